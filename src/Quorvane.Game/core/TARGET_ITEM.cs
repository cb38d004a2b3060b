namespace Quorvane.Play;

/// <summary>The kind of a ring target, which is also the position of its row in "target_dic".</summary>
public enum TARGET_ITEM
{
    NONE = -2,
    ITEM_NONE = -1,
    ITEM_GOLD = 0,
    ITEM_GOLD_2 = 1,
    ITEM_GOLD_3 = 2,
    ITEM_POINT_30 = 3,
    ITEM_POINT_50 = 4,
    ITEM_BOMB = 5,
    ITEM_WHALE = 6,
    ITEM_STOM = 7,
    ITEM_LIGHTNING = 8,
    ITEM_SHEILD = 9,
    ITEM_SUBMARINE = 10,
    ITEM_POISON = 11,
    ITEM_ICE = 12,
    ITEM_PORTION = 13,
    ITEM_WATER = 14,
    ITEM_CLOUD = 15,
    ITEM_WATHER = 16,
    ITEM_SLOW = 17,
    ITEM_FAST = 18,
    MAX = 19,
}
