using System.Text.Json;

namespace Quorvane.LocalServer;

/// <summary>
/// The local server's one state file: read whole, and written whole through a flushed temporary
/// file behind the caller, so that a request answered on the game thread never waits on the disk.
/// The state is serialised when handed in; one write runs at a time, and a newer state waiting
/// replaces the older, so an older state is never written over a newer one.
/// </summary>
public sealed class StateFile(string path)
{
    static readonly JsonSerializerOptions Options = new() { IncludeFields = true, WriteIndented = true };

    public readonly string path = path;

    readonly object gate = new();
    byte[]? waiting;
    bool writing; // a thread is writing and owns the waiting state until there is none
    bool queued; // a worker has been asked for and not yet started

    /// <summary>The stored state; a fresh one when there is none, and an unreadable file is first set aside.</summary>
    public ServerState Load()
    {
        if (!File.Exists(path))
            return new ServerState();
        try
        {
            return JsonSerializer.Deserialize<ServerState>(File.ReadAllText(path), Options)
                ?? throw new JsonException("empty state");
        }
        catch (Exception e)
            when (e is JsonException or IOException or NotSupportedException or UnauthorizedAccessException)
        {
            try
            {
                File.Move(path, path + ".unreadable", overwrite: true);
            }
            catch (Exception m) when (m is IOException or UnauthorizedAccessException) { }
            return new ServerState();
        }
    }

    /// <summary>Hands the state in to be written and returns at once; the caller keeps others from changing it meanwhile.</summary>
    public void Save(ServerState state)
    {
        var bytes = JsonSerializer.SerializeToUtf8Bytes(state, Options);
        lock (gate)
        {
            waiting = bytes;
            if (writing || queued)
                return;
            queued = true;
        }
        ThreadPool.UnsafeQueueUserWorkItem(static f => f.WriteFromWorker(), this, preferLocal: false);
    }

    /// <summary>Waits until the last state handed in is written, writing on this thread when no worker is at it.</summary>
    public void Flush()
    {
        lock (gate)
        {
            while (writing)
                Monitor.Wait(gate);
            if (waiting == null)
                return;
            writing = true;
        }
        WriteAll();
    }

    void WriteFromWorker()
    {
        lock (gate)
        {
            queued = false;
            if (writing || waiting == null)
                return;
            writing = true;
        }
        WriteAll();
    }

    void WriteAll()
    {
        while (true)
        {
            byte[] bytes;
            lock (gate)
            {
                if (waiting == null)
                {
                    writing = false;
                    Monitor.PulseAll(gate);
                    return;
                }
                bytes = waiting;
                waiting = null;
            }
            Write(bytes);
        }
    }

    /// <summary>Replaces the file; when it cannot be written the old file stays, and the next save tries again.</summary>
    void Write(byte[] bytes)
    {
        var temp = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception)
        {
            // On the writer's thread nothing may escape; the state is still held in memory.
            try
            {
                File.Delete(temp);
            }
            catch (Exception d) when (d is IOException or UnauthorizedAccessException) { }
        }
    }
}
