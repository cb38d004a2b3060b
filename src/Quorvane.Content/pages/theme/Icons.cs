/*
 * Builds each icon as a sprite: `Get` hands `Art.Cached` a key, a size and a painter, and the
 * painter calls `Draw`, which picks the icon's case. A case makes paths, by hand or through
 * `Circle`, `Rect`, `Poly`, `StarPath` and `Gear`, and inks them with the helpers imported from
 * `IconInk`. Calls paint in order, so later parts cover earlier ones. Coordinates have y growing
 * downwards.
 */
using System.Numerics;
using Quorvane.Engine;
using SkiaSharp;
using static Quorvane.Content.IconInk;

namespace Quorvane.Content;

/// <summary>
/// Icons drawn with paths on a 64-unit square: a dark outline stroked first, the colour filled
/// on top, then a highlight, so they read at 32 px and stay sharp at 128.
/// </summary>
public static class Icons
{
    /// <summary>
    /// Sets only the canvas size. The coordinates in `Draw` are literals for a 64 square, so
    /// changing this alone would not scale the drawings.
    /// </summary>
    const float S = 64;

    public static Sprite Get(Icon icon) => Art.Cached("icon-" + icon, S, S, Vector4.Zero, c => Draw(c, icon));

    static void Draw(SKCanvas c, Icon icon)
    {
        // There is no default case: an `Icon` value without one paints nothing and yields a blank
        // sprite.
        switch (icon)
        {
            case Icon.Gold:
                Shape(c, Circle(32, 32, 26), Theme.Gold);
                // A 3 wide stroke at radius 19 covers 17.5 to 20.5, clear of the star's tips at 11
                // and the coin's edge at 26.
                using (var rim = Art.Stroke(Theme.GoldDark, 3))
                    c.DrawCircle(32, 32, 19, rim);
                Shape(c, StarPath(32, 32, 11, 5), Color.Hex("#FFE68A"), outline: false);
                Shine(c, 22, 18, 6);
                break;
            case Icon.Diamond:
                var gem = Poly((12, 24), (22, 10), (42, 10), (52, 24), (32, 54));
                Shape(c, gem, Theme.Diamond);
                // Reuses the gem's own corners, so the shade fits exactly below y 24. An outline
                // here would draw dark lines across the gem.
                Shape(c, Poly((12, 24), (52, 24), (32, 54)), Theme.DiamondDark.WithAlpha(0.55f), outline: false);
                Shape(c, Poly((22, 10), (32, 24), (42, 10)), Color.Hex("#B8F2FF"), outline: false);
                break;
            case Icon.Heart:
                var heart = new SKPathBuilder();
                // Runs from the bottom tip up the left lobe to the notch at (32, 20), then back
                // down the right. The halves mirror about x 32 (6 and 58, 20 and 44), so change
                // both together.
                heart.MoveTo(32, 54);
                heart.CubicTo(6, 38, 6, 14, 20, 12);
                heart.CubicTo(27, 11, 31, 16, 32, 20);
                heart.CubicTo(33, 16, 37, 11, 44, 12);
                heart.CubicTo(58, 14, 58, 38, 32, 54);
                heart.Close();
                Shape(c, heart, Theme.Heart);
                Shine(c, 20, 22, 5);
                break;
            case Icon.Key:
                var key = new SKPathBuilder();
                key.AddCircle(22, 24, 13);
                // The shaft starts at x 30, inside the bow, which reaches x 35, and the teeth
                // start on its lower edge, so the parts join into one silhouette.
                key.AddRect(new SKRect(30, 21, 56, 29));
                key.AddRect(new SKRect(44, 29, 50, 40));
                key.AddRect(new SKRect(36, 29, 41, 36));
                Shape(c, key, Theme.Gold);
                using (var hole = Art.Fill(Theme.GoldDark))
                    c.DrawCircle(22, 24, 5, hole);
                break;
            case Icon.Close:
                Lines(c, Color.white, 9, (20, 20, 44, 44), (44, 20, 20, 44));
                break;
            case Icon.Plus:
                Lines(c, Color.white, 9, (32, 16, 32, 48), (16, 32, 48, 32));
                break;
            case Icon.Check:
                var tick = new SKPathBuilder();
                tick.MoveTo(14, 34);
                tick.LineTo(27, 46);
                tick.LineTo(50, 18);
                StrokePath(c, tick, Color.Hex("#45D16A"), 10);
                break;
            case Icon.Back:
                var arrow = new SKPathBuilder();
                arrow.MoveTo(36, 14);
                arrow.LineTo(18, 32);
                arrow.LineTo(36, 50);
                // Starts a second contour for the shaft, just inside the tip at x 18, so the wide
                // stroke merges the two.
                arrow.MoveTo(20, 32);
                arrow.LineTo(48, 32);
                StrokePath(c, arrow, Color.white, 9);
                break;
            case Icon.Play:
                var play = new SKPathBuilder();
                // The corners average x (22 + 52 + 22) / 3 = 32, so the triangle balances on the
                // centre although its box sits to the right.
                play.MoveTo(22, 12);
                play.LineTo(52, 32);
                play.LineTo(22, 52);
                play.Close();
                Shape(c, play, Color.white);
                break;
            case Icon.Star:
                // Centred at y 34 because a five-pointed star reaches less far down than up: it
                // spans about y 8 to 55.
                Shape(c, StarPath(32, 34, 26, 5), Theme.Gold);
                Shine(c, 26, 24, 4);
                break;
            case Icon.Settings:
                Shape(c, Gear(32, 32, 26, 19, 8), Color.Hex("#C9D2F2"));
                using (var hub = Art.Fill(Theme.Outline))
                    c.DrawCircle(32, 32, 8, hub);
                break;
            case Icon.Mail:
                Shape(c, Rect(8, 16, 56, 50), Color.white);
                var flap = new SKPathBuilder();
                flap.MoveTo(10, 18);
                flap.LineTo(32, 36);
                flap.LineTo(54, 18);
                StrokePath(c, flap, Color.Hex("#8E9BFF"), 4, outline: false);
                break;
            case Icon.Shop:
                var bag = new SKPathBuilder();
                bag.MoveTo(12, 24);
                bag.LineTo(52, 24);
                bag.LineTo(48, 54);
                bag.LineTo(16, 54);
                bag.Close();
                var handle = new SKPathBuilder();
                // Sweeps over the top half of the oval and ends at y 22, just above the bag's edge
                // at 24. The bag is drawn afterwards, so it lies on top where they meet.
                handle.AddArc(new SKRect(22, 10, 42, 34), 180, 180);
                StrokePath(c, handle, Theme.Outline, 5, outline: false);
                Shape(c, bag, Theme.Heart);
                Shape(c, Rect(16, 30, 48, 34), Color.white.WithAlpha(0.35f), outline: false);
                break;
            case Icon.Lock:
                var shackle = new SKPathBuilder();
                shackle.AddArc(new SKRect(18, 8, 46, 40), 180, 180);
                // The arc ends at y 24, and these legs carry it to y 30. The body starts at y 28
                // and is drawn later, hiding the leg ends.
                shackle.MoveTo(18, 24);
                shackle.LineTo(18, 30);
                shackle.MoveTo(46, 24);
                shackle.LineTo(46, 30);
                StrokePath(c, shackle, Color.Hex("#C9D2F2"), 7);
                Shape(c, Rect(12, 28, 52, 56), Theme.Gold);
                using (var hole = Art.Fill(Theme.Outline))
                {
                    c.DrawCircle(32, 39, 4.5f, hole);
                    c.DrawRect(new SKRect(30, 40, 34, 49), hole);
                }
                break;
        }
    }

