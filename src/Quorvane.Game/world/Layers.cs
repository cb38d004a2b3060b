namespace Quorvane.Play;

/// <summary>The world's layers: the map camera's ray looks only at the ocean.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Ocean = 4;
}
