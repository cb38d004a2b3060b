using System.Numerics;
using Quorvane.Content;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Play.Targets;

/// <summary>The land game's ring hits: points, marks, shakes, penalties and the guards that save a shot.</summary>
public sealed class LandHitTests : IDisposable
{
    sealed class Host : ILandRingHost
    {
        public bool bBonusTime { get; set; }
        public bool bWhales { get; set; }
        public bool neverDie { get; set; }
        public int minus_point => 7;
        public int firstTutorial => 0;
        public bool failTutorial;
        public readonly HashSet<string> stock = new();
        public readonly List<string> calls = new();

        public bool useTargetItem(string code) => stock.Remove(code);

        public void runTargetItem(string code) => calls.Add("use " + code);

        public void missScore(Vector3 at, bool bSkul) => calls.Add(bSkul ? "miss skull" : "miss");

        public void endGameFail(float delay, bool bSkul) => calls.Add($"lost {delay:0.0}");

        public void viewScorePoint(int score, int type, Vector3 pos) => calls.Add("points -" + score);

        public bool runTutorialValueFail() => failTutorial;

        public bool runTutorialValueEmptyTarget() => false;

        public void runTutorialValueAfterGreenHit() { }

        public void adddHitCount() => calls.Add("streak");

        public void resetHitCount() => calls.Add("streak ends");

        public void sayPirate(string line, int bad_flag, int face_type) { }

        public void vibrate() { }
    }

    readonly RingRig rig = new();
    readonly Host host = new();
    readonly QXTargetLand2 land;
    readonly QXRingHit rules;
    readonly CArrow arrow;

    public LandHitTests()
    {
        var go = new GameObject(rig.game, "TargetLand");
        var holder = new GameObject(rig.game, "holder", go.transform);
        holder.transform.localScale = new Vector3(TargetRing.HolderScale);
        land = go.AddComponent(new QXTargetLand2 { targetContentBox = holder.transform });
        land.setTargetContent(rig.ring);
        TargetRing.AddEffects(rig.game, rig.ring, go.transform, go.transform);
        rig.LoadTables();
        rig.ring.initData();
        foreach (var box in rig.ring.item_list)
            box.tagerObject.setNormalTarget();
        rules = new QXRingHit(host, land);
        arrow = new GameObject(rig.game, "arrow").AddComponent<CArrow>();
        rig.game.Step(1 / 60f);
    }

    public void Dispose() => rig.Dispose();

    QXTarget2 target(int i = 0) => rig.ring.item_list[i].tagerObject;

    QXRingHit.Result hit(QXTarget2 t, bool centre = true, ARROW_TYPE type = ARROW_TYPE.NORMAL)
    {
        arrow.type = type;
        var at = t.getTargetCenterPoint() + (centre ? Vector3.Zero : new Vector3(0, 0.3f, 0));
        return rules.hitArrow1(arrow, t, at, 0);
    }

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
        var expected = (centre ? t.iHighScore : t.iLowScore) * times;
        var r = hit(t, centre, type);
        Assert.Equal(new QXRingHit.Result(expected, mark, shake, false, false), r);
        Assert.True(t.bTargetHit);
        Assert.Equal(["streak"], host.calls);
    }

    [Fact]
    public void ASecondHitCostsThePenaltyUnlessTheMissGuardIsThere()
    {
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
        Assert.Empty(host.calls);
        rig.game.RunSeconds(0.15f);
        Assert.Equal(["lost 0.1"], host.calls);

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
            rig.ring.shieldEffect!.endEffect(true);
            skull.bTargetHit = false;
            guard();
            var r = hit(skull);
            rig.game.RunSeconds(0.2f);
            Assert.False(r.fail);
            Assert.True(r.skull);
            Assert.DoesNotContain("lost 0.1", host.calls);
        }
    }

    [Fact]
    public void AHarmfulItemGlancesOffAShieldedRingAndIsNotSpent()
    {
        var stage = new SkillHostLog();
        rig.ring.skillHost = stage;
        var t = target(5);
        t.setItemTarget(TARGET_ITEM.ITEM_SUBMARINE);
        land.startShield();
        var r = hit(t);
        Assert.Equal(HIT_TYPE.HIT_SHILED, r.effect);
        Assert.Equal(2, r.ringHit);
        Assert.Contains("streak ends", host.calls);
        Assert.Empty(stage.calls);
        rig.ring.shieldEffect!.endEffect(true);
        var free = target(6);
        free.setItemTarget(TARGET_ITEM.ITEM_SUBMARINE);
        Assert.Equal(HIT_TYPE.POINT_ITEM, hit(free).effect);
        Assert.Equal(["submarine"], stage.calls);

        var cloud = target(8);
        cloud.setItemTarget(TARGET_ITEM.ITEM_CLOUD);
        Assert.Equal(HIT_TYPE.POINT_ITEM, hit(cloud).effect);
        Assert.True(rig.ring.cloudEffect!.isEffectAlive);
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
        hit(bomb, centre: false);
        rig.game.RunSeconds(2f);
        for (var d = 1; d <= reach; d++)
        {
            Assert.True(target(10 - d).bTargetHit, $"left {d}");
            Assert.True(target(10 + d).bTargetHit, $"right {d}");
        }
        Assert.False(target(10 - reach - 1).bTargetHit);
        Assert.False(target(10 + reach + 1).bTargetHit);
        Assert.Empty(host.stock);
    }
}
