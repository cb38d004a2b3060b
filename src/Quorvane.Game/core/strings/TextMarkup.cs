using System.Globalization;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The markup that string-table texts leave to their callers: "[n]" a number, "[s]" a name, "[/]"
/// between alternatives, "[yellow]" shown as three spaces. "[nl]" is already a line break.
/// </summary>
public static class TextMarkup
{
    public const string Number = "[n]",
        Name = "[s]",
        Alternatives = "[/]",
        Yellow = "[yellow]";

    public static string WithNumber(string text, long n) =>
        text.Replace(Number, n.ToString(CultureInfo.InvariantCulture));

    public static string WithNumber(string text, float n) =>
        text.Replace(Number, n.ToString(CultureInfo.InvariantCulture));

    public static string WithName(string text, string name) => text.Replace(Name, name);

    public static string ShowYellow(string text) => text.Replace(Yellow, "   ");

    /// <summary>One alternative drawn with the cosmetic stream; the text itself when it has none.</summary>
    public static string PickAlternative(string text)
    {
        var parts = text.Split(Alternatives);
        return parts.Length == 1 ? text : parts[Rand.Cosmetic.Range(0, parts.Length)];
    }

    /// <summary>The text of a key in the current language; empty without a string store.</summary>
    public static string Text(string key) => StringManager.Instance?.getCurrentString(key) ?? "";
}
