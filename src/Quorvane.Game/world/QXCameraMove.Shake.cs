using Quorvane.Engine;

namespace Quorvane.Play;

// The rig's shakes: a splash on the land, a hit on the avatar.
public sealed partial class QXCameraMove
{
    public void shakeCamera()
    {
        transform.KillTweens();
        transform.ShakePosition(0.4f, 0.15f, 10, 90, true).Then(() => transform.position = gamePosition);
    }

    public void hit()
    {
        transform.KillTweens();
        transform.ShakePosition(0.7f, 0.3f, 20, 90, true);
    }
}
