using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The player's fighter: HP, the attack cycle whose shot point fires the arrow, hit and death,
/// and the body the joystick turns. Visuals follow through an optional animator.
/// </summary>
public sealed class QXAvatar : Component
{
    /// <summary>Seconds of one attack at normal speed, and where in it the arrow leaves.</summary>
    public const float AttackCycle = 0.8f;
    public const float ShotPoint = 0.32f;
    public const float HitHold = 0.3f;
    public const float DeathTime = 2.0f;
    public const float RecoverTime = 1.0f;
    public const float FootStepGap = 0.18f;

    public required Transform mainBody;
    public Transform? weaponObject;
    public Animator? animator;
    public List<MeshRenderer> renderers = new();

    /// <summary>Claw hits by monster size class (entry type - 1), the heal burst, the "targeted" mark, the passive skills' marks and footprints.</summary>
    public GameObject[] toenailAttack = [];
    public GameObject? healingEffect;
    public GameObject? targetedMark;
    public GameObject? shieldEffect;
    public GameObject? attackEffect;
    public GameObject? speedEffect;
    public GameObject? goldEffect;
    public GameObject[] footstep = [];

    /// <summary>The body obstacles push out of.</summary>
    public Collider? bodyCollider;
    Vector3 last_foot_step;
    int index_foot_step;

    public bool bDead;
    public bool bDontMove;
    public bool bHit;
    public bool bMobe;
    public bool bAttack;
    public float addSpeed;
    int hp;
    int hpMax;
    Routine? attackCo;
    Routine? hitCo;

    public int getHP() => hp;

    public int getHPMax() => hpMax;

    public float hpFill => hpMax <= 0 ? 0 : hp / (float)hpMax;

    public Vector3 shotPosition => (weaponObject ?? transform).position;

    public void initHP(int value)
    {
        hpMax = Math.Max(1, value);
        hp = hpMax;
    }

    public void healing(int value) => hp = Math.Min(hpMax, hp + Math.Max(0, value));

    /// <summary>A thorn's bite: HP and a flash, no hit reaction. True when it emptied the HP.</summary>
    public bool hitObstacle(int damage)
    {
        if (bDead)
            return true;
        hp = Math.Max(0, hp - Math.Max(0, damage));
        setFlash(1);
        StartRoutine(unflash());
        if (hp > 0)
            return false;
        StopRoutine(attackCo);
        bAttack = false;
        bDead = true;
        return true;
    }

    IEnumerator<Wait> unflash()
    {
        yield return Wait.Seconds(0.12f);
        setFlash(0);
    }

    public void viewHealingEffect() => flashFor(healingEffect, 1f);

    public void viewTargetMark(bool value) => targetedMark?.SetActive(value);

    /// <summary>Shows the claw strike of a monster of size class <paramref name="type"/> for half a second.</summary>
    public void viewToenailAttack(int type)
    {
        if (type >= 1 && type <= toenailAttack.Length)
            flashFor(toenailAttack[type - 1], 0.5f);
    }

    /// <summary>The marks of the run's passive skills: shield, attack, attack speed, gold.</summary>
    public void viewPassiveMarks(bool shield, bool attackUp, bool speed, bool gold)
    {
        shieldEffect?.SetActive(shield);
        attackEffect?.SetActive(attackUp);
        speedEffect?.SetActive(speed);
        goldEffect?.SetActive(gold);
    }

    void flashFor(GameObject? effect, float seconds)
    {
        if (effect == null)
            return;
        effect.SetActive(false);
        effect.SetActive(true);
        StartRoutine(hideLater(effect, seconds));
    }

    static IEnumerator<Wait> hideLater(GameObject go, float seconds)
    {
        yield return Wait.Seconds(seconds);
        go.SetActive(false);
    }

