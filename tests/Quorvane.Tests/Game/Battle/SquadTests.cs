/*
 * Checks the calls that act on a whole squad, and when their callbacks arrive. three() starts a
 * battle and then replaces its squad with one of three monsters, so the tests can kill or mark
 * single members and watch the rest. Callbacks come some time after the call, so the tests run the
 * clock to just before and just after the expected moment.
 */
using Quorvane.Play;

namespace Quorvane.Tests.Play.Battle;

/// <summary>The squad as a whole: spawning, squad-wide hits, fear and death, and the calls back after entering and leaving.</summary>
public sealed class SquadTests
{
    /// <summary>A squad of three from the shipped tables, standing on the island.</summary>
    static (BattleFixture f, QXMonsterSquad squad, QXStage2Dic row) three()
    {
        var f = new BattleFixture();
        Assert.True(f.Start(1));
        // Takes the first row in stages 1 to 30 whose monster slots hold exactly three entries;
        // empty slots are null, and a stage without a list counts as having no rows.
        var row = Enumerable
            .Range(1, 30)
            .SelectMany(s => f.tables.getStage2List(s) ?? [])
            .First(r => r.monsterInfo.Count(m => m != null) == 3);
        var squad = f.battle.squad;
        squad.initMonster(row, true, f.battle);
        squad.readyMonster(true);
        return (f, squad, row);
    }

    [Fact]
    public void HitPointsAreDrawnBelowTheUpperBoundAndEqualBoundsGiveTheLower()
    {
        var (f, squad, row) = three();
        using var _ = f;
        var slot = row.monsterInfo.First(m => m != null)!;
        // The slot is edited in place, so the next initMonster() draws from these bounds. With 10
        // and 12 only 10 and 11 can come up, and 40 draws are plenty to see both.
        slot.min_hp = 10;
        slot.max_hp = 12;
        var seen = new HashSet<int>();
        for (var i = 0; i < 40; i++)
        {
            squad.initMonster(row, true, f.battle);
            seen.Add(squad.first!.hpMax);
        }
        Assert.Equal([10, 11], seen.Order());
        slot.max_hp = 10;
        squad.initMonster(row, true, f.battle);
        Assert.Equal(10, squad.first!.hp);
    }

    [Fact]
    public void FearAndDeathReachEveryoneStandingAndOnlyTheFirstOfThemCallsBack()
    {
        var (f, squad, _) = three();
        using var _f = f;
        var m = squad.monstars;
        // Killing the first monster makes m[1] the first one standing, so it is the one expected
        // to call back for fear and later for death.
        m[0].die();
        var feared = 0;
        squad.monsterFear(0, () => feared++);
        // Running starts only after the fear has had its time, not in the frame of the call.
        Assert.False(m[1].bRun);
        Assert.False(m[2].bRun);
        f.game.RunSeconds(1.1f);
        Assert.Equal(1, feared);
        Assert.True(m[1].bRun && m[2].bRun);

        var fallen = new List<QXMonster>();
        squad.monsterDie(fallen.Add);
        Assert.True(squad.isAllDead());
        f.game.RunSeconds(1.2f);
        Assert.Equal([m[1]], fallen);

        // Fear on the fallen is ignored, and its callback never runs.
        squad.monsterFear(0, () => feared++);
        f.game.RunSeconds(1.1f);
        Assert.Equal(1, feared);
    }

    [Fact]
    public void ASquadWideHitSparesTheLeapingAndReportsHalfASecondLater()
    {
        var (f, squad, _) = three();
        using var _f = f;
        var hp = squad.monstars.Select(m => m.hp).ToList();
        // While this flag is set a monster cannot be hit: nobody is returned as killed and hit
        // points stay as they were, but the report still comes, with false.
        foreach (var m in squad.monstars)
            m.bAttackingNear = true;
        var reports = new List<bool>();
        Assert.Empty(squad.allMonsterHit(MONSTER_HIT_TYPE.FIRE, 0, 5, null, reports.Add));
        Assert.Equal(hp, squad.monstars.Select(m => m.hp));
        f.game.RunSeconds(0.4f);
        Assert.Empty(reports);
        f.game.RunSeconds(0.2f);
        Assert.Equal([false], reports);

        foreach (var m in squad.monstars)
            m.bAttackingNear = false;
        // With the flags cleared, 100000 damage kills all three. They are returned at once, while
        // the report of true follows later.
        var killed = squad.allMonsterHit(MONSTER_HIT_TYPE.FIRE, 0, 100000, null, reports.Add);
        Assert.Equal(squad.monstars, killed);
        f.game.RunSeconds(0.6f);
        Assert.Equal([false, true], reports);
    }

    [Fact]
    public void EnteringCallsBackAfterAMomentAndLeavingEmptiesTheIsland()
    {
        var (f, squad, row) = three();
        using var _f = f;
        // Set up with false, the squad exists but does not count as being on the island until
        // monsterEnter() is called.
        squad.initMonster(row, false, f.battle);
        squad.readyMonster(false);
        Assert.False(squad.isThereMonster());
        var entered = 0;
        squad.monsterEnter(() => entered++);
        Assert.True(squad.isThereMonster());
        f.game.RunSeconds(0.3f);
        Assert.Equal(0, entered);
        f.game.RunSeconds(0.2f);
        Assert.Equal(1, entered);

        // A shot that arrives once its monster has gone hurts nothing and fails nothing.
        var gone = squad.first!;
        var left = 0;
        squad.monsterDisappear(() => left++);
        f.game.RunSeconds(0.6f);
        Assert.Equal(1, left);
        Assert.False(squad.isThereMonster());
        var hp = gone.hp;
        Assert.False(gone.hit(MONSTER_HIT_TYPE.NORMAL, gone.body.position, 0, 5, null));
        Assert.Equal(hp, gone.hp);
    }
}
