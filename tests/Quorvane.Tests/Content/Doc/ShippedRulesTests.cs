using Quorvane.Play;

namespace Quorvane.Tests.Content.Doc;

/// <summary>
/// What the code takes for granted of the shipped tables without checking it itself, one rule a
/// row: a table edit that breaks one fails here, by name, instead of showing the wrong thing.
/// </summary>
public sealed class ShippedRulesTests(ShippedTables t) : IClassFixture<ShippedTables>
{
    static readonly Dictionary<string, Func<ShippedTables, IEnumerable<string>>> Rules = new()
    {
        ["every *_code cell names a string key"] = EveryCodeCellNamesAKey,
        ["an obstacle cell is \"/\" or obstacle numbers"] = ObstacleCellsAreSlashOrNumbers,
        ["a price on one store is a price on the other"] = PricesAgreeAcrossStores,
        ["ring target rows stand in target kind order"] = TargetsStandInKindOrder,
        ["ring levels keep the gold key item at 0"] = RingLevelsKeepTheGoldKeyAtZero,
        ["texts shown for more than one outcome take no side"] = SharedTextsTakeNoSide,
        ["a skill's texts give its number as its rule uses it"] = SkillTextsFollowTheirRule,
        ["a weapon of a new tier starts as strong as the tier below once raised"] = NewTiersStartAsStrong,
    };

    public static TheoryData<string> RuleNames => new(Rules.Keys);

    [Theory]
    [MemberData(nameof(RuleNames))]
    public void TheShippedTablesKeepTheRule(string rule)
    {
        var faults = Rules[rule](t).Distinct().Take(40).ToList();
        Assert.True(faults.Count == 0, rule + ":\n" + string.Join("\n", faults));
    }

    static IEnumerable<string> DesignTables(ShippedTables t) =>
        QXDataManager.TableNames.Where(name => Quorvane.Content.DocTables.Names().Contains(name));

    static IEnumerable<string> Cells(ShippedTables t, string table, Func<string, bool> column)
    {
        foreach (var (key, row) in t.Raw(table))
        foreach (var (col, cell) in row)
            if (column(col))
                yield return $"{key}\u0001{col}\u0001{CSVReader.TextOf(cell)}";
    }

    static (string key, string col, string text) Split(string cell) =>
        cell.Split('\u0001') is [var k, var c, var v] ? (k, c, v) : ("", "", "");

    static IEnumerable<string> EveryCodeCellNamesAKey(ShippedTables t)
    {
        foreach (var table in DesignTables(t))
        foreach (var (key, col, text) in Cells(t, table, c => c.EndsWith("_code")).Select(Split))
            if (!(table == "interior_dic" && text == QXInteriorDic.KeepName) && t.strings.GetLanageDic(text) == null)
                yield return $"{table} {key}: {col} '{text}' has no text";
    }

    static IEnumerable<string> ObstacleCellsAreSlashOrNumbers(ShippedTables t)
    {
        foreach (var (key, _, text) in Cells(t, "stage2_dic", c => c == "obstacle_group").Select(Split))
            if (text != "/" && !text.Split('/').All(p => int.TryParse(p, out var n) && n > 0))
                yield return $"{key}: obstacle cell '{text}'";
    }

    static IEnumerable<string> PricesAgreeAcrossStores(ShippedTables t)
    {
        foreach (var table in new[] { "shop_item_dic", "target_item_store", "interior_dic" })
        foreach (var (key, row) in t.Raw(table))
        {
            var ios = CSVReader.TextOf(row.GetValueOrDefault("price_ios"));
            var android = CSVReader.TextOf(row.GetValueOrDefault("price_android"));
            if (!int.TryParse(ios, out var i) || !int.TryParse(android, out var a) || Math.Sign(i) != Math.Sign(a))
                yield return $"{table} {key}: priced '{ios}' on one store and '{android}' on the other";
        }
    }

    static IEnumerable<string> TargetsStandInKindOrder(ShippedTables t)
    {
        var targets = t.data.TargetList;
        if (targets.Count != (int)TARGET_ITEM.MAX)
            yield return $"{targets.Count} rows for {(int)TARGET_ITEM.MAX} kinds";
        for (var i = 0; i < targets.Count; i++)
            if (targets[i]._key != $"TGT{i:00}")
                yield return $"position {i} ({(TARGET_ITEM)i}) holds {targets[i]._key}";
    }

