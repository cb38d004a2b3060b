using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

// The game panel's edges, the boss layout and the land-clear summary.
public sealed partial class QXGameUI
{
    /// <summary>How far up the normal HUD moves to make room for the boss panel.</summary>
    public const float BossAwayY = 147;
    public const float BossAwayTime = 0.5f;
    public const float ClearPanelTime = 0.5f;

    /// <summary>The HUD as a page of edge panels that slide in when a stage starts.</summary>
    public required QXUIPage bGameUI;

    /// <summary>The HP bar's group, which gives way to the boss panel.</summary>
    public required RectTransform normalUI;

    /// <summary>The stage label, pulsed when it changes.</summary>
    public required RectTransform levelTrans;

    /// <summary>The land-clear summary: the stage, the run's gold and its experience.</summary>
    public required RectTransform getLandUI;
    public required Text resultStageText;
    public required Text resultGoldText;
    public required Text resultExpText;

    /// <summary>The summary's buttons, when it has any; taken away as the stage is left.</summary>
    public GameObject? getLandBtns;

    /// <summary>Where the summary's gold would fly from; read by nothing.</summary>
    public RectTransform? resultGoldTrans;

    public void viewGetLandBtn(bool value) => getLandBtns?.SetActive(value);

    /// <summary>The stage box has no look of its own: both values leave the HUD as it is.</summary>
    public void viewStageBox(bool value) { }

    void wirePanels()
    {
        battle.gameEntered += (boss, force) =>
        {
            bGameUI.enterUI(boss, force);
            firstStageTip();
        };
        // The summary waits for the boss panel to clear the way.
        battle.landCleared += _ =>
            Tween.Value(0, 1, QXBossUI.SlideTime, _ => { }).SetTarget(getLandUI).Then(() => viewGetLandUI(true, null));
        battle.myLandShown += shown =>
        {
            if (shown)
                return;
            getLandUI.gameObject.transform.KillTweens();
            TweenRunner.Of(game).Kill(getLandUI);
            getLandUI.gameObject.SetActive(false);
            viewGetLandBtn(false);
            killTitles();
            initBossUI();
            bGameUI.hide();
        };
        getLandUI.gameObject.SetActive(false);
    }

    /// <summary>The run's gold, banked and of the current row, with a small pop.</summary>
    public void goldRefresh()
    {
        var g = battle.CurrentGold;
        if (goldText.text == $"{g}")
            return;
        goldText.text = $"{g}";
        var t = goldText.transform;
        t.KillTweens(complete: true);
        t.localScale = new Vector3(1.25f);
        t.ScaleTo(1, 0.2f).Ease(Ease.OutBack);
    }

    /// <summary>The normal HUD moves up and away; the boss panel comes in after it.</summary>
    public void viewBossUI(Action? callback)
    {
        TweenRunner.Of(game).Kill(normalUI);
        PageMotion
            .Slide(normalUI, new Vector2(normalUI.anchoredPosition.X, BossAwayY), BossAwayTime)
            .Then(() =>
            {
                normalUI.gameObject.SetActive(false);
                callback?.Invoke();
            });
    }

    public void hideBossUI()
    {
        TweenRunner.Of(game).Kill(normalUI);
        normalUI.gameObject.SetActive(true);
        PageMotion.Slide(normalUI, new Vector2(normalUI.anchoredPosition.X, 0), BossAwayTime);
    }

    /// <summary>The normal HUD back in its place at once.</summary>
    public void initBossUI()
    {
        TweenRunner.Of(game).Kill(normalUI);
        normalUI.anchoredPosition = new Vector2(normalUI.anchoredPosition.X, 0);
        normalUI.gameObject.SetActive(true);
    }

    /// <summary>Shows the land-clear summary with the run's figures, or takes it away.</summary>
    public void viewGetLandUI(bool value, Action? callback)
    {
        var t = getLandUI.gameObject.transform;
        t.KillTweens();
        if (value)
        {
            resultStageText.text = $"{word(BattleText.Stage)} {battle.stage_number}";
            resultGoldText.text = $"{battle.CurrentGold}";
            resultExpText.text = $"{battle.CurrentExp}";
            t.localScale = Vector3.Zero;
            getLandUI.gameObject.SetActive(true);
            t.ScaleTo(1, ClearPanelTime).Ease(Ease.OutBack);
            callback?.Invoke();
            return;
        }
        if (!getLandUI.gameObject.activeSelf)
        {
            callback?.Invoke();
            return;
        }
        t.ScaleTo(0, ClearPanelTime)
            .Ease(Ease.InBack)
            .Then(() =>
            {
                getLandUI.gameObject.SetActive(false);
                callback?.Invoke();
            });
    }
}
