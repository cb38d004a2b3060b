using System.Numerics;
using Quorvane.Engine;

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

    /// <summary>The cage object: pieces "floor", "bar0".."bar7" and "roof".</summary>
    public static GameObject Build(Game game, Transform? parent = null)
    {
        var m = shared.Value;
        var cage = new GameObject(game, "cage", parent);
        Piece(game, cage, "floor", m.floor, Vector3.Zero);
        for (var i = 0; i < Bars; i++)
        {
            var a = MathF.Tau * (i + 0.5f) / Bars;
            Piece(game, cage, $"bar{i}", m.bar, new Vector3(MathF.Cos(a) * Radius, 0.05f, MathF.Sin(a) * Radius));
        }
        Piece(game, cage, "roof", m.roof, new Vector3(0, 0.05f + Height, 0));
        return cage;
    }

    static void Piece(Game game, GameObject cage, string name, Mesh mesh, Vector3 at)
    {
        var go = new GameObject(game, name, cage.transform);
        go.transform.localPosition = at;
        go.AddComponent<MeshRenderer>().mesh = mesh;
    }

    public static int triangleCount =>
        shared.Value.floor.triangleCount + Bars * shared.Value.bar.triangleCount + shared.Value.roof.triangleCount;
}
