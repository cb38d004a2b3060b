namespace Quorvane.Play;

/// <summary>
/// Where the tables come from: the data folder holding downloaded copies, and the built-in copies
/// shipped with the program (looked up by resource path, "doc/&lt;name&gt;"; null when absent).
/// </summary>
public sealed class TableSources(string? dataFolder, Func<string, string?> builtIn)
{
    public string? dataFolder { get; } = dataFolder;

    public string? ReadBuiltIn(string resourcePath) => builtIn(resourcePath);

    public string? PathOf(string fileName) => dataFolder == null ? null : Path.Combine(dataFolder, fileName);
}
