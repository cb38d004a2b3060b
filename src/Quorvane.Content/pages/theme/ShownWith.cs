using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>
/// Keeps a caption shown exactly while the button it speaks of is, where a page's own code shows
/// and hides only the button. It sits on an object that stays shown, since a hidden one has no
/// updates.
/// </summary>
public sealed class ShownWith : Component
{
    public required GameObject caption;
    public required GameObject leader;

    public override void LateUpdate()
    {
        if (caption.activeSelf != leader.activeSelf)
            caption.SetActive(leader.activeSelf);
    }
}
