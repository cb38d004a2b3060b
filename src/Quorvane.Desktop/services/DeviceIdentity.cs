using System.Runtime.InteropServices;

namespace Quorvane.Desktop;

/// <summary>What the desktop can tell about itself without a graphics context.</summary>
public static class DeviceIdentity
{
    public const string IdFileName = "device-id";

    /// <summary>
    /// A random id made on the first run and kept in the data folder, so it is stable on this
    /// machine and says nothing about it. A damaged file is replaced.
    /// </summary>
    public static string LoadOrCreateId(string dataFolder)
    {
        var path = Path.Combine(dataFolder, IdFileName);
        var id = Guid.NewGuid().ToString("N");
        var temp = path + ".tmp";
        try
        {
            if (File.Exists(path))
            {
                var kept = File.ReadAllText(path).Trim();
                if (kept.Length == 32 && kept.All(Uri.IsHexDigit))
                    return kept;
            }
            File.WriteAllText(temp, id);
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be written (or read) costs the id its permanence, not the start.
            try
            {
                File.Delete(temp);
            }
            catch (Exception d) when (d is IOException or UnauthorizedAccessException) { }
        }
        return id;
    }

    public static string Model() => $"{RuntimeInformation.OSDescription} {RuntimeInformation.OSArchitecture}".Trim();

    public static string Processor()
    {
        try
        {
            if (OperatingSystem.IsLinux() && File.Exists("/proc/cpuinfo"))
            {
                var line = File.ReadLines("/proc/cpuinfo")
                    .FirstOrDefault(l => l.StartsWith("model name", StringComparison.Ordinal));
                if (line != null && line.IndexOf(':') is var colon and > 0)
                    return line[(colon + 1)..].Trim();
            }
        }
        catch (IOException) { }
        return Environment.GetEnvironmentVariable("PROCESSOR_IDENTIFIER")
            ?? $"{RuntimeInformation.ProcessArchitecture} × {Environment.ProcessorCount}";
    }
}
