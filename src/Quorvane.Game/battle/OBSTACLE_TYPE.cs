namespace Quorvane.Play;

/// <summary>The four kinds of block that can stand on the battle field.</summary>
public enum OBSTACLE_TYPE
{
    NONE = 0,
    ROCK = 1,
    WOOD = 2,
    THORN = 3,
    ICE = 4,
}
