using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The mail box: one row per mail the server holds. Taking a mail shows its reward, flies the
/// goods to the counters, tells the server and removes the row; the last one closes the page.
/// </summary>
public sealed class QVMailPage : Component
{
    public required Image backImage;
    public required RectTransform mainView;
    public required Transform content;
    public required QVGetReward rewardPage;

    public GameObject? emptyNote;

    /// <summary>Closes the page through the lobby once the last mail is taken.</summary>
    public DelegateVoidFunc? onEmptied;
    public bool bLoaded;
    public readonly List<QVMailItem> item_list = new();

    /// <summary>What the close button does; the lobby closes its pages itself, on its own the page just closes.</summary>
    public DelegateVoidFunc? onCloseButton;

    public bool isView() => gameObject.activeSelf;

    public void pressClose() => PageKit.pressClose(onCloseButton, () => closePage());

    public void openPage()
    {
        mainView.transform.localScale = System.Numerics.Vector3.Zero;
        clearList();
        gameObject.SetActive(true);
        PageMotion
            .ScaleIn(mainView.transform)
            .Then(() =>
            {
                bLoaded = true;
                if (Network.Instance is { } net)
                    net.requestMailList(setList);
                else
                    setList(null);
            });
    }

    /// <summary>The list reply; the list is emptied first, so a second reply never doubles the rows.</summary>
    public void setList(string? reply)
    {
        clearList();
        if (Wire.TryRead<resultMail>(reply) is { } mail)
            foreach (var item in mail.list)
                createItem(item);
        bLoaded = true;
        showEmpty();
    }

    public void createItem(resultMailItem data)
    {
        var row = QXResourceManager.Of(game).createMail();
        row.Parent = this;
        row.transform.SetParent(content, false);
        row.transform.localRotation = System.Numerics.Quaternion.Identity;
        row.transform.localScale = System.Numerics.Vector3.One;
        row.setData(data);
        row.gameObject.SetActive(true);
        item_list.Add(row);
    }

    public void clearList()
    {
        foreach (var row in item_list)
            release(row);
        item_list.Clear();
        showEmpty();
    }

    void release(QVMailItem row)
    {
        QXResourceManager.Of(game).restoreMailItem(row);
    }

    void showEmpty() => emptyNote?.SetActive(bLoaded && item_list.Count == 0);

    public void getReward(QVMailItem item)
    {
        if (item.Data is not { } mail || !item_list.Contains(item) || rewardPage.gameObject.activeSelf)
            return;
        rewardPage.openPage(mail.reward_type, mail.reward_value, () => rewarded(item, mail));
    }

    void rewarded(QVMailItem item, resultMailItem mail)
    {
        var from = PageKit.screenPoint(rewardPage.goldObject.gameObject.GetComponent<RectTransform>()!);
        if (mail.reward_type is >= 1 and <= 3)
            PageKit.goods(game)?.flyToMain(mail.reward_type, mail.reward_value, from);
        Network.Instance?.completetMailList(mail.idMailBox, null);
        deleteItem(item);
        if (item_list.Count == 0)
        {
            if (onEmptied != null)
                onEmptied();
            else
                closePage();
        }
    }

    public void deleteItem(QVMailItem item)
    {
        if (!item_list.Remove(item))
            return;
        release(item);
        showEmpty();
    }

    public void closePage(DelegateVoidFunc? callback = null)
    {
        if (!bLoaded)
            return;
        bLoaded = false;
        PageMotion.ScaleOutAndHide(gameObject, mainView.transform, callback);
    }
}
