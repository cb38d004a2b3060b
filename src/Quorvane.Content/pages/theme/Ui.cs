using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>
/// Builders for pages, so a page's code has the shape of its screen. Each returns a parentless UI
/// object; containers take their children. Sizes are canvas units on the 8 px grid.
/// </summary>
public static partial class Ui
{
    /// <summary>A card's inner margin, and its top margin when a ribbon crosses its edge.</summary>
    public const float CardMargin = 40;
    public const float RibbonRoom = 80;

    /// <summary>A bare UI object with a rectangle.</summary>
    public static GameObject Node(string name, float width = 100, float height = 100)
    {
        var go = new GameObject(name);
        go.AddComponent<RectTransform>().sizeDelta = new Vector2(width, height);
        return go;
    }

    /// <summary>Parents the children under the object, in order, keeping their rectangles.</summary>
    public static GameObject With(this GameObject parent, params GameObject?[] children)
    {
        foreach (var c in children)
            c?.transform.SetParent(parent.transform, keepWorldPose: false);
        return parent;
    }

    public static RectTransform Rect(this GameObject go) => go.GetComponent<RectTransform>()!;

    /// <summary>A full-screen canvas on the 720×1280 reference.</summary>
    public static Canvas Canvas(string name = "Canvas", int order = 0)
    {
        var go = new GameObject(name);
        var canvas = go.AddComponent<Engine.Canvas>();
        canvas.sortingOrder = order;
        var scaler = go.AddComponent<CanvasScaler>();
        scaler.referenceResolution = new Vector2(720, 1280);
        scaler.matchWidthOrHeight = 0.5f;
        return canvas;
    }

    /// <summary>The dimming back of a modal page; it takes every press, so nothing under it reacts.</summary>
    public static GameObject Dim(float alpha = 0.75f)
    {
        var go = Node("Dim");
        go.Rect().Stretch();
        go.AddComponent<Image>().color = Theme.Dim.WithAlpha(alpha);
        return go;
    }

    /// <summary>A modal page: a full-screen root holding the dimming back and the centred card.</summary>
    public static GameObject Modal(string name, GameObject card, float dim = 0.75f)
    {
        var root = Node(name);
        root.Rect().Stretch();
        return root.With(Dim(dim), card);
    }

    /// <summary>
    /// A page on a canvas: a full-screen root whose first child is the dimming back; what the page
    /// shows goes on top of it.
    /// </summary>
    public static (GameObject root, GameObject dim) Page(Transform canvas, string name, float dim = 0.75f)
    {
        var root = Node(name);
        root.transform.SetParent(canvas, false);
        root.Rect().Stretch();
        var back = Dim(dim);
        root.With(back);
        return (root, back);
    }

    /// <summary>A fully transparent back that takes presses: a blocking back.</summary>
    public static GameObject Blocker()
    {
        var go = Node("Blocker");
        go.Rect().Stretch();
        go.AddComponent<Image>().color = Color.clear;
        return go;
    }

    /// <summary>A card whose height follows its content: children stacked, stretched across.</summary>
    public static GameObject Card(float width, params GameObject[] children)
    {
        var go = Node("Card", width, 200);
        var img = go.AddComponent<Image>();
        img.sprite = Frames.Card();
        img.type = ImageType.Sliced;
        var column = go.AddComponent<LinearLayout>();
        column.padding = new Padding(CardMargin, CardMargin, CardMargin, CardMargin + 8);
        column.spacing = 24;
        column.expandChildren = true;
        column.fitHeight = true;
        return go.With(children);
    }

    public static GameObject Card(params GameObject[] children) => Card(616, children);

    /// <summary>Children side by side, centred, with a gap; as tall as the tallest.</summary>
    public static GameObject Row(float gap, params GameObject[] children)
    {
        var go = Node("Row", 100, 100);
        var row = go.AddComponent<LinearLayout>();
        row.vertical = false;
        row.spacing = gap;
        row.childAlignment = TextAnchor.MiddleCenter;
        row.fitHeight = true;
        return go.With(children);
    }

    /// <summary>Children stacked top to bottom, centred, with a gap.</summary>
    public static GameObject Column(float gap, params GameObject[] children)
    {
        var go = Node("Column", 100, 100);
        var col = go.AddComponent<LinearLayout>();
        col.spacing = gap;
        col.childAlignment = TextAnchor.UpperCenter;
        col.fitHeight = true;
        col.expandChildren = true;
        return go.With(children);
    }

    /// <summary>Empty room in a stack.</summary>
    public static GameObject Space(float height) => Node("Space", 8, height);

    /// <summary>A drawn icon of a given size.</summary>
    public static GameObject Icon(Icon icon, float size = 48)
    {
        var go = Node("Icon" + icon, size, size);
        var img = go.AddComponent<Image>();
        img.sprite = Icons.Get(icon);
        img.raycastTarget = false;
        return go;
    }

    /// <summary>
    /// Gives texts in the two switchable fonts (title and base) the given font, the way a
    /// language change does; texts in any other font keep theirs.
    /// </summary>
    public static void SetFont(GameObject root, Font font)
    {
        foreach (var t in root.GetComponentsInChildren<Text>(includeInactive: true))
            if (t.font.name is Fonts.TitleName or Fonts.BaseName)
                t.font = font;
    }
}
