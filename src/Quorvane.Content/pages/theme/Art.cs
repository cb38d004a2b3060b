using Quorvane.Engine;
using SkiaSharp;

namespace Quorvane.Content;

/// <summary>
/// Draws the theme's pictures with Skia at twice the canvas density, so they stay crisp on a
/// full-size window. Pictures are made once per process and shared, like meshes.
/// </summary>
public static class Art
{
    /// <summary>Texture pixels per canvas unit.</summary>
    public const float Density = 2f;

    static readonly Dictionary<string, Sprite> cache = new();
    static readonly object gate = new();

    /// <summary>
    /// Draws a picture of the given size in canvas units; the callback draws in units, y down. A big
    /// soft picture may take a lower <paramref name="density"/>: its memory falls with the square.
    /// The drawing runs on a worker thread, so a scene's pictures are painted side by side while it
    /// is built; the callback must only read what no one changes.
    /// </summary>
    public static Texture2D Paint(
        float width,
        float height,
        Action<SKCanvas> draw,
        string name,
        float density = Density
    )
    {
        var (w, h) = PixelSize(width, height, density);
        return Texture2D.Painted(w, h, name, () => Pixels(width, height, draw, density));
    }

    static (int w, int h) PixelSize(float width, float height, float density) =>
        ((int)MathF.Ceiling(width * density), (int)MathF.Ceiling(height * density));

    /// <summary>The pixels of a drawing, painted on the calling thread, exactly as <see cref="Paint"/> makes them.</summary>
    public static byte[] Pixels(float width, float height, Action<SKCanvas> draw, float density = Density)
    {
        var (w, h) = PixelSize(width, height, density);
        using var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(density);
            draw(canvas);
        }
        return bitmap.GetPixelSpan().ToArray();
    }

    /// <summary>A picture made once under a name; <paramref name="border"/> is in canvas units.</summary>
    public static Sprite Cached(
        string key,
        float width,
        float height,
        System.Numerics.Vector4 border,
        Action<SKCanvas> draw,
        float density = Density
    )
    {
        lock (gate)
        {
            if (cache.TryGetValue(key, out var s))
                return s;
            var tex = Paint(width, height, draw, key, density);
            s = Sprite.Whole(tex, border * density, density);
            cache[key] = s;
            return s;
        }
    }

    public static SKColor Sk(Color c, float alpha = 1f)
    {
        static byte B(float v) => (byte)MathF.Round(Math.Clamp(v, 0, 1) * 255);
        return new SKColor(B(c.r), B(c.g), B(c.b), B(c.a * alpha));
    }

    public static SKPaint Fill(Color c, float alpha = 1f) =>
        new()
        {
            IsAntialias = true,
            Color = Sk(c, alpha),
            Style = SKPaintStyle.Fill,
        };

    public static SKPaint Stroke(Color c, float width) =>
        new()
        {
            IsAntialias = true,
            Color = Sk(c),
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
        };
}
