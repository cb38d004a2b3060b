using System.Numerics;
using SkiaSharp;

namespace Quorvane.Engine;

/// <summary>Draws a laid-out text into a premultiplied texture: all outlines first, then all fills.</summary>
static class TextRasterizer
{
    const int MaxSide = 4096;

    /// <summary>Texture sides are rounded up to this, so a label whose text changes keeps its texture.</summary>
    const int SideStep = 32;

    /// <summary>Pixels a label's texture may have and be kept however little of it the text needs.</summary>
    const int SmallTexture = 256 * 256;

    /// <summary>
    /// Renders <paramref name="region"/> (box units, y down) at <paramref name="scale"/> pixels a unit
    /// into the top-left of a texture of whole steps, the old one while it is big enough;
    /// <paramref name="uv"/> is the part drawn.
    /// </summary>
    public static unsafe Texture2D Render(
        TextLayout layout,
        Rect region,
        out Vector4 uv,
        float scale,
        float alpha,
        Color? outline,
        float outlineWidth,
        Texture2D? reuse
    )
    {
        scale = Math.Min(scale, MaxSide / Math.Max(1, Math.Max(region.width, region.height)));
        var w = Math.Clamp(RoundUp((int)MathF.Ceiling(region.width * scale)), 1, MaxSide);
        var h = Math.Clamp(RoundUp((int)MathF.Ceiling(region.height * scale)), 1, MaxSide);
        // A texture big enough is kept: a small one always, so a popping number stays in its own,
        // and a large one unless most of it would lie empty.
        var kept = reuse != null && reuse.width >= w && reuse.height >= h;
        var area = kept ? reuse!.width * reuse.height : 0;
        var tex = kept && (area <= SmallTexture || area <= 4 * w * h) ? reuse! : new Texture2D(w, h) { name = "text" };
        w = tex.width;
        h = tex.height;
        uv = new Vector4(0, 0, MathF.Min(1, region.width * scale / w), MathF.Min(1, region.height * scale / h));
        var info = new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul);
        fixed (byte* pixels = tex.pixels)
        {
            // Drawn straight into the texture's own pixels.
            using var surface =
                SKSurface.Create(info, (IntPtr)pixels, w * 4)
                ?? throw new InvalidOperationException($"no {w}x{h} text surface");
            var canvas = surface.Canvas;
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(scale);
            canvas.Translate(-region.x, -region.y);
            var paint = Paint();
            // Each glyph run is shaped once, for the outline and the fill alike.
            var glyphs = layout.glyphs;
            var runs = blobs ??= new();
            runs.Clear();
            for (var i = 0; i < glyphs.Count; i++)
                runs.Add(SKTextBlob.Create(glyphs[i].text, FontFor(glyphs[i].face, glyphs[i].size)));
            try
            {
                if (outline is { } oc && outlineWidth > 0)
                {
                    paint.Style = SKPaintStyle.Stroke;
                    paint.StrokeJoin = SKStrokeJoin.Round;
                    paint.StrokeWidth = outlineWidth * 2;
                    for (var i = 0; i < glyphs.Count; i++)
                        if (runs[i] is { } run)
                        {
                            paint.Color = ToSk(oc.WithAlpha(oc.a * glyphs[i].color.a * alpha));
                            canvas.DrawText(run, glyphs[i].x, glyphs[i].baseline, paint);
                        }
                }
                paint.Style = SKPaintStyle.Fill;
                for (var i = 0; i < glyphs.Count; i++)
                    if (runs[i] is { } run)
                    {
                        paint.Color = ToSk(glyphs[i].color.WithAlpha(glyphs[i].color.a * alpha));
                        canvas.DrawText(run, glyphs[i].x, glyphs[i].baseline, paint);
                    }
            }
            finally
            {
                foreach (var run in runs)
                    run?.Dispose();
                runs.Clear();
            }
            canvas.Flush();
        }
        tex.MarkChanged();
        return tex;
    }

    // Kept per thread, as games may run side by side: a label re-rendered as its number changes then
    // makes no new font or paint.
    [ThreadStatic]
    static SKPaint? paint;

    [ThreadStatic]
    static List<SKTextBlob?>? blobs;

    [ThreadStatic]
    static Dictionary<(SKTypeface face, float size), SKFont>? fonts;

    const int MaxFonts = 64;

    static SKPaint Paint()
    {
        paint ??= new SKPaint();
        paint.Reset();
        paint.IsAntialias = true;
        return paint;
    }

    static SKFont FontFor(SKTypeface face, float size)
    {
        fonts ??= new();
        if (fonts.TryGetValue((face, size), out var font))
            return font;
        if (fonts.Count >= MaxFonts)
        {
            foreach (var f in fonts.Values)
                f.Dispose();
            fonts.Clear();
        }
        font = Measure.Make(face, size);
        fonts[(face, size)] = font;
        return font;
    }

    static int RoundUp(int side) => (side + SideStep - 1) / SideStep * SideStep;

    static SKColor ToSk(Color c)
    {
        static byte B(float v) => (byte)MathF.Round(Math.Clamp(v, 0, 1) * 255);
        return new SKColor(B(c.r), B(c.g), B(c.b), B(c.a));
    }
}
