namespace Quorvane.Play;

// Readers of the system values and of the land, interior, animal, target-stage and ring tables.
public sealed partial class QXDataManager
{
    /// <summary>Item count columns of "level_dic" and "challenge_level_dic", by kind number 0 to 19.</summary>
    public static readonly string[] LevelItemColumns =
    [
        "item_cannon",
        "item_gold",
        "item_point_30",
        "item_arrow",
        "item_poison",
        "item_reset",
        "item_cloud",
        "item_fish",
        "item_ice",
        "item_lightning",
        "item_sheild",
        "item_stom",
        "item_slow",
        "item_wather",
        "item_water",
        "item_submaine",
        "item_fast",
        "item_point_50",
        "item_pirate",
        "item_goldKey",
    ];

    /// <summary>Item count columns of "level2_dic", by TARGET_ITEM number 0 to 18.</summary>
    public static readonly string[] Level2ItemColumns =
    [
        "item_gold",
        "item_gold_2",
        "item_gold_3",
        "item_point_30",
        "item_point_50",
        "item_cannon",
        "item_fish",
        "item_stom",
        "item_lightning",
        "item_sheild",
        "item_submaine",
        "item_poison",
        "item_ice",
        "item_portion",
        "item_water",
        "item_cloud",
        "item_wather",
        "item_slow",
        "item_fast",
    ];

    public void readSystemValueCSV()
    {
        const string file = "system_dic";
        foreach (var (key, row, line) in Rows(file))
        {
            var dic = new QXSystemValue { idDic = key, value = objectToFloat(row, "value", line, file) };
            SystemDic[key] = dic;
            QVUtitly.LOG($"readSystemValueCSV() dic.idDic={key},dic.value={CSVReader.TextOf(dic.value)}");
        }
        QVUtitly.oneHeartTime = SystemInt("heart_time", QVUtitly.oneHeartTime);
        minus_point = SystemInt("base_minus_point_v5", minus_point);
        goodHitCount = SystemInt("good_hit_note", goodHitCount);
        HappySkulTime = SystemInt("happy_skul_time", HappySkulTime);
        HappySkulPrice = SystemInt("happy_skul_price", HappySkulPrice);
        TutorialGameNumber = SystemInt("tutorial_game_count_v5", TutorialGameNumber);
    }

    int SystemInt(string key, int fallback) => SystemDic.TryGetValue(key, out var v) ? (int)v.value : fallback;

    public void readLevelDicCSV(bool isChallenge)
    {
        var file = isChallenge ? "challenge_level_dic" : "level_dic";
        var into = isChallenge ? ChallengeLevelDic : LevelDic;
        foreach (var (key, row, line) in Rows(file))
        {
            var dic = ReadLevelCommon(key, row, line, file);
            dic.setItemSequence(LevelItemColumns.Select(c => objectToInt(row, c, line, file)).ToArray());
            into.Add(dic);
        }
    }

    public void readLevel2DicCSV()
    {
        const string file = "level2_dic";
        foreach (var (key, row, line) in Rows(file))
        {
            var dic = ReadLevelCommon(key, row, line, file);
            dic.item_type = Level2ItemColumns.Select(c => objectToInt(row, c, line, file)).ToArray();
            Level2Dic.Add(dic);
        }
    }

    QXLevelDic ReadLevelCommon(string key, Dictionary<string, object> row, int line, string file)
    {
        var dic = new QXLevelDic
        {
            idLevelDic = key,
            min_refresh_time = objectToFloat(row, "min_refresh_time", line, file),
            max_refresh_time = objectToFloat(row, "max_refresh_time", line, file),
            fDestoryTime = objectToFloat(row, "fDestoryTime", line, file),
            item_cannon = objectToInt(row, "item_cannon", line, file),
            skul_count = objectToInt(row, "skul_count", line, file),
            max_skul = objectToInt(row, "max_skul", line, file),
            item_count = objectToInt(row, "item_count", line, file),
            max_item = objectToInt(row, "max_item", line, file),
            min_speed = objectToInt(row, "min_speed", line, file),
            max_speed = objectToInt(row, "max_speed", line, file),
        };
        dic.setItemRato(objectToInt(row, "item_rato", line, file));
        return dic;
    }

    public void readLandDicCSV() => ReadLands("land_dic", LandList);

    public void readRankLandDicCSV() => ReadLands("land_rank_dic", RankLandList);

    public void readHalloweenLandDicCSV() => ReadLands("halloween_land_dic", HalloweenLandList);

    void ReadLands(string file, List<QXLandDic> into)
    {
        int index = 0;
        foreach (var (_, row, line) in Rows(file))
            into.Add(createLandDic(index++, row, line, file));
    }

