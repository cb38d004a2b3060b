using System.Runtime.InteropServices;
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
            if (texture.isPacked)
                UploadPacked(texture);
            else
                fixed (byte* p = texture.pixels)
                    Upload(texture, p);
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

    unsafe void Upload(Texture2D texture, byte* p) =>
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

    // Unpacked into memory of its own, which goes back to the system at once: pictures are uploaded
    // a few at a time, and a managed buffer would stay behind as a hole in the large-object heap.
    unsafe void UploadPacked(Texture2D texture)
    {
        var size = (nuint)texture.width * (nuint)texture.height * 4;
        var buffer = (byte*)NativeMemory.Alloc(size);
        try
        {
            texture.UnpackInto(new Span<byte>(buffer, checked((int)size)));
            Upload(texture, buffer);
        }
        finally
        {
            NativeMemory.Free(buffer);
        }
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
