namespace Quorvane.Play;

/// <summary>
/// The few design-table lookups the player record and its owner need. The table store answers
/// them; a game provides it with <c>game.Provide&lt;IPlayerTables&gt;(...)</c>.
/// </summary>
public interface IPlayerTables
{
    /// <summary>A system value, 0 for a missing key.</summary>
    float getSystemValue(string key);

    /// <summary>The player level row of a level, none past the table.</summary>
    PlayerLevelRow? getPlayerLevelDic(int level);

    /// <summary>The level row of a weapon at a level (level 1 for a level past the end), none for an unknown weapon.</summary>
    WeaponLevelRow? getArrowLevel(string idArrowDic, int level);

    /// <summary>Land ids of the normal, halloween and ranking land tables, in table order.</summary>
    IReadOnlyList<string> LandIds { get; }
    IReadOnlyList<string> HalloweenLandIds { get; }
    IReadOnlyList<string> RankLandIds { get; }

    /// <summary>Ids of the target-item table.</summary>
    IReadOnlyList<string> TargetItemIds { get; }
}
