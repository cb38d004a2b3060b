namespace Quorvane.Play;

/// <summary>A row of "land_interior_pos": a slot of a land where some interiors may stand.</summary>
public sealed class QXInteriorLocationDic
{
    public string idInteriorLocationDic = "";
    public string idLandDic = "";
    public List<string> idInteriorDics = new();
    public float x,
        y,
        z;
    public float angle_x,
        angle_y,
        angle_z;
}
