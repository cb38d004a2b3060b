/*
 * Ends a land game and leads on to the next one. A win, a time-out or a loss all end up in the
 * gameResult routine, which pauses briefly and then calls winResult, which records and pays, or
 * loseResult, which does neither. The result windows receive toLobbyPage, nextStage and the retry
 * methods as callbacks, so control returns here when the player chooses. co_end_id and
 * co_result_id hold the running cage scene and result; they also serve as busy flags, so they must
 * be cleared when their routine ends. bPlaying gates a loss, and has to be true again before play
 * resumes.
 */
using Quorvane.Engine;

namespace Quorvane.Play;

// The end of a land game: the win with its cage burst, the loss, the result windows, and the
// retry, continue and exit that follow.
public sealed partial class QXGameController
{
    /// <summary>The land-mode progress of the current land, made on first use.</summary>
    public QXLandData? currentLandData()
    {
        // Null when there is no current land, the land has no row, or there is no player record;
        // callers have to test for it.
        var id = getCurrentLand()?.mDic?.idLandDic;
        if (id == null || landPlayer is not { } p)
            return null;
        return p.getLandData(id) ?? p.createLand(id);
    }

    /// <summary>
    /// The scale belongs to the whole game, so a routine that slows it must bring it back to 1
    /// before it hands over.
    /// </summary>
    void setTimeScale(float scale) => game.time.timeScale = scale;

    /// <summary>Three stars in a star game: the camera goes to the animal and its cage bursts.</summary>
    public void testCage()
    {
        // A non-null co_end_id means the cage scene is already running, so a repeated call cannot
        // start it twice.
        if (bPause || co_end_id != null)
            return;
        co_end_id = StartRoutine(gameEndCo());
    }

    IEnumerator<Wait> gameEndCo()
    {
        closeCutIns();
        bPause = true;
        bReadyArrow = false;
        gameEndCheck();
        yield return Wait.Seconds(0.3f);
        gameGageUI?.SetActive(false);
        scoreBar?.secondUI.SetActive(false);
        closeCutIns();
        var animal = getCurrentLand()?.animals.FirstOrDefault();
        var arrived = false;
        if (animal != null)
        {
            // The animal's own result camera gives the viewpoint if it has one; otherwise a fixed
            // offset from the animal does.
            var eye =
                animal.getResultAnimalCamera()?.transform.position
                ?? animal.transform.position + ResultCameraFromAnimal;
            mainCamera.moveCamera(eye, () => arrived = true);
        }
        else
            arrived = true;
        yield return Wait.Seconds(0.05f);
        setTimeScale(0.5f);
        yield return Wait.Seconds(0.1f);
        setTimeScale(0.25f);
        yield return Wait.Seconds(0.2f);
        setTimeScale(0.5f);
        while (!arrived)
            yield return Wait.NextFrame;
        // The burst puts the time scale back to 1; a land without an animal does so here.
        var burst = animal == null;
        if (animal != null)
            animal.distroyCage(0, () => burst = true);
        else
            setTimeScale(1);
        while (!burst)
            yield return Wait.NextFrame;
        bPause = false;
        co_end_id = null;
        // A result already under way is left alone, because winResult pays each time it runs and a
        // second one would pay twice.
        if (co_result_id == null)
            co_result_id = StartRoutine(gameResult(false, true, 1, false, false));
    }

    /// <summary>From the animal's eyes back and up, where the result looks from.</summary>
    public static readonly System.Numerics.Vector3 ResultCameraFromAnimal = new(0, 1.2f, -3.2f);

    /// <summary>The play time ran out: a win at three stars, else a loss by time-out.</summary>
    public void endGame()
    {
        bPlayGameing = bPlaying = false;
        checkComplete();
        closeCutIns();
        landTarget?.endGame();
        if (bBonusTime)
        {
            // Bonus time brought the night; the event keeps its own.
            if (landPlayer?.bEventHalloween != true)
                dayNight.changeSkyRandom();
            playGameBGM();
        }
        // Unlike the cage scene, a time-out replaces any pending result. With 3 stars it wins
        // after the bonus finish, if bonus time was on; with 2 it loses after 0.3 seconds, marked
        // as a time-out.
        StopRoutine(co_result_id);
        co_result_id =
            mResultStar >= 3
                ? StartRoutine(gameResult(bBonusTime, true, 1, false, false))
                : StartRoutine(gameResult(false, false, 0.3f, false, true));
    }

