namespace Quorvane.Play;

/// <summary>Kind of a hit, passed through to the monster for its reaction and effect.</summary>
public enum MONSTER_HIT_TYPE
{
    NORMAL = 0,
    POWER_1 = 1,
    POWER_2 = 2,
    FIRE = 3,
    WATER = 4,
    POSION = 5,
    LIGHTING = 6,
    ICE = 7,
    STOM = 8,
}
