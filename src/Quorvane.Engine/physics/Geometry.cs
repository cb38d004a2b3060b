/*
 * Finds nearest points, distances and overlaps by plain arithmetic, with no state of its own, for
 * the contact and push-out code in Overlap. A box may be turned any way, so points are first
 * carried into its own frame by ToBox, where the nearest point is a clamp to the half extents, and
 * answers go back through FromBox. Two boxes are compared by separating axes instead, which gives
 * a yes or no but no points.
 */
using System.Numerics;

namespace Quorvane.Engine;

/// <summary>Closest points and distances between segments, points and boxes.</summary>
internal static class Geometry
{
    public static Vector3 ClosestOnSegment(Vector3 p, Vector3 a, Vector3 b)
    {
        var ab = b - a;
        var len2 = ab.LengthSquared();
        // A segment of almost no length has no direction to project on, so its start stands for it
        // and the division by len2 is avoided.
        if (len2 < 1e-12f)
            return a;
        var t = Math.Clamp(Vector3.Dot(p - a, ab) / len2, 0f, 1f);
        return a + ab * t;
    }

    /// <summary>Closest points between two segments.</summary>
    public static void SegmentSegment(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2, out Vector3 c1, out Vector3 c2)
    {
        var d1 = q1 - p1;
        var d2 = q2 - p2;
        var r = p1 - p2;
        var a = d1.LengthSquared();
        var e = d2.LengthSquared();
        var f = Vector3.Dot(d2, r);
        float s,
            t;
        if (a <= 1e-12f && e <= 1e-12f)
        {
            c1 = p1;
            c2 = p2;
            return;
        }
        if (a <= 1e-12f)
        {
            s = 0f;
            t = Math.Clamp(f / e, 0f, 1f);
        }
        else
        {
            var c = Vector3.Dot(d1, r);
            if (e <= 1e-12f)
            {
                t = 0f;
                s = Math.Clamp(-c / a, 0f, 1f);
            }
            else
            {
                var b = Vector3.Dot(d1, d2);
                var denom = a * e - b * b;
                // Parallel segments bring denom to zero, where no single s is best; 0 is taken and
                // t then follows from it.
                s = denom > 1e-12f ? Math.Clamp((b * f - c * e) / denom, 0f, 1f) : 0f;
                t = (b * s + f) / e;
                // A t beyond the second segment is pinned to its end, and s is solved again for
                // that end. For (0,0,0)-(10,0,0) and (4,3,0)-(4,8,0), s is 0.4 and t is -0.6; t
                // becomes 0, s stays 0.4, and the points are (4,0,0) and (4,3,0).
                if (t < 0f)
                {
                    t = 0f;
                    s = Math.Clamp(-c / a, 0f, 1f);
                }
                else if (t > 1f)
                {
                    t = 1f;
                    s = Math.Clamp((b - c) / a, 0f, 1f);
                }
            }
        }
        c1 = p1 + d1 * s;
        c2 = p2 + d2 * t;
    }

    /// <summary>
    /// The conjugate undoes the rotation only while the quaternion has unit length.
    /// </summary>
    public static Vector3 ToBox(in Shape box, Vector3 world) =>
        Vector3.Transform(world - box.center, Quaternion.Conjugate(box.rotation));

    public static Vector3 FromBox(in Shape box, Vector3 local) => box.center + Vector3.Transform(local, box.rotation);

    /// <summary>
    /// A point already inside the box comes back as itself, since the clamp leaves it alone.
    /// </summary>
    public static Vector3 ClosestOnBox(in Shape box, Vector3 p)
    {
        var l = ToBox(box, p);
        return FromBox(box, Vector3.Clamp(l, -box.half, box.half));
    }

