using System.Runtime.InteropServices;

namespace Quorvane.Desktop;

/// <summary>
/// While the window and its GL context are made on Linux, holds back what the system's GL and X
/// libraries print and turns an X protocol error into a failed call. Left alone, a missing driver
/// prints several lines of its own and Xlib's default handler ends the process on a refused GLX
/// request, so the user would never see the one line saying OpenGL 3.3 is missing.
/// </summary>
public sealed unsafe class DriverChatter : IDisposable
{
    const int StandardError = 2;
    const string X11 = "libX11.so.6";
    const string C = "libc";

    // Xlib calls the handler on the thread that made the request, which is ours.
    [ThreadStatic]
    static string? lastXError;

    readonly int savedStderr = -1;
    readonly string? capturePath;
    readonly nint previousHandler;
    readonly bool handlerSet;
    bool disposed;

    /// <summary>What the libraries printed, line by line, once disposed.</summary>
    public IReadOnlyList<string> printed { get; private set; } = [];

    /// <summary>The first X error raised inside the scope, as Xlib words it, or null.</summary>
    public string? xError { get; private set; }

    DriverChatter()
    {
        lastXError = null;
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            capturePath = Path.Combine(Path.GetTempPath(), $"quorvane-gl-{Environment.ProcessId}.txt");
            var fd = open(capturePath, OpenWriteCreateTruncate, 0x180);
            if (fd >= 0)
            {
                savedStderr = dup(StandardError);
                if (savedStderr < 0 || dup2(fd, StandardError) < 0)
                    savedStderr = -1;
                close(fd);
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            savedStderr = -1;
        }
        if (NativeLibrary.TryLoad(X11, out var x11) && NativeLibrary.TryGetExport(x11, "XSetErrorHandler", out var set))
        {
            var setHandler = (delegate* unmanaged<nint, nint>)set;
            previousHandler = setHandler((nint)(delegate* unmanaged<nint, XErrorEvent*, int>)&OnXError);
            handlerSet = true;
        }
    }

    /// <summary>Starts holding back; dispose it as soon as the window and context exist or failed.</summary>
    public static DriverChatter Hold() => new();

    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        if (handlerSet && NativeLibrary.TryLoad(X11, out var x11))
        {
            var setHandler = (delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XSetErrorHandler");
            setHandler(previousHandler);
        }
        xError = lastXError;
        lastXError = null;
        if (savedStderr >= 0)
        {
            dup2(savedStderr, StandardError);
            close(savedStderr);
        }
        if (capturePath == null)
            return;
        try
        {
            if (File.Exists(capturePath))
            {
                printed = File.ReadAllLines(capturePath).Where(l => l.Length > 0).ToArray();
                File.Delete(capturePath);
            }
        }
        catch (IOException)
        {
            // what a driver printed is a courtesy for the log, never a reason to stop
        }
    }

    [UnmanagedCallersOnly]
    static int OnXError(nint display, XErrorEvent* e)
    {
        if (lastXError != null)
            return 0;
        var text = stackalloc byte[160];
        text[0] = 0;
        if (NativeLibrary.TryLoad(X11, out var x11) && NativeLibrary.TryGetExport(x11, "XGetErrorText", out var get))
            ((delegate* unmanaged<nint, int, byte*, int, int>)get)(display, e->error_code, text, 160);
        var name = Marshal.PtrToStringUTF8((nint)text);
        lastXError =
            $"the X server refused request {e->request_code}.{e->minor_code} ({(string.IsNullOrEmpty(name) ? $"error {e->error_code}" : name)})";
        return 0;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct XErrorEvent
    {
        public int type;
        public nint display;
        public nuint resourceid;
        public nuint serial;
        public byte error_code;
        public byte request_code;
        public byte minor_code;
    }

    // O_WRONLY | O_CREAT | O_TRUNC on Linux.
    const int OpenWriteCreateTruncate = 0x1 | 0x40 | 0x200;

    [DllImport(C, SetLastError = true)]
    static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mode);

    [DllImport(C)]
    static extern int dup(int fd);

    [DllImport(C)]
    static extern int dup2(int fd, int target);

    [DllImport(C)]
    static extern int close(int fd);
}
