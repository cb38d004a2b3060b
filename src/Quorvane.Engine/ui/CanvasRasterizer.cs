using SkiaSharp;

namespace Quorvane.Engine;

/// <summary>
/// Composes canvas quads into a picture on the CPU, with no GPU: for tests, tools and previews.
/// Quads are drawn as the renderer draws them: texture times colour, clipped, in order.
/// </summary>
public static class CanvasRasterizer
{
    /// <summary>Draws the game's drawn canvases over a background into a bitmap of the game's size.</summary>
    public static SKBitmap Render(Game game, Color background, float scale = 1f)
    {
        var w = (int)MathF.Ceiling(game.screen.width * scale);
        var h = (int)MathF.Ceiling(game.screen.height * scale);
        var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(ToSk(background));
        // Game pixels have y up; the bitmap's rows run down.
        canvas.Scale(scale, -scale);
        canvas.Translate(0, -game.screen.height);
        var images = new Dictionary<(Texture2D, int), SKImage>();
        try
        {
            foreach (var c in UiSystem.For(game).drawnCanvases)
            foreach (var q in c.quads)
                Draw(canvas, q, images);
        }
        finally
        {
            foreach (var i in images.Values)
                i.Dispose();
        }
        canvas.Flush();
        return bitmap;
    }

    public static void SavePng(SKBitmap bitmap, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    static void Draw(SKCanvas canvas, UiQuad q, Dictionary<(Texture2D, int), SKImage> images)
    {
        var tex = q.texture;
        if (!images.TryGetValue((tex, tex.version), out var image))
        {
            var info = new SKImageInfo(tex.width, tex.height, SKColorType.Rgba8888, SKAlphaType.Premul);
            image = SKImage.FromPixelCopy(info, tex.pixels);
            images[(tex, tex.version)] = image;
        }
        // The texture rectangle of the uv box, mapped affinely onto p0 (bottom-left), p1, p3.
        float u0 = q.uv.X * tex.width,
            v0 = q.uv.Y * tex.height,
            u1 = q.uv.Z * tex.width,
            v1 = q.uv.W * tex.height;
        // A slice of no width (a sprite's one-column middle) samples that column, as a GPU does.
        if (MathF.Abs(u1 - u0) < 1e-3f)
            (u0, u1) = (u0 - 0.5f, u0 + 0.5f);
        if (MathF.Abs(v1 - v0) < 1e-3f)
            (v0, v1) = (v0 - 0.5f, v0 + 0.5f);
        float sw = u1 - u0,
            sh = v1 - v0;
        var ex = (q.p1 - q.p0) / sw;
        var ey = (q.p0 - q.p3) / sh;
        // Source (u, v) with v down from the top row: point = p3 + (u-u0) ex + (v-v0) ey.
        var m = new SKMatrix(
            ex.X,
            ey.X,
            q.p3.X - u0 * ex.X - v0 * ey.X,
            ex.Y,
            ey.Y,
            q.p3.Y - u0 * ex.Y - v0 * ey.Y,
            0,
            0,
            1
        );
        canvas.Save();
        if (q.clip != UiQuad.NoClip)
            canvas.ClipRect(new SKRect(q.clip.X, q.clip.Y, q.clip.Z, q.clip.W));
        canvas.Concat(in m);
        // The matrix works on unpremultiplied texels: scaling colour by rgb / a and alpha by a
        // gives the premultiplied texel × premultiplied colour that the renderer draws.
        var c = q.color;
        var k = c.a > 0 ? 1 / c.a : 0;
        float[] tint = [c.r * k, 0, 0, 0, 0, 0, c.g * k, 0, 0, 0, 0, 0, c.b * k, 0, 0, 0, 0, 0, c.a, 0];
        using var filter = SKColorFilter.CreateColorMatrix(tint);
        // No edge antialiasing: neighbouring slices would leave hairline seams between them.
        using var paint = new SKPaint { ColorFilter = filter, IsAntialias = false };
        var sampling = tex.smooth
            ? new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None)
            : new SKSamplingOptions(SKFilterMode.Nearest);
        canvas.DrawImage(image, new SKRect(u0, v0, u1, v1), new SKRect(u0, v0, u1, v1), sampling, paint);
        canvas.Restore();
    }

    static SKColor ToSk(Color c)
    {
        static byte B(float v) => (byte)MathF.Round(Math.Clamp(v, 0, 1) * 255);
        return new SKColor(B(c.r), B(c.g), B(c.b), B(c.a));
    }
}
