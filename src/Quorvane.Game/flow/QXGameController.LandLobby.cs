using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

// The land mode's own lobby: the current land in close-up with its banner, arrows to step between
// lands, and the top and bottom panels. The shipped start-up enters the monster lobby instead.
public sealed partial class QXGameController
{
    public const float UpShown = 0,
        UpHidden = 195,
        LobbyShown = 26,
        LobbyHidden = -250;

    /// <summary>How far above its animal a land's lobby line sits; clear of the land's banner.</summary>
    public const float LobbySayHeight = 40;

    public RectTransform? mainUPUI;
    public RectTransform? landLobbyUI;
    public GameObject? landMainUI;
    public GameObject[] left_right_btn = [];
    public GameObject[] lobbyBtns = [];
    public GameObject? tutoPlayBtn;
    public bool bViewMainUI = true;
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
                if (QXTouch.Instance is { } touch)
                    touch.bRun = true;
                if (mainUPUI != null)
                {
                    mainUPUI.anchoredPosition = new Vector2(0, UpHidden);
                    viewMainUP(true, null);
                }
                landMainUI?.SetActive(true);
                lobbyUIUp(null);
                lands.setMainView();
                lands.lightControll();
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

    public void _toLobby(bool bAni, DelegateVoidFunc? callback)
    {
        initMissAni();
        normalWaveOcean();
        landMainUI?.SetActive(true);
        gameGageUI?.SetActive(false);
        arrow_house?.gameObject.SetActive(false);
        scoreBar?.backBackImage();
        lands.setCurrentLandData();
        // Event and ranking sets may name no land here: their land steps are skipped.
        var land = getCurrentLand();
        land?.readyLobbyStart();
        happySkulTime?.setData();
        mainCamera.lobbyView(true);
        foreach (var b in lobbyBtns)
            b.SetActive(landFlag(0));
        onBoom(true);
        void rest()
        {
            lands.allLandNormalSize();
            viewChangeBtn();
            onDepthOfField(true);
            if (bAni)
                callback?.Invoke();
        }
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
        if (row != null && data is { best_score: > 0 })
        {
            stageUI?.hide();
            challengeUI?.enter(row, data, p?.bEventHalloween == true, 0);
        }
        else
        {
            challengeUI?.gameObject.SetActive(false);
            if (row != null)
                stageUI?.view(row.name, p?.bEventHalloween == true);
        }
        var tables = QXDataManager.Instance;
        var index = p?.bEventHalloween == true ? p.last_halloween_land_index : p?.last_land_index ?? 0;
        var last =
            tables == null
            || (p?.bEventHalloween == true ? tables.isLastHalloweenLand(index) : tables.isLastLand(index));
        if (left_right_btn.Length == 2)
        {
            left_right_btn[0].SetActive(index != 0);
            left_right_btn[1].SetActive(!last);
        }
        if (row is { gameMode: 0 } && land != null && (data == null || data.result_star < 3))
        {
            var animal = land.animals.FirstOrDefault();
            if (animal != null && sayBox?.gameObject.activeSelf != true)
                sayBox?.openBox(animal.gameObject, "game_start", LobbySayHeight, true, null);
        }
        tutoPlayBtn?.SetActive(!landFlag(0));
    }

    /// <summary>Back from a result or the pause question: behind the curtain, the land-mode lobby.</summary>
    public void toLobbyPage()
    {
        screenBlind.openPage(
            () =>
            {
                bPlayGameing = bPlaying = false;
                StopAllLandRoutines();
                setTimeScale(1);
                landTarget?.endGame();
                landTarget?.gameObject.SetActive(false);
                scoreBar?.gameObject.SetActive(false);
                gameTimer?.gameObject.SetActive(false);
                closeCutIns();
                closeSayBox();
                foreach (var land in lands.item_list)
                    land.gameObject.SetActive(true);
                if (landPlayer?.bEventHalloween != true)
                    dayNight.changeSkyRandom();
                _toLobby(false, null);
                lobbyUIUp(null);
            },
            () =>
            {
                lands.setMainView();
                lands.lightControll();
                bgmPlay.Instance?.playMain(false);
            }
        );
    }

