using System.Numerics;

namespace Quorvane.Engine;

/// <summary>
/// The sea's height field: a sum of a few unrelated travelling waves. The water draws with it and
/// floating things bob with it, so both always agree.
/// </summary>
public sealed class Waves
{
    public const int MaxWaves = 4;
    readonly Wave[] waves;

    public Waves(params Wave[] waves)
    {
        if (waves.Length > MaxWaves)
            throw new ArgumentException($"at most {MaxWaves} waves");
        this.waves = waves;
    }

    /// <summary>Four waves of unrelated direction, length and speed, gentle enough for small islands.</summary>
    public static Waves CreateDefault() =>
        new(
            new Wave(new Vector2(1f, 0.35f), 0.07f, 7.3f, 1.3f),
            new Wave(new Vector2(-0.45f, 1f), 0.05f, 4.1f, 0.9f, 1.7f),
            new Wave(new Vector2(0.8f, -0.9f), 0.03f, 2.3f, 0.7f, 4.1f),
            new Wave(new Vector2(-1f, -0.2f), 0.02f, 1.3f, 0.55f, 2.9f)
        );

    public IReadOnlyList<Wave> all => waves;

    /// <summary>Height above the sea level at (x, z) after <paramref name="time"/> seconds.</summary>
    public float Height(float x, float z, float time)
    {
        var h = 0f;
        foreach (var w in waves)
        {
            var (k, d, omega) = Terms(w);
            h += w.amplitude * MathF.Sin(k * (d.X * x + d.Y * z) - omega * time + w.phase);
        }
        return h;
    }

    /// <summary>The surface's unit normal at (x, z).</summary>
    public Vector3 Normal(float x, float z, float time)
    {
        float dx = 0,
            dz = 0;
        foreach (var w in waves)
        {
            var (k, d, omega) = Terms(w);
            var c = w.amplitude * k * MathF.Cos(k * (d.X * x + d.Y * z) - omega * time + w.phase);
            dx += c * d.X;
            dz += c * d.Y;
        }
        return Vector3.Normalize(new Vector3(-dx, 1, -dz));
    }

    /// <summary>Wave number, unit direction and angular speed of a wave.</summary>
    public static (float k, Vector2 dir, float omega) Terms(Wave w)
    {
        var k = 2 * MathF.PI / Math.Max(0.01f, w.wavelength);
        var d = w.direction.LengthSquared() > 0 ? Vector2.Normalize(w.direction) : Vector2.UnitX;
        return (k, d, k * w.speed);
    }
}
