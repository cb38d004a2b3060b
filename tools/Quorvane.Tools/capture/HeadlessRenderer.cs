using Quorvane.Desktop;
using Quorvane.Engine;

namespace Quorvane.Tools;

/// <summary>Renders games to pictures with no display: an off-screen GL context, the real renderer and a read-back.</summary>
public sealed class HeadlessRenderer : IDisposable
{
    readonly OffscreenGl context;
    readonly GlRenderer renderer;
    readonly FrameCapture capture;

    HeadlessRenderer(OffscreenGl context)
    {
        this.context = context;
        renderer = new GlRenderer(context.gl);
        capture = new FrameCapture(context.gl, renderer);
        software = GlLoader.IsSoftware(context.gl);
    }

    /// <summary>A renderer, or null with the reason when this machine offers no OpenGL 3.3.</summary>
    public static HeadlessRenderer? TryCreate(out string failure)
    {
        var gl = OffscreenGl.TryCreate(out failure);
        return gl == null ? null : new HeadlessRenderer(gl);
    }

    public string driver => GlLoader.Describe(context.gl);

    /// <summary>Asked of the driver once: the answer is a string, made anew on every asking.</summary>
    public bool software { get; }

    /// <summary>Draw calls of the last frame drawn.</summary>
    public int drawCalls => renderer.drawCalls;

    /// <summary>Hears of every draw call while set.</summary>
    public IDrawTally? tally
    {
        get => renderer.tally;
        set => renderer.tally = value;
    }

    /// <summary>The game's current frame as a picture of the given size (720×1280 by default).</summary>
    public Texture2D Render(Game game, int width = 720, int height = 1280)
    {
        context.MakeCurrent();
        game.screen.softwareRenderer = software;
        game.screen.windowWidth = width;
        game.screen.windowHeight = height;
        capture.TakeError();
        var picture = capture.Capture(game, width, height);
        if (capture.TakeError() is { } error)
            throw new InvalidOperationException($"OpenGL reported {error} while drawing the frame");
        return picture;
    }

    public void RenderPng(Game game, string path, int width = 720, int height = 1280) =>
        FrameCapture.SavePng(Render(game, width, height), path);

    /// <summary>
    /// Compiles every program not compiled yet, as the window does one a frame from its second
    /// frame on, so that none is first compiled in a frame being measured.
    /// </summary>
    public void LinkEveryProgram()
    {
        context.MakeCurrent();
        while (renderer.LinkOneAhead()) { }
    }

    /// <summary>Draws a frame into the capture target and waits for it, without reading it back.</summary>
    public void DrawAndFinish(Game game, int width = 720, int height = 1280)
    {
        context.MakeCurrent();
        game.screen.softwareRenderer = software;
        var target = capture.TargetFor(width, height);
        renderer.RenderTo(game, target, width, height);
        capture.Finish();
    }

    public void Dispose()
    {
        context.MakeCurrent();
        capture.Dispose();
        renderer.Dispose();
        context.Dispose();
    }
}
