using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Tests.Engine.Graphics;

public sealed class WavesTests
{
    [Fact]
    public void NormalIsTheSlopeOfTheHeightField()
    {
        var waves = Waves.CreateDefault();
        const float e = 1e-3f;
        foreach (var (x, z, t) in new[] { (0f, 0f, 0f), (3.7f, -1.2f, 2.5f), (-12f, 40f, 17.25f) })
        {
            var dx = (waves.Height(x + e, z, t) - waves.Height(x - e, z, t)) / (2 * e);
            var dz = (waves.Height(x, z + e, t) - waves.Height(x, z - e, t)) / (2 * e);
            var expected = Vector3.Normalize(new Vector3(-dx, 1, -dz));
            Assert.True(Vector3.Distance(expected, waves.Normal(x, z, t)) < 2e-3f);
        }
    }

    [Fact]
    public void TheSeaMovesAndStaysWithinItsAmplitudes()
    {
        var waves = Waves.CreateDefault();
        var bound = waves.all.Sum(w => w.amplitude);
        var heights = Enumerable.Range(0, 200).Select(i => waves.Height(i * 0.37f, i * -0.21f, i * 0.1f)).ToList();
        Assert.All(heights, h => Assert.InRange(h, -bound, bound));
        Assert.True(heights.Max() - heights.Min() > bound * 0.5f);
        Assert.NotEqual(waves.Height(1, 2, 0), waves.Height(1, 2, 0.5f));
    }

    [Fact]
    public void SurfaceHeightFollowsTheObjectAndTheUnscaledClock()
    {
        using var game = new Game();
        var sea = new GameObject(game, "sea").AddComponent<WaterSurface>();
        sea.transform.position = new Vector3(0, -0.4f, 0);
        game.time.timeScale = 0;
        game.Run(30);
        Assert.Equal(0.5f, sea.waveTime, 0.01f);
        Assert.Equal(-0.4f + sea.waves.Height(2, 3, sea.waveTime), sea.HeightAt(2, 3), 1e-5f);
        Assert.Throws<ArgumentException>(() => new Waves(new Wave[5]));
    }
}
