using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>The shared meshes of the ring: the face card, the plate behind it, the drum's frame, shards and glows.</summary>
public static class TargetMeshes
{
    /// <summary>Face size in a target's own units (the target stands at 0.3 inside a 2.5 holder).</summary>
    public const float FaceW = 0.5f,
        FaceH = 0.6667f;

    // Every ring box asks for its faces' cards, so the lookup is keyed by value and builds nothing.
    static readonly Dictionary<(float w, float h, float z), Mesh> cards = new();
    static readonly Dictionary<int, Mesh> bolts = new();

    /// <summary>A card facing local -z, its picture upright to a viewer looking along +z.</summary>
    public static Mesh Card(float w, float h, float z)
    {
        lock (cards)
        {
            if (!cards.TryGetValue((w, h, z), out var m))
                cards[(w, h, z)] = m = MakeCard(w, h, z);
            return m;
        }
    }

    static Mesh MakeCard(float w, float h, float z)
    {
        var m = new MeshBuilder()
            .Quad(
                new(-w / 2, -h / 2, z),
                new(w / 2, -h / 2, z),
                new(w / 2, h / 2, z),
                new(-w / 2, h / 2, z),
                -Vector3.UnitZ,
                Palette.eyeWhite
            )
            .Build("target-card", Shading.flat);
        m.uvs = m.positions.Select(p => new Vector2((p.X + w / 2) / w, (p.Y + h / 2) / h)).ToArray();
        m.MarkChanged();
        return m;
    }

    public static Mesh Face => Card(FaceW, FaceH, -0.035f);

    /// <summary>The wooden plate each face is mounted on.</summary>
    public static Mesh Plate => plate.Value;

    static readonly Lazy<Mesh> plate = new(() =>
        new MeshBuilder()
            .BevelBox(new(0, 0, 0.02f), new(FaceW * 1.06f, FaceH * 1.05f, 0.1f), 0.02f, Palette.woodDark)
            .Build("target-plate")
    );

    /// <summary>The drum the boxes hang on: two rims and a centre post, in ring units (radius 0.72).</summary>
    public static Mesh Frame => frame.Value;

    static readonly Lazy<Mesh> frame = new(() =>
    {
        var b = new MeshBuilder();
        var bronze = Palette.leather;
        foreach (var y in new[] { 0.115f, -0.115f })
        {
            b.Ring(0.64f, 0.7f, y, 48, bronze);
            b.At(new(0, y - 0.01f, 0), new(180, 0, 0), Vector3.One, x => x.Ring(0.64f, 0.7f, 0, 48, bronze));
        }
        b.Tube(new(0, -0.9f, 0), new(0, 0.3f, 0), 0.06f, 0.05f, 10, Palette.woodDark);
        b.Blob(new(0, 0.3f, 0), new(0.11f), Palette.gold);
        return b.Build("target-frame");
    });

    /// <summary>A shard of a broken plate.</summary>
    public static Mesh Shard => shard.Value;

    static readonly Lazy<Mesh> shard = new(() =>
        new MeshBuilder().BevelBox(Vector3.Zero, new(0.18f, 0.22f, 0.06f), 0.015f, Palette.trim).Build("target-shard")
    );

    /// <summary>A round glow for explosions, bolts and effects; tinted per use.</summary>
    public static Mesh Glow => glow.Value;

    static readonly Lazy<Mesh> glow = new(() =>
        new MeshBuilder().Blob(Vector3.Zero, new(0.5f), Palette.eyeWhite, 6, 12).Build("glow", Shading.flat)
    );

    /// <summary>A jagged bolt from the top down, one unit long.</summary>
    public static Mesh Bolt(int seed)
    {
        lock (bolts)
        {
            if (!bolts.TryGetValue(seed, out var m))
                bolts[seed] = m = MakeBolt(seed);
            return m;
        }
    }

    static Mesh MakeBolt(int seed)
    {
        var rng = new Random(seed);
        var b = new MeshBuilder();
        var at = new Vector3(0, 0.5f, 0);
        for (var i = 0; i < 6; i++)
        {
            var next = new Vector3((float)rng.NextDouble() * 0.24f - 0.12f, 0.5f - (i + 1) / 6f, 0);
            b.Tube(at, next, 0.035f, 0.028f, 5, Palette.eyeWhite);
            at = next;
        }
        return b.Build("bolt", Shading.flat);
    }
}
