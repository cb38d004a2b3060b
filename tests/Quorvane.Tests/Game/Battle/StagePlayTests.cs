/*
 * Plays stages from the start until they are cleared, lost or given up, and reads the outcome from
 * the fixture's `cleared`, `offers` and `failed` lists. A win comes from calling `Dodge` again and
 * again, and a death from starting with very little hp and letting the attacks land. The tests
 * with a continue go through both: they die, call `gameContinue`, wait for play to return and then
 * carry on in the same stage. The play loops are bounded by the frame count, so a stage that gets
 * stuck fails an assertion instead of hanging.
 */
using System.Numerics;
using Quorvane.Play;

namespace Quorvane.Tests.Play.Battle;

/// <summary>Whole stages played through pointer input on the shipped tables.</summary>
public sealed class StagePlayTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    // Land 4 has walls and thorns; this plain dodger sidesteps marks over thorns, which land 5's
    // tougher squads punish before its rows end.
    [InlineData(4)]
    public void ADodgingPlayerClearsTheLandAndTheCreditIsTheGoldShown(int stage)
    {
        // The stage number doubles as the seed, so each land is played with its own fixed seed.
        using var f = new BattleFixture(seed: stage);
        Assert.True(f.Start(stage));
        var shown = 0;
        // Keeps only the last amount announced, which is what the player would see at the end. It
        // must match both the credited gold and the battle's own total.
        f.battle.goldChanged += g => shown = g;
        // The limit is 60 * 420 = 25200 frames, or seven minutes at 60 frames a second.
        while (f.cleared.Count == 0 && f.game.time.frameCount < 60 * 420)
            f.Dodge(1);
        Assert.Single(f.cleared);
        Assert.Equal(shown, f.cleared[0]);
        Assert.Equal(f.battle.mGold, f.cleared[0]);
        Assert.True(f.battle.bGameResult);
        // The index stops on the last row when the stage is won; it does not step past the end of
        // the list.
        Assert.Equal(f.battle.stage_list.Count - 1, f.battle.stage_indx);
        // Nothing left in flight can add to the gold once it is credited.
        f.game.RunSeconds(3);
        Assert.Equal(f.cleared[0], f.battle.mGold);
        Assert.Single(f.cleared);
    }

    /// <summary>
    /// No pointer input is given at all. With 3 hp the avatar falls after a few hits, and the death
    /// must stop play and make one offer without crediting the stage as cleared.
    /// </summary>
    [Fact]
    public void StandingStillUnderTheMarksEndsInDeathAndTheContinueOffer()
    {
        using var f = new BattleFixture();
        Assert.True(f.Start(1, hp: 3, minAttack: 1, maxAttack: 2));
        Assert.True(f.RunUntil(() => f.offers.Count > 0, 240));
        Assert.True(f.avatar.bDead);
        Assert.False(f.battle.bPlaying);
        Assert.Equal([1], f.offers);
        Assert.Empty(f.cleared);
    }

    [Fact]
    public void AContinueRestoresHpAndPlayAndTheStageCanStillBeWon()
    {
        using var f = new BattleFixture();
        Assert.True(f.Start(1, hp: 3, minAttack: 1, maxAttack: 2));
        Assert.True(f.RunUntil(() => f.offers.Count > 0, 240));
        f.battle.gameContinue();
        // The second call comes before any frame has run and must change nothing: the count
        // checked below is 1, not 2.
        f.battle.gameContinue();
        Assert.True(f.RunUntil(() => f.battle.bPlaying, 5));
        Assert.Equal(1, f.battle.continueGameCount);
        Assert.Equal(f.avatar.getHPMax(), f.avatar.getHP());
        // A flag left over from the death would keep the avatar from moving or acting after the
        // continue, so all three must be down.
        Assert.False(f.avatar.bMobe || f.avatar.bDontMove || f.avatar.bHit);
        // The starting values were chosen to lose, so the loadout is replaced by a stronger copy
        // and the avatar's own hp is raised separately to match.
        f.battle.loadout = f.battle.loadout with { hp = 400, minAttack = 12, maxAttack = 16 };
        f.avatar.initHP(400);
        // The frame count runs from the creation of the fixture, so the 18000 frames also include
        // the time before the death.
        while (f.cleared.Count == 0 && f.game.time.frameCount < 60 * 300)
            f.Dodge(1);
        // On failure the message lists each monster's hp, with "d" after a dead one and "n" after
        // one that is attacking near, to show what the stage was stuck on.
        Assert.True(
            f.cleared.Count == 1,
            $"offers {f.offers.Count} row {f.battle.stage_indx} hp {f.avatar.getHP()} t {f.game.time.time} alive {string.Join(",", f.battle.squad.monstars.Select(m => m.hp + (m.bDie ? "d" : "") + (m.bAttackingNear ? "n" : "")))} arrows {f.battle.arrow_count} pick {f.battle.bAbilityOpen} res {f.battle.bStageResult}"
        );
        Assert.Single(f.cleared);
    }

    [Fact]
    public void DyingWhileSteeringStillLetsTheAvatarShootAfterAContinue()
    {
        using var f = new BattleFixture();
        Assert.True(f.Start(1, hp: 1, minAttack: 1, maxAttack: 2));
        f.RunUntil(() => f.battle.bMonsterTurn, 10);
        // The pointer goes down, moves a little and is never released, so the avatar dies in the
        // middle of steering.
        f.Press(BattleFixture.Centre);
        f.MoveTo(BattleFixture.Centre + new Vector2(2, 0));
        Assert.True(f.RunUntil(() => f.offers.Count > 0, 60));
        f.battle.gameContinue();
        Assert.True(f.RunUntil(() => f.battle.bPlaying, 5));
        // Read only once play is back, so arrows shot before the death do not count towards the
        // result.
        var shots = f.battle.arrow_count;
        f.game.RunSeconds(2);
        Assert.True(f.battle.arrow_count > shots);
    }

    [Fact]
    public void GivingUpShowsTheFailResultAndClearsTheIsland()
    {
        using var f = new BattleFixture();
        Assert.True(f.Start(1, hp: 3, minAttack: 1, maxAttack: 2));
        Assert.True(f.RunUntil(() => f.offers.Count > 0, 240));
        // Read before `giveUp`, as the call clears the stage. The one entry in `failed` must carry
        // this amount.
        var gold = f.battle.CurrentGold;
        f.battle.giveUp();
        Assert.Equal([gold], f.failed);
        Assert.False(f.battle.myLand.activeSelf);
        Assert.Empty(f.battle.squad.monstars);
    }
}
