namespace Quorvane.Play;

/// <summary>
/// The monsters beaten in a stage go into the player record when their sub-stage is won, with
/// the land of the stage; the first land recorded for a monster stays.
/// </summary>
public sealed partial class QXGameContoller2
{
    readonly List<string> beatenInRow = new();
    string? stageLandId;
    int stageNumber;

    /// <summary>Starts listening to the battle; called once the scene has handed over the battle field.</summary>
    public void recordBeatenMonsters()
    {
        if (battleField == null)
            return;
        battleField.monsterDefeated += m =>
        {
            if (m.mDic != null)
                beatenInRow.Add(m.mDic.idMonsterDic);
        };
        battleField.rowStarted += (row, first) =>
        {
            if (first)
            {
                beatenInRow.Clear();
                stageLandId = player?.lastLandID;
                stageNumber = row.stage;
            }
            else
                keepBeaten();
        };
        battleField.landCleared += _ => keepBeaten();
    }

    void keepBeaten()
    {
        var p = player;
        if (p == null || stageLandId == null || beatenInRow.Count == 0)
            return;
        foreach (var id in beatenInRow)
            if (!p.isThereMonster(id))
                p.addMonster(id, stageLandId, stageNumber);
        beatenInRow.Clear();
        data?.savePlayerData();
    }
}
