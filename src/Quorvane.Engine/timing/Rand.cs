namespace Quorvane.Engine;

/// <summary>A seeded random stream. Integer ranges exclude the maximum; float ranges include it.</summary>
public sealed class RandomStream(int seed)
{
    readonly Random rng = new(seed);

    public int Range(int min, int maxExclusive) => maxExclusive <= min ? min : rng.Next(min, maxExclusive);

    public float Range(float min, float maxInclusive) =>
        maxInclusive <= min ? min : Math.Min(maxInclusive, min + (float)rng.NextDouble() * (maxInclusive - min));

    /// <summary>A float in [0, 1].</summary>
    public float value => (float)rng.NextDouble();

    public System.Numerics.Vector3 insideUnitSphere
    {
        get
        {
            while (true)
            {
                var v = new System.Numerics.Vector3(value * 2 - 1, value * 2 - 1, value * 2 - 1);
                if (v.LengthSquared() <= 1)
                    return v;
            }
        }
    }
}

/// <summary>The running game's random numbers. <see cref="Cosmetic"/> feeds looks only, so rules repeat from a seed.</summary>
public static class Rand
{
    public static RandomStream Rules => Game.Current.rules;
    public static RandomStream Cosmetic => Game.Current.cosmetic;

    public static int Range(int min, int maxExclusive) => Rules.Range(min, maxExclusive);

    public static float Range(float min, float maxInclusive) => Rules.Range(min, maxInclusive);

    public static float value => Rules.value;
}
