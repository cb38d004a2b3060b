using Quorvane.Engine;

namespace Quorvane.Play;

// Lookups of weapons, skills, monsters, levels, shop rows, items, rewards and speech.
public sealed partial class QXDataManager
{
    /// <summary>The platform key of every price the game reads.</summary>
    public const string PriceKey = "android";

    public QVArrowDic? getArrowDic(string? idArrowDic) =>
        idArrowDic != null && ArrowDic.TryGetValue(idArrowDic, out var a) ? a : null;

    /// <summary>The weapons of one kind in table order; -1 gives all.</summary>
    public List<QVArrowDic> getArrowList(int type) => ArrowDic.Values.Where(a => type == -1 || a.type == type).ToList();

    /// <summary>A weapon drawn uniformly among those the stage's clear may grant; null when none.</summary>
    public QVArrowDic? getIDRandomByStage(int stage)
    {
        var list = ArrowDic.Values.Where(a => a.open_stage == stage).ToList();
        return list.Count == 0 ? null : list[Rand.Rules.Range(0, list.Count)];
    }

    public QXSkillDic? getSkillDic(string? idSkillDic) =>
        idSkillDic != null && SkillDic.TryGetValue(idSkillDic, out var s) ? s : null;

    /// <summary>The id of the skill serving a SKILL_ITEM kind (row k serves kind k).</summary>
    public string getSkillID(int position) => SkillDic.GetAt(position).Value.idSkillDic;

    public List<QXSkillDic> getSkillList() => SkillDic.Values.ToList();

    public List<QXSkillDic> getAttackSkillList() => SkillDic.Values.Where(s => s.refresh_time > 0).ToList();

    public List<QXSkillDic> getPassiveSkillList() => SkillDic.Values.Where(s => s.refresh_time == 0).ToList();

    public int getSkillUpPrice(int level) => level >= 1 && level <= SkillUpPrice.Count ? SkillUpPrice[level - 1] : 0;

    /// <summary>The row of a level, the last level included; null outside the table.</summary>
    public QXPlayerLevelDic? getPlayerLevelDic(int level) =>
        level >= 1 && level <= PlayerLevelDic.Count ? PlayerLevelDic[level - 1] : null;

    public QXMonsterDic? getMonsterDic(string? idMonsterDic) =>
        idMonsterDic != null && MonsterDic.TryGetValue(idMonsterDic, out var m) ? m : null;

    public List<QXMonsterDic> getMonsterList() => MonsterDic.Values.ToList();

    /// <summary>The price of the n-th continue; the last row once past the table.</summary>
    public QXContinueGoldDic getConinueGold(int count) => ContinueGold.Find(c => c.count == count) ?? ContinueGold[^1];

    public List<QXShopItemDic>? getShopItemList(string type) => ItemListDic.TryGetValue(type, out var l) ? l : null;

    /// <summary>The gold pack that covers the need by the smallest margin (earlier wins a tie); null when none does.</summary>
    public QXShopItemDic? getDiaShopItemDicWithGold(int need_gold)
    {
        var group = getShopItemList("2");
        if (group == null)
            return null;
        QXShopItemDic? best = null;
        int bestMargin = 999999;
        foreach (var row in group)
        {
            int margin = row.count - need_gold;
            if (margin > 0 && margin < bestMargin)
            {
                best = row;
                bestMargin = margin;
            }
        }
        return best;
    }

    public QXShopItemDic? getPackageShopItemDic(string idShopItemDic) =>
        getShopItemList("5")?.Find(r => r.idShopItemDic == idShopItemDic);

    /// <summary>The start-up package's goods; any other key has none.</summary>
    public List<QXFirstPackageItem> getPackageItemList(string key) =>
        PackageItemDic.TryGetValue(key, out var l) ? l : new();

    public QXTargetItemDic? getTargetItemDic(string? idTargetItemDic) =>
        idTargetItemDic != null && TargetItemDic.TryGetValue(idTargetItemDic, out var t) ? t : null;

    public List<string> getTargetItemKeys() => TargetItemDic.Keys.ToList();

    public QXTargetItemStoreDic? getTargetItemStoreDic(string idTargetItemDic, int type) =>
        TargetItemStoreDic.Find(r => r.idTargetItemDic == idTargetItemDic && r.type == type);

    public List<QXTargetItemStoreDic> getTargetItemStoreList(string idTargetItemDic) =>
        TargetItemStoreDic
            .Where(r => r.idTargetItemDic == idTargetItemDic && r.type == QXTargetItemStoreDic.ListedOffer)
            .ToList();

    /// <summary>Discounted weapons of a kind that the player does not own yet (by <paramref name="owns"/>).</summary>
    public List<QVPriceOffDic> getPriceOffList(int type, Func<string, bool>? owns = null) =>
        PriceOffDic.Where(r => r.type == type && !(owns?.Invoke(r.idItemDic) ?? false)).ToList();

    public List<CDayEventDic> getDayEventList() => DayEvent;

    public int getLuckLandRewardCount(string idLockLandDic) =>
        LuckLandDic.TryGetValue(idLockLandDic, out var l) ? l.reward_count : 0;

    public QXSayDic? getSayDic(string? key) => key != null && SayDic.TryGetValue(key, out var s) ? s : null;
}
