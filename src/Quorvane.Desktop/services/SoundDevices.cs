namespace Quorvane.Desktop;

/// <summary>
/// Whether opening sound is worth trying. On Linux with no sound card and no sound server, the
/// system's sound library would print a page of errors before failing; we say it in one line instead.
/// </summary>
public static class SoundDevices
{
    public static bool MayExist() =>
        !OperatingSystem.IsLinux()
        || MayExistOnLinux(Environment.GetEnvironmentVariable, Directory.Exists, File.Exists);

    /// <summary>A chosen driver (SDL_AUDIO_DRIVER, e.g. "disk"), a sound server, or a card in /dev/snd.</summary>
    public static bool MayExistOnLinux(
        Func<string, string?> env,
        Func<string, bool> folderExists,
        Func<string, bool> fileExists
    )
    {
        if (!string.IsNullOrEmpty(env("SDL_AUDIO_DRIVER")) || !string.IsNullOrEmpty(env("PULSE_SERVER")))
            return true;
        if (
            env("XDG_RUNTIME_DIR") is { Length: > 0 } run
            && (fileExists(Path.Combine(run, "pulse", "native")) || fileExists(Path.Combine(run, "pipewire-0")))
        )
            return true;
        return folderExists("/dev/snd") && fileExists("/dev/snd/controlC0");
    }
}
