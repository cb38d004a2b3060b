namespace Quorvane.Play;

/// <summary>The obstacle kinds, each from its own pool; DAMAGE (thorns) hurts the avatar on contact.</summary>
public enum OBSTACLE_TYPE
{
    WALL = 0,
    WALL_LONG = 1,
    WALL_CHESS = 2,
    DAMAGE = 3,
}
