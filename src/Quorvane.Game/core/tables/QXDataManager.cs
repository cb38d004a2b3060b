using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The store of every design table: read once at start-up into typed records that it owns and shares
/// with every reader. Lookups are in the other parts of this class.
/// </summary>
public sealed partial class QXDataManager : Component
{
    public static QXDataManager? Instance => Game.CurrentOrNull?.Single<QXDataManager>();

    /// <summary>Title of the OK dialog that reports a bad table cell.</summary>
    public const string DialogTitle = "Quorvane";

    /// <summary>Shows an OK dialog with the given message; until the game wires its popup, the log hears it.</summary>
    public Action<string>? errorDialog;

    public int goodHitCount = 15;
    public int minus_point;
    public int HappySkulTime;
    public int HappySkulPrice;
    public int TutorialGameNumber = 5;

    public List<QXLevelDic> LevelDic = new();
    public List<QXLevelDic> Level2Dic = new();
    public List<QXLevelDic> ChallengeLevelDic = new();
    public OrderedDictionary<string, QXStageDic> StageDic = new();
    public List<QXStageDic> StageList = new();
    public OrderedDictionary<int, List<QXStage2Dic>> Stage2List = new();
    public List<QXLandDic> LandList = new();
    public List<QXLandDic> RankLandList = new();
    public List<QXLandDic> HalloweenLandList = new();
    public List<QXTargetDic> TargetList = new();
    public OrderedDictionary<string, QXInteriorDic> InteriorDic = new();
    public OrderedDictionary<string, QXAnimalDic> AnimalDic = new();
    public OrderedDictionary<string, List<QXInteriorLocationDic>> InteriorLocaltionDic = new();
    public OrderedDictionary<string, QXSystemValue> SystemDic = new();
    public OrderedDictionary<string, QXSayDic> SayDic = new();
    public OrderedDictionary<string, List<QXShopItemDic>> ItemListDic = new();
    public OrderedDictionary<string, QVArrowDic> ArrowDic = new();
    public List<CDayEventDic> DayEvent = new();
    public List<QVPriceOffDic> PriceOffDic = new();
    public OrderedDictionary<string, QXTargetItemDic> TargetItemDic = new();
    public List<QXTargetItemStoreDic> TargetItemStoreDic = new();
    public OrderedDictionary<string, List<QXFirstPackageItem>> PackageItemDic = new();
    public OrderedDictionary<string, QVLuckLandDic> LuckLandDic = new();
    public List<QXContinueGoldDic> ContinueGold = new();
    public OrderedDictionary<string, QXMonsterDic> MonsterDic = new();
    public List<QXPlayerLevelDic> PlayerLevelDic = new();
    public OrderedDictionary<string, QXSkillDic> SkillDic = new();
    public List<int> SkillUpPrice = new();
    public QVTutorialDic TutorialDic = new();
    public bool bLoaded;

    /// <summary>The table names; the last four are not part of the load sequence.</summary>
    public static readonly string[] TableNames =
    [
        "system_dic",
        "challenge_level_dic",
        "level_dic",
        "level2_dic",
        "land_dic",
        "land_rank_dic",
        "halloween_land_dic",
        "interior_dic",
        "animal_dic",
        "target_dic",
        "target_item_dic",
        "target_item_store",
        "arrow2_dic",
        "land_interior_pos",
        "stage_dic",
        "stage2_dic",
        "say_dic",
        "shop_item_dic",
        "tuto_say",
        "day_event",
        "first_package",
        "luck_land",
        "continue_gold",
        "monster_dic",
        "player_level_dic",
        "skill_dic",
        "skill_up_dic",
    ];

    public static readonly string[] UnreadTableNames =
    [
        "price_off_data",
        "accessory",
        "accessory_pos",
        "accessory_part",
    ];

    /// <summary>Where the tables are read from; the game's provided sources when unset.</summary>
    public TableSources? sources;

    public override void Awake()
    {
        if (game.ClaimSingle(this))
            game.Provide<IPlayerTables>(new DataManagerPlayerTables(this));
    }

    /// <summary>Reads all tables once; later calls do nothing.</summary>
    public void load_dics()
    {
        if (bLoaded)
            return;
        readSystemValueCSV();
        readLevelDicCSV(true);
        readLevelDicCSV(false);
        readLevel2DicCSV();
        readLandDicCSV();
        readRankLandDicCSV();
        readHalloweenLandDicCSV();
        readInteriorDicCSV();
        readAnimalDicCSV();
        readTargetDicCSV();
        readTargetItemDicCSV();
        readTargetItemStoreDicCSV();
        readArrowDicCSV();
        readIneriorLocaltionDicCSV();
        readStageDicCSV();
        readStage2DicCSV();
        readSayDicCSV();
        readShopItemDicCSV();
        readTutoSayDicCSV();
        readDayEventDicCSV();
        readFirstPackageDicCSV();
        readLuckLandDicCSV();
        readContinueGoldDicCSV();
        readMonsterDicCSV();
        readPlayerLevelDicCSV();
        readSkillDicCSV();
        readSkillUpDicCSV();
        bLoaded = true;
    }

    /// <summary>The float value of a "system_dic" key; 0 when absent.</summary>
    public float getSystemValue(string key) => SystemDic.TryGetValue(key, out var v) ? v.value : 0f;

    CsvTable ReadTable(string name) =>
        ReadTable(
            name,
            sources
                ?? game.TryGet<TableSources>()
                ?? throw new InvalidOperationException("No TableSources was provided to the game"),
            errorDialog
        );

    /// <summary>
    /// A design or string table from its sources. A downloaded copy with no rows where the shipped
    /// one has rows is a broken download: it is reported, removed so the next start does not meet it
    /// again, and the shipped copy is read instead.
    /// </summary>
    public static CsvTable ReadTable(string name, TableSources from, Action<string>? report)
    {
        var table = CSVReader.readCSV(name, from);
        if (table.Count > 0 || !CSVReader.isThereFile(name + ".csv", from))
            return table;
        var shipped = CSVReader.Read("doc/" + name, from);
        if (shipped == null || shipped.Count == 0)
            return table;
        var msg = EmptyDownloadMessage(name);
        QVUtitly.Warn(msg);
        report?.Invoke(msg);
        SaveFile.TryDelete(from.PathOf(name + ".csv")!);
        return shipped;
    }

    public static string EmptyDownloadMessage(string filename) =>
        "Error : " + filename + ".csv [downloaded copy has no rows; the copy shipped with the game is used]";

    /// <summary>Walks a table's rows with their dialog line numbers (4, 5, ...), skipping bad keys.</summary>
    IEnumerable<TableRow> Rows(string file)
    {
        int line = 4;
        foreach (var (key, row) in ReadTable(file))
        {
            if (checkKey(key, line, file))
                yield return new TableRow(this, file, key, row, line);
            line++;
        }
    }
}
