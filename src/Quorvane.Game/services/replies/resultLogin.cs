namespace Quorvane.Play;

/// <summary>The full login's answer. Fields are read by name, in this order on the wire.</summary>
public sealed class resultLogin
{
    public int error;
    public int idUserData;
    public string? cs_code;
    public int day_event;
    public int day_event_count;
    public int notice;
    public int mail_count;
    public QVFreePassData? FreePassData;
    public resultNoticeItem? last_notice;
}
