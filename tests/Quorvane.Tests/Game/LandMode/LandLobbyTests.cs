/*
 * Checks how the land lobby steps between lands, swaps its button panels and takes the player back
 * after a win, a loss or a ranking visit. Tests that begin in the lobby get there through
 * InLandLobby, while the others start a game or open the ranking land from a new LandDriver. Moves
 * and screen changes take game time, so a test gives a command, runs the world until flags such as
 * bNextLand or screenBlind.isRunning clear, and then reads the result. Tests edit the player's
 * record directly, so an edit has to come before the host call that reads it.
 */
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Play.LandMode;

public sealed class LandLobbyTests
{
    /// <summary>
    /// Returns once the lobby panel is up and no land step is running, so a later bNextLand can
    /// only come from the test's own calls. The caller owns the driver and must dispose it.
    /// </summary>
    static LandDriver InLandLobby()
    {
        var land = new LandDriver();
        land.host._startQuorvane();
        land.world.Until(() => land.host.landLobbyUI!.gameObject.activeSelf && !land.host.bNextLand, "the land lobby");
        land.world.game.RunSeconds(1);
        return land;
    }

    /// <summary>
    /// Owning the first two lands and standing on index 0 leaves one legal step forward, from 0 to
    /// 1, and one back.
    /// </summary>
    [Fact]
    public void Stepping_between_lands_moves_once_per_arrival_and_stops_at_the_ends()
    {
        using var land = InLandLobby();
        var host = land.host;
        var p = land.player;
        p.createLand(QXDataManager.Instance!.getLandList()[0].idLandDic);
        p.createLand(QXDataManager.Instance.getLandList()[1].idLandDic);
        p.last_land_index = 0;
        // The index was written straight into the record, so the current land and the arrows are
        // refreshed by hand before the arrows are read.
        host.lands.setCurrentLandData();
        host.viewChangeBtn();
        Assert.False(host.left_right_btn[0].activeSelf);
        Assert.True(host.left_right_btn[1].activeSelf);

        // The second call comes with no game time in between, while the first step is still under
        // way. Only one arrival may count, so the index ends at 1 and not at 2.
        host.nextLand();
        host.nextLand();
        land.world.Until(() => !host.bNextLand, "the camera at the next land");
        Assert.Equal(1, p.last_land_index);
        Assert.True(host.left_right_btn[0].activeSelf);

        // The next land is not owned: the step is refused and the prince says so.
        host.nextLand();
        // No time is run before this check, so the step must be refused within the call itself.
        Assert.False(host.bNextLand);
        Assert.Equal(1, p.last_land_index);
        host.prevLand();
        land.world.Until(() => !host.bNextLand, "the camera back");
        Assert.Equal(0, p.last_land_index);
    }

    [Fact]
    public void The_lobby_buttons_wait_for_the_first_game_and_the_look_switch_clears_the_panels()
    {
        using var land = InLandLobby();
        var host = land.host;
        var flags = land.player.isTutorialValue!;
        GameObject[] lobby = [host.toBigLandBtn!, host.toLandListBtn!, host.toRankingBtn!, host.toShopBtn!];
        // The starting value of entry 0 is not assumed: the buttons only have to agree with it.
        Assert.All(lobby, b => Assert.Equal(flags[0] > 0, b.activeSelf));
        flags[0] = 1;
        flags[14] = 1;
        // Changing the flags does not redraw anything here; entering the lobby again sets the
        // buttons from them.
        host._toLobby(false, null);
        Assert.All(lobby, b => Assert.True(b.activeSelf));
        Assert.True(host.halloweenBtn!.activeSelf && host.mainRankingBtn!.activeSelf);

        host.switchMainScreenUI();
        // The switch plays out over game time, so the panels are read only after 0.8 seconds, here
        // and after the switch back.
        land.world.game.RunSeconds(0.8f);
        Assert.False(host.bViewMainUI);
        Assert.True(host.hiddenPlayBtn!.activeSelf);
        Assert.False(host.landLobbyUI!.gameObject.activeSelf);
        Assert.False(host.mainUPUI!.gameObject.activeSelf);
        Assert.False(host.dayEventBtn!.activeSelf || host.eventBtns!.activeSelf);
        Assert.True(host.left_right_hidden_btn.All(b => b.activeSelf));

        host.switchMainScreenUI();
        land.world.game.RunSeconds(0.8f);
        Assert.True(
            host.landLobbyUI.gameObject.activeSelf && host.dayEventBtn.activeSelf && host.settingBtn!.activeSelf
        );
        Assert.False(host.hiddenPlayBtn.activeSelf);
        // Which arrows show depends on the current land, so each hidden button is compared with
        // its arrow instead of a fixed value.
        for (var i = 0; i < 2; i++)
            Assert.Equal(host.left_right_btn[i].activeSelf, host.left_right_hidden_btn[i].activeSelf);

        // Without the settings flag the settings button keeps its state.
        host.viewMainUPBtn(false, false, false);
        Assert.True(host.settingBtn.activeSelf);
        Assert.False(host.noticeBtn!.activeSelf || host.mailBtn!.activeSelf);
    }

