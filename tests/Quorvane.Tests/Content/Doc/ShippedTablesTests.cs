/*
 * Checks the shipped data tables against the rules the game relies on: that they load, that their
 * sizes and ids are the agreed ones, and that rows agree with each other and with the
 * enumerations. The tests share one ShippedTables fixture, which offers the loaded tables, the raw
 * cells, the dialogs raised while loading and the game the tables live in. Rules are stated
 * through Check with a message naming the table or row, and each test closes with AssertNoFaults,
 * so a new test needs that last call too. No test depends on another having run first.
 */
using Quorvane.Content;
using Quorvane.Play;

namespace Quorvane.Tests.Content.Doc;

/// <summary>The shipped tables load cleanly, have their agreed sizes and hold every id the game names.</summary>
public sealed class ShippedTablesTests(ShippedTables t) : DataChecks, IClassFixture<ShippedTables>
{
    /// <summary>
    /// xUnit makes a new test object per test but hands each the same fixture, so a test that
    /// changed a table here would change it for the others.
    /// </summary>
    QXDataManager d => t.data;

    [Fact]
    public void EveryTableShipsAndLoadsWithoutADialog()
    {
        // A set, because it serves both for the lookups below and for the walk over the raw cells.
        var shipped = DocTables.Names().ToHashSet();
        foreach (var name in QXDataManager.TableNames.Concat(t.strings.csv_files))
            Check(shipped.Contains(name), $"{name}: not shipped");
        Check(t.dialogs.Count == 0, "load dialogs:\n" + string.Join("\n", t.dialogs));
        // Walks what is shipped, not what the loader asks for, so a table no one names is held to
        // the same rule. Only cells present in a row are visited: a column left out passes, an
        // empty text does not.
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
        // The list has 30 entries by the check above, so 30 distinct ids leave no room for a
        // repeat: one animal caged twice would give 29.
        Check(d.getAnimalList().Select(a => a.idAnimalDic).Distinct().Count() == 30, "an animal is caged on two lands");
        Check(d.MonsterDic.Count >= 24, $"monsters: {d.MonsterDic.Count}");
        Check(d.MonsterDic.Values.Count(m => m.type == 3) >= 8, "fewer than 8 bosses");
        Check(d.ArrowDic.Count == 16, $"weapons: {d.ArrowDic.Count}");
        // Four kinds of four add up to the 16 weapons counted above.
        foreach (var kind in new[] { QVArrowDic.Dagger, QVArrowDic.Sword, QVArrowDic.Axe, QVArrowDic.Hammer })
            Check(d.getArrowList(kind).Count == 4, $"weapon kind {kind}: not 4 weapons");
        Check(d.SkillDic.Count == 12, $"skills: {d.SkillDic.Count}");
        Check(d.PlayerLevelDic.Count >= 40, $"player levels: {d.PlayerLevelDic.Count}");
        Check(d.LevelDic.Count == 50 && d.ChallengeLevelDic.Count == 100, "ring levels: 50 and 100 rows");
        // MAX serves as the number of targets, so a new enumeration member needs a new table row
        // in the same change.
        Check(d.TargetList.Count == (int)TARGET_ITEM.MAX, $"targets: {d.TargetList.Count}");
        Check(d.TutorialDic.notes.Count >= 33, $"tutorial lines: {d.TutorialDic.notes.Count}");
        Check(d.HalloweenLandList.Count >= 1, "no halloween land");
        Check(d.ContinueGold.Count > 0 && d.SkillUpPrice.Count > 0 && d.DayEvent.Count > 0, "an empty price table");

        foreach (var id in new[] { "LND001", "LND002", "LND006" })
            Check(d.getLandDic(id) != null, $"land {id} missing");
        foreach (var id in new[] { "SND001", "SND002" })
            Check(d.isRankLand(id), $"ranking land {id} missing");
        // The format pads to three digits, so this asks for INTM001 to INTM011.
        for (int i = 1; i <= 11; i++)
            Check(d.getInterior($"INTM{i:000}") != null, $"interior INTM{i:000} missing");
        // The pattern also fails on null, which is why a missing row and a level above 1 share one
        // message.
        Check(d.getArrowDic("ARROW000") is { user_level: <= 1 }, "starting weapon ARROW000 missing or locked");
        foreach (var id in new[] { "MOS0103", "MOS0203", "MOS0303" })
            Check(d.getMonsterDic(id) != null, $"monster {id} missing");
        for (int i = 1; i <= 4; i++)
        {
            var id = $"CTID{i:0000}";
            Check(d.getTargetItemDic(id) != null, $"target item {id} missing");
            var offer = d.getTargetItemStoreDic(id, QXTargetItemStoreDic.PopupOffer);
            // The pattern must come first: it rejects a null offer before its price is indexed.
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
        // With 30 lands a max_stage of 30 passes and 31 fails.
        Check((int)d.getSystemValue("max_stage") <= d.LandList.Count, "max_stage passes the last land");
        foreach (var key in new[] { "game_start", "game_end", "get_interior", "score_500", "bonus_time" })
            Check(d.getSayDic(key) is { } s && s.note.All(l => l.Length > 0), $"speech {key} missing or empty");
        string[] luck = ["heart_1", "heart_2", "heart_3", "gold_1", "gold_2", "gold_3", "dia_1", "dia_2", "dia_3"];
        // Three sizes each of heart, gold and dia, plus four single prizes, make 13 keys, and each
        // must give a count above zero.
        foreach (var key in luck.Concat(["bomb", "skul", "whale", "blank"]))
            Check(d.getLuckLandRewardCount(key) > 0, $"lucky prize {key} missing");
        // SequenceEqual compares order as well as content, so the same three goods in another
        // order fail.
        Check(
            d.getPackageItemList(QXDataManager.FirstPackageKey)
                .Select(p => p.type)
                .SequenceEqual(["dia", "gold", "heart"]),
            "first package is not dia, gold, heart"
        );
        // The method counts continues from 1 while the price list is indexed from 0.
        Check(d.getConinueGold(1) == d.ContinueGold[0], "continue prices do not start at the first continue");
        // The player record reads the tables through this interface, so its view is compared with
        // the tables themselves, land order included.
        var player = t.game.Get<IPlayerTables>();
        Check(player.LandIds.SequenceEqual(d.LandList.Select(l => l.idLandDic)), "the player record sees other lands");
        Check(player.getArrowLevel("ARROW000", 1) is { min_attack: > 0 }, "the starting weapon has no first level");
        Check(player.getPlayerLevelDic(1) is { health: > 0, exp: > 0 }, "the player record sees no first level");

        var owner = t.game.Single<QXGameData>()!;
        // This works on the shared fixture's own QXGameData, which outlives the test. The other
        // tests here don't read the player record, so they are not affected.
        owner.initPlayerData(bSave: false);
        var fresh = owner.playerData;
        Check(fresh.heart > 0 && fresh.gold > 0 && fresh.dia > 0, "a new player starts without goods");
        // The lobby shows hearts over the cap as they are ("10/8"): a new player should start full, not over.
        Check(fresh.heart == (int)d.getSystemValue("heart_max"), "a new player does not start with a full heart bar");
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
            // Positions start at 0 and ids at 1: position 2 must hold SKIL003.
            Check(d.getSkillID(i) == $"SKIL{i + 1:000}", $"position {i} holds {s.idSkillDic}");
            // The enumeration order divides the skills: those before SHEILD are active and must
            // have a refresh time, those from SHEILD on are passive and must have none. Moving a
            // member across that point changes which rule its row must meet.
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
        // The loop ties ids to positions; this ties a position to the enumeration, so WALE has to
        // keep the value 2.
        Check(d.getSkillID((int)SKILL_ITEM.WALE) == "SKIL003", "SKIL003 is not the whale");
        Check(d.SkillUpPrice.All(p => p > 0), "a free skill upgrade");
        // "0 or 1" is a single pattern, so both the flag and the run time must hold. A run time of
        // 0 is allowed.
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
            // Add returns false for a pair already seen. With icons limited to 0 to 3 and four
            // kinds, there are 16 places for the 16 weapons, so none may be shared.
            Check(pairs.Add((w.type, w.icon_number)), $"{w.idArrowDic}: type and icon shared with another weapon");
            Check(w.icon_number is >= 0 and < 4, $"{w.idArrowDic}: icon past the kind's four");
            Check(w.level_datas.Count >= 3, $"{w.idArrowDic}: fewer than three levels");
            Check(
                w.level_datas.All(l => l.min_attack > 0 && l.min_attack <= l.max_attack && l.price > 0),
                $"{w.idArrowDic}: a level without attack or price"
            );
            // Zero is allowed, and so is the number of the last land.
            Check(w.open_stage >= 0 && w.open_stage <= d.LandList.Count, $"{w.idArrowDic}: open stage past the lands");
            Check(d.getPlayerLevelDic(w.user_level) != null, $"{w.idArrowDic}: needs an unreachable level");
        }
        foreach (var tab in new[] { "1", "2", "3" })
        {
            // A missing tab becomes an empty list, so it is reported as a fault instead of ending
            // the test with an exception.
            var rows = d.getShopItemList(tab) ?? new();
            // A negative price marks the row paid for by watching an ad, and a tab needs exactly
            // one.
            Check(rows.Count(r => r.price[QXDataManager.PriceKey] < 0) == 1, $"shop tab {tab}: not one ad row");
        }
        // The test is for "not 0" rather than "above 0" because the ad rows carry negative prices.
        foreach (var (tab, rows) in d.ItemListDic)
        foreach (var r in rows)
            Check(
                r.price["android"] != 0 && r.price["ios"] != 0 && r.count > 0,
                $"shop {tab} {r.idShopItemDic}: priced 0"
            );
        // Row i holds level i + 1 with no gaps. Health may stay level from one row to the next but
        // not fall, and the first row has nothing to be compared with.
        for (int i = 0; i < d.PlayerLevelDic.Count; i++)
        {
            var l = d.PlayerLevelDic[i];
            Check(l.level == i + 1 && l.exp > 0 && l.health > 0 && l.attack > 0, $"player level row {i + 1}");
            if (i > 0)
                Check(l.health >= d.PlayerLevelDic[i - 1].health, $"player level {i + 1}: health falls");
        }
        foreach (var level in d.LevelDic.Concat(d.ChallengeLevelDic))
        {
            // Here item_type holds indices into TargetList, and -1 is accepted beside them.
            Check(
                level.item_type.All(v => v >= -1 && v < d.TargetList.Count),
                $"{level.idLevelDic}: item past the targets"
            );
            Check(
                level.min_speed <= level.max_speed && level.min_refresh_time <= level.max_refresh_time,
                $"{level.idLevelDic}: range"
            );
        }
        // In this table item_type means something else: one count per TARGET_ITEM, indexed by the
        // enumeration, so its length must be MAX and zero is a valid entry.
        foreach (var level in d.Level2Dic)
            Check(
                level.item_type.Length == (int)TARGET_ITEM.MAX && level.item_type.All(c => c >= 0),
                $"{level.idLevelDic}: counts"
            );
        AssertNoFaults();
    }
}
