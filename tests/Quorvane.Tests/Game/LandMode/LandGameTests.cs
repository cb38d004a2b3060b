/*
 * Plays the land mode through LandDriver on the real game and checks the host's state, its
 * windows, the player record and the save file. Most tests call Started to get a game in play;
 * those about the start itself set mGameMode to 0 and call readyFirstGameStart, then
 * _startFirstGame. Faces decides what a shot will hit, Shoot fires it, and game time is run until
 * the result has settled. The flags in isTutorialValue change the outcome of many steps, so a test
 * either calls Seasoned to silence the first-time lines or leaves them unset to see them.
 */
using Quorvane.Play;

namespace Quorvane.Tests.Play.LandMode;

public sealed class LandGameTests
{
    [Fact]
    public void The_start_chain_stops_short_of_play()
    {
        using var land = new LandDriver();
        var host = land.host;
        // The lobby leaves the mode at 1, so it has to be switched to the land mode before the
        // start chain is called.
        host.mGameMode = 0;
        // The clouds are shown first so that their absence further down is the work of the start.
        host.lands.viewCloud(true);
        host.readyFirstGameStart();
        // The land stands in its game place with its water, untappable, its ring's faces off until
        // the land starts the ring; every other land and the clouds are gone, and the camera takes the game pose.
        var stage = host.getCurrentLand()!;
        Assert.Equal(stage.gamePosition, stage.transform.localPosition);
        Assert.True(stage.bGamming);
        Assert.False(stage.collider!.enabled);
        Assert.All(stage.waterObjects, w => Assert.True(w.activeSelf));
        Assert.All(host.lands.item_list.Where(l => l != stage), l => Assert.False(l.gameObject.activeSelf));
        Assert.False(host.lands.landCloud!.gameObject.activeSelf);
        Assert.False(land.ring.gameObject.activeSelf);
        Assert.Equal(host.mainCamera.gamePosition, host.mainCamera.transform.position);
        // This step does not begin play: three seconds later the ring is still hidden, bPlaying is
        // false and bEndGame is true. The land's own startGame, called below, is what shows the
        // ring and clears bEndGame.
        host._startFirstGame();
        land.world.game.RunSeconds(3);
        Assert.Equal(stage.gamePosition, stage.transform.localPosition);
        Assert.False(land.ring.gameObject.activeSelf);
        Assert.False(host.bPlaying);
        Assert.False(host.bPlayGameing);
        Assert.True(land.target.bEndGame);
        // The game plays on the land's own target, which holds the ring with its looks.
        Assert.Same(stage.targetObject, land.target);
        Assert.True(land.target.gameObject.activeInHierarchy);
        Assert.Same(land.target.targetContentBox, land.ring.transform.parent);
        Assert.Same(land.target.transform, host.landRingLooks!.parent);
        Assert.Same(land.target.targetContentBox, host.landRingCollar!.parent);
        // The ring carries the record of the land it stands on.
        Assert.NotNull(land.target.LandData);
        Assert.Same(host.getCurrentLand()!.mData, land.target.LandData);
        // Above the lowest quality the sea mirrors only what stands well above it during a game.
        Assert.Equal(QXGameController.GameClipOffset, host.Ocean.clipPlaneOffset);
        stage.startGame(true, null);
        land.world.game.RunSeconds(1.5f);
        Assert.True(land.ring.gameObject.activeSelf && land.ring.content.activeSelf);
        Assert.False(land.target.bEndGame);
        // Going back to the lobby must restore the offset, because the ocean object is shared by
        // the lobby and the game.
        host._toLobby(false, null);
        Assert.Equal(QXGameController.LobbyClipOffset, host.Ocean.clipPlaneOffset);
    }

    [Fact]
    public void Snow_or_rain_clears_for_a_game()
    {
        using var land = new LandDriver();
        var (host, sky) = (land.host, land.host.dayNight);
        host.mGameMode = 0;
        sky.setHaveWather();
        land.world.game.RunSeconds(3);
        // Sky states are compared by order: those from SNOW1 up are the weather, and those below
        // it are the plain skies a game may start under.
        Assert.True(sky.wather_index >= SKYSTATE.SNOW1);
        host.readyFirstGameStart();
        land.world.game.RunSeconds(3);
        Assert.True(sky.wather_index < SKYSTATE.SNOW1, $"sky {sky.wather_index}");
    }

