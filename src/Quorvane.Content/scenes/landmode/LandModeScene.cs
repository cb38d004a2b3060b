using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>
/// The land mode's overlays in the main scene, on a canvas of their own above the lobby. Nothing
/// in the game opens them; the host holds them for the mode's operations.
/// </summary>
public static class LandModeScene
{
    public const int HudOrder = 10,
        CutInOrder = 30;

    public static void Build(QXGameController host)
    {
        var canvas = Ui.Canvas("LandCanvas", HudOrder);
        var root = Hud.Node(canvas.transform, "LandHud", new(720, 1280), default);
        root.Rect().Stretch();
        var r = root.transform;
        host.scoreBar = ScoreBarLayout.Build(r);
        host.scoreBar.gameObject.SetActive(false);
        host.gameTimer = BannersLayout.Timer(r);
        host.gameTimer.gameObject.SetActive(false);
        host.bonusTime = BannersLayout.BonusTime(r);
        host.stageUI = BannersLayout.Stage(r);
        host.challengeUI = BannersLayout.LandBanner(r);
        host.missUI = BannersLayout.Miss(r);
        host.landUI = BannersLayout.LandLabel(r);
        host.arrowBox = ArrowQueueLayout.Build(r);
        host.arrowBox.gameObject.SetActive(false);
        host.PirateCutin = SpeechLayout.MiniPirate(r);
        host.sayBox = SpeechLayout.SayBox(r);
        var speech = Ui.Canvas("CutInCanvas", CutInOrder);
        host.CutinSay = CutInLayout.Build(speech.transform);
    }
}
