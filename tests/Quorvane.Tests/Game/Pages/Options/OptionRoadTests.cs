/*
 * Plays the lobby in a running WorldGame, tapping its buttons and pressing the back key, and
 * checks which pages are left showing. Pages open and close over game time, so a step runs the
 * game for a fixed span or polls a flag before it asserts. The tests share no state, since each
 * builds its own world with two lands.
 */
using Quorvane.Engine;
using Quorvane.Play;
using Quorvane.Tests.Play.Flow;

namespace Quorvane.Tests.Play.Pages.Options;

/// <summary>The pages as the lobby shows them: opened by their buttons, closed by the back key in order.</summary>
public sealed class OptionRoadTests
{
    /// <summary>
    /// The name may belong to a container: the first Button at or below that node is what gets
    /// tapped. A name that is not found throws in First.
    /// </summary>
    static GameObject button(WorldGame w, string name) =>
        w
            .flow.bLobbyUI.panel.gameObject.GetComponentsInChildren<RectTransform>()
            .Select(r => r.gameObject)
            .First(g => g.name == name)
            .GetComponentInChildren<Button>()!
            .gameObject;

    /// <summary>
    /// The 0.7 s lets the closing page finish, so isView can be asserted straight afterwards.
    /// </summary>
    static void back(WorldGame w)
    {
        w.game.input.Back();
        w.game.RunSeconds(0.7f);
    }

    [Fact]
    public void TheLobbyButtonsOpenThePagesAndTheBackKeyClosesTheTopmostFirst()
    {
        using var w = WorldGame.InLobby(lands: 2);
        var options = w.flow.optionPage!;
        w.Tap(button(w, "OptionsButton"));
        w.game.RunSeconds(0.6f);
        Assert.True(options.isView());
        Assert.False(w.flow.bLobbyUI.bIn);

        // The coupon popup is opened before the language page, yet the first back closes the
        // coupon and leaves the language page up. The closing order therefore does not follow the
        // opening order.
        options.openCouponInput();
        w.game.RunSeconds(0.6f);
        options.openLanguagePage();
        w.game.RunSeconds(0.6f);
        back(w);
        Assert.False(options.couponInput.isView());
        Assert.True(options.lang_page!.isView());
        back(w);
        Assert.False(options.lang_page.isView());
        Assert.True(options.isView());
        back(w);
        Assert.False(options.isView());
        w.Until(() => w.flow.bLobbyUI.bIn, "lobby after the options");

        w.Tap(button(w, "SideNotice"));
        w.Until(() => w.flow.noticeListPage!.bLoaded, "notice list");
        back(w);
        Assert.False(w.flow.noticeListPage!.isView());
        w.Until(() => w.flow.bLobbyUI.bIn, "lobby after the notices");

        w.Tap(button(w, "SideBook"));
        var book = w.host.animalBook!;
        w.Until(() => book.bLoaded, "animal book");
        var animals = QXDataManager.Instance!.getAnimalList();
        // NotEmpty below keeps this from passing as zero equal to zero.
        Assert.Equal(animals.Count, book.item_list.Count);
        Assert.NotEmpty(book.item_list);
        book.pressClose();
        w.Until(() => !book.isView() && w.flow.bLobbyUI.bIn, "lobby after the book");
    }

    [Fact]
    public void TheSignInButtonSignsOutAndInAgainAndTheLabelFollows()
    {
        using var w = WorldGame.InLobby(lands: 2);
        var firebase = FAFirebase.Instance!;
        // The sign-in at the start completes over time; the label and the sign-out are meaningful
        // only after it.
        w.Until(() => firebase.signedIn, "the start's sign-in");
        var options = w.flow.optionPage!;
        w.Tap(button(w, "OptionsButton"));
        w.game.RunSeconds(0.6f);
        string text(string key) => StringManager.Instance!.getCurrentString(key);
        var label = options.page1.loginState;
        Assert.Equal(text("STRWR0048"), label.text);

        w.Tap(options.page1.loginOject);
        // Signing out shows at once after the tap, while signing in again has to be polled for.
        Assert.False(firebase.signedIn);
        Assert.Equal(text("STRWR0047"), label.text);
        w.Tap(options.page1.loginOject);
        w.Until(() => firebase.signedIn && label.text == text("STRWR0048"), "signed in again");
    }

    [Fact]
    public void BeforeTheWeaponStepTheButtonsDoNothing()
    {
        using var w = WorldGame.InLobby(lands: 2);
        // With entry 1 at 0 the lobby buttons are inert. The 0.6 s below is the time a page gets
        // to open in the other tests, so a page that did react would show.
        w.player.isTutorialValue![1] = 0;
        w.Tap(button(w, "OptionsButton"));
        w.Tap(button(w, "SideNotice"));
        w.Tap(button(w, "SideBook"));
        w.game.RunSeconds(0.6f);
        Assert.False(w.flow.optionPage!.isView());
        Assert.False(w.flow.noticeListPage!.isView());
        Assert.False(w.host.animalBook!.isView());
    }
}
