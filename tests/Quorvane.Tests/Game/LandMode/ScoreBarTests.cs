/*
 * Checks the score bar: its goal text, the hp gauge, the numbers that fly to it and the target box
 * shown at the start. ReadyBar supplies a bar prepared for a land whose top threshold is 300.
 * Flying entries come from the fixed array pointAniText, with ani_index naming the next one;
 * points and gauge changes are delivered when an entry arrives, so tests check before and after
 * hud.Seconds.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Play.LandMode;

public sealed class ScoreBarTests
{
    [Fact]
    public void Goal_is_the_top_threshold_then_the_best_score()
    {
        using var hud = new LandHud();
        var bar = hud.ReadyBar();
        Assert.Equal("", bar.goalScoreText.text);
        Assert.Equal("300", bar.targetPointText.text);
        // The goal stays blank until the score is set to 0; a 7 before that does not bring it up.
        bar.setScore(7);
        Assert.Equal("", bar.goalScoreText.text);
        bar.setScore(0);
        Assert.Equal(("0", "/300"), (bar.scoreText.text, bar.goalScoreText.text));

        bar.setScoreValue(150, 0);
        Assert.Equal(("150", "/300"), (bar.scoreText.text, bar.goalScoreText.text));
        // Passing 300 without a record leaves the goal at 300. Once a best score of 450 exists, it
        // becomes the goal.
        bar.setScoreValue(320, 0);
        Assert.Equal("/300", bar.goalScoreText.text);

        hud.world.player.createLand(bar.mDic!.idLandDic).best_score = 450;
        bar.setScoreValue(320, 0);
        Assert.Equal("/450", bar.goalScoreText.text);
    }

    /// <summary>
    /// The picture shown is hp / 5 - 1 in whole numbers: 9 gives 0, 10 gives 1 and 30 gives 5,
    /// while 4 gives -1 and lights nothing.
    /// </summary>
    [Theory]
    [InlineData(4, -1)]
    [InlineData(5, 0)]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    [InlineData(30, 5)]
    public void Gauge_shows_one_picture_per_five_hp(int hp, int shown)
    {
        using var hud = new LandHud();
        var bar = hud.ReadyBar();
        bar.hp_value = hp;
        bar.refreshHP();
        var lit = bar.hpGages.Select((g, i) => (g, i)).Where(p => p.g.gameObject.activeSelf).Select(p => p.i).ToArray();
        Assert.Equal(shown < 0 ? [] : [shown], lit);
    }

    [Fact]
    public void Numbers_are_drawn_from_the_colour_set_or_the_minus_set()
    {
        using var hud = new LandHud();
        var bar = hud.ReadyBar();
        foreach (
            var (value, type, set, digits) in new[]
            {
                (-25, 0, "minus", new[] { 2, 5 }),
                (40, 1, "green", [4, 0]),
                (907, 2, "blue", [9, 0, 7]),
            }
        )
        {
            // The entry is fetched before the call, while ani_index still points to the one about
            // to be used.
            var e = bar.pointAniText[bar.ani_index];
            bar.viewPointAni(value, type, new Vector2(360, 640), 0, null);
            var sprites = set switch
            {
                "minus" => e.minus_numbers,
                "green" => e.green_numbers,
                _ => e.blue_numbers,
            };
            var shown = e.objects.Where(o => o.gameObject.activeSelf).Select(o => o.sprite).ToArray();
            // Sprite 10 of each set is the sign and comes first, then one sprite per digit, so 907
            // shows 10, 9, 0, 7. A negative value takes the minus set even with type 0.
            Assert.Equal([sprites[10], .. digits.Select(d => sprites[d])], shown);
        }
    }

    [Fact]
    public void Every_flying_number_delivers_its_points_once_even_when_its_entry_is_taken_over()
    {
        using var hud = new LandHud();
        var bar = hud.ReadyBar();
        var host = hud.host;
        host.mScore = 0;
        var pool = bar.pointAniText.Length;
        // Three more numbers than the pool holds. Each of the last three takes over a busy entry,
        // whose 10 points are paid at that moment, hence 30 before any time passes.
        for (var i = 0; i < pool + 3; i++)
            bar.viewPointAni(10, 0, new Vector2(100 + i * 20, 600), 0, host.refreshScore);
        Assert.Equal(30, host.mScore);
        hud.Seconds(1.5f);
        Assert.Equal(10 * (pool + 3), host.mScore);
        Assert.Equal((10 * (pool + 3)).ToString(), bar.scoreText.text);
        Assert.All(bar.pointAniText, e => Assert.False(e.isActive()));
        // Waits well past the arrivals to show that an entry taken over does not pay a second
        // time.
        hud.Seconds(3f);
        Assert.Equal(10 * (pool + 3), host.mScore);
        Assert.All(bar.pointAniText, e => Assert.False(e.gameObject.activeSelf));
    }

    /// <summary>
    /// A loss of 6 uses the large heart, while a loss of 5 or a gain of 3 uses the small one.
    /// </summary>
    [Theory]
    [InlineData(-6, true)]
    [InlineData(-5, false)]
    [InlineData(3, false)]
    public void Hp_changes_the_record_at_once_and_the_gauge_on_arrival(int change, bool large)
    {
        using var hud = new LandHud();
        hud.world.player.hp = 20;
        var bar = hud.ReadyBar();
        var entry = bar.pointAniText[bar.ani_index];
        var arrived = 0;
        bar.viewHPAni(change, new Vector2(360, 300), 0, () => arrived++);
        Assert.Equal(20 + change, hud.world.player.hp);
        Assert.Equal((large, !large), (entry.full_hp.activeSelf, entry.half_hp.activeSelf));
        // The player's hp has already changed, but the bar keeps 20 until the number arrives. For
        // -6 it then holds 14, which lights picture 14 / 5 - 1 = 1.
        Assert.Equal(20, bar.hp_value);
        hud.Seconds(1f);
        Assert.Equal((1, 20 + change), (arrived, bar.hp_value));
        Assert.True(bar.hpGages[(20 + change) / 5 - 1].gameObject.activeSelf);
    }

    [Fact]
    public void Target_box_hands_over_to_the_goal_and_calls_back()
    {
        using var hud = new LandHud();
        var bar = hud.ReadyBar();
        var done = 0;
        bar.viewTargetPoint(() => done++);
        Assert.True(bar.targetPointBox.gameObject.activeSelf);
        // At 1.5 s the title has gone but the callback has not run; by 2.1 s it has run once and
        // the box is hidden.
        hud.Seconds(1.5f);
        Assert.False(bar.targetTitleText.gameObject.activeSelf);
        Assert.Equal(0, done);
        hud.Seconds(0.6f);
        Assert.Equal(1, done);
        Assert.False(bar.targetPointBox.gameObject.activeSelf);
    }
}
