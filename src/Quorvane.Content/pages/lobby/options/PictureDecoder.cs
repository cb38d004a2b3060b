using Quorvane.Engine;
using Quorvane.Play;
using SkiaSharp;

namespace Quorvane.Content;

/// <summary>
/// Decodes downloaded pictures (PNG, JPEG, WebP, GIF) with Skia. The size is read from the header
/// first, so a picture with more pixels than a side allows is refused before it is unpacked.
/// </summary>
public sealed class PictureDecoder : IImageDecoder
{
    public Texture2D? Decode(byte[] bytes)
    {
        try
        {
            using var data = SKData.CreateCopy(bytes);
            using var codec = SKCodec.Create(data);
            if (codec == null)
                return null;
            var (w, h) = (codec.Info.Width, codec.Info.Height);
            if (w <= 0 || h <= 0 || w > Network.MaxPictureSide || h > Network.MaxPictureSide)
                return null;
            var info = new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var bitmap = new SKBitmap(info);
            var result = codec.GetPixels(info, bitmap.GetPixels());
            if (result is not (SKCodecResult.Success or SKCodecResult.IncompleteInput))
                return null;
            var texture = new Texture2D(w, h) { name = "downloaded picture" };
            bitmap.GetPixelSpan().CopyTo(texture.pixels);
            texture.MarkChanged();
            return texture;
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException)
        {
            return null;
        }
    }
}
