/*
 * Holds an RGBA8 colour texture, optionally a 24-bit depth texture, and a framebuffer that draws
 * into them; with more than one sample a second framebuffer of multisampled renderbuffers takes
 * the drawing instead. A frame goes through BindForDrawing, the draw calls, then Resolve, and only
 * after that do the textures of a multisampled target hold the picture. Size, sample count and
 * depth are fixed at construction, and Matches tells whether a target still fits a request or
 * another has to be built. The other constructor wraps a framebuffer owned elsewhere, which has no
 * textures here and is left alone by Dispose. The GL context must be current for construction,
 * binding, resolving and disposal.
 */
using Silk.NET.OpenGL;

namespace Quorvane.Desktop;

/// <summary>
/// An off-screen picture: a colour texture and optionally a depth texture. With samples above 1 it
/// draws into multisampled buffers, and <see cref="Resolve"/> folds them into the textures.
/// </summary>
sealed unsafe class RenderTarget : IDisposable
{
    readonly GL gl;
    public readonly int width;
    public readonly int height;
    /// <summary>
    /// Either 0 for no multisampling or a count of 2 and up, never 1, so the other methods can pick
    /// the path by comparing with 0.
    /// </summary>
    public readonly int samples;
    public readonly uint fbo;
    /// <summary>
    /// Stays 0 for a borrowed framebuffer, which therefore offers no texture to sample.
    /// </summary>
    public readonly uint color;
    /// <summary>
    /// Zero means there is no depth texture, since GL never generates 0 as a name; Resolve, Matches
    /// and Dispose rely on that.
    /// </summary>
    public readonly uint depth;
    /// <summary>
    /// The three multisampled names stay 0 unless samples is above 0.
    /// </summary>
    readonly uint msFbo;
    readonly uint msColor;
    readonly uint msDepth;

    // An existing framebuffer, drawn into as it is: it owns nothing and frees nothing.
    readonly bool borrowed;

    /// <summary>An existing framebuffer (with its own depth buffer) to draw into directly; it frees nothing.</summary>
    public RenderTarget(GL gl, uint framebuffer, int width, int height)
    {
        // Samples, color and depth keep their zero defaults, so BindForDrawing binds the given
        // framebuffer itself, Resolve returns at once, and Matches sees a target without depth.
        this.gl = gl;
        this.width = Math.Max(1, width);
        this.height = Math.Max(1, height);
        fbo = framebuffer;
        borrowed = true;
    }

