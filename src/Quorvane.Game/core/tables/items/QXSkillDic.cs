namespace Quorvane.Play;

/// <summary>A row of "skill_dic"; a positive refresh time marks an attack skill, 0 a passive one.</summary>
public sealed class QXSkillDic
{
    public const int Levels = 20;

    public string idSkillDic = "";
    public string name = "";
    public string name_code = "";
    public string note = "";
    public string note_code = "";
    public string result_note_code = "";
    public int image_number;
    public float refresh_time;
    public List<int> level_list = new();

    /// <summary>The value at a level: 0 at 0 or below, the last value above the table.</summary>
    public int getValue(int level)
    {
        if (level <= 0 || level_list.Count == 0)
            return 0;
        return level_list[Math.Min(level, level_list.Count) - 1];
    }

    public bool canLevelUP(int level) => level > 0 && level < level_list.Count;
}
