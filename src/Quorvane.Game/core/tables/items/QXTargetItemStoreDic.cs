namespace Quorvane.Play;

/// <summary>A row of "target_item_store": a bundle of target items for sale.</summary>
public sealed class QXTargetItemStoreDic
{
    /// <summary>The offer of the item purchase popup; type 1 rows are listed by the shop.</summary>
    public const int PopupOffer = 2,
        ListedOffer = 1;

    public string idTargetItemDic = "";
    public int count;
    public int type;
    public int image_number;
    public Dictionary<string, int> price = new();
}
