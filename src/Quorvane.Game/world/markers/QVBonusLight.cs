using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>A land's chasing lights: one on at a time, running round; each stop shuffles the order.</summary>
public sealed class QVBonusLight : Component
{
    const float Step = 0.1f;

    public List<GameObject> lights = new();
    public int mIndex;
    public bool bRun;
    Routine? co_id;

    public void initData()
    {
        mIndex = 0;
        bRun = false;
        foreach (var l in lights)
            l.SetActive(false);
    }

    public void viewShow()
    {
        bRun = true;
        StopRoutine(co_id);
        co_id = StartRoutine(viewShowCo());
    }

    IEnumerator<Wait> viewShowCo()
    {
        // Each step is due a tenth of a second after the last was due, so frames never slow the chase.
        var due = game.time.time;
        while (bRun && lights.Count > 0)
        {
            for (var j = 0; j < lights.Count; j++)
                lights[j].SetActive(j == mIndex);
            due += Step;
            var next = due;
            yield return Wait.Until(() => game.time.time >= next);
            mIndex = (mIndex + 1) % lights.Count;
        }
        co_id = null;
    }

    public void stopShow()
    {
        bRun = false;
        StopRoutine(co_id);
        co_id = null;
        if (lights.Count == 0)
            return;
        for (var k = 0; k < 10; k++)
        {
            var i = game.cosmetic.Range(0, lights.Count);
            var j = game.cosmetic.Range(0, lights.Count);
            (lights[i], lights[j]) = (lights[j], lights[i]);
        }
    }
}
