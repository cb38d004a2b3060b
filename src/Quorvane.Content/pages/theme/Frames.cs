using System.Numerics;
using Quorvane.Engine;
using SkiaSharp;

namespace Quorvane.Content;

/// <summary>The nine-sliced frames of the theme: buttons, cards, the ribbon, pills and round buttons.</summary>
public static class Frames
{
    const float Outline = 3;
    const float Lip = 8;

    /// <summary>A button: dark outline, the face on a darker lip, a light band along the top.</summary>
    public static Sprite Button(ButtonStyle style)
    {
        const float W = 96,
            R = Theme.ButtonRadius;
        return Square(
            "button-" + style.name,
            W,
            32,
            c =>
            {
                using var outline = Art.Fill(style.outline);
                using var lip = Art.Fill(style.lip);
                using var face = Art.Fill(style.face);
                using var band = Art.Fill(Color.Lerp(style.face, Color.white, 0.45f));
                Rounded(c, W, W, 0, 0, 0, 0, R + Outline, outline);
                Rounded(c, W, W, Outline, Outline, Outline, Outline, R, lip);
                Rounded(c, W, W, Outline, Outline, Outline, Outline + Lip, R, face);
                c.DrawRoundRect(new SKRect(Outline + 7, Outline + 4, W - Outline - 7, Outline + 17), 7, 7, band);
            }
        );
    }

    /// <summary>A round button of the same make, for close and icon buttons.</summary>
    public static Sprite Round(ButtonStyle style)
    {
        const float D = 72;
        return Art.Cached(
            "round-" + style.name,
            D,
            D,
            Vector4.Zero,
            c =>
            {
                using var outline = Art.Fill(style.outline);
                using var lip = Art.Fill(style.lip);
                using var face = Art.Fill(style.face);
                using var band = Art.Fill(Color.white, 0.32f);
                c.DrawOval(new SKRect(0, 0, D, D), outline);
                c.DrawOval(new SKRect(Outline, Outline, D - Outline, D - Outline), lip);
                c.DrawOval(new SKRect(Outline, Outline, D - Outline, D - Outline - Lip * 0.75f), face);
                c.DrawOval(new SKRect(D * 0.26f, Outline + 5, D * 0.74f, Outline + 17), band);
            }
        );
    }

    /// <summary>A card: warm paper with a dark outline and a deeper bottom edge.</summary>
    public static Sprite Card()
    {
        const float W = 128,
            R = Theme.CardRadius;
        return Square(
            "card",
            W,
            48,
            c =>
            {
                using var outline = Art.Fill(Theme.Outline);
                using var edge = Art.Fill(Theme.CardEdge);
                using var face = Art.Fill(Theme.Card);
                Rounded(c, W, W, 0, 0, 0, 0, R + 4, outline);
                Rounded(c, W, W, 4, 4, 4, 4, R, edge);
                Rounded(c, W, W, 4, 4, 4, 12, R, face);
            }
        );
    }

    /// <summary>A recessed panel inside a card (a list's background, a counter).</summary>
    public static Sprite Inset() =>
        Square(
            "inset",
            64,
            24,
            c =>
            {
                using var shade = Art.Fill(Theme.CardEdge);
                using var face = Art.Fill(Theme.Inset);
                Rounded(c, 64, 64, 0, 0, 0, 0, 18, shade);
                Rounded(c, 64, 64, 0, 4, 0, 0, 18, face);
            }
        );

    /// <summary>A raised paper tile with a deeper bottom edge, for slots and rows on an inset list.</summary>
    public static Sprite Tile() =>
        Square(
            "tile",
            64,
            24,
            c =>
            {
                using var edge = Art.Fill(Theme.CardEdge);
                using var face = Art.Fill(Color.Lerp(Theme.Card, Color.white, 0.5f));
                Rounded(c, 64, 64, 0, 0, 0, 0, 18, edge);
                Rounded(c, 64, 64, 0, 0, 0, 5, 18, face);
            }
        );

    /// <summary>
    /// A night-blue stage for a portrait on a card: pale models (a white rabbit, a steel blade)
    /// would vanish on the cream inset, so they stand under the same night as the islands.
    /// </summary>
    public static Sprite Stage() =>
        Square(
            "stage",
            64,
            24,
            c =>
            {
                using var edge = Art.Fill(Theme.Outline);
                using var face = Art.Fill(Color.Hex("#343C8C"));
                using var rim = Art.Stroke(Color.Hex("#8E9CFF").WithAlpha(0.55f), 2.5f);
                Rounded(c, 64, 64, 0, 0, 0, 0, 20, edge);
                Rounded(c, 64, 64, 3, 3, 3, 3, 17, face);
                Rounded(c, 64, 64, 5, 5, 5, 5, 15, rim);
            }
        );

