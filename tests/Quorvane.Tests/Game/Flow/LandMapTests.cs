/*
 * Plays the land map through simulated taps, wheel turns, back presses and finger moves, and
 * checks which land is picked and where the camera goes. Most tests start in the lobby and call
 * OpenMap, which presses the real button and waits for the page. Input is queued on the game's
 * input object and followed by one or more frames, because the results are read only after the
 * game has run. The camera rig holds the zoom factor and the pan position that several tests
 * compare.
 */
using System.Numerics;
using Quorvane.Content;
using Quorvane.Play;

namespace Quorvane.Tests.Play.Flow;

/// <summary>
/// Each test owns its world, so the zoom, the current land and open pages start afresh.
/// </summary>
public sealed class LandMapTests
{
    /// <summary>
    /// Opens the map as a player would. The button is found as the parent of the text object named
    /// after the map word, so renaming that object or nesting it deeper breaks the helper.
    /// </summary>
    static void OpenMap(WorldGame w)
    {
        var button = w
            .flow.lobbyUI.gameObject.GetComponentsInChildren<Quorvane.Engine.Text>()
            .First(t => t.gameObject.name == PageWords.Map)
            .transform.parent!.gameObject;
        w.Tap(button);
        w.Until(() => w.flow.isCollectPage(), "land map");
        // Gives the page half a second after it reports open before the test sends any input.
        w.game.RunSeconds(0.5f);
    }

    [Fact]
    public void PickingAnOwnedLandMakesItCurrentAndAnUnownedOneIsIgnored()
    {
        using var w = WorldGame.InLobby(lands: 3);
        OpenMap(w);
        // With three owned lands the rule gives k < 5: indexes 0 to 4 are shown and index 5 is
        // hidden.
        var lands = w.flow.lands.item_list;
        // The map shows lands k < n + 2.
        Assert.Equal([true, true, true, true, true, false], lands.Take(6).Select(l => l.gameObject.activeSelf));

        // Index 3 is shown but not owned. The camera is set 4 units short of it in z and given a
        // second, so that the land is in view when its screen point is worked out.
        w.flow.mainCamera.setCamraPosForce(lands[3].transform.position.X, lands[3].transform.position.Z - 4);
        w.game.RunSeconds(1);
        w.TapAt(w.ScreenOf(lands[3].transform.position));
        Assert.True(w.flow.isCollectPage());
        // LND003 is the third owned land and was current from the start, so the tap changed
        // nothing.
        Assert.Equal("LND003", w.player.lastLandID);

        w.flow.mainCamera.setCamraPosForce(lands[1].transform.position.X, lands[1].transform.position.Z - 4);
        w.game.RunSeconds(1);
        w.TapAt(w.ScreenOf(lands[1].transform.position));
        Assert.False(w.flow.isCollectPage());
        Assert.Equal("LND002", w.player.lastLandID);
        // The ID counts from one and the index from zero: LND002 goes with index 1.
        Assert.Equal(1, w.player.last_land_index);
        w.Until(() => w.flow.bLobbyUI.bIn, "back in the lobby");
        // The new current land is lit in the lobby.
        w.game.RunSeconds(0.6f);
        Assert.Equal(QXLandObject2.FullLight, lands[1].light_value);
    }

    [Fact]
    public void TheMapOpensWithTheCurrentLandInTheMiddleOfTheView()
    {
        using var w = WorldGame.InLobby(lands: 6);
        var events = ((LocalAnalytics)w.game.Get<IAnalytics>()).events;
        OpenMap(w);
        // Opening the map is a step of the tutorial's log, beside its page view.
        Assert.Equal(["CollectPage", "toCollectPage"], events.Where(e => e.Contains("CollectPage")).ToArray());
        var current = w.flow.lands.getCurrentLand()!;
        var at = w.ScreenOf(current.transform.position);
        // The middle fifth of a 720 x 1280 screen is allowed: x from 288 to 432, y from 512 to
        // 768.
        Assert.InRange(at.X, 720 * 0.4f, 720 * 0.6f);
        Assert.InRange(at.Y, 1280 * 0.4f, 1280 * 0.6f);
    }

