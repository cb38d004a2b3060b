/*
 * Checks the intro page and the first tutorial, each opened with a callback that counts how often
 * it ends. Game time is stepped between taps because both pages answer a tap differently early and
 * late.
 */
using Quorvane.Play;

namespace Quorvane.Tests.Play.LandMode;

public sealed class StoryTests
{
    [Fact]
    public void A_skip_sets_every_panel_home_and_shows_the_close_button_a_moment_later()
    {
        using var land = new LandDriver();
        var intro = land.host.introPage!;
        var closed = 0;
        intro.openPage(() => closed++);
        land.world.game.RunSeconds(1.5f);
        intro.skip();
        // The second skip must change nothing: the panels still end at end_pos and the page later
        // closes with one callback.
        intro.skip();
        land.world.game.RunSeconds(0.5f);
        Assert.Equal(QXIntroPage.end_pos, intro.images.Select(i => i.anchoredPosition));
        Assert.True(intro.closeBtn.activeSelf);
        Assert.False(intro.skipBtn.activeSelf);
        intro.closePage();
        land.world.game.RunSeconds(1);
        Assert.False(intro.gameObject.activeSelf);
        Assert.Equal(1, closed);
    }

    [Fact]
    public void The_first_tutorial_ignores_an_early_tap_and_ends_by_itself()
    {
        using var land = new LandDriver();
        var tutorial = land.host.tutorialFirst!;
        var ended = 0;
        tutorial.openPage(() => ended++);
        land.world.game.RunSeconds(0.5f);
        // At 0.5 s the tap leaves mStep at 0; at 2.0 s the same call moves it to 1.
        tutorial.nextStep();
        Assert.Equal(0, tutorial.mStep);
        land.world.game.RunSeconds(1.5f);
        tutorial.nextStep();
        Assert.Equal(1, tutorial.mStep);
        Assert.Equal(StringManager.Instance!.getCurrentString("STRTU0020"), WaitForText(land, tutorial));
        // No further tap is made, so the last step has to run out by itself.
        land.world.game.RunSeconds(8);
        Assert.Equal(1, ended);
        Assert.False(tutorial.gameObject.activeSelf);
    }

    /// <summary>
    /// Gives the note 1.5 seconds of game time to reach its full text before reading it.
    /// </summary>
    static string WaitForText(LandDriver land, TutorialFirstBack t)
    {
        land.world.game.RunSeconds(1.5f);
        return t.noteText.text;
    }
}
