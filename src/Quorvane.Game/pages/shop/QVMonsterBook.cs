using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The monster book: every monster of the table, lit with the land of its first defeat once
/// beaten, dark until then. The entries are made at the first opening and only refreshed later.
/// </summary>
public sealed class QVMonsterBook : Component
{
    public required RectTransform mainView;
    public required Transform content;

    /// <summary>What the close button does; the lobby closes its pages itself.</summary>
    public DelegateVoidFunc? onCloseButton;

    public readonly List<QVMonsterBookItem> item_list = new();

    /// <summary>The opening has ended; only then can the page close.</summary>
    public bool bLoaded;

    public bool isView() => gameObject.activeSelf;

    public void pressClose() => PageKit.pressClose(onCloseButton, () => closePage(null));

    public void openPage()
    {
        PageMotion.Shut(mainView.transform);
        setList();
        gameObject.SetActive(true);
        PageMotion.ScaleIn(mainView.transform).Then(() => bLoaded = true);
    }

    void setList()
    {
        if (item_list.Count > 0)
        {
            foreach (var item in item_list)
                item.refreshData();
            return;
        }
        foreach (var dic in QXDataManager.Instance?.getMonsterList() ?? [])
        {
            var item = QXResourceManager.Of(game).createMonsterBookUI();
            item.mParent = this;
            item.transform.SetParent(content, false);
            item.transform.localPosition = Vector3.Zero;
            item.transform.localScale = Vector3.One;
            item.transform.localRotation = Quaternion.Identity;
            item.gameObject.SetActive(true);
            item.setData(dic);
            item_list.Add(item);
        }
    }

    public bool closePage(DelegateVoidFunc? callback)
    {
        if (!bLoaded)
            return false;
        bLoaded = false;
        PageMotion.ScaleOutAndHide(gameObject, mainView.transform, callback);
        return true;
    }
}
