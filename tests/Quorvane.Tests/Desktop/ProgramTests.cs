/*
 * Calls Program.Main inside the test process and checks the exit code and console text for bad
 * options, an unusable data folder, --version and --help. Each check goes through Run, which swaps
 * the process-wide console writers and puts them back afterwards. The class therefore belongs to a
 * test collection, whose members xUnit does not run in parallel with each other. xUnit builds a
 * new instance per test, so the temporary folder is fresh each time and goes away in Dispose.
 */
using Quorvane.Desktop;

namespace Quorvane.Tests.Desktop;

/// <summary>The program's answers that come before any window: one line on the right stream, and the exit code.</summary>
[Collection(nameof(ConsoleUsers))]
public sealed class ProgramTests : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("quorvane-program-").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void MistakesAndFailuresAreOneLineAndNonZero()
    {
        // The path exists, but as a file, so --data-dir fails with exit code 1, while the two
        // malformed command lines give 2.
        var file = Path.Combine(root, "taken");
        File.WriteAllText(file, "");
        var cases = new (string[] args, int code, string line)[]
        {
            (["--fast"], 2, "Quorvane: unknown option \"--fast\" (see Quorvane --help)"),
            (
                ["--server", "localhost"],
                2,
                "Quorvane: --server needs an http or https address, not \"localhost\" (see Quorvane --help)"
            ),
            (
                ["--data-dir", file],
                1,
                $"Quorvane: cannot use data folder \"{file}\": \"{file}\" is a file, not a folder"
            ),
        };
        foreach (var (args, code, line) in cases)
        {
            var (exit, stdout, stderr) = Run(args);
            // Comparing both streams whole also catches extra lines and text sent to the wrong
            // stream.
            Assert.Equal((code, "", line + Environment.NewLine), (exit, stdout, stderr));
        }
    }

    [Fact]
    public void HelpAndVersionPrintAndSucceed()
    {
        var (exit, stdout, stderr) = Run(["--version"]);
        Assert.Equal((0, ""), (exit, stderr));
        Assert.Matches(@"^Quorvane \d+\.\d+\.\d+\r?\n$", stdout);
        (exit, stdout, _) = Run(["--help"]);
        Assert.Equal(0, exit);
        Assert.StartsWith("usage: Quorvane [--data-dir DIR] [--server URL] [--offline] [--help] [--version]", stdout);
    }

    static (int exit, string stdout, string stderr) Run(string[] args)
    {
        var (oldOut, oldErr) = (Console.Out, Console.Error);
        using var stdout = new StringWriter();
        using var stderr = new StringWriter();
        Console.SetOut(stdout);
        Console.SetError(stderr);
        try
        {
            // Tuple elements are evaluated left to right, so Main has finished writing before
            // either writer is read.
            return (Program.Main(args), stdout.ToString(), stderr.ToString());
        }
        finally
        {
            Console.SetOut(oldOut);
            Console.SetError(oldErr);
        }
    }
}
