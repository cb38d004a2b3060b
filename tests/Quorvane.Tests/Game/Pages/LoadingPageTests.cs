/*
 * Checks the loading overlay and the message box as AdPresenter drives them. The constructor
 * builds both on their own canvases inside a PagesWorld and steps one frame; the presenter is
 * given neither, so the tests see its effect only through the page and popup.
 */
using Quorvane.Content;
using Quorvane.Play;

namespace Quorvane.Tests.Play.Pages;

public sealed class LoadingPageTests : IDisposable
{
    readonly PagesWorld world = new();
    readonly QXLoadingPage page;
    readonly MsgPopup popup;
    readonly AdPresenter presenter = new();

    public LoadingPageTests()
    {
        popup = PopupLayouts.MessagePopup(Ui.Canvas("Popup", 50).transform);
        page = LoadingLayout.Build(Ui.Canvas("Loading", LoadingLayout.Order).transform);
        world.game.Step(1 / 60f);
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void TheAdsWaitBehindTheOverlayAndTellTheirFailuresInTheMessageBox()
    {
        Assert.False(page.isView());
        presenter.openLoadingPage("STRWR0083");
        Assert.True(page.isView());
        Assert.Equal("STRWR0083", page.noteText.text);
        presenter.closeLoadingPage();
        Assert.False(page.isView());

        presenter.showMessage("STRMS0002", "STRWR0002");
        // The box need not be up in the same frame as the call, so frames are stepped until it is
        // in view.
        world.RunUntil(() => popup.isView());
        Assert.Equal(("STRMS0002", "STRWR0002"), (popup.noteText.text, popup.titleText.text));
    }

    [Fact]
    public void TheOverlayBlocksTheScreenAndOnlyOneIsKept()
    {
        page.openPage("<b>wait</b>");
        // The tags must stay visible as typed, since rich text is off for this note.
        Assert.Equal("<b>wait</b>", page.noteText.text);
        Assert.False(page.noteText.supportRichText);
        Assert.Contains(page.gameObject.GetComponentsInChildren<Quorvane.Engine.Image>(), i => i.raycastTarget);
        var second = LoadingLayout.Build(Ui.Canvas("Loading2", LoadingLayout.Order).transform);
        // The second overlay is switched on and given a frame to claim Instance; the first must
        // keep it.
        second.gameObject.SetActive(true);
        world.game.Step(1 / 60f);
        Assert.Same(page, QXLoadingPage.Instance);
    }
}
