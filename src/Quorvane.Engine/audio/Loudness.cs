namespace Quorvane.Engine;

/// <summary>
/// Loudness of 48 kHz audio as the broadcast standard measures it: K-weighting, mean square per channel
/// in 400 ms blocks overlapping by 75%, an absolute gate at -70 LUFS and a relative gate 10 LU below.
/// A clip shorter than one block is measured as a single block of its own length.
/// </summary>
public static class Loudness
{
    const double AbsoluteGate = -70.0;
    const double RelativeGate = -10.0;

    /// <summary>Integrated loudness in LUFS; negative infinity for silence.</summary>
    public static double Integrated(ReadOnlySpan<float> samples, int channels)
    {
        var frames = samples.Length / channels;
        if (frames == 0)
            return double.NegativeInfinity;
        var weighted = new double[channels][];
        for (var c = 0; c < channels; c++)
        {
            var stage1 = new Biquad(
                1.53512485958697,
                -2.69169618940638,
                1.19839281085285,
                1,
                -1.69065929318241,
                0.73248077421585
            );
            var stage2 = new Biquad(1, -2, 1, 1, -1.99004745483398, 0.99007225036621);
            var w = new double[frames];
            for (var i = 0; i < frames; i++)
            {
                double y = stage2.Process(stage1.Process(samples[i * channels + c]));
                w[i] = y * y;
            }
            weighted[c] = w;
        }
        var block = (int)(0.4 * AudioClip.SampleRate);
        var hop = block / 4;
        var powers = new List<double>();
        if (frames < block)
            powers.Add(BlockPower(weighted, 0, frames));
        else
            for (var start = 0; start + block <= frames; start += hop)
                powers.Add(BlockPower(weighted, start, block));
        var gated = powers.Where(p => ToLufs(p) > AbsoluteGate).ToList();
        if (gated.Count == 0)
            return double.NegativeInfinity;
        var relative = ToLufs(gated.Average()) + RelativeGate;
        var kept = gated.Where(p => ToLufs(p) > relative).ToList();
        return ToLufs(kept.Count == 0 ? gated.Average() : kept.Average());
    }

    static double BlockPower(double[][] weighted, int start, int length)
    {
        var sum = 0.0;
        foreach (var w in weighted)
        {
            var s = 0.0;
            for (var i = start; i < start + length; i++)
                s += w[i];
            sum += s / length;
        }
        return sum;
    }

    static double ToLufs(double power) => power <= 0 ? double.NegativeInfinity : -0.691 + 10 * Math.Log10(power);

    public static float PeakDb(ReadOnlySpan<float> samples)
    {
        var p = Synth.Peak(samples);
        return p <= 0 ? float.NegativeInfinity : 20f * MathF.Log10(p);
    }
}
