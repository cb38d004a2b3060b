using System.Text;
using Quorvane.Desktop;
using Quorvane.Engine;

namespace Quorvane.Tools;

/// <summary>
/// The vertices and triangles one frame sends to the rasteriser, by what they are of: the scene's
/// meshes by the kind of object they belong to, and the renderer's own passes by name.
/// </summary>
public sealed class DrawCounts : IDrawTally
{
    readonly Dictionary<string, (long vertices, long triangles)> parts = new();

    public long vertices { get; private set; }
    public long triangles { get; private set; }

    public void Drawn(DrawKind kind, MeshRenderer? renderer, int vertices, int triangles)
    {
        var part = kind switch
        {
            DrawKind.Mesh when renderer != null => KindOf(renderer.transform),
            _ => kind.ToString().ToLowerInvariant(),
        };
        parts.TryGetValue(part, out var sum);
        parts[part] = (sum.vertices + vertices, sum.triangles + triangles);
        this.vertices += vertices;
        this.triangles += triangles;
    }

    /// <summary>Triangles and vertices of each part, most triangles first: "islands 6294/18882 sea 1152/784 …".</summary>
    public override string ToString()
    {
        var line = new StringBuilder();
        foreach (var (part, (v, t)) in parts.OrderByDescending(p => p.Value.triangles))
            line.Append(line.Length == 0 ? "" : " ").Append($"{part} {t}/{v}");
        return line.ToString();
    }

    // The first name on the way to the root that tells what an object is part of.
    static readonly (string name, string kind)[] Kinds =
    [
        ("MonsterContent", "monsters"),
        ("AvatarPos", "avatar"),
        ("animalContent", "animals"),
        ("destoryPart", "props"),
        ("landBody", "islands"),
        ("IslandGround", "islands"),
        ("lands", "islands"),
        ("dolphins", "sea_life"),
        ("leapers", "sea_life"),
        ("whale", "sea_life"),
    ];

    /// <summary>What a drawn mesh is of, from the names of it and its parents; "other" for the rest (coins, marks, missiles).</summary>
    public static string KindOf(Transform transform)
    {
        for (var t = transform; t != null; t = t.parent)
            foreach (var (name, kind) in Kinds)
                if (t.gameObject.name.StartsWith(name, StringComparison.Ordinal))
                    return kind;
        return "other";
    }
}
