using Quorvane.Content;
using Quorvane.Play;

namespace Quorvane.Tests.Content.Doc;

/// <summary>
/// Checks the shipped tables as strictly as code: every fault found is listed, so one run shows them all.
/// </summary>
public sealed class ShippedTablesTests(ShippedTables t) : IClassFixture<ShippedTables>
{
    static readonly string[] Languages = ["ko", "en", "ja"];
    readonly List<string> faults = new();

    void Check(bool ok, string fault)
    {
        if (!ok)
            faults.Add(fault);
    }

    void AssertNoFaults() => Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct().Take(80)));

    QXDataManager d => t.data;

    [Fact]
    public void EveryTableShipsAndLoadsWithoutADialog()
    {
        var shipped = DocTables.Names().ToHashSet();
        foreach (var name in QXDataManager.TableNames.Concat(t.strings.csv_files))
            Check(shipped.Contains(name), $"{name}: not shipped");
        Check(t.dialogs.Count == 0, "load dialogs:\n" + string.Join("\n", t.dialogs));
        foreach (var name in shipped)
        foreach (var (key, row) in t.Raw(name))
        foreach (var (col, cell) in row)
            Check(CSVReader.TextOf(cell).Length > 0, $"{name} {key}: empty cell '{col}'");
        AssertNoFaults();
    }

    [Fact]
    public void TablesHaveTheirAgreedSizesAndIds()
    {
        Check(d.LandList.Count == 30, $"lands: {d.LandList.Count}");
        Check(d.AnimalDic.Count == 30 && d.getAnimalList().Count == 30, "30 animals, each caged on one land");
        Check(d.getAnimalList().Select(a => a.idAnimalDic).Distinct().Count() == 30, "an animal is caged on two lands");
        Check(d.MonsterDic.Count >= 24, $"monsters: {d.MonsterDic.Count}");
        Check(d.MonsterDic.Values.Count(m => m.type == 3) >= 8, "fewer than 8 bosses");
        Check(d.ArrowDic.Count == 16, $"weapons: {d.ArrowDic.Count}");
        foreach (var kind in new[] { QVArrowDic.Dagger, QVArrowDic.Sword, QVArrowDic.Axe, QVArrowDic.Hammer })
            Check(d.getArrowList(kind).Count == 4, $"weapon kind {kind}: not 4 weapons");
        Check(d.SkillDic.Count == 12, $"skills: {d.SkillDic.Count}");
        Check(d.PlayerLevelDic.Count >= 40, $"player levels: {d.PlayerLevelDic.Count}");
        Check(d.LevelDic.Count == 50 && d.ChallengeLevelDic.Count == 100, "ring levels: 50 and 100 rows");
        Check(d.TargetList.Count == (int)TARGET_ITEM.MAX, $"targets: {d.TargetList.Count}");
        Check(d.TutorialDic.notes.Count >= 33, $"tutorial lines: {d.TutorialDic.notes.Count}");
        Check(d.HalloweenLandList.Count >= 1, "no halloween land");
        Check(d.ContinueGold.Count > 0 && d.SkillUpPrice.Count > 0 && d.DayEvent.Count > 0, "an empty price table");

        foreach (var id in new[] { "LND001", "LND002", "LND006" })
            Check(d.getLandDic(id) != null, $"land {id} missing");
        foreach (var id in new[] { "SND001", "SND002" })
            Check(d.isRankLand(id), $"ranking land {id} missing");
        for (int i = 1; i <= 11; i++)
            Check(d.getInterior($"INTM{i:000}") != null, $"interior INTM{i:000} missing");
        Check(d.getArrowDic("ARROW000") is { user_level: <= 1 }, "starting weapon ARROW000 missing or locked");
        foreach (var id in new[] { "MOS0103", "MOS0203", "MOS0303" })
            Check(d.getMonsterDic(id) != null, $"monster {id} missing");
        for (int i = 1; i <= 4; i++)
        {
            var id = $"CTID{i:0000}";
            Check(d.getTargetItemDic(id) != null, $"target item {id} missing");
            var offer = d.getTargetItemStoreDic(id, QXTargetItemStoreDic.PopupOffer);
            Check(
                offer is { count: 1 } && offer.price[QXDataManager.PriceKey] > 0,
                $"{id}: no type-2 offer priced per unit"
            );
            Check(d.getTargetItemStoreList(id).Count > 0, $"{id}: no listed bundle");
            Check(d.getPackageShopItemDic($"ITEFP{i:0000}") != null, $"package ITEFP{i:0000} missing");
        }
        AssertNoFaults();
    }

    [Fact]
    public void SystemSayLuckAndPackageTablesHoldEveryKeyTheGameReads()
    {
        string[] system =
        [
            "heart_time",
            "base_minus_point_v5",
            "good_hit_note",
            "happy_skul_time",
            "happy_skul_price",
            "tutorial_game_count_v5",
            "skul_point",
            "base_hp",
            "heart_max",
            "base_use_heart",
            "halloween_use_heart",
            "score_mode_heart",
            "max_stage",
            "ad_heart",
            "language_enable",
            "language_en",
            "language_ja",
            "base_heart",
            "base_gold",
            "base_dia",
            "luck_land_arrow_count",
            "base_target_h_point",
            "base_target_l_point",
            "base_m_target_h_point_v5",
            "base_m_target_l_point_v5",
            "shop_gold_ad_count",
            "shop_heart_ad_count",
            "shop_dia_ad_count",
            "shop_gold_ad_time",
            "shop_heart_ad_time",
            "shop_dia_ad_time",
        ];
        foreach (var key in system)
            Check(d.SystemDic.ContainsKey(key), $"system value {key} missing");
        Check((int)d.getSystemValue("max_stage") <= d.LandList.Count, "max_stage passes the last land");
        foreach (var key in new[] { "game_start", "game_end", "get_interior", "score_500", "bonus_time" })
            Check(d.getSayDic(key) is { } s && s.note.All(l => l.Length > 0), $"speech {key} missing or empty");
        string[] luck = ["heart_1", "heart_2", "heart_3", "gold_1", "gold_2", "gold_3", "dia_1", "dia_2", "dia_3"];
        foreach (var key in luck.Concat(["bomb", "skul", "whale", "blank"]))
            Check(d.getLuckLandRewardCount(key) > 0, $"lucky prize {key} missing");
        Check(
            d.getPackageItemList(QXDataManager.FirstPackageKey)
                .Select(p => p.type)
                .SequenceEqual(["dia", "gold", "heart"]),
            "first package is not dia, gold, heart"
        );
        Check(d.getConinueGold(1) == d.ContinueGold[0], "continue prices do not start at the first continue");
        var player = t.game.Get<IPlayerTables>();
        Check(player.LandIds.SequenceEqual(d.LandList.Select(l => l.idLandDic)), "the player record sees other lands");
        Check(player.getArrowLevel("ARROW000", 1) is { min_attack: > 0 }, "the starting weapon has no first level");
        Check(player.getPlayerLevelDic(1) is { health: > 0, exp: > 0 }, "the player record sees no first level");

        var owner = t.game.Single<QXGameData>()!;
        owner.initPlayerData(bSave: false);
        var fresh = owner.playerData;
        Check(fresh.heart > 0 && fresh.gold > 0 && fresh.dia > 0, "a new player starts without goods");
        Check(
            owner.getPlayerHP() > 0 && owner.getPlayerAttackMinValue() > 0,
            "a new player starts without HP or attack"
        );
        Check(d.getLandDic(fresh.lastLandID) != null, "a new player starts on an unknown land");
        AssertNoFaults();
    }

    [Fact]
    public void SkillsAndTargetsStandInTheirEnumerationOrder()
    {
        var skills = d.getSkillList();
        for (int i = 0; i < skills.Count; i++)
        {
            var s = skills[i];
            Check(s.image_number == i, $"{s.idSkillDic}: image_number {s.image_number} at position {i}");
            Check(d.getSkillID(i) == $"SKIL{i + 1:000}", $"position {i} holds {s.idSkillDic}");
            bool passive = i >= (int)SKILL_ITEM.SHEILD;
            Check(
                passive ? s.refresh_time == 0 : s.refresh_time > 0,
                $"{s.idSkillDic}: wrong refresh time for its kind"
            );
            Check(
                s.level_list.Count == QXSkillDic.Levels && s.level_list.All(v => v > 0),
                $"{s.idSkillDic}: bad level values"
            );
        }
        Check(d.getSkillID((int)SKILL_ITEM.WALE) == "SKIL003", "SKIL003 is not the whale");
        Check(d.SkillUpPrice.All(p => p > 0), "a free skill upgrade");
        foreach (var target in d.TargetList)
            Check(target.bad_flag is 0 or 1 && target.run_time >= 0, $"{target._key}: bad flag or run time");
        AssertNoFaults();
    }

    [Fact]
    public void WeaponsShopAndLevelsAreConsistent()
    {
        var pairs = new HashSet<(int, int)>();
        foreach (var w in d.ArrowDic.Values)
        {
            Check(pairs.Add((w.type, w.icon_number)), $"{w.idArrowDic}: type and icon shared with another weapon");
            Check(w.icon_number is >= 0 and < 4, $"{w.idArrowDic}: icon past the kind's four");
            Check(w.level_datas.Count >= 3, $"{w.idArrowDic}: fewer than three levels");
            Check(
                w.level_datas.All(l => l.min_attack > 0 && l.min_attack <= l.max_attack && l.price > 0),
                $"{w.idArrowDic}: a level without attack or price"
            );
            Check(w.open_stage >= 0 && w.open_stage <= d.LandList.Count, $"{w.idArrowDic}: open stage past the lands");
            Check(d.getPlayerLevelDic(w.user_level) != null, $"{w.idArrowDic}: needs an unreachable level");
        }
        foreach (var tab in new[] { "1", "2", "3" })
        {
            var rows = d.getShopItemList(tab) ?? new();
            Check(rows.Count(r => r.price[QXDataManager.PriceKey] < 0) == 1, $"shop tab {tab}: not one ad row");
        }
        foreach (var (tab, rows) in d.ItemListDic)
        foreach (var r in rows)
            Check(
                r.price["android"] != 0 && r.price["ios"] != 0 && r.count > 0,
                $"shop {tab} {r.idShopItemDic}: priced 0"
            );
        for (int i = 0; i < d.PlayerLevelDic.Count; i++)
        {
            var l = d.PlayerLevelDic[i];
            Check(l.level == i + 1 && l.exp > 0 && l.health > 0 && l.attack > 0, $"player level row {i + 1}");
            if (i > 0)
                Check(l.health >= d.PlayerLevelDic[i - 1].health, $"player level {i + 1}: health falls");
        }
        foreach (var level in d.LevelDic.Concat(d.ChallengeLevelDic))
        {
            Check(
                level.item_type.All(v => v >= -1 && v < d.TargetList.Count),
                $"{level.idLevelDic}: item past the targets"
            );
            Check(
                level.min_speed <= level.max_speed && level.min_refresh_time <= level.max_refresh_time,
                $"{level.idLevelDic}: range"
            );
        }
        foreach (var level in d.Level2Dic)
            Check(
                level.item_type.Length == (int)TARGET_ITEM.MAX && level.item_type.All(c => c >= 0),
                $"{level.idLevelDic}: counts"
            );
        AssertNoFaults();
    }

    [Fact]
    public void ModelAndPictureIndicesAreDistinctAndDense()
    {
        void Dense(string what, IEnumerable<int> indices)
        {
            var list = indices.ToList();
            Check(
                list.Order().SequenceEqual(Enumerable.Range(0, list.Count)),
                $"{what}: indices are not 0 to {list.Count - 1}, each once"
            );
        }
        Dense("land models", d.LandList.Concat(d.RankLandList).Concat(d.HalloweenLandList).Select(l => l.model_number));
        Dense("animal models", d.AnimalDic.Values.Select(a => a.model_number));
        Dense("monster models", d.MonsterDic.Values.Select(m => m.model_number));
        Dense("weapon models", d.ArrowDic.Values.Select(w => w.model_number));
        Dense("interior models", d.InteriorDic.Values.Select(i => i.model_number));
        Dense("target pictures", d.TargetList.Select(x => x.model_number));
        Dense("target item pictures", d.TargetItemDic.Values.Select(x => x.image_number));
        foreach (var (tab, rows) in d.ItemListDic)
            Dense($"shop tab {tab} icons", rows.Select(r => r.image_number));
        AssertNoFaults();
    }

    [Fact]
    public void EveryIdReferenceResolves()
    {
        var lands = d.LandList.Concat(d.RankLandList).Concat(d.HalloweenLandList).Select(l => l.idLandDic).ToHashSet();
        Check(
            lands.Count == d.LandList.Count + d.RankLandList.Count + d.HalloweenLandList.Count,
            "a land id is used twice"
        );
        foreach (var l in d.RankLandList)
            Check(d.getLandDic(l.open_idLandDic) != null, $"{l.idLandDic}: opens after unknown {l.open_idLandDic}");
        foreach (var i in d.InteriorDic.Values)
            Check(lands.Contains(i.idLandDic), $"{i.idInteriorDic}: unknown land {i.idLandDic}");
        foreach (var (land, slots) in d.InteriorLocaltionDic)
        foreach (var slot in slots)
        foreach (var id in slot.idInteriorDics)
            Check(
                d.getInterior(id)?.idLandDic == land,
                $"{slot.idInteriorLocationDic}: {id} is not an interior of {land}"
            );
        foreach (var s in d.TargetItemStoreDic)
            Check(d.getTargetItemDic(s.idTargetItemDic) != null, $"store row for unknown item {s.idTargetItemDic}");
        for (int i = 0; i < d.LandList.Count; i++)
        {
            var land = d.LandList[i];
            var stage = d.getStageDic(land.idLandDic);
            Check(stage != null, $"{land.idLandDic}: no target stage");
            if (stage == null)
                continue;
            Check(
                stage.level_datas.Any(r =>
                    r.target_type == QXStageLevelDic.AnimalTarget && d.getAnimalDic(r.idDic) != null
                ),
                $"{land.idLandDic}: no row names its animal"
            );
            Check(
                stage.level_datas.All(r => r.level_number >= 1 && r.level_number <= d.LevelDic.Count),
                $"{land.idLandDic}: ring level past the table"
            );
            Check(
                stage.star_point[0] > 0 && stage.star_point[2] == stage.getTotalScore(),
                $"{land.idLandDic}: star goals"
            );
            Check(d.getStage2List(i + 1) != null, $"{land.idLandDic}: no monster stage {i + 1}");
        }
        foreach (var stage in d.StageList)
            Check(d.getLandDic(stage.idLandDic) != null, $"target stage of unknown land {stage.idLandDic}");
        foreach (var stage in d.Stage2List.Keys)
            Check(stage >= 1 && stage <= d.LandList.Count, $"monster stage {stage} has no land");
        AssertNoFaults();
    }

    [Fact]
    public void EveryStringKeyNamedInTheCodeHasAText()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (root != null && !File.Exists(Path.Combine(root.FullName, "Quorvane.slnx")))
            root = root.Parent;
        Assert.NotNull(root);
        var keyPattern = new System.Text.RegularExpressions.Regex("\"(STR[A-Z]{2,4}\\d{4})\"");
        var named = 0;
        foreach (
            var file in Directory.EnumerateFiles(
                Path.Combine(root.FullName, "src"),
                "*.cs",
                SearchOption.AllDirectories
            )
        )
        {
            if (file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"))
                continue;
            foreach (System.Text.RegularExpressions.Match m in keyPattern.Matches(File.ReadAllText(file)))
            {
                named++;
                Check(
                    t.strings.GetLanageDic(m.Groups[1].Value) != null,
                    $"{Path.GetFileName(file)}: no text for {m.Groups[1].Value}"
                );
            }
        }
        Assert.True(named > 0, "no string key found in the code; the search is broken");
        AssertNoFaults();
    }

    [Fact]
    public void EveryDisplayKeyHasATextInAllThreeLanguages()
    {
        var keys = new List<(string owner, string key)>();
        keys.AddRange(
            d.LandList.Concat(d.RankLandList).Concat(d.HalloweenLandList).Select(l => (l.idLandDic, l.name_code))
        );
        keys.AddRange(
            d.InteriorDic.Values.Where(i => i.name_code != QXInteriorDic.KeepName)
                .Select(i => (i.idInteriorDic, i.name_code))
        );
        keys.AddRange(d.AnimalDic.Values.Select(a => (a.idAnimalDic, a.name_code)));
        keys.AddRange(
            d.TargetList.SelectMany(x =>
                new[] { (x._key, x.name_code), (x._key, x.note_code), (x._key, x.script_code) }
            )
        );
        keys.AddRange(
            d.TargetItemDic.Values.SelectMany(x =>
                new[] { (x.idTargetItemDic, x.name_code), (x.idTargetItemDic, x.note_code) }
            )
        );
        keys.AddRange(d.SayDic.Values.Select(s => (s._key, s.ment_code)));
        keys.AddRange(d.TutorialDic.notes.Select((n, i) => ($"tutorial line {i}", n.note_code)));
        keys.AddRange(d.ArrowDic.Values.Select(a => (a.idArrowDic, a.name_code)));
        keys.AddRange(d.MonsterDic.Values.Select(m => (m.idMonsterDic, m.name_code)));
        keys.AddRange(
            d.SkillDic.Values.SelectMany(s =>
                new[] { (s.idSkillDic, s.name_code), (s.idSkillDic, s.note_code), (s.idSkillDic, s.result_note_code) }
            )
        );
        foreach (var (owner, key) in keys)
            Check(t.strings.GetLanageDic(key) != null, $"{owner}: no text for {key}");

        var seen = new Dictionary<string, string>();
        foreach (var table in t.strings.csv_files)
        foreach (var (key, row) in t.Raw(table))
        {
            Check(seen.TryAdd(key, table), $"{key}: in {table} and {seen.GetValueOrDefault(key)}");
            foreach (var lang in Languages)
                Check(
                    row.TryGetValue(lang, out var cell) && CSVReader.TextOf(cell).Length > 0,
                    $"{table} {key}: no {lang} text"
                );
        }
        Check(!t.strings.getCurrentString("STRWR0091").Contains("ago"), "the day count reads as an age");
        Check(d.LandList.All(l => l.name.Length > 0), "a land has no translated name");
        AssertNoFaults();
    }
}
