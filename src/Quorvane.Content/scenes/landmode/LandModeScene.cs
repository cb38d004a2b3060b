using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>
/// The land mode in the main scene: its rotating target and quiver in the world, its overlays on a
/// canvas of their own above the lobby, and its windows above those. Nothing in the game opens
/// them; the host holds them for the mode's operations.
/// </summary>
public static class LandModeScene
{
    public const int HudOrder = 10,
        PageOrder = 20,
        CutInOrder = 30;

    /// <summary>The drum's scale on a land: the drum the word rows use, at their size, since the game pose frames both alike.</summary>
    public const float TargetScale = TargetRing.HolderScale;

    public static void Build(QXGameController host)
    {
        var game = host.game;
        var canvas = Ui.Canvas("LandCanvas", HudOrder);
        var root = Hud.Node(canvas.transform, "LandHud", new(720, 1280), default);
        root.Rect().Stretch();
        var r = root.transform;
        host.scoreBar = ScoreBarLayout.Build(r);
        host.scoreBar.gameObject.SetActive(false);
        host.scoreBarBox = host.scoreBar.gameObject.Rect();
        host.playTimer = BannersLayout.Timer(r);
        host.playTimer.gameObject.SetActive(false);
        host.bonusTimeObject = BannersLayout.BonusTime(r);
        host.stageInfo = BannersLayout.Stage(r);
        host.challengeUI = BannersLayout.LandBanner(r);
        host.missUI = BannersLayout.Miss(r);
        host.landUI = BannersLayout.LandLabel(r);
        host.arrowBox = ArrowQueueLayout.Build(r);
        host.arrowBox.gameObject.SetActive(false);
        GameGage(host, r);
        TargetItemIcons(host, r);
        host.PirateCutin = SpeechLayout.MiniPirate(r);
        host.sayBox = SpeechLayout.SayBox(r);

        var pages = Ui.Canvas("LandPages", PageOrder);
        host.targetItemBoard = ItemBoardLayout.Build(pages.transform);
        host.starBoard = StarBoardLayout.Board(pages.transform);
        host.getStar = StarBoardLayout.Star(r);
        host.heartAni = HeartAniLayout.Build(r);
        host.gameResultWin = ResultWinLayout.Build(game, pages.transform);
        host.resultFailPopup = ResultFailLayout.Build(pages.transform);
        host.shopLandObject = LuckyLandScene.Build(game, r, pages.transform);
        host.shopLandReady = LuckyEntryLayout.Ready(pages.transform);
        LandLobbyLayout.Build(host, r);
        host.rankingPage = RankingLayout.Page(pages.transform);
        host.rankLandUI = RankingLayout.LandPanel(host, r);
        host.rankLandReadyPage = RankingLayout.Ready(game, pages.transform);
        host.introPage = StoryLayout.Intro(game, pages.transform);
        host.latterNote = StoryLayout.Letter(pages.transform);
        host.tutorialFirst = StoryLayout.FirstTutorial(game, pages.transform);
        var levelInfo = DebugLayout.LevelInfo(r);
        host.debugPopup = DebugLayout.Popup(pages.transform, r, levelInfo.gameObject, host);
        host.mainUIObject = [levelInfo.gameObject, root, pages.gameObject];

        var speech = Ui.Canvas("CutInCanvas", CutInOrder);
        host.CutinSay = CutInLayout.Build(speech.transform);
        Target(host);
        root.AddComponent(
            new QVGamePage
            {
                arrow_house = host.arrow_house,
                resultWinPopup = host.gameResultWin,
                scoreBar = host.scoreBar,
                arrowBox = host.arrowBox,
                gameGageUI = host.gameGageUI,
            }
        );
    }

    /// <summary>Top of the item icons' row: just under the score bar's timer band.</summary>
    public const float ItemIconsTop = -272;

    /// <summary>The item icons of a land game, one per item picture, in a row under the timer at the right.</summary>
    static void TargetItemIcons(QXGameController host, Transform r)
    {
        var icons = ItemArt.Icons();
        var box = Hud.Node(
            r,
            "inGameTargetItemBox",
            new(icons.Length * 76, 72),
            new(-24, ItemIconsTop),
            new Vector2(1, 1)
        );
        box.Rect().pivot = new Vector2(1, 1);
        var items = new GameObject[icons.Length];
        for (var i = 0; i < icons.Length; i++)
        {
            var frame = Hud.Picture(
                box.transform,
                "inGameTargetItem" + i,
                Frames.Round(Theme.Quiet),
                new(68, 68),
                new(-34 - 76 * i, -36),
                new Vector2(1, 1)
            );
            Hud.Picture(frame.transform, "icon", icons[i], new(56, 56), Vector2.Zero);
            frame.gameObject.SetActive(false);
            items[i] = frame.gameObject;
        }
        box.SetActive(false);
        host.inGameTargetItemBox = box;
        host.inGameTargetItems = items;
    }

