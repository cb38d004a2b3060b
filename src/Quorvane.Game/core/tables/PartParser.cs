using System.Globalization;

namespace Quorvane.Play;

/// <summary>
/// Reads the numbers inside a composite cell ("hp:10-20@time:2-3"); remembers whether any part was
/// malformed so the reader can report the cell and go on with 0 for that number.
/// </summary>
public sealed class PartParser
{
    public bool ok { get; private set; } = true;

    public int Int(string text)
    {
        if (int.TryParse(text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var v))
            return v;
        ok = false;
        return 0;
    }

    public float Float(string text)
    {
        if (QXDataManager.TryFloat(text.Trim(), out var v))
            return v;
        ok = false;
        return 0f;
    }

    /// <summary>"a-b" as two ints; a lone "a" gives a..a.</summary>
    public (int lo, int hi) IntRange(string text)
    {
        var p = text.Split('-');
        var lo = Int(p[0]);
        return (lo, p.Length > 1 ? Int(p[1]) : lo);
    }

    public (float lo, float hi) FloatRange(string text)
    {
        var p = text.Split('-');
        var lo = Float(p[0]);
        return (lo, p.Length > 1 ? Float(p[1]) : lo);
    }

    /// <summary>"key=value" (or with another separator); a part without it is malformed.</summary>
    public (string key, string value) Pair(string part, char sep)
    {
        int at = part.IndexOf(sep);
        if (at < 0)
        {
            ok = false;
            return (part, "");
        }
        return (part[..at], part[(at + 1)..]);
    }
}
