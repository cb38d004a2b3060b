/*
 * Moves balls, a capsule and a whale through walls and a sea, and checks which contacts are
 * reported, to whom and in which frame. Wall and Ball build the usual pair: a still box, and a
 * sphere with a Mover, each with a ContactRecorder that logs its own side. Motion comes from
 * tweens, direct writes to the transform or a body's velocity, and the contacts are found while
 * the game steps. Several cases cross a thin shape within one frame, so they depend on the path
 * between frames and not only on the end positions.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Tests.Engine.Physics;

public sealed class ContactTests
{
    static Game NewGame() => new() { strict = true };

    /// <summary>
    /// The wall has no Mover; in these tests the other object does the moving. The recorder is
    /// returned so that a test can read the wall's side of a contact.
    /// </summary>
    static (GameObject go, ContactRecorder rec) Wall(Game game, Vector3 at, Vector3 size, string tag = "Obstacle")
    {
        var go = new GameObject(game, "wall") { tag = tag };
        go.transform.position = at;
        go.AddComponent<BoxCollider>().size = size;
        return (go, go.AddComponent<ContactRecorder>());
    }

    /// <summary>
    /// The Mover stays kinematic unless a test changes it, so the ball goes only where a tween or
    /// the test puts it.
    /// </summary>
    static (GameObject go, ContactRecorder rec) Ball(Game game, Vector3 at, float radius, string tag = "Arrow")
    {
        var go = new GameObject(game, "ball") { tag = tag };
        go.transform.position = at;
        go.AddComponent<Mover>();
        go.AddComponent<SphereCollider>().radius = radius;
        return (go, go.AddComponent<ContactRecorder>());
    }

    [Fact]
    public void ContactsAreFoundAfterTweensAndAnimationHaveMovedThings()
    {
        using var game = NewGame();
        var order = new List<string>();
        // The world is fetched before the extra system is added, and the test expects contacts to
        // be reported before that system runs.
        PhysicsWorld.Of(game).contactChanged += _ => order.Add("contacts");
        game.AddFrameSystem(() => order.Add("later system"));
        Wall(game, Vector3.Zero, Vector3.One);
        var (ball, _) = Ball(game, new Vector3(0, 0, -3), 0.25f);
        // Moved into the wall by a tween this very frame, and told of it in the same frame.
        ball.transform.MoveZ(0f, 0.01f).OnUpdate(() => order.Add("tween"));
        // The frame of 1/60 s is longer than the 0.01 s tween, so the ball reaches the wall's
        // centre within this single step.
        game.Step(1 / 60f);
        Assert.Equal(["tween", "contacts", "later system"], order);
        Assert.NotNull(game.TryGet<AnimationSystem>());
    }

    [Fact]
    public void ContactBeginsAndEndsOnceOnBothSidesWithTagAndPoint()
    {
        using var game = NewGame();
        var (wall, wallSeen) = Wall(game, Vector3.Zero, new Vector3(1, 4, 4));
        var (ball, ballSeen) = Ball(game, new Vector3(-3, 0, 0), 0.25f);
        // Six units in two seconds is 3 units per second. The ball touches when its centre is at x
        // = -0.75, after 0.75 s, and leaves at 0.75, after 1.25 s, so 2.5 s covers both.
        ball.transform.LocalMoveX(3f, 2f).Ease(Ease.Linear);
        game.RunSeconds(2.5f);

        Assert.Equal((1, 1), (ballSeen.enters, ballSeen.exits));
        Assert.Equal((1, 1), (wallSeen.enters, wallSeen.exits));
        var hit = ballSeen.seen[0].contact;
        Assert.Same(wall, hit.other);
        Assert.Equal("Obstacle", hit.otherTag);
        // The wall is 1 thick, so its near face is at x = -0.5, where the ball first meets it.
        Assert.Equal(-0.5f, hit.point.X, 2);
        Assert.Equal("Arrow", wallSeen.seen[0].contact.otherTag);
        Assert.Same(ball, wallSeen.seen[0].contact.other);
        Assert.True(ballSeen.seen[1].frame > ballSeen.seen[0].frame);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void AFastSmallBallCannotPassThroughAThinWall(bool resetSweep, int expected)
    {
        using var game = NewGame();
        var (_, wallSeen) = Wall(game, Vector3.Zero, new Vector3(4, 4, 0.02f));
        var (ball, ballSeen) = Ball(game, new Vector3(0, 0, -5), 0.05f);
        // This frame records the start position. The next one then has a path from z = -5 to 5 to
        // sweep.
        game.Step(1 / 60f);
        // The ball jumps 10 units past a wall 0.02 thick, so neither end position overlaps it.
        ball.transform.position = new Vector3(0.3f, 0.2f, 5f);
        // After ResetSweep the move counts as a teleport: the path before it is dropped and the
        // wall is not touched.
        if (resetSweep)
            ball.GetComponent<Mover>()!.ResetSweep();
        game.Run(3);
        Assert.Equal(expected, ballSeen.enters);
        // The exit is checked as well, since a contact found only along the path must still end.
        Assert.Equal(expected, wallSeen.exits);
        if (expected > 0)
            Assert.InRange(ballSeen.seen[0].contact.point.Z, -0.011f, 0.011f);
    }

    [Fact]
    public void AFastCapsuleSweepsWithItsEndsNotJustItsMiddle()
    {
        using var game = NewGame();
        // The pole spans x from 0.875 to 0.925. The stick's middle passes at x = 0 with radius
        // 0.05 and would miss it; only the outer part of the stick hits.
        var (_, poleSeen) = Wall(game, new Vector3(0.9f, 0, 0), new Vector3(0.05f, 4, 0.05f), "Pole");
        var stick = new GameObject(game, "stick");
        stick.transform.position = new Vector3(0, 0, -3);
        stick.AddComponent<Mover>();
        var shape = stick.AddComponent<CapsuleCollider>();
        // Direction 0 lays the capsule along x. Its height of 2 includes the caps, so it reaches
        // from x = -1 to 1.
        shape.direction = 0;
        shape.radius = 0.05f;
        shape.height = 2f;
        game.Step(1 / 60f);
        stick.transform.position = new Vector3(0, 0, 3);
        game.Run(2);
        Assert.Equal((1, 1), (poleSeen.enters, poleSeen.exits));
    }

    /// <summary>Stops its own flight on the first thing it meets, as an arrow does.</summary>
    sealed class StopOnContact : Component
    {
        /// <summary>
        /// Kills the tweens on its own transform from inside the contact callback, while the jump
        /// is still under way.
        /// </summary>
        public override void OnContactEnter(Contact contact) => transform.KillTweens();
    }

    [Fact]
    public void AContactCanStopAJumpSoItsCompletionNeverRuns()
    {
        using var game = NewGame();
        Wall(game, new Vector3(0, 0, 5), new Vector3(4, 4, 0.1f));
        var (arrow, _) = Ball(game, Vector3.Zero, 0.05f);
        arrow.AddComponent<StopOnContact>();
        var landed = false;
        arrow.transform.JumpTo(new Vector3(0, 0, 10), 0.1f, 1, 0.25f).Then(() => landed = true);
        game.RunSeconds(1f);
        // A killed jump must drop its Then callback, or the arrow would count as landed after it
        // had already struck.
        Assert.False(landed);
        // The tween moves the arrow before contacts are found, and nothing pulls it back, so it
        // may rest some way past the wall at z = 5 but well short of 10.
        Assert.InRange(arrow.transform.position.Z, 4.9f, 7.5f);
    }

    [Fact]
    public void HidingATouchingColliderEndsTheContactOnce()
    {
        using var game = NewGame();
        var (wall, wallSeen) = Wall(game, Vector3.Zero, Vector3.One);
        var (ball, ballSeen) = Ball(game, Vector3.Zero, 0.5f);
        game.Run(2);
        // Only the object that stays active is told of the end: the wall gets an exit, the hidden
        // ball does not.
        ball.SetActive(false);
        game.Run(2);
        Assert.Equal((1, 1), (wallSeen.enters, wallSeen.exits));
        Assert.Equal((1, 0), (ballSeen.enters, ballSeen.exits));
        Assert.False(PhysicsWorld.Of(game).IsTouching(wall.GetComponent<Collider>()!, ball.GetComponent<Collider>()!));
    }

    [Fact]
    public void ALeapThroughTheSeaTouchesItTwice()
    {
        using var game = NewGame();
        var sea = new GameObject(game, "sea") { tag = "Ocean" };
        // A trigger still reports contacts, although solid queries pass through it.
        sea.AddComponent<SeaPlane>().isTrigger = true;
        var (whale, seen) = Ball(game, new Vector3(0, -2, 0), 0.5f, "Whale");
        var world = PhysicsWorld.Of(game);
        var log = new List<ContactEvent>();
        world.contactChanged += log.Add;

        // Up out of the water and back down, the way a leap is tweened.
        Tween.Sequence().Append(whale.transform.LocalMoveY(2f, 1f)).Append(whale.transform.LocalMoveY(-2f, 1f));
        // The sea acts as a surface, not a volume: the whale starts and ends below it without
        // touching, and each crossing gives one begin and one end.
        game.RunSeconds(2.5f);

        Assert.Equal([true, false, true, false], seen.seen.Select(s => s.began));
        Assert.All(seen.seen, s => Assert.Equal("Ocean", s.contact.otherTag));
        Assert.All(seen.seen, s => Assert.Equal(0f, s.contact.point.Y));
        // The world raises one event for each change of the pair, not one for each object in it.
        Assert.Equal(4, log.Count);
    }

    [Fact]
    public void DebrisFallingFastStillTouchesTheSea()
    {
        using var game = NewGame();
        new GameObject(game, "sea") { tag = "Ocean" }.AddComponent<SeaPlane>();
        var (piece, seen) = Ball(game, new Vector3(0, 1, 0), 0.02f, "Piece");
        var body = piece.GetComponent<Mover>()!;
        body.isKinematic = false;
        // At 400 units per second a frame of 1/60 s covers more than 6 units, far more than the
        // piece's width of 0.04, so the sea must be found along the path.
        body.velocity = new Vector3(0, -400f, 0);
        game.Run(3);
        Assert.Equal((1, 1), (seen.enters, seen.exits));
    }
}
