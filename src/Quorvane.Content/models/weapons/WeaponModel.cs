/*
 * Builds the meshes of the throwing weapons from code and wraps them as scene objects or rendered
 * portraits. Callers hand in a model number, which the public methods clamp to 0 to 15 before
 * using it. On first request MeshOf runs Shape, which splits the number into kind and tier and
 * passes one MeshBuilder through Dagger, Sword, Axe or Hammer; each appends its parts to that
 * builder. The finished mesh then stays in a static array, so weapons with the same number share
 * it. The tier also indexes the colour arrays, which is why each of those holds four entries.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>
/// The sixteen throwing weapons: four daggers, four swords, four axes and four hammers, the
/// model number of a weapon row picking one (kind = number / 4, tier = number % 4). A weapon
/// stands with its point or head up (+y) and its grip at the origin, where it spins in flight.
/// </summary>
public static class WeaponModel
{
    /// <summary>
    /// Bounds the clamps and the mesh array, so names needs an entry for each number below it.
    /// </summary>
    public const int Count = 16;

    /// <summary>
    /// The order is kind times four plus tier, and has to match Shape: index 6 is kind 1, tier 2,
    /// the sword that gets a lantern pommel. An entry also names the scene object, the mesh and the
    /// cached portrait.
    /// </summary>
    public static readonly string[] names =
    [
        "DriftwoodDagger",
        "CoralKnife",
        "MoonfangDagger",
        "StarlightKris",
        "SailorsCutlass",
        "TidecallerSword",
        "LanternBlade",
        "AuroraSaber",
        "PineHatchet",
        "ReefbreakerAxe",
        "ThunderAxe",
        "FrostbiteAxe",
        "WaveMallet",
        "AnchorHammer",
        "VolcanoMaul",
        "StarforgeHammer",
    ];

    /// <summary>
    /// Nothing is built when the class loads; each Lazy runs its factory on first use and then
    /// keeps the result. The meshes are shared, so changing one in place would change each weapon
    /// drawn with it.
    /// </summary>
    static readonly Lazy<Mesh>[] meshes = Enumerable
        .Range(0, Count)
        .Select(i => new Lazy<Mesh>(() => Shape(i).Build("weapon." + names[i])))
        .ToArray();

    /// <summary>
    /// Numbers outside the range give the nearest end rather than an error: -1 yields mesh 0 and 20
    /// yields mesh 15.
    /// </summary>
    public static Mesh MeshOf(int modelNumber) => meshes[Math.Clamp(modelNumber, 0, Count - 1)].Value;

    /// <summary>A weapon standing up, grip at the origin; its glow makes it readable over the dark sea.</summary>
    public static GameObject Build(Game game, int modelNumber, Transform? parent = null)
    {
        // MeshOf clamps for itself, but names is indexed directly here, so the number has to be in
        // range already.
        var n = Math.Clamp(modelNumber, 0, Count - 1);
        var go = new GameObject(game, names[n], parent);
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = MeshOf(n);
        r.rim = true;
        r.emission = new Color(0.12f, 0.1f, 0.07f, 0);
        return go;
    }

    /// <summary>
    /// A weapon's picture for the pages: tilted across the frame, the way it is held. With
    /// <paramref name="soon"/> it comes back at once and fills in over the next frames.
    /// </summary>
    public static Texture2D Portrait(Game game, int modelNumber, int size, bool soon = false)
    {
        // Clamping before the key is made lets out-of-range numbers share a portrait with the
        // model they fall back to: 20 and 15 both ask for "weapon.StarforgeHammer".
        var n = Math.Clamp(modelNumber, 0, Count - 1);
        // Builds in the game passed to it as g, not in the outer game, so the cache decides where
        // the posed copy lives.
        Func<Game, GameObject> build = g =>
        {
            var go = Build(g, n);
            // The lean is about z, the axis the flat outlines are extruded along, so the weapon
            // tilts while its broad side keeps facing the same way.
            go.transform.localEulerAngles = new Vector3(0, 0, -40);
            return go;
        };
        var name = "weapon." + names[n];
        return soon ? PortraitCache.GetSoon(game, name, build, size) : PortraitCache.Get(game, name, build, size);
    }

    /// <summary>
    /// Expects 0 to 15, as MeshOf guarantees. For 13, 13 / 4 is 3 and 13 % 4 is 1, so Hammer draws
    /// its tier 1, the anchor.
    /// </summary>
    static MeshBuilder Shape(int n)
    {
        var b = new MeshBuilder();
        // Stays within 0 to 3 only because n is not negative; in C# -1 % 4 is -1, which would fail
        // as a colour index.
        var tier = n % 4;
        switch (n / 4)
        {
            case 0:
                Dagger(b, tier);
                break;
            case 1:
                Sword(b, tier);
                break;
            case 2:
                Axe(b, tier);
                break;
            default:
                Hammer(b, tier);
                break;
        }
        return b;
    }

    /// <summary>
    /// Runs the handle up y from the lower end to the upper, narrowing to nine tenths of its
    /// radius. The pommel hangs off the lower end: for the dagger's -0.1 and radius 0.02 its centre
    /// is at -0.116 and its size 0.03.
    /// </summary>
    static void Grip(MeshBuilder b, float from, float to, float radius, Color wrap, Color pommel)
    {
        b.Tube(new Vector3(0, from, 0), new Vector3(0, to, 0), radius, radius * 0.9f, 6, wrap);
        b.Blob(new Vector3(0, from - radius * 0.8f, 0), new Vector3(radius * 1.5f), pommel, 3, 6);
    }

    /// <summary>
    /// The outline is used as given, with no offset, so its points must already be in weapon space;
    /// the dagger and sword outlines start at y 0.05, just above the guard's centre.
    /// </summary>
    static void Blade(MeshBuilder b, Vector2[] outline, float depth, Color color) => b.Extrude(outline, depth, color);

    /// <summary>
    /// The guard hides the joint: centred at 0.04 and 0.028 high, it covers both the grip's top at
    /// 0.03 and the blade's foot at 0.05. Move one of the three and the others have to follow.
    /// </summary>
    static void Dagger(MeshBuilder b, int tier)
    {
        Color[] blade = [Palette.wood, Palette.jellyPink, Palette.bone, Palette.gold];
        Color[] grip = [Palette.leather, Palette.woodDark, Palette.boneShade, Palette.rayViolet];
        Grip(b, -0.1f, 0.03f, 0.02f, grip[tier], tier == 3 ? Palette.gold : Palette.woodDark);
        b.BevelBox(
            new Vector3(0, 0.04f, 0),
            new Vector3(0.13f, 0.028f, 0.045f),
            0.008f,
            tier == 0 ? Palette.woodDark : Palette.gold
        );
        // Tiers 0 and 1 share the last, symmetric outline and differ in thickness, colour and
        // trim. The points run counter-clockwise from the lower left, as do the other outlines in
        // this class; keep that direction when editing them.
        Vector2[] outline = tier switch
        {
            // A fang: one straight edge, one curved.
            2 =>
            [
                new(-0.03f, 0.05f),
                new(0.032f, 0.05f),
                new(0.03f, 0.16f),
                new(0.01f, 0.25f),
                new(-0.03f, 0.3f),
                new(-0.022f, 0.17f),
            ],
            // A wavy kris.
            3 =>
            [
                new(-0.028f, 0.05f),
                new(0.028f, 0.05f),
                new(0.036f, 0.11f),
                new(0.018f, 0.17f),
                new(0.03f, 0.23f),
                new(0, 0.31f),
                new(-0.024f, 0.23f),
                new(-0.012f, 0.17f),
                new(-0.034f, 0.11f),
            ],
            _ => [new(-0.032f, 0.05f), new(0.032f, 0.05f), new(0.026f, 0.21f), new(0, 0.29f), new(-0.026f, 0.21f)],
        };
        Blade(b, outline, tier == 0 ? 0.022f : 0.014f, blade[tier]);
        // The branch starts at x 0.02, inside the blade, which is about 0.029 wide on each side at
        // that height, so its root is buried and no gap shows.
        if (tier == 1)
            // Coral branches off the blade's flat.
            b.Tube(new Vector3(0.02f, 0.12f, 0), new Vector3(0.065f, 0.18f, 0), 0.012f, 0.004f, 5, Palette.flower);
        if (tier == 3)
            b.Blob(new Vector3(0, 0.04f, 0.026f), new Vector3(0.018f), Palette.windLight, 3, 6);
    }

    /// <summary>
    /// Tier 0 has its own guard and curved blade and leaves early; tiers 1 to 3 share a wider guard
    /// and a straight blade, then add one detail each.
    /// </summary>
    static void Sword(MeshBuilder b, int tier)
    {
        Color[] blade = [Palette.metal, Palette.shallows, Palette.lantern, Palette.windLight];
        Color[] guard = [Palette.gold, Palette.foam, Palette.lanternFrame, Palette.rayViolet];
        // The pommel takes the guard's colour, so the two ends of the handle match in each tier.
        Grip(b, -0.12f, 0.03f, 0.02f, tier == 0 ? Palette.leather : Palette.woodDark, guard[tier]);
        if (tier == 0)
        {
            // A cutlass: a knuckle bow and a blade that sweeps back.
            b.Tube(new Vector3(0.05f, 0.04f, 0), new Vector3(0.04f, -0.11f, 0), 0.008f, 0.008f, 5, Palette.gold);
            b.BevelBox(new Vector3(0, 0.04f, 0), new Vector3(0.12f, 0.026f, 0.05f), 0.008f, guard[tier]);
            Blade(
                b,
                [
                    new(-0.03f, 0.05f),
                    new(0.03f, 0.05f),
                    new(0.05f, 0.25f),
                    new(0.03f, 0.43f),
                    new(-0.01f, 0.36f),
                    new(-0.03f, 0.22f),
                ],
                0.014f,
                blade[tier]
            );
            // Without this return the cutlass would also get the straight blade and the wide
            // guard, laid over its own.
            return;
        }
        b.BevelBox(new Vector3(0, 0.04f, 0), new Vector3(0.19f, 0.03f, 0.05f), 0.01f, guard[tier]);
        Blade(
            b,
            [new(-0.03f, 0.05f), new(0.03f, 0.05f), new(0.028f, 0.38f), new(0, 0.46f), new(-0.028f, 0.38f)],
            0.016f,
            blade[tier]
        );
        switch (tier)
        {
            case 1:
                // A wave crest on each side of the guard.
                b.Mirror(m =>
                    m.Blob(new Vector3(-0.1f, 0.055f, 0), new Vector3(0.026f, 0.034f, 0.026f), Palette.foam, 3, 6)
                );
                break;
            // Grip has already put a pommel at y -0.136; this blob is slightly larger and 0.014
            // lower, so it largely swallows that one.
            case 2:
                // A small lantern for a pommel.
                b.Blob(new Vector3(0, -0.15f, 0), new Vector3(0.032f, 0.038f, 0.032f), Palette.lantern, 3, 6);
                break;
            case 3:
                // A thin rib along the +z face of the blade only. It stops at 0.36, short of the
                // 0.38 where the edges turn in to the point.
                b.Tube(
                    new Vector3(0, 0.12f, 0.012f),
                    new Vector3(0, 0.36f, 0.012f),
                    0.007f,
                    0.003f,
                    4,
                    Palette.rayViolet
                );
                break;
        }
    }

    /// <summary>
    /// The haft spans y -0.16 to 0.26, so the origin, where the weapon is held and spun, lies on
    /// the haft below the head.
    /// </summary>
    static void Axe(MeshBuilder b, int tier)
    {
        Color[] head = [Palette.metal, Palette.stone, Palette.eelYellow, Palette.snow];
        Color[] haft = [Palette.wood, Palette.woodDark, Palette.eelBlue, Palette.snowShade];
        b.Tube(new Vector3(0, -0.16f, 0), new Vector3(0, 0.26f, 0), 0.02f, 0.018f, 6, haft[tier]);
        b.Blob(new Vector3(0, -0.17f, 0), new Vector3(0.026f), tier == 2 ? Palette.eelYellow : Palette.woodDark, 3, 6);
        // Both outlines begin and end at x 0.01, inside the haft's radius of about 0.018, which
        // joins the head to the haft without a seam.
        Vector2[] bit = tier switch
        {
            // A jagged bolt of a blade.
            2 =>
            [
                new(0.01f, 0.14f),
                new(0.09f, 0.1f),
                new(0.14f, 0.02f),
                new(0.13f, 0.11f),
                new(0.19f, 0.12f),
                new(0.15f, 0.2f),
                new(0.19f, 0.3f),
                new(0.09f, 0.24f),
                new(0.01f, 0.24f),
            ],
            _ =>
            [
                new(0.01f, 0.14f),
                new(0.07f, 0.12f),
                new(0.16f, 0.05f),
                new(0.19f, 0.17f),
                new(0.17f, 0.3f),
                new(0.08f, 0.24f),
                new(0.01f, 0.24f),
            ],
        };
        b.Extrude(bit, 0.03f, head[tier]);
        // The second bit reuses the same outline with x negated: the tip at 0.19 goes to -0.19 and
        // the root at 0.01 to -0.01, still inside the haft. The other tiers get a plain block on
        // that side instead.
        if (tier == 3)
            // Frost grows a second bit on the other side.
            b.At(Vector3.Zero, Vector3.Zero, new Vector3(-1, 1, 1), m => m.Extrude(bit, 0.03f, head[tier]));
        else
            b.BevelBox(
                new Vector3(-0.04f, 0.19f, 0),
                new Vector3(0.06f, 0.08f, 0.034f),
                0.01f,
                tier == 1 ? Palette.flowerWarm : Palette.metal
            );
        if (tier == 1)
            b.Blob(new Vector3(0.1f, 0.16f, 0.018f), new Vector3(0.022f), Palette.jellyPink, 3, 6);
    }

    /// <summary>
    /// Heads lie across x, centred at y 0.24 for the mallet and 0.25 for the rest, and the haft
    /// ends at 0.2.
    /// </summary>
    static void Hammer(MeshBuilder b, int tier)
    {
        Color[] head = [Palette.wood, Palette.metal, Palette.lavaRock, Palette.gold];
        b.Tube(
            new Vector3(0, -0.16f, 0),
            new Vector3(0, 0.2f, 0),
            0.02f,
            0.02f,
            6,
            tier == 0 ? Palette.woodDark : Palette.leather
        );
        b.Blob(new Vector3(0, -0.17f, 0), new Vector3(0.026f), Palette.metal, 3, 6);
        switch (tier)
        {
            case 0:
                // A round mallet with a foam band.
                b.Tube(new Vector3(-0.11f, 0.24f, 0), new Vector3(0.11f, 0.24f, 0), 0.07f, 0.07f, 8, head[tier]);
                // The band's radius is 0.004 more than the mallet's, so the two surfaces don't
                // coincide and flicker. It needs no caps because the mallet fills its ends.
                b.Tube(
                    new Vector3(-0.02f, 0.24f, 0),
                    new Vector3(0.02f, 0.24f, 0),
                    0.074f,
                    0.074f,
                    8,
                    Palette.foam,
                    capped: false
                );
                break;
            case 1:
                // An anchor: a crown bar and two flukes.
                b.BevelBox(new Vector3(0, 0.25f, 0), new Vector3(0.24f, 0.08f, 0.08f), 0.02f, head[tier]);
                // Only the fluke at negative x is written; Mirror supplies its partner. It starts
                // at -0.12, the end of the 0.24 wide bar.
                b.Mirror(m =>
                    m.Tube(
                        new Vector3(-0.12f, 0.25f, 0),
                        new Vector3(-0.15f, 0.33f, 0),
                        0.03f,
                        0.004f,
                        5,
                        Palette.metal
                    )
                );
                // Starts at 0.29, the top of the crown bar: centre 0.25 plus half of its 0.08
                // height.
                b.Tube(
                    new Vector3(0, 0.29f, 0),
                    new Vector3(0, 0.33f, 0),
                    0.03f,
                    0.03f,
                    6,
                    Palette.gold,
                    capped: false
                );
                break;
            case 2:
                b.Blob(
                    new Vector3(0, 0.25f, 0),
                    new Vector3(0.14f, 0.09f, 0.09f),
                    head[tier],
                    4,
                    7,
                    lump: 0.2f,
                    seed: 3
                );
                // Front and back get the same two patches, set unevenly in x and y so the lava
                // doesn't look regular.
                foreach (var z in new[] { -0.06f, 0.06f })
                {
                    b.Blob(new Vector3(0.05f, 0.28f, z), new Vector3(0.05f, 0.03f, 0.03f), Palette.lava, 3, 6);
                    b.Blob(new Vector3(-0.07f, 0.22f, z), new Vector3(0.04f, 0.03f, 0.03f), Palette.lava, 3, 6);
                }
                break;
            default:
                b.BevelBox(new Vector3(0, 0.25f, 0), new Vector3(0.26f, 0.11f, 0.11f), 0.025f, head[tier]);
                // The head is 0.11 deep, so its faces are at 0.055 either way. A star 0.012 thick
                // centred at 0.058 reaches from 0.052 to 0.064, sunk slightly into the face and
                // standing out from it.
                foreach (var z in new[] { -0.058f, 0.058f })
                    b.At(new Vector3(0, 0, z), m => m.Extrude(Star(0.05f, 0.022f), 0.012f, Palette.windLight));
                break;
        }
    }

    /// <summary>A five-pointed star on the hammer's face, raised off the head.</summary>
    static Vector2[] Star(float outer, float inner)
    {
        // Five tips at even indexes alternate with five notches at odd ones.
        var pts = new Vector2[10];
        for (var i = 0; i < 10; i++)
        {
            // Starts at 90 degrees so a tip points up, then steps 36 degrees. With radii 0.05 and
            // 0.022, point 0 is (0, 0.3) and point 1 about (-0.013, 0.268).
            var a = MathF.PI / 2 + i * MathF.PI / 5;
            var r = i % 2 == 0 ? outer : inner;
            // The 0.25 is the height of the hammer head's centre, which is why the caller shifts
            // the star in z only; moving the head means changing it here too.
            pts[i] = new Vector2(MathF.Cos(a) * r, 0.25f + MathF.Sin(a) * r);
        }
        return pts;
    }
}
