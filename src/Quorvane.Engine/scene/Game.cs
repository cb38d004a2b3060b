using System.Collections.Concurrent;

namespace Quorvane.Engine;

/// <summary>
/// One running game: its scene, clock, random streams, input and services. Everything from
/// outside is handed in, so a game runs headless, faster than real time, and repeats from a seed.
/// </summary>
public sealed class Game : IDisposable
{
    [ThreadStatic]
    static Game? current;

    readonly ConcurrentQueue<Action> fromOtherThreads = new();
    readonly Dictionary<Type, object> services = new();
    readonly Dictionary<Type, Component> singles = new();
    readonly List<Action> frameSystems = new();
    readonly List<Action> beforeDispose = new();
    SceneLoad? pendingLoad;
    bool paused;

    public readonly Scene scene;
    public readonly GameTime time = new();
    public readonly RoutineRunner routines;
    public readonly InputState input = new();
    public readonly ScreenState screen = new();
    public readonly RandomStream rules;
    public readonly RandomStream cosmetic;
    public readonly TimeProvider clock;
    readonly long startTimestamp;

    /// <summary>Where errors in callbacks go. Tests and tools set <see cref="strict"/> so a fault fails them.</summary>
    public Action<string> log = _ => { };
    public bool strict;
    public readonly List<Exception> errors = new();

    public Game(int seed = 1, TimeProvider? clock = null)
    {
        this.clock = clock ?? TimeProvider.System;
        startTimestamp = this.clock.GetTimestamp();
        rules = new RandomStream(seed);
        cosmetic = new RandomStream(seed * 7919 + 17);
        scene = new Scene(this);
        routines = new RoutineRunner(this);
        current = this;
    }

    /// <summary>The game whose code is running on this thread.</summary>
    public static Game Current => current ?? throw new InvalidOperationException("No game is running on this thread");

    public static Game? CurrentOrNull => current;

    /// <summary>Makes this the current game of the calling thread.</summary>
    public void Enter() => current = this;

    public bool isPaused => paused;

    // Services handed in from outside (clock, data folder, speakers, network, phone services...).

    public void Provide<T>(T service)
        where T : class => services[typeof(T)] = service;

    public T Get<T>()
        where T : class =>
        services.TryGetValue(typeof(T), out var s)
            ? (T)s
            : throw new InvalidOperationException($"No {typeof(T).Name} was provided");

    public T? TryGet<T>()
        where T : class => services.TryGetValue(typeof(T), out var s) ? (T)s : null;

    /// <summary>Queues work from another thread; it runs at the start of the next frame.</summary>
    public void Post(Action action) => fromOtherThreads.Enqueue(action);

    /// <summary>Registers a per-frame system (tweens, animation, physics...) in call order.</summary>
    public void AddFrameSystem(Action step) => frameSystems.Add(step);

    // Single instances

    /// <summary>
    /// First instance of a type wins and is kept across scene changes; a later one destroys itself.
    /// Returns false for the later one.
    /// </summary>
    public bool ClaimSingle<T>(T component)
        where T : Component
    {
        if (singles.TryGetValue(typeof(T), out var existing) && existing != component && !existing.isDestroyed)
        {
            GameObject.Destroy(component.gameObject);
            return false;
        }
        singles[typeof(T)] = component;
        scene.Keep(component.gameObject);
        return true;
    }

    /// <summary>The single instance of T, looked up in the scene when unset.</summary>
    public T? Single<T>()
        where T : Component
    {
        if (singles.TryGetValue(typeof(T), out var c) && !c.isDestroyed)
            return (T)c;
        var found = scene.FindObjectOfType<T>(includeHidden: true);
        if (found != null)
            singles[typeof(T)] = found;
        return found;
    }

    // Frame

    /// <summary>Seconds since the current frame's step began, on the game's clock.</summary>
    internal double secondsIntoFrame => clock.GetElapsedTime(startTimestamp).TotalSeconds - time.realtimeSinceStartup;

