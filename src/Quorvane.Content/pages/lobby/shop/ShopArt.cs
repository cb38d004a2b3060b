/*
 * Draws two small pictures as vector shapes with Skia and passes each drawing to Art.Cached with
 * its own key and pixel size. The callbacks use absolute coordinates within 150 by 150 or 64 by
 * 64, so changing a size means redoing the numbers inside. Layers are painted back to front, and
 * reordering them would cover the details drawn last.
 */
using System.Numerics;
using Quorvane.Engine;
using SkiaSharp;

namespace Quorvane.Content;

/// <summary>The trade pages' own pictures.</summary>
public static class ShopArt
{
    /// <summary>A warm burst of light with soft rays, shown behind a weapon while it is upgraded.</summary>
    public static Sprite Burst() =>
        Art.Cached(
            "shop-burst",
            150,
            150,
            Vector4.Zero,
            c =>
            {
                using var glow = new SKPaint { IsAntialias = true };
                // The gold fades from 0.95 alpha at the centre to 0.45 at 45 percent of the radius
                // and to nothing at the rim, so the disc shows no hard edge where the picture
                // ends.
                glow.Shader = SKShader.CreateRadialGradient(
                    new SKPoint(75, 75),
                    75,
                    [Art.Sk(Theme.Gold, 0.95f), Art.Sk(Theme.Gold, 0.45f), Art.Sk(Theme.Gold, 0)],
                    [0, 0.45f, 1],
                    SKShaderTileMode.Clamp
                );
                c.DrawCircle(75, 75, 75, glow);
                using var ray = Art.Fill(Color.white, 0.55f);
                for (var i = 0; i < 12; i++)
                {
                    // Twelve steps of a twelfth of a turn close the circle. For i = 3 the angle is
                    // a quarter turn, and the ray's tip lands at (75, 147), straight down because
                    // y grows downwards.
                    var a = i * MathF.PI / 6;
                    var p = new SKPathBuilder();
                    // Each ray is a thin triangle: two base points at radius 14, 0.12 radians
                    // either side of the angle, and a tip at radius 72, inside the glow's 75.
                    p.MoveTo(75 + 14 * MathF.Cos(a - 0.12f), 75 + 14 * MathF.Sin(a - 0.12f));
                    p.LineTo(75 + 72 * MathF.Cos(a), 75 + 72 * MathF.Sin(a));
                    p.LineTo(75 + 14 * MathF.Cos(a + 0.12f), 75 + 14 * MathF.Sin(a + 0.12f));
                    p.Close();
                    using var path = p.Detach();
                    c.DrawPath(path, ray);
                }
            }
        );

    /// <summary>A pointing hand, finger up, in white with the theme's dark outline.</summary>
    public static Sprite Hand() =>
        Art.Cached(
            "shop-hand",
            64,
            64,
            Vector4.Zero,
            c =>
            {
                // Finger, palm and thumb are overlapping rounded boxes in a single path, so they
                // can be outlined and filled together.
                var hand = new SKPathBuilder();
                hand.AddRoundRect(new SKRoundRect(new SKRect(24, 6, 38, 40), 7));
                hand.AddRoundRect(new SKRoundRect(new SKRect(16, 28, 50, 58), 10));
                hand.AddRoundRect(new SKRoundRect(new SKRect(8, 34, 22, 48), 7));
                using var path = hand.Detach();
                hand.Dispose();
                // The stroke goes first. It is 10 wide and centred on the edges, so the white fill
                // then hides its inner half and the seams where the boxes overlap, leaving a
                // 5-wide rim. The hand reaches from 6 to 58 vertically, so with the rim it spans 1
                // to 63 of 64.
                using (var ink = Art.Stroke(Theme.Outline, 10))
                    c.DrawPath(path, ink);
                using (var fill = Art.Fill(Color.white))
                    c.DrawPath(path, fill);
                using (var nail = Art.Fill(Theme.Heart, 0.35f))
                    c.DrawRoundRect(new SKRect(27, 9, 35, 17), 4, 4, nail);
            }
        );
}