    static IEnumerable<string> RingLevelsKeepTheGoldKeyAtZero(ShippedTables t)
    {
        foreach (var table in new[] { "level_dic", "challenge_level_dic" })
        foreach (var (key, _, text) in Cells(t, table, c => c == "item_goldKey").Select(Split))
            if (text != "0")
                yield return $"{table} {key}: item_goldKey {text}";
    }

    /// <summary>Each key and, in English, the words that would tell only one of its outcomes.</summary>
    static readonly (string key, string[] oneSided)[] SharedTexts =
    [
        ("STRWR0091", ["ago", "left"]),
        ("STRMS0029", ["purchase", "bought", "pass"]),
        ("STRMS0053", ["already", "active"]),
        ("STRMS0058", ["short", "used up", "already"]),
    ];

    static IEnumerable<string> SharedTextsTakeNoSide(ShippedTables t)
    {
        foreach (var (key, words) in SharedTexts)
        {
            var text = t.strings.GetLanageDic(key)?.str.GetValueOrDefault("en") ?? "";
            if (text.Length == 0)
                yield return $"{key}: no English text";
            foreach (var word in words.Where(w => text.Contains(w, StringComparison.OrdinalIgnoreCase)))
                yield return $"{key} '{text}' says '{word}'";
        }
    }

    /// <summary>
    /// The skills whose number is added as it stands: to each hit dealt, taken off each hit taken,
    /// added to each gold pile. Every other skill's number is a percentage: of the attack for the
    /// attack skills, of the maximum HP for the potion, of the pace for quick hands.
    /// </summary>
    static readonly HashSet<string> FlatSkills =
    [
        QXBattleItemQueue.AttackSkill,
        QXBattleItemQueue.ShieldSkill,
        QXBattleItemQueue.GoldSkill,
    ];

    static IEnumerable<string> SkillTextsFollowTheirRule(ShippedTables t)
    {
        foreach (var skill in t.data.getSkillList())
        foreach (var code in new[] { skill.note_code, skill.result_note_code })
        foreach (var lang in new[] { "ko", "en", "ja" })
        {
            var text = t.strings.GetLanageDic(code)?.str.GetValueOrDefault(lang) ?? "";
            var percent = text.Contains("[n]%");
            if (!text.Contains("[n]"))
                yield return $"{skill.idSkillDic} {code} {lang}: no number in '{text}'";
            else if (percent == FlatSkills.Contains(skill.idSkillDic))
                yield return $"{skill.idSkillDic} {code} {lang}: '{text}' {(percent ? "says" : "lacks")} a percentage";
        }
    }

    /// <summary>The level a player has raised a weapon to by the time the next tier can be worn.</summary>
    const int RaisedBy = 5;

    /// <summary>
    /// A weapon's tier is its place among the weapons of its kind by the player level they ask for.
    /// Every weapon of a tier at its first level attacks at least as hard as every weapon of the
    /// tier below at <see cref="RaisedBy"/> on average: a player who raised the old one that far loses
    /// nothing by wearing the new one.
    /// </summary>
    static IEnumerable<string> NewTiersStartAsStrong(ShippedTables t)
    {
        var tiers = t
            .data.getArrowList(-1)
            .GroupBy(w => w.type)
            .SelectMany(kind => kind.OrderBy(w => w.user_level).Select((w, tier) => (w, tier)))
            .ToLookup(x => x.tier, x => x.w);
        static float mean(QVArrowDic w, int level) =>
            (w.getValue(level)!.min_attack + w.getValue(level)!.max_attack) / 2f;
        for (var tier = 1; tiers[tier].Any(); tier++)
            foreach (var w in tiers[tier])
            foreach (var below in tiers[tier - 1])
                if (mean(w, 1) < mean(below, RaisedBy))
                    yield return $"{w.idArrowDic} at Lv.1 attacks {mean(w, 1)} on average, {below.idArrowDic} at Lv.{RaisedBy} {mean(below, RaisedBy)}";
    }
}
