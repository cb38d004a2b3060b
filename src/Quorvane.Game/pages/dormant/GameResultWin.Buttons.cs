/*
 * Handles what the player presses once the result is shown, and takes the window apart again.
 * closePage and restartGame check lands and hearts, then hand over to _closePage, which locks the
 * window and shrinks the visible face. From there __closePage gives back the rewards, closeAfter
 * waits a moment, and closeNow swaps the cameras back and runs one callback. The lucky land is a
 * detour: openShopLandReady hides the window without closing it and closeShopLand brings it back.
 * bAction guards the buttons through both paths.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

// The buttons of the window (advert, lucky land, next, restart, back) and its close.
public sealed partial class GameResultWin
{
    public void viewAd()
    {
        if (bAction)
            return;
        Admob.Instance?.viewRewardAD(AD_TYPE.RESULT_GOLD, getAddReward, null);
    }

    /// <summary>The game's gold was paid once before the window opened; the advert adds it twice more.</summary>
    public void getAddReward()
    {
        if (player is not { } p)
            return;
        // With 50 gold from the game, 100 is added here and the text reads +150, the sum of both
        // payments.
        p.gold += gameGold * 2;
        QXGameData.Instance?.savePlayerData();
        adBtn.SetActive(false);
        goldPointText.text = "+" + gameGold * 3;
    }

    public void openShopLand()
    {
        if (bAction)
            return;
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0001);
        // Needs a full set of keys and the controller's consent; otherwise the press ends with
        // just the click sound.
        if (player is not { } p || p.goldKey < p.goldKeyMax || host?.canOpenShopLand != true)
            return;
        // Stays true for the whole visit to the lucky land; closeShopLand clears it.
        bAction = true;
        // Takes one set and keeps the rest: 7 keys with a maximum of 5 leave 2.
        p.goldKey -= p.goldKeyMax;
        QXGameData.Instance?.savePlayerData();
        goldKeyRefresh();
        host?.openShopLandPage();
    }

    /// <summary>The lucky land plays before the game camera under the scene's light: the window and its camera step aside.</summary>
    public void openShopLandReady()
    {
        uiCamera.gameObject.SetActive(false);
        lightObject.SetActive(true);
        if (gameCamera != null)
            gameCamera.enabled = true;
        gameObject.SetActive(false);
    }

    /// <summary>
    /// Undoes openShopLandReady step by step, then redraws the key count, which may have changed
    /// during the visit.
    /// </summary>
    public void closeShopLand()
    {
        bAction = false;
        if (gameCamera != null)
            gameCamera.enabled = false;
        lightObject.SetActive(false);
        uiCamera.gameObject.SetActive(true);
        gameObject.SetActive(true);
        goldKeyRefresh();
    }

    public void closePage(bool bNext)
    {
        if (bAction)
            return;
        if (!bNext)
        {
            _closePage(false, false);
            return;
        }
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0001);
        // On the last land, or without player or table data, the window stays open and no hearts
        // are spent.
        if (isLastLand() || player is not { } p || QXDataManager.Instance is not { } tables)
            return;
        var next = nextLandDic(p, tables);
        // Hearts go only when there is a next land to go to.
        if (next != null && p.isThereLand(next.idLandDic))
        {
            // A score land's price comes first, even in the Halloween event; then the event's own
            // price, then the base price.
            var key =
                next.gameMode != 0 ? "score_mode_heart"
                : p.bEventHalloween ? "halloween_use_heart"
                : "base_use_heart";
            // If the hearts cannot be paid, the need-heart window opens and this one stays, so the
            // player can try again.
            if (!p.useHeart((int)tables.getSystemValue(key)))
            {
                host?.openNeedHeart();
                return;
            }
            QXGameData.Instance?.savePlayerData();
        }
        _closePage(true, false);
    }

    /// <summary>
    /// The event has its own list and its own index. The next land is one past the last played, so
    /// index 4 gives entry 5; past the end of the list the result is null.
    /// </summary>
    static QXLandDic? nextLandDic(QXPlayerData p, QXDataManager tables)
    {
        var list = p.bEventHalloween ? tables.getHalloweenLandList() : tables.getLandList();
        var i = (p.bEventHalloween ? p.last_halloween_land_index : p.last_land_index) + 1;
        return i >= 0 && i < list.Count ? list[i] : null;
    }

    public void restartGame()
    {
        if (bAction)
            return;
        // Only checks that the hearts suffice; nothing is spent here. Without a controller the
        // cost is taken as 1, and without a player the hearts as 0.
        var cost = host?.getUseHeart() ?? 1;
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0001);
        if ((player?.heart ?? 0) < cost)
        {
            host?.openNeedHeart();
            return;
        }
        _closePage(false, true);
    }

    public void _closePage(bool bNext, bool restart)
    {
        if (bAction)
            return;
        bAction = true;
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0001);
        host?.closeSayBox();
        // Cancels the waiting automatic step, which would otherwise move the rewards on while the
        // window shrinks.
        StopRoutine(click_co);
        click_co = null;
        host?.getCurrentLand()?.closeResult(PageMotion.Time);
        PageMotion.Fade(backImage, 0, PageMotion.Time);
        if (mAnimal != null)
        {
            mAnimal.transform.KillTweens();
            mAnimal.transform.ScaleTo(0, PageMotion.Time).Ease(Ease.InBack);
        }
        // One of the two faces is active, the star face or the score face, and that one is shrunk;
        // its end carries the closing on.
        var face = mainView.gameObject.activeSelf ? mainView : scoreView;
        face.transform.KillTweens();
        PageMotion.ScaleOut(face.transform).Then(() => __closePage(bNext, restart));
    }

    /// <summary>
    /// The rewards go back before the wait, so the animal is home when closeNow shows the land's
    /// body again.
    /// </summary>
    public void __closePage(bool bNext, bool restart)
    {
        dropRewards();
        lightObject.SetActive(true);
        StartRoutine(closeAfter(bNext, restart));
    }

    IEnumerator<Wait> closeAfter(bool bNext, bool restart)
    {
        yield return Wait.Seconds(0.1f);
        closeNow(bNext, restart);
    }

    void closeNow(bool bNext, bool restart)
    {
        // Restart outranks next. The callback is picked before anything is hidden and run last,
        // when the game camera is back on and the window is inactive, so it may open the window
        // anew.
        var then =
            restart ? mRestartCallBack
            : bNext ? mNextCallBack
            : mCallBack;
        if (gameCamera != null)
            gameCamera.enabled = true;
        uiCamera.gameObject.SetActive(false);
        bAction = false;
        gameObject.SetActive(false);
        host?.getCurrentLand()?.viewLandBodyForResult(true);
        then?.Invoke();
    }

    /// <summary>The animal goes home to its land, free; the won interior's model is let go.</summary>
    void dropRewards()
    {
        if (mAnimal != null)
        {
            // Restore undoes the loan first, and setAnimalState then acts on the animal in its own
            // land.
            animalHome?.Restore();
            mAnimal.setAnimalState();
        }
        animalHome = null;
        mAnimal = null;
        // The model was made for this window and is destroyed with it; the player's ownership was
        // recorded when it was won.
        if (interior != null)
            GameObject.Destroy(interior.gameObject);
        interior = null;
    }

    /// <summary>
    /// Skips the shrinking and the heart checks. The other callbacks are cleared and both flags are
    /// false, so closeNow can run only the one given here.
    /// </summary>
    public void closePageJuset(DelegateVoidFunc? callback)
    {
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0001);
        mNextCallBack = mRestartCallBack = null;
        mCallBack = callback;
        StopRoutine(click_co);
        click_co = null;
        __closePage(false, false);
    }
}
