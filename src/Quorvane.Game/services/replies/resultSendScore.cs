namespace Quorvane.Play;

/// <summary>The ranking's answer to a score. Fields are read by name, in this order on the wire.</summary>
public sealed class resultSendScore
{
    public int error;
    public int old_score;
    public int old_rank;
    public int new_score;
    public int new_rank;
    public string name = "";
}
