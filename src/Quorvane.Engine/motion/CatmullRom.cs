/*
 * Turns progress into a point by walking the straight chords between points: the total chord
 * length times t picks a segment, and the share of that chord covered becomes the cubic's
 * parameter u. The curve passes through each point, and the tangent is the derivative by u, not a
 * unit vector.
 */
using System.Numerics;

namespace Quorvane.Engine;

/// <summary>A Catmull-Rom curve through a start point and a list of points, spaced by chord length.</summary>
internal static class CatmullRom
{
    /// <summary>The point at progress t (0 to 1) and the curve's direction there.</summary>
    public static Vector3 Evaluate(Vector3 start, Vector3[] points, float t, out Vector3 tangent)
    {
        var count = points.Length + 1;
        if (count == 1)
        {
            tangent = Vector3.Zero;
            return start;
        }
        var total = 0f;
        for (var i = 0; i < count - 1; i++)
            total += Vector3.Distance(At(start, points, i), At(start, points, i + 1));
        var seg = 0;
        var u = Math.Clamp(t, 0f, 1f);
        if (total > 1e-6f)
        {
            var goal = u * total;
            var run = 0f;
            // Stops at the last segment, which takes whatever remains. With chords 1 and 3 and t =
            // 0.5, goal is 2, so seg is 1 and u is 1/3.
            for (seg = 0; seg < count - 2; seg++)
            {
                var len = Vector3.Distance(At(start, points, seg), At(start, points, seg + 1));
                if (run + len >= goal)
                    break;
                run += len;
            }
            var l = Vector3.Distance(At(start, points, seg), At(start, points, seg + 1));
            u = l > 1e-6f ? Math.Clamp((goal - run) / l, 0f, 1f) : 1f;
        }
        else
        {
            // With no length to measure, progress is shared evenly by index; Min keeps t = 1 on
            // the last segment.
            var x = u * (count - 1);
            seg = Math.Min((int)x, count - 2);
            u = x - seg;
        }
        var p1 = At(start, points, seg);
        var p2 = At(start, points, seg + 1);
        // An end lacks an outer neighbour, so one is mirrored through it; the curve then leaves
        // along p2 - p1.
        var p0 = seg > 0 ? At(start, points, seg - 1) : 2 * p1 - p2;
        var p3 = seg + 2 < count ? At(start, points, seg + 2) : 2 * p2 - p1;
        var u2 = u * u;
        var u3 = u2 * u;
        tangent = 0.5f * ((-p0 + p2) + 2 * (2 * p0 - 5 * p1 + 4 * p2 - p3) * u + 3 * (-p0 + 3 * p1 - 3 * p2 + p3) * u2);
        return 0.5f
            * (2 * p1 + (-p0 + p2) * u + (2 * p0 - 5 * p1 + 4 * p2 - p3) * u2 + (-p0 + 3 * p1 - 3 * p2 + p3) * u3);
    }

    static Vector3 At(Vector3 start, Vector3[] points, int i) => i == 0 ? start : points[i - 1];
}
