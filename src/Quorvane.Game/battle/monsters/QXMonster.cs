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
    public const int MaxMultiTargets = 13;

    public QXMonsterSound? sound;
    public QXMonsterDic? mDic;
    public QXBattleField? battle;
    public required Transform body;
    public Animator? mainAni;

    /// <summary>Animation states for each moment; one of <see cref="ani_list"/> plays per idle cycle.</summary>
    public string enterAnimation = "Enter";
    public string hitAnimation = "Hit";
    public string fearAnimation = "Fear";
    public string dieAnimation = "Die";
    public string idleAnimation = "Idle";
    public string attackAnimation = "Attack";
    public string farAttackAnimation = "FarAttack";
    public string beathAttackAnimation = "BreathAttack";
    public string moveAnimation = "Move";
    public string[] ani_list = ["Idle", "Idle_B"];

    /// <summary>Shown for 2 s as it pops in; the puff at every hit (the kind's own burst comes from <see cref="hitEffect"/>).</summary>
    public GameObject? enterEffect;
    public GameObject? baseHitEffect;

    /// <summary>Where missiles leave; the warning over the head; the breath and slam effects.</summary>
    public Transform? startAttackPoint;
    public readonly List<QXMonsterTarget> demagePoint = new();
    public GameObject? attackAlarm;
    public GameObject? breathEffect;
    public GameObject? groundCrash;

    /// <summary>The lid of a monster that is a treasure box.</summary>
    public Transform? boxCover;

    public Vector3 battle_pos = new(0, 0, 0.1f);
    public Vector3 breath_battle_pos = new(0, 0, 0.1f);
    public float breathHitTime = 0.4f;
    public float move_min_speed = 0.5f;
    public float move_max_speed = 1f;
    public float farAttackTime = 0.5f;
    public float animationSpeed = 1.5f;
    public float targetMarkTime = 0.4f;

    public int hpMax;
    public int hp;
    public float min_attack_time;
    public float max_attack_time;
    public List<QXMonsterAttackInfo>? attack_types;
    public int jewelCount;
    public int count_attack_min_count = 3;
    public int count_attack_max_count = 5;

    public bool bDie;
    public bool bAttck;
    public bool bRun;
    public bool bMove;
    public bool bAttackingNear;
    public bool bReadyAttack;
    public bool bHaveToAttack;
    public bool bOpenBox;

    /// <summary>The HP bar over it shows: not before it acts, nor while away on a leap, nor once dead.</summary>
    public bool bViewHP;
    public Vector3 attackPosition;
    public int avatarPos = -1;
    public readonly QXMultiTargetData[] attack_position = Enumerable
        .Range(0, MaxMultiTargets)
        .Select(_ => new QXMultiTargetData())
        .ToArray();
    public int max_multi_count;

    /// <summary>The squad position that walks pace either side of.</summary>
    public Vector3 anchor;

    /// <summary>The share of attacks in the action bag, kept as a percentage; the bag itself decides.</summary>
    public int attack_rato = 70;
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

    /// <summary>The scale it had when it left for a near strike, kept beside <see cref="old_position"/>.</summary>
    public Vector3 old_scale = Vector3.One;

    /// <summary>Taking damage; cleared at every reset, read by nothing.</summary>
    public bool bDemage;

    /// <summary>A spot on the body where a gift could appear; the drops leave from the body itself.</summary>
    public Transform? giftPosition;
    Routine? co_id;

    public QXMonsterDic? Dic
    {
        get => mDic;
        set => mDic = value;
    }

    public bool isDead => bDie;
    public bool isNearAttack => bAttackingNear;
    public bool isAttackReady => bReadyAttack;
    public Vector3 AttackPoisition => attackPosition;

    public bool isMove() => bMove;

    public bool isBoss => mDic?.type == 3;

    public int sizeClass => mDic?.type ?? 1;

    public float getHpFillValue() => hpMax <= 0 ? 0 : hp / (float)hpMax;

    public int getHP() => hp;

    public QXMonsterAttackInfo? getAttackInfo(int type) => attack_types?.Find(a => a.attack_type == type);

    /// <summary>
    /// Fresh for a stage: a pooled monster carries no attack, walk, pending counter or death from
    /// its last stage.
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
        clearHitEffect();
        if (mainAni != null)
            mainAni.speed = animationSpeed;
        enterEffect?.SetActive(false);
        bViewHP = false;
        attackAlarm?.SetActive(false);
        breathEffect?.SetActive(false);
        groundCrash?.SetActive(false);
        bAttackingNear = bDie = bAttck = bRun = bMove = bReadyAttack = bHaveToAttack = bDemage = false;
        hit_count = actionType = attack_type = 0;
        attackTime = attackTimeMax = 0;
        current_attack_type = null;
        iMoveDir = -1;
        avatarPos = -1;
        foreach (var t in attack_position)
            t.targetnum = -1;
        max_multi_count = 0;
        initAttackInfo();
        initBox();
        clearFlashColor();
        initDamegePoint();
        QVUtitly.LOG($"QXMonster::initData() bDie={bDie}");
    }

    /// <summary>The action bag: seven attacks and three walks in a shuffled order, and how many hits force a counter.</summary>
    public void initAttackInfo()
    {
        attack_rato = 70;
        count_attack_min_count = 3;
        count_attack_max_count = 5;
        attack_rato_array.Clear();
        for (var i = 0; i < 10; i++)
            attack_rato_array.Add(i < 7 ? 1 : 2);
        for (var i = 0; i < 10; i++)
        {
            var a = Rand.Range(0, 10);
            var b = Rand.Range(0, 10);
            (attack_rato_array[a], attack_rato_array[b]) = (attack_rato_array[b], attack_rato_array[a]);
        }
        hit_count_max = Rand.Range(count_attack_min_count, count_attack_max_count + 1);
        attack_count = 0;
    }

    /// <summary>The next entry of the action bag, used in a cycle until the next reset.</summary>
    public int getAttackRato()
    {
        if (attack_rato_array.Count == 0)
            return 1;
        var value = attack_rato_array[attack_count];
        attack_count = (attack_count + 1) % attack_rato_array.Count;
        return value;
    }

    public void readyGame(bool isView)
    {
        initData();
        body.localScale = isView ? Vector3.One : Vector3.Zero;
        play(idleAnimation);
    }

    /// <summary>The first row's squad, already standing: it starts idling and acting at once.</summary>
    public void startAni()
    {
        doAni();
        nextAttckTime();
    }

    /// <summary>The idle pose, standing still.</summary>
    public void runIdle()
    {
        play(idleAnimation);
        bMove = false;
    }

    /// <summary>The fight is over and its reward comes: the HP bar goes.</summary>
    public void rewardReady() => bViewHP = false;

    public void initDamegePoint()
    {
        foreach (var t in demagePoint)
            t.view(false);
    }

    /// <summary>The damage point nearest in x, or none while dead, in a near attack or without points.</summary>
    public QXMonsterTarget? getDamegePoint(float x)
    {
        if (bDie || bAttackingNear || demagePoint.Count == 0)
            return null;
        QXMonsterTarget? best = null;
        var bestD = 999999f;
        foreach (var t in demagePoint)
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

    public QXMonsterTarget? getDamegePoint() =>
        bDie || bAttackingNear || demagePoint.Count == 0 ? null : demagePoint[0];

    void play(string state)
    {
        if (mainAni != null && mainAni.HasState(state))
            mainAni.Play(state);
    }
}
