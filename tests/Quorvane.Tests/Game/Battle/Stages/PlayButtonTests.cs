/*
 * Taps the lobby's play button in a WorldGame and checks what happens to the hearts. `playButton`
 * finds the button by its label, and `saved` reads the player's data back from its file, so the
 * tests can compare the live count with the stored one. One test expects a single payment and a
 * stage in play, the other a refusal with a message and no payment.
 */
using Quorvane.Engine;
using Quorvane.Play;
using Quorvane.Tests.Play.Flow;

namespace Quorvane.Tests.Play.Battle.Stages;

/// <summary>The lobby's play button: the hearts are spent once and saved, and a stage that cannot be played costs nothing.</summary>
public sealed class PlayButtonTests
{
    /// <summary>
    /// Matches the label in the current language, so it works whichever language is set. `First`
    /// throws if the lobby shows no such button.
    /// </summary>
    static GameObject playButton(WorldGame w) =>
        w
            .flow.bLobbyUI.panel.gameObject.GetComponentsInChildren<Button>()
            .First(b =>
                b.GetComponentInChildren<Text>()?.text
                == StringManager.Instance!.getCurrentString(Quorvane.Content.PageWords.Play)
            )
            .gameObject;

    /// <summary>
    /// Loads the file anew on each use, so the check sees what was really written and not the
    /// player object in memory.
    /// </summary>
    static QXPlayerData saved =>
        (QXPlayerData)QXGameData.Instance!.LoadDataFromFile(QXGameData.Instance.player_data_file)!;

    [Fact]
    public void ADoubleTapOnPlaySpendsTheHeartsOnceAndTheSaveHoldsThem()
    {
        using var w = WorldGame.InLobby(lands: 2);
        w.player.heart = 5;
        // The price comes from the system table, so the test still holds if the table changes, as
        // long as 5 hearts are enough to pay it.
        var cost = (int)QXDataManager.Instance!.getSystemValue("base_use_heart");
        var play = playButton(w);
        var before = w.player.heart;
        w.Tap(play);
        // The second tap must find the button already used: the hearts end at 5 minus one cost,
        // not two.
        w.Tap(play);
        Assert.Equal(before - cost, w.player.heart);
        Assert.Equal(before - cost, saved.heart);
        w.Until(() => w.flow.isInGame() && w.flow.battleField!.bPlaying, "the stage in play", 40);
    }

    [Fact]
    public void ALandPastTheLastStageIsRefusedBeforeAnythingIsSpent()
    {
        using var w = WorldGame.InLobby(lands: 2);
        w.player.heart = 5;
        // The second land is past a table that plays only one.
        QXDataManager.Instance!.SystemDic["max_stage"].value = 1;
        var before = w.player.heart;
        w.Tap(playButton(w));
        Assert.Equal(before, w.player.heart);
        // The hearts are checked right after the tap; the extra second then shows that no stage
        // opens late and that the message stays up.
        w.game.RunSeconds(1);
        Assert.True(MsgPopup.Instance!.isView());
        Assert.False(w.flow.isInGame());
    }
}
