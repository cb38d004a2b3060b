/*
 * Checks the battle display: the first-stage tip, the joystick, the hit point bars and the edge
 * panels that slide in and out. Some tests run a real stage, others call a panel or bar directly
 * without a battle. Most movements are checked twice, once right after the call for the starting
 * value and once after the movement's own duration for the end value. The durations come from the
 * classes under test, with a small margin added for the last frame.
 */
using System.Numerics;
using Quorvane.Content;
using Quorvane.Play;

namespace Quorvane.Tests.Play.Battle.Pages;

public sealed class HudTests : IDisposable
{
    readonly PagesFixture p = new();

    public void Dispose() => p.Dispose();

    [Fact]
    public void ANewPlayersFirstStageExplainsTheMovesOnceForAFewSeconds()
    {
        // Zero marks the moves as not yet explained. Starting the stage shows the tip and writes 1
        // to disk, so the second start below shows none.
        p.player.isTutorialValue![0] = 0;
        Assert.True(p.f.Start(1));
        Assert.True(p.hud.tipBox.activeSelf);
        Assert.Contains("\n", p.hud.TipText.text);
        Assert.Equal(1, p.saved.isTutorialValue![0]);
        p.Seconds(QXGameUI.TipSeconds + 0.5f);
        Assert.False(p.hud.tipBox.activeSelf);
        Assert.True(p.f.Start(1));
        Assert.False(p.hud.tipBox.activeSelf);
        Assert.StartsWith("Stage 1-1", p.hud.levelText.text);
        Assert.False(p.hud.levelBoss.onImage.activeSelf);
    }

    [Fact]
    public void TheJoystickShowsOnlyForADragAndItsKnobStaysWithinReach()
    {
        Assert.True(p.f.Start(1));
        Assert.True(p.f.RunUntil(() => p.f.battle.bPlaying, 10));
        var stick = p.game.scene.FindObjectOfType<QXJoystick>(includeHidden: true)!;
        // A tap is a press and release without movement, and that must not bring up the stick.
        p.f.Tap(BattleFixture.Centre);
        p.game.Step(1 / 60f);
        Assert.False(stick.rectTransform.gameObject.activeSelf);

        p.f.Press(BattleFixture.Centre);
        p.f.MoveTo(BattleFixture.Centre + new Vector2(300, 0), 5);
        Assert.True(stick.rectTransform.gameObject.activeSelf);
        // The drag of 300 pushes the knob to the edge of its reach and no further; the extra 0.01
        // allows for rounding.
        Assert.InRange(stick.joystick.anchoredPosition.Length(), stick.leverRange * 0.9f, stick.leverRange + 0.01f);
        Assert.True(stick.joystickLight.gameObject.activeSelf);
        p.f.Release(BattleFixture.Centre + new Vector2(300, 0));
        Assert.False(stick.rectTransform.gameObject.activeSelf);
    }

    [Fact]
    public void AFightersBarEasesToEachNewHpAndIsRefilledForANewFighter()
    {
        var bar = p.game.scene.FindObjectsOfType<QXMonsterHP>(includeHidden: true).First();
        bar.viewHP(30);
        bar.show(0, 30);
        // The fill is still full in the frame of the change and only reaches 0 after EaseTime.
        Assert.Equal(1f, bar.hpBar.fillAmount);
        p.Seconds(QXMonsterHP.EaseTime + 0.05f);
        Assert.Equal(0f, bar.hpBar.fillAmount, 3);
        // Going from 0 of 30 to 40 of 80, the fill is 40 / 80 = 0.5 at once, with no easing from
        // the old fighter's empty bar.
        bar.show(40, 80);
        Assert.Equal((40, 80), (bar.hp, bar.hpMax));
        Assert.Equal(0.5f, bar.hpBar.fillAmount, 3);
    }

    [Fact]
    public void TheGamePanelSlidesInGivesWayToTheBossAndShowsTheClearSummaryWithTheRunsFigures()
    {
        var panel = p.hud.bGameUI;
        Assert.False(panel.gameObject.activeSelf);
        Assert.True(p.f.Start(1, hp: 100000, minAttack: 40, maxAttack: 60));
        Assert.True(panel.bIn);
        Assert.Equal(panel.upStart, panel.upTrans!.anchoredPosition.Y);
        // The panel's moveSpeed is used as a duration in seconds: after that time the slide has
        // reached its end.
        p.Seconds(panel.moveSpeed + 0.05f);
        Assert.Equal(panel.upEnd, panel.upTrans.anchoredPosition.Y, 2);
        Assert.Equal(panel.leftEnd, panel.leftTrans!.anchoredPosition.X, 2);

        var b = p.f.battle;
        Assert.True(p.f.RunUntil(() => b.CurrentStageType == QXStage2Dic.Boss && b.bPlaying, 240));
        // During the boss row the normal part is both moved away and switched off. The clear
        // summary below has to undo both, so its active state and its position are checked again
        // there.
        Assert.False(p.hud.normalUI.gameObject.activeSelf);
        Assert.Equal(QXGameUI.BossAwayY, p.hud.normalUI.anchoredPosition.Y, 2);
        Assert.True(p.f.RunUntil(() => p.hud.getLandUI.gameObject.activeSelf, 240));
        p.Seconds(QXGameUI.ClearPanelTime + 0.1f);
        Assert.Equal($"{b.CurrentGold}", p.hud.resultGoldText.text);
        Assert.Equal($"{b.inGameExp}", p.hud.resultExpText.text);
        Assert.EndsWith(" 1", p.hud.resultStageText.text);
        Assert.True(p.hud.normalUI.gameObject.activeSelf);
        Assert.Equal(0, p.hud.normalUI.anchoredPosition.Y, 2);

        b.leaveStage();
        Assert.False(panel.gameObject.activeSelf);
        Assert.False(p.hud.getLandUI.gameObject.activeSelf);
    }

