/*
 * Plays word and fruit rows of a battle against a ring of turning targets and checks how each row
 * ends. Most tests drive a WordRowPlayer: ShootWhen waits for a target that passes a test and
 * taps, then RunUntil steps the game until a condition holds or its seconds run out. Tests that
 * need a chosen list of rows build a BattleFixture and call readyGame themselves. Waiting for
 * arrowsInFlight and lettersPending to reach zero matters, because a hit letter is counted only
 * some time after the shot. Each fixture is disposed at the end of its test.
 */
using System.Numerics;
using Quorvane.Content;
using Quorvane.Play;
using Quorvane.Tests.Play.Battle;

namespace Quorvane.Tests.Play.Targets;

/// <summary>Word and fruit rows played through taps: won, lost, continued, and never left undecided.</summary>
public sealed class WordRowTests
{
    [Theory]
    [InlineData(3, QXStage2Dic.Letters)]
    [InlineData(6, QXStage2Dic.Fruits)]
    public void ShootingTheWantedTargetsCompletesTheWordPaysOnceAndMovesOn(int stage, int type)
    {
        using var p = new WordRowPlayer(stage, type);
        var open = p.words.words.getTargetAlphaabet();
        // The quiver is sized by the letters still open, so 4 open letters at 2 arrows each would
        // give 8 arrows.
        Assert.Equal(open * p.words.row!.arrow_count, p.quiver.arrow_count);
        // The 3D word belongs to letter rows; a fruit row must leave it switched off.
        Assert.True(p.words.alphabetField!.gameObject.activeSelf == (type == QXStage2Dic.Letters));
        while (!p.words.bWordDone)
        {
            Assert.True(
                p.ShootWhen(p.isWanted),
                $"no wanted target came round; word {p.words.words.mAlphabet}, found '{p.result}'"
            );
            // Both counts must be zero before the next shot, since isWanted would otherwise still
            // accept a letter that has been hit but not yet filled in.
            Assert.True(p.f.RunUntil(() => p.words.arrowsInFlight == 0 && p.words.lettersPending == 0, 5));
        }
        Assert.DoesNotContain(' ', p.result);
        // Read before the stage moves on, because the next row replaces this quiver with an
        // unlimited one.
        var left = p.quiver.arrow_count;
        Assert.True(p.f.RunUntil(() => p.f.battle.stage_indx == 1, 10));
        Assert.Empty(p.f.offers);
        // Leftover arrows are paid one bonus each, capped at the row's arrow_count: with a cap of
        // 2, 5 arrows left pay 2 bonuses and 1 arrow left pays 1.
        Assert.Equal(Math.Min(left, p.words.row!.arrow_count), p.bonuses.Count);
        Assert.All(p.bonuses, b => Assert.Equal(p.words.row!.gold_1, b));
        Assert.True(p.f.battle.mGold >= p.bonuses.Sum());
        // The next row is a fight again: the quiver is unlimited and the ring put away.
        Assert.False(p.quiver.isLimited);
        Assert.False(p.words.land.targetContentBox.gameObject.activeInHierarchy);
    }

