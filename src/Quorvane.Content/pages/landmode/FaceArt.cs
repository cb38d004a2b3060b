/*
 * Paints cartoon heads as cached sprites. Face picks a row of the expression table and hands it to
 * Draw, which builds the head from back to front: hair or jaw, head circle, blush, hat, eyes with
 * their brows, nose, mouth. Hat, Eye and MouthShape borrow paints that Draw creates and disposes,
 * so they must not dispose them. Positions derive from a centre at (90, 98) and a radius of 62 on
 * a 180-unit square, with y growing downwards.
 */
using System.Numerics;
using Quorvane.Engine;
using SkiaSharp;

namespace Quorvane.Content;

/// <summary>
/// The speakers' faces, all from one drawing: a round head whose eyes, brows and mouth change
/// with the expression, dressed as the prince, the pirate or the skull.
/// </summary>
public static class FaceArt
{
    public const float Size = 180;

    public enum Speaker
    {
        Prince,
        Pirate,
        Skull,
    }

    enum Eyes
    {
        Open,
        Happy,
        Wink,
        Wide,
        Sleepy,
        Teary,
    }

    enum Mouth
    {
        Smile,
        Grin,
        Open,
        Frown,
        Flat,
        Tongue,
        Smirk,
    }

    /// <summary>Eleven expressions; the prince and the pirate use the first four.</summary>
    static readonly (Eyes eyes, Mouth mouth, float brow)[] expressions =
    [
        (Eyes.Open, Mouth.Smile, 0),
        (Eyes.Happy, Mouth.Grin, -6),
        (Eyes.Wide, Mouth.Open, -12),
        (Eyes.Open, Mouth.Frown, 14),
        (Eyes.Wink, Mouth.Tongue, -4),
        (Eyes.Open, Mouth.Smirk, 10),
        (Eyes.Teary, Mouth.Frown, -14),
        (Eyes.Sleepy, Mouth.Flat, 0),
        (Eyes.Wide, Mouth.Flat, -16),
        (Eyes.Happy, Mouth.Open, -8),
        (Eyes.Open, Mouth.Grin, 18),
    ];

    /// <summary>
    /// Callers have to keep the index below this count, because Face checks nothing: index 7 for
    /// the prince would still draw the sleepy face, while 11 lies outside the table and throws once
    /// the drawing callback reads it.
    /// </summary>
    public static int Count(Speaker who) => who == Speaker.Skull ? expressions.Length : 4;

    public static Sprite Face(Speaker who, int index) =>
        Art.Cached($"face-{who}-{index}", Size, Size, Vector4.Zero, c => Draw(c, who, expressions[index]));

