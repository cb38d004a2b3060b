/*
 * Tests the table update: fetch a list of files with versions, download those that differ from the
 * recorded versions, store them, then call back to start loading. The constructor's script serves
 * the list from one field and the files from a dictionary, so a test changes the server by
 * changing those. Results are read from the requests sent, the files in the temporary folder and
 * the stored version file. In these tests loading starts even when the list or a file cannot be
 * had.
 */
using System.Net;
using Quorvane.Play;

namespace Quorvane.Tests.Play.Services;

public sealed class TableUpdateTests : IDisposable
{
    readonly ServiceWorld world = new(localServer: false);
    string list = "{\"list\":[]}";
    readonly Dictionary<string, Func<Task<HttpResponseMessage>>> files = new();

    /// <summary>
    /// The lambda reads the list and files fields at each request, so a test may replace the list
    /// between two updates. A file with no entry gets a 404.
    /// </summary>
    public TableUpdateTests() =>
        world.http.script = (path, _) =>
            path == "CTableFile/run" ? RecordingHandler.Reply(list)
            : files.TryGetValue(path, out var f) ? f()
            : RecordingHandler.Reply("", HttpStatusCode.NotFound);

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Waits for the load callback and returns how often it had run by then. It fails the test if
    /// loading never starts, so even tests that ignore the result check that.
    /// </summary>
    int runUpdate()
    {
        var loads = 0;
        new TableUpdate(world.network, world.data, () => loads++).start();
        world.RunUntil(() => loads > 0);
        return loads;
    }

    IEnumerable<string> fetched => world.http.Paths.Where(p => p.StartsWith("/csv/"));

    Dictionary<string, string>? storedVersions
    {
        get
        {
            // Saves may still be pending, so they are flushed before the file is read. Null means
            // that no version file was written, or that it could not be decoded.
            world.data.flushSaves();
            var file = world.FilePath("qv_table_file.bin");
            return File.Exists(file) ? SaveCodec.TryDecode<Dictionary<string, string>>(File.ReadAllBytes(file)) : null;
        }
    }

    /// <summary>
    /// The first run fetches both tables, the second only b.csv, since a.csv is recorded at "1".
    /// Raising a.csv to "2" brings it back. A version of "always" is left out of the record, so it
    /// can never match and stop a fetch.
    /// </summary>
    [Fact]
    public void OnlyChangedOrAlwaysTablesAreFetchedAndAlwaysIsNeverRecorded()
    {
        list =
            "{\"list\":[{\"file_name\":\"a.csv\",\"version\":\"1\"},{\"file_name\":\"b.csv\",\"version\":\"always\"}]}";
        files["/csv/a.csv"] = () => RecordingHandler.Reply("id\n1");
        files["/csv/b.csv"] = () => RecordingHandler.Reply("id\n2");
        Assert.Equal(1, runUpdate());
        Assert.Equal(["/csv/a.csv", "/csv/b.csv"], fetched);
        Assert.Equal(new Dictionary<string, string> { ["a.csv"] = "1" }, storedVersions);
        Assert.Equal("id\n1", File.ReadAllText(world.FilePath("a.csv")));

        world.http.sent.Clear();
        runUpdate();
        Assert.Equal(["/csv/b.csv"], fetched);

        // Only the quoted "1" of a.csv matches; the entry for b.csv is untouched.
        list = list.Replace("\"1\"", "\"2\"");
        world.http.sent.Clear();
        runUpdate();
        Assert.Equal(["/csv/a.csv", "/csv/b.csv"], fetched);
        Assert.Equal("2", storedVersions!["a.csv"]);
    }

    /// <summary>
    /// The version must stay at "1" along with the old file. Recording "2" after a failed download
    /// would stop the next run from trying again.
    /// </summary>
    [Fact]
    public void AFailedFetchKeepsTheOldCopyAndItsVersion()
    {
        File.WriteAllText(world.FilePath("a.csv"), "old");
        world.data.setFileVersion("a.csv", "1");
        world.data.saveFileVersion();
        list = "{\"list\":[{\"file_name\":\"a.csv\",\"version\":\"2\"}]}";
        files["/csv/a.csv"] = () => RecordingHandler.Reply("", HttpStatusCode.InternalServerError);
        runUpdate();
        Assert.Equal("old", File.ReadAllText(world.FilePath("a.csv")));
        Assert.Equal("1", storedVersions!["a.csv"]);
    }

