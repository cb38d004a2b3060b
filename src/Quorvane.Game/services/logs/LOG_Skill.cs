namespace Quorvane.Play;

/// <summary>Event log record sent as table "Log_Skill".</summary>
public sealed class LOG_Skill
{
    public const string Table = "Log_Skill";

    public int idUserData;
    public string? idSkillDic;
    public string? name;
    public int type;
    public int level;
}
