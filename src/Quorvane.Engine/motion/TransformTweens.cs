using System.Numerics;

namespace Quorvane.Engine;

/// <summary>Tweens of a transform: move, scale, rotate, look, jump, shake and follow a path.</summary>
public static class TransformTweens
{
    static TweenState Rent(Transform t, TweenOp op, float duration) =>
        TweenRunner.Of(t.gameObject.game).Rent(op, t, duration);

    static Tween ToVector(Transform t, TweenOp op, Vector3 end, float duration, int axes = 7)
    {
        var s = Rent(t, op, duration);
        s.to = new Vector4(end, 0f);
        s.axisMask = axes;
        return new Tween(s);
    }

    /// <summary>Moves in world space.</summary>
    public static Tween MoveTo(this Transform t, Vector3 end, float duration) =>
        ToVector(t, TweenOp.Position, end, duration);

    public static Tween MoveZ(this Transform t, float z, float duration) =>
        ToVector(t, TweenOp.Position, new Vector3(0, 0, z), duration, 4);

    /// <summary>Moves relative to the parent.</summary>
    public static Tween LocalMoveTo(this Transform t, Vector3 end, float duration) =>
        ToVector(t, TweenOp.LocalPosition, end, duration);

    public static Tween LocalMoveX(this Transform t, float x, float duration) =>
        ToVector(t, TweenOp.LocalPosition, new Vector3(x, 0, 0), duration, 1);

    public static Tween LocalMoveY(this Transform t, float y, float duration) =>
        ToVector(t, TweenOp.LocalPosition, new Vector3(0, y, 0), duration, 2);

    /// <summary>Scales the local scale to the same value on every axis.</summary>
    public static Tween ScaleTo(this Transform t, float end, float duration) =>
        ToVector(t, TweenOp.LocalScale, new Vector3(end), duration);

    public static Tween ScaleTo(this Transform t, Vector3 end, float duration) =>
        ToVector(t, TweenOp.LocalScale, end, duration);

    /// <summary>Turns in world space to Euler angles (degrees).</summary>
    public static Tween RotateTo(this Transform t, Vector3 euler, float duration, RotateMode mode = RotateMode.Fast) =>
        Rotate(t, TweenOp.Rotation, euler, duration, mode);

    public static Tween LocalRotateTo(
        this Transform t,
        Vector3 euler,
        float duration,
        RotateMode mode = RotateMode.Fast
    ) => Rotate(t, TweenOp.LocalRotation, euler, duration, mode);

    static Tween Rotate(Transform t, TweenOp op, Vector3 euler, float duration, RotateMode mode)
    {
        var s = Rent(t, op, duration);
        s.to = new Vector4(euler, 0f);
        s.rotateMode = mode;
        return new Tween(s);
    }

    /// <summary>Turns the forward axis towards a world point, which is read when the tween starts.</summary>
    public static Tween LookAtTween(this Transform t, Vector3 point, float duration)
    {
        var s = Rent(t, TweenOp.LookAt, duration);
        s.to = new Vector4(point, 0f);
        return new Tween(s);
    }

    /// <summary>Goes to a world point in <paramref name="jumps"/> hops, each rising <paramref name="height"/> above the straight line.</summary>
    public static Tween JumpTo(this Transform t, Vector3 end, float height, int jumps, float duration)
    {
        var s = Rent(t, TweenOp.Jump, duration);
        s.to = new Vector4(end, 0f);
        s.height = height;
        s.count = Math.Max(1, jumps);
        return new Tween(s);
    }

    /// <summary>
    /// Shakes the local position about where it is when the shake starts, and ends back there.
    /// <paramref name="vibrato"/> is the number of shakes; <paramref name="randomness"/> (degrees)
    /// is how far each swing may turn from the last.
    /// </summary>
    public static Tween ShakePosition(
        this Transform t,
        float duration,
        float strength = 1f,
        int vibrato = 10,
        float randomness = 90f,
        bool fadeOut = true
    ) => Shake(t, TweenOp.ShakePosition, duration, new Vector3(strength), vibrato, randomness, fadeOut);

    public static Tween ShakePosition(
        this Transform t,
        float duration,
        Vector3 strength,
        int vibrato = 10,
        float randomness = 90f,
        bool fadeOut = true
    ) => Shake(t, TweenOp.ShakePosition, duration, strength, vibrato, randomness, fadeOut);

    /// <summary>Shakes the local rotation; strength is in degrees.</summary>
    public static Tween ShakeRotation(
        this Transform t,
        float duration,
        float strength = 90f,
        int vibrato = 10,
        float randomness = 90f,
        bool fadeOut = true
    ) => Shake(t, TweenOp.ShakeRotation, duration, new Vector3(strength), vibrato, randomness, fadeOut);

    static Tween Shake(
        Transform t,
        TweenOp op,
        float duration,
        Vector3 strength,
        int vibrato,
        float randomness,
        bool fadeOut
    )
    {
        var s = Rent(t, op, duration);
        s.ease = Ease.Linear;
        s.strength = strength;
        s.count = Math.Max(1, vibrato);
        s.randomness = Math.Clamp(randomness, 0f, 180f);
        s.fadeOut = fadeOut;
        s.seed = (uint)t.gameObject.game.cosmetic.Range(int.MinValue, int.MaxValue);
        return new Tween(s);
    }

    /// <summary>Kills the tweens on this transform: they stop where they are, or jump to their end first.</summary>
    public static int KillTweens(this Transform t, bool complete = false) =>
        TweenRunner.Of(t.gameObject.game).Kill(t, complete);

    public static int CompleteTweens(this Transform t) => t.KillTweens(complete: true);
}
