namespace Quorvane.Play;

/// <summary>Interiors of a halloween land; declared for the save format, filled by no table.</summary>
public sealed class QVHalloweenInteriorDic
{
    public string idLandDic = "";
    public List<string> idInteriorDics = new();
}
