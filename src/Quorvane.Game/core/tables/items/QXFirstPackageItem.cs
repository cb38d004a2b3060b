namespace Quorvane.Play;

/// <summary>One goods line of the start-up package: "dia", "gold" or "heart".</summary>
public sealed class QXFirstPackageItem
{
    public string type = "";
    public int count;
}
