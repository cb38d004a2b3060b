namespace Quorvane.Play;

/// <summary>Event log record sent as table "Log_AD".</summary>
public sealed class LOG_AD
{
    public const string Table = "Log_AD";

    public int idUserData;
    public int type;
    public int status;
}
