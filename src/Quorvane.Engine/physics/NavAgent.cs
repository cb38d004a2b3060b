using System.Numerics;

namespace Quorvane.Engine;

/// <summary>
/// Walks its object in a straight line to a destination at <see cref="speed"/>, turning to face
/// the way it goes. Open ground is assumed: the agent plans no way round anything.
/// </summary>
public sealed class NavAgent : Component
{
    Vector3 goal;

    public float speed = 3.5f;

    /// <summary>Degrees a second the agent turns to face its way.</summary>
    public float angularSpeed = 360f;

    /// <summary>The agent stops this far short of its destination.</summary>
    public float stoppingDistance;

    public bool updateRotation = true;

    /// <summary>A stopped agent keeps its destination and stands still until it is cleared.</summary>
    public bool isStopped;

    /// <summary>Runs once when the agent reaches its destination.</summary>
    public event Action? arrived;

    public bool hasPath { get; private set; }
    public Vector3 velocity { get; private set; }

    /// <summary>Straight-line distance left; 0 with no destination.</summary>
    public float remainingDistance =>
        hasPath ? MathF.Max(0f, Vector3.Distance(transform.position, goal) - stoppingDistance) : 0f;

    public bool SetDestination(Vector3 target)
    {
        goal = target;
        hasPath = true;
        return true;
    }

    public override void OnDisable() => velocity = Vector3.Zero;

    public override void Update()
    {
        if (!hasPath || isStopped || speed <= 0f)
        {
            velocity = Vector3.Zero;
            return;
        }
        var dt = game.time.deltaTime;
        var pos = transform.position;
        var toGoal = goal - pos;
        var left = toGoal.Length() - stoppingDistance;
        if (left <= 1e-4f)
        {
            Arrive();
            return;
        }
        var dir = toGoal / toGoal.Length();
        var step = speed * dt;
        if (updateRotation)
            Face(dir, dt);
        if (step >= left)
        {
            transform.position = pos + dir * left;
            velocity = dir * (left / MathF.Max(dt, 1e-6f));
            Arrive();
            return;
        }
        transform.position = pos + dir * step;
        velocity = dir * speed;
    }

    void Face(Vector3 dir, float dt)
    {
        var flat = new Vector3(dir.X, 0f, dir.Z);
        if (flat.LengthSquared() < 1e-8f)
            return;
        var want = MathX.LookRotation(flat, Vector3.UnitY);
        var have = transform.rotation;
        var angle = 2f * MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(have, want)), 0f, 1f)) * MathX.Rad2Deg;
        var turn = angularSpeed * dt;
        transform.rotation = angle <= turn || angle < 1e-3f ? want : Quaternion.Slerp(have, want, turn / angle);
    }

    void Arrive()
    {
        hasPath = false;
        velocity = Vector3.Zero;
        arrived?.Invoke();
    }
}