    /// <summary>
    /// Only one or two stars in an unfinished first game bring a line, 20 for one star and 22 for
    /// two. Three stars, or a first game already done, must leave play running.
    /// </summary>
    [Theory]
    [InlineData(false, 1, true, 20)]
    [InlineData(false, 2, true, 22)]
    [InlineData(false, 3, false, 0)]
    [InlineData(true, 1, false, 0)]
    public void A_star_before_the_first_game_is_done_speaks_the_skulls_star_line(
        bool firstDone,
        int stars,
        bool speaks,
        int lineIndex
    )
    {
        using var land = new LandDriver().Started();
        var host = land.host;
        land.player.isTutorialValue![0] = firstDone ? 1 : 0;
        host.mResultStar = stars;
        Assert.Equal(speaks, host.runTutorialValueGetStar());
        land.world.game.RunSeconds(1);
        Assert.Equal(speaks, host.isCutinSay());
        if (!speaks)
            return;
        var line = QXDataManager.Instance!.TutorialDic.getDic(lineIndex)!;
        // The shown text is looked for inside the note and not matched whole, because a note can
        // hold several alternatives. The colour mark is replaced by three spaces, as the window
        // does it.
        Assert.Contains(host.CutinSay!.skulText.text, line.note.Replace("[yellow]", "   "));
        Assert.False(host.bPlaying);
        // An exit during the entrance is ignored, so the test waits until the window is at rest
        // before it closes the line and expects play to resume.
        land.world.Until(() => !host.CutinSay.bAction, "the line in place");
        host.CutinSay.exit(true);
        land.world.game.RunSeconds(1);
        Assert.True(host.bPlaying);
    }

    [Fact]
    public void Shooting_plain_targets_wins_three_stars_and_pays_gold_and_a_key()
    {
        using var land = new LandDriver().Started();
        var p = land.player;
        var (gold, keys) = (p.gold, p.goldKey);
        var shots = 0;
        var fired = 0;
        // The limit of 200 presses makes a game that cannot be won fail with the state printed
        // below instead of hanging.
        while (!land.host.gameResultWin!.gameObject.activeSelf && shots < 200)
        {
            // Done before each press, so that no skull among the unhit targets can end the game.
            land.Faces(skulls: false);
            // A refused press, such as one made while an arrow is not ready, only lets a little
            // time pass; it still counts towards the limit but not as fired.
            if (!land.Shoot())
                land.world.game.RunSeconds(0.2f);
            else
                fired++;
            shots++;
        }
        Assert.True(
            land.host.gameResultWin.gameObject.activeSelf,
            $"no win window after {shots} presses ({fired} fired, quiver {land.host.arrow_house!.gameObject.activeInHierarchy}, flying {land.host.arrow_house.flyingCount}): score {land.host.mScore} tmp {land.host.mScoreTmp} stars {land.host.mResultStar} playing {land.host.bPlaying} ready {land.host.bReadyArrow} pause {land.host.bPause} end {land.target.bEndGame} fail {land.host.resultFailPopup!.gameObject.activeSelf} "
                + string.Join(";", land.world.game.errors)
        );
        Assert.Equal(3, land.host.mResultStar);
        Assert.True(land.host.mScore >= 600);
        var data = land.host.currentLandData()!;
        Assert.Equal(3, data.result_star);
        Assert.Equal(land.host.mScore, data.best_score);
        var row = land.host.getCurrentLand()!.mDic!;
        // Three stars' gold, and whatever gold targets the arrows struck on the way.
        var itemGold = land.host.mGameGold - 3 * row.gold_per_star;
        Assert.True(itemGold >= 0 && itemGold % row.gold_per_target == 0, $"item gold {itemGold}");
        Assert.Equal(gold + 3 * row.gold_per_star + itemGold, p.gold);
        Assert.Equal(keys + 1, p.goldKey);
        // Read back from the save file, so the checks below prove that the win was written and not
        // only held in memory.
        var saved = land.saved;
        var savedLand = saved.getLandData(data.idLandDic!)!;
        Assert.Equal((3, land.host.mScore), (savedLand.result_star, savedLand.best_score));
        Assert.Equal((p.gold, p.goldKey), (saved.gold, saved.goldKey));
        Assert.Equal((1, 1), (saved.isTutorialValue![0], saved.isTutorialValue[1]));
        // Game time must run at normal speed again once the win window is up.
        Assert.Equal(1f, land.world.game.time.timeScale);
        // The first game opens the next land of the mode.
        Assert.NotNull(p.getLandData(QXDataManager.Instance!.getLandList()[1].idLandDic));

        // Play again: the land that shrank away with the window is whole again for the new game.
        var win = land.host.gameResultWin;
        // The buttons are tried only when the window accepts clicks and has stopped moving, and
        // the restart is complete only when the window is gone and the screen blind has finished.
        land.world.Until(() => win.canClick() && !win.bAction, "the win buttons");
        win.restartGame();
        land.world.Until(() => !win.gameObject.activeSelf && !land.host.screenBlind.isRunning, "the restart");
        land.world.game.RunSeconds(0.5f);
        Assert.Equal(System.Numerics.Vector3.One, land.host.getCurrentLand()!.mainTrans.localScale);
        Assert.True(land.host.mainCamera.mainCamera!.enabled);
    }

