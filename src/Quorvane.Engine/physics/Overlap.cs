/*
 * Decides contacts for PhysicsWorld and works out how far its PushOut must move a round shape.
 * Swept tries the present pose, then stretches shapes along the path travelled and hands them to
 * the same Shapes test. Shapes sends planes to WithPlane, drops distant pairs by their bounding
 * spheres and leaves the rest to Geometry. A round shape is a core segment from a to b with a
 * radius, so a sphere is one whose ends coincide.
 */
using System.Numerics;

namespace Quorvane.Engine;

/// <summary>Whether two world shapes touch, and where.</summary>
internal static class Overlap
{
    /// <summary>
    /// Tests a moving shape against another, also along the paths its centre and ends took since
    /// it was <paramref name="from"/>, so a fast shape meets what it passed through between two frames.
    /// </summary>
    public static bool Swept(in Shape moving, in Shape from, in Shape other, out Vector3 point)
    {
        if (Shapes(moving, other, out point))
            return true;
        // A shape that has hardly moved has no path to sweep, and its present pose has already
        // missed.
        if (
            Vector3.DistanceSquared(from.center, moving.center) < 1e-10f
            && Vector3.DistanceSquared(from.a, moving.a) < 1e-10f
        )
            return false;
        if (moving.kind != ShapeKind.Round)
        {
            // The smallest half extent gives a ball that fits inside the box however it is turned:
            // half extents 0.5, 0.1 and 2 sweep a ball of radius 0.1 along the centre's path.
            var r = MathF.Min(moving.half.X, MathF.Min(moving.half.Y, moving.half.Z));
            return Shapes(Shape.Round(from.center, moving.center, r), other, out point);
        }
        // The centre's path first: where a ball or an arrow's middle crossed.
        return Shapes(Shape.Round(from.center, moving.center, moving.radius), other, out point)
            || Shapes(Shape.Round(from.a, moving.a, moving.radius), other, out point)
            || Shapes(Shape.Round(from.b, moving.b, moving.radius), other, out point);
    }

    /// <summary>Radius of a sphere about the shape's centre that holds it.</summary>
    static float Reach(in Shape s) =>
        s.kind == ShapeKind.Round ? Vector3.Distance(s.a, s.b) * 0.5f + s.radius : s.half.Length();

    public static bool Shapes(in Shape x, in Shape y, out Vector3 point)
    {
        point = default;
        if (y.kind == ShapeKind.Plane)
            return x.kind != ShapeKind.Plane && WithPlane(x, y.planeY, out point);
        if (x.kind == ShapeKind.Plane)
            return WithPlane(y, x.planeY, out point);
        // Planes are dealt with above because this quick rejection measures between centres, while
        // a plane is judged by its height alone.
        var reach = Reach(x) + Reach(y);
        if (Vector3.DistanceSquared(x.center, y.center) > reach * reach)
            return false;
        if (x.kind == ShapeKind.Round && y.kind == ShapeKind.Round)
        {
            Geometry.SegmentSegment(x.a, x.b, y.a, y.b, out var cx, out var cy);
            var d = Vector3.Distance(cx, cy);
            if (d > x.radius + y.radius)
                return false;
            // Steps from y's core towards x's by y's radius, but no further than x's core: cores
            // 1.5 apart with a radius of 1 give a point 1 from cy, and cores 0.4 apart give cx.
            // Coincident cores have no direction, so cy is used.
            point = d > 1e-6f ? cy + (cx - cy) / d * MathF.Min(y.radius, d) : cy;
            return true;
        }
        if (x.kind == ShapeKind.Round)
        {
            if (Geometry.SegmentBox(x.a, x.b, y, out _, out var onBox) > x.radius)
                return false;
            point = onBox;
            return true;
        }
        if (y.kind == ShapeKind.Round)
        {
            if (Geometry.SegmentBox(y.a, y.b, x, out var onSeg, out _) > y.radius)
                return false;
            // With the round shape second, the point lies on its core rather than on the box, so
            // swapping x and y can change the point but not the answer.
            point = onSeg;
            return true;
        }
        if (!Geometry.BoxesOverlap(x, y))
            return false;
        point = Geometry.ClosestOnBox(y, x.center);
        return true;
    }

