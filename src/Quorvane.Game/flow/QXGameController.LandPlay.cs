using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

// Shots at the land target, what a hit is worth, stars, misses and bonus time.
public sealed partial class QXGameController
{
    /// <summary>Where a land-mode arrow leaves from, below and before the camera.</summary>
    public static readonly Vector3 ShotFromCamera = new(0, -0.8f, 1.2f);

    /// <summary>A press on the shooting area: the ready arrow goes and the next one is taken.</summary>
    public void PullBegin()
    {
        if (pullLucky())
            return;
        if (!bPlaying || !bReadyArrow || bPause || landTarget is not { bEndGame: false })
            return;
        bReadyArrow = false;
        shootArrow();
        nextArrow();
    }

    public void PullEnd() => game.log("PullEnd()");

    /// <summary>Writes a line only: the flight itself is the quiver's.</summary>
    public void shootArrow() => game.log("shootArrow() bReadyArrow=" + bReadyArrow);

    public void nextArrow()
    {
        if (arrow_house == null)
            return;
        arrow_house.nextArrow(ok =>
        {
            if (ok)
                arrowReady();
        });
    }

    /// <summary>The quiver readies its arrow; the quiver's arrows need no motion to be in place, so it is ready at once.</summary>
    public void readyArrow() => arrowReady();

    /// <summary>The quiver's arrow is in place.</summary>
    public void arrowReady() => bReadyArrow = true;

    public void hideArrow() => bReadyArrow = false;

    /// <summary>The start of a land-mode shot, from the current camera.</summary>
    public Vector3 shotStart() => mainCamera.transform.position + ShotFromCamera;

