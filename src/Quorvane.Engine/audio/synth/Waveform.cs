namespace Quorvane.Engine;

/// <summary>The gentle waveforms the synthesiser offers; no raw square or saw.</summary>
public enum Waveform
{
    Sine,
    Triangle,

    /// <summary>A sine with a little second and third harmonic: warmer, still soft.</summary>
    Warm,
}

public static class Waveforms
{
    /// <summary>Value of a wave at a phase in cycles (0..1).</summary>
    public static float At(Waveform wave, double phase)
    {
        var p = phase - Math.Floor(phase);
        return wave switch
        {
            Waveform.Sine => MathF.Sin((float)(p * Math.Tau)),
            Waveform.Triangle => (float)(
                p < 0.25 ? 4 * p
                : p < 0.75 ? 2 - 4 * p
                : 4 * p - 4
            ),
            _ => 0.8f * MathF.Sin((float)(p * Math.Tau))
                + 0.15f * MathF.Sin((float)(p * 2 * Math.Tau))
                + 0.05f * MathF.Sin((float)(p * 3 * Math.Tau)),
        };
    }
}
