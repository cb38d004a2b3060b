using Quorvane.Play;

namespace Quorvane.Tools;

/// <summary>What a save holds of a player's progress and purse, to tell whether the next start took it up.</summary>
public sealed record SoakProgress(int lands, int cleared, int level, int exp, int gold, int dia)
{
    public static SoakProgress Of(QXPlayerData p) =>
        new(p.land_list2?.Count ?? 0, p.land_list2?.Count(l => l.state == 1) ?? 0, p.level, p.exp, p.gold, p.dia);

    /// <summary>
    /// The progress in the player file, and null; or what is wrong with the file. The game never
    /// sets aside a file it wrote itself, so any file set aside beside it is a fault too.
    /// </summary>
    public static (string? fault, SoakProgress? progress) OnDisk(string playerFile)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(playerFile))!;
        var aside = Directory.GetFiles(folder, Path.GetFileName(playerFile) + ".*.unreadable");
        if (aside.Length > 0)
            return ($"the game set its own save aside as unreadable: {Path.GetFileName(aside[0])}", null);
        var (outcome, value) = SaveFile.Load(playerFile, typeof(QXPlayerData));
        return value is QXPlayerData p ? (null, Of(p)) : ($"the save does not load: {outcome}", null);
    }
}
