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
        if (world.player.isTutorialValue is { Length: > 2 } steps)
            steps[1] = steps[2] = 1;
        (GameObject page, Action open, Action press, Action<DelegateVoidFunc?> setClose) = name switch
        {
            "weapons" => (
                world.weapons.gameObject,
                () => world.weapons.openPage(QVArrowDic.Dagger),
                world.weapons.pressClose,
                f => world.weapons.onCloseButton = f
            ),
            "skills" => (
                world.skills.gameObject,
                world.skills.openPage,
                world.skills.pressClose,
                f => world.skills.onCloseButton = f
            ),
            "shop" => (
                world.shop.gameObject,
                () => world.shop.openPage(QXShopPage.HeartTab),
                world.shop.pressClose,
                f => world.shop.onCloseButton = f
            ),
            _ => (
                world.book.gameObject,
                (Action)world.book.openPage,
                (Action)world.book.pressClose,
                (Action<DelegateVoidFunc?>)(f => world.book.onCloseButton = f)
            ),
        };
        open();
        world.Seconds(1);
        var asked = 0;
        setClose(() => asked++);
        press();
        world.Seconds(1);
        Assert.Equal(1, asked);
        Assert.True(page.activeSelf);
        setClose(null);
        press();
        world.Seconds(1);
        Assert.Equal(1, asked);
        Assert.False(page.activeSelf);
    }
}
