using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The skill bar: a row of attack slots (tap, then recharge) and a row of passive slots whose
/// sums are the run's bonuses (attack, attack speed, shield, gold).
/// </summary>
public sealed class QXBattleItemQueue : Component
{
    public const string AttackSkill = "SKIL010",
        SpeedSkill = "SKIL011",
        ShieldSkill = "SKIL009",
        GoldSkill = "SKIL012",
        WaleSkill = "SKIL003";

    public List<QXBattleItem> attack_items = new();
    public List<QXBattleItem> passive_items = new();
    public QXBattleItem? moveItem;
    public QXBattleField? battle;

    IEnumerable<QXBattleItem> all => attack_items.Concat(passive_items);

    public void initData()
    {
        itemQueue.Clear();
        foreach (var s in all)
        {
            s.mParent = this;
            s.initData();
        }
    }

    /// <summary>Adds a skill to its row: a held one only takes the new grade; otherwise the first free slot pops in, flying from <paramref name="start"/> (a screen point) when one is given.</summary>
    public void addItem(Vector3? start, QXSkillData data)
    {
        var row = QXDataManager.Instance?.getSkillDic(data.idSkillDic);
        if (row == null)
            return;
        var slots = row.refresh_time > 0 ? attack_items : passive_items;
        if (slots.Find(s => s.mData?.idSkillDic == data.idSkillDic) is { } held)
        {
            held.refreshData(data);
            return;
        }
        if (slots.Find(s => s.isEmpty) is not { } free)
            return;
        free.setItemData(data);
        moveItem = free;
        var t = free.transform;
        var home = t.localPosition;
        t.KillTweens();
        t.localScale = new Vector3(2);
        t.ScaleTo(1, 0.3f).Delay(0.25f).Ease(Ease.OutBack);
        if (start is not { } from)
            return;
        t.position = from;
        t.LocalMoveTo(home, 0.3f).Delay(0.25f).Ease(Ease.OutBack);
    }

    public QXSkillData? getItemData(string id) =>
        attack_items.Find(s => s.mData?.idSkillDic == id)?.mData
        ?? passive_items.Find(s => s.mData?.idSkillDic == id)?.mData;

    int sum(string id)
    {
        var total = 0;
        foreach (var s in passive_items)
            if (s.mData is { } d && d.idSkillDic == id && s.mDic != null)
                total += s.mDic.getValue(d.level + d.grade - 1);
        return total;
    }

    public int getAddAttackValue() => sum(AttackSkill);

    public float getAddAttackSpeedValue() => sum(SpeedSkill) * 0.01f;

    public int getShieldValue() => sum(ShieldSkill);

    public int getGoldValue() => sum(GoldSkill);

    public int getAttackItemEmptyCount() => attack_items.Count(s => s.isEmpty);

    public int getPassiveEmptyCount() => passive_items.Count(s => s.isEmpty);

    public List<QXSkillDic> getAttackItemList() =>
        attack_items.Where(s => !s.isEmpty && s.mDic != null).Select(s => s.mDic!).ToList();

    public List<QXSkillDic> getPassiveItemList() =>
        passive_items.Where(s => !s.isEmpty && s.mDic != null).Select(s => s.mDic!).ToList();

    public void doBattle(string id)
    {
        foreach (var s in attack_items)
            if (s.mData?.idSkillDic == id)
                s.doBattle();
    }

    /// <summary>Slots waiting to be used, first in first out; nothing in a stage fills it yet.</summary>
    public readonly List<QXBattleItem> itemQueue = new();

    public void intpuQueue(QXBattleItem item) => itemQueue.Add(item);

    /// <summary>Takes the oldest waiting slot out and gives its skill; none when nothing waits.</summary>
    public QXSkillData? getQueue()
    {
        if (itemQueue.Count == 0)
            return null;
        var first = itemQueue[0];
        itemQueue.RemoveAt(0);
        return first.mData;
    }

    /// <summary>The whale's skill when an attack slot holds it.</summary>
    public QXSkillData? getWaleSkillData() => attack_items.Find(s => s.mData?.idSkillDic == WaleSkill)?.mData;
}
