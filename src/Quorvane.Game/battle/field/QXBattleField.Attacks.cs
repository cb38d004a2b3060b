using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

// The monsters' attacks carried out on the avatar: ground marks, missiles and explosions, near
// and breath blows judged by distance, the shield, the island's shake.
public sealed partial class QXBattleField
{
    public const int MarkCount = 16;
    public const int MissilesPerType = 4;

    /// <summary>How close to the avatar a missile of each size class must land to hurt.</summary>
    public static float missileRadius(int type) =>
        type switch
        {
            2 => 0.6f,
            3 => 0.8f,
            _ => 0.4f,
        };

    public static float markScale(int size) =>
        size switch
        {
            2 => 1.3f,
            3 => 1.7f,
            _ => 1f,
        };

    public required Func<QVAttackMark> markTemplate;

    /// <summary>A missile and its explosion of a size class 1 to 3.</summary>
    public required Func<int, GameObject> missileTemplate;
    public required Func<int, GameObject> explosionTemplate;

    public int mShieldValue;
    readonly List<QVAttackMark> avatorPos = new();
    int avatorPos_index;
    readonly GameObject[] farAttack1 = new GameObject[MissilesPerType];
    readonly GameObject[] farAttack2 = new GameObject[MissilesPerType];
    readonly GameObject[] farAttack3 = new GameObject[MissilesPerType];
    readonly GameObject[] farAttackExplosion1 = new GameObject[MissilesPerType];
    readonly GameObject[] farAttackExplosion2 = new GameObject[MissilesPerType];
    readonly GameObject[] farAttackExplosion3 = new GameObject[MissilesPerType];
    int far_attack_index;

    (GameObject[] missiles, GameObject[] explosions)? farAttackOf(int type) =>
        type switch
        {
            1 => (farAttack1, farAttackExplosion1),
            2 => (farAttack2, farAttackExplosion2),
            3 => (farAttack3, farAttackExplosion3),
            _ => null,
        };

    /// <summary>A monster blow reached the avatar (after the shield): the HUD and the boss panel mirror it.</summary>
    public event Action<int>? avatarDamaged;

    void buildAttackPieces()
    {
        for (var i = 0; i < MarkCount; i++)
        {
            var m = markTemplate();
            m.transform.SetParent(myLand.transform, false);
            m.gameObject.SetActive(false);
            avatorPos.Add(m);
        }
        for (var t = 1; t <= 3; t++)
        {
            var (missiles, explosions) = farAttackOf(t)!.Value;
            for (var i = 0; i < MissilesPerType; i++)
            {
                missiles[i] = piece(missileTemplate(t));
                explosions[i] = piece(explosionTemplate(t));
            }
        }
    }

    GameObject piece(GameObject go)
    {
        go.transform.SetParent(myLand.transform, false);
        go.SetActive(false);
        return go;
    }

    /// <summary>A mark under the avatar, which shows it is targeted; returns its slot.</summary>
    public int AvatorTarget(int type, int att_type)
    {
        mAvatar.viewTargetMark(true);
        return AvatarTarget(getAvatarPosition(), type, att_type);
    }

    /// <summary>A step: a footprint, and the "targeted" warning goes once no marked blow points here.</summary>
    void avatarMoved()
    {
        mAvatar.viewFootStep();
        if (!squad.checkAttackPoint(mAvatar.transform.position))
            mAvatar.viewTargetMark(false);
    }

    /// <summary>A mark at a point, sized by the attack's size class, in the look of its kind; returns its slot.</summary>
    public int AvatarTarget(Vector3 pos, int type, int att_type)
    {
        var slot = avatorPos_index;
        var mark = avatorPos[slot];
        mark.transform.position = pos with { Y = mAvatar.transform.parent!.position.Y + 0.03f };
        mark.transform.localScale = new Vector3(markScale(type));
        mark.gameObject.SetActive(true);
        mark.viewMark(att_type);
        avatorPos_index = (avatorPos_index + 1) % avatorPos.Count;
        return slot;
    }

    public void AvatorUnTarget(int slot)
    {
        mAvatar.viewTargetMark(false);
        if (slot >= 0 && slot < avatorPos.Count && avatorPos[slot].isWarning)
            avatorPos[slot].gameObject.SetActive(false);
    }

    public void nextAvatarPos() => avatorPos_index = (avatorPos_index + 1) % avatorPos.Count;

    /// <summary>Hides every mark and starts the ring over (stage start, row end, death).</summary>
    public void initAvatarTarget()
    {
        foreach (var m in avatorPos)
            m.gameObject.SetActive(false);
        avatorPos_index = 0;
        mAvatar.viewTargetMark(false);
    }

    public int activeMarks => avatorPos.Count(m => m.isWarning);

    /// <summary>A missile of a size class lobbed to a point; each takes the next of the four slots.</summary>
    public void doAttack(
        Vector3 startPos,
        Vector3 targetPoint,
        int type,
        int attackPoint,
        int eff_pos,
        float attack_time
    )
    {
        if (mAvatar.bDead)
            return;
        explosionMissile(startPos, targetPoint, type, far_attack_index, attackPoint, eff_pos, attack_time);
        far_attack_index = (far_attack_index + 1) % MissilesPerType;
    }