    /// <summary>
    /// A land-mode arrow meets the target: a target already hit costs points, a skull ends the
    /// game, a plain or item target scores by how near the centre the arrow struck.
    /// </summary>
    public void hitLandArrow(CArrow arrow, Vector3 at)
    {
        if (landTarget?.targetContent is not { } ring || mGameMode != 0)
            return;
        var target = ring.collisionCheck(at);
        if (target == null)
        {
            landTarget.hitTarget((int)HIT_TYPE.NORMAL);
            return;
        }
        arrow.transform.position = target.getTargetPoint(at);
        target.setArrow(arrow, 0);
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0018);
        if (target.bTargetHit)
        {
            resetHitCount();
            missRule(target);
            landTarget.hitTarget((int)HIT_TYPE.NORMAL);
            return;
        }
        if (target.bSkul)
        {
            landTarget.hitTarget((int)HIT_TYPE.POINT_ITEM);
            if (runTutorialValueFail())
                return;
            target.hitSkul();
            if (arrowFail(target))
                StartRoutine(failAfter(0.1f, true));
            return;
        }
        var points = target.getPoint(at);
        if (arrow.mType == ARROW_TYPE.DOUBLE)
            points *= 2;
        var centre = points >= target.iHighScore;
        var item = target.itemNumber;
        if (centre)
            arrow.transform.position = target.getTargetCenterPoint();
        var bomb = centre && item == TARGET_ITEM.ITEM_BOMB && useTargetItem("CTID0002");
        if (item < 0)
            adddHitCount();
        if (item >= 0)
        {
            target.targetOn(points, 0, true, item == TARGET_ITEM.ITEM_BOMB ? 1 : 0, bomb);
            if (item != TARGET_ITEM.ITEM_BOMB || centre)
                runRingItem(target.mParent!, item, bomb);
        }
        else if (centre)
            target.targetOn(points, 0, true, 0, false);
        else
        {
            // Off the centre the target stays standing, hit, with the arrow in it.
            target.bTargetHit = true;
            viewScorePoint(points, 0, target.transform.position, 0, false);
        }
        if (bBonusTime)
            target.hideArrow();
        landTarget.hitTarget(
            (int)(
                item >= 0 ? HIT_TYPE.POINT_ITEM
                : centre ? HIT_TYPE.POINT_10
                : HIT_TYPE.NORMAL
            )
        );
        landTarget.refreshLater(target);
        landTarget.checkRefill();
    }

    /// <summary>Whether a hit fails the game; bonus time protects the ring.</summary>
    bool arrowFail(QXTarget2 target)
    {
        if (bBonusTime || (QVUtitly.NeverDie && !isScoreGame))
            return false;
        if (!target.bSkul && landTarget != null)
        {
            missScore(landTarget.getPointPosition(), false);
            return true;
        }
        if (useTargetItem("CTID0001"))
        {
            runTargetItem("CTID0001");
            return false;
        }
        return true;
    }

    void missRule(QXTarget2 target)
    {
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0037);
        if (bBonusTime || landTarget == null || bWhales)
            return;
        if (useTargetItem("CTID0004"))
        {
            runTargetItem("CTID0004");
            return;
        }
        if (runTutorialValueEmptyTarget())
            return;
        var minus = Math.Abs(QXDataManager.Instance?.minus_point ?? 10);
        viewScorePoint(-minus, 0, landTarget.getPointPosition(), 0, false);
        missScore(landTarget.getPointPosition(), target.bSkul);
    }

    IEnumerator<Wait> failAfter(float wait, bool bSkul)
    {
        yield return Wait.Seconds(wait);
        endGameFail(bSkul ? 0.1f : 0.5f, bSkul);
    }

    /// <summary>A ring target broke: its points fly to the bar.</summary>
    public void onRingPoints(QXTargetBox box, int score, int type)
    {
        if (mGameMode == 0)
            viewScorePoint(score, type, box.getPointPosition(), 0, false);
    }

    Vector2 screenOf(Vector3 world)
    {
        var s = mainCamera.mainCamera?.WorldToScreenPoint(world) ?? Vector3.Zero;
        return new Vector2(s.X, s.Y);
    }

    public void viewScorePoint(int score, int type, Vector3 pos, float delay, bool bForce)
    {
        if (mGameMode != 0 || score == 0 || (!bForce && !bPlaying) || (landPlayer?.hp ?? 1) <= 0)
            return;
        mScoreTmp = Math.Max(0, mScoreTmp + score);
        checkComplete();
        checkBonusTime();
        if (scoreBar != null)
            scoreBar.viewPointAni(score, type, screenOf(pos), delay, refreshScore);
        else
            refreshScore(score);
    }

    public void checkComplete()
    {
        if (landTarget?.mStageDic is not { level_datas.Count: > 0 })
            return;
        if (!isScoreGame)
        {
            if (!landTarget.checkComplete(mScoreTmp))
                return;
            var star = landTarget.nextGoalPoint(mScoreTmp);
            if (star < 0)
                return;
            mResultStar = Math.Max(mResultStar, star);
            landTarget.nextLevel();
            return;
        }
        if (mScore / 100 != mOldScore / 100)
        {
            landTarget.nextLevelScoreMode();
            mOldScore = mScore;
        }
    }

    public void checkBonusTime()
    {
        if (mResultStar < 3 || bBonusTime)
            return;
        if (!isScoreGame)
            testCage();
        else if (co_result_id == null)
            co_result_id = StartRoutine(gameResult(false, true, 1, false, false));
    }

    public void missScore(Vector3 pos, bool bSkul)
    {
        if (bPlayGameing)
        {
            bPlaying = false;
            landTarget?.pauseRotate(true, false);
        }
        StartRoutine(missScoreCo(pos + (bSkul ? new Vector3(0, 0, -0.3f) : new Vector3(0, -0.6f, -0.3f)), bSkul));
    }

    IEnumerator<Wait> missScoreCo(Vector3 pos, bool bSkul)
    {
        yield return Wait.Seconds(0.5f);
        missUI?.missScore(screenOf(pos), bSkul);
        yield return Wait.Seconds(0.5f);
        if (bPlayGameing && co_end_id == null)
        {
            bPlaying = true;
            if (landTarget != null)
                landTarget.bPauseRotate = false;
        }
    }

    public void initMissAni() => missUI?.initMiss();

    public void adddHitCount()
    {
        if (!landFlag(0) || bBonusTime)
            return;
        hitCount++;
        if (hitCount == (QXDataManager.Instance?.goodHitCount ?? 15))
            hitCount = 0;
    }

    public void resetHitCount() => hitCount = 0;

    /// <summary>Bonus time: a few seconds of a fresh, faster ring with no skulls to fear.</summary>
    public void startBonusTime()
    {
        StopRoutine(co_bonus_id);
        co_bonus_id = StartRoutine(startBonusTimeCo());
    }

    IEnumerator<Wait> startBonusTimeCo()
    {
        bgmPlay.Instance?.playBonusTime();
        viewHeartAni();
        landTarget?.closeEffects();
        checkPirateSayBox();
        bPause = true;
        bReadyArrow = false;
        bonusTimeObject?.setText("bonus_time", null);
        bonusTimeObject?.enter();
        bBonusTime = true;
        dayNight.setNight(true);
        getCurrentLand()?.viewBonudShow();
        yield return Wait.Seconds(0.2f);
        landTarget?.setBonusTime();
        yield return Wait.Seconds(0.5f);
        if (playTimer != null)
            playTimer.setBonusTime(Math.Min(5, (int)playTimer.playTime));
        bReadyArrow = true;
        co_bonus_id = null;
        if (runTutorialValueBonusTime())
            yield break;
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0025);
        bPause = false;
    }
}
