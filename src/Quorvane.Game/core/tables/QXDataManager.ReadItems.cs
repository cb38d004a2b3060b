namespace Quorvane.Play;

// Readers of the target, item, weapon, shop, text, reward, monster, level and skill tables.
public sealed partial class QXDataManager
{
    public const string FirstPackageKey = "firstPackage";

    public void readTargetDicCSV()
    {
        const string file = "target_dic";
        foreach (var (key, row, line) in Rows(file))
            TargetList.Add(
                new QXTargetDic
                {
                    _key = key,
                    name = objectToString(row, "name", line, file, true),
                    name_code = objectToString(row, "name_code", line, file, true),
                    note_code = objectToString(row, "note_code", line, file, true),
                    model_number = objectToInt(row, "model_number", line, file),
                    hiScore = objectToInt(row, "hi_score", line, file),
                    lowScore = objectToInt(row, "low_score", line, file),
                    run_time = objectToFloat(row, "run_time", line, file),
                    bad_flag = objectToInt(row, "bad_flag", line, file),
                    face_type = objectToInt(row, "face_type", line, file),
                    script_code = objectToString(row, "script_code", line, file, true),
                    script = SplitList(objectToString(row, "script", line, file, true)),
                }
            );
    }

    public void readTargetItemDicCSV()
    {
        const string file = "target_item_dic";
        foreach (var (key, row, line) in Rows(file))
            TargetItemDic[key] = new QXTargetItemDic
            {
                idTargetItemDic = key,
                note_code = objectToString(row, "note_code", line, file, true),
                name_code = objectToString(row, "name_code", line, file, true),
                image_number = objectToInt(row, "image_number", line, file),
            };
    }

    public void readTargetItemStoreDicCSV()
    {
        const string file = "target_item_store";
        foreach (var (_, row, line) in Rows(file))
            TargetItemStoreDic.Add(
                new QXTargetItemStoreDic
                {
                    idTargetItemDic = objectToString(row, "idTargetItemDic", line, file, true),
                    count = objectToInt(row, "count", line, file),
                    type = objectToInt(row, "type", line, file),
                    image_number = objectToInt(row, "image_number", line, file),
                    price = ReadPrice(row, line, file),
                }
            );
    }

    public void readArrowDicCSV()
    {
        const string file = "arrow2_dic";
        foreach (var (key, row, line) in Rows(file))
        {
            var dic = new QVArrowDic
            {
                idArrowDic = key,
                name = objectToString(row, "name", line, file, true),
                name_code = objectToString(row, "name_code", line, file, true),
                type = objectToInt(row, "type", line, file),
                price_type = objectToInt(row, "price_type", line, file),
                icon_number = objectToInt(row, "icon_number", line, file),
                model_number = objectToInt(row, "model_number", line, file),
                rotate_dir = objectToInt(row, "rotate_dir", line, file),
                open_stage = objectToInt(row, "open_stage", line, file),
                user_level = objectToInt(row, "user_level", line, file),
            };
            for (int i = 1; i <= QVArrowDic.MaxLevels; i++)
            {
                var col = "level_" + i;
                var text = objectToString(row, col, line, file, true);
                if (text == None)
                    continue;
                var p = new PartParser();
                dic.level_datas.Add(ReadArrowLevel(text, p));
                if (!p.ok)
                    openreadErrorDialog(line, col, file);
            }
            ArrowDic[key] = dic;
        }
    }

    /// <summary>One weapon level from "hp=10:att=3-5:price=100"; keys in any case, others ignored.</summary>
    public static QVArrowLevelDic ReadArrowLevel(string text, PartParser p)
    {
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
        foreach (var (key, row, line) in Rows(file))
            SayDic[key] = new QXSayDic
            {
                _key = key,
                ment_code = objectToString(row, "ment_code", line, file, false),
                note = SplitList(objectToString(row, "ment", line, file, false)),
            };
    }

    public void readShopItemDicCSV()
    {
        const string file = "shop_item_dic";
        foreach (var (key, row, line) in Rows(file))
        {
            var dic = new QXShopItemDic
            {
                idShopItemDic = key,
                type = objectToInt(row, "type", line, file),
                count = objectToInt(row, "count", line, file),
                image_number = objectToInt(row, "image_number", line, file),
                price = ReadPrice(row, line, file),
            };
            var group = dic.type.ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (!ItemListDic.TryGetValue(group, out var list))
                ItemListDic[group] = list = new();
            list.Add(dic);
        }
    }

