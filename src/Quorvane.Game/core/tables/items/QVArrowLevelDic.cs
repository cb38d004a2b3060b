namespace Quorvane.Play;

/// <summary>One level of a weapon.</summary>
public sealed class QVArrowLevelDic
{
    public int min_attack;
    public int max_attack;
    public int hp;
    public int price;
}
