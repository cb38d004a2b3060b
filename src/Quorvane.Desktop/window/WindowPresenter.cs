using Quorvane.Engine;
using Silk.NET.OpenGL;

namespace Quorvane.Desktop;

/// <summary>
/// Draws each frame into the window: the game's picture in its viewport at the window's real pixel
/// size, and dark bars wherever the window's shape differs from the game's.
/// </summary>
public sealed class WindowPresenter(GL gl, GlRenderer renderer) : IDisposable
{
    static readonly Color Letterbox = Color.Hex("#05060C");
    bool presented;

    public void Present(Game game, int fbWidth, int fbHeight)
    {
        // After the first frame is up, one program not drawn yet is compiled a frame, so that the
        // first frame waits only for its own and the next scene finds the rest ready.
        if (presented)
            renderer.LinkOneAhead();
        presented = true;
        var v = game.screen.viewport;
        if (v.width <= 0 || v.height <= 0)
            return;
        if (v == new Viewport(0, 0, fbWidth, fbHeight))
        {
            renderer.Render(game, fbWidth, fbHeight);
            return;
        }
        // The bars first, then the game drawn in place between them.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Disable(EnableCap.ScissorTest);
        gl.Viewport(0, 0, (uint)fbWidth, (uint)fbHeight);
        gl.ClearColor(Letterbox.r, Letterbox.g, Letterbox.b, 1f);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        renderer.RenderTo(game, 0, v);
    }

    public void Dispose() => renderer.Dispose();
}
