using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

// The reward steps, the buttons of the star face and the close.
public sealed partial class GameResultWin
{
    public const int StepGoldKey = 1,
        StepGold = 2,
        StepAnimal = 4;

    /// <summary>Where the freed animal rests beside its speech once the steps are over.</summary>
    public static readonly Vector2 AnimalRest = new(-160, 300);
    public const float AnimalRestScale = 0.75f;

    int gameGold => host?.mGameGold ?? 0;

    /// <summary>The first step due from <paramref name="from"/> on; false when none is.</summary>
    bool startNextStep(int from)
    {
        if (from <= StepGoldKey && mGoldKey >= 1)
            viewGoldKeyResult();
        else if (from <= StepGold && gameGold >= 1)
            viewGoldResult();
        else if (from <= StepAnimal && bSucess)
            viewAnimalObject();
        else
            return false;
        getEffect.gameObject.SetActive(true);
        getEffect.transform.KillTweens();
        getEffect.transform.ScaleTo(1, 0.4f).Ease(Ease.OutBack);
        getEffectBack.SetActive(true);
        return true;
    }

    void popText(GameObject obj)
    {
        obj.transform.KillTweens();
        obj.transform.localScale = Vector3.Zero;
        obj.SetActive(true);
        obj.transform.ScaleTo(1, 0.4f).Ease(Ease.OutBack);
    }

