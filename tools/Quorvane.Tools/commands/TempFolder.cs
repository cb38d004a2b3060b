namespace Quorvane.Tools;

/// <summary>
/// A fresh folder under the system's temporary one, removed when disposed. A file something still
/// holds open leaves the folder behind rather than failing a run that has already done its work.
/// </summary>
public sealed class TempFolder(string prefix) : IDisposable
{
    public readonly string path = Directory.CreateTempSubdirectory(prefix).FullName;

    public void Dispose()
    {
        try
        {
            Directory.Delete(path, recursive: true);
        }
        catch (IOException) { }
    }
}
