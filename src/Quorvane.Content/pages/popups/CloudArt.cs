using Quorvane.Engine;
using SkiaSharp;

namespace Quorvane.Content;

/// <summary>The curtain's clouds: heaps of round puffs, lilac shading to white, each leaning towards its corner.</summary>
public static class CloudArt
{
    const float W = 750,
        H = 900;

    // Soft puffs lose nothing at a lower density, and four near full-screen clouds stay small.
    public static Sprite Get(int corner) =>
        Art.Cached("curtain-cloud" + corner, W, H, System.Numerics.Vector4.Zero, c => Draw(c, corner), 0.75f);

    static void Draw(SKCanvas c, int corner)
    {
        var rng = new Random(11 + corner);
        var shade = Art.Fill(Color.Hex("#B9B4EE"));
        var light = Art.Fill(Color.Hex("#FFFFFF"));
        var mid = Art.Fill(Color.Hex("#E4E2FF"));
        // A solid core, then puffs around it; the layers read as depth.
        c.DrawRoundRect(60, 80, W - 120, H - 160, 200, 200, light);
        for (var layer = 0; layer < 3; layer++)
        {
            var paint =
                layer == 0 ? shade
                : layer == 1 ? mid
                : light;
            for (var i = 0; i < 14; i++)
            {
                var x = (float)rng.NextDouble() * W;
                var y = (float)rng.NextDouble() * H;
                var r = 110 + (float)rng.NextDouble() * 120 - layer * 20;
                c.DrawCircle(x, y + layer * 14, r, paint);
            }
        }
        shade.Dispose();
        light.Dispose();
        mid.Dispose();
    }
}
