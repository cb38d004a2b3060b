/*
 * Assembles the animal book's page and returns its QVAnimalBook component, hidden, with the page's
 * nodes already wired in. Build makes the card, has ViewerLayout make the viewer and stage, and
 * then installs a cell factory and two picture lists on the game's QXResourceManager. Row is what
 * that factory runs, giving one unfilled cell per call. Portraits and 3D models both start from a
 * model number passed through AnimalPortraits.ShapeOf, so a cell and its model show the same
 * animal.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>
/// The animal book: a card with a grid of animals, each a portrait rendered from its model with
/// its name and land; freed animals in colour on a gold tile, the others as night-blue shapes.
/// A tap shows the animal in the 3D viewer.
/// </summary>
public static class AnimalBookLayout
{
    /// <summary>
    /// Two cells and the 16 gap take 2 * 248 + 16 = 512 of the grid's 560 width; a third would need
    /// 776.
    /// </summary>
    static readonly Vector2 Cell = new(248, 240);

    public static QVAnimalBook Build(Game game, Transform canvas, Transform viewerCanvas)
    {
        var (root, _) = OptionUi.Page(canvas, "QVAnimalBook");
        var hint = OptionUi.Keyed(
            Ui.Node("Hint"),
            OptionTexts.AnimalBookHint,
            560,
            40,
            26,
            Theme.TextSoft,
            TextAnchor.MiddleCenter
        );
        var (grid, content) = Ui.Grid(560, 840, Cell, gap: 16);
        var empty = Ui.EmptyNote("");
        PageText.Register(empty, OptionTexts.NoAnimals);
        empty.transform.SetParent(grid.transform, false);
        // Keeps the note out of the grid's automatic layout, so the centred placement below holds.
        empty.AddComponent<LayoutElement>().ignoreLayout = true;
        empty.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(480, 80));
        var ribbon = Ui.Ribbon("");
        var title = Ui.LabelOf(ribbon)!;
        PageText.Register(title, OptionTexts.AnimalBook);
        // Declared before the close button because its callback captures the variable; the
        // component is assigned further down, and a press before that does nothing.
        QVAnimalBook? book = null;
        var close = Ui.CloseButton(() => book?.pressClose());
        var card = Ui.Framed(Ui.Card(640, hint.gameObject, grid), ribbon, close);
        card.Rect().anchoredPosition = new Vector2(0, -24);
        root.With(card);
        var (viewer, stage) = ViewerLayout.Build(game, viewerCanvas);
        // Models must pass through OnViewerLayer: the viewer's camera draws only that layer, so a
        // model left on another would not appear.
        book = root.AddComponent(
            new QVAnimalBook
            {
                mainView = card.Rect(),
                content = content.transform,
                viewAnimalBack = viewer,
                viewAnimalContent = stage,
                titleText = title,
                viewScale = ViewerLayout.ModelScale,
                makeAnimal = n => ViewerLayout.OnViewerLayer(AnimalModel.Build(game, AnimalPortraits.ShapeOf(n))),
            }
        );
        book.emptyNote = empty;
        var res = QXResourceManager.Of(game);
        res.ui_animal_book_item = () => Row(game);
        // Both lists look pictures up by model number; true gives the coloured portrait, false the
        // silhouette.
        res.animal_on_images = new PictureList(n => AnimalPortraits.Get(game, n, true));
        res.animal_off_images = new PictureList(n => AnimalPortraits.Get(game, n, false));
        root.SetActive(false);
        return book;
    }

    static QVAnimalBookItem Row(Game game)
    {
        var go = Ui.Node("QVAnimalBookItem", Cell.X, Cell.Y);
        var back = go.AddComponent<Image>();
        back.type = ImageType.Sliced;
        // From the cell's bottom, land fills 16 to 48, name 48 to 84, and the picture starts at
        // 240 - 10 - 144 = 86.
        var picture = Ui.Node("animalImage", 144, 144);
        picture.transform.SetParent(go.transform, false);
        picture.Rect().Place(new Vector2(0.5f, 1), new Vector2(144, 144), new Vector2(0, -10));
        var raw = picture.AddComponent<RawImage>();
        raw.raycastTarget = false;
        var name = OptionUi.Text(go, 224, 36, 30, Theme.Text, TextAnchor.MiddleCenter);
        name.rectTransform.Place(new Vector2(0.5f, 0), new Vector2(224, 36), new Vector2(0, 48));
        name.wrap = false;
        var land = OptionUi.Text(go, 224, 32, 24, Theme.TextSoft, TextAnchor.MiddleCenter);
        land.rectTransform.Place(new Vector2(0.5f, 0), new Vector2(224, 32), new Vector2(0, 16));
        land.wrap = false;
        QVAnimalBookItem? item = null;
        go.AddComponent<Button>().onClick.AddListener(() => item?.viewAnimal());
        item = go.AddComponent(
            new QVAnimalBookItem
            {
                backImage = back,
                animalImage = raw,
                nameText = name,
                landText = land,
                backSprite = [Frames.Button(Theme.Premium), Frames.Tile()],
            }
        );
        return item;
    }
}
