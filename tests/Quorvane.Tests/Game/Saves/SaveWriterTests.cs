using System.Collections.Concurrent;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Play.Saves;

using Game = global::Quorvane.Engine.Game;

/// <summary>Saves written behind the game: coalesced, newest last, waited for on a flush and at the end of a game.</summary>
public sealed class SaveWriterTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("quorvane-writer-").FullName;
    readonly GatedDisk disk = new();
    readonly List<string> warnings = new();
    readonly ConcurrentQueue<Action> posted = new();

    public void Dispose()
    {
        disk.Open();
        Directory.Delete(folder, recursive: true);
    }

    SaveWriter NewWriter() => new(posted.Enqueue, warnings.Add, disk.Write);

    string File(string name) => Path.Combine(folder, name);

    [Fact]
    public void ABurstDuringAWriteIsWrittenOnceAsItsNewestCopyAndInOrder()
    {
        var writer = NewWriter();
        writer.Write(File("a"), [1]);
        disk.WaitUntilWriting();
        writer.Write(File("a"), [2]);
        writer.Write(File("b"), [10]);
        writer.Write(File("a"), [3]);
        writer.Write(File("a"), [4]);
        disk.Open();

        Assert.True(writer.Flush());
        Assert.Equal(
            [("a", 1), ("a", 4), ("b", 10)],
            disk.written.Select(w => (Path.GetFileName(w.path), (int)w.bytes[0]))
        );
        Assert.Equal([4], System.IO.File.ReadAllBytes(File("a")));
        Assert.Empty(warnings);
    }

    [Fact]
    public void FlushWaitsForTheWriteUnderway()
    {
        var writer = NewWriter();
        writer.Write(File("a"), [1]);
        disk.WaitUntilWriting();

        disk.OpenIn(TimeSpan.FromMilliseconds(200));
        Assert.True(writer.Flush());
        Assert.Single(disk.written); // it returned only once the write was done
        Assert.Equal([1], System.IO.File.ReadAllBytes(File("a")));
    }

    [Fact]
    public void AFailedWriteKeepsTheOldFileIsReportedOnceAndTheNextSaveLands()
    {
        disk.Open();
        var writer = NewWriter();
        writer.Write(File("a"), [1]);
        Assert.True(writer.Flush());
        System.IO.Directory.CreateDirectory(File("a") + ".tmp"); // nothing can be written there

        writer.Write(File("a"), [2]);
        SpinWait.SpinUntil(() => !posted.IsEmpty, TimeSpan.FromSeconds(10));
        Assert.Empty(warnings); // reported on the game thread, not the writer's
        while (posted.TryDequeue(out var report))
            report();
        var warning = Assert.Single(warnings);
        Assert.StartsWith($"cannot write {File("a")}, the previous copy is kept", warning);
        Assert.False(writer.Flush());
        Assert.Single(warnings);
        Assert.Equal([1], System.IO.File.ReadAllBytes(File("a")));

        System.IO.Directory.Delete(File("a") + ".tmp");
        writer.Write(File("a"), [3]);
        Assert.True(writer.Flush());
        Assert.Equal([3], System.IO.File.ReadAllBytes(File("a")));
    }

    [Fact]
    public void TheGameSavesWithoutWaitingSavesTheRecordAsItWasAndEndsOnlyOnceItIsOnDisk()
    {
        var game = new Game { strict = true };
        game.Enter();
        game.Provide(new DataFolder(folder));
        game.Provide(new SaveWriter(game.Post, warnings.Add, disk.Write));
        var data = new GameObject(game, "data").AddComponent<QXGameData>();
        data.saveOption();
        disk.WaitUntilWriting(); // the disk holds the options back; the record waits behind them

        data.playerData.gold = 5;
        Assert.True(data.saveDataToFile(data.player_data_file, data.playerData));
        data.playerData.gold = 6; // a change after the save is not in it
        disk.OpenIn(TimeSpan.FromMilliseconds(200));
        game.Dispose();

        Assert.Equal(5, SaveCodec.TryDecode<QXPlayerData>(System.IO.File.ReadAllBytes(data.player_data_file))!.gold);
        Assert.NotNull(SaveCodec.TryDecode<QXGameOption>(System.IO.File.ReadAllBytes(data.option_file)));
        Assert.Empty(warnings);
    }

    /// <summary>The real disk behind a door: each write waits until the door is opened, and is recorded.</summary>
    sealed class GatedDisk
    {
        readonly ManualResetEventSlim door = new();
        readonly SemaphoreSlim entered = new(0);
        public readonly ConcurrentQueue<(string path, byte[] bytes)> written = new();

        public string? Write(string path, byte[] bytes)
        {
            entered.Release();
            door.Wait(TimeSpan.FromSeconds(30));
            written.Enqueue((path, bytes));
            return SaveFile.TryWriteAtomically(path, bytes);
        }

        public void WaitUntilWriting() =>
            Assert.True(entered.Wait(TimeSpan.FromSeconds(10)), "the writer never started");

        public void Open() => door.Set();

        /// <summary>Opens the door from another thread a while from now, while this one waits on the writer.</summary>
        public void OpenIn(TimeSpan wait) =>
            ThreadPool.QueueUserWorkItem(_ =>
            {
                Thread.Sleep(wait);
                Open();
            });
    }
}
