/*
 * Scales a popup's panel in or out while its back picture fades; the popup keeps its own busy
 * flags and clears them in the callbacks given to ready and close.
 */
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>The motions the two one-line entry popups share.</summary>
static class EntryPopup
{
    public static void open(Component popup, Image backImage, RectTransform mainView)
    {
        // A tween still running from an earlier motion would go on writing over the start values
        // set below.
        backImage.transform.KillTweens();
        mainView.transform.KillTweens();
        PageMotion.SetAlpha(backImage, 0);
        mainView.transform.localScale = System.Numerics.Vector3.Zero;
        popup.gameObject.SetActive(true);
        PageMotion.ScaleIn(mainView.transform);
        PageMotion.Fade(backImage, PageMotion.BackAlpha, PageMotion.Time);
    }

    /// <summary>
    /// Calls done once the opening motion's time has passed.
    /// </summary>
    public static IEnumerator<Wait> ready(Action done)
    {
        yield return Wait.Seconds(PageMotion.Time);
        done();
    }

    public static void close(Image backImage, RectTransform mainView, Action done)
    {
        PageMotion.Fade(backImage, 0, PageMotion.Time);
        PageMotion.ScaleOut(mainView.transform).Then(done);
    }
}
