using Quorvane.Tests.Play.Services;

namespace Quorvane.Tests.Reliability;

public sealed class SetAsideTests
{
    [Fact]
    public void TwoUnreadableFilesInTheSameSecondAreBothKept()
    {
        using var world = new ServiceWorld(localServer: false);
        var file = world.FilePath("player_data_v5.bin");
        byte[][] damaged =
        [
            [0, 1, 2],
            [9, 9, 9, 9],
        ];
        foreach (var bytes in damaged)
        {
            world.data.flushSaves(); // the running game's writes land before the file is damaged
            File.WriteAllBytes(file, bytes);
            world.Boot(); // the manual clock stands still: both starts share one second
        }
        var kept = Directory.GetFiles(world.folder, "player_data_v5.bin.*.unreadable").Select(File.ReadAllBytes);
        Assert.Equivalent(damaged, kept, strict: true);
    }
}
