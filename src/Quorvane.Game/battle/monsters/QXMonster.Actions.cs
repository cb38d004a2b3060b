using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

// Scheduling: an action bag of attacks and walks, a timer that marks the target 0.4 s before the
// action, and the counter-attack that enough hits force.
public sealed partial class QXMonster
{
    /// <summary>Draws the next action and its time; nothing while one is scheduled or a counter is pending.</summary>
    public void nextAttckTime()
    {
        if (actionType == 1 || bHaveToAttack)
            return;
        clearTarget();
        if (hit_count < hit_count_max)
        {
            attackTime = 0;
            attackTimeMax = Rand.Range(min_attack_time, max_attack_time);
            actionType = getAttackRato();
            if (actionType == 1)
            {
                current_attack_type = drawAttack();
                attack_type = current_attack_type?.attack_type ?? 0;
            }
            return;
        }
        forceCounter();
    }

    QXMonsterAttackInfo? drawAttack() => attack_types is { Count: > 0 } list ? list[Rand.Range(0, list.Count)] : null;

    /// <summary>The counter-attack: kind 5 when the monster has one, any of its attacks otherwise.</summary>
    void forceCounter()
    {
        current_attack_type = getAttackInfo(5) ?? drawAttack();
        attack_type = current_attack_type?.attack_type ?? 0;
        attackTime = 0;
        attackTimeMax = 0.5f;
        bHaveToAttack = true;
        actionType = 1;
    }

    /// <summary>The squad's pacing step: advances the timer, marks the target, then acts.</summary>
    public void attackUpdate(float deltaTime)
    {
        if (!bRun || bDie || actionType <= 0 || battle == null)
            return;
        attackTime += deltaTime;
        if (actionType == 1 && !bReadyAttack && attackTime >= attackTimeMax - targetMarkTime)
            markTargets();
        if (attackTime < attackTimeMax)
            return;
        var action = actionType;
        actionType = 0;
        if (action == 2)
        {
            startMove();
            return;
        }
        stopCo();
        bReadyAttack = false;
        switch (attack_type)
        {
            case 1:
            case 5:
                attackNear();
                break;
            case 2:
                attack();
                break;
            case 3:
                attackMulti();
                break;
            case 4:
                attackBreath();
                break;
        }
    }

    void markTargets()
    {
        var field = battle!;
        clearTarget();
        bReadyAttack = true;
        switch (attack_type)
        {
            case 1:
            case 2:
            case 4:
            case 5:
                attackPosition = field.getAvatarPosition();
                avatarPos = field.AvatorTarget(sizeClass, attack_type == 2 ? 1 : 0);
                break;
            case 3:
                var info = current_attack_type!;
                max_multi_count = Math.Min(MaxMultiTargets, Rand.Range(info.min_count, info.max_count + 1));
                for (var i = 0; i < max_multi_count; i++)
                {
                    var t = attack_position[i];
                    t.pos = field.getRandPosition();
                    t.targetnum = field.AvatarTarget(t.pos, sizeClass, 1);
                }
                break;
        }
        attackAlarm?.SetActive(true);
        windUp();
    }

    /// <summary>The body gathers itself and glows as the blow is marked, so that the strike reads before it comes.</summary>
    void windUp()
    {
        if (attack_type is < 1 or > 5)
            return;
        pulseColor();
        body.KillTweens(complete: true);
        body.ScaleTo(new Vector3(1.12f, 0.84f, 1.12f), targetMarkTime * 0.8f)
            .Ease(Ease.OutQuad)
            .Then(() => body.ScaleTo(1, 0.2f).Ease(Ease.OutBack));
    }

    /// <summary>Takes back every ground mark this monster placed.</summary>
    public void clearTarget()
    {
        if (battle != null && avatarPos >= 0)
            battle.AvatorUnTarget(avatarPos);
        avatarPos = -1;
        for (var i = 0; i < attack_position.Length; i++)
        {
            var t = attack_position[i];
            QVUtitly.LOG($"clearTarget() attack_position[{i}].targetnum={t.targetnum}");
            if (battle != null && t.targetnum >= 0)
                battle.AvatorUnTarget(t.targetnum);
            t.targetnum = -1;
        }
        max_multi_count = 0;
    }

    /// <summary>A squad-wide hit at one of its damage points drawn at random.</summary>
    public bool hitAll(MONSTER_HIT_TYPE type, float delay, int damage, DelegateQXMonsterFunc? callback)
    {
        var point =
            demagePoint.Count > 1 ? demagePoint[Rand.Range(0, demagePoint.Count)].transform.position
            : demagePoint.Count == 1 ? demagePoint[0].transform.position
            : body.position;
        return hit(type, point, delay, damage, callback);
    }

