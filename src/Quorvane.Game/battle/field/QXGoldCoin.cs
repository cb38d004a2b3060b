using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>One coin picture of a burst: it curves across the screen to its counter, pops and shrinks away.</summary>
public sealed class QXGoldCoin : Component
{
    public required RectTransform mainTrans;
    public required Image mainImage;
    public readonly Vector3[] path = new Vector3[2];
    public bool bSound;

    public void initData() => gameObject.SetActive(false);

    public void moveGetCoin(Vector2 startPos, Vector2 endPos, bool _bSound, float speed)
    {
        bSound = _bSound;
        mainTrans.anchoredPosition = startPos;
        gameObject.SetActive(true);
        transform.KillTweens();
        transform.localScale = Vector3.One;
        var m = startPos.X + (endPos.X - startPos.X) * 0.5f;
        var r1 = Rand.Cosmetic.Range(-0.5f, 0.25f);
        var r2 = Rand.Cosmetic.Range(0.8f, 1.2f);
        path[0] = new Vector3(m + m * r1, startPos.Y * r2, 0);
        path[1] = new Vector3(endPos, 0);
        var from = new Vector3(startPos, 0);
        Tween
            .To(game, () => 0f, t => mainTrans.anchoredPosition = flat(curve(from, path[0], path[1], t)), 1f, speed)
            .SetTarget(transform)
            .Then(arrive);
    }

    /// <summary>Canvas units the rising variant climbs from where it appears.</summary>
    public const float RiseHeight = 100f;

    /// <summary>The rising variant: the coin climbs from <paramref name="startPos"/> as it fades, then pops; the end point is not used.</summary>
    public void moveGetCoinUp(Vector2 startPos, Vector2 endPos, bool _bSound, float speed)
    {
        bSound = _bSound;
        mainTrans.anchoredPosition = startPos;
        mainImage.color = mainImage.color with { a = 1 };
        gameObject.SetActive(true);
        transform.KillTweens();
        TweenRunner.Of(game).Kill(mainImage);
        transform.localScale = Vector3.One;
        Tween
            .To(game, () => 1f, a => mainImage.color = mainImage.color with { a = a }, 0f, Math.Max(0, speed - 0.1f))
            .Delay(0.1f)
            .SetTarget(mainImage);
        Tween
            .To(game, () => 0f, t => mainTrans.anchoredPosition = startPos + new Vector2(0, RiseHeight * t), 1f, speed)
            .SetTarget(transform)
            .Then(arrive);
    }

    static Vector2 flat(Vector3 v) => new(v.X, v.Y);

    /// <summary>A smooth curve from <paramref name="a"/> through <paramref name="b"/> to <paramref name="c"/> (Catmull-Rom, ends held).</summary>
    static Vector3 curve(Vector3 a, Vector3 b, Vector3 c, float t)
    {
        static Vector3 seg(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float u) =>
            0.5f
            * (
                2 * p1
                + (p2 - p0) * u
                + (2 * p0 - 5 * p1 + 4 * p2 - p3) * u * u
                + (3 * p1 - p0 - 3 * p2 + p3) * u * u * u
            );
        return t < 0.5f ? seg(a, a, b, c, t * 2) : seg(a, b, c, c, t * 2 - 1);
    }

    void arrive()
    {
        if (bSound)
            soundPlay.Instance?.effectSound(SOUND_ID.QV_0006);
        transform
            .ScaleTo(1.3f, 0.1f)
            .Then(() =>
            {
                QVEffectBox.Instance?.viewUIEffect(new Vector3(mainTrans.anchoredPosition, 0));
                transform.ScaleTo(0.5f, 0.2f).Ease(Ease.InBack).Then(() => gameObject.SetActive(false));
            });
    }
}
