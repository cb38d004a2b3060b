/*
 * Tests a leaper that circles under the sea surface, jumps out with a splash on the way up and
 * another on the way down, and can be sent off by a manager. Leaper builds the sea, a pivot below
 * the surface and a body with collider and splashes. The tests read the circling angle, the body's
 * height and bBounce as time passes.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Play.World;

public sealed class OceanLifeTests
{
    /// <summary>A leaper under a real sea surface, with two splashes.</summary>
    static QVShake Leaper(Game game, int dir = 1)
    {
        new GameObject(game, "sea") { tag = "Ocean" }.AddComponent<SeaPlane>();
        var pivot = new GameObject(game, "leaper");
        // The pivot sits 0.3 below the surface, so a body above y = 0 can only be leaping.
        pivot.transform.position = new Vector3(0, -0.3f, 0);
        var body = new GameObject(game, "body", pivot.transform);
        body.AddComponent<SphereCollider>().radius = 0.1f;
        body.AddComponent<Mover>().isKinematic = true;
        var splashes = new[] { new GameObject(game, "splash0"), new GameObject(game, "splash1") };
        var shakeBody = body.AddComponent(new QVShakeBody { effect = splashes });
        return pivot.AddComponent(
            new QVShake
            {
                body = body.transform,
                shakeBody = shakeBody,
                dir = dir,
            }
        );
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void ALeaperCirclesAtItsSpeedFacingAlongItsWay(int dir)
    {
        using var game = new Game(1) { strict = true };
        var leaper = Leaper(game, dir);
        game.RunSeconds(5);
        // 30 degrees in 5 s is 6 degrees a second, with the sign taken from dir.
        Assert.Equal(30f * dir, leaper.tmp_angle, 0.5f);
        Assert.Equal(new Vector3(0, 0, 1), leaper.body.localPosition);
        var yaw = leaper.body.localEulerAngles.Y - dir * 90f;
        // Folds the difference into 0 to 360 before comparing: with dir -1 a yaw read as 270 gives
        // 270 + 90 = 360, which counts as 0.
        Assert.Equal(0f, (yaw % 360 + 360) % 360, 0.01f);
    }

    [Fact]
    public void ALeapBreaksTheSurfaceTwiceWithASplashEachTimeThenCirclesOnFromItsAngle()
    {
        using var game = new Game(1) { strict = true };
        var leaper = Leaper(game);
        game.RunSeconds(1);
        var angle = leaper.tmp_angle;
        leaper.bounceRun();
        game.RunSeconds(0.9f);
        Assert.True(leaper.body.position.Y > 0, "the leaper is out of the water");
        Assert.True(leaper.shakeBody.effect[0].activeSelf);
        Assert.False(leaper.shakeBody.effect[1].activeSelf);
        // An exact match: the angle must stand still during the leap, so that circling can resume
        // from the same place.
        Assert.Equal(angle, leaper.tmp_angle);
        game.RunSeconds(1.2f);
        Assert.True(leaper.shakeBody.effect[1].activeSelf, "a second splash where it dives back in");
        Assert.False(leaper.bBounce);
        Assert.True(leaper.tmp_angle > angle, "it circles on from where it left off");
    }

    [Fact]
    public void AManagerStartedWithoutItsFirstDrawSendsALeaperAtOnce()
    {
        using var game = new Game(1) { strict = true };
        var leaper = Leaper(game);
        var manager = new GameObject(game, "school").AddComponent(new QVShakeManager { shakes = [leaper] });
        game.RunSeconds(1);
        // Shows that the leaper does not jump by itself in the first second, so the leap one frame
        // after startAction(true) is the manager's doing. The manager then holds a next time of 10
        // to 19.
        Assert.False(leaper.bBounce);
        manager.startAction(true);
        game.Step(1 / 60f);
        Assert.True(leaper.bBounce);
        Assert.InRange(manager.nextTime, 10, 19);
    }
}
