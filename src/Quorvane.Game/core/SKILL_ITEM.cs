namespace Quorvane.Play;

/// <summary>Battle skill kinds. Saved as a 32-bit value inside each learned skill.</summary>
public enum SKILL_ITEM
{
    NONE = -1,
    BOMB = 0,
    ICE = 1,
    WALE = 2,
    POISION = 3,
    SUBMARINE = 4,
    STORM = 5,
    LIGHTNING = 6,
    PORTION = 7,
    SHEILD = 8,
    ATTACK_UP = 9,
    SPEED_UP = 10,
    CRITICAL = 11,
}
