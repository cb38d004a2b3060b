/*
 * Checks which canvases draw over which in a lobby built by WorldGame. Each object is reduced to
 * the sorting order of its root canvas, and the orders are compared pairwise: message box and
 * goods over the pages, first shop over shop, shop over the popups and pages it can be opened
 * from.
 */
using Quorvane.Engine;
using Quorvane.Play;
using Quorvane.Tests.Play.Flow;

namespace Quorvane.Tests.Play.Pages;

public sealed class DrawOrderTests
{
    /// <summary>
    /// Climbs to the topmost parent and reads its Canvas, so an object whose root has no Canvas
    /// fails here. A canvas nested lower down would not be counted.
    /// </summary>
    static int order(GameObject g)
    {
        var t = g.transform;
        while (t.parent != null)
            t = t.parent;
        return t.gameObject.GetComponent<Canvas>()!.sortingOrder;
    }

    [Fact]
    public void MessagesAndGoodsDrawOverEveryPageAndTheOffersStackOverTheShop()
    {
        using var w = WorldGame.InLobby(lands: 2);
        var f = w.flow;
        var goods = new[] { f.goldCoinField, f.DiaCoinField, f.heartCoinField }
            .Select(g => order(g.gameObject))
            .ToList();
        var pages = new[]
        {
            f.firstShopPage!.gameObject,
            f.shopPage!.gameObject,
            f.continueGamePopup!.gameObject,
            f.weaponPage!.gameObject,
            f.skillPage!.gameObject,
            f.lobbyUI.gameObject,
            w.host.rulePage.gameObject,
        };
        var message = order(MsgPopup.Instance!.gameObject);
        foreach (var page in pages)
        {
            // The comparison is strict, as equal orders would leave it open which canvas comes out
            // on top.
            Assert.True(message > order(page), $"the message box is under {page.name}");
            Assert.All(goods, g => Assert.True(g > order(page), $"goods icons are under {page.name}"));
        }
        Assert.True(order(f.firstShopPage.gameObject) > order(f.shopPage.gameObject));
        foreach (var under in new[] { f.continueGamePopup.gameObject, f.weaponPage.gameObject, f.skillPage.gameObject })
            Assert.True(order(f.shopPage.gameObject) > order(under), $"the shop is under {under.name}");
        // The goods rings are on a canvas of their own, never under the page they fly over.
        Assert.All(
            new[] { f.goldCoinField, f.DiaCoinField, f.heartCoinField },
            g => Assert.Null(g.transform.parent!.parent)
        );
    }
}
