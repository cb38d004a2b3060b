using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

// The level layout, the bomb chain and the bomb's flight.
public sealed partial class QXTargetContent2
{
    /// <summary>
    /// The level layout: the row's skulls first, then <c>item_count</c> items drawn from its item
    /// sequence, the rest plain; both are cut to the ring's size; then a shuffle.
    /// </summary>
    public void initTarget(QXLevelDic dic)
    {
        mDic = dic;
        max_skul = dic.max_skul;
        var count = item_list.Count;
        skul_count_src = skul_count = Math.Clamp(dic.skul_count, 0, count);
        QVUtitly.LOG($"resetTarget() initTarget() skul_count_src={skul_count_src}");
        var items = Math.Clamp(dic.item_count, 0, count - skul_count);
        for (var i = 0; i < count; i++)
        {
            var box = item_list[i];
            box.setAliveTime(dic);
            var t = box.tagerObject;
            t.ownAlphabet = '\0';
            t.bSkul = i < skul_count;
            if (t.bSkul)
                t.setNormalTarget();
            else if (i < skul_count + items)
                t.setItemTarget(drawItem(dic));
            else
                t.setNormalTarget();
        }
        shuffle();
        for (var i = 0; i < count; i++)
        {
            QVUtitly.LOG($"resetTarget() initTarget() i={i},item_list.Count={count}");
            var box = item_list[i];
            box.tagerObject.clearArrow();
            box.setInitData();
            box.transform.localEulerAngles = new Vector3(0, i * mCap, 0);
        }
        QVUtitly.LOG($"resetTarget() initTarget() end");
    }

    // Empty slots of the sequence are skipped; a sequence with no item at all gives gold.
    static TARGET_ITEM drawItem(QXLevelDic dic)
    {
        for (var tries = 0; tries < QXLevelDic.SequenceSlots; tries++)
        {
            var v = dic.getTargetItem();
            if (v >= 0 && v < (int)TARGET_ITEM.MAX)
                return (TARGET_ITEM)v;
        }
        return TARGET_ITEM.ITEM_GOLD;
    }

    public const float ChainStep = 0.18f;

    /// <summary>
    /// The bomb chain from a hit target: each side breaks outward one position a step; a bomb met on
    /// the way stretches its side. A side never runs past the ring's size. Returns the longer side.
    /// With the bomb item the target first plays the item's blast, then the chain runs at once.
    /// </summary>
    public int distroyOtherTarger(QXTargetBox target, ARROW_TYPE arrow_type, bool bombItem)
    {
        var t = target.tagerObject;
        if (t.itemNumber == TARGET_ITEM.ITEM_POISON)
            return 0;
        var isBomb = t.itemNumber == TARGET_ITEM.ITEM_BOMB;
        var length = isBomb ? (bombItem ? 3 : 2) : 1;
        var delay = isBomb ? 0.5f : 0.1f;
        var effect = isBomb ? 2 : 0;
        var at = item_list.IndexOf(target);
        if (at < 0)
            return 0;
        var left = side(at, -1, length, isBomb);
        var right = side(at, 1, length, isBomb);
        var max_list = Math.Max(left.Count, right.Count);
        if (bombItem)
        {
            QXGameController.Instance?.runTargetItem(QXRingHit.BombItem);
            t.viewItemEffect(1, () => runBomb(max_list, left, right, 0, ChainStep, arrow_type, effect, isBomb));
        }
        else
            runBomb(max_list, left, right, delay, ChainStep, arrow_type, effect, isBomb);
        return max_list;
    }

    List<int> side(int from, int step, int length, bool isBomb)
    {
        var list = new List<int>();
        var n = item_list.Count;
        for (var i = 0; i < length && i < maxCount; i++)
        {
            var p = ((from + step * (i + 1)) % n + n) % n;
            list.Add(p);
            if (isBomb && item_list[p].tagerObject.itemNumber == TARGET_ITEM.ITEM_BOMB)
                length = Math.Max(length, i + 3);
        }
        return list;
    }

