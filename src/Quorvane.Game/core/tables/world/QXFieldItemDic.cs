using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>The battle-item drop rule of a stage step. Codes in <see cref="item"/> are SKILL_ITEM + 1.</summary>
public sealed class QXFieldItemDic
{
    public float min_enter_time,
        max_enter_time;
    public int maxCount;
    public List<int> item = new();
    public float enter_time;

    public void setTime() => enter_time = Rand.Rules.Range(min_enter_time, max_enter_time);
}
