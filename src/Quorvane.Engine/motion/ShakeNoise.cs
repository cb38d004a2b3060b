using System.Numerics;

namespace Quorvane.Engine;

/// <summary>
/// The offsets of a shake, worked out from a seed and the shake's point index, so a shake keeps
/// no table and stepping it allocates nothing. Point 0 and the last point are at rest.
/// </summary>
internal static class ShakeNoise
{
    public static Vector3 Offset(
        uint seed,
        float progress,
        int points,
        Vector3 strength,
        float randomness,
        bool fadeOut
    )
    {
        var n = Math.Max(1, points);
        var x = Math.Clamp(progress, 0f, 1f) * n;
        var i = Math.Min((int)x, n - 1);
        var f = x - i;
        return Vector3.Lerp(
            Point(seed, i, n, strength, randomness, fadeOut),
            Point(seed, i + 1, n, strength, randomness, fadeOut),
            f
        );
    }

    static Vector3 Point(uint seed, int i, int n, Vector3 strength, float randomness, bool fadeOut)
    {
        if (i <= 0 || i >= n)
            return Vector3.Zero;
        var main = Direction(seed, 0);
        if ((i & 1) == 1)
            main = -main;
        // Each point swings to the other side of the main axis, off it by up to `randomness` degrees.
        var axis = Vector3.Cross(main, Direction(seed, i));
        if (axis.LengthSquared() < 1e-6f)
            axis =
                Vector3.Cross(main, Vector3.UnitY).LengthSquared() > 1e-6f
                    ? Vector3.Cross(main, Vector3.UnitY)
                    : Vector3.UnitX;
        var angle = (Unit(seed, i * 3 + 1) * 2f - 1f) * randomness * MathX.Deg2Rad;
        var dir = Vector3.Transform(main, Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angle));
        var amp = fadeOut ? (float)(n - i) / n : 1f;
        return dir * strength * amp;
    }

    static Vector3 Direction(uint seed, int i)
    {
        var z = Unit(seed, i * 3 + 100) * 2f - 1f;
        var a = Unit(seed, i * 3 + 101) * MathF.PI * 2f;
        var r = MathF.Sqrt(MathF.Max(0f, 1f - z * z));
        return new Vector3(r * MathF.Cos(a), r * MathF.Sin(a), z);
    }

    /// <summary>A hash of seed and index in [0, 1).</summary>
    static float Unit(uint seed, int index)
    {
        var h = seed ^ (uint)index * 0x9E3779B9u;
        h ^= h >> 16;
        h *= 0x7FEB352Du;
        h ^= h >> 15;
        h *= 0x846CA68Bu;
        h ^= h >> 16;
        return (h >> 8) / 16777216f;
    }
}
