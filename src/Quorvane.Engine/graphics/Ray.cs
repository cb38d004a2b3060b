using System.Numerics;

namespace Quorvane.Engine;

/// <summary>A half-line from <see cref="origin"/> along the unit <see cref="direction"/>.</summary>
public readonly record struct Ray
{
    public Vector3 origin { get; }
    public Vector3 direction { get; }

    public Ray(Vector3 origin, Vector3 direction)
    {
        this.origin = origin;
        this.direction = direction.LengthSquared() > 0 ? Vector3.Normalize(direction) : Vector3.UnitZ;
    }

    public Vector3 GetPoint(float distance) => origin + direction * distance;

    /// <summary>Distance along the ray to the horizontal plane at <paramref name="height"/>, or null when it never gets there.</summary>
    public float? IntersectHorizontalPlane(float height)
    {
        if (MathF.Abs(direction.Y) < 1e-7f)
            return null;
        var t = (height - origin.Y) / direction.Y;
        return t >= 0 ? t : null;
    }
}
