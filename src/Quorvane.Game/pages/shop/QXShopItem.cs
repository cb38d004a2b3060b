/*
 * Fills a goods row from its table entry and carries a tap through payment to the goods landing.
 * setData chooses between diamond price, store price and advert by type and by the sign of the
 * price, and refreshTimeBox and Update then keep an advert row in step with its quota. buy takes
 * one of three routes, all ending in grant, which adds the goods, saves, refreshes the page's
 * counters and logs. mType, mPrice, mCount and ad_data describe what the row shows now, so the
 * callbacks work from locals copied in buy.
 */
using System.Globalization;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// One goods row: an amount for diamonds, for a store purchase, or for a rewarded advert within a
/// quota that refills after a cool-down. What a purchase grants is fixed at the tap, so a tab
/// switch that refills this pooled row before the goods land changes nothing. The same row also
/// sells a weapon or a bundle of target items for gold (QXShopItem.Gold.cs).
/// </summary>
public sealed partial class QXShopItem : Component
{
    /// <summary>
    /// Key under which the shop rows look up their price in a price table; a table without it reads
    /// as 0.
    /// </summary>
    public const string PriceKey = "android";

    public required Text countText;
    public required Text priceText;
    public required Text inAppText;
    public required Image iconImage;
    public required GameObject priceDiaImage;

    /// <summary>The gold mark beside a gold price; goods rows never show it.</summary>
    public required GameObject priceImage;
    public required GameObject buyBtn;
    public required GameObject adImage;
    public required GameObject adCountBox;
    public required Text adCountText;
    public required GameObject adTimeBox;
    public required Text adTimeText;
    public required GameObject useMark;
    public required Text useText;
    public required GameObject changeBtn;
    public required GameObject nameBox;
    public required Text nameText;
    public required RawImage arrowIconImage;
    public required Text arrowText;
    public required Image targetItemIcon;

    public SHOP_ITEM mType;
    public int mPrice;
    public int mCount;
    /// <summary>
    /// Null while the row sells a weapon or a bundle for gold, which makes buy do nothing.
    /// </summary>
    public QXShopItemDic? mDic;
    public QVShopItemContainer? mParent;
    /// <summary>
    /// Set only on advert rows, and left null there too when no game data is loaded.
    /// </summary>
    public QXViewAdCount? ad_data;
    /// <summary>
    /// True only while an advert row waits for its quota; it switches on the countdown in Update.
    /// </summary>
    public bool bTime;

    /// <summary>
    /// Reached through the section, so it is null when the row has no section or the section no
    /// page.
    /// </summary>
    QXShopPage? page => mParent?.mParent;

    /// <summary>
    /// A negative price marks an advert row; 0 still counts as a price.
    /// </summary>
    public bool isAdRow => mPrice < 0;

    public void setData(QXShopItemDic dic)
    {
        mDic = dic;
        mType = (SHOP_ITEM)dic.type;
        // A missing price becomes 0, so such a row is drawn as a priced row and not as an advert.
        mPrice = dic.price.GetValueOrDefault(PriceKey);
        mCount = dic.count;
        countText.text = PageKit.text("STRWR0007").Replace("[n]", mCount.ToString("N0", CultureInfo.InvariantCulture));
        buyBtn.SetActive(true);
        countText.gameObject.SetActive(true);
        // A pooled row may last have shown a weapon or a bundle, so the gold parts are hidden and
        // their data dropped before the goods parts are set.
        hideGoldParts();
        adImage.SetActive(false);
        adTimeBox.SetActive(false);
        adCountBox.SetActive(false);
        bTime = false;
        ad_data = null;
        iconImage.sprite = page?.goodsIcon?.Invoke(mType, dic.image_number);
        iconImage.gameObject.SetActive(true);
        inAppText.gameObject.SetActive(false);
        priceText.gameObject.SetActive(false);
        priceDiaImage.SetActive(false);
        // Case order matters: the first two cases take prices of 0 and up, so the last gets only
        // negative ones. GOLD at 30 shows 30 with the diamond mark, DIA at 30 shows a store price,
        // and either at -1 shows the advert quota.
        switch (mType)
        {
            case SHOP_ITEM.HEART or SHOP_ITEM.GOLD when mPrice >= 0:
                priceText.text = mPrice.ToString("N0", CultureInfo.InvariantCulture);
                priceText.gameObject.SetActive(true);
                priceDiaImage.SetActive(true);
                return;
            case SHOP_ITEM.DIA when mPrice >= 0:
                inAppText.text = storePrice(mPrice);
                inAppText.gameObject.SetActive(true);
                return;
            case SHOP_ITEM.HEART or SHOP_ITEM.GOLD or SHOP_ITEM.DIA:
                ad_data = QXGameData.Instance?.playerData.getAdViewCount(quotaKey(mType));
                refreshTimeBox();
                return;
        }
    }

