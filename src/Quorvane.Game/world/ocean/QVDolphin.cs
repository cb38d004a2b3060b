using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>A dolphin circling its pivot in the sea; now and then it leaps out and dives back.</summary>
public sealed class QVDolphin : Component
{
    public float distinct = 1f;
    public float speed = 6f;
    public int dir = 1;
    public float size = 0.1f;
    public required QVDolphinBody DolphinBody;
    public required Transform body;
    public float tmp_angle;
    public bool bLeap;

    const float LeapTime = 2.19f;

    public void setBody()
    {
        body.localScale = new Vector3(size);
        body.localPosition = new Vector3(0, body.localPosition.Y, distinct);
        body.localEulerAngles = new Vector3(body.localEulerAngles.X, dir * 90, 0);
    }

    public override void Update()
    {
        setBody();
        tmp_angle += game.time.deltaTime * speed * dir;
        transform.localEulerAngles = new Vector3(0, tmp_angle, 0);
    }

    /// <summary>A leap: up out of the water nose first, over the top, and back under, splashing twice.</summary>
    public void jump()
    {
        if (bLeap)
            return;
        DolphinBody.ready();
        bLeap = true;
        StartRoutine(leapCo());
    }

    public void bounceRun() => jump();

    IEnumerator<Wait> leapCo()
    {
        var t = 0f;
        while (t < LeapTime)
        {
            t += game.time.deltaTime;
            var k = Math.Min(1, t / LeapTime);
            // Height rises and falls as a parabola; the pitch follows its slope.
            var h = 4 * k * (1 - k);
            body.localPosition = body.localPosition with { Y = -0.3f + h * 1.1f };
            body.localEulerAngles = new Vector3((k - 0.5f) * 110, dir * 90, 0);
            yield return Wait.NextFrame;
        }
        body.localPosition = body.localPosition with { Y = -0.3f };
        body.localEulerAngles = new Vector3(0, dir * 90, 0);
        bLeap = false;
    }
}
