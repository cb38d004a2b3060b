/*
 * Checks the board that offers items before a land game: its count and time texts, switching rows,
 * buying and the hint box. The board opens with a callback for play; a row's selectUse either
 * flips the item's bUse or opens the buy page, and buyPage.buyItem turns gold into stock. Tutorial
 * flag 14 decides between the two, with 0 for free use and 1 for use from stock.
 */
using Quorvane.Play;

namespace Quorvane.Tests.Play.LandMode;

public sealed class ItemBoardTests
{
    [Fact]
    public void Count_button_steps_through_the_bundle_sizes()
    {
        var seen = new List<int>();
        var c = 3;
        // Each result is fed back in, so from 3 the steps run 4, 5, 10 and then wrap round to 1.
        for (var i = 0; i < 5; i++)
            seen.Add(c = QXBuyTargetItem.nextCount(c));
        Assert.Equal([4, 5, 10, 1, 2], seen);
    }

    [Fact]
    public void Free_pass_time_reads_in_its_largest_whole_unit()
    {
        using var land = new LandDriver();
        // Expected texts come from the game's own string table, so the test does not depend on the
        // wording.
        string t(string key, int n) => StringManager.Instance!.getCurrentString(key).Replace("[n]", n.ToString());
        // 90,000 seconds is one day and an hour, and only the day is shown. 7,300 is two hours and
        // 100 seconds, which reads as 2, while 60 is just enough for a minute and 59 stays in
        // seconds.
        Assert.Equal(t("STRWR0091", 1), QXTargetItemBoard.freePassTime(90_000));
        Assert.Equal(t("STRWR0092", 2), QXTargetItemBoard.freePassTime(7_300));
        Assert.Equal(t("STRWR0093", 1), QXTargetItemBoard.freePassTime(60));
        Assert.Equal(t("STRWR0094", 59), QXTargetItemBoard.freePassTime(59));
    }

    [Fact]
    public void Rows_switch_freely_in_free_use_and_open_the_purchase_without_stock()
    {
        using var land = new LandDriver();
        var p = land.player;
        var board = land.host.targetItemBoard!;
        var closed = 0;
        p.target_item_count = new();
        p.isTutorialValue![14] = 0;
        board.openPage(() => closed++);
        land.world.game.RunSeconds(1);
        var row = board.items[0];
        // Free use with no entry yet: the tap makes the entry and switches it on.
        row.selectUse();
        Assert.True(p.getTargetItemData(row.idTargetItemDic)!.bUse);
        Assert.True(row.selectObject[0].activeSelf);
        row.selectUse();
        Assert.False(p.getTargetItemData(row.idTargetItemDic)!.bUse);

        // Stock use: no stock opens the purchase page, and buying switches the new entry on.
        p.isTutorialValue[14] = 1;
        // The board is already open, so it is refreshed after the flag changes.
        board.refreshData();
        var other = board.items[1];
        other.selectUse();
        land.world.game.RunSeconds(0.6f);
        Assert.True(board.isOpenBuyPage());
        var buy = board.buyPage;
        // A double tap buys once.
        p.gold = 2 * buy.priceByOne * buy.buyCount;
        buy.buyItem();
        buy.buyItem();
        land.world.game.RunSeconds(0.6f);
        Assert.Equal(buy.priceByOne * buy.buyCount, p.gold);
        Assert.Equal(buy.buyCount, p.getTargetItemData(other.idTargetItemDic)!.count);
        Assert.False(board.isOpenBuyPage());
        Assert.True(other.selectObject[0].activeSelf);

        // Two presses in a row must close the board and run its callback once.
        board.playGame();
        board.playGame();
        land.world.game.RunSeconds(1);
        Assert.Equal(1, closed);
    }

    [Fact]
    public void Not_enough_gold_keeps_the_stock_and_the_page()
    {
        using var land = new LandDriver();
        var p = land.player;
        var board = land.host.targetItemBoard!;
        board.openPage(null);
        land.world.game.RunSeconds(0.6f);
        // On the board, buyItem only opens the buy page for the item; the purchase itself is the
        // buy page's own buyItem.
        board.buyItem(QXDataManager.Instance!.getTargetItemDic("CTID0003")!);
        land.world.game.RunSeconds(0.6f);
        p.gold = 0;
        // The player may have no entry for the item yet, which counts as a stock of 0.
        var before = p.getTargetItemData("CTID0003")?.count ?? 0;
        board.buyPage.buyItem();
        land.world.game.RunSeconds(0.6f);
        Assert.True(board.isOpenBuyPage());
        Assert.Equal(before, p.getTargetItemData("CTID0003")?.count ?? 0);
        Assert.True(MsgPopup.Instance!.isView());
        // The covering gold pack is within reach: the need-gold question, which offers the shop.
        Assert.True(MsgPopup.Instance.yes_no_btns.activeSelf);
        Assert.False(MsgPopup.Instance.ok_btn.activeSelf);
    }

    [Fact]
    public void A_land_without_item_kinds_hints_at_nothing()
    {
        using var land = new LandDriver();
        var board = land.host.targetItemBoard!;
        land.player.isTutorialValue![12] = 1;
        // Leaves the board nothing to hint about, so the hint box must still be hidden a second
        // after opening.
        board.note_item = null;
        board.openPage(null);
        land.world.game.RunSeconds(1);
        Assert.False(board.tutorialBox.gameObject.activeSelf);
    }
}
