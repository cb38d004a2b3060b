/*
 * Measures the picture a player gets, by projecting world positions through the real camera of a
 * running WorldGame and comparing pixels on a 720x1280 canvas. Most tests enter the stage from the
 * lobby with toGamePage and wait for bPlaying, because positions read earlier would belong to a
 * camera still on its way. They cover the framing of land and avatar, the tint and moon path of
 * each page, and the room between letters, HUD and ring. The last one reads the anchors of the
 * lands without leaving the lobby.
 */
using System.Numerics;
using Quorvane.Content;
using Quorvane.Engine;
using Quorvane.Play;
using Quorvane.Tests.Play.Flow;

namespace Quorvane.Tests.Play.World;

public sealed class StageFramingTests
{
    [Fact]
    public void TheStageCameraFramesTheLandAndTheAvatarAndSeesNoHorizon()
    {
        using var w = WorldGame.InLobby(lands: 3);
        w.flow.toGamePage();
        w.Until(() => w.flow.bPlaying, "stage camera arrived");
        var lands = w.flow.lands;
        var land = lands.getCurrentLand2()!;
        Assert.Equal(7.9f, lands.transform.position.Z, 3);
        Assert.Equal(new Vector3(QXLandObject2.StageScale), land.transform.localScale);
        // The manager stands at Z 7.9, so the land's own stage pose adds about 1.21 to it.
        Assert.Equal(9.11f, land.transform.position.Z, 2);
        // Pixels from the top of the 720x1280 canvas, whose own y runs upwards.
        var landAt = w.ScreenOf(land.transform.position);
        Assert.InRange(landAt.X, 358f, 362f);
        Assert.InRange(1280 - landAt.Y, 580f, 630f);
        var avatarAt = w.ScreenOf(w.flow.battleField!.mAvatar.transform.position);
        Assert.InRange(avatarAt.X, 355f, 365f);
        Assert.InRange(1280 - avatarAt.Y, 900f, 970f);
        // Y 1279 is the topmost pixel row. A ray that points downwards there meets the sea, and so
        // do the rows below it, which keeps the horizon out of the picture.
        var top = Camera.Main(w.game)!.ScreenPointToRay(new Vector2(360, 1279));
        Assert.True(top.direction.Y < 0, "the top of the picture reaches the horizon");
    }

    [Fact]
    public void AStageShadesItsLandAndTheStageAndTheMapSoftenTheMoonPathWhichTheLobbyGetsBack()
    {
        using var w = WorldGame.InLobby(lands: 3);
        var land = w.flow.lands.getCurrentLand2()!;
        var ocean = w.host.Ocean;
        var lobbyMoon = ocean.moonPath;
        // Both helpers search again at each call, hidden renderers included, so they read the
        // tints of the moment. Unlit renderers are left out because the shade is only checked on
        // lit ground.
        MeshRenderer[] ground() => [.. land.landBody.GetComponentsInChildren<MeshRenderer>(true).Where(r => !r.unlit)];
        MeshRenderer[] animals() => [.. land.animalContent!.GetComponentsInChildren<MeshRenderer>(true)];
        Assert.NotEmpty(ground());
        Assert.NotEmpty(animals());
        Assert.All(ground(), r => Assert.Equal(Color.white, r.tint));

        w.flow.toGamePage();
        w.Until(() => w.flow.bPlaying, "the stage");
        // The shade depends on the land's model number, so it is looked up rather than written
        // here as a colour.
        var shade = LandKind.For(land.mDic!.model_number).stageShade;
        Assert.True(shade.r < 1 && shade.g < 1 && shade.b < 1, "a stage shades its land down");
        Assert.All(ground(), r => Assert.Equal(shade, r.tint));
        // The caged animal keeps its own colours, so it still stands out from its ground.
        Assert.All(animals(), r => Assert.Equal(Color.white, r.tint));
        Assert.Equal(StageNight.MoonPath, ocean.moonPath);
        // A lower value is a softer path, so the stage has to stay below what the lobby had.
        Assert.True(StageNight.MoonPath < lobbyMoon);

        // Leaving the stage has to undo both changes: the ground turns white again and the ocean
        // gets back the value read at the start.
        w.flow.exitGamePage();
        w.Until(() => w.flow.bLobbyUI.bIn, "back in the lobby");
        Assert.All(ground(), r => Assert.Equal(Color.white, r.tint));
        Assert.Equal(lobbyMoon, ocean.moonPath);

        // The map looks down on open sea: its glitter is softened too, and only while it is open.
        w.Until(
            () =>
            {
                // The request is repeated at each poll until the page reports itself open, so the
                // test does not hang on the first call being taken.
                w.flow.toCollectPage();
                return w.flow.isCollectPage();
            },
            "the map open"
        );
        // Two frames pass after the page has opened, and again after it has closed, before the
        // ocean's value is read.
        w.game.Run(2);
        Assert.Equal(StageNight.MapMoonPath, ocean.moonPath);
        w.flow.closeCollectPage();
        w.Until(() => !w.flow.isCollectPage(), "the map closed");
        w.game.Run(2);
        Assert.Equal(lobbyMoon, ocean.moonPath);
    }

