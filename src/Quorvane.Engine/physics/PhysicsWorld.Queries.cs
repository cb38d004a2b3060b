using System.Numerics;

namespace Quorvane.Engine;

public sealed partial class PhysicsWorld
{
    /// <summary>Every layer.</summary>
    public const int AllLayers = ~0;

    static bool InMask(Collider c, int layerMask) => (layerMask & (1 << (c.layer & 31))) != 0;

    static bool Touch(in Shape moving, in Shape from, Collider other, out Vector3 point)
    {
        var s = other.WorldShape();
        return Overlap.Swept(moving, from, s, out point);
    }

    /// <summary>The nearest solid collider on the ray within the distance; triggers are ignored.</summary>
    public bool Raycast(Ray ray, float maxDistance, int layerMask, out RaycastHit hit)
    {
        hit = default;
        var best = maxDistance;
        var found = false;
        foreach (var c in colliders)
        {
            if (c.isTrigger || !InMask(c, layerMask))
                continue;
            if (!RayCast.Shape(ray, c.WorldShape(), out var d, out var n) || d > best)
                continue;
            best = d;
            hit = new RaycastHit(ray.GetPoint(d), n, d, c);
            found = true;
        }
        return found;
    }

    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity) =>
        Raycast(ray, maxDistance, AllLayers, out hit);

    /// <summary>The first solid collider on the segment between two points (a particle's step, a line of sight).</summary>
    public bool Linecast(Vector3 from, Vector3 to, int layerMask, out RaycastHit hit)
    {
        var along = to - from;
        var length = along.Length();
        if (length < 1e-6f)
        {
            hit = default;
            return false;
        }
        return Raycast(new Ray(from, along), length, layerMask, out hit);
    }

    /// <summary>Adds the colliders that reach into the sphere to <paramref name="results"/>; returns how many.</summary>
    public int OverlapSphere(
        Vector3 center,
        float radius,
        List<Collider> results,
        int layerMask = AllLayers,
        bool includeTriggers = true
    )
    {
        var probe = Shape.Round(center, center, radius);
        var n = 0;
        foreach (var c in colliders)
        {
            if (!InMask(c, layerMask) || c.isTrigger && !includeTriggers)
                continue;
            if (Overlap.Shapes(probe, c.WorldShape(), out _))
            {
                results.Add(c);
                n++;
            }
        }
        return n;
    }

    public bool CheckSphere(Vector3 center, float radius, int layerMask = AllLayers, bool includeTriggers = false)
    {
        var probe = Shape.Round(center, center, radius);
        foreach (var c in colliders)
            if (
                InMask(c, layerMask)
                && (includeTriggers || !c.isTrigger)
                && Overlap.Shapes(probe, c.WorldShape(), out _)
            )
                return true;
        return false;
    }

    /// <summary>
    /// Moves the object of a sphere or capsule collider out of the solid static colliders it sinks
    /// into, by the shortest way (sideways only when <paramref name="planar"/>). Returns the move.
    /// </summary>
    public Vector3 PushOut(Collider mover, bool planar = false, int layerMask = AllLayers)
    {
        const int Passes = 4;
        var total = Vector3.Zero;
        for (var pass = 0; pass < Passes; pass++)
        {
            var moved = false;
            foreach (var c in colliders)
            {
                if (c.isTrigger || c.body != null || !InMask(c, layerMask) || IsWithin(c.transform, mover.transform))
                    continue;
                var push = Overlap.Penetration(mover.WorldShape(), c.WorldShape(), planar);
                if (push.LengthSquared() < 1e-12f)
                    continue;
                mover.transform.position += push;
                total += push;
                moved = true;
            }
            if (!moved)
                break;
        }
        return total;
    }

    /// <summary>True when <paramref name="t"/> is <paramref name="root"/> or below it: a mover is not pushed out of itself.</summary>
    static bool IsWithin(Transform t, Transform root)
    {
        for (var p = t; p != null; p = p.parent)
            if (p == root)
                return true;
        return false;
    }

    /// <summary>Forgets where a body's colliders were, so a jump (a reset, a re-parent) sweeps through nothing.</summary>
    public void ResetSweep(Mover body)
    {
        foreach (var c in colliders)
            if (c.body == body)
                c.hasPrevious = false;
    }
}
