/*
 * Rocks its transform about local z between -angle and +angle: Start zeroes the rotation and picks
 * the first side, then each finished tween in swing aims at the opposite end and calls swing
 * again.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>A part that rocks about its local z by itself, from the moment it is made.</summary>
public sealed class QXMovingWood : Component
{
    public float moveSpeed = 0.5f;
    public float angle = 30f;
    public int dir;
    public float tmpAngle;

    public override void Start()
    {
        transform.localEulerAngles = Vector3.Zero;
        if (Rand.Cosmetic.Range(0, 100) <= 50)
        {
            dir = 1;
            tmpAngle = -angle;
        }
        else
        {
            dir = 0;
            tmpAngle = angle;
        }
        swing();
    }

    void swing() =>
        transform
            .LocalRotateTo(new Vector3(0, 0, tmpAngle), moveSpeed)
            .Ease(Ease.InOutQuad)
            .Then(() =>
            {
                // dir 1 means +angle comes next: after a swing to -30 the target becomes 30 and
                // dir 0.
                tmpAngle = dir == 1 ? angle : -angle;
                dir = 1 - dir;
                swing();
            });
}
