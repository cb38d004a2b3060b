using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// One debris piece of something that breaks apart. Reset it (held still), arm it (it falls), push
/// it; it ripples where it drops into the sea and resets itself hidden 1.5 s later. A piece that
/// was carried off to fly free goes back to where it was built when it resets.
/// </summary>
public sealed class QXDestoryEffect : Component
{
    public required Mover r_body;
    public GameObject? ImpactWaterRippe;

    Transform? home;
    Vector3 homePosition;
    Quaternion homeRotation;
    Routine? resetting;

    public override void Awake()
    {
        home = transform.parent;
        homePosition = transform.localPosition;
        homeRotation = transform.localRotation;
    }

    public void initData(bool isView)
    {
        StopRoutine(resetting);
        resetting = null;
        if (home != null && transform.parent != home)
        {
            transform.SetParent(home, false);
            transform.localPosition = homePosition;
            transform.localRotation = homeRotation;
        }
        ImpactWaterRippe?.SetActive(false);
        r_body.Hold();
        r_body.transform.localPosition = Vector3.Zero;
        r_body.transform.localRotation = Quaternion.Identity;
        gameObject.SetActive(isView);
    }

    public void destoryReady()
    {
        r_body.transform.localPosition = Vector3.Zero;
        r_body.Release();
        ImpactWaterRippe?.SetActive(false);
        gameObject.SetActive(true);
    }

    public void runDestory(Vector3 force)
    {
        r_body.AddForce(force);
        r_body.angularVelocity = new Vector3(force.Y, force.X, -force.X) * 4f;
        if (ImpactWaterRippe == null)
            startReset();
    }

    /// <summary>The sea is a trigger tagged "Ocean"; the first touch makes a ripple and starts the reset.</summary>
    public override void OnContactEnter(Contact contact)
    {
        if (ImpactWaterRippe == null || ImpactWaterRippe.activeSelf)
            return;
        QVUtitly.LOG($"QXDestoryEffect contact {contact.otherTag}");
        if (contact.otherTag != "Ocean")
            return;
        ImpactWaterRippe.transform.position = r_body.transform.position;
        ImpactWaterRippe.SetActive(true);
        startReset();
    }

    void startReset()
    {
        StopRoutine(resetting);
        resetting = StartRoutine(resetLater());
    }

    IEnumerator<Wait> resetLater()
    {
        yield return Wait.Seconds(1.5f);
        resetting = null;
        initData(false);
    }

    /// <summary>Hides the piece 2 s from now.</summary>
    public void hideLater() => StartRoutine(hide());

    IEnumerator<Wait> hide()
    {
        yield return Wait.Seconds(2f);
        gameObject.SetActive(false);
    }
}
