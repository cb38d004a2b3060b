namespace Quorvane.Play;

/// <summary>A row of "stage_dic": one goal of a land's target game.</summary>
public sealed class QXStageLevelDic
{
    public string idStageDic = "";
    public string idDic = "";
    public int target_type;
    public int level_number;
    public int target_point;
    public int goal_point;
    public int rotate_dir;
    public int hit_dir;
    public float min_rotate_time,
        max_rotate_time;
    public float min_slowdown_time,
        max_slowdown_time;
    public int star;

    /// <summary>The <see cref="target_type"/> of a row that shows the land's animal.</summary>
    public const int AnimalTarget = 3;
}
