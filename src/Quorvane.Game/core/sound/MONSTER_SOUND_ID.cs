/*
 * Ids are cast to positions in soundPlay's monster_sound, so numbering must stay gapless: without
 * 5, FEAR_1 = 6 would play FEAR_2's clip.
 */
namespace Quorvane.Play;

/// <summary>Monster voice clips.</summary>
public enum MONSTER_SOUND_ID
{
    ENTER_1 = 0,
    ENTER_2 = 1,
    ENTER_3 = 2,
    DIE_1 = 3,
    DIE_2 = 4,
    DIE_3 = 5,
    FEAR_1 = 6,
    FEAR_2 = 7,
    FEAR_3 = 8,
    HIT_1 = 9,
    HIT_2 = 10,
    HIT_3 = 11,
    NEAR_ATTACK_1 = 12,
    NEAR_ATTACK_2 = 13,
    NEAR_ATTACK_3 = 14,
    FAR_ATTACK_1 = 15,
    FAR_ATTACK_2 = 16,
    FAR_ATTACK_3 = 17,
}
