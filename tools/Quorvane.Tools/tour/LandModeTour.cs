/*
 * Plays and photographs the land mode by calling the host's operations in the order a game would.
 * Run goes through four parts, each with its own session and prepared save, so a part can change
 * player and host state without upsetting the next. Ready and Play bring a session into a running
 * game, Shoot spends game time firing, and Shot passes each picture to TourShot. Lucky is no part
 * of its own: Results calls it while the win window is open.
 */
using Quorvane.Content;
using Quorvane.Play;

namespace Quorvane.Tools;

/// <summary>
/// The land-mode game and its windows, which no player reaches: a game is readied and started the
/// way the missing links would, shot at, and its boards and results opened through their operations.
/// </summary>
public sealed class LandModeTour(HeadlessRenderer renderer, string outDir, string lang, int quality, string only)
{
    void Shot(WorldSession s, string name) => TourShot.Take(renderer, s.game, outDir, $"land-{name}-{lang}", only);

    /// <summary>
    /// The filter must begin with "land", as the picture names do, or Run returns before opening a
    /// session. With such a filter the parts still play in full, and it is handed on to each shot.
    /// </summary>
    bool wanted => only.Length == 0 || only.StartsWith("land");

    /// <summary>
    /// Returns only once the lobby is in on page 0, so callers can use the host at once. The caller
    /// disposes the session.
    /// </summary>
    static WorldSession Session(string lang, int quality)
    {
        var folder = TourFolders.New("landgame");
        WorldSession.PrepareSave(folder, 4, lang, quality);
        var s = new WorldSession(folder);
        s.ReachMain();
        s.Until(() => s.flow.bLobbyUI.bIn && s.flow.pageIndex == 0, "lobby", 40);
        s.Seconds(0.6f);
        return s;
    }

    /// <summary>Readies a game on the current land and, unless told not to, starts it past the item board.</summary>
    static void Ready(WorldSession s)
    {
        var host = s.host;
        host.mGameMode = 0;
        host.readyFirstGameStart();
        host._startFirstGame();
        s.Seconds(0.5f);
    }

    /// <summary>
    /// Needs a readied land. The item board is played away if it came up, and the wait ends only
    /// when the target accepts play, so Shoot can follow directly.
    /// </summary>
    static void Play(WorldSession s)
    {
        var host = s.host;
        host.getCurrentLand()!.startGame(true, null);
        host.__startGame(false);
        s.Seconds(0.6f);
        if (host.targetItemBoard!.gameObject.activeSelf)
            host.targetItemBoard.playGame();
        s.Until(() => host.bPlaying && !host.getCurrentTarget()!.bEndGame, "a land game in play", 10);
    }

    /// <summary>
    /// The number is of half-second turns, not of arrows: a turn with no arrow ready passes without
    /// a shot. Four turns therefore fire at most four arrows in about two seconds.
    /// </summary>
    static void Shoot(WorldSession s, int times)
    {
        var host = s.host;
        for (var i = 0; i < times; i++)
        {
            // On the lucky land a ready arrow is enough; the other tests belong to an ordinary
            // land game and are passed over there.
            var lucky = host.bLuckyLandShown && host.bReadyArrow;
            if (lucky || (host.bPlaying && host.bReadyArrow && !host.bPause && !host.getCurrentTarget()!.bEndGame))
            {
                host.arrow_house!.shootArrow(0, host.shotStart());
                host.PullBegin();
            }
            s.Seconds(0.5f);
        }
    }

    public void Run()
    {
        if (!wanted)
            return;
        Game();
        Results();
        Lobby();
        Story();
    }

    /// <summary>The intro story, the letter and the first tutorial, opened over the lobby.</summary>
    void Story()
    {
        using var s = Session(lang, quality);
        var host = s.host;
        // The page advances with game time, so the waits choose the moment: 4.6 seconds in for the
        // panels, and about 10.1 seconds in for the finished page.
        host.introPage!.openPage(null);
        s.Seconds(4.6f);
        Shot(s, "40-intro-panels");
        s.Seconds(5.5f);
        Shot(s, "41-intro-done");
        host.introPage.closePage();
        s.Seconds(1f);
        host.latterNote!.openPage();
        s.Seconds(0.8f);
        Shot(s, "42-letter");
        host.latterNote.closePage(null);
        s.Seconds(0.8f);
        host.tutorialFirst!.openPage(null);
        s.Seconds(1.5f);
        Shot(s, "43-first-tutorial-sheep");
        host.tutorialFirst.nextStep();
        s.Seconds(2f);
        Shot(s, "44-first-tutorial-skull");
        s.Seconds(5f);
    }

