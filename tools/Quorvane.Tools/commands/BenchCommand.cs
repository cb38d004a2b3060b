using System.Diagnostics;
using Quorvane.Engine;

namespace Quorvane.Tools;

/// <summary>Measures the renderer off screen and prints one "name value" line per figure.</summary>
public sealed class BenchCommand : IToolCommand
{
    const int Width = 720;
    const int Height = 1280;
    const int WarmUpFrames = 10;
    const int MeasuredFrames = 60;

    public string Name => "bench";
    public string Usage =>
        "           clear_ms (an empty finished 720x1280 frame) and the trial scene's frame cost at each quality";

    public int Run(string[] args)
    {
        using var renderer = HeadlessRenderer.TryCreate(out var failure);
        if (renderer == null)
        {
            Console.Error.WriteLine($"no OpenGL: {failure}");
            return 1;
        }
        Console.Error.WriteLine($"driver {renderer.driver}");
        using (var empty = new Game { strict = true })
            Report("clear", MedianFrameMs(renderer, empty));
        foreach (var q in (Environment.GetEnvironmentVariable("QV_BENCH_ORDER") ?? "012").Select(c => c - '0'))
        {
            using var game = new Game(seed: 3) { strict = true };
            game.screen.qualityLevel = q;
            game.LoadScene("trial", TrialScene.Build);
            game.RunSeconds(0.5f);
            Report($"trial_q{q}", MedianFrameMs(renderer, game));
        }
        return 0;
    }

    static void Report(string name, (double wallMs, double cpuMs) t)
    {
        Console.WriteLine($"{name}_ms {t.wallMs:0.###}");
        Console.WriteLine($"{name}_cpu_ms {t.cpuMs:0.###}");
    }

    /// <summary>
    /// The median wall time of drawing and finishing one frame, and the processor time a frame takes
    /// over all of the software rasteriser's threads (steadier on a busy machine). The game steps between frames, untimed.
    /// </summary>
    static (double wallMs, double cpuMs) MedianFrameMs(HeadlessRenderer renderer, Game game)
    {
        for (var i = 0; i < WarmUpFrames; i++)
            renderer.DrawAndFinish(game, Width, Height);
        var times = new double[MeasuredFrames];
        var process = Process.GetCurrentProcess();
        var cpu = TimeSpan.Zero;
        for (var i = 0; i < MeasuredFrames; i++)
        {
            game.Step(1f / 60f);
            process.Refresh();
            var cpuStart = process.TotalProcessorTime;
            var start = Stopwatch.GetTimestamp();
            renderer.DrawAndFinish(game, Width, Height);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            process.Refresh();
            cpu += process.TotalProcessorTime - cpuStart;
        }
        Array.Sort(times);
        return (times[MeasuredFrames / 2], cpu.TotalMilliseconds / MeasuredFrames);
    }
}
