/*
 * Buys from the gold sections of the shop in a ShopWorld and checks gold, ownership, the weapon in
 * use and what the rows show afterwards. A test opens the gold tab, clears what the page filled
 * in, takes a section from the page and fills it with the data under test. Purchases change the
 * player and refresh the section, so both are read back after the call.
 */
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Play.Pages.Shop;

/// <summary>The goods shop's gold sections: weapons, a target item's bundles and price-off weapons.</summary>
public sealed class GoldRowsTests : IDisposable
{
    readonly ShopWorld world = new();

    /// <summary>
    /// Loads the string tables, without which the section title could not read "Swords".
    /// </summary>
    public GoldRowsTests() => new GameObject(world.game, "strings").AddComponent<StringManager>().loadString();

    public void Dispose() => world.Dispose();

    QXShopPage page => world.shop;

    /// <summary>
    /// The page fills its own sections on opening; clearing them leaves the returned sword section
    /// as the one to look at.
    /// </summary>
    QVShopItemContainer weapons()
    {
        page.openPage(QXShopPage.GoldTab);
        world.Seconds(0.5f);
        page.clearList();
        var section = page.takeSection();
        section.setArrowData(QVArrowDic.Sword, world.tables.getArrowList(QVArrowDic.Sword));
        return section;
    }

    static QXShopItem row(QVShopItemContainer section, string id) =>
        section.item_list.First(r => r.arrowDic!.idArrowDic == id);

    [Fact]
    public void AWeaponBoughtForGoldIsOwnedAndInUseAndItsRowSaysSo()
    {
        world.player.gold = 10_000;
        var section = weapons();
        Assert.Equal(world.tables.getArrowList(QVArrowDic.Sword).Count, section.item_list.Count);
        Assert.True(section.titleBox!.activeSelf);
        Assert.Equal("Swords", section.titleText!.text);
        var sword = row(section, "ARROW004");
        // The price comes from the weapon's level 1 entry, matching the level it is owned at after
        // the purchase.
        var price = world.tables.getArrowDic("ARROW004")!.getValue(1)!.price;
        Assert.Equal(price, sword.mPrice);
        Assert.True(sword.buyBtn.activeSelf && sword.priceImage.activeSelf && !sword.useMark.activeSelf);

        sword.buyArrowItem();

        Assert.Equal(10_000 - price, world.player.gold);
        Assert.True(world.player.isThereArrow("ARROW004"));
        Assert.Equal(1, world.player.getWeaponData("ARROW004")!.level);
        Assert.Equal("ARROW004", world.player.idArrowDic);
        Assert.Equal((10_000 - price).ToString(), page.goldText.text);
        Assert.True(world.popup.isView());
        // Looked up again by id, since the purchase refreshes the rows and the earlier reference
        // may no longer show this weapon.
        sword = row(section, "ARROW004");
        Assert.True(sword.useMark.activeSelf);
        Assert.False(sword.buyBtn.activeSelf || sword.changeBtn.activeSelf);
        // The log entry reaches the server after the purchase itself, so it is polled for.
        world.RunUntil(() => world.Logs().Any(l => l.Contains("ARROW004")));
    }

    /// <summary>
    /// With 1 gold, an owned weapon can still be put to use because that costs nothing. ARROW006 is
    /// out of reach, so gold, ownership and the weapon in use must stay as they were.
    /// </summary>
    [Fact]
    public void AnOwnedWeaponIsPutToUseForNothingAndTooLittleGoldBuysNothing()
    {
        world.player.addWeapon("ARROW005");
        world.player.gold = 1;
        var section = weapons();
        var owned = row(section, "ARROW005");
        Assert.True(owned.changeBtn.activeSelf);
        Assert.False(owned.buyBtn.activeSelf);
        owned.buyArrowItem();
        Assert.Equal("ARROW005", world.player.idArrowDic);
        Assert.Equal(1, world.player.gold);

        row(section, "ARROW006").buyArrowItem();
        Assert.Equal(1, world.player.gold);
        Assert.False(world.player.isThereArrow("ARROW006"));
        Assert.Equal("ARROW005", world.player.idArrowDic);
        Assert.True(world.popup.isView());
    }

    [Fact]
    public void ABundleAddsItsItemsEnabledAndTheSectionShowsTheNewStock()
    {
        // The first row of the section is taken to show this first bundle of the table, so the
        // price and count read here apply to item_list[0].
        var bundle = world.tables.getTargetItemStoreList("CTID0001").First();
        var price = bundle.price["android"];
        // Exactly the price, so the purchase must succeed at the boundary and leave 0. The second
        // purchase then has nothing to pay with and must not change the stock.
        world.player.gold = price;
        page.openPage(QXShopPage.GoldTab);
        page.clearList();
        var section = page.takeSection();
        section.setTargetItemData("CTID0001");
        Assert.Equal(world.tables.getTargetItemStoreList("CTID0001").Count, section.item_list.Count);
        Assert.True(section.countBox!.activeSelf && section.noteBox!.activeSelf);
        Assert.Equal("x0", section.countText!.text);

        section.item_list[0].buyTargetItem();
        Assert.Equal(0, world.player.gold);
        var stock = world.player.getTargetItemData("CTID0001")!;
        Assert.Equal(bundle.count, stock.count);
        Assert.True(stock.bUse);
        Assert.Equal("x" + bundle.count, section.countText.text);

        section.item_list[0].buyTargetItem();
        Assert.Equal(bundle.count, world.player.getTargetItemData("CTID0001")!.count);
    }

    [Fact]
    public void PriceOffWeaponsSellAtTheirOfferAndAnEmptyOfferLeavesTheList()
    {
        page.openPage(QXShopPage.GoldTab);
        page.clearList();
        // With no offers in the tables the section takes itself out of container_list rather than
        // staying as an empty block.
        page.takeSection().setSPItemData();
        Assert.Empty(page.container_list);

        world.tables.PriceOffDic.Add(
            new QVPriceOffDic
            {
                idPriceOffData = "OFF1",
                type = QVShopItemContainer.PriceOffWeapons,
                idItemDic = "ARROW008",
                price = new() { ["android"] = 50 },
            }
        );
        world.player.gold = 60;
        var section = page.takeSection();
        section.setSPItemData();
        var offer = Assert.Single(section.sp_item_list);
        Assert.True(section.spTitleBox!.activeSelf);
        // mPrice keeps the full level 1 price while the offer price of 50 is shown apart. The
        // purchase charges the offer: 60 - 50 leaves 10.
        Assert.Equal(world.tables.getArrowDic("ARROW008")!.getValue(1)!.price, offer.mPrice);
        Assert.Equal("50", offer.offPriceText.text);

        offer.buy();
        Assert.Equal(10, world.player.gold);
        Assert.Equal("ARROW008", world.player.idArrowDic);
        Assert.False(offer.buyBtn.activeSelf);
        // Clearing must also remove a section of offers, which keeps its rows in sp_item_list
        // rather than item_list.
        page.clearList();
        Assert.Empty(page.container_list);
    }
}
