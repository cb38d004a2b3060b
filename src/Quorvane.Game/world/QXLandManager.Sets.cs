using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

// The three sets of lands: the normal ocean, the event lands and the ranking lands. Only the
// normal set is ever built; the other two keep their groups, so their views switch the scene
// over and find no land. The active set is the ranking one while the player is on the ranking
// land, else the event one during the event, else the normal one.
public sealed partial class QXLandManager
{
    public GameObject? event_content;
    public List<Transform> event_land_positions = new();
    public GameObject? event_locationContent;
    public List<LandPointGroup> event_locations = new();
    public GameObject? rank_content;
    public List<Transform> rank_land_positions = new();

    public readonly List<QXLandObject2> halloween_item_list = new();
    public readonly Dictionary<string, QXLandObject2> halloween_land_dic = new();
    public readonly List<QXLandObject2> rank_item_list = new();
    public readonly Dictionary<string, QXLandObject2> rank_land_dic = new();

    bool inRank => player?.bRankLand == true;
    bool inEvent => !inRank && player?.bEventHalloween == true;

    List<QXLandObject2> activeList =>
        inRank ? rank_item_list
        : inEvent ? halloween_item_list
        : item_list;

    Dictionary<string, QXLandObject2> activeDic =>
        inRank ? rank_land_dic
        : inEvent ? halloween_land_dic
        : land_dic;

    /// <summary>The active set's last land index in the player record.</summary>
    int activeIndex =>
        inRank ? 0
        : inEvent ? player?.last_halloween_land_index ?? 0
        : player?.last_land_index ?? 0;

    string? currentLandId =>
        QXGameData.Instance is not { } data ? null
        : inRank ? data.getCurrentRankLandId()
        : inEvent ? data.getCurrentHalloweenLandId()
        : data.getCurrentLandId();

    /// <summary>The event and ranking lands are never built: their tables name no land of this ocean.</summary>
    public void createHalloweenLand(QXLandDic dic, int index) { }

    public void createRankLand(QXLandDic dic, int index) { }

    public QXLandObject2? getCurrentLand() =>
        currentLandId is { } id && activeDic.TryGetValue(id, out var land) ? land : null;

    public QXLandObject2? getLandByIndex(int index) =>
        index >= 0 && index < activeList.Count ? activeList[index] : null;

    public Vector3 getLandCameraPposition() =>
        (getLandByIndex(activeIndex) ?? getLandByIndex(0))?.getCameraPosition() ?? Vector3.Zero;

    /// <summary>Shows or hides every land of the active set but the current one, which stays as it is.</summary>
    public void viewAllLand(bool value)
    {
        var list = activeList;
        var keep = activeIndex;
        for (var k = 0; k < list.Count; k++)
            if (k != keep)
                list[k].gameObject.SetActive(value);
    }

    /// <summary>
    /// The active set's current land takes the focus, its animals about, keeping whatever turn it
    /// has; every other land lets go and faces the front again.
    /// </summary>
    public void viewShake()
    {
        var list = activeList;
        var current = activeIndex;
        for (var k = 0; k < list.Count; k++)
        {
            if (k != current)
            {
                list[k].setFocus(false, false);
                continue;
            }
            list[k].bForcus = true;
            list[k].setAnimalRun(true);
        }
    }

    /// <summary>The current land takes the player's record of it again (a record replaced or created meanwhile).</summary>
    public void refreshCurrentData()
    {
        var land = getCurrentLand();
        if (land?.mDic == null || player == null)
            return;
        land.mData = player.getLandData(land.mDic.idLandDic);
        land.refreshData();
    }

    public void viewHallowEvent()
    {
        if (player != null)
            player.bEventHalloween = true;
        event_content?.SetActive(true);
        content.SetActive(false);
    }

    public void hideHallowEvent()
    {
        if (player != null)
            player.bEventHalloween = false;
        event_content?.SetActive(false);
        content.SetActive(true);
    }

    /// <summary>The ranking lands light up where the land that opens them has been won.</summary>
    public void viewRankLand()
    {
        if (player != null)
            player.bRankLand = true;
        rank_content?.SetActive(true);
        content.SetActive(false);
        event_content?.SetActive(false);
        foreach (var land in rank_item_list)
            land.lightTurnOn(land.mDic is { } dic && player?.getLandData(dic.open_idLandDic) is { result_star: > 0 });
    }

    public void hideRankLand()
    {
        var p = player;
        if (p != null)
            p.bRankLand = false;
        rank_content?.SetActive(false);
        if (p?.bEventHalloween == true)
            event_content?.SetActive(true);
        else
            content.SetActive(true);
    }

    /// <summary>Every bonus light show ends, on the normal and the event lands.</summary>
    public void stopBonudShow()
    {
        foreach (var land in item_list.Concat(halloween_item_list))
            land.stopBonudShow();
    }
}
