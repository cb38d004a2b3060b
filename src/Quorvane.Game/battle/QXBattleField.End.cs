using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

public sealed partial class QXBattleField
{
    /// <summary>The stage ended without a clear: the fail result shows this run gold.</summary>
    public event Action<int>? stageFailed;

    /// <summary>A word row is lost: the avatar falls and the continue is offered.</summary>
    public void failRow()
    {
        if (bGameResult || avatar.bDead)
            return;
        avatarDied();
    }

    /// <summary>Gold earned on the row (a word bonus), banked with the row.</summary>
    public void addStageGold(int gold)
    {
        mStageGold += gold;
        goldChanged?.Invoke(CurrentGold);
    }

    void avatarDied()
    {
        bPlaying = false;
        bMonsterTurn = false;
        avatar.die(() => continueOffered?.Invoke(++continueGameCount));
    }

    /// <summary>Back on its feet with full HP; a squad that fell meanwhile ends the row now.</summary>
    public void gameContinue()
    {
        if (!avatar.bDead || bGameResult)
            return;
        avatar.recover(() =>
        {
            avatar.readyAction();
            avatar.initHP(loadout.hp);
            hpChanged?.Invoke(avatar.getHP(), avatar.getHPMax());
            bPlaying = true;
            touchReset();
            continued?.Invoke();
            run(monsterTurnAfter(2f));
            checkAllDead();
        });
    }

    IEnumerator<Wait> monsterTurnAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        bMonsterTurn = true;
    }

    /// <summary>The player declined to continue: the stage ends with its fail result.</summary>
    public void giveUp()
    {
        var gold = CurrentGold;
        leaveStage();
        stageFailed?.Invoke(gold);
    }

    /// <summary>A monster of the squad went down; the lobby's monster book keeps it.</summary>
    public event Action<QXMonster>? monsterDefeated;

    void monsterKilled(QXMonster monster)
    {
        monsterDefeated?.Invoke(monster);
        for (var i = 0; i < monster.jewelCount; i++)
            rewardManager.startMove(REWARD_TYPE.GREEN_JEWEL, 1, monster.body.position + new Vector3(0, 0.3f, 0));
        monsterTarget = squad.getDamegePoint(avatar.transform.position);
        checkAllDead();
    }

    /// <summary>Ends the row once every monster is down, but never while the avatar lies dead or a pick is open.</summary>
    public void checkAllDead()
    {
        if (current_stage is { isWordStep: true })
            return;
        if (bStageResult || bGameResult || avatar.bDead || bAbilityOpen || !squad.isAllDead())
            return;
        finishRow();
    }

    /// <summary>A row was won; its land plays the cover while the gold comes in.</summary>
    public event Action<QXStage2Dic>? rowWon;

    /// <summary>Ends the row as won; a word row ends here when its word is complete.</summary>
    public void finishRow()
    {
        if (bStageResult || bGameResult)
            return;
        bStageResult = true;
        bPlaying = false;
        bMonsterTurn = false;
        initAvatarTarget();
        recordRow();
        rowWon?.Invoke(current_stage!);
        fieldItems?.hideItem();
        rewardManager.getGoldRewardAll(avatar.transform.position + new Vector3(0, 0.35f, 0), goldArrived);
        run(rowEnd());
    }

    IEnumerator<Wait> rowEnd()
    {
        yield return Wait.Seconds(1f);
        if (current_stage!.type == QXStage2Dic.Boss || stage_indx + 1 >= stage_list.Count)
        {
            landClear();
            yield break;
        }
        yield return Wait.For(run(levelUpBetweenRows()));
        squad.monsterDisappear();
        yield return Wait.Seconds(0.5f);
        mGold += mStageGold;
        mStageGold = 0;
        stage_indx++;
        current_stage = stage_list[stage_indx];
        startRow(first: false);
    }

    /// <summary>Gold still out (in flight too) is taken now, so that the credit is the figure shown, once.</summary>
    void landClear()
    {
        bGameResult = true;
        mGold += rewardManager.sweepGold() + mStageGold;
        mStageGold = 0;
        goldChanged?.Invoke(mGold);
        landCleared?.Invoke(mGold);
    }

    /// <summary>Closes the ability pick by a kind: a passive card, the potion, or none.</summary>
    public void closeAbility(SKILL_ITEM pick)
    {
        if (!bAbilityOpen)
            return;
        switch (pick)
        {
            case SKILL_ITEM.SPEED_UP:
            case SKILL_ITEM.ATTACK_UP:
                pickPassive(pick);
                break;
            case SKILL_ITEM.PORTION:
                avatar.healing(avatar.getHPMax() / 3);
                hpChanged?.Invoke(avatar.getHP(), avatar.getHPMax());
                break;
        }
        closeAbility(null, avatar.transform.position);
        skillUsed?.Invoke(pick);
    }

    /// <summary>An ability card was taken; the attack skills play their spectacle on the ring and the stage.</summary>
    public event Action<SKILL_ITEM>? skillUsed;

    /// <summary>Ends every sequence of the stage and hides all it left on the island.</summary>
    public void leaveStage()
    {
        foreach (var r in sequences)
            StopRoutine(r);
        sequences.Clear();
        StopAllRoutines();
        bPlaying = bMonsterTurn = bAbilityOpen = false;
        touching = false;
        touchReset();
        squad.clearMonster();
        rewardManager.resetData();
        initAvatarTarget();
        fieldItems?.initData();
        coinFlights?.initData();
        foreach (var a in quiver.arrow_pool)
            a.hideArrow();
        avatar.readyAction();
        game.time.timeScale = 1;
        myLand.SetActive(false);
        myLandShown?.Invoke(false);
    }
}
