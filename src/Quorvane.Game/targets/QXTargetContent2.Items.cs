using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

// The level layout, the bomb chain and the bomb's flight.
public sealed partial class QXTargetContent2
{
    /// <summary>A developer's test: every item target still standing takes <paramref name="item"/>.</summary>
    public void changeByTest(TARGET_ITEM item)
    {
        foreach (var box in item_list)
            box.tagerObject.changeByTest(item);
    }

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
        var items = Math.Clamp(dic.item_count, 0, count - skul_count);
        for (var i = 0; i < count; i++)
        {
            var box = item_list[i];
            box.changeLevel(dic);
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
            var box = item_list[i];
            box.tagerObject.clearArrow();
            box.setInitData();
            box.transform.localEulerAngles = new Vector3(0, i * mCap, 0);
        }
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

    /// <summary>
    /// The bomb chain from a hit target: each side breaks outward one position a step; a bomb met on
    /// the way stretches its side. A side never runs past the ring's size. Returns the longer side.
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
        var max = Math.Max(left.Count, right.Count);
        for (var k = 0; k < max; k++)
        {
            if (k < left.Count)
                breakAt(left[k], arrow_type, delay, effect, isBomb);
            if (k < right.Count)
                breakAt(right[k], arrow_type, delay, effect, isBomb);
            delay += 0.18f;
        }
        return max;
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

    int breakAt(int index, ARROW_TYPE type, float delay, int effect, bool isBomb)
    {
        var t = item_list[index].tagerObject;
        if (t.bTargetHit)
            return 0;
        var points = t.iHighScore * (type == ARROW_TYPE.DOUBLE ? 2 : 1);
        if (t.bSkul)
        {
            if (isBomb)
                t.targetOnForced(delay, effect);
            return 0;
        }
        if (t.itemNumber == TARGET_ITEM.NONE || (t.itemNumber >= 0 && !isBomb))
            return 0;
        t.targetOn(points, delay, true, effect, isBomb);
        return points;
    }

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
