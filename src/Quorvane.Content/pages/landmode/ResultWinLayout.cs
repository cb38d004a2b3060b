/*
 * Builds the whole win window and hands its parts to a GameResultWin component, which runs the
 * steps. The prizes are 3D objects from ResultStage, drawn by a camera of their own over the
 * canvas, while this code lays the flat parts around and behind them. Many parts share a place and
 * start hidden, so the page decides which is seen at each step. The order of creation matters,
 * since later siblings are drawn over earlier ones and take presses first. Handlers reach the page
 * through a variable or function read at the press, because the component is added last.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>
/// The win window: the star face with its prize stage, score rows, key box and buttons; the score
/// face with last and new score and rank; the full-screen catcher that moves a step on.
/// </summary>
public static class ResultWinLayout
{
    /// <summary>
    /// Positions inside the card count from its centre, so y runs from -520 to 520 and x from -320
    /// to 320.
    /// </summary>
    static readonly Vector2 CardSize = new(640, 1040);

    public static GameResultWin Build(Game game, Transform parent)
    {
        // Captured by the handlers below and filled near the end; until then it is null, so no
        // handler may run during the build.
        GameResultWin? page = null;
        var (root, dim) = ResultKit.Modal(parent, "GameResultWin");
        var r = root.transform;
        // The game camera is off while the window is open: a night sky stands behind the dim.
        var sky = Hud.Node(r, "nightBack", new(720, 1280), Vector2.Zero);
        sky.Rect().Stretch();
        sky.AddComponent<RawImage>().texture = BootScene.NightGradient();
        // Modal has already added the dim, so the sky must be moved to the front of the child list
        // to lie behind it.
        sky.transform.SetSiblingIndex(0);
        // The stage has its own root and is not a child of this window, so hiding the window does
        // not hide it; the page gets its camera to switch. Building it also takes the stage's
        // layer away from the cameras that exist at this moment. A camera created later has to
        // leave out that layer itself.
        var stage = ResultStage.Build(game, LandModeScene.PageOrder);

        var main = ResultKit.Card(r, "mainView", CardSize, new(0, 20), LandWords.Won);
        var m = main.transform;
        var mainImage = main.GetComponent<Image>()!;
        // The prize frame: glow and rays behind whichever prize stands before the window's camera.
        var back = Hud.Picture(m, "getEffectBack", ResultKit.Glow(Theme.Gold), new(360, 360), new(0, 360));
        // The prizes stand here through the stage's field of view and step position, not through
        // the canvas. If this frame moves, those numbers have to move with it.
        var rays = Hud.Picture(m, "getEffect", ResultKit.Rays(Color.Hex("#FFE9A8")), new(440, 440), new(0, 360));
        // Under the title ribbon, which the rays would otherwise cross.
        rays.transform.SetAsFirstSibling();
        // Done after the rays, so the final order is glow, rays, ribbon: the glow lies behind
        // both.
        back.transform.SetAsFirstSibling();
        back.gameObject.SetActive(false);
        rays.gameObject.SetActive(false);
        // Shares its place with the name label below, so the two are meant for different steps and
        // both start hidden.
        var value = Hud.Label(m, "goldText", "", 150, new(600, 170), new(0, 205), Theme.Gold);
        // Wider than the 640 card on purpose of scale: at 0.4 of its size the 900 box takes 360.
        var name = Hud.Label(m, "nameText", "", 130, new(900, 150), new(0, 205));
        // Both pop in at 0.4 of their size over the bright rays: an outline that still reads at that size.
        foreach (var label in new[] { value, name })
            label.GetComponent<CircleOutline>()!.effectDistance = new Vector2(8, 8);
        value.gameObject.SetActive(false);
        name.gameObject.SetActive(false);
        // Passed as a function because the page does not exist yet.
        var list = InteriorRow(game, m, () => page!);

        // The score rows.
        var rows = Hud.Picture(m, "rows", Frames.Inset(), new(560, 200), new(0, -40));
        // Parent of the score rows. Their positions count from its centre, so with a height of 200
        // they have to stay between -100 and 100.
        var rr = rows.transform;
        ResultKit.Keyed(rr, LandWords.Best, 28, new(200, 40), new(-160, 70));
        var best = ResultKit.Value(rr, "bestPointText", 38, new(200, 50), new(-160, 30));
        ResultKit.Keyed(rr, LandWords.Score, 28, new(200, 40), new(100, 70));
        var score = ResultKit.Value(rr, "basePointText", 44, new(240, 56), new(100, 30), Theme.Text);
        Hud.Picture(rr, "rankIcon", Icons.Get(Icon.Star), new(44, 44), new(-240, -22));
        ResultKit.Keyed(rr, LandWords.Rank, 28, new(120, 40), new(-160, -22));
        // Old rank, arrow and new rank stand on one line at x -50, 20 and 90; the softer colour
        // marks the old one.
        var oldRank = ResultKit.Value(rr, "baseRank0Text", 34, new(100, 46), new(-50, -22), Theme.TextSoft);
        Hud.Label(rr, "arrow", "›", 38, new(40, 46), new(20, -22), Theme.TextSoft, outline: false);
        var newRank = ResultKit.Value(rr, "curRank0Text", 38, new(100, 46), new(90, -22));
        var rankUp = Hud.Picture(rr, "rankUpObject", Frames.Round(Theme.Confirm), new(96, 40), new(200, -22));
        // A child of the badge, so hiding the badge hides its text too.
        var rankUpText = Hud.Label(rankUp.transform, "rankUpText", "", 24, new(90, 36), Vector2.Zero);
        rankUp.gameObject.SetActive(false);
        Hud.Picture(rr, "goldIcon", Icons.Get(Icon.Gold), new(44, 44), new(-240, -72));
        var goldPoint = ResultKit.Value(rr, "goldPointText", 34, new(180, 46), new(-120, -72), Theme.GoldDark);
        Hud.Picture(rr, "keyIcon", Icons.Get(Icon.Key), new(44, 44), new(40, -72));
        var keysWon = ResultKit.Value(rr, "GoldKeyCountText", 34, new(160, 46), new(150, -72), Theme.GoldDark);
        // Sits at the right end of the score line and stays hidden until the page marks a new
        // best.
        var scoreNew = Hud.Picture(
            rr,
            "scoreNewObject",
            HudArt.Stamp("NEW", Theme.Heart, -8),
            new(96, 48),
            new(220, 70)
        );
        scoreNew.gameObject.SetActive(false);

        // The key box: closed until a full set is owned; then it opens the lucky land.
        var box = Hud.Node(m, "goldKeyBox", new(560, 100), new(0, -205));
        // The closed and the open band cover the same area, and neither is hidden here. The page
        // gets both to switch between; with both on, the open one covers this one.
        var boxNormal = Hud.Picture(
            box.transform,
            "goldKeyBoxNormal",
            HudArt.Band("keybox", Color.Hex("#4D3A8A"), Color.Hex("#8C7AD8")),
            new(560, 100),
            Vector2.Zero
        );
        var boxOpen = Hud.Picture(
            box.transform,
            "goldKeyBoxOpen",
            HudArt.Band("keybox-open", Color.Hex("#6C4AF0"), Theme.Gold),
            new(560, 100),
            Vector2.Zero
        );
        // Added after both bands, as are the count and the button, so they stay in view whichever
        // band is on.
        Hud.Picture(box.transform, "keyBig", Icons.Get(Icon.Key), new(68, 68), new(-230, 0));
        // The text is a stand-by until the page writes the real count through OwnGoldKeyText.
        var ownKeys = Hud.Label(box.transform, "OwnGoldKeyText", "0/5", 38, new(140, 56), new(-120, 0));
        ResultKit.Button(
            box.transform,
            Theme.Premium,
            LandWords.LuckyLand,
            () => page!.openShopLand(),
            new(280, 76),
            new(120, 0),
            Icon.Star
        );

        // The buttons, shown when the steps are over.
        var buttons = Hud.Node(m, "mode0Btn", new(600, 230), new(0, -375));
        // The page shows or hides the buttons by this one parent.
        var bt = buttons.transform;
        // The empty key keeps this label out of the string table, as its text is written by the
        // page through adTextBtn.
        var ad = ResultKit.Button(bt, Theme.Premium, "", () => page!.viewAd(), new(560, 80), new(0, 58), Icon.Gold);
        var adText = Ui.LabelOf(ad)!;
        ResultKit.Button(
            bt,
            Theme.Quiet,
            LandWords.TryAgain,
            () => page!.restartGame(),
            new(270, 96),
            new(-140, -58),
            Icon.Back
        );
        // Closes with true, while the close button passes false; that argument is how the page
        // tells going on to the next land from leaving.
        var next = ResultKit.Button(
            bt,
            Theme.Confirm,
            LandWords.NextLand,
            () => page!.closePage(true),
            new(270, 96),
            new(140, -58),
            Icon.Play
        );
        // Lies exactly over the next button, so the page must show one of the two. It has an empty
        // action and is also switched off as a button.
        var cantNext = ResultKit.Button(
            bt,
            Theme.Quiet,
            LandWords.LastLand,
            () => { },
            new(270, 96),
            new(140, -58),
            Icon.Lock
        );
        cantNext.GetComponent<Button>()!.interactable = false;
        var close = Ui.CloseButton(() => page!.closePage(false));
        // Parenting without keeping the world position leaves the local values alone, and Place
        // then sets them from the card's top right corner.
        close.transform.SetParent(m, false);
        close.Rect().Place(Vector2.One, new(72, 72), new(-16, -16));

        // The animal's word, beside it.
        var say = Hud.Picture(m, "sayBoxTrans", Frames.Card(), new(330, 120), new(140, 360));
        var note = Hud.Label(
            say.transform,
            "noteText",
            "",
            28,
            new(300, 100),
            Vector2.Zero,
            Theme.Text,
            outline: false
        );
        // The note is free text in a box 300 wide, so without wrapping a longer sentence would run
        // out of the card.
        note.wrap = true;
        say.gameObject.SetActive(false);

        // Built as a sibling of the main card and after it, so it would cover the star face if
        // both were on.
        var scoreView = ScoreFace(r, () => page!);

        // The catcher takes a tap anywhere while a step waits.
        var catcher = Hud.Node(r, "nextResultBtn", new(720, 1280), Vector2.Zero);
        // Created last under the root, so while active it lies over both faces and takes the taps
        // meant for their buttons. It has to be hidden again before the buttons can be used.
        catcher.Rect().Stretch();
        // A fully clear image is invisible but still gives the button an area to hit.
        catcher.AddComponent<Image>().color = Color.clear;
        catcher.AddComponent<Button>().onClick.AddListener(() => page!.clickNextResult());
        PageText.Register(
            Hud.Label(catcher.transform, LandWords.TapOn, "", 30, new(400, 50), new(0, 90), anchor: new(0.5f, 0)),
            LandWords.TapOn
        );
        catcher.SetActive(false);

        // Hidden before the component is added, so the window starts closed; the stage's camera
        // was switched off by its own build.
        root.SetActive(false);
        // The initializer runs before AddComponent, so the component arrives with its references
        // set. If the scene has no object named Moonlight, an empty one is made, so lightObject is
        // never null. resultLayer goes along because models the page creates later must be put on
        // that layer to be seen by the stage's camera. makeInterior builds the won interior from
        // its record, while makeViewerInterior makes a sample for the 3D viewer.
        page = root.AddComponent(
            new GameResultWin
            {
                uiCamera = stage.camera,
                backImage = dim,
                mainView = main,
                mainImage = mainImage,
                bestPointText = best,
                basePointText = score,
                goldPointText = goldPoint,
                curRank0Text = newRank,
                baseRank0Text = oldRank,
                nextBtn = next,
                cantNextBtn = cantNext,
                animalContent = stage.animalRest,
                interiorContent = stage.interiorRest,
                lightObject = game.scene.Find("Moonlight") ?? new GameObject(game, "Moonlight"),
                scoreView = scoreView.view,
                scoreImage = scoreView.view.GetComponent<Image>()!,
                baseScoreText = scoreView.baseScore,
                baseRankText = scoreView.baseRank,
                curScoreText = scoreView.curScore,
                curRankText = scoreView.curRank,
                continueBtn = scoreView.continueBtn,
                restartBtn = scoreView.restartBtn,
                interiorListContent = list.content,
                interiorListTrans = list.rows,
                leftBtn = list.left,
                rightBtn = list.right,
                InteriorGet = stage.interior,
                AnimalGet = stage.animal,
                getEffect = rays.rectTransform,
                getEffectBack = back.gameObject,
                mode0Btn = buttons,
                mode0CloseBtn = close,
                nextResultBtn = catcher,
                rankObject = stage.rank,
                goldObject = stage.gold,
                goldKeyObject = stage.key,
                goldText = value,
                goldTextObject = value.gameObject,
                nameText = name,
                nameTextObject = name.gameObject,
                rankEffect = stage.rankEffect,
                goldKeyEffect = stage.keyEffect,
                goldEffect = stage.goldEffect,
                animalEffect = stage.animalEffect,
                interiorEffect = stage.interiorEffect,
                scoreNewObject = scoreNew.gameObject,
                rankUpObject = rankUp.gameObject,
                rankUpText = rankUpText,
                adBtn = ad,
                adTextBtn = adText,
                GoldKeyCountText = keysWon,
                OwnGoldKeyText = ownKeys,
                goldKeyBoxNormal = boxNormal.gameObject,
                goldKeyBoxOpen = boxOpen.gameObject,
                noteText = note,
                sayBoxTrans = say.rectTransform,
                resultLayer = ResultStage.Layer,
                makeInterior = dic => InteriorModel.Build(game, dic),
                makeInteriorRow = () => InteriorItem(game),
                viewInteriorScale = InteriorBookLayout.ModelScale * 0.8f,
                makeViewerInterior = dic => ViewerModel(game, dic),
            }
        );
        return page;
    }

    /// <summary>An interior for the 3D viewer, lifted so that it turns about its middle in the centre of the view.</summary>
    static GameObject ViewerModel(Game game, QXInteriorDic dic)
    {
        // The holder is what the viewer gets to turn and scale. The lift sits on the child, so a
        // turn of the holder does not wipe it out.
        var holder = new GameObject(game, "viewerInterior");
        // Built from the model number alone; nothing else of the record is used for the viewer.
        var model = InteriorModel.Sample(game, dic.model_number);
        model.transform.SetParent(holder.transform, false);
        model.transform.localPosition = new Vector3(0, ViewerLift, 0);
        // Called once the model is attached, so it receives the finished pair of objects.
        return ViewerLayout.OnViewerLayer(holder);
    }

    /// <summary>
    /// A local height inside the holder, so scaling the holder scales the lift with it and the
    /// model keeps its middle.
    /// </summary>
    const float ViewerLift = 0.3f;

    /// <summary>
    /// Carries the strip's parts back to Build, which passes them on to the page.
    /// </summary>
    sealed record InteriorParts(GameObject content, RectTransform rows, GameObject left, GameObject right);

    /// <summary>The land's interiors in a strip under the prize frame; it scrolls to the one just won.</summary>
    static InteriorParts InteriorRow(Game game, Transform m, Func<GameResultWin> page)
    {
        var strip = Hud.Picture(m, "interiorListContent", Frames.Inset(), new(560, 112), new(0, 118));
        // Clips the row to the strip, so items that have slid past its ends are not drawn over the
        // card.
        strip.gameObject.AddComponent<RectMask>();
        var rows = Hud.Node(strip.transform, "interiorListTrans", new(560, 112), Vector2.Zero);
        var rt = rows.Rect();
        // Anchor and pivot are both at the left middle, so position 0 sets the row's start on the
        // strip's left edge. A negative x moves the row left and brings later items into view.
        rt.anchorMin = rt.anchorMax = new Vector2(0, 0.5f);
        rt.pivot = new Vector2(0, 0.5f);
        rt.anchoredPosition = Vector2.Zero;
        // Makes one scroll arrow. The target is worked out at the press from where the row stands
        // then, so a press during a slide starts from the place reached so far.
        GameObject arrow(string name, Icon icon, Vector2 anchor, float x, Func<Vector2, Vector2> step)
        {
            var b = Ui.IconButton(icon, Theme.Quiet, () => PageMotion.Slide(rt, step(rt.anchoredPosition), 0.3f), 56);
            b.name = name;
            b.transform.SetParent(strip.transform, false);
            b.Rect().Place(anchor, new(56, 56), new(x, 0));
            // Starts hidden; the page gets both arrows and decides when there is something to
            // scroll to.
            b.SetActive(false);
            return b;
        }
        // Adds one step, which moves the row to the right and shows earlier items: from x =
        // -InteriorRowStep a press leads back to 0.
        var left = arrow(
            "leftBtn",
            Icon.Back,
            new(0, 0.5f),
            -20,
            p => p + new Vector2(GameResultWin.InteriorRowStep, 0)
        );
        // Subtracts the same step, so one press here and one on the left arrow cancel out.
        var right = arrow(
            "rightBtn",
            Icon.Play,
            new(1, 0.5f),
            20,
            p => p - new Vector2(GameResultWin.InteriorRowStep, 0)
        );
        _ = page;
        _ = game;
        strip.gameObject.SetActive(false);
        return new InteriorParts(strip.gameObject, rt, left, right);
    }

    /// <summary>
    /// Makes one item of the interior row, without a parent; the page calls this through
    /// makeInteriorRow and has to attach and place it.
    /// </summary>
    static QVUIResultInterior InteriorItem(Game game)
    {
        var go = Ui.Node("QVUIResultInterior", 116, 104);
        var rt = go.Rect();
        // Uses the same left middle anchor and pivot as the row, so an item's x is its distance
        // from the row's start.
        rt.anchorMin = rt.anchorMax = new Vector2(0, 0.5f);
        rt.pivot = new Vector2(0, 0.5f);
        var back = go.AddComponent<Image>();
        back.type = ImageType.Sliced;
        var picture = Hud.Node(go.transform, "mainImage", new(80, 80), new(0, 10));
        var raw = picture.AddComponent<RawImage>();
        // Picture and name plate let presses through, so a tap on them reaches the button on the
        // item's root.
        raw.raycastTarget = false;
        var nameBack = Hud.Picture(go.transform, "nameImage", Frames.Tile(), new(112, 32), new(0, -34));
        nameBack.type = ImageType.Sliced;
        nameBack.raycastTarget = false;
        var name = Hud.Label(nameBack.transform, "nameText", "", 18, new(106, 28), Vector2.Zero, outline: false);
        // The tick hangs on this badge, so the item's selectObject switches both.
        var select = Hud.Picture(go.transform, "selectObject", Frames.Round(Theme.Premium), new(40, 40), new(44, 40));
        Hud.Picture(select.transform, "check", Icons.Get(Icon.Check), new(28, 28), Vector2.Zero);
        QVUIResultInterior? item = null;
        // Reads the variable at the press; the null check covers the time before the component is
        // added.
        go.AddComponent<Button>().onClick.AddListener(() => item?.viewInterior());
        // The lists differ in length: two back sprites, but three name sprites and three text
        // colours. An index that suits the names can be out of range for the back.
        item = go.AddComponent(
            new QVUIResultInterior
            {
                backImage = back,
                mainImage = raw,
                nameImage = nameBack,
                nameText = name,
                backSprite = [Frames.Button(Theme.Premium), Frames.Tile()],
                nameSprite = [Frames.Button(Theme.Quiet), Frames.Button(Theme.Quiet), Frames.Button(Theme.Confirm)],
                TextColor = [Theme.TextOnDark, Theme.TextOnDark, Theme.TextOnDark],
                selectObject = select.gameObject,
                picture = dic =>
                {
                    // Copied out so that the drawing function holds just the number. The cache
                    // name is made from the same number, so items with the same model share one
                    // portrait.
                    var n = dic.model_number;
                    return PortraitCache.Get(
                        game,
                        "interior." + InteriorModel.NameOf(n),
                        g => InteriorModel.Sample(g, n),
                        160
                    );
                },
            }
        );
        // White leaves the portrait's own colours unchanged, as an image's colour is multiplied
        // into its texture.
        raw.color = Color.white;
        return item;
    }

    /// <summary>
    /// Carries the score face's parts back to Build; the view doubles as the source of the page's
    /// scoreImage.
    /// </summary>
    sealed record ScoreParts(
        RectTransform view,
        Text baseScore,
        Text baseRank,
        Text curScore,
        Text curRank,
        GameObject continueBtn,
        GameObject restartBtn
    );

    /// <summary>
    /// Builds the face that sets the last best beside the new result. It takes the page as a
    /// function, because the component is added after this method has returned.
    /// </summary>
    static ScoreParts ScoreFace(Transform r, Func<GameResultWin> page)
    {
        var card = ResultKit.Card(r, "scoreView", new(600, 700), new(0, 40), LandWords.Won);
        var c = card.transform;
        // Two columns at x -140 and 140 hold score and rank; the upper pair is the last best, and
        // the lower pair, in larger type, the new result.
        ResultKit.Keyed(c, LandWords.LastBest, 30, new(240, 44), new(-140, 200));
        var baseScore = ResultKit.Value(c, "baseScoreText", 44, new(240, 60), new(-140, 150));
        ResultKit.Keyed(c, LandWords.Rank, 30, new(240, 44), new(140, 200));
        var baseRank = ResultKit.Value(c, "baseRankText", 44, new(240, 60), new(140, 150));
        ResultKit.Keyed(c, LandWords.NewScore, 32, new(240, 44), new(-140, 60), Theme.Ribbon);
        var curScore = ResultKit.Value(c, "curScoreText", 60, new(260, 80), new(-140, 0), Theme.Text);
        ResultKit.Keyed(c, LandWords.Rank, 32, new(240, 44), new(140, 60), Theme.Ribbon);
        var curRank = ResultKit.Value(c, "curRankText", 60, new(240, 80), new(140, 0), Theme.Text);
        // Goes straight to the controller and not through the page, and does nothing if there is
        // none at the press.
        var cont = ResultKit.Button(
            c,
            Theme.Premium,
            LandWords.KeepGoing,
            () => QXGameController.Instance?.gameContinue(),
            new(520, 88),
            new(0, -120),
            Icon.Play
        );
        var restart = ResultKit.Button(
            c,
            Theme.Quiet,
            LandWords.TryAgain,
            () => page().restartGame(),
            new(250, 88),
            new(-135, -230),
            Icon.Back
        );
        // Leaves by the same call as the window's close button. It is not handed to the page,
        // unlike the other two, so it shows whenever this face does.
        ResultKit.Button(
            c,
            Theme.Confirm,
            LandWords.Lobby,
            () => page().closePage(false),
            new(250, 88),
            new(135, -230),
            Icon.Check
        );
        // Starts hidden, so the window opens without it until the page turns it on.
        card.gameObject.SetActive(false);
        return new ScoreParts(card, baseScore, baseRank, curScore, curRank, cont, restart);
    }
}
