/*
 * Follows the windows shown after a game: the result window with its prize steps, and the offer
 * shown after a failed game. OpenWin starts a game, sets what it won and opens the result window;
 * tests then advance the world with RunSeconds or Until. Waiting for canClick and for bAction to
 * fall matters, since the window is busy while its steps and movements run. The window borrows the
 * land's animal and switches from the game camera to its own, so several tests check that both are
 * handed back.
 */
using Quorvane.Play;

namespace Quorvane.Tests.Play.LandMode;

public sealed class ResultWindowTests
{
    /// <summary>
    /// Opens the result window for a game with a score of 420. Keys and gold are set after
    /// readyFirstGameStart, so nothing the start does can overwrite them, and before openPage,
    /// which shows them.
    /// </summary>
    static GameResultWin OpenWin(LandDriver land, int keys, int gold, Action? back = null, int stars = 1)
    {
        var host = land.host;
        host.mGameMode = 0;
        host.readyFirstGameStart();
        host.mGoldKey = keys;
        host.mGameGold = gold;
        var win = host.gameResultWin!;
        win.openPage(420, stars, () => back?.Invoke(), null, null);
        return win;
    }

    /// <summary>
    /// A step appears only for something won: keys, then gold, then an interior, which here needs
    /// three stars. The animal comes last in each case. So 0 keys, 30 gold and 3 stars give gold,
    /// interior, animal, while 2 stars alone give just the animal.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, new[] { GameResultWin.StepGoldKey, GameResultWin.StepAnimal })]
    [InlineData(0, 0, 2, new[] { GameResultWin.StepAnimal })]
    [InlineData(2, 30, 1, new[] { GameResultWin.StepGoldKey, GameResultWin.StepGold, GameResultWin.StepAnimal })]
    [InlineData(0, 30, 3, new[] { GameResultWin.StepGold, GameResultWin.StepInterior, GameResultWin.StepAnimal })]
    public void Steps_show_what_was_won_then_the_animal_each_moving_on_by_itself(
        int keys,
        int gold,
        int stars,
        int[] steps
    )
    {
        using var land = new LandDriver();
        var win = OpenWin(land, keys, gold, stars: stars);
        var seen = new List<int>();
        // Samples the window every 0.25 s for at most 10 s without clicking, so the steps must
        // advance by themselves. The loop ends early once the buttons can be used.
        for (var i = 0; i < 40 && !win.canClick(); i++)
        {
            // A step is noted when its next button is showing and it differs from the last one
            // noted, so a step that lasts several samples is entered once.
            if (win.nextResultBtn.activeSelf && (seen.Count == 0 || seen[^1] != win.resultStep))
                seen.Add(win.resultStep);
            land.world.game.RunSeconds(0.25f);
        }
        Assert.Equal(steps, seen);
        Assert.True(win.canClick());
        Assert.Equal(gold > 0, win.adBtn.activeSelf);
        // The prizes stand before the window's own camera, which alone draws them.
        Assert.True(win.uiCamera.isActiveAndEnabled);
        Assert.True(win.uiCamera.SeesLayer(win.resultLayer));
        // While the window is open the animal hangs under animalContent and sits on the window's
        // layer, which is how the window's camera gets to see it.
        Assert.Equal(win.animalContent.transform, win.mAnimal!.transform.parent);
        Assert.Equal(win.resultLayer, win.mAnimal.gameObject.layer);
    }

