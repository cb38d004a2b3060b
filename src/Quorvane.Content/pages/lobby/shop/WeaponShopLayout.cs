/*
 * Builds the weapon shop and its detail popup and connects them to the components that run them.
 * Build lays out the two bars and the tabbed card, makes the popup, then adds QXWeaponShopPage
 * with references to the pieces. It also gives the resource manager a factory for list rows and
 * the sets of weapon portraits, which the rows depend on. Click handlers capture variables that
 * are null until the component is added, so a click before that does nothing. Page and popup are
 * both returned inactive.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>
/// The weapon shop: HP and attack in the top bar, gold and diamonds in the bottom bar, and a card
/// with the four kind tabs over a list of weapon rows. The detail popup sits on the popup canvas.
/// </summary>
public static class WeaponShopLayout
{
    const float RowHeight = 152;
    static readonly Color OffColor = Color.Hex("#8A80A8");

    /// <summary>
    /// Returns the page hidden. The row factory and portraits are stored in the resource manager,
    /// so building the page again replaces them.
    /// </summary>
    public static QXWeaponShopPage Build(Game game, Transform canvas, Transform popupCanvas)
    {
        var (root, _) = Ui.Page(canvas, "QXWeaponShopPage");
        root.AddComponent<QVArrowPage>();

        // The two bars hang on the root and not in the card, and their rects go to the page as
        // upUP and downUP, so it can move them apart from mainView.
        var up = Ui.Node("upUP", 720, 120);
        up.transform.SetParent(root.transform, false);
        up.Rect().Place(new Vector2(0.5f, 1), new Vector2(720, 120), Vector2.Zero);
        var hp = ShopUi.Counter(up, Icon.Heart, 200, new Vector2(0.5f, 0.5f), new Vector2(-120, -8));
        var attack = ShopUi.Counter(up, Icon.Star, 220, new Vector2(0.5f, 0.5f), new Vector2(120, -8));
        var down = Ui.Node("downUP", 720, 120);
        down.transform.SetParent(root.transform, false);
        down.Rect().Place(new Vector2(0.5f, 0), new Vector2(720, 120), new Vector2(0, 33));
        var gold = ShopUi.Counter(down, Icon.Gold, 220, new Vector2(0.5f, 0.5f), new Vector2(-130, 0));
        var dia = ShopUi.Counter(down, Icon.Diamond, 200, new Vector2(0.5f, 0.5f), new Vector2(130, 0));

        QXWeaponShopPage? page = null;
        string[] kinds = ["STRWR0071", "STRWR0072", "STRWR0073", "STRWR0074"];
        // A tab's index is added to the dagger's number, so the weapon kinds must be consecutive
        // and in the order of the keys above: index 2 opens Dagger + 2.
        var tabs = ShopUi.Tabs(kinds, 132, i => page?.switchTab(QVArrowDic.Dagger + i));
        var (card, content) = ShopUi.TabbedCard(root, ShopKeys.Weapons, tabs, 720, -8, () => page?.pressClose());
        // Built before the page component because the page takes it as buyPopup.
        var popup = DetailPopup(popupCanvas);
        page = root.AddComponent(
            new QXWeaponShopPage
            {
                buyPopup = popup,
                mainView = card.Rect(),
                content = content.transform,
                tabBtns = tabs,
                goldText = gold,
                diaText = dia,
                attackText = attack,
                hpText = hp,
                upUP = up.Rect(),
                downUP = down.Rect(),
            }
        );
        var res = QXResourceManager.Of(page.game);
        // A factory, not a finished row: each call builds a new one, without a parent, which the
        // caller must place in the list.
        res.ui_weapon_item = () => Row();
        WeaponPictures.Set(game, res);
        root.SetActive(false);
        return page;
    }

    /// <summary>
    /// Renders at 192, the same size the list portraits ask for. With soon left false it does not
    /// ask for the delayed rendering that the lists use.
    /// </summary>
    public static Texture2D Picture(Game game, QVArrowDic dic, bool soon = false) =>
        WeaponModel.Portrait(game, dic.model_number, 192, soon);

    /// <summary>
    /// Builds a row with its weapon-dependent parts unfilled. It hands the item pairs of sprites
    /// and an on and off colour, so one row can serve for an owned weapon or one not owned.
    /// </summary>
    static QXWeaponItem Row()
    {
        var row = ShopUi.Row("QXWeaponItem", 528, RowHeight);
        var back = row.GetComponent<Image>()!;
        // Assigned further down, after the parts the item needs exist; until then the click
        // handler finds null.
        QXWeaponItem? item = null;
        row.AddComponent<Button>().onClick.AddListener(() => item?.buyWeapon());
        var picture = ShopUi.Picture(row, 120, new Vector2(0, 0.5f), new Vector2(16, 0));
        var name = ShopUi.Text(
            row,
            28,
            Theme.Text,
            new Vector2(0, 1),
            new Vector2(240, 40),
            new Vector2(152, -14),
            TextAnchor.MiddleLeft
        );
        // ShopUi.Text calls its object "Text", so the label is renamed to be told apart from the
        // other texts in the row.
        name.gameObject.name = "name";
        // The attack box runs from 152 to 324 at the default width of 172, and the HP box starts
        // at 336, which leaves a gap of 12.
        var (attackBox, attackText) = Stat(row, Icon.Star, new Vector2(152, 24));
        var (hpBox, hpText) = Stat(row, Icon.Heart, new Vector2(336, 24));
        var (levelBox, levelText) = ShopUi.Pill(104, 44, 26);
        ShopUi.Place(levelBox, row, new Vector2(1, 1), new Vector2(-16, -14));
        // The in-use pill lies along the lower edge of the picture: 104 wide from x = 24, it is
        // centred on the 120-wide frame that begins at 16.
        var (useBox, useText) = ShopUi.Pill(104, 44, 24);
        useBox.GetComponent<Image>()!.color = Theme.Confirm.face;
        ShopUi.Place(useBox, row, new Vector2(0, 0), new Vector2(24, 6));
        var finger = ShopUi.Finger(row, 90, new Vector2(1, 0.5f), new Vector2(-44, -8));
        item = row.AddComponent(
            new QXWeaponItem
            {
                backImage = back,
                weaponImage = picture,
                attackImage = attackBox,
                hpImage = hpBox,
                attackText = attackText,
                hpText = hpText,
                useText = useText,
                levelText = levelText,
                useObject = useBox,
                levelBox = levelBox,
                touchAni = finger,
                backSprite = ShopUi.OwnedFaces(),
                attackBackSprite = [Frames.Pill(), Frames.Track()],
                hpBackSprite = [Frames.Pill(), Frames.Track()],
                onColor = Theme.TextOnDark,
                offColor = OffColor,
            }
        );
        item.nameLabel = name;
        var lockMark = Ui.Icon(Icon.Lock, 48);
        // ShopUi.Picture returns the inner raw image, so its parent is the frame. Hanging the lock
        // there ties it to the frame's corner and makes it a later sibling than the art.
        ShopUi.Place(lockMark, picture.transform.parent!.gameObject, new Vector2(1, 0), new Vector2(6, -6));
        item.lockMark = lockMark;
        return item;
    }

    /// <summary>
    /// Places a value box from the lower left of its parent. It returns the box's image along with
    /// the text, so that a row can swap the sprite behind the value.
    /// </summary>
    static (Image box, Text text) Stat(GameObject row, Icon icon, Vector2 at, float width = 172)
    {
        var box = Ui.Node("Stat", width, 48);
        var img = box.AddComponent<Image>();
        img.sprite = Frames.Pill();
        img.type = ImageType.Sliced;
        img.raycastTarget = false;
        ShopUi.Place(box, row, new Vector2(0, 0), at);
        var i = Ui.Icon(icon, 40);
        ShopUi.Place(i, box, new Vector2(0, 0.5f), new Vector2(4, 0));
        var t = Ui.FittedLabel(box, "", 26, Theme.TextOnDark, Theme.Outline);
        // The left margin of 44 starts the text just past the icon, which is 40 wide and begins at
        // 4.
        t.rectTransform.Stretch(44, 2, 8, 2);
        return (img, t);
    }

    /// <summary>The height of the popup's upper part: the picture, and beside it the name and values.</summary>
    const float DetailTop = 250;

    /// <summary>
    /// A weapon's detail popup: the picture, and beside it a column of name, level, values and the
    /// player's gold, centred on the picture so a hidden level leaves no hole; beneath, the row of
    /// upgrade and equip buttons, which takes no room when neither is shown (a weapon not owned).
    /// </summary>
    static QXBuyWeapon DetailPopup(Transform canvas)
    {
        // The steps below add siblings in order, glow before picture and facts before buttons; the
        // column's order is the order in which name, level, values and gold are added.
        var (root, _) = Ui.Page(canvas, "QXBuyWeapon", 0.6f);
        QXBuyWeapon? popup = null;
        var body = Ui.Node("Body", 560, DetailTop);
        // The glow sits behind the picture, so the weapon stays in front while it shines.
        var glow = Ui.Node("upgradeAni", 340, 340);
        var glowImage = glow.AddComponent<Image>();
        glowImage.sprite = ShopArt.Burst();
        glowImage.raycastTarget = false;
        ShopUi.Place(glow, body, new Vector2(0, 1), new Vector2(-54, 45));
        var picture = ShopUi.Picture(body, 216, new Vector2(0, 1), new Vector2(8, -17));
        body.AddComponent<LayoutElement>().preferredHeight = DetailTop;

        var facts = Ui.Node("Facts", 312, DetailTop);
        // The column places its children itself, so a level pill that is switched off lets the
        // others close up around the middle.
        var column = facts.AddComponent<LinearLayout>();
        column.spacing = 10;
        column.childAlignment = TextAnchor.MiddleLeft;
        ShopUi.Place(facts, body, new Vector2(0, 1), new Vector2(240, 0));
        var name = Ui.FittedText(facts, "Text", 312, 52, 36, Theme.Text, TextAnchor.MiddleLeft, null);
        var (levelBox, levelText) = ShopUi.Pill(120, 48, 28);
        levelBox.transform.SetParent(facts.transform, false);
        // The two values sit side by side in a plain node, so the column treats them as one line.
        // Attack is 156 wide and HP begins at 164, ending at 308, the node's full width.
        var stats = Ui.Node("Stats", 308, 48);
        stats.transform.SetParent(facts.transform, false);
        var (_, attack) = Stat(stats, Icon.Star, Vector2.Zero, 156);
        var (_, hp) = Stat(stats, Icon.Heart, new Vector2(164, 0), 144);
        var goldText = ShopUi.Counter(facts, Icon.Gold, 220, new Vector2(0, 1), Vector2.Zero);

        var buy = Ui.Button(Theme.Premium, "", () => popup?.upgradeWeapon(), Icon.Gold, 248, Theme.MainButtonHeight);
        buy.name = "buyBtn";
        // This label goes to the popup as levelUpText and gets no key here, so its words come from
        // the popup. The margins keep it off the icon and above the price.
        var buyLabel = Ui.LabelOf(buy)!;
        buyLabel.rectTransform.Stretch(76, 44, 12, 6);
        var price = ShopUi.Text(
            buy,
            28,
            Theme.TextOnDark,
            new Vector2(0.5f, 0),
            new Vector2(160, 36),
            new Vector2(30, 14),
            outline: Theme.Outline
        );
        var equip = Ui.Button(Theme.Confirm, "", () => popup?.equipWeapon(), Icon.Check, 248, Theme.MainButtonHeight);
        PageText.Register(equip, ShopKeys.Equip);
        // The locked face of the equip button. Its click also reaches equipWeapon, and its label
        // is handed over as equipLevelText.
        var noEquip = Ui.Button(Theme.Quiet, "", () => popup?.equipWeapon(), Icon.Lock, 248, Theme.MainButtonHeight);
        var equipLevel = Ui.LabelOf(noEquip)!;
        var btns = Ui.Node("btns", 248, Theme.MainButtonHeight);
        btns.With(equip, noEquip);
        // Both faces are stretched over the same holder after being parented to it, so they cover
        // one another and the popup should show one at a time.
        equip.Rect().Stretch();
        noEquip.Rect().Stretch();
        var actions = Ui.Node("Actions", 560, Theme.MainButtonHeight);
        ShopUi.Place(buy, actions, new Vector2(0, 0), new Vector2(8, 0));
        ShopUi.Place(btns, actions, new Vector2(1, 0), new Vector2(-8, 0));
        // The inner AddComponent runs first, so the height element already exists on this node
        // when RoomWhileShown receives it.
        actions.AddComponent(
            new RoomWhileShown
            {
                element = actions.AddComponent(new LayoutElement { preferredHeight = Theme.MainButtonHeight }),
            }
        );
        // At 180 degrees the finger points down. Its x of 132 is the middle of the upgrade button,
        // which begins at 8 and is 248 wide.
        var finger = ShopUi.Finger(actions, 180, new Vector2(0, 0), new Vector2(132, 136));
        // Keeps the finger out of any layout, so showing it does not move the buttons or change
        // the card's height.
        finger.AddComponent<LayoutElement>().ignoreLayout = true;
        var close = Ui.CloseButton(() => popup?.closePage());
        var card = Ui.Framed(Ui.Card(640, body, actions), null, close);
        root.With(card);
        popup = root.AddComponent(
            new QXBuyWeapon
            {
                mainView = card.Rect(),
                goldText = goldText,
                nameText = name,
                attackText = attack,
                hpText = hp,
                levelText = levelText,
                equipLevelText = equipLevel,
                levelUpText = buyLabel,
                levelUpPriceText = price,
                weaponImage = picture,
                levelBox = levelBox,
                btns = btns,
                equipBtn = equip,
                noEquipBtn = noEquip,
                buyBtn = buy,
                upgradeAni = glow,
                touchAni = finger,
            }
        );
        // Hidden only after the component has its references; the popup must be activated to be
        // seen.
        root.SetActive(false);
        return popup;
    }
}
