namespace Quorvane.Tools;

/// <summary>
/// The data folders a tour's scenes play in, all under one temporary folder of this process that
/// the tour removes when it ends, so that a run leaves nothing behind.
/// </summary>
public static class TourFolders
{
    static readonly string root = Path.Combine(Path.GetTempPath(), $"quorvane-tour-{Environment.ProcessId}");

    public static string New(string name) =>
        Directory.CreateDirectory(Path.Combine(root, $"{name}-{Guid.NewGuid():N}")).FullName;

    public static void RemoveAll()
    {
        try
        {
            if (Directory.Exists(root))
                Directory.Delete(root, recursive: true);
        }
        // A file something still holds open leaves the folder behind rather than failing the tour.
        catch (IOException) { }
    }
}
