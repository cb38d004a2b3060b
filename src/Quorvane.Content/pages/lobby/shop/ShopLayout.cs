/*
 * Assembles the goods shop page under a canvas and returns its component with the page hidden. The
 * top bar comes first, because the page component needs its gold and diamond texts and their
 * boxes; the tabbed card follows, then the component that ties them together. Last, the row
 * builders are given to the game's resource manager as factories for the list's pieces.
 */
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
    public static QXShopPage Build(Transform canvas)
    {
        var (root, _) = Ui.Page(canvas, "QXShopPage");
        root.AddComponent<QVShopPage>();
        var up = Ui.Node("upUP", 720, 120);
        up.transform.SetParent(root.transform, false);
        up.Rect().Place(new Vector2(0.5f, 1), new Vector2(720, 120), new Vector2(0, -31));
        // Counter returns the amount's text, whose parent is the counter's box. The code below
        // climbs to that parent to hang the clock and to give the page its goldPos and diaPos.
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
        // Tabs and close button are made before the page component, so their handlers capture this
        // variable and do nothing until it is set.
        QXShopPage? page = null;
        var itemIcons = ItemArt.Icons();
        // Tab indexes start at 0 but switchTab counts from 1: hearts is 1, gold 2 and diamonds 3.
        var tabs = ShopUi.Tabs([ShopKeys.Hearts, ShopKeys.Gold, ShopKeys.Diamonds], 176, i => page?.switchTab(i + 1));
        var (card, content) = ShopUi.TabbedCard(root, ShopKeys.Shop, tabs, 760, -40, () => page?.pressClose());
        // Two lookups are supplied as functions: targetItemPicture gives null for an index outside
        // the icon array, and goodsIcon falls back to the diamond for any type other than heart or
        // gold.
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
                targetItemPicture = n => n >= 0 && n < itemIcons.Length ? itemIcons[n] : null,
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
        // Comes after AddComponent because it needs the attached page's game. The builders are
        // stored as methods, so no row is made here.
        var res = QXResourceManager.Of(page.game);
        res.ui_shop_item_contanier = ShopRowLayout.Section;
        res.ui_shop_item = ShopRowLayout.Row;
        res.ui_shop_sp_item = ShopRowLayout.PriceOffRow;
        root.SetActive(false);
        return page;
    }
}
