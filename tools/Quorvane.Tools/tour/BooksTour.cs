/*
 * Photographs the interior book by calling its page operations directly. Run uses two sessions on
 * one folder: the first seeds lands and gold and saves them, the second starts from that save,
 * clears the daily reward if it is up and opens the pages. Reach is what keeps the steps in order,
 * running the game until a condition holds before the next operation is called.
 */
using Quorvane.Content;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tools;

/// <summary>
/// The interior book through its own operations: both versions open empty with the gold pill, and
/// a piece turned in the 3D viewer.
/// </summary>
public sealed class BooksTour(HeadlessRenderer renderer, string outDir, string lang, string only)
{
    void Shot(WorldSession s, string name) => TourShot.Take(renderer, s.game, outDir, $"pages-{name}-{lang}", only);

    static void Reach(WorldSession s, Func<bool> done, string what)
    {
        // The limit is 60 seconds of real time, not game time. The short sleep in each pass gives
        // work on other threads a chance to finish between frames.
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!done())
        {
            if (clock.Elapsed.TotalSeconds > 60)
                throw new InvalidOperationException("never reached: " + what);
            s.game.Run(1);
            Thread.Sleep(2);
        }
    }

    public void Run()
    {
        var folder = TourFolders.New("books");
        // The block ends the first session before the second opens the same folder, so the two
        // never hold the save together.
        using (var first = new WorldSession(folder, offline: true))
        {
            Reach(first, () => first.game.scene.name == MainScene.Name && QXGameController.Instance != null, "main");
            WorldSession.SeedSeveralLands(QXGameData.Instance!, 3, lang, 2);
            // Set before savePlayerData, as the second session knows only what was saved.
            first.player.gold = 520;
            QXGameData.Instance!.savePlayerData();
        }
        using var s = new WorldSession(folder, offline: true);
        Reach(s, () => s.game.scene.name == MainScene.Name && QXGameController.Instance != null, "main");
        // The start can end in two ways, with the lobby in or with the daily page over it, so
        // either one ends the wait.
        Reach(s, () => s.flow.pageIndex == 0 && (s.flow.bLobbyUI.bIn || s.flow.dayEventPage!.isView()), "lobby");
        if (s.flow.dayEventPage!.isView())
        {
            // Back is sent only once the page has stopped acting.
            Reach(s, () => !s.flow.dayEventPage.bAction, "daily reward");
            s.game.input.Back();
            Reach(s, () => s.flow.bLobbyUI.bIn, "lobby after the daily reward");
        }
        s.Seconds(1f);

        var book = s.host.interiorListPage!;
        book.openPage();
        Reach(s, () => book.bLoaded, "interior book");
        Shot(s, "books-68-interior-book");

        // Takes the first piece of the first land, so both lists must have at least one entry.
        var piece = QXDataManager.Instance!.getInteriorList(QXDataManager.Instance.getLandList()[0].idLandDic, true)[0];
        book.viewInterior(piece);
        s.Seconds(0.8f);
        Shot(s, "books-73-interior-viewer");
        s.TapAt(new System.Numerics.Vector2(360, 640));
        s.Seconds(0.8f);
        book.closePage(null);
        s.Seconds(0.8f);
        book.openHalloweenPage();
        Reach(s, () => book.bLoaded, "halloween book");
        Shot(s, "books-74-interior-book-halloween");
    }
}
