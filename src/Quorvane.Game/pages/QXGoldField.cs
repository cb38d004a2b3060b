using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>A ring of flying goods icons of one kind, launched towards its counter.</summary>
public sealed class QXGoldField : Component
{
    public required QXCoin[] coins;
    public required RectTransform target;
    public required RectTransform targetUI;

    /// <summary>The counter of the lucky-land game; without one its flights go to the main UI's.</summary>
    public RectTransform? shopLandUI;
    public int mIndex;

    public void initData()
    {
        foreach (var c in coins)
            c.initData();
    }

    QXCoin next()
    {
        var c = coins[mIndex];
        mIndex = (mIndex + 1) % coins.Length;
        return c;
    }

    /// <summary>A screen point in the coordinates of the layer the icons fly in.</summary>
    Vector2 local(Vector2 screen) =>
        coins[0].rect.parentRect is { } layer && layer.ScreenToLocal(screen, out var p) ? p : screen;

    Vector2 anchorOf(RectTransform r) => local(r.screenBounds.center);

    // Where the counter last stood still on screen; a stage slides the lobby's counters away and hides them.
    Vector2? shownAt,
        lastSeen;

    public override void LateUpdate()
    {
        if (!target.gameObject.activeInHierarchy)
        {
            lastSeen = null;
            return;
        }
        var p = target.screenBounds.center;
        if (lastSeen == p)
            shownAt = p;
        lastSeen = p;
    }

    /// <summary>The counter, or where it was last seen while it is hidden; the top of the screen before it ever showed.</summary>
    Vector2 counterPoint(RectTransform r) =>
        r.gameObject.activeInHierarchy ? anchorOf(r)
        : r == target && shownAt is { } p ? local(p)
        : local(new Vector2(game.screen.width / 2f, game.screen.height - 60f));

    public void viewCoin(int amount, Vector2 start, bool isMainUI) =>
        next().moveGetCoin(amount, local(start), anchorOf(isMainUI ? targetUI : target), null, 1f, isMainUI);

    public void viewCoinUI(int amount, Vector2 start, bool bUI) =>
        next().moveGetCoin(amount, local(start), anchorOf(bUI ? targetUI : target), null, 0.5f, bUI);

    /// <summary>
    /// The flight of an amount already in the record: one icon to the counter, which it refreshes
    /// on landing; it credits nothing, so leaving mid-flight loses nothing either.
    /// </summary>
    public void viewPaidUI(int amount, Vector2 start, bool bUI) =>
        next().moveGetCoinShop(amount, local(start), counterPoint(bUI ? targetUI : target), null, 0.5f);

    /// <summary>A lucky-land flight: the callback runs on arrival, then the amount is credited to the record.</summary>
    public void viewCoinShopLandUI(int amount, Vector2 start, DelegateVoidFunc? callback) =>
        next().moveGetCoin(amount, local(start), anchorOf(shopLandUI ?? targetUI), callback, 0.5f, true);

    /// <summary>A shop flight: the callback runs on arrival and nothing is credited.</summary>
    public void viewGoodsShopLandUI(int amount, Vector2 start, Vector2 end, DelegateVoidFunc? callback) =>
        next().moveGetCoinShop(amount, local(start), local(end), callback, 0.5f);

    /// <summary>Adds a landed amount to the record (or, off the main UI in a stage, to the run's gold).</summary>
    public static void credit(int coinType, int amount, bool mainUI)
    {
        var data = QXGameData.Instance;
        if (data == null)
            return;
        var p = data.playerData;
        var host = QXGameController.Instance;
        switch (coinType)
        {
            case 1 when host is { mGameMode: not 1 }:
                QVUtitly.LOG($"moveEnd() bUI={(mainUI ? "True" : "False")}");
                if (!mainUI)
                {
                    host.GameGold += amount;
                    return;
                }
                p.gold += amount;
                break;
            case 1 when !mainUI && host != null:
                host.gameV2Controller.addGold(amount);
                return;
            case 1:
                p.gold += amount;
                break;
            case 2:
                p.heart += amount;
                break;
            case 3:
                p.dia += amount;
                break;
            case 4 when !mainUI && host != null:
                host.GoldKey += amount;
                return;
            case 4:
                p.goldKey += amount;
                break;
            default:
                return;
        }
        data.savePlayerData();
    }
}
