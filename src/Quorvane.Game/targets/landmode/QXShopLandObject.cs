using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The lucky land: a few arrows at a ring of prizes; each target pays once, and when the arrows
/// are spent the game's prizes go to the player record and the result page shows them.
/// </summary>
public sealed class QXShopLandObject : Component
{
    public const int Counters = 7;
    public const float EndWait = 1f;
    static readonly string[] ItemIds = ["CTID0002", "CTID0001", "CTID0003", "CTID0004"];

    public required GameObject mainUI;
    public required QXShopLandResult resultPage;

    /// <summary>The HUD counters: hearts, gold, diamonds.</summary>
    public required Text[] getCountText;
    public required QXShopTargetContent targetObject;
    public required Transform mainTrans;
    public required Transform camera_position;
    public Light? mainLight;
    public required List<GameObject> lands;
    public required List<GameObject> heartItem;
    public required List<GameObject> goldItem;
    public required List<GameObject> diaItem;
    public required GameObject itemEffect;
    public required GameObject viewEffect;
    public required List<GameObject> arrowBoxs;
    public required List<GameObject> arrowImages;

    /// <summary>Arrow-purchase buttons; a round sets them aside, as arrows are not sold.</summary>
    public GameObject? buyByn;
    public GameObject? noBuyByn;
    public readonly int[] itemIndex = new int[Counters];
    public int max_arrow_count = 3;
    public int arrow_count = 3;
    public int level = 50;
    public readonly int[] getCount = new int[Counters];
    public Vector3 gamePosition = new(0, 0.523f, -0.222f);
    public Routine? co_id;

    QXPlayerData? player => QXGameData.Instance?.playerData;

    public Vector3 getCameraPosition() => camera_position.position;

    public void viewUI(bool value) => mainUI.SetActive(value);

    public void viewTargetContent(bool value, bool bAni) => targetObject.viewTargetContent(value, bAni);

    /// <summary>Arrows are not sold: a round has its fixed count.</summary>
    public void buyArrow() { }

    /// <summary>Sets a game up behind the curtain; the ring is built here on first use.</summary>
    public void readyGameStart()
    {
        targetObject.initData();
        noBuyByn?.SetActive(false);
        buyByn?.SetActive(false);
        viewEffect.SetActive(false);
        lightTurnOn(true);
        max_arrow_count = arrow_count = Math.Max(
            1,
            (int)(QXDataManager.Instance?.getSystemValue("luck_land_arrow_count") ?? 3)
        );
        for (var i = 0; i < arrowBoxs.Count; i++)
            arrowBoxs[i].SetActive(i < max_arrow_count);
        foreach (var t in getCountText)
            t.text = "0";
        Array.Clear(getCount);
        Array.Clear(itemIndex);
        foreach (var icon in heartItem.Concat(goldItem).Concat(diaItem))
            icon.SetActive(false);
        var shown = lands.Count == 0 ? -1 : Rand.Range(0, lands.Count);
        for (var i = 0; i < lands.Count; i++)
            lands[i].SetActive(i == shown);
        refreshArrows();
        if (QXDataManager.Instance is { } tables)
            targetObject.initTarget(tables.getLevelDic(level, false));
        targetObject.viewTargetContent(false, false);
        transform.localPosition = gamePosition;
        mainTrans.localScale = Vector3.One;
    }

    void refreshArrows()
    {
        for (var i = 0; i < arrowImages.Count; i++)
            arrowImages[i].SetActive(i < arrow_count);
    }

    public void startShopLand()
    {
        targetObject.viewTargetContent(true, true);
        StartRoutine(startCo());
    }

    IEnumerator<Wait> startCo()
    {
        yield return Wait.Seconds(2f);
        targetObject.startRotate();
        mainUI.SetActive(true);
        QXGameController.Instance?.readyArrow();
    }

    /// <summary>One arrow has gone; false after the last, which stops the ring and ends the game.</summary>
    public bool shootArrow()
    {
        arrow_count--;
        refreshArrows();
        if (arrow_count > 0)
            return true;
        targetObject.stopRotate();
        StartRoutine(endCo());
        return false;
    }

