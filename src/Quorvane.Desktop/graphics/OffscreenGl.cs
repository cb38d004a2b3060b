using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Quorvane.Desktop;

/// <summary>
/// An OpenGL 3.3 core context with no visible window, for tools and tests. Uses SDL's offscreen
/// video driver unless SDL_VIDEO_DRIVER says otherwise (a hidden window under a virtual display).
/// </summary>
public sealed unsafe class OffscreenGl : IDisposable
{
    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    public readonly GL gl;

    OffscreenGl(SDL_Window* window, SDL_GLContextState* context, GL gl)
    {
        this.window = window;
        this.context = context;
        this.gl = gl;
    }

    /// <summary>A context, or null with the reason (no driver, no GL 3.3).</summary>
    public static OffscreenGl? TryCreate(out string failure)
    {
        failure = "";
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("SDL_VIDEO_DRIVER")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            failure = "video: " + SDL_GetError();
            return null;
        }
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(
            SDL_GLAttr.SDL_GL_CONTEXT_FLAGS,
            (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG
        );
        var w = SDL_CreateWindow(
            "Quorvane capture",
            64,
            64,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        );
        if (w == null)
        {
            failure = "window: " + SDL_GetError();
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            return null;
        }
        var c = SDL_GL_CreateContext(w);
        if (c == null)
        {
            failure = "OpenGL 3.3: " + SDL_GetError();
            SDL_DestroyWindow(w);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            return null;
        }
        var gl = GlLoader.Load(name => SDL_GL_GetProcAddress(name));
        return new OffscreenGl(w, c, gl);
    }

    /// <summary>Makes the context current on the calling thread.</summary>
    public void MakeCurrent() => SDL_GL_MakeCurrent(window, context);

    public void Dispose()
    {
        SDL_GL_MakeCurrent(window, null);
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
