using System.Diagnostics;
using Quorvane.Content;
using Quorvane.Engine;

namespace Quorvane.Tools;

/// <summary>
/// Measures the real main scene headless — the idle lobby, the map with every land open and the
/// busiest boss fight — and prints one "name value" line per figure: each scene's own, then the
/// worst of them under the plain names.
/// </summary>
public sealed class BenchCommand : IToolCommand
{
    const int Width = 720;
    const int Height = 1280;
    const int WarmUpFrames = 10;
    const int MeasuredFrames = 60;
    const int SteppedFrames = 600;
    static readonly TimeSpan WarmUpTime = TimeSpan.FromSeconds(2);

    public string Name => "bench";
    public string Usage =>
        "[--no-draw] [--only lobby|map|boss] [--shots DIR (pictures instead of figures)]  per scene (lobby, map, boss) and worst of all: sim_speed, update_p99_ms, bytes per frame, gen2_in_stage, heap_growth, clear_ms, qN_vs_clear, qN_ms, qN_cpu_ms, qN_triangles, qN_vertices, qN_parts, draw_calls";

    public int Run(string[] args)
    {
        Console.WriteLine($"step_1000_routines_1000_tweens_bytes {EngineBench.StepAllocations()}");
        var draw = !args.Contains("--no-draw");
        var at = Array.IndexOf(args, "--only");
        var only = at >= 0 && at + 1 < args.Length ? args[at + 1] : null;
        var shotsAt = Array.IndexOf(args, "--shots");
        var shots = shotsAt >= 0 && shotsAt + 1 < args.Length ? args[shotsAt + 1] : null;
        var failure = "";
        using var renderer = draw ? HeadlessRenderer.TryCreate(out failure) : null;
        if (draw && renderer == null)
        {
            Console.Error.WriteLine($"no OpenGL: {failure}");
            return 1;
        }
        if (renderer != null)
            Console.Error.WriteLine($"driver {renderer.driver}");
        var root = Path.Combine(Path.GetTempPath(), $"quorvane-bench-{Environment.ProcessId}");
        try
        {
            var figures = new Figures();
            using var empty = new Game { strict = true };

            foreach (var scene in BenchScenes.All)
            {
                if (only != null && only != scene)
                    continue;
                using var s = BenchScenes.Open(scene, Path.Combine(root, scene));
                if (renderer != null && shots != null)
                {
                    // Pictures only, each after the same frames, so that two builds can be compared.
                    Picture(scene, s, renderer, shots);
                    continue;
                }
                // Sounds are made once, on background threads, after boot or when first played; the
                // figures are of play after that, not of a game sharing the processor and the heap
                // with the sound makers.
                var made = Stopwatch.StartNew();
                if (!SoundBank.Shared.renderer.WaitIdle(TimeSpan.FromMinutes(2)))
                    Console.Error.WriteLine("the sounds are still being made");
                Console.WriteLine($"{scene}_sounds_wait_s {made.Elapsed.TotalSeconds:0.##}");
                MeasureStepping(scene, s, figures);
                if (renderer != null)
                    MeasureDrawing(scene, s, renderer, empty, figures);
                if (scene == BenchScenes.Boss)
                {
                    var growth = BenchMeasure.HeapGrowth(() => BenchScenes.StartBossRow(s));
                    figures.Add(scene, "heap_growth", growth, worse: Math.Max);
                }
            }
            figures.PrintWorst();
            return 0;
        }
        finally
        {
            try
            {
                Directory.Delete(root, recursive: true);
            }
            catch (IOException) { }
        }
    }

    /// <summary>Stepping with nothing drawn: speed, the slow frames, and what a frame allocates.</summary>
    static void MeasureStepping(string scene, WorldSession s, Figures figures)
    {
        // Warm up first, for frames and for wall time: the runtime recompiles hot code with full
        // optimisation only after it has run a while, and the figures are of the game after that.
        var warm = Stopwatch.StartNew();
        for (var i = 0; i < SteppedFrames / 2 || warm.Elapsed < WarmUpTime; i++)
            Frame(s);
        double[] times = [];
        var gen2 = BenchMeasure.FullCollections(() =>
        {
            times = BenchMeasure.FrameTimes(() => Frame(s), SteppedFrames);
        });
        figures.Add(scene, "sim_speed", SteppedFrames / 60.0 / (times.Sum() / 1000), worse: Math.Min);
        figures.Add(scene, "update_p99_ms", BenchMeasure.Percentile(times, 0.99), worse: Math.Max);
        if (scene == BenchScenes.Boss)
            figures.Add(scene, "gen2_in_stage", gen2, worse: Math.Max);
    }

    /// <summary>One frame of the scene, keeping a fight going.</summary>
    static void Frame(WorldSession s)
    {
        s.game.Step(1f / 60f);
        if (s.flow.battleField is { isPlaying: true } field && field.mAvatar.getHP() < 1000)
            BenchScenes.KeepFighting(field);
    }

