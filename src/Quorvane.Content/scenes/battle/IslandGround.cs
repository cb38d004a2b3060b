using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>The battle island: a grassy oval with a sand shore, rocks and bushes kept to its rim.</summary>
public static class IslandGround
{
    public static readonly Vector3 Centre = new(0, 0.3f, 5.1f);
    public static readonly Vector3 IsleCentre = new(0, 0.12f, 8.1f);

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
            Palette.sand,
            band: j =>
                j switch
                {
                    0 or 1 => Palette.cliff,
                    2 => Palette.wetSand,
                    3 or 4 => Palette.sand,
                    _ => Palette.grass,
                }
        );
        b.Ring(2.2f, 2.85f, 0.004f, 36, Palette.grassDark);
        b.Pop();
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
            Palette.sand,
            band: j =>
                j switch
                {
                    0 or 1 => Palette.rockDark,
                    2 => Palette.wetSand,
                    3 or 4 => Palette.sand,
                    _ => Palette.grassDark,
                }
        );
        b.Pop();
        return b.Build("monsterIsle");
    });

    public static GameObject Build(Game game, Transform parent, bool withMonsterIsle)
    {
        var go = new GameObject(game, "IslandGround", parent);
        go.AddComponent<MeshRenderer>().mesh = ground.Value;
        if (withMonsterIsle)
            new GameObject(game, "MonsterIsle", go.transform).AddComponent<MeshRenderer>().mesh = isle.Value;
        return go;
    }
}
