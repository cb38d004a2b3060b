namespace Quorvane.Play;

/// <summary>Stock of one target item and whether it is enabled for play.</summary>
[Serializable]
public sealed class QXTargetItemData
{
    public string? idTargetItemDic;
    public int count;
    public bool bUse;
}
