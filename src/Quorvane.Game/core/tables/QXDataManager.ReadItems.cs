/*
 * Loads the item-side tables into the store's collections, one method per table, each walking
 * Rows(file) and building one record per row. Readers that fill a plain list append to it, so a
 * second run doubles the rows, while those that write by row key replace the entry. Several
 * lookups find a record by its position alone, which makes row order part of the data for levels,
 * skills and upgrade prices. Weapon levels are the composite cells here and go through
 * ReadArrowLevel with a PartParser.
 */
namespace Quorvane.Play;

// Readers of the target, item, weapon, shop, text, reward, monster, level and skill tables.
public sealed partial class QXDataManager
{
    public const string FirstPackageKey = "firstPackage";

    public void readTargetDicCSV()
    {
        const string file = "target_dic";
        foreach (var r in Rows(file))
            TargetList.Add(
                new QXTargetDic
                {
                    _key = r.key,
                    name = r.Text("name"),
                    name_code = r.Text("name_code"),
                    note_code = r.Text("note_code"),
                    model_number = r.Int("model_number"),
                    hiScore = r.Int("hi_score"),
                    lowScore = r.Int("low_score"),
                    run_time = r.Float("run_time"),
                    bad_flag = r.Int("bad_flag"),
                    face_type = r.Int("face_type"),
                    script_code = r.Text("script_code"),
                    script = SplitList(r.Text("script")),
                }
            );
    }

    public void readTargetItemDicCSV()
    {
        const string file = "target_item_dic";
        foreach (var r in Rows(file))
            TargetItemDic[r.key] = new QXTargetItemDic
            {
                idTargetItemDic = r.key,
                note_code = r.Text("note_code"),
                name_code = r.Text("name_code"),
                image_number = r.Int("image_number"),
            };
    }

    /// <summary>
    /// One item may have several offers, so these rows go into a list and not under a key.
    /// getTargetItemStoreDic returns the first row that matches both item and type, so an earlier
    /// row hides a later duplicate.
    /// </summary>
    public void readTargetItemStoreDicCSV()
    {
        const string file = "target_item_store";
        foreach (var r in Rows(file))
            TargetItemStoreDic.Add(
                new QXTargetItemStoreDic
                {
                    idTargetItemDic = r.Text("idTargetItemDic"),
                    count = r.Int("count"),
                    type = r.Int("type"),
                    image_number = r.Int("image_number"),
                    price = ReadPrice(r),
                }
            );
    }

    public void readArrowDicCSV()
    {
        const string file = "arrow2_dic";
        foreach (var r in Rows(file))
        {
            var dic = new QVArrowDic
            {
                idArrowDic = r.key,
                name = r.Text("name"),
                name_code = r.Text("name_code"),
                type = r.Int("type"),
                price_type = r.Int("price_type"),
                icon_number = r.Int("icon_number"),
                model_number = r.Int("model_number"),
                rotate_dir = r.Int("rotate_dir"),
                open_stage = r.Int("open_stage"),
                user_level = r.Int("user_level"),
            };
            // A "none" cell is skipped without leaving a gap, so the levels after it move down:
            // with level_2 as "none", the level_3 cell ends up at list index 1. Keep "none" cells
            // at the end of the row if position is to equal level.
            for (int i = 1; i <= QVArrowDic.MaxLevels; i++)
            {
                var col = "level_" + i;
                var text = r.Text(col);
                if (text == None)
                    continue;
                // Each cell needs a new parser because ok never returns to true; a shared one
                // would blame every later column for one bad cell.
                var p = new PartParser();
                // The level is added before the fault check, so a malformed cell still takes its
                // place in the list, with 0 for the bad number, and later levels do not shift.
                dic.level_datas.Add(ReadArrowLevel(text, p));
                if (!p.ok)
                    r.Fault(col);
            }
            ArrowDic[r.key] = dic;
        }
    }

    /// <summary>One weapon level from "hp=10:att=3-5:price=100"; keys in any case, others ignored.</summary>
    public static QVArrowLevelDic ReadArrowLevel(string text, PartParser p)
    {
        // "hp=10:att=3-5:price=100" gives hp 10, attack 3 to 5 and price 100, and "att=4" gives 4
        // to 4. A key that is absent leaves its field at the record's default without a fault. A
        // minus sign cannot be used in att, since the range is split at "-": "-3" reads as an
        // empty low end, which is malformed and becomes 0, and a high end of 3.
        var level = new QVArrowLevelDic();
        foreach (var part in text.Split(':'))
        {
            var (key, value) = p.Pair(part, '=');
            switch (key.ToLowerInvariant())
            {
                case "hp":
                    level.hp = p.Int(value);
                    break;
                case "att":
                    (level.min_attack, level.max_attack) = p.IntRange(value);
                    break;
                case "price":
                    level.price = p.Int(value);
                    break;
            }
        }
        return level;
    }

    public void readSayDicCSV()
    {
        const string file = "say_dic";
        foreach (var r in Rows(file))
            SayDic[r.key] = new QXSayDic
            {
                _key = r.key,
                ment_code = r.Text("ment_code", false),
                note = SplitList(r.Text("ment", false)),
            };
    }

