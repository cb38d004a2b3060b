using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>
/// The goods shop: gold and diamonds in the top bar (where bought goods fly), and a card with the
/// hearts, gold and diamonds tabs over the list of goods rows.
/// </summary>
public static class ShopLayout
{
    const float RowHeight = 128;

    public static QXShopPage Build(Transform canvas)
    {
        var root = Ui.Node("QXShopPage");
        root.transform.SetParent(canvas, false);
        root.Rect().Stretch();
        var dim = Ui.Dim();
        root.With(dim);
        var up = Ui.Node("upUP", 720, 120);
        up.transform.SetParent(root.transform, false);
        up.Rect().Place(new Vector2(0.5f, 1), new Vector2(720, 120), new Vector2(0, -31));
        var hearts = ShopUi.Counter(up, Icon.Heart, 184, new Vector2(0.5f, 0.5f), new Vector2(-232, 0));
        var gold = ShopUi.Counter(up, Icon.Gold, 216, new Vector2(0.5f, 0.5f), new Vector2(-8, 0));
        var dia = ShopUi.Counter(up, Icon.Diamond, 200, new Vector2(0.5f, 0.5f), new Vector2(216, 0));
        var (clock, clockText) = ShopUi.Pill(120, 40, 24);
        ShopUi.Place(clock, hearts.transform.parent!.gameObject, new Vector2(0.5f, 0), new Vector2(12, -36));
        up.AddComponent(
            new QXHeart
            {
                valueText = hearts,
                timeText = clockText,
                timeBox = clock,
            }
        );
        QXShopPage? page = null;
        var tabs = new QXTabBtn[3];
        string[] keys = [ShopKeys.Hearts, ShopKeys.Gold, ShopKeys.Diamonds];
        var tabRow = Ui.Row(8);
        for (var i = 0; i < tabs.Length; i++)
        {
            var tab = i + 1;
            tabs[i] = ShopUi.Tab(keys[i], () => page?.switchTab(tab), 176);
            tabRow.With(tabs[i].gameObject);
        }
        var (list, content) = Ui.List(560, 760, gap: 12);
        var ribbon = Ui.Ribbon("");
        PageText.Register(ribbon, ShopKeys.Shop);
        var close = Ui.CloseButton(() => page?.pressClose());
        var card = Ui.Framed(Ui.Card(640, tabRow, list), ribbon, close);
        card.Rect().anchoredPosition = new Vector2(0, -40);
        root.With(card);
        page = root.AddComponent(
            new QXShopPage
            {
                mainView = card.Rect(),
                content = content.transform,
                tabBtns = tabs,
                goldText = gold,
                diaText = dia,
                goldPos = gold.transform.parent!.gameObject.Rect(),
                diaPos = dia.transform.parent!.gameObject.Rect(),
                upUP = up.Rect(),
                sectionTemplate = Section,
                rowTemplate = Row,
                goodsIcon = (type, _) =>
                    Icons.Get(
                        type switch
                        {
                            SHOP_ITEM.HEART => Icon.Heart,
                            SHOP_ITEM.GOLD => Icon.Gold,
                            _ => Icon.Diamond,
                        }
                    ),
            }
        );
        root.SetActive(false);
        return page;
    }

    static QVShopItemContainer Section()
    {
        var go = Ui.Node("QVShopItemContainer", 528, 100);
        var column = go.AddComponent<LinearLayout>();
        column.spacing = 12;
        column.expandChildren = true;
        column.fitHeight = true;
        var empty = Ui.EmptyNote("");
        PageText.Register(empty, ShopKeys.NothingForSale);
        empty.SetActive(false);
        go.With(empty);
        return go.AddComponent(new QVShopItemContainer { content = go.transform, emptyNote = empty });
    }

    static QXShopItem Row()
    {
        var row = ShopUi.Row("QXShopItem", 528, RowHeight);
        var iconGo = Ui.Node("iconImage", 96, 96);
        var icon = iconGo.AddComponent<Image>();
        icon.raycastTarget = false;
        ShopUi.Place(iconGo, row, new Vector2(0, 0.5f), new Vector2(20, 0));
        var count = ShopUi.Text(
            row,
            36,
            Theme.Text,
            new Vector2(0, 0.5f),
            new Vector2(180, 56),
            new Vector2(128, 0),
            TextAnchor.MiddleLeft
        );
        QXShopItem? item = null;
        var buy = Ui.Button(Theme.Confirm, "", () => item?.buy(), width: 208, height: Theme.ButtonHeight);
        buy.name = "buyBtn";
        ShopUi.Place(buy, row, new Vector2(1, 0.5f), new Vector2(-16, 0));
        var label = Ui.LabelOf(buy)!;
        var priceIcon = Ui.Icon(Icon.Diamond, 40);
        priceIcon.name = "priceDiaImage";
        ShopUi.Place(priceIcon, buy, new Vector2(0, 0.5f), new Vector2(16, 4));
        var price = ShopUi.Text(
            buy,
            32,
            Theme.TextOnDark,
            new Vector2(0.5f, 0.5f),
            new Vector2(130, 48),
            new Vector2(20, 4),
            outline: Theme.Outline
        );
        var inApp = ShopUi.Text(
            buy,
            30,
            Theme.TextOnDark,
            new Vector2(0.5f, 0.5f),
            new Vector2(180, 48),
            new Vector2(0, 4),
            outline: Theme.Outline
        );
        var ad = Ui.Icon(Icon.Play, 40);
        ad.name = "adImage";
        ShopUi.Place(ad, buy, new Vector2(0, 0.5f), new Vector2(16, 4));
        var adCountBox = Ui.Node("adCountBox", 130, 48);
        ShopUi.Place(adCountBox, buy, new Vector2(0.5f, 0.5f), new Vector2(20, 4));
        var adCount = ShopUi.Text(
            adCountBox,
            30,
            Theme.TextOnDark,
            new Vector2(0.5f, 0.5f),
            new Vector2(130, 48),
            Vector2.Zero,
            outline: Theme.Outline
        );
        var (timeBox, time) = ShopUi.Pill(208, 56, 28);
        timeBox.name = "adTimeBox";
        ShopUi.Place(timeBox, row, new Vector2(1, 0.5f), new Vector2(-16, -12));
        var caption = ShopUi.Text(
            timeBox,
            24,
            Theme.TextSoft,
            new Vector2(0.5f, 1),
            new Vector2(208, 32),
            new Vector2(0, 34)
        );
        PageText.Register(caption, ShopKeys.NextAdvert);
        label.text = "";
        item = row.AddComponent(
            new QXShopItem
            {
                countText = count,
                priceText = price,
                inAppText = inApp,
                iconImage = icon,
                priceDiaImage = priceIcon,
                buyBtn = buy,
                adImage = ad,
                adCountBox = adCountBox,
                adCountText = adCount,
                adTimeBox = timeBox,
                adTimeText = time,
            }
        );
        return item;
    }
}