    /// <summary>Missile <paramref name="_index"/> of its kind flies; it hurts when it lands near the avatar.</summary>
    void explosionMissile(
        Vector3 startPos,
        Vector3 targetPoint,
        int type,
        int _index,
        int attackPoint,
        int eff_pos,
        float attack_time
    )
    {
        if (farAttackOf(type) is not var (missiles, explosions))
            return;
        var missile = missiles[_index];
        var explosion = explosions[_index];
        missile.transform.KillTweens();
        missile.transform.localScale = new Vector3(type == 3 ? 0.7f : 1f);
        missile.transform.position = startPos;
        missile.SetActive(true);
        missile
            .transform.JumpTo(targetPoint, 0.2f + 0.4f * Vector3.Distance(startPos, targetPoint) / 4f, 1, attack_time)
            .Ease(Ease.Linear)
            .Then(() => missileLanded(missile, explosion, targetPoint, type, attackPoint, eff_pos));
    }

    void missileLanded(GameObject missile, GameObject explosion, Vector3 at, int type, int damage, int eff_pos)
    {
        missile.SetActive(false);
        if (!myLand.activeSelf)
            return;
        explosion.transform.position = missile.transform.position;
        explosion.SetActive(false);
        explosion.SetActive(true);
        var here = mAvatar.transform.position;
        if (Vector3.Distance(at, here) < missileRadius(type))
            hurtAvatar(damage);
        else
        {
            soundPlay.Instance?.effectSound(SOUND_ID.QV_0051);
            myLandShake(false);
        }
        if (eff_pos >= 0 && eff_pos < avatorPos.Count)
            avatorPos[eff_pos].viewGroundCrack();
        run(hideAfter(explosion, 1f));
    }

    static IEnumerator<Wait> hideAfter(GameObject go, float seconds)
    {
        yield return Wait.Seconds(seconds);
        go.SetActive(false);
    }

    /// <summary>
    /// A near blow or a breath from the marked point: a near blow hurts within its reach in space,
    /// a breath within its reach in x alone, whatever the depth.
    /// </summary>
    public void doToenailAttack(int type, int attackPoint, Vector3 at, bool breath, float att_dis)
    {
        if (mAvatar.bDead)
            return;
        var here = mAvatar.transform.position;
        var dis = breath ? MathF.Abs(here.X - at.X) : Vector3.Distance(here, at);
        if (att_dis <= dis)
        {
            myLandShake(false);
            return;
        }
        if (!breath)
            mAvatar.viewToenailAttack(type);
        hurtAvatar(attackPoint);
    }

    /// <summary>The shield takes its share; nothing hurts outside play.</summary>
    void hurtAvatar(int attackPoint)
    {
        myLandShake(true);
        if (!bPlaying || mAvatar.bDead || bGameResult)
            return;
        Vibration.normal();
        var damage = Math.Max(0, mShieldValue > 0 ? attackPoint - mShieldValue : attackPoint);
        var died = mAvatar.hit(damage);
        demegeUser(damage);
        hpChanged?.Invoke(mAvatar.getHP(), mAvatar.getHPMax());
        if (died)
            endGameFail(0);
    }

    /// <summary>The avatar is struck: the blow's sound, and the boss panel's player HP lowered (0 only refreshes it).</summary>
    public void demegeUser(int demege)
    {
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0051);
        avatarDamaged?.Invoke(demege);
    }

    /// <summary>The island shakes, strongly for a blow that landed, and settles back in place.</summary>
    public void myLandShake(bool strong)
    {
        var t = myLand.transform;
        t.KillTweens();
        t.localPosition = Vector3.Zero;
        t.ShakePosition(0.4f, strong ? 0.025f : 0.007f, 10, 90, true).Then(() => t.localPosition = Vector3.Zero);
    }

    /// <summary>A random drop spot on the avatar's island: volleys aim there, items land there.</summary>
    public Vector3 getRandPosition() => rewardManager.getRandomPosition();

    /// <summary>Nothing on the field stops a step.</summary>
    public bool checkObstacle(Vector3 pos) => false;

    /// <summary>
    /// The avatar steps quickly onto the ground mark of its position index, then aims again; it
    /// loses its target mark when no monster can reach it there.
    /// </summary>
    public void moveAvatar()
    {
        if (avator_pos_index < 0 || avator_pos_index >= avatorPos.Count)
            return;
        var t = mAvatar.transform;
        var mark = avatorPos[avator_pos_index].transform.position;
        var to = t.parent?.InverseTransformPoint(mark) ?? mark;
        t.KillTweens();
        t.LocalMoveTo(to, 0.1f)
            .Ease(Ease.OutBack)
            .Then(() =>
            {
                refreshMonstarTarget();
                if (!squad.checkAttackPoint(t.position))
                    mAvatar.viewTargetMark(false);
            });
    }

    /// <summary>Re-aims after a monster moved, leapt or fell.</summary>
    public void refreshMonstarTarget() => monsterTarget = squad.getDamegePoint(mAvatar.transform.position);
}
