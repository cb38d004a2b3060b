using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>The design and string tables shipped inside the program, as built-in copies "doc/&lt;name&gt;".</summary>
public static class DocTables
{
    static readonly System.Reflection.Assembly Here = typeof(DocTables).Assembly;

    /// <summary>The text of a built-in table; null when none ships under that path.</summary>
    public static string? Read(string resourcePath)
    {
        using var stream = Here.GetManifestResourceStream(resourcePath);
        if (stream == null)
            return null;
        using var reader = new StreamReader(stream, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    /// <summary>The names of every shipped table.</summary>
    public static IEnumerable<string> Names() =>
        Here.GetManifestResourceNames().Where(n => n.StartsWith("doc/", StringComparison.Ordinal)).Select(n => n[4..]);

    /// <summary>Downloaded copies in the data folder first, then the built-in ones.</summary>
    public static TableSources Sources(string? dataFolder) => new(dataFolder, Read);

    /// <summary>Hands the game its table sources, downloads read from the given data folder.</summary>
    public static void Install(Game game, string? dataFolder) => game.Provide(Sources(dataFolder));

    /// <summary>The same, with the data folder the game was handed.</summary>
    public static void Install(Game game) => Install(game, game.TryGet<DataFolder>()?.path);
}
