using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>Throws water balls from a ring of them at one target; each splash shakes the view and buzzes.</summary>
public sealed class QXWaterShooter : Component
{
    public Transform? Target;

    /// <summary>
    /// Shaken when a ball lands; it comes to rest where it was, since in a stage the view follows
    /// the avatar rather than standing in its game pose.
    /// </summary>
    public Transform? mainCamera;
    public List<QXWaterBall> waterBalls = new();
    public int mIndex;
    Tween shake;

    public void shootWater(System.Numerics.Vector3 pos, Action? callback)
    {
        if (waterBalls.Count == 0 || Target == null)
        {
            callback?.Invoke();
            return;
        }
        if (mIndex >= waterBalls.Count)
            mIndex = 0;
        var ball = waterBalls[mIndex];
        mIndex = (mIndex + 1) % waterBalls.Count;
        ball.shootWater(
            pos,
            Target.position,
            () =>
            {
                // A splash while the view still shakes from the last one leaves that shake to end
                // where it began: a second one would start from, and settle at, a shaken spot.
                if (mainCamera != null && !shake.isActive)
                    shake = mainCamera.ShakePosition(0.4f, 0.15f, 10, 90f, true);
                Vibration.normal();
                callback?.Invoke();
            }
        );
    }
}
