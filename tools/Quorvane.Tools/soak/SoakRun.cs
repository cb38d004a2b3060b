using System.Numerics;
using System.Security.Cryptography;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tools;

/// <summary>
/// One seeded soak run: a save, a server mood, and minutes of random taps, double taps, drags,
/// back keys, minimising and clock jumps; then the save is loaded again and a scripted player
/// must still reach a stage.
/// </summary>
public sealed class SoakRun(int seed, float minutes, string folder)
{
    const float Dt = 1f / 60f;
    static readonly DateTimeOffset Start = new(2026, 6, 1, 9, 0, 0, TimeSpan.Zero);

    readonly Random random = new(seed);
    public SoakSave save { get; private set; }
    public ServerMood mood { get; private set; }
    public int actions { get; private set; }
    public int requests { get; private set; }
    public int restarts { get; private set; }

    /// <summary>A short hash of the player file the run left, so a replay can be seen to end the same.</summary>
    public string saved { get; private set; } = "none";

    /// <summary>Null when the run held, else what went wrong.</summary>
    public string? Play()
    {
        save = (SoakSave)random.Next(Enum.GetValues<SoakSave>().Length);
        mood = (ServerMood)random.Next(Enum.GetValues<ServerMood>().Length);
        SoakSaves.Prepare(save, folder);
        var clock = new SoakClock(Start);
        var frames = (int)(minutes * 60 / Dt);
        var frame = 0;
        // A player who quits starts the game again until the run's time is used up.
        while (frame < frames)
        {
            if (frame > 0 && Reload() is { } unsaved)
                return unsaved;
            FlakyServer? server = null;
            using var s = Session(clock, h => server = new FlakyServer(h, mood, clock, seed + frame));
            s.game.RunUntil(() => QXGameController.Instance != null, 60);
            if (Loaded() is { } lost)
                return lost;
            var next = frame;
            for (; frame < frames && !s.game.quitRequested; frame++)
            {
                if (frame == next)
                {
                    Act(s, clock);
                    next = frame + random.Next(4, 90);
                }
                s.game.Step(Dt);
                if (Fault(s) is { } fault)
                    return fault;
            }
            if (s.game.isPaused)
                s.game.SetPaused(false);
            requests += server?.requests ?? 0;
            if (s.game.quitRequested)
                restarts++;
        }
        if (Reload() is { } broken)
            return broken;
        // The next start of the game, against a server that answers.
        using var again = Session(clock, h => new FlakyServer(h, ServerMood.Reliable, clock, seed));
        again.game.RunUntil(() => QXGameController.Instance != null, 60);
        if (Loaded() is { } forgotten)
            return "after the run: " + forgotten;
        if (SoakPlayer.ReachStage(again, clock) is { } stuck)
            return $"after the run: {stuck}";
        return Fault(again);
    }

    /// <summary>The player file as the last start of the game left it, which the next start must take up.</summary>
    SoakProgress? onDisk;
    string? playerFile;

    /// <summary>Reads the save the game left behind; null when it loads.</summary>
    string? Reload()
    {
        if (playerFile == null)
            return "the game never came up far enough to name its save";
        var (fault, progress) = SoakProgress.OnDisk(playerFile);
        onDisk = progress;
        if (File.Exists(playerFile))
            saved = Convert.ToHexStringLower(SHA256.HashData(File.ReadAllBytes(playerFile)))[..8];
        return fault;
    }

    /// <summary>Null when the game just started took up the record it left on disk.</summary>
    string? Loaded()
    {
        if (QXGameData.Instance is not { } data)
            return "the game did not start";
        playerFile = data.player_data_file;
        if (onDisk == null)
            return null;
        var now = SoakProgress.Of(data.playerData);
        return now == onDisk ? null : $"the next start lost the save: on disk {onDisk}, loaded {now}";
    }

    WorldSession Session(SoakClock clock, Func<HttpMessageHandler, FlakyServer> server)
    {
        FlakyServer? flaky = null;
        var s = new WorldSession(
            folder,
            seed,
            clock: clock,
            server: h =>
            {
                flaky = server(h);
                return flaky;
            }
        );
        s.game.strict = false;
        s.game.AddFrameSystem(() =>
        {
            clock.Advance(TimeSpan.FromSeconds(s.game.time.unscaledDeltaTime));
            flaky?.Release();
        });
        return s;
    }

    static string? Fault(WorldSession s)
    {
        if (s.game.errors.Count > 0)
            return "exception: " + s.game.errors[0];
        if (QXGameData.Instance?.playerData is { } p && (p.gold < 0 || p.dia < 0 || p.heart < 0))
            return $"a currency below 0: gold {p.gold}, diamonds {p.dia}, hearts {p.heart}";
        return null;
    }

    void Act(WorldSession s, SoakClock clock)
    {
        actions++;
        var game = s.game;
        var roll = random.Next(100);
        if (game.isPaused)
        {
            game.SetPaused(false);
            return;
        }
        if (roll < 35 && RandomButton(s) is { } button)
            Tap(game, button.gameObject.GetComponent<RectTransform>()!.screenBounds.center);
        else if (roll < 60)
            Tap(game, RandomPoint());
        else if (roll < 68)
        {
            var p = RandomPoint();
            Tap(game, p);
            game.Step(Dt * 4);
            Tap(game, p);
        }
        else if (roll < 82)
            Drag(game, RandomPoint(), RandomPoint());
        else if (roll < 90)
            game.input.Back();
        else if (roll < 94)
            game.SetPaused(true);
        else
        {
            // The device clock is set: mostly forward, by minutes to days, sometimes back.
            var minutes = Math.Pow(10, random.NextDouble() * 3.6);
            clock.Jump(TimeSpan.FromMinutes(random.Next(5) == 0 ? -minutes : minutes));
        }
    }

    Button? RandomButton(WorldSession s)
    {
        var buttons = s
            .game.scene.FindObjectsOfType<Button>()
            .Where(b => b.gameObject.activeInHierarchy && b.interactable)
            .ToList();
        return buttons.Count == 0 ? null : buttons[random.Next(buttons.Count)];
    }

    Vector2 RandomPoint() => new(random.Next(720), random.Next(1280));

    static void Tap(Game game, Vector2 at)
    {
        game.input.PointerDown(at);
        game.input.PointerUp(at);
    }

    void Drag(Game game, Vector2 from, Vector2 to)
    {
        game.input.PointerDown(from);
        var steps = random.Next(2, 20);
        for (var i = 1; i <= steps; i++)
        {
            game.Step(Dt);
            game.input.PointerMove(Vector2.Lerp(from, to, i / (float)steps));
        }
        game.input.PointerUp(to);
    }
}
