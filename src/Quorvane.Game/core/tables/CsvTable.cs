namespace Quorvane.Play;

/// <summary>A parsed table: rows by key in order of first appearance; a row maps column to cell.</summary>
/// <remarks>A cell is an <see cref="int"/>, a <see cref="float"/> or a <see cref="string"/>.</remarks>
public sealed class CsvTable : OrderedDictionary<string, Dictionary<string, object>>
{
    public CsvTable()
        : base(StringComparer.Ordinal) { }
}
