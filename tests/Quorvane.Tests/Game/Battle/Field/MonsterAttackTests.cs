/*
 * Runs real battles through BattleFixture and checks what a monster's attack does to the avatar:
 * the mark that comes first, the reach and timing of the blow, the shield, forced counters, walks,
 * and leaving a stage in mid leap. Tests that need one certain attack get it from striking, which
 * returns the fixture with a monster whose next action is fixed; the caller must dispose that
 * fixture. A test moves the game on with RunUntil, RunSeconds, Steer or Step and then reads its
 * state, so the order of those calls is part of what it checks. A second class covers the avatar's
 * own step to a new place.
 */
using System.Numerics;
using Quorvane.Play;

namespace Quorvane.Tests.Play.Battle.Field;

/// <summary>Every attack kind from its mark to its blow, against an avatar that stands, steps aside or steps back.</summary>
public sealed class MonsterAttackTests
{
    /// <summary>Stage 1's lone monster, tough and slow to anger, about to strike with one kind.</summary>
    static (BattleFixture f, QXMonster m) striking(int kind)
    {
        var f = new BattleFixture();
        Assert.True(f.Start(1, hp: 400, minAttack: 1, maxAttack: 1));
        Assert.True(f.RunUntil(() => f.battle.bMonsterTurn, 10));
        var m = f.battle.squad.monstars[0];
        // So many hit points that the avatar's arrows cannot end the fight while the attack is
        // being watched.
        m.hp = m.hpMax = 100000;
        // Never forced to counter, and quick to act again, though each arrow holds its timer half a second.
        m.hit_count_max = 1000;
        m.min_attack_time = m.max_attack_time = 1;
        // Waits for a moment between actions, so that the attack set up below does not mix with
        // one already marked or under way.
        Assert.True(f.RunUntil(() => !m.bAttck && !m.bMove && !m.bReadyAttack, 10));
        m.attack_types =
        [
            new QXMonsterAttackInfo
            {
                attack_type = kind,
                min_attack = 30,
                max_attack = 30,
                min_count = 4,
                max_count = 4,
            },
        ];
        // A 1 in this bag deals an attack and a 2 deals a walk, so a bag of 1s leaves the next
        // draw no other outcome.
        for (var i = 0; i < m.attack_rato_array.Count; i++)
            m.attack_rato_array[i] = 1;
        m.actionType = 0;
        // Draws the next action, so the attack list and the bag must be filled before it.
        // attackTimeMax is set after it, which makes the wait half a second whatever this call
        // chose.
        m.nextAttckTime();
        m.attackTimeMax = 0.5f;
        return (f, m);
    }

    /// <summary>
    /// Each row gives the attack kind, the avatar's dodge and whether the blow lands. Kind 4 still
    /// reaches an avatar that steps back, but misses one that steps aside.
    /// </summary>
    public static TheoryData<int, string, bool> blows =>
        new()
        {
            { 1, "stand", true },
            { 1, "side", false },
            { 5, "stand", true },
            { 2, "stand", true },
            { 2, "side", false },
            { 4, "back", true },
            { 4, "side", false },
        };

    [Theory]
    [MemberData(nameof(blows))]
    public void ABlowIsMarkedWellAheadAndLandsOnlyWhereItWasAimed(int kind, string dodge, bool lands)
    {
        var (f, m) = striking(kind);
        // A tuple cannot be declared with using, so this second variable is what disposes the
        // fixture when the test ends.
        using var _ = f;
        Assert.True(f.RunUntil(() => m.bReadyAttack, 5));
        Assert.Equal(1, f.battle.activeMarks);
        // Taken before the dodge, so that the later difference covers the whole time from mark to
        // blow.
        var marked = f.game.time.time;
        if (dodge == "side")
            f.Steer(new Vector2(1, 0), 22);
        else if (dodge == "back")
            f.Steer(new Vector2(0, -1), 22);
        // RunUntil returns false when its limit runs out, so one call serves both outcomes: a hit
        // ends the wait early, a miss lets it expire.
        var hit = f.RunUntil(() => f.avatar.getHP() < 400, 4);
        Assert.Equal(lands, hit);
        if (lands)
        {
            // The damage is fixed at 30, so 400 - 30 = 370 also shows that just one blow fell.
            Assert.Equal(370, f.avatar.getHP());
            Assert.True(f.game.time.time - marked >= 1f, "the warning must show a second before the blow");
        }
        // Whatever happened, the monster goes on to its next action (its timer holds while it flinches).
        Assert.True(f.RunUntil(() => !m.bAttck && !m.bAttackingNear, 4));
        Assert.True(f.RunUntil(() => m.bReadyAttack, 30));
    }

