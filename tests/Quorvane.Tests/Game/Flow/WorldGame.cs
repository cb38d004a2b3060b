/*
 * Builds the whole game without a window, loads the boot scene and runs frames until the main
 * scene's controller exists. Tests then read state through host, flow and player, send taps, and
 * let time pass with Until or the game's own run calls. InLobby boots twice on one folder: the
 * first world writes a prepared save, and the second loads it and waits for the lobby. Dispose
 * ends the game before it touches the folder.
 */
using System.Numerics;
using Quorvane.Content;
using Quorvane.Desktop;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Play.Flow;

/// <summary>The real game booted into the main scene in a temporary folder, driven by input.</summary>
public sealed class WorldGame : IDisposable
{
    public readonly Quorvane.Engine.Game game;
    readonly string folder;
    readonly bool ownsFolder;

    /// <param name="services">Runs after the game's services are provided, to swap one (the server, say).</param>
    public WorldGame(
        string? folder = null,
        bool offline = true,
        int seed = 7,
        Action<Quorvane.Engine.Game>? services = null
    )
    {
        // Only a folder made here is deleted by Dispose. One handed in is left in place, which
        // lets InLobby's second world read what the first one saved.
        ownsFolder = folder == null;
        this.folder = folder ?? Directory.CreateTempSubdirectory("quorvane-world-").FullName;
        game = new Quorvane.Engine.Game(seed) { strict = true };
        game.screen.windowWidth = 720;
        game.screen.windowHeight = 1280;
        GameSetup.Provide(game, new HeadlessPlatform(this.folder), new ServerAddresses(), offline, speakers: null);
        // Comes after Provide and before the boot scene loads, so a swapped service is in place
        // before anything in the scene asks for it.
        services?.Invoke(game);
        BootScene.Load(game);
        Assert.True(
            game.RunUntil(() => QXGameController.Instance != null, 30),
            "main scene never came: " + string.Join("\n", game.errors)
        );
    }

    /// <summary>
    /// These go through static instances at each access, so a test should have one world alive at a
    /// time; InLobby disposes its first before building the second.
    /// </summary>
    public QXGameController host => QXGameController.Instance!;
    public QXGameContoller2 flow => host.gameV2Controller;
    public QXPlayerData player => QXGameData.Instance!.playerData;

    public void Until(Func<bool> done, string what, float seconds = 30) =>
        Assert.True(game.RunUntil(done, seconds), "never reached: " + what);

    public void Tap(GameObject ui) => TapAt(ui.Rect().screenBounds.center);

    public void TapAt(Vector2 p)
    {
        // Press and release are queued together, and the two frames after them let the game act on
        // the tap.
        game.input.PointerDown(p);
        game.input.PointerUp(p);
        game.Run(2);
    }

    public Vector2 ScreenOf(Vector3 world)
    {
        var s = Camera.Main(game)!.WorldToScreenPoint(world);
        return new Vector2(s.X, s.Y);
    }

    /// <summary>A player with several lands, the weapon step done and the terms agreed; the lobby is up.</summary>
    public static WorldGame InLobby(int lands = 4, int quality = 2)
    {
        var folder = Directory.CreateTempSubdirectory("quorvane-world-").FullName;
        using (var first = new WorldGame(folder))
        {
            var data = QXGameData.Instance!;
            var p = data.playerData;
            var ids = QXDataManager.Instance!.getLandList().Select(l => l.idLandDic).ToList();
            p.land_list2 = new();
            for (var i = 0; i < lands; i++)
            {
                p.addLand2(ids[i]);
                // Each land but the last gets state 1. With lands: 2 the states are 1 and 0, and
                // the second land becomes the current one.
                p.land_list2[i].state = i < lands - 1 ? 1 : 0;
            }
            p.lastLandID = ids[lands - 1];
            p.agree_rule = true;
            p.isTutorialValue![1] = 1;
            p.isTutorialValue[2] = 1;
            data.savePlayerData();
            data.GameOption.quality_level = quality;
            data.saveOption();
        }
        var world = new WorldGame(folder);
        world.Until(() => world.flow.bLobbyUI.bIn && world.flow.pageIndex == 0, "lobby", 40);
        world.game.RunSeconds(0.5f);
        return world;
    }

    public void Dispose()
    {
        game.Dispose();
        if (ownsFolder)
            Directory.Delete(folder, recursive: true);
    }
}
