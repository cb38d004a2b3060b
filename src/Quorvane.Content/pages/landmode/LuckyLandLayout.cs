/*
 * Builds the two screens of a lucky round: the HUD used while shooting and the page that lists the
 * winnings. Hud returns its parts as a tuple for the caller to drive, while Result puts its parts
 * into a QXShopLandResult component. Both roots are returned inactive. Arrays and lists are
 * matched by index, with heart, gold and diamond in that order throughout.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>The lucky land's HUD (prize counters, won icons, arrows left) and its result page.</summary>
public static class LuckyLandLayout
{
    /// <summary>
    /// The won icons are laid out three to a row, so six make two rows. Raising either number needs
    /// a check of the space on a 720 wide page.
    /// </summary>
    public const int IconsPerKind = 6,
        ArrowSlots = 8;
    static readonly Vector2 Top = new(0.5f, 1),
        Bottom = new(0.5f, 0);

    /// <summary>
    /// The method's name hides the Hud class inside this class, which is why the helpers are called
    /// as Content.Hud.
    /// </summary>
    public static (
        GameObject ui,
        Text[] counts,
        List<GameObject> hearts,
        List<GameObject> golds,
        List<GameObject> dias,
        GameObject flash,
        GameObject shine,
        List<GameObject> slots,
        List<GameObject> arrows
    ) Hud(Transform parent)
    {
        var root = Content.Hud.Node(parent, "LuckyHud", new(720, 1280), Vector2.Zero);
        root.Rect().Stretch();
        var r = root.transform;
        var bar = Content.Hud.Picture(
            r,
            "prizeBar",
            HudArt.Band("lucky-bar", Color.Hex("#241A52"), Theme.Gold),
            new(660, 96),
            new(0, -110),
            Top
        );
        var counts = new Text[3];
        var icons = new[] { Icon.Heart, Icon.Gold, Icon.Diamond };
        var won = new List<GameObject>[3];
        for (var i = 0; i < 3; i++)
        {
            // Columns at -210, 0 and 210; the icon sits 50 left of the column's centre and the
            // count 24 right of it.
            var x = -210 + i * 210;
            Content.Hud.Picture(bar.transform, "icon" + i, Icons.Get(icons[i]), new(56, 56), new(x - 50, 0));
            counts[i] = Content.Hud.Label(bar.transform, "getCountText" + i, "0", 40, new(120, 60), new(x + 24, 0));
            won[i] = new List<GameObject>();
            for (var k = 0; k < IconsPerKind; k++)
            {
                // k % 3 picks the column and the whole-number division k / 3 the row. For i = 0
                // and k = 4 that is x = -260 + 44 = -216 and y = -190 - 44 = -234.
                var icon = Content.Hud.Picture(
                    r,
                    $"won{i}-{k}",
                    Icons.Get(icons[i]),
                    new(40, 40),
                    new(x - 50 + (k % 3) * 44, -190 - k / 3 * 44),
                    Top
                );
                icon.gameObject.SetActive(false);
                won[i].Add(icon.gameObject);
            }
        }
        var title = Content.Hud.Picture(
            r,
            "viewEffect",
            HudArt.Band("lucky-title", Color.Hex("#6C4AF0"), Theme.Gold),
            new(360, 80),
            new(0, 300)
        );
        PageText.Register(
            Content.Hud.Label(title.transform, LandWords.LuckyLand, "", 44, new(340, 70), Vector2.Zero, Theme.Gold),
            LandWords.LuckyLand
        );
        title.gameObject.SetActive(false);
        var flash = Content.Hud.Picture(
            r,
            "itemEffect",
            ResultKit.Glow(Color.Hex("#FFE9A8")),
            new(520, 520),
            new(0, 60)
        );
        flash.gameObject.SetActive(false);
        var slots = new List<GameObject>();
        var arrows = new List<GameObject>();
        for (var i = 0; i < ArrowSlots; i++)
        {
            // Centres the row: eight slots run from -252 to 252 in steps of 72. The 2f matters,
            // since whole-number division would turn 3.5 into 3 and shift the row 36 to the right.
            var x = (i - (ArrowSlots - 1) / 2f) * 72;
            var slot = Content.Hud.Picture(
                r,
                "arrowBox" + i,
                Frames.Round(Theme.Quiet),
                new(64, 64),
                new(x, 120),
                Bottom
            );
            // A child of its slot, so hiding the arrow leaves the empty slot visible, while hiding
            // the slot takes both away.
            var arrow = Content.Hud.Picture(
                slot.transform,
                "arrow",
                ArrowQueueLayout.Arrow("normal", Color.Hex("#FFC93C")),
                new(40, 56),
                new(0, 2)
            );
            // The column's arrows lie on their side; these point up, as they will fly.
            arrow.transform.localEulerAngles = new Vector3(0, 0, 90);
            slots.Add(slot.gameObject);
            arrows.Add(arrow.gameObject);
        }
        root.SetActive(false);
        // Hearts, golds and dias are won[0] to won[2]. The three lists have the same type, so
        // swapping them would compile and light the wrong icons.
        return (root, counts, won[0], won[1], won[2], flash.gameObject, title.gameObject, slots, arrows);
    }

    public static QXShopLandResult Result(Transform parent)
    {
        QXShopLandResult? page = null;
        var (root, _) = ResultKit.Modal(parent, "QXShopLandResult");
        var card = ResultKit.Card(root.transform, "mainView", new(620, 900), new(0, 20), LandWords.LuckyLand);
        var c = card.transform;
        var note = Content.Hud.Label(c, "noteText", "", 34, new(540, 60), new(0, 340), Theme.Text, outline: false);
        var pictures = new Sprite[] { Icons.Get(Icon.Heart), Icons.Get(Icon.Gold), Icons.Get(Icon.Diamond) }
            .Concat(new[] { 1, 0, 2, 3 }.Select(i => ItemArt.Icons()[i]))
            .ToArray();
        // One count for each picture, in the same order: three goods, then item icons 1, 0, 2 and
        // 3. Code that fills countText must follow it, so index 3 belongs to item icon 1 and index
        // 4 to item icon 0.
        var counts = new Text[pictures.Length];
        for (var i = 0; i < pictures.Length; i++)
        {
            // The first three tiles form the upper row and the others the lower row of four. For i
            // = 4 the column is 1, so x = (1 - 1.5) * 136 = -68 and y = 40. An eighth picture
            // would run off centre, as perRow is fixed.
            var (col, row) = (i < 3 ? i : i - 3, i < 3 ? 0 : 1);
            var perRow = row == 0 ? 3 : 4;
            var x = (col - (perRow - 1) / 2f) * (row == 0 ? 180 : 136);
            var y = row == 0 ? 210 : 40;
            var tile = Content.Hud.Picture(c, "prize" + i, Frames.Inset(), new(row == 0 ? 164 : 124, 140), new(x, y));
            Content.Hud.Picture(tile.transform, "icon", pictures[i], new(72, 72), new(0, 22));
            counts[i] = Content.Hud.Label(
                tile.transform,
                "countText" + i,
                "x0",
                32,
                new(110, 44),
                new(0, -42),
                Theme.Text,
                outline: false
            );
        }
        var ad = ResultKit.Button(c, Theme.Premium, "", () => page!.viewAd(), new(540, 92), new(0, -100), Icon.Play);
        var adLabel = Ui.LabelOf(ad)!;
        adLabel.gameObject.name = "STRWR0034";
        // Set directly because of the added " x2", so the text is the one found while building.
        // Without a StringManager only the suffix remains.
        adLabel.text = (StringManager.Instance?.getCurrentString("STRWR0034") ?? "") + " x2";
        // Holds the free and the paid restart so that both can be hidden in one step. They share a
        // spot and an action, so one of them should show at a time.
        var again = Content.Hud.Node(c, "agineBtn", new(560, 100), new(0, -220));
        var free = ResultKit.Button(
            again.transform,
            Theme.Confirm,
            LandWords.TryAgain,
            () => QXGameController.Instance?.restartShopLand(),
            new(540, 96),
            Vector2.Zero,
            Icon.Play
        );
        var paid = ResultKit.Button(
            again.transform,
            Theme.Confirm,
            "",
            () => QXGameController.Instance?.restartShopLand(),
            new(540, 96),
            Vector2.Zero,
            Icon.Diamond
        );
        var price = Ui.LabelOf(paid)!;
        ResultKit.Button(
            c,
            Theme.Quiet,
            LandWords.Leave,
            () => page!.closePageOnly(),
            new(540, 96),
            new(0, -336),
            Icon.Back
        );
        // Hidden before the component is added, so the page is already closed when the component
        // joins it.
        root.SetActive(false);
        page = root.AddComponent(
            new QXShopLandResult
            {
                mainView = card,
                countText = counts,
                noteText = note,
                priceText = price,
                viewAdObject = ad,
                agineBtn = again,
                restartBtn = free,
                restartDiaBtn = paid,
            }
        );
        return page;
    }
}
