/*
 * Checks the boss panel in two ways: following a live boss fight, and fed by hand through its own
 * damage, heal and clock methods. reachBoss() plays stage 1 up to the boss row and checks that the
 * panel has replaced the normal display. Tests that need a fight call it first; the last one
 * starts a stage without reaching the boss, so nothing but its own calls changes the numbers.
 */
using Quorvane.Play;

namespace Quorvane.Tests.Play.Battle.Pages;

/// <summary>The boss panel comes with the boss row and follows both fighters without lagging a blow.</summary>
public sealed class BossPanelTests : IDisposable
{
    readonly PagesFixture p = new();

    public void Dispose() => p.Dispose();

    QXBattleField b => p.f.battle;

    void reachBoss()
    {
        // The 100000 hit points let the avatar outlast the rows before the boss, and the panel
        // must still be out at this point.
        Assert.True(p.f.Start(1, hp: 100000, minAttack: 12, maxAttack: 16));
        Assert.False(p.boss.isIn);
        Assert.True(p.f.RunUntil(() => b.CurrentStageType == QXStage2Dic.Boss && b.bPlaying, 240));
        Assert.True(p.boss.isIn);
        Assert.False(p.hud.normalUI.gameObject.activeSelf);
        Assert.Equal(QXBossUI.timeIn, p.boss.timeTrans.anchoredPosition);
        Assert.Equal("Boss", p.hud.levelText.text);
        Assert.True(p.hud.levelBoss.onImage.activeSelf);
    }

    [Fact]
    public void TheBossGaugeShowsEachBlowInTheFrameItLandsAndTheWarningComesAtThirtyPercent()
    {
        reachBoss();
        var boss = b.squad.first!;
        var hits = 0;
        b.monsterHit += (_, _) => hits++;
        // The limit is 60 * 60 * 5 = 18000 frames, five minutes at 60 a second. If it ends the
        // loop early, the count of three hits below fails.
        while (hits < 3 && p.game.time.frameCount < 60 * 60 * 5)
        {
            var before = hits;
            p.game.Step(1 / 60f);
            // The text is read in the same frame in which the hit was counted, so a panel one
            // frame behind would fail here.
            if (hits > before)
                Assert.Equal($"{boss.getHP()}", p.boss.bossHPText.text);
        }
        Assert.Equal(3, hits);
        Assert.False(p.boss.bossHPAni.enabled);
        // The cast drops the fraction, so the value lands on or just under the limit: a maximum of
        // 55 gives 16. Hit points are set directly, so the panel has to notice them on its next
        // step without a blow.
        boss.hp = (int)(boss.hpMax * 0.3f);
        p.game.Step(1 / 60f);
        Assert.True(p.boss.bossHPAni.enabled);
    }

    [Fact]
    public void ThePlayersSideMirrorsEveryHpChangeAndAContinueNeverLowersIt()
    {
        reachBoss();
        var panel = p.boss;
        // The second argument is the boss's hit points, the third and fourth the player's current
        // and maximum. Damage of 70 leaves 30 of 100, which turns the warning on; healing 1 gives
        // 31, which turns it off. The reset to 20 is lower than 31 and so changes nothing.
        panel.initData(null, 100, 100, 100, 4, null);
        panel.userDemege(70);
        Assert.True(panel.userHPAni.enabled);
        panel.userHeal(1);
        Assert.False(panel.userHPAni.enabled);
        panel.resetUserHP(20);
        Assert.Equal(31, panel.mUserHP);

        // Any damage the battle reports reaches the panel, whatever dealt it.
        panel.initData(null, 100, b.mAvatar.getHP(), b.mAvatar.getHPMax(), 4, null);
        var before = b.mAvatar.getHP();
        b.doToenailAttack(1, 250, b.mAvatar.transform.position, breath: false, att_dis: 10);
        // Less a shield, should the run so far have brought one.
        Assert.Equal(before - (250 - b.mShieldValue), b.mAvatar.getHP());
        Assert.Equal(b.mAvatar.getHP(), panel.mUserHP);
        Assert.Equal($"{b.mAvatar.getHP()}", panel.userHPText.text);
    }

    [Fact]
    public void TheAttackTimeGaugeRunsOnTheBossesClockAndStartsOverWithIt()
    {
        reachBoss();
        var boss = b.squad.first!;
        // Waits until the clock is well into a period longer than one second, so that the fill
        // compared below is a real fraction and not close to zero.
        Assert.True(p.f.RunUntil(() => boss.attackTime > 0.5f && boss.attackTimeMax > 1, 30));
        p.game.Step(1 / 60f);
        Assert.Equal(boss.attackTime / boss.attackTimeMax, p.boss.attackTime.fillAmount, 2);
        var period = boss.attackTimeMax;
        Assert.True(p.f.RunUntil(() => boss.attackTime < 0.2f, 60));
        p.game.Step(1 / 60f);
        Assert.True(p.boss.attackTime.fillAmount < 0.2f);
        Assert.Equal(boss.attackTimeMax, p.boss.attackTimeMax);

        // The gauge's own clock: true once a period, and a new period starts it over.
        p.boss.resetAtackTime(1);
        Assert.False(p.boss.checkAttackTime(0.6f));
        Assert.True(p.boss.checkAttackTime(0.5f));
        Assert.Equal(0, p.boss.attackTimeValue);
        _ = period;
    }

    [Fact]
    public void LeavingTheStageTakesThePanelAwayAndTheNextStageStartsWithout()
    {
        reachBoss();
        b.leaveStage();
        Assert.False(p.boss.isIn);
        Assert.False(p.boss.mainObject.activeSelf);
        Assert.True(p.f.Start(1));
        p.Seconds(3);
        Assert.False(p.boss.mainObject.activeSelf);
    }

    [Fact]
    public void TheBossSideByBlowsMovesOnlyTheNumberAndAHealBringsTheGaugeBackAndStopsTheWarning()
    {
        // Out of a fight, so the panel does not follow a live boss.
        Assert.True(p.f.Start(1, hp: 100000));
        var panel = p.boss;
        panel.initData(null, 100, 100, 100, 4, null);
        // Lets the gauge settle at full before the blow, so that the fill of 1 checked below means
        // it has not moved.
        p.Seconds(QXBossUI.GaugeTime + 0.05f);

        Assert.True(panel.bossDemege(70));
        Assert.Equal("30", panel.bossHPText.text);
        Assert.True(panel.bossHPAni.enabled);
        Assert.False(panel.userHPAni.enabled);
        Assert.Equal(1f, panel.bossHPGage.fillAmount);

        // Healing 10 on top of 30 gives 40, and the gauge eases to 40 / 100 = 0.4 within
        // GaugeTime.
        panel.bossHeal(10);
        Assert.Equal(40, panel.mBossHP);
        p.Seconds(QXBossUI.GaugeTime + 0.05f);
        Assert.Equal(0.4f, panel.bossHPGage.fillAmount, 3);
        Assert.False(panel.bossHPAni.enabled);

        // Hit points stay between 0 and the maximum: healing 500 stops at 100, and damage of 150
        // stops at 0. The damage call returns true while the boss still lives and false once it
        // has none left.
        panel.bossHeal(500);
        Assert.Equal(100, panel.mBossHP);
        Assert.False(panel.bossDemege(150));
        Assert.Equal(0, panel.mBossHP);
    }
}
