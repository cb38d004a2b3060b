namespace Quorvane.Engine;

/// <summary>
/// Draws a mesh with the object's world transform, lit by the sun, ambient and nearby point lights.
/// The per-object knobs let effects flash, glow and fade without new materials.
/// </summary>
public sealed class MeshRenderer : Component
{
    public Mesh? mesh;

    /// <summary>Multiplies vertex colours.</summary>
    public Color tint = Color.white;

    /// <summary>0 to 1: blends the lit colour towards <see cref="flashColor"/> (hit flashes).</summary>
    public float flash;
    public Color flashColor = Color.white;

    /// <summary>Added after lighting (glow, lanterns, effects).</summary>
    public Color emission = Color.clear;

    /// <summary>Below 1 the mesh is drawn blended, after opaque meshes.</summary>
    public float alpha = 1f;

    /// <summary>Ignore lights and fog: the colour is drawn as it is (effects, sky props).</summary>
    public bool unlit;

    /// <summary>Characters get a rim light and a tinted blob shadow under them.</summary>
    public bool rim;
    public float blobShadowRadius;

    /// <summary>Additive blending, for glows and sparks.</summary>
    public bool additive;

    /// <summary>Optional picture, sampled with the mesh's uvs and multiplied with the vertex colour.</summary>
    public Texture2D? texture;

    /// <summary>
    /// A swell run through the mesh as it is drawn: heights rise and fall by up to this much in two
    /// long crossing waves of the world position, so that a flat sea moves without being rebuilt.
    /// 0 draws the mesh as it is.
    /// </summary>
    public float swellAmplitude;

    /// <summary>How fast the swell runs, in radians of its waves a second of unscaled time.</summary>
    public float swellSpeed;

    public override void OnEnable() => RenderWorld.Add(RenderWorld.Of(game).renderers, this);

    public override void OnDisable() => RenderWorld.Of(game).renderers.Remove(this);

    public override void OnDestroy() => RenderWorld.Of(game).renderers.Remove(this);
}
