using System.Runtime.InteropServices;
using Quorvane.Engine;
using Silk.NET.OpenGL;

namespace Quorvane.Desktop;

public sealed partial class GlRenderer
{
    /// <summary>
    /// Cameras next to each other in draw order share one 3D picture: it is drawn, post-processed
    /// and laid over what is already on screen.
    /// </summary>
    void DrawCameraGroup(
        Game game,
        RenderWorld world,
        QualityLevel q,
        int from,
        int to,
        uint framebuffer,
        int fbW,
        int fbH
    )
    {
        var w = game.screen.width;
        var h = game.screen.height;
        // A software rasteriser shades every sample, which would make multisampling the frame's largest cost.
        var samples = software ? 0 : q.msaaSamples;
        var target = Ensure(ref scene, w, h, depth: true, samples: samples);
        target.BindForDrawing();
        gl.Disable(EnableCap.ScissorTest);
        Camera? postCamera = null;
        for (var i = from; i < to; i++)
        {
            var cam = layers[i].camera!;
            var data = cam.rendererData ?? world.rendererData;
            if (i > from && data.Find<BlurFeature>() is { isActive: true, createdPassCount: > 0 } blur)
                BlurInPlace(target, blur.createdPassCount);
            DrawCamera(world, cam, target, q, allowReflection: true, firstInTarget: i == from);
            if (cam.postProcessing && postCamera == null)
                postCamera = cam;
        }
        target.Resolve();
        var post = postCamera == null ? default : PreparePost(world, q, postCamera, target);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)fbW, (uint)fbH);
        if (from == 0 && post.blurred == 0 && !DestinationIsMultisampled())
            BlitWithBloom(target, post, framebuffer, fbW, fbH);
        else
        {
            if (from == 0)
                ClearFramebuffer();
            Composite(target, post);
        }
    }

    /// <summary>
    /// Draws one camera into the bound target: its clear, the scene, water, shadows, see-through
    /// things and effects. The first camera into a target also clears what its viewport leaves out
    /// to transparent, in the same pass as its own clear when its viewport covers the target.
    /// </summary>
    void DrawCamera(
        RenderWorld world,
        Camera cam,
        RenderTarget target,
        QualityLevel q,
        bool allowReflection,
        bool firstInTarget
    )
    {
        var vx = (int)MathF.Round(cam.rect.X * target.width);
        var vy = (int)MathF.Round(cam.rect.Y * target.height);
        var vw = Math.Max(1, (int)MathF.Round(cam.rect.Z * target.width));
        var vh = Math.Max(1, (int)MathF.Round(cam.rect.W * target.height));
        var view = new View(
            cam,
            cam.worldToCameraMatrix
                * Camera.Perspective(cam.fieldOfView, vw / (float)vh, cam.nearClipPlane, cam.farClipPlane),
            cam.transform.position
        );

        var water = VisibleWater(world, cam);
        var reflected = allowReflection && q.waterReflection && cam.allowReflections && water != null;
        if (reflected)
        {
            DrawReflection(world, cam, water!, q, vw / 2, vh / 2);
            target.BindForDrawing();
        }

        var wholeTarget = vx <= 0 && vy <= 0 && vx + vw >= target.width && vy + vh >= target.height;
        if (firstInTarget && !wholeTarget)
        {
            gl.Disable(EnableCap.ScissorTest);
            gl.ClearColor(0, 0, 0, 0);
            gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        }
        gl.Viewport(vx, vy, (uint)vw, (uint)vh);
        viewport = (vx, vy, vw, vh);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(vx, vy, (uint)vw, (uint)vh);
        if (cam.clearFlags == CameraClear.Color)
        {
            var bg = cam.backgroundColor;
            gl.ClearColor(bg.r * bg.a, bg.g * bg.a, bg.b * bg.a, bg.a);
            gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        }
        else if (firstInTarget && wholeTarget)
        {
            gl.ClearColor(0, 0, 0, 0);
            gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        }
        else
            gl.Clear(ClearBufferMask.DepthBufferBit);
        DrawSceneContent(
            world,
            view,
            q,
            water,
            reflected ? new System.Numerics.Vector4(vx, vy, vw, vh) : null,
            cam.clearFlags == CameraClear.Sky
        );
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>Opaque meshes, the sea, the sky, blob shadows, blended meshes, particles and lightning.</summary>
    void DrawSceneContent(
        RenderWorld world,
        View view,
        QualityLevel q,
        WaterSurface? water,
        System.Numerics.Vector4? reflectionViewport,
        bool sky
    )
    {
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        underSea = HiddenUnderSea(view, water);
        BeginMeshes(world, view, q);
        blended.Clear();
        opaque.Clear();
        foreach (var r in world.renderers)
        {
            if (!IsVisible(r, view, out var center))
                continue;
            var d = System.Numerics.Vector3.DistanceSquared(center, view.eye);
            if (r.alpha < 1f || r.tint.a < 1f || r.additive)
                blended.Add((d, r));
            else
                opaque.Add((d, r));
        }
        // Near to far, so the depth test spares the rasteriser what is hidden.
        CollectionsMarshal.AsSpan(opaque).Sort(NearFirst);
        foreach (var (_, r) in opaque)
            DrawMesh(r, view, q);
        if (water != null)
            DrawWater(world, view, water, q, reflectionViewport);
        // The sky goes last among opaque things: the depth test leaves it only the pixels nothing covers.
        if (sky)
            DrawSky(world, view);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthMask(false);
        if (q.blobShadows)
            DrawBlobShadows(world, view);
        meshProgram.Use();
        CollectionsMarshal.AsSpan(blended).Sort(FarFirst);
        foreach (var (_, r) in blended)
        {
            if (r.additive)
                gl.BlendFunc(BlendingFactor.One, BlendingFactor.One);
            else
                gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
            DrawMesh(r, view, q);
        }
        DrawParticles(world, view, q);
        DrawLightning(world, view);
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
        underSea = KeepAll;
    }

    static readonly Comparison<(float dist, MeshRenderer r)> NearFirst = (a, b) => a.dist.CompareTo(b.dist);
    static readonly Comparison<(float dist, MeshRenderer r)> FarFirst = (a, b) => b.dist.CompareTo(a.dist);
    readonly List<(float dist, MeshRenderer r)> blended = new();
    readonly List<(float dist, MeshRenderer r)> opaque = new();

    /// <summary>A copy cannot be blitted into a multisampled window; such a window takes the drawn composite.</summary>
    bool DestinationIsMultisampled()
    {
        gl.GetInteger(GetPName.SampleBuffers, out var buffers);
        return buffers > 0;
    }
}
