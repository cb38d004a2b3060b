/*
 * Drives iterator bodies from wait to wait: Start runs a body to its first wait at once, and Step
 * resumes those whose wait is over. A routine is live while its body is non-null. Stop, StopAll, a
 * normal end and an exception all clear it through End, but its list entry stays until the sweep
 * that closes Step, so indices hold during the pass.
 */
namespace Quorvane.Engine;

/// <summary>Steps every routine once a frame, after updates. Stepping allocates nothing.</summary>
public sealed class RoutineRunner
{
    readonly Game game;
    readonly List<Routine> running = new();
    int stepping = -1;

    internal RoutineRunner(Game game) => this.game = game;

    public int count => running.Count;

    internal Routine Start(Component owner, IEnumerator<Wait> body)
    {
        var r = new Routine { owner = owner, body = body };
        if (!owner.gameObject.activeInHierarchy)
        {
            game.ReportError(new InvalidOperationException($"Routine started on hidden object {owner.name}"));
            r.body = null;
            return r;
        }
        if (Advance(r))
            running.Add(r);
        return r;
    }

    internal void Stop(Routine r)
    {
        if (r.body == null)
            return;
        End(r);
    }

    internal void StopAll(Component owner)
    {
        for (var i = 0; i < running.Count; i++)
            if (running[i].owner == owner && running[i].body != null)
                End(running[i]);
    }

    void End(Routine r)
    {
        var b = r.body;
        // Cleared before Dispose, so a finally block in the body that stops this same handle finds
        // it already ended.
        r.body = null;
        r.owner = null;
        try
        {
            b?.Dispose();
        }
        catch (Exception e)
        {
            game.ReportError(e);
        }
    }

    /// <summary>Runs the body to its next wait; false when it ended.</summary>
    bool Advance(Routine r)
    {
        bool more;
        try
        {
            more = r.body != null && r.body.MoveNext();
        }
        catch (Exception e)
        {
            game.ReportError(e);
            more = false;
        }
        // The body may have stopped its own handle during MoveNext, which leaves no wait to read.
        if (r.body == null)
            return false;
        if (!more)
        {
            End(r);
            return false;
        }
        r.current = r.body.Current;
        r.left = r.current.seconds;
        return true;
    }

    internal void Step(float dt, float realDt)
    {
        // The count is fixed first: a routine started by a body during this pass is appended and
        // waits for the next Step.
        var n = running.Count;
        for (stepping = 0; stepping < n; stepping++)
        {
            var r = running[stepping];
            if (r.body == null)
                continue;
            if (!Ready(r, dt, realDt))
                continue;
            Advance(r);
        }
        stepping = -1;
        running.RemoveAll(static r => r.body == null);
    }

    static bool Ready(Routine r, float dt, float realDt)
    {
        switch (r.current.kind)
        {
            case Wait.Kind.NextFrame:
                return true;
            case Wait.Kind.Seconds:
                // Seconds(0.25) with dt 0.1 leaves 0.15, 0.05, then -0.05, so it resumes on the
                // third Step; the overshoot is not carried over.
                r.left -= dt;
                return r.left <= 0;
            case Wait.Kind.RealSeconds:
                r.left -= realDt;
                return r.left <= 0;
            case Wait.Kind.Until:
                return r.current.condition!();
            case Wait.Kind.Routine:
                return r.current.routine is not { isRunning: true };
            default:
                return true;
        }
    }
}