    public void readTutoSayDicCSV()
    {
        const string file = "tuto_say";
        foreach (var (_, row, line) in Rows(file))
            TutorialDic.notes.Add(
                new QVTutorialScript(
                    objectToInt(row, "sayType", line, file),
                    objectToInt(row, "faceType", line, file),
                    objectToString(row, "note_code", line, file, true),
                    objectToString(row, "note", line, file, true).Replace("[nl]", "\n")
                )
            );
    }

    public void readDayEventDicCSV()
    {
        const string file = "day_event";
        foreach (var (_, row, line) in Rows(file))
            DayEvent.Add(
                new CDayEventDic
                {
                    day = objectToInt(row, "day", line, file),
                    reward_type = objectToInt(row, "reward_type", line, file),
                    reward_value = objectToInt(row, "reward_value", line, file),
                }
            );
    }

    public void readFirstPackageDicCSV()
    {
        const string file = "first_package";
        var list = new List<QXFirstPackageItem>();
        PackageItemDic[FirstPackageKey] = list;
        foreach (var (_, row, line) in Rows(file))
            list.Add(
                new QXFirstPackageItem
                {
                    type = objectToString(row, "type", line, file, true),
                    count = objectToInt(row, "count", line, file),
                }
            );
    }

    public void readLuckLandDicCSV()
    {
        const string file = "luck_land";
        foreach (var (key, row, line) in Rows(file))
            LuckLandDic[key] = new QVLuckLandDic
            {
                idLockLandDic = key,
                reward_type = objectToInt(row, "type", line, file),
                reward_count = objectToInt(row, "count", line, file),
            };
    }

    public void readContinueGoldDicCSV()
    {
        const string file = "continue_gold";
        foreach (var (_, row, line) in Rows(file))
            ContinueGold.Add(
                new QXContinueGoldDic
                {
                    count = objectToInt(row, "count", line, file),
                    gold = objectToInt(row, "gold", line, file),
                    dia = objectToInt(row, "dia", line, file),
                }
            );
    }

    public void readMonsterDicCSV()
    {
        const string file = "monster_dic";
        foreach (var (key, row, line) in Rows(file))
            MonsterDic[key] = new QXMonsterDic
            {
                idMonsterDic = key,
                name = objectToString(row, "name", line, file, true),
                name_code = objectToString(row, "name_code", line, file, true),
                type = objectToInt(row, "type", line, file),
                attack_type = objectToInt(row, "attack_type", line, file),
                model_number = objectToInt(row, "model_number", line, file),
            };
    }

    public void readPlayerLevelDicCSV()
    {
        const string file = "player_level_dic";
        foreach (var (_, row, line) in Rows(file))
            PlayerLevelDic.Add(
                new QXPlayerLevelDic
                {
                    level = objectToInt(row, "level", line, file),
                    exp = objectToInt(row, "exp", line, file),
                    health = objectToInt(row, "health", line, file),
                    attack = objectToInt(row, "attack", line, file),
                    reward_gold = objectToInt(row, "reward_gold", line, file),
                    reward_dia = objectToInt(row, "reward_dia", line, file),
                }
            );
    }

    public void readSkillDicCSV()
    {
        const string file = "skill_dic";
        foreach (var (key, row, line) in Rows(file))
        {
            var dic = new QXSkillDic
            {
                idSkillDic = key,
                name = objectToString(row, "name", line, file, true),
                name_code = objectToString(row, "name_code", line, file, true),
                note = objectToString(row, "exp", line, file, true),
                note_code = objectToString(row, "exp_code", line, file, true),
                result_note_code = objectToString(row, "upgrade_note", line, file, true),
                image_number = objectToInt(row, "image_number", line, file),
                refresh_time = objectToFloat(row, "refresh_time", line, file),
            };
            for (int i = 1; i <= QXSkillDic.Levels; i++)
                dic.level_list.Add(objectToInt(row, "level" + i, line, file));
            SkillDic[key] = dic;
        }
    }

    public void readSkillUpDicCSV()
    {
        const string file = "skill_up_dic";
        foreach (var (_, row, line) in Rows(file))
            SkillUpPrice.Add(objectToInt(row, "upgrade_fee", line, file));
    }

    /// <summary>Not part of the load sequence; kept for a later use of discounted weapons.</summary>
    public void readPriceOffDicCSV()
    {
        const string file = "price_off_data";
        foreach (var (key, row, line) in Rows(file))
            PriceOffDic.Add(
                new QVPriceOffDic
                {
                    idPriceOffData = key,
                    type = objectToInt(row, "type", line, file),
                    idItemDic = objectToString(row, "idItemDic", line, file, true),
                    price = ReadPrice(row, line, file),
                }
            );
    }
}
