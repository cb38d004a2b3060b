using System.Diagnostics;
using Quorvane.Desktop;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tools;

/// <summary>
/// The game on a real small disk that fills up, then turns read-only: each save must fail with the
/// last good one kept, the log must not stop the game, and saves must land again once there is
/// room. Needs the right to mount a memory disk; without it the run says so and is skipped.
/// </summary>
public static class DiskTorture
{
    public static TortureReport Run()
    {
        var report = new TortureReport("disks", caseTime: TimeSpan.FromSeconds(10));
        var disk = Directory.CreateTempSubdirectory("qv-torture-disk-").FullName;
        if (!OperatingSystem.IsLinux() || Command("mount", "-t", "tmpfs", "-o", "size=256k", "tmpfs", disk) != 0)
        {
            report.Count("skipped, no memory disk could be mounted");
            Directory.Delete(disk);
            return report;
        }
        try
        {
            report.Case(0, () => Play(disk, report));
            report.Case(1, () => ReadOnly(disk, report));
        }
        finally
        {
            Command("umount", disk);
            Directory.Delete(disk, recursive: true);
        }
        return report;
    }

    static void Play(string disk, TortureReport report)
    {
        using var log = new FileLog(disk);
        using var game = new Game { strict = true };
        var data = Start(game, disk, log);
        var file = data.player_data_file;
        var last = 0;

        void Expect(int gold, bool saved, string when)
        {
            data.playerData.gold = gold;
            data.saveDataToFile(file, data.playerData);
            if (data.flushSaves() != saved)
                report.Fault(0, $"{when}: the save {(saved ? "failed" : "claimed success")}");
            for (var i = 0; i < 300; i++)
                game.log($"frame {i} while {when}"); // a busy log on the same disk, pages more than one
            game.Run(10);
            last = saved ? gold : last;
            var kept = SaveFile.Load(file, typeof(QXPlayerData)).value as QXPlayerData;
            if (kept?.gold != last)
                report.Fault(0, $"{when}: the file holds {kept?.gold.ToString() ?? "nothing readable"}");
            else
                report.Count(when);
        }

        Expect(1, saved: true, "room");
        using (var filler = new FileStream(Path.Combine(disk, "filler"), FileMode.Create))
        {
            var block = new byte[4096];
            try
            {
                while (true)
                    filler.Write(block);
            }
            catch (IOException)
            {
                // the disk is full
            }
        }
        Expect(2, saved: false, "full");
        File.Delete(Path.Combine(disk, "filler"));
        Expect(4, saved: true, "room again");
    }

    /// <summary>The next start sees the same disk read-only: it starts, keeps the save and goes on.</summary>
    static void ReadOnly(string disk, TortureReport report)
    {
        var view = disk + "-ro";
        Directory.CreateDirectory(view);
        try
        {
            if (Command("mount", "--bind", disk, view) != 0)
            {
                report.Fault(1, "cannot mount a read-only view");
                return;
            }
            if (Command("mount", "-o", "remount,bind,ro", view) != 0)
                report.Fault(1, "cannot make the view read-only");
            var file = Path.Combine(view, SaveTorture.PlayerFile);
            var before = File.ReadAllBytes(file);
            using var log = new FileLog(view); // cannot be written: the game goes on without it
            using var game = new Game { strict = true };
            var data = Start(game, view, log);
            var gold = data.playerData.gold;
            data.playerData.gold = gold + 1;
            data.saveDataToFile(file, data.playerData);
            if (data.flushSaves())
                report.Fault(1, "a save on a read-only disk claimed success");
            game.Run(10);
            if (gold != 4 || !File.ReadAllBytes(file).AsSpan().SequenceEqual(before))
                report.Fault(1, $"the read-only start found {gold} or changed the file");
            else
                report.Count("read-only");
        }
        finally
        {
            Command("umount", view);
            Directory.Delete(view);
        }
    }

    /// <summary>The game's save keeper on the folder, logging there, with the player's file loaded.</summary>
    static QXGameData Start(Game game, string folder, FileLog log)
    {
        game.Enter();
        game.log = log.Write;
        game.Provide(new DataFolder(folder));
        var data = new GameObject(game, "data").AddComponent<QXGameData>();
        data.loadPlayerData();
        return data;
    }

    static int Command(string name, params string[] args)
    {
        try
        {
            var start = new ProcessStartInfo(name) { RedirectStandardError = true, UseShellExecute = false };
            foreach (var a in args)
                start.ArgumentList.Add(a);
            using var process = Process.Start(start)!;
            process.StandardError.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return -1;
        }
    }
}
