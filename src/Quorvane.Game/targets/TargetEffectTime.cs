/*
 * Drives a countdown label with a single coroutine. startTime restarts it from any state, and
 * initTime cancels it and hides the object. Both stop a running count through co_id, which is
 * cleared when a count ends or is cancelled.
 */
using System.Globalization;
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>A label counting whole seconds down, each number popping in; it hides itself at 0.</summary>
public sealed class TargetEffectTime : Component
{
    public required Text timeText;
    public float m_Time;
    Routine? co_id;

    public void startTime(float time)
    {
        if (co_id != null)
            StopRoutine(co_id);
        m_Time = time;
        timeText.transform.localScale = Vector3.Zero;
        gameObject.SetActive(true);
        co_id = StartRoutine(count());
    }

    IEnumerator<Wait> count()
    {
        while (true)
        {
            var label = timeText.transform;
            label.KillTweens();
            label.localScale = Vector3.Zero;
            timeText.text = m_Time.ToString("0.##", CultureInfo.InvariantCulture);
            label.ScaleTo(1, 0.4f).Ease(Ease.OutBack);
            yield return Wait.Seconds(1f);
            m_Time -= 1;
            // Tested after the wait, so a start of 3 shows 3, 2, 1 and hides after 3 s, and a
            // start of 0 still shows 0 for a second.
            if (m_Time <= 0)
                break;
        }
        co_id = null;
        gameObject.SetActive(false);
    }

    public void initTime()
    {
        if (co_id != null)
            StopRoutine(co_id);
        co_id = null;
        gameObject.SetActive(false);
    }
}
