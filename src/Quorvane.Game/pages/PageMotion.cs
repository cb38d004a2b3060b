using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>The motions every page shares: a back image fading, a box scaling in and out, a panel sliding.</summary>
public static class PageMotion
{
    public const float Time = 0.4f;
    public const float BackAlpha = 0.75f;

    public static Tween Fade(Graphic g, float alpha, float duration) =>
        Tween.To(g.game, () => g.color.a, a => g.color = g.color.WithAlpha(a), alpha, duration).SetTarget(g);

    public static void SetAlpha(Graphic g, float alpha) => g.color = g.color.WithAlpha(alpha);

    public static Tween ScaleIn(Transform box) => box.ScaleTo(1, Time).Ease(Ease.OutBack);

    public static Tween ScaleOut(Transform box) => box.ScaleTo(0, Time).Ease(Ease.InBack);

    /// <summary>Stops a box's motion and shrinks it to nothing, so that <see cref="ScaleIn"/> grows it from there.</summary>
    public static void Shut(Transform box)
    {
        box.KillTweens();
        box.localScale = Vector3.Zero;
    }

    /// <summary>Scales the box out, then hides its page and runs <paramref name="then"/>.</summary>
    public static Tween ScaleOutAndHide(GameObject page, Transform box, DelegateVoidFunc? then = null) =>
        ScaleOut(box)
            .Then(() =>
            {
                page.SetActive(false);
                then?.Invoke();
            });

    public static Tween Slide(RectTransform rect, Vector2 to, float duration)
    {
        var from = rect.anchoredPosition;
        return Tween.Value(0, 1, duration, t => rect.anchoredPosition = Vector2.Lerp(from, to, t)).SetTarget(rect);
    }
}
