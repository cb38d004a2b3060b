/*
 * Judges the game's drawn icons, buttons and clouds by the bytes of their textures, and the
 * theme's colours by their contrast. At turns a position given as fractions of a picture into a
 * plain colour, which the button and cloud tests sample. Pictures painted on workers are also
 * compared with the same ones painted in place, so drawing code that shares state between threads
 * can show up as a difference.
 */
using Quorvane.Content;
using Quorvane.Engine;
using ThemeColors = Quorvane.Content.Theme;

namespace Quorvane.Tests.Content.Theme;

public sealed class ArtTests
{
    /// <summary>
    /// Fractions run from 0 to 1, with row 0 at the top. Colours are stored multiplied by alpha and
    /// are divided back here: red 64 at alpha 128 gives 0.5. Clear pixels return early, which
    /// avoids dividing by zero.
    /// </summary>
    static Color At(Sprite s, float fx, float fy)
    {
        var t = s.texture;
        int x = (int)(fx * (t.width - 1)),
            y = (int)(fy * (t.height - 1));
        var o = (y * t.width + x) * 4;
        float a = t.pixels[o + 3] / 255f;
        return a == 0
            ? Color.clear
            : new Color(t.pixels[o] / 255f / a, t.pixels[o + 1] / 255f / a, t.pixels[o + 2] / 255f / a, a);
    }

    [Fact]
    public void IconsAreDistinctInkedDrawings()
    {
        var seen = new HashSet<string>();
        foreach (var icon in Enum.GetValues<Icon>())
        {
            var px = Icons.Get(icon).texture.pixels;
            // The share of pixels more than half opaque. The range rejects both a nearly blank
            // icon and one that fills its whole square.
            var covered = Enumerable.Range(0, px.Length / 4).Count(i => px[i * 4 + 3] > 128) / (px.Length / 4f);
            Assert.InRange(covered, 0.08f, 0.9f);
            Assert.True(
                seen.Add(Convert.ToHexString(System.Security.Cryptography.SHA1.HashData(px))),
                $"{icon} looks like another icon"
            );
            // A dark outline so the icon reads on any ground.
            var inked = Enumerable
                .Range(0, px.Length / 4)
                .Count(i => px[i * 4 + 3] > 200 && px[i * 4] < 60 && px[i * 4 + 1] < 60);
            // Blue is left out of the count above, so a dark blue outline is accepted as ink.
            Assert.True(inked > 50, $"{icon} has no outline");
        }
    }

    [Fact]
    public void PicturesPaintedSideBySideOnWorkersMatchThePictureDrawnInPlace()
    {
        // Many pictures at once, as a scene's build asks for them, so the workers overlap.
        var shared = ItemArt.Icons();
        // Asked for before any item picture is compared, so both batches can be in work together.
        var others = Enum.GetValues<Icon>().Select(i => Icons.Get(i).texture).ToArray();
        for (var i = 0; i < shared.Length; i++)
        {
            // Paints the same item again through IconPixels, as the reference. Comparing hashes
            // keeps a failure message to two short strings.
            var (inPlace, size) = ItemArt.IconPixels(i);
            Assert.Equal((size, size), (shared[i].texture.width, shared[i].texture.height));
            Assert.Equal(
                Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(inPlace)),
                Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(shared[i].texture.pixels))
            );
        }
        Assert.All(others, t => Assert.Contains(t.pixels, b => b != 0));
    }

    [Theory]
    [MemberData(nameof(Styles))]
    public void ButtonsHaveAnOutlineALipAndALightTopBand(string name)
    {
        // Single throws unless exactly one style has the name, so the entries in Styles must match
        // the styles' own names.
        var style = new[] { ThemeColors.Confirm, ThemeColors.Quiet, ThemeColors.Danger, ThemeColors.Premium }.Single(
            s => s.name == name
        );
        var sprite = Frames.Button(style);
        // Samples run down the middle from the outline at the very top, through the band and the
        // face, to the lip near the bottom. Lightness must rise in the order outline, lip, face,
        // band.
        Assert.Equal(0, At(sprite, 0.005f, 0.005f).a, 2); // rounded corner
        var face = At(sprite, 0.5f, 0.5f);
        var band = At(sprite, 0.5f, 0.1f);
        var lip = At(sprite, 0.5f, 0.95f);
        var edge = At(sprite, 0.5f, 0.005f);
        Assert.True(band.lightness > face.lightness + 5, "top band lighter than the face");
        Assert.True(lip.lightness < face.lightness - 5, "lip darker than the face");
        Assert.True(edge.lightness < lip.lightness, "outline darkest");
        Assert.True(ThemeColors.Contrast(style.label, style.outline) >= 4.5f);
        // The slices hold the whole rounded corner, so stretching never bends it.
        Assert.True(sprite.border.X / sprite.pixelsPerUnit >= ThemeColors.ButtonRadius);
        // Borders are in pixels and the radius in layout units, hence the division: 80 pixels at 2
        // per unit cover a radius of 40.
        Assert.True(sprite.border.W / sprite.pixelsPerUnit >= ThemeColors.ButtonRadius);
    }

    public static TheoryData<string> Styles => new() { "confirm", "quiet", "danger", "premium" };

    [Fact]
    public void InkOnPaperHasReadableContrast()
    {
        // Contrast ratios of 7 and 4.5 are the WCAG AAA and AA levels for normal text.
        Assert.True(ThemeColors.Contrast(ThemeColors.Text, ThemeColors.Card) >= 7);
        Assert.True(ThemeColors.Contrast(ThemeColors.TextSoft, ThemeColors.Inset) >= 4.5f);
        Assert.True(ThemeColors.Contrast(ThemeColors.TextOnDark, ThemeColors.Outline) >= 7);
    }

    /// <summary>
    /// The screen takes 720 / 1500 = 0.48 of a closed cloud's width and 1280 / 1800 = 0.71 of its
    /// height, so about 0.26 to 0.74 across and 0.14 to 0.86 down. The sampled ranges lie just
    /// inside that.
    /// </summary>
    [Fact]
    public void CurtainCloudsCoverTheScreenAndEndInWholePuffs()
    {
        for (var corner = 0; corner < 4; corner++)
        {
            var sprite = CloudArt.Get(corner);
            var t = sprite.texture;
            byte alpha(int x, int y) => t.pixels[(y * t.width + x) * 4 + 3];
            // A puff cut by the picture's edge shows as a straight seam while the clouds slide.
            var cut = 0;
            // Any alpha above zero on the border counts as a cut. Corner pixels are counted in
            // both loops, which does not matter because the total must be zero.
            for (var x = 0; x < t.width; x++)
                cut += (alpha(x, 0) > 0 ? 1 : 0) + (alpha(x, t.height - 1) > 0 ? 1 : 0);
            for (var y = 0; y < t.height; y++)
                cut += (alpha(0, y) > 0 ? 1 : 0) + (alpha(t.width - 1, y) > 0 ? 1 : 0);
            Assert.True(cut == 0, $"cloud {corner} is cut along {cut} edge pixels");
            // Closed, a 1500 by 1800 cloud centred on the 720 by 1280 screen hides all of it.
            for (var fy = 0.15f; fy <= 0.85f; fy += 0.01f)
            for (var fx = 0.27f; fx <= 0.73f; fx += 0.01f)
                Assert.True(At(sprite, fx, fy).a > 0.99f, $"cloud {corner} lets the screen through at {fx}, {fy}");
        }
    }
}