    [Fact]
    public void A_skull_ends_the_game_with_the_skull_picture_a_continue_offer_and_no_prize_saved()
    {
        using var land = new LandDriver().Started();
        // Sets flag 6 among others, so the skull is not forgiven as a first one and really ends
        // the game.
        land.Seasoned();
        var p = land.player;
        var (gold, keys) = (p.gold, p.goldKey);
        // One plain hit comes first, so there is a score above zero that the loss could wrongly
        // save.
        land.Faces(skulls: false);
        Assert.True(land.Shoot());
        land.world.game.RunSeconds(1.5f);
        var score = land.host.mScore;
        Assert.True(score > 0, $"no points from a plain target: {score}");
        land.Faces(skulls: true);
        Assert.True(land.Shoot());
        var fail = land.host.resultFailPopup!;
        land.world.Until(() => fail.gameObject.activeSelf && !fail.bAction, "the fail window");
        Assert.True(fail.skulImage.activeSelf);
        Assert.False(fail.timeoutImage.activeSelf);
        Assert.True(fail.adBtn.activeSelf);
        Assert.False(land.host.bPlaying);
        Assert.False(land.host.gameResultWin!.gameObject.activeSelf);
        Assert.True(land.host.mResultStar < 3);
        // The host keeps the points for a possible continue; only the save must stay without them.
        Assert.Equal(score, land.host.mScore);

        // A loss keeps no score, star, gold or key.
        var saved = land.saved;
        var record = saved.getLandData(land.host.current_land_id);
        // The land may have no saved record at all, which counts as a score and a star of 0.
        Assert.Equal((0, 0), (record?.best_score ?? 0, record?.result_star ?? 0));
        Assert.Equal((gold, keys), (saved.gold, saved.goldKey));
        Assert.Equal((gold, keys), (p.gold, p.goldKey));
    }

    [Fact]
    public void The_play_time_running_out_below_three_stars_is_a_time_out()
    {
        using var land = new LandDriver().Started();
        // The timer is set to 2 seconds and ticked for up to 3, so it runs out on the way. Tick
        // then calls endGame and returns, with no shot fired and so no stars.
        land.host.playTimer!.startTimer(2);
        land.Tick(3);
        var fail = land.host.resultFailPopup!;
        land.world.Until(() => fail.gameObject.activeSelf && !fail.bAction, "the fail window");
        Assert.True(fail.timeoutImage.activeSelf);
        Assert.True(fail.exitBtn.activeSelf);
        Assert.False(fail.adBtn.activeSelf);
        // No count-down after a time-out.
        land.world.game.RunSeconds(6);
        // The value is still at its full start after six seconds, which shows that the count-down
        // never began.
        Assert.Equal(GameResultFail.AdSeconds, fail.adTimeValue);
    }

    [Fact]
    public void The_hosts_ring_operations_act_on_the_current_lands_target_by_the_mode()
    {
        using var land = new LandDriver().Started();
        var host = land.host;
        land.Faces(skulls: false);
        var ring = land.ring;

        // Double gold is the monster mode's item: the land mode's rules leave it unused.
        var gold = ring.item_list[0];
        gold.tagerObject.itemNumber = TARGET_ITEM.ITEM_GOLD_2;
        // The same call on the same target gives false in mode 0 and true in mode 1, so the mode
        // alone decides. The first call must come before the switch, as the second one uses the
        // target up.
        Assert.False(host.distroyItemTarger(gold, 1, false));
        host.mGameMode = 1;
        Assert.True(host.distroyItemTarger(gold, 1, false));
        host.mGameMode = 0;

        // A bomb takes two neighbours on either side with it.
        var bomb = ring.item_list[10];
        bomb.tagerObject.itemNumber = TARGET_ITEM.ITEM_BOMB;
        Assert.Equal(2, host.distroyOtherTarger(bomb, ARROW_TYPE.NORMAL, false));

        // A hit shakes the land's target and rolls a new speed.
        var rest = land.target.transform.localPosition;
        // The speed is zeroed so that any other value afterwards must come from the hit. The shake
        // is looked at after only 0.05 seconds, before the target can settle back to its rest
        // position.
        land.target.rot_speed = 0;
        host.hitTarget((int)HIT_TYPE.POINT_10);
        land.world.game.RunSeconds(0.05f);
        Assert.NotEqual(rest, land.target.transform.localPosition);
        Assert.NotEqual(0, land.target.rot_speed);
    }

