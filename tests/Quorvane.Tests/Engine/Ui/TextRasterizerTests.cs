/*
 * Checks that TextRasterizer paints a label the same whatever the height of its texture, with no
 * ink left over from an earlier one, and that repainting into an existing texture allocates no
 * managed memory. The tests lay text out first, then render its box with a 4-unit margin around
 * it.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Tests.Engine.Ui;

public sealed class TextRasterizerTests
{
    static readonly TextStyle Style = new(Fonts.@base, 32, Color.white);

    /// <summary>
    /// The margin leaves room for the outline, 2 wide; without an outline colour the width passed
    /// is 0.
    /// </summary>
    static Texture2D Render(string text, Vector2 box, Color? outline = null, Texture2D? reuse = null)
    {
        var layout = TextLayout.Build(text, Style, box);
        var region = Rect.MinMax(-4, -4, box.X + 4, box.Y + 4);
        return TextRasterizer.Render(layout, region, out _, 1f, 1f, outline, outline == null ? 0 : 2, reuse);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASmallLabelDrawsTheSamePixelsAsALargeOneItsSizeInItsCorner(bool outlined)
    {
        var outline = outlined ? Color.black : (Color?)null;
        const string text = "Gold 1,250 <color=#ff4020>x2</color>";
        // Ink over a whole small texture first, none of which the next label may show.
        Render(string.Join(' ', Enumerable.Repeat("WWWWWWWW", 40)), new(500, 500), outline);
        var small = Render(text, new(300, 60), outline);
        var large = Render(text, new(300, 700), outline);
        // Equal widths give equal row lengths, so the same byte offset means the same pixel in
        // both textures.
        Assert.Equal(large.width, small.width);
        Assert.True(small.height < 128 && large.height > 512, $"{small.height} and {large.height} rows");
        var row = small.width * 4;
        for (var y = 0; y < small.height; y++)
            Assert.True(
                small.pixels.AsSpan(y * row, row).SequenceEqual(large.pixels.AsSpan(y * row, row)),
                $"row {y} differs"
            );
        // Two blank textures would pass the comparison above.
        Assert.Contains(small.pixels, b => b != 0);
        Assert.All(large.pixels.AsSpan(small.height * row).ToArray(), b => Assert.Equal(0, b));
    }

    [Fact]
    public void RepaintingAChangingNumberIntoItsTextureAllocatesNothing()
    {
        var box = new Vector2(160, 48);
        var region = Rect.MinMax(-4, -4, box.X + 4, box.Y + 4);
        // Laid out beforehand so that just the painting is measured; 998 to 1009 also crosses from
        // three digits to four.
        var layouts = Enumerable.Range(0, 12).Select(i => TextLayout.Build($"{998 + i}", Style, box)).ToArray();
        var texture = TextRasterizer.Render(layouts[0], region, out _, 1f, 1f, Color.black, 2, null);
        var least = long.MaxValue;
        // Takes the best of up to three passes, so a one-time allocation in the first does not
        // count.
        for (var attempt = 0; attempt < 3 && least > 0; attempt++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            foreach (var layout in layouts)
                Assert.Same(texture, TextRasterizer.Render(layout, region, out _, 1f, 1f, Color.black, 2, texture));
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.Equal(0, least);
    }
}
