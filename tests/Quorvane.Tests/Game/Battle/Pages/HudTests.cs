using System.Numerics;
using Quorvane.Play;

namespace Quorvane.Tests.Play.Battle.Pages;

public sealed class HudTests : IDisposable
{
    readonly PagesFixture p = new();

    public void Dispose() => p.Dispose();

    [Fact]
    public void ANewPlayersFirstStageExplainsTheMovesOnceForAFewSeconds()
    {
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
        p.f.Tap(BattleFixture.Centre);
        p.game.Step(1 / 60f);
        Assert.False(stick.rectTransform.gameObject.activeSelf);

        p.f.Press(BattleFixture.Centre);
        p.f.MoveTo(BattleFixture.Centre + new Vector2(300, 0), 5);
        Assert.True(stick.rectTransform.gameObject.activeSelf);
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
        Assert.Equal(1f, bar.hpBar.fillAmount);
        p.Seconds(QXMonsterHP.EaseTime + 0.05f);
        Assert.Equal(0f, bar.hpBar.fillAmount, 3);
        bar.show(40, 80);
        Assert.Equal((40, 80), (bar.hp, bar.hpMax));
        Assert.Equal(0.5f, bar.hpBar.fillAmount, 3);
    }
}
