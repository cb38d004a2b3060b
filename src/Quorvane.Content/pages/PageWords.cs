namespace Quorvane.Content;

/// <summary>The string keys of the world's fixed page words; their texts are in the word table.</summary>
public static class PageWords
{
    public const string Play = "STRPG0001";
    public const string Map = "STRPG0002";
    public const string MapHint = "STRPG0003";
    public const string Back = "STRPG0004";
    public const string TapToStart = "STRPG0005";
    public const string Welcome = "STRPG0006";
    public const string RuleNote = "STRPG0007";
    public const string Terms = "STRPG0008";
    public const string Privacy = "STRPG0009";
    public const string AgreeBoth = "STRPG0010";
    public const string Start = "STRPG0011";
    public const string AdTitle = "STRPG0012";
    public const string AdWait = "STRPG0013";
    public const string AdCollect = "STRPG0014";
    public const string AdReady = "STRPG0015";
}
