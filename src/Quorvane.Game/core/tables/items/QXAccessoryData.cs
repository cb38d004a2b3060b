namespace Quorvane.Play;

/// <summary>An owned accessory; nothing reads its table.</summary>
public sealed class QXAccessoryData
{
    public int idAccessoryData;
    public string idAccessoryDic = "";
}
