using System.Collections.Concurrent;

namespace Quorvane.Engine;

/// <summary>
/// Makes clips' samples on background threads, taken in the order asked, so sound never holds up the
/// start. A lazy clip is made only when first played (or asked for), and then goes to the front of the line.
/// </summary>
public sealed class ClipRenderer : IDisposable
{
    readonly BlockingCollection<(AudioClip clip, Action<AudioClip>? make)> queue = new();
    readonly ConcurrentStack<(AudioClip clip, Action<AudioClip> make)> urgent = new();
    readonly Thread[] workers;
    int pending;

    /// <summary>Faults in recipes; such a clip stays silent.</summary>
    public readonly ConcurrentQueue<string> failures = new();

    /// <param name="threads">Workers; by default up to three, leaving the rest of the machine to the game.</param>
    public ClipRenderer(int threads = 0)
    {
        if (threads <= 0)
            threads = Math.Clamp(Environment.ProcessorCount / 2, 1, 3);
        workers = new Thread[threads];
        for (var i = 0; i < threads; i++)
        {
            workers[i] = new Thread(Work)
            {
                IsBackground = true,
                Name = $"clip renderer {i}",
                Priority = ThreadPriority.BelowNormal,
            };
            workers[i].Start();
        }
    }

    /// <summary>A clip made as soon as the worker gets to it.</summary>
    public AudioClip Queue(string name, int channels, Func<float[]> recipe) =>
        Queue(name, channels, c => c.SetData(recipe()));

    /// <summary>A clip of 16-bit samples made as soon as the worker gets to it.</summary>
    public AudioClip QueuePcm(string name, int channels, Func<short[]> recipe) =>
        Queue(name, channels, c => c.SetPcm(recipe()));

    /// <summary>A clip made only once something plays it.</summary>
    public AudioClip Lazy(string name, int channels, Func<float[]> recipe) =>
        Lazy(name, channels, c => c.SetData(recipe()));

    /// <summary>A clip of 16-bit samples made only once something plays it.</summary>
    public AudioClip LazyPcm(string name, int channels, Func<short[]> recipe) =>
        Lazy(name, channels, c => c.SetPcm(recipe()));

    AudioClip Queue(string name, int channels, Action<AudioClip> make)
    {
        var clip = AudioClip.Pending(name, channels);
        Interlocked.Increment(ref pending);
        queue.Add((clip, make));
        return clip;
    }

    AudioClip Lazy(string name, int channels, Action<AudioClip> make) =>
        AudioClip.Pending(
            name,
            channels,
            c =>
            {
                Interlocked.Increment(ref pending);
                urgent.Push((c, make));
                // Wake the worker if it sleeps on an empty line.
                queue.Add((c, null));
            }
        );

    /// <summary>True when nothing asked for is still waiting to be made.</summary>
    public bool isIdle => Volatile.Read(ref pending) == 0;

    /// <summary>Blocks until everything asked for so far is made. For tools and tests only.</summary>
    public bool WaitIdle(TimeSpan timeout)
    {
        var until = DateTime.UtcNow + timeout;
        while (!isIdle)
        {
            if (DateTime.UtcNow > until)
                return false;
            Thread.Sleep(5);
        }
        return true;
    }

    void Work()
    {
        foreach (var item in queue.GetConsumingEnumerable())
        {
            while (urgent.TryPop(out var u))
                Make(u);
            if (item.make != null)
                Make((item.clip, item.make));
        }
    }

    void Make((AudioClip clip, Action<AudioClip> make) item)
    {
        try
        {
            if (!item.clip.isReady)
                item.make(item.clip);
        }
        catch (Exception e)
        {
            failures.Enqueue($"{item.clip.name}: {e.Message}");
        }
        finally
        {
            Interlocked.Decrement(ref pending);
        }
    }

    public void Dispose() => queue.CompleteAdding();
}