    [Fact]
    public void A_full_star_game_wins_a_missing_interior_once_and_the_animal_goes_home_after()
    {
        using var land = new LandDriver();
        var host = land.host;
        var p = land.player;
        var animal = host.getCurrentLand()!.getAnimal()!;
        // Parent and layer are remembered before the window opens, because opening moves the
        // animal; closing must restore both.
        var (home, layer) = (animal.transform.parent, animal.gameObject.layer);
        var rows = QXDataManager.Instance!.getInteriorList(host.getCurrentLand()!.mDic!.idLandDic, false);
        Assert.NotEmpty(rows);
        // Counted before OpenWin, since opening the window with three stars already gives the
        // player one of the missing interiors.
        var missing = rows.Count(r => !p.isThereInterior(r.idInteriorDic));
        var win = OpenWin(land, 0, 0, stars: 3);
        Assert.NotNull(win.getInteriorID);
        Assert.True(p.isThereInterior(win.getInteriorID!));
        Assert.False(win.isEmptyInterior);
        Assert.Equal(rows.Count, win.interoir_list.Count);
        land.world.Until(() => win.canClick() && !win.bAction, "the buttons");
        // Single demands exactly one highlighted row, and it must be the interior just won.
        var won = win.interoir_list.Single(r => r.selectObject.activeSelf);
        Assert.Equal(win.getInteriorID, won.idInteriorDic);
        // Owned rows (the won one too, once marked) show their picture plain, missing ones tinted.
        foreach (var row in win.interoir_list)
            Assert.Equal(
                p.isThereInterior(row.idInteriorDic!) ? Quorvane.Engine.Color.white : row.missingTint,
                row.mainImage.color
            );

        // A row opens the 3D viewer; a tap on it closes it and the animal speaks again.
        win.viewInteriorWindow(won.mDic!);
        Assert.True(win.isViewInteriorWindow());
        win.closeInteriorWindow();
        land.world.Until(() => !win.isViewInteriorWindow(), "the viewer closed");

        win.closePage(false);
        land.world.Until(() => !win.gameObject.activeSelf, "the window closed");
        Assert.Equal(home, animal.transform.parent);
        Assert.Equal(layer, animal.gameObject.layer);
        Assert.True(host.mainCamera.mainCamera!.enabled);
        Assert.False(win.uiCamera.gameObject.activeSelf);

        // Each game wins the next missing one, until none is left.
        for (var i = 1; i < missing + 1; i++)
        {
            // OpenWin above won the first interior, so i counts those already won. With 3 missing,
            // i = 1 and 2 each win one more, and i = 3 finds nothing left and must give a null id.
            win.openPage(10, 3, null, null, null);
            Assert.Equal(i < missing, win.getInteriorID != null);
            win.closePageJuset(null);
            land.world.Until(() => !win.gameObject.activeSelf, "closed at once");
        }
    }

    [Fact]
    public void Ranks_are_capped_and_the_advert_triples_the_gold()
    {
        // Ranks above 999 are cut to 999, and 0 means no rank and becomes a dash.
        Assert.Equal(["999", "999", "-", "7"], new[] { 1000, 1234, 0, 7 }.Select(GameResultWin.rankText));
        using var land = new LandDriver();
        var p = land.player;
        // One key more than the maximum: the box shows as open and the text keeps the true count,
        // 6/5, without capping it.
        p.goldKey = 6;
        p.goldKeyMax = 5;
        var win = OpenWin(land, 0, 40);
        Assert.True(win.goldKeyBoxOpen.activeSelf);
        Assert.Equal("6/5", win.OwnGoldKeyText.text);
        // Right after opening, the gold text still reads 0 although the game won 40.
        Assert.Equal("0", win.goldPointText.text);
        var gold = p.gold;
        win.getAddReward();
        // The advert adds two further shares of the 40 won, so the purse grows by 80 while the
        // text gives the tripled total, +120.
        Assert.Equal(gold + 80, p.gold);
        Assert.Equal("+120", win.goldPointText.text);
        Assert.False(win.adBtn.activeSelf);

        // The next game won no gold: the window does not show the last one's.
        win.closePageJuset(null);
        land.world.Until(() => !win.gameObject.activeSelf, "closed at once");
        land.host.mGameGold = 0;
        win.openPage(10, 1, null, null, null);
        Assert.Equal("0", win.goldPointText.text);
    }

    [Fact]
    public void A_land_without_an_animal_still_shows_its_steps_and_closes()
    {
        using var land = new LandDriver();
        // The animal list is the live one of the current land, so its entries are copied, cleared
        // before the window opens and put back at the end.
        var animals = land.host.getCurrentLand()!.animals;
        var kept = animals.ToList();
        animals.Clear();
        var backs = 0;
        var win = OpenWin(land, 1, 30, () => backs++);
        Assert.Null(win.mAnimal);
        land.world.Until(() => win.canClick() && !win.bAction, "the buttons");
        win.closePage(false);
        land.world.Until(() => !win.gameObject.activeSelf, "the window closed");
        Assert.Equal(1, backs);
        // A missing animal must not raise an error inside the game loop either; such errors are
        // collected in game.errors and would not fail the test by themselves.
        Assert.Empty(land.world.game.errors);
        animals.AddRange(kept);
    }

