/*
 * Pins down how the command line is read: which options exist, how their values are given, and the
 * exact one-line message for each mistake. A test line is cut into arguments by Split and handed
 * to CommandLine.Parse, which either returns the options or throws a StartupException carrying the
 * message and exit code.
 */
using Quorvane.Desktop;

namespace Quorvane.Tests.Desktop;

public sealed class CommandLineTests
{
    /// <summary>
    /// A row holds the line, then the expected data folder, server, offline, help and version; null
    /// means the option was not given. A value may follow a space or an equals sign, and only the
    /// first equals sign separates, so a folder name can contain another.
    /// </summary>
    public static TheoryData<string, string?, string?, bool, bool, bool> Good =>
        new()
        {
            { "", null, null, false, false, false },
            { "--data-dir /tmp/q", "/tmp/q", null, false, false, false },
            { "--data-dir=/tmp/with=sign", "/tmp/with=sign", null, false, false, false },
            {
                "--server https://game.example.org/api --offline",
                null,
                "https://game.example.org/api",
                true,
                false,
                false
            },
            { "--server=http://localhost:8080", null, "http://localhost:8080", false, false, false },
            { "--help", null, null, false, true, false },
            { "-h --version", null, null, false, true, true },
        };

    [Theory]
    [MemberData(nameof(Good))]
    public void ReadsWhatWasAsked(string line, string? dataDir, string? server, bool offline, bool help, bool version)
    {
        var o = CommandLine.Parse(Split(line));
        Assert.Equal((dataDir, server, offline, help, version), (o.dataDir, o.server, o.offline, o.help, o.version));
    }

    /// <summary>
    /// An option that needs a value does not swallow the option after it, so "--data-dir --offline"
    /// lacks a folder. A repeat is refused even across the two spellings, and a server address may
    /// hold neither user details nor a query.
    /// </summary>
    [Theory]
    [InlineData("--fast", "unknown option \"--fast\" (see Quorvane --help)")]
    [InlineData("-x", "unknown option \"-x\" (see Quorvane --help)")]
    [InlineData("play", "unexpected argument \"play\" (see Quorvane --help)")]
    [InlineData("--data-dir", "--data-dir needs a folder (see Quorvane --help)")]
    [InlineData("--data-dir --offline", "--data-dir needs a folder (see Quorvane --help)")]
    [InlineData("--data-dir=", "--data-dir needs a folder (see Quorvane --help)")]
    [InlineData("--server", "--server needs an address (see Quorvane --help)")]
    [InlineData(
        "--server game.example.org",
        "--server needs an http or https address, not \"game.example.org\" (see Quorvane --help)"
    )]
    [InlineData(
        "--server ftp://files.example.org",
        "--server needs an http or https address, not \"ftp://files.example.org\" (see Quorvane --help)"
    )]
    [InlineData(
        "--server http://user:pw@example.org",
        "--server needs an http or https address, not \"http://user:pw@example.org\" (see Quorvane --help)"
    )]
    [InlineData(
        "--server https://example.org/?q=1",
        "--server needs an http or https address, not \"https://example.org/?q=1\" (see Quorvane --help)"
    )]
    [InlineData("--offline --offline", "--offline is given twice (see Quorvane --help)")]
    [InlineData("--server http://a.org --server=http://b.org", "--server is given twice (see Quorvane --help)")]
    [InlineData("--offline=yes", "--offline takes no value (see Quorvane --help)")]
    public void RejectsMistakesInOneLine(string line, string message)
    {
        var e = Assert.Throws<StartupException>(() => CommandLine.Parse(Split(line)));
        Assert.Equal(message, e.Message);
        // Command-line mistakes end with code 2, while a bad settings file ends with 1.
        Assert.Equal(2, e.exitCode);
    }

    /// <summary>
    /// Cuts at spaces with no regard for quotes, so no case here can hold an argument with a space
    /// in it. An empty line gives an empty array, as when the program starts without arguments.
    /// </summary>
    static string[] Split(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
