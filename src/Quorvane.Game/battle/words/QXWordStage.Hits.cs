using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

// What an arrow on the ring is worth in a word row, the word check and the row's verdict.
public sealed partial class QXWordStage
{
    /// <summary>The item ring skills know of; set by the skill runner beside this stage.</summary>
    public QXRingSkills? skills;

    /// <summary>
    /// The arrow meets the ring: it sticks in the nearest target; a target already hit or a skull
    /// fails the arrow; an item pays out; any other target breaks and reports its letter.
    /// </summary>
    void hitArrow2(CArrow arrow, Vector3 at)
    {
        arrow.stopShoot();
        var ringHit = 1;
        // A ring that is not shown cannot be hit: the arrow is simply spent.
        var target = ring.content.activeInHierarchy ? ring.collisionCheck(at) : null;
        if (target != null)
        {
            arrow.transform.position = target.getTargetPoint(at);
            target.setArrow(arrow, 0);
            if (target.bTargetHit || target.bSkul)
            {
                arrowFail();
                if (target.bSkul)
                    target.bTargetHit = true;
                ringHit = 2;
            }
            else
            {
                var item = target.itemNumber;
                var score = item >= 0 ? target.getPoint(at) : -1;
                target.hideItem();
                soundPlay.Instance?.effectSound(SOUND_ID.QV_0018);
                skills?.setLastTargetItem(item);
                if (item >= 0 && target.mParent is { } box)
                    land.distroyItemTargerV2(box, 1, false);
                // The break reports the letter at once, which starts its check before the verdict below.
                target.targetOn(score, 0, false, 0, false);
            }
        }
        else
            arrow.hideArrow();
        QVHitManager.Instance?.hitTarget(HIT_TYPE.NORMAL);
        land.hitTarget(ringHit);
        if (target == null)
            return;
        arrow.demageShake();
        if (ringHit == 2)
            field.monsterAttack();
    }

    /// <summary>A wasted arrow in a word row: only its sound; the empty quiver decides the row.</summary>
    static bool arrowFail()
    {
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0018);
        return true;
    }

    /// <summary>A broken target's letter: a wanted one is uncovered and, after a short beat, the word is judged.</summary>
    public void checkAlpabet(char a)
    {
        if (!isWordRow)
            return;
        if (bWordDone || !words.checkAlphabetValue(a))
        {
            judge();
            return;
        }
        viewAlphabetEffect();
        letterFound?.Invoke(a);
        words.fill(a);
        currentField?.refreshData(words.mAlphabet, words.mAlphabetResult);
        if (flatWord is { gameObject.activeSelf: true })
            flatWord.setAlphabet(words.mAlphabet, words.mAlphabetResult);
        lettersPending++;
        StartRoutine(refreshAlphabetCo());
    }

    /// <summary>The found letter's beat: the word is judged once it has shown.</summary>
    IEnumerator<Wait> refreshAlphabetCo()
    {
        yield return Wait.Seconds(LetterCheck);
        lettersPending--;
        land.resetAlphabet(words.mAlphabet, words.mAlphabetResult, stageType);
        if (words.isComplete && !bWordDone)
        {
            bWordDone = true;
            StartRoutine(bonus());
            yield break;
        }
        judge();
    }

    /// <summary>An empty quiver loses the row, but only once nothing is in the air or being checked.</summary>
    void judge()
    {
        if (bWordDone || bJudged || !isWordRow || field.bGameResult)
            return;
        if (arrowsInFlight > 0 || lettersPending > 0 || field.quiver.hasArrow)
            return;
        bJudged = true;
        StartRoutine(failAfter(1f));
    }

    IEnumerator<Wait> failAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        // A letter that a break reported meanwhile is judged when its check ends.
        if (bWordDone || lettersPending > 0)
        {
            bJudged = false;
            yield break;
        }
        land.endGame();
        field.failRow();
    }

    /// <summary>Gold for each of the first <c>arrow_count</c> arrows still in the quiver, paid once; then the ring breaks.</summary>
    IEnumerator<Wait> bonus()
    {
        var r = row!;
        var left = field.quiver.arrow_count;
        for (var i = 0; i < r.arrow_count; i++)
            if (i < left)
            {
                field.addStageGold(r.gold_1);
                viewGiftGold(true, r.gold_1, 5, quiverPosition);
                bonusPaid?.Invoke(r.gold_1);
                yield return Wait.Seconds(0.1f);
            }
        yield return Wait.Seconds(1f);
        checkGameEnd();
    }

    /// <summary>The word row is over: the ring stops and breaks, and the row ends.</summary>
    void checkGameEnd()
    {
        land.pauseRotate(true, false);
        land.runDestoryTarget4V2(true);
        hiddenAlphaget();
        // The empty drum sinks away once its pieces have flown.
        ring.transform.ScaleTo(0, 0.4f).Delay(0.7f).Ease(Ease.InBack);
        field.checkGameEnd();
    }

    /// <summary>Coins burst from a screen point to the run's gold counter; the gold itself is already counted.</summary>
    public void viewGiftGold(bool inGame, int gold, int count, Vector2? from)
    {
        if (gold <= 0 || from is not { } start || field.giftGoldField is not { } coins)
            return;
        coins.viewCoin(0, start, inGame, count, null);
    }

    // The middle of the quiver's counter on the screen, where the bonus coins start.
    Vector2? quiverPosition =>
        this.field.quiver.arrowUIContent?.GetComponent<RectTransform>() is { } box
            ? Vector2.Transform(box.rect.center, box.localToScreen)
            : null;

    /// <summary>A flash over the word as a letter is found.</summary>
    public GameObject? alphabetEffect;

    public const float AlphabetEffectTime = 1.5f;

    public void viewAlphabetEffect()
    {
        if (alphabetEffect == null)
            return;
        alphabetEffect.SetActive(false);
        alphabetEffect.SetActive(true);
        StartRoutine(viewAlphabetEffectCo(alphabetEffect));
    }

    static IEnumerator<Wait> viewAlphabetEffectCo(GameObject effect)
    {
        yield return Wait.Seconds(AlphabetEffectTime);
        effect.SetActive(false);
    }

    public event Action<int>? bonusPaid;

    /// <summary>A lost row paid back: the quiver is refilled for the letters still open, and one more, as the avatar gets up.</summary>
    void refillForContinue()
    {
        if (!isWordRow || bWordDone)
            return;
        field.quiver.initArraw(words.getTargetAlphaabet() * Math.Max(1, row!.arrow_count));
        field.quiver.gameContinue();
        showQuiver();
    }

    /// <summary>Play goes on after a continue: the ring turns again and the row can be judged anew.</summary>
    void onContinued()
    {
        if (!isWordRow || bWordDone)
            return;
        bJudged = false;
        land.gameContinue();
        showQuiver();
    }

    /// <summary>Leaving the stage ends everything on the ring: effects, bolts, its turning and its stuck arrows.</summary>
    public override void OnDisable()
    {
        StopAllRoutines();
        arrowsInFlight = lettersPending = 0;
        land.endGame();
        ring.initEffect();
        foreach (var box in ring.item_list)
            box.tagerObject.clearArrow();
        hiddenAlphaget();
    }
}
