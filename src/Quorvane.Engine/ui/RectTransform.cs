using System.Numerics;

namespace Quorvane.Engine;

/// <summary>
/// The 2D rectangle of a UI object, placed in its parent's rectangle by anchors, a pivot, an
/// offset and a size change. Scale and rotation (about z) come from the object's Transform, so
/// tweens can scale a page from 0 to 1. Positions are in canvas units, y up.
/// </summary>
public sealed class RectTransform : Component
{
    public Vector2 anchorMin = new(0.5f, 0.5f);
    public Vector2 anchorMax = new(0.5f, 0.5f);
    public Vector2 pivot = new(0.5f, 0.5f);
    public Vector2 anchoredPosition;
    public Vector2 sizeDelta = new(100, 100);

    /// <summary>The rectangle in local units, relative to the pivot; valid after a layout pass.</summary>
    public Rect rect { get; private set; }

    /// <summary>Maps local units to the game's pixels (y up); valid after a layout pass.</summary>
    public Matrix3x2 localToScreen { get; private set; } = Matrix3x2.Identity;

    /// <summary>The screen-space clip rectangle from enclosing masks (x0, y0, x1, y1).</summary>
    public Vector4 clip { get; internal set; } = UiQuad.NoClip;

    internal float alpha = 1f;

    /// <summary>
    /// While hidden: the frame until which the UI's ahead pass leaves this part alone, having found
    /// nothing in it to paint; 0 until it first finds that.
    /// </summary>
    internal int aheadSettledUntil;

    /// <summary>Size, and therefore rect, as far as known before the next layout pass.</summary>
    public Vector2 size => rect.size;

    /// <summary>Lower-left corner relative to the lower-left anchor.</summary>
    public Vector2 offsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set
        {
            var max = offsetMax;
            sizeDelta = max - value;
            anchoredPosition = value + sizeDelta * pivot;
        }
    }

    /// <summary>Upper-right corner relative to the upper-right anchor.</summary>
    public Vector2 offsetMax
    {
        get => anchoredPosition + sizeDelta * (Vector2.One - pivot);
        set
        {
            var min = offsetMin;
            sizeDelta = value - min;
            anchoredPosition = min + sizeDelta * pivot;
        }
    }

    /// <summary>Fills the parent, inset by the given margins.</summary>
    public RectTransform Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        pivot = new Vector2(0.5f, 0.5f);
        sizeDelta = new Vector2(-(left + right), -(bottom + top));
        anchoredPosition = new Vector2((left - right) * 0.5f, (bottom - top) * 0.5f);
        return this;
    }

    /// <summary>Anchors and pivots at one point of the parent (0..1 each) with a fixed size.</summary>
    public RectTransform Place(Vector2 anchor, Vector2 size, Vector2 position = default)
    {
        anchorMin = anchorMax = pivot = anchor;
        sizeDelta = size;
        anchoredPosition = position;
        return this;
    }

    /// <summary>Computes this rectangle inside the parent's rectangle and local-to-screen matrix.</summary>
    internal void Resolve(Rect parentRect, Matrix3x2 parentToScreen)
    {
        var parentSize = parentRect.size;
        var size = parentSize * (anchorMax - anchorMin) + sizeDelta;
        var anchorPoint = parentRect.min + parentSize * Vector2.Lerp(anchorMin, anchorMax, pivot);
        var origin = anchorPoint + anchoredPosition;
        rect = new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        var s = transform.localScale;
        var q = transform.localRotation;
        var local = Matrix3x2.CreateScale(s.X, s.Y);
        if (!q.IsIdentity)
            local *= Matrix3x2.CreateRotation(transform.localEulerAngles.Z * MathF.PI / 180f);
        local *= Matrix3x2.CreateTranslation(origin);
        localToScreen = local * parentToScreen;
    }

    /// <summary>Scales the drawn rectangle about its pivot (a press visual) without touching the transform.</summary>
    internal void ApplyVisualScale(float k) => localToScreen = Matrix3x2.CreateScale(k) * localToScreen;

    /// <summary>The root of a canvas: its rectangle fills the canvas, scaled to game pixels.</summary>
    internal void ResolveRoot(Vector2 canvasSize, float scaleFactor)
    {
        rect = new Rect(0, 0, canvasSize.X, canvasSize.Y);
        localToScreen = Matrix3x2.CreateScale(scaleFactor);
    }

    public Vector2 LocalToScreen(Vector2 local) => Vector2.Transform(local, localToScreen);

    /// <summary>A game-pixel point in local units; false when the rectangle has no area on screen.</summary>
    public bool ScreenToLocal(Vector2 screen, out Vector2 local)
    {
        if (!Matrix3x2.Invert(localToScreen, out var inv))
        {
            local = default;
            return false;
        }
        local = Vector2.Transform(screen, inv);
        return true;
    }

    /// <summary>True when the point is inside the rectangle and inside the masks around it.</summary>
    public bool ContainsScreenPoint(Vector2 screen)
    {
        if (screen.X < clip.X || screen.Y < clip.Y || screen.X > clip.Z || screen.Y > clip.W)
            return false;
        return ScreenToLocal(screen, out var local) && rect.Contains(local);
    }

    /// <summary>Screen corners: bottom-left, bottom-right, top-right, top-left.</summary>
    public (Vector2 bl, Vector2 br, Vector2 tr, Vector2 tl) screenCorners
    {
        get
        {
            var r = rect;
            return (
                LocalToScreen(r.min),
                LocalToScreen(new Vector2(r.xMax, r.yMin)),
                LocalToScreen(r.max),
                LocalToScreen(new Vector2(r.xMin, r.yMax))
            );
        }
    }

    /// <summary>The axis-aligned screen bounds of the rectangle.</summary>
    public Rect screenBounds
    {
        get
        {
            var (a, b, c, d) = screenCorners;
            var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
            var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
            return Rect.MinMax(min.X, min.Y, max.X, max.Y);
        }
    }

    public RectTransform? parentRect => transform.parent?.gameObject.GetComponent<RectTransform>();
}
