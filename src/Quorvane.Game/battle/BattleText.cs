namespace Quorvane.Play;

/// <summary>String keys of the battle's own words; the content adds them to the string table.</summary>
public static class BattleText
{
    public const string Wave = "STRBT0001";
    public const string Boss = "STRBT0002";
    public const string ContinueTitle = "STRBT0003";
    public const string GiveUp = "STRBT0004";
    public const string Cleared = "STRBT0005";
    public const string Failed = "STRBT0006";
    public const string Ok = "STRBT0007";
    public const string PickTitle = "STRBT0008";
    public const string SpeedUp = "STRBT0009";
    public const string Potion = "STRBT0010";
    public const string AttackUp = "STRBT0011";
    public const string RunGold = "STRBT0012";

    public static string get(string key) => StringManager.Instance?.getCurrentString(key) ?? key;
}
