using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>
/// The two rings of short effects that live for the whole run: the bursts goods and counters show
/// when they arrive, and the marks a shot leaves where it lands.
/// </summary>
public static class HitEffects
{
    public const int BurstCount = 10;
    public const int MarkCount = 8;

    /// <summary>Gold sparkles in a ring of <see cref="BurstCount"/>; made once for the run.</summary>
    public static QVEffectBox EffectBox(Game game)
    {
        if (QVEffectBox.Instance is { } made)
            return made;
        var go = new GameObject(game, "QVEffectBox");
        var box = go.AddComponent<QVEffectBox>();
        for (var i = 0; i < BurstCount; i++)
        {
            var e = new GameObject(game, "burst" + i, go.transform);
            Bursts.Burst(
                game,
                "sparks",
                e.transform,
                18,
                Color.Hex("#FFE27A"),
                Color.Hex("#FFFFFF"),
                1.6f,
                0.14f,
                0.55f
            );
            Bursts.Burst(game, "flash", e.transform, 1, Color.Hex("#FFF6C8"), null, 0f, 0.6f, 0.25f);
            e.SetActive(false);
            box.effect_pool.Add(e.AddComponent<QVNormalEffect>());
        }
        return box;
    }

    /// <summary>
    /// The hit marks, one look for each kind of hit: a white spark, a golden star burst for the
    /// centre, a green pop for an item and a blue glance off a shield. They show at <paramref name="anchor"/>.
    /// </summary>
    public static QVHitManager HitManager(Game game, Transform anchor)
    {
        if (QVHitManager.Instance is { } made)
        {
            made.hitPosition = anchor;
            return made;
        }
        var go = new GameObject(game, "QVHitManager");
        var manager = go.AddComponent<QVHitManager>();
        manager.hitPosition = anchor;
        for (var i = 0; i < MarkCount; i++)
        {
            var mark = new GameObject(game, "hit" + i, go.transform);
            var hit = mark.AddComponent<QVArrowHit>();
            hit.items.Add(Look(game, mark.transform, "normal", 10, "#FFFFFF", "#FFE9B8", 1.2f, 0.08f));
            hit.items.Add(Look(game, mark.transform, "point10", 26, "#FFD23A", "#FFF6C8", 2.2f, 0.13f));
            hit.items.Add(Look(game, mark.transform, "pointItem", 20, "#7CFF8A", "#C8FFF0", 1.8f, 0.12f));
            hit.items.Add(Look(game, mark.transform, "shield", 22, "#7FD8FF", "#3E6BFF", 2.4f, 0.1f));
            foreach (var look in hit.items)
                look.SetActive(false);
            mark.SetActive(false);
            manager.hits.Add(hit);
        }
        return manager;
    }

    static GameObject Look(
        Game game,
        Transform parent,
        string name,
        int count,
        string a,
        string b,
        float speed,
        float size
    )
    {
        var look = new GameObject(game, name, parent);
        Bursts.Burst(game, "sparks", look.transform, count, Color.Hex(a), Color.Hex(b), speed, size, 0.45f);
        Bursts.Burst(game, "flash", look.transform, 1, Color.Hex(a), null, 0f, size * 5f, 0.18f);
        return look;
    }
}
