/*
 * Pairs fixed word-table keys with a lookup that turns a key into the text to show. Callers pass a
 * constant to get, which asks the string manager afresh on each call and keeps nothing itself.
 */
namespace Quorvane.Play;

/// <summary>String keys of the battle's own words in the word table.</summary>
public static class BattleText
{
    public const string Boss = "STRBT0002";
    public const string ContinueTitle = "STRBT0003";
    public const string Cleared = "STRBT0005";
    public const string Ok = "STRBT0007";
    public const string PickTitle = "STRBT0008";
    public const string RunGold = "STRBT0012";
    public const string NoHearts = "STRBT0013";
    public const string WatchAd = "STRBT0014";
    public const string AdTip = "STRBT0015";
    public const string ReviewTitle = "STRBT0016";
    public const string ReviewBody = "STRBT0017";
    public const string Rate = "STRBT0018";
    public const string Later = "STRBT0019";
    public const string Next = "STRBT0020";
    public const string NewWeapon = "STRBT0021";
    public const string Equip = "STRBT0022";
    public const string Exp = "STRBT0023";
    public const string Retry = "STRBT0024";
    public const string Restart = "STRBT0025";
    public const string Lobby = "STRBT0026";
    public const string KeepGoldTitle = "STRBT0027";
    public const string KeepGoldBody = "STRBT0028";
    public const string AdGold = "STRBT0029";
    public const string Freed = "STRBT0030";
    public const string LevelUp = "STRBT0031";
    public const string LevelTooLow = "STRBT0032";
    public const string Attack = "STRBT0033";
    public const string Hp = "STRBT0034";
    public const string FailTitle = "STRBT0035";
    public const string WatchKeep = "STRBT0036";
    /// <summary>
    /// This key and the next carry other prefixes than the STRBT run above, so a key's prefix can't
    /// be assumed from this class.
    /// </summary>
    public const string Stage = "STRWR0107";
    public const string NeedLevel = "STRMS0067";

    /// <summary>
    /// With no manager, or a null answer from it, the key itself comes back: get(Boss) then gives
    /// "STRBT0002", never null for a real key. An empty string is not null and is returned as it
    /// is.
    /// </summary>
    public static string get(string key) => StringManager.Instance?.getCurrentString(key) ?? key;
}
