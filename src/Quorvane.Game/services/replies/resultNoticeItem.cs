namespace Quorvane.Play;

/// <summary>One notice: text, or a picture when image_url is set. Fields are read by name, in this order on the wire.</summary>
public sealed class resultNoticeItem
{
    public int idNoticeData;
    public string title = "";
    public string note = "";
    public string image_url = "";
    public int pirate_type;
    public int start_time;
    public string goThere = "";
}
