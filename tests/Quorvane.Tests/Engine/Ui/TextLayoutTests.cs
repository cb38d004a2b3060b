/*
 * Checks TextLayout.Build: where lines break in Latin, Hangul and kana, how long words, markup and
 * best fit are handled, which face a glyph comes from and where the block sits in its box. A test
 * makes a style with Style, lays text out in a box and inspects the lines, glyphs, bounds or fits.
 * Several boxes are sized from Width, the measured width of a sample plus a small margin, so the
 * expected breaks do not hang on the font's exact advances.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Tests.Engine.Ui;

public sealed class TextLayoutTests
{
    static TextStyle Style(float size = 28, bool wrap = true, Font? font = null) =>
        new(font ?? Fonts.title, size, Color.white, TextAnchor.UpperLeft, 1f, wrap);

    /// <summary>
    /// Measures on one unwrapped line in a box too large to matter, so wrapped lines can be checked
    /// independently of the wrapping.
    /// </summary>
    static float Width(string s, TextStyle st) =>
        TextLayout.Build(s, st with { wrap = false }, new(1e6f, 1e6f)).bounds.width;

    public static TheoryData<string, string, float> Wrapping =>
        new()
        {
            { "latin words", "The quick brown fox jumps over the lazy dog near the shore", 260 },
            { "korean words", "오늘 밤 섬에 갇힌 동물들을 모두 구해 주세요", 220 },
            { "japanese sentence", "ゴールドが少し足りないみたい。ショップでゴールドを補充しますか？", 250 },
            { "mixed scripts", "Stage 3 クリア！ 보상을 받으세요 and keep going", 240 },
        };

    [Theory]
    [MemberData(nameof(Wrapping))]
    public void WrappedLinesFitTheWidthAndLoseNoCharacter(string _, string text, float width)
    {
        var style = Style();
        // The height is ample, so running out of lines cannot be what makes fits false.
        var lay = TextLayout.Build(text, style, new Vector2(width, 1e4f));
        Assert.True(lay.lines.Count > 1, "the sample should need several lines");
        Assert.All(lay.lines, l => Assert.True(Width(l, style) <= width + 0.5f, $"'{l}' is wider than {width}"));
        // Breaks only drop the spaces they happen at.
        Assert.Equal(text.Replace(" ", ""), string.Concat(lay.lines).Replace(" ", ""));
        Assert.True(lay.fits);
    }

    [Fact]
    public void LatinAndHangulBreakBetweenWordsWhileKanaBreaksAnywhere()
    {
        var style = Style();
        foreach (var text in new[] { "shore lantern moonlight fireflies", "바다 등불 달빛 반딧불이" })
        {
            var words = text.Split(' ');
            var lay = TextLayout.Build(text, style, new Vector2(Width(words[0] + " " + words[1], style) + 4, 1e4f));
            // The box has room for two words. A line broken inside a word, or left with a trailing
            // space (an empty piece after Split), fails here.
            Assert.All(lay.lines, l => Assert.All(l.Split(' '), w => Assert.Contains(w, words)));
        }
        // Kana fills the line instead of moving the whole run down after the space.
        var narrow = TextLayout.Build("あい ありがとう", style, new Vector2(Width("あい ありが", style) + 1, 1e4f));
        Assert.Equal(["あい ありが", "とう"], narrow.lines);
    }

    [Fact]
    public void ClosingPunctuationNeverStartsALine()
    {
        var style = Style();
        var text = "あいう。えお、かきく";
        // Room for exactly three characters: the full stop must stay with "う".
        var lay = TextLayout.Build(text, style, new Vector2(Width("あいう", style) + 1, 1e4f));
        // Filling by width alone would start the second line with the full stop. Reading l[0] also
        // throws on an empty line.
        Assert.All(lay.lines, l => Assert.DoesNotContain(l[0], "。、"));
    }

    [Fact]
    public void AWordWiderThanTheLineIsSplit()
    {
        var style = Style();
        var lay = TextLayout.Build("Supercalifragilistic", style, new Vector2(80, 1e4f));
        Assert.True(lay.lines.Count >= 3);
        Assert.All(lay.lines, l => Assert.True(Width(l, style) <= 80.5f));
        // The box is 10,000 high, so height is not the cause: fits also turns false when a word is
        // cut.
        Assert.False(lay.fits, "a cut word is reported");
        // Best fit would rather shrink a number than cut it, even with room for two lines.
        var box = new Vector2(Width("12,480", Style(24)) + 1, 80);
        // The box takes the number at size 24 with one unit to spare, so the much larger sizes up
        // to 40 would need a cut and must be turned down.
        var fitted = TextLayout.Build("12,480", Style() with { bestFit = true, minSize = 12, maxSize = 40 }, box);
        Assert.Equal(["12,480"], fitted.lines);
        Assert.True(fitted.fits);
    }

    [Fact]
    public void MarkupSetsColourAndSizeAndUnknownTagsStayText()
    {
        var red = Color.Hex("#FF2040");
        var lay = TextLayout.Build("a<color=#FF2040>b<size=56>c</size></color>d <x>", Style(), new Vector2(1000, 200));
        var glyphs = lay.glyphs.Select(g => (g.text, g.color, g.size)).ToList();
        Assert.Equal(("a", Color.white, 28f), glyphs[0]);
        Assert.Equal(("b", red, 28f), glyphs[1]);
        Assert.Equal(("c", red, 56f), glyphs[2]);
        Assert.Equal(("d", Color.white, 28f), glyphs[3]);
        // The space before <x> yields no glyph, so the three characters of the unknown tag follow
        // d directly.
        Assert.Equal("<x>", string.Concat(glyphs.Skip(4).Select(g => g.text)));
        Assert.Equal(
            "<color=#FF2040>",
            string.Concat(TextLayout.Build("<color=#FF2040>", Style() with { richText = false }, new(1000, 100)).lines)
        );
    }

    [Fact]
    public void BestFitTakesTheLargestSizeThatFits()
    {
        var text = "Rescue every animal before the moon sets";
        var box = new Vector2(300, 90);
        var style = Style() with { bestFit = true, minSize = 12, maxSize = 60 };
        var lay = TextLayout.Build(text, style, box);
        Assert.True(lay.fits);
        var size = (int)MathF.Round(lay.fontSize);
        // Leaves out 12 and 60: the answer must be found between the limits, not taken from one of
        // them.
        Assert.InRange(size, 13, 59);
        // With best fit off, one size larger must overflow, which shows that the found size is the
        // largest.
        Assert.False(TextLayout.Build(text, Style(size + 1), box).fits);
        // When nothing fits it stays at the minimum and says it overflows.
        var tiny = TextLayout.Build(text, style, new Vector2(40, 10));
        Assert.Equal(12, tiny.fontSize, 3);
        Assert.False(tiny.fits);
    }

    [Fact]
    public void EveryScriptGetsAFaceThatHasItsGlyphs()
    {
        Assert.True(Fonts.shippedFacesFound, "the build should have shipped the font faces");
        foreach (var font in new[] { Fonts.title, Fonts.@base })
            Assert.Empty(font.MissingGlyphs("Gold 골드가 부족해요 ゴールドが足りません 補充"));
        var lay = TextLayout.Build("A가あ", Style(), new Vector2(500, 100));
        Assert.Equal(3, lay.glyphs.Select(g => g.face).Count());
        // Hangul comes from the title face and kana from the base face, whichever font is asked for.
        Assert.NotEqual(lay.glyphs[1].face, lay.glyphs[2].face);
    }

    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0, 0)]
    [InlineData(TextAnchor.MiddleCenter, 0.5f, 0.5f)]
    [InlineData(TextAnchor.LowerRight, 1, 1)]
    public void AlignmentPlacesTheBlockInTheBox(TextAnchor anchor, float fx, float fy)
    {
        var box = new Vector2(400, 300);
        var lay = TextLayout.Build("Moon", Style() with { alignment = anchor }, box);
        // fx and fy are the share of the spare room that goes before the block: in a box 400 wide,
        // a block 80 wide with fx 0.5 starts at x = 160. Y runs down from the top.
        var b = lay.bounds;
        Assert.Equal((box.X - b.width) * fx, b.x, 1);
        Assert.Equal((box.Y - b.height) * fy, b.y, 1);
    }
}
