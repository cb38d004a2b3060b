namespace Quorvane.Play;

/// <summary>The waiting mails. Fields are read by name, in this order on the wire.</summary>
public sealed class resultMail
{
    public int error;
    public List<resultMailItem> list = new();
}