    [Fact]
    public void AVolleyMarksEveryPointOnTheIslandAndEachMarkCracksWhereItsMissileFalls()
    {
        var (f, m) = striking(3);
        using var _ = f;
        Assert.True(f.RunUntil(() => m.bReadyAttack, 5));
        // striking fixes both min_count and max_count at 4, so the volley must show four marks.
        Assert.Equal(4, f.battle.activeMarks);
        foreach (var t in m.attack_position.Take(4))
        {
            // Marks are stored in world space; the wall limits are measured from the middle of the
            // avatar's island, hence the change to local coordinates.
            var local = f.battle.rewardManager.transform.InverseTransformPoint(t.pos);
            Assert.InRange(local.X, -QXBattleField.WallX, QXBattleField.WallX);
        }
        Assert.True(f.RunUntil(() => m.bAttck, 4));
        Assert.True(f.RunUntil(() => !m.bAttck, 5));
        f.game.RunSeconds(0.3f);
        Assert.Equal(0, f.battle.activeMarks);
    }

    /// <summary>
    /// The rows close in on the reach of each size: size 1 hurts at 0.35 but not at 0.7, while size
    /// 3 still hurts at 0.7 and stops before 0.85.
    /// </summary>
    public static TheoryData<int, float, bool> missiles =>
        new()
        {
            { 1, 0.35f, true },
            { 1, 0.7f, false },
            { 2, 0.55f, true },
            { 3, 0.7f, true },
            { 3, 0.85f, false },
        };

    [Theory]
    [MemberData(nameof(missiles))]
    public void BiggerMonstersMissilesHurtFurtherFromWhereTheyFall(int size, float away, bool hurts)
    {
        using var f = new BattleFixture();
        Assert.True(f.Start(1, hp: 400));
        Assert.True(f.RunUntil(() => f.battle.bPlaying, 10));
        var at = f.avatar.transform.position + new Vector3(away, 0, 0);
        f.battle.doAttack(at + new Vector3(0, 1, 3), at, size, 25, -1, 0.5f);
        // Runs a little longer than the 0.5 given to doAttack, so the missile has fallen when the
        // hit points are read.
        f.game.RunSeconds(0.6f);
        Assert.Equal(hurts ? 375 : 400, f.avatar.getHP());
    }

    [Fact]
    public void TheShieldTakesItsShareButNeverHeals()
    {
        using var f = new BattleFixture();
        Assert.True(f.Start(1, hp: 400));
        Assert.True(f.RunUntil(() => f.battle.bPlaying, 10));
        var at = f.avatar.transform.position;
        // The shield takes a flat amount off the blow: 25 - 10 = 15, and 400 - 15 = 385.
        f.battle.mShieldValue = 10;
        f.battle.doToenailAttack(1, 25, at, false, QXMonster.HitRadius);
        Assert.Equal(385, f.avatar.getHP());
        // A shield larger than the blow must bring it to 0. Without that floor, 25 - 100 would add
        // 75 hit points.
        f.battle.mShieldValue = 100;
        f.battle.doToenailAttack(1, 25, at, false, QXMonster.HitRadius);
        Assert.Equal(385, f.avatar.getHP());
    }

    [Fact]
    public void AForcedCounterOfAnyKindLetsTheMonsterActAgain()
    {
        var (f, m) = striking(2);
        using var _ = f;
        m.hit_count_max = 3;
        Assert.True(f.RunUntil(() => !m.bAttck && !m.bReadyAttack, 5));
        // The third hit reaches hit_count_max, which makes the monster owe a counter.
        for (var i = 0; i < 3; i++)
            m.hit(1);
        Assert.True(m.bHaveToAttack);
        Assert.True(f.RunUntil(() => m.bAttck, 3));
        Assert.True(f.RunUntil(() => !m.bAttck, 5));
        Assert.False(m.bHaveToAttack);
        Assert.Equal(0, m.hit_count);
        // With the flag and the count cleared, the ordinary timer must lead to an attack again; a
        // monster stuck after its counter would fail here.
        Assert.True(f.RunUntil(() => m.bReadyAttack, 30));
    }

