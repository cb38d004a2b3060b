/*
 * Recipes that model furnishings out of simple solids, paired with names in a table. Each method
 * only appends shapes to the MeshBuilder it is given; creating the builder beforehand and calling
 * Build afterwards is the caller's job, as InteriorModel does with the home table. Pieces stand
 * around the origin with the floor near y 0 and their front towards +z. Lathe profiles list radius
 * and height, and one that begins and ends at radius 0 closes itself on the axis.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Content;

// The keepsakes won on the other islands, in their islands' looks: meadow, beach, reef, forest,
// snow and fire. Same conventions as the home island's.
public static partial class InteriorRecipes
{
    /// <summary>
    /// The strings are separate from the method names and sometimes differ, as with "StarTelescope"
    /// and Telescope, so renaming a method leaves the entry's name unchanged. An entry's position
    /// is its only number, so inserting in the middle shifts those after it.
    /// </summary>
    public static readonly (string name, Action<MeshBuilder> build)[] isles =
    [
        ("CarrotPatch", CarrotPatch),
        ("TurtleSlide", TurtleSlide),
        ("CoralArch", CoralArch),
        ("FireflyJar", FireflyJar),
        ("StarTelescope", Telescope),
        ("WillowSwing", WillowSwing),
        ("PearlFountain", PearlFountain),
        ("TideBell", TideBell),
        ("EmberStove", EmberStove),
        ("KelpGarden", KelpGarden),
        ("OwlClock", OwlClock),
        ("SaltCart", SaltCart),
        ("DuneTent", DuneTent),
        ("CrystalLamp", CrystalLamp),
        ("HoneyPot", HoneyPot),
        ("BambooFluteStand", FluteStand),
        ("RootBridge", RootBridge),
        ("BerryBasket", BerryBasket),
        ("IceSled", IceSled),
        ("LilyBoat", LilyBoat),
        ("OldBell", OldBell),
        ("CopperCompass", Compass),
        ("AppleCrate", AppleCrate),
        ("StormKite", StormKite),
        ("SnowLantern", SnowLantern),
        ("LotusPond", LotusPond),
        ("FishersPier", Pier),
        ("LavaRockSeat", LavaSeat),
        ("TideThrone", TideThrone),
    ];

    static void CarrotPatch(MeshBuilder b)
    {
        b.BevelBox(V(0, 0.03f, 0), V(0.5f, 0.06f, 0.34f), 0.02f, Palette.woodDark);
        for (var i = 0; i < 6; i++)
        {
            // Two rows of three: i % 3 picks the column and i < 3 the row, so i = 4 lands at x 0,
            // z 0.08. Height 0.06 is the top of the bed.
            var p = V(-0.16f + (i % 3) * 0.16f, 0.06f, i < 3 ? -0.08f : 0.08f);
            // The root points down into the bed and the leaves rise from the same point.
            b.Tube(p, p + V(0, -0.1f, 0), 0.035f, 0.005f, 6, Palette.furOrange);
            b.Tube(p, p + V(0.01f, 0.12f, 0), 0.012f, 0.02f, 4, Palette.leafLight);
        }
    }

    static void TurtleSlide(MeshBuilder b)
    {
        b.Blob(V(0, 0.14f, 0), V(0.3f, 0.16f, 0.24f), Palette.shell, 4, 10, 0.05f, 2);
        b.Blob(V(0, 0.09f, 0.27f), V(0.08f, 0.07f, 0.08f), Palette.turtleSkin, 3, 8);
        // The slide runs from the top of the shell down behind the turtle, away from the head at
        // +z.
        b.Tube(V(0, 0.28f, -0.05f), V(0, 0.04f, -0.42f), 0.1f, 0.12f, 6, Palette.shallows);
        b.Mirror(m => m.Blob(V(-0.24f, 0.04f, 0.14f), V(0.07f, 0.04f, 0.05f), Palette.turtleSkin, 2, 6));
    }

    static void CoralArch(MeshBuilder b)
    {
        // Nine blobs along a half ellipse, both feet included, hence <=. k = 0 is at x 0.25 on the
        // floor, k = 4 at the top at y 0.42, and k = 8 at x -0.25. Passing k as the seed varies
        // the lumps from blob to blob.
        for (var k = 0; k <= 8; k++)
        {
            var a = MathF.PI * k / 8;
            b.Blob(
                V(MathF.Cos(a) * 0.25f, MathF.Sin(a) * 0.42f, 0),
                new Vector3(0.07f),
                Palette.jellyPink,
                2,
                6,
                0.2f,
                k
            );
        }
        b.Mirror(m => m.Tube(V(-0.28f, 0, 0.1f), V(-0.34f, 0.22f, 0.14f), 0.03f, 0.01f, 5, Palette.flowerWarm));
        b.Blob(V(0.12f, 0.03f, 0.12f), V(0.06f, 0.03f, 0.06f), Palette.shell, 2, 7);
    }

    static void FireflyJar(MeshBuilder b)
    {
        b.Lathe([new(0, 0), new(0.12f, 0), new(0.14f, 0.2f), new(0.09f, 0.3f), new(0, 0.3f)], 10, Palette.shallows);
        // The lid starts at the height where the glass ends and has the same 0.09 radius as the
        // neck.
        b.Tube(V(0, 0.3f, 0), V(0, 0.34f, 0), 0.09f, 0.09f, 10, Palette.wood);
        foreach (var p in MeshBuilder.Cluster(V(0, 0.14f, 0), 5, 0.07f, 4))
            b.Blob(p, new Vector3(0.02f), Palette.lantern, 2, 5);
    }

    static void Telescope(MeshBuilder b)
    {
        // Two mirrored front legs and the single back leg below share the point (0, 0.3, 0),
        // forming a tripod.
        b.Mirror(m => m.Tube(V(0, 0.3f, 0), V(-0.15f, 0, 0.1f), 0.015f, 0.015f, 4, Palette.woodDark));
        b.Tube(V(0, 0.3f, 0), V(0, 0, -0.16f), 0.015f, 0.015f, 4, Palette.woodDark);
        // The barrel's middle passes 0.05 above the tripod's top, and its radius there is about
        // 0.0625, so it rests on the legs.
        b.Tube(V(-0.05f, 0.28f, -0.2f), V(0.05f, 0.42f, 0.2f), 0.05f, 0.075f, 10, Palette.gold);
        // Starts exactly where the barrel ends and is slightly wider, making a rim around the
        // front.
        b.Tube(V(0.05f, 0.42f, 0.2f), V(0.06f, 0.43f, 0.23f), 0.08f, 0.08f, 10, Palette.metal);
    }

    static void WillowSwing(MeshBuilder b)
    {
        b.Tube(V(-0.3f, 0, 0), V(-0.28f, 0.55f, 0), 0.06f, 0.04f, 6, Palette.woodDark);
        b.Tube(V(-0.28f, 0.55f, 0), V(0.15f, 0.62f, 0), 0.035f, 0.02f, 5, Palette.woodDark);
        b.Blob(V(-0.1f, 0.62f, 0), V(0.32f, 0.12f, 0.22f), Palette.leafLight, 3, 9, 0.2f, 5);
        // The mirror plane is moved to x 0.1, the middle of the seat, so the rope at 0.02 gets its
        // partner at 0.18. Both end at y 0.18, the top of the seat.
        b.Mirror(m => m.Tube(V(0.02f, 0.6f, 0), V(0.02f, 0.18f, 0), 0.005f, 0.005f, 3, Palette.trim), 0.1f);
        b.BevelBox(V(0.1f, 0.17f, 0), V(0.2f, 0.02f, 0.08f), 0.008f, Palette.wood);
    }

    static void PearlFountain(MeshBuilder b)
    {
        // The profile climbs the outer wall to 0.1, crosses the rim and drops inside to a floor at
        // 0.06, leaving a hollow basin.
        b.Lathe(
            [new(0, 0), new(0.3f, 0), new(0.3f, 0.1f), new(0.26f, 0.1f), new(0.26f, 0.06f), new(0, 0.06f)],
            12,
            Palette.stone
        );
        // Water at 0.08 lies between the basin's floor at 0.06 and its rim at 0.1; keep it within
        // that range.
        b.Ring(0, 0.26f, 0.08f, 12, Palette.shallows);
        b.Tube(V(0, 0.06f, 0), V(0, 0.3f, 0), 0.04f, 0.03f, 8, Palette.stone);
        b.Lathe([new(0, 0.28f), new(0.12f, 0.3f), new(0, 0.34f)], 10, Palette.shell);
        // The pearl's underside is at 0.325, below the bowl's peak at 0.34, so it sits in the bowl
        // instead of floating.
        b.Blob(V(0, 0.37f, 0), new Vector3(0.045f), Palette.eyeWhite, 3, 8);
    }

    static void TideBell(MeshBuilder b)
    {
        b.Mirror(m => m.Tube(V(-0.16f, 0, 0), V(-0.16f, 0.5f, 0), 0.025f, 0.02f, 5, Palette.wood));
        b.Tube(V(-0.2f, 0.5f, 0), V(0.2f, 0.5f, 0), 0.03f, 0.03f, 5, Palette.woodDark);
        b.Lathe(
            [new(0, 0.46f), new(0.05f, 0.45f), new(0.08f, 0.36f), new(0.11f, 0.3f), new(0, 0.3f)],
            10,
            Palette.gold
        );
        // The clapper is centred just under the bell's mouth at 0.3, so its lower half shows.
        b.Blob(V(0, 0.29f, 0), new Vector3(0.025f), Palette.metal, 2, 6);
    }

    static void EmberStove(MeshBuilder b)
    {
        b.Lathe([new(0, 0), new(0.16f, 0), new(0.18f, 0.16f), new(0.14f, 0.3f), new(0, 0.3f)], 8, Palette.stoneDark);
        b.BevelBox(V(0, 0.12f, 0.15f), V(0.12f, 0.1f, 0.03f), 0.01f, Palette.lava);
        // Chimney and smoke puff share x 0.05 and z -0.03; move them together.
        b.Tube(V(0.05f, 0.3f, -0.03f), V(0.05f, 0.55f, -0.03f), 0.04f, 0.035f, 6, Palette.metal);
        b.Blob(V(0.05f, 0.6f, -0.03f), V(0.05f, 0.04f, 0.05f), Palette.ghost, 2, 6);
    }

    static void KelpGarden(MeshBuilder b)
    {
        b.Ring(0, 0.28f, 0.02f, 10, Palette.wetSand);
        for (var i = 0; i < 5; i++)
        {
            // Five stalks spaced 72 degrees apart on a circle of radius 0.15, starting on the +x
            // side.
            var a = i * MathF.Tau / 5;
            var p = V(MathF.Cos(a) * 0.15f, 0, MathF.Sin(a) * 0.15f);
            // Each stalk is 0.04 taller than the last, from 0.22 up to 0.38, and the colours
            // alternate by index.
            b.Tube(p, p + V(0.04f, 0.22f + i * 0.04f, 0), 0.03f, 0.008f, 4, i % 2 == 0 ? Palette.moss : Palette.leaf);
        }
        b.Blob(V(0, 0.04f, 0), V(0.06f, 0.04f, 0.06f), Palette.shell, 2, 7);
    }

    static void OwlClock(MeshBuilder b)
    {
        b.BevelBox(V(0, 0.28f, 0), V(0.22f, 0.56f, 0.14f), 0.03f, Palette.woodDark);
        // A lathe turns around the vertical axis, so the dial is tipped 90 degrees to face +z. It
        // sits on the case's front at z 0.07, half of the 0.14 depth.
        b.At(
            V(0, 0.44f, 0.07f),
            V(90, 0, 0),
            Vector3.One,
            m => m.Lathe([new(0, 0), new(0.08f, 0), new(0, 0.01f)], 12, Palette.furCream)
        );
        b.Mirror(m => m.Blob(V(-0.04f, 0.58f, 0.04f), new Vector3(0.035f), Palette.eyeGold, 2, 7));
        // Four sides make a pyramid, and the eighth of a turn lines its flat sides up with the
        // case rather than its corners.
        b.Lathe([new(0.12f, 0.56f), new(0, 0.66f)], 4, Palette.furBrown, turn: MathF.PI / 4);
        // The pendulum rod is centred on the front surface, so half of its thickness stands out.
        b.Tube(V(0, 0.3f, 0.07f), V(0, 0.14f, 0.07f), 0.008f, 0.008f, 3, Palette.gold);
        b.Blob(V(0, 0.13f, 0.07f), new Vector3(0.03f), Palette.gold, 2, 6);
    }

    static void SaltCart(MeshBuilder b)
    {
        b.BevelBox(V(0, 0.18f, 0), V(0.38f, 0.12f, 0.24f), 0.02f, Palette.wood);
        b.Blob(V(0, 0.27f, 0), V(0.16f, 0.08f, 0.1f), Palette.furWhite, 3, 8, 0.1f, 3);
        // The wheel is a flat disc turned 90 degrees about z so its axle runs along x. Radius 0.1
        // at height 0.1 makes it touch the floor, and the mirror adds the other wheel.
        b.Mirror(m =>
            m.At(
                V(-0.2f, 0.1f, 0),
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
        b.Tube(V(0.19f, 0.2f, 0), V(0.38f, 0.1f, 0), 0.012f, 0.012f, 4, Palette.woodDark);
    }

    static void DuneTent(MeshBuilder b)
    {
        // The colour function gives index 0, the lowest band, its own shade. The profile starts at
        // radius 0.32, so the tent has no floor.
        b.Lathe(
            [new(0.32f, 0), new(0.26f, 0.2f), new(0, 0.48f)],
            6,
            Palette.sand,
            j => j == 0 ? Palette.furTan : Palette.sand
        );
        b.BevelBox(V(0, 0.1f, 0.26f), V(0.12f, 0.2f, 0.02f), 0.01f, Palette.capRed);
        // The pole starts 0.02 below the peak at 0.48 so that no gap shows, and the flag hangs
        // from it on one side.
        b.Tube(V(0, 0.46f, 0), V(0, 0.6f, 0), 0.01f, 0.01f, 4, Palette.woodDark);
        b.BevelBox(V(0.05f, 0.57f, 0), V(0.09f, 0.05f, 0.01f), 0.004f, Palette.flowerWarm);
    }

    static void CrystalLamp(MeshBuilder b)
    {
        b.Lathe([new(0, 0), new(0.12f, 0), new(0.08f, 0.06f), new(0, 0.07f)], 6, Palette.stoneDark);
        // The crystal begins at 0.05, inside the base whose top is 0.07, so it looks planted.
        b.Lathe([new(0, 0.05f), new(0.07f, 0.16f), new(0.04f, 0.36f), new(0, 0.42f)], 5, Palette.rayViolet);
        b.Mirror(m => m.Tube(V(-0.05f, 0.06f, 0.03f), V(-0.14f, 0.2f, 0.05f), 0.035f, 0.005f, 5, Palette.jellyLight));
    }

    static void HoneyPot(MeshBuilder b)
    {
        b.Lathe(
            [new(0, 0), new(0.12f, 0), new(0.17f, 0.12f), new(0.13f, 0.24f), new(0.09f, 0.26f), new(0, 0.26f)],
            10,
            Palette.autumn
        );
        // The lid starts slightly lower and wider than the pot's neck, overlapping it.
        b.Lathe([new(0.1f, 0.25f), new(0.11f, 0.28f), new(0, 0.3f)], 10, Palette.furGold);
        b.Tube(V(0.02f, 0.26f, 0), V(0.14f, 0.4f, 0.02f), 0.012f, 0.012f, 4, Palette.wood);
        // The drip's centre is about 0.156 from the axis, while the wall at that height is about
        // 0.143, so it clings to the outside of the pot.
        b.Blob(V(0.12f, 0.2f, 0.1f), V(0.03f, 0.05f, 0.02f), Palette.furGold, 2, 6);
    }

    static void FluteStand(MeshBuilder b)
    {
        b.BevelBox(V(0, 0.02f, 0), V(0.34f, 0.04f, 0.16f), 0.01f, Palette.wood);
        // Flutes stand 0.06 apart, more than their 0.044 width, and their tops climb from 0.2 to
        // 0.44.
        for (var i = 0; i < 5; i++)
            b.Tube(
                V(-0.12f + i * 0.06f, 0.04f, 0),
                V(-0.12f + i * 0.06f, 0.2f + i * 0.06f, 0),
                0.022f,
                0.022f,
                6,
                Palette.leafLight
            );
        // At height 0.16 the bar stays below the shortest flute's top at 0.2, so it crosses all
        // five.
        b.Tube(V(-0.16f, 0.16f, 0.03f), V(0.16f, 0.16f, 0.03f), 0.012f, 0.012f, 4, Palette.woodDark);
    }

    static void RootBridge(MeshBuilder b)
    {
        // Planks are 0.1 apart and 0.08 long, leaving 0.02 gaps. The sine lifts them into an arch:
        // k = 1 rises 0.08, k = 3 the full 0.16, and both ends return to the ground.
        for (var k = 0; k < 7; k++)
        {
            var x = -0.3f + k * 0.1f;
            var y = 0.16f * MathF.Sin(MathF.PI * k / 6);
            b.BevelBox(V(x, y + 0.03f, 0), V(0.08f, 0.03f, 0.22f), 0.01f, Palette.wood);
        }
        b.Mirror(m => m.Tube(V(-0.36f, 0, 0.12f), V(0.36f, 0, 0.12f), 0.025f, 0.025f, 5, Palette.woodDark), 0);
        b.Blob(V(-0.34f, 0.04f, -0.12f), V(0.08f, 0.05f, 0.06f), Palette.moss, 2, 7, 0.2f, 1);
    }

    static void BerryBasket(MeshBuilder b)
    {
        b.Lathe([new(0, 0), new(0.14f, 0), new(0.18f, 0.14f), new(0.16f, 0.15f), new(0, 0.12f)], 10, Palette.furTan);
        // The handle is two straight tubes that meet at (0, 0.32, 0); change that point in both.
        b.Tube(V(-0.16f, 0.14f, 0), V(0, 0.32f, 0), 0.012f, 0.012f, 4, Palette.furBrown);
        b.Tube(V(0, 0.32f, 0), V(0.16f, 0.14f, 0), 0.012f, 0.012f, 4, Palette.furBrown);
        foreach (var p in MeshBuilder.Cluster(V(0, 0.15f, 0), 7, 0.09f, 6))
            b.Blob(p, new Vector3(0.035f), Palette.rayViolet, 2, 6);
    }

    static void IceSled(MeshBuilder b)
    {
        b.BevelBox(V(0, 0.1f, 0), V(0.24f, 0.03f, 0.46f), 0.01f, Palette.capRed);
        b.Mirror(m => m.Tube(V(-0.1f, 0.02f, -0.22f), V(-0.1f, 0.02f, 0.22f), 0.012f, 0.012f, 4, Palette.metal));
        // The curled front of the runner starts where the flat part ends, at z 0.22.
        b.Mirror(m => m.Tube(V(-0.1f, 0.02f, 0.22f), V(-0.1f, 0.1f, 0.3f), 0.012f, 0.012f, 4, Palette.metal));
        b.Blob(V(0, 0.13f, -0.12f), V(0.1f, 0.04f, 0.1f), Palette.snow, 3, 8, 0.1f, 4);
    }

    static void LilyBoat(MeshBuilder b)
    {
        // Scaling turns a round bowl into a hull: the 0.18 radius becomes 0.324 along z, and the
        // halved height with the 0.06 lift puts the bottom at 0.02 and the rim at 0.09.
        b.At(
            V(0, 0.06f, 0),
            Vector3.Zero,
            V(1, 0.5f, 1.8f),
            m => m.Lathe([new(0, -0.08f), new(0.16f, -0.02f), new(0.18f, 0.06f), new(0, 0.04f)], 10, Palette.leaf)
        );
        b.Blob(V(0, 0.14f, 0.05f), V(0.06f, 0.05f, 0.06f), Palette.furPink, 3, 8, 0.3f, 8);
        b.Blob(V(0, 0.17f, 0.05f), new Vector3(0.025f), Palette.lantern, 2, 6);
    }

    static void OldBell(MeshBuilder b)
    {
        b.Lathe([new(0.2f, 0), new(0.18f, 0.08f), new(0, 0.08f)], 6, Palette.stone);
        // The posts stand on the plinth's top at 0.08 and reach 0.5, just inside the roof that
        // begins at 0.48.
        b.Mirror(m => m.Tube(V(-0.14f, 0.08f, 0), V(-0.14f, 0.5f, 0), 0.03f, 0.03f, 5, Palette.stoneDark));
        // Turned by an eighth so that the four-sided roof's edges run along the axes.
        b.Lathe([new(0.2f, 0.48f), new(0, 0.6f)], 4, Palette.rockDark, turn: MathF.PI / 4);
        b.Lathe(
            [new(0, 0.46f), new(0.05f, 0.44f), new(0.08f, 0.33f), new(0.1f, 0.26f), new(0, 0.26f)],
            10,
            Palette.metal
        );
    }

    static void Compass(MeshBuilder b)
    {
        b.Tube(V(0, 0, 0), V(0, 0.2f, 0), 0.05f, 0.04f, 6, Palette.woodDark);
        b.Lathe([new(0, 0.2f), new(0.16f, 0.2f), new(0.16f, 0.25f), new(0, 0.25f)], 12, Palette.furRust);
        // The dial is raised 0.002 above the case's top at 0.25, because two surfaces at the same
        // height would flicker.
        b.Ring(0, 0.13f, 0.252f, 12, Palette.furCream);
        // Two boxes that meet at the centre make one needle, red towards +z and dark towards -z.
        b.BevelBox(V(0, 0.26f, 0.05f), V(0.02f, 0.01f, 0.1f), 0.003f, Palette.capRed);
        b.BevelBox(V(0, 0.26f, -0.05f), V(0.02f, 0.01f, 0.1f), 0.003f, Palette.stoneDark);
    }

    static void AppleCrate(MeshBuilder b)
    {
        b.BevelBox(V(0, 0.1f, 0), V(0.36f, 0.2f, 0.26f), 0.015f, Palette.wood);
        // The slat is centred just outside the crate's front at z 0.13, so part of it is sunk in
        // and the rest stands out.
        b.BevelBox(V(0, 0.1f, 0.131f), V(0.3f, 0.03f, 0.01f), 0.004f, Palette.woodDark);
        // The apples gather around y 0.22, just above the crate's top at 0.2, to look heaped.
        foreach (var p in MeshBuilder.Cluster(V(0, 0.22f, 0), 6, 0.1f, 9))
            b.Blob(p, new Vector3(0.05f), Palette.parrotRed, 3, 7);
        b.Tube(V(0.02f, 0.27f, 0), V(0.03f, 0.3f, 0), 0.006f, 0.006f, 3, Palette.stem);
    }

    static void StormKite(MeshBuilder b)
    {
        b.Tube(V(0, 0, 0), V(0.05f, 0.3f, 0), 0.012f, 0.01f, 4, Palette.woodDark);
        b.Tube(V(0.05f, 0.3f, 0), V(0.2f, 0.5f, 0), 0.004f, 0.004f, 3, Palette.trim);
        // A four-sided double cone squeezed to a fifth of its depth and stretched in height
        // becomes a flat diamond, then tilts 20 degrees.
        b.At(
            V(0.22f, 0.56f, 0),
            V(0, 0, 20),
            V(1, 1.4f, 0.2f),
            m => m.Lathe([new(0, -0.1f), new(0.1f, 0), new(0, 0.1f)], 4, Palette.windLight)
        );
        // The bows below step down from this tube's start by their own fixed offsets, so moving
        // the tail means changing them too.
        b.Tube(V(0.2f, 0.42f, 0), V(0.1f, 0.3f, 0.02f), 0.012f, 0.004f, 3, Palette.wind);
        // Bows along the tail.
        for (var k = 1; k <= 3; k++)
            b.Blob(V(0.2f - k * 0.03f, 0.42f - k * 0.04f, 0.01f), V(0.025f, 0.012f, 0.01f), Palette.capRed, 2, 5);
    }

    static void SnowLantern(MeshBuilder b)
    {
        b.Lathe(
            [new(0, 0), new(0.12f, 0), new(0.1f, 0.06f), new(0.05f, 0.08f), new(0.05f, 0.2f), new(0, 0.2f)],
            6,
            Palette.stone
        );
        b.BevelBox(V(0, 0.26f, 0), V(0.14f, 0.1f, 0.14f), 0.01f, Palette.lantern);
        // The roof starts at 0.31, the top of the light box.
        b.Lathe([new(0.16f, 0.31f), new(0, 0.4f)], 6, Palette.stoneDark);
        // Reaches from 0.34 to 0.42, so the snow covers the roof's tip at 0.4.
        b.Blob(V(0, 0.38f, 0), V(0.12f, 0.04f, 0.12f), Palette.snow, 2, 8, 0.15f, 2);
    }

    static void LotusPond(MeshBuilder b)
    {
        // The stone rim lies 0.01 higher than the water and begins at 0.26, inside the water's
        // 0.27 edge, so no gap opens between them.
        b.Ring(0.26f, 0.32f, 0.04f, 12, Palette.stone);
        b.Ring(0, 0.27f, 0.03f, 12, Palette.shallows);
        b.Mirror(m => m.Ring(0, 0.07f, 0.035f, 8, Palette.leaf), 0);
        b.Blob(V(0.06f, 0.07f, 0.04f), V(0.05f, 0.04f, 0.05f), Palette.furPink, 3, 8, 0.3f, 2);
        b.Blob(V(-0.1f, 0.05f, -0.08f), V(0.06f, 0.01f, 0.06f), Palette.leafLight, 2, 8);
    }

    static void Pier(MeshBuilder b)
    {
        // Five planks 0.08 deep at 0.1 steps, from z -0.2 to 0.2, with 0.02 gaps between them.
        for (var k = 0; k < 5; k++)
            b.BevelBox(V(0, 0.14f, -0.2f + k * 0.1f), V(0.3f, 0.025f, 0.08f), 0.008f, Palette.wood);
        b.Mirror(m => m.Tube(V(-0.13f, 0, 0.22f), V(-0.13f, 0.22f, 0.22f), 0.025f, 0.025f, 5, Palette.woodDark));
        // A fishing rod that starts at the height of the deck and leans out over the side.
        b.Tube(V(0.1f, 0.15f, 0.1f), V(0.28f, 0.42f, 0.2f), 0.01f, 0.006f, 4, Palette.woodDark);
        b.Blob(V(-0.08f, 0.19f, -0.1f), V(0.05f, 0.04f, 0.05f), Palette.furTan, 2, 7);
    }

    static void LavaSeat(MeshBuilder b)
    {
        // Seat and backrest use the same lump strength but different seeds, so their rough
        // surfaces do not repeat.
        b.Blob(V(0, 0.1f, 0), V(0.22f, 0.12f, 0.2f), Palette.lavaRock, 3, 8, 0.25f, 7);
        b.Blob(V(0, 0.26f, -0.14f), V(0.2f, 0.14f, 0.07f), Palette.lavaRock, 3, 8, 0.25f, 8);
        b.Tube(V(-0.12f, 0.05f, 0.12f), V(0.1f, 0.2f, 0.14f), 0.015f, 0.01f, 4, Palette.lava);
        b.Blob(V(0, 0.21f, 0.02f), V(0.14f, 0.02f, 0.12f), Palette.capRed, 2, 8);
    }

    static void TideThrone(MeshBuilder b)
    {
        b.BevelBox(V(0, 0.12f, 0), V(0.32f, 0.24f, 0.28f), 0.04f, Palette.sharkBlue);
        // The shell-shaped back is squeezed to a quarter of its depth and leans 10 degrees away
        // from the sitter.
        b.At(
            V(0, 0.4f, -0.12f),
            V(-10, 0, 0),
            V(1, 1, 0.25f),
            m => m.Lathe([new(0, -0.2f), new(0.2f, -0.05f), new(0.14f, 0.12f), new(0, 0.2f)], 7, Palette.jellyPink)
        );
        b.Mirror(m => m.Blob(V(-0.17f, 0.27f, 0.04f), new Vector3(0.04f), Palette.eyeWhite, 2, 7));
        // The cushion is centred at 0.25, just above the seat's top at 0.24, so it is partly sunk
        // into it.
        b.Blob(V(0, 0.25f, 0.02f), V(0.12f, 0.02f, 0.1f), Palette.parrotBlue, 2, 8);
    }
}
