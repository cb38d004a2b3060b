using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>
/// The cage a captive animal waits in: a wooden base, golden bars and a domed roof with a ring.
/// Every piece is its own object so the cage can burst apart when the animal is freed.
/// </summary>
public static class CageModel
{
    public const int Bars = 8;
    public const float Radius = 0.3f;
    public const float Height = 0.5f;

    sealed record Meshes(Mesh floor, Mesh bar, Mesh roof);

    static readonly Lazy<Meshes> shared = new(() =>
        new(
            floor: new MeshBuilder()
                .Lathe(
                    [
                        new(0, 0),
                        new(Radius + 0.04f, 0),
                        new(Radius + 0.05f, 0.04f),
                        new(Radius + 0.02f, 0.06f),
                        new(0, 0.06f),
                    ],
                    12,
                    Palette.cageBase
                )
                .Build("cage.floor"),
            bar: new MeshBuilder()
                .Tube(Vector3.Zero, new Vector3(0, Height, 0), 0.014f, 0.014f, 5, Palette.cageBar)
                .Build("cage.bar"),
            roof: new MeshBuilder()
                .Lathe(
                    [
                        new(0, -0.01f),
                        new(Radius + 0.04f, -0.01f),
                        new(Radius + 0.03f, 0.03f),
                        new(Radius * 0.6f, 0.12f),
                        new(0.03f, 0.17f),
                        new(0, 0.17f),
                    ],
                    12,
                    Palette.cageBar
                )
                .At(
                    new Vector3(0, 0.2f, 0),
                    new Vector3(90, 0, 0),
                    Vector3.One,
                    m =>
                        m.Lathe(
                            [
                                new(0.03f, -0.012f),
                                new(0.05f, -0.012f),
                                new(0.05f, 0.012f),
                                new(0.03f, 0.012f),
                                new(0.03f, -0.012f),
                            ],
                            8,
                            Palette.cageBar
                        )
                )
                .Build("cage.roof")
        )
    );

    /// <summary>
    /// The cage object: debris pieces "floor", "bar0".."bar7" and "roof", each a placed anchor whose
    /// child flies when the cage bursts. The first half are the pieces on the cage's +x side, so a
    /// burst throws the two halves apart.
    /// </summary>
    public static GameObject Build(Game game, Transform? parent = null)
    {
        var m = shared.Value;
        var cage = new GameObject(game, "cage", parent);
        var bars = Enumerable
            .Range(0, Bars)
            .Select(i => MathF.Tau * (i + 0.5f) / Bars)
            .OrderByDescending(MathF.Cos)
            .ToList();
        for (var i = 0; i < Bars / 2; i++)
            Bar(game, cage, i, bars[i]);
        Piece(game, cage, "roof", m.roof, new Vector3(0, 0.05f + Height, 0));
        Piece(game, cage, "floor", m.floor, Vector3.Zero);
        for (var i = Bars / 2; i < Bars; i++)
            Bar(game, cage, i, bars[i]);
        return cage;
    }

    static void Bar(Game game, GameObject cage, int i, float angle) =>
        Piece(
            game,
            cage,
            $"bar{i}",
            shared.Value.bar,
            new Vector3(MathF.Cos(angle) * Radius, 0.05f, MathF.Sin(angle) * Radius)
        );

    static void Piece(Game game, GameObject cage, string name, Mesh mesh, Vector3 at)
    {
        var go = new GameObject(game, name, cage.transform);
        go.transform.localPosition = at;
        var flying = new GameObject(game, "body", go.transform);
        flying.AddComponent<MeshRenderer>().mesh = mesh;
        var mover = flying.AddComponent<Mover>();
        go.AddComponent(new QXDestoryEffect { r_body = mover });
    }

    public static int triangleCount =>
        shared.Value.floor.triangleCount + Bars * shared.Value.bar.triangleCount + shared.Value.roof.triangleCount;
}
