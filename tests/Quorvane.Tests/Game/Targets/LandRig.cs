/*
 * Assembles a land game for tests: a RingRig's ring placed in a QXTargetLand2, a logging host, the
 * hit rules and one reusable arrow. Tests pick a target by index and pass it to hit, which returns
 * the rules' Result while host records the side calls.
 */
using System.Numerics;
using Quorvane.Content;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Play.Targets;

/// <summary>The shipped ring with its effects on a rotating target, in a land game of its own.</summary>
sealed class LandRig : IDisposable
{
    public readonly RingRig rig = new();
    public readonly LandHostLog host = new();
    public readonly QXTargetLand2 land;
    public readonly QXRingHit rules;
    public readonly CArrow arrow;

    public LandRig()
    {
        var go = new GameObject(rig.game, "TargetLand");
        var holder = new GameObject(rig.game, "holder", go.transform);
        holder.transform.localScale = new Vector3(TargetRing.HolderScale);
        land = go.AddComponent(new QXTargetLand2 { targetContentBox = holder.transform });
        land.setTargetContent(rig.ring);
        TargetRing.AddEffects(rig.game, rig.ring, go.transform, go.transform);
        rig.LoadTables();
        // The tables are loaded before the ring's data is set up, and only then are the targets
        // made plain, so every test starts without items.
        rig.ring.initData();
        foreach (var box in rig.ring.item_list)
            box.tagerObject.setNormalTarget();
        rules = new QXRingHit(host, land);
        arrow = new GameObject(rig.game, "arrow").AddComponent<CArrow>();
        rig.game.Step(1 / 60f);
    }

    public Quorvane.Engine.Game game => rig.game;
    public QXTargetContent2 ring => rig.ring;

    public void Dispose() => rig.Dispose();

    public QXTarget2 target(int i = 0) => rig.ring.item_list[i].tagerObject;

    public QXRingHit.Result hit(QXTarget2 t, bool centre = true, ARROW_TYPE type = ARROW_TYPE.NORMAL)
    {
        // The one arrow serves every hit, so its type is set afresh each time.
        arrow.mType = type;
        // A rim hit is simply a point 0.3 above the target's centre.
        var at = t.getTargetCenterPoint() + (centre ? Vector3.Zero : new Vector3(0, 0.3f, 0));
        return rules.hitArrow1(arrow, t, at, 0);
    }
}
