using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The free-pass event: the server grants a pass that switches on the four pre-game target
/// items. Only a reply with error 0 grants and marks the event taken; one request at a time.
/// </summary>
public sealed class QXFreePassEvent : Component
{
    public const string PassId = "ITEFP0003";
    public const string RegularPriceId = "ITEFP0002";
    public const int PassDays = 30;
    static readonly string[] PassItems = ["CTID0001", "CTID0002", "CTID0003", "CTID0004"];
    const float CloseAfter = 1f;

    public required RectTransform mainView;
    public required Text valueText;
    public required Text priceText;
    public required Text orgPriceText;
    public required GameObject todayDontLook;

    public QXShopItemDic? mDic;
    public bool bAction;

    /// <summary>The pass request is waiting for its reply.</summary>
    public bool bRequesting;

    /// <summary>The offer is on its way out; a second close does nothing.</summary>
    public bool bClosing;

    public bool isView() => gameObject.activeSelf;

    public void openPage()
    {
        mDic = OfferCard.prepare(mainView, todayDontLook, priceText, orgPriceText, PassId, RegularPriceId);
        valueText.text = PageKit.text("STRWR0091").Replace("[n]", PassDays.ToString());
        bAction = false;
        bClosing = false;
        gameObject.SetActive(true);
        PageMotion.ScaleIn(mainView.transform).Then(() => bAction = true);
    }

    public void dontLookCheck()
    {
        if (!bAction)
            return;
        OfferCard.toggleTick(todayDontLook);
    }

    public void buyItem()
    {
        if (!bAction)
            return;
        PageKit.click();
        if (QXGameData.Instance?.playerData.isFreePass() == true)
        {
            MsgPopup.Instance?.openPage(PageKit.text("STRMS0053"), null, null);
            return;
        }
        buyDataSuccess(PassId);
    }

    public void buyDataSuccess(string id)
    {
        if (id != PassId || bRequesting || Network.Instance is not { } net)
            return;
        bRequesting = true;
        net.buytFreePass(buyDataSuccessResult);
    }

    public void buyDataSuccessResult(string? reply)
    {
        bRequesting = false;
        var result = Wire.TryRead<resultFreePass>(reply);
        if (result is not { error: 0, data: { } pass } || QXGameData.Instance is not { } data)
        {
            MsgPopup.Instance?.openPage(PageKit.text("STRMS0031"), null, null);
            return;
        }
        var p = data.playerData;
        p.FreePassData = pass;
        foreach (var item in PassItems)
            p.setTargetItemUse(item);
        data.savePlayerData();
        MsgPopup.Instance?.openPage(PageKit.text("STRMS0029"), null, null);
        // A reply that comes after the offer was closed still grants the pass; the event is
        // taken at once, since a hidden offer runs no sequence.
        if (!gameObject.activeInHierarchy)
        {
            markTaken(data);
            return;
        }
        StartRoutine(doneCo());
    }

    static void markTaken(QXGameData data)
    {
        data.playerData.bFreePassEvent = true;
        data.savePlayerData();
    }

    IEnumerator<Wait> doneCo()
    {
        yield return Wait.Seconds(CloseAfter);
        if (QXGameData.Instance is { } data)
            markTaken(data);
        closePage();
        MsgPopup.Instance?.openPage(PageKit.text("STRMS0029"), null, null);
    }

    public void closePage()
    {
        if (!gameObject.activeSelf || bClosing)
            return;
        bClosing = true;
        PageKit.click();
        OfferCard.rememberTick(
            todayDontLook,
            (p, today) =>
            {
                p.bDontLookFreePassEvent = true;
                p.iDontLookFreePassEventTime = today;
            }
        );
        PageMotion.ScaleOutAndHide(gameObject, mainView.transform);
    }
}
