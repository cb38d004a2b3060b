using System.Diagnostics;

namespace Quorvane.Tools;

/// <summary>The measurements behind the bench figures, each over a body the caller hands in.</summary>
public static class BenchMeasure
{
    /// <summary>
    /// The managed heap after the last of <paramref name="late"/> replays over the heap after the
    /// <paramref name="early"/>th, both after a full collection: 1 when replays keep nothing.
    /// </summary>
    public static double HeapGrowth(Action replay, int early = 5, int late = 50)
    {
        if (early < 1 || late <= early)
            throw new ArgumentOutOfRangeException(nameof(late), "needs 1 <= early < late");
        long after = 0;
        for (var i = 1; i <= late; i++)
        {
            replay();
            if (i == early)
                after = SettledHeap();
        }
        return (double)SettledHeap() / after;
    }

    /// <summary>Full (generation 2) collections the body caused, or the runtime made while it ran.</summary>
    public static int FullCollections(Action body)
    {
        var before = GC.CollectionCount(2);
        body();
        return GC.CollectionCount(2) - before;
    }

    /// <summary>The mean bytes this thread allocates a frame over <paramref name="frames"/> frames.</summary>
    public static double BytesPerFrame(Action frame, int frames)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
            frame();
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / frames;
    }

    /// <summary>Each frame's time in milliseconds, in the order run.</summary>
    public static double[] FrameTimes(Action frame, int frames)
    {
        var times = new double[frames];
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            frame();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        return times;
    }

    /// <summary>The value below which the given share of the samples lies (nearest rank).</summary>
    public static double Percentile(IReadOnlyList<double> samples, double share)
    {
        var sorted = samples.Order().ToArray();
        var rank = (int)Math.Ceiling(share * sorted.Length) - 1;
        return sorted[Math.Clamp(rank, 0, sorted.Length - 1)];
    }

    static long SettledHeap()
    {
        GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
        return GC.GetTotalMemory(forceFullCollection: false);
    }
}