    /// <summary>The pause and start buttons of a land game; the holder shows while a game runs.</summary>
    static void GameGage(QXGameController host, Transform r)
    {
        var gage = Hud.Node(r, "gameGageUI", new(720, 1280), Vector2.Zero);
        gage.Rect().Stretch();
        var pause = Ui.IconButton(Icon.Settings, Theme.Quiet, host.exitInGame, 80);
        pause.transform.SetParent(gage.transform, false);
        pause.Rect().Place(new Vector2(0, 1), new(80, 80), new(64, -130));
        var paused = Hud.Picture(gage.transform, "gamePauseOnBtn", Frames.Round(Theme.Quiet), new(120, 120), new(0, 0));
        Hud.Picture(paused.transform, "mark", Icons.Get(Icon.Lock), new(64, 64), new(0, 4));
        paused.gameObject.SetActive(false);
        var start = Ui.Button(Theme.Confirm, "", host.startFirstGameForce, Icon.Play, 320, 104);
        start.transform.SetParent(gage.transform, false);
        start.Rect().Place(new Vector2(0.5f, 0), new(320, 104), new(0, 220));
        PageText.Register(start, LandWords.Play);
        start.SetActive(false);
        gage.SetActive(false);
        host.gameGageUI = gage;
        host.gamePauseBtn = pause;
        host.gamePauseOnBtn = paused.gameObject;
        host.gameStartBtn = start;
    }

    /// <summary>
    /// The colour panels: a white collar round the foot of the drum, and a shallows-blue one over it
    /// that stays clear unless the white gives way to it.
    /// </summary>
    static void ColourPanels(QXGameController host, Transform holder)
    {
        MeshRenderer panel(string name, Color colour, float y)
        {
            var go = new GameObject(host.game, name, holder);
            go.transform.localPosition = new Vector3(0, y, 0);
            var r = go.AddComponent<MeshRenderer>();
            r.mesh = new MeshBuilder().Ring(PanInner, PanOuter, 0, 48, colour).Build(name);
            return r;
        }
        host.colorPan = panel("colorPan", Palette.foam, PanHeight);
        host.colorTransPan = panel("colorTransPan", Palette.shallows, PanHeight + 0.005f);
        host.colorTransPan.alpha = 0;
    }

    /// <summary>The collar's radii and height in ring units (the drum's radius is 0.72, its lower rim at -0.115).</summary>
    const float PanInner = 0.64f,
        PanOuter = 0.8f,
        PanHeight = -0.14f;

    /// <summary>
    /// The land game's one ring and the quiver that shoots at its front. The ring waits hidden until
    /// a game is readied; then the target of the land it is played on takes it, with its looks.
    /// </summary>
    static void Target(QXGameController host)
    {
        var game = host.game;
        var root = new GameObject(game, "LandRing");
        var ring = TargetRing.BuildRing(game);
        ring.transform.SetParent(root.transform, false);
        // The ring's item looks (ice, clouds, swirls, lightning, bomb, shield, the skull guard) stand
        // beside it at its own scale; bolts fly under the target.
        var looks = new GameObject(game, "RingLooks", root.transform);
        var effects = new GameObject(game, "RingEffects", looks.transform);
        effects.transform.localScale = new Vector3(TargetScale);
        TargetRing.AddEffects(game, ring, effects.transform, looks.transform);
        ring.initData();
        ring.pointHit += host.onRingPoints;
        var collar = new GameObject(game, "RingCollar", root.transform);
        ColourPanels(host, collar.transform);
        root.SetActive(false);
        host.landRing = ring;
        host.landRingLooks = looks.transform;
        host.landRingCollar = collar.transform;

        var quiverGo = new GameObject(game, "LandQuiver");
        var quiver = quiverGo.AddComponent(new QXArrowCase());
        quiver.createArrow(null);
        quiver.targetPoint = ring.targetPoint;
        quiver.ringHit = host.hitLandArrow;
        quiverGo.SetActive(false);
        host.arrow_house = quiver;
    }
}
