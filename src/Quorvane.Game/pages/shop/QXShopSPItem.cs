/*
 * Shows one discounted weapon and sells it for gold. setArrowData fills the row and keeps the
 * weapon and both prices, and buy later hands the weapon and the reduced price to ShopWeapon, then
 * has the section refresh its rows.
 */
using System.Globalization;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>A weapon at a reduced gold price: its regular price struck through beside the offer.</summary>
public sealed class QXShopSPItem : Component
{
    public required Text nameText;
    public required RawImage iconImage;
    public required Text priceText;
    public required Text offPriceText;
    public required GameObject buyBtn;

    public SHOP_ITEM mType = SHOP_ITEM.ARROW_ITEM;
    public int mPrice;
    public int mPriceOff;
    public QVArrowDic? arrowDic;
    public QVPriceOffDic? offDic;
    public QVShopItemContainer? mParent;

    public void setArrowData(QVArrowDic data, QVPriceOffDic off)
    {
        mType = SHOP_ITEM.ARROW_ITEM;
        arrowDic = data;
        offDic = off;
        // The regular price is the weapon's level-1 price, or 0 when it has no level-1 values.
        mPrice = data.getValue(1)?.price ?? 0;
        mPriceOff = off.price.GetValueOrDefault(QXShopItem.PriceKey);
        var owned = QXGameData.Instance?.playerData is { } p && ShopWeapon.owns(p, data.idArrowDic);
        nameText.supportRichText = false;
        nameText.text = data.name;
        iconImage.texture = QXResourceManager.Of(game).weaponImage(data, owned);
        priceText.text = mPrice.ToString("N0", CultureInfo.InvariantCulture);
        offPriceText.text = mPriceOff.ToString("N0", CultureInfo.InvariantCulture);
        // An owned weapon stays listed but loses its button.
        buyBtn.SetActive(!owned);
    }

    public void buy()
    {
        if (arrowDic is not { } dic)
            return;
        PageKit.click();
        // Copied before the purchase, so the callback refreshes the section that was tapped even
        // if this row has since moved.
        var section = mParent;
        // Charges mPriceOff, not mPrice, and refreshes whatever result the callback is given.
        ShopWeapon.buy(dic, mPriceOff, _ => section?.refreshRows());
    }
}
