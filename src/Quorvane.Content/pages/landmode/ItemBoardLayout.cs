/*
 * Builds the item board and its purchase page in code and wires their parts into the
 * QXTargetItemBoard, QXTargetItem and QXBuyTargetItem components. Build makes the card, one Row
 * per item id, the free-pass line, the play button and the hint, then calls BuyPage and links that
 * page back to the board. Both roots are left inactive, so showing them is up to other code.
 * Button callbacks reach their component through a local that is filled in at the end, and must
 * not run before then.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>The item board before a land game: four item rows, the free-pass line, the hint box and play; and its purchase page.</summary>
public static class ItemBoardLayout
{
    /// <summary>
    /// Each id is paired with the icon at the same index, so this order has to match the first
    /// entries of ItemArt's table. A fifth id would take an alternate guard face, and its row at y
    /// -242 would land on the free-pass box at -250.
    /// </summary>
    static readonly string[] ItemIds = ["CTID0001", "CTID0002", "CTID0003", "CTID0004"];

    public static QXTargetItemBoard Build(Transform parent)
    {
        // The play button needs the board before it exists, so its callback captures this
        // variable, not its value, and reads it when clicked. The null-forgiving mark holds
        // because the variable is assigned before Build returns.
        QXTargetItemBoard? board = null;
        var icons = ItemArt.Icons();
        var (root, _) = ResultKit.Modal(parent, "QXTargetItemBoard");
        var card = ResultKit.Card(root.transform, "mainView", new(640, 840), new(0, 60), LandWords.ItemsTitle);
        var c = card.transform;
        var note = Hud.Label(c, "noteText", "", 28, new(560, 80), new(0, 300), Theme.TextSoft, outline: false);
        note.wrap = true;
        var rows = new List<QXTargetItem>();
        for (var i = 0; i < ItemIds.Length; i++)
            rows.Add(Row(c, ItemIds[i], icons[i], i, () => board!));
        var pass = Hud.Picture(
            c,
            "freePassBox",
            HudArt.Band("freepass", Color.Hex("#4D2BB0"), Theme.Gold),
            new(560, 64),
            new(0, -250)
        );
        var passText = Hud.Label(pass.transform, "freePassText", "", 28, new(520, 56), Vector2.Zero, Theme.Gold);
        pass.gameObject.SetActive(false);
        ResultKit.Button(
            c,
            Theme.Confirm,
            LandWords.Play,
            () => board!.playGame(),
            new(400, 104),
            new(0, -350),
            Icon.Play
        );

        // The hint slides in under the card.
        var hint = Hud.Picture(root.transform, "tutorialBox", Frames.Card(), new(600, 150), new(0, -411));
        var h = hint.transform;
        // The picture with its note and the first hint take up the same area of the box, so they
        // are alternatives. Both are handed to the board, which can then switch between them; here
        // just the box around them is hidden.
        var targetImage = Hud.Picture(h, "targetImage", null, new(110, 110), new(-220, 0));
        var targetNote = Hud.Label(h, "targetNote", "", 28, new(420, 120), new(60, 0), Theme.Text, outline: false);
        targetNote.wrap = true;
        // The result is cast to Text in order to turn on wrapping, so Keyed has to return a Text
        // here or the cast throws.
        var firstHint = ResultKit.Keyed(h, LandWords.OnThisLand, 30, new(540, 100), Vector2.Zero, Theme.Text);
        ((Text)firstHint).wrap = true;
        hint.gameObject.SetActive(false);

        var buy = BuyPage(root.transform, icons);
        // The root is switched off before the component is added, so the board joins an inactive
        // object with its fields already set.
        root.SetActive(false);
        board = root.AddComponent(
            new QXTargetItemBoard
            {
                mainView = card,
                items = rows,
                tutorialBox = hint.rectTransform,
                targetImage = targetImage,
                targetNote = targetNote,
                noteText = note,
                tutorialNote = firstHint.gameObject,
                buyPage = buy,
                freePassBox = pass.gameObject,
                freePassText = passText,
            }
        );
        // The link back is set last, because the page is built before the board it belongs to.
        buy.mParent = board;
        return board;
    }

    static QXTargetItem Row(Transform card, string id, Sprite icon, int index, Func<QXTargetItemBoard> board)
    {
        // Rows step down by 108 and are 96 high, leaving gaps of 12: the four sit at 190, 82, -26
        // and -134.
        var y = 190 - index * 108;
        var row = Hud.Picture(card, "QXTargetItem" + index, Frames.Inset(), new(560, 96), new(0, y));
        // Hud.Picture turns pointer hits off, but the whole row acts as a button, so its
        // background has to receive them again.
        row.raycastTarget = true;
        var r = row.transform;
        var mainIcon = Hud.Picture(r, "mainIcon", icon, new(80, 80), new(-222, 0));
        var name = Hud.Label(
            r,
            "nameText",
            "",
            32,
            new(250, 56),
            new(-40, 0),
            Theme.Text,
            TextAnchor.MiddleLeft,
            outline: false
        );
        // The stock pill, the none-left text and the free badge all sit at x 110, and the on and
        // off marks below share x 220. They are alternative states of one spot; Row hides none of
        // them and passes them to the item, which holds what it needs to choose.
        var stock = Hud.Picture(r, "countBox", Frames.Pill(), new(96, 52), new(110, 0));
        var count = Hud.Label(
            stock.transform,
            "countText",
            "x0",
            30,
            new(90, 48),
            Vector2.Zero,
            Theme.Text,
            outline: false
        );
        var none = ResultKit.Keyed(r, LandWords.NoneLeft, 24, new(110, 48), new(110, 0), Theme.TextSoft);
        var free = Hud.Picture(
            r,
            "freePass",
            HudArt.Band("free", Color.Hex("#2E8B57"), Color.Hex("#8EE08E")),
            new(96, 44),
            new(110, 0)
        );
        PageText.Register(Hud.Label(free.transform, LandWords.Free, "", 26, new(90, 40), Vector2.Zero), LandWords.Free);
        var on = Hud.Picture(r, "on", Frames.Round(Theme.Confirm), new(64, 64), new(220, 0));
        Hud.Picture(on.transform, "tick", Icons.Get(Icon.Check), new(40, 40), new(0, 3));
        var off = Hud.Picture(r, "off", Frames.Round(Theme.Quiet), new(64, 64), new(220, 0));
        var item = row.gameObject.AddComponent(
            new QXTargetItem
            {
                idTargetItemDic = id,
                selectObject = [on.gameObject, off.gameObject],
                countBox = [stock.gameObject, none.gameObject],
                countText = count,
                nameText = name,
                mainIcon = mainIcon,
                freePass = free.gameObject,
                countObject = stock.gameObject,
            }
        );
        row.gameObject.AddComponent<Button>().onClick.AddListener(item.selectUse);
        return item;
    }

    static QXBuyTargetItem BuyPage(Transform parent, Sprite[] icons)
    {
        QXBuyTargetItem? page = null;
        var (root, _) = ResultKit.Modal(parent, "QXBuyTargetItem");
        var goldBox = Ui.Counter(Icon.Gold, "0");
        goldBox.transform.SetParent(root.transform, false);
        // Passing the counter's own size back keeps what Ui.Counter gave it. The anchor is the
        // middle of the top edge and the offset 130 above it, outside the parent, so the counter
        // has to be moved to come into view.
        goldBox.Rect().Place(new Vector2(0.5f, 1), goldBox.Rect().sizeDelta, new Vector2(0, 130));
        var goldText = Ui.LabelOf(goldBox)!;
        var card = ResultKit.Card(root.transform, "mainView", new(560, 620), new(0, 0), LandWords.BuyTitle);
        var c = card.transform;
        // The first icon is a starting value; the page also receives the whole icon array, so it
        // can show another item's picture.
        var icon = Hud.Picture(c, "mainIcon", icons[0], new(150, 150), new(0, 150));
        var note = Hud.Label(c, "noteText", "", 28, new(480, 90), new(0, 30), Theme.Text, outline: false);
        note.wrap = true;
        ResultKit.Keyed(c, LandWords.HowMany, 28, new(200, 44), new(-120, -50));
        var countBtn = ResultKit.Button(
            c,
            Theme.Quiet,
            "",
            () => page!.changeCount(),
            new(200, 80),
            new(-120, -110),
            Icon.Plus
        );
        // The button is made with empty text and its label is kept, so that the page can write the
        // count into it; the price label below works the same way. A missing label would not fail
        // here but pass on as null.
        var count = Ui.LabelOf(countBtn)!;
        var buyBtn = ResultKit.Button(
            c,
            Theme.Confirm,
            "",
            () => page!.buyItem(),
            new(220, 96),
            new(120, -105),
            Icon.Gold
        );
        var price = Ui.LabelOf(buyBtn)!;
        var close = Ui.CloseButton(() => page!.closePage());
        close.transform.SetParent(c, false);
        close.Rect().Place(Vector2.One, new(72, 72), new(-16, -16));
        root.SetActive(false);
        page = root.AddComponent(
            new QXBuyTargetItem
            {
                mainView = card,
                mainIcon = icon,
                noteText = note,
                priceText = price,
                countText = count,
                goldBox = goldBox.Rect(),
                goldText = goldText,
                iconImages = icons,
            }
        );
        return page;
    }
}
