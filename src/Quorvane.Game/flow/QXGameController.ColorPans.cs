using Quorvane.Engine;

namespace Quorvane.Play;

// The two colour panels of a land game: the white one that covers the land while its game is
// readied, and the tinted one it gives way to.
public sealed partial class QXGameController
{
    /// <summary>The tinted panel's alpha once the white one has faded away.</summary>
    public const float TransPanAlpha = 0.5254902f;

    public Image? colorPan;
    public Image? colorTransPan;

    /// <summary>The white panel, fully opaque.</summary>
    public void setWhiteColorPan()
    {
        if (colorPan == null)
            return;
        TweenRunner.Of(game).Kill(colorPan);
        colorPan.color = Color.white;
    }

    /// <summary>The white panel ready to fade: still fully shown, the tinted one clear.</summary>
    public void readyTransColorPan()
    {
        setTransColorPan(1);
        if (colorTransPan == null)
            return;
        TweenRunner.Of(game).Kill(colorTransPan);
        PageMotion.SetAlpha(colorTransPan, 0);
    }

    public void setTransColorPan(float a)
    {
        if (colorPan != null)
            PageMotion.SetAlpha(colorPan, a);
    }

    /// <summary>The white panel fades out as the tinted one fades in; the callback follows the white fade.</summary>
    public void toTransColorPan(float time, DelegateVoidFunc? callback)
    {
        if (colorTransPan != null)
            PageMotion.Fade(colorTransPan, TransPanAlpha, time);
        if (colorPan == null)
        {
            callback?.Invoke();
            return;
        }
        PageMotion.Fade(colorPan, 0, time).Then(() => callback?.Invoke());
    }

    public void readyTranscolorPanRunning() { }

    public void toTranscolorPanRunning(float time, DelegateVoidFunc? callback) { }
}
