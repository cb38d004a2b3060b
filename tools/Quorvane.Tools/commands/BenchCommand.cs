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
        "           clear_ms (an empty finished 720x1280 frame), the trial scene's frame cost at each quality, qN_vs_clear and draw_calls at 2";

    public int Run(string[] args)
    {
        using var renderer = HeadlessRenderer.TryCreate(out var failure);
        if (renderer == null)
        {
            Console.Error.WriteLine($"no OpenGL: {failure}");
            return 1;
        }
        Console.Error.WriteLine($"driver {renderer.driver}");
        (double wallMs, double cpuMs) clear;
        using (var empty = new Game { strict = true })
            clear = MedianFrameMs(renderer, empty);
        Report("clear", clear);
        var drawCalls = 0;
        for (var q = 0; q <= 2; q++)
        {
            using var game = new Game(seed: 3) { strict = true };
            game.screen.qualityLevel = q;
            game.LoadScene("trial", TrialScene.Build);
            game.RunSeconds(0.5f);
            var t = MedianFrameMs(renderer, game);
            Report($"trial_q{q}", t);
            // Against the empty frame measured in the same process, so the machine's load mostly cancels.
            Console.WriteLine($"q{q}_vs_clear {t.wallMs / clear.wallMs:0.##}");
            Console.WriteLine($"q{q}_cpu_vs_clear {t.cpuMs / clear.cpuMs:0.##}");
            if (q == 2)
                drawCalls = renderer.drawCalls;
        }
        Console.WriteLine($"draw_calls {drawCalls}");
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
