using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The four obstacle pools, keyed by kind and template index. Index -1 draws a template at random;
/// an obstacle handed back is reused before a new one is made, and none is ever destroyed.
/// </summary>
public sealed class QXObstaclePool : Component
{
    /// <summary>Makes an obstacle of a kind from template <c>index</c>.</summary>
    public required Func<OBSTACLE_TYPE, int, QXObstacle> template;

    /// <summary>How many templates each kind has, by kind.</summary>
    public required int[] templateCount;

    readonly Dictionary<(OBSTACLE_TYPE, int), Stack<QXObstacle>> free = new();

    public int created { get; private set; }

    public int outstanding { get; private set; }

    public QXObstacle take(OBSTACLE_TYPE type, int index)
    {
        var count = Math.Max(1, templateCount[(int)type]);
        index = index < 0 || index >= count ? Rand.Range(0, count) : index;
        outstanding++;
        if (free.TryGetValue((type, index), out var s) && s.TryPop(out var o))
            return o;
        o = template(type, index);
        o.type = type;
        o.m_index = index;
        created++;
        return o;
    }

    public void give(QXObstacle o)
    {
        o.gameObject.SetActive(false);
        o.transform.SetParent(transform, false);
        outstanding--;
        var key = (o.type, o.m_index);
        if (!free.TryGetValue(key, out var s))
            free[key] = s = new();
        s.Push(o);
    }
}
