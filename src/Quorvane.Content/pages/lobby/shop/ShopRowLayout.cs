/*
 * Builds the pieces of the shop's goods list from plain nodes, a fresh object on every call;
 * ShopLayout registers the three public builders as factories. A section is a column with its
 * optional headers switched off, and a goods row carries the widgets of all its sale kinds on top
 * of one another, leaving the choice to its component. The price-off row is a simpler relative
 * with the same picture, name and button places. Small helpers at the end keep sizes and offsets
 * equal between rows. Button handlers reach their component through a variable filled at the end
 * of the build.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>
/// The goods shop's pooled pieces: a section (with its titles, stock and note for the gold
/// sections), the row that sells goods, a weapon or a bundle, and the price-off weapon row.
/// </summary>
static class ShopRowLayout
{
    // The name runs from 132 to 328, wide enough for eight glyphs at the smallest text size, and
    // the button starts a gap after it.
    const float RowWidth = 528,
        RowHeight = 128,
        ButtonWidth = 172,
        NameWidth = 196;

    /// <summary>
    /// Makes one section with every possible header, so the same object can serve any kind of goods
    /// once its component turns on the boxes it needs.
    /// </summary>
    public static QVShopItemContainer Section()
    {
        var go = Ui.Node("QVShopItemContainer", RowWidth, 100);
        var column = go.AddComponent<LinearLayout>();
        column.spacing = 12;
        column.expandChildren = true;
        column.fitHeight = true;
        var blank = Ui.Space(16);
        blank.name = "blankObject";
        var title = Ui.Label("", Theme.HeadingSize, Theme.Text);
        title.name = "titleBox";
        var spRibbon = Ui.Node("ribbon", 440, 72);
        var spBack = spRibbon.AddComponent<Image>();
        spBack.sprite = Frames.Ribbon();
        spBack.type = ImageType.Sliced;
        spBack.raycastTarget = false;
        var spText = Ui.FittedLabel(spRibbon, "", Theme.HeadingSize, Theme.TextOnDark, Theme.Outline);
        // The ribbon is wrapped in a row so that the column's expandChildren acts on the wrapper
        // and not on the 440-wide ribbon. The wrapper is what the component gets as spTitleBox.
        var spTitle = Ui.Row(0, spRibbon);
        spTitle.name = "spTitleBox";
        var (count, countText) = ShopUi.Pill(160, 48, 28);
        count.name = "countBox";
        // The component's countBox is this row, not the pill named countBox, so hiding it takes
        // the entire line out of the column.
        var countRow = Ui.Row(0, count);
        var note = Ui.Body("", size: 26);
        note.name = "noteBox";
        note.GetComponent<Text>()!.color = Theme.TextSoft;
        // The empty note stands in a row's height, so it reads as the list's content, not its edge.
        var emptyText = Ui.EmptyNote("");
        PageText.Register(emptyText, ShopKeys.NothingForSale);
        var empty = Ui.Node("emptyNote", RowWidth, RowHeight);
        empty.AddComponent<LayoutElement>().preferredHeight = RowHeight;
        emptyText.transform.SetParent(empty.transform, false);
        emptyText.Rect().Stretch();
        // The order here is the order of children in the column. The section's content is this
        // same object, so rows parented to it later join the column after these boxes.
        go.With(blank, title, spTitle, countRow, note, empty);
        // All the boxes start hidden. A new box must be added to this list too, or it would show
        // in every section.
        foreach (var box in new[] { blank, title, spTitle, countRow, note, empty })
            box.SetActive(false);
        var section = go.AddComponent(
            new QVShopItemContainer
            {
                content = go.transform,
                titleBox = title,
                titleText = title.GetComponent<Text>(),
                spTitleBox = spTitle,
                spTitleText = spText,
                countBox = countRow,
                countText = countText,
                noteBox = note,
                noteText = note.GetComponent<Text>(),
                blankObject = blank,
                emptyNote = empty,
            }
        );
        return section;
    }

    /// <summary>
    /// Lays out all variants of a goods row at once. Buy button, equip button, advert timer and
    /// in-use mark share the right end, and the button's price, in-app and advert texts share its
    /// middle. Nothing is hidden here, so which of them show is up to QXShopItem.
    /// </summary>
    public static QXShopItem Row()
    {
        var row = ShopUi.Row("QXShopItem", RowWidth, RowHeight);
        // Every row's picture sits on the same tile: goods and item icons, or a weapon's portrait.
        var arrowIcon = ShopUi.Picture(row, 104, new Vector2(0, 0.5f), new Vector2(16, 0));
        arrowIcon.gameObject.name = "arrowIconImage";
        // ShopUi.Picture returns the image inside its tile, so the parent is the tile. The two
        // further pictures go into it as well, giving the three one common background.
        var slot = arrowIcon.transform.parent!.gameObject;
        var icon = Picture(slot, "iconImage");
        var itemIcon = Picture(slot, "targetItemIcon");
        // This text is centred on the row and overlaps the area of nameBox, so the two cannot be
        // shown together legibly.
        var count = ShopUi.Text(
            row,
            36,
            Theme.Text,
            new Vector2(0, 0.5f),
            new Vector2(180, 56),
            new Vector2(128, 0),
            TextAnchor.MiddleLeft
        );
        // The name has a box of its own so that it can be switched as a unit. It ends at 132 + 196
        // = 328, and the button starts at 528 - 16 - 172 = 340, a gap of 12.
        var nameBox = Ui.Node("nameBox", NameWidth, 48);
        ShopUi.Place(nameBox, row, new Vector2(0, 0.5f), new Vector2(132, 26));
        var name = NameText(nameBox, Vector2.Zero);
        // Starts 36 further right than the name to leave room for the mark and is 36 narrower, so
        // both end at 328.
        var arrowText = ShopUi.Text(
            row,
            26,
            Theme.TextSoft,
            new Vector2(0, 0.5f),
            new Vector2(NameWidth - 36, 40),
            new Vector2(168, -28),
            TextAnchor.MiddleLeft
        );
        // As a child of the text, 36 to its left, the mark lines up with the name at 132 and
        // disappears whenever the text is hidden.
        var attackMark = Ui.Icon(Icon.Star, 32);
        ShopUi.Place(attackMark, arrowText.gameObject, new Vector2(0, 0.5f), new Vector2(-36, 0));
        // Filled at the end of the method; the buy and equip handlers read it when clicked.
        QXShopItem? item = null;
        var buy = Ui.Button(Theme.Confirm, "", () => item?.pressBuy(), width: ButtonWidth, height: Theme.ButtonHeight);
        buy.name = "buyBtn";
        ShopUi.Place(buy, row, new Vector2(1, 0.5f), new Vector2(-16, 0));
        // The built-in label stays blank because separate texts for price, in-app price and advert
        // count are laid over the button.
        Ui.LabelOf(buy)!.text = "";
        // The diamond, gold and advert marks take the same spot on the button, so one can replace
        // another without moving the text.
        var priceIcon = PriceMark(buy, Icon.Diamond, "priceDiaImage");
        var goldIcon = PriceMark(buy, Icon.Gold, "priceImage");
        // Shifted 20 right of centre to make room for the mark on the left. The in-app text below
        // has no such shift and takes nearly the full button, 172 - 24 = 148.
        var price = ButtonText(buy, 130, new Vector2(20, 4), 32);
        var inApp = ButtonText(buy, ButtonWidth - 24, new Vector2(0, 4), 30);
        var ad = PriceMark(buy, Icon.Play, "adImage");
        // Has the same size and offset as the price text, so the advert count appears exactly
        // where a price would.
        var adCountBox = Ui.Node("adCountBox", 130, 48);
        ShopUi.Place(adCountBox, buy, new Vector2(0.5f, 0.5f), new Vector2(20, 4));
        var adCount = ButtonText(adCountBox, 130, Vector2.Zero, 30);
        var (timeBox, time) = ShopUi.Pill(208, 56, 28);
        timeBox.name = "adTimeBox";
        ShopUi.Place(timeBox, row, new Vector2(1, 0.5f), new Vector2(-16, -12));
        // The caption belongs to the timer pill and is raised above its top edge, so it comes and
        // goes with the timer. The pill itself sits 12 below the row's middle to balance it.
        var caption = ShopUi.Text(
            timeBox,
            24,
            Theme.TextSoft,
            new Vector2(0.5f, 1),
            new Vector2(208, 32),
            new Vector2(0, 34)
        );
        PageText.Register(caption, ShopKeys.NextAdvert);
        // Occupies the same place and size as the buy button but calls buyArrowItem where that one
        // calls pressBuy.
        var change = Ui.Button(
            Theme.Quiet,
            "",
            () => item?.buyArrowItem(),
            width: ButtonWidth,
            height: Theme.ButtonHeight
        );
        change.name = "changeBtn";
        PageText.Register(change, ShopKeys.Equip);
        ShopUi.Place(change, row, new Vector2(1, 0.5f), new Vector2(-16, 0));
        var (useMark, useText) = ShopUi.Pill(ButtonWidth, 56, 28);
        useMark.name = "useMark";
        ShopUi.Place(useMark, row, new Vector2(1, 0.5f), new Vector2(-32, 0));
        // The two price marks are easy to mix up: priceDiaImage is the diamond and priceImage is
        // the gold.
        item = row.AddComponent(
            new QXShopItem
            {
                countText = count,
                priceText = price,
                inAppText = inApp,
                iconImage = icon,
                priceDiaImage = priceIcon,
                priceImage = goldIcon,
                buyBtn = buy,
                adImage = ad,
                adCountBox = adCountBox,
                adCountText = adCount,
                adTimeBox = timeBox,
                adTimeText = time,
                useMark = useMark,
                useText = useText,
                changeBtn = change,
                nameBox = nameBox,
                nameText = name,
                arrowIconImage = arrowIcon,
                arrowText = arrowText,
                targetItemIcon = itemIcon,
            }
        );
        return item;
    }

    /// <summary>A weapon at a reduced price: portrait, name, the struck regular price and the offer.</summary>
    public static QXShopSPItem PriceOffRow()
    {
        var row = ShopUi.Row("QXShopSPItem", RowWidth, RowHeight);
        var icon = ShopUi.Picture(row, 104, new Vector2(0, 0.5f), new Vector2(16, 0));
        var name = NameText(row, new Vector2(132, 26));
        // The coin mark starts at 132 and is 32 wide, so the text at 168 follows it after a gap of
        // 4.
        var was = ShopUi.Text(
            row,
            26,
            Theme.TextSoft,
            new Vector2(0, 0.5f),
            new Vector2(80, 40),
            new Vector2(168, -28)
        );
        var wasMark = Ui.Icon(Icon.Gold, 32);
        ShopUi.Place(wasMark, row, new Vector2(0, 0.5f), new Vector2(132, -28));
        // The regular price, struck through: the line spans the price's box, which fits its digits.
        var strike = Ui.Node("strike", 80, 4);
        strike.transform.SetParent(was.transform, false);
        strike.Rect().Stretch(4, 18, 4, 18);
        var line = strike.AddComponent<Image>();
        line.sprite = Frames.Bar();
        line.color = Theme.TextSoft;
        line.raycastTarget = false;
        QXShopSPItem? item = null;
        var buy = Ui.Button(Theme.Confirm, "", () => item?.buy(), width: ButtonWidth, height: Theme.ButtonHeight);
        buy.name = "buyBtn";
        ShopUi.Place(buy, row, new Vector2(1, 0.5f), new Vector2(-16, 0));
        Ui.LabelOf(buy)!.text = "";
        // The returned mark is not kept, because this row's component takes no reference to it and
        // the gold sign stays as built.
        PriceMark(buy, Icon.Gold, "priceImage");
        var price = ButtonText(buy, 130, new Vector2(20, 4), 32);
        // Mind the names: priceText is the struck regular price, while offPriceText is the amount
        // on the button.
        item = row.AddComponent(
            new QXShopSPItem
            {
                nameText = name,
                iconImage = icon,
                priceText = was,
                offPriceText = price,
                buyBtn = buy,
            }
        );
        return item;
    }

    /// <summary>
    /// Adds an image without a sprite to an existing tile, leaving the component to supply one. At
    /// 84 in a 104 tile it has 10 to spare on each side, and it sits 2 above centre.
    /// </summary>
    static Image Picture(GameObject slot, string name)
    {
        var go = Ui.Node(name, 84, 84);
        var picture = go.AddComponent<Image>();
        picture.raycastTarget = false;
        go.transform.SetParent(slot.transform, false);
        go.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(84, 84), new Vector2(0, 2));
        return picture;
    }

    /// <summary>
    /// Shared by both rows so that names get the same size and width; the caller chooses only the
    /// parent and the offset.
    /// </summary>
    static Text NameText(GameObject parent, Vector2 at) =>
        ShopUi.Text(
            parent,
            28,
            Theme.Text,
            new Vector2(0, 0.5f),
            new Vector2(NameWidth, 48),
            at,
            TextAnchor.MiddleLeft
        );

    /// <summary>
    /// Puts a 40-wide icon 16 from the button's left edge. The lift of 4 matches the one used for
    /// the texts on the button, keeping mark and amount level.
    /// </summary>
    static GameObject PriceMark(GameObject button, Icon icon, string name)
    {
        var mark = Ui.Icon(icon, 40);
        mark.name = name;
        return ShopUi.Place(mark, button, new Vector2(0, 0.5f), new Vector2(16, 4));
    }

    /// <summary>
    /// Outlined light text centred on its parent. Callers pass a lift of 4 when the parent is the
    /// button itself and zero when a box already carries that offset.
    /// </summary>
    static Text ButtonText(GameObject parent, float width, Vector2 at, float size) =>
        ShopUi.Text(
            parent,
            size,
            Theme.TextOnDark,
            new Vector2(0.5f, 0.5f),
            new Vector2(width, 48),
            at,
            outline: Theme.Outline
        );
}
