using Quorvane.Play;

namespace Quorvane.Tools;

/// <summary>The saves a soak run starts from, across the stages of a player's progress.</summary>
public enum SoakSave
{
    NewPlayer,

    /// <summary>The first land cleared, with the weapon and skill hints still to come.</summary>
    Tutorial,
    FewLands,
    ManyLands,
    AllLands,
    Poor,
    Rich,
}

public static class SoakSaves
{
    /// <summary>Writes the save into the folder; a new player has none.</summary>
    public static void Prepare(SoakSave kind, string folder)
    {
        if (kind == SoakSave.NewPlayer)
            return;
        using var s = new WorldSession(folder);
        s.ReachMain();
        var data = QXGameData.Instance!;
        var allLands = QXDataManager.Instance!.getLandList().Count;
        var lands = kind switch
        {
            SoakSave.Tutorial => 2,
            SoakSave.FewLands or SoakSave.Poor => 3,
            SoakSave.ManyLands or SoakSave.Rich => 12,
            _ => allLands,
        };
        WorldSession.SeedSeveralLands(data, lands, "en", quality: 1);
        var p = data.playerData;
        if (kind == SoakSave.Tutorial)
            p.isTutorialValue![1] = p.isTutorialValue[2] = 0;
        if (kind == SoakSave.Poor)
            (p.gold, p.dia, p.heart) = (0, 0, 0);
        if (kind == SoakSave.Rich)
            (p.gold, p.dia, p.heart) = (999_999, 9_999, p.heartMax);
        data.savePlayerData();
    }
}
