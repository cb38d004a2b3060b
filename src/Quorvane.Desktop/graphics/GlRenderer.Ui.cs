/*
 * Draws a canvas by writing its quads into the shared dynamic buffer, uploading once, then issuing
 * one draw for each run of neighbouring quads with equal texture and clip. Runs follow the list's
 * order, because blended quads must be laid down back to front as listed.
 */
using System.Numerics;
using Quorvane.Engine;
using Silk.NET.OpenGL;

namespace Quorvane.Desktop;

public sealed partial class GlRenderer
{
    /// <summary>
    /// A canvas's quads at the framebuffer's real size, batched while picture and clip stay the same.
    /// Game pixels map onto the whole area drawn into.
    /// </summary>
    void DrawCanvas(Game game, Canvas canvas, uint framebuffer, int fbW, int fbH)
    {
        var quads = canvas.quads;
        if (quads.Count == 0)
            return;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(origin.x, origin.y, (uint)fbW, (uint)fbH);
        gl.Disable(EnableCap.DepthTest);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.Enable(EnableCap.ScissorTest);
        uiProgram.Use();
        uiProgram.Set("uCanvas", new Vector2(game.screen.width, game.screen.height));
        uiProgram.Set("uTex", 0);
        gl.ActiveTexture(TextureUnit.Texture0);
        var sx = fbW / (float)game.screen.width;
        var sy = fbH / (float)game.screen.height;

        dynamic.Clear();
        foreach (var q in quads)
        {
            // Drawn pictures have their first row at the bottom; pictures in memory at the top.
            float v0 = q.uv.Y,
                v1 = q.uv.W;
            // For a drawn picture, v from 0.25 to 0.5 becomes 0.75 to 0.5.
            if (q.texture.renderTarget != null)
                (v0, v1) = (1 - v0, 1 - v1);
            dynamic.Quad(
                new Vector3(q.p0, 0),
                new Vector3(q.p1, 0),
                new Vector3(q.p2, 0),
                new Vector3(q.p3, 0),
                q.color,
                new Vector2(q.uv.X, v1),
                new Vector2(q.uv.Z, v1),
                new Vector2(q.uv.Z, v0),
                new Vector2(q.uv.X, v0)
            );
        }
        dynamic.Upload();
        var start = 0;
        // Goes one past the end so that the last run is drawn too. With textures A, A, B it draws
        // quads 0 and 1 at i = 2, and quad 2 at i = 3.
        for (var i = 1; i <= quads.Count; i++)
        {
            if (i < quads.Count && quads[i].texture == quads[start].texture && quads[i].clip == quads[start].clip)
                continue;
            var first = quads[start];
            var clip = first.clip;
            // Low edges round down and high edges up, so partly covered pixels are kept: at a
            // scale of 1.5, a clip from 1 to 3 becomes pixels 1 to 5.
            var x0 = (int)MathF.Floor(Math.Clamp(clip.X, 0, game.screen.width) * sx);
            var y0 = (int)MathF.Floor(Math.Clamp(clip.Y, 0, game.screen.height) * sy);
            var x1 = (int)MathF.Ceiling(Math.Clamp(clip.Z, 0, game.screen.width) * sx);
            var y1 = (int)MathF.Ceiling(Math.Clamp(clip.W, 0, game.screen.height) * sy);
            // An empty or inverted clip is skipped, as a negative size would wrap to a huge
            // unsigned one.
            if (x1 > x0 && y1 > y0)
            {
                gl.Scissor(origin.x + x0, origin.y + y0, (uint)(x1 - x0), (uint)(y1 - y0));
                gl.BindTexture(TextureTarget.Texture2D, TextureFor(first.texture));
                // Each quad takes six indices, so quads 3 and 4 start at index 18 and count 12.
                DrawDynamic(DrawKind.Ui, start * 6, (i - start) * 6);
            }
            start = i;
        }
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
    }
}