    [Fact]
    public void A_second_close_while_closing_runs_the_callback_once_and_next_spends_hearts_only_for_an_owned_land()
    {
        using var land = new LandDriver();
        var backs = 0;
        var win = OpenWin(land, 0, 0, () => backs++);
        land.world.Until(() => win.canClick() && !win.bAction, "the buttons");
        win.closePage(false);
        // The second call arrives while the first is still closing the window. One second later
        // the callback must have run once, not twice.
        win.closePage(false);
        land.world.game.RunSeconds(1);
        Assert.Equal(1, backs);
        Assert.False(win.gameObject.activeSelf);

        // The land after the current one is not owned: going on takes no hearts.
        var p = land.player;
        // The player is left owning just the current land, so whichever land follows is not owned.
        p.land_list = [p.createLand(land.host.getCurrentLand()!.mDic!.idLandDic)];
        var hearts = p.heart;
        win.openPage(10, 1, null, null, null);
        land.world.Until(() => !win.bAction, "the window open");
        // Closing with true asks to go on to the next land. Hearts are compared at once, before
        // any time passes.
        win.closePage(true);
        Assert.Equal(hearts, p.heart);
    }

    [Fact]
    public void The_lucky_land_plays_before_the_game_camera_and_hands_the_window_back_its_own()
    {
        using var land = new LandDriver();
        var p = land.player;
        // The lucky land takes a full set of keys, so the player is given exactly the maximum and
        // must end with 0.
        p.goldKey = p.goldKeyMax;
        var win = OpenWin(land, 0, 0);
        land.world.Until(() => win.canClick() && !win.bAction, "the buttons");
        var game = land.host.mainCamera.mainCamera!;
        Assert.False(game.enabled);
        win.openShopLand();
        // Asks a second time before any time has passed; the count must stop at 0 and the lucky
        // land must still open normally.
        win.openShopLand();
        Assert.Equal(0, p.goldKey);
        var lucky = land.host.shopLandObject!;
        land.world.Until(() => lucky.gameObject.activeSelf && !land.host.screenBlind.isRunning, "the lucky land");
        // The two cameras trade places: the game camera is off while the window shows, on for the
        // lucky land, and off again once the window is back.
        Assert.True(game.enabled);
        Assert.False(win.uiCamera.gameObject.activeSelf || win.gameObject.activeSelf);
        land.host.closeShopLand();
        land.world.Until(() => win.gameObject.activeSelf && !land.host.screenBlind.isRunning, "back to the window");
        Assert.False(game.enabled);
        Assert.True(win.uiCamera.gameObject.activeSelf);
        Assert.False(win.bAction);
    }

    [Fact]
    public void The_fail_offer_counts_down_to_the_exit_and_a_late_advert_does_nothing()
    {
        using var land = new LandDriver();
        var fail = land.host.resultFailPopup!;
        var backs = 0;
        fail.openPage(false, false, () => backs++, null);
        land.world.Until(() => !fail.bAction, "the fail window open");
        var counts = new List<string>();
        // The half second moves each reading to the middle of a second, so small timing
        // differences cannot tip it to the neighbouring number. Six readings one second apart give
        // 5 down to 0.
        land.world.game.RunSeconds(0.5f);
        for (var i = 0; i < 6; i++)
        {
            counts.Add(fail.adTimeText.text);
            land.world.game.RunSeconds(1f);
        }
        Assert.Equal(["5", "4", "3", "2", "1", "0"], counts);
        // When the count has run out the advert button is gone and the exit takes its place.
        Assert.True(fail.exitBtn.activeSelf);
        Assert.False(fail.adBtn.activeSelf);

        var flags = land.player.isTutorialValue!;
        // Cleared first, so the 1 found below must have been written after this point.
        flags[14] = 0;
        fail.closePage(false);
        // The advert's continuation comes after the window began to close. It must neither run the
        // callback again nor resume play, so bPlaying stays false.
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