    /// <summary>A pill for goods counters: deep night blue with a light outline.</summary>
    public static Sprite Pill() =>
        Capsule(
            "pill",
            64,
            (c, w, h) =>
            {
                using var outline = Art.Fill(Theme.Outline);
                using var face = Art.Fill(Color.Hex("#3A3396"), 0.9f);
                using var rim = Art.Stroke(Color.Hex("#C9CEFF").WithAlpha(0.6f), 2.5f);
                CapsuleIn(c, w, h, 0, outline);
                CapsuleIn(c, w, h, 3, face);
                CapsuleIn(c, w, h, 4.5f, rim);
            }
        );

    /// <summary>A white pill with a dark outline and a light band, to tint: a slider's or gauge's fill.</summary>
    public static Sprite Bar() =>
        Capsule(
            "bar",
            32,
            (c, w, h) =>
            {
                using var outline = Art.Fill(Theme.Outline);
                using var face = Art.Fill(Color.white);
                using var shade = Art.Fill(new Color(0.78f, 0.78f, 0.82f));
                CapsuleIn(c, w, h, 0, outline);
                CapsuleIn(c, w, h, 2.5f, shade);
                // The face stops short of the bottom, so the shade shows as the bar's lower edge.
                Rounded(c, w, h, 2.5f, 2.5f, 2.5f, 6, h / 2 - 2.5f, face);
            }
        );

    /// <summary>A recessed track on a card, for sliders and gauges.</summary>
    public static Sprite Track() =>
        Capsule(
            "track",
            32,
            (c, w, h) =>
            {
                using var shadow = Art.Fill(Color.Hex("#CDB48F"));
                using var face = Art.Fill(Theme.Inset);
                CapsuleIn(c, w, h, 0, shadow);
                Rounded(c, w, h, 1.5f, 4, 1.5f, 1.5f, h / 2 - 2, face);
            }
        );

    /// <summary>A square frame sliced the same distance in from every edge.</summary>
    static Sprite Square(string key, float size, float border, Action<SKCanvas> draw) =>
        Art.Cached(key, size, size, new Vector4(border), draw);

    /// <summary>
    /// A capsule as tall as given, sliced through its round ends: two units of straight middle
    /// between them, so the middle slice has pixels. The drawing is told the width and height.
    /// </summary>
    static Sprite Capsule(string key, float height, Action<SKCanvas, float, float> draw) =>
        Art.Cached(key, height + 2, height, new Vector4(height / 2), c => draw(c, height + 2, height));

    /// <summary>A rounded rectangle set in from the sprite's left, top, right and bottom edges.</summary>
    static void Rounded(
        SKCanvas c,
        float w,
        float h,
        float l,
        float t,
        float r,
        float b,
        float radius,
        SKPaint paint
    ) => c.DrawRoundRect(new SKRect(l, t, w - r, h - b), radius, radius, paint);

    /// <summary>The capsule set in by <paramref name="inset"/> all round, its ends still round.</summary>
    static void CapsuleIn(SKCanvas c, float w, float h, float inset, SKPaint paint) =>
        Rounded(c, w, h, inset, inset, inset, inset, h / 2 - inset, paint);

    /// <summary>The title ribbon: a violet band with folded tails, sliced only across.</summary>
    public static Sprite Ribbon()
    {
        const float W = 240,
            H = 96,
            Tail = 40;
        return Art.Cached(
            "ribbon",
            W,
            H,
            new Vector4(Tail + 32, 0, Tail + 32, 0),
            c =>
            {
                using var outline = Art.Stroke(Theme.Outline, 4);
                using var tail = Art.Fill(Theme.RibbonLip);
                using var band = Art.Fill(Theme.Ribbon);
                using var shine = Art.Fill(Color.white, 0.22f);
                foreach (var flip in new[] { false, true })
                {
                    using var b = new SKPathBuilder();
                    float X(float x) => flip ? W - x : x;
                    b.MoveTo(X(Tail + 12), 22);
                    b.LineTo(X(2), 22);
                    b.LineTo(X(Tail * 0.55f), 52);
                    b.LineTo(X(2), 84);
                    b.LineTo(X(Tail + 12), 84);
                    b.Close();
                    using var p = b.Detach();
                    c.DrawPath(p, tail);
                    c.DrawPath(p, outline);
                }
                var body = new SKRect(Tail, 6, W - Tail, 74);
                c.DrawRoundRect(body, 14, 14, band);
                c.DrawRoundRect(body, 14, 14, outline);
                c.DrawRoundRect(new SKRect(Tail + 10, 12, W - Tail - 10, 26), 7, 7, shine);
            }
        );
    }
}
