/*
 * Paints the target faces, word tiles and badges with Skia on a 96 by 128 canvas and keeps each
 * finished texture for reuse. A picture method builds a string key and a drawing callback and
 * hands both to cached, which runs the callback only when the key is new. Faces and tiles start
 * from plaque and put a letter, disc or figure on top, while Guard and Blank draw free-standing
 * shapes without it. The dictionary of made textures is the only state that changes, and a lock
 * guards it.
 */
using Quorvane.Engine;
using Quorvane.Play;
using SkiaSharp;

namespace Quorvane.Content;

/// <summary>
/// The pictures of the ring's faces: bold letters on cream plaques, fruits, item badges, the
/// skull and the broken plate. Made once and shared by every target.
/// </summary>
public static class TargetArt
{
    /// <summary>
    /// The 3:4 ratio matches the cards the pictures are stretched over (0.5 by 0.6667 for faces,
    /// 0.3 by 0.4 for word tiles), so changing it here alone would distort them. Many shapes below
    /// also use fixed offsets and radii chosen for this canvas.
    /// </summary>
    public const float Width = 96,
        Height = 128;

    /// <summary>
    /// Nothing removes an entry, so a texture stays referenced once it has been made.
    /// </summary>
    static readonly Dictionary<string, Texture2D> made = new();
    static readonly Color cream = Color.Hex("#FFF4DA");
    static readonly Color rim = Color.Hex("#E0503C");
    static readonly Color ink = Color.Hex("#1C1538");

    /// <summary>
    /// The key alone decides the result, since draw is ignored on a hit. Every argument that
    /// changes the picture must therefore be part of the key, as with "tile-A" and "tile-dim-A";
    /// two drawings under one key would both return whichever was asked for first. Callers share
    /// the returned instance.
    /// </summary>
    static Texture2D cached(string key, Action<SKCanvas> draw)
    {
        // Held during painting as well as lookup, so two threads asking for the same new key
        // cannot both paint it. The cost is that a caller wanting another key waits too.
        lock (made)
        {
            // The entry is stored after Art.Paint returns, so a drawing that throws leaves nothing
            // behind and the next call tries again.
            if (!made.TryGetValue(key, out var tex))
                // A face is under a hundred pixels on screen even in a full-height window.
                made[key] = tex = Art.Paint(Width, Height, draw, "target-" + key, 1.5f);
            return tex;
        }
    }

    /// <summary>
    /// Later drawing must come after this call, because the fill covers nearly the whole canvas.
    /// FruitArt.Draw receives this method as a callback, so a change of signature reaches there
    /// too.
    /// </summary>
    static void plaque(SKCanvas c, Color fill, Color border)
    {
        var r = new SKRect(3, 3, Width - 3, Height - 3);
        using (var f = Art.Fill(fill))
            c.DrawRoundRect(r, 16, 16, f);
        using var s = Art.Stroke(border, 7);
        // A stroke is centred on its outline: 7 wide at an inset of 7, it covers 3.5 to 10.5 and
        // so stays inside the canvas instead of being cut at the edge.
        c.DrawRoundRect(new SKRect(7, 7, Width - 7, Height - 7), 13, 13, s);
    }

    /// <summary>
    /// Here y is the baseline, not the top or middle of the text; the default is 0.72 of the
    /// height, about 92.
    /// </summary>
    static void text(SKCanvas c, string s, float size, Color color, float y = Height * 0.72f)
    {
        var tf = Fonts.titleFace;
        using var font = new SKFont(tf, size);
        var w = font.MeasureText(s);
        // Text may take 76 of the 96 units, which leaves 10 on each side. An empty string measures
        // zero and skips the division below.
        if (w > Width - 20)
        {
            // Width grows about in step with font size, so scaling by the overshoot makes it fit:
            // a label measuring 152 at size 34 drops to 17. It is measured again because the
            // centring below needs the width really drawn.
            font.Size = size * (Width - 20) / w;
            w = font.MeasureText(s);
        }
        using var p = Art.Fill(color);
        c.DrawText(s, (Width - w) / 2, y, SKTextAlign.Left, font, p);
    }

    /// <summary>A letter A..Z, big and dark on cream so it reads from the game camera.</summary>
    public static Texture2D Letter(char a) =>
        cached(
            "letter-" + a,
            c =>
            {
                plaque(c, cream, rim);
                text(c, a.ToString(), 96, ink, Height * 0.77f);
            }
        );

    /// <summary>A word-field tile: the letter on a deep tile, lit by the glow when found.</summary>
    public static Texture2D Tile(char a) =>
        cached(
            "tile-" + a,
            c =>
            {
                plaque(c, Color.Hex("#FFE9A8"), Color.Hex("#C7742E"));
                text(c, a.ToString(), 96, Color.Hex("#5A2A12"), Height * 0.77f);
            }
        );

