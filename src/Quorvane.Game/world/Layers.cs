namespace Quorvane.Play;

/// <summary>The world's layers: the map camera's ray looks only at the ocean.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Ocean = 4;

    /// <summary>The water item's lens overlay, seen only by its own camera.</summary>
    public const int RainOverlay = 14;
}
