/*
 * Turns a capsule given in local units into a world shape, described by a segment between its two
 * cap centres and a radius, using the object's scale and rotation.
 */
using System.Numerics;

namespace Quorvane.Engine;

/// <summary>A capsule of total <see cref="height"/> (end caps included) along a local axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float radius = 0.5f;
    public float height = 2f;

    /// <summary>Local axis of the capsule: 0 x, 1 y, 2 z.</summary>
    public int direction = 1;

    internal override Shape WorldShape()
    {
        var s = transform.lossyScale;
        var axis = direction switch
        {
            0 => Vector3.UnitX,
            2 => Vector3.UnitZ,
            _ => Vector3.UnitY,
        };
        var along = MathF.Abs(
            direction switch
            {
                0 => s.X,
                2 => s.Z,
                _ => s.Y,
            }
        );
        // One radius has to serve both cross axes, so under uneven scale the larger of the two is
        // used.
        var across = direction switch
        {
            0 => MathF.Max(MathF.Abs(s.Y), MathF.Abs(s.Z)),
            2 => MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Y)),
            _ => MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Z)),
        };
        var r = MathF.Abs(radius) * across;
        // The cap is taken off the half height: height 2 and radius 0.5 at scale 1 leave 0.5. At
        // zero both ends meet and the shape is a sphere.
        var halfLine = MathF.Max(0f, MathF.Abs(height) * along * 0.5f - r);
        var c = worldCenter;
        var w = transform.TransformDirection(axis) * halfLine;
        return Shape.Round(c - w, c + w, r);
    }
}
