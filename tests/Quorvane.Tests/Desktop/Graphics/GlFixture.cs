using Quorvane.Desktop;
using Quorvane.Engine;

namespace Quorvane.Tests.Desktop.Graphics;

/// <summary>One off-screen OpenGL context for the renderer tests, or the reason there is none.</summary>
public sealed class GlFixture : IDisposable
{
    readonly OffscreenGl? context;
    readonly GlRenderer? renderer;
    readonly FrameCapture? capture;
    readonly GlRenderer? releasing;
    readonly FrameCapture? releasingCapture;
    public readonly string failure;

    public GlFixture()
    {
        context = OffscreenGl.TryCreate(out failure);
        if (context == null)
            return;
        renderer = new GlRenderer(context.gl);
        capture = new FrameCapture(context.gl, renderer);
        releasing = new GlRenderer(context.gl, releaseDrawOnly: true);
        releasingCapture = new FrameCapture(context.gl, releasing);
    }

    public bool available => context != null;

    /// <summary>Draw calls of the last captured frame.</summary>
    public int drawCalls => renderer!.drawCalls;

    /// <summary>Hears of every draw call of the captured frames while set.</summary>
    public IDrawTally? tally
    {
        set => renderer!.tally = value;
    }

    /// <summary>The game drawn into a framebuffer of the given size (its own resolution by default).</summary>
    public Texture2D Capture(Game game, int width = 0, int height = 0) => Capture(capture!, game, width, height);

    /// <summary>Draws the game off screen at its own resolution and waits for it, reading nothing back.</summary>
    public void Draw(Game game)
    {
        context!.MakeCurrent();
        var target = capture!.TargetFor(game.screen.width, game.screen.height);
        renderer!.RenderTo(game, target, game.screen.width, game.screen.height);
        capture.Finish();
    }

    /// <summary>
    /// Compiles a new renderer's programs one by one ahead of use, as the window does between
    /// frames: how many it compiled, and how many a second pass found left.
    /// </summary>
    public (int linked, int left) LinkEveryProgramAhead()
    {
        context!.MakeCurrent();
        using var fresh = new GlRenderer(context.gl);
        var linked = 0;
        while (fresh.LinkOneAhead())
            linked++;
        var left = 0;
        while (fresh.LinkOneAhead())
            left++;
        return (linked, left);
    }

    /// <summary>As <see cref="Capture"/>, by a renderer that lets draw-only pictures drop their pixels, as the program's does.</summary>
    public Texture2D CaptureReleasing(Game game) => Capture(releasingCapture!, game, 0, 0);

    Texture2D Capture(FrameCapture capture, Game game, int width, int height)
    {
        context!.MakeCurrent();
        capture.TakeError();
        var picture = capture.Capture(
            game,
            width > 0 ? width : game.screen.width,
            height > 0 ? height : game.screen.height
        );
        Assert.Null(capture.TakeError());
        return picture;
    }

    public void Dispose()
    {
        if (context == null)
            return;
        context.MakeCurrent();
        capture!.Dispose();
        renderer!.Dispose();
        releasingCapture!.Dispose();
        releasing!.Dispose();
        context.Dispose();
    }
}
