using Quorvane.Desktop;

namespace Quorvane.Tests.Desktop;

public sealed class DataFolderTests : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("quorvane-data-").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void MakesANestedFolder()
    {
        var wanted = Path.Combine(root, "a", "b");
        Assert.Equal(wanted, DataFolder.Prepare(wanted));
        Assert.True(Directory.Exists(wanted));
        Assert.Empty(Directory.GetFileSystemEntries(wanted));
    }

    [Theory]
    [InlineData("file", "a file of that name is in the way")]
    [InlineData("file/inside", "")]
    public void AFolderThatCannotBeMadeIsNamed(string relative, string reason)
    {
        File.WriteAllText(Path.Combine(root, "file"), "x");
        var wanted = Path.Combine(root, relative);
        var e = Assert.Throws<StartupException>(() => DataFolder.Prepare(wanted));
        Assert.StartsWith($"cannot use data folder \"{wanted}\": ", e.Message);
        Assert.Contains(reason, e.Message);
        Assert.DoesNotContain('\n', e.Message);
    }

    [Fact]
    public void TheLogKeepsThePreviousRun()
    {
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
        File.WriteAllText(Path.Combine(root, DeviceIdentity.IdFileName), "garbage");
        var fresh = DeviceIdentity.LoadOrCreateId(root);
        Assert.Matches("^[0-9a-f]{32}$", fresh);
        Assert.NotEqual(id, fresh);
    }
}
