/*
 * Gathers faults as readable lines instead of stopping at the first, so a page test asserts an
 * empty list and a failure shows them together. Texts are judged one at a time, buttons first by
 * size and then pair against pair.
 */
using Quorvane.Content;
using Quorvane.Engine;

namespace Quorvane.Tests.Content.Theme;

/// <summary>What every page must satisfy, checked over all visible texts and buttons under a root.</summary>
static class PageChecks
{
    public static List<string> Problems(GameObject root, Color paper)
    {
        var problems = new List<string>();
        foreach (var t in root.GetComponentsInChildren<Text>())
        {
            var where = $"'{t.text}' ({t.gameObject.name})";
            if (string.IsNullOrEmpty(t.text))
                continue;
            if (t.isOverflowing)
                problems.Add($"{where} overflows its {t.rectTransform.size}");
            // The laid-out size is measured, since a label may have been shrunk to fit; 0.01
            // absorbs float rounding.
            if (t.layout.fontSize < 24 - 0.01f)
                problems.Add($"{where} is drawn at {t.layout.fontSize}");
            var missing = t.font.MissingGlyphs(t.text).ToList();
            if (missing.Count > 0)
                problems.Add($"{where} lacks glyphs {string.Join("", missing)}");
            var outline = t.GetComponent<CircleOutline>();
            // An outlined text is judged against its outline, any other against paper, so the
            // caller must pass the colour the plain texts stand on.
            var backing = outline != null ? outline.effectColor : paper;
            var contrast = Quorvane.Content.Theme.Contrast(t.color, backing);
            if (contrast < 4.5f)
                problems.Add($"{where} has contrast {contrast:0.0}");
        }
        var buttons = root.GetComponentsInChildren<Button>().Select(b => b.rectTransform.screenBounds).ToList();
        foreach (var b in buttons)
            if (b.width < 48 || b.height < 48)
                problems.Add($"a button of {b.size} is under 48");
        for (var i = 0; i < buttons.Count; i++)
        for (var j = i + 1; j < buttons.Count; j++)
            if (Overlap(buttons[i], buttons[j]))
                problems.Add($"buttons at {buttons[i]} and {buttons[j]} overlap");
        return problems;
    }

    /// <summary>
    /// Both axes must overlap by more than half a unit: a right edge at 100 and a left edge at 99.6
    /// count as touching.
    /// </summary>
    static bool Overlap(Rect a, Rect b) =>
        a.xMin < b.xMax - 0.5f && b.xMin < a.xMax - 0.5f && a.yMin < b.yMax - 0.5f && b.yMin < a.yMax - 0.5f;
}
