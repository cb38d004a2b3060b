namespace Quorvane.Play;

/// <summary>Event log record sent as table "Log_Tutorial".</summary>
public sealed class LOG_Tutorial
{
    public const string Table = "Log_Tutorial";

    public int idUserData;
    public string? step_name;
}
