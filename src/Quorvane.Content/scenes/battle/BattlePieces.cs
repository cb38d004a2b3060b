using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>The small meshes of a fight: gold, jewel and the aim ring.</summary>
public static class BattlePieces
{
    /// <summary>
    /// A coin lying in the xz plane: a raised rim of deeper gold round a face with a star struck on
    /// both sides, and a darker edge, so that it reads as a coin and not a disc. Twelve sides: it
    /// is small on screen and up to thirty lie at once.
    /// </summary>
    static readonly Lazy<Mesh> coin = new(() =>
    {
        var b = new MeshBuilder().Lathe(
            [
                new(0, -0.014f),
                new(0.084f, -0.014f),
                new(0.1f, -0.024f),
                new(0.124f, 0),
                new(0.1f, 0.024f),
                new(0.084f, 0.014f),
                new(0, 0.014f),
            ],
            12,
            Palette.gold,
            band: j =>
                j switch
                {
                    0 or 5 => Palette.gold,
                    1 or 4 => Palette.goldRim,
                    _ => Palette.goldEdge,
                }
        );
        FlatStar(b, 0.0145f, 0.065f, Palette.goldRim);
        FlatStar(b, -0.0145f, 0.065f, Palette.goldRim);
        // Both faces alike: no darkening towards the mesh's base, which is one of the faces.
        return b.Build("coin", Shading.standard with { baseDarken = 0 });
    });

    /// <summary>A flat five-pointed star lying at height <paramref name="y"/>, facing away from the middle.</summary>
    static void FlatStar(MeshBuilder b, float y, float radius, Color color)
    {
        Span<Vector3> fan = stackalloc Vector3[12];
        for (var i = 0; i <= 10; i++)
        {
            var a = MathF.PI / 2 + i * MathF.PI / 5;
            var r = i % 2 == 0 ? radius : radius * 0.45f;
            fan[i + 1] = new Vector3(MathF.Cos(a) * r, y, MathF.Sin(a) * r);
        }
        fan[0] = new Vector3(0, y, 0);
        b.Polygon(fan, new Vector3(0, MathF.Sign(y), 0), color);
    }

    /// <summary>A flat four-pointed sparkle in the xy plane, long points up and across.</summary>
    static readonly Lazy<Mesh> glint = new(() =>
    {
        Span<Vector3> fan = stackalloc Vector3[10];
        for (var i = 0; i <= 8; i++)
        {
            var a = i * MathF.PI / 4;
            var r = i % 2 == 0 ? 0.06f : 0.012f;
            fan[i + 1] = new Vector3(MathF.Sin(a) * r, MathF.Cos(a) * r, 0);
        }
        fan[0] = Vector3.Zero;
        return new MeshBuilder().Polygon(fan, -Vector3.UnitZ, Palette.foam).Build("coinGlint");
    });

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

    /// <summary>How far a lying coin leans back, so that the camera above sees its face.</summary>
    const float CoinLean = 30f;

    /// <summary>
    /// A coin standing on its edge, leaning back and turning, its glint flashing as its face comes
    /// round; or a jewel over a small glow. Both with a sparkle for when they are collected.
    /// </summary>
    public static QXGetReward Reward(Game game, REWARD_TYPE type)
    {
        var gold = type == REWARD_TYPE.GOLD;
        var root = new GameObject(game, gold ? "Gold" : "Jewel");
        var body = gold ? Coin(game) : piece(game, "body", jewel.Value, glow: 0.35f);
        body.transform.SetParent(root.transform, false);
        body.transform.localPosition = new Vector3(0, gold ? 0.13f : 0.1f, 0);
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
                rander = body.GetComponentInChildren<MeshRenderer>(),
            }
        );
    }

    static GameObject Coin(Game game)
    {
        var body = new GameObject(game, "body");
        body.transform.localEulerAngles = new Vector3(CoinLean, 0, 0);
        var spin = new GameObject(game, "spin", body.transform);
        var disc = piece(game, "coin", coin.Value, glow: 0.12f);
        disc.transform.SetParent(spin.transform, false);
        disc.transform.localEulerAngles = new Vector3(90, 0, 0);
        var shine = piece(game, "glint", glint.Value, unlit: true);
        shine.GetComponent<MeshRenderer>()!.additive = true;
        shine.transform.SetParent(spin.transform, false);
        shine.transform.localPosition = new Vector3(-0.05f, 0.05f, -0.03f);
        spin.AddComponent(new QVCoinSpin { glint = shine.transform, angle = Rand.Cosmetic.Range(0f, 360f) });
        return body;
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
