/*
 * Checks that a stage survives a minimised window and can be left or continued afterwards, using
 * the real pages through a StageRoad. `reach` brings the first stage to a named moment. The first
 * test then pauses the game, resumes it, compares the state with a snapshot and leaves through the
 * pause button. The second does the same with a level-up page open between two rows, and goes on
 * to the next row instead of leaving.
 */
using Quorvane.Engine;
using Quorvane.Play;
using Quorvane.Tests.Content.Battle.Pages;

namespace Quorvane.Tests.Play.Battle.Stages;

/// <summary>
/// A new player's first stage in the real scenes, minimised and left through the pause button at
/// the moments where a stage is busiest: in the middle of a drag, an arrow in the air, a marked
/// attack, the boss walking in.
/// </summary>
public sealed class AwkwardMomentTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so every moment gets a road of
    /// its own, and `Dispose` ends it after the case.
    /// </summary>
    readonly StageRoad road = new();

    public void Dispose() => road.Dispose();

    /// <summary>
    /// This and the lookups below run again on each use, so they can be written here before the
    /// stage or its pages exist. They are valid only once the road has reached the stage.
    /// </summary>
    QXBattleField battle => road.battle;
    MsgPopup popup => MsgPopup.Instance!;
    QXGameUI hud => road.Page<QXGameUI>();
    QXBossUI bossPanel => road.Page<QXBossUI>();

    public static TheoryData<string> moments => new() { "midDrag", "arrowInFlight", "markedAttack", "bossEntry" };

    /// <summary>
    /// Must be called after `ReachFirstStage`. A name without a case would fall through silently,
    /// so `moments` and this switch have to be changed together.
    /// </summary>
    void reach(string moment)
    {
        switch (moment)
        {
            case "midDrag":
                var at = new System.Numerics.Vector2(360, 500);
                road.game.input.PointerDown(at);
                road.game.Step(1 / 60f);
                // Moves the pointer 8 units further each frame, from 0 up to 72, so that it counts
                // as a drag and not a tap. It is never released here: the test relies on the pause
                // to let go of it.
                for (var i = 0; i < 10; i++)
                {
                    road.game.input.PointerMove(at + new System.Numerics.Vector2(8 * i, 0));
                    road.game.Step(1 / 60f);
                }
                Assert.Equal(1, battle.bTouchMove);
                break;
            case "arrowInFlight":
                road.Until(() => battle.quiver.flyingCount > 0, "an arrow in the air", 10);
                break;
            case "markedAttack":
                road.Until(() => battle.activeMarks > 0, "a marked attack", 30);
                break;
            case "bossEntry":
                // Enough hp to outlive all the rows before the boss, since this case is about the
                // boss's entry and not about survival.
                battle.mAvatar.initHP(100000);
                var end = road.game.time.frameCount + 60 * 240;
                while (battle.CurrentStageType != QXStage2Dic.Boss && road.game.time.frameCount < end)
                {
                    // Caps the hp at 3 so that rows fall quickly. `Math.Min` leaves a lower value
                    // as it is, so a monster at 0 is not brought back up.
                    foreach (var m in battle.squad.monstars)
                        m.hp = Math.Min(m.hp, 3);
                    // Play goes on in short slices, because monsters of a new row arrive with full
                    // hp and have to be capped again on the next pass.
                    road.PlayUntil(() => battle.CurrentStageType == QXStage2Dic.Boss, 1);
                }
                // The loop also ends when its frames run out, so the row type is checked before
                // the entry itself is tested.
                Assert.Equal(QXStage2Dic.Boss, battle.CurrentStageType);
                Assert.False(battle.bPlaying);
                // The boss walks in under its title: the pause button answers nothing yet.
                road.Tap(hud.pauseButton!.gameObject);
                road.game.Run(3);
                Assert.False(popup.isView());
                road.PlayUntil(() => battle.bPlaying && bossPanel.isIn, 10);
                Assert.True(battle.bPlaying && bossPanel.isIn, "the boss fight never started");
                // The boss panel takes the place of the normal one here. The test that leaves the
                // stage later checks that the normal one is back.
                Assert.False(hud.normalUI.gameObject.activeSelf);
                break;
        }
    }

    [Theory]
    [MemberData(nameof(moments))]
    public void AMinimisedStageStandsStillAndThePauseButtonLeavesItCleanly(string moment)
    {
        road.ReachFirstStage();
        reach(moment);
        var row = battle.stage_indx;
        var hp = battle.mAvatar.getHP();
        // The list is built at once on purpose. A lazy `Select` would be read only at the
        // comparison and would then compare the current hp with itself.
        var monsters = battle.squad.monstars.Select(m => m.hp).ToList();
        road.game.SetPaused(true);
        road.game.Run(120);
        road.game.SetPaused(false);
        // Two live frames let the resumed game react before the comparison, so row, hp and
        // monsters must hold through these as well as through the pause.
        road.game.Run(2);
        // Losing the window lets go of the pointer: nothing steers on by itself.
        Assert.Equal(0, battle.bTouchMove);
        Assert.Equal((row, hp), (battle.stage_indx, battle.mAvatar.getHP()));
        Assert.Equal(monsters, battle.squad.monstars.Select(m => m.hp));

        road.Tap(hud.pauseButton!.gameObject);
        // Waits for both the question and the stopped time, since either one alone could be true a
        // moment before the other.
        road.Until(() => popup.isView() && road.game.time.timeScale == 0, "the pause question", 5);
        road.Tap(road.Labelled(popup.mainObject, "Yes"));
        road.AssertLeftToLobby();
        Assert.Equal(0, battle.activeMarks);
        Assert.Equal(0, battle.quiver.flyingCount);
        // The HUD must be ready for another stage: boss panel off, normal panel on and at its
        // resting height. This matters most after "bossEntry", where the two had been swapped.
        Assert.False(bossPanel.mainObject.activeSelf);
        Assert.False(hud.bGameUI.gameObject.activeSelf);
        Assert.True(hud.normalUI.gameObject.activeSelf);
        Assert.Equal(0, hud.normalUI.anchoredPosition.Y);
    }

    [Fact]
    public void ALevelUpBetweenRowsOutlastsAMinimisedWindowAndItsNextLeadsIntoTheNextRow()
    {
        road.ReachFirstStage();
        // Puts the player right at the threshold, so a level-up is due when the first row ends.
        road.player.exp = road.player.nextExp;
        var levelUp = road.Page<QXLevelUP>();
        var end = road.game.time.frameCount + 60 * 60;
        while (!levelUp.isOpen && road.game.time.frameCount < end)
        {
            foreach (var m in battle.squad.monstars)
                m.hp = Math.Min(m.hp, 1);
            // An ability pick can open on the way and would hold up the row, so its first card is
            // taken, but only while `bAction` is false.
            if (road.Page<QXAbilityPop>() is { isOpen: true, bAction: false } pick)
                road.Tap(pick.items[0].gameObject);
            road.game.Step(1 / 60f);
        }
        Assert.True(levelUp.isOpen, "no level-up between the rows");
        // The level-up comes before the index moves on, so the row is still 0 here and becomes 1
        // only after the next button is tapped.
        Assert.Equal(0, battle.stage_indx);
        road.game.SetPaused(true);
        road.game.Run(120);
        road.game.SetPaused(false);
        // Gives the resumed game a second and a half to close the page or start the row by itself,
        // neither of which may happen.
        road.game.RunSeconds(1.5f);
        Assert.True(levelUp.isOpen);
        Assert.False(battle.bPlaying);
        road.Tap(levelUp.nextBtn.gameObject);
        road.Until(() => battle.bPlaying, "the next row in play", 10);
        Assert.Equal(1, battle.stage_indx);
        Assert.False(levelUp.isOpen);
    }
}
