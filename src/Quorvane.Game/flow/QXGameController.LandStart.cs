using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

// Starting a land game: the heart cost, the curtain, the set-up of land, ring and HUD, and the
// start chain. The chain ends in _startGame, which does nothing: whoever drives the mode from
// outside starts the ring and calls __startGame.
public sealed partial class QXGameController
{
    /// <summary>Where a land's target stands on it, in the land's own frame.</summary>
    public static readonly Vector3 TargetOnLand = new(0, 1.2f, -0.3f);

    public void startGamePage()
    {
        Network.Instance?.getFreePass(readyFirstGameStartResult);
        StopRoutine(co_startGame_id);
        co_startGame_id = StartRoutine(startGamePageCo());
    }

    IEnumerator<Wait> startGamePageCo()
    {
        yield return Wait.Seconds(0.3f);
        co_startGame_id = null;
    }

    public void readyFirstGameStartResult(string? reply)
    {
        StopRoutine(co_startGame_id);
        co_startGame_id = null;
        storeFreePass(reply);
        var p = landPlayer;
        if (p == null)
            return;
        var cost = getUseHeart();
        if (isScoreGame)
            mContinueGameCount = 2;
        if (!p.useHeart(cost))
        {
            openNeedHeart();
            return;
        }
        saveLand();
        closeSayBox();
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0001);
        screenBlind.openPage(readyFirstGameStart, _startFirstGame);
    }

    void storeFreePass(string? reply)
    {
        if (landPlayer is not { } p)
            return;
        if (Wire.TryRead<resultFreePass>(reply) is { error: 0, data: { } data })
        {
            p.FreePassData = data;
            saveLand();
        }
    }

    public int getUseHeart()
    {
        var tables = QXDataManager.Instance;
        if (tables == null)
            return 1;
        var key =
            isScoreGame ? "score_mode_heart"
            : landPlayer?.bEventHalloween == true ? "halloween_use_heart"
            : "base_use_heart";
        return (int)tables.getSystemValue(key);
    }

    /// <summary>The ranking land's ready page starts here; it takes no hearts.</summary>
    public void startScoreGame()
    {
        lands.refreshCurrentData();
        refreshCurrentData();
        lands.setCurrentLandData();
        rankLandUI?.SetActive(false);
        rankLandReadyPage?.gameObject.SetActive(false);
        screenBlind.openPage(readyFirstGameStart, _startFirstGame);
    }

    public void readyFirstGameStart()
    {
        onBoom(false);
        onDepthOfField(false);
        getCurrentLand()?.setFocus(false, false);
        _readyGameStart(true);
    }

    public void readyGameStart() => _readyGameStart(false);

    /// <summary>In a game the sea mirrors only what stands well above it.</summary>
    public void _toGame()
    {
        if (quality > 0)
            Ocean.clipPlaneOffset = GameClipOffset;
    }

    public void _readyGameStart(bool bFirst)
    {
        var land = getCurrentLand();
        current_land_id = land?.mDic?.idLandDic ?? "";
        if (current_land_id.Length > 0 && landPlayer?.startLand(current_land_id) == true)
            saveLand();
        lands.viewAllLand(false);
        lands.hideShake();
        stageInfo?.hide();
        placeLandTarget(land);
        land?.readyGameStart();
        landTarget?.initData();
        landTarget?.viewTargetContent(false, false);
        restartGame();
        landLobbyUI?.gameObject.SetActive(false);
        challengeUI?.gameObject.SetActive(false);
        gameV2Controller.bLobbyUI.gameObject.SetActive(false);
        QXGameData.Instance?.initTargetItem();
        targetItemBoard?.readyGoodTargetNote();
        hideTargetItemIcons();
        if (dayNight.wather_index >= SKYSTATE.SNOW1)
        {
            if (landPlayer?.bEventHalloween == true)
                dayNight.setNight(false);
            else
                dayNight.changeSkyRandom();
        }
        _toGame();
        mainCamera.lobbyView(false);
        placeGameCamera(land, bFirst);
        landMainUI?.SetActive(false);
        arrow_house?.gameObject.SetActive(true);
        hideArrow();
    }

    /// <summary>
    /// A game is seen from the game pose. The first lead-in of a seasoned player opens on the land's
    /// animal instead, and the start tweens from there to the game pose.
    /// </summary>
    void placeGameCamera(QXLandObject2? land, bool bFirst)
    {
        if (bFirst && landFlag(0))
        {
            if (land?.getAnimalCameraPosition() is { } point)
                mainCamera.setGameReadyCamera(point, false, null);
            else
                mainCamera.setGameReadyCamera(false, null);
        }
        else
            mainCamera.setGameCamera();
        gameGageUI?.SetActive(!bFirst);
    }

    /// <summary>
    /// The land's own target, on the front of the land where the game pose frames it, takes the
    /// ring with its looks; a target that held it before lets it go.
    /// </summary>
    QXTargetLand2? ringHolder;

    void placeLandTarget(QXLandObject2? land)
    {
        if (landRing == null || land == null)
            return;
        var target = land.getTargetObject();
        if (ringHolder is { } old && old != target && old.targetContent == landRing)
        {
            old.targetContent = null;
            old.mainObject = null;
            old.gameObject.SetActive(false);
        }
        ringHolder = target;
        target.setTargetContent(landRing);
        if (landRingLooks != null)
            settle(landRingLooks, target.transform);
        if (landRingCollar != null)
            settle(landRingCollar, target.targetContentBox);
        landRing.gameObject.SetActive(true);
    }

    static void settle(Transform part, Transform parent)
    {
        part.SetParent(parent, false);
        part.localPosition = Vector3.Zero;
        part.localEulerAngles = Vector3.Zero;
        part.localScale = Vector3.One;
        part.gameObject.SetActive(true);
    }

    public void restartGame()
    {
        getCurrentLand()?.readyLand();
        landTarget?.readyLandGame(isScoreGame);
        mResultStar = mScore = mScoreTmp = mOldScore = mGameGold = mGoldKey = 0;
        bBonusTime = bWhales = false;
        heartAni?.hideAll();
        lands.stopBonudShow();
        lands.viewCloud(false);
        hitCount = 0;
        hurryUpCount = 0;
        if (landPlayer is { } p)
        {
            // A record that never played the mode has no maximum yet: the tables' base HP.
            if (p.hpMax <= 0)
                p.hpMax = (int)(QXDataManager.Instance?.getSystemValue("base_hp") ?? 100);
            p.hp = p.hpMax;
        }
        missUI?.initMiss();
        initArraw();
        inGameTargetItemBox?.SetActive(false);
        scoreBar?.gameObject.SetActive(true);
        scoreBar?.setScoreValue(mScore, 0);
        scoreBar?.initHP();
        if (playTimer != null)
        {
            playTimer.gameObject.SetActive(!isScoreGame);
            if (!isScoreGame)
                playTimer.startTimer(landFlag(0) ? getCurrentLand()?.mDic?.play_time ?? 60 : 3600);
        }
        gamePauseBtn?.SetActive(landFlag(14));
        gamePauseOnBtn?.SetActive(false);
    }

    public void initArraw()
    {
        if (scoreBar != null && landTarget?.mStageDic is { } stage)
        {
            scoreBar.setInit(stage);
            scoreBar.setScoreValue(mScore, 0);
        }
        arrow_house?.initArraw(-1);
        arrowReady();
    }

    public void _startFirstGame()
    {
        gameGageUI?.SetActive(true);
        gameStartBtn?.SetActive(true);
        if (scoreBarBox != null)
            scoreBarBox.anchoredPosition = new Vector2(0, 240);
        scoreBar?.backBackImage();
        if (!landFlag(0))
        {
            gameStartBtn?.SetActive(false);
            landTarget?.readyLandGame(false);
            closeSayBox();
            Network.Instance?.tutorialLog("inGame_start", null);
            return;
        }
        if (isScoreGame)
            stageInfo?.enterChellange(1);
        else
        {
            sayBox?.openBox(new Vector2(360, 400), "game_start", 400, false, null);
            soundPlay.Instance?.effectSound(SOUND_ID.QV_0020);
        }
        bgmPlay.Instance?.playBGM(BGM_TYPE.GAME_READY, false);
        co_first_id = StartRoutine(_startFirstGameCo());
    }

    IEnumerator<Wait> _startFirstGameCo()
    {
        if (!isScoreGame)
        {
            yield return Wait.Seconds(2f);
            co_first_id = null;
            __startFirstGame();
            yield break;
        }
        yield return Wait.NextFrame;
        co_first_id = null;
        // Each kind of score game explains itself the first time it is played.
        var kind = getCurrentLand()?.mDic?.gameMode ?? 0;
        var (flag, lineIndex) = kind == 2 ? (5, 14) : (4, 12);
        if (kind is 1 or 2 && setLandFlag(flag))
        {
            saveLand();
            sayLine(lineIndex, __startFirstGame);
        }
        else
            __startFirstGame();
    }

    public void startFirstGameForce()
    {
        StopRoutine(co_first_id);
        co_first_id = null;
        __startFirstGame();
    }

    public void __startFirstGame()
    {
        gameStartBtn?.SetActive(false);
        closeSayBox();
        mainCamera.moveCameraToGame(null);
        StartRoutine(_startFirstGameCo1());
    }

    IEnumerator<Wait> _startFirstGameCo1()
    {
        yield return Wait.Seconds(0.25f);
        var halloween = landPlayer?.bEventHalloween == true;
        if (getCurrentLand()?.mDic is { } dic)
        {
            // A land with a best score shows it as the challenge to beat; both banners leave by themselves.
            if (landPlayer?.getLandData(dic.idLandDic) is { best_score: > 0 } data && challengeUI != null)
                challengeUI.enter(dic, data, halloween, 1.5f);
            else
                stageInfo?.enter(dic.name, halloween, 1.5f);
        }
        _startGame(false);
    }

    /// <summary>Does nothing: the land mode is never started by the game itself.</summary>
    public void _startGame(bool bRestart) { }

    public void __startGame(bool bRestart)
    {
        if (isScoreGame || landPlayer?.bEventHalloween == true || (landPlayer?.last_land_index ?? 0) > 0)
            viewTargetItemBoard(bRestart);
        else
            ___startGame(false);
    }

    public void viewTargetItemBoard(bool bRestart)
    {
        void closed()
        {
            if (landPlayer?.bRankLand == true || bRestart || scoreBar == null)
                ___startGame(true);
            else
                scoreBar.viewTargetPoint(() => ___startGame(true));
        }
        if (targetItemBoard != null)
            targetItemBoard.openPage(closed);
        else
            closed();
    }

    public void ___startGame(bool bTargetItem)
    {
        if (bTargetItem)
        {
            if (bMainUI)
                inGameTargetItemBox?.SetActive(true);
            setTargetItemInGame();
        }
        bPlayGameing = true;
        bPlaying = true;
        readyArrow();
        // The bar waits above the screen through the lead-in; play brings it down.
        if (scoreBarBox is { anchoredPosition.Y: > 0 })
            gameUpUIDown();
    }

    /// <summary>The item icons of the game: free before the later-game features, then only with a free pass.</summary>
    public void setTargetItemInGame()
    {
        if (QXDataManager.Instance is not { } tables || QXGameData.Instance is not { } data)
            return;
        var free = !landFlag(14) || landPlayer?.isFreePass() == true;
        var keys = tables.getTargetItemKeys();
        hideTargetItemIcons();
        inGameItems.Clear();
        foreach (var key in keys)
            if (data.canUseTargetItem(key, free))
            {
                inGameItems.Add(key);
                var image = tables.TargetItemDic.TryGetValue(key, out var row) ? row.image_number : -1;
                if (image >= 0 && image < inGameTargetItems.Length)
                    inGameTargetItems[image].SetActive(true);
            }
    }

    void hideTargetItemIcons()
    {
        foreach (var icon in inGameTargetItems)
        {
            icon.transform.KillTweens();
            icon.transform.localScale = Vector3.One;
            icon.SetActive(false);
        }
    }

    /// <summary>The target items usable in this game, by key.</summary>
    public readonly List<string> inGameItems = new();

    public void gameUpUIDown()
    {
        if (scoreBarBox == null)
            return;
        PageMotion
            .Slide(scoreBarBox, new Vector2(scoreBarBox.anchoredPosition.X, -96), 0.4f)
            .Then(() => scoreBar?.changeBackImage());
    }
}
