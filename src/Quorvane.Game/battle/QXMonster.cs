/*
 * Runs one monster from spawn to death: the squad fills in its hit points, attack times and attack
 * types, then readyGame resets the rest through initData. From then on attackUpdate, fed by the
 * squad with paced time, counts towards a drawn due time and starts attackRoutine, which marks the
 * avatar's spot, waits, and hands the blow to the battle field. Hits lower hp until die ends the
 * attack and shrinks the body. The bDie flag and the attackCo handle are the shared state that
 * decides which of these steps may run.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// One monster of a stage squad: hit points, an attack timer that winds up a marked attack on
/// the avatar's spot, hits that flash and squash, and a death that pops and drops jewels.
/// </summary>
public sealed partial class QXMonster : Component
{
    /// <summary>How long a marked attack warns before it lands, and how near it must land to hurt.</summary>
    public const float WindUp = 0.9f;
    public const float HitRadius = 0.45f;

    public QXMonsterDic? mDic;
    public QXBattleField? battle;
    public required Transform body;
    public Animator? animator;
    public List<MeshRenderer> renderers = new();
    public List<QXMonsterTarget> targets = new();

    public int hpMax;
    public int hp;
    public float min_attack_time;
    public float max_attack_time;
    public List<QXMonsterAttackInfo>? attack_types;
    public int jewelCount;

    public bool bDie;
    public bool bMove;
    public bool bAttackingNear;
    public bool bReadyAttack;
    public bool bHaveToAttack;
    /// <summary>
    /// Fixed when the wind-up starts; the squad compares it with the avatar's position while
    /// bReadyAttack is set.
    /// </summary>
    public Vector3 attackPosition;
    public Vector3 anchor;

    float attackTimer;
    float attackDue;
    /// <summary>
    /// Non-null while an attack is under way, which holds back the attack timer and the squash of a
    /// hit.
    /// </summary>
    Routine? attackCo;

    public bool isBoss => mDic?.type == 3;

    public float getHpFillValue() => hpMax <= 0 ? 0 : hp / (float)hpMax;

    public int getHP() => hp;

    /// <summary>Fresh for a spawn: a pooled monster carries no attack or death from its last stage.</summary>
    public void initData()
    {
        StopAllRoutines();
        attackCo = null;
        bDie = bMove = bAttackingNear = bReadyAttack = bHaveToAttack = false;
        attackTimer = 0;
        // Draws from the attack times, so these must be set before the reset.
        attackDue = drawAttackTime();
        body.localScale = Vector3.One;
        anchor = transform.localPosition;
        setFlash(0);
        initDamegePoint();
    }

    public void readyGame(bool isView)
    {
        initData();
        // A hidden monster starts at scale zero, the size enter grows it from.
        body.localScale = isView ? Vector3.One : Vector3.Zero;
        play("Idle");
    }

    public void enter()
    {
        gameObject.SetActive(true);
        anchor = transform.localPosition;
        body.KillTweens();
        body.localScale = Vector3.Zero;
        body.ScaleTo(1, 0.4f).Ease(Ease.OutBack);
        play("Enter");
    }

    public void disappear()
    {
        StopAllRoutines();
        body.KillTweens();
        body.ScaleTo(0, 0.4f).Ease(Ease.InBack).Then(() => gameObject.SetActive(false));
    }

    /// <summary>
    /// Equal or reversed bounds give the lower one, but at least half a second: 2 and 4 draw
    /// between them, 0.2 and 0.2 give 0.5.
    /// </summary>
    float drawAttackTime() =>
        max_attack_time > min_attack_time
            ? Rand.Range(min_attack_time, max_attack_time)
            : Math.Max(0.5f, min_attack_time);

    /// <summary>The squad's pacing step; a dead monster, or one already attacking, ignores it.</summary>
    public void attackUpdate(float deltaTime)
    {
        if (bDie || attackCo != null || battle == null)
            return;
        attackTimer += deltaTime;
        // bHaveToAttack skips the rest of the wait once, and is cleared below.
        if (attackTimer < attackDue && !bHaveToAttack)
            return;
        attackTimer = 0;
        attackDue = drawAttackTime();
        bHaveToAttack = false;
        attackCo = StartRoutine(attackRoutine(drawAttack()));
    }

    QXMonsterAttackInfo? drawAttack() => attack_types is { Count: > 0 } list ? list[Rand.Range(0, list.Count)] : null;

    IEnumerator<Wait> attackRoutine(QXMonsterAttackInfo? info)
    {
        var field = battle!;
        bReadyAttack = true;
        // Read once, so an avatar that moves during the wind-up leaves the marked spot behind.
        attackPosition = field.getAvatarPosition();
        field.showAttackMark(attackPosition, WindUp);
        play("Attack");
        body.KillTweens(complete: true);
        // The squash takes 0.72 s of the 0.9 s wind-up, so it is complete before the blow.
        body.ScaleTo(new Vector3(1.15f, 0.85f, 1.15f), WindUp * 0.8f).Ease(Ease.OutQuad);
        yield return Wait.Seconds(WindUp);
        body.ScaleTo(1, 0.12f).Ease(Ease.OutBack);
        bReadyAttack = false;
        if (!bDie)
        {
            // The upper bound is left out of the draw, hence the added one: 2 to 4 draws 2, 3 or
            // 4. Without attack info the damage is 1.
            var damage = info == null ? 1 : Rand.Range(info.min_attack, info.max_attack + 1);
            field.monsterAttackLands(this, attackPosition, Math.Max(1, damage));
        }
        // Lets attackUpdate count again, so the next wait starts after this attack.
        attackCo = null;
    }

    /// <summary>Takes a hit; true when it killed.</summary>
    public bool hit(int damage)
    {
        // A dead monster reports no second kill.
        if (bDie)
            return false;
        // Negative damage counts as zero, and hp stops at zero: 3 hp less 5 is 0.
        hp = Math.Max(0, hp - Math.Max(0, damage));
        setFlash(1);
        StartRoutine(unflash());
        // During an attack the wind-up squash keeps the body's scale to itself.
        if (attackCo == null)
        {
            body.KillTweens(complete: true);
            body.localScale = new Vector3(1.2f, 0.8f, 1.2f);
            body.ScaleTo(1, 0.25f).Ease(Ease.OutBack);
        }
        if (hp > 0)
        {
            play("Hit");
            return false;
        }
        die();
        return true;
    }

    IEnumerator<Wait> unflash()
    {
        yield return Wait.Seconds(0.1f);
        setFlash(0);
    }

    public void die()
    {
        bDie = true;
        bReadyAttack = false;
        // Stopping the routine cancels a blow still winding up.
        if (attackCo != null)
        {
            StopRoutine(attackCo);
            attackCo = null;
        }
        initDamegePoint();
        play("Die");
        body.KillTweens();
        body.ScaleTo(new Vector3(1.3f, 0.6f, 1.3f), 0.15f).Then(() => body.ScaleTo(0, 0.25f).Ease(Ease.InBack));
    }

    public void initDamegePoint()
    {
        foreach (var t in targets)
            t.view(false);
    }

    /// <summary>The damage point nearest in x, or none while dead, in a near attack or without points.</summary>
    public QXMonsterTarget? getDamegePoint(float x)
    {
        if (bDie || bAttackingNear || targets.Count == 0)
            return null;
        QXMonsterTarget? best = null;
        var bestD = float.MaxValue;
        foreach (var t in targets)
        {
            var d = MathF.Abs(x - t.transform.position.X);
            // Strictly nearer, so the earlier point in the list wins a tie.
            if (d < bestD)
            {
                bestD = d;
                best = t;
            }
        }
        return best;
    }

    void play(string state)
    {
        // A state the animator lacks is skipped, leaving only the body's tweens to show the
        // action.
        if (animator != null && animator.HasState(state))
            animator.Play(state);
    }

    void setFlash(float value)
    {
        foreach (var r in renderers)
            r.flash = value;
    }
}
