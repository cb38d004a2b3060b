using System.Numerics;
using Quorvane.Content;
using Quorvane.Desktop;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tools;

/// <summary>A game booted into the main scene with no window, driven by pointer input.</summary>
public sealed class WorldSession : IDisposable
{
    public readonly Game game;
    public readonly string folder;

    /// <param name="offline">False answers the game's requests with the in-process server.</param>
    /// <param name="clock">The game's clock; the machine's when none.</param>
    /// <param name="server">Wraps the in-process server's transport, and puts the game online.</param>
    public WorldSession(
        string folder,
        int seed = 5,
        bool offline = true,
        TimeProvider? clock = null,
        Func<HttpMessageHandler, HttpMessageHandler>? server = null
    )
    {
        this.folder = folder;
        game = new Game(seed, clock) { strict = true };
        game.screen.windowWidth = 720;
        game.screen.windowHeight = 1280;
        GameSetup.Provide(
            game,
            new HeadlessPlatform(folder),
            new ServerAddresses(),
            offline: offline && server == null,
            speakers: null
        );
        if (server != null)
            game.Provide(server(game.Get<HttpMessageHandler>()));
        BootScene.Load(game);
    }

    public QXGameController host => QXGameController.Instance!;
    public QXGameContoller2 flow => host.gameV2Controller;
    public QXPlayerData player => QXGameData.Instance!.playerData;

    public void Until(Func<bool> done, string what, float maxSeconds = 30)
    {
        if (!game.RunUntil(done, maxSeconds))
            throw new InvalidOperationException("never reached: " + what);
    }

    public void Seconds(float s) => game.RunSeconds(s);

    /// <summary>
    /// Runs frames until no shown picture is still being drawn: portraits are drawn on a worker and
    /// fill in over a few frames, so a shot taken at once would show empty tiles.
    /// </summary>
    public void AwaitPortraits(float maxSeconds = 30)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (ShowsPendingPortrait())
        {
            if (clock.Elapsed.TotalSeconds > maxSeconds)
                throw new InvalidOperationException("never reached: every shown portrait drawn");
            game.Run(1);
            Thread.Sleep(5);
        }
    }

    bool ShowsPendingPortrait() =>
        game.scene.FindObjectsOfType<Image>().Any(i => i.sprite is { } sp && Pending(sp.texture))
        || game.scene.FindObjectsOfType<RawImage>().Any(r => r.texture is { } t && Pending(t));

    static bool Pending(Texture2D t) =>
        PortraitCache.IsPending(t) || PortraitShade.IsPending(t) || AnimalPortraits.IsPending(t);

    public void ReachMain() =>
        Until(() => game.scene.name == MainScene.Name && QXGameController.Instance != null, "main scene");

    /// <summary>The button whose label carries the string key.</summary>
    public GameObject Keyed(GameObject root, string key) =>
        root.GetComponentsInChildren<Text>(includeInactive: true)
            .First(t => t.gameObject.name == key)
            .transform.parent!.gameObject;

    /// <summary>A press and release on the centre of a UI object.</summary>
    public void Tap(GameObject ui) => TapAt(ui.Rect().screenBounds.center);

    public void TapAt(Vector2 p)
    {
        game.input.PointerDown(p);
        game.input.PointerUp(p);
        game.Run(2);
    }

    public void Drag(Vector2 from, Vector2 to, int steps = 12)
    {
        game.input.PointerDown(from);
        game.Run(1);
        for (var i = 1; i <= steps; i++)
        {
            game.input.PointerMove(Vector2.Lerp(from, to, i / (float)steps));
            game.Run(1);
        }
        game.input.PointerUp(to);
        game.Run(2);
    }

    /// <summary>A player several lands in: the tutorial's weapon step done and the terms agreed.</summary>
    public static void SeedSeveralLands(QXGameData data, int lands, string language, int quality)
    {
        var p = data.playerData;
        var rows = QXDataManager.Instance!.getLandList();
        var ids = rows.Select(l => l.idLandDic).ToList();
        p.land_list2 = new();
        for (var i = 0; i < lands; i++)
        {
            p.addLand2(ids[i]);
            p.land_list2[i].state = i < lands - 1 ? 1 : 0;
            // A cleared land freed its animal, as a played one would have.
            if (i < lands - 1 && MainLands.AnimalOf(rows[i]) is { } animal)
                p.addAnimal(animal.idAnimalDic, ids[i]);
        }
        p.lastLandID = ids[lands - 1];
        p.agree_rule = true;
        p.isTutorialValue![0] = 1;
        p.isTutorialValue[1] = 1;
        p.isTutorialValue[2] = 1;
        p.gold = 1250;
        p.dia = 42;
        p.level = 4;
        p.exp = 30;
        p.nextExp = 80;
        data.savePlayerData();
        data.GameOption.langague = language;
        data.GameOption.quality_level = quality;
        data.saveOption();
    }

    /// <summary>Writes the save for a later session in the same folder.</summary>
    public static void PrepareSave(string folder, int lands, string language, int quality)
    {
        using var s = new WorldSession(folder);
        s.ReachMain();
        SeedSeveralLands(QXGameData.Instance!, lands, language, quality);
    }

    public void Dispose() => game.Dispose();
}
