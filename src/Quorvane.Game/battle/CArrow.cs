using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// One pooled weapon object: in flight from the hand to a point, or held in the avatar's hand.
/// Swords, axes and hammers turn end over end as they fly.
/// </summary>
public sealed class CArrow : Component
{
    /// <summary>World units a second; a short flight still takes a visible moment.</summary>
    public const float Speed = 14f;
    public const float MinFlight = 0.08f;

    public QVArrowDic? mDic;
    public QXArrowCase? mParent;
    public ARROW_TYPE mType;
    public bool bFlying;
    bool bShake;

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
    }

    /// <summary>Back in the quiver under <paramref name="parent"/>, plain, still and hidden.</summary>
    public void initArrow(Transform parent)
    {
        setCurrentArrow(ARROW_TYPE.NORMAL);
        stopShake();
        stopShoot();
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

    /// <summary>Shown again on every shot, whatever stopped its last flight.</summary>
    public void shoot(Vector3 from, Vector3 to, Action? arrived)
    {
        transform.KillTweens();
        arrowBody?.gameObject.SetActive(true);
        gameObject.SetActive(true);
        bFlying = true;
        transform.position = from;
        resetSpin();
        if (Vector3.DistanceSquared(from, to) > 1e-6f)
            transform.LookAt(to);
        var time = MathF.Max(MinFlight, Vector3.Distance(from, to) / Speed);
        transform
            .MoveTo(to, time)
            .Ease(Ease.Linear)
            .Then(() =>
            {
                bFlying = false;
                gameObject.SetActive(false);
                arrived?.Invoke();
            });
    }

    /// <summary>Ends a flight where the arrow is.</summary>
    public void stopShoot()
    {
        transform.KillTweens();
        bFlying = false;
        resetSpin();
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
