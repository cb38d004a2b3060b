/*
 * Builds coloured meshes triangle by triangle. Box and Prism each fill a Builder of their own and
 * call its Build once, at the end. Triangles share no vertices, so each one can have its own flat
 * normal and colour. Corner order matters throughout, because it decides which way a face points.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Tools;

/// <summary>Just enough shapes for the renderer's trial scene: flat-shaded boxes and tapered prisms.</summary>
static class TrialMeshes
{
    sealed class Builder
    {
        public readonly List<Vector3> p = new();
        public readonly List<Color> c = new();

        /// <summary>
        /// Positions and colours grow in step, three each a call. The faces made here wind so that
        /// (b - a) × (d - a) points out of the shape: for a box's top that is (0,0,2) × (2,0,2) =
        /// (0,4,0), upwards. Swapping two corners would turn the face inwards.
        /// </summary>
        public void Tri(Vector3 a, Vector3 b, Vector3 d, Color col)
        {
            p.Add(a);
            p.Add(b);
            p.Add(d);
            c.Add(col);
            c.Add(col);
            c.Add(col);
        }

        /// <summary>
        /// Splits along the a–d diagonal, so the corners must follow the edge in order; a crossed
        /// order would fold the two triangles over each other.
        /// </summary>
        public void Quad(Vector3 a, Vector3 b, Vector3 d, Vector3 e, Color col)
        {
            Tri(a, b, d, col);
            Tri(a, d, e, col);
        }

        public Mesh Build(string name)
        {
            var m = new Mesh
            {
                name = name,
                positions = p.ToArray(),
                colors = c.ToArray(),
                indices = Enumerable.Range(0, p.Count).ToArray(),
            };
            // Works from the positions and indices, so both must be set first.
            m.RecalculateFlatNormals();
            m.MarkChanged();
            return m;
        }
    }

    /// <summary>An axis-aligned box centred on the origin; faces darken slightly towards the bottom.</summary>
    public static Mesh Box(Vector3 size, Color color)
    {
        var b = new Builder();
        var h = size * 0.5f;
        // Takes corner signs of -1 or 1 and scales them by half the size.
        Vector3 V(float x, float y, float z) => new(x * h.X, y * h.Y, z * h.Z);
        var top = color;
        var side = color * 0.92f;
        var bottom = color * 0.8f;
        b.Quad(V(-1, 1, -1), V(-1, 1, 1), V(1, 1, 1), V(1, 1, -1), top);
        b.Quad(V(-1, -1, -1), V(1, -1, -1), V(1, -1, 1), V(-1, -1, 1), bottom);
        b.Quad(V(-1, -1, -1), V(-1, 1, -1), V(1, 1, -1), V(1, -1, -1), side);
        // Three of the four sides get a factor of their own, from 0.92 × 0.95 ≈ 0.87 to 0.92 ×
        // 1.03 ≈ 0.95, so edges show between neighbours while all stay darker than the top.
        b.Quad(V(1, -1, 1), V(1, 1, 1), V(-1, 1, 1), V(-1, -1, 1), side * 0.97f);
        b.Quad(V(-1, -1, 1), V(-1, 1, 1), V(-1, 1, -1), V(-1, -1, -1), side * 0.95f);
        b.Quad(V(1, -1, -1), V(1, 1, -1), V(1, 1, 1), V(1, -1, 1), side * 1.03f);
        return b.Build("box");
    }

    /// <summary>A prism from a ring of <paramref name="r0"/> at y0 to a ring of <paramref name="r1"/> at y1, capped on top.</summary>
    public static Mesh Prism(
        float r0,
        float r1,
        float y0,
        float y1,
        int sides,
        Color wall,
        Color cap,
        float wobble = 0,
        int seed = 1,
        bool capped = true
    )
    {
        var b = new Builder();
        // A fixed seed gives the same outline on each run. Each corner's radius factor lies within
        // 1 ± wobble, so 0.1 gives 0.9 to 1.1.
        var rng = new Random(seed);
        var k = new float[sides];
        for (var i = 0; i < sides; i++)
            k[i] = 1 + ((float)rng.NextDouble() * 2 - 1) * wobble;
        // The modulo closes the ring: with 16 sides, corner 16 is corner 0 again. Bottom and top
        // share the factor k, so a bulge runs straight up the wall.
        Vector3 Ring(float r, float y, int i)
        {
            var a = i % sides * MathF.Tau / sides;
            return new Vector3(MathF.Cos(a) * r * k[i % sides], y, MathF.Sin(a) * r * k[i % sides]);
        }
        for (var i = 0; i < sides; i++)
        {
            // Varies the wall from 0.88 to 1 by side number, without drawing from the random
            // sequence. No face closes the underside, so a prism's foot should stay out of sight.
            var shade = 0.94f + 0.06f * MathF.Sin(i * 2.3f);
            b.Quad(Ring(r0, y0, i), Ring(r1, y1, i), Ring(r1, y1, i + 1), Ring(r0, y0, i + 1), wall * shade);
            b.Tri(
                new Vector3(0, y1, 0),
                Ring(r1, y1, i + 1),
                Ring(r1, y1, i),
                cap * (0.97f + 0.03f * MathF.Cos(i * 1.7f))
            );
        }
        return b.Build("prism");
    }
}
