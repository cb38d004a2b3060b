namespace Quorvane.Play;

/// <summary>The battle skill kinds; a skill row's position and <c>image_number</c>. Saved as its number.</summary>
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
