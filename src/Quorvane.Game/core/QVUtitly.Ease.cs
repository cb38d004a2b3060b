/*
 * Shapes a progress value x from 0 to 1 into an eased fraction with stateless formulas; x is not
 * clamped, so callers keep it in range.
 */
namespace Quorvane.Play;

public static partial class QVUtitly
{
    const float Pi = 3.1415927f;

    public static float easeInQuad(float x) => x * x;

    public static float easeOutQuad(float x) => 1 - (1 - x) * (1 - x);

    public static float easeOutCubic(float x) => 1 - MathF.Pow(1 - x, 3);

    public static float easeOutQuart(float x) => 1 - MathF.Pow(1 - x, 4);

    public static float easeOutQuint(float x) => 1 - MathF.Pow(1 - x, 5);

    public static float easeInSine(float x) => 1 - MathF.Cos(x * Pi / 2);

    public static float easeOutSine(float x) => MathF.Sin(x * Pi / 2);

    /// <summary>
    /// 1 - 2^-10 is about 0.999, so x = 1 is answered separately to end exactly on 1.
    /// </summary>
    public static float easeOutExpo(float x) => x == 1 ? 1 : 1 - MathF.Pow(2, -10 * x);

    public static float easeOutCirc(float x) => MathF.Sqrt(1 - MathF.Pow(x - 1, 2));

    /// <summary>Falls from 1 to 0.</summary>
    public static float easeInCirc(float x) => MathF.Sqrt(1 - x * x);

    // The back curves overshoot harder than the textbook 1.70158, and the elastic curve decays slowly.
    public static float easeInBack(float x) => 4.50158f * x * x * x - 3.50158f * x * x;

    /// <summary>
    /// Passes its target on the way: the peak is about 1.31 near x = 0.48, then it settles back to
    /// 1.
    /// </summary>
    public static float easeOutBack(float x) => 1 + 4.50158f * MathF.Pow(x - 1, 3) + 3.50158f * MathF.Pow(x - 1, 2);

    /// <summary>
    /// Without the x == 1 case the curve would end near 1.009, since 1.5^-10 is about 0.017 and the
    /// sine is 0.5 there.
    /// </summary>
    public static float easeOutElastic(float x) =>
        x == 0 ? 0
        : x == 1 ? 1
        : MathF.Pow(1.5f, -10 * x) * MathF.Sin((10 * x - 0.75f) * 2.0943952f) + 1;
}
