namespace Quorvane.Engine;

/// <summary>
/// A layer of UI drawn over the 3D view. The UI system fills <see cref="quads"/> after late
/// updates; the renderer draws canvases and cameras in order of their draw order.
/// </summary>
public sealed class Canvas : Component
{
    public int sortingOrder;
    public readonly List<UiQuad> quads = new();

    public float drawOrder => 100 + sortingOrder;
}
