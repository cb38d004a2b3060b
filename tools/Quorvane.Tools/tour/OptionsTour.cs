/*
 * Plays four scripted visits to the lobby and photographs each step: the options, the notices, the
 * notices offline and the animal book. Run calls them in order, and each opens its own sessions
 * through Lobby, which prepares a save in one session and loads it in a second. A visit then
 * repeats one pattern: find an object, tap it, let time pass or wait for a state, and take a Shot.
 * Steps build on the page that the step before left open, so they cannot be reordered freely. The
 * filter goes only to TourShot.Take; the steps run whatever it holds.
 */
using Quorvane.Content;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tools;

/// <summary>
/// The lobby's options page with its language list, coupon and cloud save, the nickname popup,
/// the notices and the animal book with its 3D viewer, full and empty, played by pointer input
/// against the in-process server.
/// </summary>
public sealed class OptionsTour(HeadlessRenderer renderer, string outDir, string lang, string only)
{
    /// <summary>
    /// With the name "41-options-settings" and the language "en" the shot is called
    /// "pages-41-options-settings-en", so it carries the "pages" prefix that PagesTour.onlyPages
    /// looks for in the filter.
    /// </summary>
    void Shot(WorldSession s, string name) => TourShot.Take(renderer, s.game, outDir, $"pages-{name}-{lang}", only);

    /// <summary>
    /// Seeds and saves in a first session, closes it, then opens a second on the same folder, so
    /// the lobby comes up from stored data. The optional seed runs after SeedSeveralLands and
    /// before savePlayerData, which writes the changes of both.
    /// </summary>
    WorldSession Lobby(bool online, Action<QXPlayerData>? seed = null)
    {
        var folder = TourFolders.New("options");
        using (var first = new WorldSession(folder, offline: !online))
        {
            Reach(first);
            WorldSession.SeedSeveralLands(QXGameData.Instance!, 3, lang, 2);
            seed?.Invoke(first.player);
            QXGameData.Instance!.savePlayerData();
        }
        var s = new WorldSession(folder, offline: !online);
        Reach(s);
        s.Until(() => s.flow.pageIndex == 0 && (s.flow.bLobbyUI.bIn || s.flow.dayEventPage!.isView()), "lobby", 40);
        // The server offers today's reward: it opens by itself, and is put away.
        if (s.flow.dayEventPage!.isView())
        {
            // The reward page can be in view while bAction is still set, so Back waits until that
            // flag has dropped.
            s.Until(() => !s.flow.dayEventPage.bAction, "daily reward");
            s.game.input.Back();
            s.Until(() => s.flow.bLobbyUI.bIn, "lobby after the daily reward");
        }
        s.Seconds(1f);
        return s;
    }

