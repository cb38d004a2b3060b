/*
 * Turns the finished 3D picture into what reaches the screen, with optional bloom and depth of
 * field. PreparePost draws the small bloom and blur textures and returns their handles in a
 * PostInputs, where 0 means the effect is absent. Either Composite or BlitWithBloom then takes
 * that value and puts the picture on the framebuffer. BlurInPlace stands apart and softens a
 * target before more is drawn into it. CreatePostPrograms has to run before any of these, while
 * the render targets are made on demand through Ensure.
 */
using System.Numerics;
using Quorvane.Engine;
using Silk.NET.OpenGL;

namespace Quorvane.Desktop;

public sealed partial class GlRenderer
{
    GlProgram copyProgram = null!;
    GlProgram brightProgram = null!;
    GlProgram gaussianProgram = null!;
    GlProgram kawaseProgram = null!;

    // The composite with neither pass, bloom, depth of field, or both: indexed by those two bits.
    GlProgram[] compositePrograms = null!;
    GlProgram bloomAddProgram = null!;
    /// <summary>
    /// Bloom and depth of field both work at quarter size but keep separate pairs, because
    /// Composite may sample both results in one draw. A target stays null until its effect first
    /// runs.
    /// </summary>
    RenderTarget? bloomA,
        bloomB,
        halfA,
        halfB,
        quarterA,
        quarterB;

    void CreatePostPrograms()
    {
        copyProgram = Program("copy", PostShaders.Vertex, PostShaders.Copy);
        brightProgram = Program("bright", PostShaders.Vertex, PostShaders.Bright);
        gaussianProgram = Program("gaussian", PostShaders.Vertex, PostShaders.Gaussian);
        kawaseProgram = Program("kawase", PostShaders.Vertex, PostShaders.Kawase);
        // The position in this array is the bit pattern Composite computes: 1 for bloom, 2 for
        // depth of field, 3 for both. Reordering the entries would pick the wrong shader.
        compositePrograms =
        [
            Program("composite", PostShaders.Vertex, PostShaders.Composite),
            Program("composite with bloom", PostShaders.Vertex, PostShaders.Composite, "#define BLOOM\n"),
            Program(
                "composite with depth of field",
                PostShaders.Vertex,
                PostShaders.Composite,
                "#define DEPTH_OF_FIELD\n"
            ),
            Program(
                "composite with depth of field and bloom",
                PostShaders.Vertex,
                PostShaders.Composite,
                "#define DEPTH_OF_FIELD\n#define BLOOM\n"
            ),
        ];
        bloomAddProgram = Program("bloom add", PostShaders.Vertex, PostShaders.BloomAdd);
    }

    /// <summary>
    /// The programs must exist by now, but a target may still be null if its effect was not used.
    /// </summary>
    void DisposePost()
    {
        foreach (var p in new[] { copyProgram, brightProgram, gaussianProgram, kawaseProgram, bloomAddProgram })
            p.Dispose();
        foreach (var p in compositePrograms)
            p.Dispose();
        foreach (var t in new[] { bloomA, bloomB, halfA, halfB, quarterA, quarterB })
            t?.Dispose();
    }