    /// <summary>
    /// The limits are linear in the zoom: x is 13.875 - 3.5 x zoom and z begins at 7 + 4 x zoom.
    /// Zoom 2 gives 6.875 and 15.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 13f, 8f)]
    [InlineData(1f, 10.375f, 11f)]
    [InlineData(2f, 6.875f, 15f)]
    public void ThePanStaysInsideTheMapAtEveryZoom(float zoom, float xLimit, float zMin)
    {
        using var w = WorldGame.InLobby(lands: 2);
        var rig = w.flow.mainCamera;
        rig.camera_distince = zoom;
        // Both values lie far outside the map, so the result is the limit itself: largest x and
        // smallest z.
        rig.setCamraPos(100, -100);
        var p = rig.cameraCurserObject.transform.position;
        Assert.Equal(xLimit, p.X, 3);
        Assert.Equal(zMin, p.Z, 3);
        // The opposite corner. The upper z limit is 166 at each of the three zooms, unlike the
        // lower one.
        rig.setCamraPos(-300, 500);
        p = rig.cameraCurserObject.transform.position;
        Assert.Equal(-xLimit, p.X, 3);
        Assert.Equal(166f, p.Z, 3);
    }

    [Fact]
    public void WheelZoomsOnlyOnTheMapAndStaysInItsRange()
    {
        using var w = WorldGame.InLobby(lands: 2);
        var rig = w.flow.mainCamera;
        // The lobby must ignore the wheel, so the factor stays at 1.
        w.game.input.Wheel(1);
        w.game.Run(2);
        Assert.Equal(1f, rig.camera_distince);
        OpenMap(w);
        // Repeated notches push against the upper stop of 2, and the forty that follow against the
        // lower stop of 0.25.
        for (var i = 0; i < 20; i++)
        {
            w.game.input.Wheel(1);
            w.game.Run(1);
        }
        Assert.Equal(2f, rig.camera_distince);
        for (var i = 0; i < 40; i++)
        {
            w.game.input.Wheel(-1);
            w.game.Run(1);
        }
        Assert.Equal(0.25f, rig.camera_distince);
    }

    [Fact]
    public void BackKeyClosesTheMapThenAsksToLeaveAndIsSwallowedByTheCurtain()
    {
        using var w = WorldGame.InLobby(lands: 2);
        OpenMap(w);
        w.game.input.Back();
        w.game.Run(2);
        Assert.False(w.flow.isCollectPage());
        w.Until(() => w.flow.bLobbyUI.bIn, "lobby");

        // The curtain is started with no page to change, just to have it running when the back key
        // comes.
        w.flow.screenBlind.openPage(null, null);
        w.game.input.Back();
        w.game.RunSeconds(0.3f);
        Assert.False(MsgPopup.Instance!.isView());
        // The curtain's back takes the press that would have hit the map button.
        var mapButton = w
            .flow.lobbyUI.gameObject.GetComponentsInChildren<Quorvane.Engine.Text>()
            .First(t => t.gameObject.name == PageWords.Map)
            .transform.parent!.gameObject;
        w.Tap(mapButton);
        // By now the curtain has run out. The map is still closed, so the tap was swallowed and
        // not merely delayed.
        w.game.RunSeconds(1.2f);
        Assert.False(w.flow.isCollectPage());
        Assert.False(w.flow.screenBlind.isRunning);

        w.game.input.Back();
        w.game.RunSeconds(0.6f);
        var popup = MsgPopup.Instance!;
        Assert.True(popup.isView());
        Assert.Contains("Quorvane", popup.noteText.text);
        // A second back press closes the question and must not count as a yes to leaving.
        w.game.input.Back();
        w.game.RunSeconds(0.8f);
        Assert.False(popup.isView());
        Assert.False(w.game.quitRequested);
    }