    [Theory]
    [InlineData(3, QXStage2Dic.Letters)]
    [InlineData(6, QXStage2Dic.Fruits)]
    public void SpendingEveryArrowOnUnwantedLettersLosesOnceAfterTheLastLandsAndAContinueRefills(int stage, int type)
    {
        using var p = new WordRowPlayer(stage, type);
        var arrows = p.quiver.arrow_count;
        for (var i = 0; i < arrows; i++)
        {
            Assert.True(p.ShootWhen(t => !p.isWanted(t)));
            // The wait is skipped after the last shot, so that the check below sees the quiver
            // spent while an arrow is still flying.
            if (i < arrows - 1)
                p.f.RunUntil(() => p.words.arrowsInFlight == 0, 3);
        }
        // The last arrow is still in the air: nothing is decided yet.
        Assert.Empty(p.f.offers);
        Assert.True(p.f.RunUntil(() => p.f.offers.Count > 0, 5));
        // Two more seconds give a repeated offer time to show up; without them Assert.Single could
        // pass too early.
        p.f.game.RunSeconds(2);
        Assert.Single(p.f.offers);
        Assert.Equal(0, p.quiver.arrow_count);
        Assert.True(p.words.land.bEndGame);

        p.f.battle.gameContinue();
        // The counter shows the refill while the avatar gets up, not the spent quiver.
        var refill = p.words.words.getTargetAlphaabet() * p.words.row!.arrow_count + 1;
        // Checked before any frame runs, so gameContinue itself has to redraw the counter rather
        // than leave it to the return to play.
        Assert.Equal(refill, p.quiver.arrowUI.Count(m => m.activeSelf));
        Assert.True(p.f.RunUntil(() => p.f.battle.bPlaying, 5));
        Assert.Equal(refill, p.quiver.arrow_count);
        Assert.Equal(p.quiver.arrow_count, p.quiver.arrowUI.Count(m => m.activeSelf));
        Assert.True(p.quiver.arrowUIContent!.activeSelf);
        Assert.False(p.words.land.bEndGame);
        Assert.True(p.ShootWhen(p.isWanted));
    }

    [Fact]
    public void TheWinningLastArrowWinsEvenThoughTheQuiverIsEmptyWhileItFlies()
    {
        using var p = new WordRowPlayer(3, QXStage2Dic.Letters, seed: 4);
        // Leave one letter open and one arrow in the quiver, spending the rest on wanted letters.
        while (p.words.words.getTargetAlphaabet() > 1)
        {
            Assert.True(p.ShootWhen(p.isWanted));
            p.f.RunUntil(() => p.words.arrowsInFlight == 0 && p.words.lettersPending == 0, 5);
        }
        // Finding letters with one arrow each leaves spare arrows behind; they are wasted on
        // unwanted targets so that the letter stays open while the quiver runs down to one.
        while (p.quiver.arrow_count > 1)
        {
            Assert.True(p.ShootWhen(t => !p.isWanted(t)));
            p.f.RunUntil(() => p.words.arrowsInFlight == 0, 3);
        }
        Assert.True(
            p.ShootWhen(p.isWanted),
            $"left {p.quiver.arrow_count}, flying {p.words.arrowsInFlight}, pending {p.words.lettersPending}, playing {p.f.battle.isPlaying}, judged {p.words.bJudged}, found '{p.result}', E {string.Join(",", p.ring.item_list.Where(b => b.tagerObject.ownAlphabet == 'E').Select(b => b.tagerObject.bTargetHit + "/" + b.tagerObject.bSkul + "/" + b.gameObject.activeSelf))} end {p.words.land.bEndGame} pause {p.words.land.bPauseRotate} speed {p.words.land.rot_speed_value} step {p.words.land.rot_step}"
        );
        // ShootWhen returns once the shot is made, so the quiver is already at zero here although
        // the deciding letter has not been counted.
        Assert.Equal(0, p.quiver.arrow_count);
        Assert.True(p.f.RunUntil(() => p.f.battle.stage_indx == 1, 10));
        // Nothing of the empty quiver comes after: the avatar stands, and no continue is offered.
        p.f.game.RunSeconds(3);
        Assert.False(p.f.avatar.bDead);
        Assert.Empty(p.f.offers);
        // Bonuses are paid for leftover arrows, and this win leaves none.
        Assert.Empty(p.bonuses);
    }

