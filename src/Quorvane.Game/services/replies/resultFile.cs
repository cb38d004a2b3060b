namespace Quorvane.Play;

/// <summary>One table file on the file server and its version. Fields are read by name, in this order on the wire.</summary>
public sealed class resultFile
{
    public string file_name = "";
    public string version = "";
}
