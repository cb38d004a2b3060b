using Quorvane.Engine;

namespace Quorvane.Play;

// The effect objects the ring carries; they stand beside the turning part, never under it.
public sealed partial class QXTargetContent2
{
    public QXLandEffect? iceEffect,
        cloudEffect,
        resetEffect,
        slowEffect,
        fastEffect;
    public QXLightning? lightningEffect,
        bombEffect;

    /// <summary>The fireball where the bomb lands.</summary>
    public GameObject? bombBlast;
    public GameObject? lightningBolt,
        iceBolt,
        fireBolt,
        waterBolt,
        stormBolt,
        poisionBolt;

    public QXShieldEffect? shieldEffect;

    /// <summary>The skull guard's effect over the whole ring.</summary>
    public TargetItemNormal? skulItemEffect;

    public bool isShiled => shieldEffect?.isEffectAlive ?? false;

    /// <summary>The skull guard saved the shot: night for a moment while the guard shows over the ring.</summary>
    public void viewSkulItemEffect()
    {
        if (skulItemEffect == null)
            return;
        var sky = QXGameController.Instance?.dayNight;
        sky?.setNightForTargetItem();
        skulItemEffect.viewEffect(QXTarget2.ItemEffectHold, () => sky?.backWatherForTargetItem());
    }

    /// <summary>Ends the ring's effects at once and hides its bolts; nothing of them outlives a stage.</summary>
    public void initEffect()
    {
        iceEffect?.endEffect(true);
        cloudEffect?.endEffect(true);
        resetEffect?.endEffect(true);
        slowEffect?.endEffect(true);
        fastEffect?.endEffect(true);
        shieldEffect?.endEffect(true);
        skulItemEffect?.transform.KillTweens();
        skulItemEffect?.gameObject.SetActive(false);
        lightningEffect?.stopLightning();
        bombEffect?.stopLightning();
        foreach (var b in new[] { lightningBolt, iceBolt, fireBolt, waterBolt, stormBolt, poisionBolt, bombBlast })
        {
            b?.transform.KillTweens();
            b?.SetActive(false);
        }
    }
}
