/*
 * Fires two water balls in a lobby game and follows the first through its flight, splash and
 * clean-up by running the clock to either side of each moment. The shooter uses a separate ball
 * for each shot.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;
using Quorvane.Tests.Play.Flow;

namespace Quorvane.Tests.Play.World;

public sealed class WaterBallTests
{
    [Fact]
    public void AWaterBallSplashesOnTheLandAtOnePointFourSecondsHidingItsBodyAMoment()
    {
        using var w = WorldGame.InLobby(lands: 2);
        var shooter = w.game.scene.FindObjectOfType<QXWaterShooter>(includeHidden: true)!;
        var body = w.host.getCurrentLand()!.landBody;
        var landed = 0;
        shooter.shootWater(new Vector3(3, 2, 6), () => landed++);
        // A shot without a callback is allowed and must not disturb the first one's count.
        shooter.shootWater(new Vector3(-3, 2, 6), null);
        Assert.Equal(2, shooter.mIndex);
        var ball = shooter.waterBalls[0];
        Assert.True(ball.shooters.gameObject.activeInHierarchy);

        w.game.RunSeconds(1.3f);
        Assert.Equal(0, landed);
        Assert.True(body.activeSelf);
        // The clock goes from 1.3 s to 1.45 s, so the landing at 1.4 s falls in between.
        w.game.RunSeconds(0.15f);
        Assert.Equal(1, landed);
        Assert.False(body.activeSelf, "the splash hides the land's floating part");
        w.game.RunSeconds(0.3f);
        Assert.True(body.activeSelf);
        Assert.False(ball.shooters.gameObject.activeSelf);
        // At 3.85 s the whole ball is put away, and the callback has still run only once.
        w.game.RunSeconds(2.1f);
        Assert.False(ball.gameObject.activeSelf);
        Assert.Equal(1, landed);
    }
}
