using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

public sealed partial class QXBattleField
{
    /// <summary>A touch that moves no further than this is a tap.</summary>
    public const float TapLimit = 10f;

    /// <summary>How far the lever reaches in pixels; the knob is drawn that far out at most.</summary>
    public const float LeverRange = 90f;

    /// <summary>The avatar's walk in island units a second, however far the lever is pushed.</summary>
    public float m_fSpeed = 3.2f;

    /// <summary>(0, yaw, 0) of the last drag: 0 up the screen, positive clockwise.</summary>
    Vector3 mJoystickAngle;
    public Vector3 JoystickAngle => mJoystickAngle;

    /// <summary>
    /// The island's unseen walls, in the avatar's local space: straight sides, a near and a far
    /// wall, and an oval through the near and far walls that follows the shore, so that the
    /// avatar's feet stay on land where the sides meet the shore.
    /// </summary>
    public const float WallX = 2.2f;
    public const float WallNear = -1.5f;
    public const float WallFar = 1.5f;
    public const float ShoreX = 2.6f;

    /// <summary>The nearest point within the walls along the line to the island's middle; y is kept.</summary>
    public static Vector3 keepOnIsland(Vector3 p)
    {
        var x = Math.Clamp(p.X, -WallX, WallX);
        var z = Math.Clamp(p.Z, WallNear, WallFar);
        var zHalf = z < 0 ? -WallNear : WallFar;
        var oval = x * x / (ShoreX * ShoreX) + z * z / (zHalf * zHalf);
        if (oval > 1)
        {
            var k = 1 / MathF.Sqrt(oval);
            (x, z) = (x * k, z * k);
        }
        return new Vector3(x, p.Y, z);
    }

    /// <summary>The camera keeps this far behind the avatar, never past its game pose, and within this much of its x.</summary>
    public const float CameraBehind = 4.542019f;
    public const float CameraFarthest = 0.94f;
    public const float CameraSlackX = 1.16f;

    Vector2 startTouchPos;
    Vector2 oldTouchPos;
    public int bTouchMove;
    bool touching;

    // Made once: a method group passed every frame would be a new delegate every frame.
    Action<QXGetReward>? onGoldArrived;
    Action<QXGetReward>? onJewelArrived;

    public override void Update()
    {
        if (!myLand.activeSelf)
            return;
        readPointer();
        var dt = Time.deltaTime;
        if (!bPause && !bAbilityOpen)
        {
            shootAuto();
            if (bPlaying)
            {
                if (bMonsterTurn)
                    squad.monsterAttackUpdate(dt);
                goldFieldTime(dt);
                fieldItemUpdate(dt);
            }
            rewardManager.checkGoldReward(mAvatar.transform, onGoldArrived ??= goldArrived);
            rewardManager.checkJewelReward(mAvatar.transform, onJewelArrived ??= jewelArrived);
        }
        moveByJoystick();
        obstacleContacts();
    }

    /// <summary>The pointer that steers: the mouse, or the first finger down.</summary>
    readonly BattlePointer pointer = new();

    void readPointer()
    {
        var step = pointer.Read(game);
        if (step.began)
            PullBegin(step.position);
        if (touching && step.held)
            Drag(step.position);
        if (touching && step.ended)
            PullEnd(step.position);
    }

    /// <summary>The press in progress is dropped: it steers no more, and its release is no tap.</summary>
    void dropTouch()
    {
        touching = false;
        pointer.Release();
    }

    public void PullBegin(Vector2 pointer)
    {
        touching = true;
        startTouchPos = oldTouchPos = pointer;
        bTouchMove = 0;
        if (!mAvatar.bDead)
            mAvatar.startMove();
    }

    public void Drag(Vector2 pointer)
    {
        if (bTouchMove == 0 && Vector2.Distance(pointer, startTouchPos) > TapLimit)
            bTouchMove = 1;
        oldTouchPos = pointer;
    }

    public void PullEnd(Vector2 pointer)
    {
        oldTouchPos = pointer;
        touching = false;
        mAvatar.endMove();
        searchTargetMonster();
        bTouchMove = 0;
    }

    /// <summary>A held touch steers again on its next drag past the tap limit.</summary>
    void touchReset() => bTouchMove = 0;

    /// <summary>The lever's direction on the island, its length clamped to the lever range.</summary>
    public Vector2 joystick
    {
        get
        {
            var d = oldTouchPos - startTouchPos;
            var len = d.Length();
            return len < 1e-3f ? Vector2.Zero : d / len * MathF.Min(1, len / LeverRange);
        }
    }

    /// <summary>This frame's walk on the island: the lever's direction at the walking speed.</summary>
    public Vector3 getJoystickMove()
    {
        var j = joystick;
        if (j.LengthSquared() <= 1e-10f)
            return Vector3.Zero;
        var d = Vector2.Normalize(j) * m_fSpeed * Time.deltaTime;
        return new Vector3(d.X, 0, d.Y);
    }

    void moveByJoystick()
    {
        if (bTouchMove != 1 || bGameResult || mAvatar.bDontMove || mAvatar.bDead)
            return;
        var move = getJoystickMove();
        if (move == Vector3.Zero)
            return;
        var j = joystick;
        mJoystickAngle = new Vector3(0, MathF.Atan2(j.X, j.Y) * 180 / MathF.PI, 0);
        mAvatar.transform.localPosition = keepOnIsland(mAvatar.transform.localPosition + move);
        mAvatar.mainBody.localEulerAngles = JoystickAngle;
        followAvatar();
        avatarMoved();
        searchTargetMonster();
    }