    [Fact]
    public void AWordRowRightAfterAWonWordRowTurnsItsRingAgain()
    {
        using var f = new BattleFixture(7) { autoPick = null };
        var letters = f.tables.getStage2List(3)!.First(r => r.type == QXStage2Dic.Letters);
        var stage6 = f.tables.getStage2List(6)!;
        var fruits = stage6.First(r => r.type == QXStage2Dic.Fruits);
        // The row list is put together by hand so that two word rows follow each other with no
        // fight between them; the final row keeps the fruit row from being the last.
        Assert.True(f.battle.readyGame(6, [letters, fruits, stage6[^1]], new BattleLoadout(400, 12, 16, null)));
        var words = f.battle.myLand.GetComponentInChildren<QXWordStage>(true)!;
        Assert.True(f.RunUntil(() => f.battle.isPlaying && !words.land.bEndGame, 10));
        // Letters go straight to checkAlpabet, which finishes the first row without depending on
        // arrows or on where the ring stands.
        foreach (var c in words.words.mAlphabet)
            words.checkAlpabet(c);
        Assert.True(f.RunUntil(() => f.battle.stage_indx == 1 && f.battle.isPlaying && !words.land.bEndGame, 20));
        Assert.Equal(QXStage2Dic.Fruits, words.stageType);
        // The angle is taken once the row is live and compared a second later, so a ring that
        // stayed stopped after the won row would show the same value twice.
        var angle = words.land.mAngle3.Y;
        f.game.RunSeconds(1);
        Assert.NotEqual(angle, words.land.mAngle3.Y);
        Assert.True(words.shoot());
    }

    [Fact]
    public void TheLastTwoLettersFoundTogetherPayTheBonusOnce()
    {
        using var p = new WordRowPlayer(3, QXStage2Dic.Letters, seed: 5);
        var w = p.words.words;
        // Fills letters until two are open. No frame runs inside the loop, so it relies on the
        // open count dropping within checkAlpabet; checkAlphabetValue skips letters that are
        // already shown.
        foreach (var c in w.mAlphabet)
            if (w.getTargetAlphaabet() > 2 && w.checkAlphabetValue(c))
                p.words.checkAlpabet(c);
        p.f.game.RunSeconds(1);
        Assert.Equal(2, w.getTargetAlphaabet());
        // The second arrow follows the first so closely that its letter is found while the first one still shows.
        Assert.True(p.ShootWhen(p.isWanted));
        var first = p.lastTarget!;
        // Accepts a target that is still needed once the first one's letter is counted: either
        // another letter, or the same letter with more than one open place. For APPLE found as "A
        // LE", a second P qualifies because two P places are open.
        bool other(QXTarget2 t) =>
            t != first
            && p.isWanted(t)
            && (
                t.ownAlphabet != first.ownAlphabet
                || w.mAlphabet.Where((c, i) => c == t.ownAlphabet && p.result[i] == ' ').Count() > 1
            );
        // The time limit is just under LetterCheck, so the second shot leaves before the first
        // letter is settled; a longer wait would let the letters finish one after the other and
        // miss the case.
        Assert.True(p.ShootWhen(other, seconds: QXWordStage.LetterCheck - 0.05f, whileFlying: true));
        // Confirms that both letters really are pending together, without which the single payment
        // below would prove nothing.
        Assert.True(p.f.RunUntil(() => p.words.lettersPending == 2, 3));
        Assert.True(p.f.RunUntil(() => p.f.battle.stage_indx == 1, 10));
        // Arrows are left over, so the first arrow_count of them are paid for, once.
        p.f.game.RunSeconds(2);
        Assert.Equal(p.words.row!.arrow_count, p.bonuses.Count);
    }

    [Fact]
    public void ARestartOfTheRowKeepsItsWordWithTheFoundLettersOpenAgain()
    {
        using var p = new WordRowPlayer(3, QXStage2Dic.Letters);
        var row = p.words.row!;
        // The row needs at least two different words, or keeping the word after a restart would be
        // no achievement.
        Assert.True(row.alphabets.Distinct().Count() > 1);
        var word = p.words.words.mAlphabet;
        // Repeated because a restart that drew a new word could pick the same one by chance.
        for (var i = 0; i < 4; i++)
        {
            Assert.True(p.ShootWhen(p.isWanted));
            p.f.RunUntil(() => p.words.arrowsInFlight == 0 && p.words.lettersPending == 0, 5);
            p.f.battle._restartGame(false);
            Assert.True(p.f.RunUntil(() => p.f.battle.isPlaying && !p.words.land.bEndGame, 10));
            Assert.Equal(word, p.words.words.mAlphabet);
            Assert.Equal(p.words.words.getTargetAlphaabet() * row.arrow_count, p.quiver.arrow_count);
            // Letters found by shooting are blank again and only the preview remains: a 5-letter
            // word with a preview of 2 has 3 blanks.
            Assert.Equal(word.Length - row.preview_alphabat, p.result.Count(c => c == ' '));
        }
    }

