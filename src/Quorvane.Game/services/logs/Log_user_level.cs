namespace Quorvane.Play;

/// <summary>Event log record sent as table "Log_user_level".</summary>
public sealed class Log_user_level
{
    public const string Table = "Log_user_level";

    public int idUserData;
    public int level;
}