    public void readShopItemDicCSV()
    {
        const string file = "shop_item_dic";
        foreach (var r in Rows(file))
        {
            var dic = new QXShopItemDic
            {
                idShopItemDic = r.key,
                type = r.Int("type"),
                count = r.Int("count"),
                image_number = r.Int("image_number"),
                price = ReadPrice(r),
            };
            // Groups are keyed by the type number as text because getShopItemList looks them up by
            // string, for example "2" for the gold packs and "5" for the packages.
            var group = dic.type.ToString(System.Globalization.CultureInfo.InvariantCulture);
            // The first row of a type creates its list and later rows join it in table order. That
            // order is what lets the earlier pack win a tie in getDiaShopItemDicWithGold.
            if (!ItemListDic.TryGetValue(group, out var list))
                ItemListDic[group] = list = new();
            list.Add(dic);
        }
    }

    public void readTutoSayDicCSV()
    {
        const string file = "tuto_say";
        // Lines go into one shared notes list in table order, with "[nl]" in a cell standing for a
        // line break.
        foreach (var r in Rows(file))
            TutorialDic.notes.Add(
                new QVTutorialScript(
                    r.Int("sayType"),
                    r.Int("faceType"),
                    r.Text("note_code"),
                    r.Text("note").Replace("[nl]", "\n")
                )
            );
    }

    public void readDayEventDicCSV()
    {
        const string file = "day_event";
        foreach (var r in Rows(file))
            DayEvent.Add(
                new CDayEventDic
                {
                    day = r.Int("day"),
                    reward_type = r.Int("reward_type"),
                    reward_value = r.Int("reward_value"),
                }
            );
    }

    public void readFirstPackageDicCSV()
    {
        const string file = "first_package";
        var list = new List<QXFirstPackageItem>();
        // The list is registered before any row is read, so the key exists even when the table has
        // no rows, and a second run starts a new list instead of appending to the old one.
        PackageItemDic[FirstPackageKey] = list;
        foreach (var r in Rows(file))
            list.Add(new QXFirstPackageItem { type = r.Text("type"), count = r.Int("count") });
    }

    public void readLuckLandDicCSV()
    {
        const string file = "luck_land";
        foreach (var r in Rows(file))
            LuckLandDic[r.key] = new QVLuckLandDic
            {
                idLockLandDic = r.key,
                reward_type = r.Int("type"),
                reward_count = r.Int("count"),
            };
    }

    /// <summary>
    /// The table needs at least one row, and its last row matters: getConinueGold falls back to
    /// ContinueGold[^1] for a count that is not listed, which throws on an empty list.
    /// </summary>
    public void readContinueGoldDicCSV()
    {
        const string file = "continue_gold";
        foreach (var r in Rows(file))
            ContinueGold.Add(
                new QXContinueGoldDic
                {
                    count = r.Int("count"),
                    gold = r.Int("gold"),
                    dia = r.Int("dia"),
                }
            );
    }

    public void readMonsterDicCSV()
    {
        const string file = "monster_dic";
        foreach (var r in Rows(file))
            MonsterDic[r.key] = new QXMonsterDic
            {
                idMonsterDic = r.key,
                name = r.Text("name"),
                name_code = r.Text("name_code"),
                type = r.Int("type"),
                attack_type = r.Int("attack_type"),
                model_number = r.Int("model_number"),
            };
    }

    /// <summary>
    /// Rows must run 1, 2, 3 and so on without gaps, because getPlayerLevelDic takes level n from
    /// index n - 1 and does not look at the level field.
    /// </summary>
    public void readPlayerLevelDicCSV()
    {
        const string file = "player_level_dic";
        foreach (var r in Rows(file))
            PlayerLevelDic.Add(
                new QXPlayerLevelDic
                {
                    level = r.Int("level"),
                    exp = r.Int("exp"),
                    health = r.Int("health"),
                    attack = r.Int("attack"),
                    reward_gold = r.Int("reward_gold"),
                    reward_dia = r.Int("reward_dia"),
                }
            );
    }

    /// <summary>
    /// Row order carries meaning, since getSkillID picks a skill by position; inserting or moving a
    /// row changes which kind each later skill serves.
    /// </summary>
    public void readSkillDicCSV()
    {
        const string file = "skill_dic";
        foreach (var r in Rows(file))
        {
            // The "exp" column holds the description text here, not experience points as in the
            // level tables. A refresh_time above 0 puts the skill in the attack list and exactly 0
            // in the passive list; a negative value puts it in neither.
            var dic = new QXSkillDic
            {
                idSkillDic = r.key,
                name = r.Text("name"),
                name_code = r.Text("name_code"),
                note = r.Text("exp"),
                note_code = r.Text("exp_code"),
                result_note_code = r.Text("upgrade_note"),
                image_number = r.Int("image_number"),
                refresh_time = r.Float("refresh_time"),
            };
            // No column is skipped, so level i is at index i - 1.
            for (int i = 1; i <= QXSkillDic.Levels; i++)
                dic.level_list.Add(r.Int("level" + i));
            SkillDic[r.key] = dic;
        }
    }

    /// <summary>
    /// The row's position is the level: the first row is the price at level 1, and getSkillUpPrice
    /// gives 0 beyond the last row.
    /// </summary>
    public void readSkillUpDicCSV()
    {
        const string file = "skill_up_dic";
        foreach (var r in Rows(file))
            SkillUpPrice.Add(r.Int("upgrade_fee"));
    }

    /// <summary>Not part of the load sequence; kept for a later use of discounted weapons.</summary>
    public void readPriceOffDicCSV()
    {
        const string file = "price_off_data";
        // The rows form a plain list that getPriceOffList filters by type and by whether the
        // player owns idItemDic.
        foreach (var r in Rows(file))
            PriceOffDic.Add(
                new QVPriceOffDic
                {
                    idPriceOffData = r.key,
                    type = r.Int("type"),
                    idItemDic = r.Text("idItemDic"),
                    price = ReadPrice(r),
                }
            );
    }
}
