using EaseCurve = Quorvane.Engine.Ease;

namespace Quorvane.Engine;

/// <summary>
/// Tweens laid out on one timeline. A tween put in a sequence is driven by it and
/// no longer runs by itself.
/// </summary>
public readonly struct Sequence
{
    readonly Tween handle;

    Sequence(Tween handle) => this.handle = handle;

    internal static Sequence Create(Game game)
    {
        var s = TweenRunner.Of(game).Rent(TweenOp.Sequence, null, 0f);
        s.ease = EaseCurve.Linear;
        return new Sequence(new Tween(s));
    }

    public static implicit operator Tween(Sequence s) => s.handle;

    public Tween tween => handle;
    public bool isActive => handle.isActive;
    public float duration => handle.duration;

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween t) => Place(t, handle.state?.duration ?? 0f, true);

    /// <summary>Adds a tween alongside the last one appended.</summary>
    public Sequence Join(Tween t) => Place(t, handle.state?.lastAppendAt ?? 0f, false);

    /// <summary>Adds a tween at a time from the sequence's start.</summary>
    public Sequence Insert(float at, Tween t) => Place(t, MathF.Max(0f, at), false);

    public Sequence AppendInterval(float seconds)
    {
        if (handle.state is { } s)
            s.duration += MathF.Max(0f, seconds);
        return this;
    }

    Sequence Place(Tween t, float at, bool append)
    {
        var s = handle.state;
        var child = t.state;
        if (s == null || child == null || child == s || child.parent != null || child.op == TweenOp.Sequence)
            return this;
        child.parent = s;
        child.elapsed = -1f;
        if (append)
            s.lastAppendAt = at;
        s.AddItem(new SequenceItem(at, child));
        return this;
    }

    public Sequence Delay(float seconds) => new(handle.Delay(seconds));

    public Sequence Loops(int count, LoopType type = LoopType.Restart) => new(handle.Loops(count, type));

    public Sequence Then(Action callback) => new(handle.Then(callback));

    public Sequence OnUpdate(Action callback) => new(handle.OnUpdate(callback));

    public Sequence SetUnscaled(bool value = true) => new(handle.SetUnscaled(value));

    public Sequence SetTarget(object target) => new(handle.SetTarget(target));

    public void Kill(bool complete = false) => handle.Kill(complete);
}
