using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>The gold drop rule of a stage step, with its last rolled values.</summary>
public sealed class QXStageGold
{
    public float min_enter_time,
        max_enter_time;
    public int min_value,
        max_value;
    public int min_enter_count,
        max_enter_count;
    public float enter_time;
    public int value;
    public int enter_count;

    /// <summary>Rolls the time, then the gold per coin, then the coin count (ranges inclusive).</summary>
    public void setData()
    {
        enter_time = Rand.Rules.Range(min_enter_time, max_enter_time);
        value = Rand.Rules.Range(min_value, max_value + 1);
        enter_count = Rand.Rules.Range(min_enter_count, max_enter_count + 1);
    }
}
