using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// Lightning over the sea: a bolt that grows from the clouds down to the water, a flash of light
/// that fades with it, and a pause of one to four seconds before the next, while <see cref="bRun"/> holds.
/// </summary>
public sealed class LightingBolt : Component
{
    /// <summary>How far to each side a strike may fall, and the heights of its two ends.</summary>
    const float Reach = 15.55f;
    const float CloudHeight = 17.84f;
    const float WaterHeight = 2f;

    /// <summary>Strength of the flash on this renderer's scale.</summary>
    public const float FlashIntensity = 1.2f;

    public required LightningLine lightningBolt;

    /// <summary>The bolt's travelling tip: it starts in the clouds and moves down to <see cref="endPositions"/>.</summary>
    public required Transform runPositions;
    public required Transform endPositions;
    public Light? lightningLight;
    public bool bRun;
    Routine? co;

    public void startLightningBolt()
    {
        bRun = true;
        runLightningBolt();
    }

    /// <summary>Ends the loop at its next check; a flash under way fades as usual.</summary>
    public void stopLightningBolt() => bRun = false;

    /// <summary>One strike somewhere on the horizon ahead.</summary>
    public void runLightningBolt()
    {
        var xs = game.cosmetic.Range(-Reach, Reach);
        var xe = game.cosmetic.Range(-Reach, Reach);
        runPositions.KillTweens();
        runPositions.localPosition = new Vector3(xs, CloudHeight, 0);
        endPositions.localPosition = new Vector3(xe, WaterHeight, 0);
        var from = runPositions.position;
        lightningBolt.transform.position = from;
        lightningBolt.startPosition = from;
        lightningBolt.startObject = null;
        lightningBolt.endObject = runPositions;
        lightningBolt.endPosition = endPositions.position;
        lightningBolt.gameObject.SetActive(true);
        if (lightningLight != null)
        {
            Tweens.Kill(lightningLight);
            lightningLight.intensity = FlashIntensity;
        }
        runPositions
            .MoveTo(endPositions.position, 0.3f)
            .Then(() =>
            {
                // Switched off meanwhile: the strike starts nothing more.
                if (!gameObject.activeInHierarchy)
                    return;
                StopRoutine(co);
                co = StartRoutine(afterStrike());
            });
    }

    IEnumerator<Wait> afterStrike()
    {
        if (lightningLight != null)
            Tween
                .To(() => lightningLight.intensity, v => lightningLight.intensity = v, 0, 0.3f)
                .SetTarget(lightningLight);
        yield return Wait.Seconds(0.3f);
        lightningBolt.gameObject.SetActive(false);
        co = null;
        if (!bRun)
            yield break;
        yield return Wait.Seconds(game.cosmetic.Range(1, 5));
        runLightningBolt();
    }
}
