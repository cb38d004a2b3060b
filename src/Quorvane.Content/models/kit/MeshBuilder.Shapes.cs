using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Content;

public sealed partial class MeshBuilder
{
    /// <summary>A box with chamfered edges and corners (44 faces).</summary>
    public MeshBuilder BevelBox(Vector3 center, Vector3 size, float bevel, Color color)
    {
        var h = size * 0.5f;
        var b = MathF.Min(bevel, MathF.Min(h.X, MathF.Min(h.Y, h.Z)) * 0.95f);
        // For each corner (signs sx, sy, sz) three points: pushed out along x, y or z.
        Vector3 P(int axis, float sx, float sy, float sz) =>
            center
            + axis switch
            {
                0 => new Vector3(sx * h.X, sy * (h.Y - b), sz * (h.Z - b)),
                1 => new Vector3(sx * (h.X - b), sy * h.Y, sz * (h.Z - b)),
                _ => new Vector3(sx * (h.X - b), sy * (h.Y - b), sz * h.Z),
            };
        float[] s = [-1, 1];
        foreach (var a in s)
        {
            // The six faces.
            Quad(P(0, a, -1, -1), P(0, a, 1, -1), P(0, a, 1, 1), P(0, a, -1, 1), new Vector3(a, 0, 0), color);
            Quad(P(1, -1, a, -1), P(1, 1, a, -1), P(1, 1, a, 1), P(1, -1, a, 1), new Vector3(0, a, 0), color);
            Quad(P(2, -1, -1, a), P(2, 1, -1, a), P(2, 1, 1, a), P(2, -1, 1, a), new Vector3(0, 0, a), color);
            foreach (var c in s)
            {
                // The twelve edges, each between two faces.
                Quad(P(1, -1, a, c), P(1, 1, a, c), P(2, 1, a, c), P(2, -1, a, c), new Vector3(0, a, c), color);
                Quad(P(0, a, -1, c), P(0, a, 1, c), P(2, a, 1, c), P(2, a, -1, c), new Vector3(a, 0, c), color);
                Quad(P(0, a, c, -1), P(0, a, c, 1), P(1, a, c, 1), P(1, a, c, -1), new Vector3(a, c, 0), color);
                // The eight corners.
                foreach (var d in s)
                    Polygon([P(0, a, c, d), P(1, a, c, d), P(2, a, c, d)], new Vector3(a, c, d), color);
            }
        }
        return this;
    }

    /// <summary>
    /// Turns a profile of (radius, height) points about the y axis. Run the profile from the bottom
    /// up along the outside; start and end on the axis for a closed solid. <paramref name="band"/>
    /// may colour each profile segment; <paramref name="wobble"/> scales the radius by angle
    /// (radians, periodic) for outlines that are not circles.
    /// </summary>
    public MeshBuilder Lathe(
        ReadOnlySpan<Vector2> profile,
        int segments,
        Color color,
        Func<int, Color>? band = null,
        float turn = 0,
        Func<float, float>? wobble = null
    )
    {
        var step = MathF.Tau / segments;
        for (var j = 0; j + 1 < profile.Length; j++)
        {
            var p0 = profile[j];
            var p1 = profile[j + 1];
            var c = band?.Invoke(j) ?? color;
            var nr = p1.Y - p0.Y;
            var ny = -(p1.X - p0.X);
            for (var k = 0; k < segments; k++)
            {
                float t0 = turn + k * step,
                    t1 = turn + (k + 1) % segments * step, // the last segment meets the first exactly
                    tm = t0 + step / 2;
                Vector3 R(Vector2 p, float t)
                {
                    var r = p.X * (wobble?.Invoke(t) ?? 1);
                    return new(r * MathF.Cos(t), p.Y, r * MathF.Sin(t));
                }
                Quad(
                    R(p0, t0),
                    R(p0, t1),
                    R(p1, t1),
                    R(p1, t0),
                    new Vector3(nr * MathF.Cos(tm), ny, nr * MathF.Sin(tm)),
                    c
                );
            }
        }
        return this;
    }

