namespace Quorvane.Play;

/// <summary>What a rewarded ad is for; sent in the ad logs.</summary>
public enum AD_TYPE
{
    TEST_REWARD = 0,
    HEART_5 = 1,
    COUNTINUE_GAME = 2,
    CLOSE_GAME = 3,
    HAPPY_LAND = 4,
    SHOP_GOLD = 5,
    SHOP_HEART = 6,
    SHOP_DIA = 7,
    RESULT_GOLD = 8,
    RESTART_GAME = 9,
    RESTART_TO_FIRST = 10,
    GAME_END = 11,
}
