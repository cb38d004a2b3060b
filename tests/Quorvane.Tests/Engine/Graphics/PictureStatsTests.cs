/*
 * Checks the lightness statistics of tiny pictures whose exact mix of greys is known. Picture
 * turns runs of grey levels into a texture one pixel high, and PictureStats.Of reduces it to a
 * median lightness, a dark share and a night verdict.
 */
using Quorvane.Engine;

namespace Quorvane.Tests.Engine.Graphics;

public sealed class PictureStatsTests
{
    static Texture2D Picture(params (byte grey, int count)[] runs)
    {
        var pixels = new List<byte>();
        foreach (var (grey, count) in runs)
            for (var i = 0; i < count; i++)
                pixels.AddRange([grey, grey, grey, 255]);
        return new Texture2D(pixels.Count / 4, 1, pixels.ToArray());
    }

    [Theory]
    [InlineData(0, 0f, 1f)]
    [InlineData(255, 100f, 0f)]
    [InlineData(119, 50f, 0f)]
    public void UniformPictures(byte grey, float median, float dark)
    {
        var stats = PictureStats.Of(Picture((grey, 10)));
        // The last argument is a tolerance, not a number of decimals: grey 119 is only close to
        // lightness 50.
        Assert.Equal(median, stats.medianLightness, 1f);
        Assert.Equal(dark, stats.darkShare, 1e-4f);
    }

    [Fact]
    public void MedianAndDarkShareOfAMix()
    {
        // 2 black, 3 mid grey (L* 50), 6 white: the sixth of eleven is white, two elevenths are dark.
        var stats = PictureStats.Of(Picture((0, 2), (119, 3), (255, 6)));
        Assert.Equal(100, stats.medianLightness, 1f);
        Assert.Equal(2 / 11f, stats.darkShare, 1e-4f);
        // With ten pixels the middle pair is the fifth, grey, and the sixth, white. The lower one
        // is taken, not their average of 75.
        Assert.Equal(50, PictureStats.Of(Picture((0, 2), (119, 3), (255, 5))).medianLightness, 1f);
        Assert.False(stats.readsAsNight);
        // Both pictures have a median near 50, so the dark share decides: 0.02 reads as night and
        // 0.04 does not.
        Assert.True(PictureStats.Of(Picture((0, 2), (119, 98))).readsAsNight);
        Assert.False(PictureStats.Of(Picture((0, 4), (119, 96))).readsAsNight);
    }
}
