using System.Numerics;

namespace Quorvane.Engine;

/// <summary>
/// The sea: a plane at the object's height that spreads to the horizon around the camera, moved by
/// <see cref="waves"/>, with a moon path and (at the highest quality) a planar reflection.
/// </summary>
public sealed class WaterSurface : Component
{
    public Waves waves = Waves.CreateDefault();
    public Color deepColor = new(0.07f, 0.3f, 0.48f);
    public Color shallowColor = new(0.1f, 0.46f, 0.56f);

    /// <summary>How strongly the moon's glitter path shows, and how much the sky or scene is mirrored.</summary>
    public float moonPath = 1f;
    public float reflectivity = 0.6f;

    /// <summary>
    /// How far above the surface the mirrored pass starts cutting: what lies lower is not mirrored.
    /// Slightly negative keeps the shore line in the reflection.
    /// </summary>
    public float clipPlaneOffset = -0.01f;

    /// <summary>Half the side of the detailed patch that follows the camera; beyond it the sea is flat.</summary>
    public float detailRadius = 60f;

    /// <summary>The sea level: the height of the object.</summary>
    public float level => transform.position.Y;

    /// <summary>The clock the waves run on: unscaled, so the sea moves on while the game is stopped.</summary>
    public float waveTime => game.time.unscaledTime;

    /// <summary>World height of the surface at (x, z) now, lowered over land; floating things follow it.</summary>
    public float HeightAt(float x, float z) => level + waves.Height(x, z, waveTime) * Damping(x, z);

    /// <summary>Highest a crest can rise above the level: the waves' amplitudes added up.</summary>
    public float swell
    {
        get
        {
            var s = 0f;
            var all = waves.all;
            for (var i = 0; i < all.Count; i++)
                s += MathF.Abs(all[i].amplitude);
            return s;
        }
    }

    /// <summary>The share of the waves' height left at (x, z) by the land that shelters it, 1 in open water.</summary>
    public float Damping(float x, float z)
    {
        var shelters = RenderWorld.Of(game).shelters;
        var d = 1f;
        var s = swell;
        for (var i = 0; i < shelters.Count && i < SeaShelter.MaxShelters; i++)
            d = Math.Min(d, SeaShelter.Damping(shelters[i].Terms(level, s), x, z));
        return d;
    }

    public override void OnEnable() => RenderWorld.Add(RenderWorld.Of(game).waters, this);

    public override void OnDisable() => RenderWorld.Of(game).waters.Remove(this);

    public override void OnDestroy() => RenderWorld.Of(game).waters.Remove(this);
}
