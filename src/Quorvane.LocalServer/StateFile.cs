using System.Text.Json;

namespace Quorvane.LocalServer;

/// <summary>The local server's one state file: read whole, written whole through a flushed temporary file.</summary>
public sealed class StateFile(string path)
{
    static readonly JsonSerializerOptions Options = new() { IncludeFields = true, WriteIndented = true };

    public readonly string path = path;

    /// <summary>The stored state; a fresh one when there is none, and an unreadable file is first set aside.</summary>
    public ServerState Load()
    {
        if (!File.Exists(path))
            return new ServerState();
        try
        {
            return JsonSerializer.Deserialize<ServerState>(File.ReadAllText(path), Options)
                ?? throw new JsonException("empty state");
        }
        catch (Exception e)
            when (e is JsonException or IOException or NotSupportedException or UnauthorizedAccessException)
        {
            try
            {
                File.Move(path, path + ".unreadable", overwrite: true);
            }
            catch (Exception m) when (m is IOException or UnauthorizedAccessException) { }
            return new ServerState();
        }
    }

    /// <summary>Replaces the file; false (and the old file kept) when it cannot be written.</summary>
    public bool Save(ServerState state)
    {
        var temp = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                JsonSerializer.Serialize(stream, state, Options);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            try
            {
                File.Delete(temp);
            }
            catch (Exception d) when (d is IOException or UnauthorizedAccessException) { }
            return false;
        }
    }
}
