namespace Quorvane.Play;

/// <summary>Event log record sent as table "Log_Interior".</summary>
public sealed class LOG_Interior
{
    public const string Table = "Log_Interior";

    public int idUserData;
    public string? idInteriorDic;
}
