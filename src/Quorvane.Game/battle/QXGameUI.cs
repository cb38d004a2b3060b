using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The in-stage HUD and game panel as one object: HP, run gold, the row counter, the jewel
/// gauge, the boss bar and the row title, all fed by the battle's events.
/// </summary>
public sealed class QXGameUI : Component
{
    public required QXBattleField battle;
    public required Image hpFill;
    public required Text hpText;
    public required Text goldText;
    public required Text stepText;
    public required Image jewelFill;
    public required GameObject bossPanel;
    public required Image bossFill;
    public required Text bossText;
    public required Text titleText;
    public required Func<Vector3, int, bool> hitNumber;

    public int shownGold;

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
        battle.titleShown += (kind, step) => showTitle(kind, step);
        battle.monsterHit += (m, dd) =>
        {
            hitNumber(m.body.position + new Vector3(0, 0.6f, 0), dd);
            refreshBoss();
        };
        battle.jewelChanged += refreshJewel;
        battle.myLandShown += shown => gameObject.SetActive(shown);
    }

    public override void Update() => refreshBoss();

    void refreshBoss()
    {
        var boss = battle.CurrentStageType == QXStage2Dic.Boss ? battle.squad.first : null;
        bossPanel.SetActive(boss != null);
        if (boss == null)
            return;
        bossFill.fillAmount = boss.getHpFillValue();
        // Spelled out only when it changes: this runs every frame.
        var hp = boss.getHP();
        if (shownBossHp != hp)
        {
            shownBossHp = hp;
            bossText.text = $"{hp}";
        }
    }

    int? shownBossHp;

    void refreshJewel()
    {
        var goal = battle.jewelGoal;
        jewelFill.fillAmount = goal <= 0 ? 0 : battle.jewelCount / (float)goal;
    }

    void showTitle(string kind, int step)
    {
        var rows = battle.stage_list.Count;
        stepText.text = $"{step}/{rows}";
        titleText.text = kind == "boss" ? BattleText.get(BattleText.Boss) : $"{BattleText.get(BattleText.Wave)} {step}";
        var t = titleText.transform;
        t.KillTweens();
        titleText.gameObject.SetActive(true);
        t.localScale = Vector3.Zero;
        t.ScaleTo(1, 0.35f).Ease(Ease.OutBack);
        StopAllRoutines();
        StartRoutine(hideTitle());
        refreshJewel();
    }

    IEnumerator<Wait> hideTitle()
    {
        yield return Wait.Seconds(1.4f);
        titleText.transform.ScaleTo(0, 0.2f).Ease(Ease.InBack).Then(() => titleText.gameObject.SetActive(false));
    }
}
