namespace Quorvane.Play;

/// <summary>Row n-1 of "player_level_dic" describes level n.</summary>
public sealed class QXPlayerLevelDic
{
    public int level;
    public int exp;
    public int health;
    public int attack;
    public int reward_gold;
    public int reward_dia;
}
