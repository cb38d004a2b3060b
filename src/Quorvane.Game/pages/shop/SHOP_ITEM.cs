namespace Quorvane.Play;

/// <summary>The goods a shop row sells, as stored in its <c>type</c>.</summary>
public enum SHOP_ITEM
{
    HEART = 1,
    GOLD = 2,
    DIA = 3,
    ARROW_ITEM = 4,
    TARGET_ITEM = 5,
}
