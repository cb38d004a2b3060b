/*
 * Makes the obstacles of the battle island, each a root object carrying the collider, layer, tag
 * and QXObstacle, with drawn parts hung below it. Build is the entry point: the type chooses the
 * family and the index, wrapped by the family's size, chooses the mesh in it. Meshes sit in static
 * Lazy fields, so each is generated when an obstacle first needs it and then shared by later
 * obstacles of that look. The models stand on y = 0, and the collider sizes in Build are written
 * by hand to suit them, so a changed mesh needs its box checked too.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>
/// The obstacle templates: three walls (stone, crate, coral), two long walls (a log fence, a stone
/// wall with a swinging beam), two chess blocks (a checker block, a barrel) and two thorn patches
/// (sea urchins, coral spikes). Solid ones stop arrows; thorns lie low and bite.
/// </summary>
public static class ObstacleModels
{
    /// <summary>
    /// The counts, for walls, long walls, chess blocks and thorns, repeat the moduli in Build. A
    /// fourth wall mesh would need both this 3 and the `index % 3` raised, or it would never be
    /// picked.
    /// </summary>
    public static readonly int[] TemplateCount = [3, 2, 2, 2];

    /// <summary>Percent of the avatar's HP a thorn patch takes.</summary>
    public const int ThornDamage = 10;

    /// <summary>
    /// Each recipe gets a fresh builder, so no geometry carries over from one mesh to the next.
    /// </summary>
    static Mesh build(string name, Action<MeshBuilder> recipe)
    {
        var b = new MeshBuilder();
        recipe(b);
        return b.Build(name);
    }

    /// <summary>
    /// Build takes these by `index % 3`, so their order decides which index shows stone, crate or
    /// coral. A mesh is shared, so altering one in place would change every wall drawn with it.
    /// </summary>
    static readonly Lazy<Mesh>[] walls =
    [
        new(() =>
            build(
                "wallStone",
                b =>
                    b.BevelBox(new(0, 0.2f, 0), new(0.5f, 0.4f, 0.3f), 0.06f, Palette.stone)
                        .BevelBox(new(-0.08f, 0.44f, 0), new(0.28f, 0.1f, 0.24f), 0.03f, Palette.stoneDark)
                        .Blob(new(0.2f, 0.4f, 0.05f), new(0.08f, 0.04f, 0.08f), Palette.moss, 3, 6)
            )
        ),
        new(() =>
            build(
                "wallCrate",
                b =>
                    b.BevelBox(new(0, 0.22f, 0), new(0.44f, 0.44f, 0.32f), 0.03f, Palette.wood)
                        .BevelBox(new(0, 0.22f, -0.165f), new(0.46f, 0.06f, 0.02f), 0.01f, Palette.woodDark)
                        .BevelBox(new(0, 0.22f, -0.165f), new(0.06f, 0.46f, 0.02f), 0.01f, Palette.woodDark)
            )
        ),
        new(() =>
            build(
                "wallCoral",
                b =>
                    b.Blob(new(0, 0.16f, 0), new(0.27f, 0.18f, 0.17f), Palette.redRock, 5, 9, 0.2f, 3)
                        .Tube(new(-0.1f, 0.2f, 0), new(-0.16f, 0.5f, 0), 0.06f, 0.03f, 6, Palette.flower)
                        .Tube(new(0.08f, 0.22f, 0), new(0.14f, 0.46f, 0.03f), 0.05f, 0.025f, 6, Palette.flower)
            )
        ),
    ];

    /// <summary>
    /// Three posts reach y = 0.5, the height of the long wall's collider, and the two rails are
    /// 1.15 long, its width.
    /// </summary>
    static readonly Lazy<Mesh> fence = new(() =>
        build(
            "wallFence",
            b =>
            {
                foreach (var x in new[] { -0.5f, 0f, 0.5f })
                    b.Tube(new(x, 0, 0), new(x, 0.5f, 0), 0.06f, 0.05f, 6, Palette.woodDark);
                b.BevelBox(new(0, 0.34f, -0.02f), new(1.15f, 0.12f, 0.08f), 0.02f, Palette.wood);
                b.BevelBox(new(0, 0.14f, -0.02f), new(1.15f, 0.12f, 0.08f), 0.02f, Palette.wood);
            }
        )
    );

    /// <summary>
    /// The small cap on top ends at 0.38 + 0.05 = 0.43, just over the beam pivot's height of 0.42,
    /// so the beam appears to rest on it.
    /// </summary>
    static readonly Lazy<Mesh> longStone = new(() =>
        build(
            "wallLongStone",
            b =>
                b.BevelBox(new(0, 0.17f, 0), new(1.1f, 0.34f, 0.28f), 0.05f, Palette.rock)
                    .BevelBox(new(0, 0.38f, 0), new(0.14f, 0.1f, 0.14f), 0.02f, Palette.rockDark)
        )
    );

    /// <summary>
    /// Modelled around its own origin and not at its height on the wall, so that turning the pivot
    /// swings it about its middle.
    /// </summary>
    static readonly Lazy<Mesh> beam = new(() =>
        build(
            "beam",
            b =>
                b.BevelBox(new(0, 0.06f, 0), new(0.9f, 0.09f, 0.1f), 0.02f, Palette.woodDark)
                    .BevelBox(new(0.45f, 0.06f, 0), new(0.08f, 0.16f, 0.14f), 0.02f, Palette.bandana)
                    .BevelBox(new(-0.45f, 0.06f, 0), new(0.08f, 0.16f, 0.14f), 0.02f, Palette.bandana)
        )
    );

    static readonly Lazy<Mesh> checker = new(() =>
        build(
            "chess",
            b =>
            {
                // Eight cubes of 0.18 with centres 0.18 apart touch to form a 0.36 block from the
                // ground up. Neighbours differ by one in a single index, so the parity of i + j +
                // k flips between them and the colours alternate.
                for (var i = 0; i < 2; i++)
                for (var j = 0; j < 2; j++)
                for (var k = 0; k < 2; k++)
                    b.BevelBox(
                        new(-0.09f + i * 0.18f, 0.09f + j * 0.18f, -0.09f + k * 0.18f),
                        new(0.18f),
                        0.02f,
                        (i + j + k) % 2 == 0 ? Palette.snow : Palette.lanternFrame
                    );
            }
        )
    );

    /// <summary>
    /// The profile gives radius and height, starting and ending at radius 0 so that both ends are
    /// closed. Its widest radius, 0.19 at half height, gives the 0.38 width of the chess collider.
    /// </summary>
    static readonly Lazy<Mesh> barrel = new(() =>
        build(
            "barrel",
            b =>
                b.Lathe(
                    [new(0, 0), new(0.15f, 0), new(0.19f, 0.2f), new(0.15f, 0.4f), new(0, 0.4f)],
                    12,
                    Palette.wood,
                    band => band == 1 ? Palette.metal : Palette.wood
                )
        )
    );

    static readonly Lazy<Mesh>[] thorns =
    [
        new(() =>
            build(
                "urchins",
                b =>
                {
                    var spots = MeshBuilder.Cluster(Vector3.Zero, 5, 0.16f, 6);
                    b.Scatter(
                        spots,
                        2,
                        0.8f,
                        1.2f,
                        (m, _) =>
                        {
                            m.Blob(new(0, 0.05f, 0), new(0.07f, 0.05f, 0.07f), Palette.rayViolet, 4, 7);
                            for (var s = 0; s < 7; s++)
                            {
                                // Seven spines spread evenly round the body, tapering to a point.
                                // Their tips alternate in height: 0.12 for even s, 0.18 for odd.
                                var a = MathF.Tau * s / 7;
                                m.Tube(
                                    new(0, 0.05f, 0),
                                    new(MathF.Cos(a) * 0.13f, 0.12f + (s % 2) * 0.06f, MathF.Sin(a) * 0.13f),
                                    0.018f,
                                    0,
                                    4,
                                    Palette.threat
                                );
                            }
                        }
                    );
                    // The ring's radii, 0.27 to 0.31, straddle 0.28, half the width of the thorns'
                    // trigger box, so it roughly marks the ground that hurts.
                    b.Ring(0.27f, 0.31f, 0.005f, 20, Palette.threat);
                }
            )
        ),
        new(() =>
            build(
                "coralSpikes",
                b =>
                {
                    var spots = MeshBuilder.Cluster(Vector3.Zero, 5, 0.17f, 9);
                    // Height cycles through 0.2, 0.24 and 0.28 by i % 3 while colour alternates by
                    // i % 2, so a pairing of the two repeats only after six spikes.
                    b.Scatter(
                        spots,
                        4,
                        0.8f,
                        1.3f,
                        (m, i) =>
                            m.Tube(
                                Vector3.Zero,
                                new(0, 0.2f + (i % 3) * 0.04f, 0),
                                0.05f,
                                0,
                                5,
                                i % 2 == 0 ? Palette.threat : Palette.threatBelly
                            )
                    );
                    b.Ring(0.27f, 0.31f, 0.005f, 20, Palette.threat);
                }
            )
        ),
    ];

    /// <summary>
    /// Adds a drawn child at the parent's origin, with no collider: parts are only for show, and
    /// hits are decided by the box on the root.
    /// </summary>
    static GameObject part(Game game, string name, Transform parent, Mesh mesh)
    {
        var go = new GameObject(game, name, parent);
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = mesh;
        r.rim = true;
        r.blobShadowRadius = 0.3f;
        return go;
    }

    /// <summary>An obstacle of a kind from template <paramref name="index"/>, with its collider and tag.</summary>
    public static QXObstacle Build(Game game, OBSTACLE_TYPE type, int index)
    {
        var root = new GameObject(game, $"{type}{index}") { layer = QXObstacle.Layer };
        BoxCollider collider;
        // The index must be zero or more. Larger ones wrap, so wall 5 is 5 % 3 = 2, the coral, but
        // in C# -1 % 3 stays -1 and would fall outside the array.
        switch (type)
        {
            case OBSTACLE_TYPE.WALL:
                part(game, "body", root.transform, walls[index % 3].Value);
                collider = box(root, new(0.5f, 0.45f, 0.3f));
                break;
            case OBSTACLE_TYPE.WALL_LONG:
                part(game, "body", root.transform, index % 2 == 0 ? fence.Value : longStone.Value);
                collider = box(root, new(1.15f, 0.5f, 0.3f));
                // Only the stone long wall has the beam. The swing component sits on the pivot, so
                // the wall and its collider stay still.
                if (index % 2 == 1)
                {
                    var pivot = new GameObject(game, "beamPivot", root.transform);
                    pivot.transform.localPosition = new(0, 0.42f, 0);
                    part(game, "beam", pivot.transform, beam.Value);
                    pivot.AddComponent(new QXMovingWood { moveSpeed = 0.9f, angle = 18f });
                }
                break;
            case OBSTACLE_TYPE.WALL_CHESS:
                part(game, "body", root.transform, index % 2 == 0 ? checker.Value : barrel.Value);
                collider = box(root, new(0.38f, 0.4f, 0.38f));
                break;
            // Thorns are the default branch, so a new obstacle type needs its own case or it would
            // get a thorn body and a trigger.
            default:
                part(game, "body", root.transform, thorns[index % 2].Value);
                collider = box(root, new(0.56f, 0.25f, 0.56f));
                collider.isTrigger = true;
                break;
        }
        root.tag = type == OBSTACLE_TYPE.DAMAGE ? "DamageObstacle" : "Obstacle";
        var o = root.AddComponent(
            new QXObstacle
            {
                type = type,
                m_index = index,
                b_collider = collider,
            }
        );
        // Other types keep whatever damage QXObstacle starts with.
        if (type == OBSTACLE_TYPE.DAMAGE)
            o.damage = ThornDamage;
        return o;
    }

    /// <summary>
    /// Raises the centre by half the height so that the box stands on the root's ground: a height
    /// of 0.45 gives a centre at 0.225.
    /// </summary>
    static BoxCollider box(GameObject go, Vector3 size)
    {
        var c = go.AddComponent<BoxCollider>();
        c.size = size;
        c.center = new Vector3(0, size.Y / 2, 0);
        return c;
    }
}
