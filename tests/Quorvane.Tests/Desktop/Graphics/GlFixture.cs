using Quorvane.Desktop;
using Quorvane.Engine;

namespace Quorvane.Tests.Desktop.Graphics;

/// <summary>One off-screen OpenGL context for the renderer tests, or the reason there is none.</summary>
public sealed class GlFixture : IDisposable
{
    readonly OffscreenGl? context;
    readonly GlRenderer? renderer;
    readonly FrameCapture? capture;
    public readonly string failure;

    public GlFixture()
    {
        context = OffscreenGl.TryCreate(out failure);
        if (context == null)
            return;
        renderer = new GlRenderer(context.gl);
        capture = new FrameCapture(context.gl, renderer);
    }

    public bool available => context != null;

    public Texture2D Capture(Game game)
    {
        context!.MakeCurrent();
        return capture!.Capture(game, game.screen.width, game.screen.height);
    }

    public void Dispose()
    {
        if (context == null)
            return;
        context.MakeCurrent();
        capture!.Dispose();
        renderer!.Dispose();
        context.Dispose();
    }
}
