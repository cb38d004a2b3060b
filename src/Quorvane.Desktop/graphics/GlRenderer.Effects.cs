/*
 * Draws the see-through effects of a camera's view: blob shadows, particles and lightning.
 * DrawSceneContent calls them after the opaque scene, with blending on, the depth test on and
 * depth writes off, and they rely on that state while choosing their own blend function. Flat
 * effects share one dynamic buffer, so each batch clears it, fills it with quads in world space,
 * sets up its shader variant and blending, uploads and draws. Mesh particles take the mesh program
 * instead, with one draw call per particle. The shaders output colour already multiplied by alpha,
 * which is why the source factor is always One.
 */
using System.Numerics;
using Quorvane.Engine;
using Silk.NET.OpenGL;

namespace Quorvane.Desktop;

public sealed partial class GlRenderer
{
    /// <summary>
    /// Height in world units above the character's position, so the disc does not lie exactly in
    /// the plane of the ground and flicker against it.
    /// </summary>
    const float ShadowLift = 0.02f;

    /// <summary>
    /// The mode is one of the FxShader constants and indexes fxPrograms, so the programs must stand
    /// in the order of FxShader.Kinds.
    /// </summary>
    void BeginEffects(View view, int mode)
    {
        var p = fxPrograms[mode];
        p.Use();
        p.Set("uViewProj", view.viewProj);
        p.Set("uTex", 0);
    }