    /// <summary>A word tile still to be found: the letter faint on a night-blue tile.</summary>
    public static Texture2D TileDim(char a) =>
        cached(
            "tile-dim-" + a,
            c =>
            {
                // Size and baseline equal those of Tile, so swapping one texture for the other
                // lights the letter up without moving it.
                plaque(c, Color.Hex("#3A3566"), Color.Hex("#8C86C8"));
                text(c, a.ToString(), 96, Color.Hex("#A9A3DA"), Height * 0.77f);
            }
        );

    /// <summary>A fruit for the code A..L on a cream plaque.</summary>
    public static Texture2D Fruit(char a) =>
        cached("fruit-" + a, c => FruitArt.Draw(c, a - 'A', Width, Height, plaque));

    /// <summary>An item badge: a coloured disc with its short label.</summary>
    public static Texture2D Item(TARGET_ITEM item) =>
        cached(
            "item-" + (int)item,
            c =>
            {
                // The disc goes over the plaque, its outline over the disc and the label last, so
                // each layer stays visible.
                plaque(c, cream, Color.Hex("#3E9BD8"));
                var (label, colour) = ItemLook(item);
                using (var f = Art.Fill(colour))
                    c.DrawCircle(Width / 2, Height / 2, 36, f);
                using (var s = Art.Stroke(ink, 4))
                    c.DrawCircle(Width / 2, Height / 2, 36, s);
                // The baseline is 12 below the centre, at 76, which puts the middle of the short
                // label near the middle of the disc. Longer labels are narrowed by text.
                text(c, label, 34, Color.white, Height / 2 + 12);
            }
        );

    /// <summary>
    /// Items without an arm of their own fall to the last one, a grey disc with no label, so a new
    /// enum value still gets a picture rather than an exception.
    /// </summary>
    public static (string label, Color colour) ItemLook(TARGET_ITEM item) =>
        item switch
        {
            TARGET_ITEM.ITEM_GOLD => ("$", Color.Hex("#F2B724")),
            TARGET_ITEM.ITEM_GOLD_2 => ("$$", Color.Hex("#F2B724")),
            TARGET_ITEM.ITEM_GOLD_3 => ("$$$", Color.Hex("#F2B724")),
            TARGET_ITEM.ITEM_POINT_30 => ("30", Color.Hex("#4BB543")),
            TARGET_ITEM.ITEM_POINT_50 => ("50", Color.Hex("#2E8B57")),
            TARGET_ITEM.ITEM_BOMB => ("BOOM", Color.Hex("#2B2B2B")),
            TARGET_ITEM.ITEM_WHALE => ("~", Color.Hex("#2F6FD6")),
            TARGET_ITEM.ITEM_STOM => ("@", Color.Hex("#6B6F9E")),
            TARGET_ITEM.ITEM_LIGHTNING => ("Z", Color.Hex("#F5D000")),
            TARGET_ITEM.ITEM_SHEILD => ("O", Color.Hex("#35B3C9")),
            TARGET_ITEM.ITEM_SUBMARINE => ("SUB", Color.Hex("#E08A1E")),
            TARGET_ITEM.ITEM_POISON => ("X", Color.Hex("#8E3FC2")),
            TARGET_ITEM.ITEM_ICE => ("*", Color.Hex("#8FD8F2")),
            TARGET_ITEM.ITEM_PORTION => ("+", Color.Hex("#E0435B")),
            TARGET_ITEM.ITEM_WATER => ("o", Color.Hex("#3E8DE0")),
            TARGET_ITEM.ITEM_CLOUD => ("=", Color.Hex("#9AA5B8")),
            TARGET_ITEM.ITEM_WATHER => ("?", Color.Hex("#5B7DB8")),
            TARGET_ITEM.ITEM_SLOW => ("<<", Color.Hex("#5FA35F")),
            TARGET_ITEM.ITEM_FAST => (">>", Color.Hex("#D8563E")),
            _ => ("", Color.Hex("#999999")),
        };

    /// <summary>The plain face: a bull's-eye of red and white rings.</summary>
    public static Texture2D Plain(bool poisoned) =>
        cached(
            poisoned ? "poison" : "plain",
            c =>
            {
                plaque(c, cream, poisoned ? Color.Hex("#8E3FC2") : rim);
                // Colours run from the outermost ring to the innermost, and their number sets how
                // many rings are drawn.
                var rings = poisoned
                    ? new[] { "#6A2E91", "#D9B8EE", "#8E3FC2", "#F3E6FA" }
                    : new[] { "#E0503C", "#FFF4DA", "#E0503C", "#FFF4DA" };
                // Big discs are painted first and smaller ones over them, with radii 38, 29, 20
                // and 11; in reverse order the largest would hide the rest. A sixth colour would
                // bring the radius below zero.
                for (var i = 0; i < rings.Length; i++)
                    using (var f = Art.Fill(Color.Hex(rings[i])))
                        c.DrawCircle(Width / 2, Height / 2, 38 - i * 9, f);
            }
        );

