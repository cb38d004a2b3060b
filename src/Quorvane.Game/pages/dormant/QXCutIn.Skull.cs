/*
 * Runs the skull's lines. Three short entry points fill in the flags and pass to saySkulNote,
 * which sets text, picture and buttons, slides the skull in and leaves the ending to skulArrived.
 * bAutoClose makes the line leave by itself; otherwise bBackImage gives a darkened screen that
 * waits for a tap, and with neither the line stays until other code closes or replaces it. A new
 * skull line may replace one still showing.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

public sealed partial class QXCutIn
{
    public void saySkul(
        QVTutorialScript dic,
        DelegateVoidFunc? start_callback,
        DelegateVoidFunc? callback,
        bool bAutoClose
    ) => saySkulNote(false, false, dic.faceType, dic.note, start_callback, callback, 0, bAutoClose, true, true);

    public void saySkulToTarget(
        int face_type,
        string note,
        int target_image,
        DelegateVoidFunc? start_callback,
        DelegateVoidFunc? callback,
        bool bAutoClose,
        bool bBackImage
    ) =>
        saySkulNote(true, false, face_type, note, start_callback, callback, target_image, bAutoClose, bBackImage, true);

    public void saySkulToTargetItem(
        int face_type,
        string note,
        int target_image,
        DelegateVoidFunc? callback,
        bool bAutoClose,
        bool bBackImage,
        bool viewNote
    ) => saySkulNote(true, true, face_type, note, null, callback, target_image, bAutoClose, bBackImage, viewNote);

    public void saySkulNote(
        bool bTarget,
        bool bTargetItem,
        int face_type,
        string note,
        DelegateVoidFunc? start_callback,
        DelegateVoidFunc? callback,
        int target_image,
        bool bAutoClose,
        bool bBackImage,
        bool viewNote
    )
    {
        // A line still on screen is cut off here, so its end callback runs now, before mCallback
        // is overwritten below; otherwise its caller would not hear back.
        if (isView())
            runEndCallback();
        start_callback?.Invoke();
        QVUtitly.LOG($"saySkulNote() note={note}");
        isPirate = false;
        isSkul = true;
        mCallback = callback;
        foreach (var f in skulFace)
            f.SetActive(false);
        var text = pick(note).Replace("[yellow]", "   ");
        if (bTarget)
        {
            var pool = QXResourceManager.Of(game);
            var items = pool.target_item_images;
            // An item index out of range just gives no picture; for target_images the caller must
            // pass a valid index.
            targetImage.sprite =
                bTargetItem ? (target_image >= 0 && target_image < items.Length ? items[target_image] : null)
                : pool.target_images[target_image] is { } picture ? Sprite.Whole(picture)
                : null;
            targetNote.text = text;
            skulText.gameObject.SetActive(false);
            targetNote.gameObject.SetActive(true);
            targetImage.gameObject.SetActive(true);
        }
        else
        {
            targetNote.gameObject.SetActive(false);
            targetImage.gameObject.SetActive(false);
            skulText.gameObject.SetActive(true);
            skulText.text = text;
        }
        showFace(skulFace, face_type);

        // The replaced line's motions and waits go first: a leftover skulArrived could close this
        // line or open its touch area too early.
        TweenRunner.Of(game).Kill(skulTrans);
        skulSayBox.transform.KillTweens();
        StopAllRoutines();
        skulTrans.anchoredPosition = SkulStart;
        skulSayBox.transform.localScale = Vector3.Zero;
        pirateBox.SetActive(false);
        princeBox.SetActive(false);
        skulBox.SetActive(true);
        touchObject.SetActive(false);
        gameObject.SetActive(true);
        bAction = true;
        exitBtn.SetActive(!bAutoClose);
        if (!bBackImage)
        {
            exitBtn.SetActive(false);
            // Without the backdrop, exit is accepted even while the skull is still sliding in.
            bAction = false;
        }
        skulSayBox.gameObject.SetActive(viewNote);
        if (viewNote)
            skulSayBox.transform.ScaleTo(1, MoveTime).Ease(Ease.OutBack).Delay(0.2f);
        if (!bAutoClose && bBackImage)
            fadeBackIn();
        else
            blackImage.gameObject.SetActive(false);
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0024);
        QXGameController.Instance?.checkPirateSayBox();
        PageMotion
            .Slide(skulTrans, new Vector2(SkulShownX, SkulStart.Y), MoveTime)
            .Ease(Ease.OutBack)
            .Then(() => StartRoutine(skulArrived(bAutoClose, bBackImage)));
    }

    /// <summary>
    /// Starts when the slide ends, 0.4 s in: a self-closing line begins to leave at about 2.4 s,
    /// and one that waits for a tap opens its touch area at about 1.4 s.
    /// </summary>
    IEnumerator<Wait> skulArrived(bool bAutoClose, bool bBackImage)
    {
        if (bAutoClose)
        {
            yield return Wait.Seconds(2);
            // exit returns at once while bAction is true, so it has to be cleared first.
            bAction = false;
            exit(false);
        }
        else if (bBackImage)
        {
            yield return Wait.Seconds(1);
            touchObject.SetActive(true);
            bAction = false;
        }
        else
            bAction = false;
    }
}
