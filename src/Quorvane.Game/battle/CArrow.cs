using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// One pooled weapon object: in flight from the hand to a point, or held in the avatar's hand.
/// Swords, axes and hammers turn end over end as they fly. In flight its body is free, so that
/// what it touches is reported (swept from frame to frame, so a fast shot meets a thin wall); a
/// wall stops it where it touches and shows its spark.
/// </summary>
public sealed class CArrow : Component
{
    /// <summary>Height of the flight's arc over the straight line.</summary>
    public const float ArcHeight = 0.1f;

    /// <summary>How long the spark of a wall stop stands before arrow and spark are put away.</summary>
    public const float SparkTime = 0.3f;

    public QVArrowDic? mDic;
    public QXArrowCase? mParent;
    public ARROW_TYPE mType;
    public bool bFlying;

    /// <summary>Set when a wall ended the last flight; cleared by the next shot.</summary>
    public bool bBlocked;
    bool bShake;

    /// <summary>Free while flying, so that contacts are reported; kinematic when held, ready or stopped.</summary>
    public Mover? rigibody;

    /// <summary>On quiver arrows; off on the model held in the hand.</summary>
    public Collider? collider;

    /// <summary>Shown where the arrow meets a wall.</summary>
    public GameObject? colisionEffect;

    /// <summary>The visible body, shaken when it sticks in a target.</summary>
    public CArrowType? arrowBody;

    /// <summary>The model's pivot, turned end over end in flight at this many degrees a second.</summary>
    public Transform? arrowRotateBody;
    public float spinSpeed;

    /// <summary>Where a readied arrow sits in the quiver.</summary>
    public Vector3 readyPosition = new(0, -0.175f, 0.2f);

    public QVArrowDic? Dic
    {
        get => mDic;
        set => mDic = value;
    }

    public QXArrowCase? Parent
    {
        set => mParent = value;
    }

    public bool isShake => bShake;

    public bool isView() => gameObject.activeSelf;

    /// <summary>Held in the hand: it neither flies nor turns.</summary>
    public void initWeapon()
    {
        stopShoot();
        setCurrentArrow(ARROW_TYPE.NORMAL);
        if (collider != null)
            collider.enabled = false;
    }

    /// <summary>Back in the quiver under <paramref name="parent"/>, plain, still and hidden.</summary>
    public void initArrow(Transform parent)
    {
        setCurrentArrow(ARROW_TYPE.NORMAL);
        stopShake();
        stopShoot();
        if (collider != null)
            collider.enabled = true;
        colisionEffect?.SetActive(false);
        transform.SetParent(parent, false);
        transform.localPosition = readyPosition;
        transform.localEulerAngles = Vector3.Zero;
        if (arrowBody != null)
            arrowBody.transform.localEulerAngles = Vector3.Zero;
        gameObject.SetActive(false);
    }

    public void ready(ARROW_TYPE arrowType)
    {
        setCurrentArrow(arrowType);
        stopReady();
        bFlying = false;
        resetSpin();
        if (arrowBody != null)
            arrowBody.transform.localEulerAngles = Vector3.Zero;
    }

    public void stopReady() => transform.KillTweens();

    public void setCurrentArrow(ARROW_TYPE type)
    {
        mType = type;
        arrowBody?.gameObject.SetActive(true);
    }

    public Transform getCurrentArrow() => (arrowBody?.transform ?? transform);

    /// <summary>
    /// One flight in a low arc, facing the target across the ground, taking <paramref name="time"/>
    /// seconds whatever the distance. With a callback the arrow is put away on arrival and the
    /// callback runs; without one it stays where the flight ended. A wall on the way ends the
    /// flight early, and then the callback never runs. Shown again on every shot, whatever
    /// stopped its last flight.
    /// </summary>
    public void shoot(Vector3 from, Vector3 to, float time, Action? arrived)
    {
        StopAllRoutines();
        transform.KillTweens();
        colisionEffect?.SetActive(false);
        arrowBody?.gameObject.SetActive(true);
        bBlocked = false;
        transform.position = from;
        var d = to - from;
        transform.eulerAngles = new Vector3(0, MathF.Atan2(d.X, d.Z) * 180f / MathF.PI, 0);
        resetSpin();
        gameObject.SetActive(true);
        if (rigibody != null)
        {
            rigibody.isKinematic = false;
            rigibody.useGravity = false;
            rigibody.velocity = Vector3.Zero;
            rigibody.ResetSweep();
        }
        bFlying = true;
        transform
            .JumpTo(to, ArcHeight, 1, MathF.Max(0f, time))
            .Then(() =>
            {
                bFlying = false;
                holdStill();
                if (arrived == null)
                    return;
                gameObject.SetActive(false);
                arrived();
            });
    }

