/*
 * Draws one landmark into the caller's mesh builder, chosen by a land's index. The units digit of
 * the index picks one of ten recipes and the tens digit picks its variant, except for 20 and 21,
 * which are caught first and have recipes of their own. Each recipe handles its special variants
 * and returns early, or adjusts a few sizes and colours, and leaves its finished shape in the
 * builder. Fronts such as doors, eyes and sails face negative z. No state changes between calls,
 * and the lump seeds are fixed, so an index gives the same shape each time for the same land kind.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>
/// Each land's own landmark: ten recipes in three variants each, and two of their own where a third
/// variant looked too much like the first, so the thirty lands can be told apart on the map. Built
/// standing on y 0, about half a unit tall.
/// </summary>
public static class Landmarks
{
    /// <summary>
    /// Has to match the length of names and the range of indices that Build tells apart.
    /// </summary>
    public const int Count = 30;

    /// <summary>
    /// Position in this list is the index given to Build, so the order must follow its arithmetic:
    /// "castle" is entry 14, which is recipe 4 (Tower) in variant 1. Moving an entry would label
    /// the wrong shape.
    /// </summary>
    public static readonly string[] names =
    [
        "lighthouse",
        "windmill",
        "stilt hut",
        "rock arch",
        "watchtower",
        "totem",
        "boat",
        "well",
        "gate",
        "great tree",
        "striped beacon",
        "six-sail mill",
        "igloo",
        "twin arch",
        "castle",
        "stone head",
        "wreck",
        "fountain",
        "bridge",
        "giant mushroom",
        "hot-air balloon",
        "giant scallop",
        "tent",
        "arch with pine",
        "keep",
        "obelisk",
        "anchor",
        "bell",
        "shrine",
        "crystal spire",
    ];

    public static void Build(MeshBuilder m, int index, LandKind kind)
    {
        // Index 14 gives 1 and index 27 gives 2. Past 29 the variants wrap round, so 30 draws the
        // same as 0, but 50 gives the lighthouse in variant 2 and not the balloon, since the
        // checks below compare the exact index.
        var v = (index / 10) % 3;
        // A third lighthouse and a third windmill read as repeats of the first land's and the second's.
        if (index == 20)
        {
            Balloon(m);
            return;
        }
        if (index == 21)
        {
            Scallop(m);
            return;
        }
        switch (index % 10)
        {
            case 0:
                Lighthouse(m, v);
                break;
            case 1:
                Windmill(m, v);
                break;
            case 2:
                Hut(m, v, kind);
                break;
            case 3:
                Arch(m, v, kind);
                break;
            case 4:
                Tower(m, v);
                break;
            case 5:
                Totem(m, v);
                break;
            case 6:
                Boat(m, v);
                break;
            case 7:
                Well(m, v);
                break;
            case 8:
                Gate(m, v);
                break;
            // Takes units digit 9, and also any negative index that is not a multiple of ten, as
            // its remainder is negative and matches no case.
            default:
                GreatTree(m, v, kind);
                break;
        }
    }

    /// <summary>
    /// These four are read from the palette once, when the class is initialised, and shared by the
    /// recipes below.
    /// </summary>
    static readonly Color white = Palette.trim;
    static readonly Color red = Palette.threat;
    static readonly Color blue = Palette.tunic;
    static readonly Color stone = Palette.rock;

    static void Lighthouse(MeshBuilder m, int v)
    {
        // The roof tip stands at h + 0.2, so variant 1 is 0.6 tall and the others 0.8. The bands
        // and lantern room are placed from h and follow it.
        var h = v == 1 ? 0.4f : 0.6f;
        var stripe = v == 1 ? blue : red;
        m.Lathe([new(0, 0), new(0.14f, 0), new(0.09f, h), new(0, h)], 8, white, j => stripe);
        // Each band must lie just outside the tapering wall or it would vanish into it. The wall's
        // radius is 0.14 at the foot and 0.09 at the top; at 0.75 of the height it is 0.1025, and
        // the third band starts there with 0.103. Changing the wall's taper means changing the
        // 0.016 step too.
        for (var k = 0; k < 3; k++)
            m.Lathe(
                [new(0.135f - k * 0.016f, h * (0.15f + k * 0.3f)), new(0.13f - k * 0.016f, h * (0.28f + k * 0.3f))],
                8,
                stripe
            );
        // The lantern room is a bare side wall with no floor or lid of its own; the tower top
        // closes it below and the roof, which is wider by 0.03, covers it above.
        m.Lathe([new(0.1f, h), new(0.1f, h + 0.09f)], 8, Palette.lantern)
            .Lathe([new(0, h + 0.09f), new(0.13f, h + 0.09f), new(0, h + 0.2f)], 8, stripe);
    }

    /// <summary>A striped balloon tethered over its basket, the tallest thing on any land.</summary>
    static void Balloon(MeshBuilder m)
    {
        m.BevelBox(new Vector3(0, 0.045f, 0), new Vector3(0.13f, 0.09f, 0.13f), 0.015f, Palette.wood)
            .BevelBox(new Vector3(0, 0.095f, 0), new Vector3(0.14f, 0.015f, 0.14f), 0.005f, Palette.woodDark);
        // Four ropes, one for each pairing of x and z. Their upper ends are spread by half as much
        // again, from 0.055 to 0.0825, so they lean outwards from the basket towards the envelope.
        foreach (var x in new[] { -0.055f, 0.055f })
        foreach (var z in new[] { -0.055f, 0.055f })
            m.Tube(
                new Vector3(x, 0.1f, z),
                new Vector3(x * 1.5f, 0.27f, z * 1.5f),
                0.006f,
                0.006f,
                3,
                Palette.woodDark
            );
        m.Blob(new Vector3(0, 0.2f, 0), new Vector3(0.025f, 0.035f, 0.025f), Palette.lantern, 2, 5);
        // Points are radius and height, from the mouth at 0.25 to the crown at 0.66. Both ends
        // have radius 0, which closes the surface.
        Vector2[] envelope =
        [
            new(0, 0.25f),
            new(0.07f, 0.26f),
            new(0.14f, 0.33f),
            new(0.19f, 0.42f),
            new(0.2f, 0.5f),
            new(0.17f, 0.58f),
            new(0.1f, 0.64f),
            new(0, 0.66f),
        ];
        m.Lathe(envelope, 12, red, j => j % 2 == 0 ? red : Palette.lantern);
    }

    /// <summary>A great scallop shell standing on its hinge, its ribs fanned out in two colours.</summary>
    static void Scallop(MeshBuilder m)
    {
        // An odd count gives one upright rib in the middle and the same colour on both outer ribs.
        const int Ribs = 9;
        for (var k = 0; k < Ribs; k++)
        {
            // Runs from -1.25 to 1.25 radians, about 72 degrees to each side of upright. The cast
            // matters: in whole numbers k / 8 would be 0 for every rib but the last.
            var a = (k / (float)(Ribs - 1) - 0.5f) * 2.5f;
            // The middle rib ends at height 0.35 and the outer ones near 0.145. Neighbouring tips
            // are about 0.09 apart while the ribs are 0.055 in radius there, so they overlap into
            // one shell.
            var tip = new Vector3(MathF.Sin(a) * 0.28f, 0.05f + MathF.Cos(a) * 0.3f, 0);
            m.Tube(new Vector3(0, 0.05f, 0), tip, 0.02f, 0.055f, 5, k % 2 == 0 ? Palette.jellyPink : Palette.trim);
        }
        m.Blob(new Vector3(0, 0.05f, 0.01f), new Vector3(0.08f, 0.05f, 0.05f), Palette.jellyPink, 3, 6)
            .Blob(new Vector3(0.12f, 0.025f, 0.1f), new Vector3(0.04f), Palette.trim, 3, 6);
    }

    static void Windmill(MeshBuilder m, int v)
    {
        m.Lathe([new(0, 0), new(0.13f, 0), new(0.09f, 0.38f), new(0, 0.38f)], 8, white)
            .Lathe([new(0, 0.38f), new(0.11f, 0.38f), new(0, 0.52f)], 8, red);
        // The count also sets the spacing: four sails stand at 15, 105, 195 and 285 degrees, six
        // stand 60 apart. The hub is 0.36 up and a sail reaches 0.3 from it, so the lowest clears
        // the ground by about 0.06.
        var sails = v == 1 ? 6 : 4;
        for (var k = 0; k < sails; k++)
            m.At(
                new Vector3(0, 0.36f, -0.11f),
                new Vector3(0, 0, k * 360f / sails + 15),
                Vector3.One,
                b => b.BevelBox(new Vector3(0, 0.16f, 0), new Vector3(0.07f, 0.28f, 0.012f), 0.005f, Palette.wood)
            );
    }

    static void Hut(MeshBuilder m, int v, LandKind kind)
    {
        // Variants 1 and 2 are whole shapes of their own and return, so the stilts and cabin at
        // the end belong to variant 0 only.
        if (v == 1)
        {
            // An igloo is low, so it is built larger to hold its own beside the trees.
            m.At(
                Vector3.Zero,
                Vector3.Zero,
                new Vector3(1.4f),
                b =>
                    b.Lathe(
                            [new(0, 0), new(0.2f, 0), new(0.18f, 0.1f), new(0.1f, 0.2f), new(0, 0.22f)],
                            9,
                            Palette.snow,
                            j => j % 2 == 0 ? Palette.snow : Palette.snowShade
                        )
                        .BevelBox(
                            new Vector3(0, 0.05f, -0.19f),
                            new Vector3(0.1f, 0.1f, 0.1f),
                            0.02f,
                            Palette.snowShade
                        )
            );
            return;
        }
        if (v == 2)
        {
            // The pole starts at 0.3, inside the cone, and shows only above the tip at 0.34.
            m.Lathe([new(0, 0), new(0.2f, 0), new(0, 0.34f)], 6, Palette.flowerWarm, j => red)
                .Tube(new Vector3(0, 0.3f, 0), new Vector3(0, 0.4f, 0), 0.01f, 0.01f, 4, Palette.woodDark);
            return;
        }
        foreach (var x in new[] { -0.1f, 0.1f })
        foreach (var z in new[] { -0.1f, 0.1f })
            m.Tube(new Vector3(x, 0, z), new Vector3(x, 0.14f, z), 0.015f, 0.015f, 4, Palette.woodDark);
        // The cabin spans 0.13 to 0.27, taking in the stilt tops at 0.14 and meeting the roof at
        // 0.27. The eighth turn lines the four-sided roof up with the square walls. The door sits
        // 0.01 proud of the front wall, since level with it the two faces would coincide.
        m.BevelBox(new Vector3(0, 0.2f, 0), new Vector3(0.26f, 0.14f, 0.26f), 0.02f, Palette.wood)
            .Lathe([new(0, 0.27f), new(0.24f, 0.27f), new(0, 0.45f)], 4, Palette.flowerWarm, turn: MathF.PI / 4)
            .BevelBox(new Vector3(0, 0.19f, -0.135f), new Vector3(0.07f, 0.1f, 0.01f), 0.005f, Palette.woodDark);
    }

    static void Arch(MeshBuilder m, int v, LandKind kind)
    {
        // Adds one arch at x, scaled by s about its foot so that it still stands on the ground.
        // The lump seed is fixed, so arches differ only in size and in the land's cliff colour.
        void one(float x, float s) =>
            m.At(
                new Vector3(x, 0, 0),
                Vector3.Zero,
                new Vector3(s),
                b =>
                {
                    b.Tube(new Vector3(-0.14f, 0, 0), new Vector3(-0.11f, 0.3f, 0), 0.07f, 0.05f, 6, kind.cliff)
                        .Tube(new Vector3(0.14f, 0, 0), new Vector3(0.11f, 0.3f, 0), 0.07f, 0.05f, 6, kind.cliff)
                        .Blob(new Vector3(0, 0.33f, 0), new Vector3(0.2f, 0.07f, 0.08f), kind.cliff, 3, 7, 0.2f, 3);
                }
            );
        // The pair differs in scale, 0.8 against 1, so the two do not look like copies; a single
        // arch is built at 1.1.
        if (v == 1)
        {
            one(-0.13f, 0.8f);
            one(0.15f, 1f);
        }
        else
            one(0, 1.1f);
        // The arch's top reaches about 0.44 at scale 1.1, so a pine starting at 0.38 has its
        // shrunken trunk, 0.056 long, sunk in the rock with its branches beginning near the
        // surface.
        if (v == 2)
            m.At(
                new Vector3(0, 0.38f, 0),
                Vector3.Zero,
                new Vector3(0.7f),
                b => LandProps.Build(b, Prop.Pine, kind, 1)
            );
    }

    static void Tower(MeshBuilder m, int v)
    {
        void tower(Vector3 at, float h)
        {
            m.Lathe([new(0, 0), new(0.1f, 0), new(0.09f, h), new(0, h)], 8, stone)
                .Lathe([new(0.11f, h), new(0.11f, h + 0.05f), new(0, h + 0.05f)], 8, Palette.rockDark);
            m.At(at, Vector3.Zero, Vector3.One, _ => { });
        }
        if (v == 0)
        {
            m.At(Vector3.Zero, Vector3.Zero, Vector3.One, _ => tower(Vector3.Zero, 0.45f));
            // The roof starts at 0.5, which is the tower's height of 0.45 plus its 0.05 rim, so a
            // new height has to be carried over here by hand.
            m.Lathe([new(0, 0.5f), new(0.12f, 0.5f), new(0, 0.68f)], 8, red);
            return;
        }
        // Half the distance between the two towers. Variant 1 stands them wider apart, and variant
        // 2 draws them in round the block added at the end.
        var gap = v == 1 ? 0.17f : 0.12f;
        foreach (var x in new[] { -gap, gap })
            m.At(
                new Vector3(x, 0, 0),
                Vector3.Zero,
                Vector3.One,
                b =>
                {
                    b.Lathe([new(0, 0), new(0.08f, 0), new(0.075f, 0.4f), new(0, 0.4f)], 8, stone)
                        .Lathe([new(0, 0.4f), new(0.1f, 0.4f), new(0, 0.56f)], 8, v == 1 ? blue : red);
                }
            );
        // The wall runs from one tower's centre to the other's, so its ends are hidden inside them
        // at either gap.
        m.BevelBox(new Vector3(0, 0.12f, 0), new Vector3(gap * 2, 0.24f, 0.1f), 0.015f, Palette.rock);
        if (v == 2)
            m.BevelBox(new Vector3(0, 0.3f, 0.05f), new Vector3(0.12f, 0.3f, 0.12f), 0.02f, Palette.rockDark);
    }

    static void Totem(MeshBuilder m, int v)
    {
        if (v == 2)
        {
            // Four sides and an eighth turn give a square shaft in line with its square plinth.
            m.Lathe([new(0, 0), new(0.08f, 0), new(0.05f, 0.5f), new(0, 0.58f)], 4, stone, turn: MathF.PI / 4)
                .BevelBox(new Vector3(0, 0.03f, 0), new Vector3(0.22f, 0.06f, 0.22f), 0.01f, Palette.rockDark);
            return;
        }
        if (v == 1)
        {
            // The front face is at z -0.07, and the nose runs from -0.06 to -0.1, so it is rooted
            // in the head and stands out by 0.03.
            m.BevelBox(new Vector3(0, 0.2f, 0), new Vector3(0.16f, 0.4f, 0.14f), 0.03f, stone)
                .BevelBox(new Vector3(0, 0.34f, -0.08f), new Vector3(0.05f, 0.1f, 0.04f), 0.01f, Palette.rockDark)
                .BevelBox(new Vector3(0, 0.43f, 0), new Vector3(0.18f, 0.05f, 0.16f), 0.01f, Palette.rockDark);
            return;
        }
        Color[] bands = [red, Palette.flowerWarm, blue, Palette.leaf];
        // Blocks are 0.11 tall and set 0.12 apart, which leaves a thin gap between them. The eyes
        // are centred 0.002 in front of the face, so about half of each bulges out. The bound of 4
        // must not exceed the length of bands.
        for (var k = 0; k < 4; k++)
            m.BevelBox(new Vector3(0, 0.06f + k * 0.12f, 0), new Vector3(0.14f, 0.11f, 0.14f), 0.02f, bands[k])
                .Blob(new Vector3(-0.035f, 0.07f + k * 0.12f, -0.072f), new Vector3(0.02f), Palette.eyeWhite, 2, 4)
                .Blob(new Vector3(0.035f, 0.07f + k * 0.12f, -0.072f), new Vector3(0.02f), Palette.eyeWhite, 2, 4);
        // The wings are level with the top block, whose centre is at 0.42, and reach 0.2 to each
        // side, well past its half width of 0.07.
        m.Extrude(
            [new(-0.2f, 0.4f), new(0.2f, 0.4f), new(0.05f, 0.46f), new(-0.05f, 0.46f)],
            0.04f,
            Palette.flowerWarm
        );
    }

    static void Boat(MeshBuilder m, int v)
    {
        if (v == 2)
        {
            // Ring lies flat by default, so it is turned 90 degrees about x to stand upright.
            // Centred at 0.05 with an outer radius of 0.14, it goes 0.09 below the ground, which
            // leaves the upper part showing as the curve.
            m.Tube(new Vector3(0, 0, 0), new Vector3(0, 0.35f, 0), 0.025f, 0.025f, 6, Palette.metal)
                .Tube(new Vector3(-0.12f, 0.3f, 0), new Vector3(0.12f, 0.3f, 0), 0.02f, 0.02f, 6, Palette.metal)
                .At(
                    new Vector3(0, 0.05f, 0),
                    new Vector3(90, 0, 0),
                    Vector3.One,
                    b => b.Ring(0.1f, 0.14f, 0, 10, Palette.metal)
                );
            return;
        }
        // The wreck uses the same hull as the boat, leaned by 18 degrees, with the mast cut from
        // 0.5 to 0.3 and no sail. The tilt goes round the ground point under the hull.
        var tilt = v == 1 ? 18f : 0f;
        m.At(
            Vector3.Zero,
            new Vector3(0, 30, tilt),
            Vector3.One,
            b =>
            {
                b.Extrude(
                        [new(-0.25f, 0.12f), new(0.25f, 0.12f), new(0.17f, 0), new(-0.17f, 0)],
                        0.16f,
                        Palette.wood,
                        Palette.woodDark
                    )
                    .Tube(
                        new Vector3(0, 0.1f, 0),
                        new Vector3(0, v == 1 ? 0.3f : 0.5f, 0),
                        0.012f,
                        0.01f,
                        4,
                        Palette.woodDark
                    );
                // The sail's inner edge runs up the mast line from 0.18 to 0.48, just short of the
                // mast's top at 0.5, so a shorter mast needs a smaller sail.
                if (v == 0)
                    b.Extrude([new(0, 0.18f), new(0, 0.48f), new(0.18f, 0.2f)], 0.01f, white);
            }
        );
    }

    static void Well(MeshBuilder m, int v)
    {
        if (v == 1)
        {
            // The profile goes up the outside, over the rim and down to a floor at 0.04. The water
            // is 0.005 above that floor so the two surfaces do not fight, and stays under the rim
            // at 0.07.
            m.Lathe(
                    [new(0, 0), new(0.24f, 0), new(0.24f, 0.07f), new(0.2f, 0.07f), new(0.2f, 0.04f), new(0, 0.04f)],
                    10,
                    stone
                )
                .Ring(0, 0.2f, 0.045f, 10, Palette.shallows)
                .Tube(new Vector3(0, 0.04f, 0), new Vector3(0, 0.25f, 0), 0.03f, 0.02f, 6, stone)
                .Blob(new Vector3(0, 0.27f, 0), new Vector3(0.04f), Palette.shallows, 2, 6);
            return;
        }
        if (v == 2)
        {
            // The posts end at 0.36, inside the beam that spans 0.35 to 0.39, so their tops do not
            // show.
            foreach (var x in new[] { -0.1f, 0.1f })
                m.Tube(new Vector3(x, 0, 0), new Vector3(x, 0.36f, 0), 0.015f, 0.015f, 4, Palette.woodDark);
            m.BevelBox(new Vector3(0, 0.37f, 0), new Vector3(0.3f, 0.04f, 0.08f), 0.01f, Palette.wood)
                .Lathe([new(0, 0.16f), new(0.07f, 0.16f), new(0.05f, 0.3f), new(0, 0.3f)], 8, Palette.gold);
            return;
        }
        // Built like the fountain's basin but deeper: the floor is at 0.08, the water at 0.085 and
        // the rim at 0.12.
        m.Lathe(
                [new(0, 0), new(0.15f, 0), new(0.15f, 0.12f), new(0.12f, 0.12f), new(0.12f, 0.08f), new(0, 0.08f)],
                9,
                stone
            )
            .Ring(0, 0.12f, 0.085f, 9, Palette.deepSea);
        // The posts start at 0.1, below the rim's top, and end at 0.3, above the eaves at 0.28, so
        // neither end is left open to view.
        foreach (var x in new[] { -0.12f, 0.12f })
            m.Tube(new Vector3(x, 0.1f, 0), new Vector3(x, 0.3f, 0), 0.012f, 0.012f, 4, Palette.woodDark);
        m.Lathe([new(0, 0.28f), new(0.2f, 0.28f), new(0, 0.38f)], 4, red, turn: MathF.PI / 4);
    }

    static void Gate(MeshBuilder m, int v)
    {
        if (v == 1)
        {
            // One outline, followed once round, gives both the humped deck and the opening
            // beneath: the deck peaks at 0.14 and the underside at 0.07. The point (0, 0.07) makes
            // the outline concave, so the order of the points matters.
            m.At(
                Vector3.Zero,
                new Vector3(0, 0, 0),
                Vector3.One,
                b =>
                    b.Extrude(
                        [
                            new(-0.3f, 0),
                            new(-0.3f, 0.06f),
                            new(0, 0.14f),
                            new(0.3f, 0.06f),
                            new(0.3f, 0),
                            new(0.22f, 0),
                            new(0, 0.07f),
                            new(-0.22f, 0),
                        ],
                        0.12f,
                        Palette.wood,
                        Palette.woodDark
                    )
            );
            return;
        }
        // One colour serves the posts, the lower bar and the shrine's roof, so the three always
        // match.
        var c = v == 2 ? Palette.flowerWarm : red;
        foreach (var x in new[] { -0.14f, 0.14f })
            m.Tube(new Vector3(x, 0, 0), new Vector3(x, 0.4f, 0), 0.02f, 0.018f, 6, c);
        m.BevelBox(new Vector3(0, 0.41f, 0), new Vector3(0.42f, 0.04f, 0.05f), 0.01f, Palette.pupil)
            .BevelBox(new Vector3(0, 0.33f, 0), new Vector3(0.34f, 0.03f, 0.04f), 0.01f, c);
        // The small hall stands at z 0.2, behind the gate, which leaves the way between the posts
        // clear. Its roof starts at 0.12, the hall's own height.
        if (v == 2)
            m.BevelBox(new Vector3(0, 0.06f, 0.2f), new Vector3(0.18f, 0.12f, 0.14f), 0.02f, Palette.wood)
                .Lathe([new(0, 0.12f), new(0.15f, 0.12f), new(0, 0.22f)], 4, c, turn: MathF.PI / 4);
    }

    static void GreatTree(MeshBuilder m, int v, LandKind kind)
    {
        if (v == 1)
        {
            // The stem reaches 0.3 and the cap's underside is at 0.26, so the stem ends inside the
            // cap.
            m.Tube(Vector3.Zero, new Vector3(0, 0.3f, 0), 0.06f, 0.05f, 7, Palette.trim)
                .Lathe([new(0, 0.26f), new(0.3f, 0.26f), new(0.25f, 0.38f), new(0, 0.44f)], 10, Palette.threat);
            foreach (var (x, z) in new[] { (0.12f, 0.05f), (-0.1f, -0.1f), (0.02f, 0.16f) })
                m.Blob(new Vector3(x, 0.38f, z), new Vector3(0.035f, 0.02f, 0.035f), Palette.furWhite, 2, 5);
            return;
        }
        if (v == 2)
        {
            // Each entry holds the x offset, the height up to the shoulder and the lean in
            // degrees. The point adds 0.08, so the middle spire is 0.68 tall. Its colour comes
            // from the land kind, unlike the other two variants.
            foreach (var (x, h, a) in new[] { (0f, 0.6f, 0f), (0.1f, 0.38f, 20f), (-0.09f, 0.3f, -25f) })
                m.At(
                    new Vector3(x, 0, 0),
                    new Vector3(0, 0, a),
                    Vector3.One,
                    b =>
                        b.Lathe(
                            [new(0, 0), new(0.06f, 0.04f), new(0.045f, h), new(0, h + 0.08f)],
                            6,
                            kind.accent,
                            j => j == 2 ? Palette.flowerWarm : kind.accent
                        )
                );
            return;
        }
        // The trunk ends at 0.35, inside a crown that reaches down to about 0.28. The lighter
        // second crown is set off to one side and overlaps the first, which breaks up the round
        // outline.
        m.Tube(Vector3.Zero, new Vector3(0, 0.35f, 0), 0.07f, 0.05f, 7, Palette.woodDark)
            .Blob(new Vector3(0, 0.48f, 0), new Vector3(0.27f, 0.2f, 0.27f), Palette.leaf, 4, 9, 0.18f, 5)
            .Blob(new Vector3(0.15f, 0.42f, 0.06f), new Vector3(0.14f, 0.11f, 0.14f), Palette.leafLight, 3, 7, 0.2f, 6);
        foreach (var (x, z) in new[] { (0.2f, -0.12f), (-0.18f, -0.08f), (0.04f, -0.24f) })
            m.Blob(new Vector3(x, 0.42f, z), new Vector3(0.03f), Palette.flower, 2, 5);
    }
}
