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

    /// <summary>The game drawn into a framebuffer of the given size (its own resolution by default).</summary>
    public Texture2D Capture(Game game, int width = 0, int height = 0)
    {
        context!.MakeCurrent();
        return capture!.Capture(game, width > 0 ? width : game.screen.width, height > 0 ? height : game.screen.height);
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
