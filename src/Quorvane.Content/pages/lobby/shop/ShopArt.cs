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
                    var a = i * MathF.PI / 6;
                    var p = new SKPathBuilder();
                    p.MoveTo(75 + 14 * MathF.Cos(a - 0.12f), 75 + 14 * MathF.Sin(a - 0.12f));
                    p.LineTo(75 + 72 * MathF.Cos(a), 75 + 72 * MathF.Sin(a));
                    p.LineTo(75 + 14 * MathF.Cos(a + 0.12f), 75 + 14 * MathF.Sin(a + 0.12f));
                    p.Close();
                    using var path = p.Detach();
                    c.DrawPath(path, ray);
                }
            }
        );
}
