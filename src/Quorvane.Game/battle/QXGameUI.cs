using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The in-stage HUD and game panel as one object: HP, run gold, the stage label with its boss
/// mark, the jewel gauge, the land title and the stage banner that open a row, and the tip box
/// of a new player's first stage, all fed by the battle's events. The boss fight has its own panel.
/// </summary>
public sealed partial class QXGameUI : Component
{
    public const float TitleHold = 0.7f;
    public const float TipSeconds = 5f;

    public required QXBattleField battle;
    public required Image hpFill;
    public required Text hpText;
    public required Text goldText;
    public required Text levelText;
    public required QXStageMark levelBoss;

    /// <summary>The jewel gauge: a frame and a jewel for each slot, the same count, in order.</summary>
    public required GameObject[] greenJewelBox;
    public required RectTransform[] greenJewel;

    /// <summary>Lays out the first n slots for a gauge of n.</summary>
    public Action<int>? arrangeJewels;
    public readonly List<bool> reserveJewel = new();
    public int greenMax;
    public required RectTransform titleTrans;
    public required Text levelText1;
    public required Text nameText;
    public required RectTransform titleTrans1;
    public required Text stageText;
    public required GameObject tipBox;
    public required Text TipText;
    public required Func<Vector3, int, bool> hitNumber;
    public Button? pauseButton;
    public GameObject? pauseOnBtn;

    static string word(string key) => BattleText.get(key);

    public override void Awake()
    {
        battle.hpChanged += (hp, max) =>
        {
            hpFill.fillAmount = max <= 0 ? 0 : hp / (float)max;
            hpText.text = $"{hp}";
        };
        battle.goldChanged += _ => goldRefresh();
        battle.rowStarted += (row, first) =>
        {
            if (first)
                initGreenJewel(battle.jewelGoal);
            refreshData();
        };
        wirePanels();
        battle.gameUI = this;
        battle.monsterHit += (m, dd) => hitNumber(m.body.position + new Vector3(0, 0.6f, 0), dd);
        battle.jewelChanged += () => addGreenJewel(0);
        battle.jewelGaugeFull += () => initGreenJewel(battle.jewelGoal);
        battle.jewelGauge = this;
        titleTrans.gameObject.SetActive(false);
        titleTrans1.gameObject.SetActive(false);
        tipBox.SetActive(false);
    }

    /// <summary>"Boss" on a boss row, else the stage word, the stage and the step, as in "Stage 3-2".</summary>
    public static string stageLabel(string stageWord, int stage, int level, bool boss) =>
        boss ? "Boss" : $"{stageWord} {stage}-{level}";

    public void refreshData()
    {
        QVUtitly.LOG(
            $"refreshData() stage={battle.stage_number} level={battle.CurrentLevel} gold={battle.CurrentGold}"
        );
        TipText.text = $"{word("STRMS0070")}\n{word("STRMS0071")}";
        var boss = battle.CurrentStageType == QXStage2Dic.Boss;
        levelText.text = stageLabel(word(BattleText.Stage), battle.stage_number, battle.CurrentLevel, boss);
        levelBoss.gameObject.SetActive(true);
        levelBoss.setOn(boss);
        goldRefresh();
        var t = levelTrans.gameObject.transform;
        t.KillTweens();
        t.ScaleTo(0.7f, 0.2f).Then(() => t.ScaleTo(1, 0.3f).Ease(Ease.OutBack));
    }

    /// <summary>The jewels the battle counts towards the pick.</summary>
    public int greenValue => battle.jewelCount;

    /// <summary>A gauge of <paramref name="max"/> slots, shown empty: jewels carried over appear with the next pickup.</summary>
    public void initGreenJewel(int max)
    {
        QVUtitly.LOG($"initGreenJewel() 1 greenValue={greenValue},greenMax = {greenMax},max={max}");
        greenMax = Math.Clamp(max, 0, greenJewelBox.Length);
        QVUtitly.LOG($"initGreenJewel() 2 greenValue={greenValue},greenMax = {greenMax},max={max}");
        arrangeJewels?.Invoke(greenMax);
        resetGreenJewel();
    }

    public void resetGreenJewel()
    {
        reserveJewel.Clear();
        for (var i = 0; i < greenJewelBox.Length; i++)
        {
            reserveJewel.Add(false);
            greenJewelBox[i].SetActive(i < greenMax);
            greenJewel[i].gameObject.SetActive(false);
        }
    }

