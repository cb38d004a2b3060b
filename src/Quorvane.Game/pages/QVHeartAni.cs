using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// A row of hearts that appear one after another over a screen point and vanish 5 s after the
/// last one has had its turn; the row is anchored at the centre of its layer.
/// </summary>
public sealed class QVHeartAni : Component
{
    const float Lift = 60;
    const float Step = 0.2f;
    const float Hold = 5f;

    public required GameObject[] hearts;
    public required RectTransform mainTrans;
    Routine? routine;

    public void initData()
    {
        StopRoutine(routine);
        routine = null;
        foreach (var heart in hearts)
            heart.SetActive(false);
    }

    public void viewHeart(Vector2 point)
    {
        initData();
        // The row is anchored at its layer's centre, so the layer's local point is its position.
        var local = mainTrans.parentRect is { } layer && layer.ScreenToLocal(point, out var p) ? p : point;
        mainTrans.anchoredPosition = local + new Vector2(0, Lift);
        gameObject.SetActive(true);
        routine = StartRoutine(fill());
    }

    IEnumerator<Wait> fill()
    {
        // Each heart holds its fifth of a second, the last one too, before the row's 5 s: 0.2 n + 5 s in all.
        foreach (var heart in hearts)
        {
            heart.SetActive(true);
            yield return Wait.Seconds(Step);
        }
        yield return Wait.Seconds(Hold);
        routine = null;
        gameObject.SetActive(false);
    }
}
