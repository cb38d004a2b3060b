namespace Quorvane.Play;

/// <summary>A row of "arrow2_dic": a weapon with its levels.</summary>
public sealed class QVArrowDic
{
    public const int Dagger = 2,
        Sword = 3,
        Axe = 4,
        Hammer = 5;
    public const int MaxLevels = 20;

    public string idArrowDic = "";
    public string name = "";
    public string name_code = "";
    public int type;
    public int price_type;
    public int icon_number;
    public int model_number;
    public int rotate_dir;
    public int open_stage;
    public int user_level;
    public List<QVArrowLevelDic> level_datas = new();

    /// <summary>The level's row; the first row for a level of 0 or less or past the last.</summary>
    public QVArrowLevelDic? getValue(int level)
    {
        if (level_datas.Count == 0)
            return null;
        return level >= 1 && level <= level_datas.Count ? level_datas[level - 1] : level_datas[0];
    }

    public bool canLeveUP(int level) => level > 0 && level < level_datas.Count;
}
