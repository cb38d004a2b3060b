namespace Quorvane.Desktop;

/// <summary>
/// quorvane.log in the data folder, one timestamped line an entry, flushed at once so it survives a
/// crash. The previous run's log is kept beside it as quorvane.old.log.
/// </summary>
public sealed class FileLog : IDisposable
{
    public const string FileName = "quorvane.log";
    readonly StreamWriter writer;
    readonly Lock gate = new();
    readonly TimeProvider clock;
    bool closed;

    public string path { get; }

    public FileLog(string dataFolder, TimeProvider? clock = null)
    {
        this.clock = clock ?? TimeProvider.System;
        path = Path.Combine(dataFolder, FileName);
        try
        {
            if (File.Exists(path))
                File.Move(path, Path.Combine(dataFolder, "quorvane.old.log"), overwrite: true);
            writer = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read))
            {
                AutoFlush = true,
            };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"cannot write the log \"{path}\": {e.Message}");
        }
    }

    public void Write(string line)
    {
        var stamp = clock.GetLocalNow().ToString("yyyy-MM-dd HH:mm:ss.fff");
        lock (gate)
            if (!closed)
                writer.WriteLine($"{stamp} {line}");
    }

    public void Dispose()
    {
        lock (gate)
        {
            closed = true;
            writer.Dispose();
        }
    }
}
