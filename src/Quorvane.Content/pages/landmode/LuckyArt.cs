/*
 * Paints the lucky land's target cards with Skia and keeps each as a texture. Back and Face both
 * go through cached, which runs the drawing the first time a key is asked for and returns the
 * stored texture afterwards. Face derives a border colour and a count from the target type, lays
 * down the plaque and then calls symbol once for each spot.
 */
using Quorvane.Engine;
using Quorvane.Play;
using SkiaSharp;

namespace Quorvane.Content;

/// <summary>The 14 prize faces of the lucky land's targets and its plain back, drawn once.</summary>
public static class LuckyArt
{
    /// <summary>
    /// The drawing space of a card. Spots are fractions of it, while corner radii and stroke widths
    /// are fixed numbers that would not follow a change of size.
    /// </summary>
    const float W = 96,
        H = 128;
    /// <summary>
    /// Shared by all callers and touched under its own lock. Nothing here removes entries, so
    /// callers get the same texture object again and should not dispose it.
    /// </summary>
    static readonly Dictionary<string, Texture2D> made = new();
    static readonly Color cream = Color.Hex("#FFF4DA"),
        ink = Color.Hex("#1C1538");

    /// <summary>
    /// The key must name the drawing completely: on a hit the draw argument is ignored, so two
    /// drawings under one key would both show the first.
    /// </summary>
    static Texture2D cached(string key, Action<SKCanvas> draw)
    {
        // Held while painting too, so two threads that want the same new face paint it once. If
        // painting throws, nothing is stored and the next call tries again.
        lock (made)
        {
            if (!made.TryGetValue(key, out var tex))
                made[key] = tex = Art.Paint(W, H, draw, "lucky-" + key);
            return tex;
        }
    }

    /// <summary>
    /// The inset of 3 is half the border's width of 6, so the stroke, centred on the rectangle,
    /// reaches the texture's edge without being cut off.
    /// </summary>
    static void plaque(SKCanvas c, Color border)
    {
        var r = new SKRect(3, 3, W - 3, H - 3);
        using (var f = Art.Fill(cream))
            c.DrawRoundRect(r, 14, 14, f);
        using var s = Art.Stroke(border, 6);
        c.DrawRoundRect(r, 14, 14, s);
    }

    /// <summary>The back every target shows until the faces turn out: a star on violet.</summary>
    public static Texture2D Back() =>
        cached(
            "back",
            c =>
            {
                var r = new SKRect(3, 3, W - 3, H - 3);
                using (var f = Art.Fill(Color.Hex("#6C4AF0")))
                    c.DrawRoundRect(r, 14, 14, f);
                using (var s = Art.Stroke(Theme.Gold, 6))
                    c.DrawRoundRect(r, 14, 14, s);
                star(c, W / 2, H / 2, 28, Theme.Gold);
            }
        );

    public static Texture2D Face(SHOP_TARGET_TYPE type) =>
        cached(
            "face-" + (int)type,
            c =>
            {
                // The count is the distance from the first member of a group plus one, so
                // GOLD_TARGET_2 gives 2. That needs the three members of each group to have
                // consecutive rising values. The item targets fall to the last arm, with a ribbon
                // border and one picture.
                var (border, count) = type switch
                {
                    >= SHOP_TARGET_TYPE.HEART_TARGET_1 and <= SHOP_TARGET_TYPE.HEART_TARGET_3 => (
                        Theme.Heart,
                        type - SHOP_TARGET_TYPE.HEART_TARGET_1 + 1
                    ),
                    >= SHOP_TARGET_TYPE.GOLD_TARGET_1 and <= SHOP_TARGET_TYPE.GOLD_TARGET_3 => (
                        Theme.GoldDark,
                        type - SHOP_TARGET_TYPE.GOLD_TARGET_1 + 1
                    ),
                    >= SHOP_TARGET_TYPE.DIA_TARGET_1 and <= SHOP_TARGET_TYPE.DIA_TARGET_3 => (
                        Theme.DiamondDark,
                        type - SHOP_TARGET_TYPE.DIA_TARGET_1 + 1
                    ),
                    SHOP_TARGET_TYPE.SKUL => (ink, 1),
                    _ => (Theme.Ribbon, 1),
                };
                plaque(c, border);
                // One to three of the prize, stacked so that more reads as more.
                var spots = count switch
                {
                    1 => new[] { (W / 2, H / 2, 30f) },
                    2 => [(W / 2, H * 0.34f, 22f), (W / 2, H * 0.68f, 22f)],
                    _ => [(W / 2, H * 0.26f, 18f), (W * 0.3f, H * 0.64f, 18f), (W * 0.7f, H * 0.64f, 18f)],
                };
                // Radii shrink as the count grows to keep the symbols apart. For three, the lower
                // two sit at x = 28.8 and 67.2, which is 38.4 between centres against 36 for two
                // radii of 18.
                foreach (var (x, y, r) in spots)
                    symbol(c, type, x, y, r);
            }
        );

