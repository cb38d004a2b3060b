/*
 * Plays a two-step tutorial and then calls back. openPage shows the sheep and its speech bubble,
 * step2 swaps them for the skull, and exit slides the skull away before finish hides the page.
 * Each step runs as a routine in co_id that first opens the page to taps and later moves on by
 * itself. nextStep does the same on a tap, with mStep telling it which way to go.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>The first tutorial in two steps: the caged sheep speaks, then the skull; a tap or a wait moves on.</summary>
public sealed class TutorialFirstBack : Component
{
    public required GameObject objectGroup;
    public required RectTransform sheepObject;
    public required GameObject effectObject;
    public required RectTransform skulObject;
    public required RectTransform sayBox;
    public required Text noteText;
    public required GameObject touchObject;
    public float saySize = 0.6f;
    public DelegateVoidFunc? mCallback;
    public Routine? co_id;
    /// <summary>
    /// 0 while the sheep speaks, 1 from the moment step2 starts.
    /// </summary>
    public int mStep;
    /// <summary>
    /// Taps count only while this is true; it is down during the motions, so a quick second tap
    /// cannot skip a step.
    /// </summary>
    public bool bTouch;

    /// <summary>Where the skull comes in from and leaves to, beside the sheep.</summary>
    public static readonly Vector2 SkullHome = new(140, 40),
        SkullAway = new(900, 40);

    static string text(string key) => StringManager.Instance?.getCurrentString(key) ?? key;

    public void openPage(DelegateVoidFunc? callback)
    {
        mCallback = callback;
        mStep = 0;
        sheepObject.gameObject.SetActive(false);
        effectObject.SetActive(false);
        skulObject.gameObject.SetActive(false);
        touchObject.SetActive(false);
        sayBox.transform.localScale = Vector3.Zero;
        sayBox.gameObject.SetActive(true);
        noteText.text = text("STRTU0019");
        gameObject.SetActive(true);
        objectGroup.SetActive(true);
        sheepObject.transform.localScale = Vector3.One;
        sheepObject.gameObject.SetActive(true);
        bTouch = false;
        // The timing starts once the bubble has fully opened.
        sayBox.transform.ScaleTo(saySize, 0.3f).Ease(Ease.OutBack).Then(() => co_id = StartRoutine(stepOne()));
    }

    /// <summary>
    /// The first second ignores taps, then three more pass before the step moves on alone.
    /// </summary>
    IEnumerator<Wait> stepOne()
    {
        yield return Wait.Seconds(1);
        bTouch = true;
        touchObject.SetActive(true);
        yield return Wait.Seconds(3);
        // Cleared first, so the StopRoutine in step2 does not hit the routine that is calling it.
        co_id = null;
        step2();
    }

    public void nextStep()
    {
        if (!bTouch)
            return;
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0001);
        touchObject.SetActive(false);
        if (mStep == 0)
            step2();
        else
            exit();
    }

    public void step2()
    {
        mStep = 1;
        bTouch = false;
        // After a tap the automatic wait is still running; left alone, it would call step2 a
        // second time.
        StopRoutine(co_id);
        sayBox.transform.ScaleTo(0, 0.3f);
        effectObject.SetActive(true);
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0060);
        sheepObject.transform.ScaleTo(0, 0.3f).Then(() => co_id = StartRoutine(stepTwo()));
    }

    IEnumerator<Wait> stepTwo()
    {
        // The skull appears in place without sliding in; SkullAway is where exit sends it.
        skulObject.anchoredPosition = SkullHome;
        skulObject.gameObject.SetActive(true);
        yield return Wait.Seconds(1);
        // The bubble has shrunk to nothing by now, so the text changes out of sight.
        noteText.text = text("STRTU0020");
        sayBox.transform.ScaleTo(saySize, 0.3f).Ease(Ease.OutBack);
        yield return Wait.Seconds(1);
        bTouch = true;
        touchObject.SetActive(true);
        yield return Wait.Seconds(3);
        co_id = null;
        exit();
    }

    public void exit()
    {
        bTouch = false;
        StopRoutine(co_id);
        co_id = null;
        sayBox.transform.ScaleTo(0, 0.4f);
        PageMotion.Slide(skulObject, SkullAway, 0.4f).Then(finish);
    }

    void finish()
    {
        // The callback is taken out before it runs, so one that opens the page again does not have
        // its new callback erased.
        var callback = mCallback;
        mCallback = null;
        objectGroup.SetActive(false);
        gameObject.SetActive(false);
        callback?.Invoke();
    }
}
