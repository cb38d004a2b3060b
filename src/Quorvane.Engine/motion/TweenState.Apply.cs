/*
 * Reads a tween's start value and writes its value at a given progress, with a case for each kind
 * of target. Seek or JumpToEnd runs Begin once, before the first write; ApplyLoop then passes
 * Apply an eased k. Writes are worked out from the stored from, to, qFrom and qTo rather than
 * added to the last step, so a sequence can seek backwards or rewind.
 */
using System.Numerics;

namespace Quorvane.Engine;

internal sealed partial class TweenState
{
    /// <summary>Reads the start value when the tween first runs, after its delay.</summary>
    void Begin()
    {
        switch (op)
        {
            case TweenOp.Float:
                from.X = getFloat!();
                break;
            case TweenOp.Position:
            case TweenOp.Jump:
                from = new Vector4(Tf.position, 0f);
                break;
            case TweenOp.LocalPosition:
            case TweenOp.ShakePosition:
                from = new Vector4(Tf.localPosition, 0f);
                break;
            case TweenOp.LocalScale:
                from = new Vector4(Tf.localScale, 0f);
                break;
            case TweenOp.Rotation:
                qFrom = Tf.rotation;
                from = new Vector4(Tf.eulerAngles, 0f);
                break;
            case TweenOp.LocalRotation:
            case TweenOp.ShakeRotation:
                qFrom = Tf.localRotation;
                from = new Vector4(Tf.localEulerAngles, 0f);
                break;
            case TweenOp.LookAt:
                qFrom = Tf.rotation;
                var dir = new Vector3(to.X, to.Y, to.Z) - Tf.position;
                // A point within a millionth of a unit gives no usable direction, so the current
                // rotation is kept.
                qTo = dir.LengthSquared() < 1e-12f ? qFrom : MathX.LookRotation(dir, Vector3.UnitY);
                break;
            case TweenOp.Fade:
                from = ((IColorTarget)target!).color.ToVector4();
                break;
            case TweenOp.RendererAlpha:
                from.X = ((MeshRenderer)target!).alpha;
                break;
        }
        // This must agree with the test in Rotation, which reads qTo only under the same mode and
        // loop type.
        if (
            rotateMode == RotateMode.Fast
            && op is TweenOp.Rotation or TweenOp.LocalRotation
            && loopType != LoopType.Incremental
        )
            qTo = MathX.Euler(new Vector3(to.X, to.Y, to.Z));
    }

    Transform Tf => (Transform)target!;

    static Vector3 Xyz(Vector4 v) => new(v.X, v.Y, v.Z);

    /// <summary>
    /// k is not clamped: from 1 to 3, k = 1.5 gives 4, as halfway through a second incremental
    /// loop.
    /// </summary>
    Vector4 Mix(float k) => from + (to - from) * k;

    /// <summary>Writes the value at eased progress k (beyond 0..1 for overshoot and incremental loops).</summary>
    void Apply(float k)
    {
        switch (op)
        {
            // ApplyLoop sends sequences to SeekSequenceLoop before it gets here.
            case TweenOp.Sequence:
                break;
            case TweenOp.Float:
                setFloat!(MathX.Lerp(from.X, to.X, k));
                break;
            case TweenOp.Position:
                Tf.position = Masked(Tf.position, Xyz(Mix(k)));
                break;
            case TweenOp.LocalPosition:
                Tf.localPosition = Masked(Tf.localPosition, Xyz(Mix(k)));
                break;
            case TweenOp.LocalScale:
                Tf.localScale = Xyz(Mix(k));
                break;
            case TweenOp.Rotation:
                Tf.rotation = Rotation(k);
                break;
            case TweenOp.LocalRotation:
                Tf.localRotation = Rotation(k);
                break;
            case TweenOp.LookAt:
                Tf.rotation = Quaternion.Slerp(qFrom, qTo, k);
                break;
            case TweenOp.Jump:
                Tf.position = Jump(k);
                break;
            // The offset is zero at k = 0 and k = 1, so the shake ends where it began.
            case TweenOp.ShakePosition:
                Tf.localPosition = Xyz(from) + ShakeNoise.Offset(seed, k, count, strength, randomness, fadeOut);
                break;
            case TweenOp.ShakeRotation:
                Tf.localRotation =
                    MathX.Euler(ShakeNoise.Offset(seed, k, count, strength, randomness, fadeOut)) * qFrom;
                break;
            case TweenOp.Fade:
                var c = (IColorTarget)target!;
                // Reads the colour afresh at each step, so changes others make to its hue survive.
                c.color = c.color with { a = MathX.Lerp(from.W, to.W, k) };
                break;
            case TweenOp.RendererAlpha:
                ((MeshRenderer)target!).alpha = MathX.Lerp(from.X, to.X, k);
                break;
        }
    }

    /// <summary>
    /// Bits 1, 2 and 4 stand for X, Y and Z; unmasked axes keep their current value, so separate
    /// tweens can drive them.
    /// </summary>
    Vector3 Masked(Vector3 current, Vector3 value) =>
        axisMask == 7
            ? value
            : new Vector3(
                (axisMask & 1) != 0 ? value.X : current.X,
                (axisMask & 2) != 0 ? value.Y : current.Y,
                (axisMask & 4) != 0 ? value.Z : current.Z
            );

    /// <summary>
    /// Slerp takes the short way; mixing Euler angles keeps full turns and lets incremental loops
    /// build up, so 0 to 90 at k = 2 gives 180.
    /// </summary>
    Quaternion Rotation(float k) =>
        rotateMode == RotateMode.Fast && loopType != LoopType.Incremental
            ? Quaternion.Slerp(qFrom, qTo, k)
            : MathX.Euler(Xyz(Mix(k)));

    /// <summary>Straight to the end point, with `count` hops of `height` on top.</summary>
    Vector3 Jump(float k)
    {
        var p = Xyz(Mix(k));
        var hops = Math.Max(1, count);
        // Fraction of the current hop: with 2 hops, k = 0.25 gives 0.5, where 4 * s * (1 - s)
        // peaks at 1, the full height.
        var s = k * hops - MathF.Floor(k * hops);
        // From the end onwards no hop is added, so the tween lands exactly on its end point.
        if (k >= 1f)
            s = 0f;
        p.Y += height * 4f * s * (1f - s);
        return p;
    }
}
