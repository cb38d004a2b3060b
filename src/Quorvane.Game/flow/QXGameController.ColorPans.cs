using Quorvane.Engine;

namespace Quorvane.Play;

// The two colour panels of a land game, at the foot of the target on its land: the white one, solid
// while the game is readied, and the tinted one it can give way to.
public sealed partial class QXGameController
{
    /// <summary>The tinted panel's alpha once the white one has faded away.</summary>
    public const float TransPanAlpha = 0.5254902f;

    public MeshRenderer? colorPan;
    public MeshRenderer? colorTransPan;

    /// <summary>The white panel, fully opaque.</summary>
    public void setWhiteColorPan()
    {
        if (colorPan == null)
            return;
        TweenRunner.Of(game).Kill(colorPan);
        colorPan.tint = Color.white;
        colorPan.alpha = 1;
    }

    /// <summary>The white panel ready to fade: still fully shown, the tinted one clear.</summary>
    public void readyTransColorPan()
    {
        setTransColorPan(1);
        if (colorTransPan == null)
            return;
        TweenRunner.Of(game).Kill(colorTransPan);
        colorTransPan.alpha = 0;
    }

    public void setTransColorPan(float a)
    {
        if (colorPan != null)
            colorPan.alpha = a;
    }

    /// <summary>The white panel fades out as the tinted one fades in; the callback follows the white fade.</summary>
    public void toTransColorPan(float time, DelegateVoidFunc? callback)
    {
        colorTransPan?.FadeTo(TransPanAlpha, time);
        if (colorPan == null)
        {
            callback?.Invoke();
            return;
        }
        colorPan.FadeTo(0, time).Then(() => callback?.Invoke());
    }

    public void readyTranscolorPanRunning() { }

    public void toTranscolorPanRunning(float time, DelegateVoidFunc? callback) { }
}
