namespace Quorvane.Play;

/// <summary>A defeated monster and where it was first beaten.</summary>
[Serializable]
public sealed class QXMonstaerData
{
    public string? idMonsterDic;
    public string? idLandDic;
    public int stage;
}
