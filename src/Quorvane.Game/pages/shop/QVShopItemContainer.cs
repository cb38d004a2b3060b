using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>A section of the goods shop: the pooled rows of one tab, in table order.</summary>
public sealed class QVShopItemContainer : Component
{
    public required Transform content;
    public GameObject? titleBox;
    public GameObject? noteBox;
    public GameObject? blankObject;

    /// <summary>Shown while the section has no rows.</summary>
    public GameObject? emptyNote;

    public readonly List<QXShopItem> item_list = new();
    public readonly List<QXShopItemDic> normal_list = new();
    public int mTabType;
    public QXShopPage? mParent;

    public void setNormalData(int tab, List<QXShopItemDic> list)
    {
        titleBox?.SetActive(false);
        noteBox?.SetActive(false);
        blankObject?.SetActive(false);
        mTabType = tab;
        normal_list.Clear();
        normal_list.AddRange(list);
        clearList();
        createNormalList();
    }

    public void createNormalList()
    {
        if (mParent == null)
            return;
        foreach (var dic in normal_list)
        {
            var row = mParent.rowPool.Take();
            row.mParent = this;
            row.transform.SetParent(content, false);
            row.transform.localPosition = Vector3.Zero;
            row.transform.localScale = Vector3.One;
            row.gameObject.SetActive(true);
            row.setData(dic);
            item_list.Add(row);
        }
        emptyNote?.SetActive(item_list.Count == 0);
    }

    public void clearList()
    {
        if (mParent != null)
            foreach (var row in item_list)
                mParent.rowPool.Return(row);
        item_list.Clear();
    }
}
