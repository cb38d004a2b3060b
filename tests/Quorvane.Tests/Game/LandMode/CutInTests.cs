/*
 * Checks the land mode's speaking window, which shows either the skull or the prince with a line
 * of text. pickText chooses one alternative of a note; the other tests open a line, run time on a
 * LandHud and watch when the window leaves and whether its callback runs. An entrance takes time
 * and exit has no effect during it, so the waits before each exit matter.
 */
using Quorvane.Play;

namespace Quorvane.Tests.Play.LandMode;

public sealed class CutInTests
{
    [Theory]
    [InlineData("one line", 0, "one line")]
    [InlineData("left[/]right", 0, "left")]
    [InlineData("left[/]right", 1, "right")]
    [InlineData("a[/]b[/]c", 2, "c")]
    public void A_note_shows_one_whole_alternative(string note, int drawn, string shown)
    {
        // Stays at -1 unless the picker is called. A note without a separator must not draw at
        // all, while "a[/]b[/]c" must ask for one of 3.
        var asked = -1;
        Assert.Equal(
            shown,
            QXCutIn.pickText(
                note,
                n =>
                {
                    asked = n;
                    return drawn;
                }
            )
        );
        Assert.Equal(note.Contains("[/]") ? note.Split("[/]").Length : -1, asked);
    }

    [Fact]
    public void Auto_closing_skull_leaves_by_itself_and_calls_back_once()
    {
        using var hud = new LandHud();
        var cut = hud.host.CutinSay!;
        var ends = 0;
        cut.saySkulNote(false, false, 3, "look[yellow]out", null, () => ends++, 0, true, true, true);
        Assert.Equal("look   out", cut.skulText.text);
        // Face numbers count from one, so face 3 lights index 2; the prince's face 4 below lights
        // index 3 in the same way.
        Assert.True(cut.skulFace[2].activeSelf);
        Assert.False(cut.exitBtn.activeSelf);
        Assert.False(cut.blackImage.gameObject.activeSelf);
        // Sent during the entrance and ignored: the skull is still there 2.2 seconds later and
        // goes by its own timer before 3 seconds.
        cut.exit(true);
        hud.Seconds(2.2f);
        Assert.True(cut.isView());
        hud.Seconds(0.8f);
        Assert.False(cut.isView());
        Assert.Equal(1, ends);
        hud.Seconds(3);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void A_skull_line_over_an_open_one_finishes_the_first()
    {
        using var hud = new LandHud();
        var cut = hud.host.CutinSay!;
        var (first, second) = (0, 0);
        cut.saySkul(new QVTutorialScript(0, 1, "", "first"), null, () => first++, false);
        hud.Seconds(1.6f);
        Assert.True(cut.touchObject.activeSelf);
        cut.saySkul(new QVTutorialScript(0, 2, "", "second"), null, () => second++, false);
        // The first line's callback has run by the time saySkul returns, and the second's must
        // wait for its own exit.
        Assert.Equal((1, 0), (first, second));
        hud.Seconds(1.6f);
        cut.exitTouch();
        hud.Seconds(1f);
        Assert.Equal((1, 1), (first, second));
        Assert.False(cut.isView());
    }

    [Fact]
    public void Prince_line_ignores_exit_while_entering_and_changes_only_text_when_open()
    {
        using var hud = new LandHud();
        var cut = hud.host.CutinSay!;
        var ends = 0;
        cut.sayTutorial(new QVTutorialScript(2, 4, "", "ahoy"), () => ends++);
        Assert.True(cut.pirateFace[3].activeSelf);
        Assert.True(cut.extra.activeSelf);
        cut.exit(false);
        hud.Seconds(0.8f);
        Assert.True(cut.isView());
        // On an open window sayNote swaps the text and keeps the face that is showing.
        cut.sayNote("second words", false);
        Assert.Equal("second words", cut.noteText.text);
        Assert.True(cut.princeFace[3].activeSelf);
        cut.exit(false);
        hud.Seconds(0.6f);
        Assert.False(cut.isView());
        // The callback given to sayTutorial does not run on this path, where sayNote came in
        // between and exit was passed false.
        Assert.Equal(0, ends);
    }

    [Fact]
    public void Prince_note_with_auto_close_leaves_five_seconds_after_its_bubble()
    {
        using var hud = new LandHud();
        var cut = hud.host.CutinSay!;
        cut.sayNote("brief", true);
        hud.Seconds(5.4f);
        Assert.True(cut.isView());
        hud.Seconds(0.8f);
        Assert.False(cut.isView());
    }
}
