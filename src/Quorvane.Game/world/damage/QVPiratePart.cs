using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>One piece of a land that breaks off: held still while whole, thrown and hidden when its group breaks.</summary>
public sealed class QVPiratePart : Component
{
    public required Mover r_body;
    Routine? hiding;

    public void initData()
    {
        StopRoutine(hiding);
        hiding = null;
        transform.KillTweens();
        r_body.Hold();
        r_body.transform.localPosition = Vector3.Zero;
        r_body.transform.localRotation = Quaternion.Identity;
        transform.localScale = Vector3.One;
        gameObject.SetActive(true);
    }

    public void destoryReady()
    {
        r_body.transform.localPosition = Vector3.Zero;
        r_body.Release();
        gameObject.SetActive(true);
    }

    public void runDestory(Vector3 force)
    {
        transform.ScaleTo(2, 0.3f);
        r_body.AddForce(force);
        r_body.angularVelocity = new Vector3(force.Y, force.X, -force.X) * 3f;
        hideLater();
    }

    /// <summary>Hides this piece one and a half seconds from now.</summary>
    public void hideLater()
    {
        StopRoutine(hiding);
        hiding = StartRoutine(TriggerCo1());
    }

    IEnumerator<Wait> TriggerCo1()
    {
        yield return Wait.Seconds(1.5f);
        hiding = null;
        gameObject.SetActive(false);
    }
}
