/*
 * Checks the static physics queries (rays, lines, sphere overlaps and push-out) against shapes
 * whose surfaces can be worked out by hand. Corridor lines up four colliders along z for the
 * read-only queries, while the push-out tests build their own obstacles and then read the moved
 * transform. The queries take no game argument, so each test keeps its game alive while it asks.
 * They are called by full name because plain Physics would mean the enclosing test namespace. No
 * frames are run: colliders must answer as soon as they are placed.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Tests.Engine.Physics;

public sealed class QueryTests
{
    /// <summary>Along +z from the origin: a trigger at 2, a box on layer 0 at 5, a sphere on layer 3 at 8, a capsule on layer 4 at 11.</summary>
    static Game Corridor()
    {
        var game = new Game { strict = true };
        GameObject At(string name, float z, int layer)
        {
            // The tag repeats the name, so a hit can be recognised by its tag alone.
            var go = new GameObject(game, name) { layer = layer, tag = name };
            go.transform.position = new Vector3(0, 0, z);
            return go;
        }
        var trigger = At("trigger", 2, 0).AddComponent<BoxCollider>();
        trigger.isTrigger = true;
        At("box", 5, 0).AddComponent<BoxCollider>().size = new Vector3(2, 2, 2);
        At("sphere", 8, 3).AddComponent<SphereCollider>().radius = 1f;
        var capsule = At("capsule", 11, 4).AddComponent<CapsuleCollider>();
        // Lying along x, the capsule shows its round side to a ray along z, which meets it at 11 -
        // 0.5 = 10.5.
        capsule.direction = 0;
        capsule.radius = 0.5f;
        return game;
    }

    /// <summary>
    /// The distances are near surfaces: 5 - 1 for the box, 8 - 1 for the sphere. Removing layer 0
    /// from the mask uncovers the sphere. A length of 6.5 stops short of it at 7, and layer 5 holds
    /// nothing. The trigger at 2 is passed in each row.
    /// </summary>
    [Theory]
    [InlineData(~0, 100f, "box", 4f)]
    [InlineData(~0 & ~1, 100f, "sphere", 7f)]
    [InlineData(1 << 4, 100f, "capsule", 10.5f)]
    [InlineData(1 << 3, 6.5f, null, 0f)]
    [InlineData(1 << 5, 100f, null, 0f)]
    public void RaysHitTheNearestSolidColliderOnTheirLayers(
        int mask,
        float maxDistance,
        string? expected,
        float distance
    )
    {
        using var game = Corridor();
        var hit = Quorvane.Engine.Physics.Raycast(new Ray(Vector3.Zero, Vector3.UnitZ), maxDistance, mask, out var h);
        Assert.Equal(expected != null, hit);
        if (expected == null)
            return;
        Assert.Equal(expected, h.tag);
        Assert.Equal(distance, h.distance, 3);
        Assert.Equal(new Vector3(0, 0, distance), h.point);
        Assert.Equal(-1f, h.normal.Z, 3);
    }

    [Fact]
    public void RaysFromInsideOrAwayFromAShapeMissIt()
    {
        using var game = Corridor();
        // The ray starts at the box's centre and must not report the box on the way out, so the
        // sphere behind it is the first hit.
        Assert.True(Quorvane.Engine.Physics.Raycast(new Ray(new Vector3(0, 0, 5), Vector3.UnitZ), out var h));
        Assert.Equal("sphere", h.tag);
        // This ray starts above the row of shapes and points up, away from them.
        Assert.False(Quorvane.Engine.Physics.Raycast(new Ray(new Vector3(0, 5, 0), Vector3.UnitY), out _));
    }

    /// <summary>
    /// The box's face is at z = 4, so the two ends lie just before and just after it. The distance
    /// counts from the start of the line: 4 - 1 = 3.
    /// </summary>
    [Theory]
    [InlineData(3.9f, false)]
    [InlineData(4.1f, true)]
    public void LinecastStopsAtItsEnd(float endZ, bool expected)
    {
        using var game = Corridor();
        var from = new Vector3(0, 0, 1);
        Assert.Equal(expected, Quorvane.Engine.Physics.Linecast(from, new Vector3(0, 0, endZ), ~0, out var hit));
        if (expected)
            Assert.Equal(("box", 3f), (hit.tag, hit.distance));
    }

    [Fact]
    public void OverlapSphereFindsTriggersUnlessToldNot()
    {
        using var game = Corridor();
        var found = new List<Collider>();
        // The sphere spans z from 2.3 to 4.7, reaching into both the trigger and the box. The
        // return value is the number found.
        Assert.Equal(2, Quorvane.Engine.Physics.OverlapSphere(new Vector3(0, 0, 3.5f), 1.2f, found));
        // Sorting and then reversing fixes the order, so the test does not depend on the order in
        // which colliders are found.
        Assert.Equal(["trigger", "box"], found.Select(c => c.tag).Order().Reverse());
        // This sphere lies inside the trigger and touches nothing solid; CheckSphere skips
        // triggers unless asked otherwise.
        Assert.False(Quorvane.Engine.Physics.CheckSphere(new Vector3(0, 0, 2f), 0.4f));
    }

    [Fact]
    public void ShapesScaledToNothingGiveNoNaN()
    {
        using var game = new Game { strict = true };
        var dot = new GameObject(game, "dot");
        dot.transform.position = new Vector3(0, 0, 5);
        dot.transform.localScale = Vector3.Zero;
        dot.AddComponent<SphereCollider>();
        Assert.True(Quorvane.Engine.Physics.Raycast(new Ray(Vector3.Zero, Vector3.UnitZ), out var hit));
        // A sphere of no size has no centre-to-surface direction to normalise, so the normal must
        // come from facing the ray, not from a division by zero.
        Assert.Equal(new Vector3(0, 0, -1), hit.normal);
        var ball = new GameObject(game, "ball");
        ball.transform.position = new Vector3(0, 0, 5);
        ball.AddComponent<Mover>();
        var shape = ball.AddComponent<SphereCollider>();
        // Right on a point of no size: the ball still leaves by its own radius.
        Assert.Equal(0.5f, Quorvane.Engine.Physics.PushOut(shape).Length(), 4);
    }

    /// <summary>
    /// Corner: the nearest edge is at (1, 1) in x and z, 0.28 away, so the ball goes out along the
    /// diagonal to 0.5 from it. Deep inside: the centre is within the box and leaves by the nearest
    /// face, x = 1, only 0.2 away. Capsule: its radius of 0.5 plus the ball's gives 1 from the axis
    /// at x = -5, or from the cap's centre at y = 1.5, so a ball at 2.3 rises to 2.5.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3> PushCases =>
        new()
        {
            // A unit-half box at the origin, and a ball of radius 0.5.
            { "face", new(1.2f, 0, 0), new(1.5f, 0, 0) },
            { "corner", new(1.2f, 0, 1.2f), new Vector3(1, 0, 1) + Vector3.Normalize(new(1, 0, 1)) * 0.5f },
            { "deep inside", new(0.8f, 0.1f, 0.3f), new(1.5f, 0.1f, 0.3f) },
            { "clear of it", new(1.6f, 0, 0), new(1.6f, 0, 0) },
            { "capsule side", new(-4.3f, 0.5f, 0), new(-4f, 0.5f, 0) },
            { "capsule cap", new(-5f, 2.3f, 0), new Vector3(-5, 1.5f, 0) + Vector3.Normalize(new(0, 0.8f, 0)) * 1f },
        };

    [Theory]
    [MemberData(nameof(PushCases))]
    public void PushOutMovesABallOutOfStaticBoxesAndCapsules(string _, Vector3 start, Vector3 expected)
    {
        using var game = new Game { strict = true };
        new GameObject(game, "box").AddComponent<BoxCollider>().size = new Vector3(2, 2, 2);
        var pillar = new GameObject(game, "pillar");
        pillar.transform.position = new Vector3(-5, 0, 0);
        var cap = pillar.AddComponent<CapsuleCollider>();
        cap.radius = 0.5f;
        // The height includes both caps, so the cap centres are at 4 / 2 - 0.5 = 1.5 above and
        // below the middle.
        cap.height = 4f;
        var ball = new GameObject(game, "ball");
        ball.transform.position = start;
        var shape = ball.AddComponent<SphereCollider>();
        ball.AddComponent<Mover>();

        // PushOut writes the new position to the transform at once, so it can be read without a
        // step.
        Quorvane.Engine.Physics.PushOut(shape);
        Assert.Equal(expected.X, ball.transform.position.X, 3);
        Assert.Equal(expected.Y, ball.transform.position.Y, 3);
        Assert.Equal(expected.Z, ball.transform.position.Z, 3);
    }

    [Fact]
    public void PlanarPushOutKeepsTheHeightAndClearsTwoWallsAtACorner()
    {
        using var game = new Game { strict = true };
        foreach (
            var (at, size) in new[]
            {
                (new Vector3(1, 0, 0), new Vector3(0.2f, 2, 4)),
                (new Vector3(0, 0, 1), new Vector3(4, 2, 0.2f)),
            }
        )
        {
            var wall = new GameObject(game, "wall");
            wall.transform.position = at;
            wall.AddComponent<BoxCollider>().size = size;
        }
        var avatar = new GameObject(game, "avatar");
        avatar.transform.position = new Vector3(0.7f, 0.3f, 0.65f);
        var body = avatar.AddComponent<CapsuleCollider>();
        body.radius = 0.3f;
        body.height = 1.2f;
        // Its own solid parts do not push it.
        new GameObject(game, "bow", avatar.transform).AddComponent<BoxCollider>();

        // The walls' inner faces are at 0.9, so a radius of 0.3 leaves the centre at 0.6 on both
        // axes. Clearing one wall must not leave the avatar inside the other.
        Quorvane.Engine.Physics.PushOut(body, planar: true);
        var p = avatar.transform.position;
        Assert.Equal(0.3f, p.Y, 4);
        Assert.Equal(0.6f, p.X, 3);
        Assert.Equal(0.6f, p.Z, 3);
    }
}
