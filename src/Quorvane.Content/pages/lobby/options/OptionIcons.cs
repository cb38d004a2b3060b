/*
 * Draws the option icons as vector shapes and wraps them as sprites or UI objects. Node asks Get
 * for a sprite, and Get passes Art.Cached a key and a callback that runs Draw for that icon. Draw
 * picks the shapes by enum value and lays them down from back to front, so a later shape hides
 * what it overlaps. The private helpers only build paths; the inking helpers, such as Shape,
 * StrokePath and Lines, come in through the static using of IconInk.
 */
using System.Numerics;
using Quorvane.Engine;
using SkiaSharp;
using static Quorvane.Content.IconInk;

namespace Quorvane.Content;

/// <summary>
/// The option pages' icons, drawn like the theme's: on a 64-unit square, a dark outline stroked
/// first, the colour filled on top, then a highlight.
/// </summary>
public static class OptionIcons
{
    /// <summary>
    /// Side of the square the sprites are made on. The coordinates in Draw are literal numbers for
    /// a 64 square and don't follow this constant.
    /// </summary>
    const float S = 64;
    static readonly Color Paper = Color.Hex("#FFF4E2");
    static readonly Color Lilac = Color.Hex("#C9D2F2");

    /// <summary>
    /// The enum member's name is part of the key, as in "option-icon-Globe", which gives each icon
    /// a key of its own.
    /// </summary>
    public static Sprite Get(OptionIcon icon) =>
        Art.Cached("option-icon-" + icon, S, S, Vector4.Zero, c => Draw(c, icon));

    /// <summary>A drawn icon of a given size, as a UI object.</summary>
    public static GameObject Node(OptionIcon icon, float size = 48)
    {
        var go = Ui.Node("Icon" + icon, size, size);
        var img = go.AddComponent<Image>();
        img.sprite = Get(icon);
        // The icon doesn't take presses, so it can lie on a button without getting in the way.
        img.raycastTarget = false;
        return go;
    }

