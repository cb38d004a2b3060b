using System.Runtime.InteropServices;

namespace Quorvane.Tools;

/// <summary>
/// Processor time the whole process has used, every thread together, to the microsecond where the
/// system tells it (Linux). A software rasteriser's frame spreads over many threads and its wall
/// time swings with what else the machine runs; the work itself moves much less.
/// </summary>
public static partial class ProcessorTime
{
    const int ProcessCpuClock = 2;

    [StructLayout(LayoutKind.Sequential)]
    struct TimeSpec
    {
        public long seconds;
        public long nanoseconds;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out TimeSpec time);

    public static bool available { get; } = OperatingSystem.IsLinux() && Try(out _);

    /// <summary>Milliseconds of processor time so far, or 0 where the system does not tell.</summary>
    public static double Ms() => available && Try(out var ms) ? ms : 0;

    static bool Try(out double ms)
    {
        ms = 0;
        try
        {
            if (ClockGetTime(ProcessCpuClock, out var t) != 0)
                return false;
            ms = t.seconds * 1000.0 + t.nanoseconds / 1e6;
            return true;
        }
        catch (DllNotFoundException)
        {
            return false;
        }
        catch (EntryPointNotFoundException)
        {
            return false;
        }
    }
}
