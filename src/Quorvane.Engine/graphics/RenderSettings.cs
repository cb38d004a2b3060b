namespace Quorvane.Engine;

/// <summary>
/// One game's lighting environment. <see cref="ambientIntensity"/> is the sky's share of the light
/// (zero on a clear night); the fill colours are the scene's own, so a night never goes black.
/// </summary>
public sealed class RenderSettings
{
    /// <summary>Light from the sky, scaled by <see cref="ambientIntensity"/>.</summary>
    public Color ambientColor = new(0.55f, 0.6f, 0.8f);
    public float ambientIntensity;

    /// <summary>The scene's fill: from above and from below, blended by each surface's facing.</summary>
    public Color fillSkyColor = new(0.28f, 0.32f, 0.55f);
    public Color fillGroundColor = new(0.16f, 0.12f, 0.3f);

    public bool fog = true;

    /// <summary>Fog takes the sky's horizon colour, so the sea's edge melts into the sky.</summary>
    public bool fogFollowsHorizon = true;

    /// <summary>Fog fades to this colour between <see cref="fogStart"/> and <see cref="fogEnd"/> (also capped by the far clip plane); used when fog does not follow the horizon.</summary>
    public Color fogColor = new(0.2f, 0.28f, 0.5f);
    public float fogStart = 25f;
    public float fogEnd = 90f;

    /// <summary>The directional light that counts as the sun or moon; the first shown directional light when unset.</summary>
    public Light? sun;

    public readonly SkySettings sky = new();

    /// <summary>Strength of the rim light on characters, and the colour of their blob shadows.</summary>
    public Color rimColor = new(0.6f, 0.75f, 1f);
    public float rimStrength = 0.55f;
    public Color shadowColor = new(0.08f, 0.06f, 0.22f, 0.55f);

    public static RenderSettings current => RenderWorld.current.settings;
}
