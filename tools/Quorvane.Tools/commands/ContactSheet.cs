using Quorvane.Content;
using Quorvane.Engine;
using SkiaSharp;

namespace Quorvane.Tools;

/// <summary>A navy sheet to lay model portraits and their labels on, written out as a PNG.</summary>
public sealed class ContactSheet : IDisposable
{
    static readonly SKColor Background = new(0x2C, 0x3C, 0x72);

    readonly SKSurface surface;

    /// <summary>White text.</summary>
    public readonly SKPaint ink = new() { Color = SKColors.White, IsAntialias = true };

    /// <summary>Draws a portrait as a dark silhouette, to see whether its outline alone still reads.</summary>
    public readonly SKPaint shadow = new()
    {
        ColorFilter = SKColorFilter.CreateBlendMode(new SKColor(0x14, 0x12, 0x28), SKBlendMode.SrcIn),
    };

    public ContactSheet(int width, int height)
    {
        surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        canvas.Clear(Background);
    }

    public SKCanvas canvas => surface.Canvas;

    public static SKFont Font(float size, bool bold = false) =>
        new(SKTypeface.FromFamilyName("DejaVu Sans", bold ? SKFontStyle.Bold : SKFontStyle.Normal), size);

    /// <summary>The model's portrait with its top left corner at (x, y), through <paramref name="paint"/> when one is given.</summary>
    public void Portrait(GameObject model, PortraitOptions options, int x, int y, SKPaint? paint = null)
    {
        using var bitmap = PortraitPng.ToBitmap(PortraitRenderer.Render(model, options));
        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, x, y, SKSamplingOptions.Default, paint);
    }

    public void Save(string path)
    {
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    public void Dispose()
    {
        ink.Dispose();
        shadow.Dispose();
        surface.Dispose();
    }
}
