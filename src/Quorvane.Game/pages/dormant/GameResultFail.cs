/*
 * Shows why a land game was lost and leads to one of three ends: continue after an advert, retry,
 * or exit. openPage picks the picture and buttons, and once the window has grown in, countdown
 * runs the advert offer down and swaps it for the exit. The three ends meet in close, which
 * shrinks the window, waits briefly and lets finishClose hide it and run the chosen callback.
 * bAction is true during the opening and closing motions and makes the buttons do nothing
 * meanwhile.
 */
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The window after a lost land game: the picture of what ended it, five seconds to continue by
/// an advert (never after a time-out), then only the exit; a retry if the hearts suffice.
/// </summary>
public sealed class GameResultFail : Component
{
    /// <summary>
    /// Serves as both the first number shown and the count of one-second ticks, so the text reaches
    /// 0 just as the offer ends.
    /// </summary>
    public const int AdSeconds = 5;
    public const float BackAlpha = 0.75f;

    public required Image backImage;
    public required RectTransform mainView;
    public required GameObject skulImage;
    public required GameObject normalImage;
    public required GameObject timeoutImage;
    public required GameObject closeBtn;
    public required GameObject exitBtn;
    public required GameObject adBtn;
    public required Text adTimeText;

    public bool bAction;
    public int adTimeValue = AdSeconds;
    public DelegateVoidFunc? mNextCallBack;
    public DelegateVoidFunc? mCallBack;

    QXPlayerData? player => QXGameData.Instance?.playerData;

    /// <summary>
    /// A call while the window is already open is ignored, and its callbacks are dropped with it.
    /// </summary>
    public void openPage(bool isSkul, bool bTimeout, DelegateVoidFunc? callback, DelegateVoidFunc? next_callback)
    {
        if (gameObject.activeSelf)
            return;
        mCallBack = callback;
        mNextCallBack = next_callback;
        // Exactly one picture shows, and a time-out outranks the skull: with both flags true only
        // timeoutImage appears.
        timeoutImage.SetActive(bTimeout);
        skulImage.SetActive(!bTimeout && isSkul);
        normalImage.SetActive(!bTimeout && !isSkul);
        PageMotion.SetAlpha(backImage, 0);
        mainView.transform.localScale = System.Numerics.Vector3.Zero;
        gameObject.SetActive(true);
        PageMotion.Fade(backImage, BackAlpha, PageMotion.Time);
        bAction = true;
        closeBtn.SetActive(true);
        adTimeValue = AdSeconds;
        // After a time-out the exit is there at once; otherwise it stays hidden until countdown
        // ends.
        exitBtn.SetActive(bTimeout);
        adBtn.SetActive(!bTimeout);
        if (!bTimeout)
            adTimeText.text = AdSeconds.ToString();
        mainView.transform.KillTweens();
        mainView
            .transform.ScaleTo(1, 0.4f)
            .Ease(Ease.OutBack)
            .Then(() =>
            {
                bAction = false;
                if (player is { bEventHalloween: false, bRankLand: false } p)
                    FAFirebase.Instance?.requestReview(p.last_land_index);
                // Started after the pop-up motion, so the 0.4 seconds of growing do not eat into
                // the offer.
                if (!bTimeout)
                    StartRoutine(countdown());
            });
    }

    /// <summary>
    /// The text goes 4, 3, 2, 1, 0 at one-second steps; then the exit takes the advert button's
    /// place.
    /// </summary>
    IEnumerator<Wait> countdown()
    {
        for (var i = 0; i < AdSeconds; i++)
        {
            yield return Wait.Seconds(1);
            adTimeValue--;
            adTimeText.text = adTimeValue.ToString();
        }
        exitBtn.SetActive(true);
        adBtn.SetActive(false);
    }

    public void viewAd()
    {
        if (bAction)
            return;
        if (Admob.Instance is { } ads)
            ads.viewRewardAD(AD_TYPE.COUNTINUE_GAME, continueGame, null);
    }

    /// <summary>
    /// Runs as the advert's reward callback, which may arrive late: if the window is closing or
    /// hidden by then, the call is dropped.
    /// </summary>
    public void continueGame()
    {
        if (bAction || !gameObject.activeSelf)
            return;
        bAction = true;
        // Ends the countdown, which could otherwise swap the buttons during the closing motion.
        StopAllRoutines();
        close(() => QXGameController.Instance?.gameContinueByFail());
    }

    /// <summary>
    /// Compares the hearts with the cost but does not spend them here. A missing player counts as 0
    /// hearts; with no controller the check is skipped. Too few hearts opens the need-heart window
    /// and leaves this one open.
    /// </summary>
    public void retartGame()
    {
        if (bAction)
            return;
        var host = QXGameController.Instance;
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0001);
        if (host != null && (player?.heart ?? 0) < host.getUseHeart())
        {
            host.openNeedHeart();
            return;
        }
        closePage(true);
    }

    public void closePage(bool bNext)
    {
        if (bAction)
            return;
        bAction = true;
        StopAllRoutines();
        if (!bNext)
        {
            soundPlay.Instance?.effectSound(SOUND_ID.QV_0001);
            // Entry 14 is marked, saved and logged on the first exit by this route; later exits
            // find it nonzero and skip this. The length check keeps a shorter array from being
            // indexed out of range.
            if (player?.isTutorialValue is { Length: > 14 } t && t[14] == 0)
            {
                t[14] = 1;
                QXGameData.Instance?.savePlayerData();
                Network.Instance?.tutorialLog("Tutorial_4_game", null);
            }
        }
        close(bNext ? mNextCallBack : mCallBack);
    }

    void close(DelegateVoidFunc? then)
    {
        PageMotion.Fade(backImage, 0, PageMotion.Time);
        mainView.transform.KillTweens();
        mainView.transform.ScaleTo(0, 0.4f).Ease(Ease.InBack).Then(() => StartRoutine(hideAfter(then)));
    }

    IEnumerator<Wait> hideAfter(DelegateVoidFunc? then)
    {
        yield return Wait.Seconds(0.1f);
        finishClose(then);
    }

    // Hiding ends the routine that called this and clears its state, so the callback runs from here.
    void finishClose(DelegateVoidFunc? then)
    {
        // Unlocked and hidden before the callback runs, since openPage ignores an active window
        // and the callback may lead to a new opening.
        bAction = false;
        gameObject.SetActive(false);
        then?.Invoke();
    }
}
