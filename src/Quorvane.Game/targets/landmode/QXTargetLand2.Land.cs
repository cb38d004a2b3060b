using Quorvane.Engine;

namespace Quorvane.Play;

// The land mode's levels and goals on the ring: the land's goal rows pick the ring tuning, each
// goal reached moves to the next level, and a score game steps through the challenge tuning.
public sealed partial class QXTargetLand2
{
    /// <summary>Standing plain targets below which the ring is laid out again in a land game.</summary>
    public const int RefillBelow = 6;

    /// <summary>Loads the current land's goal rows and lays the ring out for the first goal.</summary>
    public void initTarget(bool isChallenge)
    {
        var tables = QXDataManager.Instance;
        var id = QXGameController.Instance?.getCurrentLand()?.mDic?.idLandDic;
        mStage2Dic = null;
        mStageDic = tables?.getStageDic(id);
        goal_index = 0;
        bEndGame = true;
        bBonusTime = false;
        if (tables == null || mStageDic is not { level_datas.Count: > 0 })
            return;
        level_index = getCurrentStageLevelDic().level_number;
        mLevelDic = tables.getLevelDic(level_index, isChallenge);
        targetContent?.initTarget(mLevelDic);
        initRotate();
    }

    /// <summary>A continue lays the ring out again with the level it had.</summary>
    public void initTargetForContinue()
    {
        if (mLevelDic != null)
            targetContent?.initTarget(mLevelDic);
        bEndGame = false;
        bPauseRotate = false;
        startRotationTarget();
    }

    public void nextLevel()
    {
        if (mStageDic is not { level_datas.Count: > 0 } || QXDataManager.Instance is not { } tables)
            return;
        level_index = getCurrentStageLevelDic().level_number;
        mLevelDic = tables.getLevelDic(level_index, false);
        changeLevel(mLevelDic);
        game.log("nextLevel() level_index=" + level_index);
    }

    /// <summary>One level up per hundred points; from 100 on it alternates 99 and 100.</summary>
    public void nextLevelScoreMode()
    {
        if (QXDataManager.Instance is not { } tables)
            return;
        level_index++;
        if (level_index > 100)
            level_index = 99;
        mLevelDic = tables.getLevelDic(level_index, true);
        changeLevel(mLevelDic);
        game.log("nextLevel() level_index=" + level_index);
    }

    void changeLevel(QXLevelDic dic)
    {
        if (targetContent == null)
            return;
        foreach (var box in targetContent.item_list)
            box.changeLevel(dic);
    }

    /// <summary>Bonus time: double speed, and a fresh ring of plain targets with no skulls.</summary>
    public void setBonusTime()
    {
        bBonusTime = true;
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
    public bool runDestoryTarget4(bool isAll)
    {
        if (targetContent == null)
            return false;
        var left = targetContent.item_list.Any(b => b.isHit(isAll) || !b.tagerObject.bTargetHit);
        if (left)
            targetContent.runDestoryTarget4V2(isAll);
        return left;
    }
}
