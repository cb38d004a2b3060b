/*
 * Paints one picture with Skia and serves its PNG bytes under a file name. Served hands out a
 * shared dictionary, and the first call to it triggers Paint. Paint works from back to front on a
 * single canvas: sky, stars, moon, sea, moonlight, islands, boat, foam. Later layers cover earlier
 * ones, so the order of the steps is part of the picture.
 */
using SkiaSharp;

namespace Quorvane.Content;

/// <summary>
/// The pictures the in-process server serves for its picture notice: a painted night sea with
/// its islands, a lantern boat and the moon, made once as PNG.
/// </summary>
public static class NoticePictures
{
    /// <summary>
    /// Equal to the picture window in NoticeLayout, 560 by 720. The two sets of constants aren't
    /// linked, so a change to one has to be repeated in the other.
    /// </summary>
    const int W = 560;
    const int H = 720;

    /// <summary>
    /// Lazy in its default mode runs the factory once even when threads race for it, and keeps an
    /// exception too: if Paint throws, later calls throw the same again. The byte array is shared
    /// by its callers, so it must be treated as read-only.
    /// </summary>
    static readonly Lazy<IReadOnlyDictionary<string, byte[]>> served = new(() =>
        new Dictionary<string, byte[]> { ["notice_01.png"] = Paint() }
    );

    /// <summary>The pictures by file name under the server's notice folder.</summary>
    public static IReadOnlyDictionary<string, byte[]> Served() => served.Value;

