/*
 * Creates, finds and counts the player's lands. Normal, halloween and ranking lands each have a
 * list, whose order the last-index fields depend on, and a dictionary for lookup by id; createIn
 * adds a new land to both. The flags bRankLand and bEventHalloween pick the family that
 * getCurrentLand and isThereLand look at, ranking winning when both are set. Monster-mode lands
 * are kept apart in land_list2, which has no dictionary.
 */
namespace Quorvane.Play;

public sealed partial class QXPlayerData
{
    /// <summary>The current land of the current family (ranking, else halloween, else normal).</summary>
    public QXLandData getCurrentLand()
    {
        var (list, index) =
            bRankLand ? (rank_land_list, last_rank_land_index)
            : bEventHalloween ? (halloween_land_list, last_halloween_land_index)
            : (land_list, last_land_index);
        // A null list counts as empty, but indexing still throws when the index is out of range,
        // so the family needs a land at its last index before this is called.
        return (list ?? [])[index];
    }

    List<QXLandData>? currentFamilyList() =>
        bRankLand ? rank_land_list
        : bEventHalloween ? halloween_land_list
        : land_list;

    public bool isThereLand(string idLandDic) => currentFamilyList()?.Exists(l => l.idLandDic == idLandDic) ?? false;

    public QXLandData createLand(string idLandDic) =>
        bEventHalloween ? createHalloweenLand(idLandDic) : createIn(ref land_list, ref land_dic, idLandDic);

    public QXLandData createHalloweenLand(string idLandDic) =>
        createIn(ref halloween_land_list, ref halloween_land_dic, idLandDic);

    public QXLandData createRankLand(string idLandDic) => createIn(ref rank_land_list, ref rank_land_dic, idLandDic);

    /// <summary>The two ranking lands, when the player has none yet.</summary>
    public void createRankLand()
    {
        // One ranking land is enough to stop here; the pair is made only when the list is null or
        // empty.
        if (rank_land_list is { Count: > 0 })
            return;
        createRankLand("SND001");
        createRankLand("SND002");
    }

    static QXLandData createIn(ref List<QXLandData>? list, ref Dictionary<string, QXLandData>? map, string idLandDic)
    {
        list ??= new();
        map ??= new();
        // The list, not the map, decides whether the land exists. An existing land comes back
        // untouched, so a repeated call keeps its progress and adds no duplicate.
        var existing = list.Find(l => l.idLandDic == idLandDic);
        if (existing != null)
            return existing;
        var land = new QXLandData(idLandDic);
        list.Add(land);
        map[idLandDic] = land;
        return land;
    }

    public bool startLand(string idLandDic)
    {
        if (isThereLand(idLandDic))
            return false;
        createLand(idLandDic);
        return true;
    }

    /// <summary>Searches ranking, then halloween, then normal lands, each by map then list.</summary>
    public QXLandData? getLandData(string idLandDic) =>
        getRankLandData(idLandDic) ?? getHalloweenLandData(idLandDic) ?? find(land_dic, land_list, idLandDic);

    public QXLandData? getRankLandData(string idLandDic) => find(rank_land_dic, rank_land_list, idLandDic);

    public QXLandData? getHalloweenLandData(string idLandDic) =>
        find(halloween_land_dic, halloween_land_list, idLandDic);

    static QXLandData? find(Dictionary<string, QXLandData>? map, List<QXLandData>? list, string id)
    {
        if (map != null && map.TryGetValue(id, out var land))
            return land;
        // The list scan still finds a land whose id is absent from the map, at the cost of a
        // linear search.
        return list?.Find(l => l.idLandDic == id);
    }

    // Monster-mode lands: opened in order; the count is the number of open lands.

    public void addLand2(string idLandDic)
    {
        land_list2 ??= new();
        // Refusing duplicates keeps getMaxOpenLand correct: adding the same id twice still counts
        // as one.
        if (!checkLand2(idLandDic))
            land_list2.Add(new QXLandData(idLandDic));
    }

    public bool checkLand2(string idLandDic) => getLandData2(idLandDic) != null;

    public QXLandData? getLandData2(string idLandDic) => land_list2?.Find(l => l.idLandDic == idLandDic);

    public void successLand(string idLandDic)
    {
        var land = getLandData2(idLandDic);
        if (land != null)
            land.state = 1;
    }

    /// <summary>
    /// A finished land stays in the list, since successLand changes only its state: three lands
    /// added and one finished still give 3.
    /// </summary>
    public int getMaxOpenLand() => land_list2?.Count ?? 0;
}
