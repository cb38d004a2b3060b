/*
 * Numbers index soundPlay's battle_sound, which Create fills in ascending value order, so they
 * must run from 0 without gaps.
 */
namespace Quorvane.Play;

/// <summary>Clips of the avatar's own attacks.</summary>
public enum BATTLE_SOUND_ID
{
    NEAR_ATTACK_1 = 0,
    NEAR_ATTACK_2 = 1,
    NEAR_ATTACK_3 = 2,
    FAR_ATTACK_1 = 3,
    FAR_ATTACK_2 = 4,
    FAR_ATTACK_3 = 5,
    FAR_ATTACK_EXPLOSION_1 = 6,
    FAR_ATTACK_EXPLOSION_2 = 7,
    FAR_ATTACK_EXPLOSION_3 = 8,
}
