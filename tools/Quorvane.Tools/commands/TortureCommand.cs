/*
 * Runs five reliability tests in a fixed order with one shared seed, prints each report with its
 * faults, and exits with 1 if the total is above zero. The option table is filled before the tests
 * start, since they read their counts from it when called.
 */
using System.Globalization;

namespace Quorvane.Tools;

/// <summary>Long reliability runs: killed saves, damaged save files, tables and replies, a full and a read-only disk.</summary>
public sealed class TortureCommand : IToolCommand
{
    public string Name => "torture";
    public string Usage =>
        "[--kills 100] [--saves 10000] [--tables 2000] [--replies 2000] [--seed N]   exit 1 on any fault";

    public int Run(string[] args)
    {
        // This form must be caught before option parsing, which would reject "writer"; the result
        // of Write becomes the exit code.
        if (args is ["writer", var folder])
            return KillTorture.Write(folder);
        // Holds the defaults and also the list of accepted option names.
        var counts = new Dictionary<string, int>
        {
            ["--kills"] = 100,
            ["--saves"] = 10_000,
            ["--tables"] = 2_000,
            ["--replies"] = 2_000,
            ["--seed"] = Environment.TickCount & 0xFFFF,
        };
        for (var i = 0; i < args.Length; i += 2)
        {
            // NumberStyles.None takes digits only, so "-5", "+5" and numbers too big for an int
            // are refused, and no count is negative.
            if (
                !counts.ContainsKey(args[i])
                || i + 1 >= args.Length
                || !int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out var n)
            )
            {
                Console.Error.WriteLine($"torture: bad option {string.Join(' ', args[i..])}");
                return 2;
            }
            counts[args[i]] = n;
        }
        var seed = counts["--seed"];
        Console.WriteLine($"seed {seed}");
        var runs = new Func<TortureReport>[]
        {
            () => KillTorture.Run(counts["--kills"], seed),
            () => SaveTorture.Run(counts["--saves"], seed),
            () => TableTorture.Tables(counts["--tables"], seed),
            () => TableTorture.Replies(counts["--replies"], seed),
            DiskTorture.Run,
        };
        var faults = 0;
        foreach (var run in runs)
        {
            var report = run();
            Console.WriteLine(report);
            foreach (var f in report.faults)
                Console.WriteLine("  " + f);
            faults += report.faults.Count;
        }
        return faults == 0 ? 0 : 1;
    }
}