    /// <summary>The store's price of a row: the table's price in the store's currency.</summary>
    public static string storePrice(int price) => "₩" + price.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>
    /// Hearts, gold and diamonds each have their own advert quota, so using up one leaves the
    /// others open.
    /// </summary>
    static string quotaKey(SHOP_ITEM type) =>
        type switch
        {
            SHOP_ITEM.HEART => "shopHeart",
            SHOP_ITEM.GOLD => "shopGold",
            _ => "shopDia",
        };

    static AD_TYPE adKind(SHOP_ITEM type) =>
        type switch
        {
            SHOP_ITEM.HEART => AD_TYPE.SHOP_HEART,
            SHOP_ITEM.GOLD => AD_TYPE.SHOP_GOLD,
            _ => AD_TYPE.SHOP_DIA,
        };

    /// <summary>
    /// Needs both views left and the cool-down over; without a quota it is false, so buy refuses
    /// the advert.
    /// </summary>
    bool quotaOpen => ad_data is { count: > 0 } q && q.isTimeOver();

    /// <summary>
    /// Draws an advert row in one of two states: open, with the button and the views left, such as
    /// "2/3", or waiting, with the countdown and no button. Without a quota it changes no part of
    /// the row.
    /// </summary>
    public void refreshTimeBox()
    {
        bTime = false;
        if (ad_data == null)
            return;
        if (quotaOpen)
        {
            adImage.SetActive(true);
            adCountBox.SetActive(true);
            adTimeBox.SetActive(false);
            buyBtn.SetActive(true);
            adCountText.text = ad_data.count + "/" + ad_data.maxCount;
            return;
        }
        adImage.SetActive(false);
        adCountBox.SetActive(false);
        adTimeBox.SetActive(true);
        buyBtn.SetActive(false);
        bTime = true;
        adTimeText.text = ad_data.getTimeInfo();
    }

    /// <summary>
    /// Rewrites the countdown each frame while waiting, then lets refreshTimeBox decide afresh once
    /// the time is over.
    /// </summary>
    public override void Update()
    {
        if (!bTime || ad_data == null)
            return;
        adTimeText.text = ad_data.getTimeInfo();
        if (ad_data.isTimeOver())
            refreshTimeBox();
    }

    public void buy()
    {
        if (mDic == null || QXGameData.Instance is not { } data)
            return;
        PageKit.click();
        // Fixed now: the pooled row may show another row by the time the goods arrive.
        var type = mType;
        var price = mPrice;
        var count = mCount;
        // The start point of the flying icon is also taken at the tap, since the row may have
        // moved or been reused later. The row must have a RectTransform.
        var from = PageKit.screenPoint(GetComponent<RectTransform>()!);
        var p = data.playerData;
        if (type is not (SHOP_ITEM.HEART or SHOP_ITEM.GOLD or SHOP_ITEM.DIA))
            return;
        if (price < 0)
        {
            // Checked again at the tap, as the row's drawing alone does not guard the quota.
            if (!quotaOpen)
                return;
            // Holds on to the quota the question was asked for, because ad_data changes when the
            // row is refilled.
            var quota = ad_data!;
            MsgPopup.Instance?.openYesNoPage(
                adQuestion(type, count),
                () =>
                    Admob.Instance?.viewRewardAD(
                        adKind(type),
                        () =>
                        {
                            // The view is counted and saved before grant, since gold and diamonds
                            // are added only when their icon arrives. The row is redrawn only if
                            // it still shows this quota.
                            quota.viewAd();
                            if (ad_data == quota)
                                refreshTimeBox();
                            data.savePlayerData();
                            grant(type, price, count, from);
                        },
                        null
                    ),
                null
            );
            return;
        }
        if (type == SHOP_ITEM.DIA)
        {
            var id = mDic.idShopItemDic;
            var store = game.TryGet<IStore>();
            if (store == null)
                return;
            // Nothing is granted until the store reports success; a refusal shows its message
            // instead.
            store.Purchase(
                id,
                (ok, message) =>
                {
                    if (ok)
                        grant(type, price, count, from);
                    else
                        storeRefused(message);
                }
            );
            return;
        }
        // Having exactly the price is enough: 50 diamonds buy a row at 50 and leave 0.
        if (p.dia < price)
        {
            MsgPopup.Instance?.needDia();
            return;
        }
        // Not saved here; grant saves at once for hearts and gold, the two types that reach this
        // line.
        p.dia -= price;
        grant(type, price, count, from);
    }

