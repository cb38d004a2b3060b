using Quorvane.Engine;

namespace Quorvane.Content;

public static partial class Ui
{
    /// <summary>
    /// A text whose height follows its wrapped lines. The object is named by the string key when
    /// one is given, which is how fixed texts find their translation.
    /// </summary>
    public static GameObject Label(
        string text,
        float size,
        Color color,
        TextAnchor align = TextAnchor.MiddleCenter,
        string? key = null,
        Font? font = null
    )
    {
        var go = Node(key ?? "Text", 100, size * 1.4f);
        var t = go.AddComponent<Text>();
        t.text = text;
        t.fontSize = size;
        t.color = color;
        t.alignment = align;
        t.font = font ?? Fonts.title;
        go.AddComponent<LayoutElement>().heightFromText = true;
        return go;
    }

    /// <summary>A page's heading in the title font.</summary>
    public static GameObject Heading(string text, string? key = null) =>
        Label(text, Theme.HeadingSize, Theme.Text, TextAnchor.MiddleCenter, key);

    /// <summary>Body text, wrapped and centred.</summary>
    public static GameObject Body(string text, string? key = null, float size = Theme.BodySize) =>
        Label(text, size, Theme.Text, TextAnchor.MiddleCenter, key);

    /// <summary>Text over the 3D view: white with a dark outline, so it reads on sea and sky alike.</summary>
    public static GameObject HudLabel(string text, float size = Theme.LabelSize, string? key = null)
    {
        var go = Label(text, size, Theme.TextOnDark, TextAnchor.MiddleCenter, key);
        Outlined(go);
        return go;
    }

    /// <summary>What an empty list says.</summary>
    public static GameObject EmptyNote(string text, string? key = null) =>
        Label(text, Theme.BodySize, Theme.TextSoft, TextAnchor.MiddleCenter, key);

    /// <summary>A label that shrinks to fit its box (never below 24), taking a second line when it must.</summary>
    public static Text FittedLabel(GameObject parent, string text, float maxSize, Color color, Color? outline = null)
    {
        var t = FittedText(parent, "Label", 100, 100, maxSize, color, TextAnchor.MiddleCenter, outline);
        t.rectTransform.Stretch(12, 4, 12, 4);
        t.text = text;
        return t;
    }

    /// <summary>
    /// A text in the title font in a box of its own under <paramref name="parent"/>, shrinking to
    /// fit (never below 24) from <paramref name="size"/>, outlined when an outline colour is given.
    /// </summary>
    public static Text FittedText(
        GameObject parent,
        string name,
        float width,
        float height,
        float size,
        Color color,
        TextAnchor align,
        Color? outline = null
    )
    {
        var go = Node(name, width, height);
        go.transform.SetParent(parent.transform, false);
        var t = go.AddComponent<Text>();
        t.font = Fonts.title;
        t.fontSize = size;
        t.color = color;
        t.alignment = align;
        t.resizeTextForBestFit = true;
        t.resizeTextMinSize = 24;
        t.resizeTextMaxSize = size;
        if (outline is { } oc)
            Outlined(go, oc);
        return t;
    }

    /// <summary>The theme's outline round a text's glyphs, in the outline colour unless another is given.</summary>
    public static CircleOutline Outlined(GameObject text, Color? colour = null)
    {
        var o = text.AddComponent<CircleOutline>();
        o.effectColor = colour ?? Theme.Outline;
        o.effectDistance = new System.Numerics.Vector2(3, 3);
        return o;
    }

    /// <summary>The label of a button, ribbon or counter made by this kit.</summary>
    public static Text? LabelOf(GameObject go) => go.transform.Find("Label")?.gameObject.GetComponent<Text>();
}
