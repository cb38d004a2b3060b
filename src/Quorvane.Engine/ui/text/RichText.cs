/*
 * Parse walks the string once, stamping the current colour and size on each character it keeps.
 * TryTag is tried at each opening bracket: an opening tag pushes the current value on its stack
 * and replaces it, and a closing tag pops it back. Colour and size have separate stacks, so their
 * tags may overlap without nesting. TextLayout takes the result for measuring, line breaking and
 * placing.
 */
namespace Quorvane.Engine;

/// <summary>
/// Splits a text into characters with their colour and size, reading &lt;color=#hex&gt; and
/// &lt;size=n&gt; (with their closing tags); &lt;b&gt; and &lt;i&gt; are dropped. Anything else that
/// looks like a tag stays as text.
/// </summary>
public static class RichText
{
    /// <summary>
    /// The code point chooses the face, while the string, two chars long for a surrogate pair, is
    /// what gets measured and drawn. The size is the one before best fit scales it.
    /// </summary>
    public readonly record struct Glyph(string text, int codepoint, Color color, float size);

    public static List<Glyph> Parse(string text, Color color, float size, bool markup)
    {
        var list = new List<Glyph>(text.Length);
        var colors = new Stack<Color>();
        var sizes = new Stack<float>();
        for (var i = 0; i < text.Length; )
        {
            // The length counts only on success. After a refusal the bracket is added as an
            // ordinary character and scanning resumes just behind it.
            if (markup && text[i] == '<' && TryTag(text, i, colors, sizes, ref color, ref size, out var len))
            {
                i += len;
                continue;
            }
            var n = char.IsSurrogatePair(text, i) ? 2 : 1;
            list.Add(new Glyph(text.Substring(i, n), char.ConvertToUtf32(text, i), color, size));
            i += n;
        }
        return list;
    }

    static bool TryTag(
        string s,
        int at,
        Stack<Color> colors,
        Stack<float> sizes,
        ref Color color,
        ref float size,
        out int length
    )
    {
        length = 0;
        var end = s.IndexOf('>', at);
        if (end < 0)
            return false;
        var tag = s.Substring(at + 1, end - at - 1).Trim();
        // Covers both brackets: a one-letter tag starting at 0 ends at 2, so its length is 3.
        length = end - at + 1;
        switch (tag.ToLowerInvariant())
        {
            case "b" or "/b" or "i" or "/i":
                return true;
            case "/color":
                // A closing tag with nothing open is refused and shows as text; popping an empty
                // stack would throw.
                if (colors.Count == 0)
                    return false;
                color = colors.Pop();
                return true;
            case "/size":
                if (sizes.Count == 0)
                    return false;
                size = sizes.Pop();
                return true;
        }
        if (tag.StartsWith("color=", StringComparison.OrdinalIgnoreCase) && TryColor(tag[6..].Trim('"'), out var c))
        {
            colors.Push(color);
            color = c;
            return true;
        }
        // The invariant culture makes 1.5 parse alike on every machine. Zero and negative sizes
        // are refused, so such a tag stays visible.
        if (
            tag.StartsWith("size=", StringComparison.OrdinalIgnoreCase)
            && float.TryParse(
                tag[5..].Trim('"'),
                System.Globalization.NumberStyles.Float,
                System.Globalization.CultureInfo.InvariantCulture,
                out var px
            )
            && px > 0
        )
        {
            sizes.Push(size);
            size = px;
            return true;
        }
        return false;
    }

    static bool TryColor(string value, out Color color)
    {
        color = default;
        var hex = value.TrimStart('#');
        // Hex needs the leading # and 6 or 8 digits, so #fff falls through to the names, matches
        // none and is refused.
        if (value.StartsWith('#') && (hex.Length == 6 || hex.Length == 8) && hex.All(Uri.IsHexDigit))
        {
            color = Color.Hex(hex);
            return true;
        }
        (bool ok, Color c) named = value.ToLowerInvariant() switch
        {
            "white" => (true, Color.white),
            "black" => (true, Color.black),
            "red" => (true, Color.red),
            "green" => (true, Color.green),
            "yellow" => (true, Color.yellow),
            _ => (false, default),
        };
        color = named.c;
        return named.ok;
    }
}