    [Fact]
    public void AWordRowsLettersHangUnderTheHudsTopStripAndOverTheRing()
    {
        using var w = WorldGame.InLobby(lands: 3);
        w.flow.toGamePage();
        w.Until(() => w.flow.bPlaying, "stage camera arrived");
        var land = w.flow.battleField!.myLand;
        // Single fails the test if the name matches no field or more than one, so a renamed object
        // cannot slip by.
        var field = land.GetComponentsInChildren<QXAlphabetField3D>(true)
            .Single(f => f.gameObject.name == "alphabetField");
        var ring = land.GetComponentInChildren<QXWordStage>(true)!.ring;
        // The field is shown by hand, so the layout can be measured without playing up to a word
        // row.
        field.gameObject.SetActive(true);
        // The longest word of the tables.
        field.setAlphabet("CRYSTAL", "");
        w.game.Run(1);
        // The pause button and the stage label end 170 px below the top of the 720x1280 canvas.
        const float HudBottom = 170;
        // ScreenOf counts upwards, so 1280 minus Y is the distance from the top. The smallest one
        // belongs to the highest ring item, measured at its centre.
        var ringTop = ring.item_list.Min(b => 1280 - w.ScreenOf(b.transform.position).Y);
        foreach (var letter in field.str_list)
        foreach (var corner in new[] { new Vector3(-0.15f, 0.2f, 0), new Vector3(0.15f, -0.2f, 0) })
        {
            var at = w.ScreenOf(letter.transform.TransformPoint(corner));
            var fromTop = 1280 - at.Y;
            Assert.True(fromTop > HudBottom + 8, $"a letter reaches {fromTop:0} px from the top, into the HUD");
            Assert.True(fromTop < ringTop, $"a letter hangs down to {fromTop:0} px, over the ring at {ringTop:0}");
            // Keeps 24 px free at either side of the 720 px width.
            Assert.InRange(at.X, 24f, 696f);
        }

        // The flat copy of the word and the quiver over it stand clear of a full row of jewel sockets.
        var words = land.GetComponentInChildren<QXWordStage>(true)!;
        var flat = words.flatWord!;
        flat.gameObject.SetActive(true);
        flat.setAlphabet("CRYSTAL", "");
        var hud = w.game.scene.FindObjectOfType<QXGameUI>(includeHidden: true)!;
        // A full row is the widest case the gauge has to leave room for, and the socket count
        // below proves that the row really shows.
        hud.initGreenJewel(JewelGauge.PerRow);
        w.game.Run(1);
        var sockets = hud.greenJewelBox.Where(b => b.activeInHierarchy).Select(b => b.Rect().screenBounds).ToList();
        Assert.Equal(JewelGauge.PerRow, sockets.Count);
        var tiles = flat
            .alphabets.Where(a => a.gameObject.activeInHierarchy)
            .Select(a => a.gameObject.Rect().screenBounds);
        // These bounds count upwards too: yMax is the upper edge of the highest socket, and each
        // tile's lower edge has to lie on or above it.
        var gaugeTop = sockets.Max(b => b.yMax);
        foreach (var tile in tiles)
            Assert.True(
                tile.yMin >= gaugeTop,
                $"a letter tile reaches down to {tile.yMin:0}, into the jewel sockets at {gaugeTop:0}"
            );
    }

    [Fact]
    public void TheLandsZigzagUpTheOceanAndTheMapAimsAtTheSeaAlone()
    {
        using var w = WorldGame.InLobby(lands: 2);
        var anchors = w.flow.lands.land_positions.Select(t => t.localPosition).ToList();
        // Neighbours stand 4 to 5 apart along the ocean and at most 6.8 to either side, so no land
        // overtakes the one before it.
        for (var i = 1; i < anchors.Count; i++)
        {
            Assert.InRange(anchors[i].Z - anchors[i - 1].Z, 4f, 5f);
            Assert.InRange(MathF.Abs(anchors[i].X), 0f, 6.8f);
        }
        Assert.True(anchors[^1].Z < 166);
        Assert.Equal(new Vector3(0, 1.48f, -7.9f), LandModel.CameraAnchor);
        // Equality, not a bit test: the ocean layer has to be the only one in the mask.
        Assert.Equal(1 << Layers.Ocean, w.flow.mainCamera.mask);
    }
}
