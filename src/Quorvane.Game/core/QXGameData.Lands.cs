/*
 * Steps the player through the normal or halloween land table and rations target items during a
 * game. family() picks the id list and saved index by bEventHalloween, at() looks up the
 * neighbour, and moveFamilyIndex() shifts that same index before the record is saved. nextStage()
 * refuses a land the player does not have yet, so openNextStage() has to create it first. Target
 * items need initTargetItem() beforehand, because an id without an allowance counts as unusable.
 */
namespace Quorvane.Play;

public sealed partial class QXGameData
{
    /// <summary>
    /// An index outside the table gives null instead of throwing, which lets callers ask for index
    /// - 1 or index + 1 at either end.
    /// </summary>
    static string? at(IReadOnlyList<string> ids, int index) => index >= 0 && index < ids.Count ? ids[index] : null;

    public string? getCurrentLandId() => at(tables.LandIds, playerData.last_land_index);

    public string? getCurrentHalloweenLandId() => at(tables.HalloweenLandIds, playerData.last_halloween_land_index);

    public string? getCurrentRankLandId() => at(tables.RankLandIds, playerData.last_rank_land_index);

    public bool isStageClear(string idLandDic) => playerData.getLandData(idLandDic)?.isStageClear() ?? false;

    (IReadOnlyList<string> ids, int index) family() =>
        playerData.bEventHalloween
            ? (tables.HalloweenLandIds, playerData.last_halloween_land_index)
            : (tables.LandIds, playerData.last_land_index);

    /// <summary>
    /// Must branch on the same flag as family(), or the index moved would not be the one just
    /// checked. There is no range check here, so callers verify the neighbour first.
    /// </summary>
    void moveFamilyIndex(int by)
    {
        if (playerData.bEventHalloween)
            playerData.last_halloween_land_index += by;
        else
            playerData.last_land_index += by;
    }

    /// <summary>Opens the family's next land when there is one.</summary>
    public QXLandData? openNextStage()
    {
        var (ids, index) = family();
        var next = at(ids, index + 1);
        // With three lands and index 2, at(ids, 3) is null and nothing opens. A neighbour
        // repeating the current id also counts as no next land.
        if (string.IsNullOrEmpty(next) || next == at(ids, index))
            return null;
        return playerData.createLand(next);
    }

    public bool nextStage()
    {
        var (ids, index) = family();
        var next = at(ids, index + 1);
        if (string.IsNullOrEmpty(next) || next == at(ids, index) || !playerData.isThereLand(next))
            return false;
        moveFamilyIndex(1);
        savePlayerData();
        return true;
    }

    public bool prevStage()
    {
        var (ids, index) = family();
        var prev = at(ids, index - 1);
        if (string.IsNullOrEmpty(prev) || prev == at(ids, index))
            return false;
        moveFamilyIndex(-1);
        savePlayerData();
        return true;
    }

    /// <summary>Opens every land of the table in the monster mode (developer popup). Not saved.</summary>
    public void create_land_list_fot_test()
    {
        playerData.land_list2 = new();
        foreach (var id in tables.LandIds)
            playerData.addLand2(id);
    }

    // Target items of the land mode: one use of each per game.

    public void initTargetItem()
    {
        foreach (var id in tables.TargetItemIds)
            target_item_count[id] = 1;
    }

    bool onFirstNormalLand => !playerData.bEventHalloween && !playerData.bRankLand && playerData.last_land_index <= 0;

    /// <summary>
    /// A free pass waives only the stock check; the item still needs its record with bUse set and
    /// an allowance left.
    /// </summary>
    public bool canUseTargetItem(string code, bool bFreePass)
    {
        var item = playerData.getTargetItemData(code);
        return !onFirstNormalLand
            && target_item_count.TryGetValue(code, out var allowance)
            && allowance > 0
            && item is { bUse: true }
            && (bFreePass || item.count > 0);
    }

    public bool useTargetItem(string code, bool bFreePass)
    {
        if (onFirstNormalLand || !target_item_count.TryGetValue(code, out var allowance) || allowance <= 0)
            return false;
        // Stock is taken only after the allowance check, and a failed take leaves the allowance
        // intact. With a free pass the stock is not touched.
        if (!bFreePass && !playerData.useTargetItem(code, 1))
            return false;
        target_item_count[code] = allowance - 1;
        savePlayerData();
        return true;
    }
}