    /// <summary>
    /// Draws one prize centred near (x, y) at a size set by r. Shapes are filled first and outlined
    /// after, so the ink line stays whole on top.
    /// </summary>
    static void symbol(SKCanvas c, SHOP_TARGET_TYPE type, float x, float y, float r)
    {
        using var outline = Art.Stroke(ink, 4);
        switch (type)
        {
            case <= SHOP_TARGET_TYPE.HEART_TARGET_3 and >= SHOP_TARGET_TYPE.HEART_TARGET_1:
            {
                using var pb = new SKPathBuilder();
                // Starts at the lower tip, curves up the left side to the notch and returns by the
                // mirrored right side. With y = 64 and r = 30 the tip is at 94 and the notch at
                // 52.
                pb.MoveTo(x, y + r);
                pb.CubicTo(x - r * 1.6f, y - r * 0.2f, x - r * 0.6f, y - r * 1.3f, x, y - r * 0.4f);
                pb.CubicTo(x + r * 0.6f, y - r * 1.3f, x + r * 1.6f, y - r * 0.2f, x, y + r);
                pb.Close();
                using var p = pb.Detach();
                using var f = Art.Fill(Theme.Heart);
                c.DrawPath(p, f);
                c.DrawPath(p, outline);
                break;
            }
            case <= SHOP_TARGET_TYPE.GOLD_TARGET_3 and >= SHOP_TARGET_TYPE.GOLD_TARGET_1:
            {
                using var f = Art.Fill(Theme.Gold);
                c.DrawCircle(x, y, r, f);
                c.DrawCircle(x, y, r, outline);
                using var inner = Art.Stroke(Theme.GoldDark, 3);
                c.DrawCircle(x, y, r * 0.62f, inner);
                break;
            }
            case <= SHOP_TARGET_TYPE.DIA_TARGET_3 and >= SHOP_TARGET_TYPE.DIA_TARGET_1:
            {
                using var pb = new SKPathBuilder();
                // The widest points lie 0.2 r above the centre, which leaves 0.8 r above them and
                // 1.2 r below: a flat crown over a long point.
                pb.MoveTo(x, y - r);
                pb.LineTo(x + r, y - r * 0.2f);
                pb.LineTo(x, y + r);
                pb.LineTo(x - r, y - r * 0.2f);
                pb.Close();
                using var p = pb.Detach();
                using var f = Art.Fill(Theme.Diamond);
                c.DrawPath(p, f);
                c.DrawPath(p, outline);
                break;
            }
            case SHOP_TARGET_TYPE.SKUL:
            {
                using var bone = Art.Fill(Color.Hex("#F4EEDC"));
                using var dark = Art.Fill(ink);
                c.DrawCircle(x, y - 4, r, bone);
                c.DrawCircle(x, y - 4, r, outline);
                // The jaw is drawn after the head's outline on purpose: it covers the line where
                // the two meet, so they read as one shape.
                c.DrawRoundRect(new SKRect(x - r * 0.5f, y + r * 0.5f, x + r * 0.5f, y + r * 1.1f), 5, 5, bone);
                c.DrawOval(new SKRect(x - r * 0.62f, y - r * 0.5f, x - r * 0.1f, y + r * 0.1f), dark);
                c.DrawOval(new SKRect(x + r * 0.1f, y - r * 0.5f, x + r * 0.62f, y + r * 0.1f), dark);
                break;
            }
            default:
            {
                // An item target shows the item it pays, as the item board and the result page draw it.
                var (icon, size) = ItemArt.IconPixels(
                    type switch
                    {
                        SHOP_TARGET_TYPE.SKUL_ITEM => 0,
                        SHOP_TARGET_TYPE.BOMB_ITEM => 1,
                        SHOP_TARGET_TYPE.WHALE_ITEM => 2,
                        _ => 3,
                    }
                );
                // Has to describe the pixels exactly as IconPixels returns them, a square of
                // premultiplied RGBA bytes; a mismatch would give wrong colours or skewed rows.
                var info = new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul);
                using var image = SKImage.FromPixelCopy(info, icon);
                // Item faces have a count of one, so r is 30 and the picture is 81 wide. On a card
                // of 96 that leaves 7.5 at each side, just inside the 6 pixel border.
                var half = r * 1.35f;
                c.DrawImage(
                    image,
                    new SKRect(x - half, y - half, x + half, y + half),
                    new SKSamplingOptions(SKFilterMode.Linear),
                    null
                );
                break;
            }
        }
    }

    static void star(SKCanvas c, float x, float y, float r, Color colour)
    {
        using var pb = new SKPathBuilder();
        for (var i = 0; i < 10; i++)
        {
            // Ten corners 36 degrees apart, alternating between r and 0.45 r. The start at -90
            // degrees points up because y grows downwards; for r = 28 the inner corners lie 12.6
            // from the centre.
            var a = -MathF.PI / 2 + i * MathF.PI / 5;
            var rr = i % 2 == 0 ? r : r * 0.45f;
            var (px, py) = (x + rr * MathF.Cos(a), y + rr * MathF.Sin(a));
            if (i == 0)
                pb.MoveTo(px, py);
            else
                pb.LineTo(px, py);
        }
        pb.Close();
        using var p = pb.Detach();
        using var f = Art.Fill(colour);
        using var s = Art.Stroke(ink, 3);
        c.DrawPath(p, f);
        c.DrawPath(p, s);
    }
}
