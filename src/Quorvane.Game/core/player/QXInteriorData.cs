namespace Quorvane.Play;

/// <summary>An owned interior; <see cref="pos_number"/> -1 means not placed.</summary>
[Serializable]
public sealed class QXInteriorData
{
    public string? idInteriorDic;
    public int pos_number = -1;
    public float angle_y;
    public float size = 1f;
    public int isNew = 1;

    public QXInteriorData() { }

    public QXInteriorData(string idInteriorDic) => this.idInteriorDic = idInteriorDic;
}
