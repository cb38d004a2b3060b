using System.Numerics;
using Quorvane.Content;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Play.Pages.Options;

public sealed class InteriorBookTests : IDisposable
{
    readonly PagesWorld world = new();
    readonly MsgPopup popup;
    readonly QVInteriorBook book;

    public InteriorBookTests()
    {
        var tables = QXDataManager.Instance!;
        // Pieces on the home island in both versions, and one that is not.
        tables.LandList.Add(new QXLandDic { idLandDic = "LAND001", name_code = "STRLD0001" });
        tables.LandList.Add(new QXLandDic { idLandDic = "LAND002", name_code = "STRLD0002" });
        tables.LandList.Add(new QXLandDic { idLandDic = "LAND003", name_code = "STRLD0003" });
        tables.HalloweenLandList.Add(new QXLandDic { idLandDic = "HLAND01", name_code = "STRLD0201" });
        interior("INT001", "LAND001", 0);
        interior("INT002", "LAND001", 300);
        interior("INT003", "LAND002", 50, home: false);
        interior("INT004", "LAND003", 400);
        interior("INT005", "HLAND01", 120);
        popup = PopupLayouts.MessagePopup(Ui.Canvas("Popup", 50).transform);
        var animals = AnimalBookLayout.Build(
            world.game,
            Ui.Canvas("Pages", 21).transform,
            Ui.Canvas("Viewer", 24).transform
        );
        book = InteriorBookLayout.Build(
            world.game,
            Ui.Canvas("Interiors", 21).transform,
            animals.viewAnimalBack,
            animals.viewAnimalContent
        );
        world.game.Step(1 / 60f);
    }

    static void interior(string id, string land, int price, bool home = true) =>
        QXDataManager.Instance!.InteriorDic[id] = new QXInteriorDic
        {
            idInteriorDic = id,
            name = "Piece " + id,
            idLandDic = land,
            model_number = 1,
            inMainLand = home ? 1 : 0,
            price = new() { ["ios"] = price + 1, ["android"] = price },
        };

    public void Dispose() => world.Dispose();

    void open(bool halloween = false)
    {
        if (halloween)
            book.openHalloweenPage();
        else
            book.openPage();
        world.RunUntil(() => book.bLoaded);
    }

    QVInteriorBookItem row(string id) =>
        book.item_list.Concat(book.item_halloween_list).Single(r => r.mDic!.idInteriorDic == id);

    /// <summary>Puts a row into a version's list as the scene would, since the book's filling makes none.</summary>
    QVInteriorBookItem addRow(string id, bool halloween = false)
    {
        var item = InteriorBookLayout.Row(world.game);
        item.mParent = book;
        item.transform.SetParent(book.content, false);
        item.setData(QXDataManager.Instance!.InteriorDic[id], halloween);
        (halloween ? book.item_halloween_list : book.item_list).Add(item);
        return item;
    }

    QVInteriorLandName addHeader(string nameCode, bool halloween = false)
    {
        var header = InteriorBookLayout.Header();
        header.transform.SetParent(book.content, false);
        header.setData(nameCode, halloween);
        (halloween ? book.item_halloween_land_name_list : book.item_land_name_list).Add(header);
        return header;
    }

