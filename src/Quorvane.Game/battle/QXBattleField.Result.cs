using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

// The end of a row: the record, the gold on the field, then the next row or the land clear.
public sealed partial class QXBattleField
{
    /// <summary>A row was won; its land plays the cover while the gold comes in.</summary>
    public event Action<QXStage2Dic>? rowWon;

    /// <summary>Ends the current row as won, once: its monsters are dead or its word is complete.</summary>
    public void checkGameEnd()
    {
        if (bStageResult || bGameResult)
            return;
        bStageResult = true;
        bPlaying = false;
        bMonsterTurn = false;
        if (CurrentStageType == QXStage2Dic.Boss)
            bossUI?.setBossHpFillValue(0, 0);
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0039);
        initAvatarTarget();
        recordRow();
        rowWon?.Invoke(current_stage!);
        fieldItems?.hideItem();
        rewardManager.getGoldRewardAll(mAvatar.transform.position + new Vector3(0, 0.35f, 0), goldArrived);
        run(rowEnd());
    }

    IEnumerator<Wait> rowEnd()
    {
        yield return Wait.Seconds(1f);
        if (getCurrentGameType() == QXStage2Dic.Boss || SubStage + 1 >= CurrentStepMax)
        {
            rewardLand();
            yield break;
        }
        yield return Wait.For(run(levelUpBetweenRows()));
        nextGame(false);
    }

    /// <summary>Monsters still standing (a mid-boss's) leave first; then the next row.</summary>
    public void nextGame(bool bBoss)
    {
        if (squad.monstars.Any(m => m.gameObject.activeSelf))
        {
            squad.monsterDisappear();
            run(after(0.5f, () => _nextGame(bBoss)));
        }
        else
            _nextGame(false);
    }

    /// <summary>The next row becomes current; the row's gold is banked with the run's.</summary>
    public void _nextGame(bool bBoss)
    {
        stage_indx++;
        mAdCount = 0;
        current_stage = stage_list[stage_indx];
        arrow_count = 0;
        mGold += mStageGold;
        mStageGold = 0;
        bPause = false;
        bStageResult = false;
        nextGame1();
    }

    /// <summary>The row's monsters and HUD are readied and its title shown; play starts after it.</summary>
    public void nextGame1()
    {
        readyRow(first: false);
        var boss = CurrentStageType == QXStage2Dic.Boss;
        if (boss)
            readyBoss();
        Network.Instance?.StageLog(stage_number, stage_indx, 0, null);
        if (boss)
            viewStageInfo(false);
        else
            viewStageInfo1(0.5f, false);
    }

    /// <summary>Gold still out (in flight too) is taken now, so that the credit is the figure shown, once.</summary>
    void rewardLand()
    {
        bGameResult = true;
        endBoss();
        mGold += rewardManager.sweepGold() + mStageGold;
        mStageGold = 0;
        goldChanged?.Invoke(mGold);
        landCleared?.Invoke(mGold);
    }
}
