using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// Reads the design and string tables. Lines 1 and 2 are free, line 3 names the columns, every later
/// line is a row keyed by its first cell. Numbers always use the invariant culture.
/// </summary>
public static partial class CSVReader
{
    public const string LINE_SPLIT_RE = "\r\n|\n\r|\n|\r";

    // A comma splits only when an even number of quotes follows it on the line.
    public const string SPLIT_RE = ",(?=(?:[^\"]*\"[^\"]*\")*(?![^\"]*\"))";

    public static readonly char[] TRIM_CHARS = ['"'];

    [GeneratedRegex(LINE_SPLIT_RE)]
    private static partial Regex LineSplit();

    [GeneratedRegex(SPLIT_RE)]
    private static partial Regex CellSplit();

    static TableSources sources =>
        Game.CurrentOrNull?.TryGet<TableSources>()
        ?? throw new InvalidOperationException("No TableSources was provided to the game");

    /// <summary>The downloaded copy when it exists with any text (even without rows), else the built-in one.</summary>
    public static CsvTable readCSV(string name) => readCSV(name, sources);

    public static CsvTable readCSV(string name, TableSources from)
    {
        QVUtitly.LOG($"readCSV() filename={name}");
        return ReadFromFile(name + ".csv", from) ?? Read("doc/" + name, from) ?? new CsvTable();
    }

    public static CsvTable? ReadFromFile(string fileName, TableSources from)
    {
        QVUtitly.LOG($"ReadFromFile() FilePath={from.PathOf(fileName)}");
        var text = ReadTextFromFile(fileName, from);
        QVUtitly.LOG($"ReadFromFile() value={text}");
        return string.IsNullOrEmpty(text) ? null : ReadFromData(text);
    }

    /// <summary>The built-in copy; null when the program ships none under that path.</summary>
    public static CsvTable? Read(string resourcePath, TableSources from)
    {
        QVUtitly.LOG($"readCSV() resource filename={resourcePath}");
        var text = ReadText(resourcePath, from);
        return text == null ? null : ReadFromData(text);
    }

    public static string? ReadTextFromFile(string fileName, TableSources from)
    {
        var path = from.PathOf(fileName);
        QVUtitly.LOG($"ReadTextFromFile() FilePath={path}");
        if (path == null || !File.Exists(path))
            return null;
        try
        {
            // Honours and drops a byte-order mark; UTF-8 otherwise.
            return File.ReadAllText(path, Encoding.UTF8);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null; // a file that cannot be read counts as missing
        }
    }

    public static string? ReadText(string resourcePath, TableSources from) => from.ReadBuiltIn(resourcePath);

    public static bool isThereFile(string fileName, TableSources from)
    {
        var path = from.PathOf(fileName);
        QVUtitly.LOG($"isThereFile() FilePath={path}");
        return path != null && File.Exists(path);
    }

    public static bool deleteFile(string fileName, TableSources from)
    {
        var path = from.PathOf(fileName);
        QVUtitly.LOG($"deleteFile() FilePath={path}");
        if (path == null || !File.Exists(path))
            return false;
        File.Delete(path);
        return true;
    }

    public static CsvTable ReadFromData(string text)
    {
        var table = new CsvTable();
        var lines = LineSplit().Split(text);
        if (lines.Length < 4)
            return table;
        var header = CellSplit().Split(lines[2]);
        for (int i = 3; i < lines.Length; i++)
        {
            var cells = CellSplit().Split(lines[i]);
            if (cells[0].Length == 0)
                continue;
            var row = new Dictionary<string, object>(StringComparer.Ordinal);
            for (int j = 0; j < header.Length && j < cells.Length; j++)
                row[header[j]] = TypeCell(CleanCell(cells[j]));
            table[cells[0]] = row; // a repeated key keeps its first place and takes the later cells
        }
        return table;
    }

    static string CleanCell(string raw) => raw.Trim(TRIM_CHARS).Replace("\\", "");

    /// <summary>An integer when the text is one, else a float when it reads as a number, else the text.</summary>
    public static object TypeCell(string text)
    {
        const NumberStyles IntStyle =
            NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite | NumberStyles.AllowLeadingSign;
        if (int.TryParse(text, IntStyle, CultureInfo.InvariantCulture, out var i))
            return i;
        // "NaN" and "Infinity" parse as floats but are words in a table.
        if (
            text.AsSpan().IndexOfAnyInRange('0', '9') >= 0
            && float.TryParse(
                text,
                NumberStyles.Float | NumberStyles.AllowThousands,
                CultureInfo.InvariantCulture,
                out var f
            )
            && float.IsFinite(f)
        )
            return f;
        return text;
    }

    /// <summary>The text form of a cell: floats lose trailing zeros (5.0 reads back as 5).</summary>
    public static string TextOf(object? cell) =>
        cell switch
        {
            null => "",
            string s => s,
            int i => i.ToString(CultureInfo.InvariantCulture),
            float f => f.ToString(CultureInfo.InvariantCulture),
            _ => Convert.ToString(cell, CultureInfo.InvariantCulture) ?? "",
        };
}
