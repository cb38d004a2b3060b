/*
 * Steps a bare Game by hand and reads back what two components wrote: CameraScreenResolution on a
 * camera and its canvas scaler, and CheckFPS on a text label. The camera test also flips the
 * static QVUtitly.isTool, which outlives the Game, so the old value goes back in a finally block.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Play.World;

public sealed class ScreenSetupTests
{
    [Fact]
    public void TheViewFitsTheOrientationSeenFirstAndFollowsATurnOnlyInTheTool()
    {
        using var game = new Game(1) { strict = true };
        var go = new GameObject(game, "camera");
        var cam = go.AddComponent<Camera>();
        cam.fieldOfView = 45;
        var scaler = new GameObject(game, "canvas").AddComponent<CanvasScaler>();
        scaler.referenceResolution = new Vector2(720, 900);
        go.AddComponent(new CameraScreenResolution { canvases = [scaler] });
        game.Step(1 / 60f);
        Assert.Equal(60f, cam.fieldOfView);
        Assert.Equal(new Vector2(720, 1280), scaler.referenceResolution);

        // The window now lies on its side, but with isTool still false the 60 of the first frame
        // has to stay.
        game.screen.windowWidth = 1280;
        game.screen.windowHeight = 720;
        game.Step(1 / 60f);
        Assert.Equal(60f, cam.fieldOfView);

        var was = QVUtitly.isTool;
        try
        {
            // With the flag set, the next step takes up the landscape window: 60 becomes 40 and
            // the reference height 1280 becomes 1000.
            QVUtitly.isTool = true;
            game.Step(1 / 60f);
            Assert.Equal(40f, cam.fieldOfView);
            Assert.Equal(new Vector2(720, 1000), scaler.referenceResolution);
        }
        finally
        {
            QVUtitly.isTool = was;
        }
    }

    [Fact]
    public void TheCounterSettlesOnTheFrameRateInTheTopRightBand()
    {
        using var game = new Game(1) { strict = true };
        var label = new GameObject(game, "fps").AddComponent<Text>();
        var fps = label.gameObject.AddComponent(new CheckFPS { label = label });
        // Sixty steps of 1/60 s make one second of game time for the reading to settle.
        for (var i = 0; i < 60; i++)
            game.Step(1 / 60f);
        Assert.Equal(50, fps.fFontSize);
        Assert.Equal("60 fps", label.text);
        Assert.Equal(51f, label.fontSize);
        Assert.Equal(25f, label.rectTransform.sizeDelta.Y);
        Assert.Equal(TextAnchor.UpperRight, label.alignment);
    }
}
