using Quorvane.Engine;

namespace Quorvane.Play;

// The land game's life of a target: a broken target comes back after a while with a new face,
// a skull now and then; the timers stand still while a target-item effect plays on it.
public sealed partial class QXTarget2
{
    public float fAliveTime = 60;
    public float fAliveTimeValue;
    public bool bAliveTime;
    public float fDestoryTime = 10;
    public bool bDestoryTime;

    public float AliveTime
    {
        set => fAliveTime = value;
    }

    public float DestoryTime
    {
        set => fDestoryTime = value;
    }

    public bool isAliveTime() => bAliveTime;

    QXTargetContent2? ring => mParent?.mParent;

    bool bonusTime => ring?.bBonusTime ?? false;

    public override void Update()
    {
        if (!bActive || !(bDestoryTime || bAliveTime))
            return;
        fAliveTimeValue += Time.deltaTime;
        if (bDestoryTime)
        {
            if (fAliveTimeValue < fDestoryTime)
                return;
            fAliveTimeValue = 0;
            bDestoryTime = false;
            fAliveTime = mParent?.getAliveTime() ?? fAliveTime;
            bAliveTime = true;
            hideArrow();
            return;
        }
        if (fAliveTimeValue < fAliveTime)
            return;
        fAliveTimeValue = 0;
        aliveTarget(true, -1, false);
        turnTarget(0);
    }

    void stopTimers()
    {
        bAliveTime = bDestoryTime = false;
        fAliveTimeValue = 0;
    }

    /// <summary>The come-back timer from now: the row's refresh time and <paramref name="addTime"/> (none in bonus time).</summary>
    public void setAliveTime(float addTime)
    {
        fAliveTime = bonusTime ? 0 : (mParent?.getAliveTime() ?? fAliveTime) + addTime;
        fAliveTimeValue = 0;
        bAliveTime = true;
        bDestoryTime = false;
    }

    /// <summary>Rolls the face a target comes back with: maybe a skull, maybe an item from the row's bag.</summary>
    public void aliveTarget(bool bSetSul, int item_count, bool bAni)
    {
        QVUtitly.LOG($"aliveTarget() start");
        var box = mParent;
        if (bonusTime)
            bSkul = false;
        else if (bSetSul && !bSkul && Rand.Range(0, 100) > 50 && box?.checkSkul() == true)
            bSkul = true;
        var item = TARGET_ITEM.ITEM_NONE;
        if (!bSkul && box?.mDic is { } dic && dic.isItemRato() == 1 && box.checkItem(item_count))
        {
            // A developer's forced item stands in for the row's sequence.
            var forced = ring?.target_item() ?? TARGET_ITEM.ITEM_NONE;
            item = forced >= 0 ? forced : (TARGET_ITEM)dic.getTargetItem();
            // Point items go next to a skull when one stands on the ring.
            if (item is TARGET_ITEM.ITEM_POINT_30 or TARGET_ITEM.ITEM_POINT_50 && ring?.checkPoint30_50(item) == true)
                item = TARGET_ITEM.ITEM_NONE;
        }
        QVUtitly.LOG($"aliveTarget() item={item}");
        _initTarget(item, TARGET_TYPE.TARGET_10);
    }

    /// <summary>A new face from the row's bag, flipped in after <paramref name="delay"/>.</summary>
    public void changeTarget(float delay)
    {
        var item = TARGET_ITEM.ITEM_NONE;
        var rr = mParent?.mDic?.isItemRato() ?? 0;
        if (rr == 1 && mParent!.checkItem(-1))
            item = (TARGET_ITEM)mParent.mDic!.getTargetItem();
        QVUtitly.LOG($"changeTarget() rr={rr},item = {item}");
        _initTarget(item, TARGET_TYPE.TARGET_10);
        turnTarget(delay);
    }

    public void changeTargetBomb(float delay)
    {
        _initTarget(TARGET_ITEM.ITEM_BOMB, TARGET_TYPE.TARGET_10);
        turnTarget(delay);
    }

    public void changeTargetSkul(float delay)
    {
        bSkul = true;
        _initTarget(TARGET_ITEM.ITEM_NONE, TARGET_TYPE.TARGET_10);
        turnTarget(delay);
    }

    public void changeTargetReady() => itemNumber = TARGET_ITEM.ITEM_NONE;

    /// <summary>Broken by force: the target stays down for its destroyed phase before its come-back timer starts.</summary>
    public void destoryTargetForce(float delay, int font_type, int effectType)
    {
        QVUtitly.LOG($"destoryTargetForce()");
        bAliveTime = false;
        bTargetHit = true;
        bDestoryTime = true;
        fAliveTimeValue = 0;
        if (delay == 0)
            hideItem();
        bSkul = false;
        mParent?.destoryTarget(0, font_type, delay, true, effectType, true, ownAlphabet);
    }

    public void endTarget()
    {
        stopTimers();
        fAliveTime = 60;
        fDestoryTime = 60;
        skul_target?.SetActive(false);
    }

    /// <summary>The game is over: no target comes back.</summary>
    public void endGame()
    {
        fAliveTimeValue = 0;
        bAliveTime = false;
    }

    public void readyGame()
    {
        stopTimers();
        bTargetHit = false;
        bActive = true;
    }

    /// <summary>Bonus time has no skulls: a skull turns plain at once.</summary>
    public void setBonusTime()
    {
        if (!bSkul)
            return;
        bSkul = false;
        _initTarget(TARGET_ITEM.ITEM_NONE, TARGET_TYPE.TARGET_10);
        _turnTarget();
    }

    public void clearScore() => iCurScore = 0;

    // The land game's part of a break: the target comes back later, a bomb's a little later still.
    // A forced break keeps its destroyed phase, which starts the come-back when it ends.
    void comeBackAfterBreak(bool bBomb, float delay)
    {
        if (ring?.isLandMode() != true)
            stopTimers();
        else if (!bDestoryTime)
            setAliveTime(
                delay == 0 ? 0
                : bBomb ? 2f
                : 0.5f
            );
    }
}
