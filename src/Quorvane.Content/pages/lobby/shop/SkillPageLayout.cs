/*
 * Builds the skill page and its result popup in code and wires them to the components that run
 * them. Build makes a tile for each row, then the hint, the skill-up button, the note bubble and
 * the popup, and last adds QXSkillPage with references to those pieces. Click handlers are made
 * before the component they call exists, so they capture a variable that is filled in afterwards.
 * Both roots are left inactive, so whoever opens them must activate them.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>
/// The skill page: a card with a grid of skill tiles (icon, name, level), the description bubble,
/// and the dominant skill-up button with its gold price; the result popup on the popup canvas.
/// </summary>
public static class SkillPageLayout
{
    /// <summary>
    /// Three tiles take 504 of the grid's 560 units of width, so a wider tile or a fourth column
    /// needs the grid's width looked at too.
    /// </summary>
    static readonly Vector2 TileSize = new(168, 176);

    /// <summary>Skill icons by image number: one for each kind of skill.</summary>
    const int SkillIconCount = (int)SKILL_ITEM.CRITICAL + 1;

    /// <summary>
    /// Returns the page hidden, with its tiles in the order of the rows given. The popup goes on
    /// its own canvas, but the page holds the reference to it through levelUpResult.
    /// </summary>
    public static QXSkillPage Build(Transform canvas, Transform popupCanvas, IReadOnlyList<QXSkillDic> rows)
    {
        var (root, _) = Ui.Page(canvas, "QXSkillPage");
        // The handlers below capture this variable, not its present value. It is null until
        // AddComponent returns near the end, and the ?. makes a click before then do nothing.
        QXSkillPage? page = null;
        var columns = 3;
        var tileRows = (rows.Count + columns - 1) / columns;
        var (grid, content) = Ui.Grid(560, 760, TileSize, 8);
        content.gameObject.GetComponent<GridLayout>()!.columns = columns;
        _ = tileRows;
        var items = new List<QXSkillPageItem>();
        foreach (var row in rows)
        {
            // Tile returns an item with no parent; the next line puts it in the grid. The list
            // keeps the same order for the page's skills.
            var item = Tile(row, () => page);
            content.gameObject.With(item.gameObject);
            items.Add(item);
        }
        var hint = Ui.Label("", 26, Theme.TextSoft);
        PageText.Register(hint, ShopKeys.WheelPicks);
        // The button gets its main label and its price as two texts: the label is registered under
        // a key here, while the price text is handed to the page as upPriceText and starts without
        // a value.
        var up = Ui.Button(Theme.Confirm, "", () => page?.skillUp(), Icon.Gold, 400, Theme.MainButtonHeight);
        up.name = "upBtn";
        var upLabel = Ui.LabelOf(up)!;
        var upText = ShopUi.Text(
            up,
            30,
            Theme.TextOnDark,
            new Vector2(0.5f, 0),
            new Vector2(220, 36),
            new Vector2(40, 12),
            outline: Theme.Outline
        );
        // The margins keep the label clear of the gold icon at the side and of the price along the
        // bottom edge.
        upLabel.rectTransform.Stretch(84, 44, 16, 6);
        PageText.Register(upLabel, ShopKeys.SkillUp);
        // A holder of fixed height carries the button, the finger and the all-top text on one
        // spot. Its own layout element keeps that height in the card even when the button is
        // hidden.
        var upHolder = Ui.Node("upHolder", 560, Theme.MainButtonHeight);
        upHolder.AddComponent<LayoutElement>().preferredHeight = Theme.MainButtonHeight;
        ShopUi.Place(up, upHolder, new Vector2(0.5f, 0.5f), Vector2.Zero);
        // At 90 degrees the finger points left. Its centre is at 248 and the 400-wide button ends
        // at 200, so it stands just outside the right edge and bobs towards it.
        var finger = ShopUi.Finger(upHolder, 90, new Vector2(0.5f, 0.5f), new Vector2(248, 0));
        var allTop = ShopUi.Text(
            upHolder,
            30,
            Theme.TextSoft,
            new Vector2(0.5f, 0.5f),
            new Vector2(520, 80),
            Vector2.Zero
        );
        // Lies over the same centre as the button, so the two are meant to be shown by turns; the
        // page gets both, as upBtn and allTopNote.
        PageText.Register(allTop, ShopKeys.AllSkillsTop);
        var ribbon = Ui.Ribbon("");
        PageText.Register(ribbon, ShopKeys.Skills);
        var close = Ui.CloseButton(() => page?.pressClose());
        var card = Ui.Framed(Ui.Card(640, hint, grid, upHolder), ribbon, close);
        root.With(card);

        var note = Ui.Node("noteBox", 420, 200);
        var noteBack = note.AddComponent<Image>();
        noteBack.sprite = Frames.Pill();
        noteBack.type = ImageType.Sliced;
        // The whole bubble is a button, so a click anywhere on it closes it.
        note.AddComponent<Button>().onClick.AddListener(() => page?.closeNote());
        var noteText = ShopUi.Text(
            note,
            26,
            Theme.TextOnDark,
            new Vector2(0.5f, 0.5f),
            new Vector2(380, 176),
            Vector2.Zero
        );
        noteText.wrap = true;
        // Parented to the root after the card, which makes it a later sibling than the card and
        // keeps it outside the card's layout.
        ShopUi.Place(note, root, new Vector2(0.5f, 0.5f), Vector2.Zero);
        var result = ResultPopup(popupCanvas);
        // From here on the captured variable is set and the handlers reach the page. The result
        // popup must be built before this, as it is passed in.
        page = root.AddComponent(
            new QXSkillPage
            {
                levelUpResult = result,
                skills = items,
                mainView = card.Rect(),
                noteBox = note.Rect(),
                noteText = noteText,
                upPriceText = upText,
                upBtn = up,
                touchAni = finger,
                allTopNote = allTop.gameObject,
            }
        );
        note.SetActive(false);
        var res = QXResourceManager.Of(page.game);
        // Filled only when still empty, so images set earlier are kept. The array index is the
        // skill kind, because Range starts at 0 and passes each number to SkillIcons.Get.
        if (res.battleItemImages.Length == 0)
            res.battleItemImages = Enumerable.Range(0, SkillIconCount).Select(SkillIcons.Get).ToArray();
        root.SetActive(false);
        return page;
    }

    /// <summary>
    /// Builds one tile without a parent and without its row's values: the texts start empty and the
    /// icon without a sprite, so the item must be filled from the skill's data later.
    /// </summary>
    static QXSkillPageItem Tile(QXSkillDic row, Func<QXSkillPage?> page)
    {
        var tile = Ui.Node("QXSkillPageItem", TileSize.X, TileSize.Y);
        var back = tile.AddComponent<Image>();
        back.sprite = Frames.Card();
        back.type = ImageType.Sliced;
        var select = Ui.Node("selectImage");
        select.transform.SetParent(tile.transform, false);
        // Negative margins push the highlight 6 units past the tile on each side, so it shows as a
        // frame. It is added before the icon and texts, which therefore come after it as siblings.
        select.Rect().Stretch(-6, -6, -6, -6);
        var sel = select.AddComponent<Image>();
        sel.sprite = Frames.Button(Theme.Premium);
        sel.type = ImageType.Sliced;
        sel.raycastTarget = false;
        var icon = Ui.Node("icon", 88, 88);
        var iconImage = icon.AddComponent<Image>();
        iconImage.raycastTarget = false;
        ShopUi.Place(icon, tile, new Vector2(0.5f, 1), new Vector2(0, -14));
        // The lock and the star share one corner and offset, so showing both at once would stack
        // them. The item receives both and can switch between them.
        var level0 = Ui.Icon(Icon.Lock, 36);
        level0.name = "level0Image";
        ShopUi.Place(level0, tile, new Vector2(1, 1), new Vector2(-8, -8));
        var level1 = Ui.Icon(Icon.Star, 36);
        level1.name = "level1Image";
        ShopUi.Place(level1, tile, new Vector2(1, 1), new Vector2(-8, -8));
        var name = ShopUi.Text(tile, 24, Theme.Text, new Vector2(0.5f, 0), new Vector2(156, 64), new Vector2(0, 8));
        name.wrap = true;
        var (levelBox, levelText) = ShopUi.Pill(84, 36, 24);
        ShopUi.Place(levelBox, tile, new Vector2(0, 1), new Vector2(-4, 4));
        // Captured by the click handler before it is assigned, in the same way as the page in
        // Build.
        QXSkillPageItem? item = null;
        tile.AddComponent<Button>().onClick.AddListener(() => item?.viewNote());
        item = tile.AddComponent(
            new QXSkillPageItem
            {
                nameText = name,
                levelText = levelText,
                levelBox = levelBox,
                selectImage = select,
                level0Image = level0,
                level1Image = level1,
                iconImage = iconImage,
            }
        );
        select.SetActive(false);
        _ = page;
        return item;
    }

    /// <summary>
    /// Builds the popup with both level blocks in place and leaves it hidden. The ok button closes
    /// it through the captured popup variable, which is set once the component is added.
    /// </summary>
    static QXSkillUpResult ResultPopup(Transform canvas)
    {
        var (root, _) = Ui.Page(canvas, "QXSkillUpResult", 0.6f);
        QXSkillUpResult? popup = null;
        var body = Ui.Node("Body", 560, 400);
        body.AddComponent<LayoutElement>().preferredHeight = 400;
        var icon = Ui.Node("iconImage", 128, 128);
        var iconImage = icon.AddComponent<Image>();
        iconImage.raycastTarget = false;
        ShopUi.Place(icon, body, new Vector2(0.5f, 1), new Vector2(0, 0));
        var note = ShopUi.Text(body, 30, Theme.Text, new Vector2(0.5f, 1), new Vector2(520, 80), new Vector2(0, -136));
        note.wrap = true;
        var levels = Ui.Node("levels", 520, 120);
        ShopUi.Place(levels, body, new Vector2(0.5f, 0), new Vector2(0, 8));
        // The present level stands 120 units left of the centre, the mirror of the besideX of 120
        // given to the popup below.
        var cur = Ui.Node("curLevelObject", 180, 120);
        ShopUi.Place(cur, levels, new Vector2(0.5f, 0.5f), new Vector2(-120, 0));
        var curLevel = ShopUi.Text(cur, 28, Theme.TextSoft, new Vector2(0.5f, 1), new Vector2(180, 40), Vector2.Zero);
        var curValue = ShopUi.Text(cur, 44, Theme.TextSoft, new Vector2(0.5f, 0), new Vector2(180, 64), Vector2.Zero);
        var arrow = Ui.Icon(Icon.Play, 56);
        arrow.name = "arrow_image";
        ShopUi.Place(arrow, levels, new Vector2(0.5f, 0.5f), new Vector2(-10, 0));
        var next = Ui.Node("nextLevelTrans", 180, 120);
        // Starts in the centre, on top of the arrow's place; the popup gets its rect together with
        // besideX, so it can move the block aside when the present level is shown too.
        ShopUi.Place(next, levels, new Vector2(0.5f, 0.5f), Vector2.Zero);
        var nextLevel = ShopUi.Text(next, 28, Theme.Text, new Vector2(0.5f, 1), new Vector2(180, 40), Vector2.Zero);
        var nextValue = ShopUi.Text(
            next,
            52,
            Theme.Confirm.lip,
            new Vector2(0.5f, 0),
            new Vector2(180, 64),
            Vector2.Zero
        );
        var ok = Ui.Button(Theme.Confirm, "", () => popup?.closePage(), width: 248, height: Theme.ButtonHeight);
        PageText.Register(ok, "STRBT0007");
        var okHolder = Ui.Node("closeHolder", 560, Theme.ButtonHeight);
        okHolder.AddComponent<LayoutElement>().preferredHeight = Theme.ButtonHeight;
        ShopUi.Place(ok, okHolder, new Vector2(0.5f, 0.5f), Vector2.Zero);
        var ribbon = Ui.Ribbon("");
        PageText.Register(ribbon, ShopKeys.SkillUp);
        var card = Ui.Framed(Ui.Card(600, body, okHolder), ribbon, null);
        root.With(card);
        popup = root.AddComponent(
            new QXSkillUpResult
            {
                mainView = card.Rect(),
                iconImage = iconImage,
                noteText = note,
                curLevelText = curLevel,
                curValueText = curValue,
                nextLevelText = nextLevel,
                nextValueText = nextValue,
                arrow_image = arrow,
                curLevelObject = cur,
                closeBtn = ok,
                nextLevelTrans = next.Rect(),
                besideX = 120,
            }
        );
        root.SetActive(false);
        return popup;
    }
}
