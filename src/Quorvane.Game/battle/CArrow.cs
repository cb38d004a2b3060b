using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>One pooled weapon object in flight from the hand to a damage point.</summary>
public sealed class CArrow : Component
{
    /// <summary>World units a second; a short flight still takes a visible moment.</summary>
    public const float Speed = 14f;
    public const float MinFlight = 0.08f;

    public QVArrowDic? mDic;
    public ARROW_TYPE type;
    public bool bFlying;

    /// <summary>The model's pivot, turned end over end in flight at this many degrees a second.</summary>
    public Transform? spinner;
    public float spinSpeed;

    public void ready(ARROW_TYPE arrowType)
    {
        type = arrowType;
        bFlying = false;
    }

    /// <summary>Shown again on every shot, whatever stopped its last flight.</summary>
    public void fly(Vector3 from, Vector3 to, Action? arrived)
    {
        transform.KillTweens();
        gameObject.SetActive(true);
        bFlying = true;
        transform.position = from;
        if (spinner != null)
            spinner.localEulerAngles = Vector3.Zero;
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

    public override void Update()
    {
        if (!bFlying || spinner == null || spinSpeed == 0)
            return;
        var e = spinner.localEulerAngles;
        spinner.localEulerAngles = e with { X = (e.X + spinSpeed * Time.deltaTime) % 360f };
    }

    /// <summary>Ends a flight where the arrow is: it stays put, upright in its spin.</summary>
    public void stopShoot()
    {
        transform.KillTweens();
        bFlying = false;
        if (spinner != null)
            spinner.localEulerAngles = Vector3.Zero;
    }

    /// <summary>The quiver of an arrow that has just struck.</summary>
    public void demageShake()
    {
        var body = spinner ?? transform;
        body.KillTweens();
        body.ShakeRotation(0.5f, 10f, 40, 10f, true);
    }

    public void hideArrow()
    {
        transform.KillTweens();
        bFlying = false;
        gameObject.SetActive(false);
    }
}
