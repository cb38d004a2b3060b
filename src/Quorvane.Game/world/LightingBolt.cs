using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>Lightning over the sea: a bolt now and then, with a flash of the sky light.</summary>
public sealed class LightingBolt : Component
{
    public required LightningLine bolt;
    public Light? flash;
    public bool bRun;
    Routine? co;

    public void startLightningBolt()
    {
        bRun = true;
        StopRoutine(co);
        co = StartRoutine(runCo());
    }

    public void stopLightningBolt()
    {
        bRun = false;
        StopRoutine(co);
        co = null;
        bolt.gameObject.SetActive(false);
        if (flash != null)
            flash.intensity = 0;
    }

    IEnumerator<Wait> runCo()
    {
        while (bRun)
        {
            runLightningBolt();
            yield return Wait.Seconds(0.18f);
            bolt.gameObject.SetActive(false);
            if (flash != null)
                flash.intensity = 0;
            yield return Wait.Seconds(Rand.Cosmetic.Range(1.5f, 4f));
        }
    }

    /// <summary>One strike somewhere on the horizon ahead.</summary>
    public void runLightningBolt()
    {
        var x = Rand.Cosmetic.Range(-14f, 14f);
        var z = Rand.Cosmetic.Range(30f, 50f);
        bolt.startPosition = new Vector3(x, 22, z);
        bolt.endPosition = new Vector3(x + Rand.Cosmetic.Range(-3f, 3f), 0, z);
        bolt.gameObject.SetActive(true);
        if (flash != null)
            flash.intensity = 1.2f;
    }
}
