using System.Numerics;
using Quorvane.Play;

namespace Quorvane.Tests.Play.Battle.Field;

/// <summary>One shot's flight: its fixed time, and a wall that takes it on the way.</summary>
public sealed class ArrowFlightTests
{
    /// <summary>Stage 2 with its first wall block raised, the monsters held so nothing else shoots.</summary>
    static BattleFixture withWall()
    {
        var f = new BattleFixture();
        Assert.True(f.Start(2));
        f.battle.current_stage!.obstacle_group = [1001];
        f.battle.viewObstacle();
        Assert.True(f.RunUntil(() => f.battle.bPlaying && f.battle.canCollision, 10));
        f.battle.bPlaying = false;
        f.battle.bMonsterTurn = false;
        return f;
    }

    static QXObstacle firstWall(BattleFixture f) =>
        f.battle.obstacleOf(1001)!.obstacles.First(o => o.type != OBSTACLE_TYPE.DAMAGE);

    /// <summary>Frames until the callback runs, or -1 when it never does in three seconds.</summary>
    static int framesToArrival(BattleFixture f, Vector3 from, Vector3 to)
    {
        var arrived = -1;
        var start = f.game.time.frameCount;
        f.battle.quiver.shootMonster(from, to, () => arrived = f.game.time.frameCount - start);
        f.RunUntil(() => arrived >= 0, 3);
        return arrived;
    }

    [Theory]
    [InlineData(1f, 0.5f)]
    [InlineData(1f, 6f)]
    [InlineData(0.4f, 0.5f)]
    [InlineData(0.4f, 6f)]
    public void EveryShotTakesTheQuiversFlightTimeNearOrFar(float seconds, float distance)
    {
        using var f = withWall();
        f.battle.quiver.shootSpeed = seconds;
        // Off to the side of the walls, so nothing is in the way.
        var from = new Vector3(-3f, 0.5f, 0f) + f.battle.myLand.transform.position;
        var frames = framesToArrival(f, from, from + new Vector3(0, 0, distance));
        Assert.InRange(frames, seconds * 60 - 2, seconds * 60 + 2);
    }

    [Theory]
    [InlineData(1f)]
    // Ten times as fast: far more than the wall's depth a frame, and still it does not pass.
    [InlineData(0.1f)]
    public void AWallStopsTheArrowWhereItTouchesShowsItsSparkAndNothingArrives(float seconds)
    {
        using var f = withWall();
        var quiver = f.battle.quiver;
        quiver.shootSpeed = seconds;
        var wall = firstWall(f).transform.position;
        var from = wall + new Vector3(0, 0.25f, -2.5f);
        var to = wall + new Vector3(0, 0.25f, 2.5f);
        var arrow = quiver.arrow_pool[quiver.arrow_index];
        Assert.Equal(-1, framesToArrival(f, from, to));
        Assert.True(arrow.bBlocked);
        Assert.False(arrow.gameObject.activeSelf);
        Assert.False(arrow.colisionEffect!.activeSelf);

        // Caught just after the touch: stopped short of the far side, body gone, spark at the wall.
        quiver.arrow_index = quiver.arrow_pool.IndexOf(arrow);
        quiver.shootMonster(from, to, () => Assert.Fail("an arrow through the wall"));
        Assert.True(f.RunUntil(() => arrow.bBlocked, 2));
        Assert.False(arrow.bFlying);
        Assert.True(arrow.gameObject.activeSelf && arrow.colisionEffect!.activeSelf);
        Assert.False(arrow.arrowBody?.gameObject.activeSelf ?? false);
        Assert.InRange(arrow.colisionEffect.transform.position.Z, wall.Z - 0.4f, wall.Z + 0.4f);
        f.game.RunSeconds(CArrow.SparkTime + 0.05f);
        Assert.False(arrow.gameObject.activeSelf);

        // Shot again past the wall, the same arrow flies whole and arrives.
        var clear = new Vector3(-3f, 0.5f, 0f) + f.battle.myLand.transform.position;
        quiver.arrow_index = quiver.arrow_pool.IndexOf(arrow);
        var flying = false;
        quiver.shootMonster(clear, clear + Vector3.UnitZ * 3, null);
        f.game.Step(1 / 60f);
        flying = arrow.bFlying && arrow.gameObject.activeSelf && arrow.arrowBody!.gameObject.activeSelf;
        Assert.True(flying);
        Assert.False(arrow.colisionEffect.activeSelf);
    }
}
