using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The land game's rules for an arrow that meets the ring: what the hit scores, which mark shows,
/// how hard the ring shakes, and whether the game is lost. Every decision is made at the contact.
/// </summary>
public sealed class QXRingHit(ILandRingHost host, QXTargetLand2 land)
{
    public const string SkullGuard = "CTID0001";
    public const string BombItem = "CTID0002";
    public const string MissGuard = "CTID0004";

    /// <summary>What a hit came to: its points, its mark, the ring's shake, and the verdict.</summary>
    public readonly record struct Result(int mScore, HIT_TYPE effect, int ringHit, bool fail, bool skull);

    QXTargetContent2? ring => land.targetContent;
    bool guarded => land.isShiled() || host.bWhales;
    Vector3 aim => ring?.targetPoint?.position ?? land.transform.position;

    /// <summary>The land mode's hit: the arrow sticks in the target under the contact, if any.</summary>
    public Result hitArrow1(CArrow arrow, QXTarget2? target, Vector3 contact, int rotate_dir)
    {
        if (target == null)
            return after(new Result(0, HIT_TYPE.NORMAL, 0, false, false));
        arrow.transform.position = target.getTargetPoint(contact);
        if (target.bTargetHit)
        {
            target.setArrow(arrow, rotate_dir);
            host.resetHitCount();
            missScore(target);
            return after(new Result(0, HIT_TYPE.NORMAL, 0, false, false));
        }
        target.setArrow(arrow, rotate_dir);
        arrow.transform.localRotation = Quaternion.Identity;
        if (target.bSkul)
        {
            var fail = false;
            if (!host.runTutorialValueFail())
            {
                fail = arrowFail(target);
                target.hitSkul();
            }
            return after(new Result(0, HIT_TYPE.NORMAL, 2, fail, true));
        }
        var points = target.getPoint(arrow.transform.position);
        var score = points * (arrow.mType == ARROW_TYPE.DOUBLE ? 2 : 1);
        var item = target.itemNumber;
        var centre = points == target.iHighScore;
        var bomb = false;
        var destroyed = 0;
        if (centre)
        {
            arrow.transform.position = target.getTargetCenterPoint();
            if (item == TARGET_ITEM.ITEM_BOMB && target.mParent is { } box && ring != null)
            {
                bomb = host.useTargetItem(BombItem);
                destroyed = ring.distroyOtherTarger(box, arrow.mType, bomb);
            }
        }
        else
            target.hideItem();
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0018);
        if (item < 0)
        {
            host.adddHitCount();
            target.targetOn(score, 0, centre, 0, false);
            if (host.bBonusTime)
                target.hideArrow();
            return after(new Result(score, centre ? HIT_TYPE.POINT_10 : HIT_TYPE.NORMAL, centre ? 1 : 0, false, false));
        }
        var isBomb = item == TARGET_ITEM.ITEM_BOMB;
        target.targetOn(score, 0, true, isBomb ? 1 : 0, isBomb);
        var blocked = itemHit(target, item, destroyed, bomb);
        return after(new Result(score, blocked ? HIT_TYPE.HIT_SHILED : HIT_TYPE.POINT_ITEM, 2, false, false));
    }

    // A hit item: harmful ones glance off a guarded ring; a line of the pirate; the item's effect.
    bool itemHit(QXTarget2 target, TARGET_ITEM item, int destroyed, bool bomb)
    {
        var tables = QXDataManager.Instance;
        var row = tables != null && (int)item < tables.TargetList.Count ? tables.getTargetDic((int)item) : null;
        var harmful = row?.bad_flag == 1;
        var blocked = harmful && guarded && item is TARGET_ITEM.ITEM_LIGHTNING or TARGET_ITEM.ITEM_SUBMARINE;
        if (harmful)
            host.resetHitCount();
        else
            host.adddHitCount();
        if (row != null && host.firstTutorial > 0 && row.script.Count > 0 && !host.bBonusTime)
        {
            var line = row.script[Rand.Range(0, row.script.Count)];
            if (item == TARGET_ITEM.ITEM_WHALE)
                host.sayPirate(line, 2, -1);
            else if (!(item is TARGET_ITEM.ITEM_WATER or TARGET_ITEM.ITEM_SHEILD && land.isShiled()))
                host.sayPirate(line, row.bad_flag, row.face_type);
        }
        else if (!harmful)
            host.runTutorialValueAfterGreenHit();
        if (!blocked && target.mParent is { } box)
            land.distroyItemTarger(box, destroyed, bomb);
        return blocked;
    }

    /// <summary>Whether a hit on a hit target or a skull loses the game; a guard, bonus time or an item may save it.</summary>
    public bool arrowFail(QXTarget2 target)
    {
        var sound = soundPlay.Instance;
        if (host.bBonusTime || host.neverDie)
        {
            QVHitManager.Instance?.hitTarget(HIT_TYPE.HIT_SHILED);
            return false;
        }
        host.vibrate();
        if (guarded)
        {
            sound?.effectSound(SOUND_ID.QV_0018);
            QVHitManager.Instance?.hitTarget(HIT_TYPE.HIT_SHILED);
            return false;
        }
        if (!target.bSkul)
        {
            host.missScore(aim, false);
            sound?.effectSound(SOUND_ID.QV_0018);
            return true;
        }
        if (host.useTargetItem(SkullGuard))
        {
            host.runTargetItem(SkullGuard);
            ring?.viewSkulItemEffect();
            return false;
        }
        sound?.effectSound(SOUND_ID.QV_0018);
        return true;
    }

    /// <summary>A second hit on a target costs points, unless bonus time, a guard, an item or a tutorial steps in.</summary>
    public void missScore(QXTarget2 target)
    {
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0037);
        if (host.bBonusTime)
            return;
        if (guarded)
        {
            QVHitManager.Instance?.hitTarget(HIT_TYPE.HIT_SHILED);
            return;
        }
        if (host.useTargetItem(MissGuard))
        {
            host.runTargetItem(MissGuard);
            target.viewItemEffect(3, null);
            return;
        }
        host.vibrate();
        if (host.runTutorialValueEmptyTarget())
            return;
        host.viewScorePoint(host.minus_point, 0, aim);
        host.missScore(aim, target.bSkul);
    }

    // The mark, the shake, and a lost game a moment later.
    Result after(Result r)
    {
        QVHitManager.Instance?.hitTarget(r.effect);
        land.hitTarget(r.ringHit);
        if (r.fail)
            land.StartRoutine(failLater(r.skull));
        return r;
    }

    IEnumerator<Wait> failLater(bool skull)
    {
        yield return Wait.Seconds(0.1f);
        host.endGameFail(skull ? 0.1f : 0.5f, skull);
    }
}
