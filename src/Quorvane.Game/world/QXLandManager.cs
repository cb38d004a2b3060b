using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// Every land of the ocean: built once from the land table and kept, then arranged for the lobby,
/// the land map and a stage.
/// </summary>
public sealed partial class QXLandManager : Component
{
    public required GameObject content;
    public required List<Transform> land_positions;
    public required GameObject locationContent;
    public required List<LandPointGroup> locations;
    public required GameObject selectEffect;
    public QXLandCloud? landCloud;

    /// <summary>Shown when a land is won, over the stage land.</summary>
    public GameObject? landGetEffect;

    public List<QXLandObject2> item_list = new();
    public Dictionary<string, QXLandObject2> land_dic = new();

    /// <summary>The one target ring, the word stages' own; it is made ready with the lands.</summary>
    public QXTargetContent2? target_content;
    public int current_land_index;
    public int next_land_index;

    static QXPlayerData? player => QXGameData.Instance?.playerData;

    int openCount => player?.getMaxOpenLand() ?? 0;

    public override void Start() => hideLocations();

    /// <summary>Builds one land for each row that has an anchor; rows past the anchors are left out.</summary>
    public void initData()
    {
        var rows = QXDataManager.Instance?.getLandList() ?? [];
        for (var i = 0; i < rows.Count && i < land_positions.Count; i++)
            createLand(rows[i], i);
        for (var i = 0; i < locations.Count; i++)
            locations[i].gameObject.SetActive(i < item_list.Count - 1);
        target_content?.initData();
        content.SetActive(false);
    }

    public void createLand(QXLandDic dic, int index)
    {
        var land = _createLand(dic, index, land_positions[index].localPosition, content);
        land.mData = player?.getLandData2(dic.idLandDic);
        item_list.Add(land);
        land_dic[dic.idLandDic] = land;
    }

    /// <summary>
    /// Takes a land of the row's model from the pool and puts it at its anchor under the group,
    /// built and hidden at scale 0. The row keeps the land's map position from then on.
    /// </summary>
    public QXLandObject2 _createLand(QXLandDic dic, int index, Vector3 pos, GameObject _content)
    {
        var land = QXResourceManager.Of(game).createLand(index);
        land.mDic = dic;
        land.mIndex = index;
        land.transform.SetParent(_content.transform, false);
        land.transform.localScale = Vector3.One;
        dic.x = pos.X;
        dic.z = pos.Z;
        land.transform.localPosition = new Vector3(dic.x, dic.y, dic.z);
        land.initData();
        land.firstReady();
        return land;
    }

    public QXLandObject2? getCurrentLand2() => at(current_land_index);

    public QXLandObject2? getNextLand() => at(next_land_index);

    QXLandObject2? at(int i) => i >= 0 && i < item_list.Count ? item_list[i] : null;

    /// <summary>The land the lobby and map look from: the one named by the record, else land 0.</summary>
    public Vector3 getLandCameraPposition2()
    {
        var id = player?.lastLandID;
        var land = item_list.Find(l => l.mDic?.idLandDic == id) ?? at(0);
        return land?.getCameraPosition() ?? Vector3.Zero;
    }

    /// <summary>The player's lands stand at their map places; ids the table doesn't know are skipped.</summary>
    public void rePositionLand()
    {
        foreach (var land in item_list)
        {
            land.readyLobbyStart();
            land.gameObject.SetActive(false);
        }
        foreach (var entry in player?.land_list2 ?? [])
        {
            if (entry.idLandDic == null || !land_dic.TryGetValue(entry.idLandDic, out var land))
                continue;
            var anchor = land_positions[land.mIndex].localPosition;
            land.transform.localPosition = new Vector3(anchor.X, land.mDic!.y, anchor.Z);
            land.transform.localScale = Vector3.One;
            land.gameObject.SetActive(true);
            land.mData ??= entry;
        }
    }

    /// <summary>
    /// The current land's target takes its record when it has none (the word ring stays with the
    /// stage), the clouds clear for the open count, and the lands up to two past it show.
    /// </summary>
    public void setCurrentLandData()
    {
        getCurrentLand()?.refreshData();
        var n = openCount;
        landCloud?.viewClouds(n);
        if (player is { bRankLand: true } or { bEventHalloween: true })
            return;
        for (var k = 0; k < item_list.Count; k++)
            item_list[k].setView(k < n + 3, false);
    }

    public void resetData()
    {
        foreach (var land in rank_item_list.Concat(halloween_item_list).Concat(item_list))
            land.resetData();
        event_content?.SetActive(false);
        content.SetActive(false);
        rank_content?.SetActive(false);
    }
}
