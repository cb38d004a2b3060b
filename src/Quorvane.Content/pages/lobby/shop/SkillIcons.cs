/*
 * Draws a round badge for a skill kind and hands it out as a sprite. Get limits the kind to the
 * range of the disc table, makes a cache key from it and gives Art.Cached a callback that runs
 * Draw. Draw lays down rim, disc and shine, then picks the sign by kind, with Tri, Poly and Star
 * turning points into closed paths. The disc table and the switch in Draw are matched only by
 * number, so a new kind needs an entry in both.
 */
using System.Numerics;
using Quorvane.Engine;
using SkiaSharp;

namespace Quorvane.Content;

/// <summary>
/// The battle skills' icons by kind, drawn on a 64-unit round badge: a coloured disc with a dark
/// rim and the skill's sign in white, so the twelve read apart at 48 px.
/// </summary>
public static class SkillIcons
{
    /// <summary>
    /// The coordinates in Draw are written out for this square, with its centre at (32, 32), and do
    /// not follow a change of S.
    /// </summary>
    const float S = 64;
    /// <summary>
    /// The index is the skill kind, and the length sets the highest kind Get lets through: twelve
    /// colours give 0 to 11. Reordering them changes which colour lies behind which sign.
    /// </summary>
    static readonly Color[] Discs =
    [
        Color.Hex("#FF7A45"),
        Color.Hex("#5CC8FF"),
        Color.Hex("#3D7BFF"),
        Color.Hex("#8BD450"),
        Color.Hex("#2FB5A8"),
        Color.Hex("#9B7BFF"),
        Color.Hex("#FFC93C"),
        Color.Hex("#FF4F7B"),
        Color.Hex("#4FDBFF"),
        Color.Hex("#FF6B5E"),
        Color.Hex("#45D16A"),
        Color.Hex("#FFB020"),
    ];

    public static Sprite Get(int kind)
    {
        // A kind out of range lands on the nearest badge: -1 draws 0 and 15 draws 11. This comes
        // before the key is built, so stray numbers share the entry of the badge they show and
        // Discs[kind] stays within the table.
        kind = Math.Clamp(kind, 0, Discs.Length - 1);
        return Art.Cached("skill-" + kind, S, S, Vector4.Zero, c => Draw(c, kind));
    }

    static void Draw(SKCanvas c, int kind)
    {
        // Painted from the back forward: a rim of radius 30 under a disc of radius 26 leaves a
        // dark ring 4 units wide.
        using (var rim = Art.Fill(Theme.Outline))
            c.DrawCircle(32, 32, 30, rim);
        using (var disc = Art.Fill(Discs[kind]))
            c.DrawCircle(32, 32, 26, disc);
        using (var shine = Art.Fill(Color.white, 0.25f))
            c.DrawOval(new SKRect(16, 10, 44, 26), shine);
        using var ink = Art.Fill(Color.white);
        using var line = Art.Stroke(Color.white, 5);
        using var dark = Art.Fill(Theme.Outline);
        switch (kind)
        {
            case 0: // bomb
                c.DrawCircle(30, 36, 13, dark);
                c.DrawLine(36, 24, 44, 16, line);
                c.DrawCircle(46, 14, 4, Art.Fill(Theme.Gold));
                break;
            case 1: // frost
                // Three full diameters, 60 degrees apart, give six arms. At a = 0 the line runs
                // from (16, 32) to (48, 32).
                for (var a = 0; a < 3; a++)
                {
                    var r = a * MathF.PI / 3;
                    c.DrawLine(
                        32 - 16 * MathF.Cos(r),
                        32 - 16 * MathF.Sin(r),
                        32 + 16 * MathF.Cos(r),
                        32 + 16 * MathF.Sin(r),
                        line
                    );
                }
                break;
            case 2: // whale
                c.DrawOval(new SKRect(14, 28, 46, 46), ink);
                c.DrawPath(Tri(44, 34, 54, 24, 54, 40), ink);
                c.DrawCircle(22, 35, 2.5f, dark);
                break;
            case 3: // poison mist
                c.DrawCircle(24, 36, 9, ink);
                c.DrawCircle(36, 30, 11, ink);
                c.DrawCircle(42, 40, 8, ink);
                break;
            case 4: // submarine
                c.DrawRoundRect(new SKRect(14, 30, 50, 44), 7, 7, ink);
                c.DrawRect(new SKRect(28, 22, 36, 31), ink);
                c.DrawCircle(24, 37, 3, dark);
                c.DrawCircle(36, 37, 3, dark);
                break;
            case 5: // storm
                // Three arcs of 260 degrees make the swirl, each set 4 units further in and begun
                // 40 degrees later: the boxes are 28, 20 and 12 units wide.
                using (var spiral = Art.Stroke(Color.white, 4))
                    for (var i = 0; i < 3; i++)
                        c.DrawArc(
                            new SKRect(18 + 4 * i, 18 + 4 * i, 46 - 4 * i, 46 - 4 * i),
                            40 * i,
                            260,
                            false,
                            spiral
                        );
                break;
            case 6: // lightning
                c.DrawPath(Poly((36, 12), (20, 36), (31, 36), (26, 54), (44, 28), (33, 28), (40, 12)), ink);
                break;
            case 7: // potion
                c.DrawRect(new SKRect(28, 14, 36, 24), ink);
                c.DrawCircle(32, 38, 14, ink);
                c.DrawCircle(32, 40, 9, Art.Fill(Theme.Heart));
                break;
            case 8: // shield
                c.DrawPath(Poly((32, 12), (48, 18), (46, 38), (32, 52), (18, 38), (16, 18)), ink);
                break;
            case 9: // attack up
                c.DrawLine(20, 46, 44, 20, Art.Stroke(Color.white, 7));
                c.DrawLine(18, 34, 30, 46, line);
                c.DrawPath(Tri(40, 14, 50, 14, 50, 24), ink);
                break;
            case 10: // speed up
                c.DrawPath(Poly((16, 20), (30, 32), (16, 44), (22, 32)), ink);
                c.DrawPath(Poly((32, 20), (46, 32), (32, 44), (38, 32)), ink);
                break;
            // After the clamp in Get, 11 is the one kind that comes here.
            default: // critical
                c.DrawPath(Star(32, 32, 18, 8), ink);
                break;
        }
    }

    static SKPath Tri(float ax, float ay, float bx, float by, float cx, float cy) => Poly((ax, ay), (bx, by), (cx, cy));

    /// <summary>
    /// Needs at least one point, since pts[0] starts the path. The path is closed here, so callers
    /// list each corner once.
    /// </summary>
    static SKPath Poly(params (float x, float y)[] pts)
    {
        var p = new SKPathBuilder();
        p.MoveTo(pts[0].x, pts[0].y);
        foreach (var (x, y) in pts.Skip(1))
            p.LineTo(x, y);
        p.Close();
        return p.Detach();
    }

    static SKPath Star(float cx, float cy, float outer, float inner)
    {
        var pts = new (float, float)[10];
        for (var i = 0; i < 10; i++)
        {
            // Starts straight up, as y grows downwards, and steps 36 degrees with outer and inner
            // radius in turn. For Star(32, 32, 18, 8) the first point is (32, 14) and the second
            // about (36.7, 25.5).
            var a = -MathF.PI / 2 + i * MathF.PI / 5;
            var r = i % 2 == 0 ? outer : inner;
            pts[i] = (cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
        }
        return Poly(pts);
    }
}