    /// <summary>
    /// The switch has no default: an enum member added without a case here would give a blank
    /// sprite and no error.
    /// </summary>
    static void Draw(SKCanvas c, OptionIcon icon)
    {
        switch (icon)
        {
            case OptionIcon.Music:
                using (var p = new SKPathBuilder())
                {
                    // An open path of stem, beam and stem. The stems end at (24, 46) and (50, 40),
                    // inside the two note heads, which are drawn afterwards and cover the ends.
                    p.MoveTo(24, 46);
                    p.LineTo(24, 14);
                    p.LineTo(50, 8);
                    p.LineTo(50, 40);
                    StrokePath(c, p, Theme.Gold, 6);
                }
                Shape(c, Oval(10, 38, 28, 54), Theme.Gold);
                Shape(c, Oval(36, 32, 54, 48), Theme.Gold);
                break;
            case OptionIcon.Speaker:
                Shape(c, Poly((10, 24), (22, 24), (36, 10), (36, 54), (22, 40), (10, 40)), Lilac);
                using (var waves = new SKPathBuilder())
                {
                    // Starting at -50 and sweeping 100 centres the arc on 0 degrees, so it opens
                    // to the right. Both arcs have their middle at y = 32, level with the speaker.
                    waves.AddArc(new SKRect(30, 20, 50, 44), -50, 100);
                    waves.AddArc(new SKRect(30, 10, 60, 54), -50, 100);
                    StrokePath(c, waves, Theme.Diamond, 4);
                }
                break;
            case OptionIcon.Touch:
                // The ripple goes first so that the finger, whose tip is at y = 16, covers its
                // lower part.
                using (var ripple = new SKPathBuilder())
                {
                    ripple.AddCircle(32, 18, 13);
                    StrokePath(c, ripple, Theme.Diamond, 4);
                }
                Shape(c, RoundRect(23, 16, 41, 60, 9), Paper);
                Shape(c, RoundRect(27, 19, 37, 29, 4), Color.Hex("#F7C6D0"), outline: false);
                break;
            case OptionIcon.Vibrate:
                Shape(c, RoundRect(20, 8, 44, 56, 6), Lilac);
                Shape(c, RoundRect(25, 14, 39, 46, 3), Theme.Diamond, outline: false);
                // Each tuple is one line, x and y of its start and then of its end. The outer pair
                // is 12 long against 24 for the inner, so the shake seems to fade outwards.
                Lines(c, Theme.Gold, 4, (10, 20, 10, 44), (54, 20, 54, 44), (4, 26, 4, 38), (60, 26, 60, 38));
                break;
            case OptionIcon.Globe:
                Shape(c, Oval(8, 8, 56, 56), Theme.Diamond);
                using (var lines = new SKPathBuilder())
                {
                    // The narrow oval is the meridian and the three lines are parallels. Their
                    // ends stop just inside the disc of radius 24: at y = 20 the disc runs from
                    // about 11.2 to 52.8, the line from 13 to 51.
                    lines.AddOval(new SKRect(22, 9, 42, 55));
                    lines.MoveTo(9, 32);
                    lines.LineTo(55, 32);
                    lines.MoveTo(13, 20);
                    lines.LineTo(51, 20);
                    lines.MoveTo(13, 44);
                    lines.LineTo(51, 44);
                    StrokePath(c, lines, Theme.DiamondDark, 3, outline: false);
                }
                Shine(c, 20, 18, 5);
                break;
            case OptionIcon.Ticket:
                using (var t = new SKPathBuilder())
                {
                    t.MoveTo(6, 16);
                    t.LineTo(58, 16);
                    t.LineTo(58, 26);
                    // Bites a notch of radius 6 into the right edge. The arc starts at the top,
                    // (58, 26), and its negative sweep goes through (52, 32) to (58, 38); a
                    // positive sweep would bulge outwards. The left edge mirrors this, from (6,
                    // 38) through (12, 32) to (6, 26).
                    t.ArcTo(new SKRect(52, 26, 64, 38), 270, -180, false);
                    t.LineTo(58, 48);
                    t.LineTo(6, 48);
                    t.LineTo(6, 38);
                    t.ArcTo(new SKRect(0, 26, 12, 38), 90, -180, false);
                    t.Close();
                    Shape(c, t, Theme.Heart);
                }
                Shape(c, Star(32, 32, 10), Theme.Gold, outline: false);
                break;
            case OptionIcon.Copy:
                Shape(c, RoundRect(8, 6, 40, 44, 5), Lilac);
                Shape(c, RoundRect(22, 20, 56, 58, 5), Paper);
                Lines(c, Theme.TextSoft, 3, (29, 32, 49, 32), (29, 40, 49, 40), (29, 48, 42, 48));
                break;
            case OptionIcon.CloudUp or OptionIcon.CloudDown:
                Shape(c, Cloud(), Paper);
                using (var arrow = new SKPathBuilder())
                {
                    // One drawing serves both clouds. Up, the shaft runs from 50 to 28 with the
                    // tip at 27 and the barbs at 36; down, it runs from 26 to 50 with the tip at
                    // 51 and the barbs at 42.
                    var up = icon == OptionIcon.CloudUp;
                    arrow.MoveTo(32, up ? 50 : 26);
                    arrow.LineTo(32, up ? 28 : 50);
                    arrow.MoveTo(23, up ? 36 : 42);
                    arrow.LineTo(32, up ? 27 : 51);
                    arrow.LineTo(41, up ? 36 : 42);
                    StrokePath(c, arrow, up ? Color.Hex("#45D16A") : Theme.Diamond, 6);
                }
                break;
            case OptionIcon.Notice:
                Shape(c, Poly((8, 26), (20, 26), (48, 10), (48, 54), (20, 38), (8, 38)), Theme.Heart);
                Shape(c, RoundRect(18, 38, 28, 56, 3), Theme.HeartDark);
                Lines(c, Theme.Gold, 4, (54, 24, 60, 20), (55, 32, 62, 32), (54, 40, 60, 44));
                break;
            case OptionIcon.Book:
                Shape(c, RoundRect(8, 8, 56, 56, 6), Color.Hex("#45D16A"));
                Shape(c, RoundRect(14, 8, 20, 56, 2), Color.Hex("#23944A"), outline: false);
                // At scale 0.6 the paw spans x from 24.8 to 51.2, which keeps it between the
                // spine's edge at 20 and the cover's at 56.
                Shape(c, Paw(38, 34, 0.6f), Paper, outline: false);
                break;
            case OptionIcon.Lamp:
                Shape(c, RoundRect(24, 4, 40, 13, 2), Theme.GoldDark);
                Shape(c, RoundRect(12, 12, 52, 52, 16), Theme.Heart);
                Lines(c, Theme.HeartDark, 3, (22, 18, 22, 46), (32, 14, 32, 50), (42, 18, 42, 46));
                Shape(c, RoundRect(24, 51, 40, 60, 2), Theme.GoldDark);
                break;
            case OptionIcon.Paw:
                Shape(c, Paw(32, 34, 1f), Theme.Gold);
                break;
            case OptionIcon.Document:
                Shape(c, Poly((12, 6), (40, 6), (52, 18), (52, 58), (12, 58)), Paper);
                Lines(c, Theme.TextSoft, 3, (20, 24, 44, 24), (20, 34, 44, 34), (20, 44, 38, 44));
                break;
            case OptionIcon.Shield:
                using (var sh = new SKPathBuilder())
                {
                    sh.MoveTo(32, 6);
                    sh.LineTo(54, 14);
                    // The two curves mirror each other about x = 32 (54 and 10, 46 and 18) and
                    // meet at the point (32, 58). A change to one side needs the same change on
                    // the other.
                    sh.CubicTo(54, 38, 46, 50, 32, 58);
                    sh.CubicTo(18, 50, 10, 38, 10, 14);
                    sh.Close();
                    Shape(c, sh, Theme.Diamond);
                }
                using (var tick = new SKPathBuilder())
                {
                    tick.MoveTo(22, 32);
                    tick.LineTo(30, 40);
                    tick.LineTo(43, 24);
                    StrokePath(c, tick, Color.white, 5, outline: false);
                }
                break;
            case OptionIcon.Letter:
                Shape(c, RoundRect(6, 14, 58, 50, 5), Color.white);
                using (var flap = new SKPathBuilder())
                {
                    flap.MoveTo(8, 16);
                    flap.LineTo(32, 36);
                    flap.LineTo(56, 16);
                    StrokePath(c, flap, Theme.Heart, 4, outline: false);
                }
                break;
        }
    }

