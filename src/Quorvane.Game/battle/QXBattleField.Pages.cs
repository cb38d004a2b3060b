using System.Numerics;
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

    /// <summary>Where the current touch began, in screen pixels; the joystick's base stands there.</summary>
    public Vector2 touchStart => startTouchPos;

    /// <summary>A failed ad moves the offer on: the run keeps the raised count for its next death.</summary>
    public int nextContinueGame() => ++continueGameCount;

    /// <summary>Holds the loop while the pause question is open; only a stage in play pauses.</summary>
    public bool pauseGame()
    {
        if (!myLand.activeSelf || !bPlaying || bPause || bGameResult || bAbilityOpen)
            return false;
        bPause = true;
        dropTouch();
        touchReset();
        mAvatar.endMove();
        return true;
    }

    public void resumeGame()
    {
        game.time.timeScale = 1;
        bPause = false;
    }

    /// <summary>Experience earned in this run; each finished row adds its own.</summary>
    public int inGameExp;

    /// <summary>
    /// Opens the level-up page when one is due and runs the continuation once it has closed;
    /// false when none is due. Set by the scene; without it rows follow one another at once.
    /// </summary>
    public Func<Action, bool>? openLevelUp;

    bool bLevelUpOpen;

    /// <summary>A finished row: its monsters are caught for the book and its experience is the player's, saved.</summary>
    void recordRow()
    {
        var row = current_stage;
        var data = QXGameData.Instance;
        if (row == null || data == null)
            return;
        var landId = data.playerData.lastLandID ?? "";
        foreach (var m in squad.monstars)
            if (m.mDic != null)
                data.playerData.addMonster(m.mDic.idMonsterDic, landId, stage_number);
        inGameExp += row.exp;
        data.addExp(row.exp);
        data.savePlayerData();
    }

    /// <summary>Between two rows (never after a mid-boss) the level-up page holds the next row until it closes.</summary>
    IEnumerator<Wait> levelUpBetweenRows()
    {
        if (current_stage is not { type: not QXStage2Dic.MidBoss } || openLevelUp == null)
            yield break;
        bLevelUpOpen = true;
        if (!openLevelUp(() => bLevelUpOpen = false))
        {
            bLevelUpOpen = false;
            yield break;
        }
        yield return Wait.Until(() => !bLevelUpOpen);
    }

    /// <summary>
    /// The fail result's restarts: the stage from its first row, or the current row again with
    /// its gold, shots and continues reset. The avatar gets up first when it lies dead.
    /// </summary>
    public void _restartGame(bool bFirst)
    {
        if (!myLand.activeSelf)
            return;
        if (mAvatar.bDead)
        {
            mAvatar.recover(() => _restartGame(bFirst));
            return;
        }
        if (bFirst)
        {
            readyGame(stage_number, stage_list, loadout);
            return;
        }
        foreach (var r in sequences)
            StopRoutine(r);
        sequences.Clear();
        bPlaying = bPause = bMonsterTurn = bStageResult = bAbilityOpen = false;
        mStageGold = arrow_count = continueGameCount = mAdCount = 0;
        game.time.timeScale = 1;
        squad.clearMonster();
        initAvatarTarget();
        mAvatar.transform.localPosition = Vector3.Zero;
        mAvatar.readyAction();
        mAvatar.initHP(loadout.hp);
        quiver.initArraw(quiver.arrow_max_count);
        readyRow(first: true);
        var boss = CurrentStageType == QXStage2Dic.Boss;
        if (boss)
            readyBoss();
        gameEntered?.Invoke(false, false);
        if (current_stage!.level == 1 || boss)
            viewStageInfo(false);
        else
            viewStageInfo1(0.5f, false);
    }

    /// <summary>
    /// The ability pick has closed, with a card or without: the skill joins the bar from where
    /// its card was, time runs again, and a squad that fell meanwhile ends its row.
    /// </summary>
    public void closeAbiltyPopup(QXSkillData? pick, Vector3 from)
    {
        if (!bAbilityOpen)
            return;
        bAbilityOpen = false;
        game.time.timeScale = 1;
        if (pick != null)
            addBattleSkill(pick, from);
        closeTreasureBox();
    }
}
