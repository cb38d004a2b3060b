using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

// The item pose, the red hit flash and the emission pulse on the body's shared material.
public sealed partial class QXAvatar
{
    /// <summary>
    /// The pose of using an item: steering is held for half a second and any attack ends. No
    /// flow of the stage calls it.
    /// </summary>
    public void useItemAni()
    {
        bDontMove = true;
        mainAni?.Play(AttackState);
        cancelAttack();
        StartRoutine(later(0.5f, () => bDontMove = false));
    }

    public void hitColor() => meshRand?.hitFlash(game, FlashColor);

    public void clearFlashColor()
    {
        StopRoutine(hitColor_co);
        hitColor_co = null;
        meshRand?.clear(game, FlashColor);
    }

    public void setEmission(bool value) => meshRand?.setEmission(value);

    public void setColor(Color color) => meshRand?.SetColor(QXFlashMaterial.EmissionColor, color);

    /// <summary>Starts the emission pulse; a new pulse replaces a running one. Nothing in a stage starts it.</summary>
    public void pulseColor()
    {
        if (meshRand == null)
            return;
        StopRoutine(hitColor_co);
        hitColor_co = StartRoutine(hitColorCo());
    }

    public IEnumerator<Wait> hitColorCo()
    {
        if (meshRand == null)
            yield break;
        var pulse = meshRand.emissionPulse();
        while (pulse.MoveNext())
            yield return pulse.Current;
        hitColor_co = null;
    }
}
