using Quorvane.Engine;

namespace Quorvane.Play;

// The stage land follows the run: it starts with each row, dips under a boss once its squad is
// in, plays its cover when a row is won and rises again when the boss falls.
public sealed partial class QXGameContoller2
{
    QXBattleField? watchedField;
    QXStageResult? watchedResult;
    Routine? co_land_row;
    Routine? co_land_cover;

    /// <summary>Time the squad of a later row takes to come in before the land makes room for a boss.</summary>
    const float SquadEnterTime = 0.4f;

    void watchStageLand(QXBattleField field)
    {
        if (watchedField == field)
            return;
        watchedField = field;
        field.rowStarted += onLandRowStarted;
        field.rowWon += onLandRowWon;
        field.landCleared += onLandRaised;
        if (stageResultPage != null && watchedResult != stageResultPage)
        {
            watchedResult = stageResultPage;
            stageResultPage.lastPageShown += showResultLand;
        }
    }

    /// <summary>Behind the land-clear summary the won land shrinks into view with its animal out of the cage.</summary>
    void showResultLand()
    {
        if (lands.getCurrentLand2() is not { } land)
            return;
        if (land.getAnimal() is { } animal)
            land.resoreAnimal(animal);
        land.viewResultLand();
    }

    void onLandRowStarted(QXStage2Dic row, bool first)
    {
        StopRoutine(co_land_row);
        co_land_row = StartRoutine(landRowStart(row, first));
    }

    IEnumerator<Wait> landRowStart(QXStage2Dic row, bool first)
    {
        var words = row.type is QXStage2Dic.Letters or QXStage2Dic.Fruits;
        if (!first)
        {
            yield return Wait.Seconds(SquadEnterTime);
            if (battleField?.squad.isContainsBoss() == true)
            {
                lands.moveForBoss(QXLandManager.BossZ, 0.2f);
                lands.getCurrentLand2()?.goingDownForBoss(0.2f);
            }
        }
        lands.startGame(words, null);
        co_land_row = null;
    }

    void onLandRowWon(QXStage2Dic row)
    {
        StopRoutine(co_land_cover);
        co_land_cover = StartRoutine(landCover());
    }

    IEnumerator<Wait> landCover()
    {
        yield return Wait.Seconds(0.3f);
        lands.CoverDestory(null);
        co_land_cover = null;
    }

    void onLandRaised(int gold)
    {
        lands.moveForBoss(QXLandManager.StageZ, 0.3f);
        lands.getCurrentLand2()?.goingUpForBoss(0.3f, null);
    }

    /// <summary>Leaving a run puts the lands back in their row, hidden until the lobby places them.</summary>
    void leaveStageLand()
    {
        StopRoutine(co_land_row);
        StopRoutine(co_land_cover);
        co_land_row = co_land_cover = null;
        lands.leaveGameStage();
    }
}
