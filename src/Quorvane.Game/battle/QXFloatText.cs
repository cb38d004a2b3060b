/*
 * Restarts a label's age and scale pop on each show call, then lifts it from Update until it
 * deactivates its own object, ready for another show.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>A label that rises from where it was shown and hides after its time.</summary>
public sealed class QXFloatText : Component
{
    public const float Rise = 90f;
    public const float Life = 0.7f;

    public required RectTransform rect;
    Vector2 from;
    float age;

    public void show(Vector2 at)
    {
        from = at;
        age = 0;
        rect.anchoredPosition = at;
        gameObject.SetActive(true);
        transform.KillTweens();
        transform.localScale = new Vector3(0.4f);
        transform.ScaleTo(1.1f, 0.12f).Ease(Ease.OutBack);
    }

    public override void Update()
    {
        age += Time.deltaTime;
        var k = MathF.Min(1, age / Life);
        // Quadratic ease-out, fast first and slowing to a stop: at half of Life, k = 0.5 gives 1 -
        // 0.25 = 0.75, so 67.5 of the 90 units.
        rect.anchoredPosition = from + new Vector2(0, Rise * (1 - (1 - k) * (1 - k)));
        if (k >= 1)
            gameObject.SetActive(false);
    }
}
