using System.Numerics;

namespace Quorvane.Engine;

/// <summary>
/// A solid or trigger shape on an object. Colliders on an object with a <see cref="Mover"/> (or
/// under one) move, and their contacts with every other collider are reported; the rest are static.
/// The layer is the object's.
/// </summary>
public abstract class Collider : Component
{
    static int nextId;
    internal readonly int id = Interlocked.Increment(ref nextId);
    internal bool registered;
    internal bool hasPrevious;
    internal Shape previous;

    /// <summary>Centre in the object's local space.</summary>
    public Vector3 center;

    /// <summary>A trigger reports contacts but is not hit by rays and pushes nothing out.</summary>
    public bool isTrigger;

    public int layer => gameObject.layer;

    /// <summary>The body that moves this collider, on its object or an ancestor.</summary>
    public Mover? attachedBody
    {
        get
        {
            for (var t = transform; t != null; t = t.parent)
                if (t.gameObject.GetComponent<Mover>() is { } m)
                    return m;
            return null;
        }
    }

    internal Mover? body;

    public override void OnEnable()
    {
        body = attachedBody;
        hasPrevious = false;
        PhysicsWorld.Of(game).Register(this);
    }

    public override void OnDisable() => PhysicsWorld.Of(game).Unregister(this);

    public override void OnDestroy() => PhysicsWorld.Of(game).Unregister(this);

    /// <summary>The shape in world space as the object stands now.</summary>
    internal abstract Shape WorldShape();

    /// <summary>World centre of the shape.</summary>
    public Vector3 worldCenter => transform.TransformPoint(center);

    /// <summary>Largest of the absolute world scales, for radii.</summary>
    internal float MaxScale()
    {
        var s = transform.lossyScale;
        return MathF.Max(MathF.Abs(s.X), MathF.Max(MathF.Abs(s.Y), MathF.Abs(s.Z)));
    }
}
