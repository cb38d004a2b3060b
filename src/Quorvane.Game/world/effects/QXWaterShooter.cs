using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>Throws water balls from a ring of them at one target; each splash shakes the view.</summary>
public sealed class QXWaterShooter : Component
{
    public Transform? Target;

    /// <summary>Shaken when a ball lands.</summary>
    public Transform? mainCamera;
    public List<QXWaterBall> waterBalls = new();
    public int mIndex;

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
                mainCamera?.ShakePosition(0.3f, 0.08f, 20, 90f, true);
                callback?.Invoke();
            }
        );
    }
}
