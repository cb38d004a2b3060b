/*
 * Checks what SoakProgress.OnDisk reports for a save file: the player's progress and no fault when
 * it is good, a fault and no progress when it is not. Each test writes its file into its own
 * temporary folder, which Dispose removes.
 */
using Quorvane.Play;
using Quorvane.Tests.Play.Saves;
using Quorvane.Tools;

namespace Quorvane.Tests.Tools;

public sealed class SoakProgressTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("quorvane-soakprogress-").FullName;
    string file => Path.Combine(folder, "player_data_v5.bin");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void AGoodSaveGivesItsProgress()
    {
        var player = SaveFixtures.FilledPlayer();
        Assert.True(SaveFile.Save(file, player));
        var (fault, progress) = SoakProgress.OnDisk(file);
        Assert.Null(fault);
        Assert.Equal(SoakProgress.Of(player), progress);
        Assert.NotEqual(SoakProgress.Of(new QXPlayerData()), progress); // the fixture is not a new player
    }

    public static TheoryData<string, string> Faults =>
        new()
        {
            { "missing", "does not load: Missing" },
            { "cut short", "does not load: Unreadable" },
            { "set aside", "set its own save aside" },
        };

    [Theory]
    [MemberData(nameof(Faults))]
    public void ASaveTheNextStartCannotTakeUpIsAFault(string damage, string expected)
    {
        // The "missing" case matches neither branch below, so nothing is written and OnDisk meets
        // an empty folder.
        var bytes = SaveCodec.Encode(SaveFixtures.FilledPlayer());
        if (damage == "cut short")
            File.WriteAllBytes(file, bytes[..(bytes.Length / 2)]);
        if (damage == "set aside")
        {
            File.WriteAllBytes(file, bytes);
            // The main save beside it is whole, so the fault can come only from the presence of
            // this set-aside copy.
            File.WriteAllBytes(file + ".20260601090000.unreadable", bytes[..10]);
        }
        var (fault, progress) = SoakProgress.OnDisk(file);
        Assert.Contains(expected, fault);
        Assert.Null(progress);
    }
}
