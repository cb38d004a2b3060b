/*
 * Draws the overlay's small pictures with Skia and hands each out as a sprite through Art.Cached.
 * A key names each picture, and a callback paints it on a canvas of the given size. Shapes are
 * layered in painting order, usually with a wide dark stroke beneath a fill that covers its inner
 * half. Arguments left out of a key, such as the colours, must stay the same for that key.
 */
using System.Numerics;
using Quorvane.Engine;
using SkiaSharp;

namespace Quorvane.Content;

/// <summary>The land-mode HUD's pictures: digit sets for flying numbers, HP hearts, the miss stamps and the skull.</summary>
public static class HudArt
{
    public const float DigitWidth = 40,
        DigitHeight = 56;

    public static readonly Color Yellow = Color.Hex("#FFD23C"),
        Green = Color.Hex("#7DFF6A"),
        Blue = Color.Hex("#5FD4FF"),
        Minus = Color.Hex("#FF5A6E");

    /// <summary>Eleven sprites: the digits 0 to 9, then the sign (a plus, or a minus for the minus set).</summary>
    public static Sprite[] Digits(string set, Color fill)
    {
        var sprites = new Sprite[11];
        for (var i = 0; i < 11; i++)
        {
            // The glyph is declared inside the loop, so each callback captures its own and not one
            // shared by all eleven. The fill is not in the key, so a set name has to go with one
            // colour.
            var glyph =
                i < 10 ? i.ToString()
                : set == "minus" ? "-"
                : "+";
            sprites[i] = Art.Cached(
                $"digit-{set}-{i}",
                DigitWidth,
                DigitHeight,
                Vector4.Zero,
                c => drawGlyph(c, glyph, fill)
            );
        }
        return sprites;
    }

    static void drawGlyph(SKCanvas c, string glyph, Color fill)
    {
        var typeface = Fonts.titleFace;
        using var font = new SKFont(typeface, 52);
        using var outline = Art.Stroke(Theme.Outline, 8);
        using var paint = Art.Fill(fill);
        using var shine = Art.Fill(Color.white, 0.55f);
        var x = DigitWidth / 2;
        const float y = DigitHeight - 10;
        // The outline is painted twice, first 3 units lower, which thickens the bottom edge like a
        // small drop shadow. The fill must come after both strokes, or they would cover half their
        // width of the digit.
        c.DrawText(glyph, x, y + 3, SKTextAlign.Center, font, outline);
        c.DrawText(glyph, x, y, SKTextAlign.Center, font, outline);
        c.DrawText(glyph, x, y, SKTextAlign.Center, font, paint);
        c.Save();
        // The gloss is the same glyph again in translucent white, clipped to the top 42 percent:
        // 23.52 of 56 units.
        c.ClipRect(new SKRect(0, 0, DigitWidth, DigitHeight * 0.42f));
        c.DrawText(glyph, x, y, SKTextAlign.Center, font, shine);
        c.Restore();
    }

    /// <summary>A heart for an HP change: whole for a big one, half for a small one.</summary>
    public static Sprite Heart(bool full) =>
        Art.Cached(
            full ? "hud-heart-full" : "hud-heart-half",
            64,
            60,
            Vector4.Zero,
            c =>
            {
                using var path = heartPath(32, 30, 26);
                using var outline = Art.Stroke(Theme.Outline, 6);
                using var fill = Art.Fill(Theme.Heart);
                using var empty = Art.Fill(Theme.HeartDark, 0.5f);
                c.DrawPath(path, outline);
                // The dim layer covers the whole heart and the bright one goes over it. For a half
                // heart the clip stops at x 32, the heart's axis, so the left half is lit and the
                // right half stays dim.
                c.DrawPath(path, empty);
                c.Save();
                if (!full)
                    c.ClipRect(new SKRect(0, 0, 32, 60));
                c.DrawPath(path, fill);
                c.Restore();
            }
        );

    /// <summary>
    /// Traces from the bottom tip up the left lobe to the notch, then mirrors that curve down the
    /// right. With a centre y of 30 and r of 26, the tip is at 54.7 and the notch at 18.3. The
    /// caller owns the returned path and must dispose it.
    /// </summary>
    static SKPath heartPath(float cx, float cy, float r)
    {
        using var p = new SKPathBuilder();
        p.MoveTo(cx, cy + r * 0.95f);
        p.CubicTo(cx - r * 1.5f, cy - r * 0.1f, cx - r * 0.7f, cy - r * 1.2f, cx, cy - r * 0.45f);
        p.CubicTo(cx + r * 0.7f, cy - r * 1.2f, cx + r * 1.5f, cy - r * 0.1f, cx, cy + r * 0.95f);
        p.Close();
        return p.Detach();
    }

