/*
 * Finds the first entry of a ray into a plane, box or round shape, giving distance and surface
 * normal. Shape picks the test by kind; Round combines two end spheres with the cylinder wall
 * between them, all competing for the smallest distance. Distances are in world units because Ray
 * keeps its direction at unit length. Both outputs mean something only when the result is true,
 * since a miss can leave a partial value.
 */
using System.Numerics;

namespace Quorvane.Engine;

/// <summary>Where a ray first enters a world shape. A ray that starts inside a shape does not hit it.</summary>
internal static class RayCast
{
    public static bool Shape(in Ray ray, in Shape s, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = default;
        switch (s.kind)
        {
            case ShapeKind.Plane:
                if (MathF.Abs(ray.direction.Y) < 1e-8f)
                    return false;
                // Solves origin.Y + t * direction.Y = planeY: from height 5 straight down to a
                // plane at 2, t = -3 / -1 = 3. A negative t means the plane lies behind.
                distance = (s.planeY - ray.origin.Y) / ray.direction.Y;
                normal = new Vector3(0f, ray.direction.Y < 0f ? 1f : -1f, 0f);
                return distance >= 0f;
            case ShapeKind.Box:
                return Box(ray, s, out distance, out normal);
            default:
                return Round(ray, s, out distance, out normal);
        }
    }

    static bool Box(in Ray ray, in Shape s, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = default;
        // Turning the ray into the box's frame makes the faces axis-aligned; rotation keeps
        // lengths, so the distance needs no conversion back.
        var inv = Quaternion.Conjugate(s.rotation);
        var o = Vector3.Transform(ray.origin - s.center, inv);
        var d = Vector3.Transform(ray.direction, inv);
        float near = float.NegativeInfinity,
            far = float.PositiveInfinity;
        var nearAxis = -1;
        for (var axis = 0; axis < 3; axis++)
        {
            var oa =
                axis == 0 ? o.X
                : axis == 1 ? o.Y
                : o.Z;
            var da =
                axis == 0 ? d.X
                : axis == 1 ? d.Y
                : d.Z;
            var h =
                axis == 0 ? s.half.X
                : axis == 1 ? s.half.Y
                : s.half.Z;
            // A ray parallel to this pair of faces never crosses them, so it misses unless it
            // already runs between them; skipping also avoids dividing by almost zero.
            if (MathF.Abs(da) < 1e-9f)
            {
                if (oa < -h || oa > h)
                    return false;
                continue;
            }
            var t1 = (-h - oa) / da;
            var t2 = (h - oa) / da;
            if (t1 > t2)
                (t1, t2) = (t2, t1);
            // The ray is inside the box only while inside all three slabs: from the latest entry
            // to the earliest exit. The axis of that latest entry gives the face hit.
            if (t1 > near)
            {
                near = t1;
                nearAxis = axis;
            }
            far = MathF.Min(far, t2);
            if (near > far)
                return false;
        }
        // A negative entry means the ray starts inside the box or has passed it.
        if (near < 0f || nearAxis < 0)
            return false;
        distance = near;
        var da2 =
            nearAxis == 0 ? d.X
            : nearAxis == 1 ? d.Y
            : d.Z;
        var n =
            nearAxis == 0 ? Vector3.UnitX
            : nearAxis == 1 ? Vector3.UnitY
            : Vector3.UnitZ;
        normal = Vector3.Transform(da2 > 0f ? -n : n, s.rotation);
        return true;
    }

    static bool Round(in Ray ray, in Shape s, out float distance, out Vector3 normal)
    {
        distance = float.MaxValue;
        normal = default;
        // Inside the capsule: no hit.
        if (Vector3.Distance(ray.origin, Geometry.ClosestOnSegment(ray.origin, s.a, s.b)) < s.radius)
            return false;
        var found = Sphere(ray, s.a, s.radius, ref distance);
        found |= Sphere(ray, s.b, s.radius, ref distance);
        var axis = s.b - s.a;
        var len = axis.Length();
        if (len > 1e-6f)
        {
            var u = axis / len;
            var oc = ray.origin - s.a;
            // Removing the parts along the axis reduces the wall to a circle test; qa nears zero
            // when the ray runs along the axis, leaving the end spheres to decide.
            var dp = ray.direction - u * Vector3.Dot(ray.direction, u);
            var op = oc - u * Vector3.Dot(oc, u);
            var qa = dp.LengthSquared();
            var qb = 2f * Vector3.Dot(dp, op);
            var qc = op.LengthSquared() - s.radius * s.radius;
            var disc = qb * qb - 4f * qa * qc;
            if (qa > 1e-12f && disc >= 0f)
            {
                var t = (-qb - MathF.Sqrt(disc)) / (2f * qa);
                // The quadratic describes an endless cylinder, so only hits between the segment's
                // ends count.
                var along = Vector3.Dot(oc + ray.direction * t, u);
                if (t >= 0f && along >= 0f && along <= len && t < distance)
                {
                    distance = t;
                    found = true;
                }
            }
        }
        if (!found)
            return false;
        var p = ray.GetPoint(distance);
        var outward = p - Geometry.ClosestOnSegment(p, s.a, s.b);
        // A shape scaled to nothing has no surface to face: the hit faces the ray.
        normal = outward.LengthSquared() > 1e-12f ? Vector3.Normalize(outward) : -ray.direction;
        return true;
    }

    static bool Sphere(in Ray ray, Vector3 c, float r, ref float best)
    {
        var oc = ray.origin - c;
        var b = Vector3.Dot(oc, ray.direction);
        // With a unit direction the quadratic's leading term is 1. For a centre 5 straight ahead
        // and radius 2, b = -5, disc = 4 and t = 5 - 2 = 3.
        var disc = b * b - (oc.LengthSquared() - r * r);
        if (disc < 0f)
            return false;
        var t = -b - MathF.Sqrt(disc);
        if (t < 0f || t >= best)
            return false;
        best = t;
        return true;
    }
}