    static void Draw(SKCanvas c, Speaker who, (Eyes eyes, Mouth mouth, float brow) e)
    {
        const float cx = Size / 2,
            cy = Size / 2 + 8,
            r = 62;
        using var ink = Art.Stroke(Theme.Outline, 6);
        using var thin = Art.Stroke(Theme.Outline, 4);
        using var dark = Art.Fill(Theme.Outline);
        var skin = who switch
        {
            Speaker.Skull => Color.Hex("#F4EEDC"),
            Speaker.Pirate => Color.Hex("#E8B48A"),
            _ => Color.Hex("#FFD9B8"),
        };
        using var face = Art.Fill(skin);
        if (who == Speaker.Prince)
        {
            // The hair goes under the head. Its circle is 8 higher and 6 larger, spanning y 22 to
            // 158 against the head's 36 to 160, so it shows over the top and sides and is hidden
            // at the chin.
            using var hair = Art.Fill(Color.Hex("#FFC93C"));
            c.DrawCircle(cx, cy - 8, r + 6, hair);
            c.DrawCircle(cx, cy - 8, r + 6, ink);
        }
        if (who == Speaker.Skull)
        {
            // The jaw runs from y 128 to 172 and is painted first, so the head, which ends at 160,
            // covers its upper part and leaves 12 units showing.
            c.DrawRoundRect(new SKRect(cx - 34, cy + 30, cx + 34, cy + 74), 14, 14, face);
            c.DrawRoundRect(new SKRect(cx - 34, cy + 30, cx + 34, cy + 74), 14, 14, ink);
        }
        c.DrawCircle(cx, cy, r, face);
        c.DrawCircle(cx, cy, r, ink);
        using var blush = Art.Fill(Theme.Heart, 0.35f);
        if (who != Speaker.Skull)
        {
            c.DrawOval(new SKRect(cx - 52, cy + 8, cx - 30, cy + 22), blush);
            c.DrawOval(new SKRect(cx + 30, cy + 8, cx + 52, cy + 22), blush);
        }
        // The hat comes after the head but before the eyes, so that the brows, around y 66, and
        // the patch straps lie on top of the pirate's bandana, which fills down to y 72.
        Hat(c, who, cx, cy, r, ink);

        var eyeY = cy - 8;
        foreach (var side in new[] { -1f, 1f })
        {
            var ex = cx + side * 24;
            // The pirate's right eye is a patch whatever the expression says; its brow is still
            // drawn afterwards.
            if (who == Speaker.Pirate && side > 0)
            {
                c.DrawOval(new SKRect(ex - 14, eyeY - 12, ex + 14, eyeY + 12), dark);
                c.DrawLine(ex - 14, eyeY - 6, cx + r - 4, eyeY - 30, thin);
                c.DrawLine(ex + 10, eyeY - 8, cx - r + 4, eyeY - 34, thin);
            }
            else
                Eye(c, who, e.eyes, side, ex, eyeY, dark, thin);
            var inner = side * 10;
            // The two ends of a brow differ in height by the brow value, mirrored by side. With
            // 14, the left brow runs from y 59 at its outer end to 73 at its inner end, a frown; a
            // negative value raises the inner ends instead, and 0 leaves the brow level at 66.
            c.DrawLine(
                ex - 12,
                eyeY - 24 - e.brow * (side < 0 ? 1 : -1) * 0.5f + inner * 0,
                ex + 12,
                eyeY - 24 + e.brow * (side < 0 ? 1 : -1) * 0.5f,
                thin
            );
        }
        if (who == Speaker.Skull)
        {
            using var nose = new SKPathBuilder();
            nose.MoveTo(cx, cy + 8);
            nose.LineTo(cx - 7, cy + 20);
            nose.LineTo(cx + 7, cy + 20);
            nose.Close();
            using var p = nose.Detach();
            c.DrawPath(p, dark);
        }
        MouthShape(c, e.mouth, cx, cy + 32, dark, thin, who);
    }

    static void Hat(SKCanvas c, Speaker who, float cx, float cy, float r, SKPaint ink)
    {
        switch (who)
        {
            case Speaker.Prince:
            {
                using var gold = Art.Fill(Theme.Gold);
                using var gem = Art.Fill(Theme.Heart);
                using var crown = new SKPathBuilder();
                var top = cy - r - 20;
                crown.MoveTo(cx - 34, cy - r + 14);
                crown.LineTo(cx - 38, top);
                crown.LineTo(cx - 18, top + 16);
                crown.LineTo(cx, top - 6);
                crown.LineTo(cx + 18, top + 16);
                crown.LineTo(cx + 38, top);
                crown.LineTo(cx + 34, cy - r + 14);
                crown.Close();
                using var p = crown.Detach();
                c.DrawPath(p, gold);
                c.DrawPath(p, ink);
                c.DrawCircle(cx, top + 20, 6, gem);
                break;
            }
            case Speaker.Pirate:
            {
                using var red = Art.Fill(Color.Hex("#E0344F"));
                using var dots = Art.Fill(Color.white);
                var band = new SKRect(cx - r - 2, cy - r - 10, cx + r + 2, cy - 26);
                // The clip keeps the part of a slightly larger circle above y 72, which gives the
                // cloth the curve of the head. Without the Restore, the knot, eyes and mouth would
                // be clipped to the band too.
                c.Save();
                c.ClipRect(band);
                c.DrawCircle(cx, cy, r + 2, red);
                c.Restore();
                // The red has covered the head's outline here, so it is inked again. Skia measures
                // angles clockwise from the right, so 200 with a sweep of 140 passes over the top;
                // 20 with 140, used for smiles, passes under the bottom.
                c.DrawArc(new SKRect(cx - r, cy - r, cx + r, cy + r), 200, 140, false, ink);
                c.DrawLine(cx - r + 4, cy - 28, cx + r - 4, cy - 28, ink);
                c.DrawCircle(cx - 20, cy - 46, 4, dots);
                c.DrawCircle(cx + 10, cy - 52, 4, dots);
                c.DrawCircle(cx + 34, cy - 40, 4, dots);
                c.DrawCircle(cx + r + 8, cy - 30, 10, red);
                c.DrawCircle(cx + r + 8, cy - 30, 10, ink);
                break;
            }
            default:
            {
                using var crack = Art.Stroke(Theme.Outline, 3);
                c.DrawLine(cx + 20, cy - r + 4, cx + 28, cy - r + 22, crack);
                c.DrawLine(cx + 28, cy - r + 22, cx + 22, cy - r + 32, crack);
                break;
            }
        }
    }

