namespace Quorvane.Engine;

/// <summary>
/// Greedy line breaking. Lines break at spaces, after hyphens and around Chinese and Japanese
/// characters, never before closing punctuation; a word wider than the line is split where it
/// must be. Hangul breaks at spaces, as Korean is written.
/// </summary>
static class LineBreaker
{
    const string NoLineStart =
        "、。，．！？）」』】〉》・ーぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ々〜…‥,.!?)]}%:;";
    const string NoLineEnd = "（「『【〈《([{";

    /// <summary>Line ranges; <paramref name="splitWord"/> tells whether a word had to be cut to fit.</summary>
    public static List<(int start, int end)> Break(
        List<RichText.Glyph> g,
        float[] adv,
        float maxWidth,
        out bool splitWord
    )
    {
        splitWord = false;
        var lines = new List<(int, int)>();
        var n = g.Count;
        int lineStart = 0,
            lastBreak = -1;
        float x = 0;
        for (var i = 0; i < n; i++)
        {
            var t = g[i].text;
            if (t == "\n")
            {
                lines.Add((lineStart, TrimEnd(g, lineStart, i)));
                lineStart = i + 1;
                lastBreak = -1;
                x = 0;
                continue;
            }
            if (i > lineStart && CanBreakBefore(g, i))
                lastBreak = i;
            if (x + adv[i] > maxWidth && i > lineStart && !IsSpace(t))
            {
                var at = lastBreak > lineStart ? lastBreak : i;
                splitWord |= lastBreak <= lineStart;
                lines.Add((lineStart, TrimEnd(g, lineStart, at)));
                lineStart = at;
                while (lineStart < i && IsSpace(g[lineStart].text))
                    lineStart++;
                lastBreak = -1;
                x = 0;
                for (var k = lineStart; k < i; k++)
                    x += adv[k];
            }
            x += adv[i];
        }
        lines.Add((lineStart, TrimEnd(g, lineStart, n)));
        return lines;
    }

    static int TrimEnd(List<RichText.Glyph> g, int start, int end)
    {
        while (end > start && IsSpace(g[end - 1].text))
            end--;
        return end;
    }

    static bool IsSpace(string t) => t == " " || t == "\u3000" || t == "\t";

    static bool CanBreakBefore(List<RichText.Glyph> g, int i)
    {
        var cur = g[i].text;
        var prev = g[i - 1].text;
        if (IsSpace(cur))
            return false;
        if (IsSpace(prev))
            return true;
        if (NoLineStart.Contains(cur, StringComparison.Ordinal) || NoLineEnd.Contains(prev, StringComparison.Ordinal))
            return false;
        if (prev == "-" || prev == "/")
            return true;
        return IsIdeographic(g[i].codepoint) || IsIdeographic(g[i - 1].codepoint);
    }

    /// <summary>Kana, CJK ideographs and full-width forms: a line may break on either side.</summary>
    internal static bool IsIdeographic(int cp) =>
        cp
            is >= 0x3040
                and <= 0x30FF // kana
                or >= 0x3400
                and <= 0x4DBF
                or >= 0x4E00
                and <= 0x9FFF
                or >= 0xF900
                and <= 0xFAFF
                or >= 0xFF00
                and <= 0xFFEF
                or >= 0x3000
                and <= 0x303F
                or >= 0x20000
                and <= 0x2FA1F;
}
