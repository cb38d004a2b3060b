/*
 * Holds a table of keys and drawing routines for the item icons, all on a 128-unit square. Icons
 * turns the table into cached sprites, while IconPixels runs one routine again to get raw pixels
 * without touching the cached sprite. Guard builds table entries for the shield icons; Bomb and
 * Whale are drawing routines themselves.
 */
using System.Numerics;
using Quorvane.Engine;
using SkiaSharp;

namespace Quorvane.Content;

/// <summary>The icons of the four target items, by image number; 4 and 5 are the guards' other faces.</summary>
public static class ItemArt
{
    const float Size = 128;

    /// <summary>
    /// The position in this table is the image number, so the order matters: Icons returns its
    /// sprites in the same order and IconPixels indexes straight into it, throwing for a number
    /// outside 0 to 5.
    /// </summary>
    static readonly (string key, Action<SKCanvas> draw)[] items =
    [
        Guard("skull", Color.Hex("#35B3C9"), skull: true),
        ("item-bomb", Bomb),
        ("item-whale", Whale),
        Guard("miss", Color.Hex("#4BB543"), skull: false),
        Guard("skull-alt", Color.Hex("#8E3FC2"), skull: true),
        Guard("miss-alt", Color.Hex("#E08A1E"), skull: false),
    ];

    public static Sprite[] Icons() => [.. items.Select(i => Art.Cached(i.key, Size, Size, Vector4.Zero, i.draw))];

    /// <summary>
    /// An icon's pixels, painted afresh for a picture that draws it: the shared icon may already
    /// have given its pixels up to the renderer.
    /// </summary>
    public static (byte[] pixels, int size) IconPixels(int index)
    {
        var pixels = Art.Pixels(Size, Size, items[index].draw);
        // The side is rounded up to whole pixels: at a density of 1.3, 128 units make 166.4 and so
        // 167. Whoever reads the pixels needs this size to find the rows.
        return (pixels, (int)MathF.Ceiling(Size * Art.Density));
    }

    static (string, Action<SKCanvas>) Guard(string key, Color shield, bool skull) =>
        (
            "item-guard-" + key,
            c =>
            {
                // The outline is symmetrical about x 64: from the top point to the right shoulder,
                // down to the tip at y 118, and back up the left side.
                using var pb = new SKPathBuilder();
                pb.MoveTo(64, 10);
                pb.LineTo(112, 28);
                pb.CubicTo(112, 78, 92, 104, 64, 118);
                pb.CubicTo(36, 104, 16, 78, 16, 28);
                pb.Close();
                using var path = pb.Detach();
                using (var f = Art.Fill(shield))
                    c.DrawPath(path, f);
                using (var s = Art.Stroke(Theme.Outline, 6))
                    c.DrawPath(path, s);
                using var bone = Art.Fill(Color.Hex("#F4EEDC"));
                using var dark = Art.Fill(Theme.Outline);
                if (skull)
                {
                    c.DrawCircle(64, 56, 24, bone);
                    c.DrawRoundRect(new SKRect(52, 70, 76, 88), 5, 5, bone);
                    c.DrawOval(new SKRect(50, 48, 62, 62), dark);
                    c.DrawOval(new SKRect(66, 48, 78, 62), dark);
                }
                else
                {
                    // The ring is 6 wide on a radius of 16, so it covers 13 to 19 and leaves pale
                    // bands between it and the dot and out to the disc's edge at 26.
                    c.DrawCircle(64, 62, 26, bone);
                    using var ring = Art.Stroke(Color.Hex("#E0503C"), 6);
                    c.DrawCircle(64, 62, 16, ring);
                    using var dot = Art.Fill(Color.Hex("#E0503C"));
                    c.DrawCircle(64, 62, 6, dot);
                }
                using var tick = Art.Stroke(Color.white, 6);
                c.DrawArc(new SKRect(24, 18, 104, 60), 200, 60, false, tick);
            }
        );

    static void Bomb(SKCanvas c)
    {
        using (var body = Art.Fill(Color.Hex("#2B2B3A")))
            c.DrawCircle(60, 72, 40, body);
        using (var s = Art.Stroke(Theme.Outline, 6))
            c.DrawCircle(60, 72, 40, s);
        using (var shine = Art.Fill(Color.white, 0.5f))
            c.DrawOval(new SKRect(38, 48, 58, 62), shine);
        // The fuse starts about 38.8 from the body's centre, just inside its radius of 40, so no
        // gap shows. The spark comes last and covers the fuse's far end.
        using (var fuse = Art.Stroke(Color.Hex("#C89A5A"), 7))
            c.DrawLine(82, 40, 100, 22, fuse);
        using var spark = Art.Fill(Theme.Gold);
        c.DrawCircle(104, 18, 12, spark);
    }

    static void Whale(SKCanvas c)
    {
        using var body = Art.Fill(Color.Hex("#2F6FD6"));
        using var outline = Art.Stroke(Theme.Outline, 6);
        var r = new SKRect(14, 46, 100, 104);
        c.DrawOval(r, body);
        c.DrawOval(r, outline);
        using var pb = new SKPathBuilder();
        pb.MoveTo(96, 74);
        pb.LineTo(122, 52);
        pb.LineTo(116, 82);
        pb.Close();
        using var tail = pb.Detach();
        // The tail starts at x 96, inside the body's right edge at 100, so the two shapes join. It
        // is painted after the body, leaving its outline visible across the join.
        c.DrawPath(tail, body);
        c.DrawPath(tail, outline);
        using var belly = Art.Fill(Color.Hex("#BFE3FF"));
        c.DrawOval(new SKRect(28, 80, 84, 100), belly);
        using var eye = Art.Fill(Theme.Outline);
        c.DrawCircle(36, 68, 5, eye);
        using var spout = Art.Stroke(Color.Hex("#9FE6FF"), 6);
        c.DrawLine(56, 44, 50, 20, spout);
        c.DrawLine(56, 44, 66, 22, spout);
    }
}
