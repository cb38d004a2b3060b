namespace Quorvane.Play;

/// <summary>The version check's answer: error 1 means this app version must be updated. Fields are read by name, in this order on the wire.</summary>
public sealed class VersionData
{
    public int error;
    public string lastVersion = "";
    public string url = "";
}