    /// <summary>Ends a flight where the arrow is.</summary>
    public void stopShoot()
    {
        transform.KillTweens();
        bFlying = false;
        resetSpin();
        holdStill();
    }

    void holdStill() => rigibody?.Hold();

    /// <summary>
    /// A wall stops the arrow whatever it is doing; the ring and the lucky-land targets judge
    /// their own hits when the flight ends, so a contact with anything else is let be.
    /// </summary>
    public override void OnContactEnter(Contact contact)
    {
        if (contact.otherTag == "Obstacle")
            obstacleStop(contact.point);
    }

    /// <summary>The arrow stops at the wall, its body vanishes, and its spark stands a moment before both go.</summary>
    public void obstacleStop(Vector3 at)
    {
        if (!gameObject.activeSelf || bBlocked)
            return;
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0033);
        stopShoot();
        bBlocked = true;
        arrowBody?.gameObject.SetActive(false);
        if (colisionEffect == null)
        {
            gameObject.SetActive(false);
            return;
        }
        colisionEffect.transform.position = at;
        colisionEffect.SetActive(false);
        colisionEffect.SetActive(true);
        StartRoutine(putAwayAfterSpark());
    }

    IEnumerator<Wait> putAwayAfterSpark()
    {
        yield return Wait.Seconds(SparkTime);
        colisionEffect?.SetActive(false);
        gameObject.SetActive(false);
    }

    void resetSpin()
    {
        if (arrowRotateBody != null)
            arrowRotateBody.localEulerAngles = Vector3.Zero;
    }

    public override void Update()
    {
        if (!bFlying || arrowRotateBody == null || spinSpeed == 0)
            return;
        var e = arrowRotateBody.localEulerAngles;
        arrowRotateBody.localEulerAngles = e with { X = (e.X + spinSpeed * Time.deltaTime) % 360f };
    }

    /// <summary>Stops a flight that is still under way half a second in. No shot starts it.</summary>
    public IEnumerator<Wait> shootCo()
    {
        yield return Wait.Seconds(0.5f);
        if (bFlying)
            stopShoot();
    }

    /// <summary>Looks along the arrow for the ring and only notes what it would meet.</summary>
    public void setTargetPosition()
    {
        if (
            Physics.Raycast(new Ray(transform.position, transform.forward), out var hit)
            && hit.gameObject.GetComponent<QXTargetContent2>() != null
        )
            QVUtitly.LOG($"CArrow::setTargetPosition() point={hit.point} distance={hit.distance}");
    }

    public void hideArrow(DelegateVoidFunc? callback = null)
    {
        stopShoot();
        gameObject.SetActive(false);
        callback?.Invoke();
    }

    /// <summary>The body quivers where it stuck.</summary>
    public void demageShake()
    {
        var body = getCurrentArrow();
        body.KillTweens();
        body.ShakeRotation(0.5f, 10, 40, 10, true);
    }

    /// <summary>A tremble that starts over each time it ends, until <see cref="stopShake"/>.</summary>
    public void startShake()
    {
        if (bShake)
            return;
        bShake = true;
        shakeOnce();
    }

    void shakeOnce() =>
        transform
            .ShakePosition(0.2f, 0.01f, 10, 90, true)
            .Then(() =>
            {
                if (bShake)
                    shakeOnce();
            });

    public void stopShake()
    {
        transform.KillTweens();
        bShake = false;
    }
}
