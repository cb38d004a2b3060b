/*
 * Draws small furnishings from boxes, tubes, lathes and blobs into a MeshBuilder that the caller
 * passes in. The home table pairs a name with a recipe, and nothing is drawn until a caller
 * invokes that recipe. The recipes keep no state, and scattered groups use fixed seeds, so their
 * spots come out the same each time. y is up, with the ground at 0. BevelBox takes a centre and a
 * full size while Blob takes radii, so a box's top is its centre plus half its height, but a
 * blob's is its centre plus the whole radius.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>The home island's furnishings, each a short recipe standing on the ground at the origin, front to +z.</summary>
public static class InteriorRecipes
{
    static Vector3 V(float x, float y, float z) => new(x, y, z);

    /// <summary>
    /// The recipe methods are private, so callers reach them through this table. A name need not
    /// match its method: ShellMailbox runs Mailbox.
    /// </summary>
    public static readonly (string name, Action<MeshBuilder> build)[] home =
    [
        ("DriftwoodBench", Bench),
        ("PaperLantern", PaperLantern),
        ("ShellMailbox", Mailbox),
        ("FishingHut", FishingHut),
        ("RopeSwing", RopeSwing),
        ("FlowerCart", FlowerCart),
        ("LittleWindmill", Windmill),
        ("StoneWell", Well),
        ("Campfire", Campfire),
        ("LookoutTower", Tower),
        ("Hammock", Hammock),
    ];

    static void Bench(MeshBuilder b)
    {
        b.BevelBox(V(0, 0.14f, 0), V(0.5f, 0.04f, 0.16f), 0.015f, Palette.wood);
        b.BevelBox(V(0, 0.26f, -0.07f), V(0.5f, 0.1f, 0.03f), 0.012f, Palette.wood);
        b.Mirror(m => m.Tube(V(-0.2f, 0, 0.04f), V(-0.2f, 0.13f, 0.04f), 0.02f, 0.018f, 5, Palette.woodDark));
        // The back legs pass through the seat (y 0.12 to 0.16) and end at 0.3 inside the backrest,
        // which spans 0.21 to 0.31; the front pair stops in the seat.
        b.Mirror(m => m.Tube(V(-0.2f, 0, -0.06f), V(-0.2f, 0.3f, -0.07f), 0.02f, 0.018f, 5, Palette.woodDark));
    }

    static void PaperLantern(MeshBuilder b)
    {
        b.Tube(V(0, 0, 0), V(0, 0.5f, 0), 0.018f, 0.015f, 5, Palette.woodDark);
        b.Tube(V(0, 0.5f, 0), V(0.14f, 0.5f, 0), 0.012f, 0.012f, 4, Palette.woodDark);
        b.Blob(V(0.14f, 0.38f, 0), V(0.08f, 0.1f, 0.08f), Palette.lantern, 4, 8);
        // The blob's poles lie at 0.38 minus and plus 0.1, so discs centred on 0.28 and 0.48 cover
        // them.
        b.Tube(V(0.14f, 0.27f, 0), V(0.14f, 0.29f, 0), 0.05f, 0.05f, 8, Palette.capRed);
        b.Tube(V(0.14f, 0.47f, 0), V(0.14f, 0.49f, 0), 0.05f, 0.05f, 8, Palette.capRed);
    }

    static void Mailbox(MeshBuilder b)
    {
        b.Tube(V(0, 0, 0), V(0, 0.28f, 0), 0.025f, 0.022f, 5, Palette.wood);
        b.BevelBox(V(0, 0.34f, 0), V(0.14f, 0.12f, 0.22f), 0.04f, Palette.tunic);
        b.At(
            V(0, 0.36f, 0.115f),
            V(0, 0, 0),
            Vector3.One,
            m => m.Lathe([new(0, 0), new(0.05f, 0.0f), new(0.04f, 0.02f), new(0, 0.025f)], 7, Palette.shallows, turn: 0)
        );
        b.BevelBox(V(0.08f, 0.42f, 0.02f), V(0.01f, 0.1f, 0.03f), 0.004f, Palette.capRed);
    }

    static void FishingHut(MeshBuilder b)
    {
        b.BevelBox(V(0, 0.17f, 0), V(0.4f, 0.3f, 0.34f), 0.02f, Palette.wood);
        // Four segments make a square pyramid, and the eighth turn puts its corners on the
        // diagonals so the eaves run parallel to the walls. The radius measures to a corner: 0.33
        // gives a half width of about 0.233 against the wall's 0.2.
        b.Lathe([new(0.33f, 0.32f), new(0.3f, 0.36f), new(0, 0.56f)], 4, Palette.capRed, turn: MathF.PI / 4);
        // The wall's front is at z 0.17 and the door's at 0.177, so the two faces do not coincide.
        // BevelBox cuts the bevel to 95% of the smallest half size, here 0.00475.
        b.BevelBox(V(0, 0.12f, 0.172f), V(0.12f, 0.2f, 0.01f), 0.01f, Palette.woodDark);
        b.BevelBox(V(0.12f, 0.22f, 0.172f), V(0.08f, 0.07f, 0.01f), 0.008f, Palette.lantern);
        b.Tube(V(-0.24f, 0, 0.1f), V(-0.34f, 0.5f, 0.22f), 0.01f, 0.006f, 4, Palette.woodDark);
    }

    static void RopeSwing(MeshBuilder b)
    {
        b.Mirror(m => m.Tube(V(-0.22f, 0, 0), V(-0.18f, 0.6f, 0), 0.025f, 0.02f, 5, Palette.woodDark));
        b.Tube(V(-0.2f, 0.6f, 0), V(0.2f, 0.6f, 0), 0.022f, 0.022f, 5, Palette.wood);
        // The ropes end at y 0.2, just inside the seat plank, whose top is at 0.2025.
        b.Mirror(m => m.Tube(V(-0.1f, 0.6f, 0), V(-0.1f, 0.2f, 0), 0.006f, 0.006f, 3, Palette.trim));
        b.BevelBox(V(0, 0.19f, 0), V(0.26f, 0.025f, 0.1f), 0.01f, Palette.wood);
    }

    static void FlowerCart(MeshBuilder b)
    {
        b.BevelBox(V(0, 0.2f, 0), V(0.36f, 0.12f, 0.22f), 0.02f, Palette.wood);
        // Lathe turns about y, so the 90 degree roll about z stands the disc up as a wheel. Its
        // radius equals its centre height of 0.1, which makes it touch the ground.
        b.Mirror(m =>
            m.At(
                V(-0.19f, 0.1f, 0),
                V(0, 0, 90),
                Vector3.One,
                n =>
                    n.Lathe(
                        [new(0, -0.015f), new(0.1f, -0.015f), new(0.1f, 0.015f), new(0, 0.015f)],
                        8,
                        Palette.woodDark
                    )
            )
        );
        // With more than three spots Cluster puts the first at the centre and the rest 0.06 to 0.1
        // out. The blobs' centres sit 0.01 above the cart's top at 0.26, so their lower parts sink
        // into it.
        b.Scatter(
            MeshBuilder.Cluster(V(0, 0.27f, 0), 5, 0.1f, 3),
            3,
            0.8f,
            1.2f,
            (m, i) => m.Blob(Vector3.Zero, new Vector3(0.05f), i % 2 == 0 ? Palette.flower : Palette.flowerWarm, 2, 6)
        );
        b.Tube(V(0.18f, 0.2f, 0.05f), V(0.36f, 0.12f, 0.08f), 0.012f, 0.012f, 4, Palette.woodDark);
    }

    static void Windmill(MeshBuilder b)
    {
        b.Lathe([new(0, 0), new(0.16f, 0), new(0.11f, 0.5f), new(0, 0.52f)], 8, Palette.trim);
        // The roof starts at 0.48, below the tower's rim at 0.5 and slightly wider, to cover the
        // joint.
        b.Lathe([new(0.12f, 0.48f), new(0.13f, 0.5f), new(0, 0.64f)], 8, Palette.capRed);
        b.At(
            V(0, 0.46f, 0.13f),
            V(0, 0, 20),
            Vector3.One,
            m =>
            {
                // Each blade runs from 0.01 to 0.27 out from the hub. The outer frame adds 20
                // degrees, giving blades at 20, 110, 200 and 290.
                for (var k = 0; k < 4; k++)
                    m.At(
                        Vector3.Zero,
                        V(0, 0, k * 90),
                        Vector3.One,
                        n => n.BevelBox(V(0, 0.14f, 0), V(0.06f, 0.26f, 0.01f), 0.005f, Palette.wood)
                    );
                m.Blob(Vector3.Zero, new Vector3(0.025f), Palette.woodDark, 2, 6);
            }
        );
    }

    static void Well(MeshBuilder b)
    {
        // The profile goes out along the base, up the outside, over the rim, down the inside and
        // back to the axis. Lathe takes each normal from the direction of travel, so the
        // descending part faces inwards. Segment 1 is the outer wall.
        b.Lathe(
            [new(0, 0), new(0.18f, 0), new(0.18f, 0.16f), new(0.13f, 0.16f), new(0.13f, 0.04f), new(0, 0.04f)],
            10,
            Palette.stone,
            j => j == 1 ? Palette.stoneDark : Palette.stone
        );
        b.Mirror(m => m.Tube(V(-0.16f, 0.16f, 0), V(-0.16f, 0.42f, 0), 0.015f, 0.015f, 5, Palette.woodDark));
        b.Lathe([new(0.22f, 0.4f), new(0.2f, 0.42f), new(0, 0.52f)], 4, Palette.capRed, turn: MathF.PI / 4);
        b.Blob(V(0, 0.05f, 0), V(0.12f, 0.01f, 0.12f), Palette.shallows, 2, 8);
    }

    static void Campfire(MeshBuilder b)
    {
        b.Scatter(
            MeshBuilder.Cluster(Vector3.Zero, 5, 0.16f, 4),
            4,
            0.25f,
            0.35f,
            (m, _) => LandProps.Rock(m, 2, Palette.stone)
        );
        // Each log crosses the centre, so steps of 60 degrees already space the six ends evenly.
        for (var k = 0; k < 3; k++)
            b.At(
                V(0, 0.03f, 0),
                V(0, k * 60, 0),
                Vector3.One,
                m => m.Tube(V(-0.12f, 0, 0), V(0.12f, 0, 0), 0.02f, 0.02f, 5, Palette.woodDark)
            );
        // A flame: a round glowing heart drawn up to a flickering tip, with a brighter core.
        b.Blob(V(0, 0.11f, 0), V(0.08f, 0.09f, 0.08f), Palette.lava, 3, 7, lump: 0.15f, seed: 2);
        b.Tube(V(0, 0.15f, 0), V(0.015f, 0.3f, 0), 0.065f, 0.0f, 6, Palette.lava);
        // The core is moved 0.03 forward so that it breaks through the front of the larger heart
        // instead of being hidden inside it.
        b.Blob(V(0, 0.11f, 0.03f), V(0.045f, 0.06f, 0.05f), Palette.flowerWarm, 2, 6);
        b.Tube(V(0, 0.14f, 0.03f), V(-0.01f, 0.22f, 0.03f), 0.035f, 0.0f, 5, Palette.flowerWarm);
    }

    static void Tower(MeshBuilder b)
    {
        b.Mirror(m =>
        {
            m.Tube(V(-0.14f, 0, -0.14f), V(-0.1f, 0.7f, -0.1f), 0.018f, 0.015f, 5, Palette.woodDark);
            m.Tube(V(-0.14f, 0, 0.14f), V(-0.1f, 0.7f, 0.1f), 0.018f, 0.015f, 5, Palette.woodDark);
        });
        b.BevelBox(V(0, 0.72f, 0), V(0.3f, 0.04f, 0.3f), 0.01f, Palette.wood);
        b.BevelBox(V(0, 0.8f, 0.14f), V(0.3f, 0.1f, 0.02f), 0.008f, Palette.wood);
        b.Lathe([new(0.24f, 0.95f), new(0.22f, 0.97f), new(0, 1.12f)], 4, Palette.hood, turn: MathF.PI / 4);
        b.Tube(V(0, 1.12f, 0), V(0, 1.25f, 0), 0.008f, 0.008f, 3, Palette.woodDark);
        // The frame's origin is the flag's top corner at the pole's tip. The outline runs
        // clockwise, which Extrude accepts.
        b.At(
            V(0.004f, 1.25f, 0),
            m => m.Extrude([new(0, 0), new(0.09f, -0.025f), new(0, -0.05f)], 0.005f, Palette.capRed)
        );
    }

    static void Hammock(MeshBuilder b)
    {
        b.Mirror(m => m.Tube(V(-0.3f, 0, 0), V(-0.3f, 0.45f, 0), 0.03f, 0.025f, 6, Palette.wood));
        b.Mirror(m => m.Blob(V(-0.3f, 0.5f, 0), V(0.08f, 0.06f, 0.08f), Palette.leaf, 2, 6));
        b.Blob(V(0, 0.22f, 0), V(0.26f, 0.05f, 0.11f), Palette.trim, 3, 10);
        b.Mirror(m => m.Tube(V(-0.26f, 0.24f, 0), V(-0.3f, 0.4f, 0), 0.006f, 0.006f, 3, Palette.leather));
        // This cushion is not mirrored, so it lies towards one end, its underside sunk into the
        // cloth.
        b.BevelBox(V(0.1f, 0.27f, 0), V(0.12f, 0.03f, 0.08f), 0.012f, Palette.capRed);
    }
}
