/*
 * Checks the land's show animation, its turning in bonus time and the points each target face is
 * worth. The fixture comes from a LandRig made anew for each test. The show tests rely on a fixed
 * order: the ring grows first, and only then does a wave of flips turn the targets to their faces,
 * so a test can step in between the two.
 */
using Quorvane.Play;

namespace Quorvane.Tests.Play.Targets;

/// <summary>The rotating target's show and bonus-time turning, and what each ring face is worth.</summary>
public sealed class RotatingTargetTests : IDisposable
{
    readonly LandRig r = new();

    public void Dispose() => r.Dispose();

    [Fact]
    public void AnAnimatedShowFlipsTheTargetsToTheirFacesOnceTheRingHasGrown()
    {
        var t = r.target(3);
        t.setItemTarget(TARGET_ITEM.ITEM_BOMB);
        var face = t.items[(int)TARGET_ITEM.ITEM_BOMB];
        Assert.False(face.activeSelf);

        r.land.viewTargetContent(true, true);
        r.game.RunSeconds(0.5f);
        // The ring is still growing at 0.5 s, so the bomb face set above must stay hidden until
        // its flip.
        Assert.False(face.activeSelf);
        // Grown after 0.9 s, then the sweep's flips of up to 0.7 s and their 0.2 s turn.
        r.game.RunSeconds(1.5f);
        Assert.True(face.activeSelf);
    }

    [Fact]
    public void ARingPutAwayBeforeItHasGrownFlipsNothing()
    {
        var t = r.target(3);
        t.setItemTarget(TARGET_ITEM.ITEM_BOMB);
        r.land.viewTargetContent2(true, true);
        r.game.RunSeconds(0.3f);
        // At 0.3 s the ring has not finished growing, so the pending flips would start on hidden
        // targets unless the show gives them up.
        r.land.targetContentBox.gameObject.SetActive(false);
        // The strict game throws should a flip start on a hidden target.
        r.game.RunSeconds(1.5f);
        Assert.False(t.items[(int)TARGET_ITEM.ITEM_BOMB].activeSelf);
    }

    [Fact]
    public void ALetterShotBeforeTheShowsFlipReachesItStaysBroken()
    {
        r.ring.setAlphabet(null, 1, "SEA", QXStage2Dic.Letters);
        r.land.viewTargetContent2(true, true);
        r.game.RunSeconds(0.3f);
        // The middle box flips last, 0.7 s into the wave.
        var t = r.target(14);
        // The shot lands before the flip wave and returns no item. The flip that comes later must
        // not bring the letter's body back.
        Assert.Equal(TARGET_ITEM.ITEM_NONE, t.targetOn(10, 0, true, 0, false));
        r.game.RunSeconds(2.5f);
        Assert.True(t.destory_target!.activeSelf);
        Assert.False(t.body_target[0].activeSelf);
        // Box 0 shows its letter, which proves the wave did run and the broken target was left
        // alone by it.
        Assert.Contains(r.target(0).alphabets, a => a.gameObject.activeSelf);
    }

    [Fact]
    public void BonusTimeHoldsItsFullSpeedUntilTheBonusEnds()
    {
        // Equal limits leave one possible speed, so the bonus speed can be checked as exactly
        // twice 40.
        r.land.mLevelDic = new QXLevelDic { min_speed = 40, max_speed = 40 };
        r.land.bEndGame = false;
        r.land.setBonusTime();
        r.game.RunSeconds(r.land.changeRotTime + 0.1f);
        Assert.Equal(1, r.land.rot_step);
        // Watches a full minute, second by second, for any fallback to the normal steps. The ring
        // may turn either way, so only the size of the speed counts.
        for (var i = 0; i < 60; i++)
        {
            r.game.RunSeconds(1f);
            Assert.Equal(1, r.land.rot_step);
            Assert.Equal(80f, MathF.Abs(r.land.rot_speed_value), 3);
        }
    }

    [Theory]
    [InlineData("plain", 150, 75)]
    [InlineData("poisoned", 30, 10)]
    [InlineData("gold", 30, 15)]
    [InlineData("skull", 0, 0)]
    public void TheScoreBonusRaisesPlainAndItemTargetsButNotAPoisonedOne(string face, int high, int low)
    {
        QXGameData.Instance!.playerData.add_score = 1.5f;
        var t = r.target(5);
        switch (face)
        {
            case "plain":
                t.setNormalTarget();
                break;
            case "poisoned":
                t.changePosion();
                break;
            case "gold":
                t.setItemTarget(TARGET_ITEM.ITEM_GOLD);
                break;
            case "skull":
                t.changeTargetSkul(0);
                break;
        }
        Assert.Equal((high, low), (t.HighScore, t.LowScore));
    }
}
