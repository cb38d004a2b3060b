/*
 * Draws one item row and handles its taps. The board sets mParent and calls setData, which looks
 * up the player's entry and the table row by idTargetItemDic and hands the drawing to refreshBtn.
 * A tap goes to selectUse, which flips bUse and redraws, or asks the board for its purchase page.
 * In game mode 2 a routine held in co_id keeps swapping the two pictures until closeItem or the
 * next refreshBtn stops it.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>One row of the item board: its icon, name and stock, and its on or off mark.</summary>
public sealed class QXTargetItem : Component
{
    public string idTargetItemDic = "";
    public required GameObject[] selectObject;
    public required GameObject[] countBox;
    public required Text countText;
    public required Text nameText;
    public required Image mainIcon;
    public Image? IconImage;
    public Text? nameSeText;
    public string changeNameCoode = "";
    public required GameObject freePass;
    public required GameObject countObject;
    public QXTargetItemDic? mDic;
    public QXTargetItemData? mData;
    public QXTargetItemBoard? mParent;
    public Routine? co_id;

    static QXPlayerData? player => QXGameData.Instance?.playerData;

    static bool freeNow => QXTargetItemBoard.tutorialFree || QXTargetItemBoard.freePassOn;

    /// <summary>
    /// The two flags stay apart because the pass alone hides the count, while either one makes the
    /// row free. The main picture goes back to front and unrotated, since an earlier flip may have
    /// left it hidden or edge-on.
    /// </summary>
    public void setData(bool bFreepass, bool itemFreePass)
    {
        if (IconImage != null)
        {
            IconImage.gameObject.SetActive(false);
            if (nameSeText != null)
                nameSeText.text = StringManager.Instance?.getCurrentString(changeNameCoode) ?? "";
        }
        mainIcon.gameObject.SetActive(true);
        mainIcon.transform.localEulerAngles = Vector3.Zero;
        mData = player?.getTargetItemData(idTargetItemDic);
        mDic = QXDataManager.Instance?.getTargetItemDic(idTargetItemDic);
        nameText.text = mDic?.name ?? "";
        countObject.SetActive(!itemFreePass);
        refreshBtn(itemFreePass || bFreepass);
    }

    public void refreshBtn(bool bFreePass)
    {
        // A row with no player entry counts as off.
        var on = mData?.bUse == true;
        // A free row keeps its mark whatever the stock, and the count boxes stay as they were.
        // Otherwise a stock of 3 shows x3, and zero stock or no entry shows the second box and an
        // off mark.
        if (bFreePass)
            mark(on);
        else if (mData is { count: > 0 } d)
        {
            countBox[0].SetActive(true);
            countBox[1].SetActive(false);
            countText.text = "x" + d.count;
            mark(on);
        }
        else
        {
            countBox[0].SetActive(false);
            countBox[1].SetActive(true);
            mark(false);
        }
        freePass.SetActive(bFreePass);
        // The old loop stops before a new one starts, so repeated refreshes never leave two loops
        // flipping the same pictures.
        StopRoutine(co_id);
        co_id = null;
        if (QXGameController.Instance?.getCurrentLand()?.mDic?.gameMode == 2)
            co_id = StartRoutine(alternate());
    }

    void mark(bool on)
    {
        selectObject[0].SetActive(on);
        selectObject[1].SetActive(!on);
    }

    IEnumerator<Wait> alternate()
    {
        yield return Wait.Seconds(0.7f);
        while (true)
        {
            changeImageName();
            yield return Wait.Seconds(2f);
        }
    }

    public void closeItem()
    {
        StopRoutine(co_id);
        co_id = null;
    }

    public void changeImageName()
    {
        if (IconImage == null)
            return;
        // The visible picture is the one that leaves; with neither visible there is nothing to
        // flip.
        var (from, to) =
            mainIcon.gameObject.activeSelf ? (mainIcon, IconImage)
            : IconImage.gameObject.activeSelf ? (IconImage, mainIcon)
            : (null, null);
        if (from == null || to == null)
            return;
        // The incoming picture waits edge-on at 90 degrees, so the swap halfway is not seen. Both
        // turns take 0.3 s together, well inside the loop's 2 s wait.
        to.transform.localEulerAngles = new Vector3(0, 90, 0);
        from.transform.LocalRotateTo(new Vector3(0, 90, 0), 0.15f)
            .Then(() =>
            {
                from.gameObject.SetActive(false);
                to.gameObject.SetActive(true);
                to.transform.LocalRotateTo(Vector3.Zero, 0.15f);
            });
    }

    /// <summary>The row's button: switches the item, or opens its purchase page when none is in stock.</summary>
    public void selectUse()
    {
        if (mParent?.isOpenBuyPage() == true || mParent?.bAction == true)
            return;
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0001);
        var free = freeNow;
        // A missing entry counts as no stock here too.
        if (!free && mData is not { count: > 0 })
        {
            if (mDic != null)
                mParent?.buyItem(mDic);
            return;
        }
        // A free use with no entry yet makes the entry now.
        if (mData == null && player is { } p)
        {
            p.addTargetItem(idTargetItemDic, 0, false);
            mData = p.getTargetItemData(idTargetItemDic);
        }
        if (mData == null)
            return;
        mData.bUse = !mData.bUse;
        refreshBtn(free);
    }
}
