using System.Diagnostics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tools;

/// <summary>
/// Starts a child that saves the player record in a loop through the game's own save path, kills
/// it at a random moment, and reads the file back as the next start would: it must hold a whole
/// record no older than the last one the child reported on disk, and no newer than it handed in.
/// </summary>
public static class KillTorture
{
    /// <summary>Records the child hands to the writer between waits for the disk, so that kills land among queued writes.</summary>
    public const int Burst = 3;

    /// <summary>The child's command: this tool's program with "torture writer DIR".</summary>
    public static ProcessStartInfo WriterCommand(string folder)
    {
        var dll = typeof(KillTorture).Assembly.Location;
        var host = Path.ChangeExtension(dll, null);
        var start = File.Exists(host)
            ? new ProcessStartInfo(host)
            : new ProcessStartInfo("dotnet") { ArgumentList = { dll } };
        foreach (var a in new[] { "torture", "writer", folder })
            start.ArgumentList.Add(a);
        start.RedirectStandardOutput = true;
        start.UseShellExecute = false;
        return start;
    }

    public static TortureReport Run(int kills, int seed)
    {
        var report = new TortureReport("kills", caseTime: TimeSpan.FromSeconds(20));
        var r = new Random(seed);
        var folder = Directory.CreateTempSubdirectory("qv-torture-kills-").FullName;
        try
        {
            for (var i = 0; i < kills; i++)
                report.Case(i, () => KillOnce(folder, r.Next(5, 400), i, report));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
        return report;
    }

    static void KillOnce(string folder, int delayMs, int index, TortureReport report)
    {
        using var child = Process.Start(WriterCommand(folder))!;
        var first = child.StandardOutput.ReadLine(); // the first save is done: the loop is running
        if (first == null)
        {
            report.Fault(index, "the writer exited before saving");
            return;
        }
        Thread.Sleep(delayMs);
        child.Kill();
        var last = first;
        while (child.StandardOutput.ReadLine() is { } line)
            last = line;
        child.WaitForExit();
        var saved = int.Parse(last, System.Globalization.CultureInfo.InvariantCulture);

        var (outcome, value) = SaveFile.Load(Path.Combine(folder, SaveTorture.PlayerFile), typeof(QXPlayerData));
        if (outcome != SaveFile.Outcome.Read || value is not QXPlayerData p)
        {
            report.Fault(index, $"after a kill the player file is {outcome}");
            return;
        }
        if (p.gold < saved || p.gold > saved + Burst)
            report.Fault(index, $"the file holds save {p.gold}; the writer had finished {saved}");
        else if (p.land_list?.Count != 1 || p.nickName != SaveTorture.BusyPlayer().nickName)
            report.Fault(index, "the file holds a record that is not whole");
        else
            report.Count(p.gold == saved ? "old record" : "new record");
        if (Directory.GetFiles(folder, "*.unreadable").Length != 0)
            report.Fault(index, "a start set the player file aside");
    }

    /// <summary>
    /// The child: starts as the game does from the folder, then saves records numbered on from the
    /// one it found, a burst at a time, printing the last number of each burst once it is on disk.
    /// Runs until killed.
    /// </summary>
    public static int Write(string folder)
    {
        using var game = new Game { strict = true };
        game.Enter();
        game.Provide(new DataFolder(folder));
        var data = new GameObject(game, "data").AddComponent<QXGameData>();
        data.loadPlayerData();
        var n = data.playerData.gold;
        var output = Console.Out;
        while (true)
        {
            for (var i = 0; i < Burst; i++)
            {
                var p = SaveTorture.BusyPlayer();
                p.gold = ++n;
                data.setPlayerData(p);
            }
            data.flushSaves();
            output.WriteLine(n);
            output.Flush();
        }
    }
}
