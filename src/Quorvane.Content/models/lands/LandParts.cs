/*
 * Builds the breakable cargo for one land as child objects of its body, and returns the groups for
 * the caller to keep. The three meshes are made once, on first use, and then shared by every land,
 * so a change to one mesh shows on all of them. Each group is laid out from a seeded random
 * source, so the same seed gives the same layout.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>
/// The cargo a land can lose when it takes damage: four stacks of a crate, a barrel and a sack
/// round the back of the land, each stack breaking off as one group.
/// </summary>
public static class LandParts
{
    /// <summary>
    /// Must stay at 2 or more, because the angle in Build divides by Groups - 1.
    /// </summary>
    public const int Groups = 4;

    sealed record Meshes(Mesh crate, Mesh barrel, Mesh sack);

    static readonly Lazy<Meshes> shared = new(() =>
        new(
            crate: new MeshBuilder()
                .BevelBox(new Vector3(0, 0.08f, 0), new Vector3(0.16f), 0.02f, Palette.wood)
                .BevelBox(new Vector3(0, 0.08f, 0), new Vector3(0.165f, 0.03f, 0.165f), 0.008f, Palette.woodDark)
                .Build("land-crate"),
            barrel: new MeshBuilder()
                .Lathe(
                    [new(0, 0), new(0.06f, 0), new(0.075f, 0.06f), new(0.06f, 0.13f), new(0, 0.13f)],
                    8,
                    Palette.wood,
                    j => j == 1 ? Palette.woodDark : Palette.wood
                )
                .Build("land-barrel"),
            sack: new MeshBuilder()
                .Blob(
                    new Vector3(0, 0.05f, 0),
                    new Vector3(0.07f, 0.055f, 0.06f),
                    Palette.trim,
                    3,
                    7,
                    lump: 0.12f,
                    seed: 4
                )
                .Tube(new Vector3(0, 0.095f, 0), new Vector3(0, 0.125f, 0), 0.02f, 0.028f, 5, Palette.leather)
                .Build("land-sack")
        )
    );

    /// <summary>The groups in breaking order, placed on the land's top round its back half.</summary>
    public static List<QVPirateParts> Build(Game game, Transform landBody, int seed)
    {
        var m = shared.Value;
        var rng = new Random(seed);
        var groups = new List<QVPirateParts>();
        for (var g = 0; g < Groups; g++)
        {
            // Spreads the groups from 0.15 to 0.85 of a half turn, so g = 0 sits near 27 degrees
            // and g = 3 near 153, each shifted by up to 0.1 radian either way. The sine stays
            // positive, which keeps z on the positive side. Reordering the two random draws in
            // this loop would change every seeded layout.
            var a = MathF.PI * (0.15f + 0.7f * g / (Groups - 1)) + ((float)rng.NextDouble() - 0.5f) * 0.2f;
            var go = new GameObject(game, "destoryPart" + g, landBody);
            go.transform.localPosition = new Vector3(MathF.Cos(a) * 1.12f, LandModel.Top, MathF.Sin(a) * 1.12f);
            go.transform.localEulerAngles = new Vector3(0, (float)rng.NextDouble() * 360, 0);
            var group = go.AddComponent<QVPirateParts>();
            group.parts.Add(Part(game, go.transform, m.crate, new Vector3(0.05f, 0, 0)));
            group.parts.Add(Part(game, go.transform, m.barrel, new Vector3(-0.1f, 0, 0.05f)));
            // Raised by 0.16, the crate's height, and given the crate's x so that it rests on top
            // of it.
            group.parts.Add(Part(game, go.transform, m.sack, new Vector3(0.05f, 0.16f, 0)));
            groups.Add(group);
        }
        return groups;
    }

    static QVPiratePart Part(Game game, Transform group, Mesh mesh, Vector3 at)
    {
        // The outer object holds the resting place in the stack, while the inner one carries the
        // mesh and the Mover that r_body points to.
        var go = new GameObject(game, mesh.name, group);
        go.transform.localPosition = at;
        var body = new GameObject(game, "body", go.transform);
        body.AddComponent<MeshRenderer>().mesh = mesh;
        return go.AddComponent(new QVPiratePart { r_body = body.AddComponent<Mover>() });
    }
}
