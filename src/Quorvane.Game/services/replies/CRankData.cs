namespace Quorvane.Play;

/// <summary>One line of a ranking. Fields are read by name, in this order on the wire.</summary>
public sealed class CRankData
{
    public int score;
    public string name = "";
}
