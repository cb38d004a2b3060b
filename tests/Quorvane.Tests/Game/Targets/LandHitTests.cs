/*
 * Checks what one arrow does to a target under the land rules, through the returned Result and the
 * calls the rules make on the game. Every hit runs through LandRig into QXRingHit.hitArrow1, with
 * the guards set beforehand as stock codes, flags on host or a shield on land. Because host.calls
 * keeps growing within a test, it is cleared before each exact comparison. Losing the game and a
 * bomb's spread take time, so those tests run the clock before looking.
 */
using System.Numerics;
using Quorvane.Content;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Play.Targets;

/// <summary>The land game's ring hits: points, marks, shakes, penalties and the guards that save a shot.</summary>
public sealed class LandHitTests : IDisposable
{
    readonly LandRig r = new();
    LandHostLog host => r.host;
    QXTargetLand2 land => r.land;
    QXTargetContent2 ring => r.ring;

    public void Dispose() => r.Dispose();

    QXTarget2 target(int i = 0) => r.target(i);

    QXRingHit.Result hit(QXTarget2 t, bool centre = true, ARROW_TYPE type = ARROW_TYPE.NORMAL) =>
        r.hit(t, centre, type);

    [Theory]
    [InlineData(true, ARROW_TYPE.NORMAL, 1, HIT_TYPE.POINT_10, 1)]
    [InlineData(false, ARROW_TYPE.NORMAL, 1, HIT_TYPE.NORMAL, 0)]
    [InlineData(true, ARROW_TYPE.DOUBLE, 2, HIT_TYPE.POINT_10, 1)]
    [InlineData(false, ARROW_TYPE.DOUBLE, 2, HIT_TYPE.NORMAL, 0)]
    public void APlainTargetScoresItsCentreOrItsRimTimesTheArrow(
        bool centre,
        ARROW_TYPE type,
        int times,
        HIT_TYPE mark,
        int shake
    )
    {
        var t = target();
        // Read from the target before the hit; a rim hit with a DOUBLE arrow, for example, must
        // give iLowScore times 2, with mark NORMAL and shake 0.
        var expected = (centre ? t.iHighScore : t.iLowScore) * times;
        // This local hides the rig field r for the rest of the method, so anything needed from the
        // rig must come through the properties.
        var r = hit(t, centre, type);
        Assert.Equal(new QXRingHit.Result(expected, mark, shake, false, false), r);
        Assert.True(t.bTargetHit);
        Assert.Equal(["streak"], host.calls);
    }

    [Fact]
    public void ASecondHitCostsThePenaltyUnlessTheMissGuardIsThere()
    {
        // The first hit only sets bTargetHit. Its "streak" entry is cleared so that the next log
        // holds the second hit alone, where the 7 is the host's minus_point.
        var t = target();
        hit(t);
        host.calls.Clear();
        Assert.Equal(0, hit(t).mScore);
        Assert.Equal(["streak ends", "points -7", "miss"], host.calls);

        host.calls.Clear();
        host.stock.Add(QXRingHit.MissGuard);
        hit(t);
        Assert.Equal(["streak ends", "use " + QXRingHit.MissGuard], host.calls);

        host.calls.Clear();
        // Bonus time drops both the points and the miss, leaving only the end of the streak.
        host.bBonusTime = true;
        hit(t);
        Assert.Equal(["streak ends"], host.calls);
    }

    [Fact]
    public void ASkullLosesTheGameAMomentLaterUnlessSomethingGuardsIt()
    {
        var skull = target(3);
        skull.bSkul = true;
        Assert.True(hit(skull).fail);
        // The result reports the failure at once, but the host is told only after the delay, which
        // 0.15 seconds outlasts.
        Assert.Empty(host.calls);
        r.game.RunSeconds(0.15f);
        Assert.Equal(["lost 0.1"], host.calls);

        // The guards are delegates so that each is set after the reset below and is tested alone.
        foreach (
            var guard in new Action[]
            {
                () => host.stock.Add(QXRingHit.SkullGuard),
                () => land.startShield(),
                () => host.bWhales = true,
                () => host.bBonusTime = true,
                () => host.failTutorial = true,
            }
        )
        {
            host.calls.Clear();
            host.stock.Clear();
            host.bWhales = host.bBonusTime = host.failTutorial = false;
            ring.shieldEffect!.endEffect(true);
            // The skull is still marked from the previous pass; left so, the next arrow would
            // count as a second hit and not as a skull.
            skull.bTargetHit = false;
            guard();
            var result = hit(skull);
            // Runs past the moment the unguarded loss was logged, so a late loss would show up
            // here.
            r.game.RunSeconds(0.2f);
            Assert.False(result.fail);
            Assert.True(result.skull);
            Assert.DoesNotContain("lost 0.1", host.calls);
        }
    }

    [Fact]
    public void AHarmfulItemGlancesOffAShieldedRingAndIsNotSpent()
    {
        // Two logs are in play: stage receives item skills, host receives the game's streak and
        // score calls.
        var stage = new SkillHostLog();
        ring.skillHost = stage;
        var t = target(5);
        t.setItemTarget(TARGET_ITEM.ITEM_SUBMARINE);
        land.startShield();
        var r = hit(t);
        Assert.Equal(HIT_TYPE.HIT_SHILED, r.effect);
        Assert.Equal(2, r.ringHit);
        Assert.Contains("streak ends", host.calls);
        Assert.Empty(stage.calls);
        ring.shieldEffect!.endEffect(true);
        var free = target(6);
        free.setItemTarget(TARGET_ITEM.ITEM_SUBMARINE);
        Assert.Equal(HIT_TYPE.POINT_ITEM, hit(free).effect);
        Assert.Equal(["submarine"], stage.calls);

        var cloud = target(8);
        cloud.setItemTarget(TARGET_ITEM.ITEM_CLOUD);
        Assert.Equal(HIT_TYPE.POINT_ITEM, hit(cloud).effect);
        // The cloud shows itself in the ring's own effect, so it is checked there and not in the
        // stage log.
        Assert.True(ring.cloudEffect!.isEffectAlive);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 3)]
    public void ABombBreaksItsNeighboursTwoEachWayOrThreeWithTheBombItem(bool stocked, int reach)
    {
        if (stocked)
            host.stock.Add(QXRingHit.BombItem);
        var bomb = target(10);
        bomb.setItemTarget(TARGET_ITEM.ITEM_BOMB);
        // A rim hit is enough to set the bomb off.
        hit(bomb, centre: false);
        r.game.RunSeconds(2f);
        for (var d = 1; d <= reach; d++)
        {
            Assert.True(target(10 - d).bTargetHit, $"left {d}");
            Assert.True(target(10 + d).bTargetHit, $"right {d}");
        }
        // The first target beyond the reach must stand: with reach 2, boxes 8 to 12 are hit and 7
        // and 13 are not; with reach 3 the edges are 6 and 14.
        Assert.False(target(10 - reach - 1).bTargetHit);
        Assert.False(target(10 + reach + 1).bTargetHit);
        // In the stocked case this shows the bomb item was spent.
        Assert.Empty(host.stock);
    }
}
