using Quorvane.Engine;
using Silk.NET.OpenGL;

namespace Quorvane.Desktop;

/// <summary>
/// Uploads pictures when first drawn and again when their version changes. With
/// <paramref name="releaseDrawOnly"/>, a draw-only picture gives up its pixels once uploaded and is
/// then kept on the card for good, since it could not be uploaded again.
/// </summary>
sealed class GpuTextureCache(GL gl, bool releaseDrawOnly) : IDisposable
{
    const int ForgetAfterFrames = 600;

    sealed class Entry
    {
        public uint handle;
        public int version = -1;
        public int lastUsedFrame;
        public bool kept;
    }

    readonly Dictionary<Texture2D, Entry> textures = new(ReferenceEqualityComparer.Instance);

    public unsafe uint Get(Texture2D texture, int frame)
    {
        if (!textures.TryGetValue(texture, out var e))
        {
            e = new Entry { handle = gl.GenTexture() };
            textures[texture] = e;
        }
        e.lastUsedFrame = frame;
        if (e.version != texture.version || e.version == -1)
        {
            gl.BindTexture(TextureTarget.Texture2D, e.handle);
            fixed (byte* p = texture.pixels)
                gl.TexImage2D(
                    TextureTarget.Texture2D,
                    0,
                    InternalFormat.Rgba8,
                    (uint)texture.width,
                    (uint)texture.height,
                    0,
                    PixelFormat.Rgba,
                    PixelType.UnsignedByte,
                    p
                );
            var filter = texture.smooth ? (int)GLEnum.Linear : (int)GLEnum.Nearest;
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, filter);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, filter);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
            e.version = texture.version;
            if (releaseDrawOnly && texture.ReleasePixels())
                e.kept = true;
        }
        return e.handle;
    }

    public void Sweep(int frame)
    {
        List<Texture2D>? old = null;
        foreach (var (t, e) in textures)
            if (!e.kept && frame - e.lastUsedFrame > ForgetAfterFrames)
                (old ??= new()).Add(t);
        if (old == null)
            return;
        foreach (var t in old)
        {
            gl.DeleteTexture(textures[t].handle);
            textures.Remove(t);
        }
    }

    public void Dispose()
    {
        foreach (var e in textures.Values)
            gl.DeleteTexture(e.handle);
        textures.Clear();
    }
}
