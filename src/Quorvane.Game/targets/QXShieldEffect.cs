using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>The shield over the ring: it stands for a run time under a night sky, and can be broken before.</summary>
public sealed class QXShieldEffect : Component
{
    public GameObject? body;

    /// <summary>Shown while the shield stands (the glint where arrows glance off).</summary>
    public GameObject? hitEffect;
    public float size = 0.45f;
    public bool AutoHide = true;
    public bool bRunEffect;
    public float fRunEffectTime = 3;
    public float fRunEffectTimeValue;
    Action? mEndCallback;

    public bool isEffectAlive => bRunEffect;

    static DayAndNight? sky => QXGameController.Instance?.dayNight;

    /// <summary>
    /// Raises the shield. A start while it stands keeps the time already run, so the new run
    /// time counts from the first start.
    /// </summary>
    public void startEffect(float time, Action? callback, bool bAni)
    {
        hitEffect?.SetActive(false);
        body?.SetActive(false);
        mEndCallback = callback;
        fRunEffectTime = time;
        bRunEffect = true;
        if (body != null)
        {
            body.transform.KillTweens();
            body.transform.localScale = bAni ? Vector3.Zero : new Vector3(size);
            body.SetActive(true);
            if (bAni)
                body.transform.ScaleTo(size, 0.4f).Ease(Ease.OutBack);
        }
        hitEffect?.SetActive(true);
        sky?.setNightForTargetItem();
    }

    public override void Update()
    {
        if (!bRunEffect)
            return;
        fRunEffectTimeValue += Time.deltaTime;
        if (fRunEffectTimeValue >= fRunEffectTime)
            endEffect(false);
    }

    /// <summary>Lowers the shield (also when idle, to clear what shows); the sky comes back after the big-land tutorial.</summary>
    public void endEffect(bool bForce)
    {
        fRunEffectTimeValue = 0;
        if (bRunEffect && QXGameData.Instance?.playerData is { bBigLandTutorial: true })
            sky?.backWatherForTargetItem();
        bRunEffect = false;
        var callback = mEndCallback;
        mEndCallback = null;
        callback?.Invoke();
        body?.transform.KillTweens();
        if (AutoHide && !bForce)
            return;
        if (bForce)
        {
            body?.SetActive(false);
            hitEffect?.SetActive(false);
            return;
        }
        hitEffect?.SetActive(false);
        shrink(0.4f);
    }

    /// <summary>The shield breaks: it shatters away, its end is never reported and the sky stays as it is.</summary>
    public void brokenEffect()
    {
        fRunEffectTimeValue = 0;
        bRunEffect = false;
        mEndCallback = null;
        body?.transform.KillTweens();
        shrink(0.7f);
        hitEffect?.SetActive(false);
    }

    void shrink(float seconds)
    {
        if (body is not { } b)
            return;
        b.transform.ScaleTo(0, seconds).Ease(Ease.InBack).Then(() => b.SetActive(false));
    }
}
