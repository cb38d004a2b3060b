using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>The ring of clouds that hides the lands beyond the open ones.</summary>
public sealed class QXLandCloud : Component
{
    /// <summary>Cloud i stands over land i.</summary>
    public List<GameObject> clouds = new();

    public void viewClouds(int openCount)
    {
        for (var i = 0; i < clouds.Count; i++)
            clouds[i].SetActive(i >= openCount + 1);
    }
}