    /// <summary>
    /// Throws InvalidOperationException when the driver reports a framebuffer as incomplete.
    /// Building a target also changes the 2D texture binding of the active unit and leaves
    /// framebuffer 0 bound, so callers must bind again whatever they need afterwards.
    /// </summary>
    public RenderTarget(GL gl, int width, int height, bool withDepth, int samples = 0)
    {
        this.gl = gl;
        // An attachment of zero width or height would make the framebuffer incomplete, so a
        // request for 0x0 yields a 1x1 target.
        this.width = Math.Max(1, width);
        this.height = Math.Max(1, height);
        this.samples = samples > 1 ? samples : 0;
        color = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, color);
        // The null pointer reserves storage without uploading anything; the contents are undefined
        // until something is cleared or drawn.
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            (uint)this.width,
            (uint)this.height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            null
        );
        // There is one mip level, and GL's default minifying filter expects a full chain, so the
        // texture could not be sampled properly without this. Clamping keeps filters that reach
        // past the border from picking up the opposite edge.
        Filter(TextureTarget.Texture2D);
        fbo = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, fbo);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D,
            color,
            0
        );
        if (withDepth)
        {
            depth = gl.GenTexture();
            gl.BindTexture(TextureTarget.Texture2D, depth);
            gl.TexImage2D(
                TextureTarget.Texture2D,
                0,
                InternalFormat.DepthComponent24,
                (uint)this.width,
                (uint)this.height,
                0,
                PixelFormat.DepthComponent,
                PixelType.UnsignedInt,
                null
            );
            // Nearest keeps each lookup a depth that was really stored; blending across an outline
            // would invent a distance between the near and the far surface.
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Nearest);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Nearest);
            gl.FramebufferTexture2D(
                FramebufferTarget.Framebuffer,
                FramebufferAttachment.DepthAttachment,
                TextureTarget.Texture2D,
                depth,
                0
            );
        }
        // Check looks at whichever framebuffer is bound, so it has to run before the multisampled
        // one is bound below.
        Check("target");
        if (this.samples > 0)
        {
            msFbo = gl.GenFramebuffer();
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, msFbo);
            msColor = gl.GenRenderbuffer();
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, msColor);
            gl.RenderbufferStorageMultisample(
                RenderbufferTarget.Renderbuffer,
                (uint)this.samples,
                InternalFormat.Rgba8,
                (uint)this.width,
                (uint)this.height
            );
            gl.FramebufferRenderbuffer(
                FramebufferTarget.Framebuffer,
                FramebufferAttachment.ColorAttachment0,
                RenderbufferTarget.Renderbuffer,
                msColor
            );
            // Made even when withDepth is false, so multisampled drawing can be depth tested
            // either way; withDepth decides only whether the depth reaches a texture.
            msDepth = gl.GenRenderbuffer();
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, msDepth);
            // Both the format and the size repeat those of the depth texture, because a depth blit
            // needs matching formats and a multisampled resolve needs equal rectangles. Change
            // them together.
            gl.RenderbufferStorageMultisample(
                RenderbufferTarget.Renderbuffer,
                (uint)this.samples,
                InternalFormat.DepthComponent24,
                (uint)this.width,
                (uint)this.height
            );
            gl.FramebufferRenderbuffer(
                FramebufferTarget.Framebuffer,
                FramebufferAttachment.DepthAttachment,
                RenderbufferTarget.Renderbuffer,
                msDepth
            );
            Check("multisampled target");
        }
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    void Filter(TextureTarget target)
    {
        gl.TexParameter(target, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(target, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(target, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(target, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
    }

    /// <summary>
    /// Inspects the framebuffer bound at the time of the call; the argument only names it in the
    /// exception.
    /// </summary>
    void Check(string what)
    {
        var status = gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer);
        if (status != GLEnum.FramebufferComplete)
            throw new InvalidOperationException($"{what} {width}x{height} is incomplete: {status}");
    }

    /// <summary>Binds the buffers to draw into, with the viewport covering them.</summary>
    public void BindForDrawing()
    {
        // Drawing with multisampling goes to msFbo, and fbo, with the textures, stays untouched
        // until Resolve.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, samples > 0 ? msFbo : fbo);
        gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    /// <summary>Makes the textures hold what was drawn (a no-op without multisampling).</summary>
    public void Resolve()
    {
        if (samples == 0)
            return;
        // The read and draw bindings are set apart so that the blit can copy from one framebuffer
        // to the other.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, msFbo);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, fbo);
        // Depth is copied only if fbo has a depth texture to receive it.
        var mask = ClearBufferMask.ColorBufferBit | (depth != 0 ? ClearBufferMask.DepthBufferBit : 0);
        // Nearest is required as soon as the mask includes depth; the samples of each pixel are
        // still folded into one value by the resolve.
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, mask, BlitFramebufferFilter.Nearest);
        // Framebuffer 0 is bound from here on, so drawing more into this target needs another
        // BindForDrawing.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    /// <summary>
    /// The request is normalised just as the constructor does it, otherwise a target could fail to
    /// match its own arguments: 0x0 with 1 sample is stored as 1x1 with 0 samples, and still
    /// matches.
    /// </summary>
    public bool Matches(int w, int h, int s, bool withDepth) =>
        width == Math.Max(1, w) && height == Math.Max(1, h) && samples == (s > 1 ? s : 0) && (depth != 0) == withDepth;

    public void Dispose()
    {
        if (borrowed)
            return;
        gl.DeleteFramebuffer(fbo);
        gl.DeleteTexture(color);
        if (depth != 0)
            gl.DeleteTexture(depth);
        if (samples > 0)
        {
            gl.DeleteFramebuffer(msFbo);
            gl.DeleteRenderbuffer(msColor);
            gl.DeleteRenderbuffer(msDepth);
        }
    }
}
