/*
 * Walks the parts once, appending each mesh's transformed vertices and shifted indices to common
 * lists, then copies the lists into a new mesh. Missing normals, colours and texture coordinates
 * get defaults, so the per-vertex lists stay equally long. The source meshes are only read.
 */
using System.Numerics;

namespace Quorvane.Engine;

/// <summary>
/// Bakes several meshes, each placed by a matrix, into one: what never moves draws in a single call.
/// </summary>
public static class MeshMerge
{
    public static Mesh Combine(string name, IEnumerable<(Mesh mesh, Matrix4x4 place)> parts)
    {
        var positions = new List<Vector3>();
        var normals = new List<Vector3>();
        var colors = new List<Color>();
        var uvs = new List<Vector2>();
        var indices = new List<int>();
        var anyUv = false;
        foreach (var (mesh, place) in parts)
        {
            // Taken before this mesh's vertices are added: after a 24-vertex mesh, the next one's
            // index 0 becomes 24.
            var offset = positions.Count;
            Matrix4x4.Invert(place, out var inv);
            // The inverse transpose keeps normals perpendicular under uneven scale: doubling x
            // turns (1, 1, 0) into (0.5, 1, 0) before normalizing.
            var normalPlace = Matrix4x4.Transpose(inv);
            // A mirroring placement turns triangles inside out; swap two corners to keep them facing out.
            var mirrored = place.GetDeterminant() < 0;
            for (var i = 0; i < mesh.positions.Length; i++)
            {
                positions.Add(Vector3.Transform(mesh.positions[i], place));
                var n = i < mesh.normals.Length ? Vector3.TransformNormal(mesh.normals[i], normalPlace) : Vector3.UnitY;
                // A placement with no inverse yields NaN normals, which fail this test and become
                // straight up.
                normals.Add(n.LengthSquared() > 0 ? Vector3.Normalize(n) : Vector3.UnitY);
                colors.Add(i < mesh.colors.Length ? mesh.colors[i] : Color.white);
                uvs.Add(mesh.uvs != null && i < mesh.uvs.Length ? mesh.uvs[i] : default);
            }
            anyUv |= mesh.uvs != null;
            for (var i = 0; i + 2 < mesh.indices.Length; i += 3)
            {
                indices.Add(offset + mesh.indices[i]);
                indices.Add(offset + mesh.indices[mirrored ? i + 2 : i + 1]);
                indices.Add(offset + mesh.indices[mirrored ? i + 1 : i + 2]);
            }
        }
        var merged = new Mesh
        {
            name = name,
            positions = positions.ToArray(),
            normals = normals.ToArray(),
            colors = colors.ToArray(),
            uvs = anyUv ? uvs.ToArray() : null,
            indices = indices.ToArray(),
        };
        // Computes the bounds, which stay zero until this runs.
        merged.MarkChanged();
        return merged;
    }
}