    /// <summary>Takes a plain hit at once; true when it killed.</summary>
    public bool hit(int damage) => hit(MONSTER_HIT_TYPE.NORMAL, body.position, 0, damage, null);

    /// <summary>
    /// Takes a hit at a point. Ignored while away on a jump. During a far or multi attack the HP
    /// falls but the monster stands, even at 0, until a later hit. Enough hits force a counter.
    /// True when this hit killed; <paramref name="callback"/> then runs as the death ends.
    /// </summary>
    public bool hit(MONSTER_HIT_TYPE type, Vector3 pos, float delay, int damage, DelegateQXMonsterFunc? callback)
    {
        // Away on a leap, already down, or gone from the island while the shot flew.
        if (bAttackingNear || bDie || !gameObject.activeInHierarchy)
            return false;
        hp = Math.Max(0, hp - Math.Max(0, damage));
        hit_count++;
        var dead = hp <= 0;
        hitColor();
        if (!dead && hit_count >= hit_count_max && !bHaveToAttack)
        {
            clearTarget();
            bReadyAttack = false;
            forceCounter();
            return false;
        }
        if (bAttck)
            return false;
        if (co_id != null)
        {
            clearHitEffect();
            stopCo();
        }
        if (!bHaveToAttack && !isBoss && !dead)
        {
            bRun = false;
            play(hitAnimation);
            body.KillTweens(complete: true);
            body.localScale = new Vector3(1.2f, 0.8f, 1.2f);
            body.ScaleTo(1, 0.25f).Ease(Ease.OutBack);
        }
        else if (isBoss && !dead && !TweenRunner.Of(game).IsTweening(body))
        {
            // A boss never flinches or stops, but each hit still dents it a little (not while it drops in or gathers itself).
            body.localScale = new Vector3(1.06f, 0.94f, 1.06f);
            body.ScaleTo(1, 0.18f).Ease(Ease.OutBack);
        }
        if (dead)
        {
            bDie = true;
            bReadyAttack = false;
            clearTarget();
            attackAlarm?.SetActive(false);
            initDamegePoint();
        }
        co_id = StartRoutine(hitCo(type, pos, delay, dead, callback));
        return dead;
    }

    IEnumerator<Wait> hitCo(MONSTER_HIT_TYPE type, Vector3 pos, float delay, bool dead, DelegateQXMonsterFunc? callback)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        if (baseHitEffect != null)
        {
            baseHitEffect.transform.position = pos;
            baseHitEffect.SetActive(false);
            baseHitEffect.SetActive(true);
        }
        hitEffect?.Invoke(this, type, pos);
        sound?.hitSound();
        if (dead)
        {
            co_id = null;
            die(callback);
            yield break;
        }
        yield return Wait.Seconds(0.5f);
        clearHitEffect();
        co_id = null;
        doAni();
    }

    /// <summary>Shows the hit kind's own burst at the point (the island's effect ring listens).</summary>
    public Action<QXMonster, MONSTER_HIT_TYPE, Vector3>? hitEffect;

    /// <summary>Hides the puff of the last hit.</summary>
    public void clearHitEffect() => baseHitEffect?.SetActive(false);

    /// <summary>Dies now: the marks go, the death plays and pops, and the callback runs after 1 s.</summary>
    public void die(DelegateQXMonsterFunc? callback = null)
    {
        bDie = true;
        QVUtitly.LOG($"QXMonster::die() bDie={bDie}");
        bReadyAttack = false;
        bViewHP = false;
        stopCo();
        clearTarget();
        attackAlarm?.SetActive(false);
        breathEffect?.SetActive(false);
        groundCrash?.SetActive(false);
        initDamegePoint();
        sound?.dieSound();
        play(dieAnimation);
        body.KillTweens();
        body.ScaleTo(new Vector3(1.3f, 0.6f, 1.3f), 0.15f).Then(() => body.ScaleTo(1, 0.2f).Ease(Ease.OutBack));
        StartRoutine(dieCo(callback));
    }

    /// <summary>The puff in which a fallen monster pops out of sight.</summary>
    public GameObject? dieEffect;

    IEnumerator<Wait> dieCo(DelegateQXMonsterFunc? callback)
    {
        // Grey once the death pose lands, so the fall reads before the body shrinks away.
        yield return Wait.Seconds(0.2f);
        deadFlashColor();
        yield return Wait.Seconds(0.5f);
        body.ScaleTo(0, 0.3f).Ease(Ease.InBack);
        yield return Wait.Seconds(0.2f);
        if (dieEffect != null)
        {
            dieEffect.SetActive(false);
            dieEffect.SetActive(true);
        }
        // A boss's fall is felt on the avatar's island too.
        if (isBoss)
            battle?.myLandShake(true);
        yield return Wait.Seconds(0.1f);
        callback?.Invoke(this);
    }
}
