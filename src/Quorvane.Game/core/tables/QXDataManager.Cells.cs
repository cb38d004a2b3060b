using System.Globalization;

namespace Quorvane.Play;

// Cell accessors: how a typed cell becomes a record field, and how a bad one is reported.
public sealed partial class QXDataManager
{
    public string objectToString(
        Dictionary<string, object> obj,
        string name,
        int line,
        string filename,
        bool bCheckError
    )
    {
        var text = obj.TryGetValue(name, out var cell) ? CSVReader.TextOf(cell) : "";
        if (text.Length == 0 && bCheckError)
            openreadErrorDialog(line, name, filename);
        return text;
    }

    /// <summary>-1 for an empty cell; a cell that is not a whole number is reported like an empty one.</summary>
    public int objectToInt(Dictionary<string, object> obj, string name, int line, string filename)
    {
        var text = objectToString(obj, name, line, filename, true);
        if (text.Length == 0)
            return -1;
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v))
            return v;
        openreadErrorDialog(line, name, filename);
        return -1;
    }

    /// <summary>-1 for an empty cell; a cell that is not a number is reported like an empty one.</summary>
    public float objectToFloat(Dictionary<string, object> obj, string name, int line, string filename)
    {
        var text = objectToString(obj, name, line, filename, true);
        if (text.Length == 0)
            return -1f;
        if (TryFloat(text, out var v))
            return v;
        openreadErrorDialog(line, name, filename);
        return -1f;
    }

    public bool checkKey(string key, int line, string filename)
    {
        if (!string.IsNullOrEmpty(key))
            return true;
        openreadErrorDialog(line, "key", filename);
        return false;
    }

    public void openreadErrorDialog(int line, string col_name, string filename)
    {
        var msg = ErrorMessage(filename, line, col_name);
        QVUtitly.LOG($"openreadErrorDialog() msg={msg}");
        if (errorDialog != null)
            errorDialog(msg);
        else
            QVUtitly.Warn(msg);
    }

    public static string ErrorMessage(string filename, int line, string col_name) =>
        "Error : " + filename + ".csv [ line:" + line + "] [field_name:'" + col_name + "']";

    internal static bool TryFloat(string text, out float v) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out v) && float.IsFinite(v);
}
