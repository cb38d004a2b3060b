namespace Quorvane.Play;

/// <summary>A collected animal and the land it was freed on.</summary>
[Serializable]
public sealed class QXAnimalData
{
    public string? idAnimalDic;
    public string? idLandDic;

    public QXAnimalData() { }

    public QXAnimalData(string idAnimalDic) => this.idAnimalDic = idAnimalDic;
}
