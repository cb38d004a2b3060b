using Quorvane.Engine;

namespace Quorvane.Play;

// The timed item effects of the target: slow and fast turning, the shield and the cloud.
public sealed partial class QXTargetLand2
{
    /// <summary>Turns at a quarter of the speed for the slow item's run time; a running slow is left as it is.</summary>
    public void setSlowTartget()
    {
        if (bSlowTarget)
            return;
        bSlowTarget = true;
        fSlowTargetTimeValue = 0;
        fSlowTargetTime = runTime(TARGET_ITEM.ITEM_SLOW);
        targetContent?.slowEffect?.startEffect(fSlowTargetTime, null, false);
    }

    /// <summary>Turns four times as fast for the fast item's run time; a running fast is left as it is.</summary>
    public void setFastTartget()
    {
        if (bFastTarget)
            return;
        bFastTarget = true;
        fFastTargetTimeValue = 0;
        fFastTargetTime = runTime(TARGET_ITEM.ITEM_FAST);
        targetContent?.fastEffect?.startEffect(fFastTargetTime, null, false);
    }

    public void startShield()
    {
        if (targetContent?.shieldEffect is not { } shield || shield.isEffectAlive)
            return;
        shield.startEffect(runTime(TARGET_ITEM.ITEM_SHEILD), null, true);
    }

    /// <summary>The whales guard the ring for their own time.</summary>
    public void startShieldForWhale(float run_time) => targetContent?.shieldEffect?.startEffect(run_time, null, true);

    public void endShield() => targetContent?.shieldEffect?.brokenEffect();

    public bool isShiled() => targetContent?.isShiled ?? false;

    public void runCloud() => targetContent?.cloudEffect?.startEffect(runTime(TARGET_ITEM.ITEM_CLOUD), null, false);

    // The music comes back to the main tune when a slow or fast turn runs out.
    static void effectEnded() => bgmPlay.Instance?.playBGM(BGM_TYPE.MAIN_1, false);
}
