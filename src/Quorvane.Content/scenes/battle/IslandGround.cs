using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>The battle island: a grassy oval with a sand shore, rocks and bushes kept to its rim.</summary>
public static class IslandGround
{
    public static readonly Vector3 Centre = new(0, 0, 6.3f);

    static readonly (Vector3 p, float s, int seed)[] rim =
    [
        (new(-3.3f, 0, 3.4f), 1.1f, 1),
        (new(-3.6f, 0, 4.1f), 0.7f, 2),
        (new(-3.0f, 0, 2.9f), 0.5f, 3),
        (new(3.4f, 0, 7.6f), 1.2f, 4),
        (new(3.7f, 0, 8.4f), 0.6f, 5),
        (new(-3.5f, 0, 9.2f), 0.9f, 6),
        (new(-3.1f, 0, 10.0f), 0.6f, 7),
        (new(-2.6f, 0, 10.3f), 0.4f, 8),
    ];

    static readonly (Vector3 p, float s, int seed)[] bushes =
    [
        (new(3.3f, 0, 3.6f), 1.0f, 10),
        (new(3.6f, 0, 4.5f), 0.7f, 11),
        (new(2.9f, 0, 3.0f), 0.55f, 12),
        (new(-3.6f, 0, 6.8f), 0.9f, 13),
        (new(2.6f, 0, 10.4f), 1.0f, 14),
    ];

    static readonly Lazy<Mesh> ground = new(() =>
    {
        var b = new MeshBuilder();
        b.Push(Matrix4x4.CreateScale(1.25f, 1, 1.55f) * Matrix4x4.CreateTranslation(Centre));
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
        b.Ring(2.2f, 2.85f, 0.025f, 36, Palette.grassDark);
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

    public static GameObject Build(Game game, Transform parent)
    {
        var go = new GameObject(game, "IslandGround", parent);
        go.AddComponent<MeshRenderer>().mesh = ground.Value;
        return go;
    }
}
