namespace Quorvane.Engine;

/// <summary>Which local property of a part a track drives.</summary>
public enum TrackChannel : byte
{
    Position,
    Rotation,
    Scale,
}
