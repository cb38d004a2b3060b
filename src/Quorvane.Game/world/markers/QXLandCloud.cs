using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>The ring of clouds over the unexplored ocean; it clears cloud by cloud as lands open.</summary>
public sealed class QXLandCloud : Component
{
    /// <summary>The clouds in the order they clear.</summary>
    public List<GameObject> clouds = new();

    /// <summary>The open-land counts at which each next cloud clears.</summary>
    public static readonly int[] clearAt = [3, 6, 8, 11, 14, 17, 21, 25, 30, 34, 39];

    /// <summary>How many clouds have cleared with <paramref name="count"/> lands open.</summary>
    public static int cleared(int count) => clearAt.Count(t => count >= t);

    public void viewClouds(int count)
    {
        var k = cleared(count);
        for (var i = 0; i < clouds.Count; i++)
            clouds[i].SetActive(i >= k);
    }
}
