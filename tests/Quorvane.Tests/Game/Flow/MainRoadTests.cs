/*
 * Follows the main path of the game, from the start-up scene over title, consent and lobby to the
 * first stage, and back to the title after a restore. Tests for a new player begin with a plain
 * WorldGame and tap through each page, while the others start in the lobby. Until waits for a
 * state, and loops over single frames check that nothing shows too early. The last test covers the
 * heart countdown's text on its own.
 */
using Quorvane.Play;

namespace Quorvane.Tests.Play.Flow;

/// <summary>
/// The order of pages matters in these tests: each wait relies on the step before it having been
/// completed.
/// </summary>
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

        // The start button is taken as the last button in the page's main view, so adding another
        // one after it breaks this lookup.
        var start = rule.mainView.gameObject.GetComponentsInChildren<Quorvane.Engine.Button>().Last().gameObject;
        // With the box unchecked, the start button must neither close the page nor record consent.
        w.Tap(start);
        w.game.RunSeconds(1);
        Assert.True(rule.gameObject.activeSelf);
        Assert.False(w.player.agree_rule);

        // The lobby starts with the main music forced on: once for each start of the game.
        var starts = 0;
        // The starts are counted from the game's log, so this test depends on the wording at both
        // ends of that line.
        w.game.log += line => starts += line.StartsWith("_playBGM()") && line.EndsWith("bForce=True") ? 1 : 0;
        w.Tap(rule.checkBox.gameObject);
        w.Tap(start);
        // The quick second tap must not start the lobby's music again: one start is expected in
        // all.
        w.Tap(start);
        w.Until(() => w.flow.isInGame(), "first stage");
        w.game.RunSeconds(1);
        Assert.Equal(1, starts);
        Assert.False(rule.gameObject.activeSelf);
        Assert.True(w.player.agree_rule);
    }

    /// <summary>
    /// Tells whether a row's title is up. Either of the two title objects counts, and the HUD is
    /// looked up even while hidden, so the helper also works before the stage is shown.
    /// </summary>
    static bool titleShown(WorldGame w)
    {
        var hud = w.game.scene.FindObjectOfType<QXGameUI>(includeHidden: true)!;
        return hud.titleTrans.gameObject.activeSelf || hud.titleTrans1.gameObject.activeSelf;
    }

    [Fact]
    public void ThePlayButtonChangesPageBehindTheCurtainAndTheRowStartsAsItParts()
    {
        using var w = WorldGame.InLobby(lands: 2);
        var curtain = w.flow.screenBlind;
        // The hearts are read before the first press, so a single heart less at the end covers
        // both presses.
        var hearts = w.player.heart;
        var pressed = w.game.time.time;
        w.flow.toGamePage();
        Assert.True(curtain.isRunning);
        Assert.False(w.flow.isInGame());
        // A second press while the clouds close spends nothing more.
        w.flow.toGamePage();
        w.Until(() => w.flow.isInGame(), "the stage page behind the curtain");
        // The page has changed while the curtain still runs, so the player does not see the
        // switch.
        Assert.True(curtain.isRunning);
        // The clouds cover the screen until they begin to part, 1.25 s after the press.
        while (w.game.time.time - pressed < 1.2f)
        {
            // Checked on each frame up to 1.2 s, just short of the 1.25 s at which the clouds
            // begin to part.
            Assert.False(titleShown(w), "the row's title came up behind the curtain");
            w.game.Run(1);
        }
        w.Until(() => titleShown(w), "the row's title", 2);
        Assert.Equal(hearts - 1, w.player.heart);
    }

    [Fact]
    public void ANewPlayersFirstRowStartsWhenTheCameraHasReachedTheStage()
    {
        using var w = new WorldGame();
        w.Until(() => w.host.titleUI.isView(), "title");
        w.Tap(w.host.titleUI.btnObj);
        var rule = w.host.rulePage;
        w.Until(() => rule.gameObject.activeSelf, "consent page");
        w.game.RunSeconds(0.5f);
        w.Tap(rule.checkBox.gameObject);
        w.Tap(rule.mainView.gameObject.GetComponentsInChildren<Quorvane.Engine.Button>().Last().gameObject);
        w.Until(() => w.flow.isInGame(), "first stage");
        // The first stage is reached with no curtain, so the title has to wait for the camera
        // instead.
        Assert.False(w.flow.screenBlind.isRunning);
        var camera = w.flow.mainCamera;
        w.Until(() => titleShown(w), "the first row's title");
        // The distance is measured as soon as the title appears, so a title that came up during
        // the camera's flight would fail.
        Assert.True(System.Numerics.Vector3.Distance(camera.gamePosition, camera.transform.position) < 0.01f);
    }

    [Fact]
    public void ACloudRestorePlaysTheTitleAgainAndShowsTheRestoredLands()
    {
        using var w = WorldGame.InLobby(lands: 3);
        var data = QXGameData.Instance!;
        // The restore is played by editing the live player data and then restarting, with no cloud
        // involved.
        var restored = data.playerData;
        restored.lastLandID = "LND002";
        restored.last_land_index = 1;
        w.host.restartGameStart();
        Assert.Equal(1, w.host.mGameMode);
        // Right after the restart the lands are already on, but the lobby's controls must wait
        // until the title has been shown.
        Assert.True(w.flow.lands.content.activeSelf);
        Assert.False(w.flow.bLobbyUI.bIn);
        w.Until(() => w.host.titleUI.isView(), "title again");
        w.Until(() => w.flow.bLobbyUI.bIn && w.flow.pageIndex == 0, "lobby again", 20);
        Assert.True(w.flow.lands.land_dic["LND002"].gameObject.activeSelf);
        Assert.Equal(QXGameContoller2.LobbyPage, w.flow.pageIndex);
    }

    /// <summary>
    /// 125 s is 2 x 60 + 5. 6000 s stays at 100 minutes, as the minutes do not roll over into
    /// hours, and smaller values are padded to two digits.
    /// </summary>
    [Theory]
    [InlineData(125, "02:05")]
    [InlineData(6000, "100:00")]
    [InlineData(0, "00:00")]
    public void TheHeartCountdownShowsMinutesAndSeconds(int seconds, string shown) =>
        Assert.Equal(shown, QXLobbyUI.countdown(seconds));
}
