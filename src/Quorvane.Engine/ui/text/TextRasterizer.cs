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
        if (w <= ScratchSide && h <= ScratchSide)
        {
            // Small labels, such as numbers that change as the game goes, are drawn on one surface
            // kept for the thread and copied out: a surface of their own each time cost a label
            // about two kilobytes of wrappers.
            var scratch = Scratch.Get();
            var canvas = scratch.canvas;
            canvas.Save();
            canvas.ClipRect(new SKRect(0, 0, w, h));
            Draw(canvas, layout, region, scale, alpha, outline, outlineWidth);
            canvas.Restore();
            scratch.CopyTo(tex.pixels, w, h);
        }
        else
        {
            var info = new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul);
            fixed (byte* pixels = tex.pixels)
            {
                // Drawn straight into the texture's own pixels.
                using var surface =
                    SKSurface.Create(info, (IntPtr)pixels, w * 4)
                    ?? throw new InvalidOperationException($"no {w}x{h} text surface");
                Draw(surface.Canvas, layout, region, scale, alpha, outline, outlineWidth);
            }
        }
        tex.MarkChanged();
        return tex;
    }

    /// <summary>Clears the canvas (within its clip) and draws every outline, then every fill, at the scale given.</summary>
    static void Draw(
        SKCanvas canvas,
        TextLayout layout,
        Rect region,
        float scale,
        float alpha,
        Color? outline,
        float outlineWidth
    )
    {
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(scale);
        canvas.Translate(-region.x, -region.y);
        var paint = Paint();
        var glyphs = layout.glyphs;
        if (outline is { } oc && outlineWidth > 0)
        {
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeJoin = SKStrokeJoin.Round;
            paint.StrokeWidth = outlineWidth * 2;
            for (var i = 0; i < glyphs.Count; i++)
                if (BlobFor(glyphs[i]) is { } run)
                {
                    paint.Color = ToSk(oc.WithAlpha(oc.a * glyphs[i].color.a * alpha));
                    canvas.DrawText(run, glyphs[i].x, glyphs[i].baseline, paint);
                }
        }
        paint.Style = SKPaintStyle.Fill;
        for (var i = 0; i < glyphs.Count; i++)
            if (BlobFor(glyphs[i]) is { } run)
            {
                paint.Color = ToSk(glyphs[i].color.WithAlpha(glyphs[i].color.a * alpha));
                canvas.DrawText(run, glyphs[i].x, glyphs[i].baseline, paint);
            }
        canvas.Flush();
    }

    /// <summary>Widest and tallest texture drawn on the thread's kept surface, in pixels.</summary>
    const int ScratchSide = 512;

    /// <summary>A surface over memory of its own, kept for the thread; only the top-left part a label needs is used.</summary>
    sealed unsafe class Scratch
    {
        readonly byte* pixels;
        readonly SKSurface surface;
        public readonly SKCanvas canvas;

        Scratch()
        {
            // Never freed: one per thread that draws text, for the life of the process.
            pixels = (byte*)System.Runtime.InteropServices.NativeMemory.AllocZeroed(ScratchSide * ScratchSide * 4);
            var info = new SKImageInfo(ScratchSide, ScratchSide, SKColorType.Rgba8888, SKAlphaType.Premul);
            surface =
                SKSurface.Create(info, (IntPtr)pixels, ScratchSide * 4)
                ?? throw new InvalidOperationException("no text surface");
            canvas = surface.Canvas;
        }

        [ThreadStatic]
        static Scratch? current;

        public static Scratch Get() => current ??= new Scratch();

        /// <summary>Copies the top-left <paramref name="w"/> by <paramref name="h"/> pixels into a texture of that size.</summary>
        public void CopyTo(byte[] texture, int w, int h)
        {
            var row = w * 4;
            for (var y = 0; y < h; y++)
                new ReadOnlySpan<byte>(pixels + y * ScratchSide * 4, row).CopyTo(texture.AsSpan(y * row, row));
        }
    }

    /// <summary>The shaped run of one placed glyph, kept for the thread: a popping number is a handful of glyphs met again and again.</summary>
    static SKTextBlob? BlobFor(in TextLayout.Placed glyph)
    {
        var runs = blobs ??= new();
        var key = (glyph.text, glyph.face, glyph.size);
        if (runs.TryGetValue(key, out var blob))
            return blob;
        if (runs.Count >= MaxBlobs)
        {
            foreach (var b in runs.Values)
                b?.Dispose();
            runs.Clear();
        }
        blob = SKTextBlob.Create(glyph.text, FontFor(glyph.face, glyph.size));
        runs[key] = blob;
        return blob;
    }

    const int MaxBlobs = 512;

    [ThreadStatic]
    static Dictionary<(string text, SKTypeface face, float size), SKTextBlob?>? blobs;

    // Kept per thread, as games may run side by side: a label re-rendered as its number changes then
    // makes no new font or paint.
    [ThreadStatic]
    static SKPaint? paint;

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
