using System.Numerics;

namespace Quorvane.Engine;

/// <summary>The procedural sky: a gradient with stars, a moon and a cloud band. Colours may exceed 1.</summary>
public sealed class SkySettings
{
    public Color zenithColor = new(0.13f, 0.16f, 0.42f);
    public Color horizonColor = new(0.27f, 0.36f, 0.62f);

    /// <summary>Towards the moon, in the sky's own frame (before <see cref="rotation"/>).</summary>
    public Vector3 moonDirection = Vector3.Normalize(new Vector3(-0.35f, 0.42f, 1f));
    public Color moonColor = new(1f, 0.97f, 0.85f);

    /// <summary>Apparent size of the moon, about its radius in radians times four.</summary>
    public float moonSize = 0.16f;

    /// <summary>0 to 1: how bright the stars are.</summary>
    public float stars = 1f;

    /// <summary>0 to 1: how much of the sky the clouds cover.</summary>
    public float cloudCover = 0.3f;

    /// <summary>Cloud colour where the sun is up, and at night; the sun's height blends them.</summary>
    public Color dayCloudColor = new(1.4f, 1.4f, 1.45f);
    public Color nightCloudColor = new(0.45f, 0.45f, 0.7f);

    /// <summary>Day sky colours, blended in as the sun climbs.</summary>
    public Color dayZenithColor = new(0.25f, 0.5f, 0.9f);
    public Color dayHorizonColor = new(0.7f, 0.82f, 0.95f);

    /// <summary>Turn of the sky about the vertical, in degrees.</summary>
    public float rotation;

    /// <summary>0 at night to 1 in full day; the renderer takes the larger of this and what <see cref="dayLight"/> gives.</summary>
    public float daylight;

    /// <summary>The sun of the day: its brightness and height above the horizon make the day sky.</summary>
    public Light? dayLight;

    /// <summary>How much day there is now: the set value, or the day light's brightness times its height.</summary>
    public float currentDaylight
    {
        get
        {
            var fromSun = 0f;
            if (dayLight is { isActiveAndEnabled: true, type: LightType.Directional } sun)
            {
                var height = Math.Clamp(-sun.transform.forward.Y / 0.35f, 0, 1);
                fromSun = Math.Clamp(sun.radiance.lightness / 100f * 1.4f, 0, 1) * height;
            }
            return Math.Clamp(Math.Max(daylight, fromSun), 0, 1);
        }
    }
}
