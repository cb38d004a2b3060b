using System.Numerics;
using Quorvane.Play;

namespace Quorvane.Tests.Play.Battle.Field;

/// <summary>Obstacle blocks: codes to layouts, pooling, raising, and what they do to arrows and the avatar.</summary>
public sealed class ObstacleTests
{
    /// <summary>Starts stage 2 and puts the given block up on its first row.</summary>
    static BattleFixture withBlock(int code, int hp = 400)
    {
        var f = new BattleFixture();
        Assert.True(f.Start(2, hp: hp, minAttack: 3, maxAttack: 3));
        f.battle.current_stage!.obstacle_group = [code];
        f.battle.viewObstacle();
        return f;
    }

    [Fact]
    public void CodesNameTheBossTheSpikeAndTheNumberedGroupsAndNothingElse()
    {
        using var f = new BattleFixture();
        var b = f.battle;
        Assert.Same(b.obstacle_boss!.blocks[1], b.obstacleOf(2));
        Assert.Same(b.obstacle_list[1]!.blocks[2], b.obstacleOf(1003));
        Assert.Same(b.obstacle_list[2]!.blocks[0], b.obstacleOf(2001));
        Assert.Same(b.obstacle_spike!.blocks[0], b.obstacleOf(99001));
        foreach (var none in new[] { 0, -4, 1009, 1000 + 0, 7001, 99009 })
            Assert.Null(b.obstacleOf(none));
    }

    [Fact]
    public void ARaisedBlockBitesOnlyOnceRisenAndARefillHandsTheLastSetBack()
    {
        using var f = withBlock(1001);
        var block = f.battle.obstacleOf(1001)!;
        Assert.False(f.battle.canCollision);
        f.game.RunSeconds(0.45f);
        Assert.True(f.battle.canCollision);
        Assert.Equal(0, block.transform.localPosition.Y, 3);
        var walls = block.obstacles.Select(o => o.m_index).Distinct();
        Assert.Single(walls);
        var first = block.obstacles.ToList();
        block.createObstacle();
        block.createObstacle();
        Assert.Equal(block.obstacleBoxs.Length, block.obstacles.Distinct().Count());
        Assert.All(first.Except(block.obstacles), o => Assert.False(o.gameObject.activeSelf));
        // A row without a code leaves the block standing.
        f.battle.current_stage!.obstacle_group = [];
        f.battle.viewObstacle();
        Assert.True(block.gameObject.activeSelf);
    }

    [Fact]
    public void AWallInTheLineOfFireTakesTheArrowsUntilTheAvatarStepsIntoTheGap()
    {
        using var f = withBlock(1001);
        Assert.True(f.RunUntil(() => f.battle.bPlaying, 10));
        var m = f.battle.squad.monstars[0];
        m.hp = m.hpMax = 100000;
        foreach (var other in f.battle.squad.monstars)
            other.transform.localPosition = other.transform.localPosition with { X = 0 };
        f.game.RunSeconds(3);
        Assert.True(f.battle.arrow_count > 2);
        Assert.Equal(m.hpMax, m.hp);
        // Step right into the gap between the middle and the right wall.
        f.Steer(new Vector2(1, 0), 14);
        Assert.InRange(f.avatar.transform.localPosition.X, 0.5f, 1.0f);
        f.game.RunSeconds(3);
        Assert.True(m.hp < m.hpMax);
    }

    [Fact]
    public void NoWallOrBarrelStandsCloseAheadOfTheAvatarsStartWhereTheCameraBehindWouldHideIt()
    {
        using var f = new BattleFixture();
        Assert.True(f.Start(2));
        var start = f.avatar.transform.position;
        foreach (var code in new[] { 1, 2, 1001, 1002, 1003, 2001, 2002 })
        {
            f.battle.current_stage!.obstacle_group = [code];
            f.battle.viewObstacle();
            f.game.RunSeconds(0.5f);
            foreach (var o in f.battle.obstacleOf(code)!.obstacles.Where(o => o.type != OBSTACLE_TYPE.DAMAGE))
            {
                var size = o.b_collider!.size;
                var corners = (
                    from sx in new[] { -0.5f, 0.5f }
                    from sz in new[] { -0.5f, 0.5f }
                    select o.transform.TransformPoint(new Vector3(sx * size.X, 0, sz * size.Z)) - start
                ).ToList();
                // Only what reaches into the avatar's own lane can stand in front of it on screen.
                if (corners.Min(c => c.X) > 0.35f || corners.Max(c => c.X) < -0.35f)
                    continue;
                Assert.True(corners.Min(c => c.Z) >= 0.9f, $"{code}: {o.type} at {o.transform.position - start}");
            }
        }
    }

    [Fact]
    public void WallsHoldTheAvatarBackAndThornsBiteATenthOfItsHpOncePerStep()
    {
        using var f = withBlock(2001, hp: 200);
        Assert.True(f.RunUntil(() => f.battle.bPlaying && f.battle.canCollision, 10));
        f.battle.bMonsterTurn = false;
        f.battle.squad.monstars.ForEach(m => m.bRun = false);
        // Straight ahead stands a wall: the avatar stops short of it, and the thorns either side miss it.
        f.Steer(new Vector2(0, 1), 90);
        Assert.InRange(f.avatar.transform.localPosition.Z, 0.8f, 1.25f);
        Assert.Equal(200, f.avatar.getHP());
        f.Steer(new Vector2(0, -1), 22);
        f.Steer(new Vector2(1, 0), 11);
        f.Steer(new Vector2(0, 1), 12);
        Assert.Equal(200 - 20, f.avatar.getHP());
        // Standing on the thorns bites no more; stepping off and on again bites again.
        f.game.RunSeconds(1);
        Assert.Equal(180, f.avatar.getHP());
        f.Steer(new Vector2(0, -1), 14);
        f.Steer(new Vector2(0, 1), 14);
        Assert.Equal(160, f.avatar.getHP());
    }
}
