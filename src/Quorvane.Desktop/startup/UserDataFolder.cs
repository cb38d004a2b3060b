namespace Quorvane.Desktop;

/// <summary>The folder that holds saves and the log: the user's application data folder unless given.</summary>
public static class UserDataFolder
{
    public const string AppFolderName = "Quorvane";

    /// <summary>The per-user folder: XDG data home on Linux, Application Support on macOS, local app data on Windows.</summary>
    public static string Default() =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            AppFolderName
        );

    /// <summary>Makes the folder if needed and proves it writable; a failure names the folder and why.</summary>
    public static string Prepare(string? requested)
    {
        if (requested != null && requested.Contains('\0'))
            throw new StartupException("cannot use data folder: the name holds a NUL character");
        string full;
        try
        {
            full = Path.GetFullPath(requested ?? Default());
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            throw new StartupException($"cannot use data folder \"{requested}\": {e.Message}");
        }
        try
        {
            if (FileInTheWay(full) is { } file)
                throw new IOException($"\"{file}\" is a file, not a folder");
            Directory.CreateDirectory(full);
            var probe = Path.Combine(full, $".write-test-{Environment.ProcessId}");
            File.WriteAllText(probe, "");
            File.Delete(probe);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"cannot use data folder \"{full}\": {e.Message}");
        }
        return full;
    }

    static string? FileInTheWay(string folder)
    {
        for (var p = folder; !string.IsNullOrEmpty(p); p = Path.GetDirectoryName(p))
        {
            if (File.Exists(p))
                return p;
            if (Directory.Exists(p))
                return null;
        }
        return null;
    }
}
