using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>
/// The battle island: a grassy oval with a sand shore and a foam line, a mottled lawn with
/// tufts and flowers, rocks and bushes kept to its rim; and the squad's islet with a copse at
/// its back. The middle of both stays clear for the fight.
/// </summary>
public static class IslandGround
{
    public static readonly Vector3 Centre = new(0, 0.3f, 5.1f);
    public static readonly Vector3 IsleCentre = new(0, 0.12f, 8.1f);

    /// <summary>The island's oval out to the foam line round it.</summary>
    public static readonly Vector2 FootprintRadii = new(3.42f * 0.92f, 3.42f * 0.56f);

    /// <summary>The height of the island's lowest edge, its shore; the sea stays a little under it.</summary>
    public const float ShoreLine = 0.25f;
    const float ShoreMargin = 0.03f;

    static readonly (Vector3 p, float s, int seed)[] rim =
    [
        (new(-2.65f, 0, 4.2f), 0.9f, 1),
        (new(-2.85f, 0, 4.8f), 0.55f, 2),
        (new(-2.4f, 0, 3.8f), 0.4f, 3),
        (new(2.75f, 0, 5.9f), 0.8f, 4),
        (new(2.95f, 0, 5.3f), 0.5f, 5),
    ];

    static readonly (Vector3 p, float s, int seed)[] bushes =
    [
        (new(2.6f, 0, 4.1f), 0.8f, 10),
        (new(2.85f, 0, 4.7f), 0.55f, 11),
        (new(-2.7f, 0, 6.0f), 0.7f, 12),
    ];

    /// <summary>Makes the stage ground's mesh ahead of the first build.</summary>
    internal static void PrepareMeshes() => _ = ground.Value;

    static readonly Lazy<Mesh> ground = new(() =>
    {
        var b = new MeshBuilder();
        b.Push(Matrix4x4.CreateScale(0.92f, 1, 0.56f) * Matrix4x4.CreateTranslation(Centre));
        b.Lathe(
            [
                new(0, -1.2f),
                new(2.1f, -1.0f),
                new(3.0f, -0.25f),
                new(3.25f, -0.05f),
                new(3.1f, 0.0f),
                new(2.85f, 0.02f),
                new(0, 0.02f),
            ],
            36,
            Palette.fieldSand,
            band: j =>
                j switch
                {
                    0 or 1 => Palette.cliff,
                    2 => Palette.wetSand,
                    3 or 4 => Palette.fieldSand,
                    _ => Palette.fieldLawn,
                }
        );
        b.Ring(2.35f, 2.85f, 0.006f, 36, Palette.leaf);
        b.Ring(3.25f, 3.42f, -0.04f, 36, Palette.foam, a => 1 + 0.012f * MathF.Sin(a * 7));
        b.Pop();
        Lawn(b, Centre with { Y = Centre.Y + 0.02f }, 2.5f, 1.45f, 40);
        foreach (var (p, s, seed) in rim)
            b.At(
                p,
                new Vector3(0, seed * 47, 0),
                new Vector3(s),
                r =>
                    r.Blob(
                        new Vector3(0, 0.12f, 0),
                        new Vector3(0.34f, 0.26f, 0.3f),
                        seed % 2 == 0 ? Palette.rock : Palette.rockDark,
                        lump: 0.18f,
                        seed: seed
                    )
            );
        foreach (var (p, s, seed) in bushes)
            b.At(
                p,
                Vector3.Zero,
                new Vector3(s),
                r =>
                    r.Blob(
                        new Vector3(0, 0.22f, 0),
                        new Vector3(0.36f, 0.3f, 0.36f),
                        seed % 2 == 0 ? Palette.leaf : Palette.leafLight,
                        lump: 0.12f,
                        seed: seed
                    )
            );
        return b.Build("battleIsland");
    });

