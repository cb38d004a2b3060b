using System.Numerics;

namespace Quorvane.Engine;

/// <summary>
/// Triangles with per-vertex colour; flat shading comes from unshared vertices. Copies of a model
/// share one mesh. Bump <see cref="version"/> after editing so the renderer uploads again.
/// </summary>
public sealed class Mesh
{
    public string name = "mesh";
    public Vector3[] positions = [];
    public Vector3[] normals = [];
    public Color[] colors = [];

    /// <summary>Optional texture coordinates, for textured surfaces (water, sky, pictures).</summary>
    public Vector2[]? uvs;
    public int[] indices = [];
    public int version { get; private set; }

    public int vertexCount => positions.Length;
    public int triangleCount => indices.Length / 3;

    public Vector3 boundsMin { get; private set; }
    public Vector3 boundsMax { get; private set; }
    public Vector3 boundsCenter => (boundsMin + boundsMax) * 0.5f;
    public Vector3 boundsSize => boundsMax - boundsMin;

    /// <summary>Call after changing the arrays.</summary>
    public void MarkChanged()
    {
        version++;
        if (positions.Length == 0)
        {
            boundsMin = boundsMax = Vector3.Zero;
            return;
        }
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var p in positions)
        {
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        boundsMin = min;
        boundsMax = max;
    }

    /// <summary>Face normals for every triangle (vertices must not be shared between faces).</summary>
    public void RecalculateFlatNormals()
    {
        normals = new Vector3[positions.Length];
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var a = positions[indices[i]];
            var b = positions[indices[i + 1]];
            var c = positions[indices[i + 2]];
            var n = Vector3.Cross(b - a, c - a);
            n = n.LengthSquared() > 0 ? Vector3.Normalize(n) : Vector3.UnitY;
            normals[indices[i]] = normals[indices[i + 1]] = normals[indices[i + 2]] = n;
        }
    }
}
