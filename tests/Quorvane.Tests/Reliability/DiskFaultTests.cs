using Quorvane.Desktop;
using Quorvane.Play;
using Quorvane.Tests.Play.Services;

namespace Quorvane.Tests.Reliability;

/// <summary>
/// A disk that fills up or turns read-only under the game. The save's temporary file is pointed at
/// a device that fails every write the way such a disk does, even for a privileged user.
/// </summary>
public sealed class DiskFaultTests : IDisposable
{
    readonly ServiceWorld world = new(localServer: false);

    public void Dispose() => world.Dispose();

    public static TheoryData<string, string> Disks =>
        new() { { "full", "/dev/full" }, { "read-only", "/sys/kernel/notes" } };

    [Theory]
    [MemberData(nameof(Disks))]
    public void TheOldSaveStaysTheGameGoesOnAndTheNextSaveLandsOnceTheDiskRecovers(string disk, string device)
    {
        Assert.SkipUnless(File.Exists(device), $"no {device} to stand in for a {disk} disk");
        var file = world.FilePath("player_data_v5.bin");
        world.player.gold = 10;
        world.data.savePlayerData();
        Assert.True(world.data.flushSaves());
        var before = File.ReadAllBytes(file);
        File.CreateSymbolicLink(file + ".tmp", device);

        world.player.gold = 20;
        world.data.saveDataToFile(file, world.player);
        Assert.False(world.data.flushSaves());
        world.game.Run(5);

        Assert.Equal(before, File.ReadAllBytes(file));
        world.player.gold = 30; // the failed write left nothing behind in the way
        world.data.saveDataToFile(file, world.player);
        Assert.True(world.data.flushSaves());
        world.Boot();
        Assert.Equal(30, world.player.gold);
    }

    [Fact]
    public void ALogThatCannotBeWrittenLeavesTheProgramRunning()
    {
        Directory.CreateDirectory(Path.Combine(world.folder, FileLog.FileName)); // nothing can be opened there
        using var log = new FileLog(world.folder);
        log.Write("a line with nowhere to go");
        Assert.True(Directory.Exists(log.path));
    }
}
