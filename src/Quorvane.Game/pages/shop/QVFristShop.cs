/*
 * Shows the bundle's contents and prices, sends the purchase to the store and hands out the goods.
 * A successful answer goes from buyItem to buyDataSuccess, which credits hearts directly and
 * leaves diamonds and gold to fly, then starts doneCo to close the card. itemList, loaded by
 * openPage, supplies both the counts shown and the amounts credited, so openPage has to run before
 * a purchase. The flags bAction, bBuying and bClosing keep taps from acting too early or twice.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The one-time starter bundle, sold through the store: diamonds, gold and hearts. The bundle is
/// marked bought and saved the moment the store reports the purchase, whatever happens after.
/// Closing it in any way goes on to the free-pass offer.
/// </summary>
public sealed class QVFristShop : Component
{
    public const string PackageId = "ITEFP0001";
    public const string RegularPriceId = "ITEFP0004";
    /// <summary>
    /// Seconds between a completed purchase and the card closing by itself.
    /// </summary>
    const float CloseAfter = 1f;

    public required RectTransform mainView;
    public required RectTransform[] itemPos;
    public required Text[] countText;
    public required Text valueText;
    public required Text priceText;
    public required Text orgPriceText;
    public required GameObject todayDontLook;

    /// <summary>Flies one icon (1 gold, 3 diamonds) from a screen point to the shop's counter; the callback runs on arrival.</summary>
    public Action<int, int, Vector2, DelegateVoidFunc>? flyGoods;

    public List<QXFirstPackageItem> itemList = new();
    public QXShopItemDic? mDic;

    /// <summary>Input is ready: the opening motion has ended.</summary>
    public bool bAction;

    /// <summary>A purchase is with the store; the buy button waits for its answer.</summary>
    public bool bBuying;

    /// <summary>The offer is on its way out; a second close does nothing.</summary>
    public bool bClosing;

    public bool isView() => gameObject.activeSelf;

    /// <summary>
    /// Prepares everything before the card is activated. The three flags are reset on each opening
    /// because closePage leaves bClosing set, and a reopened card could not be closed otherwise.
    /// bAction turns true only when the scale-in ends, which holds back the tick and the buy button
    /// until then.
    /// </summary>
    public void openPage()
    {
        itemList = QXDataManager.Instance?.getPackageItemList("firstPackage") ?? [];
        mDic = OfferCard.prepare(mainView, todayDontLook, priceText, orgPriceText, PackageId, RegularPriceId);
        valueText.text = PageKit.text("STRWR0081").Replace("[n]", (mDic?.count ?? 0).ToString());
        foreach (var item in itemList)
        {
            var slot = slotOf(item.type);
            if (slot >= 0 && slot < countText.Length)
                countText[slot].text = PageKit.text("STRWR0007").Replace("[n]", item.count.ToString());
        }
        bAction = false;
        bClosing = false;
        bBuying = false;
        gameObject.SetActive(true);
        PageMotion.ScaleIn(mainView.transform).Then(() => bAction = true);
    }

    /// <summary>
    /// Maps an item type to its index in countText: a "gold" item with count 500 puts 500 into the
    /// text of slot 1. Any type not listed gives -1, which openPage skips. buyDataSuccess passes
    /// the same numbers, 0 for diamonds and 1 for gold, to index itemPos, so both arrays must keep
    /// this order.
    /// </summary>
    static int slotOf(string? type) =>
        type switch
        {
            "dia" => 0,
            "gold" => 1,
            "heart" => 2,
            _ => -1,
        };

    public void dontLookCheck()
    {
        if (!bAction)
            return;
        OfferCard.toggleTick(todayDontLook);
    }

    public void buyItem()
    {
        if (!bAction || bBuying)
            return;
        PageKit.click();
        var store = game.TryGet<IStore>();
        if (store == null)
            return;
        // Set only once a store exists, since nothing but the store's answer or a new opening
        // clears it.
        bBuying = true;
        store.Purchase(
            PackageId,
            (ok, message) =>
            {
                bBuying = false;
                if (ok)
                    buyDataSuccess(PackageId);
                else
                    QXShopItem.storeRefused(message);
            }
        );
    }

    /// <summary>
    /// Ignores other package ids and does nothing without game data. A repeated report stops at
    /// bFirstPackage, so the goods are handed out once.
    /// </summary>
    public void buyDataSuccess(string id)
    {
        if (id != PackageId || QXGameData.Instance is not { } data)
            return;
        var p = data.playerData;
        if (p.bFirstPackage)
            return;
        // Set and saved before any goods are credited, so a second report arriving while icons are
        // still flying finds the bundle already bought.
        p.bFirstPackage = true;
        data.savePlayerData();
        var log = new LOG_Goods();
        foreach (var item in itemList)
        {
            log.goods.Add(
                new LOG_Goods_Value
                {
                    idUserData = p.idUserData,
                    type = 1,
                    value = item.count,
                    item_code = item.type,
                }
            );
            var count = item.count;
            switch (item.type)
            {
                case "dia":
                    fly(3, count, 0, () => p.dia += count);
                    break;
                case "gold":
                    fly(1, count, 1, () => p.gold += count);
                    break;
                case "heart":
                    p.heart += count;
                    break;
            }
        }
        // Saves the hearts added in the loop; diamonds and gold are saved again by arrived, as
        // each flight lands.
        data.savePlayerData();
        StartRoutine(doneCo());
        Network.Instance?.GoodsLog(log);
    }

    /// <summary>
    /// Defers the credit until the icon lands, so balance, save and shop counters change together.
    /// Without flyGoods, arrived is posted to the game instead, and the goods are still credited. A
    /// slot beyond itemPos starts the flight from the zero point.
    /// </summary>
    void fly(int coinType, int count, int slot, Action credit)
    {
        void arrived()
        {
            credit();
            QXGameData.Instance?.savePlayerData();
            QXGameController.Instance?.refreshShopGoods();
        }
        var from = slot < itemPos.Length ? PageKit.screenPoint(itemPos[slot]) : Vector2.Zero;
        if (flyGoods != null)
            flyGoods(coinType, count, from, arrived);
        else
            game.Post(arrived);
    }

    /// <summary>
    /// Leaves time for the flights before closing. If the player has already closed the card,
    /// closePage returns at once and only the message follows.
    /// </summary>
    IEnumerator<Wait> doneCo()
    {
        yield return Wait.Seconds(CloseAfter);
        QXGameData.Instance?.savePlayerData();
        closePage();
        MsgPopup.Instance?.openPage(PageKit.text("STRMS0029"), null, null);
    }

    public void closePage()
    {
        if (!gameObject.activeSelf || bClosing)
            return;
        bClosing = true;
        PageKit.click();
        // Stores the day number beside the flag, so the choice can be tied to that day; with the
        // tick off nothing is written.
        OfferCard.rememberTick(
            todayDontLook,
            (p, today) =>
            {
                p.bDontLookFirstPackage = true;
                p.iDontLookFirstPackageTime = today;
            }
        );
        PageMotion.ScaleOutAndHide(
            gameObject,
            mainView.transform,
            () => QXGameController.Instance?.openFreePassEvent()
        );
    }
}
