using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

// The attack cycle, steering, hits, death and recovery.
public sealed partial class QXAvatar
{
    /// <summary>Alive and free again; also clears a steer or a hold left from a death.</summary>
    public void readyAction()
    {
        StopRoutine(attack_co);
        StopRoutine(hitCo);
        StopRoutine(windUpCo);
        attack_co = hitCo = windUpCo = null;
        mAttackCallback = null;
        bDead = bAttack = bHit = bMobe = bDontMove = false;
        clearFlashColor();
        heldWeapon?.SetActive(true);
        if (mainAni != null)
        {
            mainAni.speed = AnimationSpeed;
            mainAni.SetBool("die", false);
            mainAni.SetBool("move", false);
            // A recovery runs on into idle by itself; anything else starts idle over.
            if (mainAni.CurrentState() != "DieRecover_SwordShield")
                mainAni.Play("Idle");
        }
    }

    public bool canAttack() => !bHit && !bAttack && !bMobe && !bDead;

    /// <summary>
    /// Restarts the attack clip from any living state; its attack point fires the callback. The
    /// bonus runs the clip and the recovery after it (1 + bonus) times as fast.
    /// </summary>
    public void attack(float bonusSpeed, bool bForce, Action? callback)
    {
        if (bDead)
            return;
        StopRoutine(attack_co);
        StopRoutine(windUpCo);
        attack_co = windUpCo = null;
        addSpeed = Math.Max(0, bonusSpeed);
        mAttackCallback = callback;
        bAttack = true;
        bMobe = false;
        mainBody.KillTweens();
        mainBody.localEulerAngles = Vector3.Zero;
        slashEffet?.SetActive(true);
        if (mainAni != null && mainAni.HasState(AttackState))
        {
            mainAni.speed = AnimationSpeed * (1 + addSpeed);
            mainAni.SetBool("move", false);
            mainAni.SetTrigger("Attack");
        }
        else
            windUpCo = StartRoutine(windUp());
    }

    // A body without the attack clip shoots where the clip's attack point would fall.
    IEnumerator<Wait> windUp()
    {
        yield return Wait.Seconds(ShotPoint / (AnimationSpeed * (1 + addSpeed)));
        windUpCo = null;
        attackPoint();
    }

    /// <summary>
    /// The attack clip's shot moment. It fires whenever the clip reaches it, also after steering
    /// cancelled the attack; each attack's callback runs once.
    /// </summary>
    public void attackPoint()
    {
        var callback = mAttackCallback;
        mAttackCallback = null;
        StopRoutine(attack_co);
        attack_co = StartRoutine(attackRoutine(callback));
    }

    IEnumerator<Wait> attackRoutine(Action? callback)
    {
        var pace = 1f + addSpeed;
        heldWeapon?.SetActive(false);
        callback?.Invoke();
        yield return Wait.Seconds(WeaponHidden / pace);
        heldWeapon?.SetActive(true);
        yield return Wait.Seconds(Recovery / pace);
        attack_co = null;
        endAttack();
    }

    /// <summary>Ends an attack at once; a clip already under way may still reach its attack point.</summary>
    public void cancelAttack() => endAttack();

    void endAttack()
    {
        bAttack = false;
        slashEffet?.SetActive(false);
        if (mainAni != null && !bDead)
            mainAni.speed = AnimationSpeed;
    }

    /// <summary>True when the hit kills (or the avatar was already dead).</summary>
    public bool hit(int dd)
    {
        if (bDead)
            return true;
        mainAni?.SetBool("move", false);
        hp = Math.Max(0, hp - Math.Max(0, dd));
        slashEffet?.SetActive(false);
        if (hp == 0)
        {
            becomeDead();
            return true;
        }
        StopRoutine(hitCo);
        hitCo = StartRoutine(hitRoutine());
        return false;
    }

    IEnumerator<Wait> hitRoutine()
    {
        bHit = bDontMove = true;
        mainAni?.SetTrigger("hit");
        hitColor();
        yield return Wait.Seconds(HitHold);
        bHit = bDontMove = false;
        hitCo = null;
        // The hit broke the attack clip before its shot; a steer held through the hit walks on.
        StopRoutine(attack_co);
        StopRoutine(windUpCo);
        attack_co = windUpCo = null;
        mAttackCallback = null;
        endAttack();
        if (bMobe)
            mainAni?.SetBool("move", true);
    }

    void becomeDead()
    {
        StopRoutine(attack_co);
        StopRoutine(windUpCo);
        attack_co = windUpCo = null;
        mAttackCallback = null;
        bAttack = false;
        bDead = true;
        heldWeapon?.SetActive(true);
        // A swing or a flinch asked for in the fatal frame must not break the recovery later.
        mainAni?.ResetTrigger("Attack");
        mainAni?.ResetTrigger("hit");
    }

    public void die(Action? callback)
    {
        becomeDead();
        bMobe = false;
        StopRoutine(hitCo);
        hitCo = null;
        bHit = false;
        slashEffet?.SetActive(false);
        if (mainAni != null)
        {
            mainAni.speed = AnimationSpeed;
            mainAni.SetBool("move", false);
            mainAni.SetBool("die", true);
        }
        if (callback != null)
            StartRoutine(later(DeathTime, callback));
    }

    public void recover(Action? callback)
    {
        bDead = false;
        clearFlashColor();
        if (mainAni != null)
        {
            mainAni.SetBool("die", false);
            mainAni.Play("DieRecover_SwordShield");
        }
        if (callback != null)
            StartRoutine(later(RecoverTime, callback));
    }

    static IEnumerator<Wait> later(float seconds, Action callback)
    {
        yield return Wait.Seconds(seconds);
        callback();
    }

    public void startMove()
    {
        if (bDead)
            return;
        bMobe = true;
        if (bAttack)
            cancelAttack();
        mainAni?.SetBool("move", true);
    }

    public void endMove()
    {
        if (bDead)
            return;
        bMobe = false;
        mainAni?.SetBool("move", false);
        mainBody.KillTweens();
        mainBody.LocalRotateTo(Vector3.Zero, 0.2f);
    }
}
