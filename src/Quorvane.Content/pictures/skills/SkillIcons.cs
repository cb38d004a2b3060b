/*
 * Paints badge sprites with Skia vector shapes, requested through Art.Cached under a key naming
 * what is shown. Get leads to draw, which layers the outlined disc, a highlight, the glyph for the
 * kind and, when unlit, a dark veil. Grade leads to drawGrade, which sets stars in a row. Both
 * build their figures with poly and paint them with shape, so outlines match across the icons.
 * Later strokes cover earlier ones, so the order of the drawing calls is part of the picture.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;
using SkiaSharp;

namespace Quorvane.Content;

/// <summary>
/// The twelve battle-skill icons on a 64-unit round badge, each kind in its own colour with a
/// glyph that reads at 40 px; the dark version marks a skill that is recharging. Grade badges
/// show one to three stars.
/// </summary>
public static class SkillIcons
{
    /// <summary>
    /// The drawing code uses literal coordinates centred on (32, 32), so changing this value alone
    /// does not rescale the artwork.
    /// </summary>
    const float S = 64;

    /// <summary>
    /// A kind missing here still gets a badge, in the grey that colourOf falls back to.
    /// </summary>
    static readonly Dictionary<SKILL_ITEM, Color> tint = new()
    {
        [SKILL_ITEM.BOMB] = Color.Hex("#F0683C"),
        [SKILL_ITEM.ICE] = Color.Hex("#62C8F5"),
        [SKILL_ITEM.WALE] = Color.Hex("#4767D6"),
        [SKILL_ITEM.POISION] = Color.Hex("#7BC74D"),
        [SKILL_ITEM.SUBMARINE] = Color.Hex("#F6C53C"),
        [SKILL_ITEM.STORM] = Color.Hex("#8C88D8"),
        [SKILL_ITEM.LIGHTNING] = Color.Hex("#FFD23A"),
        [SKILL_ITEM.PORTION] = Color.Hex("#FF6F91"),
        [SKILL_ITEM.SHEILD] = Color.Hex("#4FB7E8"),
        [SKILL_ITEM.ATTACK_UP] = Color.Hex("#E8503A"),
        [SKILL_ITEM.SPEED_UP] = Color.Hex("#3CCB9A"),
        [SKILL_ITEM.CRITICAL] = Color.Hex("#F2B636"),
    };

    public static Color colourOf(SKILL_ITEM kind) => tint.TryGetValue(kind, out var c) ? c : Color.Hex("#9097B5");

    /// <summary>
    /// The key must name everything that changes the picture, here the kind and the lit state, or
    /// two different icons would share one entry.
    /// </summary>
    public static Sprite? Get(SKILL_ITEM kind, bool lit) =>
        kind == SKILL_ITEM.NONE ? null : Art.Cached($"skill-{kind}-{lit}", S, S, Vector4.Zero, c => draw(c, kind, lit));

    /// <summary>The lit icon of a skill row's <c>image_number</c>, which counts the kinds from 0.</summary>
    public static Sprite Get(int imageNumber) =>
        Get((SKILL_ITEM)Math.Clamp(imageNumber, (int)SKILL_ITEM.BOMB, (int)SKILL_ITEM.CRITICAL), lit: true)!;

    /// <summary>
    /// The canvas holds three 16-unit cells. A grade above 3 has its own key but shows the same
    /// three stars.
    /// </summary>
    public static Sprite? Grade(int grade) =>
        grade <= 0 ? null : Art.Cached($"grade-{grade}", 48, 16, Vector4.Zero, c => drawGrade(c, grade));

    static readonly SKColor ink = new(0x2B, 0x22, 0x45);

    static SKPaint fill(Color c) => Art.Fill(c);

    /// <summary>
    /// The caller owns the paint and disposes it. A stroke is centred on its path, so half its
    /// width falls on either side.
    /// </summary>
    static SKPaint stroke(SKColor c, float w) =>
        new()
        {
            Color = c,
            StrokeWidth = w,
            IsStroke = true,
            IsAntialias = true,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };

    static void draw(SKCanvas c, SKILL_ITEM kind, bool lit)
    {
        var baseColour = colourOf(kind);
        // The ring spans radius 25.5 to 30.5; the disc painted next hides its inner half, leaving
        // a 2.5-unit rim that stays inside the 64-unit square.
        using (var o = stroke(ink, 5))
            c.DrawCircle(32, 32, 28, o);
        using (var f = fill(baseColour))
            c.DrawCircle(32, 32, 28, f);
        using (var band = fill(Color.white.WithAlpha(0.25f)))
            c.DrawOval(32, 20, 20, 9, band);
        glyph(c, kind);
        // The veil comes last so that it darkens disc, highlight and glyph together, letting 38
        // percent of their colour through. It ends at radius 28, which leaves the rim as it is.
        if (!lit)
            using (var dim = fill(new Color(0.08f, 0.07f, 0.16f, 0.62f)))
                c.DrawCircle(32, 32, 28, dim);
    }

    /// <summary>
    /// Outlines first and fills second, so the fill hides the inner half of the stroke and 2.5
    /// units of ink remain outside the path.
    /// </summary>
    static void shape(SKCanvas c, SKPath path, SKColor colour)
    {
        using (var o = stroke(ink, 5))
            c.DrawPath(path, o);
        using var f = new SKPaint { Color = colour, IsAntialias = true };
        c.DrawPath(path, f);
    }

    /// <summary>
    /// Needs at least one point. Close draws the last side, so callers do not repeat the first
    /// point.
    /// </summary>
    static SKPath poly(params (float x, float y)[] pts)
    {
        var b = new SKPathBuilder();
        b.MoveTo(pts[0].x, pts[0].y);
        foreach (var p in pts.Skip(1))
            b.LineTo(p.x, p.y);
        b.Close();
        return b.Detach();
    }

    static SKPath circle(float x, float y, float r)
    {
        var b = new SKPathBuilder();
        b.AddCircle(x, y, r);
        return b.Detach();
    }

    /// <summary>
    /// There is no default case: a kind without a glyph leaves the badge plain.
    /// </summary>
    static void glyph(SKCanvas c, SKILL_ITEM kind)
    {
        var white = SKColors.White;
        switch (kind)
        {
            case SKILL_ITEM.BOMB:
                shape(c, circle(30, 36, 13), new SKColor(0x3A, 0x35, 0x56));
                using (var fuse = stroke(ink, 4))
                    c.DrawLine(38, 25, 45, 17, fuse);
                // The spark is painted after the fuse so that it covers the fuse's upper end.
                shape(
                    c,
                    poly((45, 10), (48, 16), (54, 16), (49, 20), (51, 26), (45, 22), (40, 25), (42, 19)),
                    new SKColor(0xFF, 0xD4, 0x5C)
                );
                break;
            case SKILL_ITEM.ICE:
                // Three lines through the centre, 60 degrees apart, make six arms. The ink pass is
                // finished before the white one starts; alternating them per line would cut dark
                // bars across the white where the arms cross.
                using (var s = stroke(ink, 8))
                    for (var i = 0; i < 3; i++)
                        line(c, i * 60, 18, s);
                using (var s = stroke(white, 4))
                    for (var i = 0; i < 3; i++)
                        line(c, i * 60, 18, s);
                break;
            case SKILL_ITEM.WALE:
                // The outline runs from the left end over the back, around the notched tail on the
                // right, and returns along the belly.
                var b = new SKPathBuilder();
                b.MoveTo(12, 38);
                b.CubicTo(14, 22, 40, 18, 48, 30);
                b.LineTo(56, 22);
                b.LineTo(54, 36);
                b.LineTo(48, 36);
                b.CubicTo(40, 46, 18, 48, 12, 38);
                b.Close();
                shape(c, b.Detach(), new SKColor(0xD4, 0xE4, 0xFF));
                break;
            case SKILL_ITEM.POISION:
                var drop = new SKPathBuilder();
                drop.MoveTo(32, 12);
                drop.CubicTo(44, 28, 48, 34, 46, 40);
                drop.CubicTo(44, 52, 20, 52, 18, 40);
                drop.CubicTo(16, 34, 20, 28, 32, 12);
                drop.Close();
                shape(c, drop.Detach(), new SKColor(0x9B, 0x5B, 0xD6));
                // The eyes are plain circles without shape's outline, set 5 units either side of
                // the drop's axis at x 32.
                using (var eye = new SKPaint { Color = white, IsAntialias = true })
                {
                    c.DrawCircle(27, 38, 3.5f, eye);
                    c.DrawCircle(37, 38, 3.5f, eye);
                }
                break;
            case SKILL_ITEM.SUBMARINE:
                var hull = new SKPathBuilder();
                hull.AddRoundRect(new SKRect(12, 30, 52, 46), 8, 8);
                shape(c, hull.Detach(), new SKColor(0xFF, 0xE6, 0x8A));
                // The tower stands on the hull's top edge at y 30. Painted second, it hides the
                // hull's outline there and leaves its own ink line just below the joint, clear of
                // the portholes that begin at y 34.5.
                shape(c, poly((28, 30), (28, 20), (40, 20), (40, 30)), new SKColor(0xFF, 0xE6, 0x8A));
                using (var port = new SKPaint { Color = new SKColor(0x3E, 0xD8, 0xC9), IsAntialias = true })
                {
                    c.DrawCircle(24, 38, 3.5f, port);
                    c.DrawCircle(34, 38, 3.5f, port);
                    c.DrawCircle(44, 38, 3.5f, port);
                }
                break;
            case SKILL_ITEM.STORM:
                // Same two passes as the ice glyph: the whole curve in ink, then in white at half
                // the width, leaving 2 units of ink on each side.
                using (var s = stroke(ink, 8))
                    spiral(c, s);
                using (var s = stroke(white, 4))
                    spiral(c, s);
                break;
            case SKILL_ITEM.LIGHTNING:
                shape(c, poly((36, 8), (18, 36), (30, 36), (24, 56), (46, 26), (34, 26), (40, 8)), white);
                break;
            case SKILL_ITEM.PORTION:
                var flask = new SKPathBuilder();
                flask.MoveTo(27, 12);
                flask.LineTo(37, 12);
                flask.LineTo(37, 24);
                flask.CubicTo(50, 28, 50, 52, 32, 52);
                flask.CubicTo(14, 52, 14, 28, 27, 24);
                flask.Close();
                shape(c, flask.Detach(), white);
                // The red disc reaches radius 11.5 with its outline, which just fits above the
                // flask's bottom at y 52.
                shape(c, circle(32, 40, 9), new SKColor(0xE4, 0x48, 0x3F));
                break;
            case SKILL_ITEM.SHEILD:
                var sh = new SKPathBuilder();
                sh.MoveTo(32, 10);
                sh.LineTo(50, 16);
                sh.CubicTo(50, 36, 44, 46, 32, 54);
                sh.CubicTo(20, 46, 14, 36, 14, 16);
                sh.Close();
                shape(c, sh.Detach(), white);
                // The blue panel covers the right half alone, so the left half stays white.
                shape(c, poly((32, 18), (42, 21), (40, 36), (32, 44)), new SKColor(0x3D, 0x8F, 0xE0));
                break;
            case SKILL_ITEM.ATTACK_UP:
                shape(c, poly((42, 10), (50, 10), (50, 18), (28, 40), (22, 34)), white);
                // The bar lies about 4.2 units from the blade's lower end; the two outlines reach
                // 2.5 each and close that gap with ink.
                shape(c, poly((16, 34), (30, 48), (26, 52), (12, 38)), new SKColor(0xB0, 0x76, 0x3F));
                break;
            case SKILL_ITEM.SPEED_UP:
                shape(c, poly((14, 16), (30, 32), (14, 48), (22, 48), (38, 32), (22, 16)), white);
                // The same chevron moved 16 units to the right.
                shape(c, poly((30, 16), (46, 32), (30, 48), (38, 48), (54, 32), (38, 16)), white);
                break;
            case SKILL_ITEM.CRITICAL:
                var star = new List<(float, float)>();
                // Sixteen points 22.5 degrees apart alternate between radius 22 and 10, giving
                // eight tips. Subtracting a quarter turn puts the first tip straight up, at (32,
                // 11).
                for (var i = 0; i < 16; i++)
                {
                    var a = MathF.PI * i / 8 - MathF.PI / 2;
                    var r = i % 2 == 0 ? 22 : 10;
                    star.Add((32 + MathF.Cos(a) * r, 33 + MathF.Sin(a) * r));
                }
                shape(c, poly([.. star]), white);
                break;
        }
    }

    static void line(SKCanvas c, float degrees, float r, SKPaint p)
    {
        var a = degrees * MathF.PI / 180;
        var (dx, dy) = (MathF.Cos(a) * r, MathF.Sin(a) * r);
        c.DrawLine(32 - dx, 32 - dy, 32 + dx, 32 + dy, p);
    }

    static void spiral(SKCanvas c, SKPaint p)
    {
        var b = new SKPathBuilder();
        b.MoveTo(32, 32);
        // Angle and radius grow evenly: step 40 ends at 16.8 radians, about 2.7 turns, and radius
        // 22. The 8-wide ink stroke then reaches 26, still inside the disc.
        for (var i = 1; i <= 40; i++)
        {
            var a = i * 0.42f;
            var r = i * 0.55f;
            b.LineTo(32 + MathF.Cos(a) * r, 32 + MathF.Sin(a) * r);
        }
        c.DrawPath(b.Detach(), p);
    }

    /// <summary>
    /// Star centres fall at x 8, 24 and 40, filled from the left, so grade 2 leaves the right cell
    /// empty. Ten points 36 degrees apart alternate between radius 7.5 and 3.2 to make five tips,
    /// the first pointing up.
    /// </summary>
    static void drawGrade(SKCanvas c, int grade)
    {
        for (var i = 0; i < Math.Min(3, grade); i++)
        {
            var cx = 8 + i * 16;
            var pts = new List<(float, float)>();
            for (var k = 0; k < 10; k++)
            {
                var a = MathF.PI * k / 5 - MathF.PI / 2;
                var r = k % 2 == 0 ? 7.5f : 3.2f;
                pts.Add((cx + MathF.Cos(a) * r, 8.5f + MathF.Sin(a) * r));
            }
            shape(c, poly([.. pts]), new SKColor(0xFF, 0xD4, 0x5C));
        }
    }
}
