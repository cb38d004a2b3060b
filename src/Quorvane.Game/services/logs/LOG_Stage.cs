namespace Quorvane.Play;

/// <summary>Event log record sent as table "Log_Stage".</summary>
public sealed class LOG_Stage
{
    public const string Table = "Log_Stage";

    public int idUserData;
    public int stage;
    public int sub_stage;
    public int type;
}