    public void endGameFail(float delay, bool bSkul)
    {
        // Applies to game mode 0 while play is on and bonus time is off. Clearing bPlaying below
        // makes a second call return here, so one game cannot fail twice. The delay is merely
        // logged.
        if (mGameMode != 0 || bBonusTime || !bPlaying)
            return;
        game.log("endGameFail() delay=" + delay);
        bPlayGameing = bPlaying = false;
        landTarget?.endGame();
        // A score game has no losing end here: running out of hp still goes to the win result with
        // the score reached.
        if (isScoreGame)
        {
            StopRoutine(co_result_id);
            co_result_id = StartRoutine(gameResult(false, true, 1, false, false));
            return;
        }
        StartRoutine(endGameFailCo(bSkul));
    }

    /// <summary>
    /// Slows the game to a half, a quarter and a half again while the camera moves to the fail
    /// view, then restores full speed before the loss is shown.
    /// </summary>
    IEnumerator<Wait> endGameFailCo(bool bSkul)
    {
        mainCamera.moveResulFailCamera(null);
        yield return Wait.Seconds(0.05f);
        setTimeScale(0.5f);
        yield return Wait.Seconds(0.1f);
        setTimeScale(0.25f);
        yield return Wait.Seconds(0.2f);
        setTimeScale(0.5f);
        yield return Wait.Seconds(0.2f);
        setTimeScale(1);
        failLand(bSkul, false);
    }

    public void checkHP()
    {
        // A missing player record counts as 1 hp, so it does not trigger a loss.
        if ((landPlayer?.hp ?? 1) <= 0)
            endGameFail(0, true);
    }

    public void failLand(bool bSkul, bool bTimeout)
    {
        bPlaying = false;
        StopRoutine(co_result_id);
        co_result_id = StartRoutine(gameResult(false, false, 0, bSkul, bTimeout));
    }

    public void playGameBGM()
    {
        var halloween = landPlayer?.bEventHalloween == true;
        var first = halloween ? BGM_TYPE.GAME_HALLOWEEN_1 : BGM_TYPE.GAME_1;
        var count = halloween ? 4 : 3;
        // The random offset is added to the enum value, so the tracks of each set must stay
        // consecutive in BGM_TYPE.
        bgmPlay.Instance?.playBGM(first + Rand.Range(0, count), false);
    }

    /// <summary>Ends everything a game's items started.</summary>
    public void gameEndCheck()
    {
        // After a cage win this runs twice, from gameEndCo and again from winResult, so each step
        // has to tolerate being repeated.
        bonusTimeObject?.exit();
        landTarget?.endGame();
        stopLandItems();
        stopChangeArrow();
        normalWaveOcean();
        lands.stopBonudShow();
        StopRoutine(co_bonus_id);
        co_bonus_id = null;
    }

    public void stopChangeArrow() => arrow_house?.changeArraw(ARROW_TYPE.NORMAL);

    /// <summary>
    /// The wait depends on the ending: a bonus-time win takes 0.3 seconds, plus 2 more if the
    /// target starts its destruction; a plain win takes one frame; a loss takes fail_delay_time,
    /// which wins ignore.
    /// </summary>
    IEnumerator<Wait> gameResult(bool bonusTime, bool bWin, float fail_delay_time, bool bSkul, bool bTimeout)
    {
        bPlaying = false;
        bgmPlay.Instance?.playMain(false);
        if (bWin && bonusTime)
        {
            yield return Wait.Seconds(0.3f);
            if (landTarget?.runDestoryTarget4(true) == true)
                yield return Wait.Seconds(2f);
        }
        else if (bWin)
            yield return Wait.NextFrame;
        else
            yield return Wait.Seconds(fail_delay_time);
        if (bWin)
            winResult();
        else
            loseResult(bSkul, bTimeout);
        closeCutIns();
        // The flags are set after winResult because it reads flag 0 to recognise the first game. A
        // loss sets them too, so a win after it no longer counts as first. The |= runs both calls;
        // a short-circuiting || could skip the second.
        var changed = setLandFlag(0);
        changed |= setLandFlag(1);
        if (changed)
            saveLand();
        co_result_id = null;
    }

