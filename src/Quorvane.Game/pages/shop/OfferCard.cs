using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// What the two one-time offers share: a card that grows in with the sale price over the regular one,
/// and a "not today" tick that, when closed with it on, keeps the offer away for the rest of the day.
/// </summary>
internal static class OfferCard
{
    /// <summary>Shuts the card and clears the tick for its opening, shows both prices and returns the offer's row.</summary>
    public static QXShopItemDic? prepare(
        RectTransform mainView,
        GameObject todayDontLook,
        Text priceText,
        Text orgPriceText,
        string offerId,
        string regularId
    )
    {
        var tables = QXDataManager.Instance;
        var offer = tables?.getPackageShopItemDic(offerId);
        todayDontLook.SetActive(false);
        PageMotion.Shut(mainView.transform);
        priceText.text = price(offer);
        orgPriceText.text = price(tables?.getPackageShopItemDic(regularId));
        return offer;
    }

    static string price(QXShopItemDic? row) =>
        QXShopItem.storePrice(row?.price.GetValueOrDefault(QXShopItem.PriceKey) ?? 0);

    public static void toggleTick(GameObject todayDontLook)
    {
        PageKit.click();
        todayDontLook.SetActive(!todayDontLook.activeSelf);
    }

    /// <summary>With the tick on, lets <paramref name="remember"/> note today's day number on the player and saves.</summary>
    public static void rememberTick(GameObject todayDontLook, Action<QXPlayerData, int> remember)
    {
        if (!todayDontLook.activeSelf || QXGameData.Instance is not { } data)
            return;
        remember(data.playerData, QVUtitly.getDaysFromYear());
        data.savePlayerData();
    }
}
