using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>The small meshes of a fight: gold, jewel, the warning mark and the aim ring.</summary>
public static class BattlePieces
{
    static readonly Lazy<Mesh> coin = new(() =>
        new MeshBuilder()
            .Lathe(
                [new(0, -0.025f), new(0.11f, -0.025f), new(0.12f, 0), new(0.11f, 0.025f), new(0, 0.025f)],
                12,
                Palette.gold
            )
            .Build("coin")
    );

    static readonly Lazy<Mesh> jewel = new(() =>
        new MeshBuilder()
            .Lathe([new(0, -0.1f), new(0.09f, 0.02f), new(0.06f, 0.08f), new(0, 0.09f)], 6, Palette.leafLight)
            .Build("jewel")
    );

    static readonly Lazy<Mesh> mark = new(() =>
        new MeshBuilder()
            .Ring(0.36f, 0.45f, 0, 28, Palette.threat)
            .Ring(0.0f, 0.3f, 0, 28, Palette.threatBelly)
            .Build("attackMark")
    );

    static readonly Lazy<Mesh> aim = new(() =>
        new MeshBuilder().Ring(0.09f, 0.13f, 0, 18, Palette.flowerWarm).Build("aimRing")
    );

    static GameObject piece(Game game, string name, Mesh mesh, bool unlit = false, float glow = 0)
    {
        var go = new GameObject(game, name);
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = mesh;
        r.unlit = unlit;
        r.rim = !unlit;
        if (glow > 0)
            r.emission = new Color(glow, glow * 0.9f, glow * 0.6f, 0);
        return go;
    }

    public static QXFieldReward Reward(Game game, REWARD_TYPE type)
    {
        var go = piece(
            game,
            type == REWARD_TYPE.GOLD ? "Gold" : "Jewel",
            type == REWARD_TYPE.GOLD ? coin.Value : jewel.Value,
            glow: 0.35f
        );
        go.SetActive(false);
        return go.AddComponent<QXFieldReward>();
    }

    /// <summary>A flat ring that cannot be missed: lit by itself, additive over the ground.</summary>
    public static GameObject AttackMark(Game game)
    {
        var go = piece(game, "AttackMark", mark.Value, unlit: true);
        go.GetComponent<MeshRenderer>()!.alpha = 0.85f;
        return go;
    }

    public static GameObject AimRing(Game game, Transform parent)
    {
        var go = piece(game, "AimRing", aim.Value, unlit: true);
        go.transform.SetParent(parent, false);
        go.transform.localEulerAngles = new Vector3(-90, 0, 0);
        go.SetActive(false);
        return go;
    }
}