    void winResult()
    {
        gameGageUI?.SetActive(false);
        saveLand();
        landTarget?.viewTargetContent(false, false);
        getCurrentLand()?.viewForResult();
        initMissAni();
        var data = currentLandData();
        if (data != null)
        {
            // With a best of 300 and a new score of 450, the previous best becomes 300 and the
            // best 450; a score of 300 or less changes neither. Stars likewise never drop below
            // the best result.
            if (mScore > data.best_score)
            {
                data.best_prev_score = data.best_score;
                data.best_score = mScore;
            }
            data.result_star = Math.Max(data.result_star, mResultStar);
        }
        gameEndCheck();
        var p = landPlayer;
        if (!isScoreGame && p != null)
        {
            QXGameData.Instance?.openNextStage();
            // Star gold joins mGameGold before the payment below: 3 stars at 50 per star add 150.
            // Score games skip this step but are still paid whatever mGameGold holds.
            mGameGold += mResultStar * (getCurrentLand()?.mDic?.gold_per_star ?? 0);
        }
        if (p != null)
        {
            if (mGameGold > 0)
                p.gold += mGameGold;
            // A won land game always pays at least one gold key.
            mGoldKey++;
            p.goldKey += mGoldKey;
        }
        saveLand();
        // The first star game won opens its window at once and sends no score. Later wins go
        // through SendScoreResult, which also opens the window when there is no network.
        var firstGame = !isScoreGame && !landFlag(0);
        var id = getCurrentLand()?.mDic?.idLandDic ?? "";
        if (firstGame)
        {
            Network.Instance?.tutorialLog("firstGameEnd", null);
            Network.Instance?.GameLog(mScore, mResultStar);
            openWinPage();
        }
        else if (Network.Instance is { } net)
            net.SendScore(id, mScore, SendScoreResult);
        else
            SendScoreResult(null);
    }

    void openWinPage() => gameResultWin?.openPage(mScore, mResultStar, toLobbyPage, nextStage, resetGame);

    public void SendScoreResult(string? reply)
    {
        // On success the server's old score replaces the previous best that winResult stored. Any
        // other reply skips the ranks, yet the log and the win window still follow, so a failed
        // send does not strand the player.
        if (Wire.TryRead<resultSendScore>(reply) is { error: 0 } r && currentLandData() is { } data)
        {
            data.best_prev_score = r.old_score;
            data.best_prev_rank = r.old_rank;
            data.best_rank = r.new_rank;
            saveLand();
            // A ranked score wants a name to stand under.
            if (landFlag(14) && string.IsNullOrEmpty(landPlayer?.nickName))
                nickNameINputPage?.openPage("", null);
        }
        // The second value logged tells the endings apart: stars for a star game, 10 for a score
        // game, 0 in loseResult and -1 in leaveGame.
        Network.Instance?.GameLog(mScore, isScoreGame ? 10 : mResultStar);
        openWinPage();
    }