    static void MeasureDrawing(string scene, WorldSession s, HeadlessRenderer renderer, Game empty, Figures figures)
    {
        // The first frames drawn upload the scene's meshes and pictures: a cost paid once, not per
        // frame. The programs too: left to their first use, the effects' program was compiled in
        // whichever measured frame first showed a splash, and its sources counted as what a frame allocates.
        renderer.LinkEveryProgram();
        for (var i = 0; i < WarmUpFrames; i++)
        {
            Frame(s);
            renderer.DrawAndFinish(s.game, Width, Height);
        }
        var bytes = BenchMeasure.BytesPerFrame(
            () =>
            {
                Frame(s);
                renderer.DrawAndFinish(s.game, Width, Height);
            },
            MeasuredFrames
        );
        var bytesName = scene == BenchScenes.Boss ? "battle_bytes_per_frame" : "lobby_bytes_per_frame";
        figures.Add(scene, bytesName, bytes, worse: Math.Max);
        var quality = s.game.screen.qualityLevel;
        // Each level is set against an empty frame measured beside it; the scene's clear_ms is the
        // slowest of those, printed once.
        var slowestClear = 0.0;
        for (var q = 0; q <= 2; q++)
        {
            s.game.screen.qualityLevel = q;
            var (frame, clear, drawCalls, cpu) = MedianFrameMs(renderer, s, empty);
            slowestClear = Math.Max(slowestClear, clear);
            figures.Add(scene, $"q{q}_vs_clear", frame / clear, worse: Math.Max);
            figures.Add(scene, $"q{q}_ms", frame, worse: Math.Max);
            if (ProcessorTime.available)
                figures.Add(scene, $"q{q}_cpu_ms", cpu, worse: Math.Max);
            if (q == 2)
                figures.Add(scene, "draw_calls", drawCalls, worse: Math.Max);
            // What one frame at this level sends the rasteriser, in all and part by part.
            var counts = new DrawCounts();
            renderer.tally = counts;
            renderer.DrawAndFinish(s.game, Width, Height);
            renderer.tally = null;
            figures.Add(scene, $"q{q}_triangles", counts.triangles, worse: Math.Max);
            figures.Add(scene, $"q{q}_vertices", counts.vertices, worse: Math.Max);
            Console.WriteLine($"{scene}_q{q}_parts {counts}");
        }
        figures.Add(scene, "clear_ms", slowestClear, worse: Math.Max);
        s.game.screen.qualityLevel = quality;
    }

    /// <summary>The scene two seconds on, at each quality, to compare before and after a change.</summary>
    static void Picture(string scene, WorldSession s, HeadlessRenderer renderer, string folder)
    {
        Directory.CreateDirectory(folder);
        for (var i = 0; i < 120; i++)
            Frame(s);
        var quality = s.game.screen.qualityLevel;
        for (var q = 0; q <= 2; q++)
        {
            s.game.screen.qualityLevel = q;
            renderer.RenderPng(s.game, Path.Combine(folder, $"{scene}-q{q}.png"), Width, Height);
        }
        s.game.screen.qualityLevel = quality;
    }

    /// <summary>
    /// The median wall times of drawing and finishing a frame of the scene and of the empty game.
    /// The two alternate frame by frame, so that on a shared machine both meet the same load; the
    /// games step between frames, untimed. Also the draw calls of the scene's last frame, and the
    /// mean processor time, all threads together, that drawing a frame of the scene took.
    /// </summary>
    static (double frame, double clear, int drawCalls, double cpu) MedianFrameMs(
        HeadlessRenderer renderer,
        WorldSession s,
        Game empty
    )
    {
        for (var i = 0; i < WarmUpFrames; i++)
        {
            renderer.DrawAndFinish(s.game, Width, Height);
            renderer.DrawAndFinish(empty, Width, Height);
        }
        var frames = new double[MeasuredFrames];
        var clears = new double[MeasuredFrames];
        var drawCalls = 0;
        var cpu = 0.0;
        for (var i = 0; i < MeasuredFrames; i++)
        {
            // The scene steps last: the game's singletons resolve through the game that stepped last.
            empty.Step(1f / 60f);
            Frame(s);
            var cpuStart = ProcessorTime.Ms();
            var start = Stopwatch.GetTimestamp();
            renderer.DrawAndFinish(s.game, Width, Height);
            frames[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            cpu += ProcessorTime.Ms() - cpuStart;
            drawCalls = renderer.drawCalls;
            start = Stopwatch.GetTimestamp();
            renderer.DrawAndFinish(empty, Width, Height);
            clears[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        Array.Sort(frames);
        Array.Sort(clears);
        return (frames[MeasuredFrames / 2], clears[MeasuredFrames / 2], drawCalls, cpu / MeasuredFrames);
    }
}
