using Quorvane.Engine;

namespace Quorvane.Play;

// The hit flash, the grey of a fallen monster, and an emission pulse, on the body's shared material.
public sealed partial class QXMonster
{
    public const float FlashTime = 0.1f;
    public static readonly Color DeadFlash = new(0.5f, 0.5f, 0.5f, 1);
    public const float DeadFlashAmount = 0.8f;

    public QXFlashMaterial? meshRand;
    public Color flashColor = new(1, 0, 0, 1);
    Routine? color_co;

    /// <summary>A flash of <see cref="flashColor"/> that rises and falls twice in 0.2 s.</summary>
    public void hitColor()
    {
        if (meshRand == null)
            return;
        var m = meshRand;
        TweenRunner.Of(game).Kill(m);
        m.SetColor(QXFlashMaterial.FlashColor, flashColor);
        m.SetFloat(QXFlashMaterial.FlashAmount, 0);
        Tween
            .To(game, () => m.flashAmount, v => m.SetFloat(QXFlashMaterial.FlashAmount, v), 1, FlashTime)
            .Loops(2, LoopType.Yoyo)
            .Ease(Ease.InOutQuad)
            .SetTarget(m);
    }

    public void clearFlashColor()
    {
        if (meshRand == null)
            return;
        TweenRunner.Of(game).Kill(meshRand);
        meshRand.SetFloat(QXFlashMaterial.FlashAmount, 0);
        StopRoutine(color_co);
        color_co = null;
        setEmission(false);
    }

    /// <summary>A fallen monster's grey wash.</summary>
    public void deadFlashColor()
    {
        if (meshRand == null)
            return;
        TweenRunner.Of(game).Kill(meshRand);
        meshRand.SetColor(QXFlashMaterial.FlashColor, DeadFlash);
        meshRand.SetFloat(QXFlashMaterial.FlashAmount, DeadFlashAmount);
    }

    public void setEmission(bool value)
    {
        if (value)
            meshRand?.EnableKeyword(QXFlashMaterial.Emission);
        else
            meshRand?.DisableKeyword(QXFlashMaterial.Emission);
    }

    public void setColor(Color color) => meshRand?.SetColor(QXFlashMaterial.EmissionColor, color);

    /// <summary>A red glow that fades in ten steps of 0.02 s, then goes out; a new pulse replaces a running one.</summary>
    public void pulseColor()
    {
        StopRoutine(color_co);
        setEmission(true);
        color_co = StartRoutine(hitColorCo());
    }

    public IEnumerator<Wait> hitColorCo()
    {
        var c = new Color(1, 0, 0, 1);
        for (var i = 0; i < 10; i++)
        {
            setColor(c * 1.2f);
            // Held at zero: a glow below black would darken the body instead of fading out.
            c = new Color(MathF.Max(0, c.r - 0.1f), MathF.Max(0, c.g - 0.1f), MathF.Max(0, c.b - 0.1f), c.a);
            yield return Wait.Seconds(0.02f);
        }
        setEmission(false);
        color_co = null;
    }
}
