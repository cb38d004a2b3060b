using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>Throws balls of water from a point onto the land; each landing shakes the camera and the phone.</summary>
public sealed class QXWaterShooter : Component
{
    public required Transform Target;
    public QXCameraMove? mainCamera;
    public QXWaterBall[] waterBalls = [];
    public int mIndex;

    public void shootWater(Vector3 pos, DelegateVoidFunc? callback)
    {
        if (waterBalls.Length == 0)
            return;
        waterBalls[mIndex]
            .shootWater(
                pos,
                Target.position,
                () =>
                {
                    mainCamera?.shakeCamera();
                    Vibration.normal();
                    callback?.Invoke();
                }
            );
        mIndex = (mIndex + 1) % waterBalls.Length;
    }
}
