using Quorvane.Engine;

namespace Quorvane.Play;

// The cloud save and restore of the player record.
public sealed partial class OptionPage
{
    static bool signedIn => FAFirebase.Instance?.signedIn == true;

    public void saveGameData()
    {
        var popup = MsgPopup.Instance;
        if (!signedIn)
        {
            popup?.openPage(PageKit.text("STRMS0040"), null, null);
            return;
        }
        popup?.openYesNoPage(
            PageKit.text("STRMS0038"),
            () =>
            {
                data?.savePlayerData();
                Network.Instance?.saveData(saveDataResult);
            },
            null
        );
    }

    /// <summary>Success only for a reply that carries error 0; anything else, or none, is a failure.</summary>
    public void saveDataResult(string? reply)
    {
        var ok = CloudSave.isAccepted(reply);
        MsgPopup.Instance?.openPage(PageKit.text(ok ? "STRMS0044" : "STRMS0031"), null, null);
    }

    public void loadGameData()
    {
        var popup = MsgPopup.Instance;
        if (!signedIn)
        {
            popup?.openPage(PageKit.text("STRMS0040"), null, null);
            return;
        }
        popup?.openYesNoPage(PageKit.text("STRMS0039"), () => Network.Instance?.loadData(loadDataResult), null);
    }

    /// <summary>
    /// Only a reply without an error that holds a playable record replaces the save; it is repaired
    /// as a record read from disk is, then the game starts again from the title. Anything else keeps
    /// the save and says the restore failed.
    /// </summary>
    public void loadDataResult(string? reply)
    {
        var popup = MsgPopup.Instance;
        var restored = CloudSave.TryRead(reply);
        if (restored == null || data is not { } d)
        {
            popup?.openPage(PageKit.text(OptionKeys.CloudLoadFailed), null, null);
            return;
        }
        d.setPlayerData(restored);
        // Read back as any save is, so the load's repairs apply; the maps then point into the lists.
        d.loadPlayerData();
        relinkLands(d.playerData);
        popup?.openPage(PageKit.text("STRMS0045"), null, restart);
    }

    /// <summary>The game starts again from the title, so the page goes at once, its options kept.</summary>
    void restart()
    {
        data?.saveOption();
        mainView.transform.KillTweens();
        gameObject.SetActive(false);
        QXGameController.Instance?.restartGameStart();
    }

    /// <summary>A record read from text holds each land twice, in its list and in its map: the map is made to point into the list.</summary>
    public static void relinkLands(QXPlayerData p)
    {
        p.land_dic = relink(p.land_list);
        p.halloween_land_dic = relink(p.halloween_land_list);
        p.rank_land_dic = relink(p.rank_land_list);
    }

    static Dictionary<string, QXLandData> relink(List<QXLandData>? list)
    {
        var map = new Dictionary<string, QXLandData>();
        foreach (var land in list ?? [])
            if (land?.idLandDic is { } id)
                map.TryAdd(id, land);
        return map;
    }
}
