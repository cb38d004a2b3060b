using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>Small builders the option, notice and book pages share, on top of the theme kit.</summary>
static class OptionUi
{
    /// <summary>A themed button with a drawn icon before its keyed label.</summary>
    public static GameObject Button(
        ButtonStyle style,
        OptionIcon icon,
        string key,
        Action onClick,
        float width = 272,
        float height = Theme.ButtonHeight
    )
    {
        var go = Ui.Button(style, "", onClick, width: width, height: height);
        var size = MathF.Min(48, height - 32);
        var i = OptionIcons.Node(icon, size);
        i.transform.SetParent(go.transform, false);
        i.Rect().Place(new Vector2(0, 0.5f), new Vector2(size, size), new Vector2(18, 4));
        var label = Ui.LabelOf(go)!;
        label.rectTransform.Stretch(18 + size + 6, 12, 14, 4);
        if (key.Length > 0)
            PageText.Register(label, key);
        Sized(go, width, height);
        return go;
    }

    /// <summary>A round icon button, at least the smallest target.</summary>
    public static GameObject IconButton(OptionIcon icon, ButtonStyle style, Action onClick, float size = 72)
    {
        var go = Ui.Node("IconButton", size, size);
        go.AddComponent<Image>().sprite = Frames.Round(style);
        go.AddComponent<Engine.Button>().onClick.AddListener(onClick);
        var i = OptionIcons.Node(icon, size * 0.6f);
        i.transform.SetParent(go.transform, false);
        i.Rect().anchoredPosition = new Vector2(0, 3);
        Sized(go, size, size);
        return go;
    }

    /// <summary>A text of a fixed box, shrinking to fit, left or centred.</summary>
    public static Text Text(
        GameObject parent,
        float width,
        float height,
        float size,
        Color color,
        TextAnchor align = TextAnchor.MiddleLeft
    )
    {
        var t = Ui.FittedText(parent, "Text", width, height, size, color, align);
        Sized(t.gameObject, width, height);
        return t;
    }

    public static Text Keyed(
        GameObject parent,
        string key,
        float width,
        float height,
        float size,
        Color color,
        TextAnchor align = TextAnchor.MiddleLeft
    ) => PageText.Register(Text(parent, width, height, size, color, align), key);

    /// <summary>A row of fixed height holding its children left to right.</summary>
    public static GameObject Row(float height, float gap, params GameObject[] children)
    {
        var row = Ui.Row(gap, children);
        row.GetComponent<LinearLayout>()!.expandChildren = false;
        Sized(row, 560, height);
        return row;
    }

    public static GameObject Sized(GameObject go, float width, float height)
    {
        go.Rect().sizeDelta = new Vector2(width, height);
        var e = go.GetComponent<LayoutElement>() ?? go.AddComponent<LayoutElement>();
        e.preferredWidth = width;
        e.preferredHeight = height;
        return go;
    }

    /// <summary>
    /// A two-state button: the selected look is the given style, the plain look the quiet one; the
    /// title is keyed and does not change.
    /// </summary>
    public static OnOffBtn OnOff(
        string key,
        ButtonStyle on,
        float width,
        float height,
        Action onClick,
        OptionIcon? icon = null
    )
    {
        var go = icon is { } ic
            ? Button(on, ic, key, onClick, width, height)
            : Ui.Button(on, "", onClick, width: width, height: height);
        var label = Ui.LabelOf(go) ?? go.GetComponentsInChildren<Text>()[0];
        if (icon == null)
            PageText.Register(label, key);
        Sized(go, width, height);
        return go.AddComponent(
            new OnOffBtn
            {
                titleText = label,
                outline = label.gameObject.GetComponent<CircleOutline>(),
                backImage = go.GetComponent<Image>()!,
                images = [Frames.Button(on), Frames.Button(Off)],
                onTextColor = Color.white,
                offTextColor = Color.white,
                onTextLineColor = on.outline,
                offTextLineColor = Off.outline,
            }
        );
    }

    /// <summary>The plain look of a two-state button: a muted lilac that still reads as a button.</summary>
    public static readonly ButtonStyle Off = new(
        "off",
        Color.Hex("#A79CC8"),
        Color.Hex("#7A6FA3"),
        Color.Hex("#2E2650"),
        Color.white
    );

    /// <summary>A full-screen page root on a canvas, hidden, with its dim back.</summary>
    public static (GameObject root, Image dim) Page(Transform canvas, string name, float dim = 0.75f)
    {
        var (root, back) = Ui.Page(canvas, name, dim);
        return (root, back.GetComponent<Image>()!);
    }
}
