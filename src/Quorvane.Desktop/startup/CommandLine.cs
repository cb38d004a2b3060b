/*
 * Turns the argument list into a CommandLineOptions in one pass from left to right. Parse splits
 * an inline --name=value, refuses repeats, then copies the record with one property changed; Value
 * fetches an option's value and may move the index past it. The first mistake ends parsing with an
 * exception, so no partial options come back.
 */
namespace Quorvane.Desktop;

/// <summary>Reads <c>Quorvane [--data-dir DIR] [--server URL] [--offline] [--help] [--version]</c>.</summary>
public static class CommandLine
{
    public const string Usage = """
        usage: Quorvane [--data-dir DIR] [--server URL] [--offline] [--help] [--version]
          --data-dir DIR  keep saves and the log in DIR instead of the user's data folder
          --server URL    use the game server at URL (http or https); files come from URL/csv/
          --offline       behave as if there were no network
          --help          show this and exit
          --version       show the version and exit
        """;

    /// <summary>Parses the arguments; a mistake throws a <see cref="StartupException"/> with exit code 2.</summary>
    public static CommandLineOptions Parse(IReadOnlyList<string> args)
    {
        var options = new CommandLineOptions();
        var seen = new HashSet<string>();
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            string? inlineValue = null;
            // Only the first '=' splits, so --data-dir=a=b gives the value a=b. Single-dash
            // arguments stay whole.
            if (arg.StartsWith("--", StringComparison.Ordinal) && arg.IndexOf('=') is var eq and > 0)
            {
                inlineValue = arg[(eq + 1)..];
                arg = arg[..eq];
            }
            // The && applies to the whole pattern, so only the listed names enter seen; -h may
            // repeat.
            if (arg is "--data-dir" or "--server" or "--offline" or "--help" or "--version" && !seen.Add(arg))
                throw Mistake($"{arg} is given twice");
            switch (arg)
            {
                case "--data-dir":
                    var dir = Value(arg, inlineValue, args, ref i, "a folder");
                    options = options with { dataDir = dir };
                    break;
                case "--server":
                    var url = Value(arg, inlineValue, args, ref i, "an address");
                    if (!Addresses.IsWebAddress(url))
                        throw Mistake($"--server needs an http or https address, not \"{url}\"");
                    options = options with { server = url };
                    break;
                // Must stand before the plain cases, which would otherwise match --offline=1
                // first.
                case "--offline" or "--help" or "--version" when inlineValue != null:
                    throw Mistake($"{arg} takes no value");
                case "--offline":
                    options = options with { offline = true };
                    break;
                case "--help" or "-h":
                    options = options with { help = true };
                    break;
                case "--version":
                    options = options with { version = true };
                    break;
                default:
                    throw arg.StartsWith('-')
                        ? Mistake($"unknown option \"{arg}\"")
                        : Mistake($"unexpected argument \"{arg}\"");
            }
        }
        return options;
    }

    /// <summary>
    /// Takes the inline value if there is one, else the next argument, advancing i so that Parse's
    /// loop does not read it again. An empty inline value, as in --server=, is a mistake and does
    /// not fall back to the next argument.
    /// </summary>
    static string Value(string option, string? inlineValue, IReadOnlyList<string> args, ref int i, string what)
    {
        var value = inlineValue;
        // A following option is not swallowed: --data-dir --offline reports a missing folder. A
        // folder whose name starts with -- needs the inline form.
        if (value == null && i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal))
            value = args[++i];
        if (string.IsNullOrWhiteSpace(value))
            throw Mistake($"{option} needs {what}");
        return value;
    }

    static StartupException Mistake(string what) => new($"{what} (see Quorvane --help)", exitCode: 2);
}
