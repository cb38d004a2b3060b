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
            R = Theme.ButtonRadius,
            B = 32;
        return Art.Cached(
            "button-" + style.name,
            W,
            W,
            new Vector4(B, B, B, B),
            c =>
            {
                using var outline = Art.Fill(style.outline);
                using var lip = Art.Fill(style.lip);
                using var face = Art.Fill(style.face);
                using var band = Art.Fill(Color.Lerp(style.face, Color.white, 0.45f));
                c.DrawRoundRect(new SKRect(0, 0, W, W), R + Outline, R + Outline, outline);
                c.DrawRoundRect(new SKRect(Outline, Outline, W - Outline, W - Outline), R, R, lip);
                c.DrawRoundRect(new SKRect(Outline, Outline, W - Outline, W - Outline - Lip), R, R, face);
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
            R = Theme.CardRadius,
            B = 48;
        return Art.Cached(
            "card",
            W,
            W,
            new Vector4(B, B, B, B),
            c =>
            {
                using var outline = Art.Fill(Theme.Outline);
                using var edge = Art.Fill(Theme.CardEdge);
                using var face = Art.Fill(Theme.Card);
                c.DrawRoundRect(new SKRect(0, 0, W, W), R + 4, R + 4, outline);
                c.DrawRoundRect(new SKRect(4, 4, W - 4, W - 4), R, R, edge);
                c.DrawRoundRect(new SKRect(4, 4, W - 4, W - 12), R, R, face);
            }
        );
    }

    /// <summary>A recessed panel inside a card (a list's background, a counter).</summary>
    public static Sprite Inset()
    {
        const float W = 64,
            R = 18,
            B = 24;
        return Art.Cached(
            "inset",
            W,
            W,
            new Vector4(B, B, B, B),
            c =>
            {
                using var shade = Art.Fill(Theme.CardEdge);
                using var face = Art.Fill(Theme.Inset);
                c.DrawRoundRect(new SKRect(0, 0, W, W), R, R, shade);
                c.DrawRoundRect(new SKRect(0, 4, W, W), R, R, face);
            }
        );
    }

    /// <summary>A pill for goods counters: deep night blue with a light outline.</summary>
    public static Sprite Pill()
    {
        // Two units of straight middle between the round ends, so the middle slice has pixels.
        const float H = 64,
            W = H + 2;
        return Art.Cached(
            "pill",
            W,
            H,
            new Vector4(H / 2, H / 2, H / 2, H / 2),
            c =>
            {
                using var outline = Art.Fill(Theme.Outline);
                using var face = Art.Fill(Color.Hex("#3A3396"), 0.9f);
                using var rim = Art.Stroke(Color.Hex("#C9CEFF").WithAlpha(0.6f), 2.5f);
                c.DrawRoundRect(new SKRect(0, 0, W, H), H / 2, H / 2, outline);
                c.DrawRoundRect(new SKRect(3, 3, W - 3, H - 3), H / 2 - 3, H / 2 - 3, face);
                c.DrawRoundRect(new SKRect(4.5f, 4.5f, W - 4.5f, H - 4.5f), H / 2 - 4.5f, H / 2 - 4.5f, rim);
            }
        );
    }

    /// <summary>A white pill with a dark outline and a light band, to tint: a slider's or gauge's fill.</summary>
    public static Sprite Bar()
    {
        const float H = 32,
            W = H + 2;
        return Art.Cached(
            "bar",
            W,
            H,
            new Vector4(H / 2, H / 2, H / 2, H / 2),
            c =>
            {
                using var outline = Art.Fill(Theme.Outline);
                using var face = Art.Fill(Color.white);
                using var shade = Art.Fill(new Color(0.78f, 0.78f, 0.82f));
                using var band = Art.Fill(Color.white.WithAlpha(0.9f));
                c.DrawRoundRect(new SKRect(0, 0, W, H), H / 2, H / 2, outline);
                c.DrawRoundRect(new SKRect(2.5f, 2.5f, W - 2.5f, H - 2.5f), H / 2 - 2.5f, H / 2 - 2.5f, shade);
                c.DrawRoundRect(new SKRect(2.5f, 2.5f, W - 2.5f, H - 6), H / 2 - 2.5f, H / 2 - 2.5f, face);
            }
        );
    }

    /// <summary>A recessed track on a card, for sliders and gauges.</summary>
    public static Sprite Track()
    {
        const float H = 32,
            W = H + 2;
        return Art.Cached(
            "track",
            W,
            H,
            new Vector4(H / 2, H / 2, H / 2, H / 2),
            c =>
            {
                using var shadow = Art.Fill(Color.Hex("#CDB48F"));
                using var face = Art.Fill(Theme.Inset);
                c.DrawRoundRect(new SKRect(0, 0, W, H), H / 2, H / 2, shadow);
                c.DrawRoundRect(new SKRect(1.5f, 4, W - 1.5f, H - 1.5f), H / 2 - 2, H / 2 - 2, face);
            }
        );
    }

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
