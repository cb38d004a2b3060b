namespace Quorvane.Play;

/// <summary>The table files the server offers. Fields are read by name, in this order on the wire.</summary>
public sealed class resultFileList
{
    public List<resultFile> list = new();
}
