/*
 * Holds string keys and not the words shown: layouts pass a key to PageText.Register or a
 * ResultKit builder, and the text is looked up by it. Being constants, the values are compiled
 * into the assemblies that use them, so those need rebuilding after a change.
 */
namespace Quorvane.Content;

/// <summary>The string keys of the land mode's fixed overlay words; their texts are in the word table.</summary>
public static class LandWords
{
    public const string TargetScore = "STRLM0001";
    public const string Challenge = "STRLM0002";
    public const string Best = "STRLM0003";
    public const string Rank = "STRLM0004";
    public const string StarGoals = "STRLM0005";
    public const string Won = "STRLM0006";
    public const string TimeUp = "STRLM0007";
    public const string SkullHit = "STRLM0008";
    public const string SoClose = "STRLM0009";
    public const string NextLand = "STRLM0010";
    public const string TryAgain = "STRLM0011";
    public const string Lobby = "STRLM0012";
    public const string KeepGoing = "STRLM0013";
    /// <summary>
    /// Used for the entry card, the result card, the HUD's title band and the lobby's enter button,
    /// so one text has to fit all of them.
    /// </summary>
    public const string LuckyLand = "STRLM0014";
    public const string Score = "STRLM0015";
    public const string LastLand = "STRLM0016";
    /// <summary>
    /// The numbers skip from 0016 to 0018, so a key cannot be worked out from its place in the
    /// list.
    /// </summary>
    public const string TapOn = "STRLM0018";
    public const string ItemsTitle = "STRLM0019";
    public const string Play = "STRLM0020";
    public const string BuyTitle = "STRLM0021";
    public const string NoneLeft = "STRLM0022";
    public const string Free = "STRLM0023";
    public const string HowMany = "STRLM0024";
    public const string OnThisLand = "STRLM0025";
    public const string AdContinue = "STRLM0026";
    public const string LastBest = "STRLM0027";
    public const string NewScore = "STRLM0028";
    public const string Leave = "STRLM0029";
    public const string Letter = "STRLM0030";
    public const string LetterTitle = "STRLM0031";
    public const string Skip = "STRLM0032";
    public const string Map = "STRLM0033";
    public const string Decor = "STRLM0034";
    public const string Ranking = "STRLM0035";
    public const string Lucky = "STRLM0036";
    public const string Halloween = "STRLM0037";
    public const string Gifts = "STRLM0038";
    public const string News = "STRLM0039";
    public const string Mail = "STRLM0040";
    public const string Settings = "STRLM0041";
    public const string Look = "STRLM0042";
}