    /// <summary>
    /// Distance between a segment and a box, with the closest points. The distance along the segment
    /// is convex, so a golden-section search finds its least value.
    /// </summary>
    public static float SegmentBox(Vector3 a, Vector3 b, in Shape box, out Vector3 onSegment, out Vector3 onBox)
    {
        var la = ToBox(box, a);
        var lb = ToBox(box, b);
        var h = box.half;
        float D(float t) => DistanceToBoxSquared(Vector3.Lerp(la, lb, t), h);
        const float G = 0.618034f;
        float lo = 0f,
            hi = 1f;
        if (Vector3.DistanceSquared(la, lb) > 1e-12f)
        {
            var x1 = hi - G * (hi - lo);
            var x2 = lo + G * (hi - lo);
            float f1 = D(x1),
                f2 = D(x2);
            // Each round keeps about 0.618 of the interval and, thanks to the golden ratio, reuses
            // one of the two probes, so D runs once a round. Forty rounds shrink the interval to
            // about 4e-9, finer than a float near 1 can tell.
            for (var i = 0; i < 40; i++)
            {
                if (f1 <= f2)
                {
                    hi = x2;
                    x2 = x1;
                    f2 = f1;
                    x1 = hi - G * (hi - lo);
                    f1 = D(x1);
                }
                else
                {
                    lo = x1;
                    x1 = x2;
                    f1 = f2;
                    x2 = lo + G * (hi - lo);
                    f2 = D(x2);
                }
            }
        }
        var best = (lo + hi) * 0.5f;
        // The search closes in on an end without landing on it, so both ends are tried outright.
        // This also settles a segment of no length, which skips the search and takes its start.
        if (D(0f) <= D(best))
            best = 0f;
        if (D(1f) < D(best))
            best = 1f;
        var lp = Vector3.Lerp(la, lb, best);
        onSegment = FromBox(box, lp);
        onBox = FromBox(box, Vector3.Clamp(lp, -box.half, box.half));
        // Zero, or nearly so, when the segment enters the box; Overlap.Penetration handles that
        // case separately because the two points then give no direction.
        return MathF.Sqrt(D(best));
    }

    static float DistanceToBoxSquared(Vector3 local, Vector3 half) =>
        Vector3.DistanceSquared(local, Vector3.Clamp(local, -half, half));

    /// <summary>Separating-axis test between two boxes.</summary>
    public static bool BoxesOverlap(in Shape x, in Shape y)
    {
        Span<Vector3> ax = stackalloc Vector3[3];
        Span<Vector3> ay = stackalloc Vector3[3];
        ax[0] = Vector3.Transform(Vector3.UnitX, x.rotation);
        ax[1] = Vector3.Transform(Vector3.UnitY, x.rotation);
        ax[2] = Vector3.Transform(Vector3.UnitZ, x.rotation);
        ay[0] = Vector3.Transform(Vector3.UnitX, y.rotation);
        ay[1] = Vector3.Transform(Vector3.UnitY, y.rotation);
        ay[2] = Vector3.Transform(Vector3.UnitZ, y.rotation);
        var d = y.center - x.center;
        for (var i = 0; i < 3; i++)
        {
            if (Separated(ax[i], d, x, ax, y, ay) || Separated(ay[i], d, x, ax, y, ay))
                return false;
            for (var j = 0; j < 3; j++)
            {
                var c = Vector3.Cross(ax[i], ay[j]);
                // Nearly parallel edges give a cross product too short to normalise reliably, and
                // the face axes already cover that direction.
                if (c.LengthSquared() > 1e-8f && Separated(Vector3.Normalize(c), d, x, ax, y, ay))
                    return false;
            }
        }
        return true;
    }

    static bool Separated(Vector3 axis, Vector3 d, in Shape x, Span<Vector3> ax, in Shape y, Span<Vector3> ay)
    {
        var rx =
            x.half.X * MathF.Abs(Vector3.Dot(ax[0], axis))
            + x.half.Y * MathF.Abs(Vector3.Dot(ax[1], axis))
            + x.half.Z * MathF.Abs(Vector3.Dot(ax[2], axis));
        var ry =
            y.half.X * MathF.Abs(Vector3.Dot(ay[0], axis))
            + y.half.Y * MathF.Abs(Vector3.Dot(ay[1], axis))
            + y.half.Z * MathF.Abs(Vector3.Dot(ay[2], axis));
        // Boxes that just touch count as overlapping. Two upright cubes with half extents 0.5 and
        // centres 1.2 apart along X are separated there, as 1.2 exceeds 0.5 + 0.5.
        return MathF.Abs(Vector3.Dot(d, axis)) > rx + ry;
    }
}
