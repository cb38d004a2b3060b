namespace Quorvane.Content;

/// <summary>The string keys of the land mode's fixed overlay words; their texts are in the word table.</summary>
public static class LandWords
{
    public const string TargetScore = "STRLM0001";
    public const string Challenge = "STRLM0002";
    public const string Best = "STRLM0003";
    public const string Rank = "STRLM0004";
    public const string StarGoals = "STRLM0005";
}
