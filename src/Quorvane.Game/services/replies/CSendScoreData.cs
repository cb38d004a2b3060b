namespace Quorvane.Play;

/// <summary>A land-mode score sent for the ranking. Fields are read by name, in this order on the wire.</summary>
public sealed class CSendScoreData
{
    public string? id;
    public string os = "android";
    public string? nat;
    public int score;
    public int idUserData;
    public string? idLandDic;
    public string? name;
}
