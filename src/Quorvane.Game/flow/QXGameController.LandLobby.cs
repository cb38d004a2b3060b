/*
 * Runs the land mode's lobby: entering it, stepping from land to land and coming back from a game.
 * _toLobby is the shared set-up; _startQuorvane reaches it with a camera flight, toLobbyPage
 * behind the closed curtain, unless the game was on the ranking land. stepLand and moveLand first
 * change the recorded land, then hide the banners and let moveToCurrentLand fly the camera there.
 * On arrival viewChangeBtn works out banner, arrows and buttons afresh from the player's record.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

// The land mode's own lobby: the current land in close-up with its banner, arrows to step between
// lands, and the top and bottom panels. The shipped start-up enters the monster lobby instead.
public sealed partial class QXGameController
{
    /// <summary>
    /// Anchored y positions for sliding panels: the top panel hides at a higher y than it shows at,
    /// the bottom ones at a negative y.
    /// </summary>
    public const float UpShown = 0,
        UpHidden = 195,
        LobbyShown = 26,
        LobbyHidden = -250,
        BigLandHidden = -380;

    /// <summary>How far above its animal a land's lobby line sits; clear of the land's banner.</summary>
    public const float LobbySayHeight = 40;

    public RectTransform? mainUPUI;
    public RectTransform? landLobbyUI;
    public GameObject? landMainUI;
    /// <summary>
    /// Index 0 steps back and index 1 steps forward; viewChangeBtn sets them only when there are
    /// exactly two.
    /// </summary>
    public GameObject[] left_right_btn = [];

    /// <summary>The arrows' twins while the lobby panels are away; each shows as its arrow does.</summary>
    public GameObject[] left_right_hidden_btn = [];
    public GameObject? toBigLandBtn;
    public GameObject? toLandListBtn;
    public GameObject? toRankingBtn;
    public GameObject? toShopBtn;
    public GameObject? tutoPlayBtn;

    /// <summary>The land the mode plays; kept as the record starts it.</summary>
    public string current_land_id = "";
    /// <summary>
    /// While false, viewChangeBtn returns at once and leaves banners, arrows and buttons as they
    /// are.
    /// </summary>
    public bool bViewMainUI = true;
    /// <summary>
    /// Set while the camera travels between lands; stepLand and moveLand refuse to start another
    /// move until it clears.
    /// </summary>
    public bool bNextLand;

    /// <summary>The land-mode lobby shows (rather than the monster lobby) while set.</summary>
    public bool bLandLobby;

    /// <summary>Enters the land-mode lobby, as its start after the title would.</summary>
    public void _startQuorvane()
    {
        mGameMode = 0;
        bLandLobby = true;
        gameV2Controller.bLobbyUI.gameObject.SetActive(false);
        lands.firstView(false);
        lands.setCurrentLandData();
        _toLobby(
            true,
            () =>
            {
                // This callback belongs to the animated entry, so touch is switched on only once
                // the lobby has been set up.
                if (QXTouch.Instance is { } touch)
                    touch.bRun = true;
                if (mainUPUI != null)
                {
                    // Placed at its hidden position first, so that viewMainUP has somewhere to
                    // bring it in from.
                    mainUPUI.anchoredPosition = new Vector2(0, UpHidden);
                    viewMainUP(true, null);
                }
                landMainUI?.SetActive(true);
                lobbyUIUp(null);
                lands.setMainView();
                lands.lightControll();
                // The first entry after the tutorial clears and saves the flag, which makes the
                // log a one-time one. The day event is left for a later entry.
                if (landPlayer is { isTutorial: true } p)
                {
                    p.isTutorial = false;
                    saveLand();
                    Network.Instance?.tutorialLog("Tutorial_end_0_3", null);
                }
                else if (landFlag(0))
                    checkDayEvent();
            }
        );
    }

    /// <summary>
    /// Built anew on each read; a button that is not assigned stays in as null, so callers must
    /// allow for that.
    /// </summary>
    GameObject?[] lobbyButtons => [toBigLandBtn, toLandListBtn, toRankingBtn, toShopBtn];

    /// <summary>Reflection cut of the sea in the lobby and in a land game, above the lowest quality.</summary>
    public const float LobbyClipOffset = -0.042f,
        GameClipOffset = 0.5f;

    /// <summary>
    /// Puts the scene back into its lobby state and aims the camera at the current land. The
    /// callback runs only with bAni set; without it the camera is placed at once and the callback
    /// is ignored.
    /// </summary>
    public void _toLobby(bool bAni, DelegateVoidFunc? callback)
    {
        // At quality 0 the sea's clip offset is left alone.
        if (quality > 0)
            Ocean.clipPlaneOffset = LobbyClipOffset;
        initMissAni();
        setWhiteColorPan();
        normalWaveOcean();
        landMainUI?.SetActive(true);
        gameGageUI?.SetActive(false);
        arrow_house?.gameObject.SetActive(false);
        scoreBar?.backBackImage();
        // The current land is set before getCurrentLand is read below, so the refresh and the
        // camera both use the recorded one.
        lands.setCurrentLandData();
        lands.stopBonudShow();
        lands.viewCloud(true);
        // Event and ranking sets may name no land here: their land steps are skipped.
        var land = getCurrentLand();
        land?.refreshData();
        land?.readyLobbyStart();
        happySkulTime?.setData();
        mainCamera.lobbyView(true);
        foreach (var b in lobbyButtons)
            b?.SetActive(landFlag(0));
        onBoom(true);
        // Shared closing steps of both camera paths. The callback comes last, so it finds the
        // lands at normal size and the banner already chosen.
        void rest()
        {
            lands.allLandNormalSize();
            viewChangeBtn();
            onDepthOfField(true);
            if (bAni)
                callback?.Invoke();
        }
        // Without a current land the camera takes the general position the lands object supplies.
        var to = land?.getCameraPosition() ?? lands.getLandCameraPposition2();
        if (bAni)
            mainCamera.moveCameraToLobby(to, rest);
        else
        {
            mainCamera.setToLobby(to, true);
            rest();
        }
    }

    public void viewChangeBtn()
    {
        if (!bViewMainUI)
            return;
        var land = getCurrentLand();
        var row = land?.mDic;
        var data = currentLandData();
        var p = landPlayer;
        // A best score above 0 brings the challenge banner; a land with no record or a score of 0
        // gets the plain stage banner. Each branch hides the other's.
        if (row != null && data is { best_score: > 0 })
        {
            stageInfo?.hide();
            challengeUI?.enter(row, data, p?.bEventHalloween == true, 0);
        }
        else
        {
            challengeUI?.gameObject.SetActive(false);
            if (row != null)
                stageInfo?.view(row.name, p?.bEventHalloween == true);
        }
        var tables = QXDataManager.Instance;
        // The Halloween event keeps a land index of its own, so index and last-land test must both
        // follow bEventHalloween.
        var index = p?.bEventHalloween == true ? p.last_halloween_land_index : p?.last_land_index ?? 0;
        // Missing tables count as being on the last land, which hides the forward arrow.
        var last =
            tables == null
            || (p?.bEventHalloween == true ? tables.isLastHalloweenLand(index) : tables.isLastLand(index));
        if (left_right_btn.Length == 2)
        {
            left_right_btn[0].SetActive(index != 0);
            left_right_btn[1].SetActive(!last);
        }
        // Both flags are needed for the two event buttons. During the event itself their state is
        // not touched.
        if (p?.bEventHalloween != true)
        {
            var events = landFlag(0) && landFlag(14);
            halloweenBtn?.SetActive(events);
            mainRankingBtn?.SetActive(events);
            if (events)
                checkHalloweenTuto();
        }
        // The animal speaks up only on gameMode 0 lands still short of three stars; a land without
        // a record counts as such. A box already open is left alone.
        if (row is { gameMode: 0 } && land != null && (data == null || data.result_star < 3))
        {
            var animal = land.getAnimal();
            land.toViewAnimal();
            if (animal != null && sayBox?.gameObject.activeSelf != true)
                sayBox?.openBox(animal.gameObject, "game_start", LobbySayHeight, true, null);
        }
        // Has to follow the arrows' own update, since it copies their state. The smaller length
        // keeps the index inside both arrays.
        for (var i = 0; i < Math.Min(left_right_btn.Length, left_right_hidden_btn.Length); i++)
            left_right_hidden_btn[i].SetActive(left_right_btn[i].activeSelf);
        tutoPlayBtn?.SetActive(!landFlag(0));
    }

    /// <summary>Back from a result or the pause question: behind the curtain, the land-mode lobby.</summary>
    public void toLobbyPage()
    {
        // The first callback does its work behind the closed curtain, the second follows as the
        // page opens. Whatever must not be seen changing belongs in the first.
        screenBlind.openPage(
            () =>
            {
                bPlayGameing = bPlaying = false;
                StopAllLandRoutines();
                // Undoes any change of game speed, so the lobby runs at normal pace.
                setTimeScale(1);
                landTarget?.endGame();
                landTarget?.gameObject.SetActive(false);
                scoreBar?.gameObject.SetActive(false);
                playTimer?.gameObject.SetActive(false);
                closeCutIns();
                closeSayBox();
                foreach (var land in lands.item_list)
                    land.gameObject.SetActive(true);
                if (landPlayer is { bEventHalloween: false, bBigLandTutorial: true })
                    dayNight.changeSkyRandom();
                if (onRankLand)
                    toRankingLand();
                else
                {
                    // No flight here: the camera is set directly, so the view is in place before
                    // the curtain opens.
                    _toLobby(false, null);
                    lobbyUIUp(null);
                }
            },
            () =>
            {
                if (!onRankLand)
                {
                    lands.setMainView();
                    lands.lightControll();
                }
                bgmPlay.Instance?.playMain(false);
            }
        );
    }

    bool onRankLand => landPlayer?.bRankLand == true;

    /// <summary>A game played on the ranking land goes back to the ranking land, not to the lobby.</summary>
    void toRankingLand()
    {
        // These steps repeat much of _toLobby, but end in openRankingLand with no lobby camera or
        // banner. A reset step added there may be needed here too.
        if (quality > 0)
            Ocean.clipPlaneOffset = LobbyClipOffset;
        arrow_house?.gameObject.SetActive(false);
        gameGageUI?.SetActive(false);
        scoreBar?.backBackImage();
        initMissAni();
        setWhiteColorPan();
        normalWaveOcean();
        lands.setCurrentLandData();
        lands.stopBonudShow();
        var land = getCurrentLand();
        land?.refreshData();
        land?.readyLobbyStart();
        lands.allLandNormalSize();
        openRankingLand();
    }

    public void nextLand() => stepLand(+1);

    public void prevLand() => stepLand(-1);

    /// <summary>
    /// Moves one land forward or back and flies there. Going forward needs a record on the current
    /// land, and nextStage is not even called without one; going back needs none.
    /// </summary>
    void stepLand(int by)
    {
        if (bNextLand || QXGameData.Instance is not { } data)
            return;
        // Only a land played before may lead on; asking must not make it a record.
        var owned = getCurrentLand()?.mDic is { } row && landPlayer?.getLandData(row.idLandDic) != null;
        var moved = by > 0 ? owned && data.nextStage() : data.prevStage();
        if (!moved)
        {
            // Only a failed forward step explains itself: STRMS0003 when the land was played and
            // is the last, STRMS0061 otherwise.
            if (by > 0)
                CutinSay?.sayNote(landText(owned && isOnLastLand() ? "STRMS0003" : "STRMS0061"), true);
            return;
        }
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0003);
        lands.setCurrentLandData();
        hideLobbyBanners();
        getCurrentLand()?.gameObject.SetActive(true);
        moveToCurrentLand(0);
    }

    /// <summary>
    /// Without a player or tables the answer is true.
    /// </summary>
    bool isOnLastLand() =>
        landPlayer is not { } p || QXDataManager.Instance is not { } tables || tables.isOnLastLand(p);

    /// <summary>
    /// Jumps straight to a named land. An unknown id, the land already current or a move in
    /// progress ends it with nothing changed.
    /// </summary>
    public void moveLand(string idLandDic, float delay)
    {
        var tables = QXDataManager.Instance;
        var p = landPlayer;
        if (tables == null || p == null || bNextLand)
            return;
        var index = tables.getLandList().FindIndex(l => l.idLandDic == idLandDic);
        if (index < 0 || index == p.last_land_index)
            return;
        // The index is stored and saved before setCurrentLandData, which then works from the new
        // land.
        p.last_land_index = index;
        saveLand();
        lands.setCurrentLandData();
        lands.setMainViewAll();
        hideLobbyBanners();
        moveToCurrentLand(delay);
    }

    /// <summary>
    /// Clears the old land's arrows, speech and banner for the flight; viewChangeBtn decides on
    /// arrival what comes back.
    /// </summary>
    void hideLobbyBanners()
    {
        foreach (var b in left_right_btn)
            b.SetActive(false);
        closeSayBox();
        stageInfo?.hide();
        challengeUI?.gameObject.SetActive(false);
    }

    void moveToCurrentLand(float delay)
    {
        if (getCurrentLand() is not { } land)
            return;
        // Set after the check for a land, because only the arrival callback clears it: set any
        // earlier, a missing land would block all further moves.
        bNextLand = true;
        mainCamera.moveToLobby(
            land.getCameraPosition(),
            () =>
            {
                viewChangeBtn();
                lands.setMainView();
                lands.lightControll();
                bNextLand = false;
            },
            true,
            delay
        );
    }
}
