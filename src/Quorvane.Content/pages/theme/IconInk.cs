using Quorvane.Engine;
using SkiaSharp;

namespace Quorvane.Content;

/// <summary>
/// The pen of the drawn icons, on their 64-unit square: each shape gets a dark outline stroked
/// first and its colour on top; a shine is the white highlight.
/// </summary>
static class IconInk
{
    /// <summary>How far the dark outline reaches past a shape's edge, on each side.</summary>
    public const float Ink = 5;

    public static void Shape(SKCanvas c, SKPathBuilder builder, Color fill, bool outline = true)
    {
        using var path = builder.Detach();
        builder.Dispose();
        if (outline)
            using (var ink = Art.Stroke(Theme.Outline, Ink * 2))
                c.DrawPath(path, ink);
        using var paint = Art.Fill(fill);
        c.DrawPath(path, paint);
    }

    public static void StrokePath(SKCanvas c, SKPathBuilder builder, Color color, float width, bool outline = true)
    {
        using var path = builder.Detach();
        builder.Dispose();
        if (outline)
            using (var ink = Art.Stroke(Theme.Outline, width + Ink * 2))
                c.DrawPath(path, ink);
        using var paint = Art.Stroke(color, width);
        c.DrawPath(path, paint);
    }

    public static void Lines(
        SKCanvas c,
        Color color,
        float width,
        params (float x0, float y0, float x1, float y1)[] lines
    )
    {
        var p = new SKPathBuilder();
        foreach (var (x0, y0, x1, y1) in lines)
        {
            p.MoveTo(x0, y0);
            p.LineTo(x1, y1);
        }
        StrokePath(c, p, color, width);
    }

    public static void Shine(SKCanvas c, float x, float y, float r)
    {
        using var paint = Art.Fill(Color.white, 0.75f);
        c.DrawOval(new SKRect(x - r, y - r * 0.7f, x + r, y + r * 0.7f), paint);
    }

    public static SKPathBuilder Poly(params (float x, float y)[] pts)
    {
        var p = new SKPathBuilder();
        p.MoveTo(pts[0].x, pts[0].y);
        foreach (var (x, y) in pts.Skip(1))
            p.LineTo(x, y);
        p.Close();
        return p;
    }
}
