namespace Quorvane.Play;

/// <summary>The free pass as the server holds it. Fields are read by name, in this order on the wire.</summary>
public sealed class resultFreePass
{
    public int error;
    public QVFreePassData? data;
}
