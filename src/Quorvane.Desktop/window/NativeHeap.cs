using System.Runtime.InteropServices;

namespace Quorvane.Desktop;

/// <summary>
/// Hands the C heap's free pages back to the system. The driver and the font library free most of
/// what a scene's preparation asked of them, but the allocator keeps those pages for later.
/// </summary>
static partial class NativeHeap
{
    static bool unavailable;

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);

    /// <summary>Returns free pages where the C library can (glibc); elsewhere does nothing.</summary>
    public static void Trim()
    {
        if (unavailable || !OperatingSystem.IsLinux())
            return;
        try
        {
            MallocTrim(0);
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            // Another C library (musl) has no such call.
            unavailable = true;
        }
    }
}
