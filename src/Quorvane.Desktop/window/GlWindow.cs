using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Quorvane.Desktop;

/// <summary>
/// An SDL window with an OpenGL 3.3 core context made current on the calling thread; under
/// SDL_VIDEO_DRIVER=offscreen it draws with no display.
/// </summary>
public sealed unsafe class GlWindow : IDisposable
{
    public SDL_Window* handle { get; private set; }
    SDL_GLContextState* context;
    int swapInterval = int.MinValue;

    public GL gl { get; }

    /// <summary>GL_RENDERER, GL_VENDOR and GL_VERSION as the driver reports them.</summary>
    public string renderer { get; }
    public string vendor { get; }
    public string version { get; }

    /// <summary>What the GL and X libraries printed while the window and context were made.</summary>
    public IReadOnlyList<string> driverSaid { get; }

    public bool isSoftware => GlLoader.IsSoftware(renderer);

    /// <summary>Graphics memory in MB where the driver reports it, else 0.</summary>
    public int memoryMB { get; }

    /// <summary>Opens the window and its context; SDL's video must be initialised. Throws a one-line StartupException.</summary>
    public GlWindow(string title, int width, int height, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        if (OperatingSystem.IsMacOS())
            SDL_GL_SetAttribute(
                SDL_GLAttr.SDL_GL_CONTEXT_FLAGS,
                (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG
            );
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);

        string? failure = null;
        var chatter = DriverChatter.Hold();
        try
        {
            handle = SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
            if (handle == null)
                failure = $"cannot open a window: {SDL_GetError()}";
            else if ((context = SDL_GL_CreateContext(handle)) == null)
                failure = $"OpenGL 3.3 is not available: {SDL_GetError()}";
        }
        finally
        {
            chatter.Dispose();
        }
        driverSaid = chatter.xError == null ? chatter.printed : [.. chatter.printed, chatter.xError];
        if (failure != null)
        {
            Dispose();
            throw new StartupException(failure) { details = driverSaid };
        }
        SDL_GL_MakeCurrent(handle, context);
        gl = GlLoader.Load(name => SDL_GL_GetProcAddress(name));
        renderer = GetString(StringName.Renderer);
        vendor = GetString(StringName.Vendor);
        version = GetString(StringName.Version);
        memoryMB = QueryMemoryMB();
    }

    /// <summary>0 for no vertical sync, 1 to wait for it; asked of the driver only on change.</summary>
    public void SetSwapInterval(int interval)
    {
        if (interval == swapInterval)
            return;
        swapInterval = interval;
        SDL_GL_SetSwapInterval(interval);
    }

    public void Swap() => SDL_GL_SwapWindow(handle);

    public (int width, int height) DrawableSize()
    {
        int w,
            h;
        SDL_GetWindowSizeInPixels(handle, &w, &h);
        return (w, h);
    }

    string GetString(StringName name)
    {
        var p = gl.GetString(name);
        return p == null ? "" : System.Runtime.InteropServices.Marshal.PtrToStringUTF8((nint)p) ?? "";
    }

    int QueryMemoryMB()
    {
        // Only some drivers say; the total is in KB.
        const GLEnum TotalAvailableMemoryNvx = (GLEnum)0x9048;
        if (!gl.IsExtensionPresent("GL_NVX_gpu_memory_info"))
            return 0;
        gl.GetInteger(TotalAvailableMemoryNvx, out int kb);
        gl.GetError();
        return Math.Max(0, kb / 1024);
    }

    public void Dispose()
    {
        if (context != null)
        {
            SDL_GL_DestroyContext(context);
            context = null;
        }
        if (handle != null)
        {
            SDL_DestroyWindow(handle);
            handle = null;
        }
    }
}
