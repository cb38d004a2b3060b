namespace Quorvane.Engine;

/// <summary>
/// The sea's surface: the endless horizontal plane at the object's world height. A moving collider
/// touches it while it straddles the surface, and also in a frame it passes right through it.
/// </summary>
public sealed class SeaPlane : Collider
{
    internal override Shape WorldShape() => Shape.Plane(transform.position.Y + center.Y);
}
