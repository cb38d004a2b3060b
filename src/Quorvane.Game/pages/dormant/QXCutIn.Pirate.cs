/*
 * Opens the pirate's lines, one for the tutorial and one that closes itself. Both fill in text and
 * face, then hand slidePirateIn the step to run once the bubble has grown. sayPirate waits there
 * for a tap, while i_love_pirate queues its own leave through exitMotion. bAction stays true until
 * that step, or the routine it starts, clears it, so exit does nothing before then.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

public sealed partial class QXCutIn
{
    public void sayPirate(QVTutorialScript dic, DelegateVoidFunc? callback)
    {
        exitBtn.SetActive(true);
        touchObject.SetActive(false);
        hideFaces();
        mCallback = callback;
        QVUtitly.LOG($"_sayPirate() face={dic.faceType}");
        isPirate = true;
        isSkul = false;
        pirateNote.text = dic.note;
        targetNote.gameObject.SetActive(false);
        targetImage.gameObject.SetActive(false);
        showFace(pirateFace1, dic.faceType);
        slidePirateIn(() => StartRoutine(touchLater()));
        StartRoutine(entranceSound());
    }

    /// <summary>
    /// The bubble is in after 0.2 + 0.4 s, so the touch area opens about 1.6 s after the line
    /// starts.
    /// </summary>
    IEnumerator<Wait> touchLater()
    {
        yield return Wait.Seconds(1);
        touchObject.SetActive(true);
        bAction = false;
    }

    /// <summary>The pirate's own line; it closes itself two seconds after its bubble is in.</summary>
    public void i_love_pirate(string note)
    {
        if (isView())
            return;
        mCallback = null;
        hideFaces();
        extra.SetActive(false);
        touchObject.SetActive(false);
        isPirate = true;
        pirateNote.text = note;
        showFace(pirateFace1, 4);
        targetNote.gameObject.SetActive(false);
        targetImage.gameObject.SetActive(false);
        slidePirateIn(
            () =>
            {
                // Cleared before the two-second wait, so exit can still cut that wait short.
                bAction = false;
                exitMotion(2);
            },
            keepSkull: true
        );
    }

    void slidePirateIn(Action onBubbleIn, bool keepSkull = false)
    {
        // Position and scale are reset before the object is shown; otherwise the last line's pose
        // would appear first.
        pirateTrans.anchoredPosition = PirateStart;
        sayParateBoxTrans.transform.localScale = Vector3.Zero;
        pirateBox.SetActive(true);
        princeBox.SetActive(false);
        if (!keepSkull)
            skulBox.SetActive(false);
        gameObject.SetActive(true);
        fadeBackIn();
        bAction = true;
        PageMotion.Slide(pirateTrans, new Vector2(PirateShownX, PirateStart.Y), MoveTime).Ease(Ease.OutBack);
        sayParateBoxTrans.transform.ScaleTo(1, MoveTime).Ease(Ease.OutBack).Delay(0.2f).Then(onBubbleIn);
    }
}
