using Quorvane.Engine;

namespace Quorvane.Play;

// What the stage's pages ask of the run: the continue count, the pause, the labels of the row.
public sealed partial class QXBattleField
{
    /// <summary>The stage number and the step of the current row; 0 when there is none.</summary>
    public int CurrentStage => current_stage?.stage ?? 0;

    public int CurrentLevel => current_stage?.level ?? 0;

    /// <summary>The run's banked gold: picked up on the field and from finished rows.</summary>
    public int StageGold => mGold;

    /// <summary>A failed ad moves the offer on: the run keeps the raised count for its next death.</summary>
    public int nextContinueGame() => ++continueGameCount;

    /// <summary>Holds the loop while the pause question is open; only a stage in play pauses.</summary>
    public bool pauseGame()
    {
        if (!myLand.activeSelf || !bPlaying || bPause || bGameResult || bAbilityOpen)
            return false;
        bPause = true;
        touching = false;
        touchReset();
        avatar.endMove();
        return true;
    }

    public void resumeGame()
    {
        game.time.timeScale = 1;
        bPause = false;
    }
}
