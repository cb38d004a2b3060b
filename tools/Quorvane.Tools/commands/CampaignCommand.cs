/*
 * Runs a simulated campaign from command line options and turns its outcome into an exit code. Run
 * reads the options, gives CampaignRun a temporary folder, and prints stage lines through the
 * onLine callback while Play is working. The totals, the stop reason and the rule report are read
 * from the run only after Play returns.
 */
using System.Diagnostics;
using System.Globalization;

namespace Quorvane.Tools;

/// <summary>A scripted player from a new save to the last land; one line for each stage.</summary>
public sealed class CampaignCommand : IToolCommand
{
    public string Name => "campaign";
    public string Usage =>
        "[--seed S] [--idle] [--no-upgrades] [--lands N] [--tries 8] [--stage-minutes 12] [--trace]  plays a new save through pointer input, then judges the balance rules for its kind of player; exits 1 when one breaks";

    public int Run(string[] args)
    {
        var inv = CultureInfo.InvariantCulture;
        // The value is the argument after the first match, or null when the option is absent or
        // comes last, and then the default applies: "--seed 7" gives 7, a bare "--seed" gives 1.
        string? Opt(string name) => args.SkipWhile(a => a != name).Skip(1).FirstOrDefault();
        var options = new CampaignOptions(
            seed: Opt("--seed") is { } s ? int.Parse(s, inv) : 1,
            idle: args.Contains("--idle"),
            noUpgrades: args.Contains("--no-upgrades"),
            lands: Opt("--lands") is { } n ? int.Parse(n, inv) : int.MaxValue,
            maxTries: Opt("--tries") is { } t ? int.Parse(t, inv) : 8,
            trace: args.Contains("--trace"),
            stageMinutes: Opt("--stage-minutes") is { } sm ? float.Parse(sm, inv) : 12
        );
        using var temp = new TempFolder("quorvane-campaign-");
        var folder = temp.path;
        var watch = Stopwatch.StartNew();
        var run = new CampaignRun(folder, options) { onLine = l => Console.WriteLine(l) };
        Console.WriteLine(
            $"campaign: seed {options.seed}{(options.idle ? ", idle" : "")}{(options.noUpgrades ? ", no upgrades" : "")}"
        );
        Console.WriteLine(StageLine.Header);
        run.Play();
        var minutes = run.lines.Sum(l => l.minutes);
        Console.WriteLine(
            string.Format(
                inv,
                "campaign: {0} lands cleared, {1:0} stage minutes, {2:0} minutes waited for hearts, {3:0} s",
                run.lines.Count(l => l.cleared),
                minutes,
                run.heartMinutes,
                watch.Elapsed.TotalSeconds
            )
        );
        if (run.stopped != null)
            Console.WriteLine("stopped: " + run.stopped);
        foreach (var line in run.summary.Report())
            Console.WriteLine(line);
        // The rules alone decide the exit code; a run that stopped early has its reason printed
        // above.
        return run.summary.Rules().All(r => r.holds) ? 0 : 1;
    }
}
