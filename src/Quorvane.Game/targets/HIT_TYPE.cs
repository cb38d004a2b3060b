namespace Quorvane.Play;

/// <summary>The kind of an arrow hit on the ring: picks the hit mark and how hard the ring shakes.</summary>
public enum HIT_TYPE
{
    NORMAL = 0,
    POINT_10 = 1,
    POINT_ITEM = 2,
    HIT_SHILED = 3,
}