    /// <summary>The list's shown children from the top, as header texts and interior ids.</summary>
    List<string> shown() =>
        book
            .content.children.Where(t => t.gameObject.activeSelf)
            .Select(t =>
                t.gameObject.GetComponent<QVInteriorLandName>() is { } h
                    ? h.land_name_code
                    : t.gameObject.GetComponent<QVInteriorBookItem>()!.mDic!.idInteriorDic
            )
            .ToList();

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
        // The tables hold pieces of both versions, yet the filling makes no header and no row.
        Assert.Empty(book.item_list.Concat(book.item_halloween_list));
        Assert.Empty(book.item_land_name_list.Concat(book.item_halloween_land_name_list));
        Assert.Equal(0, book.content.childCount);
        Assert.True(book.emptyNote!.activeSelf);
        book.closePage(null);
        world.Seconds(0.6f);
        Assert.False(book.isView());
        Assert.Equal(130f, book.goldBox.anchoredPosition.Y, 1);
    }

    [Fact]
    public void RowsInAVersionShowRefreshedAtEachOpeningAndTheVersionsNeverMix()
    {
        addHeader("STRLD0001");
        var kept = addRow("INT001");
        addRow("INT002");
        var header = addHeader("STRLD0201", halloween: true);
        var pumpkin = addRow("INT005", halloween: true);

        open();
        Assert.Equal(["STRLD0001", "INT001", "INT002"], shown());
        Assert.False(book.emptyNote!.activeSelf);
        Assert.Equal(kept.normalTextColor, kept.nameText.color);
        book.closePage(null);
        world.Seconds(0.6f);

        open(halloween: true);
        Assert.Equal(["STRLD0201", "INT005"], shown());
        Assert.Equal(header.backSprite[1], header.backImage.sprite);
        Assert.Equal(header.halloweenColor, header.nameText.color);
        Assert.Equal(pumpkin.nameBackSprite[1], pumpkin.nameBackImage.sprite);
        Assert.Equal(pumpkin.halloweenTextColor, pumpkin.nameText.color);
        book.closePage(null);
        world.Seconds(0.6f);

        // A piece bought elsewhere shows as owned at the next opening, on the same rows.
        world.player.addInterior("INT001");
        open();
        Assert.Equal(5, book.content.childCount);
        Assert.Equal(["STRLD0001", "INT001", "INT002"], shown());
        Assert.False(kept.buyObject.activeSelf);
        Assert.Equal(kept.backSprite[0], kept.backImage.sprite);
    }

    [Fact]
    public void ARowShowsWhetherThePieceIsOwnedPlacedOrForSale()
    {
        world.player.addInterior("INT001");
        world.player.addInterior("INT004");
        world.player.getInteriorData("INT004")!.pos_number = 2;
        world.player.addInterior("INT005");
        foreach (var id in new[] { "INT001", "INT002", "INT004" })
            addRow(id);
        addRow("INT005", halloween: true);
        open();

        var owned = row("INT001");
        Assert.Equal(owned.backSprite[0], owned.backImage.sprite);
        Assert.False(owned.useObject.activeSelf);
        Assert.False(owned.buyObject.activeSelf);
        Assert.True(row("INT004").useObject.activeSelf);
        Assert.Equal("STRWR0058", row("INT004").useText.text);
        var forSale = row("INT002");
        Assert.Equal(forSale.backSprite[1], forSale.backImage.sprite);
        Assert.True(forSale.buyObject.activeSelf && forSale.buyBtn.activeSelf);
        Assert.Equal(("300", "STRWR0065"), (forSale.priceText.text, forSale.buyText.text));
        book.closePage(null);
        world.Seconds(0.6f);

        open(halloween: true);
        var halloweenOwned = book.item_halloween_list.Single();
        Assert.Equal(halloweenOwned.backSprite[2], halloweenOwned.backImage.sprite);
    }

    [Fact]
    public void BuyingWithExactlyThePriceLeavesNoGoldAndTurnsTheRowOwned()
    {
        world.player.gold = 300;
        addRow("INT002");
        open();
        var item = row("INT002");
        item.buyItem();
        world.RunUntil(() => popup.isView() && !popup.bAction);
        Assert.Equal("STRMS0016".Replace("[s]", "Piece INT002"), popup.noteText.text);
        popup.yesFunc();
        world.Seconds(0.5f);

        Assert.Equal(0, world.player.gold);
        var bought = world.player.getInteriorData("INT002")!;
        Assert.Equal((-1, 1f), (bought.pos_number, bought.size));
        Assert.False(item.buyObject.activeSelf);
        Assert.Equal(item.backSprite[0], item.backImage.sprite);
        Assert.Equal("0", book.goldText.text);

        // A repeated yes buys nothing more.
        item._buyItem();
        Assert.Equal(0, world.player.gold);
        Assert.Single(world.player.interior_list!, i => i.idInteriorDic == "INT002");
    }

    [Fact]
    public void TooLittleGoldAsksForGoldAndBuysNothing()
    {
        world.player.gold = 299;
        addRow("INT002");
        open();
        row("INT002").buyItem();
        world.RunUntil(() => popup.isView() && !popup.bAction);
        Assert.StartsWith("STRMS0009", popup.noteText.text);
        Assert.Equal(299, world.player.gold);
        Assert.False(world.player.isThereInterior("INT002"));
    }

    [Fact]
    public void AViewedPieceTurnsAndATapTakesItAway()
    {
        addRow("INT001");
        addRow("INT002");
        open();
        var stage = book.viewInteriorContent!.transform;
        var bare = stage.childCount;
        row("INT002").viewInterior();
        var viewer = book.viewInteiorBack!;
        world.RunUntil(() => viewer.bAction);
        Assert.Equal(bare + 1, stage.childCount);
        var model = book.interiorObject!;
        Assert.Same(model, viewer.mRotateObject);
        Assert.Equal(book.viewScale, model.localScale.X, 2);
        // A second row's tap while one piece is shown is ignored.
        row("INT001").viewInterior();
        Assert.Same(model, book.interiorObject);

        tap();
        world.Seconds(0.6f);
        Assert.False(viewer.gameObject.activeSelf);
        Assert.Null(book.interiorObject);
        Assert.Equal(bare, stage.childCount);
    }

    [Fact]
    public void TheViewerWithoutAModelClosesOnATap()
    {
        book.makeInterior = null;
        addRow("INT001");
        open();
        row("INT001").viewInterior();
        var viewer = book.viewInteiorBack!;
        viewer.runAction(true);
        tap();
        Assert.False(viewer.gameObject.activeSelf);
    }

    void tap()
    {
        var p = new Vector2(360, 640);
        world.game.input.PointerDown(p);
        world.game.Run(1);
        world.game.input.PointerUp(p);
        world.game.Run(2);
    }
}