    [Fact]
    public void Points_never_go_below_zero_and_a_second_hit_on_a_target_costs_points()
    {
        using var land = new LandDriver().Started();
        var host = land.host;
        // The score is still 0 here, so a loss of 40 has to stop at 0, both in the score and in
        // its running copy mScoreTmp.
        host.viewScorePoint(-40, 0, land.target.transform.position, 0, false);
        land.world.game.RunSeconds(2);
        Assert.Equal(0, host.mScore);
        Assert.Equal(0, host.mScoreTmp);

        // Every target already hit: the shot is a miss and play pauses for it.
        land.Seasoned();
        land.Faces(skulls: false);
        // Gives the player 50 points first, since a penalty taken from 0 would be held at 0 and
        // could not be seen.
        host.viewScorePoint(50, 0, land.target.transform.position, 0, false);
        land.world.game.RunSeconds(2);
        // Marking each target as hit makes the shot a repeat wherever the ring happens to stand.
        foreach (var box in land.ring.item_list)
            box.tagerObject.bTargetHit = true;
        Assert.True(land.Shoot());
        land.world.game.RunSeconds(2);
        Assert.Equal(50 - QXDataManager.Instance!.minus_point, host.mScore);
        // The pause for the miss must be over by now, with play going again.
        Assert.True(host.bPlaying);
    }

