/*
 * Buys gold, hearts and diamonds from the goods shop and checks when the payment is taken and when
 * the goods arrive. Diamonds are deducted at once, bought gold is credited when its icons land,
 * and hearts are added directly. Rows are pooled and refilled on a tab switch, so a purchase must
 * not depend on its row keeping the same contents.
 */
using Quorvane.Play;

namespace Quorvane.Tests.Play.Pages.Shop;

public sealed class GoodsShopTests : IDisposable
{
    readonly ShopWorld world = new();

    public void Dispose() => world.Dispose();

    QXShopPage page => world.shop;

    /// <summary>
    /// The 0.5 s lets the page open before its rows are searched. The tab must be the one that
    /// holds the id, or First throws.
    /// </summary>
    QXShopItem open(int tab, string id)
    {
        page.openPage(tab);
        world.Seconds(0.5f);
        return page.rowsShown.First(r => r.mDic!.idShopItemDic == id);
    }

    [Fact]
    public void GoldIsCreditedWhenItLandsWithTheAmountOfTheRowThatWasBought()
    {
        world.player.dia = 10;
        world.player.gold = 0;
        var row = open(QXShopPage.GoldTab, "SHG002");
        row.buy();
        // The 10 diamonds are gone while gold is still 0, because the 1000 gold is in flight.
        Assert.Equal(0, world.player.dia);
        Assert.Equal(0, world.player.gold);
        Assert.Equal("0", page.diaText.text);
        // A tab switch refills the pooled row before the coins land.
        page.switchTab(QXShopPage.DiaTab);
        world.Land();
        Assert.Equal(1000, world.player.gold);
        Assert.Equal("1000", page.goldText.text);
        world.RunUntil(() => world.Logs().Any(l => l.Contains("\"gold\"")));
        Assert.Contains(
            world.Logs(),
            l => l.Contains("\"dia\"") && l.Contains("\"value\":10") && l.Contains("\"value\":1000")
        );
    }

    /// <summary>
    /// The 45 diamonds go to 0 and 30 hearts are added to a full bar, so a purchase is not capped
    /// at heartMax.
    /// </summary>
    [Fact]
    public void HeartsForAllTheDiamondsGoPastTheMaximum()
    {
        world.player.dia = 45;
        world.player.heart = world.player.heartMax;
        open(QXShopPage.HeartTab, "SHH004").buy();
        Assert.Equal(0, world.player.dia);
        Assert.Equal(world.player.heartMax + 30, world.player.heart);
        Assert.True(world.popup.isView());
    }

    [Fact]
    public void TooFewDiamondsTakeNothing()
    {
        // One short of the 10 that this row costs. Nothing may be deducted or sent flying, and a
        // message is shown.
        world.player.dia = 9;
        open(QXShopPage.GoldTab, "SHG002").buy();
        Assert.Equal(9, world.player.dia);
        Assert.Empty(world.flying);
        Assert.True(world.popup.isView());
    }

    [Fact]
    public void TheLastAdvertOfARoundStartsTheCoolDownUntilItEnds()
    {
        var quota = world.player.getAdViewCount("shopHeart")!;
        // One advert is left in the round, so watching it uses up the quota and starts the
        // cool-down.
        quota.count = 1;
        var hearts = world.player.heart;
        var row = open(QXShopPage.HeartTab, "SHH001");
        Assert.True(row.adImage.activeSelf);
        row.buy();
        world.Yes();
        world.RunUntil(() => world.player.heart > hearts);
        Assert.Equal(hearts + 1, world.player.heart);
        Assert.True(row.bTime);
        Assert.True(row.adTimeBox.activeSelf);
        Assert.False(row.buyBtn.activeSelf);
        // The count is refilled as the cool-down begins, so the timer, not the count, is what
        // blocks the button meanwhile.
        Assert.Equal(quota.maxCount, quota.count);
        // The reward message has to settle and be closed first; otherwise the later check that no
        // popup shows could not tell it from a new one.
        world.RunUntil(() => !world.popup.bAction);
        world.popup.closePage();
        world.Seconds(0.6f);
        // A press during the cool-down does nothing.
        row.buy();
        world.Seconds(0.5f);
        Assert.False(world.popup.isView());

        // One past the waiting time, so the cool-down is certainly over.
        world.services.clock.Advance(quota.next_time_value + 1);
        world.Seconds(0.1f);
        Assert.False(row.bTime);
        Assert.True(row.buyBtn.activeSelf);
        Assert.Equal($"{quota.maxCount}/{quota.maxCount}", row.adCountText.text);
    }

    /// <summary>
    /// The store receives the order in both cases and a message follows in both. The 30 diamonds
    /// depend on completion, and Land gives them time to arrive if they were going to.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DiamondsComeOnlyFromACompletedStorePurchase(bool completes)
    {
        world.store.completes = completes;
        world.player.dia = 0;
        open(QXShopPage.DiaTab, "SHD002").buy();
        world.Seconds(0.1f);
        Assert.Equal(["SHD002"], world.store.bought);
        world.Land();
        Assert.Equal(completes ? 30 : 0, world.player.dia);
        Assert.True(world.popup.isView());
    }

    [Fact]
    public void SwitchingTabsGivesTheRowsBackToThePool()
    {
        page.openPage(QXShopPage.GoldTab);
        var gold = page.rowsShown.ToList();
        page.switchTab(QXShopPage.HeartTab);
        // The heart rows take the first pooled rows, and those beyond that number must be hidden.
        // With six gold rows and four heart rows, the last two would be inactive.
        Assert.All(gold.Skip(page.rowsShown.Count()), r => Assert.False(r.gameObject.activeSelf));
        Assert.Equal(["SHH001", "SHH002", "SHH003", "SHH004"], page.rowsShown.Select(r => r.mDic!.idShopItemDic));
        // Every row now shown was among the gold rows, so the switch created none.
        Assert.Subset(gold.ToHashSet(), page.rowsShown.ToHashSet());
        Assert.True(page.tabBtns[0].onBtn.activeSelf);
        Assert.False(page.tabBtns[1].onBtn.activeSelf);
    }
}