    /// <summary>A gauge of hearts: <paramref name="filled"/> of six lit.</summary>
    public static Sprite Gauge(int filled) =>
        Art.Cached(
            "hud-gauge-" + filled,
            228,
            40,
            Vector4.Zero,
            c =>
            {
                using var outline = Art.Stroke(Theme.Outline, 4);
                using var lit = Art.Fill(Theme.Heart);
                using var dark = Art.Fill(Color.Hex("#3A2F5E"));
                // Centres run from 20 to 208 in steps of 37.6, leaving 20 units at either end of
                // the 228-wide sprite. A count of zero or less lights none, and one above six
                // lights all six.
                for (var i = 0; i < 6; i++)
                {
                    using var path = heartPath(20 + i * 37.6f, 20, 15);
                    c.DrawPath(path, outline);
                    c.DrawPath(path, i < filled ? lit : dark);
                }
            }
        );

    /// <summary>A slanted stamp with a word on it, for the miss marks.</summary>
    public static Sprite Stamp(string word, Color fill, float tilt) =>
        Art.Cached(
            $"hud-stamp-{word}-{tilt}",
            200,
            90,
            Vector4.Zero,
            c =>
            {
                var typeface = Fonts.titleFace;
                using var font = new SKFont(typeface, 58);
                using var outline = Art.Stroke(Theme.Outline, 10);
                using var paint = Art.Fill(fill);
                // The canvas turns about the sprite's centre before either text layer is drawn, so
                // outline and fill tilt together; a positive tilt is clockwise. The font size is
                // fixed, so a long word is not shrunk to fit the 200 units.
                c.RotateDegrees(tilt, 100, 45);
                c.DrawText(word, 100, 64, SKTextAlign.Center, font, outline);
                c.DrawText(word, 100, 64, SKTextAlign.Center, font, paint);
            }
        );

    /// <summary>A round cartoon skull, the land mode's bad-luck mark.</summary>
    public static Sprite Skull() =>
        Art.Cached(
            "hud-skull",
            96,
            96,
            Vector4.Zero,
            c =>
            {
                using var outline = Art.Stroke(Theme.Outline, 6);
                using var bone = Art.Fill(Color.Hex("#F4EEDC"));
                using var dark = Art.Fill(Theme.Outline);
                // The jaw goes first, because the cranium, ending at y 78, has to hide its upper
                // part and leave 8 units below.
                c.DrawRoundRect(new SKRect(30, 58, 66, 86), 8, 8, bone);
                c.DrawRoundRect(new SKRect(30, 58, 66, 86), 8, 8, outline);
                c.DrawCircle(48, 44, 34, bone);
                c.DrawCircle(48, 44, 34, outline);
                c.DrawOval(new SKRect(26, 34, 44, 54), dark);
                c.DrawOval(new SKRect(52, 34, 70, 54), dark);
                c.DrawRect(new SKRect(40, 70, 43, 84), dark);
                c.DrawRect(new SKRect(53, 70, 56, 84), dark);
            }
        );

    /// <summary>A rounded night-blue band with a thin light rim, for bars and banners.</summary>
    public static Sprite Band(string key, Color face, Color rim) =>
        Art.Cached(
            "hud-band-" + key,
            96,
            64,
            new Vector4(30, 30, 30, 30),
            c =>
            {
                using var outline = Art.Fill(Theme.Outline);
                using var r = Art.Fill(rim);
                using var f = Art.Fill(face);
                // Three filled shapes are nested, each inset by 3 with a corner radius smaller by
                // 3, which keeps the rims even around the corners. The 30-unit border matches the
                // outer radius, so slicing stretches just the middle, 36 by 4 units, and leaves
                // the corners round.
                c.DrawRoundRect(new SKRect(0, 0, 96, 64), 30, 30, outline);
                c.DrawRoundRect(new SKRect(3, 3, 93, 61), 27, 27, r);
                c.DrawRoundRect(new SKRect(6, 6, 90, 58), 24, 24, f);
            }
        );

    /// <summary>A stopwatch face for the play timer.</summary>
    public static Sprite Clock() =>
        Art.Cached(
            "hud-clock",
            48,
            48,
            Vector4.Zero,
            c =>
            {
                using var outline = Art.Stroke(Theme.Outline, 4);
                using var face = Art.Fill(Color.Hex("#FFF4E2"));
                using var cap = Art.Fill(Theme.Gold);
                using var hand = Art.Stroke(Theme.Outline, 3);
                // The cap is painted before the dial, so the dial's outline overlaps its lower
                // edge.
                c.DrawRoundRect(new SKRect(19, 2, 29, 9), 2, 2, cap);
                c.DrawCircle(24, 27, 18, face);
                c.DrawCircle(24, 27, 18, outline);
                c.DrawLine(24, 27, 24, 15, hand);
                c.DrawLine(24, 27, 32, 31, hand);
            }
        );
}