    [Fact]
    public void AWordRowFramesTheRingFromTheMiddleWhereverTheFightLeftTheAvatar()
    {
        using var f = new BattleFixture(7) { autoPick = null };
        var all = f.tables.getStage2List(3)!;
        var fight = all.First(r => r.type == 0);
        var word = all.First(r => r.type == QXStage2Dic.Letters);
        Assert.True(f.battle.readyGame(3, [fight, word, all[^1]], new BattleLoadout(4000, 400, 400, null)));
        Assert.True(f.RunUntil(() => f.battle.isPlaying, 10));
        f.Steer(new Vector2(1, 0), 90);
        // The avatar must really have left the middle, or its return to x = 0 below would show
        // nothing.
        Assert.True(f.avatar.transform.localPosition.X > 1f);
        Assert.True(f.RunUntil(() => f.battle.stage_indx == 1 && f.battle.isPlaying, 60));
        f.game.RunSeconds(1);
        Assert.Equal(0f, f.avatar.transform.localPosition.X, 2);
    }

    [Fact]
    public void AWordRowSinksTheWallAFightLeftStandingAndItsArrowsReachTheRing()
    {
        using var f = new BattleFixture(7) { autoPick = null };
        var all = f.tables.getStage2List(3)!;
        var fight = all.First(r => r.type == 0);
        var word = all.First(r => r.type == QXStage2Dic.Letters);
        // The word row brings no wall of its own, so any wall seen in it would be left over from
        // the fight.
        Assert.Empty(word.obstacle_group);
        Assert.True(f.battle.readyGame(3, [fight, word, all[^1]], new BattleLoadout(4000, 400, 400, null)));
        // The obstacle is written into the running stage after readyGame, so viewObstacle has to
        // be called to raise it.
        f.battle.current_stage!.obstacle_group = [1001];
        f.battle.viewObstacle();
        var wall = f.battle.obstacleOf(1001)!;
        var ring = f.battle.myLand.GetComponentInChildren<QXTargetContent2>(true)!;
        // A function rather than a stored value, because the target point is needed again after
        // the row has changed.
        Vector3 aim() => ring.targetPoint!.position;
        f.game.RunSeconds(0.5f);
        Assert.True(wall.gameObject.activeInHierarchy && f.battle.canCollision);
        // The fight is won from the gap beside the wall; the word row then starts from the middle.
        Assert.True(f.RunUntil(() => f.battle.isPlaying, 10));
        f.Steer(new Vector2(1, 0), 14);
        Assert.True(f.RunUntil(() => f.battle.stage_indx == 1 && f.battle.isPlaying, 60));
        f.game.RunSeconds(1);
        Assert.Equal(0f, f.avatar.transform.localPosition.X, 2);
        Assert.False(wall.gameObject.activeSelf);
        Assert.Null(f.battle.shownObstacle);
        Assert.False(f.battle.canCollision);
        // A hidden wall could still stop arrows, so the line from the avatar to the ring is tested
        // apart from the wall's visibility.
        Assert.Null(f.battle.arrowBlockedAt(f.avatar.shotPosition, aim()));
        var words = f.battle.myLand.GetComponentInChildren<QXWordStage>(true)!;
        Assert.True(words.shoot());
        Assert.True(f.RunUntil(() => words.arrowsInFlight == 0, 3));
        // The one arrow shot must be stuck in exactly one target; a blocked arrow would leave
        // none.
        Assert.Single(ring.item_list, b => b.tagerObject.arrow.Count > 0);
    }