    /// <summary>Aims at the nearest damage point of the squad, seen from where the avatar stands.</summary>
    public void searchTargetMonster() => monsterTarget = squad.getDamegePoint(mAvatar.transform.position);

    void followAvatar()
    {
        if (followCamera == null)
            return;
        var a = mAvatar.transform.position;
        var c = followCamera.position;
        c.Z = MathF.Min(a.Z - CameraBehind, CameraFarthest);
        if (a.X - c.X > CameraSlackX)
            c.X = a.X - CameraSlackX;
        else if (c.X - a.X > CameraSlackX)
            c.X = a.X + CameraSlackX;
        followCamera.position = c;
    }

    /// <summary>Normal and boss rows shoot by themselves whenever the avatar is free.</summary>
    void shootAuto()
    {
        if (!bPlaying || current_stage is not { type: 0 or 1 } || !mAvatar.canAttack())
            return;
        if (monsterTarget is not { mParent: { bDie: false } })
            monsterTarget = squad.getDamegePoint(mAvatar.transform.position);
        avatarAttack(false);
    }

    /// <summary>The avatar winds up; at its clip's shot point it throws at the monster aimed at now.</summary>
    void avatarAttack(bool bForce) =>
        mAvatar.attack(mAddAttackSpeed, bForce, monsterTarget is { } target ? firing(target) : firingAtNothing);

    // Apart from shootAuto, whose every call would otherwise make these closures.
    Action firing(QXMonsterTarget target) => () => fireAt(target);

    /// <summary>The avatar's slot across from the squad: the middle one.</summary>
    public int avator_pos_index = 1;

    Action? firingAtNothingCache;
    Action firingAtNothing => firingAtNothingCache ??= fireAtNothing;

    /// <summary>With nothing to aim at (the squad is jumping or hidden) the arrow flies to the squad's spot and puffs there.</summary>
    void fireAtNothing()
    {
        arrow_count++;
        var aim = squad.emptyMonsterTarget(avator_pos_index);
        quiver.shootMonster(mAvatar.shotPosition, aim, () => arrowStopped(aim));
    }

    void fireAt(QXMonsterTarget target)
    {
        arrow_count++;
        // A wall on the way takes the arrow in flight, and then nothing arrives.
        quiver.shootMonster(mAvatar.shotPosition, target.transform.position, () => arrowArrived(target));
    }

    void arrowArrived(QXMonsterTarget target)
    {
        if (!myLand.activeSelf)
            return;
        if (target.mParent is not { bDie: false, bMove: false } monster)
        {
            arrowStopped(target.transform.position);
            return;
        }
        var roll = Rand.Range(loadout.minAttack, loadout.maxAttack + 1);
        var damage = Math.Max(1, (int)MathF.Round(roll * target.damegeRato)) + mAddAttackPoint;
        if (CurrentStageType is QXStage2Dic.Boss or QXStage2Dic.MidBoss)
            demegeBoss(damage);
        monsterHit?.Invoke(monster, damage);
        if (monster.hit(damage))
            enterTreasureBox(monster);
    }

    /// <summary>A number and a sound for each hit that lands.</summary>
    public event Action<QXMonster, int>? monsterHit;

    void goldFieldTime(float deltaTime)
    {
        var gold = current_stage?.goldInfo;
        if (gold == null || gold.enter_time <= 0 || gold.enter_count <= 0)
            return;
        goldTimeValue += deltaTime;
        if (goldTimeValue < gold.enter_time)
            return;
        goldTimeValue = 0;
        if (rewardManager.getGoldCount() < QXRewardManager.MaxGoldOnField)
            for (var i = 0; i < gold.enter_count; i++)
                rewardManager.startMove(
                    REWARD_TYPE.GOLD,
                    gold.value,
                    squad.transform.position + new Vector3(0, 0.6f, 0)
                );
        gold.setData();
    }

    void goldArrived(QXGetReward pile)
    {
        if (mAvatar.bDead)
            return;
        mGold += pile.mValue + mGoldValue;
        viewGiftGold(true, 1, pile.transform.position);
    }

    void jewelArrived(QXGetReward jewel)
    {
        if (mAvatar.bDead || jewelGoal <= 0 || bGameResult)
            return;
        jewelFlight(jewel.mValue, jewel.transform.position);
    }

    /// <summary>Seconds the full gauge stands before the pick opens.</summary>
    public const float AbilityPickDelay = 0.5f;

    Routine? co_ability_id;

    /// <summary>A jewel reaches the gauge; a full gauge opens the pick a moment later.</summary>
    void addBattleItem(int value)
    {
        // A jewel that lands after the clear opens no pick over the result.
        if (mAvatar.bDead || jewelGoal <= 0 || bGameResult)
            return;
        jewelCount += value;
        jewelChanged?.Invoke();
        if (jewelCount < jewelGoal || co_ability_id is { isRunning: true })
            return;
        co_ability_id = run(abilityDue());
    }

    IEnumerator<Wait> abilityDue()
    {
        yield return Wait.Seconds(AbilityPickDelay);
        co_ability_id = null;
        // A fall meanwhile keeps the full gauge for after the continue; a clear opens nothing.
        if (mAvatar.bDead || bGameResult || jewelGoal <= 0 || jewelCount < jewelGoal)
            yield break;
        // Jewels past the gauge's size count towards the next one.
        jewelCount -= jewelGoal;
        battleItemGageMax++;
        openAbiltyPopup();
    }

    /// <summary>The gauge is full: the loop holds and the pick opens, once.</summary>
    public void openAbiltyPopup()
    {
        if (bAbilityOpen || !myLand.activeSelf)
            return;
        bAbilityOpen = true;
        jewelGaugeFull?.Invoke();
    }
}
