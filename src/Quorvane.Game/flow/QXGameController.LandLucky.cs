using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

// The lucky land behind the win window: the curtain in and out, its shots and its prizes.
public sealed partial class QXGameController
{
    public QXShopLandObject? shopLandObject;

    public QXShopLandReady? shopLandReady;
    public QXHappySkulTime? happySkulTime;

    public bool canOpenShopLand => shopLandObject != null;

    /// <summary>The lucky round was entered from the win window, which it returns to.</summary>
    public bool bLuckyFromWin;

    /// <summary>The entry page's enter: a free round moves the timer on, a paid one takes the diamonds.</summary>
    public void enterShopLand()
    {
        if (landPlayer is not { } p || QXDataManager.Instance is not { } tables || shopLandObject == null)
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

    public bool bLuckyLandShown => shopLandObject?.gameObject.activeSelf == true;

    public void openNeedDia() => MsgPopup.Instance?.openPage(landText("STRMS0018"), null, null);

    /// <summary>The win window has spent a set of keys: the curtain closes on the land game and opens on the prizes.</summary>
    public void openShopLandPage()
    {
        if (shopLandObject == null)
            return;
        bLuckyFromWin = gameResultWin?.gameObject.activeSelf == true;
        screenBlind.openPage(_readyShopLand, _startShopLand);
    }

    /// <summary>Behind the curtain: the other scenery away, a game set up, the camera on the lucky land.</summary>
    public void _readyShopLand()
    {
        if (shopLandObject is not { } lucky)
            return;
        gameResultWin?.openShopLandReady();
        onDepthOfField(false);
        closeSayBox();
        landMainUI?.SetActive(false);
        landTarget?.gameObject.SetActive(false);
        foreach (var land in lands.item_list)
            land.gameObject.SetActive(false);
        stageInfo?.hide();
        challengeUI?.gameObject.SetActive(false);
        gameGageUI?.SetActive(false);
        scoreBar?.gameObject.SetActive(false);
        playTimer?.gameObject.SetActive(false);
        lucky.gameObject.SetActive(true);
        lucky.readyGameStart();
        aimQuiver(lucky.targetObject.targetPoint, lucky.hitArrow);
        mainCamera.setToLobby(lucky.getCameraPosition(), true);
        arrow_house?.gameObject.SetActive(true);
        bReadyArrow = false;
    }

    public void _startShopLand() => shopLandObject?.startShopLand();

    /// <summary>The result page's own close button: only its sound; the page closes through <see cref="closeShopLand"/>.</summary>
    public void closeShopLandPage() => soundPlay.Instance?.effectSound(SOUND_ID.QV_0001);

    public void shakeShopLand() => shopLandObject?.shakeLand();

    public void addShopLandScore(SHOP_TARGET_KIND kind, int score, Vector3 pos) =>
        shopLandObject?.addScore(kind, score, pos);

    /// <summary>An arrow stuck in a prize goes back under the quiver, hidden, for the next shot.</summary>
    public void releaseArrow(CArrow arrow)
    {
        arrow.hideArrow();
        arrow.transform.localScale = Vector3.One;
        arrow.transform.localRotation = Quaternion.Identity;
        if (arrow_house != null)
            arrow_house.releaseArrow(arrow);
    }

    /// <summary>A goods icon flies from a prize to the lucky land's counter; it credits nothing, the round pays at its end.</summary>
    public void getHeartCoinShopLand(int count, Vector2 from, Vector2 to, DelegateVoidFunc? callback) =>
        gameV2Controller.heartCoinField.viewGoodsShopLandUI(count, from, to, callback);

    public void getGoldCoinShopLand(int count, Vector2 from, Vector2 to, DelegateVoidFunc? callback) =>
        gameV2Controller.goldCoinField.viewGoodsShopLandUI(count, from, to, callback);

    public void getDiaCoinShopLand(int count, Vector2 from, Vector2 to, DelegateVoidFunc? callback) =>
        gameV2Controller.DiaCoinField.viewGoodsShopLandUI(count, from, to, callback);

    /// <summary>The result page's close: back to the win window over the land it was won on.</summary>
    public void closeShopLand()
    {
        if (shopLandObject is not { } lucky)
            return;
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0001);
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
                // The win window stands over the land game's own view again.
                if (bLuckyFromWin)
                    mainCamera.setGameCamera();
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
        shopLandObject?.restartShopLand();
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
        if (shopLandObject is not { } lucky || !bLuckyLandShown)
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
