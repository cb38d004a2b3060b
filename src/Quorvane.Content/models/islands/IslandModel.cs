/*
 * Makes the island from three meshes that are built once and shared by every copy. Build fetches
 * them, hangs them as parts on a new ModelRig, adds the lamp and two anchors, and attaches the
 * animator. The land mesh holds all that stays still, including the palm's trunk and the lantern's
 * post, while crown and flame are separate so the clip can move them. The palm and lantern points
 * are used both to draw the land and to place those parts, which keeps them joined. The part names
 * in Build must match the names in the clip.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>
/// The first island: a grassy deck 0.35 high on a sandy shore about 1.5 across the radius, ringed
/// from the land outwards by dry sand, wet sand, a foam line and turquoise shallows. A palm stands
/// at the back, a lantern lights the right, and rocks, bushes, flowers and shells lie in threes and
/// fives around the edge so the middle stays clear for the fight. One mesh, plus the two parts
/// that move: the palm's crown and the lantern's flame.
/// </summary>
public static class IslandModel
{
    /// <summary>
    /// The profile in BuildLand repeats 1.5 as a literal, so changing this does not resize the
    /// mesh.
    /// </summary>
    public const float Radius = 1.5f;
    /// <summary>
    /// Moves the deck, palm, lantern, deck props and cage anchor together. The beach props and the
    /// shore anchor have heights of their own.
    /// </summary>
    public const float DeckHeight = 0.35f;

    sealed record Meshes(Mesh land, Mesh crown, Mesh flame);

    /// <summary>
    /// Lazy matters for order as well as cost: static fields are set from top to bottom, and the
    /// builders read palmFoot and others declared below. They run at the first Build, when those
    /// are set.
    /// </summary>
    static readonly Lazy<Meshes> shared = new(() => new(BuildLand(), BuildCrown(), BuildFlame()));

    static Vector3 V(float x, float y, float z) => new(x, y, z);

    /// <summary>
    /// Sunk a little below the deck, which rises from 0.35 at its rim to 0.37 at the centre, so no
    /// gap shows under the trunk.
    /// </summary>
    static readonly Vector3 palmFoot = V(-0.55f, DeckHeight - 0.02f, 0.62f);
    static readonly Vector3 palmTop = V(-0.38f, DeckHeight + 1.05f, 0.5f);
    static readonly Vector3 lanternFoot = V(0.82f, DeckHeight - 0.01f, 0.1f);
    const float LanternHeight = 0.5f;

    /// <summary>A shoreline that wanders a little, the same for every ring so they stay nested.</summary>
    static float Shore(float a) =>
        1 + 0.05f * MathF.Sin(3 * a + 0.7f) + 0.035f * MathF.Sin(5 * a + 2.1f) + 0.02f * MathF.Sin(8 * a);

    static Mesh BuildLand()
    {
        var b = new MeshBuilder();
        const int Around = 32;
        // One colour per profile segment, from the underside to the deck. Entry 5, the cliff,
        // colours the step from (1.2, 0.12) up to (1.12, 0.32).
        Color[] bands =
        [
            Palette.rock,
            Palette.shallows,
            Palette.wetSand,
            Palette.sand,
            Palette.sand,
            Palette.cliff,
            Palette.grassDark,
            Palette.grass,
        ];
        // Nine points give eight segments, matching the eight bands; the Min repeats the last
        // colour if points are added. Shore uses whole multiples of the angle, so the outline
        // closes after a full turn.
        b.Lathe(
            [
                new(0, -0.25f),
                new(1.42f, -0.25f),
                new(1.68f, -0.03f),
                new(1.5f, 0.035f),
                new(1.3f, 0.08f),
                new(1.2f, 0.12f),
                new(1.12f, DeckHeight - 0.03f),
                new(1.0f, DeckHeight),
                new(0, DeckHeight + 0.02f),
            ],
            Around,
            Palette.grass,
            j => bands[Math.Min(j, bands.Length - 1)],
            wobble: Shore
        );
        // At radius 1.55 the sand is about 0.017 high, so the foam's inner edge at 0.012 is buried
        // in it. The rings need the land's segment count and wobble, or their edges would drift
        // away from the shore.
        b.Ring(1.55f, 1.7f, 0.012f, Around, Palette.foam, Shore);
        b.Ring(1.7f, 2.3f, 0.004f, Around, Palette.shallows, Shore);

        // The palm's trunk: a curve of tapering tubes.
        const int Pieces = 5;
        for (var i = 0; i < Pieces; i++)
        {
            // The sine bows the trunk sideways, by 0.18 at the middle and nothing at either end.
            Vector3 P(float u) =>
                Vector3.Lerp(palmFoot, palmTop, u) + V(-0.18f * MathF.Sin(u * MathF.PI), 0, 0.06f * u);
            float u0 = i / (float)Pieces,
                u1 = (i + 1) / (float)Pieces;
            // Each piece runs 0.02 past its end to overlap the next and hide the bend. The radius
            // falls from 0.075 to 0.045, and neighbours agree where they meet: the first ends at
            // 0.069 and the second starts there.
            b.Tube(
                P(u0),
                P(u1) + V(0, 0.02f, 0),
                0.075f - 0.03f * u0,
                0.075f - 0.03f * u1,
                6,
                i % 2 == 0 ? Palette.wood : Palette.woodDark
            );
        }

        // The lantern's post and frame; the flame is its own part.
        b.Tube(lanternFoot, lanternFoot + V(0, LanternHeight, 0), 0.035f, 0.028f, 6, Palette.woodDark);
        b.BevelBox(lanternFoot + V(0, 0.02f, 0), V(0.12f, 0.05f, 0.12f), 0.015f, Palette.rock);
        // From here the origin is the top of the post, and the cage hangs around x 0.13, the end
        // of the arm.
        b.At(
            lanternFoot + V(0, LanternHeight, 0),
            m =>
            {
                m.Tube(V(0, 0, 0), V(0.13f, 0, 0), 0.016f, 0.016f, 4, Palette.woodDark);
                m.BevelBox(V(0.13f, -0.03f, 0), V(0.1f, 0.02f, 0.1f), 0.006f, Palette.woodDark);
                // Mirrored about the cage's centre at x 0.13, so the bar at 0.17 gets its twin at
                // 0.09. Bars run from -0.04 to -0.16, exactly between the two plates.
                m.Mirror(
                    n => n.Tube(V(0.17f, -0.04f, 0.04f), V(0.17f, -0.16f, 0.04f), 0.008f, 0.008f, 3, Palette.woodDark),
                    0.13f
                );
                m.Mirror(
                    n =>
                        n.Tube(V(0.17f, -0.04f, -0.04f), V(0.17f, -0.16f, -0.04f), 0.008f, 0.008f, 3, Palette.woodDark),
                    0.13f
                );
                m.BevelBox(V(0.13f, -0.17f, 0), V(0.1f, 0.02f, 0.1f), 0.006f, Palette.woodDark);
                m.Tube(V(0.13f, -0.02f, 0), V(0.13f, 0.04f, 0), 0.05f, 0f, 4, Palette.woodDark);
            }
        );

        // Props around the rim, in threes and fives, each group varied in scale and yaw.
        b.Scatter(MeshBuilder.Cluster(V(0.55f, DeckHeight, 0.85f), 3, 0.16f, seed: 11), 21, 1.1f, 1.7f, Rock);
        b.Scatter(MeshBuilder.Cluster(V(-1.0f, DeckHeight, -0.05f), 5, 0.16f, seed: 12), 22, 1.2f, 1.7f, Bush);
        b.Scatter(MeshBuilder.Cluster(V(0.95f, DeckHeight, -0.5f), 5, 0.12f, seed: 13), 23, 1.2f, 1.6f, Flower);
        b.Scatter(MeshBuilder.Cluster(V(-0.2f, DeckHeight, 0.88f), 3, 0.12f, seed: 14), 24, 1.1f, 1.6f, Bush);
        // Shells, and the rocks in the next group, lie on the beach, so their heights follow the
        // sand there and not the deck.
        b.Scatter(MeshBuilder.Cluster(V(-0.75f, 0.1f, -1.05f), 3, 0.1f, seed: 15), 25, 1.2f, 1.6f, Shell);
        b.Scatter(MeshBuilder.Cluster(V(1.25f, 0.06f, 0.55f), 3, 0.12f, seed: 16), 26, 1.1f, 1.8f, Rock);
        // These x and z values repeat palmFoot, so move both together.
        b.Scatter(MeshBuilder.Cluster(V(-0.55f, DeckHeight, 0.62f), 5, 0.2f, seed: 17), 27, 1.0f, 1.4f, Flower);
        return b.Build("island.land", new Shading(0.03f, 0.07f));
    }

    /// <summary>
    /// The index is the seed, so rocks within a group differ in shape. The base reaches 0.04 below
    /// the spot to stay bedded on a slope.
    /// </summary>
    static void Rock(MeshBuilder b, int i) =>
        b.Blob(V(0, 0.03f, 0), V(0.09f, 0.07f, 0.075f), Palette.rock, 3, 6, lump: 0.25f, seed: i);

    static void Bush(MeshBuilder b, int i)
    {
        b.Blob(
            V(0, 0.06f, 0),
            V(0.11f, 0.09f, 0.1f),
            i % 2 == 0 ? Palette.leaf : Palette.grassDark,
            3,
            7,
            lump: 0.2f,
            seed: i
        );
        // With no lump the seed affects just the blob's starting turn.
        b.Blob(V(0.04f, 0.12f, 0.02f), V(0.06f, 0.05f, 0.06f), Palette.leafLight, 2, 5, seed: i + 9);
    }

    static void Flower(MeshBuilder b, int i)
    {
        b.Tube(Vector3.Zero, V(0, 0.09f, 0), 0.008f, 0.006f, 3, Palette.grassDark);
        b.Blob(V(0, 0.1f, 0), V(0.035f, 0.018f, 0.035f), i % 2 == 0 ? Palette.flower : Palette.eyeWhite, 2, 5);
    }

    static void Shell(MeshBuilder b, int i) =>
        b.Extrude(
            [new(-0.03f, 0), new(0.03f, 0), new(0.02f, 0.035f), new(0, 0.045f), new(-0.02f, 0.035f)],
            0.012f,
            i == 1 ? Palette.flower : Palette.foam
        );

    /// <summary>
    /// Modelled around the top of the trunk, so turning the part sways the fronds about that point.
    /// </summary>
    static Mesh BuildCrown()
    {
        var b = new MeshBuilder();
        // Long fronds in two pieces: the inner half rises, the outer half droops.
        Vector2[] inner =
        [
            new(0, -0.03f),
            new(0.16f, -0.09f),
            new(0.34f, -0.085f),
            new(0.34f, 0.075f),
            new(0.16f, 0.08f),
            new(0, 0.03f),
        ];
        // The root edge, from -0.085 to 0.075, equals the inner half's end edge, so the two meet
        // without a step.
        Vector2[] outer = [new(0, -0.085f), new(0.16f, -0.07f), new(0.36f, 0), new(0.16f, 0.06f), new(0, 0.075f)];
        const float Rise = 18;
        // The tip of the inner half: 0.34 long at 18 degrees gives about (0.323, 0.105). Change it
        // along with the inner outline's length.
        var elbow = V(0.34f * MathF.Cos(Rise * MathX.Deg2Rad), 0.34f * MathF.Sin(Rise * MathX.Deg2Rad), 0);
        for (var i = 0; i < 7; i++)
        {
            // Even spacing of about 51.4 degrees, with odd fronds pushed 12 further to break the
            // pattern: 0, 63.4, 102.9 and so on.
            var yaw = i * 360f / 7 + (i % 2) * 12;
            var green = i % 2 == 0 ? Palette.leaf : Palette.leafLight;
            var droop = -38 - 12 * (i % 3);
            void Inner(MeshBuilder n) => n.Extrude(inner, 0.014f, green);
            void Outer(MeshBuilder n) => n.Extrude(outer, 0.014f, green);
            b.At(
                Vector3.Zero,
                V(0, yaw, 0),
                Vector3.One,
                m =>
                {
                    // Laid flat first, then tilted along the frond.
                    m.At(
                        Vector3.Zero,
                        V(0, 0, Rise),
                        Vector3.One,
                        n => n.At(Vector3.Zero, V(-90, 0, 0), Vector3.One, Inner)
                    );
                    // Placed in the yawed frame, not inside the inner half's, so droop is measured
                    // from level. At -38 the frond bends by 56 degrees at the elbow.
                    m.At(elbow, V(0, 0, droop), Vector3.One, n => n.At(Vector3.Zero, V(-90, 0, 0), Vector3.One, Outer));
                }
            );
        }
        b.Scatter(
            [V(0.06f, -0.06f, 0.02f), V(-0.04f, -0.07f, 0.05f), V(0, -0.06f, -0.06f)],
            31,
            0.9f,
            1.1f,
            (m, _) => m.Blob(Vector3.Zero, new Vector3(0.05f), Palette.woodDark, 3, 6)
        );
        return b.Build("island.crown", new Shading(0.03f, 0.1f));
    }

    static Mesh BuildFlame() =>
        new MeshBuilder()
            .Blob(Vector3.Zero, V(0.045f, 0.06f, 0.045f), Palette.lantern, 3, 6)
            .Build("island.flame", Shading.flat);

    /// <summary>
    /// Both tracks end at 4 seconds on the value they start with, so the loop has no jump. The
    /// flame grows narrower as it gets taller.
    /// </summary>
    static readonly AnimatorController controller = new(
        "island",
        new AnimatorLayer("life").State(
            new AnimationClip("Sway", 4f, loop: true)
                .Turn("crown", (0f, V(0, 0, 0)), (1.3f, V(3, 8, -4)), (2.6f, V(-2, 16, 3)), (4f, V(0, 0, 0)))
                .Scale(
                    "flame",
                    (0f, Vector3.One),
                    (0.5f, V(0.9f, 1.12f, 0.9f)),
                    (1.1f, V(1.05f, 0.94f, 1.05f)),
                    (1.9f, V(0.94f, 1.08f, 0.94f)),
                    (2.7f, V(1.06f, 0.95f, 1.06f)),
                    (3.4f, V(0.92f, 1.1f, 0.92f)),
                    (4f, Vector3.One)
                )
        )
    );

    /// <summary>The island with its lamp (a warm point light at the lantern) and its animator.</summary>
    public static GameObject Build(Game game, Transform? parent = null)
    {
        var m = shared.Value;
        var rig = new ModelRig(game, "Island", PartStyle.Prop, parent);
        rig.Part("land", null, Vector3.Zero, m.land);
        // The 0.02 lift matches the overlap on the trunk's last piece.
        rig.Part("crown", null, palmTop + V(0, 0.02f, 0), m.crown);
        // Halfway between the cage plates, which lie 0.03 and 0.17 below the arm.
        var flame = rig.Part("flame", null, lanternFoot + V(0.13f, LanternHeight - 0.1f, 0), m.flame);
        var glow = flame.gameObject.GetComponent<MeshRenderer>()!;
        glow.emission = Palette.lantern;
        glow.unlit = true;
        // The light sits on the flame's own object and so stays with that part.
        var lamp = flame.gameObject.AddComponent<Light>();
        lamp.type = LightType.Point;
        lamp.color = Palette.lantern;
        lamp.intensity = 1.4f;
        lamp.range = 2.6f;
        rig.Anchor("cage", rig.root.transform, V(0.05f, DeckHeight, 0.35f));
        rig.Anchor("shore", rig.root.transform, V(0, 0.05f, -1.3f));
        rig.Animate(controller);
        return rig.root;
    }
}
