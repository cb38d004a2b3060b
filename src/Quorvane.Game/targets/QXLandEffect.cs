using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>A timed effect on the ring (ice, cloud, reset, slow, fast): shown for a run time, then its end is reported once.</summary>
public sealed class QXLandEffect : Component
{
    public GameObject? body;
    public float size = 0.4f;

    /// <summary>When set, a normal end leaves the body as it is: its content ends by itself.</summary>
    public bool AutoHide = true;
    public bool bRunEffect;
    public float fRunEffectTime = 3;
    public float fRunEffectTimeValue;
    Action? mEndCallback;

    public bool isEffectAlive => bRunEffect;

    public void startEffect(float time, Action? callback, bool bAni)
    {
        if (bRunEffect || body == null)
            return;
        body.SetActive(false);
        mEndCallback = callback;
        fRunEffectTime = time;
        fRunEffectTimeValue = 0;
        bRunEffect = true;
        body.transform.KillTweens();
        body.transform.localScale = bAni ? Vector3.Zero : new Vector3(size);
        body.SetActive(true);
        if (bAni)
            body.transform.ScaleTo(size, 0.4f).Ease(Ease.OutBack);
    }

    public override void Update()
    {
        if (!bRunEffect)
            return;
        fRunEffectTimeValue += Time.deltaTime;
        if (fRunEffectTimeValue >= fRunEffectTime)
            endEffect(false);
    }

    /// <summary>Ends a running effect: the callback first, then the body hides at once (forced) or shrinks away.</summary>
    public void endEffect(bool bForce)
    {
        if (!bRunEffect)
            return;
        fRunEffectTimeValue = 0;
        bRunEffect = false;
        var callback = mEndCallback;
        mEndCallback = null;
        callback?.Invoke();
        if (body == null)
            return;
        body.transform.KillTweens();
        if (AutoHide && !bForce)
            return;
        if (bForce)
            body.SetActive(false);
        else
            body.transform.ScaleTo(0, 0.4f).Ease(Ease.InBack).Then(() => body.SetActive(false));
    }
}
