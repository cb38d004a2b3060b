namespace Quorvane.Play;

/// <summary>The price of the n-th continue in gold and diamonds; -1 means that way is not offered.</summary>
public sealed class QXContinueGoldDic
{
    public int count;
    public int gold;
    public int dia;
}
