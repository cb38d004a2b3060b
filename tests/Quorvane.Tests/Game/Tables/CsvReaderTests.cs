/*
 * Checks CSVReader from cell splitting and typing up to the choice between a downloaded and a
 * built-in table. Most tests parse text in memory, through OnlyRow when a single row is enough.
 * The last one works on real files in the fixture's data folder.
 */
using System.Globalization;
using Quorvane.Play;

namespace Quorvane.Tests.Play.Tables;

public sealed class CsvReaderTests
{
    /// <summary>
    /// Fails unless the line yields exactly one row; the key column is also kept as a cell of that
    /// row.
    /// </summary>
    static Dictionary<string, object> OnlyRow(string columns, string line)
    {
        var table = CSVReader.ReadFromData(TableFixture.Csv(columns, line));
        return Assert.Single(table).Value;
    }

    [Theory]
    [InlineData("\"a,b\",c", "a,b", "c")]
    [InlineData("\"\"\"x\"\"\",y", "x", "y")]
    [InlineData("a\\b,\"c\"\"d\"", "ab", "c\"\"d")]
    [InlineData("k,", "k", "")]
    public void CellsSplitOutsideQuotesAndLoseOuterQuotesAndBackslashes(string line, string first, string second)
    {
        var row = OnlyRow("c1,c2", line);
        Assert.Equal(first, row["c1"]);
        Assert.Equal(second, row["c2"]);
    }

    [Theory]
    [InlineData("12", 12)]
    [InlineData(" -7 ", -7)]
    [InlineData("1.5", 1.5f)]
    [InlineData("2e3", 2000f)]
    [InlineData("12abc", "12abc")]
    [InlineData("NaN", "NaN")]
    [InlineData("Infinity", "Infinity")]
    [InlineData("99999999999", 99999999999f)]
    public void CellsTypeAsIntegerFloatOrText(string cell, object expected)
    {
        var row = OnlyRow("key,v", "k," + cell);
        Assert.Equal(expected, row["v"]);
    }

    [Fact]
    public void NumbersIgnoreTheDeviceLocale()
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            // In German the point groups digits, so a culture-bound parse would read 1.5 as 15.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            var row = OnlyRow("key,v", "k,1.5");
            Assert.Equal(1.5f, row["v"]);
            Assert.Equal("1.5", CSVReader.TextOf(row["v"]));
            Assert.Equal("5", CSVReader.TextOf(5.0f));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void RowsKeepFirstPlaceTakeLaterCellsAndSkipEmptyKeys()
    {
        // The text mixes four kinds of line end. A keeps its place before B but takes the value 3
        // from its later row.
        var text = "x\r\ny\n\rkey,v\rA,1\r\n,skipped\n\nB,2\nA,3\n";
        var table = CSVReader.ReadFromData(text);
        Assert.Equal(["A", "B"], table.Keys);
        Assert.Equal(3, table["A"]["v"]);
    }

    [Fact]
    public void ShortRowsLackTrailingColumnsAndExtraCellsAreIgnored()
    {
        var table = CSVReader.ReadFromData(TableFixture.Csv("key,a,b", "k1,1", "k2,1,2,3"));
        Assert.False(table["k1"].ContainsKey("b"));
        Assert.Equal(3, table["k2"].Count);
    }

    /// <summary>
    /// Two free lines and the column line leave no row.
    /// </summary>
    [Fact]
    public void FewerThanFourLinesIsAnEmptyTable() => Assert.Empty(CSVReader.ReadFromData("a\nb\nkey,v"));

    [Fact]
    public void DownloadedCopyWinsEvenWithoutRowsUnlessItIsEmpty()
    {
        using var f = new TableFixture();
        f.With("t", "key,v", "builtin,1");
        Assert.Equal(["builtin"], CSVReader.readCSV("t", f.sources).Keys);

        File.WriteAllText(Path.Combine(f.dataFolder, "t.csv"), "");
        Assert.Equal(["builtin"], CSVReader.readCSV("t", f.sources).Keys);

        File.WriteAllText(Path.Combine(f.dataFolder, "t.csv"), "a\nb\nkey,v\n");
        // A file with a header but no rows still wins and hides the built-in row.
        Assert.Empty(CSVReader.readCSV("t", f.sources));

        File.WriteAllText(Path.Combine(f.dataFolder, "t.csv"), "\uFEFFa\nb\nkey,v\ndown,2\n");
        Assert.Equal(["down"], CSVReader.readCSV("t", f.sources).Keys);

        Assert.True(CSVReader.deleteFile("t.csv", f.sources));
        // A second delete reports false instead of throwing.
        Assert.False(CSVReader.isThereFile("t.csv", f.sources));
        Assert.False(CSVReader.deleteFile("t.csv", f.sources));
    }
}
