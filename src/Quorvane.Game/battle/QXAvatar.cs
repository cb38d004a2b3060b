using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The player's fighter: HP, the attack cycle whose shot point fires the arrow, hit and death,
/// and the body the joystick turns. Visuals follow through an optional mainAni.
/// </summary>
public sealed partial class QXAvatar : Component
{
    /// <summary>The body's animation runs this fast; the attack clip's own attack point times the shot.</summary>
    public const float AnimationSpeed = 1.6f;
    public const string AttackState = "AttackCombo04";

    /// <summary>Clip seconds to the shot of a body without the attack clip.</summary>
    public const float ShotPoint = 0.32f;

    /// <summary>After the shot: the weapon stays out of the hand, then the avatar recovers.</summary>
    public const float WeaponHidden = 0.1f;
    public const float Recovery = 0.25f;
    public const float HitHold = 0.3f;
    public const float DeathTime = 2.0f;
    public const float RecoverTime = 1.0f;
    public const float FootStepGap = 0.18f;

    public required Transform mainBody;

    /// <summary>Where shots leave the hand.</summary>
    public Transform? shotPoint;
    public Animator? mainAni;

    /// <summary>The weapon in the hand, put away for a moment as the shot leaves.</summary>
    public CArrow? weaponObject;
    public GameObject? heldWeapon => weaponObject?.gameObject;

    /// <summary>Where the held weapon sits, and how a weapon model is made for a weapon row.</summary>
    public Transform? weaponContent;
    public Func<QVArrowDic?, CArrow>? weaponTemplate;

    /// <summary>The trail shown while an attack is under way.</summary>
    public GameObject? slashEffet;

    /// <summary>The body's shared material: a red flash on a hit, and an emission pulse.</summary>
    public QXFlashMaterial? meshRand;
    public static readonly Color FlashColor = new(1, 0, 0, 1);
    Routine? hitColor_co;

    /// <summary>Claw hits by monster size class (entry type - 1), the heal burst, the "targeted" mark, the passive skills' marks and footprints.</summary>
    public GameObject[] toenailAttack = [];
    public GameObject? healingEffect;
    public GameObject? targetedMark;
    public GameObject? shieldEffect;
    public GameObject? attackEffect;
    public GameObject? speedEffect;
    public GameObject? goldEffect;
    public GameObject[] footstep = [];

    /// <summary>The skill bar's slots, emptied at the start of a run and recharged while it is played.</summary>
    public QXBattleItem[] battleItems = [];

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
    Routine? attack_co;
    Routine? windUpCo;
    Routine? hitCo;
    Action? mAttackCallback;

    public bool isDead => bDead;

    public bool isDontMove => bDontMove;

    public int getHP() => hp;

    public int getHPMax() => hpMax;

    public float hpFill => hpMax <= 0 ? 0 : hp / (float)hpMax;

    public Vector3 shotPosition => (shotPoint ?? transform).position;

    public void initHP(int value)
    {
        hpMax = Math.Max(1, value);
        hp = hpMax;
    }

    /// <summary>Puts the model of the weapon row in the hand, replacing another weapon's; held, it neither flies nor turns.</summary>
    public void setWeapon(QVArrowDic? row)
    {
        if (weaponContent == null || weaponTemplate == null)
            return;
        if (weaponObject == null || weaponObject.mDic?.idArrowDic != row?.idArrowDic)
        {
            if (weaponObject != null)
                GameObject.Destroy(weaponObject.gameObject);
            weaponObject = weaponTemplate(row);
            weaponObject.mDic = row;
            weaponObject.transform.SetParent(weaponContent, false);
            weaponObject.transform.localPosition = Vector3.Zero;
            weaponObject.transform.localEulerAngles = Vector3.Zero;
            weaponObject.transform.localScale = Vector3.One;
        }
        weaponObject.initWeapon();
        weaponObject.gameObject.SetActive(true);
    }

    public void healing(int value) => hp = Math.Min(hpMax, hp + Math.Max(0, value));

    /// <summary>A thorn's bite: HP and a flash, no hit reaction. True when it emptied the HP.</summary>
    public bool hitObstacle(int damage)
    {
        if (bDead)
            return true;
        hp = Math.Max(0, hp - Math.Max(0, damage));
        hitColor();
        if (hp > 0)
            return false;
        becomeDead();
        return true;
    }

    public void viewHealingEffect() => flashFor(healingEffect, 1f);

    public void viewTargetMark(bool value) => targetedMark?.SetActive(value);

    /// <summary>Shows the claw strike of a monster of size class <paramref name="type"/> for half a second.</summary>
    public void viewToenailAttack(int type)
    {
        if (type >= 1 && type <= toenailAttack.Length)
            flashFor(toenailAttack[type - 1], 0.5f);
    }

    public void initBattleItem()
    {
        foreach (var item in battleItems)
            item.initData();
    }

    public void UpdateBattleItem(float dt)
    {
        foreach (var item in battleItems)
            item.checkState(dt);
    }

    /// <summary>The marks of the run's passive skills: shield, attack, attack speed, gold.</summary>
    public void viewPassiveMarks(bool shield, bool attackUp, bool speed, bool gold)
    {
        viewShieldEffect(shield);
        viewAttackEffect(attackUp);
        viewAttackSpeedEffect(speed);
        viewGoldEffect(gold);
    }

    public void viewShieldEffect(bool value) => shieldEffect?.SetActive(value);

    public void viewAttackEffect(bool value) => attackEffect?.SetActive(value);

    public void viewAttackSpeedEffect(bool value) => speedEffect?.SetActive(value);

    public void viewGoldEffect(bool value) => goldEffect?.SetActive(value);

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
}