    public QXLandDic createLandDic(int index, Dictionary<string, object> item, int line, string file_name) =>
        new()
        {
            idLandDic = objectToString(item, "idLandDic", line, file_name, true),
            name = objectToString(item, "name", line, file_name, true),
            name_code = objectToString(item, "name_code", line, file_name, true),
            model_number = objectToInt(item, "model_number", line, file_name),
            bgm = objectToInt(item, "bgm", line, file_name),
            x = objectToFloat(item, "x", line, file_name),
            y = objectToFloat(item, "y", line, file_name),
            z = objectToFloat(item, "z", line, file_name),
            play_time = objectToInt(item, "play_time", line, file_name),
            gameMode = objectToInt(item, "gameMode", line, file_name),
            main_scale = objectToFloat(item, "main_scale", line, file_name),
            bonus_time = objectToFloat(item, "bonus_time", line, file_name),
            open_idLandDic = objectToString(item, "open_idLandDic", line, file_name, true),
            gold_per_target = objectToInt(item, "gold_per_target", line, file_name),
            gold_per_star = objectToInt(item, "gold_per_star", line, file_name),
        };

    public void readInteriorDicCSV()
    {
        const string file = "interior_dic";
        foreach (var (key, row, line) in Rows(file))
            InteriorDic[key] = new QXInteriorDic
            {
                idInteriorDic = key,
                name = objectToString(row, "name", line, file, true),
                name_code = objectToString(row, "name_code", line, file, true),
                idLandDic = objectToString(row, "idLandDic", line, file, true),
                model_number = objectToInt(row, "model_number", line, file),
                icon_number = objectToInt(row, "icon_number", line, file),
                inMainLand = objectToInt(row, "inMainLand", line, file),
                mainLand_model = objectToInt(row, "mainLand_model", line, file),
                mainLand_size = objectToFloat(row, "mainLand_size", line, file),
                price = ReadPrice(row, line, file),
            };
    }

    Dictionary<string, int> ReadPrice(Dictionary<string, object> row, int line, string file) =>
        new()
        {
            ["ios"] = objectToInt(row, "price_ios", line, file),
            ["android"] = objectToInt(row, "price_android", line, file),
        };

    public void readIneriorLocaltionDicCSV()
    {
        const string file = "land_interior_pos";
        foreach (var (key, row, line) in Rows(file))
        {
            var dic = new QXInteriorLocationDic
            {
                idInteriorLocationDic = key,
                idLandDic = objectToString(row, "idLandDic", line, file, true),
                idInteriorDics = SplitList(objectToString(row, "idInteriorDics", line, file, true)),
                x = objectToFloat(row, "x", line, file),
                y = objectToFloat(row, "y", line, file),
                z = objectToFloat(row, "z", line, file),
                angle_x = objectToFloat(row, "angle_x", line, file),
                angle_y = objectToFloat(row, "angle_y", line, file),
                angle_z = objectToFloat(row, "angle_z", line, file),
            };
            if (!InteriorLocaltionDic.TryGetValue(dic.idLandDic, out var list))
                InteriorLocaltionDic[dic.idLandDic] = list = new();
            list.Add(dic);
        }
    }

    public void readAnimalDicCSV()
    {
        const string file = "animal_dic";
        foreach (var (key, row, line) in Rows(file))
            AnimalDic[key] = new QXAnimalDic
            {
                idAnimalDic = key,
                name = objectToString(row, "name", line, file, true),
                name_code = objectToString(row, "name_code", line, file, true),
                model_number = objectToInt(row, "model_number", line, file),
                resultSize = objectToFloat(row, "resultSize", line, file),
                failResultSize = objectToFloat(row, "failResultSize", line, file),
            };
    }

    public void readStageDicCSV()
    {
        const string file = "stage_dic";
        foreach (var (key, row, line) in Rows(file))
        {
            var land = objectToString(row, "idLandDic", line, file, true);
            if (!StageDic.TryGetValue(land, out var stage))
                StageDic[land] = stage = new QXStageDic { idLandDic = land };
            stage.level_datas.Add(
                new QXStageLevelDic
                {
                    idStageDic = key,
                    idDic = objectToString(row, "_id", line, file, true),
                    target_type = objectToInt(row, "target_type", line, file),
                    level_number = objectToInt(row, "level_number", line, file),
                    target_point = objectToInt(row, "target_point", line, file),
                    rotate_dir = objectToInt(row, "rotate_dir", line, file),
                    hit_dir = objectToInt(row, "hit_dir", line, file),
                    min_rotate_time = objectToFloat(row, "min_rotate_time", line, file),
                    max_rotate_time = objectToFloat(row, "max_rotate_time", line, file),
                    min_slowdown_time = objectToFloat(row, "min_slowdown_time", line, file),
                    max_slowdown_time = objectToFloat(row, "max_slowdown_time", line, file),
                    star = objectToInt(row, "star", line, file),
                }
            );
        }
        foreach (var stage in StageDic.Values)
        {
            stage.createGoalPoint();
            StageList.Add(stage);
        }
    }

    /// <summary>A cell's list split at "[/]", empty parts kept.</summary>
    public static List<string> SplitList(string text) => text.Split("[/]").ToList();
}
