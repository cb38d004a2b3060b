using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

// Coming in, idling, fear, going away, and the lid of a treasure box.
public sealed partial class QXMonster
{
    /// <summary>Shown and brought in; a boss drops from above, the others pop up. Acts once in.</summary>
    public void enter(DelegateVoidFunc? callback = null)
    {
        gameObject.SetActive(true);
        QVUtitly.LOG($"QXMonster::enter() active={gameObject.activeSelf}");
        sound?.enterSound();
        anchor = transform.localPosition;
        body.KillTweens();
        if (mDic != null)
            QVUtitly.LOG($"QXMonster::enter() mDic.type={mDic.type}");
        if (isBoss)
        {
            play("Idle");
            body.localScale = Vector3.One;
            body.localPosition = new Vector3(0, BossDropHeight, 0);
            body.LocalMoveY(0, BossDropTime).Ease(Ease.InBack).Then(() => bossLanded(callback));
            return;
        }
        play(enterAnimation);
        body.localScale = Vector3.Zero;
        startCo(idleAfter(0.5f));
        body.ScaleTo(1, 0.3f).Ease(Ease.OutBack).Then(() => enterDown1(callback));
        if (enterEffect != null)
        {
            enterEffect.SetActive(true);
            StartRoutine(hideAfter(enterEffect, 2f));
        }
    }

    public const float BossDropHeight = 2.2f;
    public const float BossDropTime = 1f;

    /// <summary>A boss lands with its weight: dust, a thud and a shaken island; then it acts.</summary>
    void bossLanded(DelegateVoidFunc? callback)
    {
        if (!gameObject.activeInHierarchy)
            return;
        battle?.myLandShake(true);
        sound?.nearAttackSound();
        if (groundCrash != null)
        {
            groundCrash.SetActive(false);
            groundCrash.SetActive(true);
            StartRoutine(hideAfter(groundCrash, 0.6f));
        }
        // A squash as the weight arrives, so the drop reads as a landing and not a stop.
        body.localScale = new Vector3(1.25f, 0.75f, 1.25f);
        body.ScaleTo(1, 0.35f).Ease(Ease.OutBack);
        enterDown1(callback);
    }

    static IEnumerator<Wait> hideAfter(GameObject go, float seconds)
    {
        yield return Wait.Seconds(seconds);
        go.SetActive(false);
    }

    void enterDown1(DelegateVoidFunc? callback)
    {
        if (!gameObject.activeInHierarchy)
            return;
        bViewHP = true;
        nextAttckTime();
        bRun = true;
        callback?.Invoke();
    }

    public void disappear(DelegateVoidFunc? callback = null)
    {
        StopAllRoutines();
        co_id = null;
        clearTarget();
        body.KillTweens();
        body.ScaleTo(0, 0.4f)
            .Then(() =>
            {
                gameObject.SetActive(false);
                callback?.Invoke();
            });
    }

    /// <summary>One idle cycle: a pose from the list for 2 s, then the next; none while dead or attacking.</summary>
    void doAni()
    {
        QVUtitly.LOG($"QXMonster::doAni() bDie={bDie}");
        if (bDie || bAttck)
            return;
        bRun = true;
        play(ani_list.Length == 0 ? idleAnimation : ani_list[Rand.Cosmetic.Range(0, ani_list.Length)]);
        startCo(idleAfter(2f));
    }

    IEnumerator<Wait> idleAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        co_id = null;
        if (!bDie)
            doAni();
    }

    /// <summary>Runs the hit, idle or entry routine, stopping the one before.</summary>
    void startCo(IEnumerator<Wait> routine)
    {
        StopRoutine(co_id);
        co_id = StartRoutine(routine);
    }

    void stopCo()
    {
        StopRoutine(co_id);
        co_id = null;
    }

    /// <summary>Frightened for a moment: the action timer holds; ignored, callback and all, once dead.</summary>
    public void fear(float delay, DelegateVoidFunc? callback)
    {
        if (bDie)
            return;
        stopCo();
        bRun = false;
        StartRoutine(fearCo(delay, callback));
    }

    IEnumerator<Wait> fearCo(float delay, DelegateVoidFunc? callback)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        sound?.fearSound();
        play(fearAnimation);
        yield return Wait.Seconds(1 - delay);
        bRun = true;
        callback?.Invoke();
    }

    public void initBox()
    {
        bOpenBox = false;
        if (boxCover != null)
            boxCover.localEulerAngles = Vector3.Zero;
    }

    /// <summary>Lifts the lid after a delay; a monster without one stays shut and never calls back.</summary>
    public void openBox(float delay, DelegateVoidFunc? callback)
    {
        if (boxCover == null)
            return;
        boxCover
            .LocalRotateTo(new Vector3(123, 0, 0), 0.4f)
            .Delay(delay)
            .Then(() =>
            {
                bOpenBox = true;
                callback?.Invoke();
            });
    }

    public void closeBox()
    {
        if (!bOpenBox)
            return;
        bOpenBox = false;
        gameObject.SetActive(false);
    }
}
