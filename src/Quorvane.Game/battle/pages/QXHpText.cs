using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>One floating damage number: it pops where the blow landed, rises and hides after its time.</summary>
public sealed class QXHpText : Component
{
    public const float Rise = 90f;
    public const float Life = 0.7f;

    public required RectTransform hpTextTrans;
    public required Text damageText;
    Vector2 from;
    float age;

    /// <summary>Shows the whole damage at a canvas point; a big blow is gold.</summary>
    public void damage(int dd, Vector2 at, Color normal, Color big)
    {
        damageText.text = $"{dd}";
        damageText.color = dd >= BigBlow ? big : normal;
        from = at;
        age = 0;
        hpTextTrans.anchoredPosition = at;
        gameObject.SetActive(true);
        transform.KillTweens();
        transform.localScale = new Vector3(0.4f);
        transform.ScaleTo(1.1f, 0.12f).Ease(Ease.OutBack);
    }

    /// <summary>Blows from this much up are drawn in gold.</summary>
    public const int BigBlow = 20;

    public override void Update()
    {
        age += Time.deltaTime;
        var k = MathF.Min(1, age / Life);
        hpTextTrans.anchoredPosition = from + new Vector2(0, Rise * (1 - (1 - k) * (1 - k)));
        if (k >= 1)
            gameObject.SetActive(false);
    }
}