    /// <summary>A closed ellipsoid; <paramref name="lump"/> varies the ring radii for organic shapes.</summary>
    public MeshBuilder Blob(
        Vector3 center,
        Vector3 radii,
        Color color,
        int rings = 6,
        int segments = 10,
        float lump = 0,
        int seed = 0
    )
    {
        var rng = new Random(seed);
        Span<Vector2> profile = stackalloc Vector2[rings + 1];
        for (var i = 0; i <= rings; i++)
        {
            var phi = -MathF.PI / 2 + MathF.PI * i / rings;
            var k = i == 0 || i == rings ? 1 : 1 + lump * ((float)rng.NextDouble() * 2 - 1);
            profile[i] = new Vector2(MathF.Cos(phi) * k, MathF.Sin(phi));
        }
        profile[0].X = profile[rings].X = 0;
        Push(Matrix4x4.CreateScale(radii) * Matrix4x4.CreateTranslation(center));
        Lathe(profile, segments, color, turn: (float)rng.NextDouble() * 0.5f);
        return Pop();
    }

    /// <summary>A tapered tube from one point to another, capped at both ends unless told otherwise.</summary>
    public MeshBuilder Tube(
        Vector3 from,
        Vector3 to,
        float radiusFrom,
        float radiusTo,
        int sides,
        Color color,
        bool capped = true
    )
    {
        var axis = to - from;
        var length = axis.Length();
        if (length < 1e-6f)
            return this;
        Push(Matrix4x4.CreateFromQuaternion(FromUp(axis / length)) * Matrix4x4.CreateTranslation(from));
        if (capped)
            Lathe([new(0, 0), new(radiusFrom, 0), new(radiusTo, length), new(0, length)], sides, color);
        else
            Lathe([new(radiusFrom, 0), new(radiusTo, length)], sides, color);
        return Pop();
    }

    /// <summary>The rotation that turns +y onto <paramref name="dir"/>.</summary>
    static Quaternion FromUp(Vector3 dir)
    {
        var d = Vector3.Dot(Vector3.UnitY, dir);
        if (d > 0.99999f)
            return Quaternion.Identity;
        if (d < -0.99999f)
            return Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        return Quaternion.CreateFromAxisAngle(Vector3.Normalize(Vector3.Cross(Vector3.UnitY, dir)), MathF.Acos(d));
    }

    /// <summary>A ring of a flat annulus at height <paramref name="y"/>, facing up (shore bands, foam).</summary>
    public MeshBuilder Ring(
        float inner,
        float outer,
        float y,
        int segments,
        Color color,
        Func<float, float>? wobble = null
    ) => Lathe([new(outer, y), new(inner, y)], segments, color, wobble: wobble);

    /// <summary>
    /// Places copies of a shape at the given spots, each with its own yaw and scale, so a group of
    /// three or five never looks stamped.
    /// </summary>
    public MeshBuilder Scatter(
        ReadOnlySpan<Vector3> spots,
        int seed,
        float minScale,
        float maxScale,
        Action<MeshBuilder, int> build
    )
    {
        var rng = new Random(seed);
        for (var i = 0; i < spots.Length; i++)
        {
            var yaw = (float)rng.NextDouble() * 360f;
            var s = minScale + (maxScale - minScale) * (float)rng.NextDouble();
            var index = i;
            At(spots[i], new Vector3(0, yaw, 0), new Vector3(s), m => build(m, index));
        }
        return this;
    }

    /// <summary>A loose group of <paramref name="count"/> spots around a centre on the ground plane.</summary>
    public static Vector3[] Cluster(Vector3 center, int count, float spread, int seed)
    {
        var rng = new Random(seed);
        var spots = new Vector3[count];
        var start = (float)rng.NextDouble() * MathF.Tau;
        for (var i = 0; i < count; i++)
        {
            var a = start + MathF.Tau * i / count + ((float)rng.NextDouble() - 0.5f) * 0.8f;
            var r = i == 0 && count > 3 ? 0 : spread * (0.6f + 0.4f * (float)rng.NextDouble());
            spots[i] = center + new Vector3(MathF.Cos(a) * r, 0, MathF.Sin(a) * r);
        }
        return spots;
    }
}
