/*
 * Adds small scenery shapes to a mesh builder supplied by the caller, which also decides where
 * they go, usually by wrapping the call in the builder's At. Nothing is stored here: each recipe
 * depends on its arguments alone, so equal arguments repeat the same shape. Heights within a
 * recipe are chained, each piece starting at or just inside the one below, so moving one piece
 * means moving those above it.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>Recipes of the small props lands scatter, each at unit scale standing on y 0.</summary>
public static class LandProps
{
    /// <summary>
    /// The number i varies a prop: it picks a colour by parity, seeds the lumps or sets the turn,
    /// depending on the recipe. Palm, pine and mushroom ignore it, and only the crystal reads kind.
    /// A prop with no case adds nothing.
    /// </summary>
    public static void Build(MeshBuilder m, Prop prop, LandKind kind, int i)
    {
        switch (prop)
        {
            case Prop.RoundTree:
                m.Tube(Vector3.Zero, new Vector3(0, 0.22f, 0), 0.035f, 0.025f, 5, Palette.woodDark)
                    .Blob(
                        new Vector3(0, 0.3f, 0),
                        new Vector3(0.16f, 0.15f, 0.16f),
                        i % 2 == 0 ? Palette.leaf : Palette.leafLight,
                        4,
                        7,
                        0.15f,
                        i
                    );
                break;
            case Prop.Palm:
                // The trunk bends at (0.04, 0.18, 0), where both tubes share a point and the
                // radius 0.026, so no step shows at the joint.
                m.Tube(Vector3.Zero, new Vector3(0.04f, 0.18f, 0), 0.03f, 0.026f, 5, Palette.wood)
                    .Tube(
                        new Vector3(0.04f, 0.18f, 0),
                        new Vector3(0.1f, 0.36f, 0),
                        0.026f,
                        0.02f,
                        5,
                        Palette.woodDark
                    );
                // Five fronds at 72 degrees fill the circle. Each spans about -0.01 to 0.25 along
                // its own x, so they all overlap at the crown.
                for (var k = 0; k < 5; k++)
                    m.At(
                        new Vector3(0.1f, 0.37f, 0),
                        new Vector3(0, k * 72f, 25),
                        Vector3.One,
                        b => b.Blob(new Vector3(0.12f, 0, 0), new Vector3(0.13f, 0.015f, 0.04f), Palette.leaf, 2, 5)
                    );
                break;
            case Prop.Pine:
                m.Tube(Vector3.Zero, new Vector3(0, 0.08f, 0), 0.03f, 0.03f, 5, Palette.woodDark);
                // The tiers start at 0.07, 0.17 and 0.27 and each is 0.16 tall, so each one
                // overlaps the next by 0.06 and no trunk shows between them. The trunk ends at
                // 0.08, just inside the lowest tier.
                for (var k = 0; k < 3; k++)
                {
                    var r = 0.16f - k * 0.04f;
                    var y = 0.07f + k * 0.1f;
                    m.Lathe(
                        [new(0, y), new(r, y), new(r * 0.75f, y + 0.04f), new(0, y + 0.16f)],
                        7,
                        k == 2 ? Palette.snow : Palette.leaf,
                        j => j == 2 ? Palette.snow : Palette.leaf
                    );
                }
                break;
            case Prop.Cactus:
                // The arm is two tubes meeting at (0.09, 0.16, 0), so that point has to change in
                // both. Only the sand mound at the foot varies with i.
                m.Tube(Vector3.Zero, new Vector3(0, 0.3f, 0), 0.05f, 0.045f, 6, Palette.leaf)
                    .Tube(new Vector3(0, 0.14f, 0), new Vector3(0.09f, 0.16f, 0), 0.03f, 0.03f, 5, Palette.leaf)
                    .Tube(new Vector3(0.09f, 0.16f, 0), new Vector3(0.09f, 0.26f, 0), 0.03f, 0.028f, 5, Palette.leaf)
                    .Blob(new Vector3(0, 0.31f, 0), new Vector3(0.03f), Palette.flower, 2, 5)
                    .Blob(new Vector3(0, 0.01f, 0), new Vector3(0.08f, 0.03f, 0.08f), Palette.wetSand, 3, 6, 0.2f, i);
                break;
            case Prop.Crystal:
                // The turn repeats after nine steps (9 * 40 = 360), but parity also sets the
                // colour, so an exact repeat comes only after 18.
                m.At(
                    Vector3.Zero,
                    new Vector3(8, i * 40f, 6),
                    Vector3.One,
                    b =>
                        b.Lathe(
                            [new(0, 0), new(0.07f, 0.02f), new(0.06f, 0.22f), new(0, 0.3f)],
                            5,
                            i % 2 == 0 ? kind.accent : Palette.flowerWarm
                        )
                );
                break;
            case Prop.Mushroom:
                // The stem runs to 0.1 while the cap begins at 0.08, which buries the stem's end
                // in the cap.
                m.Tube(Vector3.Zero, new Vector3(0, 0.1f, 0), 0.03f, 0.025f, 6, Palette.trim)
                    .Lathe([new(0, 0.08f), new(0.11f, 0.08f), new(0.09f, 0.14f), new(0, 0.17f)], 8, Palette.threat)
                    .Blob(new Vector3(0.05f, 0.14f, 0.02f), new Vector3(0.018f), Palette.furWhite, 2, 4);
                break;
        }
    }

    /// <summary>A lumpy shore rock.</summary>
    public static void Rock(MeshBuilder m, int seed, Color c) =>
        m.Blob(new Vector3(0, 0.04f, 0), new Vector3(0.12f, 0.09f, 0.1f), c, 3, 6, 0.3f, seed);

    /// <summary>A warm lantern on a post: the land's light hangs here.</summary>
    public static void Lantern(MeshBuilder m) =>
        m.Tube(Vector3.Zero, new Vector3(0, 0.32f, 0), 0.018f, 0.015f, 5, Palette.lanternFrame)
            .BevelBox(new Vector3(0, 0.37f, 0), new Vector3(0.09f, 0.1f, 0.09f), 0.015f, Palette.lantern)
            .Lathe([new(0, 0.42f), new(0.07f, 0.42f), new(0, 0.48f)], 6, Palette.lanternFrame);
}
