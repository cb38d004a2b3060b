using Quorvane.Content;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Content.Battle.Pages;

/// <summary>
/// Leaving a stage while one of its pages holds time or waits on a callback; afterwards the lobby
/// runs, and the play button starts a stage that plays.
/// </summary>
public sealed class LeavingMidStageTests : IDisposable
{
    readonly StageRoad road = new();

    public void Dispose() => road.Dispose();

    QXBattleField battle => road.battle;
    MsgPopup popup => MsgPopup.Instance!;
    QXAbilityPop pick => road.Page<QXAbilityPop>();

    void TapPause()
    {
        road.Tap(road.Page<QXGameUI>().pauseButton!.gameObject);
        road.Until(() => popup.isView() && road.game.time.timeScale == 0, "the pause question, time stopped", 5);
    }

    void SecondRow() => road.Until(() => battle.stage_indx == 1 && battle.bPlaying, "the second row in play", 60);

    public static TheoryData<string, int> moments =>
        new()
        {
            // The back key answers the pause question; a full gauge opens the pick while the box
            // is still closing, and the pick stops time again.
            { "pickUnderAnswer", 0 },
            { "pickUnderAnswer", 3 },
            { "pickUnderAnswer", 12 },
            // The pick opens while the question is still coming in, and "Yes" leaves over it.
            { "pickOverQuestion", 5 },
            // A level-up between rows, a pick just taken, the boss dropping in: the stage is left by its one way out.
            { "levelUp", 0 },
            { "pickClosing", 0 },
            { "bossEntry", 0 },
        };

    void reach(string moment, int frames)
    {
        switch (moment)
        {
            case "pickUnderAnswer":
                SecondRow();
                TapPause();
                road.game.input.Back();
                for (var i = 0; i <= frames; i++)
                    road.game.Step(1 / 60f);
                battle.openAbiltyPopup();
                road.game.RunSeconds(1);
                break;
            case "pickOverQuestion":
                SecondRow();
                road.Tap(road.Page<QXGameUI>().pauseButton!.gameObject);
                for (var i = 0; i < frames; i++)
                    road.game.Step(1 / 60f);
                battle.openAbiltyPopup();
                road.game.RunSeconds(0.6f);
                Assert.True(pick.isOpen && popup.isView());
                road.Tap(road.Labelled(popup.mainObject, "Yes"));
                break;
            case "levelUp":
                road.player.exp = road.player.nextExp;
                var levelUp = road.Page<QXLevelUP>();
                road.Until(
                    () =>
                    {
                        foreach (var m in battle.squad.monstars)
                            m.hp = Math.Min(m.hp, 1);
                        return levelUp.isOpen;
                    },
                    "a level-up between rows",
                    60
                );
                road.flow.exitGamePage();
                break;
            case "bossEntry":
                battle.avatar.initHP(100000);
                road.Until(
                    () =>
                    {
                        foreach (var m in battle.squad.monstars)
                            m.hp = Math.Min(m.hp, 1);
                        if (pick.isOpen && !pick.bAction)
                            road.Tap(pick.items[0].gameObject);
                        if (road.Page<QXLevelUP>() is { isOpen: true, bAction: false } page)
                            road.Tap(page.nextBtn.gameObject);
                        return battle.CurrentStageType == QXStage2Dic.Boss && battle.squad.monstars.Count > 0;
                    },
                    "the boss dropping in",
                    120
                );
                Assert.False(battle.bPlaying);
                road.flow.exitGamePage();
                break;
            case "pickClosing":
                SecondRow();
                battle.openAbiltyPopup();
                road.Until(() => pick.isOpen && !pick.bAction, "the pick open", 3);
                road.Tap(pick.items[0].gameObject);
                road.flow.exitGamePage();
                break;
        }
    }

    [Theory]
    [MemberData(nameof(moments))]
    public void TheStageIsLeftWithTimeRunningAndTheNextOnePlays(string moment, int frames)
    {
        road.ReachFirstStage();
        reach(moment, frames);
        road.AssertLeftToLobby();
        Assert.False(popup.isView());
        Assert.False(road.Page<QXLevelUP>().isOpen);

        var play = road
            .flow.bLobbyUI.panel.gameObject.GetComponentsInChildren<Button>()
            .First(b =>
                b.GetComponentInChildren<Text>()?.text == StringManager.Instance!.getCurrentString(PageWords.Play)
            )
            .gameObject;
        // Past the lobby's weapon lesson, so that its buttons answer.
        road.player.isTutorialValue![1] = 1;
        road.player.heart = 5;
        road.Until(() => road.flow.bLobbyUI.bIn, "the lobby panel in", 10);
        road.Tap(play);
        road.Until(() => battle.bPlaying && !battle.bPause, "the next stage in play", 40);
        road.Until(() => battle.squad.monstars.Any(m => m.hp < m.hpMax), "a shot landing in the next stage", 15);
        Assert.Equal(1f, road.game.time.timeScale);
    }
}
