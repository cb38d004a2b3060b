using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>One hit mark: shows the look of a <see cref="HIT_TYPE"/> for 3 s, then hides.</summary>
public sealed class QVArrowHit : Component
{
    public const float ShowTime = 3f;

    /// <summary>One look for each hit kind, indexed by <see cref="HIT_TYPE"/>.</summary>
    public List<GameObject> items = new();
    public HIT_TYPE hit_index;

    /// <summary>Shows the mark of <paramref name="type"/>; a mark still showing keeps its first timer.</summary>
    public void viewHit(HIT_TYPE type)
    {
        foreach (var i in items)
            i.SetActive(false);
        gameObject.SetActive(true);
        hit_index = type;
        if ((int)type >= 0 && (int)type < items.Count)
            items[(int)type].SetActive(true);
        StartRoutine(hideAfter());
    }

    IEnumerator<Wait> hideAfter()
    {
        yield return Wait.Seconds(ShowTime);
        var i = (int)hit_index;
        if (i >= 0 && i < items.Count)
            items[i].SetActive(false);
        gameObject.SetActive(false);
    }
}
