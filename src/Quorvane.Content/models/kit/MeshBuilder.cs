using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>
/// Builds flat-shaded meshes with per-face colour from a small kit of shapes. Shapes are placed
/// through a stack of transforms; a mirrored transform keeps faces pointing out. A face's normal is
/// Cross(b - a, c - a) and points out of the solid.
/// </summary>
public sealed partial class MeshBuilder
{
    readonly List<Vector3> positions = new();
    readonly List<Color> colors = new();
    readonly Stack<Matrix4x4> stack = new();
    readonly HashSet<Color> used = new();
    Matrix4x4 current = Matrix4x4.Identity;

    public int triangleCount => positions.Count / 3;

    /// <summary>The palette colours handed to this builder, before shading.</summary>
    public IReadOnlyCollection<Color> colorsUsed => used;

    // Transforms

    public MeshBuilder Push(Matrix4x4 local)
    {
        stack.Push(current);
        current = local * current;
        return this;
    }

    public MeshBuilder Pop()
    {
        current = stack.Pop();
        return this;
    }

    /// <summary>Runs <paramref name="build"/> with shapes placed at a position, Euler rotation and scale.</summary>
    public MeshBuilder At(Vector3 position, Vector3 euler, Vector3 scale, Action<MeshBuilder> build)
    {
        Push(
            Matrix4x4.CreateScale(scale)
                * Matrix4x4.CreateFromQuaternion(MathX.Euler(euler))
                * Matrix4x4.CreateTranslation(position)
        );
        build(this);
        return Pop();
    }

    public MeshBuilder At(Vector3 position, Action<MeshBuilder> build) =>
        At(position, Vector3.Zero, Vector3.One, build);

    /// <summary>Builds the shapes once as given and once mirrored across the plane x = <paramref name="planeX"/>.</summary>
    public MeshBuilder Mirror(Action<MeshBuilder> build, float planeX = 0)
    {
        build(this);
        Push(
            Matrix4x4.CreateTranslation(-planeX, 0, 0)
                * Matrix4x4.CreateScale(-1, 1, 1)
                * Matrix4x4.CreateTranslation(planeX, 0, 0)
        );
        build(this);
        return Pop();
    }

    // Faces

    /// <summary>One face in a palette colour; any other colour is a mistake and throws.</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c, Color color)
    {
        if (!used.Contains(color))
        {
            if (!Palette.Contains(color))
                throw new ArgumentException($"{color} is not a palette colour");
            used.Add(color);
        }
        return Add(a, b, c, color);
    }

    MeshBuilder Add(Vector3 a, Vector3 b, Vector3 c, Color color)
    {
        var pa = Vector3.Transform(a, current);
        var pb = Vector3.Transform(b, current);
        var pc = Vector3.Transform(c, current);
        // A mirroring transform turns faces inside out; swap two corners to keep them facing out.
        if (current.GetDeterminant() < 0)
            (pb, pc) = (pc, pb);
        positions.Add(pa);
        positions.Add(pb);
        positions.Add(pc);
        colors.Add(color);
        colors.Add(color);
        colors.Add(color);
        return this;
    }

    /// <summary>A convex polygon, wound so its normal agrees with <paramref name="outward"/>.</summary>
    public MeshBuilder Polygon(ReadOnlySpan<Vector3> corners, Vector3 outward, Color color)
    {
        var n = Vector3.Zero;
        for (var i = 1; i + 1 < corners.Length; i++)
            n += Vector3.Cross(corners[i] - corners[0], corners[i + 1] - corners[0]);
        var flip = Vector3.Dot(n, outward) < 0;
        for (var i = 1; i + 1 < corners.Length; i++)
        {
            if (Degenerate(corners[0], corners[i], corners[i + 1]))
                continue;
            if (flip)
                Triangle(corners[0], corners[i + 1], corners[i], color);
            else
                Triangle(corners[0], corners[i], corners[i + 1], color);
        }
        return this;
    }

    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 outward, Color color) =>
        Polygon([a, b, c, d], outward, color);

    static bool Degenerate(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a).LengthSquared() < 1e-14f;

    /// <summary>Makes the mesh: flat normals, and colours shaded by height and per face.</summary>
    public Mesh Build(string name, Shading? shading = null)
    {
        var rules = shading ?? Shading.standard;
        var count = positions.Count;
        var minY = float.MaxValue;
        var maxY = float.MinValue;
        foreach (var p in positions)
        {
            minY = MathF.Min(minY, p.Y);
            maxY = MathF.Max(maxY, p.Y);
        }
        var span = MathF.Max(maxY - minY, 1e-4f);
        var shaded = new Color[count];
        for (var i = 0; i < count; i += 3)
        {
            var h = ((positions[i].Y + positions[i + 1].Y + positions[i + 2].Y) / 3 - minY) / span;
            shaded[i] = shaded[i + 1] = shaded[i + 2] = rules.Apply(colors[i], h, i / 3);
        }
        var mesh = new Mesh
        {
            name = name,
            positions = positions.ToArray(),
            colors = shaded,
            indices = Enumerable.Range(0, count).ToArray(),
        };
        mesh.RecalculateFlatNormals();
        mesh.MarkChanged();
        return mesh;
    }
}
