using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>The host's side of the shops: the free-pass offer and the flights to the shop's counters.</summary>
public sealed partial class QXGameController
{
    public QXFreePassEvent? freePassEvent;

    /// <summary>Opens the free-pass offer unless the player has a pass, took the event, or hid it today.</summary>
    public void openFreePassEvent()
    {
        bRunFreePassEvent = true;
        var p = QXGameData.Instance?.playerData;
        if (p == null || freePassEvent == null || p.isFreePass() || p.bFreePassEvent)
            return;
        if (p.iDontLookFreePassEventTime != QVUtitly.getDaysFromYear())
            p.bDontLookFreePassEvent = false;
        if (p.bDontLookFreePassEvent)
            return;
        freePassEvent.openPage();
    }

    /// <summary>A gold icon flies to the shop's gold counter; the callback runs on arrival.</summary>
    public void getGoldCoinShop(Vector2 from, int count, DelegateVoidFunc? callback) =>
        shopFlight(gameV2Controller.goldCoinField, gameV2Controller.shopPage?.goldPos, from, count, callback);

    public void getDiaCoinShop(Vector2 from, int count, DelegateVoidFunc? callback) =>
        shopFlight(gameV2Controller.DiaCoinField, gameV2Controller.shopPage?.diaPos, from, count, callback);

    /// <summary>The shop's hearts arrive without a flight of their own; the callback runs at once.</summary>
    public void getHeartCoinShop(Vector2 from, int count, DelegateVoidFunc? callback) => callback?.Invoke();

    /// <summary>The gold keys' flights, to the land lobby's key counter.</summary>
    public QXGoldField? goldKeyField;

    /// <summary>A gold-key icon flies from a world point; it credits the keys when it lands.</summary>
    public void getGoldKey(Vector3 _pos, int count, bool bMainUI) =>
        goldKeyField?.viewCoin(count, gameV2Controller.toScreen(_pos), bMainUI);

    static void shopFlight(QXGoldField field, RectTransform? to, Vector2 from, int count, DelegateVoidFunc? callback)
    {
        var end = to != null ? PageKit.screenPoint(to) : from;
        field.viewGoodsShopLandUI(count, from, end, callback);
    }

    public void refreshShopGoods() => gameV2Controller.refreshShopGoods();
}
