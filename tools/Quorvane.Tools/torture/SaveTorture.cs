/*
 * Damages one encoded player record again and again and starts a game on each damaged copy. Run
 * encodes BusyPlayer once, so the cases share the same good bytes, and hands each copy to
 * StartFrom, which writes it as the player file, loads it through QXGameData and then inspects the
 * folder. Whether the damaged bytes still decode picks the expected result: nothing set aside, or
 * exactly one copy set aside with the same bytes. The cases share one temporary folder, which has
 * to be emptied between them.
 */
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tools;

/// <summary>
/// Damaged player files, each put in a fresh data folder and started from as the game does: the
/// game must start with a usable record, and a file it cannot read must be kept, byte for byte.
/// </summary>
public static class SaveTorture
{
    public const string PlayerFile = "player_data_v5.bin";

    public static TortureReport Run(int count, int seed)
    {
        var report = new TortureReport("saves");
        var good = SaveCodec.Encode(BusyPlayer());
        // One generator feeds the whole run, so a case depends on the draws before it. To replay a
        // fault in case 7, run the same seed with a count of at least 8.
        var r = new Random(seed);
        var folder = Directory.CreateTempSubdirectory("qv-torture-saves-").FullName;
        try
        {
            for (var i = 0; i < count; i++)
            {
                var bad = Damage.Bytes(good, r);
                report.Case(i, () => StartFrom(folder, bad, i, report));
                // A leftover from one case would be counted in the next: a file set aside in case
                // 4 would make a readable case 5 look set aside too.
                foreach (var f in Directory.GetFiles(folder))
                    File.Delete(f);
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
        return report;
    }

    /// <summary>A record with something in each of its lists and maps, so damage lands everywhere.</summary>
    public static QXPlayerData BusyPlayer()
    {
        var p = new QXPlayerData
        {
            gold = 1234,
            dia = 56,
            heart = 5,
            nickName = "고래 Wal",
            level = 3,
        };
        p.createLand("LND001").result_star = 2;
        p.createRankLand();
        p.createHalloweenLand("HLD001");
        p.addLand2("LND001");
        p.addInterior("INTM001");
        p.setInteriorPos(0, "INTM001");
        p.addWeapon("ARROW000");
        p.levelUpWeapon("ARROW000");
        p.skillUp("SKIL001", SKILL_ITEM.ICE);
        p.addAnimal("ANM001", "LND001");
        p.addTargetItem("CTID0001", 3, true);
        p.adViewCount!["shopGold"] = new QXViewAdCount { count = 2, maxCount = 3 };
        return p;
    }

    static void StartFrom(string folder, byte[] bad, int index, TortureReport report)
    {
        var path = Path.Combine(folder, PlayerFile);
        File.WriteAllBytes(path, bad);
        // Worked out from the bytes themselves, not from what the game did, so the checks below
        // have an independent answer to compare with. It runs inside report.Case, so an exception
        // here is a fault as well.
        var decodable = SaveCodec.TryDecode<QXPlayerData>(bad) != null;
        using (var game = new Game(seed: index) { strict = true })
        {
            game.Enter();
            game.Provide(new DataFolder(folder));
            new GameObject(game, "data").AddComponent<QXGameData>().loadPlayerData();
            game.Step(1 / 60f);
        }
        // Holds for both kinds of damage: a readable file must stay readable, and an unreadable
        // one must have been replaced by a record that reads.
        if (SaveFile.Load(path, typeof(QXPlayerData)).outcome != SaveFile.Outcome.Read)
            report.Fault(index, "after the start the player file does not read");
        var aside = Directory.GetFiles(folder, PlayerFile + ".*.unreadable");
        if (decodable)
        {
            report.Count("read");
            if (aside.Length != 0)
                report.Fault(index, "a readable file was set aside");
            return;
        }
        report.Count("set aside");
        // The count is tested first, so aside[0] is only read when it exists.
        if (aside.Length != 1 || !File.ReadAllBytes(aside[0]).AsSpan().SequenceEqual(bad))
            report.Fault(index, "the unreadable file was not kept as it was");
    }
}
