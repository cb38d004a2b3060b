using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// Every text the game shows, by key and language, read from the string tables; and the languages
/// the player may choose.
/// </summary>
public sealed partial class StringManager : Component
{
    public static StringManager? Instance => Game.CurrentOrNull?.Single<StringManager>();

    /// <summary>The language of a key's text when the option language has none, then the last resort.</summary>
    public const string FallbackLanguage = "en",
        LastLanguage = "ko";

    public bool bLoad;
    public OrderedDictionary<string, LanageData> stringDic = new(StringComparer.Ordinal);
    public OrderedDictionary<string, string> LangaugeDic = new(StringComparer.Ordinal);

    public readonly string[] csv_files =
    [
        "str_word",
        "str_msg",
        "str_tutorial",
        "str_interior",
        "str_land",
        "str_animal",
        "str_target_name",
        "str_target",
        "str_target_item",
        "str_animal_script",
        "str_arrow",
        "str_monster",
    ];

    /// <summary>Whether every language is offered whatever the system values say (on as built).</summary>
    public bool bLanguage = QVUtitly.bLanguage;

    /// <summary>Where the tables are read from; the game's provided sources when unset.</summary>
    public TableSources? sources;

    static readonly HashSet<string> NotLanguages = new(StringComparer.Ordinal) { "idStringDic", "note", "gender" };

    public override void Awake() => game.ClaimSingle(this);

    /// <summary>The option language, "none" before one is chosen.</summary>
    public string currentLanguage => game.Single<QXGameData>()?.GameOption.langague ?? "none";

    public void loadString()
    {
        if (bLoad)
            return;
        foreach (var name in csv_files)
            readStringCSV(name, 0);
        bLoad = true;
    }

    /// <summary>
    /// Reads one string table; a key met again (here or in an earlier table) takes the later row. A
    /// downloaded copy without rows gives way to the shipped one, as for the design tables.
    /// </summary>
    public void readStringCSV(string filename, int emotion)
    {
        _ = emotion;
        var from = sources ?? game.Get<TableSources>();
        var report = game.Single<QXDataManager>()?.errorDialog;
        foreach (var (key, row) in QXDataManager.ReadTable(filename, from, report))
        {
            var data = new LanageData();
            foreach (var (column, cell) in row)
                if (!NotLanguages.Contains(column))
                    data.str[column] = CSVReader.TextOf(cell).Replace("[nl]", "\n");
            stringDic[key] = data;
        }
    }

    /// <summary>The key's text in the option language, else in English, else in Korean, else empty.</summary>
    public string getCurrentString(string? key)
    {
        var data = GetLanageDic(key);
        if (data == null)
            return "";
        if (data.str.TryGetValue(currentLanguage, out var text))
            return text;
        if (data.str.TryGetValue(FallbackLanguage, out text))
            return text;
        return data.str.TryGetValue(LastLanguage, out text) ? text : "";
    }

    public LanageData? GetLanageDic(string? key) =>
        !string.IsNullOrEmpty(key) && stringDic.TryGetValue(key, out var d) ? d : null;

    /// <summary>Whether the key's text in the option language is exactly the value (no fallback).</summary>
    public bool isThere(string value, string code) =>
        GetLanageDic(code) is { } d && d.str.TryGetValue(currentLanguage, out var t) && t == value;
}
