using System.Numerics;
using SkiaSharp;

namespace Quorvane.Engine;

/// <summary>
/// Lays a text out in a box: markup, per-character faces, line breaking (between words, and between
/// any two Chinese or Japanese characters), best fit and alignment. Positions are in box units with
/// the origin at the box's top-left and y growing downwards, ready to draw into a bitmap.
/// </summary>
public sealed class TextLayout
{
    public readonly record struct Placed(
        string text,
        SKTypeface face,
        float size,
        Color color,
        float x,
        float baseline
    );

    public required IReadOnlyList<Placed> glyphs { get; init; }
    public required IReadOnlyList<string> lines { get; init; }

    /// <summary>The font size used, after best fit.</summary>
    public required float fontSize { get; init; }

    /// <summary>The extent of the ink boxes: left, top, width, height in box units.</summary>
    public required Rect bounds { get; init; }

    /// <summary>True when the text fits its box without cutting a word.</summary>
    public required bool fits { get; init; }

    /// <summary>
    /// The layout of a text in a box, taken from those this thread laid out lately when one matches:
    /// a label going back to a number it showed before, as popping damage numbers do, lays out nothing.
    /// </summary>
    public static TextLayout Recent(string text, TextStyle style, Vector2 box)
    {
        var recent = recentLayouts ??= new();
        var key = (text ?? "", style, box);
        if (recent.TryGetValue(key, out var layout))
            return layout;
        if (recent.Count >= MaxRecent)
            recent.Clear();
        layout = Build(text ?? "", style, box);
        recent[key] = layout;
        return layout;
    }

    const int MaxRecent = 256;

    [ThreadStatic]
    static Dictionary<(string, TextStyle, Vector2), TextLayout>? recentLayouts;

    public static TextLayout Build(string text, TextStyle style, Vector2 box)
    {
        var source = RichText.Parse(text ?? "", style.color, style.fontSize, style.richText);
        if (!style.bestFit)
            return Lay(source, style, box, 1f);
        // Largest whole size between min and max that fits; the smallest one when none does.
        int lo = (int)MathF.Ceiling(style.minSize),
            hi = (int)MathF.Floor(Math.Max(style.maxSize, style.minSize));
        var best = Lay(source, style, box, lo / style.fontSize);
        while (lo < hi)
        {
            var mid = (lo + hi + 1) / 2;
            var at = Lay(source, style, box, mid / style.fontSize);
            if (at.fits)
            {
                best = at;
                lo = mid;
            }
            else
                hi = mid - 1;
        }
        return best;
    }

    static TextLayout Lay(List<RichText.Glyph> src, TextStyle style, Vector2 box, float scale)
    {
        var n = src.Count;
        var adv = new float[n];
        var faces = new SKTypeface?[n];
        for (var i = 0; i < n; i++)
        {
            faces[i] = src[i].text == "\n" ? null : style.font.FaceFor(src[i].codepoint);
            adv[i] = faces[i] == null ? 0 : Measure.Advance(faces[i]!, src[i].text) * src[i].size * scale;
        }
        var ranges = LineBreaker.Break(src, adv, style.wrap ? box.X : float.PositiveInfinity, out var splitWord);
        var placed = new List<Placed>(n);
        var lines = new List<string>(ranges.Count);
        var (ascent, descent) = Measure.Metrics(style.font.primary);
        float y = 0,
            maxWidth = 0;
        var lineInfo = new List<(int start, int end, float width, float top, float baseline)>();
        foreach (var (start, end) in ranges)
        {
            var size = style.fontSize * scale;
            float width = 0;
            for (var i = start; i < end; i++)
            {
                size = i == start ? src[i].size * scale : Math.Max(size, src[i].size * scale);
                width += adv[i];
            }
            var lineHeight = (ascent + descent) * size;
            lineInfo.Add((start, end, width, y, y + ascent * size));
            y += lineHeight * style.lineSpacing;
            maxWidth = Math.Max(maxWidth, width);
        }
        // The last line needs only its own height, not the spacing after it.
        var lastSize = lineInfo.Count == 0 ? 0 : (lineInfo[^1].baseline - lineInfo[^1].top) / ascent;
        var height = lineInfo.Count == 0 ? 0 : lineInfo[^1].top + (ascent + descent) * lastSize;
        var col = (int)style.alignment % 3;
        var row = (int)style.alignment / 3;
        var dy = row switch
        {
            0 => 0,
            1 => (box.Y - height) / 2,
            _ => box.Y - height,
        };
        float left = float.MaxValue;
        foreach (var (start, end, width, top, baseline) in lineInfo)
        {
            var x = col switch
            {
                0 => 0,
                1 => (box.X - width) / 2,
                _ => box.X - width,
            };
            left = Math.Min(left, x);
            var sb = new System.Text.StringBuilder();
            for (var i = start; i < end; i++)
            {
                sb.Append(src[i].text);
                if (faces[i] != null && !string.IsNullOrWhiteSpace(src[i].text))
                    placed.Add(new Placed(src[i].text, faces[i]!, src[i].size * scale, src[i].color, x, baseline + dy));
                x += adv[i];
            }
            lines.Add(sb.ToString());
        }
        if (lineInfo.Count == 0)
            left = 0;
        const float Slack = 0.5f;
        return new TextLayout
        {
            glyphs = placed,
            lines = lines,
            fontSize = style.fontSize * scale,
            bounds = new Rect(left, dy, maxWidth, height),
            // A word cut in two does not count as fitting, so best fit shrinks the text instead.
            fits = !splitWord && maxWidth <= box.X + Slack && height <= box.Y + Slack,
        };
    }
}
