/*
 * Deals hit rates like a shuffled bag: getHitRate walks hit_rate through rate_index and, after the
 * last entry, reshuffles and starts again. The first pass keeps the list's own order unless
 * shageRate is called beforehand.
 */
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>A ship of a stage; declared for its hit-rate draw, filled by no table.</summary>
public sealed class QXStageShipInfo
{
    public int attack_type;
    public int hp;
    public float min_attack_time,
        max_attack_time;
    public int min_attack,
        max_attack;
    public int ship_hit_rate;
    public List<int>? hit_rate;
    public int rate_index;

    public int getHitRate()
    {
        if (hit_rate == null || hit_rate.Count == 0)
            return 0;
        int v = hit_rate[rate_index++];
        if (rate_index >= hit_rate.Count)
        {
            shageRate();
            rate_index = 0;
        }
        return v;
    }

    public void shageRate()
    {
        if (hit_rate == null || hit_rate.Count == 0)
            return;
        // Ten random swaps within the list; a and b may coincide, which changes nothing.
        for (int n = 0; n < 10; n++)
        {
            int a = Rand.Rules.Range(0, hit_rate.Count);
            int b = Rand.Rules.Range(0, hit_rate.Count);
            (hit_rate[a], hit_rate[b]) = (hit_rate[b], hit_rate[a]);
        }
    }
}
