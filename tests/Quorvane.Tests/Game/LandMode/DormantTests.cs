/*
 * Boots an ordinary two-land lobby and checks that nothing of the land mode or the developer tools
 * shows in it. The pages exist in the scene, so the test looks at whether they are active and not
 * whether they are there.
 */
using Quorvane.Play;
using Quorvane.Tests.Play.Flow;

namespace Quorvane.Tests.Play.LandMode;

public sealed class DormantTests
{
    [Fact]
    public void The_players_game_stays_in_the_monster_mode_with_no_land_mode_page_and_no_developer_button()
    {
        using var w = WorldGame.InLobby(lands: 2);
        var host = w.host;
        w.flow.openOptionPage();
        w.game.RunSeconds(1);
        // Comparing with true lets a missing button pass as well as a hidden one.
        Assert.False(w.flow.optionPage!.debugBtn?.activeInHierarchy == true);
        Assert.False(QVUtitly.bDebugBtn);
        Assert.Equal(1, host.mGameMode);
        Assert.False(host.bLandLobby);
        var pages = new Quorvane.Engine.Component?[]
        {
            host.landLobbyUI,
            host.scoreBar,
            host.playTimer,
            host.targetItemBoard,
            host.starBoard,
            host.gameResultWin,
            host.resultFailPopup,
            host.shopLandObject,
            host.shopLandReady,
            host.rankingPage,
            host.rankLandReadyPage,
            host.introPage,
            host.latterNote,
            host.tutorialFirst,
            host.debugPopup,
            host.CutinSay,
        };
        // activeInHierarchy also accepts a page hidden through its parent, while a page that is
        // null fails the test.
        Assert.All(pages, p => Assert.False(p!.gameObject.activeInHierarchy, p.gameObject.name));
        // The current target is the current land's own, hidden and holding no ring.
        var target = host.getCurrentTarget();
        Assert.Same(host.getCurrentLand()!.targetObject, target);
        Assert.Null(target!.targetContent);
        Assert.False(target.gameObject.activeInHierarchy);
    }
}
