using System.Numerics;

namespace Quorvane.Engine;

internal enum ShapeKind : byte
{
    /// <summary>A segment grown by a radius: a sphere when its ends meet, else a capsule.</summary>
    Round,
    Box,

    /// <summary>The flat horizontal surface at height <see cref="Shape.planeY"/>.</summary>
    Plane,
}

/// <summary>A collider's shape in world space for one test.</summary>
internal struct Shape
{
    public ShapeKind kind;
    public Vector3 a;
    public Vector3 b;
    public float radius;
    public Vector3 center;
    public Quaternion rotation;
    public Vector3 half;
    public float planeY;

    public static Shape Round(Vector3 a, Vector3 b, float radius) =>
        new()
        {
            kind = ShapeKind.Round,
            a = a,
            b = b,
            radius = radius,
            center = (a + b) * 0.5f,
            rotation = Quaternion.Identity,
        };

    public static Shape Box(Vector3 center, Quaternion rotation, Vector3 half) =>
        new()
        {
            kind = ShapeKind.Box,
            center = center,
            rotation = rotation,
            half = half,
        };

    public static Shape Plane(float y) =>
        new()
        {
            kind = ShapeKind.Plane,
            planeY = y,
            rotation = Quaternion.Identity,
        };

    /// <summary>Lowest and highest world y of the shape.</summary>
    public readonly (float min, float max) VerticalExtent()
    {
        switch (kind)
        {
            case ShapeKind.Round:
                return (MathF.Min(a.Y, b.Y) - radius, MathF.Max(a.Y, b.Y) + radius);
            case ShapeKind.Box:
                var ax = Vector3.Transform(Vector3.UnitX, rotation) * half.X;
                var ay = Vector3.Transform(Vector3.UnitY, rotation) * half.Y;
                var az = Vector3.Transform(Vector3.UnitZ, rotation) * half.Z;
                var e = MathF.Abs(ax.Y) + MathF.Abs(ay.Y) + MathF.Abs(az.Y);
                return (center.Y - e, center.Y + e);
            default:
                return (planeY, planeY);
        }
    }
}
