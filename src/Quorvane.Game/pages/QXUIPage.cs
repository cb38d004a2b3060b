using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>A panel that slides onto the screen from off its edge and back out.</summary>
public sealed class QXUIPage : Component
{
    public required RectTransform panel;
    public Vector2 inPosition;
    public Vector2 outPosition;
    public float slideTime = 0.35f;
    public bool bIn;

    /// <summary>Slides in (or jumps in when not animated), then runs the callback.</summary>
    public void enterUI(bool bImm, bool bAni, DelegateVoidFunc? callback = null)
    {
        bIn = true;
        gameObject.SetActive(true);
        TweenRunner.Of(game).Kill(panel);
        if (bImm)
        {
            panel.anchoredPosition = inPosition;
            callback?.Invoke();
            return;
        }
        if (bAni)
            panel.anchoredPosition = outPosition;
        PageMotion.Slide(panel, inPosition, slideTime).Ease(Ease.OutCubic).Then(() => callback?.Invoke());
    }

    public void exitUI(DelegateVoidFunc? callback = null)
    {
        bIn = false;
        TweenRunner.Of(game).Kill(panel);
        PageMotion
            .Slide(panel, outPosition, slideTime)
            .Ease(Ease.InCubic)
            .Then(() =>
            {
                if (!bIn)
                    gameObject.SetActive(false);
                callback?.Invoke();
            });
    }

    public void hide()
    {
        bIn = false;
        TweenRunner.Of(game).Kill(panel);
        panel.anchoredPosition = outPosition;
        gameObject.SetActive(false);
    }
}
