namespace Quorvane.Play;

/// <summary>A land's ranking. Fields are read by name, in this order on the wire.</summary>
public sealed class resultRankList
{
    public CMyRankData? myData;
    public List<CRankData> list = new();
    public int error;
}
