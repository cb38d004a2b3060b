using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>
/// Keeps a row in its layout group only while one of the children it lays out is shown, so a row
/// of buttons that are all hidden leaves no gap in its card.
/// </summary>
public sealed class RoomWhileShown : Component
{
    public required LayoutElement element;

    public override void LateUpdate()
    {
        var any = false;
        foreach (var child in transform.children)
            any |=
                child.gameObject.activeSelf
                && child.gameObject.GetComponent<LayoutElement>() is not { ignoreLayout: true };
        element.ignoreLayout = !any;
    }
}