    [Fact]
    public void APairWalksEitherSideOfItsOwnPlaces()
    {
        using var f = new BattleFixture();
        Assert.True(f.Start(2));
        var pair = f.tables.getStage2List(2)![1];
        f.battle.squad.initMonster(pair, true, f.battle);
        f.battle.squad.monsterDoAni();
        var homes = f.battle.squad.monstars.Select(m => m.transform.localPosition.X).ToArray();
        // Each home lies more than 0.3 from the middle and a walk strays at most 0.26, so the two
        // monsters keep to their own sides.
        Assert.True(homes[0] < -0.3f && homes[1] > 0.3f);
        foreach (var m in f.battle.squad.monstars)
        {
            for (var i = 0; i < m.attack_rato_array.Count; i++)
                m.attack_rato_array[i] = 2;
            m.min_attack_time = m.max_attack_time = 0.5f;
            m.actionType = 0;
            m.nextAttckTime();
        }
        var walked = 0;
        for (var t = 0; t < 600; t++)
        {
            // The test does not wait for the monsters' turn, so it drives their attack update
            // itself, once before each of 600 steps, which make ten seconds.
            f.battle.squad.monsterAttackUpdate(1 / 60f);
            f.game.Step(1 / 60f);
            for (var k = 0; k < 2; k++)
            {
                var m = f.battle.squad.monstars[k];
                walked += m.bMove ? 1 : 0;
                Assert.InRange(m.transform.localPosition.X, homes[k] - 0.26f, homes[k] + 0.26f);
            }
        }
        // Counts one for each monster in each step, up to 1200, so that the range check above
        // cannot pass merely because both stood still.
        Assert.True(walked > 60);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void LeavingWhileAMonsterLeapsLeavesNothingRunningAndTheNextStageStartsClean(int kind)
    {
        var (f, m) = striking(kind);
        using var _ = f;
        Assert.True(f.RunUntil(() => m.bAttackingNear, 5));
        // On its way back from the blow.
        f.game.RunSeconds(kind == 1 ? 1.45f : 2.55f);
        // Guards the two waits above: if the leap were already over, leaving the stage would prove
        // nothing.
        Assert.True(m.bAttackingNear);
        f.battle.leaveStage();
        f.game.RunSeconds(3);
        Assert.Equal(0, f.battle.activeMarks);
        Assert.True(f.Start(1, minAttack: 1, maxAttack: 1));
        var again = f.battle.squad.monstars[0];
        // The next stage reuses the same monster object, so flags left from the broken leap would
        // show up here.
        Assert.Same(m, again);
        Assert.False(again.bAttck || again.bAttackingNear || again.bReadyAttack);
        Assert.True(f.RunUntil(() => again.bReadyAttack, 30));
    }
}

/// <summary>The avatar's quick step onto the ground mark of its position index.</summary>
public sealed class AvatarStepTests
{
    [Fact]
    public void TheAvatarStepsOntoItsMarkAndAimsAgain()
    {
        using var f = new BattleFixture();
        Assert.True(f.Start(1, hp: 4000));
        Assert.True(f.RunUntil(() => f.battle.bPlaying, 10));
        var spot = f.avatar.transform.position + new Vector3(0.6f, 0, 0.3f);
        var slot = f.battle.AvatarTarget(spot, 1, 0);
        f.battle.avator_pos_index = slot;
        // Emptied so that the check for a target at the end proves that the step made the avatar
        // aim again.
        f.battle.monsterTarget = null;
        f.battle.moveAvatar();
        // After 0.05 s the avatar must still be on its way, and after 0.15 s in all it must have
        // arrived, so a jump straight to the spot fails.
        f.game.RunSeconds(0.05f);
        Assert.NotEqual(spot.X, f.avatar.transform.position.X, 3);
        f.game.RunSeconds(0.1f);
        Assert.Equal(spot.X, f.avatar.transform.position.X, 3);
        Assert.Equal(spot.Z, f.avatar.transform.position.Z, 3);
        Assert.NotNull(f.battle.monsterTarget);
        Assert.False(f.battle.checkObstacle(spot));
    }
}
