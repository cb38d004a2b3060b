using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>The stepping-stone markers between a land and the next one on the map.</summary>
public sealed class LandPointGroup : Component
{
    public List<GameObject> points = new();

    /// <summary>Lit markers lead on to an open land; unlit ones stay hidden.</summary>
    public void setOn(bool value)
    {
        foreach (var p in points)
            p.SetActive(value);
    }
}
