namespace Quorvane.Play;

/// <summary>An owned weapon and its level.</summary>
[Serializable]
public sealed class QXWeaponData
{
    public string? idArrowDic;
    public int level;
}
