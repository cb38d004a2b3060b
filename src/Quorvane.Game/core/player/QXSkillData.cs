namespace Quorvane.Play;

/// <summary>A learned skill: its level, and its grade within the current run.</summary>
[Serializable]
public sealed class QXSkillData
{
    public string? idSkillDic;
    public SKILL_ITEM item;
    public int level;
    public int grade;
}
