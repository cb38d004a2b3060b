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
    static readonly Vector2 CardSize = new(640, 1040);

    public static GameResultWin Build(Game game, Transform parent)
    {
        GameResultWin? page = null;
        var (root, dim) = ResultKit.Modal(parent, "GameResultWin");
        var r = root.transform;

        var main = ResultKit.Card(r, "mainView", CardSize, new(0, 20), LandWords.Won);
        var m = main.transform;
        // The prize stage: glow and rays behind whichever prize is on show.
        var back = Hud.Picture(m, "getEffectBack", ResultKit.Glow(Theme.Gold), new(360, 360), new(0, 290));
        var rays = Hud.Picture(m, "getEffect", ResultKit.Rays(Color.Hex("#FFE9A8")), new(420, 420), new(0, 290));
        var key = Hud.Picture(m, "goldKeyObject", Icons.Get(Icon.Key), new(200, 200), new(0, 300));
        var gold = Hud.Picture(m, "goldObject", Icons.Get(Icon.Gold), new(200, 200), new(0, 300));
        var animal = Hud.Picture(m, "AnimalGet", null, new(300, 300), new(0, 300));
        var value = Hud.Label(m, "goldText", "", 64, new(400, 90), new(0, 150), Theme.Gold);
        var name = Hud.Label(m, "nameText", "", 52, new(460, 80), new(0, 150));
        foreach (var o in new Component[] { back, rays, key, gold, animal })
            o.gameObject.SetActive(false);

        // The score rows.
        var rows = Hud.Picture(m, "rows", Frames.Inset(), new(560, 250), new(0, -25));
        var rr = rows.transform;
        ResultKit.Keyed(rr, LandWords.Best, 30, new(200, 44), new(-160, 88));
        var best = ResultKit.Value(rr, "bestPointText", 40, new(200, 56), new(-160, 44));
        ResultKit.Keyed(rr, LandWords.Score, 30, new(200, 44), new(100, 88));
        var score = ResultKit.Value(rr, "basePointText", 48, new(240, 60), new(100, 44), Theme.Text);
        var rankIcon = Hud.Picture(rr, "rankIcon", Icons.Get(Icon.Star), new(48, 48), new(-240, -30));
        _ = rankIcon;
        ResultKit.Keyed(rr, LandWords.Rank, 30, new(120, 44), new(-160, -30));
        var oldRank = ResultKit.Value(rr, "baseRank0Text", 36, new(100, 50), new(-50, -30), Theme.TextSoft);
        Hud.Label(rr, "arrow", "›", 40, new(40, 50), new(20, -30), Theme.TextSoft, outline: false);
        var newRank = ResultKit.Value(rr, "curRank0Text", 40, new(100, 50), new(90, -30));
        Hud.Picture(rr, "goldIcon", Icons.Get(Icon.Gold), new(48, 48), new(-240, -92));
        var goldPoint = ResultKit.Value(rr, "goldPointText", 36, new(180, 50), new(-120, -92), Theme.GoldDark);
        Hud.Picture(rr, "keyIcon", Icons.Get(Icon.Key), new(48, 48), new(40, -92));
        var keysWon = ResultKit.Value(rr, "GoldKeyCountText", 36, new(160, 50), new(150, -92), Theme.GoldDark);

        // The key box: closed until a full set is owned; then it opens the lucky land.
        var box = Hud.Node(m, "goldKeyBox", new(560, 110), new(0, -215));
        var boxNormal = Hud.Picture(
            box.transform,
            "goldKeyBoxNormal",
            HudArt.Band("keybox", Color.Hex("#4D3A8A"), Color.Hex("#8C7AD8")),
            new(560, 110),
            Vector2.Zero
        );
        var boxOpen = Hud.Picture(
            box.transform,
            "goldKeyBoxOpen",
            HudArt.Band("keybox-open", Color.Hex("#6C4AF0"), Theme.Gold),
            new(560, 110),
            Vector2.Zero
        );
        Hud.Picture(box.transform, "keyBig", Icons.Get(Icon.Key), new(72, 72), new(-230, 0));
        var ownKeys = Hud.Label(box.transform, "OwnGoldKeyText", "0/5", 40, new(140, 60), new(-120, 0));
        var lucky = ResultKit.Button(
            box.transform,
            Theme.Premium,
            LandWords.LuckyLand,
            () => page!.openShopLand(),
            new(280, 80),
            new(120, 0),
            Icon.Star
        );
        _ = lucky;

        // The buttons, shown when the steps are over.
        var buttons = Hud.Node(m, "mode0Btn", new(600, 240), new(0, -380));
        var bt = buttons.transform;
        var ad = ResultKit.Button(bt, Theme.Premium, "", () => page!.viewAd(), new(560, 80), new(0, 60), Icon.Gold);
        var adText = Ui.LabelOf(ad)!;
        ResultKit.Button(
            bt,
            Theme.Quiet,
            LandWords.TryAgain,
            () => page!.restartGame(),
            new(270, 96),
            new(-140, -60),
            Icon.Back
        );
        var next = ResultKit.Button(
            bt,
            Theme.Confirm,
            LandWords.NextLand,
            () => page!.closePage(true),
            new(270, 96),
            new(140, -60),
            Icon.Play
        );
        var cantNext = ResultKit.Button(
            bt,
            Theme.Quiet,
            LandWords.LastLand,
            () => { },
            new(270, 96),
            new(140, -60),
            Icon.Lock
        );
        cantNext.GetComponent<Button>()!.interactable = false;
        var close = Ui.CloseButton(() => page!.closePage(false));
        close.transform.SetParent(m, false);
        close.Rect().Place(Vector2.One, new(72, 72), new(-16, -16));

        // The animal's word, beside its picture.
        var say = Hud.Picture(m, "sayBoxTrans", Frames.Card(), new(330, 120), new(140, 330));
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
        note.wrap = true;
        say.gameObject.SetActive(false);

        var scoreView = ScoreFace(r, () => page!);

        // The catcher takes a tap anywhere while a step waits.
        var catcher = Hud.Node(r, "nextResultBtn", new(720, 1280), Vector2.Zero);
        catcher.Rect().Stretch();
        catcher.AddComponent<Image>().color = Color.clear;
        catcher.AddComponent<Button>().onClick.AddListener(() => page!.clickNextResult());
        var tap = PageText.Register(
            Hud.Label(catcher.transform, LandWords.TapOn, "", 30, new(400, 50), new(0, 90), anchor: new(0.5f, 0)),
            LandWords.TapOn
        );
        _ = tap;
        catcher.SetActive(false);

        root.SetActive(false);
        page = root.AddComponent(
            new GameResultWin
            {
                backImage = dim,
                mainView = main,
                scoreView = scoreView.view,
                bestPointText = best,
                basePointText = score,
                goldPointText = goldPoint,
                curRank0Text = newRank,
                baseRank0Text = oldRank,
                nextBtn = next,
                cantNextBtn = cantNext,
                baseScoreText = scoreView.baseScore,
                baseRankText = scoreView.baseRank,
                curScoreText = scoreView.curScore,
                curRankText = scoreView.curRank,
                continueBtn = scoreView.continueBtn,
                restartBtn = scoreView.restartBtn,
                getEffect = rays.rectTransform,
                getEffectBack = back.gameObject,
                mode0Btn = buttons,
                mode0CloseBtn = close,
                nextResultBtn = catcher,
                goldKeyObject = key.rectTransform,
                goldObject = gold.rectTransform,
                AnimalGet = animal.rectTransform,
                animalImage = animal,
                goldText = value,
                goldTextObject = value.gameObject,
                nameText = name,
                nameTextObject = name.gameObject,
                adBtn = ad,
                adTextBtn = adText,
                GoldKeyCountText = keysWon,
                OwnGoldKeyText = ownKeys,
                goldKeyBoxNormal = boxNormal.gameObject,
                goldKeyBoxOpen = boxOpen.gameObject,
                noteText = note,
                sayBoxTrans = say.rectTransform,
                animalPicture = land => LandPictures.Animal(game, land),
            }
        );
        return page;
    }

    sealed record ScoreParts(
        RectTransform view,
        Text baseScore,
        Text baseRank,
        Text curScore,
        Text curRank,
        GameObject continueBtn,
        GameObject restartBtn
    );

    static ScoreParts ScoreFace(Transform r, Func<GameResultWin> page)
    {
        var card = ResultKit.Card(r, "scoreView", new(600, 700), new(0, 40), LandWords.Won);
        var c = card.transform;
        ResultKit.Keyed(c, LandWords.LastBest, 30, new(240, 44), new(-140, 200));
        var baseScore = ResultKit.Value(c, "baseScoreText", 44, new(240, 60), new(-140, 150));
        ResultKit.Keyed(c, LandWords.Rank, 30, new(240, 44), new(140, 200));
        var baseRank = ResultKit.Value(c, "baseRankText", 44, new(240, 60), new(140, 150));
        ResultKit.Keyed(c, LandWords.NewScore, 32, new(240, 44), new(-140, 60), Theme.Ribbon);
        var curScore = ResultKit.Value(c, "curScoreText", 60, new(260, 80), new(-140, 0), Theme.Text);
        ResultKit.Keyed(c, LandWords.Rank, 32, new(240, 44), new(140, 60), Theme.Ribbon);
        var curRank = ResultKit.Value(c, "curRankText", 60, new(240, 80), new(140, 0), Theme.Text);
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
        ResultKit.Button(
            c,
            Theme.Confirm,
            LandWords.Lobby,
            () => page().closePage(false),
            new(250, 88),
            new(135, -230),
            Icon.Check
        );
        card.gameObject.SetActive(false);
        return new ScoreParts(card, baseScore, baseRank, curScore, curRank, cont, restart);
    }
}
