/*
 * Photographs the daily reward and the mail box, then passes the same renderer, output folder,
 * language and filter on to the shop, options and books tours. Run is the entry point and decides
 * from the filter whether the books alone are wanted. DailyReward and Mail each play in a session
 * from Lobby, which seeds a save in one session and opens it in a second. States that one visit
 * would not reach are put in by hand, on the player or through the mail page's setList.
 */
using Quorvane.Content;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tools;

/// <summary>The lobby's pages, full and empty: the daily reward and the mail box with its reward popup.</summary>
public sealed class PagesTour(HeadlessRenderer renderer, string outDir, string lang, string only)
{
    /// <summary>The filter names only these pages' shots, so the world's are skipped.</summary>
    public bool onlyPages => only.StartsWith("pages");

    void Shot(WorldSession s, string name) => TourShot.Take(renderer, s.game, outDir, $"pages-{name}-{lang}", only);

    /// <summary>
    /// The seed runs twice: on the first session's player, and again on the loaded player once the
    /// lobby is up, which overrides what loading changed. It should therefore set values rather
    /// than add to them.
    /// </summary>
    WorldSession Lobby(Action<QXPlayerData> seed)
    {
        var folder = TourFolders.New("pages");
        using (var first = new WorldSession(folder))
        {
            ReachMain(first);
            seed(first.player);
            WorldSession.SeedSeveralLands(QXGameData.Instance!, 2, lang, 2);
        }
        var s = new WorldSession(folder);
        ReachMain(s);
        s.Until(() => s.flow.bLobbyUI.bIn && s.flow.pageIndex == 0, "lobby", 40);
        s.Seconds(1f);
        seed(s.player);
        return s;
    }

    /// <summary>The main scene loads on another thread, so wait in real time as well as in game time.</summary>
    static void ReachMain(WorldSession s)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!(s.game.scene.name == MainScene.Name && QXGameController.Instance != null))
        {
            if (clock.Elapsed.TotalSeconds > 60)
                throw new InvalidOperationException("never reached: main scene");
            s.game.Run(1);
            Thread.Sleep(5);
        }
    }

    public void Run()
    {
        var books = new BooksTour(renderer, outDir, lang, only);
        // A filter such as "pages-books-01" stops here after the books; an empty one or a plain
        // "pages" goes on to all the tours below.
        if (only.StartsWith("pages-books"))
        {
            books.Run();
            return;
        }
        DailyReward();
        Mail();
        new ShopTour(renderer, outDir, lang, only).Run();
        new OptionsTour(renderer, outDir, lang, only).Run();
        books.Run();
    }

    void DailyReward()
    {
        // The server offers day 6.
        using var s = Lobby(p =>
        {
            p.day_event = 1;
            p.day_event_count = 5;
        });
        s.Tap(SideButton(s, 0));
        s.Until(() => s.flow.dayEventPage!.isView() && !s.flow.dayEventPage.bAction, "daily reward");
        Shot(s, "20-daily-open");
        // Five days are taken, so index 5 of the zero-based items is day 6.
        s.Tap(s.flow.dayEventPage!.items[5].gameObject);
        s.Seconds(0.3f);
        Shot(s, "21-daily-claimed");
        s.game.input.Back();
        s.Until(() => !s.flow.dayEventPage.isView() && s.flow.bLobbyUI.bIn, "daily closed");
        s.Seconds(1f);
        Shot(s, "22-lobby-side-buttons");
        // Changes the live player while the page is closed, so that reopening it shows the days as
        // taken.
        s.player.day_event = 1;
        s.player.day_event_count = 28;
        s.Tap(SideButton(s, 0));
        s.Until(() => s.flow.dayEventPage.isView() && !s.flow.dayEventPage.bAction, "daily reopened");
        Shot(s, "23-daily-all-taken");
    }

    /// <summary>
    /// The buttons share one name, so the index is their place in the hierarchy: 0 is the daily
    /// reward and 1 the mail. A button added before them would shift both.
    /// </summary>
    static GameObject SideButton(WorldSession s, int index) =>
        s
            .flow.bLobbyUI.panel.gameObject.GetComponentsInChildren<Button>()
            .Where(b => b.gameObject.name == "IconButton")
            .ToList()[index]
            .gameObject;

    void Mail()
    {
        using var s = Lobby(_ => { });
        s.Tap(SideButton(s, 1));
        var page = s.flow.mailPage!;
        s.Until(() => page.bLoaded && !TweenRunner.Of(s.game).IsTweening(page.mainView.transform), "mail page");
        s.Seconds(0.5f);
        Shot(s, "24-mail-empty");
        // Fills the list without a server reply. The rows cover a note given by code, a plain note
        // and a note with bold tags.
        page.setList(
            """
            {"error":0,"list":[
            {"idMailBox":1,"note":"","note_code":"STRMS0057","reward_type":1,"reward_value":500},
            {"idMailBox":2,"note":"Thanks for sailing with us! Here are some hearts for the road.","note_code":"","reward_type":2,"reward_value":5},
            {"idMailBox":3,"note":"<b>Captain</b> bonus","note_code":"","reward_type":3,"reward_value":30}]}
            """
        );
        s.Seconds(0.3f);
        Shot(s, "25-mail-full");
        s.Tap(page.item_list[0].GetComponentInChildren<Button>()!.gameObject);
        s.Seconds(0.6f);
        Shot(s, "26-mail-reward");
    }
}
