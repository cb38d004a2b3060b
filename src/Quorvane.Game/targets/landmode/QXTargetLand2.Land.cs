using Quorvane.Engine;

namespace Quorvane.Play;

// The land mode's levels and goals on the ring: the land's goal rows pick the ring tuning, each
// goal reached moves to the next level, and a score game steps through the challenge tuning.
public sealed partial class QXTargetLand2
{
    /// <summary>Standing plain targets below which the ring is laid out again in a land game.</summary>
    public const int RefillBelow = 6;

    /// <summary>The hold phase of bonus time: long enough never to end within a game.</summary>
    public const float BonusHold = 100_000_000f;

    /// <summary>Loads the current land's goal rows and lays the ring out for the first goal; play waits for the start.</summary>
    public void readyLandGame(bool isChallenge)
    {
        var land = QXGameController.Instance?.getCurrentLand();
        var id = land?.mDic?.idLandDic;
        mLandData = land?.mData;
        mStage2Dic = null;
        mStageDic = QXDataManager.Instance?.getStageDic(id);
        bEndGame = true;
        bBonusTime = false;
        targetContent?.bBonusTime = false;
        initTarget(isChallenge);
        initRotate();
    }

    /// <summary>Bonus time: double speed, and a fresh ring of plain targets with no skulls.</summary>
    public void setBonusTime()
    {
        bBonusTime = true;
        // The ring's targets come straight back and never as skulls until the game ends.
        targetContent?.bBonusTime = true;
        if (targetContent != null && mLevelDic != null)
        {
            targetContent.initTarget(mLevelDic);
            foreach (var box in targetContent.item_list)
            {
                box.tagerObject.bSkul = false;
                box.tagerObject.setNormalTarget();
            }
        }
        startRotationTarget();
        // The hold of bonus time lasts until the bonus ends.
        rotTimeEnd = BonusHold;
    }

    /// <summary>Lays the ring out again when too few plain targets are left standing.</summary>
    public void checkRefill()
    {
        if (targetContent == null || mLevelDic == null || bEndGame)
            return;
        var standing = targetContent.item_list.Count(b => !b.tagerObject.bSkul && !b.tagerObject.bTargetHit);
        if (standing >= RefillBelow)
            return;
        foreach (var box in targetContent.item_list)
            box.tagerObject.clearArrow();
        if (bBonusTime)
            setBonusTime();
        else
            targetContent.initTarget(mLevelDic);
    }

    /// <summary>A hit target of a land game comes back, flipped to a new face, after the level's refresh time.</summary>
    public void refreshLater(QXTarget2 t)
    {
        var wait = mLevelDic is { } row
            ? Rand.Range(row.min_refresh_time, MathF.Max(row.min_refresh_time, row.max_refresh_time))
            : 3f;
        StartRoutine(refreshCo(t, wait));
    }

    IEnumerator<Wait> refreshCo(QXTarget2 t, float wait)
    {
        yield return Wait.Seconds(wait);
        if (bEndGame || !t.bTargetHit || t.bSkul)
            yield break;
        if (!bBonusTime && mLevelDic is { } row && row.isItemRato() == 1)
            t.setItemTarget(TARGET_ITEM.ITEM_NONE);
        else
            t.setNormalTarget();
        t.turnTarget(0);
    }

    /// <summary>The end sweep of a land game; true when anything was left to break.</summary>
    public bool runDestoryTarget4(bool isAll) => targetContent?.runDestoryTarget4(isAll) ?? false;
}