    /// <summary>A shape touches the surface while it reaches both above and below it.</summary>
    static bool WithPlane(in Shape s, float planeY, out Vector3 point)
    {
        var (min, max) = s.VerticalExtent();
        point = new Vector3(s.center.X, planeY, s.center.Z);
        if (min > planeY || max < planeY)
            return false;
        if (s.kind == ShapeKind.Round && MathF.Abs(s.b.Y - s.a.Y) > 1e-6f)
        {
            // A leaning core is followed to where it crosses the plane's height: ends at 1 and 3
            // with the plane at 1.5 give t = 0.25. The clamp holds the point at an end when only
            // the rounded cap reaches the plane.
            var t = Math.Clamp((planeY - s.a.Y) / (s.b.Y - s.a.Y), 0f, 1f);
            var p = Vector3.Lerp(s.a, s.b, t);
            point = new Vector3(p.X, planeY, p.Z);
        }
        return true;
    }

    /// <summary>How far to move a round shape so that it no longer sinks into a solid one; zero when apart.</summary>
    public static Vector3 Penetration(in Shape mover, in Shape solid, bool planar)
    {
        if (mover.kind != ShapeKind.Round || solid.kind == ShapeKind.Plane)
            return Vector3.Zero;
        Vector3 push;
        if (solid.kind == ShapeKind.Round)
        {
            Geometry.SegmentSegment(mover.a, mover.b, solid.a, solid.b, out var cm, out var cs);
            var gap = cm - cs;
            if (planar)
                gap.Y = 0f;
            var d = gap.Length();
            var reach = mover.radius + solid.radius;
            if (d >= reach)
                return Vector3.Zero;
            // Radii of 0.5 and 1 with cores 1.2 apart give a push of 0.3. Coincident cores have no
            // way out of their own, so +X is chosen, by the full reach.
            push = d > 1e-6f ? gap / d * (reach - d) : Vector3.UnitX * reach;
            return push;
        }
        var dist = Geometry.SegmentBox(mover.a, mover.b, solid, out var onSeg, out var onBox);
        if (dist >= mover.radius)
            return Vector3.Zero;
        if (dist > 1e-5f)
        {
            var away = onSeg - onBox;
            if (planar)
                away.Y = 0f;
            var len = away.Length();
            // With planar set, a core straight above or below the box has no sideways direction
            // left and is not pushed.
            return len > 1e-6f ? away / len * (mover.radius - dist) : Vector3.Zero;
        }
        // The core is inside the box: leave by the nearest face.
        var local = Geometry.ToBox(solid, onSeg);
        var best = float.MaxValue;
        var axisOut = Vector3.Zero;
        for (var axis = 0; axis < 3; axis++)
        {
            if (planar && axis == 1)
                continue;
            var h =
                axis == 0 ? solid.half.X
                : axis == 1 ? solid.half.Y
                : solid.half.Z;
            var l =
                axis == 0 ? local.X
                : axis == 1 ? local.Y
                : local.Z;
            // The way out through this face plus the radius, so the surface clears it and not just
            // the core: half extent 2, local position 1.5 and radius 0.5 give 1.
            var depth = h - MathF.Abs(l) + mover.radius;
            if (depth < best)
            {
                best = depth;
                var dir = l >= 0f ? 1f : -1f;
                axisOut =
                    axis == 0 ? new Vector3(dir, 0, 0)
                    : axis == 1 ? new Vector3(0, dir, 0)
                    : new Vector3(0, 0, dir);
            }
        }
        push = Vector3.Transform(axisOut, solid.rotation) * best;
        // In a tilted box the local X and Z axes can still point partly up or down, so the
        // vertical part is removed after rotating.
        if (planar)
            push.Y = 0f;
        return push;
    }
}
