using System.Collections.Concurrent;

namespace Quorvane.Play;

/// <summary>
/// Writes save files behind the game, so that a slow disk never holds a frame up. The game thread
/// hands in a file's finished bytes; one thread at a time writes them whole (see
/// <see cref="SaveFile.TryWriteAtomically"/>). Newer bytes for a file still waiting replace the
/// older, and as only one write runs at a time, an older copy is never written over a newer one.
/// </summary>
/// <param name="post">Hands a call to the game thread (the game's queue for other threads).</param>
/// <param name="warn">Where a failed write is reported, on the game thread.</param>
/// <param name="write">Writes one file whole; null when it did, else the fault. The disk's by default.</param>
public sealed class SaveWriter(Action<Action> post, Action<string> warn, Func<string, byte[], string?>? write = null)
{
    readonly Func<string, byte[], string?> write = write ?? SaveFile.TryWriteAtomically;
    readonly object gate = new();
    readonly Dictionary<string, byte[]> waiting = new();
    readonly Queue<string> order = new();
    readonly ConcurrentQueue<string> faults = new();
    bool writing; // a thread is writing and owns the queue until it is empty
    bool queued; // a worker has been asked for and not yet started
    bool failedSinceFlush;

    /// <summary>Queues the whole new content of a file and returns at once.</summary>
    public void Write(string path, byte[] bytes)
    {
        lock (gate)
        {
            if (waiting.TryAdd(path, bytes))
                order.Enqueue(path);
            else
                waiting[path] = bytes;
            if (writing || queued)
                return;
            queued = true;
        }
        ThreadPool.UnsafeQueueUserWorkItem(static w => w.WriteFromWorker(), this, preferLocal: false);
    }

    /// <summary>
    /// Waits until every file handed in is written, writing on the calling thread when no worker is
    /// at it. True when every write since the last flush landed; failures are reported before it returns.
    /// </summary>
    public bool Flush()
    {
        bool ok;
        lock (gate)
        {
            while (writing)
                Monitor.Wait(gate);
            writing = order.Count > 0;
        }
        if (writing)
            WriteAll();
        lock (gate)
        {
            ok = !failedSinceFlush;
            failedSinceFlush = false;
        }
        Report();
        return ok;
    }

    void WriteFromWorker()
    {
        lock (gate)
        {
            queued = false;
            if (writing || order.Count == 0)
                return;
            writing = true;
        }
        WriteAll();
    }

    /// <summary>Writes until nothing is waiting. The caller has set <see cref="writing"/>.</summary>
    void WriteAll()
    {
        while (true)
        {
            string path;
            byte[] bytes;
            lock (gate)
            {
                if (!order.TryDequeue(out path!))
                {
                    writing = false;
                    Monitor.PulseAll(gate);
                    return;
                }
                bytes = waiting[path];
                waiting.Remove(path);
            }
            string? fault;
            try
            {
                fault = write(path, bytes);
            }
            catch (Exception e)
            {
                // Anything else (a bad path, say) must not end the writer with others still waiting.
                fault = $"cannot write {path}, the previous copy is kept: {e.Message}";
            }
            if (fault == null)
                continue;
            lock (gate)
                failedSinceFlush = true;
            faults.Enqueue(fault);
            post(Report);
        }
    }

    void Report()
    {
        while (faults.TryDequeue(out var fault))
            warn(fault);
    }
}
