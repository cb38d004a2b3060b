namespace Quorvane.Play;

/// <summary>
/// One save file. Writes go to a temporary file that is flushed to disk and then moved over the
/// old one, so a failed or cut-off write never costs the previous save.
/// </summary>
public static class SaveFile
{
    /// <summary>What a read found: nothing, a value of the expected type, or a file that could not be used.</summary>
    public enum Outcome
    {
        Missing,
        Read,
        Unreadable,
    }

    public static (Outcome outcome, object? value) Load(string path, Type expected)
    {
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists)
                return (Outcome.Missing, null);
            if (info.Length > NrbfReader.MaxBytes)
                return (Outcome.Unreadable, null);
            var value = SaveCodec.TryDecode(File.ReadAllBytes(path), expected);
            return value == null ? (Outcome.Unreadable, null) : (Outcome.Read, value);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            QVUtitly.Warn($"cannot read {path}: {e.Message}");
            return (Outcome.Unreadable, null);
        }
    }

    /// <summary>Replaces the file whole; on failure the old file stays, the fault is logged and false returned.</summary>
    public static bool Save(string path, object value) => WriteAtomically(path, SaveCodec.Encode(value));

    public static bool WriteAtomically(string path, byte[] bytes)
    {
        if (TryWriteAtomically(path, bytes) is not { } fault)
            return true;
        QVUtitly.Warn(fault);
        return false;
    }

    /// <summary>Replaces the file whole; null when it did, else what went wrong (the old file stays). Logs nothing.</summary>
    public static string? TryWriteAtomically(string path, byte[] bytes)
    {
        var temp = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            var fault = $"cannot write {path}, the previous copy is kept: {e.Message}";
            try
            {
                File.Delete(temp);
            }
            catch (Exception d) when (d is IOException or UnauthorizedAccessException)
            {
                fault += $"; cannot delete {temp}: {d.Message}";
            }
            return fault;
        }
    }

    /// <summary>Moves an unusable file out of the way under a name of its own, and returns that name.</summary>
    public static string? SetAside(string path)
    {
        var stamp = QVUtitly.getTimeStamp();
        var aside = $"{path}.{stamp}.unreadable";
        try
        {
            // Never over an earlier file set aside in the same second: each may be a player's only copy.
            for (var n = 2; File.Exists(aside); n++)
                aside = $"{path}.{stamp}-{n}.unreadable";
            File.Move(path, aside, overwrite: false);
            QVUtitly.Warn($"{path} could not be read; kept as {aside}");
            return aside;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            QVUtitly.Warn($"cannot set {path} aside: {e.Message}");
            return null;
        }
    }

    public static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            QVUtitly.Warn($"cannot delete {path}: {e.Message}");
        }
    }
}