    static void Eye(SKCanvas c, Speaker who, Eyes eyes, float side, float x, float y, SKPaint dark, SKPaint thin)
    {
        using var white = Art.Fill(Color.white);
        using var tear = Art.Fill(Theme.Diamond);
        var socket = who == Speaker.Skull ? 15f : 9f;
        switch (eyes)
        {
            case Eyes.Happy:
                c.DrawArc(new SKRect(x - 11, y - 6, x + 11, y + 12), 200, 140, false, thin);
                break;
            // The guard closes the right eye alone; the left eye of a wink goes on to the default
            // branch and is drawn open.
            case Eyes.Wink when side > 0:
                c.DrawLine(x - 10, y + 2, x + 10, y + 2, thin);
                break;
            case Eyes.Sleepy:
                c.DrawArc(new SKRect(x - 11, y - 10, x + 11, y + 6), 20, 140, false, thin);
                break;
            case Eyes.Wide:
                c.DrawCircle(x, y, socket + 4, dark);
                c.DrawCircle(x - 3, y - 4, 5, white);
                break;
            default:
                c.DrawOval(new SKRect(x - socket * 0.8f, y - socket, x + socket * 0.8f, y + socket), dark);
                c.DrawCircle(x - 3, y - 5, socket * 0.35f, white);
                if (eyes == Eyes.Teary)
                    c.DrawOval(new SKRect(x - 5, y + 10, x + 5, y + 24), tear);
                break;
        }
    }

    static void MouthShape(SKCanvas c, Mouth mouth, float x, float y, SKPaint dark, SKPaint thin, Speaker who)
    {
        using var tongue = Art.Fill(Theme.Heart);
        using var teeth = Art.Fill(Color.white);
        switch (mouth)
        {
            case Mouth.Smile:
                c.DrawArc(new SKRect(x - 18, y - 14, x + 18, y + 8), 20, 140, false, thin);
                break;
            case Mouth.Grin:
            {
                using var p = new SKPathBuilder();
                p.MoveTo(x - 22, y - 4);
                // The curve does not reach its control point at y + 26: its lowest point is y +
                // 11. The teeth are painted afterwards, just under the flat top edge.
                p.QuadTo(x, y + 26, x + 22, y - 4);
                p.Close();
                using var path = p.Detach();
                c.DrawPath(path, dark);
                c.DrawRect(new SKRect(x - 14, y - 3, x + 14, y + 3), teeth);
                break;
            }
            case Mouth.Open:
                c.DrawOval(new SKRect(x - 11, y - 8, x + 11, y + 14), dark);
                c.DrawOval(new SKRect(x - 6, y + 4, x + 6, y + 12), tongue);
                break;
            case Mouth.Frown:
                c.DrawArc(new SKRect(x - 16, y, x + 16, y + 20), 200, 140, false, thin);
                break;
            case Mouth.Tongue:
                c.DrawArc(new SKRect(x - 18, y - 14, x + 18, y + 8), 20, 140, false, thin);
                c.DrawOval(new SKRect(x - 2, y + 2, x + 12, y + 16), tongue);
                break;
            case Mouth.Smirk:
                c.DrawArc(new SKRect(x - 4, y - 14, x + 22, y + 6), 20, 120, false, thin);
                c.DrawLine(x - 16, y + 2, x, y + 6, thin);
                break;
            default:
                c.DrawLine(x - 14, y + 4, x + 14, y + 4, thin);
                break;
        }
        // The skull's tooth lines start at y + 10. They are left out for the open mouth, whose
        // oval reaches down to y + 14 and would run into them.
        if (who == Speaker.Skull && mouth != Mouth.Open)
            for (var i = -1; i <= 1; i++)
                c.DrawLine(x + i * 8, y + 10, x + i * 8, y + 22, thin);
    }
}
