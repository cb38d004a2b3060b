namespace Quorvane.Play;

/// <summary>A row of "shop_item_dic"; a negative price marks a watch-an-advert row.</summary>
public sealed class QXShopItemDic
{
    public string idShopItemDic = "";
    public int type;
    public int count;
    public int image_number;
    public Dictionary<string, int> price = new();
}
