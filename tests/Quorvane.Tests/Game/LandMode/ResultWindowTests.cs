using Quorvane.Play;

namespace Quorvane.Tests.Play.LandMode;

public sealed class ResultWindowTests
{
    static GameResultWin OpenWin(LandDriver land, int keys, int gold, Action? back = null)
    {
        var host = land.host;
        host.mGameMode = 0;
        host.readyFirstGameStart();
        host.mGoldKey = keys;
        host.mGameGold = gold;
        var win = host.gameResultWin!;
        win.openPage(420, 3, () => back?.Invoke(), null, null);
        return win;
    }

    [Theory]
    [InlineData(1, 0, new[] { GameResultWin.StepGoldKey, GameResultWin.StepAnimal })]
    [InlineData(0, 0, new[] { GameResultWin.StepAnimal })]
    [InlineData(2, 30, new[] { GameResultWin.StepGoldKey, GameResultWin.StepGold, GameResultWin.StepAnimal })]
    public void Steps_show_what_was_won_then_the_animal_each_moving_on_by_itself(int keys, int gold, int[] steps)
    {
        using var land = new LandDriver();
        var win = OpenWin(land, keys, gold);
        var seen = new List<int>();
        for (var i = 0; i < 40 && !win.canClick(); i++)
        {
            if (win.nextResultBtn.activeSelf && (seen.Count == 0 || seen[^1] != win.resultStep))
                seen.Add(win.resultStep);
            land.world.game.RunSeconds(0.25f);
        }
        Assert.Equal(steps, seen);
        Assert.True(win.canClick());
        Assert.Equal(gold > 0, win.adBtn.activeSelf);
    }

    [Fact]
    public void Ranks_are_capped_and_the_advert_triples_the_gold()
    {
        Assert.Equal(["999", "999", "-", "7"], new[] { 1000, 1234, 0, 7 }.Select(GameResultWin.rankText));
        using var land = new LandDriver();
        var p = land.player;
        p.goldKey = 6;
        p.goldKeyMax = 5;
        var win = OpenWin(land, 0, 40);
        Assert.True(win.goldKeyBoxOpen.activeSelf);
        Assert.Equal("6/5", win.OwnGoldKeyText.text);
        Assert.Equal("0", win.goldPointText.text);
        var gold = p.gold;
        win.getAddReward();
        Assert.Equal(gold + 80, p.gold);
        Assert.Equal("+120", win.goldPointText.text);
        Assert.False(win.adBtn.activeSelf);
    }

    [Fact]
    public void A_second_close_while_closing_runs_the_callback_once_and_next_spends_hearts_only_for_an_owned_land()
    {
        using var land = new LandDriver();
        var backs = 0;
        var win = OpenWin(land, 0, 0, () => backs++);
        land.world.Until(() => win.canClick() && !win.bAction, "the buttons");
        win.closePage(false);
        win.closePage(false);
        land.world.game.RunSeconds(1);
        Assert.Equal(1, backs);
        Assert.False(win.gameObject.activeSelf);

        // The land after the current one is not owned: going on takes no hearts.
        var p = land.player;
        p.land_list = [p.createLand(land.host.getCurrentLand()!.mDic!.idLandDic)];
        var hearts = p.heart;
        win.openPage(10, 1, null, null, null);
        land.world.Until(() => !win.bAction, "the window open");
        win.closePage(true);
        Assert.Equal(hearts, p.heart);
    }

    [Fact]
    public void The_fail_offer_counts_down_to_the_exit_and_a_late_advert_does_nothing()
    {
        using var land = new LandDriver();
        var fail = land.host.gameResultFail!;
        var backs = 0;
        fail.openPage(false, false, () => backs++, null);
        land.world.Until(() => !fail.bAction, "the fail window open");
        var counts = new List<string>();
        land.world.game.RunSeconds(0.5f);
        for (var i = 0; i < 6; i++)
        {
            counts.Add(fail.adTimeText.text);
            land.world.game.RunSeconds(1f);
        }
        Assert.Equal(["5", "4", "3", "2", "1", "0"], counts);
        Assert.True(fail.exitBtn.activeSelf);
        Assert.False(fail.adBtn.activeSelf);

        var flags = land.player.isTutorialValue!;
        flags[14] = 0;
        fail.closePage(false);
        fail.continueGame();
        land.world.game.RunSeconds(1);
        Assert.True(
            backs == 1,
            $"backs {backs} shown {fail.gameObject.activeSelf} busy {fail.bAction} scale {fail.mainView.transform.localScale} errors "
                + string.Join(";", land.world.game.errors)
        );
        Assert.Equal(1, flags[14]);
        Assert.False(land.host.bPlaying);
    }
}
