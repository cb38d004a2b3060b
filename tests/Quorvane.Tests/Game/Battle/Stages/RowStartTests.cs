/*
 * Measures how a row opens by counting frames from the start of a stage until play, and from there
 * until the monsters' turn. `secondsUntil` does the timing and leaves the game on the frame where
 * the condition became true, so two calls in a row measure two intervals that follow each other.
 * The tests change the land or the level of the first row, leave during a title, or play on to the
 * boss row.
 */
using Quorvane.Play;
using Quorvane.Tests.Play.Battle.Pages;

namespace Quorvane.Tests.Play.Battle.Stages;

/// <summary>How a stage's first row opens: which title, how long until play, and when the monsters begin.</summary>
public sealed class RowStartTests : IDisposable
{
    readonly PagesFixture p = new();

    public void Dispose() => p.Dispose();

    QXBattleField b => p.f.battle;

    /// <summary>Seconds from now until the condition holds, in frames of 1/60 s.</summary>
    float secondsUntil(Func<bool> done)
    {
        // The condition is checked before the first step, so one that already holds gives 0. The
        // limit is 1800 frames, or 30 s, and the assertion after the loop tells a timeout from
        // success. For example, 93 frames return 1.55.
        var frames = 0;
        while (!done() && frames < 60 * 30)
        {
            p.game.Step(1 / 60f);
            frames++;
        }
        Assert.True(done());
        return frames / 60f;
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(5, true)]
    [InlineData(3, false)]
    public void TheFirstRowGetsTheLandTitleAtLevelsOneAndFiveAndTheBannerOtherwise(int level, bool landTitle)
    {
        // Either title stands 1.3 s, and play follows a quarter second later.
        const float startsAfter = 1.55f;
        var rows = p.f.tables.getStage2List(2)!;
        // The level is changed on the row list that is handed straight to `readyGame`, so only the
        // first row's level decides between the two titles.
        rows[0].level = level;
        Assert.True(b.readyGame(2, rows, p.f.battle.loadout));
        Assert.Equal(landTitle, p.hud.titleTrans.gameObject.activeSelf);
        Assert.Equal(!landTitle, p.hud.titleTrans1.gameObject.activeSelf);
        Assert.False(b.bPlaying);
        // The tolerance of 0.1 s is six frames either way, so play has to begin between 1.45 s and
        // 1.65 s.
        Assert.InRange(secondsUntil(() => b.bPlaying), startsAfter - 0.1f, startsAfter + 0.1f);
        Assert.False(b.bMonsterTurn);
        // Counted from the frame on which play began, not from the start of the stage, because the
        // call above stopped exactly there.
        Assert.InRange(
            secondsUntil(() => b.bMonsterTurn),
            QXBattleField.FirstAttackDelay - 0.05f,
            QXBattleField.FirstAttackDelay + 0.05f
        );
    }

    [Fact]
    public void ALandWithoutATableRowIsThePiratesShipAndPlayStartsASecondAfterItsTitle()
    {
        var rows = p.f.tables.getStage2List(1)!;
        rows[0].level = 1;
        // There is no table row for land 999, which is what brings up the ship's name. The rows
        // are borrowed from land 1 so that the stage itself can be played.
        Assert.True(b.readyGame(999, rows, p.f.battle.loadout));
        Assert.Equal(QXBattleField.ShipName, p.hud.nameText.text);
        // The title stands 1.3 s; the monsters then walk in and play starts a second later.
        Assert.InRange(secondsUntil(() => b.bPlaying), 1.3f + 0.4f + 1f - 0.1f, 1.3f + 0.4f + 1f + 0.1f);
    }

    [Fact]
    public void LeavingDuringTheTitleDropsItsStartAndTheNextStageHasItsOwn()
    {
        Assert.True(p.f.Start(1));
        // Half a second is well inside the title. The three seconds after leaving go past the
        // moment at which play would have begun, so a start that was still pending would show.
        p.Seconds(0.5f);
        b.leaveStage();
        p.Seconds(3);
        Assert.False(b.bPlaying);
        Assert.False(p.hud.titleTrans.gameObject.activeSelf);
        Assert.True(p.f.Start(2));
        // Timed from the second start, so the half second spent in the first stage must not
        // shorten this wait.
        Assert.InRange(secondsUntil(() => b.bPlaying), 1.45f, 1.65f);
        Assert.Equal(0, b.stage_indx);
    }

    [Fact]
    public void TheBossRowStartsOnlyOnceTheBossHasLanded()
    {
        // High hp and strong attacks serve only to get through the rows before the boss.
        Assert.True(p.f.Start(1, hp: 100000, minAttack: 60, maxAttack: 80));
        Assert.True(p.f.RunUntil(() => b.CurrentStageType == QXStage2Dic.Boss, 240));
        Assert.True(p.f.RunUntil(() => b.bPlaying, 20));
        var boss = b.squad.first!;
        Assert.True(boss.bRun);
        // Compared to two decimals, as the landing need not end on exactly zero. It is read on the
        // first frame of play, which is what ties the start to the landing.
        Assert.Equal(0, boss.body.localPosition.Y, 2);
        Assert.True(p.boss.isIn);
    }
}
