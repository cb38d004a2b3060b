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
        // Weighted energy is summed per 100 ms hop as it is made, so a song of minutes is measured
        // without a copy of itself: a block is the sum of four hops.
        var block = (int)(0.4 * AudioClip.SampleRate);
        var hop = block / 4;
        var filters = new (Biquad shelf, Biquad highPass)[channels];
        for (var c = 0; c < channels; c++)
            filters[c] = (
                new Biquad(
                    1.53512485958697,
                    -2.69169618940638,
                    1.19839281085285,
                    1,
                    -1.69065929318241,
                    0.73248077421585
                ),
                new Biquad(1, -2, 1, 1, -1.99004745483398, 0.99007225036621)
            );
        var hops = new List<double>(frames / hop + 1);
        var sum = 0.0;
        for (var i = 0; i < frames; i++)
        {
            for (var c = 0; c < channels; c++)
            {
                double y = filters[c].highPass.Process(filters[c].shelf.Process(samples[i * channels + c]));
                sum += y * y;
            }
            if ((i + 1) % hop == 0)
            {
                hops.Add(sum);
                sum = 0;
            }
        }
        var powers = new List<double>();
        if (frames < block)
            powers.Add((hops.Sum() + sum) / frames);
        else
            for (var k = 0; k + 4 <= hops.Count; k++)
                powers.Add((hops[k] + hops[k + 1] + hops[k + 2] + hops[k + 3]) / block);
        var gated = powers.Where(p => ToLufs(p) > AbsoluteGate).ToList();
        if (gated.Count == 0)
            return double.NegativeInfinity;
        var relative = ToLufs(gated.Average()) + RelativeGate;
        var kept = gated.Where(p => ToLufs(p) > relative).ToList();
        return ToLufs(kept.Count == 0 ? gated.Average() : kept.Average());
    }

    static double ToLufs(double power) => power <= 0 ? double.NegativeInfinity : -0.691 + 10 * Math.Log10(power);

    public static float PeakDb(ReadOnlySpan<float> samples)
    {
        var p = Synth.Peak(samples);
        return p <= 0 ? float.NegativeInfinity : 20f * MathF.Log10(p);
    }
}
