using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// Owner of everything kept between runs: the player record, the options, the versions of the
/// downloaded tables and the hidden notices, each whole in its own file of the data folder.
/// </summary>
public sealed partial class QXGameData : Component
{
    public static QXGameData? Instance => Game.CurrentOrNull?.Single<QXGameData>();

    public QXGameOption GameOption = new();
    public resultNoticeItem? LastNotice;
    public QXPlayerData playerData = new();
    public string player_data_file = "player_data_v5.bin";
    public string option_file = "qx_option.btn";
    public string file_list = "qv_table_file.bin";
    public string notice_file = "qv_notice_file.bin";
    public Dictionary<string, int> target_item_count = new();
    public Dictionary<string, string>? file_version;
    public Dictionary<string, int>? notice_record;

    /// <summary>The data folder, or none when the game was given no folder and keeps nothing.</summary>
    string? folder;

    /// <summary>Writes the files behind the game; every read or delete of one waits for it first.</summary>
    SaveWriter writer = null!;

    static IPlayerTables tables => PlayerTables.Current;

    public override void Awake()
    {
        if (!game.ClaimSingle(this))
            return;
        folder = game.TryGet<DataFolder>()?.path;
        var g = game;
        // A writer handed in stands for another disk (a slow one, in tests).
        writer = g.TryGet<SaveWriter>() ?? new SaveWriter(g.Post, text => g.log("warning: " + text));
        g.BeforeDispose(() => flushSaves());
        if (folder == null)
            QVUtitly.Warn("no data folder was provided: nothing will be saved");
        player_data_file = fullPath(player_data_file);
        option_file = fullPath(option_file);
        file_list = fullPath(file_list);
        notice_file = fullPath(notice_file);
        loadOption();
    }

    string fullPath(string name) => folder == null ? name : folder + "/" + Path.GetFileName(name);

    public QXPlayerData getPlayerData() => playerData;
}
