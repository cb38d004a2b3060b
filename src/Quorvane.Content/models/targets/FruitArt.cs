/*
 * Paints one fruit, chosen by number, onto a canvas that the caller owns. Draw first has the
 * caller's plaque painted, then works out a centre and draws the fruit around it in fixed pixel
 * offsets, so w and h move the fruit but do not scale it. The local helpers blob and leafAt share
 * the canvas and the paints made at the top, which are disposed when Draw returns.
 */
using Quorvane.Engine;
using SkiaSharp;

namespace Quorvane.Content;

/// <summary>Twelve fruits drawn as round, bold shapes: apple, banana, cherry, grape, lemon, orange, pear, strawberry, melon, peach, plum and kiwi.</summary>
public static class FruitArt
{
    /// <summary>
    /// The order must match the case numbers in Draw, as nothing else ties a name to its picture.
    /// </summary>
    public static readonly string[] names =
    [
        "apple",
        "banana",
        "cherry",
        "grape",
        "lemon",
        "orange",
        "pear",
        "strawberry",
        "melon",
        "peach",
        "plum",
        "kiwi",
    ];

    public static void Draw(SKCanvas c, int kind, float w, float h, Action<SKCanvas, Color, Color> plaque)
    {
        // The plaque goes first because whatever is drawn later covers it.
        plaque(c, Color.Hex("#FFF4DA"), Color.Hex("#4BB543"));
        // The 6 pixels down make room for stem and leaf: the apple's stem ends at cy - 44, 38
        // above the middle of h, and its body at cy + 30, 36 below.
        float cx = w / 2,
            cy = h / 2 + 6;
        using var leaf = Art.Fill(Color.Hex("#3FA34D"));
        using var stem = Art.Stroke(Color.Hex("#6B4226"), 5);
        using var outline = Art.Stroke(Color.Hex("#1C1538"), 3.5f);
        void blob(float x, float y, float rx, float ry, string hex)
        {
            var r = new SKRect(x - rx, y - ry, x + rx, y + ry);
            using var f = Art.Fill(Color.Hex(hex));
            c.DrawOval(r, f);
            // The outline comes after the fill, so its inner half is not painted over.
            c.DrawOval(r, outline);
        }
        void leafAt(float x, float y, float tilt)
        {
            c.Save();
            // The oval's left end is the pivot, so the leaf swings from where it is attached. A
            // negative tilt lifts the free end, and Restore keeps the turn from later drawing.
            c.RotateDegrees(tilt, x, y);
            c.DrawOval(new SKRect(x, y - 6, x + 22, y + 6), leaf);
            c.Restore();
        }
        switch (kind)
        {
            case 0:
                c.DrawLine(cx, cy - 30, cx + 3, cy - 44, stem);
                blob(cx, cy, 32, 30, "#E0352B");
                leafAt(cx + 4, cy - 38, -25);
                break;
            case 1:
                using (var f = Art.Fill(Color.Hex("#F7D038")))
                using (var b = new SKPathBuilder())
                {
                    b.MoveTo(cx - 34, cy - 22);
                    // Two curves between the same ends make the crescent. Halfway along, the outer
                    // one is at cy + 15.5 and the inner at cy + 4.5, which leaves a body about 11
                    // pixels thick.
                    b.QuadTo(cx - 20, cy + 40, cx + 34, cy + 4);
                    b.QuadTo(cx - 4, cy + 18, cx - 34, cy - 22);
                    using var p = b.Detach();
                    c.DrawPath(p, f);
                    c.DrawPath(p, outline);
                }
                break;
            case 2:
                // Stems come before the cherries, which then hide their lower ends; both meet at
                // the point where the leaf grows.
                c.DrawLine(cx - 14, cy + 6, cx + 2, cy - 36, stem);
                c.DrawLine(cx + 16, cy + 10, cx + 2, cy - 36, stem);
                blob(cx - 14, cy + 14, 15, 15, "#C8102E");
                blob(cx + 16, cy + 18, 15, 15, "#C8102E");
                leafAt(cx + 2, cy - 36, 10);
                break;
            case 3:
                // Rows of 4, 3, 2 and 1 grapes, each centred on cx: row 0 runs from cx - 27 to cx
                // + 27, and row 3 is a single grape at cx, cy + 23. A step of 18 against a width
                // of 20 makes neighbours overlap.
                for (var row = 0; row < 4; row++)
                for (var i = 0; i <= 3 - row; i++)
                    blob(cx - (3 - row) * 9 + i * 18, cy - 22 + row * 15, 10, 10, "#7B3FB5");
                leafAt(cx, cy - 38, -20);
                break;
            case 4:
                blob(cx, cy, 34, 24, "#F5E04A");
                break;
            case 5:
                blob(cx, cy, 30, 30, "#F28A1E");
                leafAt(cx + 2, cy - 34, -30);
                break;
            case 6:
                blob(cx, cy + 12, 28, 24, "#B7D23A");
                blob(cx, cy - 14, 18, 18, "#B7D23A");
                c.DrawLine(cx, cy - 30, cx + 4, cy - 44, stem);
                break;
            case 7:
                using (var f = Art.Fill(Color.Hex("#E0352B")))
                using (var b = new SKPathBuilder())
                {
                    b.MoveTo(cx - 30, cy - 18);
                    b.QuadTo(cx, cy - 30, cx + 30, cy - 18);
                    b.QuadTo(cx + 24, cy + 24, cx, cy + 38);
                    b.QuadTo(cx - 24, cy + 24, cx - 30, cy - 18);
                    using var p = b.Detach();
                    c.DrawPath(p, f);
                    c.DrawPath(p, outline);
                }
                // Six seeds in three columns and two rows, by remainder and whole division: i = 4
                // gives column 1, row 1, at cx, cy + 12.
                using (var seed = Art.Fill(Color.Hex("#FFE27A")))
                    for (var i = 0; i < 6; i++)
                        c.DrawCircle(cx - 14 + i % 3 * 14, cy - 4 + i / 3 * 16, 2.5f, seed);
                leafAt(cx - 10, cy - 24, -10);
                break;
            case 8:
                // Angles run clockwise from the right, so 0 to 180 fills the lower half and leaves
                // the cut side up. Radii of 38 and 31 leave 7 pixels of rind.
                using (var rind = Art.Fill(Color.Hex("#2E8B3A")))
                    c.DrawArc(new SKRect(cx - 38, cy - 38, cx + 38, cy + 38), 0, 180, true, rind);
                using (var flesh = Art.Fill(Color.Hex("#F0506A")))
                    c.DrawArc(new SKRect(cx - 31, cy - 31, cx + 31, cy + 31), 0, 180, true, flesh);
                using (var seed = Art.Fill(Color.Hex("#1C1538")))
                    for (var i = 0; i < 4; i++)
                        c.DrawCircle(cx - 15 + i * 10, cy + 12 + i % 2 * 6, 2.5f, seed);
                break;
            case 9:
                blob(cx, cy, 30, 29, "#F9A27A");
                leafAt(cx - 4, cy - 34, -40);
                break;
            case 10:
                blob(cx, cy, 27, 30, "#5B2C83");
                c.DrawLine(cx, cy - 28, cx + 2, cy - 42, stem);
                break;
            // Number 11, the kiwi, lands here, and so does any number outside the list, which
            // draws a kiwi and does not throw.
            default:
                blob(cx, cy, 32, 27, "#8B6A3E");
                blob(cx, cy, 24, 19, "#8FCB3F");
                using (var core = Art.Fill(Color.Hex("#FFF6C8")))
                    c.DrawCircle(cx, cy, 7, core);
                break;
        }
    }
}
