/*
 * Lays out three pieces of the ranking land in code: the ranking page, the panel over the land's
 * map and the ready page before a game. The two pages follow one path: a modal root and card from
 * ResultKit, then labels, pictures and buttons, then the page component, which receives references
 * to them. Button handlers are made before that component exists, so they capture a variable that
 * is filled at the end and read at the press. Each piece is returned hidden, and showing it is
 * left to the code that holds it.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>The ranking page (own row and the ranking lands' bar) and the ranking land's ready page.</summary>
public static class RankingLayout
{
    public static QVRankingPage Page(Game game, Transform parent)
    {
        // Declared empty so that the button factory further down can capture the variable; it has
        // its value before the page is returned.
        QVRankingPage? page = null;
        var (root, dim) = ResultKit.Modal(parent, "QVRankingPage");
        var card = ResultKit.Card(root.transform, "mainView", new(620, 780), new(0, 90), LandWords.Rank);
        var c = card.transform;
        var land = Hud.Label(c, "landNameText", "", 44, new(540, 64), new(0, 290), Theme.Text, outline: false);
        // The ranked land stands on a night well above the player's own standing.
        var well = Hud.Picture(c, "landWell", Frames.Stage(), new(300, 240), new(0, 120));
        // Sliced drawing stretches the middle of the frame and keeps its borders at their own
        // width.
        well.type = ImageType.Sliced;
        var picture = Hud.Picture(well.transform, "landPicture", null, new(260, 260), new(0, -6));
        var row = Hud.Picture(c, "myBackBackImage", Frames.Inset(), new(560, 150), new(0, -90));
        var r = row.transform;
        Hud.Picture(r, "medal", Icons.Get(Icon.Star), new(72, 72), new(-226, 0));
        // The texts of the own row start empty and are handed to the page component, which owns
        // what they show.
        var rank = Hud.Label(r, "rankText", "", 52, new(110, 64), new(-140, 0), Theme.Ribbon, outline: false);
        var name = Hud.Label(
            r,
            "nameText",
            "",
            34,
            new(300, 56),
            new(60, 26),
            Theme.Text,
            TextAnchor.MiddleLeft,
            outline: false
        );
        var score = Hud.Label(
            r,
            "scoreText",
            "",
            44,
            new(200, 60),
            new(10, -26),
            Theme.GoldDark,
            TextAnchor.MiddleLeft,
            outline: false
        );
        ResultKit.Keyed(r, LandWords.Score, 26, new(120, 40), new(200, -26));
        // The label was made without an outline, so this one is added by hand; the page gets it as
        // scoreOutline, together with two line colours.
        var outline = score.gameObject.AddComponent<CircleOutline>();
        outline.effectDistance = new Vector2(2, 2);
        // The controller is looked up at the press, not now, so the page can be built before there
        // is one. With no controller the press does nothing.
        ResultKit.Button(
            c,
            Theme.Confirm,
            LandWords.Lobby,
            () => QXGameController.Instance?.closeRankingPage(),
            new(400, 96),
            new(0, -280),
            Icon.Check
        );
        var close = Ui.CloseButton(() => QXGameController.Instance?.closeRankingPage());
        close.transform.SetParent(c, false);
        // Anchored to the card's top right corner and set 16 in from both edges, so it keeps its
        // place if the card's size changes.
        close.Rect().Place(Vector2.One, new(72, 72), new(-16, -16));

        // Hangs on the root and not on the card, anchored to the middle of the bottom edge. It
        // starts at the page's own BarHidden height, so the layout and the page share that one
        // number.
        var bar = Hud.Picture(
            root.transform,
            "bottomBtns",
            HudArt.Band("rank-bar", Color.Hex("#241A52"), Color.Hex("#6C5BD8")),
            new(680, 150),
            new(0, QVRankingPage.BarHidden),
            new(0.5f, 0)
        );
        // The other players' rows would go here; the page shows the own row only.
        var list = Ui.Node("content", 560, 1);
        list.transform.SetParent(c, false);
        // Holds the land buttons: the page receives this row as btn_content and the factory for
        // its buttons as btn_src.
        var row2 = Ui.Row(16);
        row2.transform.SetParent(bar.transform, false);
        row2.Rect().Stretch(16, 8, 16, 8);
        // Hidden before the page component is added, so the page starts closed.
        root.SetActive(false);
        // The initializer fills the fields before AddComponent receives the object, so the
        // component arrives complete. The colours and sprites come in pairs: entry 0 of each
        // belongs to the same look, so change them together. In landImage, row is the lambda's own
        // argument and not the picture of that name above.
        page = root.AddComponent(
            new QVRankingPage
            {
                mainView = card,
                landNameText = land,
                rankText = rank,
                nameText = name,
                scoreText = score,
                backImage = [dim.gameObject],
                scoreOutline = outline,
                myBackBackImage = row,
                rankColor = [Theme.Ribbon, Color.Hex("#E0701F")],
                scoreLineColor = [Theme.Card, Color.Hex("#3A1A08")],
                myBackBackSprite = [Frames.Inset(), Frames.Tile()],
                bottomBtns = bar.rectTransform,
                btn_content = row2.transform,
                content = list.transform,
                btn_src = () => Button(() => page!),
                landPicture = picture,
                landImage = row => LandPictures.Island(game, row),
            }
        );
        return page;
    }

    /// <summary>
    /// Makes one land button for the page's bottom bar. The three sprite lists hold two entries
    /// each, and an index valid for one must stay valid for the others; only the "on" pair differs
    /// within itself.
    /// </summary>
    static QVRankBtn Button(Func<QVRankingPage> page)
    {
        var go = Ui.Node("QVRankBtn", 150, 130);
        var icon = Hud.Picture(go.transform, "mainIcon", null, new(88, 88), new(0, 16));
        icon.raycastTarget = true;
        var name = Hud.Label(go.transform, "nameText", "", 24, new(150, 36), new(0, -48));
        var b = go.AddComponent(
            new QVRankBtn
            {
                nameText = name,
                mainIcon = icon,
                onImages = [Frames.Round(Theme.Confirm), Frames.Round(Theme.Premium)],
                offImages = [Frames.Round(Theme.Quiet), Frames.Round(Theme.Quiet)],
                disImages = [Frames.Round(Theme.Danger), Frames.Round(Theme.Danger)],
            }
        );
        // A child of the icon, so it moves, scales and hides with it.
        Hud.Picture(icon.transform, "star", Icons.Get(Icon.Star), new(48, 48), new(0, 3));
        // The handler is bound to this very component, so b has to exist before the listener is
        // added.
        go.AddComponent<Button>().onClick.AddListener(b.selectRankLand);
        return b;
    }

    /// <summary>The ranking land's panel over its map: a ribbon, its ranking and the way back.</summary>
    public static GameObject LandPanel(QXGameController host, Transform parent)
    {
        // The size given here is replaced by the stretch on the next line, which ties the panel to
        // its parent's edges.
        var panel = Hud.Node(parent, "rankLandUI", new(720, 1280), Vector2.Zero);
        panel.Rect().Stretch();
        var ribbon = Ui.Ribbon("", width: 440);
        ribbon.transform.SetParent(panel.transform, false);
        // Keeps the ribbon's own size and hangs it 150 below the middle of the top edge.
        ribbon.Rect().Place(new Vector2(0.5f, 1), ribbon.Rect().sizeDelta, new Vector2(0, -150));
        PageText.Register(ribbon, LandWords.Ranking);
        // These handlers are bound to the host passed in, unlike those of the ranking page, which
        // look the controller up at each press.
        ResultKit.Button(
            panel.transform,
            Theme.Premium,
            LandWords.Ranking,
            host.openRankingPage,
            new(320, 104),
            new(0, -470),
            Icon.Star
        );
        var back = Ui.IconButton(Icon.Back, Theme.Quiet, host.closeRankingLand, 96);
        back.transform.SetParent(panel.transform, false);
        // Measured from the bottom left corner: 72 to the right and 120 up.
        back.Rect().Place(new Vector2(0, 0), new(96, 96), new(72, 120));
        panel.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Builds the page shown before a ranking game. Title, picture and score start empty and the
    /// rank as a dash, until the page component writes them.
    /// </summary>
    public static QVRankLandReady Ready(Game game, Transform parent)
    {
        QVRankLandReady? page = null;
        var (root, _) = ResultKit.Modal(parent, "QVRankLandReady");
        var card = ResultKit.Card(root.transform, "mainView", new(600, 760), new(0, 20), LandWords.Challenge);
        var c = card.transform;
        var title = Hud.Label(c, "titleText", "", 44, new(520, 64), new(0, 260), Theme.Text, outline: false);
        var picture = Hud.Picture(c, "mainIcon", null, new(300, 300), new(0, 80));
        var score = Hud.Label(c, "scoreText", "", 36, new(520, 56), new(0, -100), Theme.GoldDark, outline: false);
        ResultKit.Keyed(c, LandWords.Rank, 30, new(160, 48), new(-70, -160));
        var rank = Hud.Label(c, "rankText", "-", 40, new(120, 56), new(60, -160), Theme.Ribbon, outline: false);
        // The page is still null here; the lambda reads the variable at the press, after the
        // assignment below.
        ResultKit.Button(
            c,
            Theme.Confirm,
            LandWords.Play,
            () => page!.playGame(),
            new(440, 104),
            new(0, -270),
            Icon.Heart
        );
        var close = Ui.CloseButton(() => page!.closePage());
        close.transform.SetParent(c, false);
        close.Rect().Place(Vector2.One, new(72, 72), new(-16, -16));
        root.SetActive(false);
        // The row list is fetched anew on each landImage call. A missing manager or list, or an
        // index outside it, gives null instead of an exception: with three rows, 0 to 2 give a
        // picture, -1 and 3 give none.
        page = root.AddComponent(
            new QVRankLandReady
            {
                mainView = card,
                titleText = title,
                scoreText = score,
                rankText = rank,
                mainIcon = picture,
                landImage = i =>
                    QXDataManager.Instance?.getRankLandList() is { } rows && i >= 0 && i < rows.Count
                        ? LandPictures.Island(game, rows[i])
                        : null,
            }
        );
        return page;
    }
}
