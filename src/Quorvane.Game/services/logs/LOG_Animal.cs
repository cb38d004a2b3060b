namespace Quorvane.Play;

/// <summary>Event log record sent as table "Log_Animal".</summary>
public sealed class LOG_Animal
{
    public const string Table = "Log_Animal";

    public int idUserData;
    public string? idAnimalDic;
}
