/*
 * Checks the level-up page and its place between two rows of a stage. Opening the page is what
 * raises the level and pays the reward, both already on disk before any button is used; Next only
 * closes it and runs the callback. The first two tests open the page directly, while the last one
 * puts its own hook in the battle's openLevelUp and holds the callback to see that the battle
 * waits.
 */
using Quorvane.Play;

namespace Quorvane.Tests.Play.Battle.Pages;

public sealed class LevelUpTests : IDisposable
{
    readonly PagesFixture p = new();

    public void Dispose() => p.Dispose();

    [Fact]
    public void EachOpeningRaisesOneLevelPaysThatLevelsRewardAndNextActsOnceAfterItsBeat()
    {
        var tables = QXDataManager.Instance!;
        var player = p.player;
        player.level = 3;
        var start = player.level;
        var row = tables.getPlayerLevelDic(start)!;
        var (gold, dia) = (player.gold, player.dia);
        // Experience enough for two levels still gives one level per opening.
        player.exp = player.nextExp + tables.getPlayerLevelDic(start + 1)!.exp + 1;
        var closed = 0;
        p.levelUp.openPage(() => closed++);
        Assert.Equal($"{start}", p.levelUp.curLevelText.text);
        Assert.Equal($"{start + 1}", p.levelUp.nextLevelText.text);
        Assert.Equal(start + 1, p.saved.level);
        Assert.Equal((gold + row.reward_gold, dia + row.reward_dia), (p.saved.gold, p.saved.dia));
        Assert.Equal(tables.getPlayerLevelDic(start + 1)!.health, player.hpMax);
        Assert.True(p.data.isPlayerLevelUp());

        // Called straight after opening, this must be ignored. Once 1.1 seconds in all have passed
        // the button works, and its second tap adds no second callback.
        p.levelUp.nextPage();
        p.Seconds(0.6f);
        Assert.True(p.levelUp.isOpen, "next was taken before the page had settled");
        p.Seconds(0.5f);
        p.Tap(p.levelUp.nextBtn.gameObject);
        p.Tap(p.levelUp.nextBtn.gameObject);
        p.Seconds(0.6f);
        Assert.False(p.levelUp.isOpen);
        Assert.Equal(1, closed);
    }

    [Fact]
    public void ThePageStillOffersNextAndClosesWhileTheAbilityPickHasStoppedTime()
    {
        var player = p.player;
        player.level = 3;
        player.exp = player.nextExp + 1;
        var closed = 0;
        p.levelUp.openPage(() => closed++);
        // The pick stops the stage while this page stands open above it.
        p.game.time.timeScale = 0;
        // The button appears although the time scale is 0, so its delay cannot depend on scaled
        // time.
        p.Seconds(1.5f);
        Assert.True(p.levelUp.nextBtn.gameObject.activeInHierarchy, "no way on while time stands still");
        p.Tap(p.levelUp.nextBtn.gameObject);
        p.Seconds(0.6f);
        Assert.False(p.levelUp.isOpen);
        Assert.Equal(1, closed);
    }

    [Fact]
    public void BetweenRowsTheNextRowWaitsForThePageAndTheRunKeepsItsExperience()
    {
        var b = p.f.battle;
        var opened = 0;
        Action? close = null;
        b.openLevelUp = then =>
        {
            opened++;
            close = then;
            // Returning true tells the battle that a page is open. The next row then depends on
            // the stored callback being called.
            return true;
        };
        Assert.True(p.f.Start(1, hp: 4000, minAttack: 30, maxAttack: 40));
        Assert.True(p.f.RunUntil(() => close != null, 60));
        var row = b.stage_indx;
        // Five seconds without the callback show that the row does not advance by itself.
        p.Seconds(5);
        Assert.Equal(row, b.stage_indx);
        Assert.False(b.bPlaying);
        close?.Invoke();
        Assert.True(p.f.RunUntil(() => b.stage_indx == row + 1 && b.bPlaying, 10));
        Assert.Equal(1, opened);
        // One row has been cleared, so the run holds exactly the first row's experience, and the
        // saved total agrees.
        Assert.Equal(QXDataManager.Instance!.getStage2List(1)![0].exp, b.inGameExp);
        Assert.Equal(b.inGameExp, p.saved.totalExp);
    }
}
