namespace Quorvane.Engine;

/// <summary>
/// Steps every tween of one game once a frame, in the order they began. Tween bodies are pooled
/// and the list is compacted in place, so stepping allocates nothing.
/// </summary>
public sealed class TweenRunner
{
    readonly Game game;
    readonly List<TweenState> running = new();
    readonly Stack<TweenState> pool = new();

    TweenRunner(Game game) => this.game = game;

    /// <summary>
    /// The runner of a game, made and put in the frame on first use. Physics makes sure of it
    /// first, so tweens always move things before contacts are found.
    /// </summary>
    public static TweenRunner Of(Game game)
    {
        var r = game.TryGet<TweenRunner>();
        if (r != null)
            return r;
        r = new TweenRunner(game);
        game.Provide(r);
        game.AddFrameSystem(r.Step);
        return r;
    }

    /// <summary>Tweens running or waiting for their delay, sequences counted once.</summary>
    public int count
    {
        get
        {
            var n = 0;
            foreach (var s in running)
                if (s.alive && s.parent == null)
                    n++;
            return n;
        }
    }

    internal TweenState Rent(TweenOp op, object? target, float duration)
    {
        var s = pool.Count > 0 ? pool.Pop() : new TweenState();
        s.Reset();
        s.runner = this;
        s.alive = true;
        s.op = op;
        s.target = target;
        s.duration = MathF.Max(0f, duration);
        running.Add(s);
        return s;
    }

    void Step()
    {
        var dt = game.time.deltaTime;
        var realDt = game.time.unscaledDeltaTime;
        // Tweens begun during this step wait for the next frame.
        var n = running.Count;
        for (var i = 0; i < n; i++)
        {
            var s = running[i];
            if (!s.alive || s.parent != null)
                continue;
            if (TargetGone(s.target))
            {
                End(s);
                continue;
            }
            try
            {
                Advance(s, s.unscaled ? realDt : dt);
            }
            catch (Exception e)
            {
                // A faulty getter, setter or callback ends its own tween, not the others.
                End(s);
                game.ReportError(e);
            }
        }
        Compact();
    }

    void Advance(TweenState s, float dt)
    {
        s.elapsed += dt;
        var done = s.Seek(s.elapsed);
        if (!s.alive)
            return;
        if (s.started && s.onUpdate != null)
            Call(s.onUpdate);
        if (done && s.alive)
            Finish(s);
    }

    /// <summary>Ends a tween and then runs its completion, so the callback may start new tweens on the same target.</summary>
    void Finish(TweenState s)
    {
        var callback = s.onComplete;
        End(s);
        if (callback != null)
            Call(callback);
    }

    static void End(TweenState s)
    {
        s.alive = false;
        s.version++;
    }

    internal void Kill(TweenState s, bool complete)
    {
        if (!s.alive)
            return;
        if (!complete)
        {
            End(s);
            return;
        }
        s.JumpToEnd();
        if (s.alive)
            Finish(s);
    }

    /// <summary>Kills (or completes) every running tween on a target; returns how many.</summary>
    public int Kill(object target, bool complete = false)
    {
        var alt = target is GameObject go ? go.transform : null;
        var killed = 0;
        var n = running.Count;
        for (var i = 0; i < n; i++)
        {
            var s = running[i];
            if (!s.alive || s.parent != null || s.target == null)
                continue;
            if (ReferenceEquals(s.target, target) || alt != null && ReferenceEquals(s.target, alt))
            {
                Kill(s, complete);
                killed++;
            }
        }
        return killed;
    }

    public bool IsTweening(object target)
    {
        foreach (var s in running)
            if (s.alive && s.parent == null && ReferenceEquals(s.target, target))
                return true;
        return false;
    }

    internal void Call(Action callback) => game.Guard(callback);

    static bool TargetGone(object? target) =>
        target switch
        {
            Transform t => t.gameObject.isDestroyed,
            Component c => c.isDestroyed,
            _ => false,
        };

    void Compact()
    {
        var w = 0;
        for (var r = 0; r < running.Count; r++)
        {
            var s = running[r];
            if (s.parent != null)
                continue; // a sequence owns it now
            if (s.alive)
                running[w++] = s;
            else
                Recycle(s);
        }
        running.RemoveRange(w, running.Count - w);
    }

    void Recycle(TweenState s)
    {
        foreach (var item in s.items)
            if (item.tween != null)
            {
                End(item.tween);
                Recycle(item.tween);
            }
        s.Reset();
        pool.Push(s);
    }
}
