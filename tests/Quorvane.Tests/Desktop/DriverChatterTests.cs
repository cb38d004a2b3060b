using System.Runtime.InteropServices;
using System.Text;
using Quorvane.Desktop;

namespace Quorvane.Tests.Desktop;

/// <summary>What native libraries print while the window is made goes to the log, and the error stream comes back.</summary>
[Collection(nameof(ConsoleUsers))]
public sealed class DriverChatterTests
{
    [DllImport("libc")]
    static extern nint write(int fd, byte[] buffer, nint count);

    [Fact]
    public void NativeStderrIsHeldBackAndRestored()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "the error stream is held back on Linux only");
        var before = File.ResolveLinkTarget("/proc/self/fd/2", returnFinalTarget: false)?.FullName;
        var chatter = DriverChatter.Hold();
        var said = Encoding.UTF8.GetBytes("libGL error: failed to load driver: swrast\n\nsecond line\n");
        write(2, said, said.Length);
        chatter.Dispose();
        // Only these two lines are ours; anything else on the process's stderr meanwhile is kept too.
        var ours = chatter.printed.Where(l => l.StartsWith("libGL") || l == "second line");
        Assert.Equal(["libGL error: failed to load driver: swrast", "second line"], ours);
        Assert.DoesNotContain("", chatter.printed);
        Assert.Null(chatter.xError);
        Assert.Equal(before, File.ResolveLinkTarget("/proc/self/fd/2", returnFinalTarget: false)?.FullName);
    }
}
