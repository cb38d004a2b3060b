/*
 * Follows a ring's boxes to the shared pool and back: initData reuses the boxes the ring already
 * had, while clearData only gives them up.
 */
using Quorvane.Play;
using Quorvane.Tests.Play.Targets;

namespace Quorvane.Tests.Play.Pools;

public sealed class RingPoolTests
{
    [Fact]
    public void RebuildingTheRingReusesItsBoxesAndASweptRingLeavesThemWaiting()
    {
        using var rig = new RingRig();
        var res = QXResourceManager.Of(rig.game);
        var first = rig.ring.item_list.ToHashSet();
        Assert.Equal(rig.ring.maxCount, first.Count);

        rig.ring.initData();
        Assert.Equal(first, rig.ring.item_list.ToHashSet());
        // Zero waiting means the rebuild took back as many boxes as it released.
        Assert.Equal(0, res.pool_target_box.count);

        rig.ring.clearData();
        Assert.Equal(rig.ring.maxCount, res.pool_target_box.count);
        Assert.All(first, b => Assert.Same(res.targetContent, b.transform.parent));
    }
}
