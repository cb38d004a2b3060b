namespace Quorvane.Play;

/// <summary>Event log record sent as table "Log_Weapon".</summary>
public sealed class LOG_Weapon
{
    public const string Table = "Log_Weapon";

    public int idUserData;
    public string? idWeaponDic;
    public string? name;
    public int type;
    public int level;
}
