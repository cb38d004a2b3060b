namespace Quorvane.Play;

/// <summary>Event log record sent as table "Log_Goods2".</summary>
public sealed class LOG_Goods
{
    public const string Table = "Log_Goods2";

    public List<LOG_Goods_Value> goods = new();
}
