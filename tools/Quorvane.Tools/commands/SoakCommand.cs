/*
 * Plays seeded runs one after another, each in its own subfolder of one temporary folder, and
 * prints a line for each. Run number i takes the first seed plus i, so the replay command on a
 * failing line repeats just that run. A run fails when Play returns text or throws; either way it
 * is counted and the loop goes on, and the count decides the exit code.
 */
using System.Diagnostics;
using System.Globalization;

namespace Quorvane.Tools;

/// <summary>Seeded random play against an unreliable server; any failure prints the seed that replays it.</summary>
public sealed class SoakCommand : IToolCommand
{
    public string Name => "soak";
    public string Usage =>
        "[--runs 100] [--minutes 5] [--seed S]  random play from saves of every progress against a slow, silent or rubbish server; exits 1 on any failure";

    public int Run(string[] args)
    {
        var inv = CultureInfo.InvariantCulture;
        // Takes the argument after the first one equal to the name, or null when the option is
        // absent or comes last, which selects the default.
        string? Opt(string name) => args.SkipWhile(a => a != name).Skip(1).FirstOrDefault();
        var runs = int.Parse(Opt("--runs") ?? "100", inv);
        var minutes = float.Parse(Opt("--minutes") ?? "5", inv);
        // The mask keeps a clock seed within 0 to 65535, even when TickCount has wrapped below
        // zero.
        var firstSeed = Opt("--seed") is { } s ? int.Parse(s, inv) : Environment.TickCount & 0xFFFF;
        Console.WriteLine($"soak: {runs} runs of {minutes} game minutes from seed {firstSeed}");
        using var temp = new TempFolder("quorvane-soak-");
        var root = temp.path;
        var failures = 0;
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < runs; i++)
        {
            var seed = firstSeed + i;
            var run = new SoakRun(seed, minutes, Path.Combine(root, seed.ToString(inv)));
            string? failure;
            // Catching here keeps one crashed run from ending the rest, and its seed and counters
            // still get printed.
            try
            {
                failure = run.Play();
            }
            catch (Exception e)
            {
                failure = "the soak itself stopped: " + e;
            }
            var what =
                $"seed {seed}: {run.save}, server {run.mood}, {run.actions} actions, {run.requests} requests, {run.restarts} restarts, save {run.saved}";
            if (failure == null)
                Console.WriteLine($"ok    {what}");
            else
            {
                failures++;
                Console.WriteLine(
                    $"FAIL  {what}\n      {failure}\n      replay: soak --runs 1 --minutes {minutes.ToString(inv)} --seed {seed}"
                );
            }
        }
        Console.WriteLine(
            $"soak: {runs} runs, {(runs * minutes).ToString("0.#", inv)} game minutes in {watch.Elapsed.TotalSeconds:0} s, {failures} failed"
        );
        return failures == 0 ? 0 : 1;
    }
}
