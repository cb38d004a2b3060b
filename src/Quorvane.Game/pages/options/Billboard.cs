using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>Keeps an object turned towards the main camera.</summary>
public sealed class Billboard : Component
{
    public Transform? camTrandform;

    public override void LateUpdate()
    {
        camTrandform ??= Camera.Main(game)?.transform;
        if (camTrandform != null)
            transform.LookAt(camTrandform.position);
    }
}
