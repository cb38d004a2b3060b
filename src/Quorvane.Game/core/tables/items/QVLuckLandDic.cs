namespace Quorvane.Play;

/// <summary>A prize of the lucky land.</summary>
public sealed class QVLuckLandDic
{
    public string idLockLandDic = "";
    public int reward_type;
    public int reward_count;
}
