/*
 * Answers position and neighbour questions over three separate land lists, which their readers
 * fill in table row order. An index is therefore a row's place in its own table and means nothing
 * in the other two lists. Lookups that index a list directly throw when out of range, while
 * getLandDic by id gives null for an unknown id.
 */
namespace Quorvane.Play;

// Lookups of the normal, ranking and halloween land lists.
public sealed partial class QXDataManager
{
    public List<QXLandDic> getLandList() => LandList;

    public QXLandDic getLandDic(int index) => LandList[index];

    public QXLandDic? getLandDic(string? idLandDic) => LandList.Find(l => l.idLandDic == idLandDic);

    public string? getLandIdBuIndex(int index) =>
        index >= 0 && index < LandList.Count ? LandList[index].idLandDic : null;

    /// <summary>
    /// With 5 lands, index 3 gives the last land's id and index 4 gives "".
    /// </summary>
    public string nextLandID(int index) => index + 1 < LandList.Count ? LandList[index + 1].idLandDic : "";

    /// <summary>
    /// The two ends miss differently: index 0 or less gives "", while an index above the list's
    /// count gives null, passed on from getLandIdBuIndex.
    /// </summary>
    public string? prevLandID(int index) => index - 1 < 0 ? "" : getLandIdBuIndex(index - 1);

    /// <summary>The land's position; 0 for an unknown id, the same as the first land.</summary>
    public int getIndexLandDic(string? idLandDic) => Math.Max(0, LandList.FindIndex(l => l.idLandDic == idLandDic));

    public bool isLastLand(int index) => LandList.Count == index + 1;

    public List<QXLandDic> getHalloweenLandList() => HalloweenLandList;

    public QXLandDic getHalloweenLandDic(int index) => HalloweenLandList[index];

    public string getHalloweenLandIdByIndex(int index) => HalloweenLandList[index].idLandDic;

    public string nextHalloweenLandID(int index) =>
        index + 1 < HalloweenLandList.Count ? HalloweenLandList[index + 1].idLandDic : "";

    /// <summary>
    /// Gives "" at both ends, unlike prevLandID, which can also give null.
    /// </summary>
    public string prevHalloweenLandID(int index) =>
        index - 1 >= 0 && index - 1 < HalloweenLandList.Count ? HalloweenLandList[index - 1].idLandDic : "";

    public bool isHalloweenLand(string? idLandDic) => HalloweenLandList.Exists(l => l.idLandDic == idLandDic);

    public bool isLastHalloweenLand(int index) => HalloweenLandList.Count == index + 1;

    /// <summary>Whether the player stands on the last land of the series it plays: the event's, or the main one.</summary>
    public bool isOnLastLand(QXPlayerData p) =>
        p.bEventHalloween ? isLastHalloweenLand(p.last_halloween_land_index) : isLastLand(p.last_land_index);

    public List<QXLandDic> getRankLandList() => RankLandList;

    public QXLandDic getRankLandDic(int index) => RankLandList[index];

    public string getRankLandIdByIndex(int index) => RankLandList[index].idLandDic;

    public bool isRankLand(string? idLandDic) => RankLandList.Exists(l => l.idLandDic == idLandDic);
}
