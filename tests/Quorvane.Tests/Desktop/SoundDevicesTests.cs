/*
 * Checks when SoundDevices expects a playable sound device on Linux, using a made-up environment
 * and file system. The method takes its three lookups as delegates, so the result does not depend
 * on the machine running the test.
 */
using Quorvane.Desktop;

namespace Quorvane.Tests.Desktop;

public sealed class SoundDevicesTests
{
    [Theory]
    [InlineData("", "", false)] // a headless box: no card, no server
    [InlineData("SDL_AUDIO_DRIVER=disk", "", true)] // recording the mix to a file
    [InlineData("PULSE_SERVER=tcp:host", "", true)]
    [InlineData("XDG_RUNTIME_DIR=/run/user/1", "/run/user/1/pipewire-0", true)]
    [InlineData("XDG_RUNTIME_DIR=/run/user/1", "/run/user/1/pulse/native", true)]
    [InlineData("XDG_RUNTIME_DIR=/run/user/1", "", false)]
    [InlineData("", "/dev/snd/controlC0", true)]
    [InlineData("SDL_AUDIO_DRIVER=", "", false)]
    public void SoundIsTriedOnlyWhereSomethingCanPlayIt(string variable, string file, bool expected)
    {
        var env =
            variable.Length == 0
                ? new Dictionary<string, string>()
                : new() { [variable.Split('=')[0]] = variable.Split('=')[1] };
        var files = file.Length == 0 ? new HashSet<string>() : [file];
        // The parent folder is derived from the file, so /run/user/1/pulse/native also makes
        // /run/user/1/pulse exist, but not the folders above it.
        var folders = files.Select(f => Path.GetDirectoryName(f)!).ToHashSet();
        Assert.Equal(
            expected,
            SoundDevices.MayExistOnLinux(name => env.GetValueOrDefault(name), folders.Contains, files.Contains)
        );
    }
}
