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

    /// <summary>
    /// Makes the folder if needed; a failure names the folder and why. A folder that exists but
    /// cannot be written is still used: its saves are read and kept as they are (see <see cref="CannotWrite"/>).
    /// </summary>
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
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"cannot use data folder \"{full}\": {e.Message}");
        }
        return full;
    }

    /// <summary>Why nothing can be written in the folder (read-only, no right, full), or none when a file can be.</summary>
    public static string? CannotWrite(string folder)
    {
        var probe = Path.Combine(folder, $".write-test-{Environment.ProcessId}");
        try
        {
            using (var file = new FileStream(probe, FileMode.Create, FileAccess.Write, FileShare.None))
                file.WriteByte(0);
            File.Delete(probe);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            try
            {
                File.Delete(probe);
            }
            catch (Exception) { }
            return e.Message;
        }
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
