/*
 * Sells a chosen number of one target item for gold. openPage looks up the item's store row and
 * sets the unit price and starting count, which changeCount steps and buyItem multiplies into the
 * total. A successful purchase adds the items, saves, and leaves through closePage, which also
 * refreshes the parent board. The bAction flag shuts out input while the page scales in or out.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>The purchase page of one target item: a bundle for gold, the count stepped by a button.</summary>
public sealed class QXBuyTargetItem : Component
{
    public const string PriceKey = "android";

    public required RectTransform mainView;
    public required Image mainIcon;
    public required Text noteText;
    public required Text priceText;
    public required Text countText;
    public required RectTransform goldBox;
    public required Text goldText;

    /// <summary>Icons by image number; 4 and 5 are the other faces of the skull and miss guards.</summary>
    public Sprite[] iconImages = [];
    public QXTargetItemDic? mDic;
    public QXTargetItemStoreDic? mStoreDic;
    public QXTargetItemBoard? mParent;
    public int priceByOne;
    public int buyCount = 1;
    public bool bAction;

    static QXPlayerData? player => QXGameData.Instance?.playerData;

    static string text(string key) => StringManager.Instance?.getCurrentString(key) ?? key;

    /// <summary>
    /// Reads the balance again on each update, so the label follows gold spent or gained while the
    /// page is open.
    /// </summary>
    public override void Update() => goldText.text = (player?.gold ?? 0).ToString();

    public void openPage(QXTargetItemDic dic, QXTargetItemBoard? parent = null)
    {
        // The object stays active until the closing tween ends, so a call made while the page is
        // open or still closing is ignored and cannot swap the item or count.
        if (gameObject.activeSelf)
            return;
        mParent = parent ?? mParent;
        mDic = dic;
        mStoreDic = QXDataManager.Instance?.getTargetItemStoreDic(dic.idTargetItemDic, 2);
        mainView.transform.localScale = Vector3.Zero;
        goldText.text = (player?.gold ?? 0).ToString();
        goldBox.anchoredPosition = new Vector2(goldBox.anchoredPosition.X, 130);
        noteText.text = dic.note;
        var image = dic.image_number;
        // Only a current land of game mode 2 swaps the note and icon of these two items; a null
        // anywhere in the chain compares unequal and keeps the item's own.
        if (QXGameController.Instance?.getCurrentLand()?.mDic?.gameMode == 2)
        {
            if (dic.idTargetItemDic == "CTID0001")
                (noteText.text, image) = (text("STRTIN0015"), 4);
            else if (dic.idTargetItemDic == "CTID0004")
                (noteText.text, image) = (text("STRTIN0016"), 5);
        }
        mainIcon.sprite = image >= 0 && image < iconImages.Length ? iconImages[image] : null;
        priceByOne = mStoreDic != null && mStoreDic.price.TryGetValue(PriceKey, out var p) ? p : 0;
        // Starts from the store row's count, at least 1; a row of 7 would step through 8, 9 and
        // 10, then back to 1.
        buyCount = Math.Max(1, mStoreDic?.count ?? 1);
        refreshPrice();
        gameObject.SetActive(true);
        bAction = true;
        PageMotion.ScaleIn(mainView.transform).Then(() => bAction = false);
        PageMotion.Slide(goldBox, new Vector2(goldBox.anchoredPosition.X, -22), 0.4f);
    }

    void refreshPrice()
    {
        // The price is charged per unit: 20 gold at a count of 5 shows 100.
        priceText.text = (priceByOne * buyCount).ToString();
        countText.text = "x" + buyCount;
    }

    /// <summary>1, 2, 3, 4, 5, 10 and round again.</summary>
    public static int nextCount(int count) =>
        count == 5 ? 10
        : count + 1 > 10 ? 1
        : count + 1;

    public void changeCount()
    {
        if (bAction)
            return;
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0001);
        buyCount = nextCount(buyCount);
        refreshPrice();
    }

    public void buyItem()
    {
        if (bAction || mDic == null || player is not { } p)
            return;
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0001);
        var price = priceByOne * buyCount;
        // useGold runs only once the balance covers the price, and items are granted only if it
        // returns true.
        if (p.gold >= price && p.useGold(price))
        {
            p.addTargetItem(mDic.idTargetItemDic, buyCount, true);
            QXGameData.Instance?.savePlayerData();
            // bAction is still false here, so closePage goes through, and its board refresh runs
            // after the items were added.
            closePage();
            return;
        }
        // The shortfall picks the gold pack: a price of 300 against 120 gold looks for one by 180.
        var need = price - p.gold;
        var pack = QXDataManager.Instance?.getDiaShopItemDicWithGold(need);
        var packDia = pack != null && pack.price.TryGetValue(PriceKey, out var d) ? d : 0;
        // Even the gold pack that would cover it is out of reach: say so; else offer the gold shop.
        if (pack != null && packDia > p.dia)
            MsgPopup.Instance?.openPage(text("STRMS0046"), null, null);
        else
            MsgPopup.Instance?.needGold();
    }

    public void closePage()
    {
        if (bAction)
            return;
        // Set before the tweens start, so a repeated press cannot close twice or buy during the
        // animation.
        bAction = true;
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0001);
        mParent?.refreshData();
        PageMotion.Slide(goldBox, new Vector2(goldBox.anchoredPosition.X, 130), 0.4f);
        PageMotion
            .ScaleOut(mainView.transform)
            .Then(() =>
            {
                bAction = false;
                gameObject.SetActive(false);
            });
    }
}
