/*
 * Drives bodies, a walking agent and a floating object in a headless game, then compares positions
 * and velocities with hand-worked values. Each test builds its own Game, adds one component, sets
 * it up and advances with Run or Step, so nothing is shared except the step length. Numbers are
 * read between runs, which makes the order of setup, stepping and asserting part of each case.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Tests.Engine.Physics;

public sealed class BodyTests
{
    /// <summary>
    /// A sixteenth is exact in binary floating point, so 16 steps add up to exactly one second and
    /// positions can be worked out from speeds.
    /// </summary>
    const float Dt = 1f / 16f;

    [Theory]
    [InlineData(1f, 60f, 1.2f)]
    [InlineData(2f, 60f, 0.6f)]
    [InlineData(1f, -15f, -0.3f)]
    public void AOneOffForceChangesVelocityByForceTimesTheStep(float mass, float force, float expected)
    {
        // The velocity is read before any frame has run, so AddForce must act at once. The rows
        // use force / mass * 0.02, not Dt: 60 / 2 * 0.02 = 0.6.
        using var game = new Game { strict = true };
        var body = new GameObject(game, "piece").AddComponent<Mover>();
        body.isKinematic = false;
        body.mass = mass;
        body.AddForce(new Vector3(force, 2 * force, 0));
        Assert.Equal(expected, body.velocity.X, 5);
        Assert.Equal(2 * expected, body.velocity.Y, 5);
        // One second at constant velocity moves the body by the velocity itself, which also shows
        // that the force was not applied again in later frames.
        game.Run(16, Dt);
        Assert.Equal(expected, body.transform.position.X, 3);
    }

    [Fact]
    public void DebrisFallsBouncesOnItsFloorAndSleeps()
    {
        using var game = new Game { strict = true };
        var body = new GameObject(game, "piece").AddComponent<Mover>();
        body.transform.position = new Vector3(0, 5, 0);
        body.isKinematic = false;
        body.useGravity = true;
        body.floorY = 0f;
        // Eight steps are half a second, so the speed is 9.81 * 0.5 down. The fall so far is
        // little over a unit from height 5, so the floor has not yet interfered.
        game.Run(8, Dt);
        Assert.Equal(-9.81f * 0.5f, body.velocity.Y, 3);
        var lowest = float.MaxValue;
        var bounced = false;
        // The limit of 200 steps, 12.5 seconds, turns a body that never settles into a failed
        // assertion instead of an endless loop.
        for (var i = 0; i < 200 && !body.isSleeping; i++)
        {
            game.Step(Dt);
            lowest = MathF.Min(lowest, body.transform.position.Y);
            bounced |= body.velocity.Y > 0f;
        }
        Assert.True(bounced);
        Assert.True(body.isSleeping);
        // Exact equality: the body is put on floorY in the step that reaches it, so no frame shows
        // it below the floor.
        Assert.Equal(0f, lowest);
        Assert.Equal(Vector3.Zero, body.velocity);
        // A sleeping body must wake on a force, or later pushes would be lost.
        body.AddForce(Vector3.UnitY * 100f);
        Assert.False(body.isSleeping);
    }

    [Fact]
    public void KinematicBodiesOnlyMoveByCode()
    {
        using var game = new Game { strict = true };
        // isKinematic is left at its default here, so neither gravity nor the set velocity may
        // move the body.
        var body = new GameObject(game, "arrow").AddComponent<Mover>();
        body.useGravity = true;
        body.velocity = Vector3.One;
        game.Run(10, Dt);
        Assert.Equal(Vector3.Zero, body.transform.position);
    }

    [Fact]
    public void AnAgentWalksStraightToItsDestinationAndArrivesOnce()
    {
        using var game = new Game { strict = true };
        var agent = new GameObject(game, "cat").AddComponent<NavAgent>();
        agent.speed = 2f;
        var arrivals = 0;
        agent.arrived += () => arrivals++;
        agent.SetDestination(new Vector3(0, 0, -4));
        // Speed 2 for one second covers half of the 4 units, leaving 2 to go.
        game.Run(16, Dt);
        Assert.Equal(new Vector3(0, 0, -2), agent.transform.position);
        Assert.Equal(2f, agent.remainingDistance, 4);
        Assert.Equal(-1f, agent.transform.forward.Z, 3);

        // Stopping only pauses: the destination is kept, and clearing the flag resumes the walk
        // without a new SetDestination.
        agent.isStopped = true;
        game.Run(16, Dt);
        Assert.Equal(-2f, agent.transform.position.Z, 4);
        agent.isStopped = false;
        // The last 2 units take 16 steps. The other 8 run after arrival, to show that the event is
        // not raised again.
        game.Run(24, Dt);
        Assert.Equal(new Vector3(0, 0, -4), agent.transform.position);
        Assert.Equal(1, arrivals);
        Assert.False(agent.hasPath);
        Assert.Equal(0f, agent.remainingDistance);
    }

    [Fact]
    public void BuoyancyFollowsTheWaveFunctionWhileEnabled()
    {
        using var game = new Game { strict = true };
        var land = new GameObject(game, "land");
        land.transform.position = new Vector3(2, 1, 3);
        var floats = land.AddComponent<Buoyancy>();
        // At x = 2 and z = 3 the fixed part is 0.2 - 0.15, added to the object's starting height
        // of 1.
        floats.waveHeight = (x, z, t) => 0.25f * MathF.Sin(t * 2f) + 0.1f * x - 0.05f * z;
        var heights = new List<(float expected, float actual)>();
        for (var i = 0; i < 30; i++)
        {
            game.Step(Dt);
            // Read after the step, so the expected wave uses the same clock value as the frame
            // that placed the object.
            var t = game.time.time;
            heights.Add((1f + 0.25f * MathF.Sin(t * 2f) + 0.2f - 0.15f, land.transform.position.Y));
        }
        Assert.All(heights, h => Assert.Equal(h.expected, h.actual, 4));
        // The surface rises towards +x and falls towards +z: the object leans to match.
        Assert.True(land.transform.up.X < -0.05f);
        // Slopes of 0.1 in x and -0.05 in z give a surface normal near (-0.1, 1, 0.05), so both
        // bounds accept about half of the full lean.
        Assert.True(land.transform.up.Z > 0.02f);

        floats.enabled = false;
        // Disabling leaves the object at the last wave height; it does not go back to 1.
        var still = land.transform.position;
        game.Run(10, Dt);
        Assert.Equal(still, land.transform.position);
    }
}
