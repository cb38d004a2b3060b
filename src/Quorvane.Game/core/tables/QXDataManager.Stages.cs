namespace Quorvane.Play;

// Lookups of stages, ring tuning, interiors and animals.
public sealed partial class QXDataManager
{
    public QXStageDic? getStageDic(string? idLandDic) =>
        idLandDic != null && StageDic.TryGetValue(idLandDic, out var s) ? s : null;

    public List<QXStageDic> getStageList() => StageList;

    /// <summary>Rows of the land's target stage; 0 for a land without one.</summary>
    public int getStageCount(string idLandDic) => getStageDic(idLandDic)?.getTargetCount() ?? 0;

    public List<QXStage2Dic>? getStage2List(int stage) => Stage2List.TryGetValue(stage, out var l) ? l : null;

    /// <summary>The first stage whose steps name the monster in any slot; -1 when none does.</summary>
    public int getStageNumberByMonster(string idMonsterDic)
    {
        foreach (var (stage, steps) in Stage2List)
        foreach (var step in steps)
        foreach (var slot in step.monsterInfo)
            if (slot != null && slot.code.Contains(idMonsterDic))
                return stage;
        return -1;
    }

    /// <summary>Row index-1 of the ring tuning, clamped to the table.</summary>
    public QXLevelDic getLevelDic(int index, bool isChallenge) =>
        Clamped(isChallenge ? ChallengeLevelDic : LevelDic, index);

    public QXLevelDic getLevel2Dic(int index) => Clamped(Level2Dic, index);

    static QXLevelDic Clamped(List<QXLevelDic> list, int index) => list[Math.Clamp(index, 1, list.Count) - 1];

    public QXTargetDic getTargetDic(int item) => TargetList[item];

    /// <summary>The harmless item kinds that the land's ring levels use, each once, in order of first use.</summary>
    public List<int> getTargetListFromLand(string idLandDic)
    {
        var list = new List<int>();
        var stage = getStageDic(idLandDic);
        if (stage == null || LevelDic.Count == 0)
            return list;
        foreach (var row in stage.level_datas)
        foreach (var v in getLevelDic(row.level_number, false).item_type)
            if (v > 0 && v < TargetList.Count && TargetList[v].bad_flag == 0 && !list.Contains(v))
                list.Add(v);
        return list;
    }

    public QXInteriorDic? getInterior(string? idInteriorDic) =>
        idInteriorDic != null && InteriorDic.TryGetValue(idInteriorDic, out var d) ? d : null;

    public List<QXInteriorDic> getInteriorList(string idLandDic, bool isMainLand) =>
        InteriorDic.Values.Where(d => d.idLandDic == idLandDic && (!isMainLand || d.inMainLand == 1)).ToList();

    public List<QXInteriorLocationDic>? getInteriorLocationList(string idLandDic) =>
        InteriorLocaltionDic.TryGetValue(idLandDic, out var l) ? l : null;

    public QXInteriorLocationDic? getInteriorLocationDic(string idLandDic, string idInteriorDic) =>
        getInteriorLocationList(idLandDic)?.Find(s => s.idInteriorDics.Contains(idInteriorDic));

    public string getIdInteriorLocationDic(string idLandDic, string idInteriorDic) =>
        getInteriorLocationDic(idLandDic, idInteriorDic)?.idInteriorLocationDic ?? "";

    public QXAnimalDic? getAnimalDic(string? idAnimalDic) =>
        idAnimalDic != null && AnimalDic.TryGetValue(idAnimalDic, out var a) ? a : null;

    /// <summary>
    /// The animals of the target stages in stage order, each stamped with its stage's land (the animal
    /// book reads the stamp); rows naming no animal are skipped.
    /// </summary>
    public List<QXAnimalDic> getAnimalList()
    {
        var list = new List<QXAnimalDic>();
        foreach (var stage in StageList)
        foreach (var row in stage.level_datas)
            if (row.target_type == QXStageLevelDic.AnimalTarget && getAnimalDic(row.idDic) is { } animal)
            {
                animal.idLandDic = stage.idLandDic;
                list.Add(animal);
            }
        return list;
    }
}
