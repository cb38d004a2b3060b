namespace Quorvane.Engine;

/// <summary>Tells a layout group the size a child wants; negative values mean "use the child's own size".</summary>
public sealed class LayoutElement : Component
{
    public float preferredWidth = -1;
    public float preferredHeight = -1;
    public bool ignoreLayout;

    /// <summary>Takes the height of the wrapped text on the same object at the width the group gives.</summary>
    public bool heightFromText;
}
