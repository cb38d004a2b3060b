namespace Quorvane.Play;

/// <summary>The player record's view of the table store; reads the store live, so it may be made before the load.</summary>
public sealed class StorePlayerTables(QXDataManager store) : IPlayerTables
{
    public float getSystemValue(string key) => store.getSystemValue(key);

    public PlayerLevelRow? getPlayerLevelDic(int level) =>
        store.getPlayerLevelDic(level) is { } row ? new PlayerLevelRow(row.health, row.attack, row.exp) : null;

    public WeaponLevelRow? getArrowLevel(string idArrowDic, int level) =>
        store.getArrowDic(idArrowDic)?.getValue(level) is { } l
            ? new WeaponLevelRow(l.min_attack, l.max_attack, l.hp)
            : null;

    public IReadOnlyList<string> LandIds => store.LandList.Select(l => l.idLandDic).ToList();

    public IReadOnlyList<string> HalloweenLandIds => store.HalloweenLandList.Select(l => l.idLandDic).ToList();

    public IReadOnlyList<string> RankLandIds => store.RankLandList.Select(l => l.idLandDic).ToList();

    public IReadOnlyList<string> TargetItemIds => store.getTargetItemKeys();
}
