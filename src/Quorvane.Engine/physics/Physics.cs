/*
 * Passes each query to the world of Game.Current, looked up afresh on every call through
 * PhysicsWorld.Of, which creates that world if the game has none yet.
 */
using System.Numerics;

namespace Quorvane.Engine;

/// <summary>Queries of the running game's physics world.</summary>
public static class Physics
{
    static PhysicsWorld World => PhysicsWorld.Of(Game.Current);

    public static bool Raycast(Ray ray, float maxDistance, int layerMask, out RaycastHit hit) =>
        World.Raycast(ray, maxDistance, layerMask, out hit);

    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity) =>
        World.Raycast(ray, out hit, maxDistance);

    public static bool Linecast(Vector3 from, Vector3 to, int layerMask, out RaycastHit hit) =>
        World.Linecast(from, to, layerMask, out hit);

    /// <summary>
    /// Appends to results without clearing it, and counts triggers, which CheckSphere leaves out by
    /// default.
    /// </summary>
    public static int OverlapSphere(
        Vector3 center,
        float radius,
        List<Collider> results,
        int layerMask = PhysicsWorld.AllLayers
    ) => World.OverlapSphere(center, radius, results, layerMask);

    public static bool CheckSphere(Vector3 center, float radius, int layerMask = PhysicsWorld.AllLayers) =>
        World.CheckSphere(center, radius, layerMask);

    public static Vector3 PushOut(Collider mover, bool planar = false) => World.PushOut(mover, planar);

    /// <summary>
    /// Reads the contacts recorded by the world's last step instead of testing the shapes now; the
    /// order of a and b does not matter.
    /// </summary>
    public static bool IsTouching(Collider a, Collider b) => World.IsTouching(a, b);
}