    /// <summary>The land-mode lobby, the ranking pages and the developer tools.</summary>
    void Lobby()
    {
        using var s = Session(lang, quality);
        var host = s.host;
        // The tutorial flags are set before _startQuorvane, so the lobby opens as for a player who
        // has those steps behind them.
        s.player.isTutorialValue![0] = 1;
        s.player.isTutorialValue[14] = 1;
        s.player.isTutorial = false;
        // The lobby's offers had their turn this run: the land lobby shows itself.
        host.bDayEventView = 1;
        host.bNoticeView = host.bRunFirstShop = host.bRunFreePassEvent = true;
        host._startQuorvane();
        // Both tests are needed: the lobby object must be active and the change of land must be
        // over.
        s.Until(() => host.landLobbyUI!.gameObject.activeSelf && !host.bNextLand, "the land lobby", 10);
        s.Seconds(1.2f);
        Shot(s, "32-lobby");
        host.switchMainScreenUI();
        s.Seconds(0.8f);
        Shot(s, "32b-lobby-look");
        // The second call switches the look back, so the map is opened from the normal lobby.
        host.switchMainScreenUI();
        s.Seconds(0.8f);
        host.toLandCollectPage();
        s.Until(() => host.isLandCollectPage(), "the land map", 10);
        s.Seconds(0.6f);
        Shot(s, "32c-map");
        host.previewLand(1);
        s.Seconds(1.6f);
        Shot(s, "32d-map-preview");
        // Closing takes two calls: the first ends the preview, the second, after the wait, leaves
        // the map itself.
        host.closeLandCollectPage();
        s.Until(() => !host.bPreviewGamePage, "the preview's end", 10);
        host.closeLandCollectPage();
        s.Until(() => host.landLobbyUI!.gameObject.activeSelf && !host.isLandCollectPage(), "the lobby again", 10);
        s.Seconds(1f);
        host.viewHallowEvent();
        // The comparison with true makes a missing button count as not shown, so the wait goes on
        // until there is one and it is active.
        s.Until(() => !host.screenBlind.isRunning && host.eventBackBtn?.activeSelf == true, "the event lands", 10);
        s.Seconds(1f);
        Shot(s, "32e-halloween-lands");
        host.hideHallowEvent();
        // Here a missing button and an inactive one both count as gone.
        s.Until(
            () => !host.screenBlind.isRunning && host.eventBackBtn?.activeSelf != true,
            "the lobby after the event",
            10
        );
        s.Seconds(1f);
        host.shopLandReady!.openPage();
        s.Seconds(0.6f);
        Shot(s, "45-lucky-entry");
        host.shopLandReady.closePage(false);

        host.openRankingPage();
        s.Seconds(0.3f);
        // The reply text is handed straight to the page, so the picture shows fixed figures
        // without waiting for a server.
        host.rankingPage!._openPage(
            """{"myData":{"idQVScoreData":1,"score":2310,"rank":12,"name":"Mira"},"list":[],"error":0}"""
        );
        s.Seconds(1f);
        Shot(s, "33-ranking");
        host.closeRankingPage();
        s.Seconds(1f);

        var rows = QXDataManager.Instance!.getRankLandList();
        // Switched on for the ranking pages of a single land and off again before openRankingLand.
        // The record made next gets 1840, the same score as in the reply below, so page and record
        // agree.
        s.player.bRankLand = true;
        s.player.createRankLand(rows[0].idLandDic).best_score = 1840;
        host.rankingPage.openPage(rows[0]);
        s.Seconds(0.3f);
        host.rankingPage._openPage(
            """{"myData":{"idQVScoreData":1,"score":1840,"rank":57,"name":"Mira"},"list":[],"error":0}"""
        );
        s.Seconds(1.2f);
        Shot(s, "34-ranking-lands");
        host.rankingPage.closePage(null);
        s.Seconds(1f);
        host.selectRankLand(rows[0], 0);
        s.Seconds(0.8f);
        Shot(s, "35-ranking-ready");
        host.rankLandReadyPage!.closePage();
        s.player.bRankLand = false;
        s.Seconds(0.8f);
        host.openRankingLand();
        s.Until(() => host.rankLandUI!.activeSelf, "the ranking land", 10);
        s.Seconds(0.5f);
        Shot(s, "35b-ranking-land");
        host.closeRankingLand();
        s.Until(() => host.landLobbyUI!.gameObject.activeSelf && !host.bNextLand, "the land lobby again", 10);
        s.Seconds(1f);

        // The steps of Ready without its pause, since Play waits for the game by itself.
        host.mGameMode = 0;
        host.readyFirstGameStart();
        host._startFirstGame();
        Play(s);
        host.debugPopup!._viewLevelInfo(true);
        host.debugPopup.changeFPS();
        Shoot(s, 2);
        Shot(s, "36-level-overlay");
        host.debugPopup.openPage();
        s.Seconds(0.3f);
        Shot(s, "37-developer-popup");
        host.debugPopup.viewTargetInfo();
        host.debugPopup.closePage();
        // Steps through four items before the picture is taken.
        for (var i = 0; i < 4; i++)
            host.nextTargetItem();
        s.Seconds(0.6f);
        Shot(s, "37b-developer-item-test");
    }

