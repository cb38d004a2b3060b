namespace Quorvane.Engine;

/// <summary>
/// A picture in memory: premultiplied RGBA bytes, row 0 at the top. Bump <see cref="version"/>
/// after writing pixels so the renderer uploads again.
/// </summary>
public sealed class Texture2D
{
    public readonly int width;
    public readonly int height;
    public byte[] pixels { get; private set; }
    public string name = "texture";
    public bool smooth = true;
    public int version { get; private set; }

    /// <summary>
    /// Set by a painter whose picture is never read or changed after it is made. A renderer that
    /// keeps pictures on the graphics card may then let the pixels go (<see cref="ReleasePixels"/>).
    /// </summary>
    public bool drawOnly;

    public Texture2D(int width, int height, byte[]? pixels = null)
    {
        this.width = Math.Max(1, width);
        this.height = Math.Max(1, height);
        this.pixels = pixels ?? new byte[this.width * this.height * 4];
        if (this.pixels.Length != this.width * this.height * 4)
            throw new ArgumentException("pixel buffer does not match the size");
    }

    /// <summary>Set when the picture is drawn by a camera; its <see cref="pixels"/> are then empty.</summary>
    public RenderTexture? renderTarget { get; private set; }

    Texture2D(RenderTexture target)
    {
        width = target.width;
        height = target.height;
        pixels = [];
        renderTarget = target;
        name = "render target";
    }

    internal static Texture2D ForRenderTarget(RenderTexture target) => new(target);

    public void MarkChanged() => version++;

    /// <summary>Drops the pixels of a draw-only picture once a renderer holds its own copy; false otherwise.</summary>
    public bool ReleasePixels()
    {
        if (!drawOnly || renderTarget != null || pixels.Length == 0)
            return false;
        pixels = [];
        return true;
    }

    public static readonly Texture2D whitePixel = new(1, 1, [255, 255, 255, 255]);
}
