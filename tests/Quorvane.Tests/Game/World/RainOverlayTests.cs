/*
 * Covers two screen effects: a raindrop overlay that fades its tint, steps its blur down and
 * switches its camera off, and a blur camera that gets its own render texture. Overlay builds the
 * rain component with or without a blur feature in the renderer data. The tests start or stop it
 * and check camera, alpha and pass count over time.
 */
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Play.World;

public sealed class RainOverlayTests
{
    static QVRainDrop Overlay(Game game, bool withBlur)
    {
        var go = new GameObject(game, "overlay");
        var cam = go.AddComponent<Camera>();
        var data = new RendererData();
        // The component finds its blur by this name; when no such feature is present blurRender
        // stays null and the overlay has to run without it.
        if (withBlur)
            data.rendererFeatures.Add(new BlurFeature(QVRainDrop.BlurName));
        var screen = new GameObject(game, "screen", go.transform).AddComponent<MeshRenderer>();
        var drop = go.AddComponent(
            new QVRainDrop
            {
                rainDropCamear = cam,
                rainDrops = new GameObject(game, "drops", go.transform),
                screenMesh = screen,
                rendererData = data,
                DropTime = 1,
            }
        );
        // The camera begins off, so finding it enabled later proves that the start did it.
        cam.enabled = false;
        game.Step(1 / 60f);
        return drop;
    }

    [Fact]
    public void TheTintFadesOverTheRunTimeThenTheBlurStepsDownAndTheCameraGoesOff()
    {
        using var game = new Game(1) { strict = true };
        var drop = Overlay(game, withBlur: true);
        var blur = drop.blurRender!;
        drop.startRainDrop();
        // Starting again while the first start is pending must not disturb it: the timings and the
        // single run of passes below are those of one start.
        drop.startRainDrop();
        game.RunSeconds(0.25f);
        Assert.True(drop.rainDropCamear!.enabled);
        Assert.Equal(6, blur.createdPassCount);
        var startAlpha = drop.screenMesh!.alpha;
        game.RunSeconds(0.5f);
        Assert.InRange(drop.screenMesh.alpha, 0.01f, startAlpha - 0.3f);

        var passes = new List<int>();
        for (var t = 0f; t < 1.2f; t += 1 / 60f)
        {
            game.Step(1 / 60f);
            // Notes the pass count only when it changes, which turns some seventy frames into the
            // list of steps. A skipped or repeated step would show up there.
            if (passes.Count == 0 || passes[^1] != blur.createdPassCount)
                passes.Add(blur.createdPassCount);
        }
        Assert.Equal([6, 5, 4, 3, 2], passes);
        Assert.False(drop.rainDropCamear.enabled);
        Assert.False(drop.screenMesh.gameObject.activeSelf);
        Assert.False(drop.bView);
    }

    [Fact]
    public void WithoutABlurOrWhenStoppedWhilePendingTheOverlayLeavesNothingOn()
    {
        using var game = new Game(1) { strict = true };
        var drop = Overlay(game, withBlur: false);
        Assert.Null(drop.blurRender);
        drop.startRainDrop();
        game.RunSeconds(0.3f);
        Assert.True(drop.rainDropCamear!.enabled);
        drop.stopRainDrop(true);
        Assert.False(drop.rainDropCamear.enabled);

        // A stop inside the 0.2 s delay cancels the start.
        drop.startRainDrop();
        drop.stopRainDrop(true);
        // Twice the delay, so a start that had survived the stop would be visible by now.
        game.RunSeconds(0.4f);
        Assert.False(drop.rainDropCamear.enabled);
        Assert.False(drop.rainDrops!.activeSelf);
    }

    [Fact]
    public void TheBlurCameraGetsAPictureOfTheScreensSizeOnItsFirstFrameAndAnOldOneIsFreed()
    {
        using var game = new Game(1) { strict = true };
        game.screen.SetResolution(480, 854);
        var cam = new GameObject(game, "blurCamera").AddComponent<Camera>();
        var old = new RenderTexture(64, 64);
        // Gives the camera a picture of the wrong size beforehand, so the test can see it released
        // and replaced.
        cam.targetTexture = old;
        var shown = new GameObject(game, "blurScreen").AddComponent<MeshRenderer>();
        new GameObject(game, "blur").AddComponent(new BlurManager { blurCamera = cam, blurMaterial = shown });
        game.Step(1 / 60f);
        Assert.True(old.released);
        var picture = cam.targetTexture!;
        Assert.NotSame(old, picture);
        Assert.Equal((480, 854, 24), (picture.width, picture.height, picture.depthBits));
        // The camera draws into the same picture that the mesh shows; with two separate textures
        // the blur would never reach the screen.
        Assert.Same(picture.texture, shown.texture);
    }
}
