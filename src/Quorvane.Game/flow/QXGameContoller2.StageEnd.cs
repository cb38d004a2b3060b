using Quorvane.Engine;

namespace Quorvane.Play;

// After the boss: the record written once, the level-up page when due, then the land-clear result.
public sealed partial class QXGameContoller2
{
    public QXStageResult? stageResultPage;
    public QXLevelUP? levelUpPage;
    Routine? co_stage_result_id;

    /// <summary>The animal caged on the land at this table index: the animal rows follow the lands.</summary>
    public static QXAnimalDic? landAnimal(QXDataManager tables, int landIndex) =>
        landIndex < 0 || tables.AnimalDic.Count == 0
            ? null
            : tables.AnimalDic.GetAt(landIndex % tables.AnimalDic.Count).Value;

    /// <summary>Opens the level-up page when the player's experience has reached the next level; false otherwise.</summary>
    public bool openLevelUpIfDue(Action closed)
    {
        if (levelUpPage == null || data == null || !data.isPlayerLevelUp())
            return false;
        levelUpPage.openPage(() => closed());
        return true;
    }

    /// <summary>The animal the land being played cages, which its clearing frees.</summary>
    public string? playedLandAnimal()
    {
        var tables = QXDataManager.Instance;
        var land = player?.lastLandID;
        if (tables == null || land == null)
            return null;
        return landAnimal(tables, tables.getLandList().FindIndex(l => l.idLandDic == land))?.idAnimalDic;
    }

    void onLandCleared(int gold)
    {
        var p = player;
        var tables = QXDataManager.Instance;
        if (p == null || tables == null || data == null || p.lastLandID == null || battleField == null)
            return;
        var landIds = tables.getLandList().Select(l => l.idLandDic).ToList();
        var animal = playedLandAnimal();
        QXLandClear.apply(p, landIds, p.lastLandID, gold, animal, battleField.stage_number);
        data.savePlayerData();
        Network.Instance?.StageLog(battleField.stage_number, battleField.SubStage, 1, null);
        if (co_stage_result_id != null)
            StopRoutine(co_stage_result_id);
        co_stage_result_id = StartRoutine(landClearPages(animal, gold));
    }

    IEnumerator<Wait> landClearPages(string? animal, int gold)
    {
        yield return Wait.Seconds(1f);
        if (!openLevelUpIfDue(() => openStageResultPage(animal, gold)))
            openStageResultPage(animal, gold);
        co_stage_result_id = null;
    }

    /// <summary>The land-clear pages: the freed animal, the weapon won, the summary of the gold credited.</summary>
    public void openStageResultPage(string? animal, int gold)
    {
        if (battleField is not { bGameResult: true } || !isInGame() || bExiting)
            return;
        battleField.bPause = true;
        battleField.bPlaying = false;
        stageResultPage?.openPage(animal, gold);
    }
}
