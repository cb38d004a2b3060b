/*
 * Plays the rewards of a star land one after another and then brings up the buttons. startNextStep
 * picks the first reward that is due, its view method pops the object up, and ckeckClick then
 * shows the tap catcher and starts the timer. A tap or the timer reaches clickNextResult, which
 * uses resultStep to end the right step, and that ending asks startNextStep for the next. When
 * nothing is left, clickEnd shows the buttons and lastViewResult the closing lines. The catcher's
 * active state tells whether a step may be ended.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

// The reward steps: each pops its 3D object up before the window's camera, waits, and passes on.
public sealed partial class GameResultWin
{
    /// <summary>
    /// The values are the playing order, since startNextStep compares them with &lt;=. StepRank has
    /// no branch there, and the star face starts the chain at StepGoldKey.
    /// </summary>
    public const int StepRank = 0,
        StepGoldKey = 1,
        StepGold = 2,
        StepInterior = 3,
        StepAnimal = 4;

    /// <summary>Where the rank, gold-key and gold objects stand before the window's camera.</summary>
    public static readonly Vector3 StepObjectPosition = new(0, 0.27f, 2.46f);

    /// <summary>The scale the animal pops up to in its step, times its row's result size.</summary>
    public const float AnimalStepScale = 3f;

    /// <summary>
    /// Read from the controller at each use, so the steps, the advert reward and the button agree;
    /// 0 without a controller.
    /// </summary>
    int gameGold => host?.mGameGold ?? 0;

    /// <summary>The first step due from <paramref name="from"/> on; false when none is.</summary>
    bool startNextStep(int from)
    {
        // Steps with nothing to show are passed over. Starting at StepGoldKey with no keys and 50
        // gold goes straight to the gold; starting at StepInterior ignores the gold even if there
        // was some.
        if (from <= StepGoldKey && mGoldKey >= 1)
            viewGoldKeyResult();
        else if (from <= StepGold && gameGold >= 1)
            viewGoldResult();
        else if (from <= StepInterior && interior != null)
            viewInteriorObject();
        else if (from <= StepAnimal && bSucess)
            viewAnimalObject();
        else
            return false;
        // openStarFace set this scale to 0, so it pops up with the first step and is already at
        // full size for the following ones.
        getEffect.gameObject.SetActive(true);
        getEffect.transform.KillTweens();
        getEffect.transform.ScaleTo(1, PageMotion.Time).Ease(Ease.OutBack);
        getEffectBack.SetActive(true);
        return true;
    }

    static void popText(GameObject obj)
    {
        obj.transform.KillTweens();
        obj.transform.localScale = Vector3.Zero;
        obj.SetActive(true);
        obj.transform.ScaleTo(0.4f, PageMotion.Time).Ease(Ease.OutBack);
    }

    /// <summary>
    /// With a position given, the object is placed there and grows from nothing. Without one its
    /// place and scale are kept, so the interior and animal holders must have been set to scale 0
    /// beforehand.
    /// </summary>
    void popObject(Transform obj, GameObject effect, float scale, Vector3? at = null)
    {
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0026);
        obj.KillTweens();
        if (at is { } position)
        {
            obj.localPosition = position;
            obj.localScale = Vector3.Zero;
        }
        obj.gameObject.SetActive(true);
        effect.SetActive(true);
        // The catcher and timer come after the pop, so a step cannot be ended while its object is
        // still growing.
        obj.ScaleTo(scale, PageMotion.Time).Ease(Ease.OutBack).Then(ckeckClick);
    }

    public void viewRankResult()
    {
        resultStep = StepRank;
        goldText.text = rankText(new_rank);
        nameText.text = text("STRWR0010");
        popText(goldTextObject);
        popText(nameTextObject);
        popObject(rankObject, rankEffect, 1, StepObjectPosition);
    }

    public void viewGoldKeyResult()
    {
        resultStep = StepGoldKey;
        goldText.text = mGoldKey > 0 ? "+" + mGoldKey : "0";
        popText(goldTextObject);
        popObject(goldKeyObject, goldKeyEffect, 1, StepObjectPosition);
    }

    public void viewGoldResult()
    {
        resultStep = StepGold;
        goldText.text = gameGold > 0 ? "+" + gameGold : "0";
        // The window's own gold text waits at 0 during this step; clickGoldResult then copies the
        // amount into it.
        goldPointText.text = "0";
        popText(goldTextObject);
        popObject(goldObject, goldEffect, 1, StepObjectPosition);
    }

    public void viewInteriorObject()
    {
        resultStep = StepInterior;
        nameText.text = interior?.mDic?.name ?? "";
        popText(nameTextObject);
        // Pops up the holder, not the model: setInteriorList has already lent the model to it at
        // scale 1.
        popObject(InteriorGet, interiorEffect, 1);
    }

    public void viewAnimalObject()
    {
        resultStep = StepAnimal;
        nameText.text = mAnimalDic?.name ?? "";
        popText(nameTextObject);
        popObject(AnimalGet, animalEffect, AnimalStepScale);
    }

    public void ckeckClick()
    {
        nextResultBtn.SetActive(true);
        // Any earlier timer is stopped first, so a single automatic step is pending at a time.
        StopRoutine(click_co);
        click_co = StartRoutine(autoNext());
    }

    IEnumerator<Wait> autoNext()
    {
        yield return Wait.Seconds(StepWait);
        // Cleared before the step ends, because clickNextResult stops click_co and would otherwise
        // stop the very routine it is running in.
        click_co = null;
        clickNextResult();
    }

    /// <summary>The full-screen catcher: ends the step on show at once.</summary>
    public void clickNextResult()
    {
        // A tap that lands after the step has already moved on ends nothing more.
        if (!nextResultBtn.activeSelf)
            return;
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0001);
        // A tap cancels the pending timer, which would otherwise end the following step too early.
        StopRoutine(click_co);
        click_co = null;
        nextResultBtn.SetActive(false);
        switch (resultStep)
        {
            case StepRank:
                clickRankResult();
                break;
            case StepGoldKey:
                clickGoldKeyResult();
                break;
            case StepGold:
                clickGoldResult();
                break;
            case StepInterior:
                clickInteriorObject();
                break;
            // Reached by the animal's step; without an animal there is nothing to end.
            default:
                if (bSucess)
                    clickAnimalObject();
                break;
        }
    }

    public void clickRankResult()
    {
        nameTextObject.SetActive(false);
        endStep(rankObject, rankEffect, StepGoldKey);
    }

    public void clickGoldKeyResult() => endStep(goldKeyObject, goldKeyEffect, StepGold);

    public void clickGoldResult()
    {
        goldPointText.text = goldText.text;
        endStep(goldObject, goldEffect, StepInterior);
    }

    void endStep(Transform obj, GameObject effect, int next)
    {
        // Hidden before the next step starts, since the gold step shows this same text again;
        // hiding it afterwards would blank the new amount.
        goldTextObject.SetActive(false);
        effect.SetActive(false);
        // If another step begins, this object vanishes at once to make room. If not, it shrinks
        // away while clickEnd already brings up the buttons.
        if (startNextStep(next))
        {
            obj.gameObject.SetActive(false);
            return;
        }
        // Kept for the last step: it also turns off getEffect and its back, which a following step
        // has just switched on.
        hideEffects();
        obj.KillTweens();
        obj.ScaleTo(0, PageMotion.Time).Ease(Ease.InBack).Then(() => obj.gameObject.SetActive(false));
        clickEnd();
    }

    void hideEffects()
    {
        getEffectBack.SetActive(false);
        getEffect.gameObject.SetActive(false);
        foreach (var e in new[] { rankEffect, goldKeyEffect, goldEffect, animalEffect, interiorEffect })
            e.SetActive(false);
    }

    /// <summary>The interior stays in view beside the animal's step, or shrinks away when no animal follows.</summary>
    public void clickInteriorObject()
    {
        nameTextObject.SetActive(false);
        if (bSucess)
        {
            // The interior stays in view, stepping aside for the animal.
            interiorEffect.SetActive(false);
            // Moves the model out of the pop-up holder to its resting place, while the animal pops
            // up in its own holder.
            if (interior != null)
                toRest(interior.transform, interiorContent.transform, 1);
            setInteriorOn();
            // The result can be ignored: bSucess is true here, so the animal's step does start.
            startNextStep(StepAnimal);
            return;
        }
        hideEffects();
        InteriorGet.KillTweens();
        InteriorGet
            .ScaleTo(0, PageMotion.Time)
            .Ease(Ease.InBack)
            .Then(() =>
            {
                setInteriorOn();
                clickEnd();
            });
    }

    /// <summary>The animal (and an interior beside it) goes to rest by the speech box.</summary>
    public void clickAnimalObject()
    {
        hideEffects();
        nameTextObject.SetActive(false);
        if (mAnimal == null)
        {
            clickEnd();
            return;
        }
        // The buttons wait until the animal has reached its resting place.
        toRest(mAnimal.transform, animalContent.transform, resultSize).Then(clickEnd);
    }

    /// <summary>
    /// After the change of parent, zero position and rotation mean the resting place's own, so the
    /// item glides there. All three motions last equally long, so the returned one stands for the
    /// whole move.
    /// </summary>
    static Tween toRest(Transform item, Transform rest, float scale)
    {
        item.KillTweens();
        item.SetParent(rest, true);
        item.LocalRotateTo(Vector3.Zero, PageMotion.Time);
        item.LocalMoveTo(Vector3.Zero, PageMotion.Time).Ease(Ease.InBack);
        return item.ScaleTo(scale, PageMotion.Time).Ease(Ease.InBack);
    }

    /// <summary>
    /// End of the chain, reached after the last step or straight from the opening when no step was
    /// due. The advert is offered only if there is gold to multiply.
    /// </summary>
    public void clickEnd()
    {
        mode0Btn.SetActive(true);
        checkCloseBtn();
        adBtn.SetActive(gameGold > 0);
        lastViewResult();
    }

    public void lastViewResult()
    {
        animalSay();
        // A one-time hint after an interior is won: it needs at least 12 entries, entry 0 set and
        // entry 11 still 0. It ends the method, so the best-score line and the review request are
        // left out this time.
        if (!isEmptyInterior && player?.isTutorialValue is { Length: > 11 } t && t[0] > 0 && t[11] == 0)
        {
            t[11] = 1;
            QXGameData.Instance?.savePlayerData();
            host?.saySkulMoreInterior();
            return;
        }
        if (bCelebrateScore)
            checkScore();
        if (player is { bEventHalloween: false, bRankLand: false } p)
            FAFirebase.Instance?.requestReview(p.last_land_index);
    }

    /// <summary>
    /// Without an animal the opening line is used, even if an interior was won; the interior's line
    /// needs both. Also called when the 3D viewer closes, to bring the box back.
    /// </summary>
    public void animalSay() =>
        _openSayBox(
            !bSucess ? "game_start"
            : interior != null ? "get_interior"
            : "game_end"
        );

    /// <summary>The skull's line for a new best.</summary>
    public void checkScore() => host?.sayCelebrateScore();

    public void _openSayBox(string type)
    {
        var row = QXDataManager.Instance?.getSayDic(type);
        // Picks one of the row's notes at random and turns each [nl] mark into a line break. A
        // missing row or an empty list gives an empty text, but the box still opens.
        noteText.text = row is { note.Count: > 0 }
            ? row.note[Rand.Cosmetic.Range(0, row.note.Count)].Replace("[nl]", "\n")
            : "";
        var box = sayBoxTrans;
        box.transform.KillTweens();
        box.transform.localScale = Vector3.Zero;
        box.gameObject.SetActive(true);
        box.transform.ScaleTo(1, PageMotion.Time).Ease(Ease.OutBack);
        StartRoutine(closeSay());
    }

    IEnumerator<Wait> closeSay()
    {
        // The three seconds run from the call, so they include the box's growing.
        yield return Wait.Seconds(3);
        sayBoxTrans
            .transform.ScaleTo(0, PageMotion.Time)
            .Ease(Ease.InBack)
            .Then(() => sayBoxTrans.gameObject.SetActive(false));
    }
}