    [Fact]
    public void The_first_skull_is_forgiven_with_the_skulls_line_and_play_goes_on()
    {
        using var land = new LandDriver().Started();
        // Seasoned is left out on purpose here: flag 6 must still be unset for the skull to be
        // forgiven, and the forgiveness then sets it, so it is granted once.
        land.Faces(skulls: true);
        Assert.True(land.Shoot());
        land.world.game.RunSeconds(1);
        Assert.True(land.host.isCutinSay());
        Assert.False(land.host.resultFailPopup!.gameObject.activeSelf);
        Assert.Equal(1, land.player.isTutorialValue![6]);
        // Gives the line a second more to finish coming in, because an exit during the entrance
        // would be ignored and play would stay stopped.
        land.world.game.RunSeconds(1);
        land.host.CutinSay!.exit(true);
        land.world.game.RunSeconds(1);
        Assert.True(
            land.host.bPlaying,
            $"game {land.host.bPlayGameing} cut {land.host.isCutinSay()} busy {land.host.CutinSay.bAction}"
        );
        Assert.False(land.target.bEndGame);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Bonus_time_lights_the_land_and_its_end_takes_the_night_away_outside_the_event(bool halloween)
    {
        using var land = new LandDriver().Started();
        // Keeps first-time lines from stopping play while the bonus time is tried.
        land.Seasoned();
        var host = land.host;
        var lights = host.getCurrentLand()!.bonusLight!;
        host.startBonusTime();
        land.world.game.RunSeconds(1);
        Assert.True(host.bBonusTime);
        Assert.True(lights.gameObject.activeSelf);
        land.player.bEventHalloween = halloween;
        // A sky no random pick gives, so that a new pick shows.
        host.dayNight.wather_index = SKYSTATE.RAIN;
        host.endGame();
        // Read straight after endGame, with no frames run, so the new sky has to be picked inside
        // that call. During the event the rain set above must stay.
        var sky = host.dayNight.wather_index;
        if (halloween)
            Assert.Equal(SKYSTATE.RAIN, sky);
        else
            Assert.Contains(sky, host.dayNight.skyStates);
        land.world.Until(() => host.resultFailPopup!.gameObject.activeSelf, "the result");
        // The lights are checked only when the result window is up, as they need not go out at the
        // moment the game ends.
        Assert.False(lights.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(1, 4, 12)]
    [InlineData(2, 5, 14)]
    public void Each_kind_of_score_game_explains_itself_before_its_first_start(int kind, int flag, int lineIndex)
    {
        using var land = new LandDriver();
        // Sets neither flag 4 nor flag 5, so the explanation is still due while other first-time
        // lines stay quiet.
        land.Seasoned();
        var host = land.host;
        host.mGameMode = 0;
        host.getCurrentLand()!.mDic!.gameMode = kind;
        var cut = host.CutinSay!;
        var note = QXDataManager.Instance!.TutorialDic.getDic(lineIndex)!.note;
        host.readyFirstGameStart();
        host._startFirstGame();
        land.world.game.RunSeconds(0.3f);
        Assert.True(cut.isView());
        Assert.False(cut.isSkul);
        // One alternative is drawn at random, so the text must equal one whole part of the split
        // note.
        Assert.Contains(cut.noteText.text, note.Split("[/]"));
        // The flag is already in the save file while the line is still open, so leaving the game
        // here would not bring the explanation back.
        Assert.Equal(1, land.saved.isTutorialValue![flag]);
        // The start waits on the line and goes on when it is closed.
        Assert.True(host.gameStartBtn!.activeSelf);
        land.world.Until(() => !cut.bAction, "the line in place");
        Assert.True(host.gameStartBtn.activeSelf);
        cut.exitTouch();
        land.world.game.RunSeconds(0.6f);
        // The start button hiding is the sign that the start went on; it had to stay up for as
        // long as the line was open.
        Assert.False(host.gameStartBtn.activeSelf);

        // Once explained, the next start of that kind goes straight on.
        host.readyFirstGameStart();
        host._startFirstGame();
        land.world.game.RunSeconds(0.3f);
        Assert.False(cut.isView());
        Assert.False(host.gameStartBtn.activeSelf);
    }

    [Fact]
    public void A_land_with_a_best_score_opens_its_game_on_that_challenge_and_the_banner_leaves()
    {
        using var land = new LandDriver();
        land.Seasoned();
        var host = land.host;
        host.mGameMode = 0;
        var id = host.getCurrentLand()!.mDic!.idLandDic;
        // The record is made before the start, because the start is what chooses between the
        // challenge banner and the usual stage info.
        land.player.createLand(id).best_score = 4321;
        var banner = host.challengeUI!;
        host.readyFirstGameStart();
        host._startFirstGame();
        land.world.Until(() => banner.gameObject.activeSelf, "the challenge banner");
        Assert.Equal("4321", banner.scoreText.text);
        Assert.False(host.stageInfo!.gameObject.activeSelf);
        // Nothing closes the banner here, so it has to leave by its own timing.
        land.world.game.RunSeconds(2.5f);
        Assert.False(banner.gameObject.activeSelf);
    }

    /// <summary>
    /// The first row meets all three conditions for asking. Each later row changes one of them, and
    /// any one change is enough to keep the nickname page closed.
    /// </summary>
    [Theory]
    [InlineData(true, "", true, true)]
    [InlineData(true, "Skipper", true, false)]
    [InlineData(false, "", true, false)]
    [InlineData(true, "", false, false)]
    public void A_ranked_score_asks_a_player_past_the_first_games_for_a_missing_nickname(
        bool laterGames,
        string nickName,
        bool replied,
        bool asks
    )
    {
        using var land = new LandDriver();
        var (host, p) = (land.host, land.player);
        p.isTutorialValue![14] = laterGames ? 1 : 0;
        p.nickName = nickName;
        var reply = new resultSendScore
        {
            old_score = 120,
            old_rank = 9,
            new_rank = 4,
        };
        // Null stands for a send that got no answer. The win window must open all the same, and no
        // ranks may be stored.
        host.SendScoreResult(replied ? Wire.Write(reply) : null);
        Assert.Equal(asks, host.nickNameINputPage!.gameObject.activeSelf);
        if (asks)
            Assert.Equal("", host.nickNameINputPage.nameField.text);
        // The win window follows either way; a reply's ranks are kept.
        Assert.True(host.gameResultWin!.gameObject.activeSelf);
        var data = land.saved.getLandData(host.getCurrentLand()!.mDic!.idLandDic);
        // A reply's old rank 9 becomes best_prev_rank and its new rank 4 becomes best_rank.
        // Without a reply both read 0, even if the land has no record.
        Assert.Equal(replied ? (9, 4) : (0, 0), (data?.best_prev_rank ?? 0, data?.best_rank ?? 0));
    }
}
