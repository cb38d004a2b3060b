namespace Quorvane.Play;

/// <summary>What a lucky-land target pays; the counter index is the kind minus one.</summary>
public enum SHOP_TARGET_KIND
{
    SKUL = 0,
    HEART = 1,
    GOLD = 2,
    DIA = 3,
    BOMB_ITEM = 4,
    SKUL_ITEM = 5,
    WHALE_ITEM = 6,
    BLANK_ITEM = 7,
}
