using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

// The start of a row as the player sees it: the game panel, the boss layout, the title, then play.
public sealed partial class QXBattleField
{
    /// <summary>A land with no table row is the pirates' ship.</summary>
    public const string ShipName = "해적선";

    /// <summary>Seconds from the start of play to the monsters' first attack timers.</summary>
    public const float FirstAttackDelay = 2f;

    /// <summary>How long a title stays up when there is no HUD to show it.</summary>
    const float TitleSeconds = 1.3f;

    /// <summary>The boss panel's attack-time gauge period before the boss's own clock runs.</summary>
    public float bossAttackTime = 4;

    public QXGameUI? gameUI;
    public QXBossUI? bossUI;
    Routine? co_first_attack_id;

    /// <summary>The game panel comes in, in the boss layout or the normal one; unforced, a panel already in stays.</summary>
    public event Action<bool, bool>? gameEntered;

    public int CurrentExp => inGameExp;

    /// <summary>The number of rows of the land's run.</summary>
    public int CurrentStepMax => stage_list.Count;

    /// <summary>The current row's index in the run, from 0.</summary>
    public int SubStage => stage_indx;

    public QXStage2Dic? getCurrentStageDic() => current_stage;

    /// <summary>The current row's type, 0 without a row.</summary>
    public int getCurrentGameType() => current_stage?.type ?? 0;

    /// <summary>The first row of a run: the panel, the boss when it is one, then the title.</summary>
    public void startGameFirst()
    {
        var boss = CurrentStageType == QXStage2Dic.Boss;
        gameUI?.initBossUI();
        gameEntered?.Invoke(boss, !boss);
        if (boss)
            readyBoss();
        if (current_stage!.level is 1 or 5)
            viewStageInfo(true);
        else
            viewStageInfo1(0.25f, true);
    }

    /// <summary>The boss panel takes the boss's HP and the avatar's, and comes in once the normal HUD has moved away.</summary>
    public void readyBoss()
    {
        if (bossUI == null || squad.first is not { } boss)
            return;
        bossUI.initData(
            current_stage,
            boss.getHP(),
            mAvatar.getHP(),
            mAvatar.getHPMax(),
            bossAttackTime,
            loadout.weapon
        );
        bossUI.setBossHpFillValue(boss.getHpFillValue(), boss.getHP());
        if (gameUI == null)
            bossUI.enterUI();
        else
            gameUI.viewBossUI(bossUI.enterUI);
    }

    /// <summary>The boss fight is over: its panel goes and the normal HUD comes back.</summary>
    public void endBoss()
    {
        bossUI?.exitUI();
        gameUI?.hideBossUI();
    }

    /// <summary>The land title: the boss's name on a boss row, else the land's; the ship's name starts play a little later.</summary>
    public void viewStageInfo(bool bFirst)
    {
        var boss = CurrentStageType == QXStage2Dic.Boss;
        var land = QXDataManager.Instance?.getLandList().ElementAtOrDefault(stage_number - 1);
        var name =
            boss ? getBossName()
            : land == null ? ShipName
            : landName(land);
        Action next = land == null ? () => nextGameGo(1, false) : () => nextGameGo(0.25f, bFirst);
        if (gameUI == null)
            run(after(TitleSeconds, next));
        else
            gameUI.viewLandTitle(stage_number, boss, name, next);
    }

    /// <summary>The numbered banner of a later row; play starts <paramref name="time"/> after it.</summary>
    public void viewStageInfo1(float time, bool bFirst)
    {
        Action next = () => nextGameGo(time, bFirst);
        if (gameUI == null)
            run(after(TitleSeconds, next));
        else
            gameUI.viewLandTitle1(stage_number, CurrentLevel, next);
    }

    /// <summary>The monsters get ready (or walk in on a later row), then play starts after the delay.</summary>
    public void nextGameGo(float time, bool bFirst)
    {
        if (!myLand.activeSelf)
            return;
        run(goCo(time, bFirst));
    }

    IEnumerator<Wait> goCo(float time, bool bFirst)
    {
        if (bFirst)
            squad.monsterDoAni();
        else
        {
            squad.monsterEnter();
            yield return Wait.Seconds(0.4f);
            // A boss drops from above for longer: play waits until it has landed.
            yield return Wait.Until(() => squad.monstars.All(m => m.bRun || m.bDie || !m.gameObject.activeSelf));
        }
        yield return Wait.Seconds(time);
        bPlaying = true;
        bPause = false;
        touchReset();
        if (co_first_attack_id is not { isRunning: true })
            co_first_attack_id = run(firstAttack());
    }

    IEnumerator<Wait> firstAttack()
    {
        yield return Wait.Seconds(FirstAttackDelay);
        co_first_attack_id = null;
        bMonsterTurn = true;
    }

    IEnumerator<Wait> after(float seconds, Action next)
    {
        yield return Wait.Seconds(seconds);
        next();
    }

    /// <summary>
    /// Coins burst from where gold was picked up to the gold counter, which shows the new figure
    /// when they land; with no coins to fly it shows it at once.
    /// </summary>
    public void viewGiftGold(bool inGame, int count, Vector3 from)
    {
        if (giftGoldField == null || toScreen?.Invoke(from) is not { } start)
        {
            goldChanged?.Invoke(CurrentGold);
            return;
        }
        giftGoldField.viewCoin(0, start, inGame, count, onGiftLanded ??= () => goldChanged?.Invoke(CurrentGold));
    }

    Action? onGiftLanded;

    /// <summary>The gold counter shows the run's gold as it stands.</summary>
    public void showGold() => goldChanged?.Invoke(CurrentGold);

    /// <summary>The boss's name in the player's language.</summary>
    public string getBossName()
    {
        var dic = squad.first?.mDic;
        if (dic == null)
            return "";
        var name = StringManager.Instance?.getCurrentString(dic.name_code);
        return string.IsNullOrEmpty(name) ? dic.name : name;
    }

    static string landName(QXLandDic land)
    {
        var name = StringManager.Instance?.getCurrentString(land.name_code);
        return string.IsNullOrEmpty(name) ? land.name : name;
    }
}
