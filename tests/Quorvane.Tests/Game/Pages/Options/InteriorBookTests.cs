using Quorvane.Content;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Play.Pages.Options;

public sealed class InteriorBookTests : IDisposable
{
    readonly PagesWorld world = new();
    readonly QVInteriorBook book;

    public InteriorBookTests()
    {
        var animals = AnimalBookLayout.Build(
            world.game,
            Ui.Canvas("Pages", 21).transform,
            Ui.Canvas("Viewer", 24).transform
        );
        book = InteriorBookLayout.Build(
            Ui.Canvas("Interiors", 21).transform,
            animals.viewAnimalBack,
            animals.viewAnimalContent
        );
        world.game.Step(1 / 60f);
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(false, "STRWR0004")]
    [InlineData(true, "STRWR0003")]
    public void EachVersionOpensEmptyWithItsTitleBackAndTheGoldSlidingIn(bool halloween, string title)
    {
        world.player.gold = 777;
        if (halloween)
            book.openHalloweenPage();
        else
            book.openPage();
        book.closePage(null);
        world.RunUntil(() => book.bLoaded);

        Assert.Equal(title, book.titleText.text);
        Assert.Equal((halloween, !halloween), (book.halloweenBack.activeSelf, book.normalBack.activeSelf));
        Assert.Equal("777", book.goldText.text);
        Assert.Equal(-22f, book.goldBox.anchoredPosition.Y, 1);
        Assert.True(book.emptyNote!.activeSelf);
        book.closePage(null);
        world.Seconds(0.6f);
        Assert.False(book.isView());
        Assert.Equal(130f, book.goldBox.anchoredPosition.Y, 1);
    }

    [Fact]
    public void TheViewerWithNoInteriorClosesOnATap()
    {
        book.openPage();
        world.RunUntil(() => book.bLoaded);
        book.viewInterior();
        var viewer = book.viewInteiorBack!;
        viewer.runAction(true);
        var p = new System.Numerics.Vector2(360, 640);
        world.game.input.PointerDown(p);
        world.game.Run(1);
        world.game.input.PointerUp(p);
        world.game.Run(2);
        Assert.False(viewer.gameObject.activeSelf);
    }
}
