namespace Quorvane.Play;

/// <summary>The daily-reward calendar as the server sends it. Fields are read by name, in this order on the wire.</summary>
public sealed class resultEventDay
{
    public int error;
    public List<CDayEventDic> list = new();
    public int day_event;
}