    // A press on a land that moves before it is released: up to 20 pixels it is still a tap and
    // picks the land; past that it is a drag, pans the map and picks nothing. Mouse and finger
    // alike, with the mouse first left resting over the map's back button, as a touch screen leaves it.
    [Theory]
    [InlineData(0, 20f, true)]
    [InlineData(0, 21f, false)]
    [InlineData(1, 20f, true)]
    [InlineData(1, 21f, false)]
    public void APressThatMovesMoreThanTwentyPixelsIsADragAndPicksNoLand(int pointer, float moved, bool picks)
    {
        using var w = WorldGame.InLobby(lands: 3);
        OpenMap(w);
        var land = w.flow.lands.item_list[1];
        var rig = w.flow.mainCamera;
        rig.setCamraPosForce(land.transform.position.X, land.transform.position.Z - 4);
        w.game.RunSeconds(1);
        // The pan position is kept from before the press, so that a drag can be told from a tap
        // afterwards.
        var cursor = rig.cameraCurserObject.transform.position;
        var at = w.ScreenOf(land.transform.position);
        var back = w.flow.collectionUI.GetComponentInChildren<Quorvane.Engine.Button>()!.gameObject;
        // Pointer 0 is left over the back button, so the later press must be judged by its own
        // pointer and position.
        w.game.input.PointerMove(back.Rect().screenBounds.center);
        w.game.Run(1);
        w.game.input.PointerDown(at, pointer);
        w.game.Run(1);
        // The move is split into four frames: 20 pixels go as 5, 10, 15 and 20, so the limit
        // applies to the distance from the press and not to one frame's step.
        for (var step = 1; step <= 4; step++)
        {
            w.game.input.PointerMove(at + new Vector2(moved * step / 4, 0), pointer);
            w.game.Run(1);
        }
        w.game.input.PointerUp(at + new Vector2(moved, 0), pointer);
        w.game.Run(2);
        Assert.Equal(picks, w.player.lastLandID == land.mDic!.idLandDic);
        // Picking a land also closes the map, so both signs must agree with the expected outcome.
        Assert.Equal(picks, !w.flow.isCollectPage());
        if (!picks)
            Assert.NotEqual(cursor.X, rig.cameraCurserObject.transform.position.X);
    }

    [Fact]
    public void APinchZoomsAndHoldsOffDragsAndTapsUntilItsFirstFingerLifts()
    {
        using var w = WorldGame.InLobby(lands: 3);
        OpenMap(w);
        var rig = w.flow.mainCamera;
        var input = w.game.input;
        // The fingers start 120 pixels apart on one level, so changes in x alone set the distance.
        Vector2 a = new(300, 640),
            b = new(420, 640);
        input.PointerDown(a, 1);
        input.PointerDown(b, 2);
        w.game.Run(1);
        // Both fingers slide the same way: the distance stays, nothing zooms.
        input.PointerMove(a + new Vector2(5, 0), 1);
        input.PointerMove(b + new Vector2(5, 0), 2);
        w.game.Run(1);
        Assert.Equal(1f, rig.camera_distince);
        Assert.False(QXTouch.Instance!.bZoomFlag);
        // Together by 10 pixels: the factor grows by 10 x 0.04, the camera farther away.
        input.PointerMove(a + new Vector2(10, 0), 1);
        // The fingers now stand at 310 and 420, so the gap has shrunk from 120 to 110 and the
        // factor goes from 1 to 1.4.
        input.PointerMove(b, 2);
        w.game.Run(1);
        Assert.Equal(1.4f, rig.camera_distince, 3);
        Assert.True(QXTouch.Instance.bZoomFlag);
        // The second finger lifts first: the pinch still holds, so the first finger pans nothing.
        input.PointerUp(b, 2);
        w.game.Run(1);
        var cursor = rig.cameraCurserObject.transform.position;
        // The remaining finger travels 150 pixels, far past the 20 that make a drag, and still
        // must not move the map.
        for (var step = 1; step <= 5; step++)
        {
            input.PointerMove(a + new Vector2(10 + 30 * step, 0), 1);
            w.game.Run(1);
        }
        Assert.True(QXTouch.Instance.bZoomFlag);
        Assert.Equal(cursor, rig.cameraCurserObject.transform.position);
        input.PointerUp(a + new Vector2(160, 0), 1);
        w.game.Run(1);
        Assert.False(QXTouch.Instance.bZoomFlag);
        // Lifting the first finger ends the pinch without counting as a tap, so no land is picked
        // and the map stays open.
        Assert.True(w.flow.isCollectPage());
    }
}
