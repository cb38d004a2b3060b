/*
 * Tests the set of lands inside a lobby built by WorldGame: which group of lands is on show, which
 * land counts as current, and how lands are hidden, scaled and focused together. The player's
 * flags, last_land_index and lastLandID steer the set, so tests change the player or call a view
 * method and then read item_list. Views that animate need game time before their end state can be
 * checked.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;
using Quorvane.Tests.Play.Flow;

namespace Quorvane.Tests.Play.World;

public sealed class LandSetTests
{
    [Fact]
    public void TheRankingAndEventViewsSwitchTheSceneOverAndFindNoCurrentLand()
    {
        using var w = WorldGame.InLobby(lands: 2);
        var lands = w.flow.lands;
        Assert.NotNull(lands.getCurrentLand());

        lands.viewHallowEvent();
        Assert.True(w.player.bEventHalloween);
        // While the event is on, lookups by current land and by index both give null, so a caller
        // must be ready for no land at all.
        Assert.Null(lands.getCurrentLand());
        Assert.Null(lands.getLandByIndex(0));
        Assert.True(lands.event_content!.activeSelf);
        Assert.False(lands.content.activeSelf);

        lands.viewRankLand();
        // The contents exclude one another: showing the ranking hides the event lands, though the
        // event itself goes on.
        Assert.True(lands.rank_content!.activeSelf);
        Assert.False(lands.event_content.activeSelf);
        // Leaving the ranking land during the event goes back to the event lands, not the ocean.
        lands.hideRankLand();
        Assert.False(w.player.bRankLand);
        Assert.True(lands.event_content.activeSelf);
        Assert.False(lands.content.activeSelf);

        lands.hideHallowEvent();
        Assert.True(lands.content.activeSelf);
        Assert.Same(lands.item_list[w.player.last_land_index], lands.getCurrentLand());
    }

    [Fact]
    public void AnUnknownCurrentLandLooksFromLandZeroAndHidingTheOthersKeepsTheCurrentOne()
    {
        using var w = WorldGame.InLobby(lands: 3);
        var lands = w.flow.lands;
        // This id matches no land, so both the camera position and the selection effect fall back
        // to item 0.
        w.player.lastLandID = "NOPE99";
        Assert.Equal(lands.item_list[0].getCameraPosition(), lands.getLandCameraPposition2());
        lands.selectEffectOn();
        Assert.Equal(lands.item_list[0].transform.position.X, lands.selectEffect.transform.position.X, 1e-4f);

        lands.setMainViewAll();
        lands.viewAllLand(false);
        var current = w.player.last_land_index;
        // Builds the expected flags for the first five lands, true only at last_land_index.
        Assert.Equal(
            Enumerable.Range(0, 5).Select(k => k == current),
            lands.item_list.Take(5).Select(l => l.gameObject.activeSelf)
        );

        // A land-game record made after the build reaches the current land.
        var land = lands.getCurrentLand()!;
        w.player.createLand(land.mDic!.idLandDic);
        lands.refreshCurrentData();
        Assert.NotNull(land.mData);
        // Same instance, not an equal copy: later changes to the player's record are then seen by
        // the land too.
        Assert.Same(w.player.getLandData(land.mDic!.idLandDic), land.mData);
    }

    [Fact]
    public void TheBigLandViewShrinksTheMapsLandsAwayAndHidesThoseBeyondAtOnce()
    {
        using var w = WorldGame.InLobby(lands: 2);
        var lands = w.flow.lands;
        lands.setMainViewAll();
        // Land 5 is switched on by hand because it lies beyond lands 0 to 3, which the map view
        // animates here. It has to vanish within the call, while land 1 stays active until its
        // shrinking is done.
        lands.item_list[5].gameObject.SetActive(true);
        lands.viewAllLandsForBigLand(false, true);
        Assert.False(lands.item_list[5].gameObject.activeSelf);
        Assert.True(lands.item_list[1].gameObject.activeSelf);
        w.game.RunSeconds(1.2f);
        Assert.All(lands.item_list.Take(4), l => Assert.False(l.gameObject.activeSelf));

        lands.viewAllLandsForBigLand(true, true);
        Assert.True(lands.item_list[1].gameObject.activeSelf);
        // On the way back a land is activated first, at scale 0, and then grows to 1, so it does
        // not pop up at full size.
        Assert.Equal(0f, lands.item_list[1].mainTrans.localScale.X, 1e-3f);
        w.game.RunSeconds(1.2f);
        Assert.Equal(1f, lands.item_list[1].mainTrans.localScale.X, 1e-3f);
        Assert.True(lands.item_list[3].gameObject.activeSelf);
        Assert.False(lands.item_list[4].gameObject.activeSelf);
    }

    [Fact]
    public void TheLandBodiesGrowAndShrinkTogetherAndTheWinBurstShowsOnCall()
    {
        using var w = WorldGame.InLobby(lands: 2);
        var lands = w.flow.lands;
        lands.viewMainLand();
        w.game.RunSeconds(0.5f);
        // The main view doubles the body's scale and the collection view returns it to 1; both are
        // finished within half a second.
        Assert.All(lands.item_list, l => Assert.Equal(new Vector3(2), l.landBody.transform.localScale));
        lands.viewCollectLand();
        w.game.RunSeconds(0.5f);
        Assert.All(lands.item_list, l => Assert.Equal(Vector3.One, l.landBody.transform.localScale));
        lands.viewLandGtEffect(true);
        Assert.True(lands.landGetEffect!.activeSelf);
        lands.viewLandGtEffect(false);
        Assert.False(lands.landGetEffect.activeSelf);
    }

    [Fact]
    public void TheFocusGoesToTheCurrentLandKeepingItsTurnAndEveryOtherLandFacesFrontAgain()
    {
        using var w = WorldGame.InLobby(lands: 3);
        var lands = w.flow.lands;
        var current = lands.item_list[w.player.last_land_index];
        var other = lands.item_list[0];
        var turned = MathX.Euler(0, 40, 0);
        // Gives both lands the same focus and turn, so that any difference afterwards comes from
        // viewShake. The current land must not be item 0, or the two sets of checks would
        // contradict each other.
        foreach (var land in new[] { current, other })
        {
            land.setFocus(true, false);
            land.mainTrans.localRotation = turned;
        }
        lands.viewShake();
        Assert.True(current.bForcus);
        Assert.All(current.animals, a => Assert.True(a.bRun));
        Assert.True(
            Quaternion.Dot(turned, current.mainTrans.localRotation) > 0.99999f,
            "the current land kept its turn"
        );
        Assert.False(other.bForcus);
        Assert.All(other.animals, a => Assert.False(a.bRun));
        Assert.Equal(Quaternion.Identity, other.mainTrans.localRotation);
    }
}
