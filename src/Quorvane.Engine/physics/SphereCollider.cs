/*
 * Describes a sphere as a round shape whose two segment ends coincide.
 */
namespace Quorvane.Engine;

public sealed class SphereCollider : Collider
{
    public float radius = 0.5f;

    internal override Shape WorldShape()
    {
        var c = worldCenter;
        return Shape.Round(c, c, MathF.Abs(radius) * MaxScale());
    }
}
