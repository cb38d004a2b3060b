/*
 * Fills one section of the shop page with rows. Each set method hides the optional boxes, records
 * the tab type and clears the old rows before it calls its create method, which only appends.
 * Ordinary rows are borrowed from the page's rowPool and tracked in item_list, while discounted
 * weapons get rows from the resource manager, tracked in sp_item_list. refreshRows later picks its
 * way of updating by mTabType, so that field must match the rows shown. mParent has to be set
 * before filling, since the pool belongs to it.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// A section of the goods shop: the pooled rows of one tab in table order, or a titled section of
/// weapons, price-off weapons or the bundles of one target item.
/// </summary>
public sealed class QVShopItemContainer : Component
{
    public const int WeaponTab = 4,
        PriceOffTab = 5,
        TargetItemTab = 6;

    /// <summary>Price-off rows of this kind are the discounted weapons.</summary>
    public const int PriceOffWeapons = 1;

    public required Transform content;
    public GameObject? titleBox;
    public Text? titleText;
    public GameObject? spTitleBox;
    public Text? spTitleText;
    public GameObject? countBox;
    public Text? countText;
    public GameObject? noteBox;
    public Text? noteText;
    public GameObject? blankObject;

    /// <summary>Shown while the section has no rows.</summary>
    public GameObject? emptyNote;

    public readonly List<QXShopItem> item_list = new();
    public readonly List<QXShopSPItem> sp_item_list = new();
    /// <summary>
    /// A copy of the caller's list. setNormalData clears this one before copying, so it must not be
    /// handed this same list.
    /// </summary>
    public readonly List<QXShopItemDic> normal_list = new();
    public readonly List<QVArrowDic> arrow_list = new();
    public string idTargetItemDic = "";
    public int mTabType;
    public QXShopPage? mParent;

    /// <summary>
    /// Each kind of section uses its own set of boxes, so a container filled again starts with
    /// these off. A box that is null is skipped, and emptyNote is left to showEmpty.
    /// </summary>
    void hideBoxes()
    {
        titleBox?.SetActive(false);
        spTitleBox?.SetActive(false);
        countBox?.SetActive(false);
        noteBox?.SetActive(false);
        blankObject?.SetActive(false);
    }

    public void setNormalData(int tab, List<QXShopItemDic> list)
    {
        hideBoxes();
        mTabType = tab;
        normal_list.Clear();
        normal_list.AddRange(list);
        clearList();
        createNormalList();
    }

    /// <summary>The weapons of a kind (2 to 5), titled with the kind.</summary>
    public void setArrowData(int type, List<QVArrowDic> list)
    {
        hideBoxes();
        mTabType = WeaponTab;
        // Kinds count from Dagger, so Dagger gives STRWR0071 and the kind two above it STRWR0073.
        // A kind outside the range gets an empty title.
        showTitle(
            titleBox,
            titleText,
            type is >= QVArrowDic.Dagger and <= QVArrowDic.Hammer
                ? PageKit.text("STRWR007" + (type - QVArrowDic.Dagger + 1))
                : ""
        );
        blankObject?.SetActive(true);
        arrow_list.Clear();
        arrow_list.AddRange(list);
        clearList();
        createItemList();
    }

    /// <summary>The price-off weapons under the special title.</summary>
    public void setSPItemData()
    {
        hideBoxes();
        mTabType = PriceOffTab;
        showTitle(spTitleBox, spTitleText, PageKit.text("STRWR0075"));
        clearList();
        // This may take the section off the page before it returns, so a caller must not count on
        // the section still being there.
        createSPItemList();
    }

    /// <summary>The bundles of one target item, with the player's stock and the item's note.</summary>
    public void setTargetItemData(string idTargetItemDic)
    {
        hideBoxes();
        mTabType = TargetItemTab;
        // Stored before the lookup because showCount and createTargetItemList read the field, not
        // a parameter.
        this.idTargetItemDic = idTargetItemDic;
        clearList();
        // An id missing from the table leaves a section with no title, stock, note or rows, so
        // just the empty note shows.
        if (QXDataManager.Instance?.getTargetItemDic(idTargetItemDic) is not { } item)
        {
            showEmpty();
            return;
        }
        showTitle(titleBox, titleText, item.name);
        countBox?.SetActive(true);
        showCount();
        noteBox?.SetActive(true);
        if (noteText != null)
            noteText.text = item.note;
        createTargetItemList();
    }

    /// <summary>
    /// Rich text is switched off so that a title holding tag-like characters is shown as written.
    /// </summary>
    static void showTitle(GameObject? box, Text? text, string title)
    {
        box?.SetActive(true);
        if (text == null)
            return;
        text.supportRichText = false;
        text.text = title;
    }

    void showCount()
    {
        if (countText != null)
            countText.text = PageKit
                .text("STRWR0007")
                .Replace(
                    "[n]",
                    (QXGameData.Instance?.playerData.getTargetItemData(idTargetItemDic)?.count ?? 0).ToString()
                );
    }

    /// <summary>
    /// Without mParent takeRow gives null, the row's data is skipped, and a cleared section ends up
    /// showing its empty note.
    /// </summary>
    public void createNormalList()
    {
        foreach (var dic in normal_list)
            takeRow()?.setData(dic);
        showEmpty();
    }

    public void createItemList()
    {
        foreach (var dic in arrow_list)
            takeRow()?.setArrowData(dic);
        showEmpty();
    }

    public void createTargetItemList()
    {
        var rows = QXDataManager.Instance?.getTargetItemStoreList(idTargetItemDic) ?? [];
        foreach (var row in rows)
            takeRow()?.setTargetItemData(row);
        showEmpty();
    }

    /// <summary>The discounted weapons not owned yet; without any the section leaves the page.</summary>
    public void createSPItemList()
    {
        var p = QXGameData.Instance?.playerData;
        var tables = QXDataManager.Instance;
        // With no player loaded the callback reports no weapon as owned. Offers whose weapon is
        // not in the table are skipped below, so the rows made, not the offers found, decide
        // whether the section stays.
        var offers = tables?.getPriceOffList(PriceOffWeapons, id => p != null && ShopWeapon.owns(p, id)) ?? [];
        var res = QXResourceManager.Of(game);
        foreach (var off in offers)
        {
            if (tables?.getArrowDic(off.idItemDic) is not { } weapon)
                continue;
            var row = res.createShopSPUI();
            place(row);
            row.mParent = this;
            row.setArrowData(weapon, off);
            sp_item_list.Add(row);
        }
        if (sp_item_list.Count == 0)
            mParent?.removeSection(this);
    }

    /// <summary>Shows each row again after a purchase, as the player's goods now stand.</summary>
    public void refreshRows()
    {
        // Rows are given their data again, but none is added or removed here. Ordinary goods have
        // no case and stay as they are; for a target item just the stock in the title area
        // changes.
        switch (mTabType)
        {
            case WeaponTab:
                foreach (var row in item_list)
                    if (row.arrowDic != null)
                        row.setArrowData(row.arrowDic);
                return;
            case PriceOffTab:
                foreach (var row in sp_item_list)
                    if (row.arrowDic != null && row.offDic != null)
                        row.setArrowData(row.arrowDic, row.offDic);
                return;
            case TargetItemTab:
                showCount();
                return;
        }
    }

    /// <summary>
    /// Borrows a row and records it in item_list at once, as clearList can return to the pool just
    /// what is listed there.
    /// </summary>
    QXShopItem? takeRow()
    {
        if (mParent == null)
            return null;
        var row = mParent.rowPool.Take();
        row.mParent = this;
        place(row);
        item_list.Add(row);
        return row;
    }

    /// <summary>
    /// A reused row may still carry its placement from an earlier section. Position and scale are
    /// set after the parent because they are relative to it.
    /// </summary>
    void place(Component row)
    {
        row.transform.SetParent(content, false);
        row.transform.localPosition = Vector3.Zero;
        row.transform.localScale = Vector3.One;
        row.gameObject.SetActive(true);
    }

    void showEmpty() => emptyNote?.SetActive(item_list.Count == 0 && sp_item_list.Count == 0);

    /// <summary>
    /// Rows go back to the pool of the current mParent, so mParent must not change while rows are
    /// out. Emptying the lists afterwards keeps a row from being handed back twice.
    /// </summary>
    public void clearList()
    {
        if (mParent != null)
            foreach (var row in item_list)
                mParent.rowPool.Return(row);
        item_list.Clear();
        var res = QXResourceManager.Of(game);
        foreach (var row in sp_item_list)
            res.restoreShopSPItem(row);
        sp_item_list.Clear();
    }
}
