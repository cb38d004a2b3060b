namespace Quorvane.Engine;

public enum LightType : byte
{
    Directional,
    Point,
}

/// <summary>The sun or moon (directional, shining along the object's +z) or a point lamp.</summary>
public sealed class Light : Component
{
    public LightType type = LightType.Point;
    public Color color = Color.white;
    public float intensity = 1f;

    /// <summary>Point lights fade to nothing at this distance.</summary>
    public float range = 5f;
}
