namespace Quorvane.Play;

/// <summary>A row of "monster_dic"; <see cref="type"/> is the size class 1 to 3.</summary>
public sealed class QXMonsterDic
{
    public string idMonsterDic = "";
    public string name = "";
    public string name_code = "";
    public int type;
    public int attack_type;
    public int model_number;
}
