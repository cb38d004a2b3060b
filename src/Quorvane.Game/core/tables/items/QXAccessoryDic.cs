namespace Quorvane.Play;

/// <summary>An accessory; nothing reads its table.</summary>
public sealed class QXAccessoryDic
{
    public string idAccessoryDic = "";
    public string name = "";
    public int type;
    public int model_number;
    public int icon_number;
}
