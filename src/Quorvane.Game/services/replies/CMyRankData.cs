namespace Quorvane.Play;

/// <summary>The player's own ranking line; a rank of 0 or less means no rank. Fields are read by name, in this order on the wire.</summary>
public sealed class CMyRankData
{
    public int idQVScoreData;
    public int score;
    public int rank;
    public string name = "";
}
