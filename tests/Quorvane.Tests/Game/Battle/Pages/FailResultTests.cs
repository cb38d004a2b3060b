/*
 * Checks the buttons of the fail page and what they do to the player's gold. open() starts a
 * stage, sets the gold banked in the battle and opens the page with three callbacks that write
 * their names into one shared list. The tests tap buttons and then compare that list, which shows
 * both which way was taken and that it ran once.
 */
using Quorvane.Play;

namespace Quorvane.Tests.Play.Battle.Pages;

/// <summary>The fail result's ways out, the ad worth 30 gold, and the keep-gold question.</summary>
public sealed class FailResultTests : IDisposable
{
    readonly PagesFixture p = new();
    readonly List<string> ways = new();

    public void Dispose() => p.Dispose();

    GameResultStage2 fail => p.fail;

    void open(int bankedGold)
    {
        Assert.True(p.f.Start(1));
        p.f.battle.mGold = bankedGold;
        fail.openPage(() => ways.Add("lobby"), () => ways.Add("retry"), () => ways.Add("first"));
        p.Seconds(0.5f);
    }

    [Theory]
    [InlineData(3, 2, "Stage 3-2")]
    [InlineData(4, 5, "Boss")]
    public void TheStageLabelNamesTheBossStep(int stage, int level, string label) =>
        Assert.Equal(label, GameResultStage2.stageLabel(stage, level));

    [Fact]
    public void TheAdPaysThirtyOnceAndEachRestartButtonRunsItsWayOnce()
    {
        open(0);
        var gold = p.player.gold;
        p.Tap(fail.adBtn.gameObject);
        // The second tap must not pay again: the saved gold may rise by AdGold only once.
        p.Tap(fail.adBtn.gameObject);
        Assert.Equal(gold + GameResultStage2.AdGold, p.saved.gold);
        Assert.False(fail.adBtn.gameObject.activeSelf);
        p.Tap(fail.retryBtn.gameObject);
        // Retry has already been chosen, so this tap on the other restart button is dropped and
        // the list holds just "retry".
        p.Tap(fail.firstBtn.gameObject);
        p.Seconds(0.6f);
        Assert.Equal(["retry"], ways);
    }

    [Fact]
    public void LeavingWithNoGoldBankedGoesStraightToTheLobby()
    {
        open(0);
        p.Tap(fail.lobbyBtn.gameObject);
        p.Seconds(0.6f);
        Assert.Equal(["lobby"], ways);
        Assert.False(fail.confirmPopup.isOpen);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LeavingWithGoldAsksToKeepItAndOnlyTheAdPaysIt(bool watch)
    {
        open(40);
        var gold = p.player.gold;
        p.Tap(fail.lobbyBtn.gameObject);
        // With 40 gold banked the lobby button opens the question instead of leaving, so no way
        // has run yet.
        p.Seconds(1.2f);
        var ask = fail.confirmPopup;
        Assert.True(ask.isOpen);
        Assert.Empty(ways);
        Assert.Equal("40", ask.goldText.text);
        var button = watch ? ask.adBtn : ask.closeBtn;
        p.Tap(button.gameObject);
        // The repeated tap must neither pay the 40 a second time nor call the lobby way twice.
        p.Tap(button.gameObject);
        p.Seconds(2f);
        Assert.False(ask.isOpen);
        Assert.Equal(["lobby"], ways);
        Assert.Equal(watch ? gold + 40 : gold, p.player.gold);
    }
}
