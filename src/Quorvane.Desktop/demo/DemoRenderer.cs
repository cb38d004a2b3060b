/*
 * Clears the whole framebuffer to the letterbox colour, then clears again under a scissor
 * rectangle, so the viewport takes ClickDemo's current colour without any geometry or shader.
 */
using Quorvane.Engine;
using Silk.NET.OpenGL;

namespace Quorvane.Desktop;

/// <summary>Draws the demo screen: its colour inside the game's viewport, dark letterbox around it.</summary>
public sealed class DemoRenderer(GL gl)
{
    static readonly Color Letterbox = Color.Hex("#05060C");

    public void Render(Game game, int fbWidth, int fbHeight)
    {
        // A clear obeys the scissor test, so one left enabled would keep the bars from being
        // painted.
        gl.Disable(EnableCap.ScissorTest);
        gl.Viewport(0, 0, (uint)fbWidth, (uint)fbHeight);
        gl.ClearColor(Letterbox.r, Letterbox.g, Letterbox.b, 1f);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        var v = game.screen.viewport;
        var colour = game.Single<ClickDemo>()?.background ?? Letterbox;
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(v.x, v.y, (uint)v.width, (uint)v.height);
        gl.ClearColor(colour.r, colour.g, colour.b, 1f);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.Disable(EnableCap.ScissorTest);
    }
}
