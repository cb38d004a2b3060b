namespace Quorvane.Engine;

/// <summary>Everything that decides how a text is laid out, apart from the text and the box.</summary>
public readonly record struct TextStyle(
    Font font,
    float fontSize,
    Color color,
    TextAnchor alignment = TextAnchor.UpperLeft,
    float lineSpacing = 1f,
    bool wrap = true,
    bool richText = true,
    bool bestFit = false,
    float minSize = 10,
    float maxSize = 40
);
