using System.Diagnostics;
using System.Globalization;
using Quorvane.Content;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tools;

/// <summary>
/// Looks for hitches where a player would feel them: the lobby drawn headless, each side page
/// opened for the first time and closed with the back key (the books, which ignore it, with their
/// close buttons), then a stage started. Each first
/// showing prints its slowest frame (update and drawing) against the lobby's median frame.
/// </summary>
public sealed class HitchesCommand : IToolCommand
{
    const int Width = 540;
    const int Height = 960;
    const float Dt = 1f / 60f;

    public string Name => "hitches";
    public string Usage =>
        "[--limit-ms N]  the slowest frame as each lobby page, the first stage and its monsters first appear; fails above the limit (default 150 ms)";

    public int Run(string[] args)
    {
        var at = Array.IndexOf(args, "--limit-ms");
        var limit = at >= 0 && at + 1 < args.Length ? float.Parse(args[at + 1], CultureInfo.InvariantCulture) : 150f;
        using var renderer = HeadlessRenderer.TryCreate(out var failure);
        if (renderer == null)
        {
            Console.Error.WriteLine($"no OpenGL: {failure}");
            return 1;
        }
        using var temp = new TempFolder("quorvane-hitches-");
        var folder = temp.path;
        WorldSession.PrepareSave(folder, 3, "en", 1);
        using var s = new WorldSession(folder);
        var frames = new Frames(s.game, renderer);
        frames.ReachLobby(s);
        frames.Run(120);
        var median = frames.Median();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"frame_median_ms {median:0.00}"));
        var results = new List<(string what, double ms)>();
        foreach (var (label, button) in SideButtons(s))
        {
            frames.Reset();
            s.game.input.PointerDown(button.Rect().screenBounds.center);
            s.game.input.PointerUp(button.Rect().screenBounds.center);
            frames.Run(90);
            results.Add(($"open {label}", frames.Worst()));
            frames.Reset();
            s.game.input.Back();
            CloseBooks(s.flow);
            frames.Run(60);
            results.Add(($"close {label}", frames.Worst()));
        }
        frames.Reset();
        s.flow.toGamePage();
        frames.Run(600);
        results.Add(("first stage", frames.Worst()));
        foreach (var (what, ms) in results)
            Console.WriteLine(
                string.Create(CultureInfo.InvariantCulture, $"hitch {what, -24} {ms, 7:0.0} ms  {ms / median, 5:0.0}x")
            );
        var worst = results.MaxBy(r => r.ms);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"hitch_worst_ms {worst.ms:0.0} ({worst.what})"));
        if (worst.ms > limit)
        {
            Console.WriteLine($"FAULT a frame took over {limit} ms");
            return 1;
        }
        return 0;
    }

    /// <summary>What the close buttons of the books do: the back key leaves a book open.</summary>
    static void CloseBooks(QXGameContoller2 flow)
    {
        if (flow.monsterBook?.isView() == true)
            flow.closeMonsterBook();
        if (QXGameController.Instance?.animalBook?.isView() == true)
            flow.closeAnimalBook();
        if (QXGameController.Instance?.interiorListPage?.isView() == true)
            flow.closeInteriorBook();
    }

    /// <summary>The lobby's side buttons with their labels, in screen order.</summary>
    static List<(string label, GameObject button)> SideButtons(WorldSession s) =>
        s
            .flow.bLobbyUI.panel.gameObject.GetComponentsInChildren<Button>()
            .Where(b => b.gameObject.name == "IconButton")
            .Select(b =>
                (
                    b.transform.parent!.gameObject.GetComponentsInChildren<Text>().FirstOrDefault()?.text
                        ?? b.gameObject.name,
                    b.gameObject
                )
            )
            .ToList();

    /// <summary>Steps and draws frame by frame, timing each.</summary>
    sealed class Frames(Game game, HeadlessRenderer renderer)
    {
        readonly List<double> times = new();

        public void ReachLobby(WorldSession s)
        {
            // The main scene is prepared on another thread: wait in real time as well.
            var clock = Stopwatch.StartNew();
            while (!(s.game.scene.name == MainScene.Name && QXGameController.Instance != null))
            {
                if (clock.Elapsed.TotalSeconds > 60)
                    throw new InvalidOperationException("never reached: main scene");
                game.Run(1);
                Thread.Sleep(5);
            }
            s.Until(() => s.flow.bLobbyUI.bIn && s.flow.pageIndex == 0, "lobby", 40);
        }

        public void Run(int count)
        {
            for (var i = 0; i < count; i++)
            {
                var watch = Stopwatch.StartNew();
                game.Step(Dt);
                renderer.DrawAndFinish(game, Width, Height);
                times.Add(watch.Elapsed.TotalMilliseconds);
            }
        }

        public void Reset() => times.Clear();

        public double Worst() => times.Count == 0 ? 0 : times.Max();

        public double Median()
        {
            var sorted = times.Order().ToList();
            return sorted.Count == 0 ? 0 : sorted[sorted.Count / 2];
        }
    }
}
