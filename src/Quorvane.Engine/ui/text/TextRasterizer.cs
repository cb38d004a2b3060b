using SkiaSharp;

namespace Quorvane.Engine;

/// <summary>Draws a laid-out text into a premultiplied texture: all outlines first, then all fills.</summary>
static class TextRasterizer
{
    const int MaxSide = 4096;

    /// <summary>Renders <paramref name="region"/> (box units, y down) at <paramref name="scale"/> pixels a unit.</summary>
    public static Texture2D Render(
        TextLayout layout,
        Rect region,
        float scale,
        float alpha,
        Color? outline,
        float outlineWidth,
        Texture2D? reuse
    )
    {
        scale = Math.Min(scale, MaxSide / Math.Max(1, Math.Max(region.width, region.height)));
        var w = Math.Clamp((int)MathF.Ceiling(region.width * scale), 1, MaxSide);
        var h = Math.Clamp((int)MathF.Ceiling(region.height * scale), 1, MaxSide);
        var tex =
            reuse != null && reuse.width == w && reuse.height == h ? reuse : new Texture2D(w, h) { name = "text" };
        var info = new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var bitmap = new SKBitmap(info))
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(scale);
            canvas.Translate(-region.x, -region.y);
            using var paint = new SKPaint { IsAntialias = true };
            if (outline is { } oc && outlineWidth > 0)
            {
                paint.Style = SKPaintStyle.Stroke;
                paint.StrokeJoin = SKStrokeJoin.Round;
                paint.StrokeWidth = outlineWidth * 2;
                foreach (var g in layout.glyphs)
                {
                    paint.Color = ToSk(oc.WithAlpha(oc.a * g.color.a * alpha));
                    using var font = Measure.Make(g.face, g.size);
                    canvas.DrawText(g.text, g.x, g.baseline, SKTextAlign.Left, font, paint);
                }
            }
            paint.Style = SKPaintStyle.Fill;
            foreach (var g in layout.glyphs)
            {
                paint.Color = ToSk(g.color.WithAlpha(g.color.a * alpha));
                using var font = Measure.Make(g.face, g.size);
                canvas.DrawText(g.text, g.x, g.baseline, SKTextAlign.Left, font, paint);
            }
            canvas.Flush();
            bitmap.GetPixelSpan().CopyTo(tex.pixels);
        }
        tex.MarkChanged();
        return tex;
    }

    static SKColor ToSk(Color c)
    {
        static byte B(float v) => (byte)MathF.Round(Math.Clamp(v, 0, 1) * 255);
        return new SKColor(B(c.r), B(c.g), B(c.b), B(c.a));
    }
}
