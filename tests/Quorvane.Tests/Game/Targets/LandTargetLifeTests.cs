/*
 * Follows a target through its life after a hit: an optional destroyed phase (bDestoryTime), the
 * wait for its return (isAliveTime), then standing again with bTargetHit false. The constructor
 * turns on land mode and gives every box one fixed row, so the tests can run the clock to just
 * before and just after each change. Other tests cover what holds a return back, such as an
 * inactive target, the end of the game or the final sweep.
 */
using Quorvane.Play;

namespace Quorvane.Tests.Play.Targets;

/// <summary>In the land game a broken target comes back after the row's refresh time; a rim hit leaves it standing.</summary>
public sealed class LandTargetLifeTests : IDisposable
{
    readonly LandRig r = new();

    public LandTargetLifeTests()
    {
        r.ring.isLandMode = () => true;
        // Equal minimum and maximum leave one possible refresh time, one second, and a forced
        // break adds two seconds before it. The timings below depend on these numbers.
        var row = new QXLevelDic
        {
            min_refresh_time = 1,
            max_refresh_time = 1,
            fDestoryTime = 2,
            max_skul = 0,
            max_item = 0,
        };
        foreach (var box in r.ring.item_list)
            box.changeLevel(row);
    }

    public void Dispose() => r.Dispose();

    [Fact]
    public void ACentreHitBreaksTheTargetAndItComesBackAfterTheRefreshTime()
    {
        var t = r.target(4);
        r.hit(t);
        r.game.RunSeconds(0.2f);
        Assert.True(t.bTargetHit);
        Assert.True(t.isAliveTime());
        // Checked at 0.8 seconds, still down, and then at 1.2, after the one-second refresh.
        r.game.RunSeconds(0.6f);
        Assert.True(t.bTargetHit);
        r.game.RunSeconds(0.4f);
        Assert.False(t.bTargetHit);
        Assert.False(t.isAliveTime());
        Assert.True(t.body_target[0].activeSelf);
    }

    [Fact]
    public void ARimHitLeavesTheTargetStandingWithTheArrowInIt()
    {
        var t = r.target(4);
        r.hit(t, centre: false);
        r.game.RunSeconds(3f);
        Assert.True(t.bTargetHit);
        // The target stays marked as hit but no return is under way, so even three seconds change
        // nothing.
        Assert.False(t.isAliveTime());
        Assert.Single(t.arrow);
        Assert.True(t.body_target[0].activeSelf);
    }

    [Fact]
    public void NoTargetComesBackWhileAnItemEffectPlaysOnItOrOnceTheGameIsOver()
    {
        var a = r.target(4);
        var b = r.target(8);
        r.hit(a);
        r.hit(b);
        r.game.RunSeconds(0.2f);
        // Only a is held back; b has the same hit and serves as the control that does return.
        a.bActive = false;
        r.game.RunSeconds(3f);
        Assert.True(a.bTargetHit);
        Assert.False(b.bTargetHit);
        a.bActive = true;
        r.game.RunSeconds(1.5f);
        Assert.False(a.bTargetHit);

        r.hit(b);
        r.ring.endGame();
        // Ending the game cancels the wait already begun for b, so it stays broken.
        Assert.False(b.isAliveTime());
        r.game.RunSeconds(3f);
        Assert.True(b.bTargetHit);
    }

    [Fact]
    public void AForcedBreakStaysDownForItsDestroyedPhaseFirst()
    {
        var t = r.target(4);
        t.destoryTargetForce(0, 0, 0);
        // At 1.9 the two-second destroyed phase still runs, at 2.1 the one-second wait has begun,
        // and at 3.2 the target is back.
        r.game.RunSeconds(1.9f);
        Assert.True(t.bDestoryTime);
        Assert.False(t.isAliveTime());
        r.game.RunSeconds(0.2f);
        Assert.True(t.isAliveTime());
        r.game.RunSeconds(1.1f);
        Assert.False(t.bTargetHit);
    }

    [Fact]
    public void InBonusTimeABrokenTargetComesBackAtOnceAndNeverAsASkull()
    {
        // The high max_skul gives skulls room to appear, so their absence below is due to bonus
        // time and not to the row.
        r.land.mLevelDic = new QXLevelDic
        {
            min_refresh_time = 1,
            max_refresh_time = 1,
            fDestoryTime = 2,
            max_skul = 29,
            max_item = 0,
        };
        r.land.setBonusTime();
        var hit = Enumerable.Range(0, 10).Select(i => r.target(i * 3)).ToList();
        foreach (var t in hit)
            r.hit(t);
        // Well short of the one-second refresh, so a return by now shows that bonus time does not
        // wait for it.
        r.game.RunSeconds(0.6f);
        Assert.All(hit, t => Assert.False(t.bTargetHit));
        Assert.All(hit, t => Assert.False(t.bSkul));
    }

    [Fact]
    public void NothingComesBackOnARingTheEndSweepHasBroken()
    {
        var forced = r.target(4);
        forced.destoryTargetForce(0, 0, 0);
        var waiting = r.target(8);
        r.hit(waiting);
        // When the sweep comes, one target is in its destroyed phase and the other is waiting to
        // return, so both pending states are covered.
        r.game.RunSeconds(0.2f);
        Assert.True(r.ring.runDestoryTarget4(true));
        r.game.RunSeconds(4f);
        foreach (var t in r.ring.item_list.Select(b => b.tagerObject))
        {
            Assert.False(t.isAliveTime() || t.bDestoryTime);
            Assert.False(t.body_target[0].activeSelf);
        }
    }

    [Fact]
    public void APointItemGoesBesideASkullWhenOneStands()
    {
        // With no skull on the ring the item is refused.
        Assert.False(r.ring.checkPoint30_50(TARGET_ITEM.ITEM_POINT_30));
        r.target(10).bSkul = true;
        Assert.True(r.ring.checkPoint30_50(TARGET_ITEM.ITEM_POINT_50));
        var beside = new[] { r.target(9).itemNumber, r.target(11).itemNumber };
        // Either side of box 10 will do, but only one may take the item; the count then shows that
        // none landed elsewhere.
        Assert.Single(beside, TARGET_ITEM.ITEM_POINT_50);
        Assert.Equal(1, r.ring.getItemCount());
    }
}