    /// <summary>The skull: white on a dark plate; broken, it is split by a crack.</summary>
    public static Texture2D Skull(bool broken) =>
        cached(
            broken ? "skull-broken" : "skull",
            c =>
            {
                plaque(c, Color.Hex("#2A2238"), Color.Hex("#6B5C86"));
                using var bone = Art.Fill(Color.Hex("#F2EEE6"));
                // Same colour as the plaque fill, so the eyes look like holes through the bone.
                // They must be drawn after it.
                using var hole = Art.Fill(Color.Hex("#2A2238"));
                c.DrawCircle(Width / 2, Height * 0.44f, 30, bone);
                // The jaw starts at about y 67 while the head circle reaches down to about 86, so
                // the two overlap and read as one shape.
                c.DrawRoundRect(new SKRect(Width / 2 - 18, Height * 0.52f, Width / 2 + 18, Height * 0.72f), 6, 6, bone);
                c.DrawCircle(Width / 2 - 12, Height * 0.44f, 9, hole);
                c.DrawCircle(Width / 2 + 12, Height * 0.44f, 9, hole);
                if (broken)
                {
                    using var crack = Art.Stroke(Color.Hex("#E0503C"), 5);
                    using var pb = new SKPathBuilder();
                    pb.MoveTo(Width / 2 + 4, 12);
                    pb.LineTo(Width / 2 - 6, Height * 0.35f);
                    pb.LineTo(Width / 2 + 8, Height * 0.55f);
                    pb.LineTo(Width / 2 - 4, Height - 12);
                    // Detach hands over the finished path, which is a separate disposable object
                    // from the builder, hence the second using.
                    using var path = pb.Detach();
                    c.DrawPath(path, crack);
                }
            }
        );

    /// <summary>What stays of a broken target: a scorched, empty plate.</summary>
    public static Texture2D Destroyed() =>
        cached(
            "destroyed",
            c =>
            {
                plaque(c, Color.Hex("#4A3A30"), Color.Hex("#2A2018"));
                using var soot = Art.Fill(Color.Hex("#221A14"));
                c.DrawCircle(Width / 2, Height / 2, 26, soot);
            }
        );

    /// <summary>The skull guard's badge: a blue shield with a white rim over the target.</summary>
    public static Texture2D Guard() =>
        cached(
            "guard",
            c =>
            {
                using var pb = new SKPathBuilder();
                pb.MoveTo(Width / 2, 14);
                pb.LineTo(Width - 12, 30);
                pb.QuadTo(Width - 14, Height * 0.72f, Width / 2, Height - 12);
                pb.QuadTo(14, Height * 0.72f, 12, 30);
                // Closing adds the last straight edge, from the upper left corner (12, 30) back to
                // the tip at (48, 14). Without it the rim stroke would have a gap there.
                pb.Close();
                using var path = pb.Detach();
                using (var f = Art.Fill(Color.Hex("#35B3C9")))
                    c.DrawPath(path, f);
                using (var s = Art.Stroke(Color.Hex("#F4FBFF"), 7))
                    c.DrawPath(path, s);
                using var bone = Art.Stroke(Color.Hex("#F4FBFF"), 9);
                c.DrawLine(Width * 0.32f, Height * 0.36f, Width * 0.68f, Height * 0.7f, bone);
                c.DrawLine(Width * 0.68f, Height * 0.36f, Width * 0.32f, Height * 0.7f, bone);
            }
        );

    /// <summary>The blank item's puff: a pale eight-pointed star.</summary>
    public static Texture2D Blank() =>
        cached(
            "blank",
            c =>
            {
                using var pb = new SKPathBuilder();
                for (var i = 0; i < 16; i++)
                {
                    // Sixteen corners, 22.5 degrees apart. Subtracting a quarter turn starts at
                    // the top, because y grows downwards: corner 0 is at (48, 20).
                    var a = i * MathF.PI / 8 - MathF.PI / 2;
                    // Even corners are tips at 44 and odd ones notches at 20, which gives the
                    // eight points. The tips reach x 4 and 92, just inside the canvas.
                    var r = i % 2 == 0 ? 44f : 20f;
                    var (x, y) = (Width / 2 + MathF.Cos(a) * r, Height / 2 + MathF.Sin(a) * r);
                    if (i == 0)
                        pb.MoveTo(x, y);
                    else
                        pb.LineTo(x, y);
                }
                pb.Close();
                using var path = pb.Detach();
                using (var f = Art.Fill(Color.Hex("#FFF4DA")))
                    c.DrawPath(path, f);
                using var s = Art.Stroke(Color.Hex("#F2B724"), 5);
                c.DrawPath(path, s);
            }
        );
}
