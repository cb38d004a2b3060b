using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The goods shop: hearts (tab 1) and gold (tab 2) for diamonds, diamonds (tab 3) through the
/// store, each tab with its watch-an-advert row. The list is one pooled section of pooled rows,
/// rebuilt at every opening and tab switch.
/// </summary>
public sealed class QXShopPage : Component
{
    public const int HeartTab = 1,
        GoldTab = 2,
        DiaTab = 3;

    public required RectTransform mainView;
    public required Transform content;
    public required QXTabBtn[] tabBtns;
    public required Text goldText;
    public required Text diaText;
    public required RectTransform goldPos;
    public required RectTransform diaPos;
    public required RectTransform upUP;

    /// <summary>A goods row's icon by its type and <c>image_number</c>.</summary>
    public Func<SHOP_ITEM, int, Sprite?>? goodsIcon;

    /// <summary>A target item's icon by its <c>image_number</c>.</summary>
    public Func<int, Sprite?>? targetItemPicture;

    /// <summary>
    /// Flies one icon of a coin type (1 gold, 3 diamonds) carrying an amount from a screen point to
    /// a counter; the callback runs on arrival. With none set the callback runs on the next frame.
    /// </summary>
    public Action<int, int, Vector2, RectTransform, DelegateVoidFunc>? flyGoods;

    /// <summary>What the close button does; the lobby closes its pages itself.</summary>
    public DelegateVoidFunc? onCloseButton;

    /// <summary>Runs after every purchase, so the counters outside the page follow.</summary>
    public DelegateVoidFunc? onGoodsChanged;

    public readonly List<QVShopItemContainer> container_list = new();
    public int mTabType = HeartTab;
    Pool<QVShopItemContainer> sections => QXResourceManager.Of(game).pool_shopContainer;

    public bool isView() => gameObject.activeSelf;

    public void pressClose() => PageKit.pressClose(onCloseButton, () => closePage(null));

    public Pool<QXShopItem> rowPool => QXResourceManager.Of(game).pool_shopItem;

    public void openPage(int tab)
    {
        mTabType = tab;
        PageMotion.Shut(mainView.transform);
        upUP.anchoredPosition = new Vector2(0, 133);
        refreshGoods();
        gameObject.SetActive(true);
        setList();
        PageMotion.ScaleIn(mainView.transform);
        PageMotion.Slide(upUP, new Vector2(0, -31), PageMotion.Time);
    }

    public void refreshGoods()
    {
        if (QXGameData.Instance?.playerData is not { } p)
            return;
        goldText.text = p.gold.ToString();
        diaText.text = p.dia.ToString();
    }

    public void closePage(DelegateVoidFunc? callback)
    {
        PageKit.click();
        PageMotion.Slide(upUP, new Vector2(0, 133), PageMotion.Time);
        PageMotion.ScaleOutAndHide(gameObject, mainView.transform, callback);
    }

    public void switchTab(int tab)
    {
        PageKit.click();
        mTabType = tab;
        setList();
    }

    public void setList()
    {
        for (var i = 0; i < tabBtns.Length; i++)
            tabBtns[i].ButtonOn(mTabType == i + 1);
        refreshList();
    }

    public void refreshList()
    {
        clearList();
        createNormalList();
    }

    public void clearList()
    {
        foreach (var section in container_list)
        {
            section.clearList();
            sections.Return(section);
        }
        container_list.Clear();
    }

    public void createNormalList()
    {
        var list = QXDataManager.Instance?.getShopItemList(mTabType.ToString()) ?? [];
        takeSection().setNormalData(mTabType, list);
    }

    /// <summary>A pooled section placed at the end of the list, for the caller to fill.</summary>
    public QVShopItemContainer takeSection()
    {
        var section = sections.Take();
        section.mParent = this;
        section.transform.SetParent(content, false);
        section.transform.localPosition = Vector3.Zero;
        section.transform.localScale = Vector3.One;
        section.gameObject.SetActive(true);
        container_list.Add(section);
        return section;
    }

    /// <summary>Takes a section off the list, as one with nothing to sell leaves it.</summary>
    internal void removeSection(QVShopItemContainer section)
    {
        if (!container_list.Remove(section))
            return;
        section.clearList();
        sections.Return(section);
    }

    /// <summary>Every row on show.</summary>
    public IEnumerable<QXShopItem> rowsShown => container_list.SelectMany(c => c.item_list);

    internal void fly(int coinType, int amount, Vector2 from, DelegateVoidFunc arrived)
    {
        var to = coinType == 3 ? diaPos : goldPos;
        if (flyGoods != null)
            flyGoods(coinType, amount, from, to, arrived);
        else
            game.Post(() => arrived());
    }

    internal void goodsChanged()
    {
        refreshGoods();
        onGoodsChanged?.Invoke();
    }
}
