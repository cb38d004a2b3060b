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

    [Fact]
    public void AShelterCapsTheCrestsOverItsTurnedFootprintAndLeavesOpenWaterAlone()
    {
        using var game = new Game();
        var sea = new GameObject(game, "sea").AddComponent<WaterSurface>();
        sea.transform.position = new Vector3(0, -0.2f, 0);
        sea.waves = new Waves([.. Waves.CreateDefault().all.Select(w => w with { amplitude = w.amplitude * 3 })]);
        // An oval 4 by 1 (local), turned a quarter and doubled: it runs 8 along world z and 2 along x.
        var land = new GameObject(game, "land");
        land.transform.position = new Vector3(10, -0.2f, 20);
        land.transform.localEulerAngles = new Vector3(0, 90, 0);
        land.transform.localScale = new Vector3(2);
        var shelter = land.AddComponent<SeaShelter>();
        shelter.radii = new Vector2(4, 1);
        shelter.ceiling = 0.1f;
        shelter.fade = 3;
        game.Run(1);
        var cap = 0.2f / sea.swell;
        foreach (
            var (x, z, lo, hi) in new[]
            {
                (10f, 20f, cap, cap), // the middle
                (10f, 27.9f, cap, cap), // near the far end, along the turned long axis
                (11.9f, 20f, cap, cap), // near the side, along the short one
                (10f, 29.5f, cap + 0.05f, 0.95f), // in the fade
                (15f, 20f, 1f, 1f), // beyond the fade at the side, though inside the unturned oval
                (10f, 40f, 1f, 1f),
            }
        )
            Assert.InRange(sea.Damping(x, z), lo - 1e-4f, hi + 1e-4f);

        // Over the footprint no crest passes the land's edge, while the open sea keeps its full swell.
        var inside = new List<float>();
        var open = new List<float>();
        for (var i = 0; i < 300; i++)
        {
            game.Run(1);
            inside.Add(sea.HeightAt(10 + 1.5f * MathF.Sin(i), 20 + 7 * MathF.Cos(i * 0.7f)));
            open.Add(sea.HeightAt(-30 + i * 0.1f, 5));
        }
        Assert.All(inside, h => Assert.True(h <= land.transform.TransformPoint(new Vector3(0, 0.1f, 0)).Y + 1e-4f));
        Assert.True(open.Max() > -0.2f + 0.2f, "the storm still stands over open water");

        // Sunk well under the troughs, the land no longer calms the sea above it.
        land.transform.position = new Vector3(10, -0.2f - 3 * sea.swell, 20);
        Assert.Equal(1f, sea.Damping(10, 20), 4);
    }
}
