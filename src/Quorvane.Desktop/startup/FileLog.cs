namespace Quorvane.Desktop;

/// <summary>
/// quorvane.log in the data folder, one timestamped line an entry, flushed at once so it survives a
/// crash. The previous run's log is kept beside it as quorvane.old.log. A disk that is read-only
/// or full never stops the game: the log says so once on the console and goes quiet.
/// </summary>
public sealed class FileLog : IDisposable
{
    public const string FileName = "quorvane.log";
    StreamWriter? writer;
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
            GiveUp(e);
        }
    }

    public void Write(string line)
    {
        var stamp = clock.GetLocalNow().ToString("yyyy-MM-dd HH:mm:ss.fff");
        lock (gate)
        {
            if (closed || writer == null)
                return;
            try
            {
                writer.WriteLine($"{stamp} {line}");
            }
            catch (IOException e)
            {
                GiveUp(e);
            }
        }
    }

    void GiveUp(Exception e)
    {
        Console.Error.WriteLine($"Quorvane: cannot write the log \"{path}\", going on without it: {e.Message}");
        try
        {
            writer?.Dispose();
        }
        catch (IOException)
        {
            // the unwritten tail is what could not be written
        }
        writer = null;
    }

    public void Dispose()
    {
        lock (gate)
        {
            closed = true;
            try
            {
                writer?.Dispose();
            }
            catch (IOException)
            {
                // a full disk at the end loses only the last lines
            }
        }
    }
}