    /// <summary>An arrow meets the ring: a fresh target pays its prize, a spent one only flashes.</summary>
    public void hitArrow(CArrow arrow, Vector3 at)
    {
        var target = targetObject.collisionCheck(at);
        if (target == null)
            return;
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0018);
        target.setArrow(arrow);
        if (target.bTargetHit)
        {
            soundPlay.Instance?.effectSound(SOUND_ID.QV_0018);
            target.viewFialHitEffect();
            return;
        }
        target.targetOn();
        var host = QXGameController.Instance;
        host?.addShopLandScore(target.mKind, target.setTargetPoint(), target.transform.position);
        host?.shakeShopLand();
        soundPlay.Instance?.effectSound(target.mKind == SHOP_TARGET_KIND.SKUL ? SOUND_ID.QV_0018 : SOUND_ID.QV_0032);
    }

    /// <summary>Counts a prize; hearts, gold and diamonds also pop an icon. The record is paid at the end, once.</summary>
    public void addScore(SHOP_TARGET_KIND kind, int score, Vector3 start_pos)
    {
        if (score <= 0 || kind == SHOP_TARGET_KIND.SKUL)
            return;
        if (!viewEffect.activeSelf)
            viewEffect.SetActive(true);
        var c = (int)kind - 1;
        getCount[c] += score;
        var icons = kind switch
        {
            SHOP_TARGET_KIND.HEART => heartItem,
            SHOP_TARGET_KIND.GOLD => goldItem,
            SHOP_TARGET_KIND.DIA => diaItem,
            _ => null,
        };
        if (icons != null)
        {
            if (itemIndex[c] < icons.Count)
            {
                var icon = icons[itemIndex[c]].transform;
                icon.localScale = Vector3.Zero;
                icon.gameObject.SetActive(true);
                icon.ScaleTo(1, 0.4f).Ease(Ease.OutBack);
            }
            itemIndex[c]++;
            flyToCounter(kind, c, start_pos);
        }
        StopRoutine(co_id);
        co_id = StartRoutine(flashCo());
    }

    /// <summary>One icon flies from the prize to its counter, which shows the count on arrival; the flight pays nothing.</summary>
    void flyToCounter(SHOP_TARGET_KIND kind, int c, Vector3 start_pos)
    {
        var text = getCountText[c];
        void arrived() => text.text = getCount[c].ToString();
        if (QXGameController.Instance is not { } host || Camera.main is not { } cam)
        {
            arrived();
            return;
        }
        var p = cam.WorldToScreenPoint(start_pos);
        var from = new Vector2(p.X, p.Y);
        var to = PageKit.screenPoint(text.rectTransform);
        switch (kind)
        {
            case SHOP_TARGET_KIND.HEART:
                host.getHeartCoinShopLand(1, from, to, arrived);
                break;
            case SHOP_TARGET_KIND.GOLD:
                host.getGoldCoinShopLand(1, from, to, arrived);
                break;
            default:
                host.getDiaCoinShopLand(1, from, to, arrived);
                break;
        }
    }

    IEnumerator<Wait> flashCo()
    {
        itemEffect.SetActive(true);
        yield return Wait.Seconds(2f);
        itemEffect.SetActive(false);
        co_id = null;
    }

    public void shakeLand()
    {
        mainTrans.KillTweens();
        mainTrans.ShakePosition(0.2f, 0.1f, 10, 90f, true).Then(() => mainTrans.localPosition = Vector3.Zero);
    }

    IEnumerator<Wait> endCo()
    {
        yield return Wait.Seconds(EndWait);
        payOut();
        resultPage.openPage(getCount);
    }

    /// <summary>The game's prizes into the record: goods, then the target items, saved once.</summary>
    public void payOut()
    {
        if (player is not { } p)
            return;
        p.heart += getCount[0];
        p.gold += getCount[1];
        p.dia += getCount[2];
        for (var i = 0; i < ItemIds.Length; i++)
            if (getCount[3 + i] > 0)
                p.addTargetItem(ItemIds[i], getCount[3 + i], true);
        QXGameData.Instance?.savePlayerData();
    }

    public void shopEnd()
    {
        targetObject.clearArrow();
        lightTurnOn(false);
    }

    /// <summary>The lucky land's own lamp, lit while a round is set up and played.</summary>
    public void lightTurnOn(bool value) => mainLight?.gameObject.SetActive(value);

    /// <summary>Free once the timer has run out, else for diamonds; then a new game.</summary>
    public void restartShopLand()
    {
        // A second tap while the page animates must not charge twice.
        if (player is not { } p || QXDataManager.Instance is not { } tables || resultPage.bAction)
            return;
        if (p.nextSkulTime - QVUtitly.getTimeStamp() < 0)
            p.setNextSkulTime(tables.HappySkulTime);
        else
        {
            if (p.dia < tables.HappySkulPrice)
            {
                QXGameController.Instance?.openNeedDia();
                return;
            }
            p.dia -= tables.HappySkulPrice;
            QXGameData.Instance?.savePlayerData();
        }
        shopEnd();
        resultPage.closePage(() =>
        {
            readyGameStart();
            startShopLand();
        });
    }
}
