using System.Numerics;

namespace Quorvane.Engine;

/// <summary>
/// Emits, moves and ages particles, drawn as camera-facing soft quads (or copies of <see cref="mesh"/>).
/// Restarts when shown if <see cref="playOnAwake"/>; a particle that hits something through
/// <see cref="collide"/> dies and tells the object hit (<see cref="Component.OnParticleHit"/>).
/// </summary>
public sealed partial class ParticleSystem : Component
{
    // Main
    public float duration = 5f;
    public bool looping = true;
    public bool playOnAwake = true;
    public int maxParticles = 500;
    public Vector2 startLifetime = new(1f, 1f);
    public Vector2 startSpeed = new(3f, 3f);
    public Vector2 startSize = new(0.3f, 0.3f);
    public Color startColor = Color.white;

    /// <summary>When set, each particle starts at a random blend of the two start colours.</summary>
    public Color? startColor2;
    public float gravityModifier;

    /// <summary>Fraction of speed lost per second.</summary>
    public float drag;
    public bool worldSpace = true;

    // Emission
    public float rateOverTime = 10f;
    public readonly List<ParticleBurst> bursts = new();

    // Shape
    public ParticleShape shape = ParticleShape.Cone;
    public float shapeAngle = 25f;
    public float shapeRadius = 0.5f;
    public Vector3 shapeBox = Vector3.One;

    // Over lifetime: size and colour multipliers from birth to death.
    public Vector2 sizeOverLifetime = new(1f, 1f);
    public Color colorAtBirth = Color.white;
    public Color colorAtDeath = Color.white.WithAlpha(0);

    // Looks
    public bool additive = true;
    public Texture2D? texture;

    /// <summary>When set, each particle is a copy of this mesh, scaled by its size and lit like other meshes.</summary>
    public Mesh? mesh;

    // Collision
    public ParticleCollide? collide;

    /// <summary>Particles that fall below this height die (the sea).</summary>
    public float? killBelowHeight;

    Particle[] live = new Particle[16];
    int count;
    float cycleTime;
    float emitDebt;
    int nextBurst;
    bool playing;
    bool emitting;

    public bool isPlaying => playing;
    public bool isEmitting => emitting;
    public int particleCount => count;
    public float time => cycleTime;

    /// <summary>The live particles, in simulation space (world, or the system's own when local).</summary>
    public ReadOnlySpan<Particle> particles => live.AsSpan(0, count);

    public override void OnEnable()
    {
        RenderWorld.Add(RenderWorld.Of(game).particleSystems, this);
        if (playOnAwake)
            Play();
    }

    public override void OnDisable()
    {
        RenderWorld.Of(game).particleSystems.Remove(this);
        Clear();
        playing = emitting = false;
    }

    public override void OnDestroy() => RenderWorld.Of(game).particleSystems.Remove(this);

    /// <summary>Starts a fresh cycle; particles already alive go on.</summary>
    public void Play()
    {
        playing = emitting = true;
        cycleTime = 0;
        emitDebt = 0;
        nextBurst = 0;
    }

    /// <summary>Stops emitting; live particles play out unless <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        emitting = false;
        if (clear)
            Clear();
        if (count == 0)
            playing = false;
    }

    public void Clear() => count = 0;

    public override void Update()
    {
        var dt = game.time.deltaTime;
        if (!playing || dt <= 0)
            return;
        if (emitting)
            EmitFor(dt);
        Simulate(dt);
        if (!emitting && count == 0)
            playing = false;
    }

    void EmitFor(float dt)
    {
        var start = cycleTime;
        cycleTime += dt;
        bursts.Sort((a, b) => a.time.CompareTo(b.time));
        while (nextBurst < bursts.Count && bursts[nextBurst].time <= cycleTime)
            Emit(bursts[nextBurst++].count);
        var activeDt = Math.Min(dt, Math.Max(0, duration - start));
        emitDebt += rateOverTime * activeDt;
        var n = (int)emitDebt;
        emitDebt -= n;
        Emit(n);
        if (cycleTime >= duration)
        {
            if (looping)
            {
                cycleTime -= duration;
                nextBurst = 0;
            }
            else
                emitting = false;
        }
    }

    /// <summary>Emits particles now, up to <see cref="maxParticles"/>.</summary>
    public void Emit(int n)
    {
        var r = game.cosmetic;
        for (var i = 0; i < n && count < maxParticles; i++)
        {
            if (count == live.Length)
                Array.Resize(ref live, Math.Min(maxParticles, live.Length * 2));
            var (pos, dir) = ShapePoint(r);
            if (worldSpace)
            {
                pos = transform.TransformPoint(pos);
                dir = transform.TransformDirection(dir);
            }
            var color = startColor2 is { } c2 ? Color.Lerp(startColor, c2, r.value) : startColor;
            live[count++] = new Particle
            {
                position = pos,
                velocity = dir * Between(r, startSpeed),
                lifetime = Math.Max(0.01f, Between(r, startLifetime)),
                size = Between(r, startSize),
                spin = r.Range(0f, 360f),
                color = color,
            };
        }
        if (n > 0)
            playing = true;
    }

    static float Between(RandomStream r, Vector2 range) =>
        r.Range(Math.Min(range.X, range.Y), Math.Max(range.X, range.Y));

    /// <summary>A start point and direction in the system's own space.</summary>
    (Vector3 pos, Vector3 dir) ShapePoint(RandomStream r)
    {
        switch (shape)
        {
            case ParticleShape.Sphere:
            {
                var p = r.insideUnitSphere;
                var dir = p.LengthSquared() > 1e-8f ? Vector3.Normalize(p) : Vector3.UnitY;
                return (p * shapeRadius, dir);
            }
            case ParticleShape.Box:
            {
                var p = new Vector3(r.value - 0.5f, r.value - 0.5f, r.value - 0.5f) * shapeBox;
                return (p, Vector3.UnitZ);
            }
            default:
            {
                var a = r.Range(0f, MathF.PI * 2);
                var d = MathF.Sqrt(r.value);
                var spread = MathF.Tan(Math.Clamp(shapeAngle, 0, 89) * MathX.Deg2Rad);
                var dir = Vector3.Normalize(new Vector3(MathF.Cos(a) * d * spread, MathF.Sin(a) * d * spread, 1));
                return (new Vector3(MathF.Cos(a) * d * shapeRadius, MathF.Sin(a) * d * shapeRadius, 0), dir);
            }
        }
    }
}
