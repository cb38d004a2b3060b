/*
 * Runs the tools' Main with a help word after a command and reads the usage from a redirected
 * Console.Error, which is shared by the whole process and so is put back even when the call
 * throws.
 */
using Quorvane.Tests.Desktop;

namespace Quorvane.Tests.Tools;

/// <summary>The tools' entry point: help for a command is its usage, never a run.</summary>
[Collection(nameof(ConsoleUsers))]
public sealed class ToolProgramTests
{
    [Theory]
    [InlineData("tour", "--help")]
    [InlineData("soak", "--runs", "2", "-h")]
    [InlineData("sheets", "-h")]
    public void HelpAfterACommandPrintsItsUsageAndRunsNothing(params string[] args)
    {
        var before = Console.Error;
        var said = new StringWriter();
        Console.SetError(said);
        try
        {
            Assert.Equal(0, Quorvane.Tools.Program.Main(args));
        }
        finally
        {
            Console.SetError(before);
        }
        Assert.StartsWith($"usage: Quorvane.Tools {args[0]} ", said.ToString());
        // The last argument is the help word in each case, so this looks for a folder named "-h"
        // or "--help".
        Assert.False(Directory.Exists(args[^1]), "the help word was taken for a folder");
    }
}
