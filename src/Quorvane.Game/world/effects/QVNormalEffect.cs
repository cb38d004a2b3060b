using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>A burst that shows at a point for a while and hides; it plays again each time it is shown.</summary>
public sealed class QVNormalEffect : Component
{
    /// <summary>
    /// Shows the burst at a world position and hides it <paramref name="time"/> scaled seconds
    /// later. Shown again meanwhile, it gets a second timer, and the first to end hides it.
    /// </summary>
    public void viewWithTime(Vector3 pos, float time)
    {
        transform.position = pos;
        gameObject.SetActive(true);
        StartRoutine(hideAfter(time));
    }

    IEnumerator<Wait> hideAfter(float time)
    {
        yield return Wait.Seconds(time);
        gameObject.SetActive(false);
    }
}