    [Fact]
    public void Next_from_a_win_goes_on_to_an_owned_land_and_back_to_the_lobby_without_one()
    {
        using var land = new LandDriver().Started();
        var host = land.host;
        var p = land.player;
        var rows = QXDataManager.Instance!.getLandList();
        // Gives the player the row after the current one, so that nextStage has an owned land to
        // go on to.
        p.createLand(rows[p.last_land_index + 1].idLandDic);
        var index = p.last_land_index;
        // Taken before nextStage, because getCurrentLand gives the new land afterwards and the old
        // target could not be checked.
        var played = host.getCurrentLand()!.targetObject;
        host.nextStage();
        // The next land counts as reached whether its game already runs or its start button is
        // waiting.
        land.world.Until(
            () => !host.screenBlind.isRunning && (host.bPlaying || host.gameStartBtn!.activeSelf),
            "the next land's game"
        );
        Assert.Equal(index + 1, p.last_land_index);
        Assert.Equal(rows[index + 1].idLandDic, host.current_land_id);
        // The next land's own target takes the ring; the one played before lets it go.
        var next = host.getCurrentLand()!.targetObject;
        Assert.NotSame(played, next);
        Assert.Same(next.targetContentBox, host.landRing!.transform.parent);
        Assert.Same(next.transform, host.landRingLooks!.parent);
        Assert.Null(played.targetContent);
        Assert.False(played.gameObject.activeSelf);

        // Only the land first played and the one now current stay owned. If index is 0, rows 0 and
        // 1 remain and the player stands on row 1, so nothing owned lies ahead and nextStage falls
        // back to the lobby.
        p.land_list!.RemoveAll(l => l.idLandDic != rows[index].idLandDic && l.idLandDic != rows[index + 1].idLandDic);
        host.nextStage();
        land.world.Until(
            () => host.landLobbyUI!.gameObject.activeSelf && !host.screenBlind.isRunning,
            "the lobby, with no land to go on to"
        );
        Assert.Equal(index + 1, p.last_land_index);
        Assert.False(host.bPlaying);
        Assert.All(host.lands.item_list, l => Assert.True(l.gameObject.activeSelf));
    }

    [Fact]
    public void Moving_to_the_current_land_does_nothing()
    {
        using var land = InLandLobby();
        var host = land.host;
        var id = host.getCurrentLand()!.mDic!.idLandDic;
        var index = land.player.last_land_index;
        // Asks for the land already current. With no time run afterwards, the flag and the index
        // show that no step was started.
        host.moveLand(id, 0);
        Assert.False(host.bNextLand);
        Assert.Equal(index, land.player.last_land_index);
        Assert.True(host.stageInfo!.gameObject.activeSelf || host.challengeUI!.gameObject.activeSelf);
    }

