/*
 * Numbers the faces so that HEART, GOLD and DIA take three values in a row each, while every other
 * face takes one.
 */
namespace Quorvane.Play;

/// <summary>The face of a lucky-land target.</summary>
public enum SHOP_TARGET_TYPE
{
    SKUL = 0,
    HEART_TARGET_1 = 1,
    HEART_TARGET_2 = 2,
    HEART_TARGET_3 = 3,
    GOLD_TARGET_1 = 4,
    GOLD_TARGET_2 = 5,
    GOLD_TARGET_3 = 6,
    DIA_TARGET_1 = 7,
    DIA_TARGET_2 = 8,
    DIA_TARGET_3 = 9,
    BOMB_ITEM = 10,
    SKUL_ITEM = 11,
    WHALE_ITEM = 12,
    BLANK_ITEM = 13,
}
