/*
 * Builds the kit's scrolling containers. List and Grid both start from Scroller, which makes a
 * framed, masked root holding a ScrollRect and a content child, and then put their own layout on
 * that content. Callers place the root in a page and parent rows or cells under the content, which
 * grows with them along the scrolling axis while the root keeps its size.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Content;

public static partial class Ui
{
    /// <summary>A clipped list that scrolls by drag and wheel; add rows to the returned content.</summary>
    public static (GameObject root, RectTransform content) List(
        float width,
        float height,
        float gap = 16,
        bool horizontal = false
    )
    {
        var (root, content) = Scroller(width, height, horizontal);
        var layout = content.gameObject.AddComponent<LinearLayout>();
        layout.vertical = !horizontal;
        layout.spacing = gap;
        layout.padding = Padding.All(16);
        // Fitting runs only along the scrolling axis, because the anchors set in Scroller already
        // tie the other one to the root. Rows of a horizontal list are not expanded.
        layout.expandChildren = !horizontal;
        layout.fitHeight = !horizontal;
        layout.fitWidth = horizontal;
        layout.childAlignment = horizontal ? TextAnchor.MiddleLeft : TextAnchor.UpperCenter;
        return (root, content);
    }

    /// <summary>A clipped grid of equal cells that scrolls vertically.</summary>
    public static (GameObject root, RectTransform content) Grid(float width, float height, Vector2 cell, float gap = 16)
    {
        var (root, content) = Scroller(width, height, horizontal: false);
        var grid = content.gameObject.AddComponent<GridLayout>();
        grid.cellSize = cell;
        grid.cellSpacing = new Vector2(gap, gap);
        grid.padding = Padding.All(16);
        grid.fitHeight = true;
        grid.childAlignment = TextAnchor.UpperCenter;
        return (root, content);
    }

    static (GameObject, RectTransform) Scroller(float width, float height, bool horizontal)
    {
        var root = Node("List", width, height);
        var back = root.AddComponent<Image>();
        back.sprite = Frames.Inset();
        back.type = ImageType.Sliced;
        root.AddComponent<RectMask>();
        root.AddComponent<LayoutElement>().preferredHeight = height;
        var content = Node("Content", width, height).Rect();
        content.transform.SetParent(root.transform, false);
        // The content is pinned to the edge where scrolling starts and stretched across the other
        // axis, where a sizeDelta of 0 means exactly the root's size. With the pivot on that same
        // edge, growth runs away from it, so the first row stays in place as more are added.
        if (horizontal)
        {
            content.anchorMin = new Vector2(0, 0);
            content.anchorMax = new Vector2(0, 1);
            content.pivot = new Vector2(0, 0.5f);
            content.sizeDelta = new Vector2(width, 0);
        }
        else
        {
            content.anchorMin = new Vector2(0, 1);
            content.anchorMax = new Vector2(1, 1);
            content.pivot = new Vector2(0.5f, 1);
            content.sizeDelta = new Vector2(0, height);
        }
        var scroll = root.AddComponent(new ScrollRect { content = content });
        scroll.horizontal = horizontal;
        scroll.vertical = !horizontal;
        return (root, content);
    }
}
