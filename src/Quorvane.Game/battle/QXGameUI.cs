using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The in-stage HUD and game panel as one object: HP, run gold, the stage label with its boss
/// mark, the jewel gauge, the land title and the stage banner that open a row, and the tip box
/// of a new player's first stage, all fed by the battle's events. The boss fight has its own panel.
/// </summary>
public sealed class QXGameUI : Component
{
    public const float TitleHold = 0.7f;
    public const float TipSeconds = 5f;

    public required QXBattleField battle;
    public required Image hpFill;
    public required Text hpText;
    public required Text goldText;
    public required Text levelText;
    public required QXStageMark levelBoss;
    public required Image jewelFill;
    public required RectTransform titleTrans;
    public required Text levelText1;
    public required Text nameText;
    public required RectTransform titleTrans1;
    public required Text stageText;
    public required GameObject tipBox;
    public required Text TipText;
    public required Func<Vector3, int, bool> hitNumber;
    public Button? pauseButton;

    /// <summary>The HP bar, which the boss panel replaces during a boss row.</summary>
    public GameObject? hpBarObject;

    public int shownGold;

    static string word(string key) => BattleText.get(key);

    public override void Awake()
    {
        battle.hpChanged += (hp, max) =>
        {
            hpFill.fillAmount = max <= 0 ? 0 : hp / (float)max;
            hpText.text = $"{hp}";
        };
        battle.goldChanged += g =>
        {
            shownGold = g;
            goldText.text = $"{g}";
            goldText.transform.KillTweens(complete: true);
            goldText.transform.localScale = new Vector3(1.25f);
            goldText.transform.ScaleTo(1, 0.2f).Ease(Ease.OutBack);
        };
        battle.rowStarted += (row, first) =>
        {
            refreshData();
            if (first)
                firstStageTip();
        };
        battle.titleShown += (_, step) => showTitle(step);
        battle.monsterHit += (m, dd) => hitNumber(m.body.position + new Vector3(0, 0.6f, 0), dd);
        battle.jewelChanged += refreshJewel;
        battle.myLandShown += shown => gameObject.SetActive(shown);
        titleTrans.gameObject.SetActive(false);
        titleTrans1.gameObject.SetActive(false);
        tipBox.SetActive(false);
    }

    /// <summary>"Boss" on a boss row, else the stage word, the stage and the step, as in "Stage 3-2".</summary>
    public static string stageLabel(string stageWord, int stage, int level, bool boss) =>
        boss ? "Boss" : $"{stageWord} {stage}-{level}";

    void refreshData()
    {
        var boss = battle.CurrentStageType == QXStage2Dic.Boss;
        levelText.text = stageLabel(word(BattleText.Stage), battle.stage_number, battle.CurrentLevel, boss);
        levelBoss.setOn(boss);
        var t = levelText.transform;
        t.KillTweens();
        t.ScaleTo(0.7f, 0.2f).Then(() => t.ScaleTo(1, 0.3f).Ease(Ease.OutBack));
        refreshJewel();
    }

    void refreshJewel()
    {
        var goal = battle.jewelGoal;
        jewelFill.fillAmount = goal <= 0 ? 0 : Math.Min(1, battle.jewelCount / (float)goal);
    }

    /// <summary>The land title opens a stage and every boss; the other rows get the sliding banner.</summary>
    void showTitle(int step)
    {
        var boss = battle.CurrentStageType == QXStage2Dic.Boss;
        if (step == 1 || boss)
            viewLandTitle(boss);
        else
            viewLandTitle1();
    }

    void viewLandTitle(bool boss)
    {
        levelText1.text = boss ? word(BattleText.Boss) : $"{word(BattleText.Stage)} {battle.stage_number}";
        nameText.text = boss ? bossName() : landName();
        var t = titleTrans.gameObject.transform;
        t.KillTweens();
        TweenRunner.Of(game).Kill(titleTrans1);
        titleTrans1.gameObject.SetActive(false);
        t.localScale = Vector3.Zero;
        t.gameObject.SetActive(true);
        t.ScaleTo(1, 0.3f)
            .Ease(Ease.OutBack)
            .Then(() =>
                t.ScaleTo(0, 0.3f).Ease(Ease.InBack).Delay(TitleHold).Then(() => t.gameObject.SetActive(false))
            );
    }

    void viewLandTitle1()
    {
        stageText.text = stageLabel(word(BattleText.Stage), battle.stage_number, battle.CurrentLevel, false);
        var t = titleTrans1;
        TweenRunner.Of(game).Kill(t);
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
                    .Then(() => t.gameObject.SetActive(false))
            );
    }

    string landName()
    {
        var land = QXDataManager.Instance?.getLandList().ElementAtOrDefault(battle.stage_number - 1);
        if (land == null)
            return "";
        var name = StringManager.Instance?.getCurrentString(land.name_code);
        return string.IsNullOrEmpty(name) ? land.name : name;
    }

    string bossName()
    {
        var dic = battle.squad.first?.mDic;
        if (dic == null)
            return "";
        var name = StringManager.Instance?.getCurrentString(dic.name_code);
        return string.IsNullOrEmpty(name) ? dic.name : name;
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
        TipText.text = $"{word("STRMS0070")}\n{word("STRMS0071")}";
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
