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
        "           stepping figures, clear_ms (an empty finished 720x1280 frame), the trial scene's frame cost at each quality, qN_vs_clear and draw_calls at 2";

    public int Run(string[] args)
    {
        ReportStepping();
        using var renderer = HeadlessRenderer.TryCreate(out var failure);
        if (renderer == null)
        {
            Console.Error.WriteLine($"no OpenGL: {failure}");
            return 1;
        }
        Console.Error.WriteLine($"driver {renderer.driver}");
        // The empty frame is measured before every scene too and pooled: on a busy machine one
        // short run of it swings too much to divide by.
        using var empty = new Game { strict = true };
        var clearWall = new List<double>();
        var clearCpu = new List<double>();
        void MeasureClear()
        {
            var t = MedianFrameMs(renderer, empty);
            clearWall.Add(t.wallMs);
            clearCpu.Add(t.cpuMs);
        }
        var drawCalls = 0;
        var scenes = new List<(double wallMs, double cpuMs)>();
        for (var q = 0; q <= 2; q++)
        {
            MeasureClear();
            using var game = TrialGame(q);
            game.RunSeconds(0.5f);
            scenes.Add(MedianFrameMs(renderer, game));
            if (q == 2)
                drawCalls = renderer.drawCalls;
        }
        MeasureClear();
        var clear = (Median(clearWall), Median(clearCpu));
        Report("clear", clear);
        for (var q = 0; q <= 2; q++)
        {
            var t = scenes[q];
            Report($"trial_q{q}", t);
            Console.WriteLine($"q{q}_vs_clear {t.wallMs / clear.Item1:0.##}");
            Console.WriteLine($"q{q}_cpu_vs_clear {t.cpuMs / clear.Item2:0.##}");
        }
        Console.WriteLine($"draw_calls {drawCalls}");
        return 0;
    }

    /// <summary>What stepping costs with nothing drawn: the engine's busy loop, then the trial scene.</summary>
    static void ReportStepping()
    {
        Console.WriteLine($"step_1000_routines_1000_tweens_bytes {EngineBench.StepAllocations()}");
        const int Frames = 600;
        using var game = TrialGame(quality: 2);
        game.Run(60);
        var bytes = 0.0;
        double[] times = [];
        var gen2 = BenchMeasure.FullCollections(() =>
        {
            bytes = BenchMeasure.BytesPerFrame(() => game.Step(1f / 60f), Frames);
            times = BenchMeasure.FrameTimes(() => game.Step(1f / 60f), Frames);
        });
        Console.WriteLine($"trial_update_p99_ms {BenchMeasure.Percentile(times, 0.99):0.###}");
        Console.WriteLine($"trial_sim_speed {Frames / 60.0 / (times.Sum() / 1000):0.#}");
        Console.WriteLine($"trial_bytes_per_frame {bytes:0.#}");
        Console.WriteLine($"trial_gen2 {gen2}");
        var growth = BenchMeasure.HeapGrowth(() =>
        {
            using var replay = TrialGame(quality: 2);
            replay.Run(30);
        });
        Console.WriteLine($"trial_heap_growth {growth:0.###}");
    }

    static Game TrialGame(int quality)
    {
        var game = new Game(seed: 3) { strict = true };
        game.screen.qualityLevel = quality;
        game.LoadScene("trial", TrialScene.Build);
        return game;
    }

    static double Median(List<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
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
