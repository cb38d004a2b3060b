using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

// How a land shows on the result pages, and its win bounce.
public sealed partial class QXLandObject2
{
    Routine? co_land_effect;

    /// <summary>
    /// The land-mode result: the turning part grows from a small size with an overshoot and the
    /// lantern goes out. Ships and the two first lands come out smaller; one ship sits lower.
    /// </summary>
    public void viewForResult()
    {
        var id = mDic?.idLandDic;
        var (a, b) =
            mDic is { gameMode: > 0 } ? (0.1f, 0.75f)
            : id is "LND001" or "LND002" ? (0.1f, 0.5f)
            : (0.5f, 1f);
        mainTrans.KillTweens();
        mainTrans.localPosition = id == "SND002" ? new Vector3(0, -0.536f, 0) : Vector3.Zero;
        mainTrans.localScale = new Vector3(a);
        mainTrans.ScaleTo(b, 0.4f).Ease(Ease.OutBack);
        lightTurnOn(false);
    }

    /// <summary>The result page closes: the land shrinks away and its lantern comes back.</summary>
    public void closeResult(float time)
    {
        mainTrans.KillTweens();
        mainTrans.ScaleTo(0, time).Ease(Ease.InBack).Then(() => mainTrans.localPosition = Vector3.Zero);
        lightTurnOn(true);
    }

    /// <summary>The monster-mode land clear: the land shrinks into the result page's frame, glowing.</summary>
    public void viewResultLand()
    {
        getEffect?.SetActive(true);
        transform.ScaleTo(0.4f, 0.4f);
        transform.LocalMoveTo(resultPosition, 0.4f);
    }

    /// <summary>A land won: the turning part gives and springs back; the callback follows half a second later.</summary>
    public void getLandEffect(DelegateVoidFunc? callback)
    {
        mainTrans.KillTweens();
        mainTrans.ScaleTo(0.7f, 0.3f).Then(() => mainTrans.ScaleTo(1, 0.5f).Ease(Ease.OutBack));
        StopRoutine(co_land_effect);
        co_land_effect = StartRoutine(getLandEffectCo(callback));
    }

    IEnumerator<Wait> getLandEffectCo(DelegateVoidFunc? callback)
    {
        yield return Wait.Seconds(0.5f);
        co_land_effect = null;
        callback?.Invoke();
    }
}
