/*
 * Fills the store's system values and its land, level, interior, animal and stage collections, one
 * public reader per table, each building its records from Rows(file). Tables with the same columns
 * share a helper: ReadLevelCommon for the level tables, ReadLands for the land tables, and
 * ReadPrice for priced rows, including those of the item readers. System values additionally
 * overwrite tuning fields, so readSystemValueCSV must run before code that relies on the loaded
 * settings. Readers that fill lists append, so running one again without clearing adds its rows a
 * second time.
 */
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
        foreach (var r in Rows(file))
        {
            var dic = new QXSystemValue { idDic = r.key, value = r.Float("value") };
            SystemDic[r.key] = dic;
            QVUtitly.LOG($"readSystemValueCSV() dic.idDic={r.key},dic.value={CSVReader.TextOf(dic.value)}");
        }
        // Runs after the loop, when every key is in SystemDic. Each field passes its own current
        // value as the fallback, so a key missing from the table leaves the setting as it was. The
        // heart time is held by QVUtitly itself and not by this instance, so the new value is seen
        // wherever that class is used.
        QVUtitly.oneHeartTime = SystemInt("heart_time", QVUtitly.oneHeartTime);
        minus_point = SystemInt("base_minus_point_v5", minus_point);
        goodHitCount = SystemInt("good_hit_note", goodHitCount);
        HappySkulTime = SystemInt("happy_skul_time", HappySkulTime);
        HappySkulPrice = SystemInt("happy_skul_price", HappySkulPrice);
        TutorialGameNumber = SystemInt("tutorial_game_count_v5", TutorialGameNumber);
    }

    /// <summary>
    /// The cast cuts the fraction off toward zero, so a cell of 2.9 gives 2.
    /// </summary>
    int SystemInt(string key, int fallback) => SystemDic.TryGetValue(key, out var v) ? (int)v.value : fallback;

    public void readLevelDicCSV(bool isChallenge)
    {
        // The two tables have the same columns and differ only in file name and target list.
        var file = isChallenge ? "challenge_level_dic" : "level_dic";
        var into = isChallenge ? ChallengeLevelDic : LevelDic;
        foreach (var r in Rows(file))
        {
            var dic = ReadLevelCommon(r);
            // The array follows LevelItemColumns, so index k holds the count for kind k. A column
            // moved within that array would silently give its count to another kind.
            dic.setItemSequence(LevelItemColumns.Select(c => r.Int(c)).ToArray());
            into.Add(dic);
        }
    }

    public void readLevel2DicCSV()
    {
        const string file = "level2_dic";
        foreach (var r in Rows(file))
        {
            var dic = ReadLevelCommon(r);
            // Level2ItemColumns has its own numbering: "item_gold" is index 0 here but index 1 in
            // LevelItemColumns, so an index from one table must not be used on the other.
            dic.item_type = Level2ItemColumns.Select(c => r.Int(c)).ToArray();
            Level2Dic.Add(dic);
        }
    }

    /// <summary>
    /// Reads the columns that all three level tables share; the caller adds the item counts
    /// afterwards, because their columns and order differ. The "item_cannon" cell is used twice,
    /// once for the field here and once among those counts.
    /// </summary>
    QXLevelDic ReadLevelCommon(TableRow r)
    {
        var dic = new QXLevelDic
        {
            idLevelDic = r.key,
            min_refresh_time = r.Float("min_refresh_time"),
            max_refresh_time = r.Float("max_refresh_time"),
            fDestoryTime = r.Float("fDestoryTime"),
            item_cannon = r.Int("item_cannon"),
            skul_count = r.Int("skul_count"),
            max_skul = r.Int("max_skul"),
            item_count = r.Int("item_count"),
            max_item = r.Int("max_item"),
            min_speed = r.Int("min_speed"),
            max_speed = r.Int("max_speed"),
        };
        dic.setItemRato(r.Int("item_rato"));
        return dic;
    }

    public void readLandDicCSV() => ReadLands("land_dic", LandList);

    public void readRankLandDicCSV() => ReadLands("land_rank_dic", RankLandList);

    public void readHalloweenLandDicCSV() => ReadLands("halloween_land_dic", HalloweenLandList);

    /// <summary>
    /// Appends in row order, and that order is the index the land lookups work with: the row below
    /// a land is its next land. Inserting a row in the middle shifts the index of every land after
    /// it.
    /// </summary>
    void ReadLands(string file, List<QXLandDic> into)
    {
        int index = 0;
        foreach (var r in Rows(file))
            into.Add(createLandDic(index++, r));
    }

    /// <summary>
    /// The land's id comes from the "idLandDic" column and not from the row key, so the lookups by
    /// id match against that column.
    /// </summary>
    public QXLandDic createLandDic(int index, TableRow item) =>
        new()
        {
            idLandDic = item.Text("idLandDic"),
            name = item.Text("name"),
            name_code = item.Text("name_code"),
            model_number = item.Int("model_number"),
            bgm = item.Int("bgm"),
            x = item.Float("x"),
            y = item.Float("y"),
            z = item.Float("z"),
            play_time = item.Int("play_time"),
            gameMode = item.Int("gameMode"),
            main_scale = item.Float("main_scale"),
            bonus_time = item.Float("bonus_time"),
            open_idLandDic = item.Text("open_idLandDic"),
            gold_per_target = item.Int("gold_per_target"),
            gold_per_star = item.Int("gold_per_star"),
        };

    public void readInteriorDicCSV()
    {
        const string file = "interior_dic";
        foreach (var r in Rows(file))
            InteriorDic[r.key] = new QXInteriorDic
            {
                idInteriorDic = r.key,
                name = r.Text("name"),
                name_code = r.Text("name_code"),
                idLandDic = r.Text("idLandDic"),
                model_number = r.Int("model_number"),
                icon_number = r.Int("icon_number"),
                inMainLand = r.Int("inMainLand"),
                mainLand_model = r.Int("mainLand_model"),
                mainLand_size = r.Float("mainLand_size"),
                price = ReadPrice(r),
            };
    }

    /// <summary>
    /// Both platform columns are read for each priced row, so both need a value in the table,
    /// although prices are looked up under PriceKey, which is "android".
    /// </summary>
    Dictionary<string, int> ReadPrice(TableRow r) =>
        new() { ["ios"] = r.Int("price_ios"), ["android"] = r.Int("price_android") };

    public void readIneriorLocaltionDicCSV()
    {
        const string file = "land_interior_pos";
        foreach (var r in Rows(file))
        {
            // An empty part of idInteriorDics is kept, so an empty cell gives a list holding one
            // empty string, not an empty list.
            var dic = new QXInteriorLocationDic
            {
                idInteriorLocationDic = r.key,
                idLandDic = r.Text("idLandDic"),
                idInteriorDics = SplitList(r.Text("idInteriorDics")),
                x = r.Float("x"),
                y = r.Float("y"),
                z = r.Float("z"),
                angle_x = r.Float("angle_x"),
                angle_y = r.Float("angle_y"),
                angle_z = r.Float("angle_z"),
            };
            // Places are grouped by land, not by row key: the first row of a land creates the list
            // and later ones join it in table order.
            if (!InteriorLocaltionDic.TryGetValue(dic.idLandDic, out var list))
                InteriorLocaltionDic[dic.idLandDic] = list = new();
            list.Add(dic);
        }
    }

    public void readAnimalDicCSV()
    {
        const string file = "animal_dic";
        foreach (var r in Rows(file))
            AnimalDic[r.key] = new QXAnimalDic
            {
                idAnimalDic = r.key,
                name = r.Text("name"),
                name_code = r.Text("name_code"),
                model_number = r.Int("model_number"),
                resultSize = r.Float("resultSize"),
                failResultSize = r.Float("failResultSize"),
            };
    }

    /// <summary>
    /// Each row is one level, and the land id decides which stage it joins: three rows with the
    /// same idLandDic give one QXStageDic with three entries in level_datas. Those rows need not be
    /// next to each other, but their order in the table is the order of the levels.
    /// </summary>
    public void readStageDicCSV()
    {
        const string file = "stage_dic";
        foreach (var r in Rows(file))
        {
            var land = r.Text("idLandDic");
            if (!StageDic.TryGetValue(land, out var stage))
                StageDic[land] = stage = new QXStageDic { idLandDic = land };
            stage.level_datas.Add(
                new QXStageLevelDic
                {
                    idStageDic = r.key,
                    idDic = r.Text("_id"),
                    target_type = r.Int("target_type"),
                    level_number = r.Int("level_number"),
                    target_point = r.Int("target_point"),
                    rotate_dir = r.Int("rotate_dir"),
                    hit_dir = r.Int("hit_dir"),
                    min_rotate_time = r.Float("min_rotate_time"),
                    max_rotate_time = r.Float("max_rotate_time"),
                    min_slowdown_time = r.Float("min_slowdown_time"),
                    max_slowdown_time = r.Float("max_slowdown_time"),
                    star = r.Int("star"),
                }
            );
        }
        // A second pass is needed because a land's rows may be spread over the table; only after
        // the first loop is each level list complete when createGoalPoint runs. StageList receives
        // the same objects that StageDic holds, so a change made through one is visible through
        // the other.
        foreach (var stage in StageDic.Values)
        {
            stage.createGoalPoint();
            StageList.Add(stage);
        }
    }

    /// <summary>A cell's list split at "[/]", empty parts kept.</summary>
    public static List<string> SplitList(string text) => text.Split("[/]").ToList();
}
