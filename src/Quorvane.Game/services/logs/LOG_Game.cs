namespace Quorvane.Play;

/// <summary>Event log record sent as table "Log_Game".</summary>
public sealed class LOG_Game
{
    public const string Table = "Log_Game";

    public int idUserData;
    public int isHaloween;
    public int land_index;
    public string? land_code;
    public int result;
    public int score;
}
