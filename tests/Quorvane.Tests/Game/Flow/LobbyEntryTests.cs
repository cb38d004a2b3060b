/*
 * Checks what happens around the lobby when it is entered and when a page over it closes. The
 * first test resets the player and flow fields by hand to make a daily reward and a skill hint due
 * together, then follows the reward from opening to closing. The second runs one open and close
 * cycle for each kind of page and compares the post effects before and after. Both first close a
 * reward page that start-up may have opened, as it would spoil the starting state.
 */
using Quorvane.Engine;

namespace Quorvane.Tests.Play.Flow;

/// <summary>What the lobby does by itself when it is entered.</summary>
public sealed class LobbyEntryTests
{
    [Fact]
    public void TheDailyRewardOpensOnTheFirstEntryEvenWhenTheSkillHintIsDueAndTheHintFollows()
    {
        using var w = WorldGame.InLobby(lands: 2);
        var day = w.flow.dayEventPage!;
        if (day.isView())
        {
            w.flow.closeDayEventPage();
            w.Until(() => !day.isView() && w.flow.bLobbyUI.bIn, "the start's daily reward closed");
        }
        // A day waiting on the server, and gold for a skill-up the player has never looked at.
        var p = w.player;
        p.day_event = 1;
        p.isTutorialValue![2] = 0;
        p.gold = 1_000_000;
        // Puts the view counter back to not yet opened. It reads 1 while the reward is open and 2
        // once it has been closed.
        w.flow.bDayEventView = 0;
        // The hint is switched off so that only the coming lobby entry can light it.
        w.flow.touchAni[1].SetActive(false);

        w.flow.toLobby();
        w.Until(() => day.isView(), "the daily reward");
        Assert.Equal(1, w.flow.bDayEventView);
        Assert.True(w.flow.touchAni[1].activeSelf);

        w.game.RunSeconds(0.5f);
        w.flow.closeDayEventPage();
        w.Until(() => !day.isView() && w.flow.bLobbyUI.bIn, "lobby after the daily reward");
        Assert.Equal(2, w.flow.bDayEventView);
        Assert.True(w.flow.touchAni[1].activeSelf);

        // Once a run: entering the lobby again opens nothing.
        w.flow.toLobby();
        // Three seconds leave room for a late opening, so a reward that is merely delayed would
        // still be caught.
        w.game.RunSeconds(3);
        Assert.False(day.isView());
    }

    [Theory]
    [InlineData("options")]
    [InlineData("notices")]
    [InlineData("animal book")]
    [InlineData("monster book")]
    [InlineData("daily reward")]
    public void ThePostEffectsComeBackWhenAPageOverTheLobbyCloses(string page)
    {
        using var w = WorldGame.InLobby(lands: 2, quality: 2);
        var f = w.flow;
        if (f.dayEventPage!.isView())
        {
            f.closeDayEventPage();
            w.Until(() => !f.dayEventPage.isView() && f.bLobbyUI.bIn, "the start's daily reward closed");
        }
        var bloom = w.host.volumeProcess.Find<BloomFeature>()!;
        var depth = w.host.volumeProcess.Find<DepthOfFieldFeature>()!;
        // Both effects must run beforehand, or their return could not be told from never having
        // stopped.
        Assert.True(bloom.isActive && depth.isActive);
        (Action open, Action close, Func<bool> shown) = page switch
        {
            "options" => (f.openOptionPage, f.closeOptionPage, () => f.optionPage!.isView()),
            "notices" => (f.openNoticePage, f.closeNoticePage, () => f.noticeListPage!.isView()),
            "animal book" => (f.openAnimalBook, f.closeAnimalBook, () => w.host.animalBook!.isView()),
            "monster book" => (f.openMonsterBook, f.closeMonsterBook, () => f.monsterBook!.isView()),
            _ => ((Action)f.openDayEventPage, (Action)f.closeDayEventPage, (Func<bool>)(() => f.dayEventPage.isView())),
        };
        open();
        w.Until(shown, page);
        // The page gets time to finish opening, so closing does not cut into its entrance.
        w.game.RunSeconds(1.5f);
        close();
        w.Until(() => !shown() && f.bLobbyUI.bIn, "the lobby after the " + page);
        Assert.True(bloom.isActive, "no bloom after the " + page);
        Assert.True(depth.isActive, "no depth of field after the " + page);
    }
}
