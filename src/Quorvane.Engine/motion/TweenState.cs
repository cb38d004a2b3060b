using System.Numerics;

namespace Quorvane.Engine;

/// <summary>
/// The pooled body of a tween or sequence. Handles (<see cref="Tween"/>) hold it with the version
/// they were given, so a stale handle never reaches a recycled tween.
/// </summary>
internal sealed partial class TweenState
{
    public TweenRunner runner = null!;
    public int version;
    public bool alive;
    public TweenOp op;
    public object? target;

    // Timing
    public float duration;
    public float delay;

    /// <summary>Seconds since the tween began, delay included; double so endless loops stay on their beat for days.</summary>
    public double elapsed;
    public Ease ease;
    public int loops = 1;
    public LoopType loopType;
    public bool unscaled;
    public bool started;
    public int lastLoop;

    public Action? onComplete;
    public Action? onUpdate;

    // Values
    public Vector4 from;
    public Vector4 to;
    public Quaternion qFrom;
    public Quaternion qTo;
    public RotateMode rotateMode;
    public int axisMask = 7;
    public float height;
    public int count;
    public Vector3 strength;
    public float randomness;
    public bool fadeOut;
    public uint seed;
    public Func<float>? getFloat;
    public Action<float>? setFloat;

    // Sequences
    public TweenState? parent;
    public readonly List<SequenceItem> items = new();
    public float lastAppendAt;
    public float seqTime = -1f;

    /// <summary>Delay plus every loop; infinite loops count once inside a sequence.</summary>
    public float totalTime => delay + duration * (loops < 0 ? 1 : Math.Max(1, loops));

    public void Reset()
    {
        alive = false;
        target = null;
        duration = delay = 0f;
        elapsed = 0;
        ease = Ease.Unset;
        loops = 1;
        loopType = LoopType.Restart;
        unscaled = started = false;
        lastLoop = 0;
        onComplete = onUpdate = null;
        from = to = default;
        qFrom = qTo = Quaternion.Identity;
        rotateMode = RotateMode.Fast;
        axisMask = 7;
        height = randomness = 0f;
        count = 0;
        strength = default;
        fadeOut = false;
        seed = 0;
        getFloat = null;
        setFloat = null;
        parent = null;
        items.Clear();
        lastAppendAt = 0f;
        seqTime = -1f;
    }

    /// <summary>
    /// Puts the tween at a time since it began (delay included). Returns true when that time is
    /// at or past its end, having applied the end value.
    /// </summary>
    public bool Seek(double time)
    {
        if (time < delay)
            return false;
        if (!started)
        {
            started = true;
            Begin();
            if (!alive)
                return false;
        }
        var t = time - delay;
        if (duration <= 0f || loops >= 0 && t >= duration * Math.Max(1, loops))
        {
            var last = Math.Max(1, loops < 0 ? 1 : loops) - 1;
            ApplyLoop(last, 1f);
            return true;
        }
        var loop = Math.Floor(t / duration);
        ApplyLoop((int)Math.Min(loop, int.MaxValue - 1), (float)((t - loop * duration) / duration));
        return false;
    }

    void ApplyLoop(int index, float fraction)
    {
        if (op == TweenOp.Sequence)
        {
            SeekSequenceLoop(index, fraction);
            return;
        }
        lastLoop = index;
        var backwards = loopType == LoopType.Yoyo && (index & 1) == 1;
        var x = backwards ? 1f - fraction : fraction;
        var k = Easing.Evaluate(ease, x);
        if (loopType == LoopType.Incremental)
            k += index;
        Apply(k);
    }

    /// <summary>Jumps to the end of the last loop (the current one when looping forever).</summary>
    public void JumpToEnd()
    {
        if (!started)
        {
            started = true;
            Begin();
        }
        if (loops < 0)
            ApplyLoop(lastLoop, 1f);
        else
            Seek(totalTime);
    }
}
