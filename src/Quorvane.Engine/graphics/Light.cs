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

    /// <summary>The colour as it lights: colour times intensity.</summary>
    public Color radiance => new(color.r * intensity, color.g * intensity, color.b * intensity);

    public override void OnEnable() => RenderWorld.Add(RenderWorld.Of(game).lights, this);

    public override void OnDisable() => RenderWorld.Of(game).lights.Remove(this);

    public override void OnDestroy() => RenderWorld.Of(game).lights.Remove(this);
}
