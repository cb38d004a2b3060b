namespace Quorvane.Play;

/// <summary>The notice list. Fields are read by name, in this order on the wire.</summary>
public sealed class resultNotice
{
    public int error;
    public List<resultNoticeItem> list = new();
}
