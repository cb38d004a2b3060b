/*
 * Turns a flat outline into a solid of constant thickness. Extrude first makes the outline
 * counter-clockwise, because both the ear test in Triangulate and the outward side normals depend
 * on that order. Triangulate returns index triples, each used for a front and a back face, and
 * then every outline edge gets one side quad.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Content;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// A flat outline in the xy plane pushed out along z, centred on z = 0: ears, leaves, fins,
    /// claws. The outline may run either way round and may be concave, but must not cross itself.
    /// </summary>
    public MeshBuilder Extrude(ReadOnlySpan<Vector2> outline, float depth, Color color, Color? sideColor = null)
    {
        if (outline.Length < 3)
            throw new ArgumentException("an outline needs at least three points");
        var pts = outline.ToArray();
        // A clockwise outline has negative area: (0, 0), (0.09, -0.025), (0, -0.05) gives -0.00225
        // and is reversed. The copy above keeps the caller's points untouched.
        if (SignedArea(pts) < 0)
            Array.Reverse(pts);
        var hz = depth / 2;
        foreach (var (a, b, c) in Triangulate(pts))
        {
            Polygon([V(pts[a], hz), V(pts[b], hz), V(pts[c], hz)], Vector3.UnitZ, color);
            Polygon([V(pts[a], -hz), V(pts[b], -hz), V(pts[c], -hz)], -Vector3.UnitZ, color);
        }
        var side = sideColor ?? color;
        for (var i = 0; i < pts.Length; i++)
        {
            var p = pts[i];
            var q = pts[(i + 1) % pts.Length];
            var e = q - p;
            // Turning a counter-clockwise edge to its right points outwards: a bottom edge (1, 0)
            // gives (0, -1).
            Quad(V(p, -hz), V(q, -hz), V(q, hz), V(p, hz), new Vector3(e.Y, -e.X, 0), side);
        }
        return this;
    }

    static Vector3 V(Vector2 p, float z) => new(p.X, p.Y, z);

    static float SignedArea(Vector2[] pts)
    {
        var a = 0f;
        for (var i = 0; i < pts.Length; i++)
        {
            var p = pts[i];
            var q = pts[(i + 1) % pts.Length];
            a += p.X * q.Y - q.X * p.Y;
        }
        return a / 2;
    }

    /// <summary>Ear clipping of a counter-clockwise simple polygon.</summary>
    static List<(int, int, int)> Triangulate(Vector2[] pts)
    {
        var result = new List<(int, int, int)>();
        var left = Enumerable.Range(0, pts.Length).ToList();
        var guard = 0;
        // A pass that finds no ear removes nothing, so the guard stops an endless loop; the result
        // then lacks triangles.
        while (left.Count > 3 && guard++ < pts.Length * pts.Length)
        {
            for (var i = 0; i < left.Count; i++)
            {
                int ia = left[(i + left.Count - 1) % left.Count],
                    ib = left[i],
                    ic = left[(i + 1) % left.Count];
                // Zero or less means a straight or inward corner, which cannot be an ear.
                if (Cross(pts[ia], pts[ib], pts[ic]) <= 0)
                    continue;
                var blocked = false;
                foreach (var j in left)
                    if (j != ia && j != ib && j != ic && Inside(pts[j], pts[ia], pts[ib], pts[ic]))
                    {
                        blocked = true;
                        break;
                    }
                if (blocked)
                    continue;
                result.Add((ia, ib, ic));
                left.RemoveAt(i);
                break;
            }
        }
        if (left.Count == 3)
            result.Add((left[0], left[1], left[2]));
        return result;
    }

    static float Cross(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    /// <summary>
    /// Points on the border count as inside and block the ear.
    /// </summary>
    static bool Inside(Vector2 p, Vector2 a, Vector2 b, Vector2 c) =>
        Cross(a, b, p) >= 0 && Cross(b, c, p) >= 0 && Cross(c, a, p) >= 0;
}