    [Fact]
    public void AnEdgePageCallsBackAtOnceWhenHiddenStaysPutWhenInAndPlacesTheLeftPanelForABoss()
    {
        var panel = p.hud.bGameUI;
        var called = 0;
        // The page is not showing, so there is no slide to wait for and the callback runs inside
        // this call.
        panel.exitUI(() => called++);
        Assert.Equal(1, called);

        panel.enterUI(bBoss: true, bForce: false, () => called++);
        // For a boss the left panel is placed at its end position straight away, while the top
        // panel still slides in from its start.
        Assert.Equal(panel.leftEnd, panel.leftTrans!.anchoredPosition.X);
        Assert.Equal(panel.upStart, panel.upTrans!.anchoredPosition.Y);
        p.Seconds(panel.moveSpeed + 0.05f);
        Assert.Equal(2, called);
        // The 7 is a marker away from the resting place. Entering again while already in must
        // leave it there; a restarted slide would overwrite it.
        panel.upTrans.anchoredPosition = new System.Numerics.Vector2(0, 7);
        panel.enterUI(bBoss: false, bForce: false, null);
        Assert.Equal(7, panel.upTrans.anchoredPosition.Y);

        panel.exitUI(() => called++);
        // Half way through the slide the page must still be visible. It is switched off, and the
        // callback run, only once the slide has ended.
        p.Seconds(panel.moveSpeed / 2);
        Assert.True(panel.gameObject.activeSelf);
        p.Seconds(panel.moveSpeed);
        Assert.False(panel.gameObject.activeSelf);
        Assert.Equal(3, called);
        Assert.Equal(panel.downStart, panel.downTrans!.anchoredPosition.Y, 2);
    }

    [Fact]
    public void TheTopOnlySlideBringsInJustTheTopPanelAndTakesThePageAwayAfterIt()
    {
        var panel = p.hud.bGameUI;
        // A full entry first, so that the bottom and left panels are showing and enterUp() has
        // something to hide.
        panel.enterUI(bBoss: false, bForce: true, null);
        p.Seconds(panel.moveSpeed + 0.05f);

        panel.enterUp();
        Assert.True(panel.gameObject.activeSelf);
        Assert.False(panel.downTrans!.gameObject.activeSelf);
        Assert.False(panel.leftTrans!.gameObject.activeSelf);
        Assert.Equal(panel.upStart, panel.upTrans!.anchoredPosition.Y);
        p.Seconds(panel.moveSpeed + 0.05f);
        Assert.Equal(panel.upEnd, panel.upTrans.anchoredPosition.Y, 2);
        Assert.True(panel.upTrans.gameObject.activeSelf);

        panel.exitUp();
        p.Seconds(panel.moveSpeed / 2);
        Assert.True(panel.gameObject.activeSelf);
        p.Seconds(panel.moveSpeed);
        Assert.Equal(panel.upStart, panel.upTrans.anchoredPosition.Y, 2);
        Assert.False(panel.upTrans.gameObject.activeSelf);
        Assert.False(panel.gameObject.activeSelf);

        // Coming back in before the slide out ends keeps the page.
        panel.enterUp();
        panel.exitUp();
        panel.enterUp();
        p.Seconds(panel.moveSpeed + 0.05f);
        Assert.True(panel.gameObject.activeSelf);
        Assert.Equal(panel.upEnd, panel.upTrans.anchoredPosition.Y, 2);
    }

    [Fact]
    public void AWidthBarNarrowsToTheShareOfHpLeftAndSaysWhileAnyRemains()
    {
        var go = Ui.Node("WidthBar");
        var full = Ui.Node("Full", 200, 20).Rect();
        // The fill starts 10 wide, so matching the full size below proves that viewHP() widened
        // it.
        var fill = Ui.Node("Bar", 10, 20).Rect();
        full.transform.SetParent(go.transform, false);
        fill.transform.SetParent(full.transform, false);
        var bar = go.AddComponent(new QXHP { hpMaxObject = full, hpBar = fill });
        bar.hidden();

        bar.viewHP(40);
        Assert.True(go.activeSelf);
        Assert.Equal(full.sizeDelta, fill.sizeDelta);
        // Damage of 20 leaves 20 of 40 and returns true. The width stays at 200 for now and eases
        // to 200 * 20 / 40 = 100.
        Assert.True(bar.demege(20));
        Assert.Equal(200, fill.sizeDelta.X);
        p.Seconds(QXHP.EaseTime + 0.05f);
        Assert.Equal(new Vector2(100, 20), fill.sizeDelta);

        // More damage than the 20 left returns false and stops at 0. Only the width shrinks; the
        // height stays 20.
        Assert.False(bar.demege(100));
        Assert.Equal(0, bar.getHP());
        p.Seconds(QXHP.EaseTime + 0.05f);
        Assert.Equal(0, fill.sizeDelta.X, 3);
        Assert.Equal(20, fill.sizeDelta.Y);

        // A new count of hit points refills the empty bar at once, without easing.
        bar.viewHP(10);
        Assert.Equal(200, fill.sizeDelta.X);
    }
}
