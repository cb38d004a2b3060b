using System.Globalization;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>The gold rows: a weapon to buy or put to use, or a bundle of target items.</summary>
public sealed partial class QXShopItem
{
    public QVArrowDic? arrowDic;
    public QXTargetItemStoreDic? targetStoreDic;

    /// <summary>The row's button: goods rows buy goods, gold rows their weapon or bundle.</summary>
    public void pressBuy()
    {
        switch (mType)
        {
            case SHOP_ITEM.ARROW_ITEM:
                buyArrowItem();
                return;
            case SHOP_ITEM.TARGET_ITEM:
                buyTargetItem();
                return;
            default:
                buy();
                return;
        }
    }

    void hideGoldParts()
    {
        useMark.SetActive(false);
        changeBtn.SetActive(false);
        nameBox.SetActive(false);
        arrowIconImage.gameObject.SetActive(false);
        arrowText.gameObject.SetActive(false);
        targetItemIcon.gameObject.SetActive(false);
        priceImage.SetActive(false);
        useText.text = PageKit.text("STRWR0058");
        transformLangage.Instance?.changeFont(useText);
        arrowDic = null;
        targetStoreDic = null;
    }

    /// <summary>A weapon for its level-1 gold price: bought, put to use, or in use.</summary>
    public void setArrowData(QVArrowDic dic)
    {
        beginGoldRow(SHOP_ITEM.ARROW_ITEM, dic.getValue(1)?.price ?? 0, 1);
        arrowDic = dic;
        countText.gameObject.SetActive(false);
        var p = QXGameData.Instance?.playerData;
        var owned = p != null && ShopWeapon.owns(p, dic.idArrowDic);
        nameBox.SetActive(true);
        nameText.supportRichText = false;
        nameText.text = dic.name;
        arrowIconImage.gameObject.SetActive(true);
        arrowIconImage.texture = QXResourceManager.Of(game).weaponImage(dic, owned);
        arrowText.gameObject.SetActive(true);
        // An owned weapon shows what it strikes at its own level; one for sale, at the level it comes at.
        var values = dic.getValue(p?.getWeaponData(dic.idArrowDic)?.level ?? 1);
        arrowText.text = $"{values?.min_attack ?? 0} - {values?.max_attack ?? 0}";
        var inUse = p?.idArrowDic == dic.idArrowDic;
        useMark.SetActive(owned && inUse);
        changeBtn.SetActive(owned && !inUse);
        buyBtn.SetActive(!owned);
        showGoldPrice(!owned);
    }

    /// <summary>A bundle of one target item for gold, under the section that names the item.</summary>
    public void setTargetItemData(QXTargetItemStoreDic row)
    {
        beginGoldRow(SHOP_ITEM.TARGET_ITEM, row.price.GetValueOrDefault(PriceKey), row.count);
        targetStoreDic = row;
        countText.gameObject.SetActive(true);
        countText.text = PageKit.text("STRWR0007").Replace("[n]", mCount.ToString("N0", CultureInfo.InvariantCulture));
        var item = QXDataManager.Instance?.getTargetItemDic(row.idTargetItemDic);
        targetItemIcon.gameObject.SetActive(true);
        targetItemIcon.sprite = page?.targetItemPicture?.Invoke(item?.image_number ?? row.image_number);
        // The section's title names the item; the row shows its icon and how many.
        buyBtn.SetActive(true);
        showGoldPrice(true);
    }

    /// <summary>Clears what a goods row showed: no advert, no store price, no diamond mark, no goods icon.</summary>
    void beginGoldRow(SHOP_ITEM type, int price, int count)
    {
        mDic = null;
        mType = type;
        mPrice = price;
        mCount = count;
        hideGoldParts();
        adImage.SetActive(false);
        adTimeBox.SetActive(false);
        adCountBox.SetActive(false);
        inAppText.gameObject.SetActive(false);
        priceDiaImage.SetActive(false);
        iconImage.gameObject.SetActive(false);
        bTime = false;
        ad_data = null;
    }

    void showGoldPrice(bool shown)
    {
        priceText.gameObject.SetActive(shown);
        priceImage.SetActive(shown);
        if (shown)
            priceText.text = mPrice.ToString("N0", CultureInfo.InvariantCulture);
    }

    /// <summary>Puts an owned weapon to use, or buys it for gold and puts it to use.</summary>
    public void buyArrowItem()
    {
        if (arrowDic is not { } dic)
            return;
        PageKit.click();
        var price = mPrice;
        var section = mParent;
        ShopWeapon.buy(
            dic,
            price,
            bought =>
            {
                section?.refreshRows();
                if (!bought)
                    return;
                section?.mParent?.goodsChanged();
                Network.Instance?.GoodsUseGetLog(price, "gold", 1, dic.idArrowDic, "shop");
            }
        );
    }

    /// <summary>Buys the bundle for gold: its items are added and enabled.</summary>
    public void buyTargetItem()
    {
        if (targetStoreDic is not { } row || QXGameData.Instance is not { } data)
            return;
        PageKit.click();
        var price = mPrice;
        var count = mCount;
        var p = data.playerData;
        if (!p.useGold(price))
        {
            MsgPopup.Instance?.needGold();
            return;
        }
        p.addTargetItem(row.idTargetItemDic, count, true);
        data.savePlayerData();
        var name = QXDataManager.Instance?.getTargetItemDic(row.idTargetItemDic)?.name ?? row.idTargetItemDic;
        var what = name + " " + PageKit.text("STRWR0007").Replace("[n]", count.ToString());
        MsgPopup.Instance?.openPage(PageKit.text("STRMS0010").Replace("[s]", what), null, null);
        mParent?.refreshRows();
        mParent?.mParent?.goodsChanged();
        Network.Instance?.GoodsUseGetLog(price, "gold", count, row.idTargetItemDic, "shop");
    }
}
