/*
 * Builds three story pages: the picture intro, the letter and the first tutorial. Each method
 * starts from ResultKit.Modal, adds its content, hides the root and attaches the page component
 * last. Button handlers reach that component through a captured local, which is null until the
 * final assignment, so they rely on being clicked only after the method returns. Pictures that
 * depend on the game are passed as functions to LazyPicture instead of being made on the spot.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>The story pages: the intro's nine panels, the letter, and the first tutorial's sheep and skull.</summary>
public static class StoryLayout
{
    static readonly Vector2 PanelSize = new(330, 230);

    public static QXIntroPage Intro(Game game, Transform parent)
    {
        QXIntroPage? page = null;
        var (root, dim) = ResultKit.Modal(parent, "QXIntroPage");
        dim.color = Color.Hex("#07051A");
        var scroll = Hud.Node(root.transform, "scrollTrans", new(720, 1280), Vector2.Zero);
        // The position in the Pictures array decides both the panel's name and its place, and the
        // resulting list keeps that order for the page. ToList creates the panels right away,
        // before the buttons, so the buttons come later among the root's children.
        var panels = Pictures(game).Select((p, i) => Panel(scroll.transform, i, p)).ToList();
        var skip = Ui.Button(Theme.Quiet, "", () => page!.skip(), Icon.Play, 200, 80);
        skip.transform.SetParent(root.transform, false);
        skip.Rect().Place(new(1, 0), new(200, 80), new(-120, 70));
        // The button is made with an empty caption; its wording comes from this key.
        PageText.Register(skip, LandWords.Skip);
        var close = Ui.CloseButton(() => page!.closePage());
        close.transform.SetParent(root.transform, false);
        close.Rect().Place(Vector2.One, new(72, 72), new(-56, -56));
        root.SetActive(false);
        page = root.AddComponent(
            new QXIntroPage
            {
                backImage = dim,
                closeBtn = close,
                skipBtn = skip,
                scrollTrans = scroll.Rect(),
                images = panels,
            }
        );
        return page;
    }

    /// <summary>The story in nine pictures: the islands, the pirates and their skull, the caged animals, the prince, the bow and targets, the keys, the whale, and the islands freed.</summary>
    static Func<Sprite?>[] Pictures(Game game)
    {
        // Gives null when there is no data manager or the land list is missing or empty, which is
        // why the picture type is nullable. Otherwise the index wraps around the list: with two
        // lands, island(3) takes index 1, and with five it takes index 3.
        Sprite? island(int i) =>
            QXDataManager.Instance?.getLandList() is { Count: > 0 } lands
                ? LandPictures.Island(game, lands[i % lands.Count])
                : null;
        // Holds functions rather than sprites, so building this array draws nothing. The order is
        // the order of the story, and each entry needs a matching position in
        // QXIntroPage.start_pos.
        return
        [
            () => island(0),
            () => FaceArt.Face(FaceArt.Speaker.Pirate, 1),
            () => FaceArt.Face(FaceArt.Speaker.Skull, 3),
            () => Sheep(game),
            () => FaceArt.Face(FaceArt.Speaker.Prince, 0),
            () => Sprite.Whole(TargetArt.Plain(false)),
            () => Icons.Get(Icon.Key),
            () => ItemArt.Icons()[2],
            () => island(3),
        ];
    }

    static Sprite Sheep(Game game)
    {
        var shape = Animals.ByModel(0);
        // The cache key comes from the shape's name, so the intro panel and the first tutorial ask
        // for the same portrait.
        return Sprite.Whole(PortraitCache.Get(game, "animal-" + shape.name, g => AnimalModel.Build(g, shape), 384));
    }

    static RectTransform Panel(Transform parent, int i, Func<Sprite?> picture)
    {
        // Names count from 1 while positions count from 0: i = 0 gives "panel1" at start_pos[0]. A
        // start_pos shorter than the picture list would throw here.
        var back = Hud.Picture(parent, "panel" + (i + 1), Frames.Card(), PanelSize, QXIntroPage.start_pos[i]);
        var sky = Hud.Picture(
            back.transform,
            "sky",
            HudArt.Band("story-" + (i % 3), Color.Hex(i % 2 == 0 ? "#2B2466" : "#3A2A7A"), Color.Hex("#6C5BD8")),
            PanelSize - new Vector2(24, 24),
            Vector2.Zero
        );
        _ = sky;
        Hud.Picture(back.transform, "glow", ResultKit.Glow(Color.Hex("#FFE9A8")), new(220, 220), Vector2.Zero);
        // Added after the sky and glow so that it follows them among the card's children; the
        // function is handed on uncalled.
        LazyPicture.Add(back.transform, "picture", picture, new(190, 190), Vector2.Zero);
        return back.rectTransform;
    }

    public static LatterNote Letter(Transform parent)
    {
        LatterNote? page = null;
        var (root, _) = ResultKit.Modal(parent, "LatterNote");
        var card = ResultKit.Card(root.transform, "mainTrans", new(600, 700), new(0, 20), LandWords.LetterTitle);
        var note = ResultKit.Keyed(card.transform, LandWords.Letter, 32, new(520, 420), new(0, 60), Theme.Text);
        note.wrap = true;
        // Together with wrapping, lets the letter's text adapt its size to the 520 by 420 area,
        // since the length of the wording depends on the key's text.
        note.resizeTextForBestFit = true;
        // The only button made here for leaving the letter. It passes null because closePage takes
        // an argument and this caller has none to give.
        var close = ResultKit.Button(
            card.transform,
            Theme.Confirm,
            LandWords.TapOn,
            () => page!.closePage(null),
            new(360, 96),
            new(0, -260),
            Icon.Check
        );
        root.SetActive(false);
        page = root.AddComponent(new LatterNote { mainTrans = card, closeBtn = close });
        return page;
    }

    public static TutorialFirstBack FirstTutorial(Game game, Transform parent)
    {
        TutorialFirstBack? page = null;
        var (root, dim) = ResultKit.Modal(parent, "TutorialFirstBack");
        dim.color = Theme.Dim.WithAlpha(0.55f);
        // The button sits on the root itself, so the whole page advances the tutorial; the hint
        // label near the bottom has no handler of its own.
        root.AddComponent<Button>().onClick.AddListener(() => page!.nextStep());
        // Holds the sheep, effect and skull, so they can be moved or hidden together while the
        // speech box and hint, parented to the root, stay put.
        var group = Hud.Node(root.transform, "objectGroup", new(720, 600), new(0, -60));
        var sheep = LazyPicture.Add(group.transform, "sheepObject", () => Sheep(game), new(300, 300), new(-60, -20));
        // Shares the sheep's offset of (-60, -20) and is larger, 420 against 300, so it surrounds
        // the sheep evenly.
        var effect = Hud.Picture(
            group.transform,
            "effectObject",
            ResultKit.Glow(Color.Hex("#B9A8FF")),
            new(420, 420),
            new(-60, -20)
        );
        var skull = Hud.Picture(
            group.transform,
            "skulObject",
            FaceArt.Face(FaceArt.Speaker.Skull, 0),
            new(300, 300),
            TutorialFirstBack.SkullHome
        );
        var say = Hud.Picture(root.transform, "sayBox", Frames.Card(), new(620, 220), new(0, 330));
        var note = Hud.Label(
            say.transform,
            "noteText",
            "",
            40,
            new(570, 190),
            Vector2.Zero,
            Theme.Text,
            outline: false
        );
        note.wrap = true;
        // The key serves twice, as the node's name and as the source of the label's wording, which
        // starts empty.
        var touch = PageText.Register(
            Hud.Label(root.transform, LandWords.TapOn, "", 32, new(400, 50), new(0, 160), anchor: new(0.5f, 0)),
            LandWords.TapOn
        );
        root.SetActive(false);
        page = root.AddComponent(
            new TutorialFirstBack
            {
                objectGroup = group,
                sheepObject = sheep.rectTransform,
                effectObject = effect.gameObject,
                skulObject = skull.rectTransform,
                sayBox = say.rectTransform,
                noteText = note,
                touchObject = touch.gameObject,
            }
        );
        return page;
    }
}
