using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// A run of flashes: the bolts light one after another, each shaking the land, for a run time;
/// then every bolt goes dark and the callback runs.
/// </summary>
public sealed class QXLightning : Component
{
    /// <summary>One flash for every this many seconds of run time, and one more.</summary>
    public const float FlashEvery = 0.2f;

    public List<GameObject> lightnings = new();
    public float fRunTime;

    /// <summary>Shakes the land after each flash; the scene wires it to the land the ring stands on.</summary>
    public Action? flashed;
    Action? mCallback;
    Routine? co_id;

    public bool isRunning => co_id != null;

    public void startLightning(float delay, float time, Action? callback)
    {
        fRunTime = time;
        mCallback = callback;
        hideBolts();
        if (co_id != null)
            StopRoutine(co_id);
        co_id = StartRoutine(flashes(delay));
    }

    IEnumerator<Wait> flashes(float delay)
    {
        var count = (int)(fRunTime / FlashEvery) + 1;
        var total = 0f;
        var k = 0;
        if (delay > 0)
            yield return Wait.Seconds(delay);
        for (var i = 0; i < count && lightnings.Count > 0; i++)
        {
            lightnings[k].SetActive(true);
            var wait = Rand.Cosmetic.Range(0.1f, 0.2f);
            total += wait;
            yield return Wait.Seconds(wait);
            flashed?.Invoke();
            k = (k + 1) % lightnings.Count;
        }
        if (fRunTime - total > 0)
            yield return Wait.Seconds(fRunTime - total);
        co_id = null;
        hideBolts();
        callBack();
    }

    /// <summary>Stops the flashes now and darkens every bolt; a callback still owed is called.</summary>
    public void stopLightning()
    {
        if (co_id != null)
            StopRoutine(co_id);
        co_id = null;
        hideBolts();
        callBack();
    }

    // Called at most once for each start, however the run ends.
    void callBack()
    {
        var callback = mCallback;
        mCallback = null;
        callback?.Invoke();
    }

    void hideBolts()
    {
        foreach (var l in lightnings)
            l.SetActive(false);
    }
}
