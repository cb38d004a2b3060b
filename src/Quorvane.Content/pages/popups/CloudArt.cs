using Quorvane.Engine;
using SkiaSharp;

namespace Quorvane.Content;

/// <summary>The curtain's clouds: heaps of round puffs, lilac shading to white, each leaning towards its corner.</summary>
public static class CloudArt
{
    const float W = 750,
        H = 900;
    const float Inset = 100;
    const float MinPuff = 24;
    const float RimPuff = 60;
    const float RimStep = 84;

    // Soft puffs lose nothing at a lower density, and four near full-screen clouds stay small.
    public static Sprite Get(int corner) =>
        Art.Cached("curtain-cloud" + corner, W, H, System.Numerics.Vector4.Zero, c => Draw(c, corner), 0.75f);

    static void Draw(SKCanvas c, int corner)
    {
        var rng = new Random(11 + corner);
        var shade = Art.Fill(Color.Hex("#B9B4EE"));
        var light = Art.Fill(Color.Hex("#FFFFFF"));
        var mid = Art.Fill(Color.Hex("#E4E2FF"));
        // A solid core ringed with puffs, then puffs over it; the layers read as depth. Every puff
        // stays whole inside the picture, so wherever a cloud's edge crosses the screen it is round.
        c.DrawRoundRect(Inset, Inset, W - 2 * Inset, H - 2 * Inset, 60, 60, light);
        foreach (var (x, y) in Rim())
            puff(x, y, RimPuff, shade);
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
                puff(x, y + layer * 14, 110 + (float)rng.NextDouble() * 120 - layer * 20, paint);
            }
        }
        void puff(float x, float y, float r, SKPaint paint)
        {
            r = MathF.Min(r, MathF.Min(MathF.Min(x, W - x), MathF.Min(y, H - y)) - 2);
            if (r >= MinPuff)
                c.DrawCircle(x, y, r, paint);
        }
        shade.Dispose();
        light.Dispose();
        mid.Dispose();
    }

    /// <summary>Evenly spaced points just inside the picture's edge, where the scalloped outline's puffs sit.</summary>
    static IEnumerable<(float x, float y)> Rim()
    {
        const float At = RimPuff + 2;
        for (var x = At; x <= W - At; x += RimStep)
        {
            yield return (x, At);
            yield return (x, H - At);
        }
        for (var y = At + RimStep; y < H - At; y += RimStep)
        {
            yield return (At, y);
            yield return (W - At, y);
        }
    }
}
