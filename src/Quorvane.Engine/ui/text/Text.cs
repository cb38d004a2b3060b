using System.Numerics;

namespace Quorvane.Engine;

/// <summary>
/// A label: wrapped, aligned, optionally fitted between two sizes, with &lt;color&gt; and &lt;size&gt;
/// markup and per-character font fallback. Rendered at the window's real density and re-rendered
/// only when the text, its style, its box or the density changes.
/// </summary>
public sealed class Text : Graphic
{
    public string text = "";
    public Font font = Fonts.@base;
    public float fontSize = 28;
    public TextAnchor alignment = TextAnchor.MiddleCenter;
    public float lineSpacing = 1f;

    /// <summary>False lets a line run past the box instead of wrapping.</summary>
    public bool wrap = true;
    public bool supportRichText = true;
    public bool resizeTextForBestFit;
    public float resizeTextMinSize = 18;
    public float resizeTextMaxSize = 40;

    public Text() => raycastTarget = false;

    (string, TextStyle, Vector2)? layoutKey;
    TextLayout? cached;
    (TextLayout, float, float, Color?, float)? renderKey;
    Texture2D? texture;
    Rect region;
    Vector4 uv;

    TextStyle style =>
        new(
            font,
            fontSize,
            color.WithAlpha(1),
            alignment,
            lineSpacing,
            wrap,
            supportRichText,
            resizeTextForBestFit,
            resizeTextMinSize,
            resizeTextMaxSize
        );

    /// <summary>The layout in the current box (after the last layout pass).</summary>
    public TextLayout layout => LayoutFor(rectTransform.rect.size);

    /// <summary>True when the text does not fit its box.</summary>
    public bool isOverflowing => !layout.fits;

    /// <summary>Width of the text on one line, and its height when wrapped to a given width.</summary>
    public float preferredWidth
    {
        get
        {
            var key = (text, style);
            if (widthKey != key)
            {
                var oneLine = style with { wrap = false, bestFit = false };
                preferredWidthCache = TextLayout.Build(text, oneLine, new(1e6f, 1e6f)).bounds.width;
                widthKey = key;
            }
            return preferredWidthCache;
        }
    }

    (string, TextStyle)? widthKey;
    float preferredWidthCache;

    public float PreferredHeight(float width)
    {
        var key = (text, style, width);
        if (preferredKey != key)
        {
            preferredHeight = TextLayout.Build(text, style with { bestFit = false }, new(width, 1e6f)).bounds.height;
            preferredKey = key;
        }
        return preferredHeight;
    }

    (string, TextStyle, float)? preferredKey;
    float preferredHeight;

    TextLayout LayoutFor(Vector2 box)
    {
        var key = (text, style, box);
        if (cached == null || layoutKey != key)
        {
            cached = TextLayout.Recent(text, style, box);
            layoutKey = key;
        }
        return cached;
    }

    protected internal override void Draw(UiMesh mesh, DrawContext context)
    {
        if (!Paint(context, out _))
            return;
        var r = rectTransform.rect;
        var local = new Rect(r.xMin + region.x, r.yMax - region.yMax, region.width, region.height);
        mesh.Add(texture!, local, uv, Color.white);
    }

    /// <summary>Labels painted on this thread, in place or ahead; the UI paints ahead only in frames that painted none.</summary>
    [ThreadStatic]
    internal static int painted;

    /// <summary>
    /// Paints the label for the box it has now, as drawing it would, while it is hidden: shown in
    /// that box at the same density, it draws at once from what was painted. True when it painted.
    /// </summary>
    internal bool PaintAhead(DrawContext context) => Paint(context, out var did) && did;

    /// <summary>Brings the texture up to date with the text, box and density; false when there is nothing to show.</summary>
    bool Paint(DrawContext context, out bool did)
    {
        did = false;
        if (string.IsNullOrEmpty(text) || color.a <= 0)
            return false;
        var r = rectTransform.rect;
        var lay = LayoutFor(r.size);
        if (lay.glyphs.Count == 0)
            return false;
        var outline = GetComponent<CircleOutline>();
        var ow = outline is { enabled: true } ? outline.width : 0;
        var oc = outline is { enabled: true } ? outline.effectColor : (Color?)null;
        var scale = context.renderScale * MathF.Max(MathF.Abs(transform.localScale.X), 0.05f);
        // Scaling tweens should not re-render every frame: quantise the density.
        scale = MathF.Max(0.25f, MathF.Ceiling(scale * 4) / 4);
        var key = (lay, scale, color.a, oc, ow);
        if (texture == null || renderKey != key)
        {
            var pad = ow + 2;
            var b = lay.bounds;
            region = Rect.MinMax(
                MathF.Min(0, b.xMin) - pad,
                MathF.Min(0, b.yMin) - pad,
                MathF.Max(r.width, b.xMax) + pad,
                MathF.Max(r.height, b.yMax) + pad
            );
            texture = TextRasterizer.Render(lay, region, out uv, scale, color.a, oc, ow, texture);
            renderKey = key;
            painted++;
            did = true;
        }
        return true;
    }
}
