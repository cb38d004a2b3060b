namespace Quorvane.Play;

/// <summary>An answer that only says whether it worked: error 0. Fields are read by name, in this order on the wire.</summary>
public sealed class resultNormal
{
    public int error;
}
