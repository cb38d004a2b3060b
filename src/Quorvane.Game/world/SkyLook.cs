/*
 * Maps each sky state to a fixed set of colours and light levels, and mixes two such sets. For
 * picks the set; three cloudy states take their cover from the caller's number, so equal arguments
 * give equal looks. Lerp blends two looks, which lets a change of state be drawn as a run of looks
 * with t going from 0 to 1.
 */
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>What one sky state looks like; a change blends every channel from one look to the next.</summary>
public readonly record struct SkyLook(
    Color zenith,
    Color horizon,
    float cloudCover,
    float daylight,
    float moonSize,
    Color moonColor,
    float moonlight,
    float stars
)
{
    /// <summary>
    /// The float channels do not clamp t, so a value outside 0 to 1 runs past both looks. A cover
    /// going from 0.05 to 1 is 0.05 + 0.95 * 0.5 = 0.525 at t = 0.5. A channel added to the record
    /// needs its blend here, in constructor order.
    /// </summary>
    public static SkyLook Lerp(SkyLook a, SkyLook b, float t) =>
        new(
            Color.Lerp(a.zenith, b.zenith, t),
            Color.Lerp(a.horizon, b.horizon, t),
            a.cloudCover + (b.cloudCover - a.cloudCover) * t,
            a.daylight + (b.daylight - a.daylight) * t,
            a.moonSize + (b.moonSize - a.moonSize) * t,
            Color.Lerp(a.moonColor, b.moonColor, t),
            a.moonlight + (b.moonlight - a.moonlight) * t,
            a.stars + (b.stars - a.stars) * t
        );

    static readonly Color moonWhite = new(1f, 0.97f, 0.85f);
    /// <summary>
    /// Only the two MOON_1 looks use this tint.
    /// </summary>
    static readonly Color moonYellow = new(0.94f, 0.97f, 0.39f);

    /// <summary>The look of a state; a cloudy state draws its cover from the rules stream.</summary>
    public static SkyLook For(SKYSTATE state, float randomCloud) =>
        state switch
        {
            SKYSTATE.DAYLIGHT_CLOUD => new(Hex("#3F7FD8"), Hex("#9CC8EE"), randomCloud, 1, 0.12f, moonWhite, 0.4f, 0),
            SKYSTATE.NIGHT_CLEAR => new(Hex("#1E2470"), Hex("#4A5CA8"), 0.05f, 0, 0.16f, moonWhite, 1, 1),
            SKYSTATE.NIGHT_CLOUD => new(Hex("#1C2166"), Hex("#44539A"), randomCloud, 0, 0.16f, moonWhite, 0.85f, 0.5f),
            SKYSTATE.MOON_1_CLEAR => new(Hex("#22287A"), Hex("#5A5FB0"), 0.05f, 0, 0.26f, moonYellow, 1.1f, 1),
            SKYSTATE.MOON_1_CLOUD => new(
                Hex("#20267A"),
                Hex("#5258A6"),
                randomCloud,
                0,
                0.26f,
                moonYellow,
                0.95f,
                0.5f
            ),
            SKYSTATE.SNOW1 => new(Hex("#5E6FA8"), Hex("#A8B4D8"), 1, 0.45f, 0.14f, moonWhite, 0.7f, 0),
            SKYSTATE.SNOW2 => new(Hex("#262A6A"), Hex("#54609E"), 0.851f, 0, 0.16f, moonWhite, 0.85f, 0.3f),
            SKYSTATE.SNOW3 => new(Hex("#4A5A98"), Hex("#909CCB"), 0.851f, 0.3f, 0.14f, moonWhite, 0.8f, 0),
            _ => new(Hex("#20245C"), Hex("#3C4680"), 1, 0, 0.1f, moonWhite, 0.65f, 0),
        };

    static Color Hex(string s) => Color.Hex(s);
}
