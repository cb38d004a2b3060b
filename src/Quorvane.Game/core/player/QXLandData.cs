namespace Quorvane.Play;

/// <summary>The player's results on one land. Member order is the save file's order.</summary>
[Serializable]
public sealed class QXLandData
{
    public string? idLandDic;
    public int best_prev_score;
    public int best_score;
    public int best_prev_rank;
    public int best_rank;
    public int result_star;
    public int state;
    public List<QXAnimalData>? animals = new();

    public QXLandData() { }

    public QXLandData(string idLandDic) => this.idLandDic = idLandDic;

    /// <summary>Cleared in the land mode: at least one star.</summary>
    public bool isStageClear() => result_star > 0;

    /// <summary>A new animal record for this land, or none when the land already holds it.</summary>
    public QXAnimalData? addAnimal(string idAnimalDic)
    {
        animals ??= new();
        if (isThereAnimal(idAnimalDic))
            return null;
        var animal = new QXAnimalData(idAnimalDic);
        animals.Add(animal);
        return animal;
    }

    public bool isThereAnimal(string idAnimalDic) => getAnimalData(idAnimalDic) != null;

    public QXAnimalData? getAnimalData(string idAnimalDic) => animals?.Find(a => a.idAnimalDic == idAnimalDic);
}
