using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>A target item's pop-up on a target (the skull guard, the blank): grows, holds, shrinks away, reports its end.</summary>
public sealed class TargetItemNormal : Component
{
    public const float Grow = 0.4f;

    public float size = 1f;
    Action? mCallback;

    /// <summary>Shown for <paramref name="time"/> seconds between a 0.4 s grow and a 0.4 s shrink; then the callback.</summary>
    public void viewEffect(float time, Action? callback)
    {
        mCallback = callback;
        var t = transform;
        t.KillTweens();
        t.localScale = Vector3.Zero;
        gameObject.SetActive(true);
        t.ScaleTo(size, Grow)
            .Then(() =>
                t.ScaleTo(0, Grow)
                    .Delay(time)
                    .Then(() =>
                    {
                        gameObject.SetActive(false);
                        var callback = mCallback;
                        mCallback = null;
                        callback?.Invoke();
                    })
            );
    }
}
