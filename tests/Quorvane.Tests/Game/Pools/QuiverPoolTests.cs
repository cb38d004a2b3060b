using Quorvane.Play;
using Quorvane.Tests.Play.Battle;

namespace Quorvane.Tests.Play.Pools;

public sealed class QuiverPoolTests
{
    [Fact]
    public void EachStageTakesTheWeaponsArrowsBackFromThePoolsInsteadOfMakingNewOnes()
    {
        using var f = new BattleFixture();
        var res = QXResourceManager.Of(f.game);
        var quiver = f.battle.quiver;
        var dagger = f.tables.getArrowDic("ARROW000")!;
        var axe = f.tables.getArrowDic("ARROW009")!;

        Assert.True(f.Start(1));
        var first = quiver.arrow_pool.ToHashSet();
        Assert.Equal(QXArrowCase.maxArrow, first.Count);
        Assert.All(first, a => Assert.Same(dagger, a.mDic));

        // A second stage with the same weapon: the same arrows, none waiting and none made.
        Assert.True(f.Start(2));
        Assert.Equal(first, quiver.arrow_pool.ToHashSet());
        Assert.Equal(0, res.pool_arrow.Count(QXResourceManager.arrowKey(dagger)));

        // Another weapon: the daggers wait hidden in their pool, the quiver holds axes.
        quiver.createArrow(axe);
        Assert.Equal(QXArrowCase.maxArrow, res.pool_arrow.Count(QXResourceManager.arrowKey(dagger)));
        Assert.All(first, a => Assert.False(a.gameObject.activeSelf));
        Assert.All(quiver.arrow_pool, a => Assert.Same(axe, a.mDic));
        Assert.Empty(quiver.arrow_pool.Intersect(first));
    }
}