    [Fact]
    public void Leaving_a_result_returns_to_the_land_lobby()
    {
        using var land = new LandDriver().Started();
        land.Seasoned();
        land.host.failLand(false, true);
        var fail = land.host.resultFailPopup!;
        // The window must be open and its bAction cleared before closePage is called.
        land.world.Until(() => fail.gameObject.activeSelf && !fail.bAction, "the fail window");
        fail.closePage(false);
        land.world.Until(
            () => land.host.landLobbyUI!.gameObject.activeSelf && !land.host.screenBlind.isRunning,
            "the land lobby"
        );
        Assert.False(land.target.gameObject.activeSelf);
        Assert.False(land.host.bPlayGameing);
        Assert.True(land.host.landMainUI!.activeSelf);
        // The game took the clouds and the bonus lights away; the lobby has its clouds back.
        Assert.True(land.host.lands.landCloud!.gameObject.activeSelf);
        // The land the game moved to its game place is back on the map, tappable and dry.
        var current = land.host.getCurrentLand()!;
        // Unlike activeSelf, activeInHierarchy also fails when a parent of the land is switched
        // off.
        Assert.True(current.gameObject.activeInHierarchy);
        Assert.Equal(current.mapPosition, current.transform.localPosition);
        Assert.True(current.collider!.enabled);
        Assert.All(current.waterObjects, w => Assert.False(w.activeSelf));
    }

    [Fact]
    public void The_tutorial_end_speaks_once_and_then_moves_the_fifth_land_on()
    {
        using var land = InLandLobby();
        var host = land.host;
        var p = land.player;
        p.bBigLandTutorial = false;
        // Indexes count from 0, so 4 is the fifth land and the move ends at 5.
        p.last_land_index = 4;
        Assert.True(host.sayTutoEnd());
        Assert.False(host.sayTutoEnd());
        land.world.game.RunSeconds(1);
        Assert.True(host.isCutinSay());
        // The step to the next land follows the end of the speech, so the cut-in is closed and a
        // second is run before the index is read, both live and saved.
        host.CutinSay!.exit(true);
        land.world.game.RunSeconds(1);
        Assert.Equal(5, p.last_land_index);
        Assert.Equal(5, land.saved.last_land_index);
        Assert.Equal(QXDataManager.Instance!.getLandList()[5].idLandDic, host.current_land_id);

        // Cleared first, so that the 1 read below can only come from sayTutorial16.
        p.isTutorialValue![9] = 0;
        host.sayTutorial16();
        Assert.Equal(1, p.isTutorialValue[9]);
    }

    [Fact]
    public void Next_past_the_last_land_says_so_for_a_played_land_and_makes_no_record()
    {
        using var land = InLandLobby();
        var (host, p) = (land.host, land.player);
        var list = QXDataManager.Instance!.getLandList();
        var last = list[^1].idLandDic;
        p.last_land_index = list.Count - 1;
        host.lands.setCurrentLandData();
        var cut = host.CutinSay!;
        // Expected texts are looked up by key, so the test does not depend on their wording.
        string said(string key) => StringManager.Instance!.getCurrentString(key);

        // At the last index the message depends on ownership: STRMS0061 while the land has no
        // record, STRMS0003 once it has one. The refused step must not create that record itself.
        host.nextLand();
        Assert.Null(p.getLandData(last));
        Assert.Equal(said("STRMS0061"), cut.noteText.text);
        p.createLand(last);
        host.nextLand();
        Assert.Equal(said("STRMS0003"), cut.noteText.text);
        Assert.False(host.bNextLand);
        Assert.Equal(list.Count - 1, p.last_land_index);
    }

    [Fact]
    public void Leaving_a_game_on_the_ranking_land_goes_back_to_the_ranking_land()
    {
        using var land = new LandDriver();
        var (host, p) = (land.host, land.player);
        // The ranking land does not open while entry 0 is 0.
        p.isTutorialValue![0] = 1;
        host.openRankingLand();
        land.world.Until(() => host.rankLandUI!.activeSelf, "the ranking land");
        // Switched off by hand, so the wait below can end only if toLobbyPage brings the panel
        // back.
        host.rankLandUI!.SetActive(false);
        host.toLobbyPage();
        land.world.Until(() => !host.screenBlind.isRunning && host.rankLandUI.activeSelf, "the ranking land again");
        Assert.True(p.bRankLand);
        Assert.False(host.landLobbyUI!.gameObject.activeSelf);
        Assert.False(host.arrow_house!.gameObject.activeSelf);
        Assert.Empty(land.world.game.errors);
    }
}
