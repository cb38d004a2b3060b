/*
 * Checks one rule on four pages: pressClose runs the onCloseButton callback if one is set, and
 * closes the page itself if none is. The switch reduces the chosen page to its object, its press
 * and a setter for the callback, so the same steps serve them all.
 */
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Play.Pages.Shop;

public sealed class CloseButtonTests : IDisposable
{
    readonly ShopWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("weapons")]
    [InlineData("skills")]
    [InlineData("shop")]
    [InlineData("book")]
    public void TheCloseButtonDoesWhatTheLobbySetElseClosesThePage(string name)
    {
        // The pattern requires more than two entries, which keeps index 2 in range.
        if (world.player.isTutorialValue is { Length: > 2 } steps)
            steps[1] = steps[2] = 1;
        // Shown as they stand once open, without filling their lists: only the button is under test.
        (GameObject page, Action press, Action<DelegateVoidFunc?> setClose) = name switch
        {
            "weapons" => (world.weapons.gameObject, world.weapons.pressClose, f => world.weapons.onCloseButton = f),
            "skills" => (world.skills.gameObject, world.skills.pressClose, f => world.skills.onCloseButton = f),
            "shop" => (world.shop.gameObject, world.shop.pressClose, f => world.shop.onCloseButton = f),
            _ => (
                world.book.gameObject,
                (Action)world.book.pressClose,
                (Action<DelegateVoidFunc?>)(f => world.book.onCloseButton = f)
            ),
        };
        // The book is shown here without being opened, so its loaded flag is set by hand.
        world.book.bLoaded = true;
        page.SetActive(true);
        var asked = 0;
        setClose(() => asked++);
        press();
        // A full second, so that a page closing gradually would be inactive by the assertion.
        world.Seconds(1);
        Assert.Equal(1, asked);
        Assert.True(page.activeSelf);
        setClose(null);
        press();
        world.Seconds(1);
        // Still 1: the removed callback is not run again, and this time the page goes away.
        Assert.Equal(1, asked);
        Assert.False(page.activeSelf);
    }
}
