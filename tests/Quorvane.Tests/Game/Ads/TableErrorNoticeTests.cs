/*
 * Checks that errors found while reading the tables queue up in the message box instead of
 * replacing one another.
 */
using Quorvane.Play;
using Quorvane.Tests.Play.Flow;

namespace Quorvane.Tests.Play.Ads;

public sealed class TableErrorNoticeTests
{
    [Fact]
    public void TableErrorsShowInTheMessageBoxOneAfterAnother()
    {
        using var w = new WorldGame();
        var tables = QXDataManager.Instance!;
        tables.openreadErrorDialog(4, "hi_score", "target_dic");
        // Reported before the test runs the game, so the first message must hold its place until
        // OK is tapped.
        tables.openreadErrorDialog(9, "name", "animal_dic");
        var popup = MsgPopup.Instance!;
        w.game.RunSeconds(0.6f);
        Assert.True(popup.isView());
        Assert.Equal(QXDataManager.ErrorMessage("target_dic", 4, "hi_score"), popup.noteText.text);
        Assert.Equal("Quorvane", popup.titleText.text);
        w.Tap(popup.ok_btn);
        w.game.RunSeconds(1f);
        Assert.True(popup.isView());
        Assert.Equal(QXDataManager.ErrorMessage("animal_dic", 9, "name"), popup.noteText.text);
    }
}
