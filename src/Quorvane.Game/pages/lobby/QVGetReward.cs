/*
 * Shows one granted reward and reports back when it is gone. openPage picks the icon and pops it
 * in, shown then reveals the amount and starts the timer, and closePage, from a tap or from that
 * timer, shrinks the icon before closed hides the page and runs the callback. bLoad is up only
 * between shown and closePage, so a close outside that span does nothing.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The reward popup over the mail list: the reward's icon pops in, then its amount; a tap or two
/// seconds close it and the callback runs. It blocks the rows beneath it.
/// </summary>
public sealed class QVGetReward : Component
{
    public required Transform goldObject;
    public required Transform heartObject;
    public required Transform diaObject;
    public required GameObject goldBox;
    public required Text goldValue;
    /// <summary>
    /// The icon of the current reward, null for a type without one; the motions are then skipped.
    /// </summary>
    public Transform? runbject;
    public bool bLoad;
    public DelegateVoidFunc? mCallback;
    public Routine? co_id;

    const float AutoCloseSeconds = 2f;

    /// <summary>Type 1 gold, 2 hearts, 3 diamonds; any other type shows only the amount.</summary>
    public void openPage(int type, int gold_value, DelegateVoidFunc? callback)
    {
        mCallback = callback;
        goldObject.gameObject.SetActive(false);
        heartObject.gameObject.SetActive(false);
        diaObject.gameObject.SetActive(false);
        runbject = type switch
        {
            1 => goldObject,
            2 => heartObject,
            3 => diaObject,
            _ => null,
        };
        goldBox.SetActive(false);
        goldValue.text = gold_value.ToString();
        gameObject.SetActive(true);
        bLoad = false;
        PageKit.sound(SOUND_ID.QV_0007);
        if (runbject == null)
        {
            shown();
            return;
        }
        // Scaled to zero before it is switched on, so it does not appear at full size first.
        runbject.localScale = Vector3.Zero;
        runbject.gameObject.SetActive(true);
        runbject.ScaleTo(1, PageMotion.Time).Ease(Ease.OutBack).Then(shown);
    }

    void shown()
    {
        goldBox.SetActive(true);
        bLoad = true;
        co_id = StartRoutine(autoClose());
    }

    IEnumerator<Wait> autoClose()
    {
        yield return Wait.Seconds(AutoCloseSeconds);
        // Cleared first, so closePage does not stop the routine that is calling it.
        co_id = null;
        closePage();
    }

    public void closePage()
    {
        if (!bLoad)
            return;
        if (co_id != null)
        {
            StopRoutine(co_id);
            co_id = null;
        }
        // Lowered before the shrink, so another tap during it cannot run closed twice.
        bLoad = false;
        goldBox.SetActive(false);
        if (runbject == null)
        {
            closed();
            return;
        }
        runbject.ScaleTo(0, PageMotion.Time).Ease(Ease.InBack).Then(closed);
    }

    void closed()
    {
        runbject?.gameObject.SetActive(false);
        gameObject.SetActive(false);
        // Emptied before the call, so a callback that opens the popup for a next reward keeps the
        // one it sets.
        var callback = mCallback;
        mCallback = null;
        callback?.Invoke();
    }
}
