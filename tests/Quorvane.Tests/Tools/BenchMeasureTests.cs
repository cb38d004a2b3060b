/*
 * Checks the benchmark helpers against bodies whose cost is known in advance: blocks kept or
 * dropped, forced collections, a fixed allocation and the numbers 1 to 100.
 */
using Quorvane.Tools;

namespace Quorvane.Tests.Tools;

/// <summary>Heap figures are of the whole process: these run with no other test beside them.</summary>
[CollectionDefinition(DisableParallelization = true)]
public sealed class QuietHeap;

[Collection(typeof(QuietHeap))]
public sealed class BenchMeasureTests
{
    [Fact]
    public void HeapGrowthSeesAReplayThatKeepsWhatItMadeAndNotOneThatLetsItGo()
    {
        var kept = new List<byte[]>();
        var heap = (double)GC.GetTotalMemory(forceFullCollection: true);
        var leaking = BenchMeasure.HeapGrowth(() => kept.Add(new byte[2 << 20]));
        var clean = BenchMeasure.HeapGrowth(() => GC.KeepAlive(new byte[2 << 20]));
        var added = 45.0 * (2 << 20); // kept between the 5th and the 50th replay
        // The floor depends on the starting heap: from 10 MiB, the 90 MiB added gives 1 + 0.8 × 90
        // / 100 = 1.72.
        Assert.InRange(leaking, 1 + 0.8 * added / (heap + added), double.MaxValue);
        Assert.InRange(clean, 0.0, 1.05);
        // Keeps the list reachable during the second measurement, so freeing it can't distort that
        // ratio.
        GC.KeepAlive(kept);
    }

    [Fact]
    public void FullCollectionsAndBytesPerFrameCountWhatTheBodyDid()
    {
        Assert.Equal(
            2,
            BenchMeasure.FullCollections(() =>
            {
                GC.Collect(2);
                GC.Collect(2);
            })
        );
        Assert.Equal(0, BenchMeasure.FullCollections(() => GC.Collect(0)));
        // The upper bound leaves room for the array's own header on top of its 1000 bytes.
        var frameBytes = BenchMeasure.BytesPerFrame(() => GC.KeepAlive(new byte[1000]), 100);
        Assert.InRange(frameBytes, 1000, 1100);
    }

    /// <summary>
    /// The samples go in descending, so the result can't rely on input order; a share of 0.99 picks
    /// rank 99 of 100, and 0.0 still picks rank 1.
    /// </summary>
    [Theory]
    [InlineData(0.99, 99)]
    [InlineData(0.5, 50)]
    [InlineData(1.0, 100)]
    [InlineData(0.0, 1)]
    public void PercentileIsTheNearestRank(double share, double expected) =>
        Assert.Equal(
            expected,
            BenchMeasure.Percentile(Enumerable.Range(1, 100).Reverse().Select(i => (double)i).ToArray(), share)
        );
}