    /// <summary>
    /// One frame: results from other threads, input, first-frame calls, updates, routines, frame
    /// systems (tweens, animation, contacts), late updates. Drawing is the host's.
    /// </summary>
    public void Step(float realDt)
    {
        current = this;
        if (paused)
            return;
        time.realtimeSinceStartup = clock.GetElapsedTime(startTimestamp).TotalSeconds;
        time.Advance(realDt);
        while (fromOtherThreads.TryDequeue(out var a))
            Guard(a);
        input.BeginFrame();
        inputPhase?.Invoke();
        scene.RunStarts();
        scene.RunUpdates();
        routines.Step(time.deltaTime, time.unscaledDeltaTime);
        // By index: a system may be added during a frame, by code its neighbour runs.
        for (var i = 0; i < frameSystems.Count; i++)
        {
            Guard(frameSystems[i]);
        }
        scene.RunStarts();
        scene.RunLateUpdates();
        afterFrame?.Invoke();
        input.EndFrame();
        pendingLoad?.Tick();
    }

    /// <summary>Runs after input is read and before updates: the UI dispatches presses here.</summary>
    public Action? inputPhase;

    /// <summary>Runs after late updates; the host's own after-frame work.</summary>
    public Action? afterFrame;

    /// <summary>Steps many frames of a fixed length, for tests and tools.</summary>
    public void Run(int frames, float dt = 1f / 60f)
    {
        for (var i = 0; i < frames; i++)
            Step(dt);
    }

    public bool RunUntil(Func<bool> done, float maxSeconds = 60f, float dt = 1f / 60f)
    {
        var frames = (int)(maxSeconds / dt);
        for (var i = 0; i < frames; i++)
        {
            if (done())
                return true;
            Step(dt);
        }
        return done();
    }

    public void RunSeconds(float seconds, float dt = 1f / 60f) => Run((int)MathF.Ceiling(seconds / dt), dt);

    // App lifecycle

    public void SetPaused(bool value)
    {
        if (paused == value)
            return;
        current = this;
        if (value)
            input.ReleaseAll();
        scene.Broadcast(c => c.OnApplicationPause(value));
        paused = value;
    }

    public void Quit()
    {
        current = this;
        scene.Broadcast(c => c.OnApplicationQuit());
        quitRequested = true;
    }

    public bool quitRequested { get; private set; }

    // Scenes

    /// <summary>
    /// Starts building a scene: <paramref name="prepare"/> runs on a worker thread (meshes, sounds,
    /// pictures), then <paramref name="build"/> runs on the game thread once activation is allowed.
    /// </summary>
    public SceneLoad LoadSceneAsync(string name, Action<Game> build, Action? prepare = null)
    {
        pendingLoad = new SceneLoad(this, name, build, prepare);
        return pendingLoad;
    }

    public void LoadScene(string name, Action<Game> build)
    {
        current = this;
        scene.Clear();
        scene.name = name;
        build(this);
    }

    internal void FinishLoad(SceneLoad load)
    {
        if (pendingLoad == load)
            pendingLoad = null;
        LoadScene(load.name, load.build);
        // The new scene's first-frame calls run now, while the old scene's last picture still
        // stands: its first picture is then drawn as started, and its first frame does not stall.
        scene.RunStarts();
    }

    // Errors

    /// <summary>Runs a callback; an exception is logged once with its stack, and the frame goes on.</summary>
    public void Guard(Action a)
    {
        if (strict)
        {
            a();
            return;
        }
        try
        {
            a();
        }
        catch (Exception e)
        {
            ReportError(e);
        }
    }

    public void ReportError(Exception e)
    {
        if (strict)
            throw new InvalidOperationException("A game callback failed", e);
        errors.Add(e);
        log($"error: {e}");
    }

    /// <summary>Work that must finish before the game ends, such as saves still being written; run by <see cref="Dispose"/>.</summary>
    public void BeforeDispose(Action finish) => beforeDispose.Add(finish);

    public void Dispose()
    {
        var other = current == this ? null : current;
        current = this;
        foreach (var finish in beforeDispose)
            finish();
        beforeDispose.Clear();
        current = other;
    }
}
