using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

// The lucky land behind the win window: the curtain in and out, its shots and its prizes.
public sealed partial class QXGameController
{
    public QXShopLandObject? luckyLand;

    public QXShopLandReady? shopLandReady;
    public QXHappySkulTime? happySkulTime;

    public bool canOpenShopLand => luckyLand != null;

    /// <summary>The lucky round was entered from the win window, which it returns to.</summary>
    public bool bLuckyFromWin;

    /// <summary>The entry page's enter: a free round moves the timer on, a paid one takes the diamonds.</summary>
    public void enterShopLand()
    {
        if (landPlayer is not { } p || QXDataManager.Instance is not { } tables || luckyLand == null)
            return;
        if (QXShopLandReady.isFree)
            p.setNextSkulTime(tables.HappySkulTime);
        else if (p.dia < tables.HappySkulPrice)
        {
            openNeedDia();
            return;
        }
        else
            p.dia -= tables.HappySkulPrice;
        saveLand();
        shopLandReady?.closePage(false);
        happySkulTime?.setData();
        openShopLandPage();
    }

    public bool bLuckyLandShown => luckyLand?.gameObject.activeSelf == true;

    public void openNeedDia() => MsgPopup.Instance?.openPage(landText("STRMS0018"), null, null);

    /// <summary>The win window has spent a set of keys: the curtain closes on the land game and opens on the prizes.</summary>
    public void openShopLandPage()
    {
        if (luckyLand is not { } lucky)
            return;
        bLuckyFromWin = gameResultWin?.gameObject.activeSelf == true;
        screenBlind.openPage(
            () =>
            {
                gameResultWin?.openShopLandReady();
                landMainUI?.SetActive(false);
                landTarget?.gameObject.SetActive(false);
                foreach (var land in lands.item_list)
                    land.gameObject.SetActive(false);
                gameGageUI?.SetActive(false);
                scoreBar?.gameObject.SetActive(false);
                gameTimer?.gameObject.SetActive(false);
                lucky.gameObject.SetActive(true);
                lucky.readyGameStart();
                aimQuiver(lucky.targetObject.targetPoint, lucky.hitArrow);
                mainCamera.setToLobby(lucky.getCameraPosition(), true);
                bReadyArrow = false;
            },
            lucky.startShopLand
        );
    }

    /// <summary>The result page's close: back to the win window over the land it was won on.</summary>
    public void closeShopLand()
    {
        if (luckyLand is not { } lucky)
            return;
        screenBlind.openPage(
            () =>
            {
                lucky.shopEnd();
                lucky.viewUI(false);
                lucky.gameObject.SetActive(false);
                getCurrentLand()?.gameObject.SetActive(true);
                if (landTarget != null)
                    aimQuiver(landTarget.targetContent?.targetPoint, hitLandArrow);
                if (bLuckyFromWin)
                    landTarget?.gameObject.SetActive(true);
                else
                {
                    foreach (var other in lands.item_list)
                        other.gameObject.SetActive(true);
                    _toLobby(false, null);
                    lobbyUIUp(null);
                }
                if (bLuckyFromWin && getCurrentLand() is { } land)
                    mainCamera.setToLobby(land.getCameraPosition(), true);
            },
            () =>
            {
                if (bLuckyFromWin)
                    gameResultWin?.closeShopLand();
            }
        );
    }

    public void restartShopLand()
    {
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0001);
        luckyLand?.restartShopLand();
    }

    void aimQuiver(Transform? point, Action<CArrow, Vector3> hit)
    {
        if (arrow_house == null)
            return;
        arrow_house.targetPoint = point;
        arrow_house.ringHit = hit;
    }

    /// <summary>A press while the lucky land shows: the ready arrow goes while any are left.</summary>
    bool pullLucky()
    {
        if (luckyLand is not { } lucky || !bLuckyLandShown)
            return false;
        if (!bReadyArrow || lucky.arrow_count <= 0)
            return true;
        bReadyArrow = false;
        shootArrow();
        if (lucky.shootArrow())
            nextArrow();
        return true;
    }
}