    [Fact]
    public void ACutOffBodyIsAFailedFetch()
    {
        File.WriteAllText(world.FilePath("a.csv"), "old");
        list = "{\"list\":[{\"file_name\":\"a.csv\",\"version\":\"2\"}]}";
        files["/csv/a.csv"] = () =>
        {
            // The header promises 400 bytes while the body holds 4. The status is 200, so only the
            // length shows that the body was cut off, and neither the file nor the version may
            // change.
            var content = new StringContent("id\n1");
            content.Headers.ContentLength = 400;
            return Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = content });
        };
        runUpdate();
        Assert.Equal("old", File.ReadAllText(world.FilePath("a.csv")));
        Assert.False(world.data.checkFileVersion("a.csv", "2"));
    }

    /// <summary>
    /// A name becomes both a URL path and a file name in the data folder. Folders, either kind of
    /// slash, double dots, another extension and an empty stem are refused, so a list entry cannot
    /// overwrite another file such as the player's save.
    /// </summary>
    [Theory]
    [InlineData("../player_data_v5.csv")]
    [InlineData("sub/a.csv")]
    [InlineData("/etc/a.csv")]
    [InlineData("a.txt")]
    [InlineData(".csv")]
    [InlineData("a..csv")]
    [InlineData("a.csv\\b.csv")]
    public void ANameThatIsNotABareTableIsNeitherFetchedNorRecorded(string name)
    {
        // Serializing the name escapes its backslash; pasted in raw, it would make the list itself
        // invalid JSON.
        list = $"{{\"list\":[{{\"file_name\":{System.Text.Json.JsonSerializer.Serialize(name)},\"version\":\"1\"}}]}}";
        files["/csv/" + name] = () => RecordingHandler.Reply("boom");
        runUpdate();
        Assert.Empty(fetched);
        Assert.Null(storedVersions);
    }

    /// <summary>
    /// The nameless entry comes first, so the test shows that it does not end the loop. The earlier
    /// record of a.csv survives although the list no longer names it.
    /// </summary>
    [Theory]
    [InlineData("{\"file_name\":null,\"version\":\"1\"}")]
    [InlineData("{\"version\":\"1\"}")]
    [InlineData("{\"file_name\":\"\",\"version\":\"1\"}")]
    public void AnEntryWithoutANameIsSkippedAndTheRestStillLoads(string nameless)
    {
        world.data.setFileVersion("a.csv", "1");
        world.data.saveFileVersion();
        list = "{\"list\":[" + nameless + ",{\"file_name\":\"b.csv\",\"version\":\"1\"}]}";
        files["/csv/b.csv"] = () => RecordingHandler.Reply("id\n2");
        Assert.Equal(1, runUpdate());
        Assert.Equal(["/csv/b.csv"], fetched);
        Assert.Equal(new Dictionary<string, string> { ["a.csv"] = "1", ["b.csv"] = "1" }, storedVersions);
    }

    /// <summary>
    /// With no version there is nothing to compare or record, so a.csv is fetched on both runs,
    /// while b.csv is skipped on the second.
    /// </summary>
    [Fact]
    public void AnEntryWithoutAVersionIsFetchedButNeverRecorded()
    {
        list = "{\"list\":[{\"file_name\":\"a.csv\",\"version\":null},{\"file_name\":\"b.csv\",\"version\":\"1\"}]}";
        files["/csv/a.csv"] = () => RecordingHandler.Reply("id\n1");
        files["/csv/b.csv"] = () => RecordingHandler.Reply("id\n2");
        runUpdate();
        Assert.Equal(["/csv/a.csv", "/csv/b.csv"], fetched);
        Assert.Equal(new Dictionary<string, string> { ["b.csv"] = "1" }, storedVersions);

        world.http.sent.Clear();
        runUpdate();
        Assert.Equal(["/csv/a.csv"], fetched);
    }

    /// <summary>
    /// The list request itself fails here. runUpdate still returns, so loading began with the local
    /// copies, and no version file is created.
    /// </summary>
    [Fact]
    public void NoListSkipsTheDownloadsAndWritesNothing()
    {
        world.http.script = (_, _) => RecordingHandler.Reply("", HttpStatusCode.BadGateway);
        runUpdate();
        Assert.False(File.Exists(world.FilePath("qv_table_file.bin")));
    }

    [Fact]
    public void WhenEverythingIsCurrentLoadingStartsInTheFrameOfTheList()
    {
        world.data.setFileVersion("a.csv", "1");
        world.data.saveFileVersion();
        list = "{\"list\":[{\"file_name\":\"a.csv\",\"version\":\"1\"}]}";
        var loads = 0;
        new TableUpdate(world.network, world.data, () => loads++).start();
        // A single step must be enough: with nothing to download, the update may not spend a
        // further frame before it calls back.
        world.game.Step(1 / 60f);
        Assert.Equal(1, loads);
    }
}