    [Theory]
    [InlineData(SKILL_ITEM.NONE)]
    [InlineData(SKILL_ITEM.SPEED_UP)]
    [InlineData(SKILL_ITEM.ICE)]
    public void APickClosedInAWordRowLeavesTheRowToItsWord(SKILL_ITEM card)
    {
        using var p = new WordRowPlayer(3, QXStage2Dic.Letters);
        // The flag is set by hand so that closing the popup runs as if a pick had been open during
        // the word row.
        p.f.battle.bAbilityOpen = true;
        p.f.battle.closeAbiltyPopup(card);
        // Long enough for a wrongly triggered stage change to show before the stage index is
        // checked.
        p.f.game.RunSeconds(6);
        Assert.Equal(0, p.f.battle.stage_indx);
        Assert.True(p.f.battle.isPlaying);
        Assert.False(p.words.bWordDone);
        Assert.True(p.ShootWhen(p.isWanted));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ATapOnAButtonOverTheGameShootsNothing(int pointer)
    {
        using var p = new WordRowPlayer(3, QXStage2Dic.Letters);
        var canvas = Ui.Canvas("hud", 10);
        var pressed = 0;
        var button = Ui.Button(Theme.Quiet, "II", () => pressed++);
        button.transform.SetParent(canvas.transform, false);
        button.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(720, 1280), Vector2.Zero);
        p.f.game.Step(1 / 60f);
        var left = p.quiver.arrow_count;
        p.f.Tap(BattleFixture.Centre, pointer);
        p.f.game.RunSeconds(1);
        // Proves that the tap reached the button, so the unspent arrow is due to the button and
        // not to a missed tap.
        Assert.Equal(1, pressed);
        Assert.Equal(left, p.quiver.arrow_count);
        Assert.Equal(0, p.words.arrowsInFlight);
    }

    /// <summary>
    /// On a touch screen the first finger shoots: its tap fires with the mouse left resting over a
    /// button, its drag does not, and a second finger's tap while the first is down fires nothing.
    /// </summary>
    [Fact]
    public void AFingerTapShootsAndOnlyTheFirstFingerCounts()
    {
        using var p = new WordRowPlayer(3, QXStage2Dic.Letters);
        var canvas = Ui.Canvas("hud", 10);
        var button = Ui.Button(Theme.Quiet, "II", () => { });
        button.transform.SetParent(canvas.transform, false);
        button.Rect().Place(Vector2.Zero, new Vector2(120, 120), new Vector2(60, 60));
        p.f.game.input.PointerMove(new Vector2(60, 60));
        p.f.game.Step(1 / 60f);
        Assert.True(p.ShootWhen(_ => true, pointer: 1));
        Assert.True(p.f.RunUntil(() => p.words.arrowsInFlight == 0, 3));

        var left = p.quiver.arrow_count;
        p.f.Press(BattleFixture.Centre, 1);
        p.f.MoveTo(BattleFixture.Centre + new Vector2(30, 0), 3, 1);
        // This tap has to fall between the press and the release of pointer 1, since a second
        // finger is ignored only while the first is down.
        p.f.Tap(BattleFixture.Centre + new Vector2(0, -200), 2);
        p.f.Release(BattleFixture.Centre + new Vector2(30, 0), 1);
        p.f.game.RunSeconds(0.5f);
        Assert.Equal(left, p.quiver.arrow_count);
        Assert.Equal(0, p.words.arrowsInFlight);
    }

    [Fact]
    public void ArrowsStuckInTheRingGoBackToTheQuiverAtTheirOwnScale()
    {
        using var p = new WordRowPlayer(3, QXStage2Dic.Letters);
        Assert.True(p.ShootWhen(t => !p.isWanted(t)));
        p.f.RunUntil(() => p.words.arrowsInFlight == 0, 3);
        var stuck = p.ring.item_list.SelectMany(b => b.tagerObject.arrow).Single();
        // The ring's scale has changed the stuck arrow's local scale; if it were still 1, the
        // check after its return would pass without any reset.
        Assert.NotEqual(1f, stuck.transform.localScale.X);
        // Giving the ring a new word clears its targets, which is what sends the stuck arrow back.
        p.ring.setAlphabet(null, 1, "MOON", QXStage2Dic.Letters);
        Assert.Same(p.quiver.transform, stuck.transform.parent);
        Assert.Equal(1f, stuck.transform.localScale.X);
        Assert.False(stuck.gameObject.activeSelf);
    }
}