    /// <summary>Leaves a footprint each time the steered avatar has moved a little way from the last.</summary>
    public void viewFootStep()
    {
        if (footstep.Length == 0)
            return;
        var here = transform.position;
        if (Vector3.Distance(here, last_foot_step) <= FootStepGap)
            return;
        var print = footstep[index_foot_step];
        print.transform.position = here + new Vector3(0, 0.02f, 0);
        print.transform.eulerAngles = new Vector3(0, mainBody.eulerAngles.Y, 0);
        last_foot_step = here;
        flashFor(print, 0.3f);
        index_foot_step = (index_foot_step + 1) % footstep.Length;
    }

    /// <summary>Alive and free again; also clears a steer or a hold left from a death.</summary>
    public void readyAction()
    {
        StopRoutine(attackCo);
        StopRoutine(hitCo);
        attackCo = hitCo = null;
        bDead = bAttack = bHit = bMobe = bDontMove = false;
        setFlash(0);
        play("Idle", 1.6f);
    }

    public bool canAttack() => !bHit && !bAttack && !bMobe && !bDead;

    /// <summary>Restarts the attack cycle; it runs (1 + bonus) times as fast, and the callback fires at the shot point.</summary>
    public void attack(float bonusSpeed, bool bForce, Action? callback)
    {
        if (bDead)
            return;
        StopRoutine(attackCo);
        addSpeed = Math.Max(0, bonusSpeed);
        bAttack = true;
        mainBody.localEulerAngles = Vector3.Zero;
        attackCo = StartRoutine(attackRoutine(callback));
    }

    IEnumerator<Wait> attackRoutine(Action? callback)
    {
        var pace = 1f + addSpeed;
        play("AttackCombo04", pace);
        yield return Wait.Seconds(ShotPoint / pace);
        callback?.Invoke();
        yield return Wait.Seconds((AttackCycle - ShotPoint) / pace);
        bAttack = false;
        attackCo = null;
    }

    /// <summary>True when the hit kills (or the avatar was already dead).</summary>
    public bool hit(int dd)
    {
        if (bDead)
            return true;
        hp = Math.Max(0, hp - Math.Max(0, dd));
        if (hp == 0)
        {
            StopRoutine(attackCo);
            bAttack = false;
            bDead = true;
            return true;
        }
        StopRoutine(hitCo);
        hitCo = StartRoutine(hitRoutine());
        return false;
    }

    IEnumerator<Wait> hitRoutine()
    {
        bHit = bDontMove = true;
        play("Hit", 1);
        setFlash(1);
        yield return Wait.Seconds(0.12f);
        setFlash(0);
        yield return Wait.Seconds(HitHold - 0.12f);
        bHit = bDontMove = false;
        hitCo = null;
    }

    public void die(Action? callback)
    {
        bDead = true;
        bMobe = false;
        StopRoutine(attackCo);
        StopRoutine(hitCo);
        bAttack = bHit = false;
        StartRoutine(timed("Die", DeathTime, callback));
    }

    public void recover(Action? callback)
    {
        bDead = false;
        setFlash(0);
        StartRoutine(timed("DieRecover_SwordShield", RecoverTime, callback));
    }

    IEnumerator<Wait> timed(string clip, float seconds, Action? callback)
    {
        play(clip, 1);
        yield return Wait.Seconds(seconds);
        callback?.Invoke();
    }

    public void startMove()
    {
        if (bDead)
            return;
        bMobe = true;
        if (bAttack)
        {
            StopRoutine(attackCo);
            attackCo = null;
            bAttack = false;
        }
        animator?.SetBool("move", true);
        play("Move", 1);
    }

    public void endMove()
    {
        if (bDead)
            return;
        bMobe = false;
        animator?.SetBool("move", false);
        play("Idle", 1.6f);
        mainBody.LocalRotateTo(Vector3.Zero, 0.2f);
    }

    void play(string clip, float speed)
    {
        if (animator == null || !animator.HasState(clip))
            return;
        animator.speed = speed;
        animator.Play(clip);
    }

    void setFlash(float value)
    {
        foreach (var r in renderers)
            r.flash = value;
    }
}
