using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// When a skill item drops, which one, and which one the avatar touches. Without a drop rule the
/// timer never fires; an empty pool drops nothing.
/// </summary>
public sealed class QXFieldItemManager : Component
{
    public const float TakeReach = 1.2f;

    public QXFieldItem[] items = [];
    public readonly List<QXFieldItem> item_pool = new();
    public readonly List<QXFieldItem> enter_item_pool = new();
    public QXFieldItemDic? mDic;
    public float timeValue;

    public void initData()
    {
        item_pool.Clear();
        enter_item_pool.Clear();
        foreach (var i in items)
        {
            i.mParent = this;
            i.initData();
        }
    }

    /// <summary>The rule of a stage that brings none: up to three of the first nine kinds, every 5 to 10 s.</summary>
    public static QXFieldItemDic testItem() =>
        new()
        {
            min_enter_time = 5,
            max_enter_time = 10,
            maxCount = 3,
            item = [0, 1, 2, 3, 4, 5, 6, 7, 8],
        };

    /// <summary>A stage's rule: the allowed kinds, in list order, shuffled into the pool.</summary>
    public void readyItem(QXFieldItemDic? rule = null)
    {
        rule ??= testItem();
        mDic = rule;
        rule.setTime();
        timeValue = 0;
        initData();
        foreach (var code in rule.item)
        foreach (var i in items)
            if ((int)i.item + 1 == code)
                item_pool.Add(i);
        if (item_pool.Count < 2)
            return;
        for (var n = 0; n < 20; n++)
        {
            var a = Rand.Range(0, item_pool.Count);
            var b = Rand.Range(0, item_pool.Count);
            (item_pool[a], item_pool[b]) = (item_pool[b], item_pool[a]);
        }
    }

    /// <summary>True when an item should drop now; the next interval is drawn each time it fires.</summary>
    public bool timeProcess(float dt)
    {
        if (mDic == null || mDic.max_enter_time <= 0)
            return false;
        timeValue += dt;
        if (timeValue < mDic.enter_time)
            return false;
        timeValue = 0;
        mDic.setTime();
        return true;
    }

    public bool enterItem(Vector3 start, Vector3 end) => enter(start, end, item_pool.FirstOrDefault());

    /// <summary>A potion, when the rule allows them and one waits in the pool.</summary>
    public bool enterPotsionItem(Vector3 start, Vector3 end) =>
        enter(start, end, item_pool.Find(i => i.item == SKILL_ITEM.PORTION));

    bool enter(Vector3 start, Vector3 end, QXFieldItem? next)
    {
        if (next == null || mDic == null || enter_item_pool.Count >= mDic.maxCount)
            return false;
        item_pool.Remove(next);
        enter_item_pool.Add(next);
        next.enter(start, end);
        return true;
    }

    /// <summary>The first lying item within reach of the avatar, height included.</summary>
    public QXFieldItem? checkCollision(Vector3 pos)
    {
        // A loop, not Find with a lambda: this runs every frame of a row.
        foreach (var i in enter_item_pool)
            if (i.iState == 1 && Vector3.Distance(i.transform.position, pos) < TakeReach)
                return i;
        return null;
    }

    /// <summary>A row ends: every item out shrinks away and acts no more.</summary>
    public void hideItem()
    {
        foreach (var i in enter_item_pool.ToList())
            if (i.iState != 2)
                i.hideItem();
    }

    /// <summary>Back to the end of the pool; an item already back is left alone.</summary>
    public void restoreItem(QXFieldItem item)
    {
        if (!enter_item_pool.Remove(item))
            return;
        item_pool.Add(item);
    }

    public int enteredCount => enter_item_pool.Count;
}
