using Quorvane.Tools;

namespace Quorvane.Tests.Tools;

public sealed class BenchMeasureTests
{
    [Fact]
    public void HeapGrowthSeesAReplayThatKeepsWhatItMadeAndNotOneThatLetsItGo()
    {
        var kept = new List<byte[]>();
        var leaking = BenchMeasure.HeapGrowth(() => kept.Add(new byte[1 << 20]));
        var clean = BenchMeasure.HeapGrowth(() => GC.KeepAlive(new byte[1 << 20]));
        Assert.InRange(leaking, 5.0, double.MaxValue); // 45 more megabytes on a heap of a few
        Assert.InRange(clean, 0.0, 1.05);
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
        var frameBytes = BenchMeasure.BytesPerFrame(() => GC.KeepAlive(new byte[1000]), 100);
        Assert.InRange(frameBytes, 1000, 1100);
    }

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
