using System.Numerics;

namespace Quorvane.Engine;

/// <summary>
/// A layer of UI drawn over the 3D view. The UI system fills <see cref="quads"/> after late
/// updates; the renderer draws canvases and cameras in order of their draw order. The canvas
/// covers the whole screen; a <see cref="CanvasScaler"/> on the same object sets its units.
/// </summary>
public sealed class Canvas : Component
{
    public int sortingOrder;
    public readonly List<UiQuad> quads = new();

    public float drawOrder => 100 + sortingOrder;

    /// <summary>Game pixels per canvas unit, from the last layout.</summary>
    public float scaleFactor { get; internal set; } = 1f;

    /// <summary>The canvas size in its own units, from the last layout.</summary>
    public Vector2 size { get; internal set; } = new(720, 1280);

    /// <summary>Window pixels per canvas unit: the scale text and drawn pictures are rendered at.</summary>
    public float renderScale { get; internal set; } = 1f;

    public RectTransform rectTransform => GetComponent<RectTransform>() ?? gameObject.AddComponent<RectTransform>();

    public override void Awake()
    {
        if (GetComponent<RectTransform>() == null)
            gameObject.AddComponent<RectTransform>();
        UiSystem.For(game);
    }
}