    /// <summary>
    /// Leaves the given unit active, so a caller that binds a higher unit has to go back to unit 0
    /// itself.
    /// </summary>
    void Bind(int unit, uint texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    /// <summary>
    /// Sets just the source; the program's other uniforms must be set beforehand, and they hold
    /// because GL keeps uniform values per program. The source must not be the texture of the
    /// target drawn into, as GL leaves reading it undefined; hence the pairs of targets.
    /// </summary>
    void Pass(GlProgram p, RenderTarget into, uint source)
    {
        into.BindForDrawing();
        p.Use();
        p.Set("uSrc", 0);
        Bind(0, source);
        DrawFullScreen();
    }

    /// <summary>
    /// Bloom and a blurred copy for depth of field, both at a quarter of the game's resolution
    /// (<paramref name="measure"/>), as the level and features allow.
    /// </summary>
    PostInputs PreparePost(RenderWorld world, QualityLevel q, Camera cam, RenderTarget target, (int w, int h) measure)
    {
        // Each pass has to overwrite its target whole, so blending and depth testing left on by
        // the scene are turned off first.
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
        var data = cam.rendererData ?? world.rendererData;
        uint bloom = 0,
            blurred = 0;
        var intensity = 0f;
        var focus = Vector3.Zero;
        if (Blooms(q, data) is { } b)
        {
            // A 1920×1080 measure gives 480×270; a side under 4 divides to 0 and is raised to 1,
            // so the target is never empty.
            int w = Math.Max(1, measure.w / 4),
                h = Math.Max(1, measure.h / 4);
            var a = Ensure(ref bloomA, w, h, false);
            var c = Ensure(ref bloomB, w, h, false);
            a.BindForDrawing();
            brightProgram.Use();
            brightProgram.Set("uTexel", new Vector2(1f / measure.w, 1f / measure.h));
            brightProgram.Set("uThreshold", b.threshold);
            Pass(brightProgram, a, target.color);
            gaussianProgram.Use();
            // The blur is split into a horizontal pass from a to c and a vertical one back, so the
            // result ends in a. The step is 1.5 texels of the small target.
            gaussianProgram.Set("uStep", new Vector2(1.5f / w, 0));
            Pass(gaussianProgram, c, a.color);
            gaussianProgram.Set("uStep", new Vector2(0, 1.5f / h));
            Pass(gaussianProgram, a, c.color);
            bloom = a.color;
            intensity = b.intensity;
        }
        // Composite hands the depth texture to the shader along with the blur, so without one the
        // blur is not made.
        if (FocusBlur(q, data) is { } d && target.depth != 0)
        {
            // A quarter size is enough for what is out of focus: four taps on the way down average
            // each 4×4 block, and two widening passes there reach as far as three at half size.
            int w = Math.Max(1, measure.w / 4),
                h = Math.Max(1, measure.h / 4);
            var a = Ensure(ref quarterA, w, h, false);
            var c = Ensure(ref quarterB, w, h, false);
            kawaseProgram.Use();
            kawaseProgram.Set("uTexel", new Vector2(1f / measure.w, 1f / measure.h));
            kawaseProgram.Set("uOffset", 0.5f);
            Pass(kawaseProgram, a, target.color);
            // Two passes is an even number, so the result lands back in the first target. Kawase
            // also replaces the full-size texel set above with that of the small target.
            blurred = Kawase(a, c, 2).color;
            focus = new Vector3(d.focusDistance, d.focusRange, d.blurRange);
        }
        return new PostInputs(bloom, intensity, blurred, new Vector2(cam.nearClipPlane, cam.farClipPlane), focus);
    }

    /// <summary>
    /// Null when the level turns bloom off, or the feature is missing, inactive or of no intensity,
    /// which spares all three passes.
    /// </summary>
    static BloomFeature? Blooms(QualityLevel q, RendererData data) =>
        q.bloom && data.Find<BloomFeature>() is { isActive: true } b && b.intensity > 0 ? b : null;

    static DepthOfFieldFeature? FocusBlur(QualityLevel q, RendererData data) =>
        q.depthOfField && data.Find<DepthOfFieldFeature>() is { isActive: true } d ? d : null;

    /// <summary>Widening passes ping-ponging between two targets; returns the one the result ends in.</summary>
    RenderTarget Kawase(RenderTarget a, RenderTarget b, int passes)
    {
        // The texel size is set once from the first target, so both must be the same size. The
        // offset grows 0, 1, 2 and so on; an odd number of passes ends in b, an even one in a, and
        // zero returns a untouched.
        kawaseProgram.Use();
        kawaseProgram.Set("uTexel", new Vector2(1f / a.width, 1f / a.height));
        for (var i = 0; i < passes; i++)
        {
            kawaseProgram.Set("uOffset", (float)i);
            Pass(kawaseProgram, b, a.color);
            (a, b) = (b, a);
        }
        return a;
    }

    /// <summary>Blurs what the earlier cameras of the group drew, before the next camera draws over it.</summary>
    void BlurInPlace(RenderTarget target, int passes, (int w, int h) measure)
    {
        target.Resolve();
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
        // The scissor would cut both the full-screen draws and the depth clear at the end.
        gl.Disable(EnableCap.ScissorTest);
        int w = Math.Max(1, measure.w / 2),
            h = Math.Max(1, measure.h / 2);
        var a = Ensure(ref halfA, w, h, false);
        var b = Ensure(ref halfB, w, h, false);
        Pass(copyProgram, a, target.color);
        var blurred = Kawase(a, b, passes);
        target.BindForDrawing();
        copyProgram.Use();
        copyProgram.Set("uSrc", 0);
        Bind(0, blurred.color);
        DrawFullScreen();
        // The colour stays as a backdrop, but the old depths must go or they would hide parts of
        // what the next camera draws.
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    /// <summary>
    /// The cheap way onto an empty screen: a scaled copy, then the bloom added on top. Used when
    /// nothing is under the picture and no pass needs the full composite.
    /// </summary>
    void BlitWithBloom(RenderTarget target, PostInputs post, uint framebuffer, int fbW, int fbH)
    {
        pictureCopies++;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, target.fbo);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        // At equal size each pixel maps to one pixel and needs no filtering.
        var filter =
            fbW == target.width && fbH == target.height ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        var (x, y) = origin;
        gl.BlitFramebuffer(
            0,
            0,
            target.width,
            target.height,
            x,
            y,
            x + fbW,
            y + fbH,
            ClearBufferMask.ColorBufferBit,
            filter
        );
        // Rebinds reading as well as drawing, since the read side still points at the target. The
        // blit ignores the viewport, but the bloom draw below depends on it.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(x, y, (uint)fbW, (uint)fbH);
        if (post.bloom == 0)
            return;
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.One);
        bloomAddProgram.Use();
        bloomAddProgram.Set("uSrc", 0);
        bloomAddProgram.Set("uGain", post.bloomIntensity);
        Bind(0, post.bloom);
        DrawFullScreen();
        gl.Disable(EnableCap.Blend);
    }

    /// <summary>Lays the finished 3D picture over the bound framebuffer, scaled to its viewport.</summary>
    void Composite(RenderTarget target, PostInputs post)
    {
        pictureCopies++;
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.Blend);
        // The picture's colour is added whole and what lies beneath is scaled by one minus its
        // alpha, so the picture must carry premultiplied colour.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        var p = compositePrograms[(post.bloom != 0 ? 1 : 0) | (post.blurred != 0 ? 2 : 0)];
        p.Use();
        p.Set("uScene", 0);
        p.Set("uBloom", 1);
        p.Set("uBlurred", 2);
        p.Set("uDepth", 3);
        Bind(0, target.color);
        Bind(1, post.bloom);
        Bind(2, post.blurred);
        Bind(3, target.depth);
        // The binds above end on unit 3; later code that binds without choosing a unit would
        // otherwise hit the depth slot.
        gl.ActiveTexture(TextureUnit.Texture0);
        p.Set("uBloomIntensity", post.bloomIntensity);
        p.Set("uClip", post.clip);
        p.Set("uFocus", post.focus);
        DrawFullScreen();
        gl.Disable(EnableCap.Blend);
    }
}
