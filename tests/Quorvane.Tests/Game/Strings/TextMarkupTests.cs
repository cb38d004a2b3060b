/*
 * Checks that placeholders in texts are filled the same way under any device culture, and that a
 * text with [/] yields one of its parts.
 */
using System.Globalization;
using Quorvane.Play;
using Quorvane.Tests.Play.Tables;

namespace Quorvane.Tests.Play.Strings;

public sealed class TextMarkupTests
{
    [Fact]
    public void MarkupIsFilledWithInvariantNumbers()
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            // German writes 1.5 as "1,5", so a culture-bound conversion would fail here.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            Assert.Equal("1.5s / 1000 gold", TextMarkup.WithNumber("[n]s / 1000 gold", 1.5f));
            Assert.Equal("x12000 for Ann", TextMarkup.WithName(TextMarkup.WithNumber("x[n] for [s]", 12000), "Ann"));
            Assert.Equal("a   b", TextMarkup.ShowYellow("a[yellow]b"));
        }
        finally
        {
            // Restored even after a failed assertion, so that later tests keep their culture.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void AnAlternativeIsPickedFromTheParts()
    {
        // The fixture enters a seeded game before the random picks.
        using var f = new TableFixture();
        var picks = Enumerable.Range(0, 200).Select(_ => TextMarkup.PickAlternative("a[/]b[/]c")).ToHashSet();
        Assert.Equal(["a", "b", "c"], picks.Order());
        Assert.Equal("plain", TextMarkup.PickAlternative("plain"));
    }
}
