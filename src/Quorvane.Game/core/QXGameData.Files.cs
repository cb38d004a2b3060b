namespace Quorvane.Play;

public sealed partial class QXGameData
{
    public void loadOption()
    {
        GameOption = LoadDataFromFile(option_file) as QXGameOption ?? new QXGameOption { langague = "none" };
        loadNoticeFile();
    }

    public void loadNoticeFile() => notice_record = LoadDataFromFile(notice_file) as Dictionary<string, int>;

    public void saveOption() => saveDataToFile(option_file, GameOption);

    /// <summary>Takes the device language the first time; true when it did.</summary>
    public bool checkCurrentLanguage()
    {
        if (GameOption.langague != "none")
            return false;
        var code = QVUtitly.getCurrentLanguageCode();
        GameOption.langague = StringManager.Instance?.checkCurrentLangCode(code) ?? code;
        saveOption();
        return true;
    }

    // Versions of the downloaded tables. "always" is fetched at every start and never stored.

    public void loadFileVersion() => file_version = LoadDataFromFile(file_list) as Dictionary<string, string>;

    public bool checkFileVersion(string file_name, string version) =>
        version != "always" && file_version != null && file_version.TryGetValue(file_name, out var v) && v == version;

    public void setFileVersion(string file_name, string version)
    {
        if (version == "always")
            return;
        file_version ??= new();
        file_version[file_name] = version;
    }

    public void saveFileVersion()
    {
        if (file_version != null)
            saveDataToFile(file_list, file_version);
    }

    // Hidden notices

    public bool checkNoticeFile(int idNoticeData) => notice_record?.ContainsKey(key(idNoticeData)) ?? false;

    public void setNoticeFile(int idNoticeData)
    {
        notice_record ??= new();
        notice_record.TryAdd(key(idNoticeData), 1);
        saveNoticFile();
    }

    public void saveNoticFile()
    {
        if (notice_record != null)
            saveDataToFile(notice_file, notice_record);
    }

    static string key(int id) => id.ToString(System.Globalization.CultureInfo.InvariantCulture);

    // Files

    /// <summary>The save of the expected kinds read from a file, none when missing or unusable.</summary>
    public object? LoadDataFromFile(string path) => load(path, expectedType(path)).value;

    (SaveFile.Outcome outcome, object? value) load(string path, Type expected)
    {
        if (folder == null)
            return (SaveFile.Outcome.Missing, null);
        QVUtitly.LOG($"LoadDataFromFile file {path}");
        flushSaves();
        var result = SaveFile.Load(path, expected);
        if (result.outcome == SaveFile.Outcome.Missing)
            QVUtitly.LOG($"LoadDataFromFile Load file not found in {path}");
        return result;
    }

    Type expectedType(string path) =>
        path == player_data_file ? typeof(QXPlayerData)
        : path == option_file ? typeof(QXGameOption)
        : path == file_list ? typeof(Dictionary<string, string>)
        : typeof(Dictionary<string, int>);

    /// <summary>
    /// Replaces the file whole, behind the game: the value is encoded now, so later changes to it are
    /// not saved, and written on another thread. A failed write keeps the old file and is logged.
    /// False when there is no data folder to save in.
    /// </summary>
    public bool saveDataToFile(string path, object value)
    {
        if (folder == null)
            return false;
        writer.Write(path, SaveCodec.Encode(value));
        return true;
    }

    /// <summary>
    /// Waits until every file handed in is on disk: for a clean quit, and for whoever reads a file
    /// right after saving it. True when each write since the last flush landed.
    /// </summary>
    public bool flushSaves() => folder == null || writer.Flush();

    public void deleteFile(string path)
    {
        QVUtitly.LOG($"deleteFile() FilePath={path}");
        flushSaves();
        if (folder != null && File.Exists(path))
            SaveFile.TryDelete(path);
    }

    public void LoadGameDataFromFile() => _ = LoadDataFromFile(player_data_file);
}
