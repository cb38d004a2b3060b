using System.Collections.Concurrent;
using System.IO.Compression;

namespace Quorvane.Engine;

/// <summary>
/// A picture in memory: premultiplied RGBA bytes, row 0 at the top. Bump <see cref="version"/>
/// after writing pixels so the renderer uploads again.
/// </summary>
public sealed class Texture2D
{
    public readonly int width;
    public readonly int height;
    public string name = "texture";
    public bool smooth = true;
    public int version { get; private set; }

    /// <summary>
    /// Set by a painter whose picture is never read or changed after it is made. A renderer that
    /// keeps pictures on the graphics card may then let the pixels go (<see cref="ReleasePixels"/>).
    /// </summary>
    public bool drawOnly;

    readonly object gate = new();
    byte[] stored;

    // A draw-only picture waiting to be drawn keeps its pixels packed: painted art is mostly flat
    // colour and clear space, and packs to a fifteenth of its size.
    byte[]? packed;

    // Pixels still being made on another thread; every read waits for them.
    Lazy<(byte[] pixels, byte[]? packed)>? making;

    public Texture2D(int width, int height, byte[]? pixels = null)
    {
        this.width = Math.Max(1, width);
        this.height = Math.Max(1, height);
        stored = pixels ?? new byte[this.width * this.height * 4];
        if (stored.Length != this.width * this.height * 4)
            throw new ArgumentException("pixel buffer does not match the size");
    }

    Texture2D(int width, int height, int _)
    {
        this.width = Math.Max(1, width);
        this.height = Math.Max(1, height);
        stored = [];
    }

    /// <summary>
    /// A draw-only picture whose pixels <paramref name="paint"/> makes on a worker thread, packed
    /// as they are finished. Every read waits for them (or makes them, if no worker has begun), so
    /// what is drawn or read is the same as if they had been made at once.
    /// </summary>
    public static Texture2D Painted(int width, int height, string name, Func<byte[]> paint)
    {
        var t = new Texture2D(width, height, 0) { name = name, drawOnly = true };
        var expected = t.width * t.height * 4;
        t.making = new(
            () =>
            {
                var px = paint();
                if (px.Length != expected)
                    throw new ArgumentException($"{name}: the painted pixels do not match the size");
                return ([], Pack(px));
            },
            LazyThreadSafetyMode.ExecutionAndPublication
        );
        t.version = 1;
        Painters.Queue(t.making);
        return t;
    }

    /// <summary>The pixels, unpacked for good if they were packed.</summary>
    public byte[] pixels
    {
        get
        {
            Settle();
            lock (gate)
            {
                if (packed != null)
                {
                    var px = new byte[width * height * 4];
                    Unpack(packed, px);
                    stored = px;
                    packed = null;
                }
                return stored;
            }
        }
    }

    /// <summary>True while the pixels wait packed; a renderer then reads them with <see cref="UnpackInto"/>.</summary>
    public bool isPacked
    {
        get
        {
            Settle();
            lock (gate)
                return packed != null;
        }
    }

    /// <summary>Unpacks the pixels into <paramref name="into"/> (width × height × 4 bytes) and keeps them packed.</summary>
    public void UnpackInto(Span<byte> into)
    {
        Settle();
        lock (gate)
        {
            if (packed != null)
                Unpack(packed, into);
            else
                stored.CopyTo(into);
        }
    }

    /// <summary>Packs the pixels of a draw-only picture until they are drawn or read; false for any other.</summary>
    public bool PackPixels()
    {
        Settle();
        lock (gate)
        {
            if (!drawOnly || renderTarget != null || stored.Length == 0)
                return false;
            packed = Pack(stored);
            stored = [];
            return true;
        }
    }

    void Settle()
    {
        if (making is not { } m)
            return;
        var (px, p) = m.Value;
        lock (gate)
        {
            if (making != m)
                return;
            stored = px;
            packed = p;
            making = null;
        }
    }

    // Threads of their own rather than the shared pool, whose threads carry the replies of the
    // network and must not wait behind a scene's worth of pictures.
    static class Painters
    {
        static readonly BlockingCollection<Lazy<(byte[], byte[]?)>> line = new();

        static Painters()
        {
            var count = Math.Clamp(Environment.ProcessorCount / 2, 1, 4);
            for (var i = 0; i < count; i++)
                new Thread(Work)
                {
                    IsBackground = true,
                    Name = $"painter {i}",
                    Priority = ThreadPriority.BelowNormal,
                }.Start();
        }

        public static void Queue(Lazy<(byte[], byte[]?)> making) => line.Add(making);

        static void Work()
        {
            foreach (var making in line.GetConsumingEnumerable())
                try
                {
                    _ = making.Value;
                }
                catch (Exception)
                {
                    // Kept by the lazy value, and thrown again to whoever reads the picture.
                }
        }
    }

    static byte[] Pack(byte[] px)
    {
        var output = new MemoryStream(px.Length / 8);
        using (var z = new ZLibStream(output, CompressionLevel.Fastest, leaveOpen: true))
            z.Write(px);
        return output.ToArray();
    }

    static void Unpack(byte[] packed, Span<byte> into)
    {
        using var z = new ZLibStream(new MemoryStream(packed), CompressionMode.Decompress);
        z.ReadExactly(into);
    }

    /// <summary>Set when the picture is drawn by a camera; its <see cref="pixels"/> are then empty.</summary>
    public RenderTexture? renderTarget { get; private set; }

    Texture2D(RenderTexture target)
    {
        width = target.width;
        height = target.height;
        stored = [];
        renderTarget = target;
        name = "render target";
    }

    internal static Texture2D ForRenderTarget(RenderTexture target) => new(target);

    public void MarkChanged() => version++;

    /// <summary>Drops the pixels of a draw-only picture once a renderer holds its own copy; false otherwise.</summary>
    public bool ReleasePixels()
    {
        Settle();
        lock (gate)
        {
            if (!drawOnly || renderTarget != null || (stored.Length == 0 && packed == null))
                return false;
            stored = [];
            packed = null;
            return true;
        }
    }

    public static readonly Texture2D whitePixel = new(1, 1, [255, 255, 255, 255]);
}
