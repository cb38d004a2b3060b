namespace Quorvane.Play;

/// <summary>What a land clear writes to the player record: the gold, the freed animal, the land done, the next one open.</summary>
public static class QXLandClear
{
    /// <summary>Credits <paramref name="gold"/> once and returns the id of the land that opened, if any.</summary>
    public static string? apply(
        QXPlayerData player,
        IReadOnlyList<string> landIds,
        string landId,
        int gold,
        string? animalId = null,
        int stage = 0
    )
    {
        player.gold += Math.Max(0, gold);
        if (!string.IsNullOrEmpty(animalId))
            player.addAnimal(animalId, landId);
        player.bestStage = Math.Max(player.bestStage, stage + 1);
        player.addLand2(landId);
        player.successLand(landId);
        var at = -1;
        for (var i = 0; i < landIds.Count; i++)
            if (landIds[i] == landId)
                at = i;
        if (at < 0 || at + 1 >= landIds.Count)
            return null;
        var next = landIds[at + 1];
        player.addLand2(next);
        player.lastLandID = next;
        player.last_land_index = at + 1;
        return next;
    }
}
