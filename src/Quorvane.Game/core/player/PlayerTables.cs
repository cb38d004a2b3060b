/*
 * Looks the tables up again on each access, so callers follow whichever game is current and never
 * have to handle missing tables themselves.
 */
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>The running game's <see cref="IPlayerTables"/>, or empty tables when none was provided.</summary>
public static class PlayerTables
{
    public static IPlayerTables Current => Game.CurrentOrNull?.TryGet<IPlayerTables>() ?? Empty.instance;

    public static float SystemValue(string key) => Current.getSystemValue(key);

    /// <summary>
    /// Answers like tables without rows: QXGameData.getCurrentLandId() then gives null, and a new
    /// player starts with 0 heart, gold and dia.
    /// </summary>
    sealed class Empty : IPlayerTables
    {
        public static readonly Empty instance = new();

        public float getSystemValue(string key) => 0f;

        public PlayerLevelRow? getPlayerLevelDic(int level) => null;

        public WeaponLevelRow? getArrowLevel(string idArrowDic, int level) => null;

        public IReadOnlyList<string> LandIds => [];
        public IReadOnlyList<string> HalloweenLandIds => [];
        public IReadOnlyList<string> RankLandIds => [];
        public IReadOnlyList<string> TargetItemIds => [];
    }
}
