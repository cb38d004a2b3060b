/*
 * Tests the items used in a started ring game: the tutorial count of each item, the storm that
 * raises the waves, and the bomb that breaks neighbouring targets. Each test takes a started
 * LandDriver, triggers the effect through the host and reads the result from the player's data,
 * the ocean or the ring. Settings that would disturb a result, such as skull faces or the ring's
 * rotation, are switched off first.
 */
using Quorvane.Play;

namespace Quorvane.Tests.Play.LandMode;

public sealed class RingItemTests
{
    /// <summary>
    /// The image number is the index into isTargetItemTutorialValue. The same item can use another
    /// entry by game mode: CTID0001 counts in entry 4 in mode 2 but in entry 0 in mode 0.
    /// </summary>
    [Theory]
    [InlineData(2, "CTID0001", 4)]
    [InlineData(0, "CTID0001", 0)]
    [InlineData(2, "CTID0004", 5)]
    [InlineData(0, "CTID0004", 3)]
    [InlineData(0, "CTID0002", 1)]
    public void A_used_item_speaks_with_its_picture_and_notes_only_its_first_three_uses(
        int gameMode,
        string id,
        int image
    )
    {
        using var land = new LandDriver().Started();
        land.Seasoned();
        var host = land.host;
        var p = land.player;
        var row = host.getCurrentLand()!.mDic!;
        // The mode is changed on the land's own data row, so the old value is kept and put back in
        // the finally block even when a check fails.
        var mode = row.gameMode;
        row.gameMode = gameMode;
        try
        {
            p.addTargetItem(id, 10, true);
            p.FreePassData = null;
            p.isTutorialValue![14] = 1;
            var seen = p.isTargetItemTutorialValue!;
            for (var use = 0; use < 4; use++)
            {
                // Called before each use, and again before the refused one below, so that refusal
                // is due to bBonusTime.
                QXGameData.Instance!.initTargetItem();
                Assert.True(host.useTargetItem(id));
            }
            // Four uses raise the tutorial count to 3 and no further, yet each use costs an item:
            // 10 - 4 = 6.
            Assert.Equal(3, seen[image]);
            Assert.Equal(6, p.getTargetItemData(id)!.count);
            host.bBonusTime = true;
            QXGameData.Instance!.initTargetItem();
            Assert.False(host.useTargetItem(id));
            Assert.Equal(6, p.getTargetItemData(id)!.count);
        }
        finally
        {
            row.gameMode = mode;
        }
    }

    [Fact]
    public void A_second_storm_during_high_waves_does_nothing_and_the_end_calms_them()
    {
        using var land = new LandDriver().Started();
        var host = land.host;
        var calm = host.Ocean.waves;
        host.runTornado();
        // Keeping the wave id shows that the second storm started nothing new, since the id must
        // still be the same object.
        var waves = host.co_wave_id;
        Assert.True(host.bBigWave);
        Assert.True(host.Ocean.waves.Height(3, 4, 1.5f) != calm.Height(3, 4, 1.5f));
        host.runTornado();
        Assert.Same(waves, host.co_wave_id);
        host.gameEndCheck();
        Assert.False(host.bBigWave);
        // The end must bring back the very same wave object, not merely similar waves.
        Assert.Same(calm, host.Ocean.waves);
        Assert.Null(host.co_tornado_id);
    }

    [Fact]
    public void A_bomb_in_the_centre_breaks_its_neighbours_for_their_points()
    {
        using var land = new LandDriver().Started();
        land.Seasoned();
        var host = land.host;
        land.Faces(skulls: false);
        // With the ring stopped, the target found at targetPoint is still there when the arrow
        // strikes.
        land.target.bPauseRotate = true;
        var at = land.ring.targetPoint!.position;
        var front = land.ring.collisionCheck(at)!;
        front.setItemTarget(TARGET_ITEM.ITEM_BOMB);
        var before = host.mScoreTmp;
        host.hitLandArrow(host.arrow_house!.arrow_pool[0], front.getTargetCenterPoint());
        land.world.game.RunSeconds(2);
        var broken = land.ring.item_list.Count(b => b.tagerObject.bTargetHit);
        Assert.True(broken >= 3, $"{broken} targets broken");
        // The gain must exceed the front target's own high score, so part of it has to come from
        // the neighbours.
        Assert.True(host.mScoreTmp - before > front.iHighScore, "the neighbours paid nothing");
    }
}