    static readonly Lazy<Mesh> isle = new(() =>
    {
        var b = new MeshBuilder();
        b.Push(Matrix4x4.CreateTranslation(IsleCentre));
        b.Lathe(
            [
                new(0, -1.0f),
                new(1.3f, -0.8f),
                new(1.8f, 0.0f),
                new(1.95f, 0.2f),
                new(1.8f, 0.3f),
                new(1.6f, 0.32f),
                new(0, 0.32f),
            ],
            30,
            Palette.fieldSand,
            band: j =>
                j switch
                {
                    0 or 1 => Palette.rockDark,
                    2 => Palette.wetSand,
                    3 or 4 => Palette.fieldSand,
                    _ => Palette.fieldLawn,
                }
        );
        b.Ring(1.95f, 2.08f, -0.1f, 30, Palette.foam, a => 1 + 0.015f * MathF.Sin(a * 5));
        b.Pop();
        var top = IsleCentre + new Vector3(0, 0.32f, 0);
        Lawn(b, top, 1.35f, 1.35f, 60);
        // A copse at the back and rocks at the sides, clear of where the squad stands.
        b.Scatter(
            MeshBuilder.Cluster(top + new Vector3(-0.55f, 0, 1.05f), 3, 0.3f, 61),
            61,
            1.6f,
            2.3f,
            (m, i) => LandProps.Build(m, Prop.RoundTree, LandKind.all[0], i)
        );
        b.Scatter(
            MeshBuilder.Cluster(top + new Vector3(0.75f, 0, 1.0f), 3, 0.22f, 62),
            62,
            1.2f,
            1.8f,
            (m, i) => LandProps.Build(m, Prop.RoundTree, LandKind.all[0], i + 1)
        );
        foreach (
            var (x, z, sc, seed) in new[]
            {
                (-1.45f, 0.2f, 1.5f, 63),
                (-1.35f, -0.3f, 0.9f, 64),
                (1.5f, 0.05f, 1.3f, 65),
            }
        )
            b.At(
                top + new Vector3(x, -0.02f, z),
                new Vector3(0, seed * 41, 0),
                new Vector3(sc),
                m => LandProps.Rock(m, seed, seed % 2 == 0 ? Palette.rock : Palette.rockDark)
            );
        return b.Build("monsterIsle");
    });

    /// <summary>
    /// Dresses an oval lawn: lighter patches that break up the flat green, grass tufts and flower
    /// clusters in threes and fives, all low enough never to hide a pickup or a warning mark.
    /// </summary>
    static void Lawn(MeshBuilder b, Vector3 centre, float rx, float rz, int seed)
    {
        var rng = new Random(seed);
        float Next(float lo, float hi) => lo + (hi - lo) * (float)rng.NextDouble();
        Vector3 Spot(float inner, float outer)
        {
            var a = Next(0, MathF.Tau);
            var r = Next(inner, outer);
            return centre + new Vector3(MathF.Cos(a) * r * rx, 0, MathF.Sin(a) * r * rz);
        }
        // Each patch a shade between the lawn and the bright grass, so they read as light and wear.
        for (var i = 0; i < 7; i++)
        {
            var p = Spot(0.1f, 0.8f);
            var y = 0.004f + i * 0.0004f;
            var shade = i % 3 == 0 ? Palette.fieldLawnLight : Palette.fieldLawnMid;
            var phase = Next(0, MathF.Tau);
            b.At(
                p,
                Vector3.Zero,
                new Vector3(1, 1, Next(0.6f, 0.9f)),
                m =>
                    m.Lathe(
                        [new(Next(0.3f, 0.55f), y), new(0, y)],
                        16,
                        shade,
                        wobble: a => 1 + 0.12f * MathF.Sin(a * 3 + phase)
                    )
            );
        }
        for (var g = 0; g < 6; g++)
        {
            var cluster = MeshBuilder.Cluster(Spot(0.35f, 0.92f), g % 2 == 0 ? 5 : 3, 0.12f, seed + g);
            b.Scatter(cluster, seed + g, 1.1f, 1.8f, (m, k) => Tuft(m, k % 2 == 0 ? Palette.leafLight : Palette.grass));
        }
        for (var g = 0; g < 4; g++)
        {
            var colour = g % 2 == 0 ? Palette.flower : Palette.flowerWarm;
            foreach (var p in MeshBuilder.Cluster(Spot(0.4f, 0.9f), g < 2 ? 5 : 3, 0.14f, seed + 20 + g))
            {
                b.Tube(p, p + new Vector3(0, 0.1f, 0), 0.012f, 0.008f, 3, Palette.leaf, capped: false);
                b.Blob(p + new Vector3(0, 0.11f, 0), new Vector3(0.045f, 0.03f, 0.045f), colour, 2, 5);
            }
        }
    }

    /// <summary>Three blades leaning out from one root.</summary>
    static void Tuft(MeshBuilder m, Color colour)
    {
        for (var k = 0; k < 3; k++)
        {
            var a = k * MathF.Tau / 3;
            m.Tube(
                Vector3.Zero,
                new Vector3(MathF.Cos(a) * 0.04f, 0.11f, MathF.Sin(a) * 0.04f),
                0.018f,
                0.002f,
                3,
                colour
            );
        }
    }

    public static GameObject Build(Game game, Transform parent, bool withMonsterIsle)
    {
        var go = new GameObject(game, "IslandGround", parent);
        go.AddComponent<MeshRenderer>().mesh = ground.Value;
        // A storm's crests would rise through the flat island: they fall to its shore line over it.
        var shelter = new GameObject(game, "SeaShelter", go.transform).AddComponent<SeaShelter>();
        shelter.transform.localPosition = Centre;
        shelter.radii = FootprintRadii;
        shelter.ceiling = ShoreLine - ShoreMargin - Centre.Y;
        shelter.fade = 1.5f;
        if (withMonsterIsle)
            new GameObject(game, "MonsterIsle", go.transform).AddComponent<MeshRenderer>().mesh = isle.Value;
        return go;
    }
}
