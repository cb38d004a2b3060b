/*
 * Runs the same load or encode under en-US and under a culture with other number or casing rules,
 * then compares the results as text or bytes. Under does the switching, and the expected side is
 * computed in the same test, so no stored output has to be kept up to date.
 */
using System.Globalization;
using Quorvane.Play;
using Quorvane.Tests.Play.Saves;

namespace Quorvane.Tests.Reliability;

/// <summary>The machine's language and number format must change nothing the game reads or writes.</summary>
public sealed class LocaleTests
{
    public static TheoryData<string> Cultures => new() { "de-DE", "tr-TR" };

    /// <summary>
    /// Switches both cultures around the body and restores them in the finally block, so a throwing
    /// body can't leak its culture into later tests.
    /// </summary>
    static T Under<T>(string culture, Func<T> body)
    {
        var (was, wasUi) = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo(culture);
            return body();
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (was, wasUi);
        }
    }

    static string LoadedTables()
    {
        using var tables = new ShippedTables();
        // Dialog texts are appended, so a load that only complains under one culture also fails
        // the comparison.
        return ShippedTables.Fingerprint(tables.Load()) + string.Join("\n", tables.dialogs);
    }

    [Theory]
    [MemberData(nameof(Cultures))]
    public void TablesReadTheSame(string culture)
    {
        // Without real culture data the comparison below could pass and prove nothing.
        Assert.Equal("1,5", 1.5f.ToString(CultureInfo.GetCultureInfo(culture))); // a culture that would matter
        Assert.Equal(Under("en-US", LoadedTables), Under(culture, LoadedTables));
    }

    [Theory]
    [MemberData(nameof(Cultures))]
    public void SavesWriteTheSameBytesAndReadBackTheSameRecord(string culture)
    {
        var player = SaveFixtures.FilledPlayer();
        // Despite the name, this baseline is encoded under en-US, not the invariant culture.
        var invariant = Under("en-US", () => SaveCodec.Encode(player));
        var local = Under(culture, () => SaveCodec.Encode(player));
        Assert.Equal(invariant, local);
        var back = Under(culture, () => SaveCodec.TryDecode<QXPlayerData>(local))!;
        Assert.Equal(Wire.Write(player), Wire.Write(back));
    }
}