    void popObject(RectTransform obj, float scale)
    {
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0026);
        obj.transform.KillTweens();
        obj.transform.localScale = Vector3.Zero;
        obj.gameObject.SetActive(true);
        obj.transform.ScaleTo(scale, 0.4f).Ease(Ease.OutBack).Then(ckeckClick);
    }

    public void viewGoldKeyResult()
    {
        resultStep = StepGoldKey;
        goldText.text = mGoldKey > 0 ? "+" + mGoldKey : "0";
        popText(goldTextObject);
        popObject(goldKeyObject, 1);
    }

    public void viewGoldResult()
    {
        resultStep = StepGold;
        goldText.text = gameGold > 0 ? "+" + gameGold : "0";
        goldPointText.text = "0";
        popText(goldTextObject);
        popObject(goldObject, 1);
    }

    public void viewAnimalObject()
    {
        resultStep = StepAnimal;
        nameText.text = mAnimalDic?.name ?? "";
        popText(nameTextObject);
        popObject(AnimalGet, 1);
    }

    public void ckeckClick()
    {
        nextResultBtn.SetActive(true);
        StopRoutine(click_co);
        click_co = StartRoutine(autoNext());
    }

    IEnumerator<Wait> autoNext()
    {
        yield return Wait.Seconds(StepWait);
        click_co = null;
        clickNextResult();
    }

    /// <summary>The full-screen catcher: ends the step on show at once.</summary>
    public void clickNextResult()
    {
        if (!nextResultBtn.activeSelf)
            return;
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0001);
        StopRoutine(click_co);
        click_co = null;
        nextResultBtn.SetActive(false);
        switch (resultStep)
        {
            case StepGoldKey:
                endStep(goldKeyObject, StepGold);
                break;
            case StepGold:
                goldPointText.text = goldText.text;
                endStep(goldObject, StepAnimal);
                break;
            default:
                if (bSucess)
                    clickAnimalObject();
                break;
        }
    }

    void endStep(RectTransform obj, int next)
    {
        goldTextObject.SetActive(false);
        if (startNextStep(next))
        {
            obj.gameObject.SetActive(false);
            return;
        }
        getEffectBack.SetActive(false);
        getEffect.gameObject.SetActive(false);
        obj.transform.KillTweens();
        obj.transform.ScaleTo(0, 0.4f).Ease(Ease.InBack).Then(() => obj.gameObject.SetActive(false));
        clickEnd();
    }

    /// <summary>The animal goes to rest beside the buttons.</summary>
    public void clickAnimalObject()
    {
        getEffectBack.SetActive(false);
        getEffect.gameObject.SetActive(false);
        nameTextObject.SetActive(false);
        AnimalGet.transform.KillTweens();
        AnimalGet.transform.ScaleTo(AnimalRestScale, 0.4f).Ease(Ease.InBack);
        PageMotion.Slide(AnimalGet, AnimalRest, 0.4f).Then(clickEnd);
    }

    public void clickEnd()
    {
        mode0Btn.SetActive(true);
        checkCloseBtn();
        adBtn.SetActive(gameGold > 0);
        lastViewResult();
    }

    void lastViewResult()
    {
        _openSayBox(bSucess ? "game_end" : "game_start");
        if (bCelebrateScore)
            checkScore();
        if (player is { bEventHalloween: false, bRankLand: false } p)
            FAFirebase.Instance?.requestReview(p.last_land_index);
    }

    /// <summary>The skull's line for a new best.</summary>
    public void checkScore()
    {
        if (player?.isTutorialValue is { Length: > 3 } t && t[3] == 0)
        {
            t[3] = 1;
            QXGameData.Instance?.savePlayerData();
        }
    }

    public void _openSayBox(string type)
    {
        var row = QXDataManager.Instance?.getSayDic(type);
        noteText.text = row is { note.Count: > 0 }
            ? row.note[Rand.Cosmetic.Range(0, row.note.Count)].Replace("[nl]", "\n")
            : "";
        var box = sayBoxTrans;
        box.transform.KillTweens();
        box.transform.localScale = Vector3.Zero;
        box.gameObject.SetActive(true);
        box.transform.ScaleTo(1, 0.4f).Ease(Ease.OutBack);
        StartRoutine(closeSay());
    }

    IEnumerator<Wait> closeSay()
    {
        yield return Wait.Seconds(3);
        sayBoxTrans.transform.ScaleTo(0, 0.4f).Ease(Ease.InBack).Then(() => sayBoxTrans.gameObject.SetActive(false));
    }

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
        if (player is not { } p || p.goldKey < p.goldKeyMax || host?.canOpenShopLand != true)
            return;
        bAction = true;
        p.goldKey -= p.goldKeyMax;
        QXGameData.Instance?.savePlayerData();
        goldKeyRefresh();
        host?.openShopLandPage();
    }

    public void openShopLandReady() => gameObject.SetActive(false);

    public void closeShopLand()
    {
        bAction = false;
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
        if (isLastLand() || player is not { } p || QXDataManager.Instance is not { } tables)
            return;
        var next = nextLandDic(p, tables);
        // Hearts go only when there is a next land to go to.
        if (next != null && p.isThereLand(next.idLandDic))
        {
            var key =
                next.gameMode != 0 ? "score_mode_heart"
                : p.bEventHalloween ? "halloween_use_heart"
                : "base_use_heart";
            if (!p.useHeart((int)tables.getSystemValue(key)))
            {
                host?.openNeedHeart();
                return;
            }
            QXGameData.Instance?.savePlayerData();
        }
        _closePage(true, false);
    }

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
        StopRoutine(click_co);
        click_co = null;
        PageMotion.Fade(backImage, 0, PageMotion.Time);
        var face = mainView.gameObject.activeSelf ? mainView : scoreView;
        face.transform.KillTweens();
        PageMotion.ScaleOut(face.transform).Then(() => StartRoutine(closeAfter(bNext, restart)));
    }

    IEnumerator<Wait> closeAfter(bool bNext, bool restart)
    {
        yield return Wait.Seconds(0.1f);
        __closePage(bNext, restart);
    }

    public void __closePage(bool bNext, bool restart)
    {
        var then =
            restart ? mRestartCallBack
            : bNext ? mNextCallBack
            : mCallBack;
        mAnimal = null;
        bAction = false;
        gameObject.SetActive(false);
        then?.Invoke();
    }

    public void closePageJuset(DelegateVoidFunc? callback)
    {
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0001);
        mNextCallBack = mRestartCallBack = null;
        mCallBack = callback;
        __closePage(false, false);
    }
}
