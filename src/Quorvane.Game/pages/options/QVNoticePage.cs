using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The notice list: asked of the server once a run, while it is empty; later openings only
/// recompute the rows' ages.
/// </summary>
public sealed class QVNoticePage : Component
{
    public required RectTransform mainView;
    public required Transform content;

    public GameObject? emptyNote;
    public bool bLoaded;
    public readonly List<QVNoticeItem> item_list = new();

    /// <summary>What the close button does; the lobby closes its pages itself.</summary>
    public DelegateVoidFunc? onCloseButton;

    public bool isView() => gameObject.activeSelf;

    public void pressClose() => PageKit.pressClose(onCloseButton, () => closePage(null));

    public void openPage()
    {
        mainView.transform.KillTweens();
        mainView.transform.localScale = System.Numerics.Vector3.Zero;
        emptyNote?.SetActive(false);
        gameObject.SetActive(true);
        PageMotion.ScaleIn(mainView.transform).Then(loaded);
    }

    void loaded()
    {
        if (item_list.Count > 0)
        {
            bLoaded = true;
            refreshData();
            return;
        }
        if (Network.Instance is { } net)
            net.requestNoticeList(setList);
        else
            setList(null);
    }

    /// <summary>The list reply; rows already shown are kept, so a late second reply adds nothing.</summary>
    public void setList(string? reply)
    {
        if (item_list.Count == 0 && Wire.TryRead<resultNotice>(reply) is { } notices)
            foreach (var item in notices.list)
                if (item != null)
                    createItem(item);
        bLoaded = true;
        emptyNote?.SetActive(item_list.Count == 0);
    }

    public void createItem(resultNoticeItem data)
    {
        var row = QXResourceManager.Of(game).createNotice();
        row.transform.SetParent(content, false);
        row.transform.localRotation = System.Numerics.Quaternion.Identity;
        row.transform.localScale = System.Numerics.Vector3.One;
        row.setData(data);
        row.gameObject.SetActive(true);
        item_list.Add(row);
    }

    public void refreshData()
    {
        foreach (var row in item_list)
            row.refreshData();
    }

    public void clearList()
    {
        foreach (var row in item_list)
        {
            QXResourceManager.Of(game).restoreNoticeItem(row);
        }
        item_list.Clear();
    }

    public void closePage(DelegateVoidFunc? callback)
    {
        if (!bLoaded)
            return;
        bLoaded = false;
        PageMotion.ScaleOutAndHide(gameObject, mainView.transform, callback);
    }
}
