/*
 * Checks which targets changeByTest may alter when the item is passed in directly, and reads the
 * items at once, without advancing the game.
 */
using Quorvane.Play;

namespace Quorvane.Tests.Play.Targets;

public sealed class RingTestItemTests
{
    [Fact]
    public void OnlyItemTargetsStillStandingTakeTheDevelopersItem()
    {
        using var rig = new RingRig();
        var t = rig.ring.item_list.Select(b => b.tagerObject).ToList();
        t[0]._initTarget(TARGET_ITEM.ITEM_BOMB, TARGET_TYPE.TARGET_10);
        t[1]._initTarget(TARGET_ITEM.ITEM_BOMB, TARGET_TYPE.TARGET_10);
        t[1].bTargetHit = true;
        t[2]._initTarget(TARGET_ITEM.ITEM_BOMB, TARGET_TYPE.TARGET_10);
        t[2].bSkul = true;
        // A target without an item must stay without one; the test item replaces items and does
        // not hand out new ones.
        t[3].setNormalTarget();

        rig.ring.changeByTest(TARGET_ITEM.ITEM_FAST);

        Assert.Equal(
            [TARGET_ITEM.ITEM_FAST, TARGET_ITEM.ITEM_BOMB, TARGET_ITEM.ITEM_BOMB, TARGET_ITEM.ITEM_NONE],
            t.Take(4).Select(x => x.getItem())
        );
    }
}
