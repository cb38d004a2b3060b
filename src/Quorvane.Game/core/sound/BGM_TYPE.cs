/*
 * Identifies a bgmPlay track by its clip's position in bgm_sound, so values stay gapless from 0.
 */
namespace Quorvane.Play;

/// <summary>Music tracks.</summary>
public enum BGM_TYPE
{
    INTRO_READY_LAND = 0,
    INTRO_SAY = 1,
    MAIN_1 = 2,
    MAIN_HALLOWEEN = 3,
    GAME_READY = 4,
    GAME_1 = 5,
    GAME_2 = 6,
    GAME_3 = 7,
    GAME_HALLOWEEN_1 = 8,
    GAME_HALLOWEEN_2 = 9,
    GAME_HALLOWEEN_3 = 10,
    GAME_HALLOWEEN_4 = 11,
    GAME_CHALLENGE = 12,
    GAME_PIRATE = 13,
    BONUS_TIME = 14,
    /// <summary>
    /// Being last keeps this track out of playForAnimal's random pick.
    /// </summary>
    BIG_LAND_MAIN = 15,
}
