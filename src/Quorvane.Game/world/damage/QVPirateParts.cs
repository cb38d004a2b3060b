using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// Parts of a land that break off together, with a puff of effects and smoke that stays until
/// the group is made whole again.
/// </summary>
public sealed class QVPirateParts : Component
{
    public List<QVPiratePart> parts = new();
    public GameObject? extra;
    public List<GameObject> effects = new();
    public GameObject? smokeEffect;
    public float mForce = 60f;
    public bool bRun;
    Routine? effecting;

    public void initData()
    {
        bRun = false;
        StopRoutine(effecting);
        effecting = null;
        foreach (var p in parts)
            p.initData();
        foreach (var e in effects)
            e.SetActive(false);
        smokeEffect?.SetActive(false);
        extra?.SetActive(true);
        gameObject.SetActive(true);
    }

    /// <summary>Throws the first half of the parts one way and the second half the other; an odd last part just drops.</summary>
    public void destoryPart()
    {
        if (bRun)
            return;
        bRun = true;
        foreach (var p in parts)
            p.destoryReady();
        extra?.SetActive(false);
        var n = parts.Count;
        var h = n / 2;
        if (n > 1)
            for (var i = 0; i < h; i++)
            {
                float r1 = Rand.Range(1f, 1.5f),
                    r2 = Rand.Range(3f, 4f),
                    r3 = Rand.Range(1f, 1.5f),
                    r4 = Rand.Range(3f, 4f);
                parts[i].runDestory(new Vector3(r1 * mForce, r2 * mForce, 0));
                parts[h + i].runDestory(new Vector3(-r3 * mForce, r4 * mForce, 0));
            }
        // An odd last part is not thrown; it drops, and goes out of sight with the others rather
        // than falling for ever.
        for (var i = 2 * h; i < n; i++)
            parts[i].hideLater();
        StopRoutine(effecting);
        effecting = StartRoutine(destoryPartCo());
    }

    IEnumerator<Wait> destoryPartCo()
    {
        foreach (var e in effects)
            e.SetActive(true);
        smokeEffect?.SetActive(true);
        yield return Wait.Seconds(1.5f);
        foreach (var e in effects)
            e.SetActive(false);
        effecting = null;
    }
}
