using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>The visible body of a shot; the flows show and hide it whole.</summary>
public sealed class CArrowType : Component
{
    public GameObject[] arrowBody = [];

    /// <summary>Shows only body <paramref name="index"/>.</summary>
    public void viewArrow(int index)
    {
        for (var i = 0; i < arrowBody.Length; i++)
            arrowBody[i].SetActive(i == index);
    }
}
