using System.Numerics;
using EaseCurve = Quorvane.Engine.Ease;

namespace Quorvane.Engine;

/// <summary>
/// Handle of a running tween. Settings read as a sentence:
/// <c>view.ScaleTo(1, 0.4f).Ease(Ease.OutBack).Then(() => busy = false)</c>. A handle whose tween
/// has ended (or the default handle) is inert: its settings and kills do nothing.
/// </summary>
public readonly struct Tween
{
    readonly TweenState? body;
    readonly int version;

    internal Tween(TweenState body)
    {
        this.body = body;
        version = body.version;
    }

    internal TweenState? state => body != null && body.version == version && body.alive ? body : null;

    /// <summary>True while the tween runs or waits for its delay.</summary>
    public bool isActive => state != null;

    /// <summary>Seconds of one loop.</summary>
    public float duration => state?.duration ?? 0f;

    public Tween Ease(EaseCurve ease)
    {
        if (state is { } s)
            s.ease = ease;
        return this;
    }

    /// <summary>Waits this many seconds before starting; the start value is read when it starts.</summary>
    public Tween Delay(float seconds)
    {
        if (state is { } s)
            s.delay = MathF.Max(0f, seconds);
        return this;
    }

    /// <summary>Plays <paramref name="count"/> loops in all; -1 loops forever.</summary>
    public Tween Loops(int count, LoopType type = LoopType.Restart)
    {
        if (state is { } s)
        {
            s.loops = count < 0 ? -1 : Math.Max(1, count);
            s.loopType = type;
        }
        return this;
    }

    /// <summary>Runs when the tween reaches its end (also when completed early), not when killed.</summary>
    public Tween Then(Action callback)
    {
        if (state is { } s)
            s.onComplete += callback;
        return this;
    }

    /// <summary>Runs after every step that wrote a value.</summary>
    public Tween OnUpdate(Action callback)
    {
        if (state is { } s)
            s.onUpdate += callback;
        return this;
    }

    /// <summary>Runs on real time, through a time scale of 0 (pause screens).</summary>
    public Tween SetUnscaled(bool value = true)
    {
        if (state is { } s)
            s.unscaled = value;
        return this;
    }

    /// <summary>Sets what kill and complete by target find this tween by (float tweens have none).</summary>
    public Tween SetTarget(object target)
    {
        if (state is { } s)
            s.target = target;
        return this;
    }

    /// <summary>Stops the tween where it is, or first jumps it to its end value and runs its completion.</summary>
    public void Kill(bool complete = false)
    {
        if (state is { } s)
            s.runner.Kill(s, complete);
    }

    // Tweens of anything

    /// <summary>Drives any float from its value when the tween starts to <paramref name="end"/>.</summary>
    public static Tween To(Func<float> getter, Action<float> setter, float end, float duration) =>
        To(Game.Current, getter, setter, end, duration);

    public static Tween To(Game game, Func<float> getter, Action<float> setter, float end, float duration)
    {
        var s = TweenRunner.Of(game).Rent(TweenOp.Float, null, duration);
        s.getFloat = getter;
        s.setFloat = setter;
        s.to.X = end;
        return new Tween(s);
    }

    /// <summary>Runs a value from <paramref name="from"/> to <paramref name="to"/>, handing each step to the setter.</summary>
    public static Tween Value(float from, float to, float duration, Action<float> setter)
    {
        var s = TweenRunner.Of(Game.Current).Rent(TweenOp.Float, null, duration);
        s.getFloat = () => from;
        s.setFloat = setter;
        s.to.X = to;
        return new Tween(s);
    }

    public static Sequence Sequence() => Engine.Sequence.Create(Game.Current);
}
