using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>One marker on the land map, lit or unlit.</summary>
public sealed class LandPoint : Component
{
    public required GameObject onObject;
    public required GameObject offObject;

    public void setOn(bool value)
    {
        onObject.SetActive(value);
        offObject.SetActive(!value);
    }
}