    static byte[] Paint()
    {
        using var surface = SKSurface.Create(new SKImageInfo(W, H, SKColorType.Rgba8888, SKAlphaType.Premul));
        var c = surface.Canvas;
        using (var sky = new SKPaint())
        {
            // Three colours without positions are spread evenly, at y = 0, 223.2 and 446.4. Clamp
            // carries the last one on to the bottom, where the sea is painted over it.
            sky.Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, 0),
                new SKPoint(0, H * 0.62f),
                [SKColor.Parse("#231A5C"), SKColor.Parse("#4B3AA8"), SKColor.Parse("#7C6BE0")],
                SKShaderTileMode.Clamp
            );
            c.DrawRect(0, 0, W, H, sky);
        }
        // The fixed seed gives the same stars on each run. Every star takes x, y and radius from
        // the sequence in that order, so an extra draw in between would move the stars after it.
        var rand = new Random(7);
        using (var star = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(210) })
            for (var i = 0; i < 46; i++)
                c.DrawCircle(rand.Next(W), rand.Next((int)(H * 0.5f)), 1 + (float)rand.NextDouble() * 2f, star);
        // The faint disc of radius 86 goes down first and the solid moon of 58 on top, which
        // leaves a ring of glow 28 wide.
        using (var glow = new SKPaint { IsAntialias = true, Color = SKColor.Parse("#FFF1B8").WithAlpha(60) })
            c.DrawCircle(420, 150, 86, glow);
        using (var moon = new SKPaint { IsAntialias = true, Color = SKColor.Parse("#FFF1B8") })
            c.DrawCircle(420, 150, 58, moon);
        // The horizon, 720 * 0.62 = 446.4. The water, islands, boat and foam are all placed from
        // it and move with it.
        var sea = H * 0.62f;
        using (var water = new SKPaint())
        {
            water.Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, sea),
                new SKPoint(0, H),
                [SKColor.Parse("#1E8C9E"), SKColor.Parse("#0F4B73")],
                SKShaderTileMode.Clamp
            );
            c.DrawRect(0, sea, W, H - sea, water);
        }
        // Seven bars of moonlight centred on the moon's x of 420. They widen towards the viewer:
        // the first is 36 wide at y = 460.4, the last 144 wide at y = 604.4.
        using (var path = new SKPaint { IsAntialias = true, Color = SKColor.Parse("#FFF1B8").WithAlpha(110) })
            for (var i = 0; i < 7; i++)
            {
                var y = sea + 14 + i * 24;
                var half = 18 + i * 9;
                c.DrawRoundRect(new SKRect(420 - half, y, 420 + half, y + 6), 3, 3, path);
            }
        Island(c, 130, sea + 6, 120, SKColor.Parse("#3BAA6B"));
        // Spans x from 230 to 370 and the island before it 10 to 250, so this one lies in front
        // where they overlap.
        Island(c, 300, sea + 2, 70, SKColor.Parse("#2E8F5A"));
        Boat(c, 250, sea + 110);
        // Five arcs, each 70 wide and 110 apart, the last ending at x = 550, inside the 560. i % 2
        // * 40 sets every second one 40 lower. Angles run clockwise from the right, so 200 to 340
        // passes over the top and draws a crest.
        using (
            var foam = new SKPaint
            {
                IsAntialias = true,
                Color = SKColors.White.WithAlpha(150),
                Style = SKPaintStyle.Stroke,
                StrokeWidth = 4,
            }
        )
            for (var i = 0; i < 5; i++)
                c.DrawArc(
                    new SKRect(40 + i * 110, sea + 170 + i % 2 * 40, 110 + i * 110, sea + 200 + i % 2 * 40),
                    200,
                    140,
                    false,
                    foam
                );
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        // Copies the bytes into a managed array, which outlives the Skia objects disposed on
        // return.
        return png.ToArray();
    }

    /// <summary>
    /// x and y are the centre of the sand and r is half its width; the rest scales with r. For r =
    /// 120 the sand is 240 by 38.4 and the hill 192 by 86.4. The hill reaches 0.1 r below the
    /// centre, so its foot overlaps the sand.
    /// </summary>
    static void Island(SKCanvas c, float x, float y, float r, SKColor green)
    {
        using var sand = new SKPaint { IsAntialias = true, Color = SKColor.Parse("#F2D49B") };
        c.DrawOval(new SKRect(x - r, y - r * 0.16f, x + r, y + r * 0.16f), sand);
        using var hill = new SKPaint { IsAntialias = true, Color = green };
        c.DrawOval(new SKRect(x - r * 0.8f, y - r * 0.62f, x + r * 0.8f, y + r * 0.1f), hill);
        using var lamp = new SKPaint { IsAntialias = true, Color = SKColor.Parse("#FFB960") };
        c.DrawCircle(x + r * 0.35f, y - r * 0.4f, r * 0.07f, lamp);
        using var halo = new SKPaint { IsAntialias = true, Color = SKColor.Parse("#FFB960").WithAlpha(70) };
        c.DrawCircle(x + r * 0.35f, y - r * 0.4f, r * 0.2f, halo);
    }

    /// <summary>
    /// x and y are the middle of the hull's top edge. The hull narrows from 120 to 80 over a depth
    /// of 26, and everything else stands above y.
    /// </summary>
    static void Boat(SKCanvas c, float x, float y)
    {
        using var hull = new SKPaint { IsAntialias = true, Color = SKColor.Parse("#B8780F") };
        using var p = new SKPathBuilder();
        p.MoveTo(x - 60, y);
        p.LineTo(x + 60, y);
        p.LineTo(x + 40, y + 26);
        p.LineTo(x - 40, y + 26);
        p.Close();
        using var hullPath = p.Detach();
        c.DrawPath(hullPath, hull);
        using var mast = new SKPaint
        {
            IsAntialias = true,
            Color = SKColor.Parse("#5C3508"),
            StrokeWidth = 5,
        };
        c.DrawLine(x, y, x, y - 80, mast);
        using var sail = new SKPaint { IsAntialias = true, Color = SKColor.Parse("#FFF4E2") };
        using var s = new SKPathBuilder();
        // The sail starts 4 to the right of the mast's centre line; the mast is 5 wide, so a gap
        // of 1.5 stays between them.
        s.MoveTo(x + 4, y - 76);
        s.LineTo(x + 52, y - 12);
        s.LineTo(x + 4, y - 12);
        s.Close();
        using var sailPath = s.Detach();
        c.DrawPath(sailPath, sail);
        using var lamp = new SKPaint { IsAntialias = true, Color = SKColor.Parse("#FFC93C") };
        c.DrawCircle(x - 30, y - 8, 7, lamp);
    }
}
