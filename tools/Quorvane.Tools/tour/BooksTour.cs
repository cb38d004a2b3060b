using Quorvane.Content;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tools;

/// <summary>
/// The interior book from its lobby button: both versions, a piece bought with gold, a piece too
/// dear, and a piece turned in the 3D viewer, played by pointer input; then the loading overlay
/// an ad waits behind and the heart-gain ring.
/// </summary>
public sealed class BooksTour(HeadlessRenderer renderer, string outDir, string lang, string only)
{
    void Shot(WorldSession s, string name)
    {
        name = $"pages-{name}-{lang}";
        if (only.Length > 0 && !name.Contains(only))
            return;
        var path = Path.Combine(outDir, name + ".png");
        renderer.RenderPng(s.game, path);
        Console.WriteLine(path);
    }

    static void Reach(WorldSession s, Func<bool> done, string what)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!done())
        {
            if (clock.Elapsed.TotalSeconds > 60)
                throw new InvalidOperationException("never reached: " + what);
            s.game.Run(1);
            Thread.Sleep(2);
        }
    }

    static GameObject Named(GameObject root, string name) =>
        root.GetComponentsInChildren<RectTransform>(includeInactive: true)
            .Select(r => r.gameObject)
            .First(g => g.name == name);

    public void Run()
    {
        var folder = Directory.CreateTempSubdirectory("quorvane-books-").FullName;
        using (var first = new WorldSession(folder, offline: true))
        {
            Reach(first, () => first.game.scene.name == MainScene.Name && QXGameController.Instance != null, "main");
            WorldSession.SeedSeveralLands(QXGameData.Instance!, 3, lang, 2);
            var p = first.player;
            p.addInterior("INTM001");
            p.addInterior("INTM002");
            p.getInteriorData("INTM001")!.pos_number = 0;
            p.gold = 520;
            QXGameData.Instance!.savePlayerData();
        }
        using var s = new WorldSession(folder, offline: true);
        Reach(s, () => s.game.scene.name == MainScene.Name && QXGameController.Instance != null, "main");
        Reach(s, () => s.flow.pageIndex == 0 && (s.flow.bLobbyUI.bIn || s.flow.dayEventPage!.isView()), "lobby");
        if (s.flow.dayEventPage!.isView())
        {
            Reach(s, () => !s.flow.dayEventPage.bAction, "daily reward");
            s.game.input.Back();
            Reach(s, () => s.flow.bLobbyUI.bIn, "lobby after the daily reward");
        }
        s.Seconds(1f);
        Shot(s, "books-67-lobby-book-buttons");

        s.Tap(Named(s.flow.bLobbyUI.panel.gameObject, "SideDecor").GetComponentInChildren<Button>()!.gameObject);
        var book = s.host.interiorListPage!;
        Reach(s, () => book.bLoaded, "interior book");
        Shot(s, "books-68-interior-book");

        // Scroll down to the first pieces for sale and buy one.
        var dear = book.item_list.First(r => r.mData == null && (r.price ?? 0) > s.player.gold);
        var cheap = book.item_list.First(r => r.mData == null && r.price is > 0 && r.price <= s.player.gold);
        var mid = new System.Numerics.Vector2(360, 640);
        s.Drag(mid, mid + new System.Numerics.Vector2(0, 1200));
        s.Seconds(0.8f);
        Shot(s, "books-69-interior-book-for-sale");
        cheap.buyItem();
        Reach(s, () => MsgPopup.Instance!.isView() && !MsgPopup.Instance.bAction, "buy question");
        Shot(s, "books-70-interior-buy-question");
        MsgPopup.Instance!.yesFunc();
        s.Seconds(0.8f);
        Shot(s, "books-71-interior-bought");
        dear.buyItem();
        Reach(s, () => MsgPopup.Instance!.isView() && !MsgPopup.Instance.bAction, "need gold");
        Shot(s, "books-72-interior-need-gold");
        MsgPopup.Instance!.closePage();
        s.Seconds(0.8f);

        book.item_list[0].viewInterior();
        s.Seconds(0.8f);
        Shot(s, "books-73-interior-viewer");
        s.TapAt(mid);
        s.Seconds(0.8f);
        book.closePage(null);
        s.Seconds(0.8f);
        book.openHalloweenPage();
        Reach(s, () => book.bLoaded, "halloween book");
        Shot(s, "books-74-interior-book-halloween");
        book.closePage(null);
        s.Seconds(0.8f);

        s.flow.openLoadingPage(true, StringManager.Instance!.getCurrentString("STRWR0083"));
        s.Seconds(0.5f);
        Shot(s, "books-75-loading");
        s.flow.openLoadingPage(false, "");
        if (s.host.heartAni is { } hearts)
        {
            hearts.viewHeart(new System.Numerics.Vector2(360, 700));
            hearts.viewHeart(new System.Numerics.Vector2(200, 500));
            s.Seconds(0.7f);
            Shot(s, "books-76-heart-ring");
        }
    }
}