    /// <summary>Breaks both sides outward, one position a step; bonus time breaks them all at once.</summary>
    public void runBomb(
        int max_list,
        List<int> leftList,
        List<int> rightList,
        float _expolor_delay,
        float expolor_delay_cap,
        ARROW_TYPE arrow_type,
        int effectType,
        bool isBomb
    )
    {
        QVUtitly.LOG($"run bomb max_list={max_list}");
        var delay = _expolor_delay;
        for (var k = 0; k < max_list; k++)
        {
            if (k < leftList.Count)
                _distroyOtherTarger(arrow_type, delay, leftList[k], effectType, isBomb);
            if (k < rightList.Count)
                _distroyOtherTarger(arrow_type, delay, rightList[k], effectType, isBomb);
            if (!bBonusTime)
                delay += expolor_delay_cap;
        }
    }

    /// <summary>
    /// Breaks one position of a chain; its points. A plain target always breaks; skulls and items
    /// only in a bomb's chain (a gold item paying its gold first); an item of -2 never.
    /// </summary>
    public int _distroyOtherTarger(ARROW_TYPE type, float expolor_delay, int index, int effectType, bool isBomb)
    {
        var t = item_list[index].tagerObject;
        if (t.bTargetHit)
            return 0;
        QVUtitly.LOG($"_distroyOtherTarger() isSkul={t.bSkul}");
        var points = t.iHighScore * (type == ARROW_TYPE.DOUBLE ? 2 : 1);
        if (t.bSkul)
        {
            if (isBomb)
                t.destoryTargetForce(expolor_delay, 0, effectType);
            return 0;
        }
        if (t.itemNumber == TARGET_ITEM.NONE || (t.itemNumber >= 0 && !isBomb))
            return 0;
        if (t.itemNumber == TARGET_ITEM.ITEM_GOLD)
            skillHost?.getCoin(item_list[index].getPointPosition(), landGold());
        QVUtitly.LOG($"distroyOtherTarger() item1={t.itemNumber},score={points}");
        t.targetOn(points, expolor_delay, true, effectType, isBomb);
        return points;
    }

    // The gold a gold target pays in the land game: the current land's row, 1 without one.
    static int landGold() => QXGameController.Instance?.getCurrentLand()?.mDic?.gold_per_target ?? 1;

    /// <summary>The two ring neighbours of a target turn poisoned.</summary>
    public void itemPosion(QXTargetBox target)
    {
        var i = item_list.IndexOf(target);
        if (i < 0)
            return;
        var n = item_list.Count;
        item_list[(i + n - 1) % n].tagerObject.changePosion();
        item_list[(i + 1) % n].tagerObject.changePosion();
    }

    void blast()
    {
        if (bombBlast == null)
            return;
        var t = bombBlast.transform;
        t.KillTweens();
        t.localScale = new Vector3(0.2f);
        bombBlast.SetActive(true);
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0031);
        t.ScaleTo(1.7f, 0.35f)
            .Ease(Ease.OutQuad)
            .Then(() => t.ScaleTo(0, 0.45f).Ease(Ease.InBack).Then(() => bombBlast.SetActive(false)));
    }

    /// <summary>A fire bolt rises from below the start, grows and jumps into the ring; the bomb flashes there.</summary>
    public void startBomb(Vector3 startPos, Action? callback)
    {
        if (fireBolt == null)
        {
            callback?.Invoke();
            return;
        }
        var t = fireBolt.transform;
        t.KillTweens();
        t.position = startPos - new Vector3(0, 1.5f, 0);
        t.localScale = new Vector3(0.005f);
        fireBolt.SetActive(true);
        t.ScaleTo(0.5f, 0.3f);
        t.JumpTo(content.transform.position, 1.5f, 1, 0.3f)
            .Then(() =>
            {
                fireBolt.SetActive(false);
                blast();
                bombEffect?.startLightning(0, 2, null);
                callback?.Invoke();
            });
    }
}
