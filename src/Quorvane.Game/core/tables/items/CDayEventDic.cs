namespace Quorvane.Play;

/// <summary>A day of the daily reward calendar: 1 gold, 2 diamonds.</summary>
public sealed class CDayEventDic
{
    public int day;
    public int reward_type;
    public int reward_value;
}
