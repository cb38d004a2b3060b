/*
 * Builds the three offer popups in code, each as a page under the given canvas holding a framed
 * card, and returns the component that drives it. The builders share one order: page root, a null
 * popup variable, widgets whose click handlers capture that variable, then the component, which
 * receives references to the widgets and fills the variable. Each root is left inactive, so the
 * caller gets a hidden popup. PriceButton and DontShow make the pieces shared by the starter pack
 * and the pass. Fixed texts are registered under a ShopKeys key, while counts and prices are
 * handed to the component to fill.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>The popups that offer goods: out of hearts, the starter pack and the free pass.</summary>
public static class OffersLayout
{
    /// <summary>
    /// Unlike the other two builders, this one keeps the page's dim object, because NeedHeart takes
    /// its Image as backImage.
    /// </summary>
    public static NeedHeart NeedHeart(Transform canvas)
    {
        var (root, dim) = Ui.Page(canvas, "NeedHeart");
        // Declared before the buttons because their lambdas capture the variable, not its current
        // value. It is assigned once the component exists, and the null-conditional calls make a
        // click before that do nothing.
        NeedHeart? popup = null;
        var body = Ui.Node("Body", 536, 180);
        body.AddComponent<LayoutElement>().preferredHeight = 180;
        var heart = Ui.Icon(Icon.Heart, 140);
        // The heart and the count pill are 130 apart, which is half the icon (70) plus half the
        // pill (60), so they meet edge to edge when placed by their centres.
        ShopUi.Place(heart, body, new Vector2(0.5f, 0.5f), new Vector2(-40, 0));
        var (countBox, count) = ShopUi.Pill(120, 56, 32);
        ShopUi.Place(countBox, body, new Vector2(0.5f, 0.5f), new Vector2(90, -30));
        var note = Ui.Body("");
        PageText.Register(note, ShopKeys.AdForHearts);
        var watch = Ui.Button(Theme.Confirm, "", () => popup?.viewAd(), Icon.Play, 264, Theme.MainButtonHeight);
        PageText.Register(watch, ShopKeys.Watch);
        var shop = Ui.Button(Theme.Quiet, "", () => popup?.goHeartShop(), Icon.Shop, 264, Theme.MainButtonHeight);
        PageText.Register(shop, ShopKeys.GoToShop);
        // Two 264-wide buttons and the 24 gap come to 552, which fits the 640-wide card. A wider
        // button has to keep that sum within the card.
        var buttons = Ui.Row(24, shop, watch);
        var ribbon = Ui.Ribbon("");
        PageText.Register(ribbon, ShopKeys.OutOfHearts);
        var close = Ui.CloseButton(() => popup?.closePage());
        var card = Ui.Framed(Ui.Card(640, body, note, buttons), ribbon, close);
        root.With(card);
        // The initializer runs before AddComponent is called, so the component already holds its
        // references when it is attached to the root.
        popup = root.AddComponent(
            new NeedHeart
            {
                backImage = dim.GetComponent<Image>()!,
                mainView = card.Rect(),
                heartCountText = count,
            }
        );
        root.SetActive(false);
        return popup;
    }

    /// <summary>
    /// itemPos and countText are parallel arrays: index i means the same tile in both, in the order
    /// diamond, gold, heart set by the icons array.
    /// </summary>
    public static QVFristShop FirstPackage(Transform canvas)
    {
        var (root, _) = Ui.Page(canvas, "QVFristShop");
        QVFristShop? popup = null;
        var goods = Ui.Node("Goods", 560, 200);
        goods.AddComponent<LayoutElement>().preferredHeight = 200;
        Icon[] icons = [Icon.Diamond, Icon.Gold, Icon.Heart];
        var points = new RectTransform[3];
        var counts = new Text[3];
        // The bound must match the length of icons and of both arrays; a fourth kind of goods
        // needs all of them extended and the tiles respaced.
        for (var i = 0; i < 3; i++)
        {
            var slot = Ui.Node("itemPos", 168, 200);
            // Gives offsets of -184, 0 and 184. Tiles 168 wide then stand 16 apart and span 536 of
            // the 560-wide body.
            ShopUi.Place(slot, goods, new Vector2(0.5f, 0.5f), new Vector2((i - 1) * 184, 0));
            var tile = slot.AddComponent<Image>();
            tile.sprite = Frames.Tile();
            tile.type = ImageType.Sliced;
            tile.raycastTarget = false;
            ShopUi.Place(Ui.Icon(icons[i], 104), slot, new Vector2(0.5f, 1), new Vector2(0, -16));
            counts[i] = ShopUi.Text(
                slot,
                34,
                Theme.Text,
                new Vector2(0.5f, 0),
                new Vector2(156, 48),
                new Vector2(0, 16)
            );
            points[i] = slot.Rect();
        }
        // The value text sits in a pill pinned to the body's top right corner, pushed 8 outwards
        // and 28 up so that it overhangs the tiles like a badge.
        var (valueBox, value) = ShopUi.Pill(200, 56, 30);
        ShopUi.Place(valueBox, goods, new Vector2(1, 1), new Vector2(8, 28));
        var oneTime = Ui.Body("");
        PageText.Register(oneTime, ShopKeys.OneTime);
        // The handler is passed on as a lambda, so it reads popup when clicked, although popup is
        // still null while PriceButton runs.
        var (buy, price, orgPrice) = PriceButton(() => popup?.buyItem());
        var (tick, tickRow) = DontShow(() => popup?.dontLookCheck());
        var ribbon = Ui.Ribbon("");
        PageText.Register(ribbon, ShopKeys.StarterPack);
        var close = Ui.CloseButton(() => popup?.closePage());
        var card = Ui.Framed(Ui.Card(640, goods, oneTime, buy, tickRow), ribbon, close);
        root.With(card);
        popup = root.AddComponent(
            new QVFristShop
            {
                mainView = card.Rect(),
                itemPos = points,
                countText = counts,
                valueText = value,
                priceText = price,
                orgPriceText = orgPrice,
                todayDontLook = tick,
            }
        );
        root.SetActive(false);
        return popup;
    }

    /// <summary>
    /// Follows the starter pack's build with a picture and a pill in place of the tiles. The pill's
    /// text becomes valueText, the component's one reference into the upper part of the card.
    /// </summary>
    public static QXFreePassEvent FreePass(Transform canvas)
    {
        var (root, _) = Ui.Page(canvas, "QXFreePassEvent");
        QXFreePassEvent? popup = null;
        var top = Ui.Node("Pass", 560, 180);
        top.AddComponent<LayoutElement>().preferredHeight = 180;
        var ticket = Ui.Icon(Icon.Key, 150);
        ShopUi.Place(ticket, top, new Vector2(0.5f, 0.5f), new Vector2(-90, 0));
        var (daysBox, days) = ShopUi.Pill(200, 64, 34);
        // The offsets are 200 apart, and half the picture (75) plus half the pill (100) makes 175,
        // leaving a gap of 25.
        ShopUi.Place(daysBox, top, new Vector2(0.5f, 0.5f), new Vector2(110, 0));
        var note = Ui.Body("");
        PageText.Register(note, ShopKeys.PassNote);
        var (buy, price, orgPrice) = PriceButton(() => popup?.buyItem());
        var (tick, tickRow) = DontShow(() => popup?.dontLookCheck());
        var ribbon = Ui.Ribbon("");
        PageText.Register(ribbon, ShopKeys.FreePass);
        var close = Ui.CloseButton(() => popup?.closePage());
        var card = Ui.Framed(Ui.Card(640, top, note, buy, tickRow), ribbon, close);
        root.With(card);
        popup = root.AddComponent(
            new QXFreePassEvent
            {
                mainView = card.Rect(),
                valueText = days,
                priceText = price,
                orgPriceText = orgPrice,
                todayDontLook = tick,
            }
        );
        root.SetActive(false);
        return popup;
    }

    /// <summary>The dominant buy button with the price, and the crossed-out regular price above it.</summary>
    static (GameObject holder, Text price, Text orgPrice) PriceButton(Action onClick)
    {
        // The holder is a fixed-height block with the regular price anchored to its top and the
        // button to its bottom, so the card can lay out both as one item.
        var holder = Ui.Node("Buy", 560, 152);
        holder.AddComponent<LayoutElement>().preferredHeight = 152;
        var org = ShopUi.Text(holder, 28, Theme.TextSoft, new Vector2(0.5f, 1), new Vector2(240, 40), Vector2.Zero);
        // The line is a child of the regular price, so hiding or moving that text takes the line
        // along. Its width stays 160 whatever the digits, inside a 240-wide text box.
        var strike = Ui.Node("strike", 160, 4);
        strike.AddComponent<Image>().color = Theme.HeartDark;
        strike.GetComponent<Image>()!.raycastTarget = false;
        ShopUi.Place(strike, org.gameObject, new Vector2(0.5f, 0.5f), Vector2.Zero);
        var buy = Ui.Button(Theme.Confirm, "", onClick, width: 360, height: Theme.MainButtonHeight);
        buy.name = "buyBtn";
        ShopUi.Place(buy, holder, new Vector2(0.5f, 0), Vector2.Zero);
        // The button's own label doubles as the price text, so this relies on Ui.Button making a
        // label even when its text is empty.
        return (holder, Ui.LabelOf(buy)!, org);
    }

    /// <summary>
    /// Builds the tick-box row and returns two objects: the check mark alone, for the popup to show
    /// or hide, and the whole row for the card. The mark is not hidden here, so its starting state
    /// is left to the component.
    /// </summary>
    static (GameObject tick, GameObject row) DontShow(Action onClick)
    {
        var row = Ui.Node("todayDontLook", 560, 64);
        row.AddComponent<LayoutElement>().preferredHeight = 64;
        var button = Ui.Node("box", 400, 64);
        // A fully transparent image gives the button a surface to be hit on, so the box and the
        // label beside it form one 400 by 64 click area.
        button.AddComponent<Image>().color = Color.clear;
        button.AddComponent<Button>().onClick.AddListener(onClick);
        ShopUi.Place(button, row, new Vector2(0.5f, 0.5f), Vector2.Zero);
        var box = Ui.Node("Box", 56, 56);
        var boxImg = box.AddComponent<Image>();
        boxImg.sprite = Frames.Inset();
        boxImg.type = ImageType.Sliced;
        // The frame is only decoration, so it lets the pointer through to the button behind it.
        boxImg.raycastTarget = false;
        ShopUi.Place(box, button, new Vector2(0, 0.5f), Vector2.Zero);
        var tick = Ui.Icon(Icon.Check, 52);
        ShopUi.Place(tick, box, new Vector2(0.5f, 0.5f), Vector2.Zero);
        // The text starts at 68, which is the 56-wide box plus a gap of 12, and ends at 398, just
        // inside the 400-wide button.
        var label = ShopUi.Text(
            button,
            28,
            Theme.Text,
            new Vector2(0, 0.5f),
            new Vector2(330, 56),
            new Vector2(68, 0),
            TextAnchor.MiddleLeft
        );
        PageText.Register(label, ShopKeys.DontShowToday);
        return (tick, row);
    }
}
