/*
 * Boots a world into the lobby, sets the player's offer flags by hand and calls checkDayEvent
 * twice to see which window each call raises. The waiting day event uses up the first call. The
 * second goes to the first package, or to the free pass when the package is already bought.
 */
namespace Quorvane.Tests.Play.Flow;

/// <summary>The offers the land-mode lobby tries once a run, one a call.</summary>
public sealed class OfferChainTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWaitingDayTakesTheFirstCallThenThePackageOrThePassShows(bool packageBought)
    {
        using var w = WorldGame.InLobby(lands: 2);
        var p = w.player;
        p.day_event = 1;
        p.bFirstPackage = packageBought;
        p.bDontLookFirstPackage = false;
        p.bFreePassEvent = false;
        p.bDontLookFreePassEvent = false;
        var firstShop = w.flow.firstShopPage!;
        var pass = w.host.freePassEvent!;

        w.host.checkDayEvent();
        w.game.Run(2);
        Assert.Equal(1, w.host.bDayEventView);
        Assert.False(firstShop.isView() || pass.isView());

        w.host.checkDayEvent();
        w.game.Run(2);
        Assert.Equal(!packageBought, firstShop.isView());
        Assert.Equal(packageBought, pass.isView());
        // bRunFirstShop is set in both cases, so a package already bought still counts as tried
        // this run.
        Assert.True(w.host.bRunFirstShop);
        Assert.Equal(packageBought, w.host.bRunFreePassEvent);
    }
}
