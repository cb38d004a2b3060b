namespace Quorvane.Play;

/// <summary>A row of "system_dic".</summary>
public sealed class QXSystemValue
{
    public string idDic = "";
    public float value;
}