    /// <summary>The advert's question names what it gives: a heart, or so much gold or diamonds.</summary>
    static string adQuestion(SHOP_ITEM type, int count)
    {
        var key = type switch
        {
            SHOP_ITEM.GOLD => "STRMS0300",
            SHOP_ITEM.DIA => "STRMS0301",
            _ => "STRMS0030",
        };
        return PageKit.text(key).Replace("[n]", count.ToString());
    }

    /// <summary>A purchase that did not go through says so, in the player's language when the store is the stand-in.</summary>
    public static void storeRefused(string message) =>
        MsgPopup.Instance?.openPage(
            message == DecliningStore.Message ? PageKit.text("STRMS0302") : message,
            null,
            null
        );

    /// <summary>
    /// Adds goods already paid for or earned by advert. It takes everything as arguments and must
    /// not read the row's own type, price or count, which may belong to another row by now. The
    /// sign of price also picks the log entry for hearts and gold: diamonds spent, or an advert
    /// reward.
    /// </summary>
    void grant(SHOP_ITEM type, int price, int count, System.Numerics.Vector2 from)
    {
        var data = QXGameData.Instance;
        var shop = page;
        if (data == null)
            return;
        var p = data.playerData;
        var net = Network.Instance;
        switch (type)
        {
            case SHOP_ITEM.HEART:
                p.addHeart(count, true);
                data.savePlayerData();
                shop?.goodsChanged();
                MsgPopup.Instance?.openPage(PageKit.text("STRMS0064").Replace("[n]", amount(count)), null, null);
                if (price >= 0)
                    net?.GoodsUseGetLog(price, "dia", count, "enegy", "shop");
                else
                    net?.GoodsLog(1, count, "ad_heart", "shop", null);
                return;
            case SHOP_ITEM.GOLD:
                // Saves and shows the diamonds just spent; the gold itself is added and saved on
                // arrival.
                data.savePlayerData();
                shop?.goodsChanged();
                fly(
                    1,
                    count,
                    from,
                    () =>
                    {
                        p.gold += count;
                        data.savePlayerData();
                        shop?.goodsChanged();
                        // Only bought gold opens a message; gold from an advert just lands in the
                        // counter.
                        if (price >= 0)
                        {
                            MsgPopup.Instance?.openPage(
                                PageKit.text("STRMS0008").Replace("[n]", amount(count)),
                                null,
                                null
                            );
                            net?.GoodsUseGetLog(price, "dia", count, "gold", "shop");
                        }
                        else
                            net?.GoodsLog(1, count, "ad_gold", "shop", null);
                    }
                );
                return;
            case SHOP_ITEM.DIA:
                // Coin type 3 sends the icon to the diamond counter, where gold's 1 goes to the
                // gold counter.
                fly(
                    3,
                    count,
                    from,
                    () =>
                    {
                        p.dia += count;
                        data.savePlayerData();
                        shop?.goodsChanged();
                        MsgPopup.Instance?.openPage(
                            PageKit.text("STRMS0017").Replace("[n]", amount(count)),
                            null,
                            null
                        );
                        net?.GoodsLog(1, count, "dia", "shop", null);
                    }
                );
                return;
        }
    }

    /// <summary>An amount as the rows write it, with thousands separated.</summary>
    static string amount(int count) => count.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>
    /// Without a page there is nothing to fly across, so the callback runs at once and the goods
    /// still arrive.
    /// </summary>
    void fly(int coinType, int count, System.Numerics.Vector2 from, DelegateVoidFunc arrived)
    {
        if (page is { } shop)
            shop.fly(coinType, count, from, arrived);
        else
            arrived();
    }
}
