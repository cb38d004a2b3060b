using System.Numerics;

namespace Quorvane.Engine;

/// <summary>
/// Gives a canvas a reference resolution: one canvas unit is one reference pixel, scaled to the
/// screen by blending (in log space) between matching its width (0) and its height (1).
/// </summary>
public sealed class CanvasScaler : Component
{
    public Vector2 referenceResolution = new(720, 1280);
    public float matchWidthOrHeight;

    public float ScaleFor(Vector2 screen)
    {
        if (referenceResolution.X <= 0 || referenceResolution.Y <= 0 || screen.X <= 0 || screen.Y <= 0)
            return 1f;
        var w = MathF.Log2(screen.X / referenceResolution.X);
        var h = MathF.Log2(screen.Y / referenceResolution.Y);
        return MathF.Pow(2, w + (h - w) * Math.Clamp(matchWidthOrHeight, 0, 1));
    }
}