    static void Reach(WorldSession s)
    {
        // Each round steps one frame and sleeps 5 ms, because the scene loads on another thread
        // and frames alone could race ahead of it. The limit is 60 seconds of real time, after
        // which it throws.
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!(s.game.scene.name == MainScene.Name && QXGameController.Instance != null))
        {
            if (clock.Elapsed.TotalSeconds > 60)
                throw new InvalidOperationException("never reached: main scene");
            s.game.Run(1);
            Thread.Sleep(5);
        }
    }

    /// <summary>Steps until the condition holds, in real time as well, since replies come from another thread.</summary>
    static void Wait(WorldSession s, Func<bool> done, string what)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!done())
        {
            if (clock.Elapsed.TotalSeconds > 30)
                throw new InvalidOperationException("never reached: " + what);
            s.game.Run(1);
            Thread.Sleep(2);
        }
    }

    /// <summary>
    /// Searches inactive children too, so an object is found even while it is hidden. The first
    /// match wins, and First throws if there is none.
    /// </summary>
    static GameObject Named(GameObject root, string name) =>
        root.GetComponentsInChildren<RectTransform>(includeInactive: true)
            .Select(r => r.gameObject)
            .First(g => g.name == name);

    /// <summary>
    /// Compares the name of a label's game object, not the text it shows, so the lookup does not
    /// depend on the language.
    /// </summary>
    static GameObject ButtonWithKey(GameObject root, string key) =>
        root.GetComponentsInChildren<Button>()
            .First(b => b.gameObject.GetComponentsInChildren<Text>().Any(t => t.gameObject.name == key))
            .gameObject;

    static MsgPopup Popup => MsgPopup.Instance!;

    void Settle(WorldSession s) => s.Seconds(0.6f);

    public void Run()
    {
        Options();
        Notices();
        NoticesEmpty();
        Books();
    }

    void Options()
    {
        using var s = Lobby(online: true);
        // Either sign of an account will do: a finished sign-in or a user id on the player. The
        // coupon and cloud save steps further down wait for server replies.
        Wait(s, () => FAFirebase.Instance?.signedIn == true || s.player.idUserData > 0, "sign-in");
        Shot(s, "40-lobby-option-buttons");
        var page = s.flow.optionPage!;
        s.Tap(Named(s.flow.bLobbyUI.panel.gameObject, "OptionsButton"));
        Settle(s);
        Shot(s, "41-options-settings");
        s.Tap(page.btnImage[1].gameObject);
        s.Seconds(0.3f);
        Shot(s, "42-options-service");
        // The two further contact buttons show only for addresses that settings.json sets.
        var addresses = s.game.TryGet<ServerAddresses>() ?? new ServerAddresses();
        // The with expression makes a changed copy, so the variable keeps the earlier addresses
        // for the restore below. The page is opened again after each change so that its buttons
        // follow the new values.
        s.game.Provide(addresses with { feedbackMail = "ideas@example.org", businessMail = "deals@example.org" });
        page.openPage();
        Settle(s);
        s.Tap(page.btnImage[1].gameObject);
        s.Seconds(0.3f);
        Shot(s, "42b-options-service-contacts");
        s.game.Provide(addresses);
        page.openPage();
        Settle(s);
        s.Tap(page.btnImage[0].gameObject);
        s.Tap(page.page1.langagueBtn);
        Settle(s);
        Shot(s, "43-language-list");
        // Takes the first language that is not the tour's own, so the list must hold at least two;
        // otherwise First throws.
        var other = page.lang_page!.item_list.First(i => i.getCode() != lang);
        s.Tap(other.gameObject);
        s.Seconds(0.2f);
        Shot(s, "44-language-chosen");
        // The change is photographed from the closing of the list, not from the choice: once after
        // 0.5 s, while it is under way, and again 1.2 s later.
        s.Tap(Named(page.lang_page.gameObject, "Close"));
        s.Seconds(0.5f);
        Shot(s, "45-language-changing");
        s.Seconds(1.2f);
        Shot(s, "46-options-new-language");
        // Back to the tour's language.
        s.Tap(page.page1.langagueBtn);
        Settle(s);
        s.Tap(page.lang_page.item_list.First(i => i.getCode() == lang).gameObject);
        s.Tap(Named(page.lang_page.gameObject, "Close"));
        s.Seconds(2f);

        s.Tap(page.btnImage[1].gameObject);
        s.Seconds(0.3f);
        s.Tap(page.couponBtn);
        Settle(s);
        Shot(s, "47-coupon-empty");
        // The field is tapped before TextInput so that it has the focus when the code is typed.
        s.Tap(page.couponInput.nameField.gameObject);
        s.game.input.TextInput(LocalServer.LocalGameServer.CouponCode);
        s.game.Run(2);
        Shot(s, "48-coupon-typed");
        // The key names the label's object; the tap goes to its parent, which is the button around
        // it.
        s.Tap(Named(page.couponInput.gameObject, "STROP0022").transform.parent!.gameObject);
        Wait(s, () => Popup.isView(), "coupon reply");
        Settle(s);
        Shot(s, "49-coupon-accepted");
        s.Tap(Popup.ok_btn);
        s.Seconds(1f);
        // The same code again: the server has it on file as used.
        s.Tap(page.couponBtn);
        Settle(s);
        s.Tap(page.couponInput.nameField.gameObject);
        s.game.input.TextInput(LocalServer.LocalGameServer.CouponCode);
        s.game.Run(2);
        s.Tap(Named(page.couponInput.gameObject, "STROP0022").transform.parent!.gameObject);
        Wait(s, () => Popup.isView(), "second coupon reply");
        Settle(s);
        Shot(s, "49b-coupon-already-used");
        s.Tap(Popup.ok_btn);
        s.Seconds(1f);
        // A refused code leaves the entry open for another try.
        page.couponInput.closePage();
        s.Seconds(1f);

        var save = ButtonWithKey(page.page2, "STROP0016");
        s.Tap(save);
        Settle(s);
        Shot(s, "50-cloud-save-question");
        s.Tap(Popup.yesText.transform.parent!.gameObject);
        // The question and the reply share one popup, so isView alone could already be met by the
        // question. The active OK button tells the reply apart.
        Wait(s, () => Popup.isView() && Popup.ok_btn.activeSelf, "cloud save reply");
        Settle(s);
        Shot(s, "51-cloud-saved");
        s.Tap(Popup.ok_btn);
        s.Seconds(0.6f);
        // Hands the page a reply directly, with no request behind it, to bring up the message for
        // an error value of 1.
        page.loadDataResult("{\"error\":1}");
        Settle(s);
        Shot(s, "52-cloud-load-refused");
        s.Tap(Popup.ok_btn);
        s.Seconds(0.6f);
        s.Tap(Named(page.gameObject, "Close"));
        s.Seconds(0.8f);

        // The nickname popup is the score board's; it is opened here through its own operation.
        s.host.nickNameINputPage!.openPage("", null);
        Settle(s);
        Shot(s, "53-nickname-empty");
        s.Tap(s.host.nickNameINputPage.nameField.gameObject);
        s.game.input.TextInput("Captain Mira");
        s.game.Run(2);
        Shot(s, "54-nickname-typed");
    }

    /// <summary>
    /// Needs at least two notices from the server: row 0 is photographed for its text and row 1 for
    /// its picture.
    /// </summary>
    void Notices()
    {
        using var s = Lobby(online: true);
        s.Tap(Named(s.flow.bLobbyUI.panel.gameObject, "SideNotice").GetComponentInChildren<Button>()!.gameObject);
        var list = s.flow.noticeListPage!;
        Wait(s, () => list.bLoaded, "notice list");
        Settle(s);
        Shot(s, "55-notices");
        s.Tap(list.item_list[0].gameObject);
        Settle(s);
        Shot(s, "56-notice-text");
        s.game.input.Back();
        s.Seconds(0.8f);
        s.Tap(list.item_list[1].gameObject);
        var view = s.flow.noticeViewPage!;
        // The picture arrives after the page has opened, so the texture itself is awaited instead
        // of a fixed time.
        Wait(s, () => view.mainImage.texture != null, "notice picture");
        Settle(s);
        Shot(s, "57-notice-picture");
        s.game.input.Back();
        s.Seconds(0.8f);
        // A notice handed over outside the list offers "don't show again".
        s.game.input.Back();
        s.Seconds(0.8f);
        // The rows of the closed list still hold their data, and the first one supplies the notice
        // here.
        s.flow.openNoticeViewPage(list.item_list[0].mData!);
        Settle(s);
        s.Tap(view.todayDontLookBox);
        s.game.Run(2);
        Shot(s, "58-notice-dont-show-again");
    }

    void NoticesEmpty()
    {
        using var s = Lobby(online: false);
        s.flow.openNoticePage();
        Wait(s, () => s.flow.noticeListPage!.bLoaded, "empty notice list");
        Settle(s);
        Shot(s, "59-notices-empty");
    }

    void Books()
    {
        // The inner block disposes this session before the next one opens; the game's data is
        // reached through static Instance members, so the two should not overlap.
        using (var none = Lobby(online: false))
        {
            none.Tap(
                Named(none.flow.bLobbyUI.panel.gameObject, "SideBook").GetComponentInChildren<Button>()!.gameObject
            );
            Settle(none);
            none.AwaitPortraits();
            Shot(none, "60-animal-book-none-freed");
        }
        using var s = Lobby(
            online: false,
            p =>
            {
                // Adds half of the animals, rounded down, but at least one: of 9 it adds 4, and of
                // 1 it adds Max(1, 0) = 1. The others stay out, so the book shows both kinds.
                var animals = QXDataManager.Instance!.getAnimalList();
                foreach (var a in animals.Take(Math.Max(1, animals.Count / 2)))
                    p.addAnimal(a.idAnimalDic, a.idLandDic);
            }
        );
        s.Tap(Named(s.flow.bLobbyUI.panel.gameObject, "SideBook").GetComponentInChildren<Button>()!.gameObject);
        Settle(s);
        s.AwaitPortraits();
        Shot(s, "61-animal-book");
        var book = s.host.animalBook!;
        s.Tap(book.item_list[0].gameObject);
        s.Seconds(0.8f);
        Shot(s, "62-animal-viewer");
        // The drag runs 220 to the right, from x 360 to x 580, and turns the animal; a plain tap
        // on the same point afterwards leaves the viewer.
        var mid = new System.Numerics.Vector2(360, 640);
        s.Drag(mid, mid + new System.Numerics.Vector2(220, 0));
        s.Seconds(0.6f);
        Shot(s, "63-animal-viewer-turned");
        s.TapAt(mid);
        s.Seconds(0.8f);
        Shot(s, "64-animal-book-after-view");
        s.Tap(Named(book.gameObject, "Close"));
        s.Seconds(0.8f);
    }
}
