/*
 * Follows what the ring does over time: the two end sweeps, the bomb chain's delay, the ten-second
 * skull timer and the test item. Each test builds a RingRig, puts chosen boxes into a known state
 * by setting their targets directly, starts one action and advances the game to either side of the
 * expected moment. The skull timer is the exception: it is fed its seconds by hand through
 * skulCount, without stepping the game.
 */
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Play.Targets;

/// <summary>The ring's sweeps and timers: the end sweeps, the bomb item's blast, skulls and the test item.</summary>
public sealed class RingSweepTests
{
    [Theory]
    [InlineData("all hit off-centre", false)]
    [InlineData("one broken", true)]
    [InlineData("one standing", true)]
    public void TheLandSweepBreaksOnlyWhenSomethingStillStands(string ring, bool expected)
    {
        using var r = new RingRig();
        r.ring.isLandMode = () => true;
        r.ring.initTarget(new QXLevelDic { item_type = [-1] });
        // Marks the targets as hit without breaking them, so their bodies still show and only the
        // first box decides the outcome.
        foreach (var b in r.ring.item_list)
            b.tagerObject.bTargetHit = true;
        var first = r.ring.item_list[0].tagerObject;
        // A target that shows its broken pieces is enough to make the sweep run, even though its
        // hit flag is set.
        if (ring == "one broken")
            first.viewDestoryTarget();
        if (ring == "one standing")
            first.bTargetHit = false;
        Assert.Equal(expected, r.ring.runDestoryTarget4(true));
        r.game.RunSeconds(0.2f);
        // A sweep leaves nothing of any target showing.
        var shown = r.ring.item_list.Count(b => b.tagerObject.body_target[0].activeSelf);
        // A sweep that declines must leave all 29 bodies as they were; one that runs has hidden
        // them all by 0.2 s.
        Assert.Equal(expected ? 0 : 29, shown);
    }

    [Fact]
    public void TheSweepWithoutAllFadesEveryBoxsPiecesInThenBreaksTheBoxesAt04Seconds()
    {
        using var r = new RingRig();
        // Built again, the ring may hold other boxes from the pool: their pieces wear the material too.
        r.ring.initData();
        r.ring.setAlphabet(null, 1, "SEA", QXStage2Dic.Letters);
        var pieces = r
            .ring.item_list.SelectMany(b => b.destory4)
            .Select(p => p.gameObject.GetComponent<MeshRenderer>()!);
        // Distinct values are compared, so a single entry proves that every piece of every box
        // fades in step.
        var alphas = () => pieces.Select(p => p.alpha).Distinct().ToList();
        var broken = () => r.ring.item_list.Count(b => b.tagerObject.destory_target!.activeSelf);
        Assert.True(r.ring.runDestoryTarget4V2(false));
        Assert.Equal([0f], alphas());
        // The boxes are switched on at once but their pieces start fully transparent, so nothing
        // pops into view.
        Assert.All(r.ring.item_list, b => Assert.True(b.destory4Box!.activeSelf));
        r.game.RunSeconds(0.2f);
        // At 0.2 s the fade is under way. At 0.35 s no target has broken yet, and at 0.45 s all
        // have and the pieces are opaque.
        var half = Assert.Single(alphas());
        Assert.InRange(half, 0.05f, 0.95f);
        Assert.Equal(0, broken());
        r.game.RunSeconds(0.15f);
        Assert.Equal(0, broken());
        r.game.RunSeconds(0.1f);
        Assert.Equal([1f], alphas());
        Assert.Equal(29, broken());
        Assert.All(r.ring.item_list, b => Assert.True(b.destory4[0].gameObject.activeSelf));
    }

    [Theory]
    [InlineData(false, 0.55f)]
    [InlineData(true, 1.05f)]
    public void TheBombItemsChainWaitsForItsBlast(bool bombItem, float firstBreak)
    {
        using var r = new RingRig();
        r.ring.initTarget(new QXLevelDic { item_type = [-1] });
        var list = r.ring.item_list;
        list[10].tagerObject.changeTarget(TARGET_ITEM.ITEM_BOMB);
        r.ring.distroyOtherTarger(list[10], ARROW_TYPE.NORMAL, bombItem);
        // Box 9 is the first one the chain reaches to the left of the bomb.
        var neighbour = list[9].tagerObject;
        r.game.RunSeconds(firstBreak - 0.1f);
        Assert.False(neighbour.destory_target!.activeSelf, "broken before its time");
        r.game.RunSeconds(0.2f);
        Assert.True(neighbour.bTargetHit);
    }

    [Fact]
    public void EveryTenSecondsAWaitingTargetMayComeBackAsASkullWhileThereIsRoom()
    {
        using var r = new RingRig();
        r.ring.initTarget(new QXLevelDic { item_type = [-1], max_skul = 1 });
        var list = r.ring.item_list;
        // Setting the alive time to zero makes a target count as waiting, which is what the skull
        // timer chooses from.
        list[3].tagerObject.setAliveTime(0);
        list[7].tagerObject.setAliveTime(0);
        r.ring.skulCount(10.5f);
        Assert.Equal(0, r.ring.getSkulCount()); // two waiting are too few
        list[12].tagerObject.setAliveTime(0);
        // A third target now waits, but only 5 s have passed since the timer last ran out. The 5.5
        // s below carry it over ten.
        r.ring.skulCount(5f);
        Assert.Equal(0, r.ring.getSkulCount()); // the timer counts again from zero
        r.ring.skulCount(5.5f);
        Assert.Equal(1, r.ring.getSkulCount());
        // The choice among the three waiting targets is left open, so any of them will do.
        Assert.Contains(list.IndexOf(list.First(b => b.tagerObject.bSkul)), new[] { 3, 7, 12 });
        list[20].tagerObject.setAliveTime(0);
        // Three targets wait again and the time is long past ten seconds, so only max_skul can
        // hold back a second skull.
        r.ring.skulCount(20f);
        Assert.Equal(1, r.ring.skul_count); // the row allows one
    }

    [Fact]
    public void TheTestItemGoesOnStandingItemTargetsOnly()
    {
        using var r = new RingRig();
        r.ring.initTarget(new QXLevelDic { item_type = [-1] });
        var list = r.ring.item_list.Select(b => b.tagerObject).ToList();
        // Four cases side by side: box 0 is a standing item target, box 1 is hit, box 2 is a skull
        // and box 3 has no item. Only box 0 may change.
        list[0].changeTarget(TARGET_ITEM.ITEM_GOLD);
        list[1].changeTarget(TARGET_ITEM.ITEM_GOLD);
        list[1].bTargetHit = true;
        list[2].changeTarget(TARGET_ITEM.ITEM_GOLD);
        list[2].bSkul = true;
        // The overload without an argument takes its item from this callback.
        r.ring.target_item = () => TARGET_ITEM.ITEM_ICE;
        r.ring.changeByTest();
        r.game.RunSeconds(0.7f);
        Assert.Equal(TARGET_ITEM.ITEM_ICE, list[0].itemNumber);
        Assert.True(list[0].items[(int)TARGET_ITEM.ITEM_ICE].activeSelf);
        Assert.Equal(TARGET_ITEM.ITEM_GOLD, list[1].itemNumber);
        Assert.Equal(TARGET_ITEM.ITEM_GOLD, list[2].itemNumber);
        Assert.Equal(TARGET_ITEM.ITEM_NONE, list[3].itemNumber);
    }
}
