/*
 * Hits item targets on the ring through its two routes, distroyItemTarger for the land mode and
 * distroyItemTargerV2, and checks the returned flag, the strings logged in host.calls and the
 * state left on ring and land. xUnit builds a fresh instance for each case, so a rig, log and land
 * are shared only within one case. A test dresses a target with item(), calls a route, then moves
 * time on with rig.game.RunSeconds. The water ball test uses only the rig's game and steps it
 * frame by frame to time the splash.
 */
using System.Numerics;
using Quorvane.Content;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Play.Targets;

/// <summary>What a hit item target does to the ring, and what it asks of the stage.</summary>
public sealed class ItemHitTests : IDisposable
{
    readonly RingRig rig = new();
    readonly SkillHostLog host = new();
    readonly QXTargetLand2 land;

    /// <summary>
    /// The ring is handed to land before its effects are added. The three gold values differ, so
    /// the log shows which one was paid: V2 gives "gold 3" for ITEM_GOLD and "gold 7" for
    /// ITEM_GOLD_2.
    /// </summary>
    public ItemHitTests()
    {
        var go = new GameObject(rig.game, "TargetLand");
        var holder = new GameObject(rig.game, "holder", go.transform);
        land = go.AddComponent(new QXTargetLand2 { targetContentBox = holder.transform });
        land.setTargetContent(rig.ring);
        TargetRing.AddEffects(rig.game, rig.ring, go.transform, go.transform);
        land.mStage2Dic = new QXStage2Dic
        {
            gold_1 = 3,
            gold_2 = 7,
            gold_3 = 11,
        };
        rig.ring.skillHost = host;
        rig.LoadTables();
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Redresses the target already in that box, so two calls with the same index act on one
    /// target; a test that needs a second target passes 11 or 12.
    /// </summary>
    QXTargetBox item(TARGET_ITEM kind, int at = 10)
    {
        var box = rig.ring.item_list[at];
        box.tagerObject.setItemTarget(kind);
        return box;
    }

    [Theory]
    [InlineData(TARGET_ITEM.ITEM_GOLD, false, true, "gold 1", "gold 3")]
    [InlineData(TARGET_ITEM.ITEM_GOLD_2, false, false, "", "gold 7")]
    [InlineData(TARGET_ITEM.ITEM_STOM, true, true, "storm", "storm")]
    [InlineData(TARGET_ITEM.ITEM_SUBMARINE, true, true, "submarine", "submarine")]
    [InlineData(TARGET_ITEM.ITEM_WATER, true, true, "rain", "rain")]
    [InlineData(TARGET_ITEM.ITEM_WHALE, false, false, "whale", "whale")]
    [InlineData(TARGET_ITEM.ITEM_POINT_30, false, false, "", "")]
    public void EachModeAsksTheStageForItsEffect(
        TARGET_ITEM kind,
        bool usedV2Too,
        bool usedLand,
        string land1,
        string v2
    )
    {
        // The first route returns usedLand directly, and an empty land1 means nothing was logged,
        // because joining an empty list gives "".
        Assert.Equal(usedLand, rig.ring.distroyItemTarger(land, item(kind), 1, false));
        Assert.Equal(land1, string.Join(",", host.calls));
        // Without this the second log would still hold the first route's entry, giving
        // "storm,storm" instead of "storm".
        host.calls.Clear();
        var usedV2 = rig.ring.distroyItemTargerV2(land, item(kind), 1, false);
        Assert.Equal(v2, string.Join(",", host.calls));
        // Both gold kinds must return true from V2 although their rows pass usedV2Too as false;
        // the other kinds follow the row.
        Assert.Equal(usedV2Too || kind is TARGET_ITEM.ITEM_GOLD or TARGET_ITEM.ITEM_GOLD_2, usedV2);
    }

    [Fact]
    public void AShieldStandsOnceForItsTimeAndKeepsLightningOffInTheLandMode()
    {
        Assert.True(rig.ring.distroyItemTarger(land, item(TARGET_ITEM.ITEM_SHEILD), 1, false));
        Assert.True(land.isShiled());
        rig.game.RunSeconds(1f);
        rig.ring.distroyItemTarger(land, item(TARGET_ITEM.ITEM_SHEILD, 11), 1, false);
        // The second shield came after one second. A timer of at least 0.9 shows the first run
        // went on; a restart would have put it back near zero.
        Assert.True(rig.ring.shieldEffect!.fRunEffectTimeValue >= 0.9f);

        // Lightning under a standing shield leaves no entry by the land route, while V2 still logs
        // it. The log therefore needs no clearing between the two.
        rig.ring.distroyItemTarger(land, item(TARGET_ITEM.ITEM_LIGHTNING), 1, false);
        Assert.Empty(host.calls);
        rig.ring.distroyItemTargerV2(land, item(TARGET_ITEM.ITEM_LIGHTNING), 1, false);
        Assert.Equal(["lightning"], host.calls);

        var time = QXDataManager.Instance!.getTargetDic((int)TARGET_ITEM.ITEM_SHEILD).run_time;
        rig.game.RunSeconds(time);
        Assert.False(land.isShiled());
        // The shield state ends before the effect's body is switched off, so the body gets another
        // second.
        rig.game.RunSeconds(1f);
        Assert.False(rig.ring.shieldEffect.body!.activeSelf);
    }

    [Fact]
    public void SlowTurningRunsItsTimeOnceAndItsEffectWithIt()
    {
        var time = QXDataManager.Instance!.getTargetDic((int)TARGET_ITEM.ITEM_SLOW).run_time;
        Assert.True(rig.ring.distroyItemTargerV2(land, item(TARGET_ITEM.ITEM_SLOW), 1, false));
        Assert.True(land.bSlowTarget);
        Assert.True(rig.ring.slowEffect!.isEffectAlive);
        rig.game.RunSeconds(time * 0.5f);
        rig.ring.distroyItemTargerV2(land, item(TARGET_ITEM.ITEM_SLOW, 12), 1, false);
        // The total is run_time plus 0.1 from the first hit. With a run_time of 4 the check falls
        // at 4.1, while a restart at 2 would last until 6.
        rig.game.RunSeconds(time * 0.5f + 0.1f);
        Assert.False(land.bSlowTarget);
        Assert.False(rig.ring.slowEffect.isEffectAlive);
    }

    [Fact]
    public void PoisonSpoilsTheNeighboursOnlyInTheLandMode()
    {
        // V2 goes first because it must leave box 9 at TARGET_10; the land route then turns 9 and
        // 11 to TARGET_M_5 and stops short of 12.
        rig.ring.distroyItemTargerV2(land, item(TARGET_ITEM.ITEM_POISON), 1, false);
        Assert.Equal(TARGET_TYPE.TARGET_10, rig.ring.item_list[9].tagerObject.target_type);
        rig.ring.distroyItemTarger(land, item(TARGET_ITEM.ITEM_POISON), 1, false);
        Assert.Equal(TARGET_TYPE.TARGET_M_5, rig.ring.item_list[9].tagerObject.target_type);
        Assert.Equal(TARGET_TYPE.TARGET_M_5, rig.ring.item_list[11].tagerObject.target_type);
        Assert.Equal(TARGET_TYPE.TARGET_10, rig.ring.item_list[12].tagerObject.target_type);
    }

    [Fact]
    public void AWaterBallSplashesBeforeItsArcEndsShakesTheViewAndIsPutAwayLater()
    {
        var target = new GameObject(rig.game, "target");
        target.transform.position = new Vector3(0, 0, 6);
        var camera = new GameObject(rig.game, "camera").transform;
        var home = new Vector3(0, 5.33f, 0.94f);
        camera.position = home;
        var buzz = new List<long>();
        rig.game.Provide<IVibrator>(new Buzz(buzz));
        var shooter = RingSpectacles.WaterShooter(rig.game, target.transform, target.transform, camera);
        // Minus one stands for "no splash yet", so a callback that is not run fails the range
        // check below.
        var splashed = -1f;
        var buzzed = -1f;
        var shaken = 0f;
        var t = 0f;
        // The callback reads t and buzz.Count when it runs, not here. A count of 1 shows the first
        // buzz comes no later than the callback.
        shooter.shootWater(Vector3.Zero, () => (splashed, buzzed) = (t, buzz.Count));
        var ball = shooter.waterBalls[0];
        Assert.Equal(1, shooter.mIndex);
        // t grows after the body, so a splash is stamped with the time at the start of its frame.
        // The window from 0.2 to 0.22 is wider than one frame of about 0.0167, so it cannot be
        // stepped over.
        for (; t < 4f; t += 1 / 60f)
        {
            rig.game.Step(1 / 60f);
            shaken = MathF.Max(shaken, Vector3.Distance(camera.position, home));
            // A second ball lands while the view still shakes from the first.
            if (t is > 0.2f and < 0.22f)
                shooter.shootWater(Vector3.Zero, null);
        }
        Assert.InRange(splashed, 1.35f, 1.45f);
        Assert.Equal(1, buzzed);
        // One buzz for each of the two balls; this also shows the window fired a single extra
        // shot.
        Assert.Equal(2, buzz.Count);
        Assert.True(shaken > 0.02f, "the splash shakes the view");
        Assert.True(Vector3.Distance(camera.position, home) < 1e-4f, "the view settles where it was");
        Assert.False(ball.gameObject.activeSelf);
        Assert.False(ball.shooters.gameObject.activeSelf);
    }

    /// <summary>
    /// Each Vibrate overload adds exactly one entry, so the list's length counts buzzes whichever
    /// overload is used. Cancel adds nothing and cannot upset that count.
    /// </summary>
    sealed class Buzz(List<long> calls) : IVibrator
    {
        public void Vibrate(long milliseconds) => calls.Add(milliseconds);

        public void Vibrate() => calls.Add(0);

        public void Vibrate(long[] pattern, int repeat) => calls.Add(-1);

        public void Cancel() { }
    }
}
