namespace Quorvane.Play;

/// <summary>
/// One row of a table being read: its key, its cells and the line a fault dialog names. The cell
/// readers are the table store's, so every reader reports a bad cell the same way.
/// </summary>
public readonly record struct TableRow(
    QXDataManager tables,
    string file,
    string key,
    Dictionary<string, object> cells,
    int line
)
{
    /// <summary>The cell's text; an empty one is reported unless <paramref name="check"/> is false.</summary>
    public string Text(string col, bool check = true) => tables.objectToString(cells, col, line, file, check);

    public int Int(string col) => tables.objectToInt(cells, col, line, file);

    public float Float(string col) => tables.objectToFloat(cells, col, line, file);

    /// <summary>Reports a cell that was there but could not be read.</summary>
    public void Fault(string col) => tables.openreadErrorDialog(line, col, file);
}
