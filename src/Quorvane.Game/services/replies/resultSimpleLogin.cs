namespace Quorvane.Play;

/// <summary>The short login's answer: no user number and no support code. Fields are read by name, in this order on the wire.</summary>
public sealed class resultSimpleLogin
{
    public int error;
    public int day_event;
    public int day_event_count;
    public int notice;
    public int mail_count;
    public QVFreePassData? FreePassData;
    public resultNoticeItem? last_notice;
}
