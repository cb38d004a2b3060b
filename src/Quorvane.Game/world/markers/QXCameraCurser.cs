using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>The point the map camera follows; over a big land it keeps itself just above the ground.</summary>
public sealed class QXCameraCurser : Component
{
    public const string GroundTag = "BigLandPos";
    const float Clearance = 0.2f;
    const float Reach = 100f;

    public required Transform rayStart;
    public int mask = ~0;

    public override void Update()
    {
        var down = -transform.up;
        var ray = new Ray(rayStart.position, down);
        if (!Physics.Raycast(ray, Reach, mask, out var hit))
            return;
        if (hit.collider.gameObject.tag != GroundTag)
            return;
        transform.position = transform.position with { Y = hit.point.Y + Clearance };
    }
}
