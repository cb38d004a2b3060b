namespace Quorvane.Play;

/// <summary>The body face and points class of a ring target without an item.</summary>
public enum TARGET_TYPE
{
    TARGET_10 = 0,
    TARGET_M_5 = 1,
    TARGET_30 = 2,
    TARGET_M_10 = 3,
}
