/*
 * Maps a tween's elapsed share to its progress by a closed formula for each ease, holding no
 * state. Evaluate settles both ends first, then picks the formula; the bounce eases all reuse one
 * falling-ball curve, flipped or halved. Back and elastic results can leave the range 0 to 1, so
 * callers must not rely on it.
 */
namespace Quorvane.Engine;

/// <summary>The ease curves: x in [0, 1] to progress, 0 at 0 and 1 at 1 (back and elastic overshoot between).</summary>
public static class Easing
{
    /// <summary>What a tween told no ease runs with, for the whole game.</summary>
    public const Ease Default = Ease.OutQuad;

    /// <summary>
    /// Depth of the pull-back: InBack dips to about -0.1 near x = 0.42, and OutBack mirrors that to
    /// 1.1. The larger BackInOut keeps the dip near 0.1 although each half is drawn at half height.
    /// </summary>
    const float Back = 1.70158f;
    const float BackInOut = Back * 1.525f;
    /// <summary>
    /// A factor in radians, not a duration: the sine turns once per 3 units of 10x, or 0.3 of the
    /// run. The in-out one turns once per 4.5 units of 20x, or 0.225.
    /// </summary>
    const float ElasticPeriod = 2f * MathF.PI / 3f;
    const float ElasticInOutPeriod = 2f * MathF.PI / 4.5f;

    public static float Evaluate(Ease ease, float x)
    {
        // Makes the ends exact: InExpo's formula would give about 0.001 at 0, and Flash reaches 1
        // only through the check below.
        if (x <= 0f)
            return 0f;
        if (x >= 1f)
            return 1f;
        // In-out eases join two halves at 0.5: InOutQuad gives 0.125 at 0.25 and 0.875 at 0.75.
        // Unset recurses once, so Default must never be Unset itself. An undefined value runs
        // linear.
        return ease switch
        {
            Ease.Unset => Evaluate(Default, x),
            Ease.Linear => x,
            Ease.InSine => 1f - MathF.Cos(x * MathF.PI / 2f),
            Ease.OutSine => MathF.Sin(x * MathF.PI / 2f),
            Ease.InOutSine => -(MathF.Cos(MathF.PI * x) - 1f) / 2f,
            Ease.InQuad => x * x,
            Ease.OutQuad => 1f - (1f - x) * (1f - x),
            Ease.InOutQuad => x < 0.5f ? 2f * x * x : 1f - Pow(-2f * x + 2f, 2) / 2f,
            Ease.InCubic => x * x * x,
            Ease.OutCubic => 1f - Pow(1f - x, 3),
            Ease.InOutCubic => x < 0.5f ? 4f * x * x * x : 1f - Pow(-2f * x + 2f, 3) / 2f,
            Ease.InQuart => Pow(x, 4),
            Ease.OutQuart => 1f - Pow(1f - x, 4),
            Ease.InOutQuart => x < 0.5f ? 8f * Pow(x, 4) : 1f - Pow(-2f * x + 2f, 4) / 2f,
            Ease.InQuint => Pow(x, 5),
            Ease.OutQuint => 1f - Pow(1f - x, 5),
            Ease.InOutQuint => x < 0.5f ? 16f * Pow(x, 5) : 1f - Pow(-2f * x + 2f, 5) / 2f,
            Ease.InExpo => MathF.Pow(2f, 10f * x - 10f),
            Ease.OutExpo => 1f - MathF.Pow(2f, -10f * x),
            Ease.InOutExpo => x < 0.5f ? MathF.Pow(2f, 20f * x - 10f) / 2f : (2f - MathF.Pow(2f, -20f * x + 10f)) / 2f,
            Ease.InCirc => 1f - MathF.Sqrt(1f - x * x),
            Ease.OutCirc => MathF.Sqrt(1f - Pow(x - 1f, 2)),
            Ease.InOutCirc => x < 0.5f
                ? (1f - MathF.Sqrt(1f - Pow(2f * x, 2))) / 2f
                : (MathF.Sqrt(1f - Pow(-2f * x + 2f, 2)) + 1f) / 2f,
            Ease.InBack => (Back + 1f) * x * x * x - Back * x * x,
            Ease.OutBack => 1f + (Back + 1f) * Pow(x - 1f, 3) + Back * Pow(x - 1f, 2),
            Ease.InOutBack => x < 0.5f
                ? Pow(2f * x, 2) * ((BackInOut + 1f) * 2f * x - BackInOut) / 2f
                : (Pow(2f * x - 2f, 2) * ((BackInOut + 1f) * (x * 2f - 2f) + BackInOut) + 2f) / 2f,
            Ease.InElastic => -MathF.Pow(2f, 10f * x - 10f) * MathF.Sin((x * 10f - 10.75f) * ElasticPeriod),
            Ease.OutElastic => MathF.Pow(2f, -10f * x) * MathF.Sin((x * 10f - 0.75f) * ElasticPeriod) + 1f,
            Ease.InOutElastic => x < 0.5f
                ? -(MathF.Pow(2f, 20f * x - 10f) * MathF.Sin((20f * x - 11.125f) * ElasticInOutPeriod)) / 2f
                : MathF.Pow(2f, -20f * x + 10f) * MathF.Sin((20f * x - 11.125f) * ElasticInOutPeriod) / 2f + 1f,
            Ease.InBounce => 1f - OutBounce(1f - x),
            Ease.OutBounce => OutBounce(x),
            Ease.InOutBounce => x < 0.5f ? (1f - OutBounce(1f - 2f * x)) / 2f : (1f + OutBounce(2f * x - 1f)) / 2f,
            Ease.Flash => 0f,
            _ => x,
        };
    }

    /// <summary>
    /// Repeated multiplication keeps the sign of a negative base for odd n, which OutBack's cube of
    /// x - 1 needs.
    /// </summary>
    static float Pow(float v, int n)
    {
        var r = 1f;
        for (var i = 0; i < n; i++)
            r *= v;
        return r;
    }

    /// <summary>
    /// Four parabolas that touch 1 where they meet, with low points at 0.75, 0.9375 and 0.984375.
    /// The assignment inside each product shifts x before the second factor reads it, so the
    /// shifted value is squared: x = 0.5 becomes about -0.045 and gives 0.766.
    /// </summary>
    static float OutBounce(float x)
    {
        const float n = 7.5625f;
        const float d = 2.75f;
        if (x < 1f / d)
            return n * x * x;
        if (x < 2f / d)
            return n * (x -= 1.5f / d) * x + 0.75f;
        if (x < 2.5f / d)
            return n * (x -= 2.25f / d) * x + 0.9375f;
        return n * (x -= 2.625f / d) * x + 0.984375f;
    }
}