    public void nextLand() => stepLand(+1);

    public void prevLand() => stepLand(-1);

    void stepLand(int by)
    {
        if (bNextLand || QXGameData.Instance is not { } data)
            return;
        var moved = by > 0 ? currentLandData() != null && data.nextStage() : data.prevStage();
        if (!moved)
        {
            if (by > 0)
                CutinSay?.sayNote(landText(isOnLastLand() ? "STRMS0003" : "STRMS0061"), true);
            return;
        }
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0003);
        lands.setCurrentLandData();
        hideLobbyBanners();
        getCurrentLand()?.gameObject.SetActive(true);
        moveToCurrentLand(0);
    }

    bool isOnLastLand()
    {
        var p = landPlayer;
        var tables = QXDataManager.Instance;
        if (p == null || tables == null)
            return true;
        return p.bEventHalloween
            ? tables.isLastHalloweenLand(p.last_halloween_land_index)
            : tables.isLastLand(p.last_land_index);
    }

    public void moveLand(string idLandDic, float delay)
    {
        var tables = QXDataManager.Instance;
        var p = landPlayer;
        if (tables == null || p == null || bNextLand)
            return;
        var index = tables.getLandList().FindIndex(l => l.idLandDic == idLandDic);
        if (index < 0 || index == p.last_land_index)
            return;
        p.last_land_index = index;
        saveLand();
        lands.setCurrentLandData();
        lands.setMainViewAll();
        hideLobbyBanners();
        moveToCurrentLand(delay);
    }

    void hideLobbyBanners()
    {
        foreach (var b in left_right_btn)
            b.SetActive(false);
        closeSayBox();
        stageUI?.hide();
        challengeUI?.gameObject.SetActive(false);
    }

    void moveToCurrentLand(float delay)
    {
        if (getCurrentLand() is not { } land)
            return;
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

    public void lobbyUIDown(DelegateVoidFunc? callback)
    {
        if (landLobbyUI == null)
            return;
        landLobbyUI.transform.KillTweens();
        PageMotion
            .Slide(landLobbyUI, new Vector2(0, LobbyHidden), 0.5f)
            .Then(() =>
            {
                landLobbyUI.gameObject.SetActive(false);
                callback?.Invoke();
            });
    }

    public void lobbyUIUp(DelegateVoidFunc? callback)
    {
        if (landLobbyUI == null)
            return;
        landLobbyUI.transform.KillTweens();
        landLobbyUI.anchoredPosition = new Vector2(0, LobbyHidden);
        landLobbyUI.gameObject.SetActive(true);
        PageMotion.Slide(landLobbyUI, new Vector2(0, LobbyShown), 0.5f).Then(() => callback?.Invoke());
    }

    public void viewMainUP(bool value, DelegateVoidFunc? callback)
    {
        if (mainUPUI == null)
            return;
        mainUPUI.transform.KillTweens();
        if (value)
        {
            mainUPUI.gameObject.SetActive(true);
            PageMotion.Slide(mainUPUI, new Vector2(0, UpShown), 0.5f).Then(() => callback?.Invoke());
            return;
        }
        callback?.Invoke();
        PageMotion.Slide(mainUPUI, new Vector2(0, UpHidden), 0.5f).Then(() => mainUPUI.gameObject.SetActive(false));
    }

    public void viewUIMainPage(bool value, DelegateVoidFunc? callback)
    {
        if (value)
        {
            lobbyUIUp(null);
            viewMainUP(
                true,
                () =>
                {
                    viewChangeBtn();
                    callback?.Invoke();
                }
            );
            return;
        }
        hideLobbyBanners();
        lobbyUIDown(null);
        viewMainUP(false, null);
    }

    public void switchMainScreenUI()
    {
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0001);
        bViewMainUI = !bViewMainUI;
        viewUIMainPage(bViewMainUI, null);
    }
}