    void Game()
    {
        using var s = Session(lang, quality);
        var host = s.host;
        // A player with every item switched on: the game shows one icon for each.
        foreach (var key in QXDataManager.Instance!.getTargetItemKeys())
            s.player.addTargetItem(key, 2, true);
        Ready(s);
        // Written out instead of calling Play, which would dismiss the item board before it and
        // its buy page could be photographed.
        host.getCurrentLand()!.startGame(true, null);
        host.__startGame(false);
        s.Seconds(0.8f);
        Shot(s, "20-item-board");
        var board = host.targetItemBoard!;
        // CTID0002 must be in the item table, as the lookup is taken to succeed.
        board.buyItem(QXDataManager.Instance!.getTargetItemDic("CTID0002")!);
        s.Seconds(0.6f);
        Shot(s, "21-item-buy");
        board.closeBuyPage();
        s.Seconds(0.6f);
        board.playGame();
        s.Until(() => host.bPlaying && !host.getCurrentTarget()!.bEndGame, "a land game in play", 10);
        // A player past the first games: the game itself, with no first-time line over it.
        foreach (var i in new[] { 0, 2, 3, 6, 8, 15 })
            s.player.isTutorialValue![i] = 1;
        // Can clear the skull mark but never set it: a marked target at 90 degrees loses it, one
        // at 150 keeps it, and an unmarked one stays unmarked.
        foreach (var box in host.getCurrentTarget()!.targetContent!.item_list)
            box.tagerObject.bSkul = box.tagerObject.bSkul && box.transform.localEulerAngles.Y > 120;
        Shoot(s, 4);
        Shot(s, "22-game");
        host.CutinSay!.closeNow();
        host.starBoard!.viewBoard(null);
        s.Seconds(1f);
        Shot(s, "38-star-board");
        host.starBoard.closePage();
        s.Seconds(0.6f);
        host.getStar!.startGetStar(host.scoreBar!.transform.position, null);
        // The star is photographed 0.3 seconds after its start, and the longer wait afterwards
        // lets it finish.
        s.Seconds(0.3f);
        Shot(s, "39-star-won");
        s.Seconds(1.5f);
        host.bPlaying = false;
        s.Seconds(0.1f);
    }

    /// <summary>A full set of keys opens the lucky land from the win window; a round is shot and its page shown.</summary>
    void Lucky(WorldSession s)
    {
        var host = s.host;
        // The skull's line after the prizes is tapped away first, as a player would.
        host.closeCutIns();
        // The keys are filled and the window refreshed before openShopLand, so the lucky land is
        // entered with a full set. The win window must already be open.
        s.player.goldKey = s.player.goldKeyMax;
        host.gameResultWin!.goldKeyRefresh();
        host.gameResultWin.openShopLand();
        var lucky = host.shopLandObject!;
        // Waits for a ready arrow as well as for the land, because Shoot would let a turn go by
        // without one.
        s.Until(() => lucky.gameObject.activeSelf && host.bReadyArrow, "the lucky land", 10);
        s.Seconds(0.5f);
        Shoot(s, 2);
        Shot(s, "30-lucky-land");
        LuckyFaces();
        // Two turns more than arrow_count leave room for turns in which no arrow is ready.
        Shoot(s, lucky.arrow_count + 2);
        s.Until(() => lucky.resultPage.gameObject.activeSelf && !lucky.resultPage.bAction, "the lucky result", 10);
        Shot(s, "31-lucky-result");
        lucky.resultPage.closePageOnly();
        // The caller goes on using the win window, so it must be back and the lucky land gone
        // before this returns.
        s.Until(
            () => host.gameResultWin.gameObject.activeSelf && !lucky.gameObject.activeSelf,
            "back to the win window",
            10
        );
        s.Seconds(0.8f);
    }

