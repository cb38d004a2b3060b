using Quorvane.Play;

namespace Quorvane.Tests.Play.Flow;

public sealed class MainRoadTests
{
    [Fact]
    public void NewPlayerSeesWhaleTitleAndConsentBeforeTheFirstStage()
    {
        using var w = new WorldGame();
        var whale = w.host.fishObject.waleObject;
        // The whale's second splash starts the title; the title's own timer then leaves it.
        w.Until(() => whale.effect[1].activeSelf, "second splash");
        Assert.True(w.host.bWhales);
        w.Until(() => w.host.titleUI.isView(), "title");
        Assert.False(w.host.bInGame);
        w.Tap(w.host.titleUI.btnObj);
        Assert.True(w.host.bInGame);
        Assert.Equal(1, w.host.mGameMode);
        var rule = w.host.rulePage;
        w.Until(() => rule.gameObject.activeSelf, "consent page");
        w.game.RunSeconds(0.5f);

        var start = rule.mainView.gameObject.GetComponentsInChildren<Quorvane.Engine.Button>().Last().gameObject;
        w.Tap(start);
        w.game.RunSeconds(1);
        Assert.True(rule.gameObject.activeSelf);
        Assert.False(w.player.agree_rule);

        // The lobby starts with the main music forced on: once for each start of the game.
        var starts = 0;
        w.game.log += line => starts += line.StartsWith("_playBGM()") && line.EndsWith("bForce=True") ? 1 : 0;
        w.Tap(rule.checkBox.gameObject);
        w.Tap(start);
        w.Tap(start);
        w.Until(() => w.flow.isInGame(), "first stage");
        w.game.RunSeconds(1);
        Assert.Equal(1, starts);
        Assert.False(rule.gameObject.activeSelf);
        Assert.True(w.player.agree_rule);
    }

    [Fact]
    public void ACloudRestorePlaysTheTitleAgainAndShowsTheRestoredLands()
    {
        using var w = WorldGame.InLobby(lands: 3);
        var data = QXGameData.Instance!;
        var restored = data.playerData;
        restored.lastLandID = "LND002";
        restored.last_land_index = 1;
        w.host.restartGameStart();
        Assert.Equal(1, w.host.mGameMode);
        Assert.True(w.flow.lands.content.activeSelf);
        Assert.False(w.flow.bLobbyUI.bIn);
        w.Until(() => w.host.titleUI.isView(), "title again");
        w.Until(() => w.flow.bLobbyUI.bIn && w.flow.pageIndex == 0, "lobby again", 20);
        Assert.True(w.flow.lands.land_dic["LND002"].gameObject.activeSelf);
        Assert.Equal(QXGameContoller2.LobbyPage, w.flow.pageIndex);
    }

    [Theory]
    [InlineData(125, "02:05")]
    [InlineData(6000, "100:00")]
    [InlineData(0, "00:00")]
    public void TheHeartCountdownShowsMinutesAndSeconds(int seconds, string shown) =>
        Assert.Equal(shown, QXLobbyUI.countdown(seconds));
}
