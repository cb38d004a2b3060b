namespace Quorvane.Play;

/// <summary>A discounted weapon; the table is not loaded, so no row exists.</summary>
public sealed class QVPriceOffDic
{
    public string idPriceOffData = "";
    public int type;
    public string idItemDic = "";
    public Dictionary<string, int> price = new();
}