    /// <summary>
    /// One oval pad and four toes around (cx, cy). At scale 1 it reaches 22 to each side, 26 up and
    /// 18 down, so Paw(32, 34, 1) fills x 10 to 54 and y 8 to 52.
    /// </summary>
    static SKPathBuilder Paw(float cx, float cy, float s)
    {
        var p = new SKPathBuilder();
        p.AddOval(new SKRect(cx - 14 * s, cy - 4 * s, cx + 14 * s, cy + 18 * s));
        foreach (var (dx, dy) in new[] { (-17f, -10f), (-6f, -20f), (6f, -20f), (17f, -10f) })
            p.AddOval(new SKRect(cx + (dx - 5) * s, cy + (dy - 6) * s, cx + (dx + 5) * s, cy + (dy + 6) * s));
        return p;
    }

    /// <summary>
    /// Three circles over a rounded bar. The circles end at y = 46, 41 and 47, above the bar's 48,
    /// so the underside stays flat.
    /// </summary>
    static SKPathBuilder Cloud()
    {
        var p = new SKPathBuilder();
        p.AddCircle(22, 34, 12);
        p.AddCircle(34, 26, 15);
        p.AddCircle(46, 36, 11);
        p.AddRoundRect(new SKRect(10, 34, 56, 48), 7, 7);
        return p;
    }

    /// <summary>
    /// Ten corners 36 degrees apart, alternating between r and 0.48 r, give five points. The first
    /// angle is -90 degrees, which is straight up because y grows downwards. For Star(32, 32, 10)
    /// the first corner is (32, 22), the second about (34.8, 28.1), and the sixth, an inner one,
    /// (32, 36.8).
    /// </summary>
    static SKPathBuilder Star(float cx, float cy, float r)
    {
        var p = new SKPathBuilder();
        for (var i = 0; i < 10; i++)
        {
            var rr = i % 2 == 0 ? r : r * 0.48f;
            var a = -MathF.PI / 2 + i * MathF.PI / 5;
            if (i == 0)
                p.MoveTo(cx + rr * MathF.Cos(a), cy + rr * MathF.Sin(a));
            else
                p.LineTo(cx + rr * MathF.Cos(a), cy + rr * MathF.Sin(a));
        }
        p.Close();
        return p;
    }

    /// <summary>
    /// Takes the left, top, right and bottom edges, not a position and a size; RoundRect does the
    /// same.
    /// </summary>
    static SKPathBuilder Oval(float x0, float y0, float x1, float y1)
    {
        var p = new SKPathBuilder();
        p.AddOval(new SKRect(x0, y0, x1, y1));
        return p;
    }

    static SKPathBuilder RoundRect(float x0, float y0, float x1, float y1, float r)
    {
        var p = new SKPathBuilder();
        p.AddRoundRect(new SKRect(x0, y0, x1, y1), r, r);
        return p;
    }
}
