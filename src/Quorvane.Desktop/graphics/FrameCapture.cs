using Quorvane.Engine;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Quorvane.Desktop;

/// <summary>Renders a game into an off-screen framebuffer and reads it back as a picture.</summary>
public sealed unsafe class FrameCapture(GL gl, GlRenderer renderer) : IDisposable
{
    RenderTarget? target;

    /// <summary>The game drawn at the given size (the game's resolution when unset), top row first, premultiplied.</summary>
    public Texture2D Capture(Game game, int width = 0, int height = 0)
    {
        width = width > 0 ? width : game.screen.width;
        height = height > 0 ? height : game.screen.height;
        var fbo = TargetFor(width, height);
        renderer.RenderTo(game, fbo, width, height);
        return ReadBack(fbo, width, height);
    }

    /// <summary>
    /// The game drawn into one area of a picture of the given size, as a letterboxed window draws
    /// it: the rest is filled with <paramref name="around"/> first and left to show.
    /// </summary>
    public Texture2D Capture(Game game, int width, int height, Viewport area, Color around)
    {
        var fbo = TargetFor(width, height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, fbo);
        gl.Disable(EnableCap.ScissorTest);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.ClearColor(around.r, around.g, around.b, around.a);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        renderer.RenderTo(game, fbo, area);
        return ReadBack(fbo, width, height);
    }

    /// <summary>The off-screen framebuffer frames of this size are drawn into.</summary>
    public uint TargetFor(int width, int height)
    {
        if (target == null || !target.Matches(width, height, 0, true))
        {
            target?.Dispose();
            target = new RenderTarget(gl, width, height, withDepth: true);
        }
        return target.fbo;
    }

    /// <summary>The first error the driver recorded since the last call, or null; tools and tests fail on one.</summary>
    public string? TakeError()
    {
        var first = gl.GetError();
        while (gl.GetError() != GLEnum.NoError) { }
        return first == GLEnum.NoError ? null : first.ToString();
    }

    /// <summary>Waits for the card to finish the frame drawn into the capture target.</summary>
    public void Finish() => gl.Finish();

    Texture2D ReadBack(uint fbo, int width, int height)
    {
        var rows = new byte[width * height * 4];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, fbo);
        gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        fixed (byte* p = rows)
            gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, p);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        // GL hands back the bottom row first.
        var pixels = new byte[rows.Length];
        var stride = width * 4;
        for (var y = 0; y < height; y++)
            System.Buffer.BlockCopy(rows, (height - 1 - y) * stride, pixels, y * stride, stride);
        return new Texture2D(width, height, pixels) { name = "capture" };
    }

    /// <summary>Writes a premultiplied picture as a PNG file.</summary>
    public static void SavePng(Texture2D picture, string path)
    {
        var info = new SKImageInfo(picture.width, picture.height, SKColorType.Rgba8888, SKAlphaType.Premul);
        SKData data;
        // Encoded while the pixels are pinned: the bitmap only borrows them.
        fixed (byte* p = picture.pixels)
        {
            using var pixmap = new SKPixmap(info, (nint)p, info.RowBytes);
            using var image = SKImage.FromPixels(pixmap);
            data = image.Encode(SKEncodedImageFormat.Png, 100);
        }
        using var _ = data;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    public void Dispose() => target?.Dispose();
}
