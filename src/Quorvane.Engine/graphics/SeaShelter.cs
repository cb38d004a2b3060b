using System.Numerics;

namespace Quorvane.Engine;

/// <summary>
/// A piece of land the sea must not rise through. Over its footprint, an oval on the object's x-z
/// plane centred on the object, every sea lowers its waves so that no crest passes
/// <see cref="ceiling"/>; beyond the rim they grow back to their full height over
/// <see cref="fade"/>, so a storm still rolls around the land. The water that is drawn and the
/// height floating things read are lowered alike.
/// </summary>
public sealed class SeaShelter : Component
{
    /// <summary>The seas damp their waves under at most this many shelters at once.</summary>
    public const int MaxShelters = 4;

    /// <summary>Half the footprint's size along the object's x and z, in its own units.</summary>
    public Vector2 radii = Vector2.One;

    /// <summary>Height on the object under which the sea stays over the footprint: the land's lowest edge.</summary>
    public float ceiling;

    /// <summary>World distance beyond the rim over which the waves grow back to full height.</summary>
    public float fade = 1.5f;

    /// <summary>
    /// The shelter as a sea of level <paramref name="level"/>, whose crests reach
    /// <paramref name="swell"/> above it, sees it now: the rows map a world (x, z, 1) onto the
    /// footprint, where the rim lies at distance 1; <c>cap</c> is the share of the waves left over
    /// it, and <c>fadeWidth</c> the fade in footprint units. A shelter that lies deeper than the
    /// troughs lets the waves be; one just awash calms the water over it.
    /// </summary>
    public (Vector3 u, Vector3 v, float cap, float fadeWidth) Terms(float level, float swell)
    {
        var m = transform.worldToLocalMatrix;
        var rx = Math.Max(1e-4f, radii.X);
        var rz = Math.Max(1e-4f, radii.Y);
        var u = new Vector3(m.M11, m.M31, m.M21 * level + m.M41) / rx;
        var v = new Vector3(m.M13, m.M33, m.M23 * level + m.M43) / rz;
        var scale = transform.lossyScale;
        var worldRadius = Math.Max(1e-4f, 0.5f * (MathF.Abs(scale.X) * rx + MathF.Abs(scale.Z) * rz));
        var above = transform.TransformPoint(new Vector3(0, ceiling, 0)).Y - level;
        var cap = swell <= 0 ? 1f : Math.Min(1f, MathF.Abs(above) / swell);
        return (u, v, cap, Math.Max(1e-4f, fade / worldRadius));
    }

    /// <summary>The share of the waves' height left at world (x, z); the sea's shader computes the same.</summary>
    public static float Damping((Vector3 u, Vector3 v, float cap, float fadeWidth) terms, float x, float z)
    {
        var p = new Vector3(x, z, 1);
        var a = Vector3.Dot(terms.u, p);
        var b = Vector3.Dot(terms.v, p);
        var q = MathF.Sqrt(a * a + b * b);
        var t = Math.Clamp((q - 1) / terms.fadeWidth, 0, 1);
        return terms.cap + (1 - terms.cap) * t * t * (3 - 2 * t);
    }

    public override void OnEnable() => RenderWorld.Add(RenderWorld.Of(game).shelters, this);

    public override void OnDisable() => RenderWorld.Of(game).shelters.Remove(this);

    public override void OnDestroy() => RenderWorld.Of(game).shelters.Remove(this);
}
