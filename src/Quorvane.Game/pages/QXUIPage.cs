using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// A whole HUD page whose edge panels slide in from off the screen and back out: the top and
/// bottom panels by their anchored y, the left and right ones by their x. Any panel may be absent.
/// </summary>
public sealed class QXUIPage : Component
{
    /// <summary>The page's own rect, where its contents are looked up.</summary>
    public required RectTransform panel;
    public RectTransform? upTrans;
    public RectTransform? downTrans;
    public RectTransform? leftTrans;
    public RectTransform? rightTrans;
    public GameObject? centerTrans;

    public float upStart = 195,
        upEnd = 0,
        downStart = -250,
        downEnd = 26,
        leftStart = 195,
        leftEnd = 0,
        rightStart = 195,
        rightEnd = 0;
    public float moveSpeed = 0.5f;

    /// <summary>Entered and not on its way out.</summary>
    public bool bIn;

    /// <summary>
    /// Slides every present panel in from its start; in a boss layout the left panel is placed at
    /// once. A page already in stays as it is unless forced.
    /// </summary>
    public void enterUI(bool bBoss, bool bForce, DelegateVoidFunc? callback = null)
    {
        if (bIn && gameObject.activeSelf && !bForce)
        {
            callback?.Invoke();
            return;
        }
        bIn = true;
        killSlides();
        gameObject.SetActive(true);
        Tween? last = null;
        if (upTrans != null)
            last = slideY(upTrans, upStart, upEnd);
        if (downTrans != null)
            last = slideY(downTrans, downStart, downEnd);
        if (leftTrans != null)
        {
            if (bBoss)
                leftTrans.anchoredPosition = new Vector2(leftEnd, leftTrans.anchoredPosition.Y);
            else
                last = slideX(leftTrans, leftStart, leftEnd);
        }
        if (rightTrans != null)
            last = slideX(rightTrans, rightStart, rightEnd);
        centerTrans?.SetActive(true);
        if (last == null)
            callback?.Invoke();
        else
            last.Value.Then(() => callback?.Invoke());
    }

    /// <summary>Slides every panel back to its start, then hides the page; a hidden page calls back at once.</summary>
    public void exitUI(DelegateVoidFunc? callback = null)
    {
        if (!gameObject.activeSelf)
        {
            bIn = false;
            callback?.Invoke();
            return;
        }
        bIn = false;
        killSlides();
        if (upTrans != null)
            slideTo(upTrans, new Vector2(upTrans.anchoredPosition.X, upStart));
        if (downTrans != null)
            slideTo(downTrans, new Vector2(downTrans.anchoredPosition.X, downStart));
        if (leftTrans != null)
            slideTo(leftTrans, new Vector2(leftStart, leftTrans.anchoredPosition.Y));
        if (rightTrans != null)
            slideTo(rightTrans, new Vector2(rightStart, rightTrans.anchoredPosition.Y));
        centerTrans?.SetActive(false);
        Tween
            .Value(0, 1, moveSpeed, _ => { })
            .SetTarget(panel)
            .Then(() =>
            {
                if (!bIn)
                    gameObject.SetActive(false);
                callback?.Invoke();
            });
    }

    /// <summary>Only the top panel comes in; the rest of the page stays hidden.</summary>
    public void enterUp()
    {
        bIn = true;
        killSlides();
        downTrans?.gameObject.SetActive(false);
        leftTrans?.gameObject.SetActive(false);
        rightTrans?.gameObject.SetActive(false);
        centerTrans?.SetActive(false);
        gameObject.SetActive(true);
        if (upTrans != null)
            slideY(upTrans, upStart, upEnd);
    }

    /// <summary>The top panel slides back to its start, then it and the page are hidden.</summary>
    public void exitUp()
    {
        bIn = false;
        killSlides();
        if (upTrans == null)
        {
            gameObject.SetActive(false);
            return;
        }
        slideTo(upTrans, new Vector2(upTrans.anchoredPosition.X, upStart))
            .Then(() =>
            {
                upTrans.gameObject.SetActive(false);
                if (!bIn)
                    gameObject.SetActive(false);
            });
    }

    /// <summary>Out at once, every panel at its start.</summary>
    public void hide()
    {
        bIn = false;
        killSlides();
        if (upTrans != null)
            upTrans.anchoredPosition = new Vector2(upTrans.anchoredPosition.X, upStart);
        if (downTrans != null)
            downTrans.anchoredPosition = new Vector2(downTrans.anchoredPosition.X, downStart);
        if (leftTrans != null)
            leftTrans.anchoredPosition = new Vector2(leftStart, leftTrans.anchoredPosition.Y);
        if (rightTrans != null)
            rightTrans.anchoredPosition = new Vector2(rightStart, rightTrans.anchoredPosition.Y);
        gameObject.SetActive(false);
    }

    void killSlides()
    {
        var tweens = TweenRunner.Of(game);
        tweens.Kill(panel);
        foreach (var t in new[] { upTrans, downTrans, leftTrans, rightTrans })
            if (t != null)
                tweens.Kill(t);
    }

    Tween slideY(RectTransform t, float from, float to)
    {
        t.anchoredPosition = new Vector2(t.anchoredPosition.X, from);
        t.gameObject.SetActive(true);
        return slideTo(t, new Vector2(t.anchoredPosition.X, to));
    }

    Tween slideX(RectTransform t, float from, float to)
    {
        t.anchoredPosition = new Vector2(from, t.anchoredPosition.Y);
        t.gameObject.SetActive(true);
        return slideTo(t, new Vector2(to, t.anchoredPosition.Y));
    }

    Tween slideTo(RectTransform t, Vector2 to) => PageMotion.Slide(t, to, moveSpeed).Ease(Ease.OutCubic);
}
