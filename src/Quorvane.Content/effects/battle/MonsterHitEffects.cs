using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>
/// The bursts where a hit lands on a monster, in the colour of its kind (a plain arrow white,
/// fire orange, water blue, poison green, lightning yellow), used in turn from a small ring.
/// </summary>
public sealed class MonsterHitEffects
{
    const int Count = 10;
    readonly List<(GameObject go, MeshRenderer r)> ring = new();
    int next;

    static readonly Lazy<Mesh> star = new(() =>
    {
        var b = new MeshBuilder();
        for (var i = 0; i < 6; i++)
        {
            var a = MathF.Tau * i / 6;
            var d = new Vector3(MathF.Cos(a), MathF.Sin(a), 0);
            b.Tube(d * 0.04f, d * 0.2f, 0.05f, 0, 4, Palette.foam);
        }
        b.Blob(Vector3.Zero, new Vector3(0.08f), Palette.foam, 4, 8);
        return b.Build("hitStar");
    });

    public static Color colourOf(MONSTER_HIT_TYPE type) =>
        type switch
        {
            MONSTER_HIT_TYPE.FIRE => Color.Hex("#FF8A3C"),
            MONSTER_HIT_TYPE.WATER or MONSTER_HIT_TYPE.ICE => Color.Hex("#7FD8FF"),
            MONSTER_HIT_TYPE.POSION => Color.Hex("#9BE36A"),
            MONSTER_HIT_TYPE.LIGHTING or MONSTER_HIT_TYPE.STOM => Color.Hex("#FFE45C"),
            _ => Color.white,
        };

    public MonsterHitEffects(Game game, Transform parent)
    {
        for (var i = 0; i < Count; i++)
        {
            var go = new GameObject(game, "HitEffect", parent);
            var r = go.AddComponent<MeshRenderer>();
            r.mesh = star.Value;
            r.unlit = true;
            r.additive = true;
            go.AddComponent(
                new QVPopEffect
                {
                    startScale = 0.5f,
                    endScale = 1.6f,
                    duration = 0.3f,
                }
            );
            go.SetActive(false);
            ring.Add((go, r));
        }
    }

    /// <summary>Bursts at a point, facing the camera's side of the island.</summary>
    public void Show(QXMonster monster, MONSTER_HIT_TYPE type, Vector3 at)
    {
        var (go, r) = ring[next];
        next = (next + 1) % ring.Count;
        r.tint = colourOf(type);
        go.transform.position = at + new Vector3(0, 0, -0.15f);
        go.transform.eulerAngles = new Vector3(0, 0, Rand.Cosmetic.Range(0f, 60f));
        go.SetActive(false);
        go.SetActive(true);
    }
}
