using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// One monster of a stage squad. It idles, paces either side of its anchor, marks where it will
/// strike 0.4 s ahead and then strikes with one of its attack kinds (near, far, multi, breath,
/// counter), reacts to hits, counter-attacks after a few, fears, dies and disappears. The battle
/// turns its attacks into marks, missiles and damage.
/// </summary>
public sealed partial class QXMonster : Component
{
    /// <summary>How near to the marked point a near blow must find the avatar to hurt.</summary>
    public const float HitRadius = 0.4f;
    public const float BreathReach = 0.6f;
    public const float TargetMarkTime = 0.4f;
    public const int MaxMultiTargets = 13;

    public QXMonsterDic? mDic;
    public QXBattleField? battle;
    public required Transform body;
    public Animator? animator;
    public List<MeshRenderer> renderers = new();
    public List<QXMonsterTarget> targets = new();

    /// <summary>Where missiles leave; the warning over the head; the breath and slam effects.</summary>
    public Transform? startAttackPoint;
    public GameObject? attackAlarm;
    public GameObject? breathEffect;
    public GameObject? groundCrash;

    public string[] ani_list = ["Idle", "Idle_B"];
    public Vector3 battle_pos = new(0, 0, 0.1f);
    public Vector3 breath_battle_pos = new(0, 0, 0.1f);
    public float breathHitTime = 0.4f;
    public float move_min_speed = 0.5f;
    public float move_max_speed = 1f;
    public float farAttackTime = 0.5f;
    public float animationSpeed = 1.5f;

    public int hpMax;
    public int hp;
    public float min_attack_time;
    public float max_attack_time;
    public List<QXMonsterAttackInfo>? attack_types;
    public int jewelCount;

    public bool bDie;
    public bool bAttck;
    public bool bRun;
    public bool bMove;
    public bool bAttackingNear;
    public bool bReadyAttack;
    public bool bHaveToAttack;
    public Vector3 attackPosition;
    public int avatarPos = -1;
    public readonly QXMultiTargetData[] attack_position = Enumerable
        .Range(0, MaxMultiTargets)
        .Select(_ => new QXMultiTargetData())
        .ToArray();
    public int max_multi_count;

    /// <summary>The squad position that walks pace either side of.</summary>
    public Vector3 anchor;

    public readonly List<int> attack_rato_array = new();
    public int attack_count;
    public int actionType;
    public int attack_type;
    public QXMonsterAttackInfo? current_attack_type;
    public float attackTime;
    public float attackTimeMax;
    public int iMoveDir = -1;
    public int hit_count;
    public int hit_count_max;
    Vector3 old_position;
    Routine? co_id;

    public bool isBoss => mDic?.type == 3;

    public int sizeClass => mDic?.type ?? 1;

    public float getHpFillValue() => hpMax <= 0 ? 0 : hp / (float)hpMax;

    public int getHP() => hp;

    public QXMonsterAttackInfo? getAttackInfo(int type) => attack_types?.Find(a => a.attack_type == type);

    /// <summary>
    /// Fresh for a stage: a pooled monster carries no attack, walk, pending counter or death from
    /// its last stage. The action bag holds seven attacks and three walks in a shuffled order.
    /// </summary>
    public void initData()
    {
        StopAllRoutines();
        co_id = null;
        body.KillTweens();
        transform.KillTweens();
        body.localPosition = Vector3.Zero;
        body.localEulerAngles = Vector3.Zero;
        body.localScale = Vector3.One;
        anchor = transform.localPosition;
        if (animator != null)
            animator.speed = animationSpeed;
        attackAlarm?.SetActive(false);
        breathEffect?.SetActive(false);
        groundCrash?.SetActive(false);
        bAttackingNear = bDie = bAttck = bRun = bMove = bReadyAttack = bHaveToAttack = false;
        hit_count = actionType = attack_type = 0;
        attackTime = attackTimeMax = 0;
        current_attack_type = null;
        iMoveDir = -1;
        avatarPos = -1;
        foreach (var t in attack_position)
            t.targetnum = -1;
        max_multi_count = 0;
        attack_rato_array.Clear();
        for (var i = 0; i < 10; i++)
            attack_rato_array.Add(i < 7 ? 1 : 2);
        for (var i = 0; i < 10; i++)
        {
            var a = Rand.Range(0, 10);
            var b = Rand.Range(0, 10);
            (attack_rato_array[a], attack_rato_array[b]) = (attack_rato_array[b], attack_rato_array[a]);
        }
        hit_count_max = Rand.Range(3, 6);
        attack_count = 0;
        setFlash(0);
        initDamegePoint();
    }

    public void readyGame(bool isView)
    {
        initData();
        body.localScale = isView ? Vector3.One : Vector3.Zero;
        play("Idle");
    }

    /// <summary>The first row's squad, already standing: it starts idling and acting at once.</summary>
    public void startAni()
    {
        doAni();
        nextAttckTime();
    }

    /// <summary>Shown and brought in; a boss drops from above, the others pop up. Acts once in.</summary>
    public void enter(Action? callback = null)
    {
        gameObject.SetActive(true);
        soundPlay.Instance?.monsterSound(pick(MONSTER_SOUND_ID.ENTER_1));
        anchor = transform.localPosition;
        body.KillTweens();
        if (isBoss)
        {
            play("Idle");
            body.localScale = Vector3.One;
            body.localPosition = new Vector3(0, 2.2f, 0);
            body.LocalMoveY(0, 1f).Ease(Ease.InBack).Then(() => enterDown(callback));
            return;
        }
        play("Enter");
        body.localScale = Vector3.Zero;
        startCo(idleAfter(0.5f));
        body.ScaleTo(1, 0.3f).Ease(Ease.OutBack).Then(() => enterDown(callback));
    }

    void enterDown(Action? callback)
    {
        if (!gameObject.activeInHierarchy)
            return;
        nextAttckTime();
        bRun = true;
        callback?.Invoke();
    }

    public void disappear(Action? callback = null)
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

    void doAni()
    {
        if (bDie || bAttck)
            return;
        bRun = true;
        play(ani_list.Length == 0 ? "Idle" : ani_list[Rand.Cosmetic.Range(0, ani_list.Length)]);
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

    /// <summary>Frightened for a moment: the action timer holds; ignored once dead.</summary>
    public void fear(float delay, Action? callback)
    {
        if (bDie)
            return;
        stopCo();
        bRun = false;
        StartRoutine(fearCo(delay, callback));
    }

    IEnumerator<Wait> fearCo(float delay, Action? callback)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        soundPlay.Instance?.monsterSound(pick(MONSTER_SOUND_ID.FEAR_1));
        play("Fear");
        yield return Wait.Seconds(1 - delay);
        bRun = true;
        callback?.Invoke();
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
        var bestD = 999999f;
        foreach (var t in targets)
        {
            var d = MathF.Abs(x - t.transform.position.X);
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
        if (animator != null && animator.HasState(state))
            animator.Play(state);
    }

    void setFlash(float value)
    {
        foreach (var r in renderers)
            r.flash = value;
    }
}
