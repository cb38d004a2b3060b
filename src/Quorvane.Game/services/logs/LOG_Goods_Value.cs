namespace Quorvane.Play;

/// <summary>One goods movement inside a goods log: type 0 spent, 1 gained.</summary>
public sealed class LOG_Goods_Value
{
    public int idUserData;
    public int type;
    public int value;
    public string? item_code;
    public string? _from;
}
