using Quorvane.Engine;

namespace Quorvane.Play;

// The hit flash, the grey of a fallen monster, and an emission pulse, on the body's shared material.
public sealed partial class QXMonster
{
    public const float FlashTime = QXFlashMaterial.FlashTime;
    public static readonly Color DeadFlash = new(0.5f, 0.5f, 0.5f, 1);
    public const float DeadFlashAmount = 0.8f;

    public QXFlashMaterial? meshRand;
    public Color flashColor = new(1, 0, 0, 1);
    Routine? color_co;

    public void hitColor() => meshRand?.hitFlash(game, flashColor);

    public void clearFlashColor()
    {
        StopRoutine(color_co);
        color_co = null;
        meshRand?.clear(game, flashColor);
    }

    /// <summary>A fallen monster's grey wash.</summary>
    public void deadFlashColor() => meshRand?.holdFlash(game, DeadFlash, DeadFlashAmount);

    public void setEmission(bool value) => meshRand?.setEmission(value);

    public void setColor(Color color) => meshRand?.SetColor(QXFlashMaterial.EmissionColor, color);

    /// <summary>Starts the emission pulse; a new pulse replaces a running one.</summary>
    public void pulseColor()
    {
        if (meshRand == null)
            return;
        StopRoutine(color_co);
        color_co = StartRoutine(hitColorCo());
    }

    public IEnumerator<Wait> hitColorCo()
    {
        if (meshRand == null)
            yield break;
        var pulse = meshRand.emissionPulse();
        while (pulse.MoveNext())
            yield return pulse.Current;
        color_co = null;
    }
}
