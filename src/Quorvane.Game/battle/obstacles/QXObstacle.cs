using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>A pooled obstacle: its kind, its template index in the kind's pool, and for thorns the bite in percent of the avatar's HP.</summary>
public sealed class QXObstacle : Component
{
    /// <summary>The physics layer of obstacles, so that the avatar is pushed out of nothing else.</summary>
    public const int Layer = 12;
    public const int LayerMask = 1 << Layer;

    public int m_index;
    public OBSTACLE_TYPE type;
    public int damage;
    public BoxCollider? b_collider;
    public CapsuleCollider? c_collider;

    /// <summary>True when the point lies inside this obstacle's box or capsule.</summary>
    public bool checkCollider(Vector3 pos)
    {
        var hits = new List<Collider>();
        PhysicsWorld.Of(game).OverlapSphere(pos, 1e-4f, hits, LayerMask);
        return inside(b_collider, hits) || inside(c_collider, hits);
    }

    static bool inside(Collider? c, List<Collider> hits) => c != null && c.isActiveAndEnabled && hits.Contains(c);
}
