/*
 * Checks that MeshMerge.Combine joins placed meshes into one, with positions, normals, colours,
 * indices and bounds that agree. Triangle supplies a small mesh whose winding matches its -z
 * normals, and the tests compare the merged arrays with values worked out by hand.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Tests.Engine.Graphics;

public sealed class MeshMergeTests
{
    static Mesh Triangle(Color color) =>
        new()
        {
            positions = [new(0, 0, 0), new(0, 1, 0), new(1, 0, 0)],
            normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
            colors = [color, color, color],
            indices = [0, 1, 2],
        };

    [Fact]
    public void PartsArePlacedAndTheirIndicesFollowTheirVertices()
    {
        var a = Triangle(Color.red);
        var b = Triangle(Color.green);
        var merged = MeshMerge.Combine(
            "pair",
            [
                (a, Matrix4x4.Identity),
                (
                    b,
                    Matrix4x4.CreateScale(2)
                        * Matrix4x4.CreateRotationY(MathF.PI / 2)
                        * Matrix4x4.CreateTranslation(5, 0, 0)
                ),
            ]
        );
        Assert.Equal(6, merged.vertexCount);
        // The second part's indices 0, 1, 2 move up by the three vertices before them.
        Assert.Equal([0, 1, 2, 3, 4, 5], merged.indices);
        Assert.Equal(Color.green, merged.colors[4]);
        // Scale applies first, then rotation, then translation: (0, 1, 0) becomes (0, 2, 0), is
        // unmoved by the turn about y, and ends at (5, 2, 0).
        Assert.True(Vector3.Distance(new Vector3(5, 2, 0), merged.positions[4]) < 1e-5f);
        // A quarter turn about y takes -z to -x; scaling must not stretch the normal.
        Assert.True(Vector3.Distance(-Vector3.UnitX, merged.normals[3]) < 1e-5f);
        Assert.Equal(5f, merged.boundsMax.X, 1e-4f);
        // The corner (1, 0, 0) doubles to (2, 0, 0) and turns to (0, 0, -2).
        Assert.Equal(-2f, merged.boundsMin.Z, 1e-4f);
        Assert.Null(merged.uvs);
    }

    [Fact]
    public void AMirroringPlacementKeepsTrianglesFacingTheirNormals()
    {
        var merged = MeshMerge.Combine("mirror", [(Triangle(Color.white), Matrix4x4.CreateScale(-1, 1, 1))]);
        var p = merged.positions;
        var i = merged.indices;
        var face = Vector3.Cross(p[i[1]] - p[i[0]], p[i[2]] - p[i[0]]);
        // Flipping x reverses the winding but leaves the -z normal alone, so the face would point
        // to +z unless the index order is swapped too.
        Assert.True(Vector3.Dot(face, merged.normals[0]) > 0);
    }
}
