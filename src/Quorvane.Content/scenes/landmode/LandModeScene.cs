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

    /// <summary>The drum's scale on a land: the same drum the word rows use, a little smaller.</summary>
    public const float TargetScale = 1.9f;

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
        host.rankingPage = RankingLayout.Page(game, pages.transform);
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

    /// <summary>The item icons of a land game, one per item picture, in a row under the top-right corner.</summary>
    static void TargetItemIcons(QXGameController host, Transform r)
    {
        var icons = ItemArt.Icons();
        var box = Hud.Node(r, "inGameTargetItemBox", new(icons.Length * 76, 72), new(-40, -200), new Vector2(1, 1));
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

    /// <summary>The rotating target and the quiver that shoots at its front.</summary>
    static void Target(QXGameController host)
    {
        var game = host.game;
        var root = new GameObject(game, "LandTarget");
        var mainBody = new GameObject(game, "mainBody", root.transform);
        var holder = new GameObject(game, "targetContentBox", mainBody.transform);
        holder.transform.localScale = new Vector3(TargetScale);
        var point = new GameObject(game, "pointPosition", root.transform);
        point.transform.localPosition = new Vector3(0, 0, -0.72f * TargetScale);
        var ring = TargetRing.BuildRing(game);
        // The ring's item looks (ice, clouds, swirls, lightning, bomb, shield, the skull guard) stand
        // beside it at its own scale; bolts fly under the target.
        var effects = new GameObject(game, "RingEffects", root.transform);
        effects.transform.localScale = new Vector3(TargetScale);
        TargetRing.AddEffects(game, ring, effects.transform, root.transform);
        var target = root.AddComponent(
            new QXTargetLand2
            {
                targetContentBox = holder.transform,
                mainBody = mainBody.transform,
                pointPosition = point.transform,
            }
        );
        target.setTargetContent(ring);
        ring.initData();
        ring.pointHit += host.onRingPoints;
        root.SetActive(false);
        host.landTarget = target;

        var quiverGo = new GameObject(game, "LandQuiver");
        var quiver = quiverGo.AddComponent(new QXArrowCase());
        quiver.createArrow(null);
        quiver.targetPoint = ring.targetPoint;
        quiver.ringHit = host.hitLandArrow;
        quiverGo.SetActive(false);
        host.arrow_house = quiver;
    }
}
