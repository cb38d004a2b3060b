/*
 * Answers table lookups from a few fixed rows in memory, so tests can work out expected values by
 * hand. The collections can be changed or replaced by a test, and an unknown key or level gives
 * zero or null instead of an exception.
 */
using Quorvane.Play;

namespace Quorvane.Tests.Play.Services;

/// <summary>A few table rows: three player levels, one weapon with two levels, three lands.</summary>
sealed class FakeTables : IPlayerTables
{
    public readonly Dictionary<string, float> system = new()
    {
        ["base_heart"] = 5,
        ["base_gold"] = 100,
        ["base_dia"] = 10,
        ["shop_gold_ad_count"] = 3,
        ["shop_gold_ad_time"] = 600,
    };

    public readonly List<PlayerLevelRow> levels = [new(100, 10, 100), new(120, 12, 200), new(150, 15, 300)];

    public float getSystemValue(string key) => system.GetValueOrDefault(key);

    /// <summary>
    /// Levels count from 1: level 1 reads levels[0], while 0 and 4 give null with the three rows
    /// above.
    /// </summary>
    public PlayerLevelRow? getPlayerLevelDic(int level) =>
        level >= 1 && level <= levels.Count ? levels[level - 1] : null;

    /// <summary>
    /// Every level other than 2 gets the last row, so level 3 reads the same as level 1.
    /// </summary>
    public WeaponLevelRow? getArrowLevel(string idArrowDic, int level) =>
        idArrowDic != "ARROW000" ? null
        : level == 2 ? new WeaponLevelRow(5, 9, 30)
        : new WeaponLevelRow(2, 4, 10);

    public IReadOnlyList<string> LandIds { get; set; } = ["LND001", "LND002", "LND006"];
    public IReadOnlyList<string> HalloweenLandIds { get; set; } = ["HLD001", "HLD002"];
    public IReadOnlyList<string> RankLandIds { get; set; } = ["SND001", "SND002"];
    public IReadOnlyList<string> TargetItemIds { get; set; } = ["CTID0001", "CTID0002"];
}