    /// <summary>A soft, tinted disc on the ground under every character that asks for one.</summary>
    void DrawBlobShadows(RenderWorld world, View view)
    {
        dynamic.Clear();
        var color = world.settings.shadowColor;
        foreach (var r in world.renderers)
        {
            if (!r.rim || r.blobShadowRadius <= 0 || !view.camera.SeesLayer(r.gameObject.layer))
                continue;
            var p = r.transform.position;
            // The disc stays round under uneven scale by taking the larger horizontal one, with
            // mirroring ignored: radius 0.5 at scale (2, 1, -3) gives 1.5.
            var s =
                r.blobShadowRadius
                * MathF.Max(MathF.Abs(r.transform.lossyScale.X), MathF.Abs(r.transform.lossyScale.Z));
            if (s <= 0 || !view.camera.CanSee(p, s))
                continue;
            var y = p.Y + ShadowLift;
            // The shadow fades together with its character.
            var c = color.WithAlpha(color.a * Math.Clamp(r.alpha, 0, 1));
            dynamic.Quad(
                new Vector3(p.X - s, y, p.Z - s),
                new Vector3(p.X + s, y, p.Z - s),
                new Vector3(p.X + s, y, p.Z + s),
                new Vector3(p.X - s, y, p.Z + s),
                c,
                new Vector2(-1, -1),
                new Vector2(1, -1),
                new Vector2(1, 1),
                new Vector2(-1, 1)
            );
        }
        if (dynamic.vertexCount == 0)
            return;
        BeginEffects(view, FxShader.Shadow);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.Enable(EnableCap.PolygonOffsetFill);
        // Negative values pull the disc towards the camera in depth only, so it passes the depth
        // test against ground it nearly touches, even at a grazing angle.
        gl.PolygonOffset(-1, -4);
        dynamic.Upload();
        DrawDynamic(DrawKind.Shadows, 0, dynamic.vertexCount);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    /// <summary>Particles as camera-facing quads, one batch per system; mesh particles are drawn as meshes.</summary>
    void DrawParticles(RenderWorld world, View view, QualityLevel q)
    {
        // The camera's own right and up axes span each quad, which keeps it parallel to the
        // picture.
        var camRot = view.camera.transform.rotation;
        var right = Vector3.Transform(Vector3.UnitX, camRot);
        var up = Vector3.Transform(Vector3.UnitY, camRot);
        foreach (var ps in world.particleSystems)
        {
            if (!ps.isActiveAndEnabled || ps.particleCount == 0 || !view.camera.SeesLayer(ps.gameObject.layer))
                continue;
            if (ps.mesh != null)
            {
                DrawMeshParticles(world, view, ps, q);
                continue;
            }
            dynamic.Clear();
            var local = !ps.worldSpace;
            var m = ps.transform.localToWorldMatrix;
            foreach (ref readonly var p in ps.particles)
            {
                var (size, color) = ps.Look(p);
                if (size <= 0 || color.a <= 0)
                    continue;
                var pos = local ? Vector3.Transform(p.position, m) : p.position;
                // Spin turns the quad within the camera plane. With size 2 and spin 90, rx becomes
                // up and ry becomes minus right; the factor 0.5 makes size the full edge length.
                var (sin, cos) = MathF.SinCos(p.spin * MathX.Deg2Rad);
                var rx = (right * cos + up * sin) * size * 0.5f;
                var ry = (up * cos - right * sin) * size * 0.5f;
                // A textured quad takes v = 1 at its lower edge, because pictures are stored top
                // row first. The soft disc takes -1 to 1 instead, so that the shader can use the
                // length of uv as the distance from the centre.
                if (ps.texture != null)
                    dynamic.Quad(
                        pos - rx - ry,
                        pos + rx - ry,
                        pos + rx + ry,
                        pos - rx + ry,
                        color,
                        new(0, 1),
                        new(1, 1),
                        new(1, 0),
                        new(0, 0)
                    );
                else
                    dynamic.Quad(
                        pos - rx - ry,
                        pos + rx - ry,
                        pos + rx + ry,
                        pos - rx + ry,
                        color,
                        new(-1, -1),
                        new(1, -1),
                        new(1, 1),
                        new(-1, 1)
                    );
            }
            if (dynamic.vertexCount == 0)
                continue;
            // Texture and blending belong to the system, so each system needs a batch of its own.
            BeginEffects(view, ps.texture != null ? FxShader.Textured : FxShader.SoftDisc);
            if (ps.texture != null)
            {
                gl.ActiveTexture(TextureUnit.Texture0);
                gl.BindTexture(TextureTarget.Texture2D, TextureFor(ps.texture));
            }
            // Additive particles leave the destination at full strength and only brighten it; the
            // others cover it in proportion to their alpha.
            gl.BlendFunc(BlendingFactor.One, ps.additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha);
            dynamic.Upload();
            DrawDynamic(DrawKind.Particles, 0, dynamic.vertexCount);
        }
    }

    void DrawMeshParticles(RenderWorld world, View view, ParticleSystem ps, QualityLevel q)
    {
        var g = meshes.Get(ps.mesh!, frame);
        // Billboards of an earlier system leave an effect program in use, so the mesh pass is
        // begun again for each system.
        BeginMeshes(world, view, q);
        var p = UseInPass(meshProgram);
        p.Set("uRim", 0f);
        gl.BlendFunc(BlendingFactor.One, ps.additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha);
        var m = ps.transform.localToWorldMatrix;
        foreach (ref readonly var part in ps.particles)
        {
            var (size, color) = ps.Look(part);
            if (size <= 0 || color.a <= 0)
                continue;
            var pos = ps.worldSpace ? part.position : Vector3.Transform(part.position, m);
            // Matrices apply left to right here: scale, spin about the vertical axis, then move.
            // The system's own rotation and scale reach a local particle's position but not its
            // shape.
            var model =
                Matrix4x4.CreateScale(size)
                * Matrix4x4.CreateRotationY(part.spin * MathX.Deg2Rad)
                * Matrix4x4.CreateTranslation(pos);
            // Normals need the inverse transpose of the model matrix; the size check above keeps
            // the scale from being zero, which could not be inverted.
            Matrix4x4.Invert(model, out var inv);
            p.Set("uModel", model);
            p.Set("uNormalMat", Matrix4x4.Transpose(inv));
            SetSurface(p, color.WithAlpha(1), color.a, 0f, Vector3.Zero, Vector3.Zero);
            gl.BindVertexArray(g.vao);
            unsafe
            {
                gl.DrawElements(PrimitiveType.Triangles, g.indexCount, DrawElementsType.UnsignedInt, null);
                draws++;
            }
            tally?.Drawn(DrawKind.Particles, null, g.vertexCount, (int)g.indexCount / 3);
        }
    }

    /// <summary>Each bolt as ribbons facing the camera: a wide glow and a white-hot core, added on.</summary>
    void DrawLightning(RenderWorld world, View view)
    {
        dynamic.Clear();
        foreach (var bolt in world.lightnings)
        {
            if (!bolt.isActiveAndEnabled || !view.camera.SeesLayer(bolt.gameObject.layer))
                continue;
            var color = bolt.color * bolt.brightness;
            for (var s = 0; s < bolt.lines.Count; s++)
            {
                var line = bolt.lines[s];
                // The first line of a bolt gets the full width and the rest half of it.
                var width = bolt.width * (s == 0 ? 1f : 0.5f);
                // A line of n points gives n - 1 ribbons, so one with fewer than two points draws
                // nothing.
                for (var i = 0; i + 1 < line.Length; i++)
                {
                    var a = line[i];
                    var b = line[i + 1];
                    var toEye = Vector3.Normalize(view.eye - (a + b) * 0.5f);
                    // Perpendicular to both the segment and the direction to the eye, so the
                    // ribbon shows its full breadth to the camera.
                    var side = Vector3.Cross(b - a, toEye);
                    // The cross product vanishes for a zero-length segment or one pointing
                    // straight at the eye, and normalising it would give NaN corners.
                    if (side.LengthSquared() < 1e-10f)
                        continue;
                    // Width is applied to each side of the line, so the ribbon is twice that
                    // across, with uv.x running from -1 to 1 and 0 on the line itself.
                    side = Vector3.Normalize(side) * width;
                    dynamic.Quad(
                        a - side,
                        b - side,
                        b + side,
                        a + side,
                        color,
                        new(-1, 0),
                        new(-1, 0),
                        new(1, 0),
                        new(1, 0)
                    );
                }
            }
        }
        if (dynamic.vertexCount == 0)
            return;
        BeginEffects(view, FxShader.Ribbon);
        // Adding gives the same sum in any order, so the bolts need no sorting and can share one
        // batch.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.One);
        dynamic.Upload();
        DrawDynamic(DrawKind.Lightning, 0, dynamic.vertexCount);
    }
}
