using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>A series of flashes: one bolt at a time, each shaking the land, for a run time; then the callback.</summary>
public sealed class QXLightning : Component
{
    public List<GameObject> lightnings = new();
    public float fRunTime;

    /// <summary>Called for every flash (the current land shakes).</summary>
    public Action? flashed;
    Action? mCallback;
    Routine? co_id;

    public bool isRunning => co_id != null;

    public void startLightning(float delay, float time, Action? callback)
    {
        stopLightning();
        fRunTime = time;
        mCallback = callback;
        co_id = StartRoutine(flashes(delay, time));
    }

    IEnumerator<Wait> flashes(float delay, float time)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        var left = time;
        while (left > 0 && lightnings.Count > 0)
        {
            var bolt = lightnings[Rand.Cosmetic.Range(0, lightnings.Count)];
            bolt.SetActive(true);
            flashed?.Invoke();
            var on = Rand.Cosmetic.Range(0.12f, 0.22f);
            yield return Wait.Seconds(on);
            bolt.SetActive(false);
            var off = Rand.Cosmetic.Range(0.04f, 0.12f);
            yield return Wait.Seconds(off);
            left -= on + off;
        }
        co_id = null;
        var callback = mCallback;
        mCallback = null;
        callback?.Invoke();
    }

    public void stopLightning()
    {
        if (co_id != null)
            StopRoutine(co_id);
        co_id = null;
        mCallback = null;
        foreach (var l in lightnings)
            l.SetActive(false);
    }
}
