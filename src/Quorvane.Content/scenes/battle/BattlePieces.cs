using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>The small meshes of a fight: gold, jewel and the aim ring.</summary>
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

    static readonly Lazy<Mesh> sparkle = new(() =>
        new MeshBuilder()
            .Ring(0.1f, 0.16f, 0, 16, Palette.flowerWarm)
            .Tube(Vector3.Zero, new Vector3(0, 0.3f, 0), 0.025f, 0, 4, Palette.foam)
            .Build("collect")
    );

    /// <summary>A coin standing on its edge or a jewel, over a small glow, with a sparkle for when it is collected.</summary>
    public static QXGetReward Reward(Game game, REWARD_TYPE type)
    {
        var gold = type == REWARD_TYPE.GOLD;
        var root = new GameObject(game, gold ? "Gold" : "Jewel");
        var body = piece(game, "body", gold ? coin.Value : jewel.Value, glow: 0.35f);
        body.transform.SetParent(root.transform, false);
        body.transform.localPosition = new Vector3(0, gold ? 0.12f : 0.1f, 0);
        if (gold)
            body.transform.localEulerAngles = new Vector3(90, 0, 0);
        var fx = piece(game, "effect", sparkle.Value, unlit: true);
        fx.GetComponent<MeshRenderer>()!.additive = true;
        fx.transform.SetParent(root.transform, false);
        fx.AddComponent(
            new QVPopEffect
            {
                startScale = 0.6f,
                endScale = 2f,
                duration = 0.5f,
            }
        );
        fx.SetActive(false);
        root.SetActive(false);
        return root.AddComponent(
            new QXGetReward
            {
                type = type,
                body = body.transform,
                effect = fx,
                rander = body.GetComponent<MeshRenderer>(),
            }
        );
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
