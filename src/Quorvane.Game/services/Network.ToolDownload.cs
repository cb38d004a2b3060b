/*
 * Downloads a fixed list of table files one after another, without comparing versions as
 * TableUpdate does. startFileDownLoadForTest resets the index, and downloadNextForTest fetches the
 * file it points to; each finished download moves the index on and calls the method again, until
 * the end of the list runs the callback. Index and callback are shared fields, so one run must end
 * before another starts.
 */
namespace Quorvane.Play;

public sealed partial class Network
{
    public readonly string[] csv_file_names =
    [
        "level_dic.csv",
        "challenge_level_dic.csv",
        "stage_dic.csv",
        "target_dic.csv",
        "land_dic.csv",
        "system_dic.csv",
        "say_dic.csv",
        "halloween_land_dic.csv",
        "arrow2_dic.csv",
        "shop_item_dic.csv",
        "target_item_store.csv",
        "price_off_data.csv",
        "interior_dic.csv",
        "first_package.csv",
        "day_event.csv",
        "luck_land.csv",
        "stage2_dic.csv",
        "level2_dic.csv",
        "continue_gold.csv",
        "player_level_dic.csv",
        "skill_dic.csv",
        "skill_up_dic.csv",
        "str_word.csv",
        "str_msg.csv",
        "str_tutorial.csv",
        "str_interior.csv",
        "str_land.csv",
        "str_animal.csv",
        "str_target_name.csv",
        "str_target.csv",
        "str_target_item.csv",
        "str_animal_script.csv",
        "str_arrow.csv",
        "str_monster.csv",
    ];
    /// <summary>
    /// Goes from 0 to 33 over the 34 names; at 34 the run is over.
    /// </summary>
    public int csv_file_name_index;
    public DelegateVoidFunc? mDownloadCallback;

    /// <summary>Tool mode: fetches the fixed table list from the development file folder, whatever each outcome.</summary>
    public void startFileDownLoadForTest(DelegateVoidFunc callback)
    {
        mDownloadCallback = callback;
        csv_file_name_index = 0;
        downloadNextForTest();
    }

    void downloadNextForTest()
    {
        if (csv_file_name_index >= csv_file_names.Length)
        {
            // Held in a local so that the callback tested is the one that runs.
            var done = mDownloadCallback;
            if (done != null)
                game.Guard(() => done());
            return;
        }
        var name = csv_file_names[csv_file_name_index];
        // Uses the development root even when bDev is off.
        DownloadFromURL(
            withSlash(settings.devFileServerRoot) + name,
            name,
            _ =>
            {
                csv_file_name_index++;
                downloadNextForTest();
            }
        );
    }
}
