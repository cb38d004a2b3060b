namespace Quorvane.Play;

/// <summary>A row of "say_dic": the lines one of which a speaker says at a moment of the game.</summary>
public sealed class QXSayDic
{
    public string _key = "";
    public string ment_code = "";
    public List<string> note = new();
}
