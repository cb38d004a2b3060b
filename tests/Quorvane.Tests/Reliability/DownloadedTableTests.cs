/*
 * Checks which copy of a table wins when the download folder holds one. A download without data
 * rows must raise one dialog, be deleted and give way to the shipped table, while a download with
 * rows is used as it is. Each test writes its CSV into the ShippedTables folder first and loads
 * afterwards.
 */
using Quorvane.Content;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Reliability;

public sealed class DownloadedTableTests
{
    [Theory]
    [InlineData("land_dic")]
    [InlineData("stage_dic")]
    [InlineData("monster_dic")]
    [InlineData("system_dic")]
    public void ADownloadWithNoRowsIsReportedRemovedAndTheShippedCopyRead(string table)
    {
        using var shipped = new ShippedTables();
        // The baseline comes from a second instance with its own untouched folder, so equal
        // fingerprints show that the other tables were unaffected too.
        var expected = ShippedTables.Fingerprint(shipped.Load());

        using var broken = new ShippedTables();
        var download = Path.Combine(broken.folder, table + ".csv");
        // Two free lines and a header with nothing below: the file exists and has columns, but
        // zero rows.
        File.WriteAllText(download, "free line\nfree line\nid,name\n");
        var store = broken.Load();

        Assert.Equal([QXDataManager.EmptyDownloadMessage(table)], broken.dialogs);
        Assert.False(File.Exists(download));
        Assert.Equal(expected, ShippedTables.Fingerprint(store));
    }

    [Fact]
    public void AStringTableDownloadWithNoRowsFallsBackOnTheShippedTexts()
    {
        using var tables = new ShippedTables();
        var download = Path.Combine(tables.folder, "str_msg.csv");
        File.WriteAllText(download, "free line\nfree line\nidStringDic,ko,en,ja\n");
        tables.Load();
        var strings = new GameObject(tables.game, "strings").AddComponent<StringManager>();
        strings.sources = DocTables.Sources(tables.folder);
        strings.loadString();

        Assert.Equal([QXDataManager.EmptyDownloadMessage("str_msg")], tables.dialogs);
        Assert.False(File.Exists(download));
        Assert.NotEqual("", strings.getCurrentString("STRMS0031"));
    }

    [Fact]
    public void ADownloadWithRowsIsReadAsItStands()
    {
        using var tables = new ShippedTables();
        File.WriteAllText(
            Path.Combine(tables.folder, "continue_gold.csv"),
            "free\nfree\nidContinueGold,count,gold,dia\nCG1,1,77,-1\n"
        );
        var store = tables.Load();
        Assert.Empty(tables.dialogs);
        // A single row comes back, so the download replaces the shipped table instead of being
        // merged into it.
        Assert.Equal(77, Assert.Single(store.ContinueGold).gold);
    }
}
