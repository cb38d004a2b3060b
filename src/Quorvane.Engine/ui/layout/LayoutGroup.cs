using System.Numerics;

namespace Quorvane.Engine;

/// <summary>Inner margins of a group, in canvas units.</summary>
public readonly record struct Padding(float left, float right, float top, float bottom)
{
    public static Padding All(float v) => new(v, v, v, v);
}

/// <summary>
/// Places the visible children of its object, each frame before they are laid out. With
/// <see cref="fitWidth"/> or <see cref="fitHeight"/> the object sizes itself to its content
/// (innermost groups first), which is what a scrolling list's content wants.
/// </summary>
public abstract class LayoutGroup : Component, ISelfLayout
{
    public Padding padding;
    public float spacing;
    public TextAnchor childAlignment = TextAnchor.UpperLeft;
    public bool fitWidth;
    public bool fitHeight;

    public RectTransform rectTransform => GetComponent<RectTransform>() ?? gameObject.AddComponent<RectTransform>();

    readonly List<RectTransform> shownChildren = new();

    /// <summary>The children to place, in order; the same list each call, refilled.</summary>
    protected List<RectTransform> Children()
    {
        var list = shownChildren;
        list.Clear();
        var children = transform.children;
        for (var i = 0; i < children.Count; i++)
        {
            var t = children[i];
            if (!t.gameObject.activeSelf)
                continue;
            var rt = t.gameObject.GetComponent<RectTransform>();
            if (rt != null && t.gameObject.GetComponent<LayoutElement>() is not { ignoreLayout: true })
                list.Add(rt);
        }
        return list;
    }

    /// <summary>A child's size; <paramref name="width"/> is the width it will get, for text heights.</summary>
    protected static Vector2 SizeOf(RectTransform rt, float? width = null)
    {
        var size = rt.anchorMin == rt.anchorMax ? rt.sizeDelta : rt.rect.size;
        var le = rt.gameObject.GetComponent<LayoutElement>();
        if (le == null)
            return size;
        if (le.preferredWidth >= 0)
            size.X = le.preferredWidth;
        if (le.preferredHeight >= 0)
            size.Y = le.preferredHeight;
        if (le.heightFromText && rt.gameObject.GetComponent<Text>() is { } text)
            size.Y = text.PreferredHeight(width ?? size.X);
        return size;
    }

    /// <summary>Puts a child's top-left corner at (x, y) from the group's top-left, with a size.</summary>
    protected static void Put(RectTransform child, float x, float y, Vector2 size)
    {
        child.anchorMin = child.anchorMax = new Vector2(0, 1);
        child.sizeDelta = size;
        child.anchoredPosition = new Vector2(x + child.pivot.X * size.X, -y - (1 - child.pivot.Y) * size.Y);
    }

    /// <summary>The content's size, padding included.</summary>
    protected abstract Vector2 ContentSize(float innerWidth);

    public abstract void Arrange();

    public void FitToContent()
    {
        if (!enabled || (!fitWidth && !fitHeight))
            return;
        var rt = rectTransform;
        var inner = (rt.anchorMin.X == rt.anchorMax.X ? rt.sizeDelta.X : rt.rect.width) - padding.left - padding.right;
        var size = ContentSize(inner);
        if (fitWidth && rt.anchorMin.X == rt.anchorMax.X)
            rt.sizeDelta = rt.sizeDelta with { X = size.X };
        if (fitHeight && rt.anchorMin.Y == rt.anchorMax.Y)
            rt.sizeDelta = rt.sizeDelta with { Y = size.Y };
    }

    protected float AlignOffset(float free, bool horizontalAxis)
    {
        var k = horizontalAxis ? (int)childAlignment % 3 : (int)childAlignment / 3;
        return k switch
        {
            0 => 0,
            1 => free / 2,
            _ => free,
        };
    }
}
