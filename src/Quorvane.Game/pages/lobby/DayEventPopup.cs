using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The attendance calendar: one cell per row of the day table. The server opens today's claim;
/// the cell at the claimed-day count claims it, one claim at a time.
/// </summary>
public sealed class DayEventPopup : Component
{
    public required Image backImage;
    public required RectTransform mainView;
    public required List<DayEventItem> items;

    /// <summary>Shown when the server offers a day past the last cell.</summary>
    public GameObject? noDayNote;

    /// <summary>Shown while a cell can be claimed.</summary>
    public GameObject? claimHint;
    public bool bAction;

    /// <summary>A claim is waiting for its reply; no cell may start another.</summary>
    public bool bClaiming;

    /// <summary>What the close button does; the lobby closes its pages itself, on its own the page just closes.</summary>
    public DelegateVoidFunc? onCloseButton;

    public bool isView() => gameObject.activeSelf;

    public void pressClose() => PageKit.pressClose(onCloseButton, () => closePage());

    public bool openPage()
    {
        if (bAction || gameObject.activeSelf)
            return false;
        bAction = true;
        setList();
        PageMotion.SetAlpha(backImage, 0);
        mainView.transform.localScale = System.Numerics.Vector3.Zero;
        gameObject.SetActive(true);
        PageMotion.Fade(backImage, PageMotion.BackAlpha, PageMotion.Time);
        PageMotion.ScaleIn(mainView.transform).Then(() => bAction = false);
        return true;
    }

    public void setList()
    {
        var rows = QXDataManager.Instance?.getDayEventList() ?? [];
        var p = QXGameData.Instance?.playerData;
        var count = p?.day_event_count ?? 0;
        var cells = Math.Min(rows.Count, items.Count);
        for (var i = 0; i < cells; i++)
        {
            items[i].setData(this, rows[i], i < count ? 2 : 0);
            items[i].gameObject.SetActive(true);
        }
        var open = p?.day_event == 1;
        var claimable = open && count >= 0 && count < cells;
        if (claimable)
            items[count].setData(this, rows[count], 1);
        noDayNote?.SetActive(open && !claimable);
        claimHint?.SetActive(claimable);
    }

    public void closePage(DelegateVoidFunc? callback = null)
    {
        PageKit.click();
        PageMotion.Fade(backImage, 0, PageMotion.Time);
        PageMotion.ScaleOutAndHide(gameObject, mainView.transform, callback);
    }
}
