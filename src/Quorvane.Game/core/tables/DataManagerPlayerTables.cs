/*
 * Adapts the table store to the narrower IPlayerTables interface by forwarding each call and
 * copying the few fields wanted into small row records. It keeps no data of its own, so an answer
 * reflects what the store holds at the moment of the call.
 */
namespace Quorvane.Play;

/// <summary>The player record's view of the table store.</summary>
public sealed class DataManagerPlayerTables(QXDataManager tables) : IPlayerTables
{
    public float getSystemValue(string key) => tables.getSystemValue(key);

    public PlayerLevelRow? getPlayerLevelDic(int level) =>
        tables.getPlayerLevelDic(level) is { } row ? new PlayerLevelRow(row.health, row.attack, row.exp) : null;

    /// <summary>
    /// Null when the weapon id is unknown or getValue yields null for the level.
    /// </summary>
    public WeaponLevelRow? getArrowLevel(string idArrowDic, int level) =>
        tables.getArrowDic(idArrowDic)?.getValue(level) is { } row
            ? new WeaponLevelRow(row.min_attack, row.max_attack, row.hp)
            : null;

    public IReadOnlyList<string> LandIds => tables.getLandList().Select(l => l.idLandDic).ToList();
    public IReadOnlyList<string> HalloweenLandIds => tables.getHalloweenLandList().Select(l => l.idLandDic).ToList();
    public IReadOnlyList<string> RankLandIds => tables.getRankLandList().Select(l => l.idLandDic).ToList();
    public IReadOnlyList<string> TargetItemIds => tables.getTargetItemKeys();
}
