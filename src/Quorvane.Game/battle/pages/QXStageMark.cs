using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>The boss mark beside the stage label: lit on a boss row.</summary>
public sealed class QXStageMark : Component
{
    public required GameObject onImage;

    public void setOn(bool value) => onImage.SetActive(value);
}
