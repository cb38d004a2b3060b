/*
 * Looks up each character of the loaded strings, in every language they hold, in the two font
 * files under the build's fonts folder. Characters that neither face has are gathered with the
 * keys and languages using them, and one assertion lists them all.
 */
using System.Text;
using Quorvane.Engine;
using Quorvane.Play;
using SkiaSharp;

namespace Quorvane.Tests.Content.Doc;

/// <summary>Every shipped text can be drawn by the game's own two faces, which fall back on each other.</summary>
public sealed class ShippedGlyphsTests(ShippedTables t) : IClassFixture<ShippedTables>
{
    [Fact]
    public void EveryTextHasItsGlyphsInTheShippedFaces()
    {
        if (!Fonts.shippedFacesFound)
            Assert.Skip("the shipped faces were not restored into this build");
        var dir = Path.Combine(AppContext.BaseDirectory, "fonts");
        using var jua = new SKFont(SKTypeface.FromFile(Path.Combine(dir, "Jua_400Regular.ttf")));
        using var rounded = new SKFont(SKTypeface.FromFile(Path.Combine(dir, "MPLUSRounded1c_700Bold.ttf")));
        var missing = new SortedDictionary<string, SortedSet<string>>();
        // Runes rather than chars, so a surrogate pair is looked up as one code point.
        foreach (var (key, data) in t.strings.stringDic)
        foreach (var (lang, text) in data.str)
        foreach (var rune in text.EnumerateRunes())
        {
            if (Rune.IsWhiteSpace(rune) || jua.ContainsGlyph(rune.Value) || rounded.ContainsGlyph(rune.Value))
                continue;
            // On a character's first miss the new set is both stored and put in where; later
            // misses add to that same set.
            if (!missing.TryGetValue(rune.ToString(), out var where))
                missing[rune.ToString()] = where = new();
            where.Add($"{key}/{lang}");
        }
        Assert.True(
            missing.Count == 0,
            string.Join("\n", missing.Select(m => $"'{m.Key}' in {string.Join(", ", m.Value.Take(5))}"))
        );
    }
}