    static SKPathBuilder Circle(float x, float y, float r)
    {
        var p = new SKPathBuilder();
        p.AddCircle(x, y, r);
        return p;
    }

    static SKPathBuilder Rect(float x0, float y0, float x1, float y1)
    {
        var p = new SKPathBuilder();
        // Takes edges, not a width and height. Skia shrinks radii that do not fit: the shop's band
        // is 4 tall, so its 5 becomes 2 and the ends turn round.
        p.AddRoundRect(new SKRect(x0, y0, x1, y1), 5, 5);
        return p;
    }

    static SKPathBuilder StarPath(float cx, float cy, float r, int points)
    {
        var p = new SKPathBuilder();
        for (var i = 0; i < points * 2; i++)
        {
            // Even steps are tips and odd ones notches at 0.48 of the radius, such as 12.48 for
            // 26.
            var rr = i % 2 == 0 ? r : r * 0.48f;
            // Starts at -90 degrees, straight up, and turns 180 / points each step: 36 degrees for
            // five points.
            var a = -MathF.PI / 2 + i * MathF.PI / points;
            var (x, y) = (cx + rr * MathF.Cos(a), cy + rr * MathF.Sin(a));
            if (i == 0)
                p.MoveTo(x, y);
            else
                p.LineTo(x, y);
        }
        p.Close();
        return p;
    }

    static SKPathBuilder Gear(float cx, float cy, float outer, float inner, int teeth)
    {
        var p = new SKPathBuilder();
        var n = teeth * 4;
        for (var i = 0; i < n; i++)
        {
            // Four corners per tooth, two outer then two inner. Eight teeth give 32 corners 11.25
            // degrees apart, so tops, flanks and gaps each span one step.
            var r = i % 4 < 2 ? outer : inner;
            var a = i * MathF.Tau / n;
            var (x, y) = (cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
            if (i == 0)
                p.MoveTo(x, y);
            else
                p.LineTo(x, y);
        }
        p.Close();
        return p;
    }
}
