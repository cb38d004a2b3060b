/*
 * Builds equality comparers that accept a small difference, for handing to assertions. The hash is
 * a constant 0 because near values count as equal and must then share a hash code.
 */
using System.Numerics;
using SkiaSharp;

namespace Quorvane.Tests.Engine.Ui;

/// <summary>Equality within a tolerance, for comparing laid-out and drawn values.</summary>
static class Near
{
    public static IEqualityComparer<float> Float(float eps) =>
        EqualityComparer<float>.Create((a, b) => MathF.Abs(a - b) <= eps, _ => 0);

    public static IEqualityComparer<Vector2> Vec2(float eps) =>
        EqualityComparer<Vector2>.Create((a, b) => Vector2.Distance(a, b) <= eps, _ => 0);

    public static IEqualityComparer<Vector4> Vec4(float eps) =>
        EqualityComparer<Vector4>.Create((a, b) => Vector4.Distance(a, b) <= eps, _ => 0);

    /// <summary>
    /// Judges red, green and blue separately and ignores alpha.
    /// </summary>
    public static IEqualityComparer<SKColor> Rgb(int eps) =>
        EqualityComparer<SKColor>.Create(
            (a, b) =>
                Math.Abs(a.Red - b.Red) <= eps
                && Math.Abs(a.Green - b.Green) <= eps
                && Math.Abs(a.Blue - b.Blue) <= eps,
            _ => 0
        );
}