    /// <summary>Draws the gauge after a pickup lands; true when it is full.</summary>
    public bool addGreenJewel(int count)
    {
        var value = greenValue + count;
        for (var i = 0; i < greenJewel.Length; i++)
        {
            var show = i < Math.Min(value, greenMax);
            if (show && !greenJewel[i].gameObject.activeSelf)
                pop(greenJewel[i]);
            greenJewel[i].gameObject.SetActive(show);
        }
        return greenMax > 0 && value >= greenMax;
    }

    static void pop(RectTransform rect)
    {
        var jewel = rect.gameObject.transform;
        jewel.KillTweens(complete: true);
        jewel.localScale = new Vector3(1.5f);
        jewel.ScaleTo(1, 0.25f).Ease(Ease.OutBack);
    }

    public bool isFullJewel() => greenValue >= greenMax;

    /// <summary>The screen point of the first slot no flying jewel is headed for; none when all are taken.</summary>
    public Vector2? getEmptyPosition(bool bReserve)
    {
        for (var i = 0; i < Math.Min(greenMax, reserveJewel.Count); i++)
        {
            if (reserveJewel[i])
                continue;
            if (bReserve)
                reserveJewel[i] = true;
            return slotCentre(i);
        }
        return null;
    }

    public Vector2? getLastJewelPosition() => greenMax > 0 ? slotCentre(greenMax - 1) : null;

    // The socket's, as a hidden jewel is not laid out.
    Vector2 slotCentre(int i) => greenJewelBox[i].GetComponent<RectTransform>()!.screenBounds.center;

    /// <summary>The land title pops up over the stage (or "Boss") and the land's or the boss's name, then calls back.</summary>
    public void viewLandTitle(int stage, bool _bBoss, string name, Action? callback)
    {
        levelText1.text = _bBoss ? word(BattleText.Boss) : $"{word(BattleText.Stage)} {stage}";
        nameText.text = name;
        killTitles();
        var t = titleTrans.gameObject.transform;
        t.localScale = Vector3.Zero;
        t.gameObject.SetActive(true);
        t.ScaleTo(1, 0.3f)
            .Ease(Ease.OutBack)
            .Then(() =>
                t.ScaleTo(0, 0.3f)
                    .Ease(Ease.InBack)
                    .Delay(TitleHold)
                    .Then(() =>
                    {
                        t.gameObject.SetActive(false);
                        callback?.Invoke();
                    })
            );
    }

    /// <summary>The numbered banner slides in from the right and out to the left, then calls back.</summary>
    public void viewLandTitle1(int stage, int level, Action? callback)
    {
        stageText.text = stageLabel(word(BattleText.Stage), stage, level, false);
        killTitles();
        var t = titleTrans1;
        t.anchoredPosition = new Vector2(600, t.anchoredPosition.Y);
        t.gameObject.SetActive(true);
        var y = t.anchoredPosition.Y;
        PageMotion
            .Slide(t, new Vector2(0, y), 0.3f)
            .Ease(Ease.OutBack)
            .Then(() =>
                PageMotion
                    .Slide(t, new Vector2(-600, y), 0.3f)
                    .Ease(Ease.InBack)
                    .Delay(TitleHold)
                    .Then(() =>
                    {
                        t.gameObject.SetActive(false);
                        callback?.Invoke();
                    })
            );
    }

    /// <summary>Drops a running title with its callback: a title belongs to the row that showed it.</summary>
    public void killTitles()
    {
        titleTrans.gameObject.transform.KillTweens();
        TweenRunner.Of(game).Kill(titleTrans1);
        titleTrans.gameObject.SetActive(false);
        titleTrans1.gameObject.SetActive(false);
    }

    /// <summary>A new player's first stage explains the two moves once, for a few seconds.</summary>
    void firstStageTip()
    {
        var data = QXGameData.Instance;
        var flags = data?.playerData.isTutorialValue;
        if (data == null || flags == null || flags.Length == 0 || flags[0] > 0)
            return;
        flags[0] = 1;
        data.savePlayerData();
        tipBox.SetActive(true);
        StopAllRoutines();
        StartRoutine(closeTipBox());
    }

    IEnumerator<Wait> closeTipBox()
    {
        yield return Wait.Seconds(TipSeconds);
        tipBox.SetActive(false);
    }
}