    /// <summary>The lucky ring's fourteen faces and the back they turn from, as its targets wear them.</summary>
    void LuckyFaces()
    {
        // The sheet is saved directly and not through Shot, so it applies the filter itself, to
        // the full picture name.
        var name = $"land-30b-lucky-faces-{lang}";
        if (only.Length > 0 && !name.Contains(only))
            return;
        var sheet = new FaceSheet(renderer);
        // The faces come in the order of the enum values, with the back last. Fourteen faces and
        // the back make three rows of four and one of three.
        sheet.Add(Enum.GetValues<SHOP_TARGET_TYPE>().Select(LuckyArt.Face).Append(LuckyArt.Back()));
        var path = Path.Combine(outDir, name + ".png");
        sheet.Save(path);
        Console.WriteLine(path);
    }

    /// <summary>
    /// Goes through the win window, the lucky land, both forms of the fail window and the score
    /// face in one session, so each step has to put away what the next would be covered by.
    /// </summary>
    void Results()
    {
        using var s = Session(lang, quality);
        var host = s.host;
        Ready(s);
        Play(s);
        Shoot(s, 3);
        // Set after the shots and before endGame, so the window shows three stars and 60 gold
        // whatever the arrows hit.
        host.mResultStar = 3;
        host.mGameGold = 60;
        host.mGoldKey = 0;
        s.player.goldKey = 4;
        host.endGame();
        s.Until(() => host.gameResultWin!.gameObject.activeSelf, "the win window", 10);
        s.Seconds(0.5f);
        Shot(s, "23-win-key-step");
        var win = host.gameResultWin!;
        // Each pass waits for the button, clicks once and photographs only if the window is at the
        // expected step. A step that does not come up costs its picture, not the run.
        foreach (
            var (step, name) in new[]
            {
                (GameResultWin.StepGold, "24-win-gold-step"),
                (GameResultWin.StepInterior, "24b-win-interior-step"),
                (GameResultWin.StepAnimal, "25-win-animal-step"),
            }
        )
        {
            s.Until(() => win.nextResultBtn.activeSelf, "a waiting step", 5);
            win.clickNextResult();
            s.Seconds(0.5f);
            if (win.resultStep == step)
                Shot(s, name);
        }
        s.Until(() => win.canClick(), "the buttons", 5);
        s.Seconds(1f);
        Shot(s, "26-win-buttons");
        // The list can be empty, and then the viewer picture is left out.
        if (win.interoir_list.FirstOrDefault()?.mDic is { } row)
        {
            host.closeCutIns();
            win.viewInteriorWindow(row);
            s.Seconds(0.8f);
            Shot(s, "26b-win-interior-viewer");
            win.closeInteriorWindow();
            s.Seconds(0.8f);
        }
        // Has to come before the win window is closed, since the lucky land opens from it and
        // returns to it.
        Lucky(s);
        win.closePageJuset(null);
        s.Seconds(0.3f);

        host.failLand(true, false);
        s.Until(
            () => host.resultFailPopup!.gameObject.activeSelf && !host.resultFailPopup.bAction,
            "the fail window",
            5
        );
        s.Seconds(1.2f);
        Shot(s, "27-fail-skull");
        // The window is switched off directly, so the second failLand can bring it up again in the
        // same session.
        host.resultFailPopup!.gameObject.SetActive(false);
        host.failLand(false, true);
        s.Seconds(0.8f);
        Shot(s, "28-fail-timeout");
        host.resultFailPopup.gameObject.SetActive(false);

        // The score face, as a score land shows it.
        var land = host.getCurrentLand()!;
        // The mode is changed on the land's own mDic and put back after the picture, so whatever
        // reads it later finds the former value.
        var mode = land.mDic!.gameMode;
        land.mDic.gameMode = 1;
        // The earlier best is 1840 at rank 57, so the 2310 passed to openPage beats it by 470, and
        // the rank has risen to 12.
        var data = host.currentLandData()!;
        (data.best_prev_score, data.best_prev_rank, data.best_rank) = (1840, 57, 12);
        win.openPage(2310, 3, null, null, null);
        s.Seconds(0.8f);
        Shot(s, "29-win-score-face");
        land.mDic.gameMode = mode;
    }
}
