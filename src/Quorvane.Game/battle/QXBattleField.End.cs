using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

public sealed partial class QXBattleField
{
    /// <summary>The stage ended without a clear: the fail result shows this run gold.</summary>
    public event Action<int>? stageFailed;

    /// <summary>A word row is lost: the avatar falls and the continue is offered.</summary>
    public void failRow() => endGameFail(0);

    /// <summary>Gold earned on the row (a word bonus), banked with the row.</summary>
    public void addStageGold(int gold)
    {
        mStageGold += gold;
        goldChanged?.Invoke(CurrentGold);
    }

    Routine? co_result_id;

    /// <summary>
    /// The avatar has fallen: once, and only in play. It lies down, the marks go, and the continue
    /// is offered <paramref name="delay"/> seconds after its fall with the run's next count.
    /// <paramref name="forceResult"/> changes nothing: every fall takes the same road.
    /// </summary>
    public void endGameFail(float delay, bool forceResult = false)
    {
        if (!bPlaying || bGameResult || co_result_id is { isRunning: true })
            return;
        bPlaying = false;
        bMonsterTurn = false;
        initAvatarTarget();
        Network.Instance?.StageLog(CurrentStage, stage_indx, 4, null);
        co_result_id = run(deathCo(delay));
    }

    IEnumerator<Wait> deathCo(float delay)
    {
        var fallen = false;
        mAvatar.die(() => fallen = true);
        yield return Wait.Until(() => fallen);
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0028);
        yield return Wait.Seconds(delay);
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0002);
        co_result_id = null;
        continueOffered?.Invoke(++continueGameCount);
    }

    /// <summary>Seconds between the avatar standing up again and play going on.</summary>
    public const float ResumeDelay = 0.5f;

    /// <summary>
    /// A paid continue: the avatar is healed to full and gets up, and play goes on a moment later;
    /// a squad that fell meanwhile ends the row then.
    /// </summary>
    public void gameContinue()
    {
        if (!mAvatar.bDead || bGameResult)
            return;
        mAvatar.initHP(loadout.hp);
        hpChanged?.Invoke(mAvatar.getHP(), mAvatar.getHPMax());
        continuePaid?.Invoke();
        mAvatar.recover(() => run(resumeCo()));
    }

    IEnumerator<Wait> resumeCo()
    {
        yield return Wait.Seconds(ResumeDelay);
        mAvatar.readyAction();
        bPlaying = true;
        bPause = false;
        touchReset();
        continued?.Invoke();
        run(monsterTurnAfter(FirstAttackDelay));
        closeTreasureBox();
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

    /// <summary>A kill: the monster's jewels spill towards free drop spots, then the end test.</summary>
    void enterTreasureBox(QXMonster mon)
    {
        monsterDefeated?.Invoke(mon);
        for (var i = 0; i < mon.jewelCount; i++)
            rewardManager.startMove(REWARD_TYPE.GREEN_JEWEL, 1, mon.body.position + new Vector3(0, 0.3f, 0));
        closeTreasureBox();
    }

    /// <summary>
    /// Ends the row once every monster is down, but never while the avatar lies dead or a pick is
    /// open; while the row goes on the aim moves to the nearest monster left.
    /// </summary>
    public void closeTreasureBox()
    {
        if (current_stage is { isWordStep: true } || bStageResult || bGameResult)
            return;
        if (!mAvatar.bDead && !bAbilityOpen && squad.isAllDead())
            checkGameEnd();
        else
            refreshMonstarTarget();
    }

    /// <summary>Closes the ability pick by a kind: a passive card, the potion, or none.</summary>
    public void closeAbiltyPopup(SKILL_ITEM pick)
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
                mAvatar.healing(mAvatar.getHPMax() / 3);
                hpChanged?.Invoke(mAvatar.getHP(), mAvatar.getHPMax());
                break;
        }
        closeAbiltyPopup(null, mAvatar.transform.position);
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
        dropTouch();
        touchReset();
        squad.clearMonster();
        rewardManager.resetData();
        initAvatarTarget();
        fieldItems?.initData();
        giftGoldField?.initData();
        greenJewelField?.initData();
        foreach (var a in quiver.arrow_pool)
            a.hideArrow();
        mAvatar.readyAction();
        game.time.timeScale = 1;
        myLand.SetActive(false);
        myLandShown?.Invoke(false);
    }
}
