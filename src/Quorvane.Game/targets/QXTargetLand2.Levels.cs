using Quorvane.Engine;

namespace Quorvane.Play;

// The land game's level rows: the ring's layout for a stage, and the harder row each goal brings.
public sealed partial class QXTargetLand2
{
    /// <summary>Lays the ring out for the stage's first goal row (or the challenge's).</summary>
    public void initTarget(bool isChallenge)
    {
        goal_index = 0;
        installData(isChallenge);
        if (mLevelDic != null)
            targetContent?.initTarget(mLevelDic);
    }

    /// <summary>Back from a lost game: the same level row laid out afresh.</summary>
    public void initTargetForContinue()
    {
        if (mLevelDic != null)
            targetContent?.initTarget(mLevelDic);
    }

    /// <summary>The level row of the first goal, without touching the ring.</summary>
    public void installData(bool isChallenge)
    {
        if (mStageDic is not { level_datas.Count: > 0 })
            return;
        level_index = mStageDic.level_datas[0].level_number;
        mLevelDic = QXDataManager.Instance?.getLevelDic(level_index, isChallenge);
    }

    /// <summary>The next goal's level row: the ring's targets take its refresh and destroy times.</summary>
    public void nextLevel()
    {
        if (mStageDic is not { level_datas.Count: > 0 })
            return;
        level_index = getCurrentStageLevelDic().level_number;
        mLevelDic = QXDataManager.Instance?.getLevelDic(level_index, false);
        changeLevel();
    }

    /// <summary>The score game climbs one row a goal; past row 100 it swings between 99 and 100.</summary>
    public void nextLevelScoreMode()
    {
        level_index++;
        if (level_index > 100)
            level_index = 99;
        mLevelDic = QXDataManager.Instance?.getLevelDic(level_index, true);
        changeLevel();
    }

    void changeLevel()
    {
        QVUtitly.LOG($"nextLevel() level_index={level_index}");
        if (mLevelDic is { } dic)
            targetContent?.changeLevel(dic);
    }

    public int getTargetScore() => getCurrentStageLevelDic().goal_point;

    public int getTargetPrevScore() => mStageDic!.level_datas[Math.Max(goal_index - 1, 0)].goal_point;
}
