/*
 * Exercises what the program keeps on disk: the data folder, the log and the device id. The tests
 * work on real files in a temporary folder, and check the contents left behind as well as the
 * returned values, because a failed attempt must not damage what was already there.
 */
using Quorvane.Desktop;

namespace Quorvane.Tests.Desktop;

public sealed class DataFolderTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each one gets an empty folder of its own,
    /// and Dispose removes it with whatever the case wrote.
    /// </summary>
    readonly string root = Directory.CreateTempSubdirectory("quorvane-data-").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void MakesANestedFolder()
    {
        var wanted = Path.Combine(root, "a", "b");
        Assert.Equal(wanted, UserDataFolder.Prepare(wanted));
        Assert.True(Directory.Exists(wanted));
        Assert.Empty(Directory.GetFileSystemEntries(wanted));
    }

    /// <summary>
    /// In the second case the blocking file is two levels above the wanted folder; the message must
    /// give both the full path asked for and the ancestor that stops it.
    /// </summary>
    [Theory]
    [InlineData("file")]
    [InlineData("file/inside/deeper")]
    public void AFileInTheWayIsNamed(string relative)
    {
        var file = Path.Combine(root, "file");
        File.WriteAllText(file, "x");
        var wanted = Path.Combine(root, relative);
        var e = Assert.Throws<StartupException>(() => UserDataFolder.Prepare(wanted));
        Assert.Equal($"cannot use data folder \"{wanted}\": \"{file}\" is a file, not a folder", e.Message);
        Assert.Equal("x", File.ReadAllText(file));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenSaysWhyAndStillGivesTheStartADeviceId()
    {
        // Null means the folder can be written; anything else is the reason it cannot.
        Assert.Null(UserDataFolder.CannotWrite(root));
        Assert.Empty(Directory.GetFileSystemEntries(root)); // the probe leaves nothing behind
        // Where nothing can be written (here a file stands where the folder would be).
        var blocked = Path.Combine(root, "file");
        File.WriteAllText(blocked, "x");
        Assert.NotNull(UserDataFolder.CannotWrite(blocked));
        // An id that cannot be stored is still handed out, so startup can go on.
        var id = DeviceIdentity.LoadOrCreateId(blocked);
        Assert.Matches("^[0-9a-f]{32}$", id);
        Assert.Equal("x", File.ReadAllText(blocked));
    }

    [Fact]
    public void TheLogKeepsThePreviousRun()
    {
        // The first log must be closed before the second opens, since opening moves the earlier
        // file aside to the old name.
        using (var first = new FileLog(root))
            first.Write("first run");
        using (var second = new FileLog(root))
            second.Write("second run");
        Assert.EndsWith(" second run", File.ReadAllText(Path.Combine(root, FileLog.FileName)).TrimEnd());
        Assert.EndsWith(" first run", File.ReadAllText(Path.Combine(root, "quorvane.old.log")).TrimEnd());
    }

    [Fact]
    public void DeviceIdIsStableAndADamagedOneIsReplaced()
    {
        var id = DeviceIdentity.LoadOrCreateId(root);
        Assert.Matches("^[0-9a-f]{32}$", id);
        Assert.Equal(id, DeviceIdentity.LoadOrCreateId(root));
        // Text that is not a valid id is replaced by a new one and not returned as it stands.
        File.WriteAllText(Path.Combine(root, DeviceIdentity.IdFileName), "garbage");
        var fresh = DeviceIdentity.LoadOrCreateId(root);
        Assert.Matches("^[0-9a-f]{32}$", fresh);
        Assert.NotEqual(id, fresh);
    }
}
