/*
 * Covers the settings file from text to final addresses. Parse turns JSON into settings or throws
 * a StartupException naming the file and the fault, Load does the same from a path, and Resolve
 * combines the result with a server given on the command line. An address that is not set is an
 * empty string throughout, never null, and the tests compare against that.
 */
using Quorvane.Desktop;
using Quorvane.Engine;

namespace Quorvane.Tests.Desktop;

public sealed class DesktopSettingsTests
{
    [Fact]
    public void ReadsEveryAddressAndAdUnit()
    {
        // The file server and the feedback mail are left out on purpose, so the checks below also
        // show that an absent key reads as an empty string.
        var s = DesktopSettings.Parse(
            """
            {
              // comments and trailing commas are forgiven
              "gameServer": "https://game.example.org/v1",
              "policyHost": "https://policy.example.org",
              "storePage": "https://store.example.org/app?id=7",
              "supportMail": "help@example.org",
              "businessMail": "deals@example.org",
              "adUnits": { "reward": "unit-1", "interstitial": "unit-2", },
            }
            """
        );
        Assert.Equal("https://game.example.org/v1", s.gameServer);
        Assert.Equal("", s.fileServer);
        Assert.Equal("https://policy.example.org", s.policyHost);
        Assert.Equal("https://store.example.org/app?id=7", s.storePage);
        Assert.Equal("help@example.org", s.supportMail);
        Assert.Equal("", s.feedbackMail);
        Assert.Equal("deals@example.org", s.businessMail);
        Assert.Equal(new Dictionary<string, string> { ["reward"] = "unit-1", ["interstitial"] = "unit-2" }, s.adUnits);
    }

    [Fact]
    public void ShippedFileSetsNoAddress()
    {
        // Looks beside the running test assembly, where the build must have copied the file. Load
        // would not reveal a missing copy, because it falls back to defaults that look the same,
        // so existence is asserted first.
        var shipped = Path.Combine(AppContext.BaseDirectory, DesktopSettings.FileName);
        Assert.True(File.Exists(shipped), "settings.json is copied beside the program");
        var s = DesktopSettings.Load(shipped);
        Assert.All(
            new[]
            {
                s.gameServer,
                s.fileServer,
                s.policyHost,
                s.storePage,
                s.supportMail,
                s.feedbackMail,
                s.businessMail,
            },
            a => Assert.Equal("", a)
        );
        Assert.Empty(s.adUnits);
    }

    /// <summary>
    /// The random name makes sure that no such file exists; Load must then return defaults and not
    /// throw.
    /// </summary>
    [Fact]
    public void MissingFileMeansDefaults() =>
        Assert.Equal("", DesktopSettings.Load(Path.Combine(Path.GetTempPath(), Guid.NewGuid() + ".json")).gameServer);

    [Theory]
    [InlineData("", "s.json is not valid JSON (line 1, column 1)")]
    [InlineData("{\n  \"gameServer\": \"\"\n  \"fileServer\": \"\"}", "s.json is not valid JSON (line 3, column 3)")]
    [InlineData("[]", "s.json must hold one JSON object")]
    [InlineData("{\"gamServer\": \"\"}", "s.json has an unknown setting \"gamServer\"")]
    [InlineData("{\"gameServer\": 7}", "s.json \"gameServer\" must be a string")]
    [InlineData(
        "{\"gameServer\": \"game.example.org\"}",
        "s.json \"gameServer\" is not an http or https address: \"game.example.org\""
    )]
    [InlineData(
        "{\"fileServer\": \"file:///etc\"}",
        "s.json \"fileServer\" is not an http or https address: \"file:///etc\""
    )]
    [InlineData(
        "{\"policyHost\": \"https://p.example.org/#x\"}",
        "s.json \"policyHost\" is not an http or https address: \"https://p.example.org/#x\""
    )]
    [InlineData(
        "{\"storePage\": \"javascript:alert(1)\"}",
        "s.json \"storePage\" is not an http or https address: \"javascript:alert(1)\""
    )]
    [InlineData(
        "{\"supportMail\": \"mailto:help@example.org\"}",
        "s.json \"supportMail\" is not a mail address: \"mailto:help@example.org\""
    )]
    [InlineData(
        "{\"supportMail\": \"help@example.org?bcc=x@y.z\"}",
        "s.json \"supportMail\" is not a mail address: \"help@example.org?bcc=x@y.z\""
    )]
    [InlineData(
        "{\"feedbackMail\": \"a@b.c?body=x\"}",
        "s.json \"feedbackMail\" is not a mail address: \"a@b.c?body=x\""
    )]
    [InlineData("{\"gameServer\": \"\", \"gameServer\": \"\"}", "s.json sets \"gameServer\" twice")]
    [InlineData("{\"adUnits\": []}", "s.json \"adUnits\" must be an object of names and unit ids")]
    [InlineData("{\"adUnits\": {\"reward\": 1}}", "s.json ad unit \"reward\" must be a string")]
    public void RejectsABadFileInOneLineNamingIt(string json, string message)
    {
        var e = Assert.Throws<StartupException>(() => DesktopSettings.Parse(json, "s.json"));
        Assert.Equal(message, e.Message);
        // A bad file ends the program with code 1, unlike a mistake on the command line, which
        // gives 2.
        Assert.Equal(1, e.exitCode);
    }

    /// <summary>
    /// A row gives the file's game server and file server, the command-line server or null, and
    /// then the two addresses expected.
    /// </summary>
    [Theory]
    [InlineData("", "", null, "", "")]
    [InlineData("https://g.example.org", "", null, "https://g.example.org", "https://g.example.org/csv/")]
    [InlineData("https://g.example.org/", "", null, "https://g.example.org/", "https://g.example.org/csv/")]
    [InlineData(
        "https://g.example.org",
        "https://f.example.org/",
        null,
        "https://g.example.org",
        "https://f.example.org/"
    )]
    [InlineData(
        "https://g.example.org",
        "",
        "http://localhost:9000/api",
        "http://localhost:9000/api",
        "http://localhost:9000/api/csv/"
    )]
    [InlineData(
        "",
        "https://f.example.org/",
        "http://localhost:9000",
        "http://localhost:9000",
        "https://f.example.org/"
    )]
    public void CommandLineServerWinsAndFilesFollowIt(
        string game,
        string files,
        string? server,
        string wantGame,
        string wantFiles
    )
    {
        // The command-line server replaces the game server from the file. An empty file server is
        // then derived from whichever game server won, by adding a csv folder without doubling a
        // slash that is already there; one set in the file stays, even when the command line
        // changes the game server. With nothing set, both remain empty and no bare folder path
        // appears.
        var resolved = DesktopSettings.Resolve(new ServerAddresses { gameServer = game, fileServer = files }, server);
        Assert.Equal((wantGame, wantFiles), (resolved.gameServer, resolved.fileServer));
    }
}
