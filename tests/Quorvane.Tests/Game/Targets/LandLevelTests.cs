/*
 * Checks which level row the land game uses as goals pass, with stage data set by hand for the
 * goal game and a starting index for the score game. Rows are compared by reference against the
 * data manager's tables.
 */
using Quorvane.Play;

namespace Quorvane.Tests.Play.Targets;

/// <summary>The land game's level rows: the first goal's layout, the next goal's row, the score game's climb.</summary>
public sealed class LandLevelTests : IDisposable
{
    readonly LandRig r = new();

    public void Dispose() => r.Dispose();

    [Fact]
    public void EachGoalBringsItsLevelRowToEveryTarget()
    {
        var tables = QXDataManager.Instance!;
        // If both lookups gave the same row, the later checks could not show that it changed.
        Assert.NotSame(tables.getLevelDic(1, false), tables.getLevelDic(3, false));
        r.land.mStageDic = new QXStageDic
        {
            level_datas = [new() { level_number = 1, goal_point = 100 }, new() { level_number = 3, goal_point = 250 }],
        };
        r.land.initTarget(false);
        Assert.Same(tables.getLevelDic(1, false), r.land.mLevelDic);
        Assert.All(r.ring.item_list, b => Assert.Same(r.land.mLevelDic, b.mDic));
        Assert.Equal(100, r.land.getTargetScore());

        // The test moves the goal index itself before nextLevel, which then takes row 3; the
        // target score becomes 250 and the previous one 100.
        r.land.goal_index = 1;
        r.land.nextLevel();
        Assert.Same(tables.getLevelDic(3, false), r.land.mLevelDic);
        Assert.All(r.ring.item_list, b => Assert.Same(r.land.mLevelDic, b.mDic));
        Assert.Equal(250, r.land.getTargetScore());
        Assert.Equal(100, r.land.getTargetPrevScore());
    }

    [Fact]
    public void TheScoreGameClimbsARowAGoalAndSwingsBetween99And100AtTheTop()
    {
        r.land.level_index = 98;
        var seen = new List<int>();
        for (var i = 0; i < 5; i++)
        {
            r.land.nextLevelScoreMode();
            seen.Add(r.land.level_index);
        }
        Assert.Equal([99, 100, 99, 100, 99], seen);
        // The fifth climb ended on 99, so that score-mode row must be in use.
        Assert.Same(QXDataManager.Instance!.getLevelDic(99, true), r.land.mLevelDic);
    }
}
