using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>A timed effect on the ring (ice, cloud, reset, slow, fast): shown for a run time, then its end is reported once.</summary>
public sealed class QXLandEffect : Component
{
    /// <summary>How long emitted particles may outlive a particle effect's end before the body hides.</summary>
    public const float ParticleTail = 3f;

    public GameObject? body;

    /// <summary>When set, the timed end stops these particles instead of shrinking the body.</summary>
    public ParticleSystem? p_system;
    public float size = 0.4f;

    /// <summary>When set, a normal end leaves the body as it is: its content ends by itself.</summary>
    public bool AutoHide = true;
    public bool bRunEffect;
    public float fRunEffectTime = 3;
    public float fRunEffectTimeValue;
    Action? mEndCallback;
    Routine? co_tail;

    public bool isEffectAlive => bRunEffect;

    public void startEffect(float time, Action? callback, bool bAni)
    {
        if (bRunEffect || body == null)
            return;
        if (co_tail != null)
            StopRoutine(co_tail);
        co_tail = null;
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
        if (fRunEffectTimeValue < fRunEffectTime)
            return;
        if (p_system != null)
            endEffectP();
        else
            endEffect(false);
    }

    /// <summary>Stops running and reports the end once; the callback runs before anything hides.</summary>
    bool finish()
    {
        if (!bRunEffect)
            return false;
        fRunEffectTimeValue = 0;
        bRunEffect = false;
        var callback = mEndCallback;
        mEndCallback = null;
        callback?.Invoke();
        return true;
    }

    /// <summary>Ends a running effect: the body hides at once (forced) or shrinks away, unless it ends by itself.</summary>
    public void endEffect(bool bForce)
    {
        if (!finish() || body == null)
            return;
        body.transform.KillTweens();
        if (AutoHide && !bForce)
            return;
        if (bForce)
        {
            if (co_tail != null)
                StopRoutine(co_tail);
            co_tail = null;
            p_system?.Stop(clear: true);
            body.SetActive(false);
        }
        else
            shrink(0.4f);
    }

    /// <summary>Ends a particle effect: emission stops, the particles in the air live out their time, then the body hides.</summary>
    public void endEffectP()
    {
        if (!finish())
            return;
        p_system?.Stop();
        co_tail = StartRoutine(tail());
    }

    IEnumerator<Wait> tail()
    {
        yield return Wait.Seconds(ParticleTail);
        co_tail = null;
        if (body == null)
            yield break;
        body.transform.KillTweens();
        body.SetActive(false);
    }

    /// <summary>The effect is broken before its time: it shrinks away whatever <see cref="AutoHide"/> says.</summary>
    public void brokenEffect()
    {
        if (!finish() || body == null)
            return;
        body.transform.KillTweens();
        shrink(0.4f);
    }

    void shrink(float seconds)
    {
        var b = body!;
        b.transform.ScaleTo(0, seconds).Ease(Ease.InBack).Then(() => b.SetActive(false));
    }

    /// <summary>Fits the particles to a run time: they are emitted for it and each lives as long.</summary>
    public void changeTime(float time)
    {
        if (p_system == null)
            return;
        p_system.duration = time + 1f;
        p_system.startLifetime = new Vector2(time, time);
    }
}
