using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

// The attack kinds and the walk. Every forced attack, whatever its kind, clears the pending
// counter when it ends, so the monster goes on acting.
public sealed partial class QXMonster
{
    /// <summary>Jump height and time of a near or breath leap, there and back.</summary>
    public const float LeapHeight = 0.75f;
    public const float LeapTime = 0.5f;
    public const float MissileFlight = 1f;

    int rollDamage(QXMonsterAttackInfo? info) =>
        info == null ? 1 : Math.Max(1, Rand.Range(info.min_attack, Math.Max(info.min_attack, info.max_attack)));

    Vector3 missileStart => (startAttackPoint ?? body).position;

    public void attackNear()
    {
        if (!bDie)
            StartRoutine(attackNearCo());
    }

    public void attack()
    {
        if (!bDie)
            StartRoutine(AttackCo());
    }

    public void attackMulti()
    {
        if (!bDie)
            StartRoutine(AttackMultiCo());
    }

    public void attackBreath()
    {
        if (!bDie)
            StartRoutine(attackBreathCo());
    }

    /// <summary>Leaps onto the marked point, slams, and leaps back (kinds 1 and 5).</summary>
    IEnumerator<Wait> attackNearCo()
    {
        if (bDie)
            yield break;
        var field = battle!;
        bAttackingNear = bAttck = true;
        old_position = transform.position;
        old_scale = transform.localScale;
        attackAlarm?.SetActive(false);
        bViewHP = false;
        field.refreshMonstarTarget();
        play(moveAnimation);
        var landed = false;
        transform.JumpTo(attackPosition + battle_pos, LeapHeight, 1, LeapTime).Then(() => landed = true);
        yield return Wait.Until(() => landed);
        sound?.nearAttackSound();
        groundCrash?.SetActive(true);
        play(attackAnimation);
        yield return Wait.Seconds(0.3f);
        field.doToenailAttack(sizeClass, rollDamage(current_attack_type), attackPosition, false, HitRadius);
        yield return Wait.Seconds(0.5f);
        if (avatarPos >= 0)
            field.AvatorUnTarget(avatarPos);
        avatarPos = -1;
        groundCrash?.SetActive(false);
        leapBack();
    }

    /// <summary>One missile at the mark (kind 2); the mark turns to a crack where it lands.</summary>
    IEnumerator<Wait> AttackCo()
    {
        if (bDie)
            yield break;
        var field = battle!;
        bAttck = true;
        sound?.farAttackSound();
        play(farAttackAnimation);
        yield return Wait.Seconds(farAttackTime);
        field.doAttack(
            missileStart,
            attackPosition,
            sizeClass,
            rollDamage(current_attack_type),
            avatarPos,
            MissileFlight
        );
        yield return Wait.Seconds(1 - farAttackTime);
        avatarPos = -1;
        attackAlarm?.SetActive(false);
        endAttack();
    }

    /// <summary>A volley at random points of the island (kind 3); a boss fires more slowly.</summary>
    IEnumerator<Wait> AttackMultiCo()
    {
        if (bDie)
            yield break;
        var field = battle!;
        bAttck = true;
        sound?.farAttackSound();
        var info = current_attack_type;
        for (var i = 0; i < max_multi_count; i++)
        {
            play(farAttackAnimation);
            yield return Wait.Seconds(isBoss ? 0.4f : 0.2f);
            var t = attack_position[i];
            field.doAttack(missileStart, t.pos, sizeClass, rollDamage(info), t.targetnum, MissileFlight);
            // The mark now belongs to its missile, which cracks it on landing.
            t.targetnum = -1;
        }
        attackAlarm?.SetActive(false);
        yield return Wait.Seconds(1f);
        clearTarget();
        endAttack();
    }

    /// <summary>Leaps in front of the mark and breathes along the row (kind 4): depth gives no cover.</summary>
    IEnumerator<Wait> attackBreathCo()
    {
        if (bDie)
            yield break;
        var field = battle!;
        bAttackingNear = bAttck = true;
        old_position = transform.position;
        old_scale = transform.localScale;
        attackAlarm?.SetActive(false);
        bViewHP = false;
        play(moveAnimation);
        var landed = false;
        transform.JumpTo(attackPosition + breath_battle_pos, LeapHeight, 1, LeapTime).Then(() => landed = true);
        yield return Wait.Until(() => landed);
        sound?.breathAttackSound();
        play(beathAttackAnimation);
        yield return Wait.Seconds(0.3f);
        breathEffect?.SetActive(true);
        yield return Wait.Seconds(breathHitTime);
        if (mainAni != null)
            mainAni.speed = 0.01f;
        field.doToenailAttack(sizeClass, rollDamage(current_attack_type), attackPosition, true, BreathReach);
        yield return Wait.Seconds(1f);
        if (mainAni != null)
            mainAni.speed = animationSpeed;
        breathEffect?.SetActive(false);
        yield return Wait.Seconds(0.2f);
        if (avatarPos >= 0)
            field.AvatorUnTarget(avatarPos);
        avatarPos = -1;
        leapBack();
    }

    void leapBack()
    {
        play(moveAnimation);
        transform
            .JumpTo(old_position, LeapHeight, 1, LeapTime)
            .Then(() =>
            {
                // The stage may have been left while it leapt: a pooled monster waits for its next reset.
                if (!gameObject.activeInHierarchy)
                    return;
                transform.localPosition = transform.localPosition with { Y = anchor.Y };
                bViewHP = true;
                bAttackingNear = false;
                endAttack();
                battle?.refreshMonstarTarget();
            });
    }

    void endAttack()
    {
        bAttck = false;
        bHaveToAttack = false;
        hit_count = 0;
        nextAttckTime();
        doAni();
    }

    /// <summary>Paces a little to one side of its anchor, the other side next time.</summary>
    void startMove()
    {
        iMoveDir = iMoveDir == -1 ? Rand.Range(0, 2) : 1 - iMoveDir;
        var time = Rand.Range(move_min_speed, move_max_speed);
        var distance = Rand.Range(0.15f, 0.25f);
        body.localEulerAngles = new Vector3(0, iMoveDir == 1 ? 90 : -90, 0);
        stopCo();
        bMove = true;
        play(moveAnimation);
        var x = anchor.X + (iMoveDir == 1 ? -distance : distance);
        transform
            .LocalMoveTo(transform.localPosition with { X = x }, time)
            .Then(() =>
            {
                if (!gameObject.activeInHierarchy)
                    return;
                body.LocalRotateTo(Vector3.Zero, 0.2f);
                play(idleAnimation);
                bMove = false;
                nextAttckTime();
                doAni();
                battle?.refreshMonstarTarget();
            });
    }
}
