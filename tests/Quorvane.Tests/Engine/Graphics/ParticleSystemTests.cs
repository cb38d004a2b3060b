/*
 * Runs particle systems inside a strict game and checks emission, lifetime, collision, start
 * shapes and fading by counting or inspecting live particles. Most tests build their system with
 * Burst, adjust its fields, and then let the game run frames so that the component does its work.
 * Because settings are made before the first frame, the burst at time zero already uses them.
 * Start ranges are given equal ends, which keeps chance out of the timings.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Tests.Engine.Graphics;

public sealed class ParticleSystemTests
{
    sealed class HitCounter : Component
    {
        public readonly List<GameObject> hits = new();

        public override void OnParticleHit(GameObject system) => hits.Add(system);
    }

    /// <summary>
    /// Sets up a single burst at time 0 that does not loop, with the steady rate turned off so that
    /// the particle count comes from the burst alone. The caller must still run the game before any
    /// particle exists.
    /// </summary>
    static ParticleSystem Burst(Game game, int count, float lifetime = 1f)
    {
        var ps = new GameObject(game, "burst").AddComponent<ParticleSystem>();
        ps.rateOverTime = 0;
        ps.bursts.Add(new ParticleBurst(0, count));
        ps.startLifetime = new Vector2(lifetime, lifetime);
        ps.looping = false;
        ps.duration = 0.5f;
        return ps;
    }

    [Fact]
    public void BurstsEmitOnceAndParticlesDieAtTheirLifetime()
    {
        using var game = new Game { strict = true };
        var ps = Burst(game, 25, lifetime: 0.5f);
        game.Run(1);
        Assert.Equal(25, ps.particleCount);
        game.RunSeconds(0.3f);
        Assert.Equal(25, ps.particleCount);
        Assert.True(ps.isPlaying);
        // About 0.6 seconds have now passed, beyond both the 0.5 second lifetime and the 0.5
        // second duration. The system stops playing only because both are over.
        game.RunSeconds(0.3f);
        Assert.Equal(0, ps.particleCount);
        Assert.False(ps.isPlaying);
    }

    [Fact]
    public void RateEmitsPerSecondOfDurationAndStopsAtTheEnd()
    {
        using var game = new Game { strict = true };
        var ps = new GameObject(game, "rain").AddComponent<ParticleSystem>();
        ps.rateOverTime = 20;
        ps.duration = 1f;
        ps.looping = false;
        ps.startLifetime = new Vector2(10, 10);
        game.RunSeconds(2f);
        // 20 per second for 1 second gives 20, with one either way for frame rounding. The 10
        // second lifetime keeps deaths out of the count.
        Assert.InRange(ps.particleCount, 19, 21);
        Assert.False(ps.isEmitting);

        // Two more seconds at 20 per second would add 40, so the count must stop at the cap of 30.
        ps.maxParticles = 30;
        ps.looping = true;
        ps.Play();
        game.RunSeconds(2f);
        Assert.Equal(30, ps.particleCount);
    }

    [Fact]
    public void ShowingAgainRestartsAndHidingClears()
    {
        using var game = new Game { strict = true };
        var ps = Burst(game, 10, lifetime: 5);
        game.Run(2);
        ps.Stop();
        // A plain Stop ends emission but leaves living particles alone; hiding the object is what
        // removes them.
        Assert.Equal(10, ps.particleCount);
        ps.gameObject.SetActive(false);
        Assert.Equal(0, ps.particleCount);
        ps.gameObject.SetActive(true);
        game.Run(1);
        // The count is 10 again, not 0 or 20: showing the object replays the burst from an empty
        // start.
        Assert.Equal(10, ps.particleCount);
        ps.Stop(clear: true);
        Assert.False(ps.isPlaying);
    }

    [Fact]
    public void ParticlesThatHitSomethingDieAndTellIt()
    {
        using var game = new Game { strict = true };
        var target = new GameObject(game, "monster");
        var counter = target.AddComponent<HitCounter>();
        var ps = Burst(game, 8);
        ps.startSpeed = new Vector2(10, 10);
        // Anything that crosses z = 1 hits the target.
        ps.collide = (from, to) => from.Z < 1 && to.Z >= 1 ? target : null;
        game.RunSeconds(0.5f);
        // A particle dies on its first hit, so 8 particles give exactly 8 calls. Each call
        // receives the object of the particle system, not the target.
        Assert.Equal(8, counter.hits.Count);
        Assert.All(counter.hits, h => Assert.Same(ps.gameObject, h));
        Assert.Equal(0, ps.particleCount);
    }

    [Fact]
    public void ParticlesFallingIntoTheSeaDie()
    {
        using var game = new Game { strict = true };
        var ps = Burst(game, 12, lifetime: 10);
        ps.transform.position = new Vector3(0, 1, 0);
        ps.startSpeed = new Vector2(0, 0);
        ps.gravityModifier = 1;
        ps.killBelowHeight = 0;
        // Under a gravity near 9.8, a fall of 1 unit from rest takes about 0.45 seconds, which
        // lies between the checks at 0.3 and 0.6 seconds.
        game.RunSeconds(0.3f);
        Assert.Equal(12, ps.particleCount);
        game.RunSeconds(0.3f);
        Assert.Equal(0, ps.particleCount);
    }

    [Theory]
    [InlineData(ParticleShape.Cone)]
    [InlineData(ParticleShape.Sphere)]
    [InlineData(ParticleShape.Box)]
    public void ShapesStartInsideTheirBoundsAndWorldSpaceFollowsTheObject(ParticleShape shape)
    {
        using var game = new Game { strict = true };
        var ps = Burst(game, 60);
        ps.shape = shape;
        ps.shapeRadius = 0.5f;
        ps.shapeBox = Vector3.One;
        ps.startSpeed = Vector2.Zero;
        ps.transform.position = new Vector3(10, 0, 0);
        game.Run(1);
        // With zero speed the particles are still where they started. The corner of a unit box is
        // √3 / 2, about 0.866, from its centre, so 0.87 covers the box as well as the 0.5 radius
        // shapes.
        Assert.All(
            ps.particles.ToArray(),
            p => Assert.True(Vector3.Distance(p.position, new Vector3(10, 0, 0)) <= 0.87f)
        );
    }

    [Fact]
    public void LookFadesOverLifetime()
    {
        using var game = new Game { strict = true };
        var ps = Burst(game, 1, lifetime: 1);
        ps.startSize = new Vector2(2, 2);
        ps.sizeOverLifetime = new Vector2(1, 0);
        game.Run(1);
        // The burst holds one particle that lives 1 second, so index 0 is the same particle in
        // both looks, young here and about half way through its life below.
        var (size0, color0) = ps.Look(ps.particles[0]);
        game.RunSeconds(0.5f);
        var (size1, color1) = ps.Look(ps.particles[0]);
        Assert.True(size1 < size0 && size1 > 0);
        Assert.True(color1.a < color0.a);
    }
}
