/*
 * Scales a note in and out, using the close button's own visibility as the sign that the page is
 * open and at rest.
 */
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>A letter that pops up and closes with its button.</summary>
public sealed class LatterNote : Component
{
    public required RectTransform mainTrans;
    public required GameObject closeBtn;

    public void openPage()
    {
        closeBtn.SetActive(false);
        mainTrans.transform.KillTweens();
        mainTrans.transform.localScale = System.Numerics.Vector3.Zero;
        gameObject.SetActive(true);
        mainTrans.transform.ScaleTo(1, 0.5f).Ease(Ease.OutBack).Then(() => closeBtn.SetActive(true));
    }

    public void closePage(DelegateVoidFunc? callback)
    {
        // The button appears only once the opening tween ends, so calls during either animation
        // return here and their callback is dropped.
        if (!closeBtn.activeSelf)
            return;
        closeBtn.SetActive(false);
        mainTrans.transform.ScaleTo(0, 0.5f).Ease(Ease.InBack).Then(() => finish(callback));
    }

    void finish(DelegateVoidFunc? callback)
    {
        gameObject.SetActive(false);
        callback?.Invoke();
    }
}
