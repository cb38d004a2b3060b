/*
 * Tests the skill page: paying for a raise, the draw among skills that can still rise, the end of
 * the fee table and the note box. The open and spin helpers each start an action and then step
 * frames until bAction is false, so the checks after them see a settled page. Tests that expect a
 * refusal call skillUp directly and wait a fixed time instead.
 */
using Quorvane.Play;

namespace Quorvane.Tests.Play.Pages.Shop;

public sealed class SkillPageTests : IDisposable
{
    readonly ShopWorld world = new();

    public void Dispose() => world.Dispose();

    QXSkillPage page => world.skills;

    void open()
    {
        page.openPage();
        world.RunUntil(() => !page.bAction);
    }

    void spin()
    {
        page.skillUp();
        world.RunUntil(() => !page.bAction);
    }

    [Fact]
    public void ASkillUpWithExactlyThePriceRaisesTheWinnerAndLogsThatPrice()
    {
        // Holding exactly the price is the boundary case: the raise must go through and leave zero
        // gold.
        var first = world.tables.getSkillUpPrice(1);
        world.player.gold = first;
        open();
        Assert.Equal(first.ToString(), page.upPriceText.text);
        spin();

        Assert.Equal(0, world.player.gold);
        // The count starts at 1 and selects the next fee, so after one raise it is 2 and the
        // button shows the price for 2.
        Assert.Equal(2, world.player.skill_up_count);
        var winner = page.lastWinner!;
        Assert.True(winner.selectImage.activeSelf);
        // One raise stores level 1 in the record, which the item shows as LV.2.
        Assert.Equal(1, world.player.getSkillData(winner.getSkillID())!.level);
        Assert.Equal("LV.2", winner.levelText.text);
        Assert.True(page.isOpenLevelUPPage());
        // The next price is the table's second row.
        Assert.Equal(world.tables.getSkillUpPrice(2).ToString(), page.upPriceText.text);
        // The log reaches the server some frames after the raise, so it has to be waited for.
        world.RunUntil(() => world.Logs().Any(l => l.Contains("skill_up")));
        Assert.Contains(world.Logs(), l => l.Contains("skill_up") && l.Contains($"\"value\":{first}"));
    }

    [Fact]
    public void TooLittleGoldSpendsNothingAndAsks()
    {
        // One gold short of the price is the nearest failing case.
        world.player.gold = world.tables.getSkillUpPrice(1) - 1;
        open();
        page.skillUp();
        // A fixed wait gives a wrongly started draw time to show itself before the checks.
        world.Seconds(0.6f);
        Assert.Equal(world.tables.getSkillUpPrice(1) - 1, world.player.gold);
        Assert.Equal(1, world.player.skill_up_count);
        Assert.True(world.popup.isView());
        Assert.Null(page.lastWinner);
    }

    static QXSkillDic row(string id, int levels) =>
        new()
        {
            idSkillDic = id,
            name = id,
            level_list = Enumerable.Range(1, levels).ToList(),
        };

    [Fact]
    public void OnlySkillsBelowTheirTopAreDrawnAndWithNoneLeftNothingIsCharged()
    {
        // The record agrees with what the items show.
        world.player.skillUp("two", 0);
        // Two raises put "done" at level 2, matching the 2 of 2 set on its item below.
        world.player.skillUp("done", 0);
        world.player.skillUp("done", 0);
        open();
        // One level in all (never a candidate), one at 1 of 2 (one step left), one already at 2 of 2.
        page.skills[0].setData(row("one", 1), 0);
        page.skills[1].setData(row("two", 2), 1);
        page.skills[2].setData(row("done", 2), 2);
        // The remaining skills become one-level rows too, which leaves index 1 as the sole
        // candidate and makes the random draw predictable.
        for (var i = 3; i < page.skills.Count; i++)
            page.skills[i].setData(row("top" + i, 1), 1);
        Assert.Equal([1], page.candidates());

        world.player.gold = 100_000;
        spin();
        Assert.Same(page.skills[1], page.lastWinner);
        Assert.Equal(2, page.skills[1].mLevel);
        Assert.Empty(page.candidates());
        Assert.False(page.upBtn.activeSelf);

        // Every skill at its top while the fee table still runs: no charge, no roulette.
        var gold = world.player.gold;
        var count = world.player.skill_up_count;
        page.skillUp();
        world.Seconds(0.5f);
        Assert.Equal((gold, count), (world.player.gold, world.player.skill_up_count));
    }

    [Fact]
    public void PastTheLastFeeTheButtonIsGone()
    {
        // Fees are counted from 1, so Count + 1 is the first value without a row in the table.
        world.player.skill_up_count = world.tables.SkillUpPrice.Count + 1;
        open();
        Assert.False(page.upBtn.activeSelf);
    }

    [Theory]
    [InlineData(100, 220)]
    [InlineData(360, 360)]
    [InlineData(700, 500)]
    public void TheNoteStaysInsideThePageAndClosesAfterFourSeconds(float x, float expected)
    {
        open();
        var dic = world.tables.getSkillList()[0];
        page.viewNote(new System.Numerics.Vector3(x, 700, 0), dic);
        // The box is kept between 220 and 500: 100 is raised to 220, 700 is cut to 500 and 360
        // passes unchanged. Subtracting 360, half the page's width of 720, turns that into an
        // offset from the centre, such as -140 for 220.
        Assert.Equal(expected - 360, page.noteBox.anchoredPosition.X, 1);
        // The box sits 160 below the given point, and 640 is half the page's height of 1280, so
        // 700 becomes -100.
        Assert.Equal(700 - 160 - 640, page.noteBox.anchoredPosition.Y, 1);
        // Not learned: name and note only.
        Assert.DoesNotContain(" +", page.noteText.text);
        world.Seconds(4.2f);
        Assert.False(page.noteBox.gameObject.activeSelf);
    }
}
