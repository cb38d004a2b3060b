using System.Numerics;
using Quorvane.Content;
using Quorvane.Play;

namespace Quorvane.Tests.Play.Flow;

public sealed class LandMapTests
{
    static void OpenMap(WorldGame w)
    {
        var button = w
            .flow.lobbyUI.gameObject.GetComponentsInChildren<Quorvane.Engine.Text>()
            .First(t => t.gameObject.name == PageWords.Map)
            .transform.parent!.gameObject;
        w.Tap(button);
        w.Until(() => w.flow.isCollectPage(), "land map");
        w.game.RunSeconds(0.5f);
    }

    [Fact]
    public void PickingAnOwnedLandMakesItCurrentAndAnUnownedOneIsIgnored()
    {
        using var w = WorldGame.InLobby(lands: 3);
        OpenMap(w);
        var lands = w.flow.lands.item_list;
        // The map shows lands k < n + 2.
        Assert.Equal([true, true, true, true, true, false], lands.Take(6).Select(l => l.gameObject.activeSelf));

        w.flow.mainCamera.setCamraPosForce(lands[3].transform.position.X, lands[3].transform.position.Z - 4);
        w.game.RunSeconds(1);
        w.TapAt(w.ScreenOf(lands[3].transform.position));
        Assert.True(w.flow.isCollectPage());
        Assert.Equal("LND003", w.player.lastLandID);

        w.flow.mainCamera.setCamraPosForce(lands[1].transform.position.X, lands[1].transform.position.Z - 4);
        w.game.RunSeconds(1);
        w.TapAt(w.ScreenOf(lands[1].transform.position));
        Assert.False(w.flow.isCollectPage());
        Assert.Equal("LND002", w.player.lastLandID);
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
        Assert.InRange(at.X, 720 * 0.4f, 720 * 0.6f);
        Assert.InRange(at.Y, 1280 * 0.4f, 1280 * 0.6f);
    }

    [Theory]
    [InlineData(0.25f, 13f, 8f)]
    [InlineData(1f, 10.375f, 11f)]
    [InlineData(2f, 6.875f, 15f)]
    public void ThePanStaysInsideTheMapAtEveryZoom(float zoom, float xLimit, float zMin)
    {
        using var w = WorldGame.InLobby(lands: 2);
        var rig = w.flow.mainCamera;
        rig.camera_distince = zoom;
        rig.setCamraPos(100, -100);
        var p = rig.cameraCurserObject.transform.position;
        Assert.Equal(xLimit, p.X, 3);
        Assert.Equal(zMin, p.Z, 3);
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
        w.game.input.Wheel(1);
        w.game.Run(2);
        Assert.Equal(1f, rig.camera_distince);
        OpenMap(w);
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
        w.game.RunSeconds(1.2f);
        Assert.False(w.flow.isCollectPage());
        Assert.False(w.flow.screenBlind.isRunning);

        w.game.input.Back();
        w.game.RunSeconds(0.6f);
        var popup = MsgPopup.Instance!;
        Assert.True(popup.isView());
        Assert.Contains("Quorvane", popup.noteText.text);
        w.game.input.Back();
        w.game.RunSeconds(0.8f);
        Assert.False(popup.isView());
        Assert.False(w.game.quitRequested);
    }
}
