using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>
/// Icons rendered from models once per process and shared, like meshes. The model is built in the
/// running game, sketched, and destroyed at once, so it never shows in the scene.
/// </summary>
public static class PortraitCache
{
    /// <summary>Main-thread time a frame may spend building models for <see cref="GetSoon"/>.</summary>
    const double SketchBudgetMs = 3;

    static readonly ConcurrentDictionary<(string, int), Texture2D> pictures = new();
    static readonly object gate = new();
    static readonly Dictionary<(string, int), Pending> pendingByKey = new();
    static readonly Dictionary<Texture2D, Pending> pendingByPicture = new(ReferenceEqualityComparer.Instance);
    static readonly ConditionalWeakTable<Game, Queue<Pending>> queues = new();

    /// <summary>Background drawings run one after another, on one core.</summary>
    static Task drawings = Task.CompletedTask;

    sealed class Pending((string, int) key, Func<Game, GameObject> build, Texture2D picture, Game owner)
    {
        public readonly (string name, int size) key = key;
        public readonly Func<Game, GameObject> build = build;
        public readonly Texture2D picture = picture;
        public readonly List<Action> ready = new();
        public Task<Texture2D>? drawing;

        /// <summary>The game that last asked, whose main thread takes the pixels in.</summary>
        public Game owner = owner;
    }

    /// <summary>The finished picture, drawn now if need be.</summary>
    public static Texture2D Get(Game game, string name, Func<Game, GameObject> build, int size = 256)
    {
        if (pictures.TryGetValue((name, size), out var cached))
            return cached;
        Pending? pending;
        lock (gate)
            pendingByKey.TryGetValue((name, size), out pending);
        if (pending != null)
        {
            Finish(game, pending);
            return pending.picture;
        }
        var picture = PortraitRenderer.Render(Take(game, build, size));
        picture.name = $"portrait.{name}.{size}";
        return pictures.GetOrAdd((name, size), picture);
    }

    /// <summary>
    /// The picture at once, transparent until it is drawn: a few models are built each frame and
    /// drawn on a worker, and the pixels land on the main thread, marked changed. For pages that
    /// show many portraits at once and must not stall the frame that opens them.
    /// </summary>
    public static Texture2D GetSoon(Game game, string name, Func<Game, GameObject> build, int size = 256)
    {
        var key = (name, size);
        if (pictures.TryGetValue(key, out var cached))
            return cached;
        Pending pending;
        lock (gate)
        {
            if (pendingByKey.TryGetValue(key, out var waiting))
            {
                // The game that first asked may have ended before the picture was drawn: this
                // one carries it on, and takes in a drawing that finished with no game to post to.
                waiting.owner = game;
                if (waiting.drawing == null)
                    QueueOf(game).Enqueue(waiting);
                else if (waiting.drawing.IsCompleted)
                    game.Post(() => Finish(game, waiting));
                return waiting.picture;
            }
            pending = new Pending(key, build, new Texture2D(size, size) { name = $"portrait.{name}.{size}" }, game);
            pendingByKey[key] = pending;
            pendingByPicture[pending.picture] = pending;
        }
        QueueOf(game).Enqueue(pending);
        return pending.picture;
    }

    /// <summary>Whether the picture still waits for its pixels.</summary>
    public static bool IsPending(Texture2D picture)
    {
        lock (gate)
            return pendingByPicture.ContainsKey(picture);
    }

    /// <summary>Runs <paramref name="ready"/> once the picture's pixels are in: now, or on the main thread later.</summary>
    public static void WhenReady(Texture2D picture, Action ready)
    {
        lock (gate)
        {
            if (pendingByPicture.TryGetValue(picture, out var pending))
            {
                pending.ready.Add(ready);
                return;
            }
        }
        ready();
    }

    static PortraitRenderer.Sketch Take(Game game, Func<Game, GameObject> build, int size)
    {
        var model = build(game);
        try
        {
            return PortraitRenderer.Take(model, new PortraitOptions { size = size });
        }
        finally
        {
            GameObject.Destroy(model);
        }
    }

    static Queue<Pending> QueueOf(Game game) =>
        queues.GetValue(
            game,
            g =>
            {
                var queue = new Queue<Pending>();
                g.AddFrameSystem(() => Pump(g, queue));
                return queue;
            }
        );

    /// <summary>Each frame: sketches queued models within the budget (at least one) and hands them to a worker.</summary>
    static void Pump(Game game, Queue<Pending> queue)
    {
        // Every frame of a game that ever asked: an empty queue must cost nothing, not even a clock.
        if (queue.Count == 0)
            return;
        var start = Stopwatch.GetTimestamp();
        while (queue.Count > 0 && Stopwatch.GetElapsedTime(start).TotalMilliseconds < SketchBudgetMs)
        {
            var pending = queue.Dequeue();
            lock (gate)
                if (pending.drawing != null || !pendingByPicture.ContainsKey(pending.picture))
                    continue;
            var sketch = Take(game, pending.build, pending.key.size);
            Task<Texture2D> drawing;
            lock (gate)
            {
                drawing = drawings.ContinueWith(_ => PortraitRenderer.Render(sketch, cores: 1), TaskScheduler.Default);
                drawings = drawing;
                pending.drawing = drawing;
            }
            drawing.ContinueWith(
                _ =>
                {
                    Game owner;
                    lock (gate)
                        owner = pending.owner;
                    owner.Post(() => Finish(owner, pending));
                },
                TaskScheduler.Default
            );
        }
    }

    /// <summary>Puts the drawn pixels into the handed-out picture and tells those waiting; main thread.</summary>
    static void Finish(Game game, Pending pending)
    {
        Task<Texture2D>? drawing;
        lock (gate)
        {
            if (!pendingByPicture.ContainsKey(pending.picture))
                return;
            drawing = pending.drawing;
        }
        Texture2D drawn;
        try
        {
            drawn =
                drawing != null
                    ? drawing.GetAwaiter().GetResult()
                    : PortraitRenderer.Render(Take(game, pending.build, pending.key.size));
        }
        catch
        {
            // A model that fails to draw leaves its picture empty, and the next Get tries again.
            lock (gate)
            {
                pendingByKey.Remove(pending.key);
                pendingByPicture.Remove(pending.picture);
            }
            throw;
        }
        drawn.pixels.CopyTo(pending.picture.pixels);
        pending.picture.MarkChanged();
        List<Action> ready;
        lock (gate)
        {
            pictures.TryAdd(pending.key, pending.picture);
            pendingByKey.Remove(pending.key);
            pendingByPicture.Remove(pending.picture);
            ready = pending.ready.ToList();
        }
        foreach (var action in ready)
            action();
    }
}
