/*
 * Checks the star board's timed life and the flight of a won star, both run by game time on a
 * LandDriver. Counters raised in the callbacks show that closing and arriving are reported once,
 * however many taps come.
 */
using Quorvane.Play;

namespace Quorvane.Tests.Play.LandMode;

public sealed class StarBoardTests
{
    [Fact]
    public void The_board_lists_the_star_goals_shows_its_close_button_late_and_closes_itself_once()
    {
        using var land = new LandDriver().Started();
        var board = land.host.starBoard!;
        var closed = 0;
        // The close button is still hidden at 0.4 s plus half of btnTime and shown one btnTime
        // later; a further waitTime with no tap closes the board.
        board.viewBoard(() => closed++);
        // Taps while it slides in are ignored.
        board.closePage();
        // One line is expected per star goal, in table order, with the goal put in place of "[n]".
        var stars = land.target.mStageDic!.star_point;
        var line = StringManager.Instance!.getCurrentString("STRWR0061");
        Assert.Equal(stars.Select(s => line.Replace("[n]", s.ToString())), board.scoreText.Select(t => t.text));
        land.world.game.RunSeconds(0.4f + board.btnTime * 0.5f);
        Assert.False(board.closeBtn.activeSelf);
        land.world.game.RunSeconds(board.btnTime);
        Assert.True(board.closeBtn.activeSelf);
        Assert.True(board.gameObject.activeSelf);
        land.world.game.RunSeconds(board.waitTime);
        Assert.False(board.gameObject.activeSelf);
        Assert.Equal(1, closed);

        // A double tap on the close button calls back once.
        board.viewBoard(() => closed++);
        land.world.game.RunSeconds(0.4f + board.btnTime + 0.1f);
        board.closePage();
        board.closePage();
        land.world.game.RunSeconds(1);
        Assert.Equal(2, closed);
    }

    [Fact]
    public void A_won_star_flies_to_its_slot_and_reports_on_arrival()
    {
        using var land = new LandDriver();
        var star = land.host.getStar!;
        var arrived = 0;
        var slot = land.host.scoreBar!.transform.position;
        star.startGetStar(slot, () => arrived++);
        // Nothing may be reported half a second into the flight; by 2.0 seconds the star has
        // arrived and its image is hidden.
        land.world.game.RunSeconds(0.5f);
        Assert.Equal(0, arrived);
        land.world.game.RunSeconds(1.5f);
        Assert.Equal(1, arrived);
        Assert.False(star.starImage.gameObject.activeSelf);
    }
}
