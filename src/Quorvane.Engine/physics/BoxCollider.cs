using System.Numerics;

namespace Quorvane.Engine;

/// <summary>A box of <see cref="size"/> about <see cref="Collider.center"/>, turned and scaled with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 size = Vector3.One;

    internal override Shape WorldShape()
    {
        var s = transform.lossyScale;
        var half = new Vector3(MathF.Abs(size.X * s.X), MathF.Abs(size.Y * s.Y), MathF.Abs(size.Z * s.Z)) * 0.5f;
        return Shape.Box(worldCenter, transform.rotation, half);
    }
}
