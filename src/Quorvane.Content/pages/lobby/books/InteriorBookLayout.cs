/*
 * Assembles the interior book's page, and the header and row templates for its list, handing each
 * back as a component with its nodes already wired in. Build takes a viewer and stage made by the
 * caller, adds the two tinted backs, the card and the gold pill, and returns the book hidden.
 * Header and Row return unfilled templates carrying both the normal and the halloween sprites and
 * colours, so one template serves either version. Pieces are sampled from InteriorModel both for
 * row pictures and for the viewer.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>
/// The interior book: a card over a tinted back (night blue, or pumpkin for the halloween
/// version), with the player's gold on a pill above it, and a list that says it is empty while it
/// holds nothing. The templates of its island header and its interior row: the piece's picture and
/// name, an "in use" mark, or a buy box with the gold price; a tap on a row shows the piece in the
/// 3D viewer.
/// </summary>
public static class InteriorBookLayout
{
    const float RowHeight = 144;
    const float HeaderHeight = 64;
    /// <summary>
    /// Shared by headers and rows, and 32 less than the 560 list that holds them.
    /// </summary>
    const float Width = 528;

    /// <summary>The size a piece is shown at on the viewer's stage.</summary>
    public const float ModelScale = ViewerLayout.ModelScale * 0.6f;

    /// <summary>
    /// Halloween frame style, used for the header's back, a row's back and the plate behind a row's
    /// name.
    /// </summary>
    static readonly ButtonStyle Pumpkin = new(
        "pumpkin",
        Color.Hex("#FF8A2B"),
        Color.Hex("#C2541A"),
        Color.Hex("#4A1C08"),
        Color.white
    );
    /// <summary>
    /// One name colour for headers and rows, so both match in the halloween version.
    /// </summary>
    static readonly Color HalloweenName = Color.Hex("#FFE9A8");

    public static QVInteriorBook Build(Game game, Transform canvas, QVViewInterior viewer, GameObject stage)
    {
        var (root, _) = OptionUi.Page(canvas, "QVInteriorBook");
        // Makes a full-page tint at half strength, inactive from the start. Both are added to the
        // page before the card, so they are drawn behind it.
        GameObject back(string name, Color tint)
        {
            var go = Ui.Node(name);
            go.transform.SetParent(root.transform, false);
            go.Rect().Stretch();
            go.AddComponent<Image>().color = tint;
            go.SetActive(false);
            return go;
        }
        // Neither tint is switched on here; the book receives both objects, and the choice between
        // them is not made while building.
        var normal = back("normalBack", Color.Hex("#1E2A6B").WithAlpha(0.5f));
        var halloween = back("halloweenBack", Color.Hex("#6B2A10").WithAlpha(0.5f));

        var (list, content) = Ui.List(560, 760, gap: 12);
        var empty = Ui.EmptyNote("");
        PageText.Register(empty, OptionTexts.NoInteriors);
        empty.transform.SetParent(list.transform, false);
        // Takes the note out of the list's automatic layout, which would otherwise place it like a
        // row and override the centring below.
        empty.AddComponent<LayoutElement>().ignoreLayout = true;
        empty.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(480, 80));
        var ribbon = Ui.Ribbon("");
        // The title gets no PageText key here, unlike the note above. The book is handed the
        // label, its outline and an outline colour for each version instead.
        var title = Ui.LabelOf(ribbon)!;
        // The close button needs its callback before the book exists. The lambda captures the
        // variable, not its present null, so it reaches the book once assigned, and an earlier
        // press is ignored.
        QVInteriorBook? book = null;
        var close = Ui.CloseButton(() => book?.pressClose());
        var card = Ui.Framed(Ui.Card(640, list), ribbon, close);
        card.Rect().anchoredPosition = new Vector2(0, -40);
        root.With(card);

        var gold = Ui.Counter(Icon.Gold, "0", width: 240);
        gold.transform.SetParent(root.transform, false);
        // The positive offset puts the pill above the page's top edge: its top is 130 up and it is
        // 64 tall, so its bottom is still 66 above the edge. The book gets this rect as goldBox.
        gold.Rect().Place(new Vector2(0.5f, 1), new Vector2(240, 64), new Vector2(0, 130));
        // The pill follows the player's gold, so gold bought from the need-gold question shows at once.
        var goldValue = gold.AddComponent(new QXCoinValue { coinText = Ui.LabelOf(gold)! });
        // Runs after coinText is set in the initializer above, so the component already has its
        // label.
        goldValue.initData();
        // Passes the same label as goldText that QXCoinValue holds as coinText, so a change to
        // either one's text shows on the one pill. makeInterior moves each sample to the viewer's
        // layer, since the viewer's camera draws no other.
        book = root.AddComponent(
            new QVInteriorBook
            {
                mainView = card.Rect(),
                content = content.transform,
                titleText = title,
                titleLine = title.gameObject.GetComponent<CircleOutline>(),
                normalBack = normal,
                halloweenBack = halloween,
                normelTitleColor = Theme.Outline,
                halloweenTitleColor = Color.Hex("#5C2A08"),
                viewInteiorBack = viewer,
                viewInteriorContent = stage,
                goldBox = gold.Rect(),
                goldText = Ui.LabelOf(gold)!,
                emptyNote = empty,
                viewScale = ModelScale,
                makeInterior = dic => ViewerLayout.OnViewerLayer(InteriorModel.Sample(game, dic.model_number)),
            }
        );
        root.SetActive(false);
        return book;
    }

    /// <summary>An island's header for the book's list.</summary>
    public static QVInteriorLandName Header()
    {
        var go = Ui.Node("QVInteriorLandName", Width, HeaderHeight);
        go.AddComponent<LayoutElement>().preferredHeight = HeaderHeight;
        var back = go.AddComponent<Image>();
        back.type = ImageType.Sliced;
        back.raycastTarget = false;
        var name = OptionUi.Text(go, Width - 48, HeaderHeight - 16, 32, Theme.TextOnDark, TextAnchor.MiddleCenter);
        // The insets match the size given above: 528 less 24 + 24 is 480 wide, and 64 less 12 + 4
        // is 48 high. Change both together.
        name.rectTransform.Stretch(24, 12, 24, 4);
        name.wrap = false;
        return go.AddComponent(
            new QVInteriorLandName
            {
                backImage = back,
                nameText = name,
                backSprite = [Frames.Button(Theme.Quiet), Frames.Button(Pumpkin)],
                normalColor = Theme.TextOnDark,
                halloweenColor = HalloweenName,
            }
        );
    }

    /// <summary>An interior's row for the book's list.</summary>
    public static QVInteriorBookItem Row(Game game)
    {
        var go = Ui.Node("QVInteriorBookItem", Width, RowHeight);
        go.AddComponent<LayoutElement>().preferredHeight = RowHeight;
        var back = go.AddComponent<Image>();
        back.type = ImageType.Sliced;

        var picture = Ui.Node("interiorImage", 120, 120);
        picture.transform.SetParent(go.transform, false);
        // Across the row, the picture spans 16 to 136, and the name plate and the "in use" mark
        // both start at 144.
        picture.Rect().Place(new Vector2(0, 0.5f), new Vector2(120, 120), new Vector2(16, 2));
        var raw = picture.AddComponent<RawImage>();
        // Pictures, plates and marks ignore taps, so a tap on them still reaches the row's own
        // button.
        raw.raycastTarget = false;

        var nameBack = Ui.Node("nameBackImage", 208, 56);
        nameBack.transform.SetParent(go.transform, false);
        nameBack.Rect().Place(new Vector2(0, 0.5f), new Vector2(208, 56), new Vector2(144, 24));
        var nameImage = nameBack.AddComponent<Image>();
        nameImage.type = ImageType.Sliced;
        nameImage.raycastTarget = false;
        var name = OptionUi.Text(nameBack, 184, 44, 28, Theme.TextOnDark, TextAnchor.MiddleCenter);
        name.rectTransform.Stretch(12, 8, 12, 4);
        name.wrap = false;

        var use = Ui.Node("useObject", 136, 48);
        use.transform.SetParent(go.transform, false);
        // Sits under the name plate: measured from the row's middle, the plate runs from -4 to 52
        // and this mark from -60 to -12, leaving 8 between.
        use.Rect().Place(new Vector2(0, 0.5f), new Vector2(136, 48), new Vector2(144, -36));
        var useImage = use.AddComponent<Image>();
        useImage.sprite = Frames.Button(Theme.Confirm);
        useImage.type = ImageType.Sliced;
        useImage.raycastTarget = false;
        var useText = OptionUi.Text(use, 112, 36, 26, Theme.TextOnDark, TextAnchor.MiddleCenter);
        useText.rectTransform.Stretch(12, 8, 12, 4);

        var buy = Ui.Node("buyObject", 168, 120);
        buy.transform.SetParent(go.transform, false);
        // Hung from the right edge, unlike the other parts, so it spans 344 to 512 of the 528
        // width.
        buy.Rect().Place(new Vector2(1, 0.5f), new Vector2(168, 120), new Vector2(-16, 2));
        var coin = Ui.Icon(Icon.Gold, 36);
        coin.transform.SetParent(buy.transform, false);
        coin.Rect().Place(new Vector2(0, 1), new Vector2(36, 36), new Vector2(12, -8));
        var price = OptionUi.Text(buy, 112, 40, 30, Theme.Text, TextAnchor.MiddleLeft);
        price.rectTransform.Place(new Vector2(0, 1), new Vector2(112, 40), new Vector2(52, -6));
        price.wrap = false;
        // Both the buy button and the row's tap capture this variable, which is filled only when
        // the component is added at the end.
        QVInteriorBookItem? item = null;
        var button = Ui.Button(Theme.Premium, "", () => item?.buyItem(), width: 168, height: 64);
        button.name = "buyBtn";
        button.transform.SetParent(buy.transform, false);
        // The button covers 4 to 68 from the box's bottom; the price line above it starts at 120 -
        // 6 - 40 = 74.
        button.Rect().Place(new Vector2(0.5f, 0), new Vector2(168, 64), new Vector2(0, 4));

        go.AddComponent<Button>().onClick.AddListener(() => item?.viewInterior());
        // Sprites are known to the item only by their place in the arrays, so keep the order:
        // Premium, tile, Pumpkin for the back, and Quiet, Pumpkin for the name plate.
        item = go.AddComponent(
            new QVInteriorBookItem
            {
                backImage = back,
                interiorImage = raw,
                nameBackImage = nameImage,
                nameText = name,
                useText = useText,
                priceText = price,
                buyText = Ui.LabelOf(button)!,
                useObject = use,
                buyObject = buy,
                buyBtn = button,
                backSprite = [Frames.Button(Theme.Premium), Frames.Tile(), Frames.Button(Pumpkin)],
                nameBackSprite = [Frames.Button(Theme.Quiet), Frames.Button(Pumpkin)],
                normalTextColor = Theme.TextOnDark,
                halloweenTextColor = HalloweenName,
                picture = n =>
                    PortraitCache.Get(
                        game,
                        "interior." + InteriorModel.NameOf(n),
                        g => InteriorModel.Sample(g, n),
                        160
                    ),
            }
        );
        return item;
    }
}