    void loseResult(bool bSkul, bool bTimeout)
    {
        gameEndCheck();
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0028);
        initMissAni();
        resultFailPopup?.openPage(bSkul, bTimeout, toLobbyPage, bSkul ? retryAfterSkull : resetGame);
        Network.Instance?.GameLog(mScore, 0);
    }

    /// <summary>
    /// The skull loss left the camera at the fail view, so it travels back first and resetGame
    /// charges the hearts on arrival.
    /// </summary>
    void retryAfterSkull() => mainCamera.moveCameraToGame(resetGame);

    public void resetGame()
    {
        var p = landPlayer;
        // Hearts are charged before the restart and saved at once; without a player or enough
        // hearts the message opens and nothing restarts.
        if (p == null || !p.useHeart(getUseHeart()))
        {
            openNeedHeart();
            return;
        }
        saveLand();
        restartGameCheckFreePass();
    }

    public void restartGameCheckFreePass()
    {
        // With no network the result handler is called directly with null, so the restart goes
        // ahead offline too.
        if (Network.Instance is { } net)
            net.getFreePass(restartGameCheckFreePassResult);
        else
            restartGameCheckFreePassResult(null);
    }

    public void restartGameCheckFreePassResult(string? reply)
    {
        storeFreePass(reply);
        heartAni?.hideAll();
        initMissAni();
        getCurrentLand()?.setScaleNormal();
        _readyGameStart(false);
    }

    public void gameContinue()
    {
        // While a continue is left and ads are available, a reward ad leads to _gameContinue,
        // which keeps the game and uses up one continue. Otherwise this is a full restart that
        // costs hearts.
        if (mContinueGameCount >= 1 && Admob.Instance is { } ads)
            ads.viewRewardAD(AD_TYPE.COUNTINUE_GAME, _gameContinue, null);
        else
            resetGame();
    }

    public void _gameContinue()
    {
        gameResultWin?.closePageJuset(null);
        resumeHud();
        landTarget?.initTargetForContinue();
        landTarget?.continueGame();
        mContinueGameCount--;
        bPlayGameing = bPlaying = true;
        readyArrow();
    }

    public void gameContinueByFail() => mainCamera.moveCameraToGame(_gameContinueByFail);

    public void _gameContinueByFail()
    {
        resumeHud();
        // gameEndCheck ends the target, so it must come before the two calls that set the target
        // going again. This way back uses up no continue.
        gameEndCheck();
        landTarget?.initTargetForContinue();
        landTarget?.continueGame();
        bPlayGameing = bPlaying = true;
        readyArrow();
    }

    void resumeHud()
    {
        gameGageUI?.SetActive(true);
        if (scoreBarBox != null)
        {
            scoreBarBox.anchoredPosition = new System.Numerics.Vector2(0, 240);
            scoreBarBox.gameObject.SetActive(true);
        }
        gameUpUIDown();
    }

    /// <summary>The pause button: the ring stops and the leave question opens.</summary>
    public void exitInGame()
    {
        // With bPlaying off, endGameFail is ignored while the question is open; resumeGame turns
        // it on again and releases the ring.
        bPlaying = false;
        landTarget?.pauseRotate(true, false);
        gamePauseOnBtn?.SetActive(true);
        MsgPopup.Instance?.openYesNoPage(landText("STRMS0056"), leaveGame, resumeGame);
    }

    void leaveGame()
    {
        if (setLandFlag(14))
            saveLand();
        Network.Instance?.GameLog(mScore, -1);
        gameEndCheck();
        toLobbyPage();
    }

    public void resumeGame()
    {
        gamePauseOnBtn?.SetActive(false);
        bPlaying = true;
        if (landTarget != null)
            landTarget.bPauseRotate = false;
    }

    /// <summary>The next land, once the win window has spent its hearts.</summary>
    /// <summary>The win window's next button: the next land's game, or back to the lobby when there is none to go to.</summary>
    public void nextStage()
    {
        setOcean();
        var data = QXGameData.Instance;
        if (data?.nextStage() == true)
        {
            var p = data.playerData;
            current_land_id = (p.bEventHalloween ? data.getCurrentHalloweenLandId() : data.getCurrentLandId()) ?? "";
            // startLand runs in the event as well; the event merely skips the save.
            if (p.startLand(current_land_id) && !p.bEventHalloween)
                saveLand();
            lands.setCurrentLandData();
            refreshCurrentData();
            screenBlind.openPage(readyFirstGameStart, _startFirstGame);
            return;
        }
        screenBlind.openPage(
            () =>
            {
                // With no next land, play and its routines are stopped before the land and lobby
                // are reset, so a late result cannot open over the lobby.
                bPlayGameing = bPlaying = false;
                StopAllLandRoutines();
                scoreBar?.gameObject.SetActive(false);
                playTimer?.gameObject.SetActive(false);
                landTarget?.viewTargetContent(false, false);
                getCurrentLand()?.readyLobbyStart();
                _toLobby(false, null);
                dayNight.changeSkyRandom();
                landLobbyUI?.gameObject.SetActive(false);
            },
            nextStageEnd
        );
    }

    public void nextStageEnd()
    {
        foreach (var land in lands.item_list)
            land.gameObject.SetActive(true);
        viewChangeBtn();
        lobbyUIUp(null);
    }

    void StopAllLandRoutines()
    {
        foreach (var r in new[] { co_first_id, co_result_id, co_startGame_id, co_bonus_id, co_end_id })
            StopRoutine(r);
        // Stopped handles must be cleared as well: a stale co_end_id would block testCage, and a
        // stale co_result_id would keep gameEndCo from showing its result.
        co_first_id = co_result_id = co_startGame_id = co_bonus_id = co_end_id = null;
    }
}
