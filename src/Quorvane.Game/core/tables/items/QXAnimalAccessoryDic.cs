namespace Quorvane.Play;

/// <summary>Where an accessory sits on an animal model; nothing reads its table.</summary>
public sealed class QXAnimalAccessoryDic
{
    public string idAnimalAccessoryDic = "";
    public int animal_model;
    public string idAccessoryDic = "";
    public float pos_x,
        pos_y,
        pos_z;
    public float size_x,
        size_y,
        size_z;
    public float rot_x,
        rot_y,
        rot_z;
}
