/*
 * Copies a texture into a Skia bitmap, which Save then encodes as a PNG, replacing a file already
 * at the path.
 */
using System.Runtime.InteropServices;
using Quorvane.Engine;
using SkiaSharp;

namespace Quorvane.Content;

/// <summary>Moves pictures between the engine's textures and Skia, for sheets and icons.</summary>
public static class PortraitPng
{
    /// <summary>
    /// The caller owns the bitmap and must dispose it. Pixels are copied raw, read as premultiplied
    /// RGBA without conversion.
    /// </summary>
    public static SKBitmap ToBitmap(Texture2D texture)
    {
        var bitmap = new SKBitmap(
            new SKImageInfo(texture.width, texture.height, SKColorType.Rgba8888, SKAlphaType.Premul)
        );
        Marshal.Copy(texture.pixels, 0, bitmap.GetPixels(), texture.pixels.Length);
        return bitmap;
    }

    public static void Save(Texture2D texture, string path)
    {
        using var bitmap = ToBitmap(texture);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
    }
}
