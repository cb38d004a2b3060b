using System.Runtime.InteropServices;

namespace Quorvane.Engine;

/// <summary>
/// Zeroed scratch memory of tens of megabytes, mapped straight from the system on Linux so that
/// freeing it hands the pages back at once. From the C heap, a freed block this size raises the
/// heap's threshold for mapping, and the next blocks of the same size stay resident after they are
/// freed: a session that makes its music again and again would keep that much for good.
/// </summary>
static unsafe partial class MappedScratch
{
    const int ProtReadWrite = 0x1 | 0x2;
    const int MapPrivateAnonymous = 0x02 | 0x20;

    static bool unavailable = !OperatingSystem.IsLinux();

    [LibraryImport("libc", EntryPoint = "mmap")]
    private static partial void* Map(void* address, nuint length, int protection, int flags, int fd, nint offset);

    [LibraryImport("libc", EntryPoint = "munmap")]
    private static partial int Unmap(void* address, nuint length);

    public static float* Floats(nuint count, out bool mapped)
    {
        var bytes = count * sizeof(float);
        mapped = false;
        if (!unavailable)
        {
            try
            {
                var p = Map(null, bytes, ProtReadWrite, MapPrivateAnonymous, -1, 0);
                if (p != (void*)-1)
                {
                    mapped = true;
                    return (float*)p;
                }
            }
            catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
            {
                unavailable = true;
            }
        }
        return (float*)NativeMemory.AllocZeroed(count, sizeof(float));
    }

    public static void Free(float* p, nuint count, bool mapped)
    {
        if (mapped)
            Unmap(p, count * sizeof(float));
        else
            NativeMemory.Free(p);
    }
}
