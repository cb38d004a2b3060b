/*
 * Puts a battle stage into awkward states and checks what is left behind. Each test builds its own
 * BattleFixture, starts a stage, and then runs frames until a condition holds or for a set time,
 * with direct calls on the battle in between. The leaving test gets its states from `reach`, which
 * turns a name from `moments` into a running stage in that state. The fixture's `offers` and
 * `cleared` lists show what the stage has reported, so many checks compare them before and after
 * an action.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Play.Battle;

/// <summary>The stage's edges: leaving at any moment, attacks outside play, death against the row end, the pick.</summary>
public sealed class StageFaultTests
{
    /// <summary>
    /// Each name here needs a case in `reach`. The switch there has no default, so an unknown name
    /// would leave the stage freshly started and the test would run on without reaching any special
    /// moment.
    /// </summary>
    public static TheoryData<string> moments => new() { "title", "windup", "dead", "rowEnd", "pick" };

    /// <summary>Brings a stage on stage 2 to the named moment.</summary>
    static void reach(BattleFixture f, string moment)
    {
        // Expects a stage that has just been started. Each case ends with the state it is named
        // for already confirmed, so a later failure comes from leaving and not from a moment that
        // was missed.
        var b = f.battle;
        switch (moment)
        {
            case "title":
                f.game.RunSeconds(0.3f);
                Assert.False(b.bPlaying);
                break;
            case "windup":
                Assert.True(f.RunUntil(() => b.squad.monstars.Any(m => m.bReadyAttack), 60));
                break;
            case "dead":
                Assert.True(f.RunUntil(() => b.bPlaying, 10));
                // With 1 hp left, the first hit that takes any hp kills the avatar, and the
                // continue offer is the sign that the death has been handled.
                b.mAvatar.initHP(1);
                Assert.True(f.RunUntil(() => f.offers.Count > 0, 120));
                break;
            case "rowEnd":
                Assert.True(f.RunUntil(() => b.bStageResult, 120));
                break;
            case "pick":
                // With no automatic pick the popup stays open, which is the state this case has to
                // hand over.
                f.autoPick = null;
                // Every jewel falls at the avatar's feet, so the first kill opens the pick.
                Array.Fill(b.rewardManager.jewelPositions, new Vector3(0, 0.06f, 0));
                b.battleItemMax = [1, 1, 1];
                Assert.True(f.RunUntil(() => b.bAbilityOpen, 240));
                // Time is stopped by hand, so that in this case the later check for a timeScale of
                // 1 can pass only if leaving the stage sets it running again.
                f.game.time.timeScale = 0;
                break;
        }
    }

    [Theory]
    [MemberData(nameof(moments))]
    public void LeavingAtAnyMomentEndsEverySequenceAndLeavesTimeRunning(string moment)
    {
        using var f = new BattleFixture(seed: 3);
        Assert.True(f.Start(2, hp: 200, minAttack: 3, maxAttack: 5));
        reach(f, moment);
        // Counted after `reach`, because some moments have already reported something: the "dead"
        // case arrives with an offer in the list. Leaving must add nothing to either count,
        // whatever it was.
        var (offers, cleared) = (f.offers.Count, f.cleared.Count);
        f.battle.leaveStage();
        // Fifteen seconds follow the leave so that any delayed step still pending would have time
        // to fire and show up in the checks below.
        f.game.RunSeconds(15);
        Assert.Equal(1f, f.game.time.timeScale);
        Assert.False(f.battle.myLand.activeSelf);
        Assert.False(f.battle.bPlaying);
        Assert.Empty(f.battle.squad.monstars);
        Assert.Equal(0, f.battle.activeMarks);
        Assert.Equal(0, f.battle.quiver.flyingCount);
        Assert.Equal(0, f.battle.rewardManager.activeCount);
        Assert.Equal((offers, cleared), (f.offers.Count, f.cleared.Count));
        // And the next stage starts clean.
        Assert.True(f.Start(1));
        // The same fixture is started again without a rebuild, so a row index or a death carried
        // over from the stage just left would show here.
        Assert.Equal(0, f.battle.stage_indx);
        Assert.False(f.avatar.bDead);
    }

    [Fact]
    public void DeathReportsThatComeTogetherOfferOneContinueAndNoneComesOutsidePlay()
    {
        using var f = new BattleFixture(seed: 3);
        Assert.True(f.Start(1));
        // Play has not begun yet, so this report must be dropped: no offer within three seconds
        // and the avatar still alive.
        f.battle.endGameFail(0);
        f.game.RunSeconds(3);
        Assert.Empty(f.offers);
        Assert.False(f.avatar.bDead);

        Assert.True(f.RunUntil(() => f.battle.bPlaying, 10));
        f.avatar.initHP(1);
        // Three reports follow each other with no frame run between them, two through
        // `endGameFail` and one through `failRow`. The first marks the avatar dead, and the others
        // must not queue a second offer.
        f.battle.endGameFail(0);
        f.battle.failRow();
        f.battle.endGameFail(0);
        Assert.True(f.avatar.bDead);
        Assert.True(f.RunUntil(() => f.offers.Count > 0, 10));
        // The wait above ends at the first offer, so two more seconds are run to let a second one
        // appear before the list is compared.
        f.game.RunSeconds(2);
        Assert.Equal([1], f.offers);
        Assert.Equal(0, f.battle.activeMarks);
    }

    /// <summary>
    /// One attack with the same arguments is made before and during play, so only `bPlaying`
    /// differs between the two calls: hp stays at 50 the first time and drops by 10 to 40 the
    /// second.
    /// </summary>
    [Fact]
    public void AnAttackThatLandsOutsidePlayDoesNoDamage()
    {
        using var f = new BattleFixture();
        Assert.True(f.Start(1, hp: 50));
        // The spot is taken before play and used again afterwards. That works because no pointer
        // input moves the avatar, so it is still within the hit radius when the second attack
        // lands.
        var at = f.avatar.transform.position;
        f.battle.doToenailAttack(1, 10, at, false, QXMonster.HitRadius);
        Assert.Equal(50, f.avatar.getHP());
        Assert.True(f.RunUntil(() => f.battle.bPlaying, 10));
        f.battle.doToenailAttack(1, 10, at, false, QXMonster.HitRadius);
        Assert.Equal(40, f.avatar.getHP());
        // The centre of this attack lies 0.1 beyond `HitRadius` along x, just out of reach, so hp
        // must stay at 40 although play is on.
        f.battle.doToenailAttack(1, 10, at + new Vector3(QXMonster.HitRadius + 0.1f, 0, 0), false, QXMonster.HitRadius);
        Assert.Equal(40, f.avatar.getHP());
    }

    [Fact]
    public void TheRowEndWaitsWhileTheAvatarLiesDeadAndAContinueEndsIt()
    {
        using var f = new BattleFixture();
        Assert.True(f.Start(1, hp: 1, minAttack: 1, maxAttack: 1));
        Assert.True(f.RunUntil(() => f.offers.Count > 0, 120));
        // Each monster is hit for exactly the hp it has left, so the squad falls after the avatar
        // is already dead. That is the order this test is about.
        foreach (var m in f.battle.squad.monstars)
            m.hit(m.hp);
        f.battle.closeTreasureBox();
        // Three seconds with the squad down and the box closed would normally be enough to end the
        // row. Here neither the result nor the row index may move until `gameContinue` is called.
        f.game.RunSeconds(3);
        Assert.False(f.battle.bStageResult);
        Assert.Equal(0, f.battle.stage_indx);
        f.battle.gameContinue();
        Assert.True(f.RunUntil(() => f.battle.stage_indx == 1, 10));
    }

    [Fact]
    public void ClosingThePickWithoutACardResumesAndEndsARowWhoseSquadFell()
    {
        using var f = new BattleFixture();
        f.autoPick = null;
        Assert.True(f.Start(2, minAttack: 3, maxAttack: 5));
        // Every jewel falls at the avatar's feet, so the first kill of a pair opens the pick mid-row.
        Array.Fill(f.battle.rewardManager.jewelPositions, new Vector3(0, 0.06f, 0));
        f.battle.battleItemMax = [1, 1, 1];
        // A pick that opens while a row is already ending proves nothing here: take the next one.
        while (true)
        {
            // The loop has no counter of its own. This assertion ends it by failing the test if no
            // further pick opens within the limit.
            Assert.True(f.RunUntil(() => f.battle.bAbilityOpen, 240));
            if (!f.battle.bStageResult)
                break;
            f.battle.closeAbiltyPopup(SKILL_ITEM.NONE);
        }
        var row = f.battle.stage_indx;
        // The squad is killed while the pick is open. The row index must hold for the next two
        // seconds, and the row may end only after the pick is closed.
        foreach (var m in f.battle.squad.monstars)
            m.hit(m.hp);
        f.battle.closeTreasureBox();
        f.game.RunSeconds(2);
        Assert.Equal(row, f.battle.stage_indx);
        f.battle.closeAbiltyPopup(SKILL_ITEM.NONE);
        // The pick was closed by the call before, so this second answer comes too late. Only NONE
        // has been chosen until now, so an attack speed bonus other than 0 would mean the late
        // card was counted.
        f.battle.closeAbiltyPopup(SKILL_ITEM.SPEED_UP);
        Assert.Equal(0f, f.battle.mAddAttackSpeed);
        // If the pick happened to open in the last row there is no next index to move to, so a
        // cleared stage counts as the row's end as well.
        Assert.True(f.RunUntil(() => f.battle.stage_indx == row + 1 || f.cleared.Count > 0, 10));
    }

    [Fact]
    public void AStageWithoutRowsOrWithoutAClosingBossIsRefusedUntouched()
    {
        using var f = new BattleFixture();
        var rows = f.tables.getStage2List(1)!;
        Assert.True(QXBattleField.isPlayable(rows));
        Assert.False(QXBattleField.isPlayable(null));
        Assert.False(QXBattleField.isPlayable([]));
        // Taking the boss rows out of a list that was just accepted shows that the missing boss
        // alone is enough to refuse it.
        Assert.False(QXBattleField.isPlayable(rows.Where(r => r.type != QXStage2Dic.Boss).ToList()));
        // An empty list must be refused before anything is set up, which is why the island has to
        // be still inactive afterwards.
        Assert.False(f.battle.readyGame(1, [], new BattleLoadout(10, 1, 1, null)));
        Assert.False(f.battle.myLand.activeSelf);
    }

    [Fact]
    public void GoldDropsOnlyWithARuleAndNeverPastThirtyPiles()
    {
        using var f = new BattleFixture();
        Assert.True(f.Start(1, minAttack: 1, maxAttack: 1));
        Assert.True(f.RunUntil(() => f.battle.bPlaying, 10));
        var gold = f.battle.current_stage!.goldInfo;
        (gold.min_enter_time, gold.max_enter_time, gold.min_enter_count, gold.max_enter_count) = (0, 0, 0, 0);
        // The rule's four fields are written first and `setData` is called after them, both here
        // and for the second rule. With all four at zero, no pile may appear in two seconds.
        gold.setData();
        f.game.RunSeconds(2);
        Assert.Equal(0, f.battle.rewardManager.getGoldCount());
        (gold.min_enter_time, gold.max_enter_time, gold.min_enter_count, gold.max_enter_count) = (0.1f, 0.1f, 8, 8);
        gold.setData();
        f.avatar.transform.localPosition = new Vector3(-40, 0, 0); // out of reach of every pile
        f.game.RunSeconds(2);
        // The limit of 30 holds back new batches but does not cut one short, so the range leaves
        // room for the last batch of 8: one begun at 29 piles would end at 37. Counting from zero,
        // full batches go 8, 16, 24, 32 and stop there.
        Assert.InRange(f.battle.rewardManager.getGoldCount(), 30, 30 + 7);
    }
}
