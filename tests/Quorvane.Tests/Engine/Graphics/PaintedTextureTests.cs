/*
 * Checks that a texture painted on demand gives back the painter's exact bytes, and when its
 * pixels are packed, unpacked or released. Picture produces the same bytes for the same size and
 * seed, so a test can paint once through the texture and again directly to get the expected
 * result. The tests move textures between packed, readable and released states by calls whose
 * order matters, since reading pixels itself changes the state.
 */
using Quorvane.Engine;

namespace Quorvane.Tests.Engine.Graphics;

public sealed class PaintedTextureTests
{
    // A picture with flat areas, a gradient and noise, so packing has something of each to keep.
    static byte[] Picture(int w, int h, int seed)
    {
        var rng = new Random(seed);
        var px = new byte[w * h * 4];
        for (var y = 0; y < h; y++)
        for (var x = 0; x < w; x++)
        {
            var o = (y * w + x) * 4;
            // Rows in the top third stay all zero, alpha included. For h = 23 those are rows 0 to
            // 6, rows 7 to 14 hold the gradient with green 90, and rows 15 to 22 get noisy green.
            if (y < h / 3)
                continue;
            px[o] = (byte)(x * 255 / w);
            px[o + 1] = y < 2 * h / 3 ? (byte)90 : (byte)rng.Next(256);
            px[o + 2] = (byte)seed;
            px[o + 3] = 255;
        }
        return px;
    }

    [Fact]
    public void APaintedPictureReadsBackExactlyWhatWasPaintedWhicheverWayItIsRead()
    {
        const int w = 37,
            h = 23;
        var pictures = Enumerable
            .Range(0, 40)
            .Select(i => Texture2D.Painted(w, h, $"p{i}", () => Picture(w, h, i)))
            .ToArray();
        for (var i = 0; i < pictures.Length; i++)
        {
            var t = pictures[i];
            var expected = Picture(w, h, i);
            Assert.True(t.drawOnly);
            Assert.True(t.version > 0, "a renderer must see it as changed");
            // Waiting packed, it unpacks for an upload and stays packed...
            Assert.True(t.isPacked);
            var upload = new byte[w * h * 4];
            t.UnpackInto(upload);
            Assert.Equal(expected, upload);
            Assert.True(t.isPacked);
            // ...and a reader gets the pixels themselves, kept from then on.
            Assert.Equal(expected, t.pixels);
            Assert.False(t.isPacked);
            Assert.Same(t.pixels, t.pixels);
        }
    }

    [Fact]
    public void PackingAndReleasingKeepToDrawOnlyPictures()
    {
        var plain = new Texture2D(4, 4, Picture(4, 4, 1));
        Assert.False(plain.PackPixels());
        Assert.False(plain.ReleasePixels());
        Assert.Equal(Picture(4, 4, 1), plain.pixels);

        var drawn = new Texture2D(4, 4, Picture(4, 4, 2)) { drawOnly = true };
        Assert.True(drawn.PackPixels());
        Assert.True(drawn.isPacked);
        Assert.Equal(Picture(4, 4, 2), drawn.pixels);
        // The read above unpacked the picture, so this packs it a second time before the release.
        Assert.True(drawn.PackPixels());
        Assert.True(drawn.ReleasePixels());
        Assert.False(drawn.isPacked);
        Assert.Empty(drawn.pixels);
        // Nothing is left to release, so a second call reports false instead of throwing.
        Assert.False(drawn.ReleasePixels());
    }

    [Fact]
    public void APainterThatFailsOrMisjudgesTheSizeFailsTheReaderNotTheProcess()
    {
        var failing = Texture2D.Painted(8, 8, "broken", () => throw new InvalidOperationException("no brush"));
        // An 8 by 8 picture needs 256 bytes, so 10 is a misjudged size. Creating it does not
        // throw; the error comes out of the read.
        var wrong = Texture2D.Painted(8, 8, "short", () => new byte[10]);
        Assert.Equal("no brush", Assert.Throws<InvalidOperationException>(() => failing.pixels).Message);
        Assert.Contains("short", Assert.Throws<ArgumentException>(() => wrong.UnpackInto(new byte[256])).Message);
    }
}
