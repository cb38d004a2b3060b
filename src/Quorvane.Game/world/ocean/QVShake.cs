/*
 * Circles a body round its pivot by turning the pivot each frame, and breaks off for a leap along
 * fixed local points. bBounce decides who owns the body: while it is set, Update keeps away and
 * the tweens started by bounceRun move it. The last tween ends in setBody, which restores the
 * circling pose and clears the flag.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// A leaper circling its pivot under the surface; its leap is a path: out of the water nose up,
/// over, and back in, after which it circles on from where it was.
/// </summary>
public sealed class QVShake : Component
{
    public float distinct = 1f;
    public float speed = 6f;
    public int dir = 1;
    public float size = 0.1f;
    public float animationSpeed = 1f;
    public required Transform body;
    public Animator? mainAni;
    public float tmp_angle;
    public required QVShakeBody shakeBody;
    public bool bBounce;
    public float rot_speed = 0.7f;
    public float rot_delay = 0.5f;
    public float mov_up_speed = 0.7f;
    public float mov_dw_speed = 0.8f;
    public float mov_dw_delay = 0.3f;

    public override void Start()
    {
        transform.localPosition = transform.localPosition with { X = 0, Z = 0 };
        setBody();
    }

    public void setBody()
    {
        body.localScale = new Vector3(size);
        body.localPosition = new Vector3(0, 0, distinct);
        body.localEulerAngles = new Vector3(0, dir * 90, 0);
        // Also brings the animator back from the faster speed bounceRun gives it.
        if (mainAni != null && mainAni.speed != animationSpeed)
            mainAni.speed = animationSpeed;
        bBounce = false;
    }

    public override void Update()
    {
        if (bBounce)
            return;
        setBody();
        tmp_angle += game.time.deltaTime * speed * dir;
        transform.localEulerAngles = new Vector3(0, tmp_angle, 0);
    }

    public void bounceRun()
    {
        // The leap's points are local to the pivot, so it must be unturned; tmp_angle is kept, and
        // Update turns the pivot back to it afterwards.
        transform.localRotation = Quaternion.Identity;
        body.KillTweens();
        body.localScale = new Vector3(size);
        body.localEulerAngles = new Vector3(-47, -90, 0);
        body.localPosition = new Vector3(0.7f, -1, -distinct);
        bBounce = true;
        if (mainAni != null)
            mainAni.speed = 3;
        jump(0.1f);
    }

    public void jump(float delay) => StartRoutine(leap(delay));

    IEnumerator<Wait> leap(float delay)
    {
        // At the default values with a delay of 0.1, the turn runs from 0.6 to 1.3 s, while the
        // body rises from 0.1 to 0.8 s and dives from 1.1 to 1.9 s.
        body.LocalRotateTo(new Vector3(76, -90, 66), rot_speed).Delay(rot_delay + delay);
        if (delay > 0)
            yield return Wait.Seconds(delay);
        shakeBody.ready();
        body.LocalMoveTo(new Vector3(-0.1f, 0.7f, -distinct), mov_up_speed)
            .Ease(Ease.OutQuint)
            .Then(() =>
                body.LocalMoveTo(new Vector3(-0.3f, -1, -distinct), mov_dw_speed)
                    .Delay(mov_dw_delay)
                    .Ease(Ease.InSine)
                    .Then(setBody)
            );
    }
}
